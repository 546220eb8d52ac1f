namespace Vantorelle.Tools.AutoPlay;

public static class RepoRoot
{
    /// <summary>The nearest folder at or above <paramref name="start"/> holding Vantorelle.slnx.</summary>
    public static string? Find(string start)
    {
        for (DirectoryInfo? dir = new(start); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Vantorelle.slnx")))
            {
                return dir.FullName;
            }
        }
        return null;
    }
}
