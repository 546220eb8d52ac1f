using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Collections;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Scene;
using Vantorelle.Game.Ui.Common.Clocks;

namespace Vantorelle.Game.Run.Control;

/// <summary>
/// The run's heads-up display logic, all static: its state, the progress text, the pickup counters
/// with their flying icons, the 3D pause button, the resume count-down, the prompt and tutorial
/// screens and the ball recharge clock. The screens that show the pause menu and the count-down
/// hear of it through the event bus.
/// </summary>
public static partial class GameHud
{
    public enum State
    {
        Prompt = 0,
        PromptPaused = 1,
        Gameplay = 2,
        GameplayPaused = 3,
        GameplayUnpausing = 4,
        GameplayEnded = 5,
        GameOverShown = 6,
        NextWorldAppearing = 7,
        NextWorldUnlocking = 8,
        NextWorldRevealing = 9,
        NextWorldSelecting = 10,
        NextWorldSelected = 11,
        GetLivesAppearing = 12,
        GetLivesShown = 13,
        GetLivesDisappearing = 14,
        TutorialShown = 15,
        Finished = 16,
    }

    public const float unpauseTime = 2.75f;
    public const float tutorialCooldownTime = 1.5f;
    public const string MoveIconsPath = "Prefab/MainGame/MoveIcons";
    public const string RechargeSecondsKey = "RLRecSecs";

    private static readonly bool s_hooked = Hook();

    public static State state;
    public static TextMesh? score;

    /// <summary>The dark copies round the progress text that keep it legible over a light track.</summary>
    public static TextMesh?[] scoreRim = new TextMesh?[ScoreRimCopies];

    public const int ScoreRimCopies = 4;

    public static string ScoreRimName(int i) => "Rim" + (char)('0' + i);
    public static Transform? ingameAchieve;
    public static TextMesh? crownNum;
    public static TextMesh? ballNum;
    public static TextMesh? shieldNum;
    public static Dictionary<int, GameObject> MoveIcons = new();
    public static ArrayUtils.SmartDict<ButtonUtils.Name, ButtonUtils.Button?> buttons = new(false);
    public static ClockUtils? getLivesClockUtils;
    public static bool getLivesTimeIsFake;
    public static float unpauseTimer;
    public static bool isCountdown;
    public static bool tutorialDismissable;
    public static float tutorialCooldownTimer;
    public static bool worldJustCompleted;

    /// <summary>Binds the widgets and the pause button; the ball is not used.</summary>
    public static void Initialize(Dictionary<HudPart, Transform?> hudParts, Vantorelle.Game.Run.Ball.Ball? ball)
    {
        _ = s_hooked;
        Transform? scorePart = Part(hudParts, HudPart.ScoreText);
        score = scorePart?.GameObject.GetComponent<TextMesh>();
        for (int i = 0; i < ScoreRimCopies; i++)
        {
            scoreRim[i] = scorePart?.Find(ScoreRimName(i))?.GameObject.GetComponent<TextMesh>();
        }
        if (scorePart is not null && score is null)
        {
            Log.Warning("HUD: WARNING: the score part has no text");
        }
        ingameAchieve = Part(hudParts, HudPart.InGameAchieve);
        crowns = ingameAchieve?.Find("Crowns");
        balls = ingameAchieve?.Find("Balls");
        shields = ingameAchieve?.Find("Shields");
        if (CrownRandom.getCrownRandomEanble())
        {
            crownNum = Counter(crowns, "CrownsNum");
            ballNum = Counter(balls, "BallsNum");
            shieldNum = Counter(shields, "ShieldsNum");
            for (int key = 0; key < 3; key++)
            {
                LoadMoveIcon(key);
            }
        }
        else
        {
            ingameAchieve?.GameObject.SetActive(false);
        }
        getLivesClockUtils = CountDownClock();
        buttons = new ArrayUtils.SmartDict<ButtonUtils.Name, ButtonUtils.Button?>(false);
        Transform? pause = Part(hudParts, HudPart.PauseButton);
        if (pause is null)
        {
            Log.Warning("HUD: WARNING: the run has no pause button");
        }
        var pauseButton = new ButtonUtils.Button(ButtonUtils.Name.Pause, pause);
        buttons.Add(ButtonUtils.Name.Pause, pauseButton);
        pauseButton.SetRelativeToCorner(GameManager.WorkingAspectRatio);
        state = State.Gameplay;
        ScoreManager.Initialize();
    }

