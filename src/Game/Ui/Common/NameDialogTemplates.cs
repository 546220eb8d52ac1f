/*
 * Registers three builder functions under fixed paths, so Define has to run before anything asks
 * the registry for those paths. Each function describes its tree through chained TemplateBuilder
 * calls, with Caption and Close supplying the repeated parts. References between widgets are set
 * last, by WireInput for the name field and at the end of DefineEntry for the list entry, because
 * they look up children that must already exist.
 */
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// The name dialog "Prefab/UI/DialogChangeName" (country row with flag and drop-down, name field,
/// OK), the country list "Prefab/UI/DialogChoiceCountry" (two scrolled columns, OK) and its entry
/// "Prefab/UI/ChoiceCountryItem", with the entry component's widget references set.
/// </summary>
public static class NameDialogTemplates
{
    public const string NamePath = "Prefab/UI/DialogChangeName";
    public const string CountryPath = "Prefab/UI/DialogChoiceCountry";
    public const string EntryPath = "Prefab/UI/ChoiceCountryItem";
    /// <summary>
    /// Close and the dialog's panel both work from this size. The close button's centre lies 26
    /// units in from each edge, here at (284, 254); being 68 wide, it overhangs the panel by 8.
    /// </summary>
    public const int NameWidth = 620, NameHeight = 560;
    public const int ListWidth = 620, ListHeight = 1040;
    /// <summary>
    /// Two entries side by side take 460 units, which fits the 580-wide clip region of the country
    /// list.
    /// </summary>
    public const int EntryWidth = 230, EntryHeight = 92;

    /// <summary>The most characters the name field takes.</summary>
    public const int NameLimit = 20;

    public static void Define()
    {
        TemplateRegistry.Define(NamePath, DefineName);
        TemplateRegistry.Define(CountryPath, DefineList);
        TemplateRegistry.Define(EntryPath, DefineEntry);
    }

    /// <summary>
    /// Then has to stay last in the chain, since WireInput searches for the finished Input and
    /// InputLabel objects. The drop-down arrow is written straight into its label, as Button
    /// receives only the label's object name.
    /// </summary>
    private static void DefineName(TemplateBuilder t) => t
        .Add<UIPanel>()
        .Backdrop(CommonLook.DialogDim)
        .Panel(NameWidth, NameHeight)
        .Close(NameWidth, NameHeight)
        .Child("Label_pic", l => l.At(-190f, 130f, 0f).Add<UILabel>(label => Caption(label)))
        .Child("icon", i => i.At(-40f, 130f, 0f).Add<UITexture>(tex =>
        {
            tex.SetDimensions(84, 56);
            tex.Depth = 4;
        }))
        .Text("Label_country_code", 80f, 130f, 130, 56, 32)
        .Button("pic_drop_sprite", yellow: false, 205f, 130f, 96, 72, "dropLabel", 34,
            more: b => b.Object.Transform.Find("dropLabel")!.GameObject.GetComponent<UILabel>()!.Text = "\u25BC")
        .Child("Label_name", l => l.At(-190f, 10f, 0f).Add<UILabel>(label => Caption(label)))
        .Child("Input", input => input.At(90f, 10f, 0f)
            .Add<UISprite>(s => CommonLook.Setup(s, "btn_white", 300, 80, 3, UISpriteType.Sliced))
            .Add<UIBoxCollider>()
            .Add<UIInput>(i => i.CharacterLimit = NameLimit)
            .Child("InputLabel", l => l.Add<UILabel>(label =>
            {
                CommonLook.SetupText(label, string.Empty, 270, 60, 32);
                label.Color = CommonLook.OnWhiteColor;
                // Keeps the typed name on one line within the 80-high field.
                label.MaxLineCount = 1;
            })))
        .Button("yesButton", yellow: true, 0f, -170f, 320, 100, "yesLabel", 40)
        .Then(WireInput);

    /// <summary>
    /// Connects the input to the label that shows its text. The label is a child made after the
    /// UIInput component, so it cannot be assigned while that component is being added. Renaming
    /// either object breaks the path and makes the build throw.
    /// </summary>
    private static void WireInput(TemplateBuilder t)
    {
        UIInput input = t.Object.Transform.Find("Input")!.GameObject.GetComponent<UIInput>()!;
        input.Label = t.Object.Transform.Find("Input/InputLabel")!.GameObject.GetComponent<UILabel>();
    }

