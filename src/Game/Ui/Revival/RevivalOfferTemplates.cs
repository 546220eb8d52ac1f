/*
 * Builds the five revival offer templates in code and registers each under its path. A view calls
 * EnsureDefined, copies a template by path and then finds the parts by child name, so the names
 * given here are a contract with the views. Texts start empty, bars unfilled and count labels
 * invisible, and the views supply the values. The private helpers at the end keep sizes, depths
 * and tweens alike across the offers.
 */
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Result;

namespace Vantorelle.Game.Ui.Revival;

/// <summary>
/// The templates of the revival offers in the shared dialogs' look: the checkpoint revival (progress
/// bar against the best, the heart, video or unlimited block, the main and return buttons), the
/// checkpoint popup, the in-place revival, the super-heart offer and the infinite-ball offer.
/// </summary>
public static class RevivalOfferTemplates
{
    public const string ArchivePointPath = "Prefab/UI/ArchivePointResurrectionUI";
    public const string ArchivingPopPath = "Prefab/UI/ArchivingPopUI";
    public const string InSituPath = "Prefab/UI/InSituResurrectionUI";
    public const string SuperHeartPath = "Prefab/UI/PurchaseSuperHeartUI";
    public const string InfiniteBallPath = "Prefab/UI/PurchaseInfiniteBallUI";

    /// <summary>
    /// Where a template has a close button, the same height goes to Panel and to CloseButton, so
    /// the button follows the panel's size. The checkpoint offer has a return button instead.
    /// </summary>
    public const int ArchivePanelHeight = 740;
    public const int PopPanelHeight = 520;
    public const int InSituPanelHeight = 760;
    public const int SuperHeartPanelHeight = 720;
    public const int InfiniteBallPanelHeight = 460;

    /// <summary>The count labels rise this far while they fade.</summary>
    public const float CountRise = 60f;
    public const float CountSeconds = 0.6f;

    /// <summary>The run's bar spans this width; the new-best marker moves from -half to +half.</summary>
    public const int BarWidth = 625;
    /// <summary>
    /// Centre of the bar. Its frame is 44 high and so spans 86 to 130; the 40-high new-best star at
    /// 108 + 44 = 152 spans 132 to 172 and clears it by 2.
    /// </summary>
    public const float BarY = 108f;

    /// <summary>The new-best badge's height on the checkpoint offer: between the bar's top and the explanation.</summary>
    public const float NewBestY = BarY + 44f;

    /// <summary>
    /// Place of the super-heart offer's privilege block while its time lines are hidden. The block
    /// is built at the origin, so its children drop by 18, for example item_3_explain_1 from -70 to
    /// -88.
    /// </summary>
    public static readonly Vector3 PrivilegeBlockLow = new(0f, -18f, 0f);

    /// <summary>
    /// Set once all five templates are registered and cleared by an engine reset, so that the next
    /// EnsureDefined registers them again.
    /// </summary>
    private static bool s_defined;

    static RevivalOfferTemplates() => Engine.Runtime.EngineRuntime.Resetting += () => s_defined = false;

    public static void EnsureDefined()
    {
        // The flag alone is not enough: the registry is asked too, in case it has lost its
        // entries. One path stands for all five because they are defined together.
        if (s_defined && TemplateRegistry.IsDefined(ArchivePointPath))
        {
            return;
        }
        TemplateRegistry.Define(ArchivePointPath, DefineArchivePoint);
        TemplateRegistry.Define(ArchivingPopPath, DefinePop);
        TemplateRegistry.Define(InSituPath, DefineInSitu);
        TemplateRegistry.Define(SuperHeartPath, DefineSuperHeart);
        TemplateRegistry.Define(InfiniteBallPath, DefineInfiniteBall);
        // Set last, so a Define that throws leaves the flag false and the next call tries again.
        s_defined = true;
    }

    private static readonly Color Dim = new(1f, 1f, 1f, 0.35f);
    private static readonly Color Faint = new(0.75f, 0.8f, 0.95f, 1f);

