namespace Vantorelle.Game.Level.Pools;

// Stand-in until the row display lands: the board's reset asks for the starting rows here.
public partial class BufferManager
{
    /// <summary>The row the last reset asked to show from (only noted).</summary>
    internal static int? lastStartingRowForTests;

    /// <summary>Shows every row from <paramref name="number"/> up to the leading row; for now only notes the request.</summary>
    public static void DisplayStartingRows(int number) => lastStartingRowForTests = number;
}
