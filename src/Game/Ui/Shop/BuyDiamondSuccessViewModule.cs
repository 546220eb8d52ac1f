using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>
/// The dialog after a diamond payment: the new balance and a confirm that runs the payer's
/// play-now action once. Closing without the confirm (the back key) drops the action unrun.
/// Built from its template on each opening and destroyed on closing.
/// </summary>
public sealed class BuyDiamondSuccessViewModule : CommonViewModule
{
    public const int TitleText = 421, ConfirmText = 149;

    private GameObject? m_gameobject;
    private Dictionary<string, GameObject> m_objects = new();

    public override string GetName() => ViewsName.BuyDiamondSuccessViewModule;

    public override GameObject OnCreate()
    {
        m_gameobject = CopyTemplate(DiamondTemplates.SuccessPath);
        m_objects = ViewTools.CollectAllGameObjects(m_gameobject);
        return m_gameobject;
    }

    private static BuyDiamondDataModule? Data =>
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<BuyDiamondDataModule>(DataNames.BuyDiamondDataModule);

    public override void OnOpen()
    {
        if (m_objects.GetValueOrDefault("btn_confirm") is { } confirm)
        {
            UIEventListener.Get(confirm).OnClick = _ => OnClickConfirm();
        }
        EventSystem.Raise(LocalMessageType.CC_CHANGE_LEVEL_BUYOFF, null);
        RefreshUI();
    }

    public void RefreshUI()
    {
        AccumulateUnlockViewModule.SetText(m_objects, "progress", MenuTexts.Get(TitleText));
        AccumulateUnlockViewModule.SetText(m_objects, "surplus", DiamondTexts.Balance());
        AccumulateUnlockViewModule.SetText(m_objects, "dia1lab", MenuTexts.Get(ConfirmText));
    }

    public void OnClickConfirm()
    {
        Data?.PlayNowCall?.Invoke();
        CloseSelf();
    }

    public override void OnClose()
    {
        if (Data is { } data)
        {
            data.PlayNowCall = null;
        }
        DestroyCopiedRoot(m_gameobject, DiamondTemplates.SuccessPath);
        m_gameobject = null;
        m_objects = new Dictionary<string, GameObject>();
    }
}
