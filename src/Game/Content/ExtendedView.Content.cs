namespace Vantorelle.Game.Content;

/// <summary>Helpers over the content update's lists: files to fetch and published versions.</summary>
public static partial class ExtendedView
{
    public static List<string> GetPaths(IEnumerable<CheckFileData>? files) =>
        files is null ? new List<string>() : files.Select(f => f.m_path).ToList();

    public static List<int> GetMems(IEnumerable<CheckFileData>? files) =>
        files is null ? new List<int>() : files.Select(f => f.m_scale).ToList();

    /// <summary>
    /// The bytes to fetch: the sum of the sizes. A sum beyond the 32-bit range stays at its
    /// largest value rather than wrapping round to a small or negative need.
    /// </summary>
    public static int GetNeedMems(IEnumerable<CheckFileData>? files)
    {
        long sum = 0;
        foreach (CheckFileData file in files ?? Enumerable.Empty<CheckFileData>())
        {
            sum += file.m_scale;
        }
        return (int)Math.Clamp(sum, int.MinValue, int.MaxValue);
    }

    /// <summary>
    /// The published version to use: of the list, those whose first part (when given) and second
    /// part (when given) match, the one listed last; null when none matches.
    /// </summary>
    public static VersionData? GetNewVersion(IReadOnlyList<VersionData>? versions, string? evolution, string? transformation)
    {
        if (versions is null)
        {
            return null;
        }
        for (int i = versions.Count - 1; i >= 0; i--)
        {
            VersionData v = versions[i];
            if (v is null)
            {
                continue;
            }
            if (!string.IsNullOrEmpty(evolution) && v.m_evolution != evolution)
            {
                continue;
            }
            if (!string.IsNullOrEmpty(transformation) && v.m_transformation != transformation)
            {
                continue;
            }
            return v;
        }
        return null;
    }

    public static VersionData? GetNewVersion(IReadOnlyList<VersionData>? versions, VersionData? version) =>
        GetNewVersion(versions, version?.m_evolution, version?.m_transformation);
}
