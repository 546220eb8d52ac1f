/*
 * Checks the ring of 31 scenery blocks that MidgroundManager keeps ahead of the player. Initialize
 * fills the ring from pools for one palette, UpdateMidground recycles the oldest slot and sets
 * block heights as y grows, StartGeneratingFor switches the palette for later blocks, and TryClear
 * returns the blocks. The ring, its newest index and its end row are static, as are the pools, so
 * the fixture resets the pools and seeds the random source before a test runs. Block height is
 * measured along z, and a smaller z means a block has risen further.
 */
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Look;

namespace Vantorelle.Game.Tests.Look.Scenery;

public sealed class SceneryRingTests : SceneryFixture
{
    /// <summary>
    /// Row k lies at -3 + k + offset, so an offset of 10 gives rows 7 to 37.
    /// </summary>
    [Fact]
    public void AConfigurationPlacesThirtyOneRowsFromThreeBehindTheOffsetWithTheNewestLast()
    {
        MidgroundManager.Initialize(2, 10f);

        Assert.Equal(31, Ring.Length);
        Assert.Equal(30, MidgroundManager.currentBlock!.Value);
        // The end is the next free row, 28, and leaves out the offset of 10 that the block
        // positions include.
        Assert.Equal(-3f + 31f, MidgroundManager.blocksEnd);
        Assert.Equal(Enumerable.Range(0, 31).Select(k => -3f + k + 10f), Ring.Select(b => b.defaultPosition.Y));
        // Until the first update every block stays hidden far along -x.
        Assert.All(Ring, b => Assert.True(b.transform!.LocalPosition.X < -50000f));
    }

    /// <summary>
    /// With two chances in fourteen, about 4.4 of 31 slots are expected to show a block. The limit
    /// of 12 leaves room for chance but still fails if the blank weight is ignored.
    /// </summary>
    [Theory]
    [InlineData(2, 31, 31)] // no blank weight: every slot shows a block
    [InlineData(3, 0, 12)]  // a blank weight of 12: two chances in fourteen
    [InlineData(53, 0, 12)]
    [InlineData(75, 0, 12)]
    [InlineData(76, 0, 12)]
    public void TheBlankWeightDecidesHowManySlotsShowABlock(int palette, int fewest, int most)
    {
        MidgroundManager.Initialize(palette);

        Assert.InRange(Shown, fewest, most);
        // A blank slot must not take an object from a pool.
        Assert.Equal(Shown, OutOfPools);
        MidgroundManager.BlockData data = MidgroundManager.blockData[palette];
        Assert.All(Ring.Where(b => b.HasTransform), b =>
        {
            // Blocks stand to either side of x 2.5, and direction is the sign of that side: a
            // block at x -1.5 is 4 away with direction -1.
            Assert.InRange(MathF.Abs(b.defaultPosition.X - 2.5f), data.offsetRange.Min, data.offsetRange.Max);
            Assert.Equal(MathF.Sign(b.defaultPosition.X - 2.5f), b.direction);
            Assert.Equal(data.StartingHeight, b.defaultPosition.Z);
        });
        Assert.All(Ring.Where(b => !b.HasTransform), b => Assert.True(b.PrefabID.IsNull && b.direction == 0f));
    }

    /// <summary>
    /// A row's position in the table is its palette index, so an inserted or dropped row would
    /// shift the later ones. Samples spread over the table catch that.
    /// </summary>
    [Fact]
    public void TheSettingsTableHasItsRowsInPaletteOrder()
    {
        Assert.Equal(95, MidgroundManager.blockData.Count);
        var d = MidgroundManager.blockData;
        Assert.Equal((5f, 15f, 20f, 4, "Block1"), (d[39].Height, d[39].RiseHeight, d[39].StartingHeight, d[39].BlankChances, string.Join(",", d[39].Prefabs)));
        Assert.Equal((7.75f, 28.75f, 0f, 10f), (d[53].Height, d[53].StartingHeight, d[53].offsetRange.Min, d[53].offsetRange.Max));
        Assert.Equal((12f, 24f, "midground13L,midground13R"), (d[30].Height, d[30].StartingHeight, string.Join(",", d[30].Prefabs)));
        Assert.Equal((14f, 26f), (d[21].Height, d[21].StartingHeight));
        Assert.Equal((12f, 33f, 2f, 12), (d[76].Height, d[76].StartingHeight, d[76].offsetRange.Min, d[76].BlankChances));
        // The same prefab listed twice is kept as two entries.
        Assert.Equal("midground9,midground9", string.Join(",", d[13].Prefabs));
        Assert.All(new[] { 24, 25, 36, 37, 40, 52, 54, 74, 77, 94 }, i => Assert.Equal("midground16", string.Join(",", d[i].Prefabs)));
        Assert.All(d, row => Assert.NotEmpty(row.Prefabs));
    }

