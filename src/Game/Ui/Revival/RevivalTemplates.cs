using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Result;

namespace Vantorelle.Game.Ui.Revival;

/// <summary>
/// The templates of the menu's small popups: the progress restore dialog, the reward-level guide
/// (the guide picture framed above its name and two lines about the card) and the experience rule
/// (why the level cannot be tried yet, with the day's count).
/// </summary>
public static class RevivalTemplates
{
    public const string DialogResumePath = "Prefab/UI/DialogResume";
    public const string RewardLevelGuidePath = "Prefab/UI/RewardLevelGuideUI";
    public const string ExperienceRulePath = "Prefab/UI/ExperienceRuleUI";
    public const string TicketsUseUpPath = "Prefab/UI/TicketsUseUpUI";

    public const int ResumePanelHeight = 520;
    public const int GuidePanelHeight = 940;
    public const int RulePanelHeight = 560;
    public const int TicketsPanelHeight = 560;
    public static readonly Vector2 TicketsContentPosition = new(0f, 80f);
    public static readonly Vector2 PlayNumPosition = new(0f, -40f);

    private static bool s_defined;

    static RevivalTemplates() => Engine.Runtime.EngineRuntime.Resetting += () => s_defined = false;

    public static void EnsureDefined()
    {
        if (s_defined && TemplateRegistry.IsDefined(DialogResumePath))
        {
            return;
        }
        TemplateRegistry.Define(DialogResumePath, DefineResume);
        TemplateRegistry.Define(RewardLevelGuidePath, DefineGuide);
        TemplateRegistry.Define(ExperienceRulePath, DefineRule);
        TemplateRegistry.Define(TicketsUseUpPath, DefineTickets);
        s_defined = true;
    }

    private static void DefineResume(TemplateBuilder t)
    {
        t.Add<UIPanel>();
        PopupLook.Panel(t, 620, ResumePanelHeight);
        PopupLook.Label(t, "Title", new Vector2(0f, 190f), 500, 70, 44, CommonLook.TitleColor);
        PopupLook.Label(t, "Message", new Vector2(0f, 50f), 540, 180, 32);
        PopupLook.Button(t, "ResumeProgress", "btn_yellow", new Vector2(0f, -100f), 380, 96, "ResumeProgressLabel", CommonLook.OnYellowColor, 36);
        PopupLook.Button(t, "Feedback", "btn_white", new Vector2(0f, -205f), 380, 84, "FeedbackLabel", CommonLook.OnWhiteColor, 32);
        PopupLook.CloseButton(t, "All_close", ResumePanelHeight);
    }

    private static void DefineGuide(TemplateBuilder t)
    {
        t.Add<UIPanel>();
        PopupLook.Panel(t, 620, GuidePanelHeight);
        PopupLook.Sprite(t, "flag_bg", "bg_front", new Vector2(0f, 400f), 300, 64, 3, sliced: true, color: CommonLook.TitleColor);
        PopupLook.Label(t, "Label_flag", new Vector2(0f, 400f), 270, 50, 30, CommonLook.OnYellowColor);
        PopupLook.Sprite(t, "frame_picture", "frame", new Vector2(0f, 140f), 500, 420, 3, sliced: true);
        t.Child("bgTexture", c => c
            .At(0f, 140f, 0f)
            .Add<UITexture>(tex =>
            {
                tex.SetDimensions(480, 400);
                tex.Depth = 4;
            }));
        PopupLook.Label(t, "Label_Level_Name", new Vector2(0f, -115f), 520, 70, 50, CommonLook.TitleColor);
        PopupLook.Label(t, "Label_info", new Vector2(0f, -225f), 540, 130, 30);
        PopupLook.Button(t, "Button_guide", "btn_go", new Vector2(0f, -375f), 300, 100, "Label_guide", Color.White, 42);
        PopupLook.CloseButton(t, "Sprite_close", GuidePanelHeight);
    }

    private static void DefineRule(TemplateBuilder t)
    {
        t.Add<UIPanel>();
        PopupLook.Panel(t, 600, RulePanelHeight);
        PopupLook.Label(t, "title", new Vector2(0f, 210f), 480, 70, 44, CommonLook.TitleColor);
        PopupLook.Label(t, "explain", new Vector2(0f, 80f), 520, 150, 32);
        PopupLook.Sprite(t, "play_num_bg", "bg_front", PlayNumPosition, 220, 80, 3, sliced: true, color: new Color(0f, 0f, 0f, 0.35f));
        PopupLook.Label(t, "label_play_num", PlayNumPosition, 200, 70, 52, CommonLook.TitleColor);
        PopupLook.Button(t, "btn_know", "btn_know", new Vector2(0f, -180f), 300, 96, "label_know", Color.White, 38);
        PopupLook.CloseButton(t, "close", RulePanelHeight);
    }

    /// <summary>The ticket over the message, the video try (its video mark, or the no-video count) and the corner close.</summary>
    /// <summary>Where the try button's parent stands on the tickets panel: its place (-137, -86) then lands at (0, -120).</summary>
    public static readonly Vector2 TryAnchor = new(137f, -34f);

    private static void DefineTickets(TemplateBuilder t)
    {
        t.Add<UIPanel>();
        PopupLook.Panel(t, 620, TicketsPanelHeight);
        PopupLook.Sprite(t, "sprite_ticket", "ticket", new Vector2(0f, 200f), 120, 120, 4);
        PopupLook.Label(t, "label_content", TicketsContentPosition, 540, 150, 34);
        // The try button is placed at (-137, -86) inside its anchor when it shows; the anchor sets that
        // place on the panel's middle line above the no-video line, with the video mark on the button.
        t.Child("try_anchor", a =>
        {
            a.At(TryAnchor.X, TryAnchor.Y, 0f);
            PopupLook.Button(a, "btn_try", "btn_green", new Vector2(-TryAnchor.X, -120f - TryAnchor.Y), 340, 110, "label_try_text", Color.White, 40);
            a.Child("with_video", g => g
                .At(-137f, -86f, 0f)
                .Child("video_icon", v => v
                    .At(-120f, 0f, 0f)
                    .Add<UISprite>(s => CommonLook.Setup(s, "video", 60, 60, 8))));
        });
        PopupLook.Label(t, "label_without_video", new Vector2(0f, -225f), 540, 84, 28, new Color(0.75f, 0.8f, 0.95f, 1f));
        PopupLook.CloseButton(t, "close", TicketsPanelHeight);
    }
}
