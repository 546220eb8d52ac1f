using Vantorelle.Engine.Assets;

namespace Vantorelle.Game.Look;

/// <summary>
/// Answers whether a packaged file exists for a resource path ("Base/Texture/World/General3") by
/// listing each folder once, where asking the resources path by path lists the folder every time.
/// A file counts when its name, or its name without the extension, is the path's last part, as the
/// resources find it. Made for one pass over many paths; it does not see files added later.
/// </summary>
public sealed class PackagedFiles
{
    private static readonly EnumerationOptions Exact = new()
    {
        MatchCasing = MatchCasing.CaseSensitive,
        RecurseSubdirectories = false,
        IgnoreInaccessible = true,
    };

    private readonly Dictionary<string, HashSet<string>> _folders = new(StringComparer.Ordinal);

    public bool Exists(string path)
    {
        int slash = path.LastIndexOf('/');
        string folder = slash < 0 ? string.Empty : path[..slash];
        if (!_folders.TryGetValue(folder, out HashSet<string>? names))
        {
            names = List(folder);
            _folders[folder] = names;
        }
        return names.Contains(path[(slash + 1)..]);
    }

    private static HashSet<string> List(string folder)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        string full = Path.Combine(Resources.Root, folder);
        if (!Directory.Exists(full))
        {
            return names;
        }
        try
        {
            foreach (string file in Directory.EnumerateFiles(full, "*", Exact))
            {
                string name = Path.GetFileName(file);
                names.Add(name);
                names.Add(Path.GetFileNameWithoutExtension(name));
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // An unreadable folder reads as empty: its textures become one-colour ones.
        }
        return names;
    }
}