    /// <summary>
    /// Builds only the frame and an empty scroll view; the country entries come from the separate
    /// entry template. The OK button is placed from the bottom edge: -520 + 80 gives y -440.
    /// </summary>
    private static void DefineList(TemplateBuilder t) => t
        .Add<UIPanel>()
        .Backdrop(CommonLook.DialogDim)
        .Panel(ListWidth, ListHeight)
        .Close(ListWidth, ListHeight)
        .Child("Scroll View", scroll => scroll.At(0f, 60f, 0f)
            .Add<UIPanel>(p =>
            {
                p.Clipping = UIClipping.SoftClip;
                // Centre and size, local to the scroll view at y 60: the visible area is centred
                // at y 25 in the dialog and covers -365 to 415. That ends 25 units above the OK
                // button, whose top is at -390.
                p.BaseClipRegion = new Vector4(0f, -35f, ListWidth - 40f, 780f);
                // Softens only the top and bottom edges, where entries scroll in and out.
                p.ClipSoftness = new Vector2(0f, 12f);
                p.Depth = 1;
            })
            .Add<UIScrollView>(v =>
            {
                v.Movement = UIScrollMovement.Vertical;
                v.DragEffect = UIScrollDragEffect.MomentumAndSpring;
            }))
        .Button("yesButton", yellow: true, 0f, -(ListHeight / 2f) + 80f, 320, 100, "yesLabel", 40);

    /// <summary>
    /// Adds the sized widget first, then the collider and the drag component, which lets a drag
    /// that begins on an entry move the surrounding list.
    /// </summary>
    private static void DefineEntry(TemplateBuilder t)
    {
        t.Add<UIWidget>(w => w.SetDimensions(EntryWidth, EntryHeight))
            .Add<UIBoxCollider>()
            .Add<UIDragScrollView>()
            .Add<CountryCodeItem>()
            .Child("bg", b => b.Add<UISprite>(s => CommonLook.Setup(s, "btn_white", EntryWidth, EntryHeight, 3, UISpriteType.Sliced)))
            .Text("label", 0f, 0f, EntryWidth - 30, EntryHeight - 24, 36, Color.White)
            .Child("default", d => d.Inactive().Add<UITexture>(tex =>
            {
                tex.SetDimensions(96, 64);
                tex.Depth = 5;
                // Loaded when the entry is built, though the "default" object starts inactive, so
                // showing it later needs only an activation.
                tex.Texture = Engine.Assets.Resources.Load<Texture2D>(FlagPicture.DefaultFlagPath);
            }));
        var item = t.Object.GetComponent<CountryCodeItem>()!;
        // These lookups go by the child names given above, so a renamed child must be renamed here
        // too.
        item.mSprite = LeaderboardTemplates.Get<UISprite>(t, "bg");
        item.mLabel = LeaderboardTemplates.Get<UILabel>(t, "label");
        item.mDefaultUITexture = LeaderboardTemplates.Get<UITexture>(t, "default");
    }

    /// <summary>
    /// Shared by the two row captions. The alignment is set after SetupText so that the shared
    /// setup cannot override it.
    /// </summary>
    private static void Caption(UILabel label)
    {
        CommonLook.SetupText(label, string.Empty, 200, 56, 32);
        label.Alignment = UITextAlignment.Left;
    }

    /// <summary>The round close button "All_close" in the panel's top-right corner.</summary>
    private static TemplateBuilder Close(this TemplateBuilder t, int width, int height) =>
        t.Button("All_close", yellow: false, (width / 2f) - 26f, (height / 2f) - 26f, 68, 68, "closeLabel", 40,
            more: b => b.Object.Transform.Find("closeLabel")!.GameObject.GetComponent<UILabel>()!.Text = "\u00D7");

    /// <summary>
    /// Runs a wiring step in the middle of a chain and hands back the same builder, so DefineName
    /// can remain a single expression.
    /// </summary>
    private static TemplateBuilder Then(this TemplateBuilder t, Action<TemplateBuilder> wire)
    {
        wire(t);
        return t;
    }
}