    [Fact]
    public void OnlyAnUpwardCrossingOfAWholeRowRecyclesAndAtMostOneSlotPerUpdate()
    {
        MidgroundManager.Initialize(2);
        float end = MidgroundManager.blocksEnd;

        MidgroundManager.UpdateMidground(5.25f); // five rows at once: one slot
        // The newest index wraps from 30 to 0, and the recycled slot takes the old end row while
        // the end moves up by one.
        Assert.Equal((0, end + 1f), (MidgroundManager.currentBlock!.Value, MidgroundManager.blocksEnd));
        Assert.Equal(end, Newest.defaultPosition.Y);

        MidgroundManager.UpdateMidground(4.5f); // back down: none
        Assert.Equal(0, MidgroundManager.currentBlock.Value);

        // Crossing the same row again counts again, since the comparison is with the previous y
        // and not with the highest one reached.
        foreach (float y in new[] { 5.1f, 4.9f, 5.1f, 4.9f, 5.1f })
        {
            MidgroundManager.UpdateMidground(y);
        }
        // Three upward crossings of 5 (4.5 to 5.1 among them).
        Assert.Equal((3, end + 4f), (MidgroundManager.currentBlock.Value, MidgroundManager.blocksEnd));
        // Recycling gives one object back for the one it takes, so the total stays at 31.
        Assert.Equal(31, OutOfPools);
    }

    [Fact]
    public void TheRiseFollowsThePlaceInTheRingAndTheFractionOfY()
    {
        MidgroundManager.Initialize(2);
        MidgroundManager.BlockData data = MidgroundManager.blockData[2];

        MidgroundManager.UpdateMidground(0.5f);
        // An ease-out: at 0.5 the block has covered 1 - 0.25 = 0.75 of its rise. With a start of
        // 20 and a rise of 15 that is z 20 - 11.25 = 8.75.
        float Eased(float percent) => data.StartingHeight - (1f - (1f - percent) * (1f - percent)) * data.RiseHeight;
        // The oldest (slot 0) at 30/31 + 0.5/31, nearly risen; the newest at 0.5/31, barely.
        Assert.Equal(Eased(30.5f / 31f), Ring[0].transform!.Position.Z, 3);
        // The newest block has no whole rows behind it, so its progress is just the fraction of y
        // over the ring length, about 0.016.
        float p = 0.5f / 31f;
        float expected = data.StartingHeight - (1f - (1f - p) * (1f - p)) * data.RiseHeight;
        Assert.Equal(expected, Newest.transform!.Position.Z, 4);
        Assert.Equal(Newest.defaultPosition.X, Newest.transform.Position.X, 3);

        MidgroundManager.UpdateMidground(0.2f); // lower, same row: the rises move back by the new fraction
        p = 0.2f / 31f;
        Assert.Equal(data.StartingHeight - (1f - (1f - p) * (1f - p)) * data.RiseHeight, Newest.transform.Position.Z, 4);
    }

    /// <summary>
    /// The fraction keeps its sign: -0.5 / 31 is about -0.016, and the easing turns that into about
    /// -0.033 of the rise. The block therefore ends a little above its starting z, which is lower
    /// on screen terms of rising.
    /// </summary>
    [Fact]
    public void ANegativeYLeavesTheNewestBlockSlightlyBelowItsStartingHeight()
    {
        MidgroundManager.Initialize(2);

        MidgroundManager.UpdateMidground(-0.5f);

        float start = MidgroundManager.blockData[2].StartingHeight;
        Assert.InRange(Newest.transform!.Position.Z, start + 0.001f, start + 1f);
    }

