/*
 * Builds the experience screen's widget tree in code and registers it under one path. Callers run
 * EnsureDefined, which hands Define to the template registry. Define first has Build lay out the
 * tree through the helper methods, then finds finished children by path to wire the counter and
 * the disabled button colours. Child names therefore act as keys, and renaming one means changing
 * its lookups too. No player data is read here; the only changing state is a flag that stops
 * repeated registration and is cleared by the engine reset.
 */
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>
/// "Prefab/UI/LevelInformationFlowUI": the experience screen as a stack standing on the bottom of
/// the screen. "Panel" is placed 420 units above the bottom edge; in it "bg" (a night-blue panel
/// whose bottom edge stays put while the layout sets its height) holds the ways to fragments
/// ("item": walls, the daily claim, two fragment packs) or the exchange ("item_unlock"), and the
/// "container" above it carries the level's card (picture, title, best results, the video try and
/// the price) and the fragment counter, moving down with the top of "bg".
/// </summary>
public static class LevelInformationFlowTemplate
{
    public const string Path = "Prefab/UI/LevelInformationFlowUI";

    /// <summary>
    /// Shared by the panel, the card, the divider lines and the close button's corner, so a change
    /// here moves or resizes them all.
    /// </summary>
    public const int Width = 660;

    /// <summary>Where "bg"'s bottom edge stands in "Panel".</summary>
    public const float BgBottom = -400f;

    /// <summary>
    /// Measured up from BgBottom, these put the top edge at -400 + 600 = 200 or at -400 + 394 = -6,
    /// so switching between them moves it by 206 units. The tree is built with the tall one.
    /// </summary>
    public const int TallHeight = 600, ShortHeight = 394;

    /// <summary>Points of the card and the counter in "container" (in the layout with fragments missing).</summary>
    public static readonly Vector2 PicturePosition = new(0f, 690f);
    /// <summary>
    /// Centred on y 690, the picture spans 550 to 830. Its frame is 16 larger, 8 on each side, so
    /// it reaches 838 and stays under the card's top at 845.
    /// </summary>
    public const int PictureWidth = 600, PictureHeight = 280;
    public static readonly Vector2 TitlePosition = new(0f, 505f);
    public static readonly Vector2 SubTitlePosition = new(0f, 452f);
    public static readonly Vector2 CounterPosition = new(40f, 140f);
    /// <summary>
    /// This point and ClaimNumPosition are used inside "item", not "container", so they do not
    /// follow the container when it moves. The X here also places "btn_go", which keeps the two
    /// buttons in one column.
    /// </summary>
    public static readonly Vector2 ClaimButtonPosition = new(205f, -190f);
    public static readonly Vector2 ClaimNumPosition = new(-250f, -190f);

    /// <summary>
    /// With CardHeight 620 the card spans 225 to 845, leaving 25 units above the tall panel's top
    /// at 200. The close button is derived from the same two values: 22 in from the top right
    /// corner, at (308, 823).
    /// </summary>
    private const float CardCentre = 535f;
    private const int CardHeight = 620;
    private static readonly Color CardFill = new(30f / 255f, 34f / 255f, 58f / 255f, 1f);
    private static readonly Color DisabledTint = new(0.62f, 0.62f, 0.66f, 1f);
    private static readonly Color Divider = new(1f, 1f, 1f, 0.12f);

    private static bool s_defined;

    static LevelInformationFlowTemplate() => EngineRuntime.Resetting += () => s_defined = false;

    public static void EnsureDefined()
    {
        // Both tests matter. The reset clears the flag, so the template is defined again even if
        // the path is still registered; and a path gone from the registry is defined again even if
        // the flag still stands.
        if (s_defined && TemplateRegistry.IsDefined(Path))
        {
            return;
        }
        TemplateRegistry.Define(Path, Define);
        // Set last, so a Define call that throws leaves the flag down and the next call tries
        // again.
        s_defined = true;
    }

    private static void Define(TemplateBuilder t)
    {
        // Must run first: the lookups below use the found children without a null check, so a
        // child that is not built yet or has been renamed makes them fail.
        Build(t);
        // The counter's label is found through the component, so the copy's reference is its own label.
        t.Object.GetComponent<LevelInformationFlowMono>()!.labelNum =
            t.Object.Transform.Find("Panel/container/label_frag_num")!.GameObject.GetComponent<UILabel>();
        foreach (string name in new[] { "Panel/container/card/btn_try", "Panel/item/btn_get" })
        {
            t.Object.Transform.Find(name)!.GameObject.GetComponent<UIButton>()!.DisabledColor = DisabledTint;
        }
    }

