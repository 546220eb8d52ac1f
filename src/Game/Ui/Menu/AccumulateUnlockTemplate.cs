/*
 * Registers the layout of the accumulate dialog under the path that AccumulateUnlockViewModule
 * copies in its OnCreate. The object names are the link between the two: the module finds its
 * buttons and labels by these strings and passes over a name it does not find, so a rename here
 * needs the same rename there.
 */
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>"Prefab/UI/AccumulateUnlockUI": the day's count against six, the rule, the level's price and the try button.</summary>
public static class AccumulateUnlockTemplate
{
    public const string Path = "Prefab/UI/AccumulateUnlockUI";
    public const int Width = 600, Height = 780;

    /// <summary>
    /// The close button's centre lands at x = 600 / 2 - 22 = 278 and y = 780 / 2 - 22 = 368, so it
    /// follows Width and Height.
    /// </summary>
    public static void Define() => TemplateRegistry.Define(Path, t => t
        .Add<UIPanel>()
        .Backdrop(CommonLook.DialogDim)
        .Panel(Width, Height)
        .CloseButton((Width / 2f) - 22f, (Height / 2f) - 22f)
        .Icon("icon_music", "music_disk", 0f, 250f, 150, 150)
        .Text("label_play_num", 0f, 115f, 300, 90, 70, CommonLook.TitleColor)
        .Text("label_explain", 0f, 10f, 520, 100, 32)
        .Text("label_explain_1", 0f, -90f, 520, 90, 28)
        .Button("btn_buy", yellow: false, -140f, -270f, 240, 100, "label_price", 34, 30f,
            b => b.Icon("icon_price", "sale_tag", -70f, 0f, 64, 40, 4), UnlockRoots.PrepareColor)
        .Button("btn_try", yellow: true, 140f, -270f, 240, 100, "label_try", 36));
}