    [Fact]
    public void AThemeSwitchSinksTheShownBlocksOverTwoSecondsAndALaterSwitchLeavesThemAlone()
    {
        MidgroundManager.Initialize(2);
        MidgroundManager.UpdateMidground(0f);
        // Slot 5 is far enough from the oldest slot that the single recycle below leaves it alone.
        MidgroundManager.Block first = Ring[5];
        Vector3 rest = first.defaultPosition;

        MidgroundManager.StartGeneratingFor(21);
        // The switch replaces nothing at once; it marks the blocks already placed and starts their
        // two-second timers.
        Assert.All(Ring, b => Assert.True(b.isLowering && b.loweringTimer == 2f));
        Assert.Equal(21, MidgroundManager.currentWorldNum!.Value);

        Step(1f);
        MidgroundManager.UpdateMidground(1.1f); // one recycled slot, of the new theme, not lowering
        Assert.False(Newest.isLowering);
        Assert.Equal(MidgroundManager.blockData[21].StartingHeight, Newest.defaultPosition.Z);
        float left = first.loweringTimer;

        // The second switch marks the block made since the first one but must not restart timers
        // already running.
        MidgroundManager.StartGeneratingFor(21);
        Assert.Equal(left, first.loweringTimer);
        Assert.True(Newest.isLowering);

        // Together with the earlier second this makes 2.5 seconds, past the two-second limit.
        Step(1.5f);
        Assert.True(first.isLowered);
        Vector3 lowered = new(rest.X, rest.Y - 10f, rest.Z + 15f);
        Assert.True(Vector3.Distance(lowered, first.transform!.Position) < 1e-3f);
        Vector3 frozen = first.transform.Position;
        // A lowered block is no longer moved by updates.
        Step(1f);
        Assert.Equal(frozen, first.transform.Position);
    }

    [Fact]
    public void ConfiguringAgainGivesEveryBlockBackFirstAndClearingTwiceGivesThemBackOnce()
    {
        MidgroundManager.Initialize(2);
        // Without an explicit clear in between, the old 31 blocks must go back first, or 62 would
        // be out.
        MidgroundManager.Initialize(2, 4f);

        Assert.Equal(31, OutOfPools);
        Assert.Equal(1f, Ring[0].defaultPosition.Y);

        MidgroundManager.TryClear();
        MidgroundManager.TryClear();
        Assert.Equal(0, OutOfPools);
        Assert.False(MidgroundManager.isInitialized);

        // After a clear both calls are ignored, so the palette stays at 2.
        MidgroundManager.UpdateMidground(3f);
        MidgroundManager.StartGeneratingFor(1);
        Assert.Equal(2, MidgroundManager.currentWorldNum!.Value);
    }

    [Fact]
    public void OnTheLowestQualityNothingIsConfigured()
    {
        // The fixture has already forced a higher quality, so this has to come before Initialize.
        DeviceQualityChecker.ForceQuality(DeviceQualityChecker.Quality.Pour);

        MidgroundManager.Initialize(2, 5f);
        MidgroundManager.UpdateMidground(3f);

        Assert.False(MidgroundManager.isInitialized);
        Assert.Null(MidgroundManager.blocks);
        Assert.Equal(0, OutOfPools);
    }

    /// <summary>
    /// With 95 rows the valid indices are 0 to 94, so 95 wraps to 0 and -1 to 94.
    /// </summary>
    [Theory]
    [InlineData(95, 0)]
    [InlineData(-1, 94)]
    public void AnIndexOutsideTheTableIsReportedAndWrapped(int index, int wrapped)
    {
        MidgroundManager.Initialize(2);
        using LogCapture log = Log.Capture();

        MidgroundManager.StartGeneratingFor(index);

        Assert.Equal(
            $"BGMN: ERROR: Attempt to StartGeneratingFor() new world num with a value of {index} - outside of value range 0 to 94.  Indexing back within range",
            Assert.Single(log.Entries).Text);
        Assert.Equal(LogLevel.Warning, log.Entries[0].Level);
        Assert.Equal(wrapped, MidgroundManager.currentWorldNum!.Value);
    }

    [Fact]
    public void AMissingPoolLeavesItsSlotsBlankWithOneReport()
    {
        BufferManager.geoBuffers.Remove(PrefabName.Block3L);
        BufferManager.geoBuffers.Remove(PrefabName.Block3R);
        using LogCapture log = Log.Capture();

        MidgroundManager.Initialize(2);
        MidgroundManager.UpdateMidground(0.5f);

        Assert.Equal(0, Shown);
        // One error for each of the two missing pools, not one for each of the 31 slots that ask
        // them.
        Assert.Equal(2, log.Errors.Count());
    }

    /// <summary>
    /// Advances time in tenths of a second while repeating the last y, so timers run but no row is
    /// crossed. The small tolerance keeps float rounding from adding a step: one second gives ten.
    /// </summary>
    private void Step(float seconds)
    {
        for (float t = 0f; t < seconds - 1e-4f; t += 0.1f)
        {
            Host.Step(0.1f);
            MidgroundManager.UpdateMidground(MidgroundManager.lastPosition);
        }
    }
}
