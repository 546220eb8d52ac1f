namespace Vantorelle.Game.Platform.Lottery;

/// <summary>
/// The game's side of the lottery page's exchange. The lottery data module implements it; until
/// it is registered, <see cref="DesktopLottery"/> answers.
/// </summary>
public interface ILotteryExchange
{
    /// <summary>Every item of the item table with its current count, scene 0.</summary>
    PropNumberData GetPropNumberData();

    /// <summary>The item counts, every level card's lock state and the page's show type.</summary>
    LotteryUploadData GetLotteryUploadData(int showType);

    /// <summary>Sets the lock state of each listed level.</summary>
    void SetLevelData(LevelData? data);

    /// <summary>Grants each listed item: its scene, id and count, joined by vertical bars, go to the prize message.</summary>
    void SetAddPropNumberData(PropNumberData? data);
}
