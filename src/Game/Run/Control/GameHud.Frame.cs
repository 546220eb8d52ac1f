using System.Globalization;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Scene;

namespace Vantorelle.Game.Run.Control;

// The per-frame work, the resume count-down, the pause button, the prompt and the tutorial.
public static partial class GameHud
{
    /// <summary>Once per frame from the run loop, after the input.</summary>
    public static void UpdateHud()
    {
        switch (state)
        {
            case State.GameplayUnpausing:
                unpauseTimer -= Time.DeltaTime;
                if (unpauseTimer <= 0f)
                {
                    isCountdown = false;
                    unpauseTimer = 0f;
                    GameManager.UnpauseGame();
                    EventSystem.Raise(LocalMessageType.UNPAUSE_GAME);
                }
                else
                {
                    isCountdown = true;
                    RaiseCountdown();
                }
                break;
            case State.GetLivesAppearing:
            case State.GetLivesShown:
                getLivesClockUtils?.UpdateClock();
                break;
            case State.TutorialShown:
                if (!tutorialDismissable)
                {
                    tutorialCooldownTimer -= Time.DeltaTime;
                    if (tutorialCooldownTimer <= 0f)
                    {
                        tutorialCooldownTimer = 0f;
                        tutorialDismissable = true;
                        EventSystem.Raise(LocalMessageType.CC_TUORIAL_BUTTON_SHOW);
                    }
                }
                break;
        }
    }

    /// <summary>Starts the resume count-down (the in-run screen's continue button); it shows at once.</summary>
    public static void Resume()
    {
        state = State.GameplayUnpausing;
        unpauseTimer = unpauseTime;
        RaiseCountdown();
    }

    /// <summary>The run unpaused: back to plain gameplay.</summary>
    public static void HidePause() => state = State.Gameplay;

    /// <summary>A tap in the run: the pause button, when it is hit and not already pressed, asks for the pause. Always false.</summary>
    public static bool CheckButtons(out ButtonUtils.Name hit)
    {
        hit = ButtonUtils.Name.Null;
        if (!ButtonUtils.ButtonWasHit(buttons, out ButtonUtils.Name name))
        {
            return false;
        }
        hit = name;
        ButtonUtils.Button? pause = PauseButton;
        if (name == ButtonUtils.Name.Pause && pause is not null && pause.IsNotPressed)
        {
            EventSystem.Raise(LocalMessageType.CC_VIEWMODULE_GAMEPAUSE, true);
            ActiveMainUI(false);
            pause.SetPressedTo(true);
        }
        return false;
    }

    public static void ShowPrompt()
    {
        state = State.Prompt;
        Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.PromptViewModule);
    }

    /// <summary>The first tap: the prompt closes, the texts start again and the in-run screen hears of it.</summary>
    public static void OnGameplayStart()
    {
        Singleton<ViewModuleManager>.GetSingleton().CloseView(ViewsName.PromptViewModule);
        state = State.Gameplay;
        SetProgressText("0%");
        if (CrownRandom.getCrownRandomEanble() && crownNum is not null && ballNum is not null && shieldNum is not null)
        {
            crownNum.Text = ballNum.Text = shieldNum.Text = "0";
        }
        EventSystem.Raise(LocalMessageType.CC_ON_GAMEPLAY_START);
    }

    /// <summary>Opens the tutorial screen, which may be closed after the cool-down.</summary>
    public static void ShowTutorial()
    {
        state = State.TutorialShown;
        Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.TutorialViewModule);
        tutorialDismissable = false;
        tutorialCooldownTimer = tutorialCooldownTime;
    }

    private static void RaiseCountdown() =>
        EventSystem.Raise(LocalMessageType.CC_MAINVIEW_DISPLAY_UNPAUSECOUNTDOWN, unpauseTimer.ToString("0.0", CultureInfo.InvariantCulture));
}
