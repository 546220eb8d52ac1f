using Vantorelle.Game.App.Events;
using Vantorelle.Game.App.Modules;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>The diamond screen's data: the price of the purchase waiting for enough diamonds. The screen itself arrives with the shop.</summary>
public sealed class BuyDiamondDataModule : DataModule
{
    /// <summary>The diamond price of the pending purchase.</summary>
    public int CurrLevelNum { get; set; }

    public string GetName() => DataNames.BuyDiamondDataModule;

    public void SubscribeEvents(EventSystem eventSystem)
    {
    }

    public void HandleEvent(EventObject eventObject)
    {
    }
}
