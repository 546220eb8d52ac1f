/*
 * Registers two templates for the shop under two paths, both built by one routine whose page flag
 * picks the list's visible region and adds a close button. The builder first lays out a clipped,
 * scrolling column of sections, then a header on panels of higher depth, so rows that scroll up
 * pass beneath it. Section helpers share the title, row, card and button builders, and every
 * section's place is counted down from the top of the list's content. Child names matter as much
 * as looks: the shop's view code finds buttons, labels and sale tags by these exact strings, so a
 * rename here must be made there too.
 */
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>
/// The shop in its two forms, "Prefab/UI/Shopping_UI_Tab" (inside the hub, above its tab bar) and
/// "Prefab/UI/Shopping_UI" (a page with a close button): a header of counts that slides sideways
/// under its arrows, and one scrolling column of sections: value packs, super hearts, shields,
/// revives, keys and the role entry, in the hub's night-blue look with yellow price buttons.
/// </summary>
public static class ShopTemplates
{
    public const string TabPath = "Prefab/UI/Shopping_UI_Tab";
    public const string PagePath = "Prefab/UI/Shopping_UI";

    /// <summary>
    /// The view's layout code compares the window's top with this height and moves the header's
    /// anchors up by the excess, so both must use the same value.
    /// </summary>
    public const float HeaderTop = 640f;
    /// <summary>
    /// The bar hangs from HeaderTop, so it covers 640 down to 440, which is exactly where ListTop
    /// puts the first content.
    /// </summary>
    public const int HeaderHeight = 200;
    public const float StripY = 550f;
    public const float StripStep = 200f;
    public const int CardWidth = 206, CardHeight = 236;
    /// <summary>
    /// Columns for three cards: a step of 225 leaves 19 units between cards 206 wide.
    /// </summary>
    public static readonly float[] CardX = { -225f, 0f, 225f };
    public const float ListTop = 440f;

    /// <summary>A card's icon and count, above its price button (whose face's top edge stands at -34).</summary>
    public const float CardIconY = 60f, CardCountY = -8f;

    /// <summary>Where the sections stand in the list, from its top.</summary>
    public const float ValueY = -50f, SuperHeartY = -650f, ShieldY = -1060f, ReviveY = -1470f, KeyY = -1880f, RoleY = -2290f;

    public static readonly Color HeaderFill = new(0.07f, 0.08f, 0.15f, 1f);
    public static readonly Color RowFill = SettingsTemplates.RowFill;
    public static readonly Color CardFill = RoleTemplates.CardFill;
    public static readonly Color ExplainColor = new(0.7f, 0.75f, 0.9f, 1f);
    /// <summary>
    /// Given to timed buttons as their disabled colour, which marks an offer that is running or
    /// over.
    /// </summary>
    public static readonly Color DisabledTint = new(0.55f, 0.55f, 0.6f, 1f);

    /// <summary>The header's counts in strip order: icon, count label and sprite.</summary>
    public static readonly (string Icon, string Count, string Sprite)[] Counts =
    {
        ("my_ball", "my_ball_num", "ball_1"), ("my_tokens", "my_tokens_num", "diamond"), ("my_dun", "my_dun_num", "shield_1"),
        ("my_key", "my_key_num", "key"), ("my_fuhuo", "my_fuhuo_num", "fuhuo"), ("my_super_heart", "my_super_heart_num", "super_heart"),
    };

    public static void Define()
    {
        TemplateRegistry.Define(TabPath, t => DefineShop(t, page: false));
        TemplateRegistry.Define(PagePath, t => DefineShop(t, page: true));
    }

    /// <summary>
    /// The scroll column and header are siblings under one root panel, so the header stays put
    /// while the list moves.
    /// </summary>
    private static void DefineShop(TemplateBuilder t, bool page)
    {
        t.Add<UIPanel>()
            .Child("bg", bg => bg
                .Add<UISprite>(s =>
                {
                    CommonLook.Setup(s, "white", 760, 1600, 0);
                    s.Color = SettingsTemplates.ScreenFill;
                })
                .Add<UIBoxCollider>()
                .Add<UIDragScrollView>());
        ProductScroll(t, page);
        Header(t, page);
    }

