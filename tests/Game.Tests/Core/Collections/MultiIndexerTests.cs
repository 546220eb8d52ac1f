/*
 * Checks how MultiIndexer converts between index lists and flat indexes, chooses separators for
 * text output and refuses cells outside the grid. A flat index is the sum of each index times the
 * product of the sizes before it, so sizes 3 and 2 give the factors 1 and 3. ToIndices converts
 * without refusing, whereas CanGetIndex checks the range, logs one error for each refusal and
 * still hands out a number.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Collections;

namespace Vantorelle.Game.Tests.Core.Collections;

public class MultiIndexerTests
{
    [Fact]
    public void FlatIndexVariesDimensionZeroFastest()
    {
        var grid = new ArrayUtils.MultiIndexer(new[] { 3, 2 });
        Assert.Equal(6, grid.Size);
        Assert.Equal(5, grid.ToIndex(new[] { 2, 1 }));
        Assert.Equal(new[] { 2, 1 }, grid.ToIndices(5));
        Assert.Equal(new[] { 0, 1 }, grid.ToIndices(3));
        // The last dimension does not wrap, so 6, one past the end, becomes 0 + 2 * 3. Negative
        // input gives zeros instead.
        Assert.Equal(new[] { 0, 2 }, grid.ToIndices(6));
        Assert.Equal(new[] { 0, 0 }, grid.ToIndices(-1));
    }

    [Theory]
    [InlineData(new[] { 2, 2, 2 }, 1, ", ")]
    [InlineData(new[] { 2, 2, 2 }, 2, "\n")]
    [InlineData(new[] { 2, 2, 2 }, 4, "\n\n")]
    [InlineData(new[] { 1, 3 }, 1, ", ")]
    [InlineData(new[] { 1, 3 }, 2, ", ")]
    public void SeparatorsMarkRowsAndPlanes(int[] sizes, int singleIndex, string separator)
    {
        var grid = new ArrayUtils.MultiIndexer(sizes);
        // A line break is added for each dimension that starts again at zero: in the 2 by 2 by 2
        // grid, index 2 starts a row and index 4 a row and a plane. A dimension of size 1 adds no
        // break.
        Assert.Equal(separator, grid.GetSeperatorFor(singleIndex));
        Assert.Equal(0, grid.GetIndexResetsFor(0));
    }

    [Theory]
    [InlineData(new[] { 4 }, true, 4)]
    [InlineData(new[] { 2, 1 }, true, 5)]
    [InlineData(new[] { 6 }, false, 6)]
    [InlineData(new[] { 2, 2 }, false, 8)]
    [InlineData(new[] { 3, 0 }, false, 3)]
    [InlineData(new[] { -1, 1 }, false, 2)]
    [InlineData(new[] { 1, 2, 0 }, false, -1)]
    [InlineData(new int[0], false, -1)]
    public void CheckingRefusesCellsOutsideTheGrid(int[] indices, bool accepted, int singleIndex)
    {
        var grid = new ArrayUtils.MultiIndexer(new[] { 3, 2 });
        using var log = Log.Capture();
        Assert.Equal(accepted, grid.CanGetIndex(indices, out int flat));
        // The computed number is handed out even on refusal: (-1, 1) gives -1 + 3 = 2, which looks
        // like a valid cell, so callers must go by the returned bool. A wrong count of indexes
        // gives -1.
        Assert.Equal(singleIndex, flat);
        Assert.Equal(accepted ? 0 : 1, log.Errors.Count());
    }

    [Fact]
    public void RefusalsLogTheirExactTexts()
    {
        var grid = new ArrayUtils.MultiIndexer(new[] { 3, 2 });
        using var log = Log.Capture();
        grid.CanGetIndex(new[] { 6 }, out _);
        grid.CanGetIndex(new[] { 3, 0 }, out _);
        grid.CanGetIndex(new[] { 1, 2, 0 }, out _);
        Assert.Equal(
            new[]
            {
                "ARUT: CTMC: Problem with received single index: 6,\n  which is outside the range of this array (whose indexes are 0 to 5)\n  dimensionBases: 1, 3",
                "ARUT: CTMC: Problem converting indices: 3, 0 indexes to a 2-dimensional index: 3,\n  which is outside the range of this array (whose indexes are 0 to 5)\n  dimensionBases: 1, 3",
                "ARUT: CTMC: Received 3 indexes for a 2-dimensional array",
            },
            log.Errors);
    }

    [Fact]
    public void MissingSizesGiveOneCell()
    {
        // The capture has to be open before the constructor runs, because the constructor itself
        // logs the missing sizes and then falls back to one dimension of size 1.
        using var log = Log.Capture();
        var grid = new ArrayUtils.MultiIndexer((int[]?)null);
        Assert.Equal(1, grid.Dimension);
        Assert.Equal(new[] { 1 }, grid.Dimensions);
        Assert.Equal(1, grid.Size);
        Assert.Equal("ARUT:  MTIN: Received zero indexes for configuring a multi-dimensional collection", Assert.Single(log.Errors));
    }
}
