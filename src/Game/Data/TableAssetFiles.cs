namespace Vantorelle.Game.Data;

/// <summary>Reads a packaged table file from the assets folder beside the executable.</summary>
internal static class TableAssetFiles
{
    /// <summary>The extension the table builder gives the packaged files.</summary>
    public const string Extension = ".bytes";

    public static byte[]? Load(string path)
    {
        string root = Path.Combine(AppContext.BaseDirectory, "assets");
        foreach (string candidate in new[] { path + Extension, path })
        {
            string file = Path.Combine(root, candidate);
            if (File.Exists(file))
            {
                try
                {
                    return File.ReadAllBytes(file);
                }
                catch (IOException)
                {
                    return null;
                }
                catch (UnauthorizedAccessException)
                {
                    return null;
                }
            }
        }
        return null;
    }
}