    /// <summary>
    /// Panel depths order the layers: 3 for the bar, 4 for the title, 5 for the clipped strip, 6
    /// for the close and FAQ buttons. The anchors hang directly from the root under fixed names,
    /// because the hub layout looks them up and shifts them one by one.
    /// </summary>
    private static void Header(TemplateBuilder t, bool page)
    {
        t.Child("header", h => h.At(0f, HeaderTop, 0f)
            .Add<UIPanel>(p => p.Depth = 3)
            .Child("title_bg", bg => bg.Add<UISprite>(s =>
            {
                CommonLook.Setup(s, "white", 760, HeaderHeight, 0);
                // With the pivot at the top, the bar grows downward from HeaderTop; a centred
                // pivot would push half of it above.
                s.Pivot = UIWidgetPivot.Top;
                s.Color = HeaderFill;
            }).Add<UIBoxCollider>())
            .Child("title_bg_1", line => line.At(0f, -HeaderHeight - 6f, 0f).Add<UISprite>(s =>
            {
                CommonLook.Setup(s, "white", 760, 4, 1);
                s.Color = new Color(0.35f, 0.45f, 0.85f, 0.8f);
            })));
        // The content's anchor lies above the screen so that its tall-screen place reads (0, -726).
        t.Child("title_anchor", a => a.At(0f, HeaderTop - 100f + 626f, 0f)
            .Add<UIPanel>(p => p.Depth = 4)
            .Child("title_content", c => c.At(0f, -626f, 0f)
                .Text("Label_shopping_my", 0f, 54f, 460, 50, 36, CommonLook.TitleColor)
                .Child("strip", s => s.At(0f, -36f, 0f)
                    .Add<UIPanel>(p =>
                    {
                        // The window is 580 wide around the centre, from -290 to 290, and shows
                        // three counts at a time. The soft edge is horizontal only, so counts fade
                        // as they slide out at the sides.
                        p.Clipping = UIClipping.SoftClip;
                        p.BaseClipRegion = new Vector4(0f, 0f, 580f, 100f);
                        p.ClipSoftness = new Vector2(16f, 0f);
                        p.Depth = 5;
                    })
                    .Child("move", m =>
                    {
                        // All counts sit on the one "move" object, so sliding that object shifts
                        // every icon and number together.
                        for (int i = 0; i < Counts.Length; i++)
                        {
                            (string icon, string count, string sprite) = Counts[i];
                            // Centres run from -200 in steps of 200: the first three stand at
                            // -200, 0 and 200 inside the window, the fourth at 400 is hidden, and
                            // the sixth is at 800.
                            float x = -200f + (i * StripStep);
                            m.Icon(icon, sprite, x - 44f, 0f, 64, 64, 6);
                            m.Text(count, x + 36f, 0f, 110, 50, 32);
                        }
                    }))
                .Child("Left", l => Arrow(l, -318f, "arrow_left"))
                .Child("right", r => Arrow(r, 318f, "arrow_right"))));
        // Only the page form gets a close button, placed as the mirror image of the FAQ button on
        // the left.
        if (page)
        {
            t.Child("close_anchor", a => a.At(0f, HeaderTop, 0f).Add<UIPanel>(p => p.Depth = 6).CloseButton(316f, -46f));
        }
        // The question mark is set through a lookup of the label by name, so the name passed to
        // Button and the one in Find must stay equal, or the lookup yields null and the build
        // fails.
        t.Child("faq_anchor", a => a.At(0f, HeaderTop, 0f).Add<UIPanel>(p => p.Depth = 6)
            .Button("FAQ", yellow: false, -316f, -46f, 60, 60, "FAQ_label", 36,
                more: b => b.Object.Transform.Find("FAQ_label")!.GameObject.GetComponent<UILabel>()!.Text = "?"));
    }

    /// <summary>
    /// The arrows stand at 318 to each side, just outside the strip's clip edge at 290, so moving
    /// counts never run under them.
    /// </summary>
    private static void Arrow(TemplateBuilder a, float x, string sprite) => a.At(x, -36f, 0f)
        .Add<UISprite>(s =>
        {
            CommonLook.Setup(s, sprite, 36, 64, 6);
            s.Color = new Color(0.6f, 0.66f, 0.85f, 1f);
        })
        .Add<UIBoxCollider>(c =>
        {
            // Fitting to the sprite is turned off so the touch area can be 70 by 100, larger than
            // the 36 by 64 arrow.
            c.FitWidget = false;
            c.Size = new Vector3(70f, 100f, 0f);
        })
        .Add<UIButton>();

