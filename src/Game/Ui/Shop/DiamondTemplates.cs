/*
 * Registers the layouts of the two diamond screens under their prefab paths. Define has no guard,
 * so each call registers both again. DefineTip builds the pack screen and calls Pack once per pack
 * to fill its row, while DefineSuccess builds the dialog in one chain. The screens find their
 * labels and buttons by the names given here, so a renamed child must be renamed in the view
 * module too.
 */
using Vantorelle.Engine;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>
/// The diamond pack screen "Prefab/UI/BuyDiamondTipUI" (the shortfall, the balance and the three
/// packs with their bonus and price) and the payment success dialog "Prefab/UI/BuyDiamondSuccessUI".
/// </summary>
public static class DiamondTemplates
{
    public const string TipPath = "Prefab/UI/BuyDiamondTipUI";
    public const string SuccessPath = "Prefab/UI/BuyDiamondSuccessUI";
    public const int TipWidth = 640, TipHeight = 880;
    public const int SuccessWidth = 600, SuccessHeight = 540;

    public static readonly Color PackColor = new(0.32f, 0.36f, 0.58f, 1f);
    public static readonly Color BonusColor = new(1f, 0.84f, 0.3f, 1f);
    /// <summary>
    /// Row centres lie 180 apart and each row is 160 high, which leaves a gap of 20. Pack n reads
    /// entry n - 1 here and in PackIconSizes, so both need three entries.
    /// </summary>
    public static readonly float[] PackRows = { 70f, -110f, -290f };
    public static readonly int[] PackIconSizes = { 70, 88, 104 };

    public static void Define()
    {
        TemplateRegistry.Define(TipPath, DefineTip);
        TemplateRegistry.Define(SuccessPath, DefineSuccess);
    }

    private static void DefineTip(TemplateBuilder t)
    {
        t.Add<UIPanel>()
            .Backdrop(CommonLook.DialogDim)
            .Panel(TipWidth, TipHeight)
            .CloseButton((TipWidth / 2f) - 22f, (TipHeight / 2f) - 22f)
            .Text("progress", 0f, 345f, 520, 80, 44, CommonLook.TitleColor)
            .Text("progress2", 0f, 270f, 540, 70, 32)
            .Icon("icon_surplus", "diamond", -150f, 205f, 48, 48, 4)
            .Text("surplus", 30f, 205f, 320, 60, 32);
        for (int i = 1; i <= 3; i++)
        {
            // A for loop shares one variable among its lambdas; without this copy, a callback run
            // after the loop would see 4 and index past PackIconSizes.
            int n = i;
            t.Button("btnbg" + n, yellow: false, 0f, PackRows[n - 1], 560, 160, "btnCaption" + n, 30, 0f, b => Pack(b, n), PackColor);
        }
    }

    private static void Pack(TemplateBuilder b, int n)
    {
        int size = PackIconSizes[n - 1];
        b.Icon("icon_pack" + n, "diamond", -205f, 0f, size, size, 5);
        if (n > 1)
        {
            // A second stone behind the first reads as a bigger pile.
            b.Icon("icon_pack_back" + n, "diamond", -180f, 18f, size - 20, size - 20, 4, new Color(0.8f, 0.8f, 1f, 0.85f));
        }
        // The first pack has no bonus line, so its count sits in the middle of the row; the others
        // move up to 22 to make room for the bonus at -34.
        b.Text("dia" + n + "lab", -40f, n == 1 ? 0f : 22f, 200, 64, 44);
        if (n > 1)
        {
            b.Text("dia" + n + "labadd", -40f, -34f, 200, 48, 32, BonusColor);
        }
        b.Button("btnPrice" + n, yellow: true, 160f, 0f, 190, 90, "Price" + n, 34);
    }

    /// <summary>
    /// Here "dia1lab" is the caption of the confirm button, while on the pack screen the same name
    /// is the first pack's count.
    /// </summary>
    private static void DefineSuccess(TemplateBuilder t) => t
        .Add<UIPanel>()
        .Backdrop(CommonLook.DialogDim)
        .Panel(SuccessWidth, SuccessHeight)
        .Text("progress", 0f, 180f, 520, 80, 44, CommonLook.TitleColor)
        .Icon("icon_diamond", "diamond", 0f, 70f, 110, 110, 4)
        .Text("surplus", 0f, -40f, 520, 60, 34)
        .Button("btn_confirm", yellow: true, 0f, -165f, 300, 100, "dia1lab", 38);
}
