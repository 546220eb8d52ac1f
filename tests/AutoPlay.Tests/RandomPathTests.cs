using Vantorelle.Tools.AutoPlay;

namespace Vantorelle.AutoPlay.Tests;

/// <summary>
/// Random off-line paths over fixture worlds whose row 40 stops every ball: each death is found on its
/// cell and told apart by what was drawn there, and a path's line survives the trip between processes.
/// </summary>
public sealed class RandomPathTests : IDisposable
{
    private const int Stop = 40;
    private readonly List<FixtureWorld> m_fixtures = new();

    [Theory]
    // a full row of risers: drawn pieces that kill a rolling ball
    [InlineData("21,21,21,21,21", false, PathDeath.Kill, true)]
    // the same row with nothing of it drawn: the kill is on a bare cell
    [InlineData("21,21,21,21,21", true, PathDeath.Kill, false)]
    // a row of gaps: the fall shows as the missing floor
    [InlineData("0,0,0,0,0", false, PathDeath.Fall, true)]
    public void ADeathIsFoundOnItsCellAndCountsAsDrawnOnlyWhenSomethingShowsThere(string row, bool hide, string how, bool drawn)
    {
        FixtureWorld world = FixtureWorld.Make(FixtureWorld.Ground(10, 90, (Stop, row)));
        m_fixtures.Add(world);
        var path = new RandomPath();
        if (hide)
        {
            path.AfterFrame = HideRow;
        }
        var route = new SortedDictionary<int, float> { [0] = 2.5f };

        PathResult result = path.Run(world.Assets, 1, 0, 17, route, branch: 12);

        PathDeath death = Assert.IsType<PathDeath>(result.Death);
        Assert.Equal((PathResult.Died, Stop, how, drawn), (result.End, death.Row, death.How, death.Drawn));
        Assert.Equal(!drawn, result.Failed);
        Assert.Equal((0, 0), (result.Errors, result.Floats));
        // the steering left the route from the branch row on, and the path's line reads back whole
        Assert.Contains(path.Steered.Keys, r => r >= 12);
        Assert.Equal(result, PathResult.FromTsv(result.Tsv()));
    }

    /// <summary>Switches off the renderers of row 40's tiles (their pieces and their floor), as a piece with no look would be.</summary>
    private static void HideRow()
    {
        for (int c = 0; c < Vantorelle.Game.Tiles.Board.SmartBoard.Width; c++)
        {
            Vantorelle.Game.Tiles.Board.Tile? tile = CellRules.At(Stop, c);
            foreach (Vantorelle.Engine.Scene.Transform? part in new[] { tile?.RootTransform, tile?.AdditionTransform })
            {
                foreach (Vantorelle.Engine.Rendering.MeshRenderer r in part?.GameObject.GetComponentsInChildren<Vantorelle.Engine.Rendering.MeshRenderer>() ?? [])
                {
                    r.Enabled = false;
                }
            }
        }
    }

    public void Dispose() => FixtureWorld.EndGame(m_fixtures);
}