    /// <summary>
    /// The clipping panel and the scroll view sit on the same object, and all rows go under its
    /// "content" child.
    /// </summary>
    private static void ProductScroll(TemplateBuilder t, bool page) => t.Child("product_scroll", scroll => scroll
        .Add<UIPanel>(p =>
        {
            // The region is centre x, centre y, width and height. The page spans 440 down to -640
            // (-100 plus and minus 540), the tab 440 down to -510 (-35 plus and minus 475). Both
            // start at ListTop; a change to one height needs its centre moved by half as much to
            // keep that edge.
            p.Clipping = UIClipping.SoftClip;
            // Fitted to the screen on opening in tab mode; the page keeps this region under its header.
            p.BaseClipRegion = new Vector4(0f, page ? -100f : -35f, 720f, page ? 1080f : 950f);
            p.ClipSoftness = new Vector2(0f, 12f);
            p.Depth = 1;
        })
        .Add<UIScrollView>(v =>
        {
            v.Movement = UIScrollMovement.Vertical;
            v.DragEffect = UIScrollDragEffect.MomentumAndSpring;
        })
        .Child("content", c =>
        {
            // The content's origin is the list's top, which is why all the section constants are
            // negative.
            c.At(0f, ListTop, 0f);
            // This small widget and the one below draw nothing; they widen the content's bounds,
            // so the scroll range includes a margin at both ends.
            c.Child("topMargin", pad => pad.At(0f, 0f, 0f).Add<UIWidget>(w => w.SetDimensions(4, 4)));
            // The role row is centred 120 below RoleY and is 150 high, so 75 more reaches its
            // lower edge and 24 is the margin: -2290 - 219 = -2509. A section added at the end
            // must move this marker.
            c.Child("bottomMargin", pad => pad.At(0f, RoleY - 120f - 75f - 24f, 0f).Add<UIWidget>(w => w.SetDimensions(4, 4)));
            ValueSection(c);
            // Super hearts are the only section with sale tags. Each tuple gives the button's
            // name, its price label's name and the count printed on the card.
            CardSection(c, SuperHeartY, "label_super_heart", "label_super_heart_explain", "super_heart", new[] { ("super_heart_item_1_btn", "super_heart_item_1_price", 5), ("super_heart_item_2_btn", "super_heart_item_2_price", 15) }, sale: true);
            CardSection(c, ShieldY, "Label_dun", "Label_dun_explain", "shield_1", new[] { ("btn_10_dun", "Label_10_dun_price", 10), ("btn_30_dun", "Label_30_dun_price", 30), ("btn_100_dun", "Label_100_dun_price", 100) });
            CardSection(c, ReviveY, "Label_fuhuo", "Label_fuhuo_explain", "fuhuo", new[] { ("btn_10_fuhuo", "Label_10_fuhuo_price", 10), ("btn_30_fuhuo", "Label_30_fuhuo_price", 30), ("btn_100_fuhuo", "Label_100_fuhuo_price", 100) });
            CardSection(c, KeyY, "Label_key", "Label_key_explain", "key", new[] { ("btn_3_key", "Label_3_key_price", 3), ("btn_10_key", "Label_10_key_price", 10) });
            RoleSection(c);
        }));

    /// <summary>
    /// The explanation stands 46 below the title; null leaves that line out and does not move the
    /// title.
    /// </summary>
    private static void Title(TemplateBuilder c, float y, string title, string? explain)
    {
        c.Text(title, 0f, y, 620, 52, 40, CommonLook.TitleColor);
        if (explain is not null)
        {
            c.Text(explain, 0f, y - 46f, 640, 40, 24, ExplainColor);
        }
    }

