using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>
/// What surrounds a diamond payment: the price of the last attempt (the pack screen shows the
/// shortfall of it) and the play-now action the success dialog runs on its confirm.
/// </summary>
public sealed class BuyDiamondDataModule : DataModule
{
    /// <summary>Base diamonds of the second and third packs; the rest of their count shows as a bonus.</summary>
    public const int BaseTwoPrice = 240;
    public const int BaseThreePrice = 480;

    /// <summary>The diamond packs, products of the product table.</summary>
    public const int PackOne = 20, PackTwo = 21, PackThree = 22;

    /// <summary>The diamond price of the last payment attempt.</summary>
    public int CurrLevelNum { get; set; }

    /// <summary>What the success dialog runs on its confirm; cleared when the dialog closes.</summary>
    public Action? PlayNowCall;

    public Prop_product? GetDIaProduct(int productId) => LocalModelManager.Instance.GetProp_productModelInstance().GetElementById(productId);

    public string GetName() => DataNames.BuyDiamondDataModule;

    public void SubscribeEvents(EventSystem eventSystem)
    {
    }

    public void HandleEvent(EventObject eventObject)
    {
    }
}
