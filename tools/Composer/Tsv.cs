/*
 * Splits tab-separated text into rows of cells and parses single cells, throwing
 * InvalidDataException that names the source when something does not fit. Rows is lazy, so a bad
 * line throws only when the caller's loop reaches it, after earlier rows were handed out. Numbers
 * are read culture-independently, so a decimal point works on every machine.
 */
using System.Globalization;

namespace Vantorelle.Tools.Composer;

/// <summary>Tab-separated source tables: a header line starting with the given word, '#' notes, blank lines skipped.</summary>
internal static class Tsv
{
    public static IEnumerable<string[]> Rows(string text, string firstColumn, int columns, string file)
    {
        bool header = false;
        int line = 0;
        foreach (string raw in text.Replace("\r", string.Empty).Split('\n'))
        {
            // Counted before notes and blank lines are skipped, so errors give the real line
            // number.
            line++;
            if (raw.Length == 0 || raw.StartsWith('#'))
            {
                continue;
            }
            string[] cells = raw.Split('\t');
            if (!header)
            {
                if (cells[0] != firstColumn)
                {
                    throw new InvalidDataException(file + ":" + line + ": the header must start with '" + firstColumn + "'");
                }
                header = true;
                continue;
            }
            if (cells.Length != columns)
            {
                throw new InvalidDataException(file + ":" + line + ": " + cells.Length + " cells where " + columns + " are needed");
            }
            yield return cells;
        }
    }

    public static int Int(string s, string file) =>
        int.TryParse(s.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : throw new InvalidDataException(file + ": '" + s + "' is not a whole number");

    /// <summary>
    /// The finite test is needed because parsing also accepts NaN and Infinity.
    /// </summary>
    public static float Float(string s, string file) =>
        float.TryParse(s.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out float v) && float.IsFinite(v) ? v : throw new InvalidDataException(file + ": '" + s + "' is not a number");
}