    /// <summary>
    /// Rows are placed by their centres, so each offset depends on the heights: 130, 150 and 210 at
    /// -110, -260 and -450 leave gaps of 10. Making a row taller means moving those after it.
    /// </summary>
    private static void ValueSection(TemplateBuilder c)
    {
        Title(c, ValueY, "label_value", null);
        ValueRow(c, ValueY - 110f, 130, "row_infinite_balls", "ball_1", r => r
            .Text("Label_ball_infinite", -60f, 0f, 260, 60, 32)
            .Child("btn_infinite_balls", b => TimedButton(b, 195f, 0f, "Label_ball_infinite_price")));
        // The time-limit refresh disables this button and hangs its count-down on it while
        // unlimited revive is running.
        ValueRow(c, ValueY - 260f, 150, "row_value_2", "infinite_heart", r => r
            .Text("value_item_2_explain", -60f, 0f, 260, 110, 28)
            .Child("value_btn_2", b => TimedButton(b, 195f, 10f, "value_price_2")));
        // The three lines share a parent so that the refresh can hide the third and shift the
        // remaining two together.
        ValueRow(c, ValueY - 450f, 210, "row_value_3", "privilege", r => r
            .Child("value_item_3_explain", e => e.At(-60f, 0f, 0f)
                .Text("value_item_3_explain_1", 0f, 58f, 260, 44, 28)
                .Text("value_item_3_explain_2", 0f, 6f, 260, 56, 24, ExplainColor)
                .Text("value_item_3_explain_3", 0f, -50f, 260, 44, 26, CommonLook.TitleColor))
            .Child("value_btn_3", b => TimedButton(b, 195f, 10f, "value_price_3")));
    }

    /// <summary>
    /// The frame, fill and icon are made first, then the caller's build adds its own children to
    /// the same row, so their positions are relative to the row's centre. The background carries a
    /// collider and a drag component, so a drag that starts on a row still scrolls the list.
    /// </summary>
    private static void ValueRow(TemplateBuilder c, float y, int height, string name, string icon, Action<TemplateBuilder> build) =>
        c.Child(name, r =>
        {
            r.At(0f, y, 0f)
                .Child(name + "_bg", bg => bg
                    .Add<UISprite>(s =>
                    {
                        // The fill is smaller than the 660-wide frame by FillInset, so its corners
                        // do not show outside the edge sprite.
                        CommonLook.Setup(s, "btn_white", 660 - CommonLook.FillInset, height - CommonLook.FillInset, 2, UISpriteType.Sliced);
                        s.Color = RowFill;
                    })
                    .Add<UIBoxCollider>()
                    .Add<UIDragScrollView>()
                    .Child("edge", e => e.Add<UISprite>(s => CommonLook.Setup(s, "frame", 660, height, 3, UISpriteType.Sliced))))
                .Icon(name + "_icon", icon, -262f, 0f, 84, 84, 4);
            build(r);
        });

    /// <summary>
    /// A yellow price button whose object also carries a count-down label just below the button:
    /// the object stands at the label, the drawn button above it.
    /// </summary>
    private static void TimedButton(TemplateBuilder b, float x, float y, string caption)
    {
        const int width = 190, height = 76;
        // The y passed in is the centre of the drawn face. The object goes half a height lower and
        // the face is raised by the same amount: for y = -72 the object is at -110, the face is
        // centred on -72 and its top is at -34.
        b.At(x, y - (height / 2f), 0f)
            .Add<UILabel>(l =>
            {
                CommonLook.SetupText(l, string.Empty, width, 34, 22);
                // The label hangs down from the object's origin, which is the face's lower edge,
                // so the count-down does not overlap the button.
                l.Pivot = UIWidgetPivot.Top;
                l.Color = ExplainColor;
            })
            .Add<UIBoxCollider>(col =>
            {
                // The collider would otherwise follow the label on this object; it is lifted by
                // half a height to cover the face instead.
                col.FitWidget = false;
                col.Center = new Vector3(0f, height / 2f, 0f);
                col.Size = new Vector3(width, height, 0f);
            })
            .Add<UIDragScrollView>()
            .Child("face", f => f.At(0f, height / 2f, 0f)
                .Add<UISprite>(s => CommonLook.Setup(s, "btn_yellow", width, height, 4, UISpriteType.Sliced))
                .Text(caption, 0f, 0f, width - 24, height - 18, 32, CommonLook.OnYellowColor));
        // The button is added after the face, because its tween target is found by name among the
        // children and would be null if asked for earlier.
        b.Add<UIButton>(button =>
        {
            CommonLook.SetButtonSprites(button, yellow: true);
            button.TweenTarget = button.GameObject.Transform.Find("face")?.GameObject;
            button.DisabledColor = DisabledTint;
        });
    }

