using System.Globalization;

namespace Vantorelle.Game.Level.Pools;

/// <summary>
/// The text forms of the pool tables ("name,kind,size" lines) and the template path tables
/// ("name,path" lines). A line ends at every carriage return and line feed and empty lines are
/// skipped, so all line ends read alike; fields are cut at commas and further fields are ignored;
/// numbers are 32-bit decimal integers with optional white space around them. A short line, a bad
/// number or a name listed twice fails, naming the resource and the line; so do a pool size outside
/// 1 to <see cref="MaxPoolSize"/> and, in a path table, a name the game does not know.
/// </summary>
public static class PoolTableText
{
    /// <summary>The largest pool a table may ask for (the game's own tables stay far below it).</summary>
    public const int MaxPoolSize = 4096;

    /// <summary>One pool of a pool table, with the number of its line.</summary>
    public readonly record struct PoolRow(PrefabName Name, PrefabType Kind, int Size, int Line);

    /// <summary>One template path, with the number of its line.</summary>
    public readonly record struct PathRow(PrefabName Name, string Path, int Line);

    /// <summary>The pool lines of a table, in order.</summary>
    public static List<PoolRow> ReadPools(string resource, string text)
    {
        var rows = new List<PoolRow>();
        var seen = new HashSet<PrefabName>();
        foreach ((int line, string[] fields) in Lines(text))
        {
            Require(resource, line, fields, 3);
            // A name or kind the game has no template for is read as written: the pool then fills
            // with the plain ground piece, as any pool without a loaded template does.
            var name = (PrefabName)Number(resource, line, fields[0]);
            var kind = (PrefabType)Number(resource, line, fields[1]);
            int size = Number(resource, line, fields[2]);
            if (size < 1 || size > MaxPoolSize)
            {
                throw new PoolTableException(resource, string.Format(CultureInfo.InvariantCulture,
                    "line {0}: a pool of {1} is outside 1 to {2}", line, size, MaxPoolSize));
            }
            if (!seen.Add(name))
            {
                throw Twice(resource, line, name);
            }
            rows.Add(new PoolRow(name, kind, size, line));
        }
        return rows;
    }

    /// <summary>
    /// The path lines of a table, in order. <paramref name="alreadyListed"/> holds the names of the
    /// tables read before, which may not be listed again.
    /// </summary>
    public static List<PathRow> ReadPaths(string resource, string text, IReadOnlySet<PrefabName>? alreadyListed = null)
    {
        var rows = new List<PathRow>();
        var seen = new HashSet<PrefabName>();
        foreach ((int line, string[] fields) in Lines(text))
        {
            Require(resource, line, fields, 2);
            PrefabName name = Name(resource, line, fields[0]);
            if (!seen.Add(name) || (alreadyListed != null && alreadyListed.Contains(name)))
            {
                throw Twice(resource, line, name);
            }
            rows.Add(new PathRow(name, fields[1], line));
        }
        return rows;
    }

    /// <summary>The non-empty lines with their line numbers (a CR LF pair is one line end), cut at commas.</summary>
    public static IEnumerable<(int Line, string[] Fields)> Lines(string text)
    {
        int line = 1;
        int start = 0;
        for (int i = 0; i <= text.Length; i++)
        {
            bool end = i == text.Length;
            if (!end && text[i] != '\r' && text[i] != '\n')
            {
                continue;
            }
            if (i > start)
            {
                yield return (line, text[start..i].Split(','));
            }
            if (!end && text[i] == '\r' && i + 1 < text.Length && text[i + 1] == '\n')
            {
                i++;
            }
            line++;
            start = i + 1;
        }
    }

    private static void Require(string resource, int line, string[] fields, int count)
    {
        if (fields.Length < count)
        {
            throw new PoolTableException(resource, string.Format(CultureInfo.InvariantCulture,
                "line {0}: {1} fields where {2} are needed", line, fields.Length, count));
        }
    }

    private static int Number(string resource, int line, string field)
    {
        const NumberStyles style = NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite | NumberStyles.AllowLeadingSign;
        if (!int.TryParse(field, style, CultureInfo.InvariantCulture, out int value))
        {
            throw new PoolTableException(resource, string.Format(CultureInfo.InvariantCulture,
                "line {0}: \"{1}\" is not a decimal number", line, field));
        }
        return value;
    }

    private static PrefabName Name(string resource, int line, string field)
    {
        int number = Number(resource, line, field);
        if (!Enum.IsDefined((PrefabName)number))
        {
            throw new PoolTableException(resource, string.Format(CultureInfo.InvariantCulture,
                "line {0}: {1} is not a template name", line, number));
        }
        return (PrefabName)number;
    }

    private static PoolTableException Twice(string resource, int line, PrefabName name) =>
        new(resource, string.Format(CultureInfo.InvariantCulture, "line {0}: {1} is listed twice", line, name));
}
