using Vantorelle.Desktop;
using Vantorelle.Game.Run.Control;
using Vantorelle.Tools.AutoPlay;
using Vantorelle.Tools.Headless;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.AutoPlay.Tests;

/// <summary>
/// Routes written by hand for world 46 (not the automatic player's, which merges at every merging door):
/// each rolls over a splitting door, passes a merging door beside it and so keeps its mirrored clone
/// to the end of the world, steered by the desktop's own replay (<c>--play 46 --replay FILE</c>). Both
/// balls live through every row after the door and the world finishes.
/// </summary>
public sealed class CloneRouteTests
{
    /// <summary>The row of world 46's first splitting door.</summary>
    private const int FirstSplit = 300;

    [Theory]
    [InlineData("route46-keeps-clone-from-318.txt", 300, 318)]
    [InlineData("route46-keeps-clone-from-756.txt", 738, 756)]
    public void ARouteThatMissesAMergingDoorKeepsItsCloneAndFinishesTheWorld(string file, int split, int merge)
    {
        SortedDictionary<int, float> route = HandRoutes.Load(file);

        HeadlessRun run = RouteReplay.Enter(Path.Combine(FixtureWorld.Repo, "assets"), 46, route);
        int ends = GameManager.WorldEnds;
        var cloneAt = new SortedDictionary<int, bool>();
        bool started = false;
        for (int frame = 0; frame < 60 * 60 * 10 && GameManager.WorldEnds == ends && !(started && GameManager.GameOver); frame++)
        {
            run.Host.Step(ReplayScript.RouteFrame);
            started |= GameManager.GameStarted;
            if (started && GameManager.theBall is { } ball)
            {
                cloneAt.TryAdd(BallComponent.RowNum, ball.m_IsCloneMode);
            }
        }

        int last = cloneAt.Keys.Max();
        Assert.True(GameManager.WorldEnds > ends, "the replay of " + file + " died on row " + last);
        Assert.False(cloneAt.Where(c => c.Key < FirstSplit).Any(c => c.Value), "a clone before the first splitting door");
        Assert.True(cloneAt[split + 1], "no clone after the splitting door at row " + split);
        // from the merging door it passed beside to the finish, the clone runs on
        IEnumerable<int> without = cloneAt.Where(c => c.Key > merge && !c.Value).Select(c => c.Key);
        Assert.True(!without.Any(), "the clone was gone from row " + without.FirstOrDefault());
        Assert.True(last > merge + 500, "finished at row " + last);
    }
}