    /// <summary>
    /// "item", "item_unlock" and "container" are siblings of "bg", not its children, so changing
    /// the height of "bg" does not carry them along. "item" starts active and "item_unlock"
    /// inactive, which matches the tall height set here.
    /// </summary>
    private static void Build(TemplateBuilder t) => t
        .Add<UIPanel>()
        .Add<LevelInformationFlowMono>()
        .Backdrop(CommonLook.DialogDim)
        .Child("Panel", p => p
            .Child("bgFill", f => f.At(0f, BgBottom + (CommonLook.FillInset / 2f), 0f).Add<UISprite>(s =>
            {
                // The fill is smaller than the frame by FillInset both ways and its bottom is
                // raised by half of that, which leaves an equal margin on all sides. Code that
                // resizes the frame must give the fill the new height less FillInset to keep it.
                CommonLook.Setup(s, "btn_white", Width - CommonLook.FillInset, TallHeight - CommonLook.FillInset, 1, UISpriteType.Sliced);
                s.Color = CommonLook.PanelFill;
                s.Pivot = UIWidgetPivot.Bottom;
            }))
            .Child("bg", b => b.At(0f, BgBottom, 0f).Add<UISprite>(s =>
            {
                CommonLook.Setup(s, "frame", Width, TallHeight, 2, UISpriteType.Sliced);
                // Fill and frame both pivot at the bottom, so a new height moves only their top
                // edges.
                s.Pivot = UIWidgetPivot.Bottom;
            }))
            .Child("item", DefineItem)
            .Child("item_unlock", DefineItemUnlock)
            .Child("container", DefineContainer));

    /// <summary>The ways to fragments while some are missing: the walls of other levels, the daily claim, the two packs.</summary>
    private static void DefineItem(TemplateBuilder t) => t
        .Child("line_1", l => Line(l, -6f))
        .Icon("icon_wall", "icon_checkpoint", -265f, -75f, 64, 64)
        .Text("label_item_1_explain", -50f, -75f, 360, 90, 28)
        .Button("btn_go", yellow: true, ClaimButtonPosition.X, -75f, 200, 84, "label_go", 34)
        .Child("line_2", l => Line(l, -132f))
        .Icon("icon_item_2", "level_frag", ClaimNumPosition.X - 15f, ClaimNumPosition.Y + 12f, 60, 60)
        .Text("label_item_2_num", ClaimNumPosition.X + 20f, ClaimNumPosition.Y - 22f, 90, 40, 30, CommonLook.TitleColor)
        .Text("label_item_2_explain", -50f, ClaimNumPosition.Y, 300, 90, 28)
        .Button("btn_get", yellow: true, ClaimButtonPosition.X, ClaimButtonPosition.Y, 200, 84, "label_get", 34)
        .Child("line_3", l => Line(l, -250f))
        .Child("btn_goods_1", g => Pack(g, -150f, "x30", "label_goods_1_text"))
        .Child("btn_goods_2", g => Pack(g, 150f, "x100", "label_goods_2_text"));

    /// <summary>Enough fragments: the explanation and the exchange.</summary>
    private static void DefineItemUnlock(TemplateBuilder t) => t
        .Inactive()
        .Text("label_item_unlock_explain", 0f, -242f, 600, 64, 28)
        .Button("btn_item_unlock", yellow: true, 0f, -342f, 340, 96, "label_unlock", 38, 30f,
            b => b.Icon("icon_unlock", "level_frag", -120f, 0f, 52, 52, 5));

