using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist.User.Props.Data;
using Vantorelle.Game.Core.Views;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// Keeps the run's revival record current from the bus: a new day zeroes the offer count, each
/// level entry the revival count; revivals and revival items are counted as they happen.
/// </summary>
public sealed class PropsDataModule : DataModule
{
    public readonly Archiving m_archiving = new();

    public string GetName() => DataNames.PropsDataModule;

    public void SubscribeEvents(EventSystem eventSystem)
    {
        eventSystem.SubscribeEvent(LocalMessageType.CC_REFRESH_PROPSDATAMODULE, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_ENTER_LEVEL, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_SET_REVIVEONCE, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_RESET_SHOWBUYREVIVECOUNT, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_SET_SHOWBUYREVIVEONCE, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_EXPEND_REVIVEPROP, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_SET_REVIVEPROP, this);
    }

    public void HandleEvent(EventObject eventObject)
    {
        switch (eventObject.Type)
        {
            case LocalMessageType.CC_REFRESH_PROPSDATAMODULE:
                m_archiving.Refresh();
                break;
            case LocalMessageType.CC_SET_SHOWBUYREVIVEONCE:
                // The shop opens; the offer count is not touched here.
                Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.ShoppingViewModule);
                break;
            case LocalMessageType.CC_ENTER_LEVEL:
                m_archiving.ReviveCount = 0;
                m_archiving.IsReviveUpperLimit = false;
                break;
            case LocalMessageType.CC_SET_REVIVEONCE:
            case LocalMessageType.CC_RESET_SHOWBUYREVIVECOUNT:
            case LocalMessageType.CC_EXPEND_REVIVEPROP:
            case LocalMessageType.CC_SET_REVIVEPROP:
                m_archiving.HandleEvent(eventObject);
                break;
        }
    }
}