    /// <summary>
    /// Takes two or three cards: a fourth would index past the column array. The counts passed in
    /// are only printed here.
    /// </summary>
    private static void CardSection(TemplateBuilder c, float y, string title, string explain, string icon, (string Button, string Price, int Count)[] cards, bool sale = false)
    {
        Title(c, y, title, explain);
        // Two cards are centred as a pair at 115 to each side, leaving 24 units between them;
        // other counts use the three fixed columns.
        float[] xs = cards.Length == 2 ? new[] { -115f, 115f } : CardX;
        for (int i = 0; i < cards.Length; i++)
        {
            (string button, string price, int count) = cards[i];
            int n = i + 1;
            float x = xs[i];
            c.Child("card_" + button, card =>
            {
                // Card centres lie 210 below the title, so a card 236 high starts 92 below it,
                // clear of the explanation line.
                card.At(x, y - 210f, 0f)
                    .Child("card_bg", bg => bg
                        .Add<UISprite>(s =>
                        {
                            CommonLook.Setup(s, "btn_white", CardWidth, CardHeight, 2, UISpriteType.Sliced);
                            s.Color = CardFill;
                        })
                        .Add<UIBoxCollider>()
                        .Add<UIDragScrollView>())
                    .Icon("card_icon", icon, 0f, CardIconY, 60 + (n * 12), 60 + (n * 12), 4)
                    .Text("card_count", 0f, CardCountY, 180, 40, 30)
                    .Child(button, b => TimedButton(b, 0f, -72f, price));
                // The label must exist before this lookup, so the text is set after the chain that
                // creates it; for a count of 30 it reads "x30".
                card.Object.Transform.Find("card_count")!.GameObject.GetComponent<UILabel>()!.Text = "x" + count.ToString(System.Globalization.CultureInfo.InvariantCulture);
                if (sale)
                {
                    // "super_heart_item_1_btn" becomes "super_heart_item_1", from which the tag
                    // and bonus names are formed. ShowSaleTags lists the resulting names
                    // literally, so the two must match.
                    string prefix = button.Replace("_btn", string.Empty, StringComparison.Ordinal);
                    card.SaleTag(prefix + "_sale_tag", prefix + "_sale_label", -64f, 98f, 84, 42);
                    card.Text(prefix + "_num_add", 60f, 86f, 100, 40, 28, CommonLook.TitleColor);
                    // The first card shows "+2" and any later one "+5".
                    card.Object.Transform.Find(prefix + "_num_add")!.GameObject.GetComponent<UILabel>()!.Text = n == 1 ? "+2" : "+5";
                }
            });
        }
    }

    /// <summary>
    /// Here the whole row is the button, with no price or count-down, so the button, collider and
    /// drag component share one object: a tap presses it and a drag scrolls the list.
    /// </summary>
    private static void RoleSection(TemplateBuilder c)
    {
        Title(c, RoleY, "Label_role_frag", null);
        c.Child("btn_role_frag", r => r.At(0f, RoleY - 120f, 0f)
            .Add<UISprite>(s =>
            {
                CommonLook.Setup(s, "btn_white", 660 - CommonLook.FillInset, 150 - CommonLook.FillInset, 2, UISpriteType.Sliced);
                s.Color = RowFill;
            })
            .Add<UIBoxCollider>()
            .Add<UIDragScrollView>()
            .Add<UIButton>(b => b.PressedColor = new Color(0.8f, 0.85f, 1f, 1f))
            .Child("edge", e => e.Add<UISprite>(s => CommonLook.Setup(s, "frame", 660, 150, 3, UISpriteType.Sliced)))
            .Child("role_frag_icon", i => i.At(-250f, 0f, 0f).Add<UISprite>(s => CommonLook.Setup(s, "role_nanguaball", 110, 110, 4)))
            .Text("label_role_frag_explain", -20f, 0f, 300, 60, 34)
            .Text("Label_role_frag_view", 230f, 0f, 150, 50, 30, CommonLook.TitleColor));
    }
}
