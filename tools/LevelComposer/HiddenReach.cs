namespace Vantorelle.Tools.LevelComposer;

/// <summary>
/// Whether a ball can come to a hidden stretch with the hidden-row mode off. Hidden pieces are shown
/// only by the mode, <see cref="Mechanics.RevealRows"/> rows before the ball reaches them; a ball that
/// passes beside the hiding button (or over a showing button on the way) rolls on into rows it
/// never sees, and the mode's moving rows empty their cells under it. So every way through the
/// segment must have pressed a hiding button 469, and no showing button 470 since, by the row from
/// which the mode reveals each hidden row.
/// </summary>
/// <remarks>
/// The ball is taken to be free to be in any column of a row where it can be alive: on ground, on a
/// jump, or in the air over a hole or a ground obstacle that a jump in its column carries it over
/// (it touches nothing there). Obstacles and the cells they spread to are out of reach. This is
/// wider than any real run, so a layout the check passes holds for every route.
/// </remarks>
public static class HiddenReach
{
    private const int Off = 1;
    private const int On = 2;

    /// <summary>The faults of one segment (rows in play order): the first row of each hidden stretch a ball can come to unseen.</summary>
    public static IReadOnlyList<string> Faults(IReadOnlyList<int[]> rows)
    {
        var faults = new List<string>();
        int[] after = ModesAfter(rows);
        bool reported = false;
        for (int r = 0; r < rows.Count; r++)
        {
            int column = Array.FindIndex(rows[r], Mechanics.IsHiddenPiece);
            if (column < 0)
            {
                reported = false;
                continue;
            }
            int reveal = r - Mechanics.RevealRows;
            if (!reported && (reveal < 0 || (after[reveal] & Off) != 0))
            {
                faults.Add("row " + r + " column " + column + ": hidden piece " + rows[r][column]
                    + " that a ball can come to with the hidden rows off (no way round a hiding button "
                    + Mechanics.HiddenModeOn + " by row " + Math.Max(reveal, 0) + ", or a showing button " + Mechanics.HiddenModeOff + " after it)");
                reported = true;
            }
        }
        return faults;
    }

    /// <summary>
    /// The modes a ball can be in as it leaves each row: bit 1 off, bit 2 on. The segment is entered
    /// with the mode off (the mode a run starts with; a segment never counts on the one before).
    /// </summary>
    public static int[] ModesAfter(IReadOnlyList<int[]> rows)
    {
        CellKind[][] kinds = PlayCheck.Kinds(rows);
        var after = new int[rows.Count];
        int modes = Off;
        for (int r = 0; r < rows.Count; r++)
        {
            int next = 0;
            for (int c = 0; c < PlayCheck.Width; c++)
            {
                next |= kinds[r][c] switch
                {
                    CellKind.Safe or CellKind.Jump => Press(rows[r][c], modes),
                    CellKind.Hole or CellKind.GroundDanger when Mechanics.JumpedOver(rows, r, c) => modes,
                    _ => 0,
                };
            }
            // a row with no cell to be alive on ends every way through it: nothing comes after
            modes = next;
            after[r] = modes;
        }
        return after;
    }

    private static int Press(int code, int modes) => code switch
    {
        Mechanics.HiddenModeOn => modes == 0 ? 0 : On,
        Mechanics.HiddenModeOff => modes == 0 ? 0 : Off,
        _ => modes,
    };
}
