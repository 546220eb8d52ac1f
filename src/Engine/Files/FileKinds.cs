namespace Vantorelle.Engine.Files;

/// <summary>
/// What stands at a path when it is no regular file, found without opening it: opening a named pipe
/// for reading waits for a writer for ever. A link is judged by what it ends at; a link that ends
/// nowhere is no answer here (the open that follows meets the missing place).
/// </summary>
public static class FileKinds
{
    public const string Folder = "a folder";

    /// <summary>"a named pipe", "a socket", "a device", <see cref="Folder"/>; null for a regular file or nothing at all.</summary>
    public static string? NotRegular(string path)
    {
        if (!LinuxFolder.Usable)
        {
            // Elsewhere only a folder is told apart (Windows keeps no pipes or devices among files; a macOS pipe goes unseen).
            return Directory.Exists(path) ? Folder : null;
        }
        int? kind = LinuxFolder.KindOf(path, followLink: false);
        if (kind == LinuxFolder.KindLink)
        {
            kind = LinuxFolder.KindOf(path, followLink: true);
        }
        return Describe(kind);
    }

    /// <summary>The words for kind bits (S_IFMT) that are no regular file; null for a regular file, a link or nothing.</summary>
    internal static string? Describe(int? kind) => kind switch
        {
            null or LinuxFolder.KindRegular or LinuxFolder.KindLink => null,
            LinuxFolder.KindFolder => Folder,
            LinuxFolder.KindPipe => "a named pipe",
            LinuxFolder.KindSocket => "a socket",
            LinuxFolder.KindCharacterDevice or LinuxFolder.KindBlockDevice => "a device",
            _ => "no regular file",
        };

    /// <summary>How many names the file at <paramref name="path"/> has (a link followed): more than one is a hard link. Null when nothing is there, or off Linux.</summary>
    public static uint? Names(string path) => LinuxFolder.Usable ? LinuxFolder.StatOfPath(path)?.Links : null;

    /// <summary>
    /// Why this account may not write the file at <paramref name="path"/> ("belongs to another account
    /// (user N)", "is read-only"); null when it may, when nothing is there, or off Linux.
    /// </summary>
    public static string? Unwritable(string path)
    {
        if (!LinuxFolder.Usable || LinuxFolder.StatOfPath(path) is not { } stat || LinuxFolder.MayWrite(path))
        {
            return null;
        }
        return stat.Owner != LinuxFolder.EffectiveUser
            ? "belongs to another account (user " + stat.Owner.ToString(System.Globalization.CultureInfo.InvariantCulture) + ") and cannot be written"
            : "is read-only";
    }
}
