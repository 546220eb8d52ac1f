namespace Vantorelle.Engine.Assets;

/// <summary>Turns a resource path ("Base/JsonData/ConfigManager") into a file under the root.</summary>
internal static class ResourceFiles
{
    private static readonly EnumerationOptions Exact = new()
    {
        MatchCasing = MatchCasing.CaseSensitive,
        RecurseSubdirectories = false,
        IgnoreInaccessible = true,
    };

    /// <summary>
    /// A resource path is relative, uses "/" and has no "." or ".." parts, so no path given by
    /// content can reach outside the resource folder. Answers the normalised path or null.
    /// </summary>
    public static string? Normalise(string? path)
    {
        if (string.IsNullOrWhiteSpace(path) || path.Contains('\0') || path.Contains(':'))
        {
            return null;
        }
        string p = path.Replace('\\', '/');
        if (p.StartsWith('/') || Path.IsPathRooted(p))
        {
            return null;
        }
        string[] parts = p.Split('/');
        foreach (string part in parts)
        {
            if (part.Length == 0 || part == "." || part == "..")
            {
                return null;
            }
        }
        return p;
    }

    /// <summary>
    /// The file for a normalised path: one whose name without extension is the path's last part
    /// (compared exactly). With <paramref name="extensions"/> the first listed one that exists
    /// wins; without, a file named exactly like the path, else the first candidate by name.
    /// </summary>
    public static string? Find(string root, string path, IReadOnlyList<string>? extensions)
    {
        int slash = path.LastIndexOf('/');
        string folder = slash < 0 ? root : Path.Combine(root, path[..slash]);
        string stem = path[(slash + 1)..];
        if (!Directory.Exists(folder))
        {
            return null;
        }
        var candidates = new List<string>();
        foreach (string file in Directory.EnumerateFiles(folder, stem + "*", Exact))
        {
            string name = Path.GetFileName(file);
            if (name == stem || Path.GetFileNameWithoutExtension(name) == stem)
            {
                candidates.Add(file);
            }
        }
        if (candidates.Count == 0)
        {
            return null;
        }
        candidates.Sort(StringComparer.Ordinal);
        if (extensions is { Count: > 0 })
        {
            foreach (string ext in extensions)
            {
                string? hit = candidates.Find(c => string.Equals(Path.GetExtension(c), ext, StringComparison.OrdinalIgnoreCase));
                if (hit is not null)
                {
                    return hit;
                }
            }
            return null;
        }
        return candidates.Find(c => Path.GetFileName(c) == stem) ?? candidates[0];
    }
}
