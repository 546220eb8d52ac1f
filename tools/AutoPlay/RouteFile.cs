using System.Globalization;
using System.Text;

namespace Vantorelle.Tools.AutoPlay;

/// <summary>
/// A route: the target x the finger asked for on each row, one "row x" line each after a
/// "world N" header. The desktop's replay steers by it.
/// </summary>
public static class RouteFile
{
    public static string Text(int world, IReadOnlyDictionary<int, float> route)
    {
        var text = new StringBuilder();
        text.Append("world ").Append(world.ToString(CultureInfo.InvariantCulture)).Append('\n');
        foreach (KeyValuePair<int, float> row in route.OrderBy(r => r.Key))
        {
            text.Append(row.Key.ToString(CultureInfo.InvariantCulture)).Append(' ')
                .Append(row.Value.ToString("0.###", CultureInfo.InvariantCulture)).Append('\n');
        }
        return text.ToString();
    }

    /// <summary>Reads a route; a malformed line is skipped. Answers the world (0 when the header is missing) and the rows.</summary>
    public static (int World, SortedDictionary<int, float> Rows) Parse(string text)
    {
        int world = 0;
        var rows = new SortedDictionary<int, float>();
        foreach (string raw in text.Split('\n'))
        {
            string[] parts = raw.Trim().Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length != 2)
            {
                continue;
            }
            if (parts[0] == "world" && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int w))
            {
                world = w;
            }
            else if (int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int row)
                && float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out float x))
            {
                rows[row] = x;
            }
        }
        return (world, rows);
    }
}
