using Vantorelle.Game.Data;
using Vantorelle.Game.Run.Control;
using CrownType = Vantorelle.Game.Run.Control.CrownRandom.CrownType;

namespace Vantorelle.Game.Tests.Level.Pipeline;

public sealed class CrownRandomTests : IDisposable
{
    public CrownRandomTests()
    {
        LocalModelManager.Reset();
        GameManager.ResetCrowns();
    }

    public void Dispose()
    {
        GameManager.WorldNum = 1;
        GameManager.ResetCrowns();
        LocalModelManager.Reset();
    }

    [Fact]
    public void ThePoolHandsOutItsTenOutcomesInOrderThenNothing()
    {
        var pool = new CrownRandom();
        var drawn = new List<(CrownType, int)>();
        for (int i = 0; i < 12; i++)
        {
            drawn.Add((pool.GetCrownTypeOnCreate(out int index), index));
        }
        Assert.Equal(3, drawn.Take(10).Count(d => d.Item1 == CrownType.CROWN));
        Assert.Equal(2, drawn.Take(10).Count(d => d.Item1 == CrownType.BOX));
        Assert.Equal(Enumerable.Range(0, 10), drawn.Take(10).Select(d => d.Item2));
        Assert.Equal(new[] { (CrownType.NOTHING, 10), (CrownType.NOTHING, 10) }, drawn.Skip(10));
        Assert.Equal(10, pool.Index);
    }

    [Theory]
    [InlineData(1, true, false)]
    [InlineData(4, true, true)]
    [InlineData(4, false, false)]
    [InlineData(99, true, false)]
    public void CrownsFollowThePoolOnlyInWorldsWhoseRowAsksForIt(int world, bool switchOn, bool expected)
    {
        GameManager.WorldNum = world;
        CrownRandom.CrownRandomEnable = switchOn;
        Assert.Equal(expected, CrownRandom.getCrownRandomEanble());
        Assert.Equal(0, GameManager.m_CrownRandom.Index);
    }
}
