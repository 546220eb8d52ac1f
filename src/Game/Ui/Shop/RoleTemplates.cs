/*
 * Registers the templates of the role screen and of one item in its role scroll. DefineScreen
 * builds the background, stage, ball camera, texts and fragment bar in one chain, hands the three
 * cards to FreeCard and OfferCard, then adds the scroll, whose grid it leaves empty. The build
 * fixes places, looks and resting states, while wording and bar fill are left to the screen's
 * code. One-shot tweens get their settings from Once, which leaves them switched off until
 * something enables them.
 */
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>
/// The role screen "Prefab/UI/RoleFragCollectUI" (the turning ball on its stage, name, ability,
/// fragment bar and role button, the three fragment cards and the role scroll) and its scroll
/// item "Prefab/UI/Main3DScrollItem", in the hub's night-blue look.
/// </summary>
public static class RoleTemplates
{
    public const string ScreenPath = "Prefab/UI/RoleFragCollectUI";
    public const string ItemPath = "Prefab/UI/Main3DScrollItem";

    /// <summary>Where the scroll's icons stand (its focus point lies on this line).</summary>
    public const float ScrollY = -490f;
    /// <summary>
    /// The 104-wide icons leave gaps of 46, and the 720-wide clip region shows almost five cells.
    /// </summary>
    public const float CellWidth = 150f;
    public const int IconSize = 104;
    public const float CardY = 478f;
    /// <summary>
    /// Indexed by card number minus one. Steps of 225 leave 19 units between cards 206 wide, and
    /// the outer edges reach 328 from the middle; a wider card needs wider steps.
    /// </summary>
    public static readonly float[] CardX = { -225f, 0f, 225f };
    public const int CardWidth = 206, CardHeight = 150;
    public const float BarY = -165f;
    public const int BarWidth = 420, BarHeight = 30;

    public static readonly Color StageFill = new(0.11f, 0.12f, 0.22f, 1f);
    public static readonly Color StripFill = new(0.07f, 0.08f, 0.15f, 1f);
    public static readonly Color CardFill = new(0.32f, 0.36f, 0.58f, 1f);
    public static readonly Color BarBack = new(0.05f, 0.06f, 0.12f, 1f);
    public static readonly Color BarFill = new(0.3f, 0.85f, 1f, 1f);
    /// <summary>
    /// Used for both the old price and the thin line struck through it, so the two fade into the
    /// button as one.
    /// </summary>
    public static readonly Color OldPriceColor = new(0.32f, 0.17f, 0.02f, 0.65f);

    public static void Define()
    {
        // Hands over both paths without asking whether they are defined, so a second call
        // registers them again.
        TemplateRegistry.Define(ScreenPath, DefineScreen);
        TemplateRegistry.Define(ItemPath, DefineItem);
    }

