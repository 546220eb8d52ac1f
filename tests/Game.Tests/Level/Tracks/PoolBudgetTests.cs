using Vantorelle.Tools.LevelComposer;

namespace Vantorelle.Game.Tests.Level.Tracks;

/// <summary>A world with a given pool table keeps any window of rows within its pools; a counted world has no budget.</summary>
public sealed class PoolBudgetTests
{
    private static List<int[]> Rows(int count, params (int Row, int Code)[] cells)
    {
        var rows = Enumerable.Range(0, count).Select(_ => new[] { 1, 1, 1, 1, 1 }).ToList();
        foreach ((int row, int code) in cells)
        {
            rows[row][0] = code;
        }
        return rows;
    }

    [Fact]
    public void World23HoldsNoMoreOfAPieceWithinTheWindowThanItsGivenPool()
    {
        PoolBudget budget = PoolBudget.For(23);
        Assert.Equal(1, budget.PoolOf(292)); // Poker3Left: one in the given table
        Assert.Null(budget.PoolOf(1));
        // two in one segment, or one just behind in the last segment, are too many; a window apart they are not
        Assert.False(budget.Allows(0, Rows(60, (5, 292), (30, 292))));
        Assert.True(budget.Allows(0, Rows(60, (5, 292), (5 + PoolBudget.Window, 292))));
        budget.Record(0, Rows(60, (50, 292)));
        Assert.False(budget.Allows(60, Rows(30, (20, 292))));
        Assert.True(budget.Allows(60, Rows(60, (50 + PoolBudget.Window - 60, 292))));
        // a piece the table holds many of is not held back by one more
        Assert.True(budget.Allows(60, Rows(30, (1, 289), (2, 289), (3, 289))));
    }

    [Fact]
    public void AWorldWhoseTableIsCountedHasNoBudget()
    {
        PoolBudget budget = PoolBudget.For(24);
        Assert.Null(budget.PoolOf(292));
        Assert.True(budget.Allows(0, Rows(10, (1, 292), (2, 292), (3, 292))));
    }
}
