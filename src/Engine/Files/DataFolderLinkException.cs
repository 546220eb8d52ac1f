namespace Vantorelle.Engine.Files;

/// <summary>
/// A change refused because it would go through a link inside the data folder that leads out of it
/// (someone else's files, another program's folder, a place that does not exist yet).
/// </summary>
public sealed class DataFolderLinkException : IOException
{
    public DataFolderLinkException(string path, string link, string target)
        : base("'" + path + "' is not changed: '" + link + "' is a link to '" + target + "' outside the data folder")
    {
        Path = path;
        Link = link;
        Target = target;
    }

    /// <summary>The path the game meant to change.</summary>
    public string Path { get; }

    /// <summary>The link on the way to it.</summary>
    public string Link { get; }

    /// <summary>Where the link leads.</summary>
    public string Target { get; }
}
