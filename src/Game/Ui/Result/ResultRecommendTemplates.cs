/*
 * Registers the prefab templates for one recommendation cell and for its native-ad variant,
 * building both entirely in code. EnsureDefined is the entry point: it hands DefineItem and
 * DefineNativeAd to TemplateRegistry as callbacks, and each describes its tree of children on the
 * TemplateBuilder it receives. DefineItem adds the common parts itself and leaves the special ones
 * to CornerMark, LevelPanel and Sale, while Sprite, Label and LabelSetup do the repeated widget
 * setup. Child names are how a filled cell's parts are told apart, and depth decides what draws
 * over what. The one piece of shared state, s_defined, is cleared whenever the engine runtime
 * resets.
 */
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Ui.Result;

/// <summary>
/// The recommendation row's two cells. A cell is one wide tinted button ("btn_item") with its
/// picture on the left (atlas sprite, role sprite or texture, with its count and badges), title and
/// explanation in the middle, the caption in a pale pill on the right, and the parts only some
/// kinds show: the corner "+N" mark of the video cells, the recommended level's panel with its
/// bar, and the sale's clock and count-down. The native-ad cell is a picture with its button.
/// </summary>
public static class ResultRecommendTemplates
{
    public const string ItemPath = "Prefab/UI/ResultRecommendItem";
    public const string NativeAdPath = "Prefab/UI/ResultRecommendNativeAd";

    /// <summary>The drawn cell; the grid's slot is 150 high, so neighbours keep a 10-unit gap.</summary>
    public const int CellWidth = 600;
    public const int CellHeight = 140;

    public const int NativeWidth = 600;
    public const int NativeHeight = 330;

    /// <summary>
    /// Measured from the cell's centre: a 104-wide picture here spans -277 to -173, leaving 23
    /// units to the cell's left edge at -300.
    /// </summary>
    public static readonly Vector2 PicturePosition = new(-225f, 0f);
    public const int PictureSize = 104;
    /// <summary>
    /// The 150-wide pill centred here spans 137 to 287, so the 285-wide texts starting at TextLeft
    /// (-160 to 125) stop 12 units before it.
    /// </summary>
    public static readonly Vector2 CaptionPosition = new(212f, 0f);
    public const float TextLeft = -160f;
    public const float CornerX = 262f;
    public const float CornerY = 38f;

    /// <summary>The ink of every text on the cell's light tints.</summary>
    public static readonly Color Ink = CommonLook.OnWhiteColor;

    /// <summary>The caption pill: a light wash over the cell's tint.</summary>
    public static readonly Color PillColor = new(1f, 1f, 1f, 0.45f);

    public static readonly Color AddColor = new(1f, 0.84f, 0.3f, 1f);

    private static bool s_defined;

    /// <summary>
    /// A static constructor runs once, so the handler is subscribed a single time; after a reset
    /// the next EnsureDefined call registers both templates again.
    /// </summary>
    static ResultRecommendTemplates() => Engine.Runtime.EngineRuntime.Resetting += () => s_defined = false;

    /// <summary>Defines both templates once (again after a template reset).</summary>
    public static void EnsureDefined()
    {
        // The flag alone is not enough, since the registry may have lost its entries while it
        // still reads true. Checking ItemPath stands for both paths because they are defined
        // together.
        if (s_defined && TemplateRegistry.IsDefined(ItemPath))
        {
            return;
        }
        TemplateRegistry.Define(ItemPath, DefineItem);
        TemplateRegistry.Define(NativeAdPath, DefineNativeAd);
        // Set last, so an exception from either Define leaves the flag false and the next call
        // tries again.
        s_defined = true;
    }