    /// <summary>The run restarts in the same scene: the HUD's parts stay bound.</summary>
    public static void HideHud() => state = State.Gameplay;

    /// <summary>Shows or hides the progress text and the pause button; hiding also hides the counters.</summary>
    public static void ActiveMainUI(bool active)
    {
        if (score is null || score.IsDestroyed)
        {
            return;
        }
        ButtonUtils.Button? pause = PauseButton;
        score.GameObject.SetActive(active);
        if (active)
        {
            pause?.ShowDepressed();
            return;
        }
        pause?.Hide();
        SetInGameAchieveActive(false);
    }

    public static void SetInGameAchieveActive(bool active)
    {
        if (ingameAchieve is not null && !ingameAchieve.IsDestroyed)
        {
            ingameAchieve.GameObject.SetActive(active);
        }
    }

    public static void OnGameplayEnd() => state = State.GameplayEnded;

    /// <summary>The score keeper's display hook; the HUD shows nothing of the lives.</summary>
    public static void SetSaves(float lives, int livesAsInt)
    {
    }

    /// <summary>Schedules a recharge notification only while out of balls, which never happens; so nothing.</summary>
    public static void EnsureNotificationsAreSet()
    {
    }

    public static ButtonUtils.Button? PauseButton =>
        buttons.Length > 0 && buttons.ContainsKey(ButtonUtils.Name.Pause) ? buttons[ButtonUtils.Name.Pause] : null;

    private static Transform? Part(Dictionary<HudPart, Transform?> parts, HudPart key) =>
        parts.TryGetValue(key, out Transform? part) && part is not null && !part.IsDestroyed ? part : null;

    private static TextMesh? Counter(Transform? counter, string child)
    {
        TextMesh? text = counter?.Find(child)?.GameObject.GetComponent<TextMesh>();
        if (text is null)
        {
            Log.Warning("HUD: WARNING: no counter text \"" + child + "\"; that counter shows no number");
        }
        return text;
    }

    private static void LoadMoveIcon(int key)
    {
        string path = MoveIconsPath + key.ToString(CultureInfo.InvariantCulture);
        GameObject? template = Vantorelle.Engine.Assets.Resources.Load<GameObject>(path);
        if (template is null)
        {
            Log.Warning("HUD: WARNING: no flying icon \"" + path + "\"; that pickup flies no icon");
            return;
        }
        GameObject icon = EngineObject.Instantiate(template);
        MoveIcons[key] = icon;
        icon.Transform.SetParent(ingameAchieve, false);
    }

    /// <summary>Back to the state of the application's start (engine reset; tests).</summary>
    public static void ResetRunHud()
    {
        _ = s_hooked;
        state = State.Prompt;
        score = null;
        Array.Clear(scoreRim);
        ingameAchieve = null;
        crownNum = ballNum = shieldNum = null;
        ShownCrowns = ShownBalls = ShownShields = ShownProgress = 0;
        MoveIcons = new Dictionary<int, GameObject>();
        buttons = new ArrayUtils.SmartDict<ButtonUtils.Name, ButtonUtils.Button?>(false);
        getLivesClockUtils = null;
        getLivesTimeIsFake = false;
        unpauseTimer = 0f;
        isCountdown = tutorialDismissable = worldJustCompleted = false;
        tutorialCooldownTimer = 0f;
        OutOfLives = static () => LivesManager.OutOfLives;
        CanShowVideoAd = static () => ADUtils.adCanShow(ADUtils.SENCE_RESLUT, ADUtils.TYPE_AD_VIDEO);
    }

    private static bool Hook()
    {
        EngineRuntime.Resetting += ResetRunHud;
        return true;
    }
}