    private static void DefineScreen(TemplateBuilder t)
    {
        t.Add<UIPanel>()
            .Add<RoleFragCollectMono>()
            .Child("bg", bg => bg
                .Add<UISprite>(s =>
                {
                    // Taller than the design so that no window shape shows the hub below.
                    CommonLook.Setup(s, "white", 760, 1600, 0);
                    s.Color = SettingsTemplates.ScreenFill;
                })
                .Add<UIBoxCollider>())
            .Panel(680, 400, 150f)
            .Child("stage_glow", g => g.At(0f, 140f, 0f).Add<UISprite>(s =>
            {
                CommonLook.Setup(s, "glow", 420, 260, 2);
                s.Color = new Color(0.45f, 0.55f, 1f, 0.35f);
            }))
            .Child("stage_floor", g => g.At(0f, 52f, 0f).Add<UISprite>(s =>
            {
                CommonLook.Setup(s, "ring", 300, 70, 2);
                s.Color = new Color(0.55f, 0.62f, 1f, 0.6f);
            }))
            .Child("camera", c => c.Add<DisplayBallMono>().Add<Camera>(camera =>
            {
                // Clearing only depth keeps the picture already drawn, so the ball appears before
                // the stage and not on an empty screen.
                camera.ClearFlags = CameraClearFlags.Depth;
                // A culling mask has one bit per layer, so the layer number is shifted into its
                // bit (layer 3 would give 8). The camera then draws the display ball's layer and
                // no other.
                camera.CullingMask = 1 << DisplayBallMono.DisplayLayer;
                camera.DrawAfterOverlays = true;
                camera.IgnoreFog = true;
                camera.Depth = 10f;
                camera.FieldOfView = 40f;
                camera.Rect = new Rect(0f, 0f, 1f, 1f);
            }))
            .Text("label_title", 0f, -75f, 600, 60, 44, CommonLook.TitleColor)
            .Text("label_sub_title", 0f, -118f, 600, 40, 26)
            .Icon("icon_frag", "role_frag", -(BarWidth / 2f) - 36f, BarY, 56, 56, 6)
            .Child("progress", p => p.At(0f, BarY, 0f)
                .Child("bar_bg", b => b.Add<UISprite>(s =>
                {
                    CommonLook.Setup(s, "btn_white", BarWidth, BarHeight, 3, UISpriteType.Sliced);
                    s.Color = BarBack;
                }))
                .Child("sprite_bar", b => b.Add<UISprite>(s =>
                {
                    // Eight narrower and ten lower than bar_bg, which leaves a rim of 4 units at
                    // the sides and 5 above and below. The fill amount is not set here, so the
                    // screen's code has to give it.
                    CommonLook.Setup(s, "white", BarWidth - 8, BarHeight - 10, 4, UISpriteType.Filled);
                    s.FillDirection = UIFillDirection.Horizontal;
                    s.Color = BarFill;
                })
                    .Add<TweenPosition>(tp => Once(tp, 0.3f))
                    .Add<TweenScale>(ts =>
                    {
                        Once(ts, 0.3f);
                        // Equal ends make this tween change nothing by itself; the code that plays
                        // it has to set a different end first. The position tween before it gets
                        // no ends here either.
                        ts.From = Vector3.One;
                        ts.To = Vector3.One;
                    }))
                .Child("sprite_progress_front", f => f.Add<TweenWidth>(w => w.Enabled = false))
                .Text("label_progress_num", 0f, 0f, BarWidth, BarHeight, 24)
                .Child("label_frag_num", l => l.At((BarWidth / 2f) + 10f, 0f, 0f))
                .Child("label_effect", l => l.At((BarWidth / 2f) - 20f, 30f, 0f)
                    .Add<UILabel>(label =>
                    {
                        CommonLook.SetupText(label, string.Empty, 120, 44, 34);
                        label.Color = CommonLook.TitleColor;
                        // Invisible at rest: the alpha tween below starts from 1, so the label
                        // shows just while that plays.
                        label.Alpha = 0f;
                    })
                    .Add<TweenPosition>(tp =>
                    {
                        // The label climbs 36 units in 0.6 seconds while its fade takes 0.8, so it
                        // hangs at the top for the last 0.2 seconds as it vanishes. Both ends keep
                        // the resting x of 190, which makes the path upright.
                        Once(tp, 0.6f);
                        tp.From = new Vector3((BarWidth / 2f) - 20f, 20f, 0f);
                        tp.To = new Vector3((BarWidth / 2f) - 20f, 56f, 0f);
                    })
                    .Add<TweenAlpha>(ta =>
                    {
                        Once(ta, 0.8f);
                        ta.From = 1f;
                        ta.To = 0f;
                    })))
            .Button("btn_unlock", yellow: true, 0f, -250f, 300, 92, "label_unlock_text", 36)
            .Text("label_middle_explain", 0f, 593f, 540, 50, 32, CommonLook.TitleColor)
            .Text("label_tips", 0f, 376f, 640, 30, 22)
            .CloseButton(318f, 590f);
        // The free card is built apart since its whole face is the button; cards 2 and 3 share one
        // method.
        FreeCard(t);
        OfferCard(t, 2);
        OfferCard(t, 3);
        t.Child("scroll_strip", s => s.At(0f, -515f, 0f).Add<UISprite>(sp =>
            {
                CommonLook.Setup(sp, "white", 720, 250, 1);
                sp.Color = StripFill;
            }))
            .Child("focus_ring", f => f.At(0f, ScrollY, 0f).Add<UISprite>(sp =>
            {
                CommonLook.Setup(sp, "ring_big", 184, 184, 2);
                sp.Color = new Color(1f, 0.84f, 0.3f, 0.55f);
            }))
            .Child("role_scroll", scroll => scroll.At(0f, ScrollY, 0f)
                .Add<UIPanel>(p =>
                {
                    // Clipping belongs to a panel, so the scroll has one of its own; set on the
                    // root panel it would cut the whole screen.
                    p.Clipping = UIClipping.SoftClip;
                    p.BaseClipRegion = new Vector4(0f, 0f, 720f, 220f);
                    // Softness on x alone: icons fade out over 24 units at the left and right
                    // edges, while the top and bottom edges cut hard.
                    p.ClipSoftness = new Vector2(24f, 0f);
                    p.Depth = 1;
                })
                .Add<UIScrollView>(v =>
                {
                    v.Movement = UIScrollMovement.Horizontal;
                    v.DragEffect = UIScrollDragEffect.MomentumAndSpring;
                })
                .Child("grid", g => g
                    .Add<UIGrid>(grid =>
                    {
                        grid.Arrangement = UIGridArrangement.Horizontal;
                        grid.Sorting = UIGridSorting.Horizontal;
                        grid.CellWidth = CellWidth;
                        grid.CellHeight = 200f;
                        grid.Pivot = UIWidgetPivot.Center;
                    })
                    .Add<UICenterOnChild>(c => c.SpringStrength = 10f)));
    }

