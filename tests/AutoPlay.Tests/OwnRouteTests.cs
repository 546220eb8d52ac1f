using Vantorelle.Desktop;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;
using Vantorelle.Tools.AutoPlay;
using Vantorelle.Tools.Headless;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.AutoPlay.Tests;

/// <summary>
/// Routes written by hand, not by the automatic player (which goes out of its way onto every
/// mechanic), steered by the desktop's own replay through the shipped world.
/// </summary>
public sealed class OwnRouteTests
{
    /// <summary>
    /// World 40 off the hiding buttons' old column: the one-cell button at row 413 stood in column 1, and
    /// a ball that passed beside it rolled on into hidden rows it never saw and died where the moving
    /// rows 429 and 430 emptied their cells. This route passes every button row in another column.
    /// </summary>
    [Fact]
    public void WorldFortyFinishesOnARouteBesideTheButtonsOldColumnWithEveryHiddenRowInView()
    {
        const int world = 40;
        SortedDictionary<int, float> route = HandRoutes.Load("route40-beside-the-buttons.txt");

        HeadlessRun run = RouteReplay.Enter(Path.Combine(FixtureWorld.Repo, "assets"), world, route);
        int ends = GameManager.WorldEnds;
        var columnAt = new Dictionary<int, int>();
        var unseen = new List<string>();
        bool started = false;
        for (int frame = 0; frame < 60 * 60 * 10 && GameManager.WorldEnds == ends && !(started && GameManager.GameOver); frame++)
        {
            run.Host.Step(ReplayScript.RouteFrame);
            started |= GameManager.GameStarted;
            int row = BallComponent.RowNum;
            if (!started || !columnAt.TryAdd(row, BallComponent.TileNum))
            {
                continue;
            }
            // every cell of the row the ball comes into is in view: no hidden piece is left switched off
            for (int c = 0; c < SmartBoard.Width; c++)
            {
                if (GameManager.TileBoard.IsValid(row, c) && GameManager.TileBoard[row, c] is { IsHidden: true })
                {
                    unseen.Add("row " + row + " column " + c);
                }
            }
        }

        Assert.True(GameManager.WorldEnds > ends, "the route died on row " + BallComponent.RowNum);
        Assert.Empty(unseen);
        Assert.NotEqual(1, columnAt[413]);
        // the moving rows and the rows past them, in the ball's own column
        Assert.True(columnAt.ContainsKey(429) && columnAt.ContainsKey(431) && columnAt.ContainsKey(441));
    }
}
