using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Run.Ball;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>The artist sale's rules: whether the three song levels are owned, and that the sale never opens by itself.</summary>
public sealed class VellmarSaleDataModule : DataModule, IDuePopup
{
    /// <summary>The three song levels: worlds 46, 47 and 48 and their items.</summary>
    public static readonly (int World, int Item)[] Levels = { (46, PropUtil.ID_UNLOCK_LUMEN_BY_VELLMAR), (47, PropUtil.ID_LUMEN_REMIX), (48, PropUtil.ID_HAZE) };

    public const int SaleDays = 3;

    public string GetName() => DataNames.VellmarSaleDataModule;

    public void SubscribeEvents(EventSystem eventSystem)
    {
    }

    public void HandleEvent(EventObject eventObject)
    {
    }

    public bool CanShow() => false;

    public bool OwnThreeLevels()
    {
        foreach ((_, int item) in Levels)
        {
            if (PropUtil.getPropCount(item) < 1)
            {
                return false;
            }
        }
        return true;
    }
}
