namespace Vantorelle.Tools.StaticLeaks;

/// <summary>
/// The fields allowed to differ after a reset: caches of what never changes (tables read from
/// the packaged files, compiled lookups). One name a line: "Type.field", or a name ending in "*"
/// for every field whose name starts with what comes before it; "#" starts a comment that says why.
/// </summary>
public static class Allowed
{
    public static HashSet<string> Read(string path)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (string raw in File.ReadAllLines(path))
        {
            string line = raw.Split('#')[0].Trim();
            if (line.Length > 0)
            {
                names.Add(line);
            }
        }
        return names;
    }

    public static bool Covers(HashSet<string> allowed, string name)
    {
        foreach (string entry in allowed)
        {
            if (entry == name || (entry.EndsWith('*') && name.StartsWith(entry[..^1], StringComparison.Ordinal)))
            {
                return true;
            }
        }
        return false;
    }
}
