/*
 * Finds the checkout by testing the start folder and then each parent for the solution file; the
 * nearest match wins, and null means the drive's root was passed.
 */
namespace Vantorelle.Tools.ContentLint;

public static class RepositoryRoot
{
    /// <summary>The folder holding Vantorelle.slnx, searched upwards from <paramref name="start"/>.</summary>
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
