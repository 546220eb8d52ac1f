using Vantorelle.Desktop;

namespace Vantorelle.AutoPlay.Tests;

/// <summary>The routes written by hand beside these tests (<c>Routes/</c>), read as the desktop's replay reads them.</summary>
internal static class HandRoutes
{
    public static SortedDictionary<int, float> Load(string name)
    {
        string path = Path.Combine(FixtureWorld.Repo, "tests", "AutoPlay.Tests", "Routes", name);
        SortedDictionary<int, float>? route = ReplayScript.Read(ReplayScript.Load(path, out string? error) ?? string.Empty, path, out error);
        Assert.True(route is not null, error);
        return route;
    }
}
