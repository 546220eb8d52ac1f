using System.Numerics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Templates;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;
using Vantorelle.Tools.Headless;
using Vantorelle.Tools.LevelComposer;

namespace Vantorelle.Game.Tests.Tiles.Board;

/// <summary>
/// A row turret faces the cells it kills and its beam (and the floor line under it) lies across them:
/// an offset turret stands in the next column and kills its own cell, which its beam used to leave bare
/// (pointing into the sky).
/// </summary>
public sealed class TurretBeamLookTests : IDisposable
{
    private static readonly string Assets = Path.Combine(ComposerBuild.FindRepoRoot(AppContext.BaseDirectory)!, "assets");

    public void Dispose() => HeadlessHost.End();

    [Theory]
    // a turret on its own cell: the spread's way and length
    [InlineData(0, Direction.Left, null, 100f, -1, 0f, 100f)]
    [InlineData(3, Direction.Top, null, 100f, 1, 0f, 100f)]
    [InlineData(1, Direction.Right, null, 3f, 1, 0f, 3f)]
    // offset toward its own cell's side of the spread: across the own cell, then the spread's cells
    [InlineData(0, Direction.Left, 1, 100f, -1, 0f, 101f)]
    [InlineData(4, Direction.Right, -1, 100f, 1, 0f, 101f)]
    // offset with the spread running back past the turret: the own cell alone on the board's edge,
    // else from the spread's far end (at most the board's edge) to the own cell's far edge
    [InlineData(0, Direction.Left, -1, 100f, 1, 0f, 1.5f)]
    [InlineData(4, Direction.Right, 1, 100f, -1, 0f, 1.5f)]
    [InlineData(3, Direction.Left, -1, 100f, 1, -2.5f, 1.5f)]
    [InlineData(3, Direction.Left, -1, 2f, 1, -1f, 1.5f)]
    public void ATurretsBeamCoversItsOwnCellAndTheCellsItsSpreadMarks(int column, Direction way, int? offset, float length, int facing, float from, float to)
    {
        Assert.Equal(new Tile.TurretBeam(facing, from, to), Tile.TurretBeamOf(column, way, offset, length));
    }

    [Fact]
    public void WorldTensOffsetTurretLaysItsBeamAndFloorLineAcrossTheCellItKills()
    {
        HeadlessRun run = HeadlessRun.BootToMenu(Assets);
        HeadlessRun.OpenForGood(10);
        run.EnterWorld(10);
        HeadlessRun.Tap();
        run.StepUntil(() => GameManager.theBall!.Transform.Position.Y > 8f, 600, "the ball never neared row 14");

        // Row 14: an offset turret's tile in column 0 (it kills), the turret off the board at column -1.
        Tile tile = GameManager.TileBoard[14, 0]!;
        Assert.True(tile.IsDangerous);
        Transform anim = tile.AdditionTransform!.Find("anim")!;
        foreach (string part in new[] { "laser", TurretTemplates.SightName })
        {
            Transform t = anim.Find(part)!;
            Vector3 start = t.TransformPoint(Vector3.Zero), end = t.TransformPoint(Vector3.UnitZ);
            // Across the row at the cell's height, from the turret to the far edge of the cell it kills.
            Assert.Equal(14.5f, start.Y, 3);
            Assert.Equal(14.5f, end.Y, 3);
            Assert.Equal(-TurretTemplates.BeamHeight, start.Z, 3);
            Assert.Equal(part == "laser" ? -0.5f : 0f, start.X, 3);
            Assert.Equal(1f, end.X, 3);
        }
        for (int c = 1; c < 5; c++)
        {
            Assert.False(GameManager.TileBoard[14, c]!.IsDangerous);
        }
    }
}
