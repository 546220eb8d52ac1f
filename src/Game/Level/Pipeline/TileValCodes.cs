namespace Vantorelle.Game.Level.Pipeline;

/// <summary>Which numbers are tile codes, and what the layout reader stores for its marker codes.</summary>
public static class TileValCodes
{
    /// <summary>The largest code.</summary>
    public const int Largest = (int)TileVal.Enemy_1228_FmLevel13_RightwardTile;

    private static readonly bool[] Defined = BuildDefined();

    /// <summary>Whether the number has a name in <see cref="TileVal"/>.</summary>
    public static bool IsDefined(int code) => code >= 0 && code <= Largest && Defined[code];

    /// <summary>Whether the code marks a segment's first row in play order (its last line in the file).</summary>
    public static bool IsSegmentStart(int code) => code switch
    {
        (int)TileVal.StartEmpty or (int)TileVal.StartGround or (int)TileVal.StartFragile or (int)TileVal.StartJump => true,
        (int)TileVal.StartSecondGroundTile => true,
        _ => false,
    };

    /// <summary>
    /// The code a segment keeps for a code read from a file: the start and end markers become the
    /// tile they stand on (a fragile marker the first fragile stage), the stamps become empty, and
    /// every other code stays as it is.
    /// </summary>
    public static int Stored(int code) => code switch
    {
        (int)TileVal.StartEmpty or (int)TileVal.EndEmpty => (int)TileVal.Empty,
        (int)TileVal.StartGround or (int)TileVal.EndGround => (int)TileVal.Ground,
        (int)TileVal.StartFragile or (int)TileVal.EndFragile => (int)TileVal.GroundFragile0,
        (int)TileVal.StartJump or (int)TileVal.EndJump => (int)TileVal.Jump,
        (int)TileVal.StartSecondGroundTile => (int)TileVal.SecondGroundTile,
        >= (int)TileVal.StampPlusEndless and <= (int)TileVal.StampPlus5 => (int)TileVal.Empty,
        >= (int)TileVal.StampEndless and <= (int)TileVal.StampNot5 => (int)TileVal.Empty,
        _ => code,
    };

    private static bool[] BuildDefined()
    {
        var defined = new bool[Largest + 1];
        foreach (TileVal value in Enum.GetValues<TileVal>())
        {
            defined[(int)value] = true;
        }
        return defined;
    }
}
