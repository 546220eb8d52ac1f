namespace Vantorelle.Game.Run.Control;

public static partial class GameManager
{
    private const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>The letter form of a difficulty: "MIN" below 0, "A" to "Z" for 0 to 25, "MAX" from 26 on.</summary>
    public static string IntToChar(int integer)
    {
        if (integer < 0)
        {
            return "MIN";
        }
        return integer < Letters.Length ? Letters.Substring(integer, 1) : "MAX";
    }
}
