/*
 * Checks the numbering of TileVal and how TileValCodes.IsDefined tells named numbers from gaps.
 * One test holds the totals over the whole range, and two theories probe single codes with and
 * without a name. A code added or removed shifts several totals at once.
 */
using Vantorelle.Game.Level.Pipeline;

namespace Vantorelle.Game.Tests.Level.Pipeline;

public sealed class TileValTests
{
    private static readonly int[] Markers =
        new[] { 181, 182, 183, 184, 185, 186, 187, 188, 589 }.Concat(Enumerable.Range(201, 6)).Concat(Enumerable.Range(221, 12)).ToArray();

    [Fact]
    public void TheCodesMatchTheTableCounts()
    {
        int[] values = Enum.GetValues<TileVal>().Select(v => (int)v).ToArray();
        Assert.Equal(752, values.Length);
        Assert.Equal(752, values.Distinct().Count());
        Assert.Equal((0, 1228), (values.Min(), values.Max()));
        // 0 to 1228 is 1229 numbers, and 1229 less the 752 named ones leaves 477 gaps.
        Assert.Equal(477, Enumerable.Range(0, 1229).Count(n => !TileValCodes.IsDefined(n)));
        Assert.Equal(27, Markers.Count(TileValCodes.IsDefined));
        // 752 less the zero code and the 27 markers leaves 724.
        Assert.Equal(724, values.Count(v => v != 0 && !Markers.Contains(v)));
    }

    /// <summary>
    /// 646 and 1043 have 645 and 1042 in their names, so the number in a name is no guide to its
    /// value.
    /// </summary>
    [Theory]
    [InlineData(589, TileVal.StartSecondGroundTile)]
    [InlineData(646, TileVal.Enemy_645_Level52_YanjinrenLeft)]
    [InlineData(877, TileVal.FlyInFloorLeft)]
    [InlineData(1043, TileVal.Enemy_1042_Level87_SeaWeed_Slider_Left)]
    [InlineData(1228, TileVal.Enemy_1228_FmLevel13_RightwardTile)]
    [InlineData(47, TileVal.EnemyFloaterAir)]
    [InlineData(49, TileVal.EnemyRadioTower)]
    public void SpotValuesHoldTheirNames(int value, TileVal name) => Assert.Equal(value, (int)name);

    [Theory]
    [InlineData(48)]
    [InlineData(-1)]
    [InlineData(1229)]
    [InlineData(207)]
    [InlineData(672)]
    public void NumbersWithoutANameAreNoCodes(int value) => Assert.False(TileValCodes.IsDefined(value));
}
