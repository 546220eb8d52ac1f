using Vantorelle.Engine.Scene;
using Vantorelle.Game.App;
using Vantorelle.Game.App.Events;
using Vantorelle.Game.App.Modules;
using Vantorelle.Game.App.Views;

namespace Vantorelle.Game.Ui.Revival;

/// <summary>
/// The tower's retain popup, until it is built: how it is opened (the payload of the open event),
/// and a registered screen that answers the play package's quit by closing the package screen, so
/// that a run is never held behind the offer.
/// </summary>
public sealed class ClimbTowerRetainViewModule : ViewModule
{
    public enum eOpenType
    {
        ClimbTower = 0,
        PlayPackage = 1,
    }

    public string GetName() => ViewsName.ClimbTowerRetainViewModule;

    public void SubscribeEvents(EventSystem eventSystem) => eventSystem.SubscribeEvent(LocalMessageType.CC_OPEN_RETAIN_VIEW, this);

    public void HandleEvent(EventObject eventObject)
    {
        if (eventObject.Type == LocalMessageType.CC_OPEN_RETAIN_VIEW && eventObject.m_eventObject is eOpenType.PlayPackage)
        {
            Singleton<ViewModuleManager>.GetSingleton().CloseView(ViewsName.PlayPackageViewModule);
        }
    }

    public GameObject OnCreate() => StandInLook.Build(GetName());

    public void OnOpen()
    {
    }

    public void OnClose()
    {
    }
}