    /// <summary>The counter at the top of "bg" and the level's card above it.</summary>
    private static void DefineContainer(TemplateBuilder t) => t
        .Icon("icon_frag", "level_frag", CounterPosition.X - 150f, CounterPosition.Y, 84, 84)
        .Child("label_frag_num", l => l.At(CounterPosition.X, CounterPosition.Y, 0f).Add<UILabel>(label =>
        {
            // Left empty because LevelInformationFlowMono writes the text when it starts, for
            // example "12/30" for 12 fragments held of 30 needed.
            CommonLook.SetupText(label, string.Empty, 220, 80, 60);
            label.Color = CommonLook.TitleColor;
        }))
        .Text("label_explain", 0f, 60f, 600, 70, 26)
        .Child("card", c => c
            .Child("cardFill", f => f.At(0f, CardCentre, 0f).Add<UISprite>(s =>
            {
                // Fill and frame share one centre here, so the fill needs no half-inset shift as
                // the panel's does.
                CommonLook.Setup(s, "btn_white", Width - CommonLook.FillInset, CardHeight - CommonLook.FillInset, 1, UISpriteType.Sliced);
                s.Color = CardFill;
            }))
            .Child("cardFrame", f => f.At(0f, CardCentre, 0f).Add<UISprite>(s =>
                CommonLook.Setup(s, "frame", Width, CardHeight, 2, UISpriteType.Sliced)))
            .Child("vellmar_frame", f => f.At(PicturePosition.X, PicturePosition.Y, 0f).Add<UISprite>(s =>
                CommonLook.Setup(s, "frame", PictureWidth + 16, PictureHeight + 16, 3, UISpriteType.Sliced)))
            .Child("vellmar", v => v.At(PicturePosition.X, PicturePosition.Y, 0f).Add<UITexture>(tex =>
            {
                tex.SetDimensions(PictureWidth, PictureHeight);
                tex.Depth = 4;
                // The square level pictures show their middle band, unstretched.
                float band = PictureHeight / (float)PictureWidth;
                // The band is 280 / 600, about 0.467 of the picture's height, starting at (1 -
                // 0.467) / 2, about 0.267, so equal strips are cut off above and below. Without
                // the float cast above, the integer division would give 0.
                tex.UvRect = new Vector4(0f, (1f - band) / 2f, 1f, band);
            }))
            .Text("label_title", TitlePosition.X, TitlePosition.Y, 560, 64, 54)
            .Text("label_sub_title", SubTitlePosition.X, SubTitlePosition.Y, 560, 44, 34)
            .Icon("crown_shade_1", "crown_shade", -260f, 395f, 36, 36, 3)
            .Icon("crown_shade_2", "crown_shade", -218f, 395f, 36, 36, 3)
            .Icon("crown_shade_3", "crown_shade", -176f, 395f, 36, 36, 3)
            .Child("yellow_1", y => Crown(y, -260f))
            .Child("yellow_2", y => Crown(y, -218f))
            .Child("yellow_3", y => Crown(y, -176f))
            .Icon("icon_gem", "gem", -60f, 395f, 40, 40)
            .Text("diamond_num", 20f, 395f, 120, 40, 28)
            .Icon("icon_progress", "percent_50", 170f, 395f, 40, 40)
            .Text("progress", 240f, 395f, 100, 40, 28)
            .Button("btn_try", yellow: true, -150f, 300f, 300, 100, "label_without_video", 26, more: b => b
                .Child("with_video", w => w
                    .Inactive()
                    .Icon("icon_video", "video", -95f, 0f, 56, 56, 5)
                    .Text("label_try_text", 30f, 0f, 190, 70, 36, CommonLook.OnYellowColor)))
            .Child("lock", l => l
                .Button("btn_unlock", yellow: false, 150f, 300f, 300, 100, "label_unlock_text", 34, 30f,
                    b => b.Icon("icon_price", "sale_tag", -85f, 0f, 64, 40, 4)))
            .Child("unlock", u => u
                .Inactive()
                .Text("label_unlock_explain", 150f, 370f, 300, 40, 24)
                .Button("btn_play", yellow: true, 150f, 300f, 300, 100, "label_play_text", 36))
            .CloseButton((Width / 2f) - 22f, CardCentre + (CardHeight / 2f) - 22f));

    /// <summary>
    /// Drawn at depth 4 over the shade of the same size at depth 3. The x passed in must equal that
    /// shade's x, or the crown no longer covers it.
    /// </summary>
    private static void Crown(TemplateBuilder t, float x) => t.At(x, 395f, 0f).Add<UISprite>(s =>
        CommonLook.Setup(s, "crown_front", 36, 36, 4));

    private static void Line(TemplateBuilder t, float y) => t.At(0f, y, 0f).Add<UISprite>(s =>
    {
        // 600 wide, which leaves 30 units free at each side of the panel.
        CommonLook.Setup(s, "white", Width - 60, 2, 3);
        s.Color = Divider;
    });

    private static void Pack(TemplateBuilder t, float x, string count, string priceLabel)
    {
        // y -325 is midway between the last divider at -250 and the panel's bottom at -400. At x
        // -150 and 150, the 260-wide packs leave a gap of 40 between them.
        t.At(x, -325f, 0f)
            .Add<UISprite>(s => CommonLook.Setup(s, "btn_white", 260, 96, 3, UISpriteType.Sliced))
            .Icon("icon_pack", "level_frag", -95f, 0f, 50, 50, 4)
            .Text("label_pack_num", -30f, 0f, 80, 50, 28, CommonLook.OnWhiteColor)
            .Text(priceLabel, 65f, 0f, 110, 60, 30, CommonLook.OnWhiteColor);
        // The search starts at this pack's own object, so both packs can use the same child name.
        // The price label gets a name from the caller instead, and its text is not set here.
        t.Object.Transform.Find("label_pack_num")!.GameObject.GetComponent<UILabel>()!.Text = count;
    }
}
