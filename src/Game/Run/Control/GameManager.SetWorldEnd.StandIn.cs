namespace Vantorelle.Game.Run.Control;

// Stand-in until the run controller lands: the board tells it the world's end here.
public static partial class GameManager
{
    /// <summary>The last world end told (only noted).</summary>
    internal static (int worldEndLength, int worldLength)? lastWorldEndForTests;

    /// <summary>Records the end segment's rows and places the world-end portal at row <paramref name="worldLength"/> - 1; for now only notes the call.</summary>
    public static void SetWorldEnd(int worldEndLength, int worldLength) => lastWorldEndForTests = (worldEndLength, worldLength);
}