    private static void DefineItem(TemplateBuilder t)
    {
        // The button is a sibling of the parts below, not their parent, and its depth of 2 keeps
        // it behind them. UIDragScrollView sits beside the collider so that a drag starting on the
        // cell can still scroll the list.
        t.Child("btn_item", b => b
            .Add<UISprite>(s => CommonLook.Setup(s, "btn_white", CellWidth, CellHeight, 2, UISpriteType.Sliced))
            .Add<UIBoxCollider>()
            .Add<UIButton>(btn =>
            {
                btn.NormalSprite = "btn_white";
                btn.PressedSprite = "btn_white";
            })
            .Add<UIDragScrollView>());
        Sprite(t, "caption_bg", "btn_white", CaptionPosition, 150, 84, 3, sliced: true, color: PillColor);

        // The two sprites and the texture share one spot and depth 4, so whatever fills the cell
        // has to leave just one of them showing.
        Sprite(t, "sprite_goods", "white", PicturePosition, PictureSize, PictureSize, 4);
        Sprite(t, "sprite_ball", "white", PicturePosition, PictureSize, PictureSize, 4);
        t.Child("texture_goods", c => c
            .At(PicturePosition.X, PicturePosition.Y, 0f)
            .Add<UITexture>(tex =>
            {
                tex.SetDimensions(PictureSize + 8, PictureSize + 8);
                tex.Depth = 4;
            }));
        // Lands at (-201, -42), low on the picture; the outline keeps white digits readable over
        // any artwork, and depth 6 lifts them above it.
        Label(t, "label_num", PicturePosition + new Vector2(24f, -42f), 90, 36, 28, UIWidgetPivot.Center, Color.White, outline: true, depth: 6);
        // The free and ad badges share the upper left corner and so exclude each other; the next
        // two take the upper and lower right.
        Sprite(t, "sprite_free", "free", PicturePosition + new Vector2(-40f, 44f), 60, 40, 6);
        Sprite(t, "sprite_ad", "ad_mark", PicturePosition + new Vector2(-40f, 44f), 48, 32, 6);
        Sprite(t, "sprite_no_ad", "ad", PicturePosition + new Vector2(40f, 44f), 40, 40, 6);
        Sprite(t, "sprite_infinite", "infinite_heart", PicturePosition + new Vector2(40f, -40f), 40, 40, 6);

        Label(t, "label_title", new Vector2(TextLeft, 26f), 285, 48, 34, UIWidgetPivot.Left, Ink);
        Label(t, "label_explain", new Vector2(TextLeft, -26f), 285, 52, 24, UIWidgetPivot.Left, Ink);
        // Both captions occupy the pill's centre, so one at a time should carry text. Their width
        // of 136 leaves 7 units of pill on either side.
        Label(t, "label_normal", CaptionPosition, 136, 70, 34, UIWidgetPivot.Center, Ink, depth: 5);
        Label(t, "label_video", CaptionPosition, 136, 70, 34, UIWidgetPivot.Center, Ink, depth: 5);

        CornerMark(t);
        LevelPanel(t);
        Sale(t);
    }

    /// <summary>The video cells' corner: a video mark that gives way to a rising "+N".</summary>
    private static void CornerMark(TemplateBuilder t)
    {
        t.Child("corner_icon", c => c
            .At(CornerX, CornerY, 0f)
            .Add<UISprite>(s => CommonLook.Setup(s, "video", 44, 44, 6))
            .Inactive());
        t.Child("pt_sprite_add", p => p
            .At(CornerX, CornerY, 0f)
            .Add<UIPlayTween>()
            .Child("sprite_add", s => s
                .Add<UISprite>(sp =>
                {
                    CommonLook.Setup(sp, "spark", 60, 60, 6);
                    // Transparent at rest, so the spark can stay active without being seen until
                    // its tweens run.
                    sp.Color = new Color(1f, 1f, 1f, 0f);
                })
                .Add<TweenAlpha>(a =>
                {
                    // Fades over the same 0.6 s in which the scale grows from 0.4 to 1.4 (24 to 84
                    // units wide), so the spark ends invisible again.
                    a.From = 1f;
                    a.To = 0f;
                    a.Duration = 0.6f;
                    a.Enabled = false;
                })
                .Add<TweenScale>(sc =>
                {
                    sc.From = new Vector3(0.4f, 0.4f, 1f);
                    sc.To = new Vector3(1.4f, 1.4f, 1f);
                    sc.Duration = 0.6f;
                    sc.Enabled = false;
                })));
        t.Child("pt_label_add", p => p
            .At(CornerX - 10f, CornerY - 6f, 0f)
            .Add<UIPlayTween>()
            .Child("label_add", l => l
                .Add<UILabel>(label =>
                {
                    CommonLook.SetupText(label, string.Empty, 90, 50, 40);
                    label.Color = AddColor;
                    label.Effect = UITextEffect.Outline;
                    label.EffectColor = new Color(0f, 0f, 0f, 0.5f);
                    label.Depth = 7;
                })
                .Add<TweenPosition>(m =>
                {
                    // Relative to pt_label_add, so the text rises 24 units from the corner.
                    // Nothing here fades it: it stays at the top until it is hidden.
                    m.From = Vector3.Zero;
                    m.To = new Vector3(0f, 24f, 0f);
                    m.Duration = 1.2f;
                    m.Method = UITweenMethod.EaseOut;
                    m.Enabled = false;
                })
                .Inactive()));
    }

