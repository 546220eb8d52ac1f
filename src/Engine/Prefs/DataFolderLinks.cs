namespace Vantorelle.Engine.Prefs;

/// <summary>
/// The game writes, rotates and deletes only inside its data folder. A file or folder there that
/// is a symbolic link is followed only when it ends inside the folder too; one that leads out (to
/// another program's database, a folder of someone else's files, a place that does not exist yet)
/// is refused by whoever would have written through it.
/// </summary>
public static class DataFolderLinks
{
    /// <summary>
    /// Where the link at <paramref name="path"/> ends when that is outside <paramref name="folder"/>;
    /// null when the path is no link (or is missing) or ends inside the folder.
    /// </summary>
    public static string? LeadsOut(string path, string folder)
    {
        FileSystemInfo? final;
        try
        {
            if (new FileInfo(path).LinkTarget is null)
            {
                return null;
            }
            final = File.ResolveLinkTarget(path, returnFinalTarget: true);
        }
        catch (IOException e)
        {
            // A loop of links, a chain too long to follow: it leads nowhere the game may write.
            return "a link that cannot be followed (" + e.Message + ")";
        }
        catch (Exception e) when (e is UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return "a link that cannot be followed (" + e.Message + ")";
        }
        if (final is null)
        {
            return null;
        }
        string target = Path.GetFullPath(final.FullName);
        return IsInside(target, Path.GetFullPath(folder)) || IsInside(target, RealFolder(folder)) ? null : target;
    }

    /// <summary>The first of <paramref name="paths"/> that leads out of <paramref name="folder"/>, with where it leads; null when none does.</summary>
    public static (string Path, string Target)? FirstLeadingOut(string folder, params string[] paths)
    {
        foreach (string p in paths)
        {
            if (LeadsOut(p, folder) is { } target)
            {
                return (p, target);
            }
        }
        return null;
    }

    private static string RealFolder(string folder)
    {
        try
        {
            return Directory.ResolveLinkTarget(folder, returnFinalTarget: true)?.FullName is { } real ? Path.GetFullPath(real) : Path.GetFullPath(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Path.GetFullPath(folder);
        }
    }

    private static bool IsInside(string path, string folder)
    {
        string root = Path.TrimEndingDirectorySeparator(folder) + Path.DirectorySeparatorChar;
        StringComparison how = OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        return path.StartsWith(root, how);
    }
}
