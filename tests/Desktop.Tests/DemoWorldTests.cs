/*
 * Builds demo world 1 on a headless host and checks that the track is displayed 25 rows ahead of
 * the ball, at the start and after 300 frames. The run changes static state, which the finally
 * block resets for later tests.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Desktop.Tests;

public class DemoWorldTests
{
    [Fact]
    public void TheWorldDemoShowsTheTrackTwentyFiveRowsAheadOfTheRollingBall()
    {
        Assert.Equal(23, DesktopOptions.Parse(new[] { "--demo", "--world", "23" }).World);
        Assert.Null(DesktopOptions.Parse(new[] { "--demo" }).World);

        HeadlessHost host = HeadlessHost.Start();
        try
        {
            using LogCapture log = Log.Capture();
            Log.Enabled = false;
            DemoWorld.Build(1);
            Assert.True(GameManager.TileBoard[25, 2]!.IsGeoDisplayed);
            // Validity is asked first, so the board is not indexed at a row it does not hold.
            Assert.False(GameManager.TileBoard.IsRowValid(26) && GameManager.TileBoard[26, 2]!.IsGeoDisplayed);

            host.StepFrames(300);

            int row = GameManager.BallRowNum;
            // With the ball on rows 21 to 25, the tile checked next lies on rows 46 to 50.
            Assert.InRange(row, 21, 25);
            Tile ahead = GameManager.TileBoard[row + 25, 2]!;
            Assert.True(ahead.IsGeoDisplayed);
            Assert.NotNull(ahead.GeoTransform);
            Assert.DoesNotContain(log.Errors, e => e.StartsWith("DEMO:", StringComparison.Ordinal));
        }
        finally
        {
            Log.Enabled = true;
            BufferManager.SegmentMaker = null;
            EngineRuntime.Reset();
        }
    }
}