    private static void DefineArchivePoint(TemplateBuilder t)
    {
        t.Add<UIPanel>();
        PopupLook.Panel(t, 680, ArchivePanelHeight);
        PopupLook.Sprite(t, "icon_checkpoint", "icon_checkpoint", new Vector2(0f, 315f), 80, 80, 4, color: CommonLook.IconColor);
        PopupLook.Label(t, "title", new Vector2(0f, 250f), 600, 64, 46, CommonLook.TitleColor);
        PopupLook.Label(t, "explain", new Vector2(0f, 206f), 600, 60, 30);
        // the run's bar against the level's best
        PopupLook.Sprite(t, "bar_bg", "bar_bg", new Vector2(0f, BarY), BarWidth + 16, 44, 3, sliced: true, color: new Color(0f, 0f, 0f, 0.45f));
        // Both bars lie on the same spot and differ in depth: the best at 4, the current run over
        // it at 5, the number at 7. The frame is 16 wider and 12 higher than the bars, which
        // leaves 8 at each end and 6 above and below.
        FilledBar(t, "fore_history", BarY, Dim, 4);
        FilledBar(t, "fore_current", BarY, CommonLook.TitleColor, 5);
        PopupLook.Label(t, "progress_num", new Vector2(0f, BarY), 200, 40, 30, Color.White, 7);
        // The new-best badge stands clear above the bar, below the explanation: a small star at the best's
        // place with its words beside it, never over the bar or its number.
        t.Child("sprite_new_score", c => c
            .At(0f, NewBestY, 0f)
            .Add<UISprite>(s => CommonLook.Setup(s, "new_score", 40, 40, 8))
            .Add<TweenPosition>(tw =>
            {
                // Start and end are the same point and the tween is disabled, so as built the
                // badge stands still. To move it, a view must set the x positions, which for a bar
                // 625 wide run from -312.5 to 312.5.
                tw.From = new Vector3(0f, NewBestY, 0f);
                tw.To = new Vector3(0f, NewBestY, 0f);
                tw.Duration = 0.4f;
                tw.Enabled = false;
            })
            .Add<UIPlayTween>()
            .Child("label_new_score", l => l.At(26f, 0f, 0f).Add<UILabel>(lb =>
            {
                CommonLook.SetupText(lb, string.Empty, 160, 34, 24);
                // With the pivot on the left the words grow to the right from x 26. The star
                // reaches 20, half its width of 40, so a gap of 6 remains whatever the text's
                // length.
                lb.Pivot = UIWidgetPivot.Left;
                lb.Color = CommonLook.TitleColor;
                lb.Depth = 9;
            })));
        // the heart, video and unlimited states
        t.Child("other", o => o
            .At(0f, -5f, 0f)
            .Child("the_heart", h => h
                .At(-200f, 20f, 0f)
                .Add<UISprite>(s => CommonLook.Setup(s, "heart", 110, 100, 5)))
            .Child("video", v => v
                .At(-150f, -20f, 0f)
                .Add<UISprite>(s => CommonLook.Setup(s, "video", 56, 44, 6)))
            .Child("infinite_heart", h => h
                .At(-200f, 20f, 0f)
                .Add<UISprite>(s => CommonLook.Setup(s, "infinite_heart", 110, 100, 5)))
            .Child("the_heart_explain", l => LabelAt(l, new Vector2(60f, 40f), 380, 60, 38, CommonLook.TextColor))
            .Child("heart_num", l => LabelAt(l, new Vector2(-200f, 20f), 100, 50, 34, Color.White))
            .Child("label_infinite", l => LabelAt(l, new Vector2(60f, 40f), 380, 60, 36, CommonLook.TitleColor))
            .Child("label_time", l => LabelAt(l, new Vector2(60f, -10f), 380, 50, 34, CommonLook.TextColor))
            .Child("explain_1", l => LabelAt(l, new Vector2(60f, -20f), 380, 50, 26, Faint))
            .Child("btn_dia", b => b
                .At(0f, -110f, 0f)
                .Add<UISprite>(s => CommonLook.Setup(s, "btn_green", 300, 76, 6, UISpriteType.Sliced))
                .Add<UIBoxCollider>()
                .Add<UIButton>(btn =>
                {
                    // Normal and pressed use the same sprite, so the darker tint is what shows a
                    // press.
                    btn.NormalSprite = "btn_green";
                    btn.PressedSprite = "btn_green";
                    btn.PressedColor = new Color(0.8f, 0.8f, 0.8f, 1f);
                })
                .Child("diamond", d => d.At(-100f, 0f, 0f).Add<UISprite>(s => CommonLook.Setup(s, "diamond", 48, 40, 7)))
                .Child("diaprice", l => LabelAt(l, new Vector2(30f, 0f), 180, 50, 32, Color.White, 8))
                .Child("diades", l => LabelAt(l, new Vector2(0f, -62f), 420, 40, 24, Faint, 8))));
        // Holds no children: the unlimited heart, its label and its time sit in the group other,
        // so hiding that group hides them too.
        t.Child("unlimited_resurrection", u => u.At(0f, -5f, 0f));
        // Laid out on the same spot as other, icon on icon, so the two groups would cover each
        // other if both were shown.
        t.Child("unlimitedbuyoffdes", u => u
            .At(0f, -5f, 0f)
            .Child("buyoff_icon", h => h.At(-200f, 20f, 0f).Add<UISprite>(s => CommonLook.Setup(s, "infinite_heart", 110, 100, 5)))
            .Child("buyoff_heart_explain", l => LabelAt(l, new Vector2(60f, 40f), 380, 60, 36, CommonLook.TitleColor))
            .Child("buyoffexplain", l => LabelAt(l, new Vector2(60f, -10f), 380, 50, 26, CommonLook.TextColor))
            .Child("buyoffexplain_1", l => LabelAt(l, new Vector2(60f, -50f), 380, 40, 24, Faint)));
        // Both counts start 45 above the heart's centre, which lies at -5 + 20 = 15. They differ
        // only in name and colour: the title colour for label_add, a light red for label_sub.
        CountLabel(t, "label_add", new Vector2(-200f, 60f), CommonLook.TitleColor);
        CountLabel(t, "label_sub", new Vector2(-200f, 60f), new Color(1f, 0.45f, 0.4f, 1f));
        t.Child("play", b => b
            .At(0f, -175f, 0f)
            .Add<UISprite>(s => CommonLook.Setup(s, "btn_yellow", 380, 110, 6, UISpriteType.Sliced))
            .Add<UIBoxCollider>()
            .Add<UIButton>(btn =>
            {
                btn.NormalSprite = "btn_yellow";
                btn.PressedSprite = "btn_yellow";
                btn.PressedColor = new Color(0.8f, 0.8f, 0.8f, 1f);
            })
            .Child("play_label", l => l.Add<UILabel>(lb =>
            {
                CommonLook.SetupText(lb, string.Empty, 340, 80, 44);
                lb.Color = CommonLook.OnYellowColor;
                lb.Depth = 7;
            }))
            .Child("ad", a => a.At(150f, 35f, 0f).Add<UISprite>(s => CommonLook.Setup(s, "ad", 60, 40, 8))));
        t.Child("return", b => b
            .At(0f, -290f, 0f)
            .Add<UISprite>(s => CommonLook.Setup(s, "btn_white", 240, 80, 6, UISpriteType.Sliced))
            .Add<UIBoxCollider>()
            .Child("return_icon", i => i.Add<UISprite>(s => Tinted(s, "btn_return", 50, 50, 7, CommonLook.OnWhiteColor))));
    }

