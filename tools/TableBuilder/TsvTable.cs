/*
 * Reads tab-separated table text into a header and numbered rows, and escapes cells for writing
 * such text. Parse is the way to get an instance: it splits lines, then cells, and only then
 * undoes the escapes. It does not compare row widths with the header; TableEncoder does that and
 * uses the line numbers kept here in its errors.
 */
using System.Text;

namespace Vantorelle.Tools.TableBuilder;

/// <summary>
/// A tab-separated table source: a header row of column names, then one row per line. Cells are
/// taken as written except for the escapes \n (line feed), \t (tab) and \\ (backslash).
/// Blank lines are skipped.
/// </summary>
public sealed class TsvTable
{
    private TsvTable(string source, IReadOnlyList<string> header, IReadOnlyList<TsvRow> rows)
    {
        Source = source;
        Header = header;
        Rows = rows;
    }

    public string Source { get; }

    public IReadOnlyList<string> Header { get; }

    public IReadOnlyList<TsvRow> Rows { get; }

    public static TsvTable Parse(string source, string text)
    {
        // A leading byte order mark would otherwise become part of the first column's name.
        if (text.Length > 0 && text[0] == '\uFEFF')
        {
            text = text.Substring(1);
        }
        string[] lines = text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n');
        List<string>? header = null;
        var rows = new List<TsvRow>();
        for (int i = 0; i < lines.Length; i++)
        {
            // This also drops the empty piece after a final line break. A line holding only tabs
            // is not empty and becomes a row of empty cells.
            if (lines[i].Length == 0)
            {
                continue;
            }
            // Skipped lines are counted too, so the number matches what an editor shows.
            int lineNumber = i + 1;
            string[] raw = lines[i].Split('\t');
            var cells = new string[raw.Length];
            for (int c = 0; c < raw.Length; c++)
            {
                // Splitting came first, so an escaped tab stays inside its cell.
                cells[c] = Unescape(raw[c], source, lineNumber, c + 1);
            }
            if (header == null)
            {
                header = new List<string>(cells);
            }
            else
            {
                rows.Add(new TsvRow(lineNumber, cells));
            }
        }
        // Reached when the text is empty or has only blank lines.
        if (header == null)
        {
            throw new TableSourceException(source + ": no header row");
        }
        return new TsvTable(source, header, rows);
    }

    /// <summary>
    /// Reverses Unescape: a backslash is doubled, so a literal backslash followed by n does not
    /// read back as a line feed.
    /// </summary>
    public static string Escape(string cell)
    {
        var builder = new StringBuilder(cell.Length);
        foreach (char ch in cell)
        {
            switch (ch)
            {
                case '\\': builder.Append("\\\\"); break;
                case '\n': builder.Append("\\n"); break;
                case '\t': builder.Append("\\t"); break;
                default: builder.Append(ch); break;
            }
        }
        return builder.ToString();
    }

    private static string Unescape(string cell, string source, int line, int column)
    {
        if (cell.IndexOf('\\', StringComparison.Ordinal) < 0)
        {
            return cell;
        }
        var builder = new StringBuilder(cell.Length);
        for (int i = 0; i < cell.Length; i++)
        {
            if (cell[i] != '\\')
            {
                builder.Append(cell[i]);
                continue;
            }
            // A backslash at the end of a cell has no partner; the null character matches no
            // escape, so it is rejected like an unknown one.
            char next = i + 1 < cell.Length ? cell[i + 1] : '\0';
            builder.Append(next switch
            {
                'n' => '\n',
                't' => '\t',
                '\\' => '\\',
                _ => throw new TableSourceException(source + ":" + line + ": column " + column + ": unknown escape \\" + next),
            });
            // Skips the escape's second character, so a doubled backslash gives one and does not
            // start another escape.
            i++;
        }
        return builder.ToString();
    }
}
