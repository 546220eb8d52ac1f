namespace Vantorelle.Engine.Files;

/// <summary>
/// Where a path really leads, found as the system finds it: the path is taken component by
/// component, each link is replaced by its target (read relative to the folder the link stands in,
/// or from the root when absolute) and a ".." after a link climbs from where the link led, not
/// from the link's own name. Folding ".." in the text first (as <see cref="Path.GetFullPath(string)"/>
/// does) would read "sub/../victim" beside the link while the system, following "sub" first, ends
/// wherever "sub" points. The part of a path that does not exist yet is taken as written.
/// </summary>
public static class RealPath
{
    /// <summary>The system's own bound on the links one path may pass through.</summary>
    public const int MaxLinks = 40;

    /// <summary>The real path of <paramref name="path"/>; an <see cref="IOException"/> for a loop of links or a link that cannot be read.</summary>
    public static string Of(string path)
    {
        string full = Path.GetFullPath(path); // the runtime hands the system this text: its ".." are folded first
        string root = Path.GetPathRoot(full) ?? string.Empty;
        string resolved = root;
        int links = 0;
        Follow(ref resolved, full[root.Length..], ref links, followLast: true, onLink: null);
        return resolved;
    }

    /// <summary>
    /// The first link on the way to <paramref name="path"/> (the path itself included, unless
    /// <paramref name="itselfMayBeLink"/>) that leads out of <paramref name="folder"/>, with where it
    /// leads; null when none does or the path is not in the folder at all (a place the caller chose).
    /// A link that cannot be followed (a loop, one that cannot be read) leads nowhere the game may change.
    /// </summary>
    public static (string Link, string Target)? FirstLinkOut(string path, string folder, bool itselfMayBeLink = false)
    {
        if (!TryFullPaths(path, folder, out string full, out string root))
        {
            return null; // the operation itself reports a path it cannot use
        }
        string realRoot;
        try
        {
            realRoot = Path.TrimEndingDirectorySeparator(Of(root));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            realRoot = root;
        }
        string rest;
        if (IsInside(full, root))
        {
            rest = full[(root.Length + 1)..];
        }
        else if (IsInside(full, realRoot))
        {
            rest = full[(realRoot.Length + 1)..];
        }
        else
        {
            return null;
        }

        string resolved = realRoot;
        string written = root;
        int links = 0;
        string[] parts = rest.Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < parts.Length; i++)
        {
            written = Path.Join(written, parts[i]);
            bool last = i == parts.Length - 1;
            bool linked = false;
            try
            {
                Follow(ref resolved, parts[i], ref links, followLast: !(last && itselfMayBeLink), onLink: () => linked = true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return (written, "a link that cannot be followed (" + e.Message + ")");
            }
            if (linked && !IsInside(resolved, realRoot) && !SamePath(resolved, realRoot))
            {
                return (written, resolved);
            }
        }
        return null;
    }

    /// <summary>The full paths of <paramref name="path"/> and <paramref name="folder"/>, without a trailing separator; false for a path the system cannot use.</summary>
    internal static bool TryFullPaths(string path, string folder, out string full, out string root)
    {
        try
        {
            full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
            root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
            return true;
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            full = root = string.Empty;
            return false;
        }
    }

    /// <summary>Whether <paramref name="path"/> lies under <paramref name="folder"/> in the text (both full paths).</summary>
    public static bool IsInside(string path, string folder)
    {
        string start = Path.TrimEndingDirectorySeparator(folder) + Path.DirectorySeparatorChar;
        return path.StartsWith(start, Comparison);
    }

    private static StringComparison Comparison =>
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;

    private static bool SamePath(string a, string b) =>
        string.Equals(Path.TrimEndingDirectorySeparator(a), Path.TrimEndingDirectorySeparator(b), Comparison);

    /// <summary>
    /// Walks <paramref name="relative"/> from the real folder <paramref name="resolved"/>, replacing
    /// each link by its target; a target's own links are followed the same way.
    /// </summary>
    private static void Follow(ref string resolved, string relative, ref int links, bool followLast, Action? onLink)
    {
        string[] parts = relative.Split(SeparatorChars, StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < parts.Length; i++)
        {
            string part = parts[i];
            if (part == ".")
            {
                continue;
            }
            if (part == "..")
            {
                resolved = Path.GetDirectoryName(resolved) ?? resolved; // the root's parent is the root
                continue;
            }
            string next = Path.Join(resolved, part);
            string? target = i == parts.Length - 1 && !followLast ? null : ReadLink(next);
            if (target is null)
            {
                resolved = next;
                continue;
            }
            if (++links > MaxLinks)
            {
                throw new IOException("more than " + MaxLinks + " links on the way to '" + next + "'");
            }
            onLink?.Invoke();
            if (Path.IsPathRooted(target))
            {
                string targetRoot = Path.GetPathRoot(target) ?? string.Empty;
                resolved = targetRoot;
                Follow(ref resolved, target[targetRoot.Length..], ref links, followLast: true, onLink: null);
            }
            else
            {
                Follow(ref resolved, target, ref links, followLast: true, onLink: null);
            }
        }
    }

    private static readonly char[] SeparatorChars = OperatingSystem.IsWindows() ? ['\\', '/'] : ['/'];

    /// <summary>The text of the link at <paramref name="path"/>; null when it is no link or is missing.</summary>
    private static string? ReadLink(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget;
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (DirectoryNotFoundException)
        {
            return null;
        }
    }
}