    private static void DefinePop(TemplateBuilder t)
    {
        t.Add<UIPanel>();
        PopupLook.Panel(t, 600, PopPanelHeight);
        PopupLook.Label(t, "label_title", new Vector2(0f, 170f), 520, 70, 44, CommonLook.TitleColor);
        // This icon and the next share centre and depth, so they cover each other while both are
        // shown.
        PopupLook.Sprite(t, "icon_normal", "icon_checkpoint", new Vector2(0f, 20f), 150, 150, 4, color: CommonLook.IconColor);
        PopupLook.Sprite(t, "icon", "video", new Vector2(0f, 20f), 150, 120, 4);
        PopupLook.Label(t, "label_sub_title", new Vector2(0f, -150f), 520, 120, 30);
        PopupLook.CloseButton(t, "close", PopPanelHeight);
    }

    private static void DefineInSitu(TemplateBuilder t)
    {
        t.Add<UIPanel>();
        PopupLook.Panel(t, 640, InSituPanelHeight);
        PopupLook.Sprite(t, "icon_super_heart", "super_heart", new Vector2(0f, 250f), 150, 140, 4);
        PopupLook.Label(t, "progress", new Vector2(0f, 140f), 560, 60, 40, CommonLook.TitleColor);
        // The in-place revival's RefreshUI shows this group or the next, not both. Their buttons
        // have the same place and size, so the button does not jump when the privilege ends on an
        // open screen.
        t.Child("none_privilege", g => g
            .Child("super_heart_icon", i => i.At(-60f, 60f, 0f).Add<UISprite>(s => CommonLook.Setup(s, "super_heart", 60, 56, 5)))
            .Child("super_heart_num", l => LabelAt(l, new Vector2(20f, 60f), 120, 56, 38, Color.White))
            .Child("explain_1", l => LabelAt(l, new Vector2(0f, -10f), 560, 50, 28, CommonLook.TextColor))
            .Child("explain_2", l => LabelAt(l, new Vector2(0f, -60f), 560, 50, 26, Faint))
            .Child("btn", b => YellowButton(b, new Vector2(0f, -200f), "btn_label")));
        t.Child("privalege", g => g
            .Child("privilege_icon", i => i.At(0f, 60f, 0f).Add<UISprite>(s => Tinted(s, "privilege", 80, 80, 5, CommonLook.IconColor)))
            .Child("explain_privilege", l => LabelAt(l, new Vector2(0f, -20f), 560, 50, 30, CommonLook.TextColor))
            .Child("time", l => LabelAt(l, new Vector2(0f, -70f), 560, 50, 28, Faint))
            .Child("btn_privilege", b => YellowButton(b, new Vector2(0f, -200f), "btn_privilege_label")));
        // Stands outside both groups, so the choice of panel does not touch it. It rises from 60
        // to 120, and the end of its fade is what hands the player back to the run.
        CountLabel(t, "label_sub", new Vector2(0f, 60f), new Color(1f, 0.45f, 0.4f, 1f));
        PopupLook.CloseButton(t, "close", InSituPanelHeight);
    }

