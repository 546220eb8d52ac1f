using Vantorelle.Engine;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Game.Ui.Common;

/// <summary>The templates of the toast and the full-screen tips, whose roots are made on each opening and destroyed on closing.</summary>
public static class CommonTemplates
{
    public const string ToastPath = "Prefab/UI/ToastUI";
    public const string TipsPath = "Prefab/UI/DialogAllScreenTips";

    /// <summary>Where the tips' leaderboard icon sits in the template, under the top-right anchor.</summary>
    public static readonly System.Numerics.Vector3 TipsIconPosition = new(-80f, -134f, 0f);

    /// <summary>The tip's panel around its words (y 120) and its button (y -120).</summary>
    public const int TipsPanelWidth = 640, TipsPanelHeight = 460;
    public const float TipsPanelY = 30f;

    public static void Define()
    {
        TemplateRegistry.Define(ToastPath, DefineToast);
        TemplateRegistry.Define(TipsPath, DefineTips);
        SettingsTemplates.Define();
        LeaderboardTemplates.Define();
    }

    private static void DefineToast(TemplateBuilder t) => t
        .Add<UIPanel>()
        .Child("sprite_label_bg", bg => bg
            .At(0f, -380f, 0f)
            .Add<UISprite>(s =>
            {
                CommonLook.Setup(s, "frame", 580, 100, 1, UISpriteType.Sliced);
            })
            .Add<TweenAlpha>(a =>
            {
                a.From = 0f;
                a.To = 1f;
                a.Duration = 0.25f;
                a.Enabled = false;
            })
            .Child("label_content", label => label
                .Add<UILabel>(l => CommonLook.SetupText(l, string.Empty, 540, 76, 32))));

    private static void DefineTips(TemplateBuilder t) => t
        .Add<UIPanel>()
        .Child("mask", m => m
            .Add<UISprite>(s => CommonLook.SetupBackdrop(s, 0.78f))
            .Add<UIBoxCollider>())
        // The tip's words and its button on a panel of their own, over the dimmed hub.
        .Child("bgFill", f => f.At(0f, TipsPanelY, 0f).Add<UISprite>(s =>
        {
            CommonLook.Setup(s, "btn_white", TipsPanelWidth - CommonLook.FillInset, TipsPanelHeight - CommonLook.FillInset, 1, UISpriteType.Sliced);
            s.Color = CommonLook.PanelFill;
        }))
        .Child("bg", b => b.At(0f, TipsPanelY, 0f).Add<UISprite>(s => CommonLook.Setup(s, "frame", TipsPanelWidth, TipsPanelHeight, 2, UISpriteType.Sliced)))
        // The icon the tip points at, drawn as the hub draws it (a yellow button with its star) inside a soft halo.
        .Child("IconAnchor", anchor => anchor
            .At(360f, 640f, 0f)
            .Child("Leaderboard", icon => icon
                .At(TipsIconPosition)
                .Add<UISprite>(s => CommonLook.Setup(s, "btn_yellow", 80, 80, 2, UISpriteType.Sliced))
                .Child("glow", glow => glow
                    .Add<UISprite>(s =>
                    {
                        CommonLook.Setup(s, "dial", 150, 150, 1);
                        s.Color = new Color(1f, 0.85f, 0.35f, 0.3f);
                    }))
                .Child("star", star => star
                    .Add<UILabel>(l =>
                    {
                        CommonLook.SetupText(l, "\u2605", 70, 70, 38);
                        l.Color = CommonLook.OnYellowColor;
                    }))))
        .Child("Label_Tips", label => label
            .At(0f, 120f, 0f)
            .Add<UILabel>(l => CommonLook.SetupText(l, string.Empty, 600, 220, 40)))
        .Child("Button_OK", button => button
            .At(0f, -120f, 0f)
            .Add<UISprite>(s => CommonLook.Setup(s, "btn_yellow", 260, 90, 4, UISpriteType.Sliced))
            .Add<UIBoxCollider>()
            .Add<UIButton>(b => CommonLook.SetButtonSprites(b, yellow: true))
            .Child("Label_ok", caption => caption
                .Add<UILabel>(l =>
                {
                    CommonLook.SetupText(l, string.Empty, 230, 70, 34);
                    l.Color = CommonLook.OnYellowColor;
                })));
}
