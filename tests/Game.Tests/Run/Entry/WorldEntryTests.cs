using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.App;
using Vantorelle.Game.App.Launch;
using Vantorelle.Game.Run.Control;
using Vantorelle.Tools.LevelComposer;
using Vantorelle.Tools.Headless;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Game.Tests.Run.Entry;

/// <summary>
/// Every world entered as the desktop's <c>--play N</c> enters it (the game booted headless into its
/// menu, the level entered from the ready menu) starts with a ball and rolls for three seconds after
/// the first tap with its shipped pools, templates and track. The ball is kept alive (the debug
/// switch), so the rows keep coming whatever the track holds.
/// </summary>
public sealed class WorldEntryTests : IDisposable
{
    private static readonly string Root = ComposerBuild.FindRepoRoot(AppContext.BaseDirectory)!;

    // Lines that mean the pools or the run's objects fell short.
    private static readonly string[] Shortages = { "POOL", "BFMG", "BFMN", "BC not get", "GMMN: ERROR", "display = " };

    public static TheoryData<int> Worlds => new(Enumerable.Range(1, 53));

    [Theory]
    [MemberData(nameof(Worlds))]
    public void TheWorldStartsWithABallAndRollsWithoutShortages(int world)
    {
        HeadlessRun run = HeadlessRun.BootToMenu(Path.Combine(Root, "assets"));
        using LogCapture log = Log.Capture();
        run.EnterWorld(world);
        BallComponent? ball = GameManager.theBall;
        Assert.NotNull(ball);
        Assert.Same(ball, ball!.GameObject.GetComponent<BallComponent>());

        GameManager.Not_Death = true;
        HeadlessRun.Tap();
        Assert.True(GameManager.GameStarted);
        run.Step(180);

        Assert.False(GameManager.GameOver);
        Assert.True(GameManager.BallRowNum > 15, "the ball reached row " + GameManager.BallRowNum);
        var shortages = log.Entries.Where(e => e.Level >= LogLevel.Warning && Shortages.Any(s => e.Text.Contains(s, StringComparison.Ordinal)))
            .Select(e => e.Text).Distinct().ToList();
        Assert.True(shortages.Count == 0, string.Join("\n", shortages));
    }

    public void Dispose()
    {
        EngineRuntime.Reset();
        SingletonSlots.ResetAll();
        GameLaunger.m_gameLaunger = null;
        Resources.Reset();
        Vantorelle.Engine.Prefs.Prefs.Reset();
    }
}