    /// <summary>The free or video fragment card.</summary>
    private static void FreeCard(TemplateBuilder t) => t.Child("card_1", card => card.At(CardX[0], CardY, 0f)
        .Child("btn_item_ad", b => b
            .Add<UISprite>(s =>
            {
                // Sprite, collider and button sit on one object, so a tap anywhere on the card
                // counts. In OfferCard the background is a plain sprite and the buttons are
                // separate children.
                CommonLook.Setup(s, "btn_white", CardWidth, CardHeight, 3, UISpriteType.Sliced);
                s.Color = CardFill;
            })
            .Add<UIBoxCollider>()
            .Add<UIButton>(button => CommonLook.SetButtonSprites(button, false))
            .Icon("icon_frag_1", "role_frag", 0f, 26f, 60, 60, 4)
            .Text("label_frag_num_1", 48f, 4f, 90, 40, 30)
            .Text("label_free", 10f, -44f, 180, 40, 28, CommonLook.TitleColor)
            .Icon("sprite_ad", "video", -62f, -44f, 44, 32, 5)
            .Child("sprite_ad_red_dot", dot => dot.At((CardWidth / 2f) - 12f, (CardHeight / 2f) - 12f, 0f)
                .Add<UISprite>(s => CommonLook.Setup(s, "red_point", 38, 38, 6))
                .Text("label_red_dot_num", 0f, 0f, 36, 36, 22))));

