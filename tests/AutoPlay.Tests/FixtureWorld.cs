using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.App;
using Vantorelle.Game.App.Launch;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Tools.LevelComposer;

namespace Vantorelle.AutoPlay.Tests;

/// <summary>
/// A copy of the packaged content whose world 1 track (or another world's) has rows of the test's own: rows are counted
/// from the bottom of the layer (row 0, where the ball starts). Fragile ground of the shipped track
/// is laid as row-wise fragile ground, so only the test's rows decide the verdict.
/// </summary>
public sealed class FixtureWorld : IDisposable
{
    public static readonly string Repo = ComposerBuild.FindRepoRoot(AppContext.BaseDirectory)!;

    private FixtureWorld(string root) => Root = root;

    /// <summary>A folder laid out like the repository: <c>Root/assets</c> and <c>Root/Vantorelle.slnx</c>.</summary>
    public string Root { get; }

    public string Assets => Path.Combine(Root, "assets");

    public static FixtureWorld Make(IReadOnlyDictionary<int, string> rows, int world = 1)
    {
        string root = Path.Combine(Path.GetTempPath(), "vantorelle-autoplay-" + Guid.NewGuid().ToString("N"));
        Copy(Path.Combine(Repo, "assets"), Path.Combine(root, "assets"));
        File.WriteAllText(Path.Combine(root, "Vantorelle.slnx"), "<Solution />");
        string level = Path.Combine(root, "assets", "Buckets", "Level" + world + ".txt");
        string[] lines = File.ReadAllLines(level);
        int data = Array.IndexOf(lines, "data=") + 1;
        int last = lines.Length - 1;
        while (last > data && lines[last].Trim().Length == 0)
        {
            last--;
        }
        for (int i = data; i <= last; i++)
        {
            lines[i] = string.Join(",", lines[i].Split(',').Select(v => v == "3" ? "7" : v));
        }
        foreach ((int row, string cells) in rows)
        {
            lines[last - row] = cells.EndsWith(',') ? cells : cells + ",";
        }
        File.WriteAllLines(level, lines);
        return new FixtureWorld(root);
    }

    private static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string dir in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
        {
            Directory.CreateDirectory(dir.Replace(from, to, StringComparison.Ordinal));
        }
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            File.Copy(file, file.Replace(from, to, StringComparison.Ordinal));
        }
    }

    /// <summary>Plain ground on rows <paramref name="from"/> to <paramref name="to"/>, then the given rows over it.</summary>
    public static Dictionary<int, string> Ground(int from, int to, params (int Row, string Cells)[] rows)
    {
        var map = new Dictionary<int, string>();
        for (int r = from; r <= to; r++)
        {
            map[r] = "1,1,1,1,1";
        }
        foreach ((int row, string cells) in rows)
        {
            map[row] = cells;
        }
        return map;
    }

    /// <summary>Ends a test's headless game (the engine, the singletons, the store, the player's counters) and deletes its fixtures.</summary>
    public static void EndGame(IEnumerable<FixtureWorld> fixtures)
    {
        EngineRuntime.Reset();
        SingletonSlots.ResetAll();
        GameLaunger.m_gameLaunger = null;
        Resources.Reset();
        Vantorelle.Engine.Prefs.Prefs.Reset();
        // the player's counters are not cleared by the engine reset: the tutorial and game counts set here must not reach other tests
        PlayerProfiler.Reset();
        foreach (FixtureWorld f in fixtures)
        {
            f.Dispose();
        }
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Root, true);
        }
        catch (IOException)
        {
        }
    }
}
