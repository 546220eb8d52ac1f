using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Game.Platform.Lottery;

/// <summary>The game's side of the lottery page's exchange, which the lottery data module answers.</summary>
public interface ILotteryExchange
{
    /// <summary>The registered lottery data module; a fresh one (it holds no state) when none is registered.</summary>
    static ILotteryExchange Current =>
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<ILotteryExchange>(DataNames.LotteryDataModule) ?? new LotteryDataModule();

    /// <summary>Every item of the item table with its current count, scene 0.</summary>
    PropNumberData GetPropNumberData();

    /// <summary>The item counts, every level card's lock state and the page's show type.</summary>
    LotteryUploadData GetLotteryUploadData(int showType);

    /// <summary>Sets the lock state of each listed level.</summary>
    void SetLevelData(LevelData? data);

    /// <summary>Grants each listed item: its scene, id and count, joined by vertical bars, go to the prize message.</summary>
    void SetAddPropNumberData(PropNumberData? data);
}
