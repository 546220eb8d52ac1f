using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Tools.AutoPlay;
using Vantorelle.Tools.Headless;

namespace Vantorelle.AutoPlay.Tests;

/// <summary>
/// The automatic player's use check counts groups of mechanic cells, not kinds: a second pipe or
/// teleport apart from the first is a group of its own that the route must use too, a row of pipes
/// side by side is one; and a world with a group left unused is not clean.
/// </summary>
public sealed class UseCheckTests : IDisposable
{
    private readonly List<FixtureWorld> m_fixtures = new();

    [Theory]
    // world 26: two teleport pairs in the same rows, columns 1 and 4: the ball takes one
    [InlineData(26, 40, "1,328,1,1,328", 46, "1,333,1,1,333", "teleport", 1)]
    // world 50: two pipe entrances apart in one row, one exit: the ball takes one
    [InlineData(50, 35, "1,604,1,604,1", 42, "586,586,586,628,586", "pipe", 1)]
    // world 50: a pipe three cells wide is one pipe
    [InlineData(50, 35, "1,604,604,604,1", 42, "586,586,586,628,586", "pipe", 0)]
    public void ASecondPipeOrTeleportApartFromTheFirstIsAGroupOfItsOwnToBeUsed(int world, int row, string cells, int partnerRow, string partner,
        string name, int unused)
    {
        var rows = FixtureWorld.Ground(10, 90, (row, cells), (partnerRow, partner));
        if (world == 50)
        {
            // the second floor the pipe leads up to, and a row of pipes down
            for (int r = partnerRow + 1; r <= 56; r++)
            {
                rows[r] = "586,586,586,586,586";
            }
            rows[56] = "627,627,627,627,627";
            rows[63] = "605,1,1,1,1";
        }
        FixtureWorld fixture = FixtureWorld.Make(rows, world);
        m_fixtures.Add(fixture);
        HeadlessRun run = HeadlessRun.BootToMenu(fixture.Assets);
        PlayerProfiler.OnTutorial();
        // past row 85 at the worlds' speed: the attempt is cut there
        WorldResult result = new WorldPlayer(run) { MaxAttempts = 1, MaxFramesPerAttempt = 60 * 14 }.Play(world);

        Assert.Empty(result.Deaths);
        List<string> here = result.UnusedMechanics.Where(u => u.StartsWith(name + " at row " + row + " ", StringComparison.Ordinal)).ToList();
        Assert.True(here.Count == unused, result.Line());
        Assert.True(result.MechanicGroups.Any(g => g.Name == name && g.Row == row && g.Used), result.Line());
        if (unused > 0)
        {
            Assert.Contains("NEVER USED: ", result.Line(), StringComparison.Ordinal);
            Assert.Contains(here[0], result.Line(), StringComparison.Ordinal);
        }
    }

    [Fact]
    public void AFinishedWorldWithAGroupLeftUnusedOrARouteThatDoesNotReplayIsNotClean()
    {
        var result = new WorldResult { World = 26, Finished = true, FinishRow = 1190 };
        result.MechanicGroups.Add(new MechanicGroup("teleport", 162, 2, Used: true));
        Assert.True(result.Clean, result.Line());

        result.MechanicGroups.Add(new MechanicGroup("teleport", 162, 4));
        Assert.False(result.Clean);
        Assert.Equal(["teleport at row 162 column 4"], result.UnusedMechanics);
        Assert.Contains("teleport 1 of 2; NEVER USED: teleport at row 162 column 4", result.Line(), StringComparison.Ordinal);

        result.MechanicGroups[1] = result.MechanicGroups[1] with { Used = true };
        result.Replay = new RouteReplay.Outcome(false, 1113, 4000, null, 1190);
        Assert.False(result.Clean);
        Assert.Contains("REPLAY died at row 1113 (the play finished at row 1190)", result.Line(), StringComparison.Ordinal);
        result.Replay = new RouteReplay.Outcome(true, 1190, 5000, null, 1190);
        Assert.True(result.Clean, result.Line());
    }

    public void Dispose() => FixtureWorld.EndGame(m_fixtures);
}