    private static void DefineSuperHeart(TemplateBuilder t)
    {
        t.Add<UIPanel>();
        PopupLook.Panel(t, 640, SuperHeartPanelHeight);
        PopupLook.Sprite(t, "icon_super_heart", "super_heart", new Vector2(0f, 285f), 120, 110, 4);
        PopupLook.Sprite(t, "sale_tag_1", "sale_tag", new Vector2(120f, 310f), 110, 60, 6);
        // The sale marks' words stand on their tags (the offer fills them in).
        t.Child("num_1_add", l => LabelAt(l, new Vector2(128f, 310f), 96, 40, 26, Color.White, 7));
        PopupLook.Label(t, "performance", new Vector2(0f, 200f), 560, 56, 38, CommonLook.TitleColor);
        PopupLook.Label(t, "explain_1", new Vector2(0f, 140f), 560, 50, 30);
        PopupLook.Label(t, "explain_2", new Vector2(0f, 85f), 560, 50, 28, CommonLook.TitleColor);
        PopupLook.Label(t, "explain_3", new Vector2(0f, 40f), 560, 44, 26, Faint);
        // One group, so that the offer can lower the whole privilege block by setting a single
        // position. Its last line, item_3_explain_3, is shown only during a sale and while no
        // privilege is running.
        t.Child("item_3_explain", g => g
            .Child("item_3_bg", b => b.At(0f, -130f, 0f).Add<UISprite>(s =>
            {
                CommonLook.Setup(s, "bg_front", 560, 250, 3, UISpriteType.Sliced);
                s.Color = new Color(0f, 0f, 0f, 0.3f);
            }))
            .Child("privilege", i => i.At(-210f, -70f, 0f).Add<UISprite>(s => Tinted(s, "privilege", 70, 70, 5, CommonLook.IconColor)))
            .Child("sale_tag_2", i => i.At(200f, -40f, 0f).Add<UISprite>(s => CommonLook.Setup(s, "sale_tag", 100, 54, 6)))
            .Child("item_3_explain_1", l => LabelAt(l, new Vector2(30f, -70f), 420, 50, 30, CommonLook.TextColor))
            .Child("item_3_explain_2", l => LabelAt(l, new Vector2(30f, -125f), 420, 50, 28, Faint))
            .Child("item_3_explain_3", l => LabelAt(l, new Vector2(0f, -190f), 520, 44, 26, CommonLook.TitleColor))
            .Child("num_2_add", l => LabelAt(l, new Vector2(208f, -40f), 88, 38, 24, Color.White, 7)));
        PopupLook.CloseButton(t, "close", SuperHeartPanelHeight);
    }

