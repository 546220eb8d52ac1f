/*
 * Builds the object trees of three collection screens in code and registers them by path.
 * EnsureDefined hands each path and its build method to TemplateRegistry through Define. BuildPage
 * lays out the gift page from the size and position constants and the Gifts table, then attaches a
 * PresentGiftMono and gives it the label, gauge and marks it works on. BuildReward creates one
 * hidden panel per entry of RewardPanels through the Panel helper. Child names serve as lookup
 * keys, so renaming one means changing its lookups too.
 */
using Vantorelle.Engine;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>
/// The collection activity's templates: the gift page "Prefab/UI/PresentGiftUI" (the level's
/// background, three gifts with their glows over the 15-mark gauge and its count-down, the
/// go-and-play, rules and close buttons), the first-collection popup "Prefab/UI/FirstCollectFragUI"
/// and the reward popup "Prefab/UI/ReceiveCollectionRewardUI" with one panel per gift kind.
/// </summary>
public static class GiftTemplates
{
    public const string PresentGiftPath = "Prefab/UI/PresentGiftUI";
    public const string FirstCollectPath = "Prefab/UI/FirstCollectFragUI";
    public const string RewardPath = "Prefab/UI/ReceiveCollectionRewardUI";
    /// <summary>
    /// GaugeWidth sets the fill's size and also spreads the marks, so changing it moves both
    /// together; the back sprite is 12 larger each way, leaving a rim of 6 around the fill.
    /// </summary>
    public const int GaugeWidth = 600, GaugeHeight = 34, MarkSize = 30;
    public const float GiftsY = 120f, GaugeY = -60f, TimeY = -130f;

    /// <summary>Where each gift stands on the page, by name, with its closed size.</summary>
    public static readonly (string Name, float X, int Width, int Height)[] Gifts =
    {
        ("low", -220f, 123, 106), ("medium", 0f, 150, 119), ("high", 220f, 190, 153),
    };

    /// <summary>The reward panels in the order of the gift kinds.</summary>
    public static readonly string[] RewardPanels = { "lowreward", "mediumreward", "mediumreward_cn", "highreward", "highrewardwithball" };

    public static readonly Color Glow = new(1f, 0.88f, 0.4f, 1f);

    /// <summary>Defines each template that is not defined yet.</summary>
    public static void EnsureDefined()
    {
        Define(PresentGiftPath, BuildPage);
        Define(FirstCollectPath, BuildFirstCollect);
        Define(RewardPath, BuildReward);
    }

    /// <summary>
    /// The check makes EnsureDefined repeatable: a path that is already registered keeps its
    /// builder, so each view can call it before copying a template.
    /// </summary>
    private static void Define(string path, Action<TemplateBuilder> build)
    {
        if (!TemplateRegistry.IsDefined(path))
        {
            TemplateRegistry.Define(path, build);
        }
    }

