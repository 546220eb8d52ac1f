using System.Text;
using Vantorelle.Tools.ContentLint;
using Vantorelle.Tools.TableBuilder;

namespace Vantorelle.Game.Tests.Data.Lint;

/// <summary>
/// The shipped content with single rows of a table source changed, removed or added, and the
/// table encoded again: a small broken copy of the real content.
/// </summary>
internal static class LintFixture
{
    public static string Root { get; } = TableBuild.FindRepoRoot(AppContext.BaseDirectory)!;

    /// <summary>The shipped content without the fonts (the glyph check is the slow one).</summary>
    public static ContentSource Shipped => ContentSource.FromRepository(Root).WithFonts(null);

    /// <summary>
    /// The table with the row whose first cell is <paramref name="id"/> edited: <paramref name="column"/>
    /// set to <paramref name="value"/>, or the row removed when <paramref name="column"/> is empty.
    /// The id "+" appends <paramref name="value"/> as a new source line.
    /// </summary>
    public static byte[] Edit(string table, string id, string column, string? value)
    {
        string[] lines = File.ReadAllText(TableBuild.SourcePath(Root, table), Encoding.UTF8).Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n');
        string[] header = lines[0].Split('\t');
        var edited = new List<string> { lines[0] };
        bool found = id == "+";
        foreach (string line in lines.Skip(1).Where(l => l.Length > 0))
        {
            string[] cells = line.Split('\t');
            if (cells[0] != id)
            {
                edited.Add(line);
                continue;
            }
            found = true;
            if (column.Length > 0)
            {
                int at = Array.IndexOf(header, column);
                Assert.True(at >= 0, table + " has no column " + column);
                cells[at] = value ?? string.Empty;
                edited.Add(string.Join('\t', cells));
            }
        }
        Assert.True(found, table + " has no row " + id);
        if (id == "+")
        {
            edited.Add(value!);
        }
        return Encode(table, string.Join('\n', edited) + "\n");
    }

    public static byte[] Encode(string table, string source) =>
        TableEncoder.Encode(TableSchemas.Find(table)!, TsvTable.Parse(table, source));

    public static string[] Lint(ContentSource source) => ContentLinter.Run(source).Select(p => p.ToString()).ToArray();
}
