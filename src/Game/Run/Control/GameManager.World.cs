using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Run.Control;

/// <summary>The run controller's answers about the world order and the run's start row.</summary>
public static partial class GameManager
{
    private const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>Row offset of the run's start; 0 unless a start row is configured for testing.</summary>
    public static int StartOffset { get; set; }

    /// <summary>
    /// The level after <see cref="WorldNum"/> in the menu's order of normal levels, wrapping to the
    /// first; the first as well when the current level is not in the order.
    /// </summary>
    public static int GetNextWorldNum()
    {
        List<int> order = LoginDataModule.GetLevelNumbersByCondition(false);
        if (order.Count == 0)
        {
            return WorldNum;
        }
        int at = order.IndexOf(WorldNum);
        return at < 0 || at == order.Count - 1 ? order[0] : order[at + 1];
    }

    public static int GetNextWorldIndex() => GetNextWorldNum() - 1;

    /// <summary>The letter code of a small number: "MIN" below 0, "A" to "Z" for 0 to 25, "MAX" from 26.</summary>
    public static string IntToChar(int integer) =>
        integer < 0 ? "MIN" : integer < Letters.Length ? Letters[integer].ToString() : "MAX";
}
