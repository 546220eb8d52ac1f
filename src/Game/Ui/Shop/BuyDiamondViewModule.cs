using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Menu;
using static Vantorelle.Game.Ui.Menu.UnlockDataModule;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>
/// The diamond pack screen, opened when a payment finds too few diamonds: the shortfall of that
/// payment, the balance, and the three packs with their bonus diamonds and prices. The packs take
/// no action here. Built from its template on each opening and destroyed on closing.
/// </summary>
public sealed class BuyDiamondViewModule : CommonViewModule
{
    public const int TitleText = 423, ShortfallText = 424;

    private GameObject? m_gameobject;
    private Dictionary<string, GameObject> m_objects = new();

    /// <summary>The price of the payment the screen was opened for.</summary>
    public int CurrLevelNum { get; private set; }

    public override string GetName() => ViewsName.BuyDiamondViewModule;

    public override GameObject OnCreate()
    {
        m_gameobject = CopyTemplate(DiamondTemplates.TipPath);
        m_objects = ViewTools.CollectAllGameObjects(m_gameobject);
        return m_gameobject;
    }

    private static BuyDiamondDataModule? Data =>
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<BuyDiamondDataModule>(DataNames.BuyDiamondDataModule);

    public override void OnOpen()
    {
        CurrLevelNum = Data?.CurrLevelNum ?? 0;
        if (m_objects.GetValueOrDefault("close") is { } close)
        {
            UIEventListener.Get(close).OnClick = _ => CloseSelf();
        }
        for (int n = 1; n <= 3; n++)
        {
            StoreAbsence.Bind(m_objects.GetValueOrDefault("btnPrice" + n.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        }
        RefreshUI();
    }

    /// <summary>The packs' diamonds and bonus, the shortfall, the balance and the prices.</summary>
    public void RefreshUI()
    {
        BuyDiamondDataModule? data = Data;
        int one = data?.GetDIaProduct(BuyDiamondDataModule.PackOne)?.count ?? 0;
        int two = data?.GetDIaProduct(BuyDiamondDataModule.PackTwo)?.count ?? 0;
        int three = data?.GetDIaProduct(BuyDiamondDataModule.PackThree)?.count ?? 0;
        Set("dia1lab", "X" + Number(one));
        Set("dia2lab", "X" + Number(BuyDiamondDataModule.BaseTwoPrice));
        Set("dia3lab", "X" + Number(BuyDiamondDataModule.BaseThreePrice));
        Set("dia2labadd", "+" + Number(two - BuyDiamondDataModule.BaseTwoPrice));
        Set("dia3labadd", "+" + Number(three - BuyDiamondDataModule.BaseThreePrice));
        Set("progress", MenuTexts.Get(TitleText));
        Set("progress2", MenuTexts.Format(ShortfallText, Number(CurrLevelNum - PropUtil.Get_Diamond())));
        Set("surplus", DiamondTexts.Balance());
        Set("Price1", data?.GetDIaProduct(BuyDiamondDataModule.PackOne)?.default_price ?? string.Empty);
        Set("Price2", data?.GetDIaProduct(BuyDiamondDataModule.PackTwo)?.default_price ?? string.Empty);
        Set("Price3", data?.GetDIaProduct(BuyDiamondDataModule.PackThree)?.default_price ?? string.Empty);
    }

    private void Set(string name, string text) => AccumulateUnlockViewModule.SetText(m_objects, name, text);

    public override void OnClose()
    {
        DestroyCopiedRoot(m_gameobject, DiamondTemplates.TipPath);
        m_gameobject = null;
        m_objects = new Dictionary<string, GameObject>();
    }
}
