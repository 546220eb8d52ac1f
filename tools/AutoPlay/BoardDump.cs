/*
 * Renders a range of board rows as text, highest row first, so the rows ahead of the ball stand on
 * top. Both views look tiles up through CellRules.At, which gives null off the board. One reduces
 * each cell to a character by ordered tests, the other prints the tile values behind it.
 */
using System.Globalization;
using System.Text;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Tools.AutoPlay;

/// <summary>A text picture of board rows for a death report: '.' no floor, '#' floor, 'J' jump, 'G' kills a rolling ball, 'A' a jumping one, 'X' both, 'B' banned.</summary>
public static class BoardDump
{
    /// <summary>
    /// Both ends are included, so 10 to 12 prints rows 12, 11, 10; from above to gives an empty
    /// string.
    /// </summary>
    public static string Rows(int from, int to, ISet<(int Row, int Column)> bans)
    {
        var text = new StringBuilder();
        for (int row = to; row >= from; row--)
        {
            text.Append(row.ToString(CultureInfo.InvariantCulture).PadLeft(5)).Append(' ');
            for (int c = 0; c < SmartBoard.Width; c++)
            {
                text.Append(Cell(row, c, bans));
            }
            text.Append('\n');
        }
        return text.ToString();
    }

    /// <summary>
    /// The first match wins: a ban masks the tile, and a danger masks its jump or hidden flag.
    /// </summary>
    private static char Cell(int row, int column, ISet<(int Row, int Column)> bans)
    {
        if (bans.Contains((row, column)))
        {
            return 'B';
        }
        Tile? t = CellRules.At(row, column);
        if (t == null || !GameManager.TileIsSolid(row, column))
        {
            // Lower-case 'j' is a jump tile without solid floor.
            return t != null && t.IsJump ? 'j' : '.';
        }
        // With no x passed, a bridge skips its margin test and normally counts as deadly in both
        // phases, 'X'.
        bool g = CellRules.Kills(t, false, false);
        bool a = CellRules.Kills(t, true, false);
        return g && a ? 'X' : g ? 'G' : a ? 'A' : t.IsJump ? 'J' : t.IsHidden ? 'h' : '#';
    }

    /// <summary>The code, kind and flags of each cell of the rows.</summary>
    public static string Codes(int from, int to)
    {
        var text = new StringBuilder();
        for (int row = to; row >= from; row--)
        {
            text.Append(row.ToString(CultureInfo.InvariantCulture).PadLeft(5));
            for (int c = 0; c < SmartBoard.Width; c++)
            {
                Tile? t = CellRules.At(row, c);
                text.Append(" | ").Append(t == null ? "null" : string.Format(CultureInfo.InvariantCulture, "{0} {1} j{2} air{3} fall{4} hid{5}",
                    t.TypeVal, t.type, t.IsJump ? 1 : 0, t.IsAirbourne ? 1 : 0, t.IsFallen ? 1 : 0, t.IsHidden ? 1 : 0));
            }
            text.Append('\n');
        }
        return text.ToString();
    }
}