    /// <summary>The recommended level's name, line and runs out of ten on a bar.</summary>
    private static void LevelPanel(TemplateBuilder t) =>
        t.Child("level_container", c => c
            .Inactive()
            .Child("label_title_level", l => LabelSetup(l, new Vector2(TextLeft, 36f), 300, 42, 30, UIWidgetPivot.Left, Ink))
            .Child("label_explain_level", l => LabelSetup(l, new Vector2(TextLeft, -2f), 300, 34, 22, UIWidgetPivot.Left, Ink))
            .Child("sprite_progress_back_level", s => s
                .At(-40f, -40f, 0f)
                .Add<UISprite>(sp =>
                {
                    CommonLook.Setup(sp, "bar_bg", 240, 26, 4, UISpriteType.Sliced);
                }))
            .Child("sprite_progress_front_level", s => s
                .At(-40f, -40f, 0f)
                .Add<UISprite>(sp =>
                {
                    // Six units shorter than the back at each end and five thinner above and
                    // below, so the back shows as a rim. Three runs of ten would be a FillAmount
                    // of 0.3, or 68.4 of the 228 units.
                    CommonLook.Setup(sp, "level_bar", 228, 16, 5, UISpriteType.Filled);
                    sp.FillDirection = UIFillDirection.Horizontal;
                    sp.FillAmount = 0f;
                }))
            .Child("label_level_num", l => LabelSetup(l, new Vector2(84f, -40f), 70, 30, 24, UIWidgetPivot.Left, Ink)));

    /// <summary>The sale's line: its text, a clock and the time left.</summary>
    private static void Sale(TemplateBuilder t)
    {
        // Takes nearly the same line as label_explain, so the two should not show together. The
        // text ends at -10, where the 32-wide clock begins.
        Label(t, "label_sale", new Vector2(TextLeft, -28f), 150, 36, 22, UIWidgetPivot.Left, Ink, inactive: true);
        t.Child("sprite_time", c => c
            .At(6f, -28f, 0f)
            .Add<UISprite>(s => CommonLook.Setup(s, "clock", 32, 32, 5))
            .Inactive());
        // Left active, unlike the sale text and clock, but its empty text draws nothing until a
        // time is set.
        Label(t, "label_time", new Vector2(28f, -28f), 120, 36, 26, UIWidgetPivot.Left, Ink);
    }

    private static void DefineNativeAd(TemplateBuilder t)
    {
        // The picture sits on the template's root itself, not on a child.
        t.Add<UITexture>(tex =>
        {
            tex.SetDimensions(NativeWidth, NativeHeight);
            tex.Depth = 3;
        });
        // Twelve units larger than the picture and one depth behind it, so 6 units show as a
        // border on each side.
        Sprite(t, "native_frame", "frame", Vector2.Zero, NativeWidth + 12, NativeHeight + 12, 2, sliced: true);
        t.Child("btn_native_ad", b => b
            .At(180f, -120f, 0f)
            .Add<UISprite>(s => CommonLook.Setup(s, "btn_yellow", 200, 70, 5, UISpriteType.Sliced))
            .Add<UIBoxCollider>()
            .Add<UIButton>(btn =>
            {
                btn.NormalSprite = "btn_yellow";
                btn.PressedSprite = "btn_yellow_press";
            })
            .Child("label_btn_native_ad", l => LabelSetup(l, Vector2.Zero, 180, 56, 30, UIWidgetPivot.Center, CommonLook.OnYellowColor, depth: 6)));
        Label(t, "label_native_explain", new Vector2(-90f, -120f), 380, 60, 24, UIWidgetPivot.Center, Color.White, outline: true, depth: 5);
    }

    private static void Sprite(TemplateBuilder t, string name, string sprite, Vector2 at, int width, int height, int depth, bool sliced = false, Color? color = null) =>
        t.Child(name, c => c
            .At(at.X, at.Y, 0f)
            .Add<UISprite>(s =>
            {
                CommonLook.Setup(s, sprite, width, height, depth, sliced ? UISpriteType.Sliced : UISpriteType.Simple);
                // With no colour given, the sprite keeps the one CommonLook.Setup left it with.
                if (color is Color tint)
                {
                    s.Color = tint;
                }
            }));

    private static void Label(TemplateBuilder t, string name, Vector2 at, int width, int height, int size, UIWidgetPivot pivot, Color ink,
        bool outline = false, int depth = 5, bool inactive = false) =>
        t.Child(name, c =>
        {
            LabelSetup(c, at, width, height, size, pivot, ink, outline, depth);
            if (inactive)
            {
                c.Inactive();
            }
        });

    /// <summary>
    /// Configures the builder it is given instead of adding a child, so it can be used inside a
    /// Child callback; Label wraps it for the plain case.
    /// </summary>
    private static void LabelSetup(TemplateBuilder c, Vector2 at, int width, int height, int size, UIWidgetPivot pivot, Color ink, bool outline = false, int depth = 5) =>
        c.At(at.X, at.Y, 0f)
            .Add<UILabel>(l =>
            {
                CommonLook.SetupText(l, string.Empty, width, height, size);
                // Set after SetupText so these values have the last word. With a Left pivot, the
                // position marks the text's left edge, not its middle.
                l.Pivot = pivot;
                l.Color = ink;
                l.Depth = depth;
                if (outline)
                {
                    l.Effect = UITextEffect.Outline;
                    l.EffectColor = new Color(0f, 0f, 0f, 0.5f);
                }
            });
}
