using Vantorelle.Engine.Scene;
using Vantorelle.Game.App;
using Vantorelle.Game.App.Events;
using Vantorelle.Game.App.Modules;
using Vantorelle.Game.App.Views;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Ui.Revival;

/// <summary>The super-heart offer, as the back key reaches it; the screen arrives with the revival offers.</summary>
public class PurchaseSuperHeartViewModule : ScreenStandIn
{
    public override string GetName() => ViewsName.PurchaseSuperHeartViewModule;

    /// <summary>
    /// The close button: in the tower the retain popup is asked for; elsewhere the offer closes and the
    /// checkpoint revival opens when a checkpoint was reached, else the gems and crowns are saved and the result opens.
    /// </summary>
    public virtual void OnClickClose(GameObject? button)
    {
        if (ClimbingTowerDataModule.IsClimbing)
        {
            EventSystem.Raise(LocalMessageType.CC_OPEN_RETAIN_VIEW, ClimbTowerRetainViewModule.eOpenType.ClimbTower);
            return;
        }
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        views.CloseView(GetName());
        if (GameManager.m_archivingController?.m_currentArchivingData is not null)
        {
            views.OpenView(ViewsName.ArchivePointResurrectionViewModule);
            return;
        }
        FinishManager.SaveProgress(false);
        views.OpenView(ViewsName.ResultNormalViewModule);
    }
}
