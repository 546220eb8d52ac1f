using Vantorelle.TestSupport;

namespace Vantorelle.AutoPlay.Tests;

/// <summary>
/// The automatic player's tool, run in processes of its own: these tests run beside the in-process
/// ones (they touch no state of this process but their fixture folders).
/// </summary>
public sealed class AutoPlayToolTests : IDisposable
{
    private static readonly Dictionary<int, string> Wall = AutoPlayTests.Wall;
    private static readonly Dictionary<int, string> Mechanics = AutoPlayTests.Mechanics;

    private readonly List<FixtureWorld> m_fixtures = new();

    private FixtureWorld Fixture(Dictionary<int, string> rows)
    {
        FixtureWorld f = FixtureWorld.Make(rows);
        m_fixtures.Add(f);
        return f;
    }

    [SideBySideFact]
    public async Task TheToolExitsWithOneAndNamesTheRowOfAnUnfinishableWorld()
    {
        // Three attempts name the row as well as a hundred; that the search ends in "no survivable path"
        // is the in-process wall test's (AutoPlayTests), so this one does not pay for the whole search again.
        FixtureWorld world = Fixture(Wall);
        (int code, string output) = await RunTool("--world", "1", "--attempts", "3", "--root", world.Root);
        Assert.Equal(1, code);
        Assert.StartsWith("world 1: NOT finished, attempts 3,", output, StringComparison.Ordinal);
        Assert.Contains("row 70 column", output, StringComparison.Ordinal);
        Assert.Contains("segment", output, StringComparison.Ordinal);
        Assert.Contains("danger Riser/HitGrounded", output, StringComparison.Ordinal);
    }

    [SideBySideFact]
    public async Task AFinishedWorldThatLogsAnErrorFailsTheToolWithTheLine()
    {
        // A header one row taller than the level's layer: the reader logs it and the track plays the rows
        // it holds, so the mechanics world is finished all the same.
        FixtureWorld world = Fixture(Mechanics);
        string level = Path.Combine(world.Assets, "Buckets", "Level1.txt");
        string text = File.ReadAllText(level);
        int height = int.Parse(text.Split('\n').First(l => l.StartsWith("height=", StringComparison.Ordinal))["height=".Length..], System.Globalization.CultureInfo.InvariantCulture);
        File.WriteAllText(level, text.Replace("height=" + height + "\n", "height=" + (height + 1) + "\n", StringComparison.Ordinal));
        (int code, string output) = await RunTool("--world", "1", "--root", world.Root);
        Assert.Equal(1, code);
        Assert.StartsWith("world 1: finished", output, StringComparison.Ordinal);
        Assert.Contains("error lines logged", output, StringComparison.Ordinal);
        Assert.Contains("LVLD: ERROR: Buckets/Level1: layer 0 holds " + height + " tile rows where the header gives height=" + (height + 1), output, StringComparison.Ordinal);
    }

    [SideBySideFact]
    public async Task EveryShippedWorldIsFinishedInOneAttemptWithItsSoundsOnWithoutLoggingAnErrorAndItsRouteReplaysToTheSameEnd()
    {
        // each world's process plays it, then steers the route it wrote through the desktop's own replay in a new boot
        (int code, string output) = await RunTool("--all", "--root", FixtureWorld.Repo);
        Assert.True(code == 0, output);
        Assert.Contains("53 of 53 worlds finished with no error line and every mechanic used", output, StringComparison.Ordinal);
        Assert.Contains("; 53 in one attempt, 53 replayed to the same end", output, StringComparison.Ordinal);
    }

    internal static async Task<(int Code, string Output)> RunTool(params string[] args)
    {
        var start = new System.Diagnostics.ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Vantorelle.AutoPlay.dll"));
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        using var tool = System.Diagnostics.Process.Start(start)!;
        Task<string> error = tool.StandardError.ReadToEndAsync();
        string output = await tool.StandardOutput.ReadToEndAsync();
        using var timeout = new CancellationTokenSource(TimeSpan.FromMinutes(10));
        await tool.WaitForExitAsync(timeout.Token);
        return (tool.ExitCode, output + await error);
    }

    public void Dispose()
    {
        foreach (FixtureWorld f in m_fixtures)
        {
            f.Dispose();
        }
    }
}