    /// <summary>A priced fragment offer, with its sale variant.</summary>
    private static void OfferCard(TemplateBuilder t, int n)
    {
        // Card 3 alone gets the visible, pulsing glow; the sale button and tag are built for both
        // cards whatever this flag says.
        bool sale = n == 3;
        t.Child("card_" + n, card =>
        {
            // Card n takes CardX[n - 1], so 2 stands at 0 and 3 at 225. The plain and the sale
            // button are built at the same place and size, so one has to be hidden while the other
            // shows.
            card.At(CardX[n - 1], CardY, 0f)
                .Child("card_bg_" + n, b => b.Add<UISprite>(s =>
                {
                    CommonLook.Setup(s, "btn_white", CardWidth, CardHeight, 3, UISpriteType.Sliced);
                    s.Color = CardFill;
                }))
                .Child("sprite_effect_" + n, e => e.At(0f, 24f, 0f)
                    .Add<UISprite>(s =>
                    {
                        CommonLook.Setup(s, "glow", 150, 110, 4);
                        s.Color = new Color(1f, 0.84f, 0.3f, sale ? 0.8f : 0f);
                    })
                    .Add<TweenAlpha>(ta =>
                    {
                        ta.From = 0.35f;
                        ta.To = 0.9f;
                        // PingPong runs back and forth between the ends, so one full pulse takes
                        // 1.8 seconds.
                        ta.Duration = 0.9f;
                        ta.Style = UITweenStyle.PingPong;
                        // Off for card 2, where the tween would otherwise replace the alpha of 0
                        // with at least 0.35.
                        ta.Enabled = sale;
                    }))
                .Icon("icon_frag_" + n, "role_frag", 0f, 24f, n == 2 ? 64 : 78, n == 2 ? 64 : 78, 5)
                .Text("label_frag_num_" + n, 48f, 4f, 100, 40, 30)
                .Button("btn_item_" + n, yellow: true, 0f, -42f, 170, 54, "label_price_" + n, 28)
                .Button("btn_item_sale_" + n, yellow: true, 0f, -42f, 170, 54, "label_sale_now_price_" + n, 28, 22f,
                    b => b.Text("label_sale_previous_price_" + n, -50f, 0f, 74, 30, 20, OldPriceColor)
                        .Icon("sale_strike_" + n, "white", -50f, 0f, 60, 3, 6, OldPriceColor))
                .SaleTag("sale_tag_" + n, "label_sale_tag_" + n, -(CardWidth / 2f) + 26f, (CardHeight / 2f) - 20f, 64, 40)
                .Child("sprite_time_" + n, time => time.At(0f, (CardHeight / 2f) + 18f, 0f)
                    .Add<UISprite>(s => CommonLook.Setup(s, "clock", 30, 30, 6)));
        });
    }

    private static void Once(UITweener tween, float seconds)
    {
        tween.Duration = seconds;
        tween.Style = UITweenStyle.Once;
        // Off, or the tween would play as soon as the screen is created.
        tween.Enabled = false;
    }

    /// <summary>One role of the scroll: its icon on the item's own object and the four marks.</summary>
    private static void DefineItem(TemplateBuilder t) => t
        .Add<UISprite>(s => CommonLook.Setup(s, "white", IconSize, IconSize, 3))
        .Add<UIBoxCollider>()
        .Add<UIDragScrollView>()
        // The marks start hidden; the default ball's trial and lock marks are never shown.
        .Child("lock", l => l.At(34f, -34f, 0f).Inactive().Add<UISprite>(s => CommonLook.Setup(s, "lock", 36, 44, 5)))
        .Child("free", f => f.At(0f, -62f, 0f).Inactive().Add<UILabel>(label =>
        {
            // Built without wording, so whoever shows this mark has to set its text as well. It
            // shares its point, 10 units below the icon's edge at -52, with the unequip mark, so
            // the two would overlap.
            CommonLook.SetupText(label, string.Empty, 100, 30, 24);
            label.Color = Color.White;
        }))
        .Child("equip", e => e.At(36f, -36f, 0f).Inactive().Add<UISprite>(s =>
        {
            // Nearly on top of the lock mark (36, -36 against 34, -34) at the icon's lower right
            // corner, so one of the two is to be shown at a time.
            CommonLook.Setup(s, "check", 40, 40, 5);
            s.Color = new Color(0.4f, 1f, 0.55f, 1f);
        }))
        .Child("unequip", u => u.At(0f, -62f, 0f).Inactive().Add<UISprite>(s =>
        {
            CommonLook.Setup(s, "ring_small", 20, 20, 5);
            s.Color = new Color(0.75f, 0.8f, 1f, 0.8f);
        }));
}