    private static void DefineInfiniteBall(TemplateBuilder t)
    {
        t.Add<UIPanel>();
        PopupLook.Panel(t, 600, InfiniteBallPanelHeight);
        PopupLook.Sprite(t, "icon_ball", "ball_1", new Vector2(0f, 60f), 140, 140, 4);
        PopupLook.Label(t, "title", new Vector2(0f, -110f), 520, 90, 36, CommonLook.TitleColor);
        PopupLook.CloseButton(t, "close", InfiniteBallPanelHeight);
    }

    private static void FilledBar(TemplateBuilder t, string name, float y, Color color, int depth) =>
        t.Child(name, c => c
            .At(0f, y, 0f)
            .Add<UISprite>(s =>
            {
                CommonLook.Setup(s, "bar_fore", BarWidth, 32, depth, UISpriteType.Filled);
                s.FillDirection = UIFillDirection.Horizontal;
                // Starts empty until a view sets the fraction: at 0.4 the bar shows 250 of its 625
                // units.
                s.FillAmount = 0f;
                s.Color = color;
            }));

    private static void Tinted(UISprite s, string sprite, int width, int height, int depth, Color color)
    {
        CommonLook.Setup(s, sprite, width, height, depth);
        s.Color = color;
    }

    /// <summary>
    /// Expects the builder of a child that already exists, and leaves the text empty for the view.
    /// The default depth 6 lies over icons at 5; labels on a button or tag at 6 pass 7 or 8.
    /// </summary>
    private static void LabelAt(TemplateBuilder c, Vector2 at, int width, int height, int size, Color color, int depth = 6) => c
        .At(at.X, at.Y, 0f)
        .Add<UILabel>(l =>
        {
            CommonLook.SetupText(l, string.Empty, width, height, size);
            l.Color = color;
            l.Depth = depth;
        });

    /// <summary>
    /// The caption parameter is the name of the label child, not its text: the view finds the label
    /// by that name, such as btn_label, and writes the text. Depth 7 puts it over the button's
    /// sprite at 6.
    /// </summary>
    private static void YellowButton(TemplateBuilder b, Vector2 at, string caption) => b
        .At(at.X, at.Y, 0f)
        .Add<UISprite>(s => CommonLook.Setup(s, "btn_yellow", 380, 104, 6, UISpriteType.Sliced))
        .Add<UIBoxCollider>()
        .Add<UIButton>(btn =>
        {
            btn.NormalSprite = "btn_yellow";
            btn.PressedSprite = "btn_yellow";
            btn.PressedColor = new Color(0.8f, 0.8f, 0.8f, 1f);
        })
        .Child(caption, c => c.Add<UILabel>(l =>
        {
            CommonLook.SetupText(l, string.Empty, 350, 84, 36);
            l.Color = CommonLook.OnYellowColor;
            l.Depth = 7;
        }));

    /// <summary>A count label that rises <see cref="CountRise"/> and fades out in <see cref="CountSeconds"/> when played.</summary>
    private static void CountLabel(TemplateBuilder t, string name, Vector2 at, Color color) =>
        t.Child(name, c => c
            .At(at.X, at.Y, 0f)
            .Add<UILabel>(l =>
            {
                CommonLook.SetupText(l, string.Empty, 200, 70, 52);
                l.Color = color;
                l.Depth = 10;
                // Invisible until played: TweenAlpha then starts at 1 and fades to 0, so the label
                // is hidden again at the end without further work.
                l.Alpha = 0f;
                l.Effect = UITextEffect.Outline;
                l.EffectColor = new Color(0f, 0f, 0f, 0.5f);
            })
            .Add<TweenPosition>(tw =>
            {
                tw.From = new Vector3(at.X, at.Y, 0f);
                tw.To = new Vector3(at.X, at.Y + CountRise, 0f);
                tw.Duration = CountSeconds;
                tw.Enabled = false;
            })
            .Add<TweenAlpha>(tw =>
            {
                tw.From = 1f;
                tw.To = 0f;
                // The same duration as the rise, so the end of the fade can stand for the end of
                // both.
                tw.Duration = CountSeconds;
                tw.Enabled = false;
            }));
}