    /// <summary>
    /// Depths set the drawing order: background 0, dimming sheet 1, glows and gauge back 3, gifts
    /// and gauge fill 4, marks 5. A new sprite needs a depth that fits between these.
    /// </summary>
    private static void BuildPage(TemplateBuilder t)
    {
        t.Add<UIPanel>()
            .Child("texture_bg", b => b.Add<UITexture>(tex =>
            {
                tex.SetDimensions(720, 1280);
                tex.Depth = 0;
            }))
            .Child("sprite_bg", b => b.Add<UISprite>(s =>
            {
                CommonLook.Setup(s, "white", 720, 1280, 1);
                // The alpha of 0.55 darkens the level's background while leaving it visible behind
                // the texts.
                s.Color = new Color(0.05f, 0.07f, 0.16f, 0.55f);
            }).Add<UIBoxCollider>())
            .Text("label_title", 0f, 420f, 640, 80, 56, CommonLook.TitleColor)
            .Text("label_subtitle", 0f, 350f, 640, 60, 30);
        // Each name in Gifts feeds two object names and a sprite name: "low" gives
        // sprite_low_light, sprite_low_gift and the sprite pg_low_gift. Renaming an entry
        // therefore changes all three.
        foreach ((string name, float x, int w, int h) in Gifts)
        {
            // The glow is 140 larger than its gift in both directions, so the 123 by 106 gift gets
            // one of 263 by 246, reaching 70 past each edge. It lies one depth below the gift and
            // starts inactive.
            t.Child("sprite_" + name + "_light", l => l.At(x, GiftsY, 0f).Add<UISprite>(s =>
            {
                CommonLook.Setup(s, "glow", w + 140, h + 140, 3);
                s.Color = Glow;
            }).Inactive());
            t.Child("sprite_" + name + "_gift", g => g.At(x, GiftsY, 0f)
                .Add<UISprite>(s => CommonLook.Setup(s, "pg_" + name + "_gift", w, h, 4))
                .Add<UIBoxCollider>());
        }
        // Marks are placed as fractions of the gauge's width, from its left end at -300: mark 0 at
        // 0.13 stands at x = -222, and each next one is 0.06 or 36 units further, so mark 14 at
        // 0.97 stands at 282. With a mark size of 30 that leaves gaps of 6.
        t.Child("gauge", g => g.At(0f, GaugeY, 0f)
            .Child("sprite_snow_gauge_back", b => b.Add<UISprite>(s => CommonLook.Setup(s, "gauge_bg", GaugeWidth + 12, GaugeHeight + 12, 3, UISpriteType.Sliced)))
            .Child(PresentGiftMono.GaugeName, f => f.Add<UISprite>(s =>
            {
                // The Filled type lets FillAmount reveal part of the sprite, so progress changes
                // without resizing it.
                CommonLook.Setup(s, "gauge", GaugeWidth, GaugeHeight, 4, UISpriteType.Filled);
                s.FillAmount = PresentGiftMono.StartFill;
            }))
            .Children("mark_", PresentGiftDataModule.MaxFragNum, (m, i) => m
                .At((-GaugeWidth / 2f) + (GaugeWidth * (0.13f + (0.06f * i))), -GaugeHeight, 0f)
                .Add<UISprite>(s =>
                {
                    // Every mark starts with the plain sprite and a grey tint.
                    CommonLook.Setup(s, PresentGiftMono.PlainMark, MarkSize, MarkSize, 5);
                    s.Color = new Color(0.6f, 0.62f, 0.7f, 1f);
                })))
            .Text("label_time", 0f, TimeY, 560, 50, 34, CommonLook.TitleColor)
            .Button("btn_free", yellow: true, 0f, -300f, 400, 110, "label_free", 36)
            .Child("FAQ", f => f.At(-300f, 560f, 0f)
                .Add<UISprite>(s => CommonLook.Setup(s, "btn_white", 68, 68, 3, UISpriteType.Sliced))
                .Add<UIBoxCollider>()
                .Text("faq_label", 0f, 0f, 60, 60, 40, CommonLook.OnWhiteColor))
            .CloseButton(300f, 560f);
        // The Text call above takes no wording, so the question mark is set once the label exists.
        // The path must match the child names, since a failed Find would throw here.
        t.Object.Transform.Find("FAQ/faq_label")!.GameObject.GetComponent<UILabel>()!.Text = "?";
        // The component is added last because its fields are filled by finding children that must
        // already be built.
        PresentGiftMono mono = t.Object.AddComponent<PresentGiftMono>();
        mono.mLabelTime = t.Object.Transform.Find("label_time")!.GameObject.GetComponent<UILabel>();
        Engine.Scene.Transform gauge = t.Object.Transform.Find("gauge")!;
        mono.mSpriteGauge = gauge.Find(PresentGiftMono.GaugeName)!.GameObject.GetComponent<UISprite>();
        // Walks the marks by index, so entry i of mSpriteScaleList is mark_i, from left to right
        // along the gauge.
        for (int i = 0; i < PresentGiftDataModule.MaxFragNum; i++)
        {
            mono.mSpriteScaleList.Add(gauge.Find("mark_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture))!.GameObject.GetComponent<UISprite>()!);
        }
    }

    /// <summary>
    /// Only the icon gets its content here; the title, number and button calls give names and
    /// places but no wording.
    /// </summary>
    private static void BuildFirstCollect(TemplateBuilder t) => t
        .Add<UIPanel>()
        .Backdrop(CommonLook.DialogDim)
        .Panel(600, 620)
        .CloseButton(278f, 288f)
        .Text("label_title", 0f, 220f, 520, 70, 44, CommonLook.TitleColor)
        .Icon("icon_collect", "xueqiu", 0f, 60f, 150, 150, 4)
        .Text("label_num", 0f, -60f, 300, 70, 48, CommonLook.TitleColor)
        .Button("KnowButton", yellow: true, 0f, -200f, 340, 100, "ButtonNameLabel", 36);

    private static void BuildReward(TemplateBuilder t)
    {
        t.Add<UIPanel>()
            .Backdrop(CommonLook.DialogDim)
            .Panel(620, 700)
            .Text("label_title", 0f, 280f, 540, 70, 44, CommonLook.TitleColor);
        // Panels pair with RewardPanels by index, so the array's order and these calls must change
        // together. Panels 1 and 2 differ only in the ball_1 item, as do panels 3 and 4. The
        // counts are fixed label texts, not amounts read from game data.
        Panel(t, RewardPanels[0], ("shield_1", "x3"), ("fuhuo", "x4"));
        Panel(t, RewardPanels[1], ("key", "x3"), ("shield_1", "x6"), ("fuhuo", "x8"), ("ball_1", "x50"));
        Panel(t, RewardPanels[2], ("key", "x3"), ("shield_1", "x6"), ("fuhuo", "x8"));
        Panel(t, RewardPanels[3], ("role_snowball", "x1"));
        Panel(t, RewardPanels[4], ("role_snowball", "x1"), ("ball_1", "x50"));
        // The button belongs to the popup rather than to a panel, so it stays visible whichever
        // panel is switched on.
        t.Button("btn_get", yellow: true, 0f, -240f, 340, 100, "btn_text", 36);
    }

    /// <summary>A reward panel: its items in a row, each icon with its count under it; hidden until chosen.</summary>
    private static void Panel(TemplateBuilder t, string name, params (string Sprite, string Count)[] items) =>
        t.Child(name, p =>
        {
            float step = 130f;
            // Centres the row on x = 0: four items start at -195 and continue at -65, 65 and 195,
            // while a single item stands at 0.
            float x0 = -step * (items.Length - 1) / 2f;
            for (int i = 0; i < items.Length; i++)
            {
                (string sprite, string count) = items[i];
                float x = x0 + (step * i);
                p.Icon("icon_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), sprite, x, 60f, 100, 100, 4);
                p.Text("count_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), x, -30f, 120, 50, 34, CommonLook.TitleColor);
                // The count is written after the label is created, and the lookup must build
                // exactly the name used on the line above.
                p.Object.Transform.Find("count_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture))!.GameObject.GetComponent<UILabel>()!.Text = count;
            }
            p.Inactive();
        });
}
