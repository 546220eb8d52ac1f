using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Run.Ball;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>
/// Records when a two-hour unlimited revive starts: every change of that item stores now as its
/// start and as the last time seen. Data modules subscribe before screens, so an open shop reads
/// the new start on the same event.
/// </summary>
public sealed class ShopDataModule : DataModule
{
    public string GetName() => DataNames.ShopDataModule;

    public void SubscribeEvents(EventSystem eventSystem) => eventSystem.SubscribeEvent(LocalMessageType.CC_PROP_REFRESH, this);

    public void HandleEvent(EventObject eventObject)
    {
        if (eventObject.Type == LocalMessageType.CC_PROP_REFRESH && eventObject.m_eventObject is int id && id == PropUtil.ID_UNLIMITED_REVIVE_FOR_TWO_HOURS)
        {
            string now = DateTimeTool.DateTimeToString(DateTimeTool.NowTime, DateTimeTool.StoredPattern);
            EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_INFINITE_REVIVE_START_TIME, now);
            EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_LAST_RECORD_TIME, now);
        }
    }
}
