using System.Reflection;
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.App;
using Vantorelle.Game.App.Launch;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Tiles.Board;
using Vantorelle.Tools.AutoPlay;
using Vantorelle.Tools.Headless;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.AutoPlay.Tests;

/// <summary>The automatic player over fixture worlds: it finishes what can be finished, names the row that cannot, and plays the same way twice.</summary>
public sealed class AutoPlayTests : IDisposable
{
    // A danger row that needs a side step, a gap to jump, a row-wise fragile stretch and a crusher row: one way through each.
    internal static readonly Dictionary<int, string> Mechanics = FixtureWorld.Ground(50, 110,
        (64, "21,21,21,1,1"),
        (76, "2,2,2,2,2"), (77, "0,0,0,0,0"), (78, "0,0,0,0,0"), (79, "0,0,0,0,0"),
        (90, "7,7,7,7,7"), (91, "7,7,7,7,7"), (92, "7,7,7,7,7"),
        (100, "9,9,1,9,9"));

    // Every cell of row 70 kills a rolling ball.
    internal static readonly Dictionary<int, string> Wall = FixtureWorld.Ground(50, 90, (70, "21,21,21,21,21"));

    private readonly List<FixtureWorld> m_fixtures = new();

    private FixtureWorld Fixture(Dictionary<int, string> rows)
    {
        FixtureWorld f = FixtureWorld.Make(rows);
        m_fixtures.Add(f);
        return f;
    }

    [Fact]
    public void TheMechanicsWorldIsFinishedOnTheFirstAttemptTwiceAlikeWithinTheBallsReach()
    {
        FixtureWorld world = Fixture(Mechanics);
        var xs = new List<float>();
        WorldResult first = Play(world, p => xs.Add(BallComponent.Position.X));
        Assert.True(first.Finished, first.Line());
        Assert.Equal(1, first.Attempts);
        Assert.Empty(first.Deaths);
        // the side step is taken before the danger row: the ball is off columns 0 to 2 on row 64
        Assert.True(first.Route[64] >= 3f, "target on row 64: " + first.Route[64]);
        // the slide never moves the ball by more than its speed allows in a frame (4 columns a second at the default step)
        for (int i = 1; i < xs.Count; i++)
        {
            Assert.True(MathF.Abs(xs[i] - xs[i - 1]) <= 4.9f * 4f / 60f + 1e-4f, "frame " + i);
        }

        WorldResult second = Play(world);
        Assert.True(second.Finished, second.Line());
        Assert.Equal(first.FinishFrame, second.FinishFrame);
        Assert.Equal(first.Frames, second.Frames);
    }

    [Fact]
    public void ARowWhereEveryCellKillsIsReportedWithItsDanger()
    {
        WorldResult first = Play(Fixture(Wall));
        Assert.False(first.Finished);
        Assert.True(first.NoPath, first.Line());
        Assert.True(first.Attempts <= WorldPlayer.DefaultAttempts);
        Assert.All(first.Deaths, d => Assert.Equal(70, d.Row));
        Assert.All(first.Deaths, d => Assert.Equal("Riser/HitGrounded", d.Danger));
        Assert.Contains("no survivable path", first.Line(), StringComparison.Ordinal);
        Assert.Contains("row 70 column", first.Line(), StringComparison.Ordinal);
    }

    // Apart from the test above, which plays the wall to its end: two plays of its first attempts
    // (each a replay with one more cell banned) die at the same frames and cells, which a whole
    // second play would only repeat at three times the cost.
    [Fact]
    public void ARowWhereEveryCellKillsIsPlayedTheSameWayTwice()
    {
        FixtureWorld world = Fixture(Wall);
        WorldResult first = Play(world, attempts: 5);
        WorldResult second = Play(world, attempts: 5);
        Assert.Equal(5, first.Deaths.Count);
        Assert.Equal(first.Deaths.Select(d => (d.Frame, d.Row, d.Column, d.Danger)), second.Deaths.Select(d => (d.Frame, d.Row, d.Column, d.Danger)));
        Assert.Equal(first.Frames, second.Frames);
    }

    [Fact]
    public void APlanningPassChangesNoTile()
    {
        FixtureWorld world = Fixture(Mechanics);
        HeadlessRun run = HeadlessRun.BootToMenu(world.Assets);
        PlayerProfiler.OnTutorial();
        run.EnterWorld(1);
        HeadlessRun.Tap();
        run.Step(30);
        List<object?[]> before = Snapshot();
        var planner = new RoutePlanner();
        Assert.True(planner.Plan(GameManager.theBall!, 2));
        Assert.True(planner.Survives);
        List<object?[]> after = Snapshot();
        Assert.Equal(before.Count, after.Count);
        for (int i = 0; i < before.Count; i++)
        {
            Assert.Equal(before[i], after[i]);
        }
    }

    [Fact]
    public void ThePlannerTakesTheSafeFourHighPillarForTheDangerTheGameMakesOfIt()
    {
        // world 7: the "safe" four-high pillar hits a rolling ball as the three-high one does; the way past is column 0
        FixtureWorld fixture = FixtureWorld.Make(FixtureWorld.Ground(50, 90, (60, "1,148,148,148,148")), 7);
        m_fixtures.Add(fixture);
        HeadlessRun run = HeadlessRun.BootToMenu(fixture.Assets);
        PlayerProfiler.OnTutorial();
        WorldResult result = new WorldPlayer(run) { MaxAttempts = 1, MaxFramesPerAttempt = 60 * 14 }.Play(7);

        Assert.True(result.Deaths.Count == 0, result.Line());
        Assert.True(result.Route[60] < 1f, "target on row 60: " + result.Route[60]);
    }

    [Fact]
    public void AHeldStartIsReportedInsteadOfWaitedFor()
    {
        HeadlessRun run = HeadlessRun.BootToMenu(Path.Combine(FixtureWorld.Repo, "assets"));
        for (int i = 0; i < 3; i++)
        {
            PlayerProfiler.OnGameplayStart();
        }
        WorldResult result = new WorldPlayer(run).Play(1);
        Assert.False(result.Finished);
        Assert.Contains("held", result.Failure, StringComparison.Ordinal);
    }

    private static WorldResult Play(FixtureWorld world, Action<WorldPlayer>? afterFrame = null, int attempts = 20)
    {
        HeadlessRun run = HeadlessRun.BootToMenu(world.Assets);
        PlayerProfiler.OnTutorial();
        var player = new WorldPlayer(run) { AfterFrame = afterFrame, MaxAttempts = attempts };
        return player.Play(1);
    }

    private static readonly FieldInfo[] TileFields = typeof(Tile).GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)
        .Where(f => f.Name.StartsWith("m__", StringComparison.Ordinal) && (f.FieldType.IsValueType || f.FieldType == typeof(string)))
        .ToArray();

    private static List<object?[]> Snapshot()
    {
        var all = new List<object?[]>();
        SmartBoard board = GameManager.TileBoard;
        for (int row = board.rowsShifted; row < board.Length; row++)
        {
            for (int c = 0; c < SmartBoard.Width; c++)
            {
                Tile? t = board[row, c];
                if (t != null)
                {
                    all.Add(TileFields.Select(f => f.GetValue(t)).Append(t.dangerType).Append(t.type).ToArray());
                }
            }
        }
        return all;
    }

    public void Dispose() => FixtureWorld.EndGame(m_fixtures);
}
