namespace Vantorelle.Game.Tests.Architecture;

/// <summary>
/// The uses against the layer order that are kept, read from LayerAllowList.txt: one line a using
/// type, "Using.Type -> Used.Type, Other.Used.Type  # the reason", full type names.
/// </summary>
internal sealed class LayerAllowList
{
    public const string FileName = "LayerAllowList.txt";

    /// <summary>One kept use and the line that allows it.</summary>
    public readonly record struct Entry(string From, string To, int Line);

    public IReadOnlyList<Entry> Entries { get; }

    /// <summary>The lines that do not read: no arrow, no reason, an empty name.</summary>
    public IReadOnlyList<string> Problems { get; }

    /// <summary>Lines that are neither blank nor a comment.</summary>
    public int LineCount { get; }

    private LayerAllowList(IReadOnlyList<Entry> entries, IReadOnlyList<string> problems, int lineCount)
    {
        Entries = entries;
        Problems = problems;
        LineCount = lineCount;
    }

    public static LayerAllowList Read(string path) => Parse(File.ReadAllLines(path));

    public static LayerAllowList Parse(IReadOnlyList<string> lines)
    {
        var entries = new List<Entry>();
        var problems = new List<string>();
        int count = 0;
        for (int i = 0; i < lines.Count; i++)
        {
            string line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }
            count++;
            int hash = line.IndexOf('#', StringComparison.Ordinal);
            string reason = hash < 0 ? "" : line[(hash + 1)..].Trim();
            string rule = hash < 0 ? line : line[..hash];
            string[] sides = rule.Split("->", StringSplitOptions.TrimEntries);
            string[] targets = sides.Length == 2 ? sides[1].Split(',', StringSplitOptions.TrimEntries) : [];
            if (reason.Length == 0 || sides.Length != 2 || sides[0].Length == 0 || targets.Any(t => t.Length == 0))
            {
                problems.Add("line " + (i + 1) + ": \"" + line + "\" is not \"Using.Type -> Used.Type, ...  # reason\"");
                continue;
            }
            foreach (string target in targets)
            {
                entries.Add(new Entry(sides[0], target, i + 1));
            }
        }
        return new LayerAllowList(entries, problems, count);
    }
}
