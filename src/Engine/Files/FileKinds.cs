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
        return kind switch
        {
            null or LinuxFolder.KindRegular or LinuxFolder.KindLink => null,
            LinuxFolder.KindFolder => Folder,
            LinuxFolder.KindPipe => "a named pipe",
            LinuxFolder.KindSocket => "a socket",
            LinuxFolder.KindCharacterDevice or LinuxFolder.KindBlockDevice => "a device",
            _ => "no regular file",
        };
    }
}
