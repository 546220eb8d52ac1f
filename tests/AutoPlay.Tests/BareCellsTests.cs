using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Level.Templates;
using Vantorelle.Game.Tiles.Board;
using Vantorelle.TestSupport;
using Vantorelle.Tools.AutoPlay;

namespace Vantorelle.AutoPlay.Tests;

/// <summary>
/// Every cell that kills shows what kills it. The check (<see cref="BareCells"/>): along each world's
/// automatic route, replayed headless with deaths off, every cell of the five columns of each row the
/// ball passes is sampled at every frame from the one when the ball is three rows before it to the one
/// when it reaches it; a cell the kill rule makes deadly (rolling or jumping) is bare when at any of those
/// frames the vertical line through its middle (x = column + 0.5, y = row + 0.5) meets no triangle of a
/// drawn mesh (active, enabled, drawn with the run camera's layers) above the floor's bottom other than
/// plain floor: the ground pieces' own meshes and the ground slot (footing plates). Danger bodies, glows,
/// lasers, shadows and pads count; the ball does not.
/// </summary>
public sealed class BareCellsTests : IDisposable
{
    private readonly List<FixtureWorld> m_fixtures = new();

    // Not beside the other tests: its fifteen processes of replays at once starve the in-process runs of
    // this assembly, whose boots and entries wait a bounded number of frames for the game's own loading.
    [Fact]
    public async Task EveryDeadlyCellAlongEveryWorldsRouteHasWhatKillsDrawnOverItAtTheHighestAndTheLowestQuality()
    {
        string tsv = Path.Combine(Path.GetTempPath(), "vantorelle-bare-" + Guid.NewGuid().ToString("N") + ".tsv");
        try
        {
            // one process a world: one play, then a replay at each quality
            (int code, string output) = await AutoPlayToolTests.RunTool("--bare-cells", "--quality", "high,pour", "--root", FixtureWorld.Repo, "--tsv", tsv);
            string cells = File.Exists(tsv) ? File.ReadAllText(tsv) : string.Empty;
            Assert.True(code == 0, output + "\n" + cells);
            Assert.Contains("bare cells (high): 0 of ", output, StringComparison.Ordinal);
            Assert.Contains("bare cells (pour): 0 of ", output, StringComparison.Ordinal);
        }
        finally
        {
            File.Delete(tsv);
        }
    }

    // Plain ground, and the same with a gem in column 3 of row 60 (the gem is drawn over the cell's middle).
    private static readonly Dictionary<int, string> Plain = FixtureWorld.Ground(50, 80);

    private static readonly Dictionary<int, string> GemAt60 = FixtureWorld.Ground(50, 80, (60, "1,1,1,81,1"));

    [Fact]
    public void AMarkOntoBareFloorIsListedWithItsSourceAndAPieceDrawnOverTheMarkedCellIsNot()
    {
        // the ground tile in column 2 of row 60 marks the cell on its right deadly, as an obstacle's
        // set-up mark does, and draws nothing over it
        BareCells.Report bare = Check(Plain);
        BareCell cell = Assert.Single(bare.Bare, c => c.Row >= 50);
        Assert.Equal((60, 3, "Danger", "HitMargin", "rolling"), (cell.Row, cell.Column, cell.Kind, cell.Rule, cell.Kills));
        Assert.Equal(("set-up mark", "0,1"), (cell.Mark, cell.Offset));
        Assert.StartsWith("code 1 / ", cell.Source, StringComparison.Ordinal);

        BareCells.Report covered = Check(GemAt60);
        Assert.DoesNotContain(covered.Bare, c => c.Row >= 50);
        // the gem's cell still kills: it is counted, only no longer bare
        Assert.Equal(bare.Killing, covered.Killing);
    }

    public static TheoryData<string, Vector3, Vector3, bool> Draws => new()
    {
        // what, where the plate stands, its turn (degrees about x, y, z), covers the middle of cell (3, 60)
        { "a danger plate over the middle", new Vector3(3.5f, 60.5f, -0.1f), Vector3.Zero, true },
        { "beside the middle", new Vector3(4.2f, 60.5f, -0.1f), Vector3.Zero, false },
        { "under the floor", new Vector3(3.5f, 60.5f, 0.6f), Vector3.Zero, false },
        { "upright beside the middle (edge-on from above)", new Vector3(3.5f, 60.6f, -0.5f), new Vector3(90f, 0f, 0f), false },
        { "upright through the middle (its top edge over it)", new Vector3(3.5f, 60.48f, -0.5f), new Vector3(90f, 0f, 0f), true },
    };

    [Theory]
    [MemberData(nameof(Draws))]
    public void TheMiddleIsCoveredOnlyByATriangleOverItAboveTheFloor(string what, Vector3 at, Vector3 turn, bool covers)
    {
        Matrix4x4 world = Matrix4x4.CreateRotationX(turn.X * MathF.PI / 180f) * Matrix4x4.CreateTranslation(at);
        var draw = new CoverRenderer.Draw(TemplateMeshes.Plate, TemplateMaterials.Own(TemplateSlot.Danger), world, at - Vector3.One, at + Vector3.One);
        Assert.True(CoverRenderer.LineMeetsMesh(draw, 3.5f, 60.5f) == covers, what);
    }

    [Fact]
    public void AFootingPlateInTheGroundSlotIsFloorAndTheSamePlateInTheDangerSlotIsNot()
    {
        Material ground = TemplateMaterials.Own(TemplateSlot.Ground);
        Assert.True(BareCells.IsFloor(TemplateMeshes.Plate, ground, ground, ground));
        Assert.False(BareCells.IsFloor(TemplateMeshes.Plate, TemplateMaterials.Own(TemplateSlot.Danger), ground, ground));
    }

    private BareCells.Report Check(Dictionary<int, string> rows)
    {
        FixtureWorld world = FixtureWorld.Make(rows);
        m_fixtures.Add(world);
        // the ball keeps to column 0, away from the marked cell
        var route = new SortedDictionary<int, float> { [0] = 0.5f };
        BareCells.Report report = BareCells.Run(world.Assets, 1, route, lastRow: 70, fixture: () =>
        {
            // once row 60 is shown, well before the ball comes within three rows of it
            if (CellRules.At(60, 2) is not Tile marker || CellRules.At(60, 3) is not Tile marked || !marked.IsGeoDisplayed)
            {
                return false;
            }
            Assert.True(Vantorelle.Game.Run.Ball.Ball.RowNum < 50, "row 60 came onto the board late");
            marker.SetAppointTileDanger(marker.Index.y, marker.Index.z + 1, Tile.DangerType.Danger);
            // the marker draws nothing over the cell it marked (the look the mark chose is put away)
            marked.Transform.Find(Tile.MarksChild)?.GameObject.SetActive(false);
            return true;
        });
        Assert.True(report.Finished, report.Line());
        return report;
    }

    public void Dispose() => FixtureWorld.EndGame(m_fixtures);
}
