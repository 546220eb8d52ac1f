using System.Numerics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Level.Templates;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;
using Vantorelle.Tools.Headless;
using Vantorelle.Tools.LevelComposer;

namespace Vantorelle.Game.Tests.Tiles.Board;

/// <summary>
/// A row turret's beam, as its set-up turns and stretches it, lies across its row at the beam's height
/// (it used to point into the sky); the cell an offset turret kills beside it glows with its heat.
/// </summary>
public sealed class TurretBeamLookTests : IDisposable
{
    private static readonly string Assets = Path.Combine(ComposerBuild.FindRepoRoot(AppContext.BaseDirectory)!, "assets");

    public void Dispose() => HeadlessHost.End();

    [Fact]
    public void WorldTensOffsetTurretLaysItsBeamAcrossTheRowAndTheCellItKillsShowsItsHeat()
    {
        HeadlessRun run = HeadlessRun.BootToMenu(Assets);
        HeadlessRun.OpenForGood(10);
        run.EnterWorld(10);
        HeadlessRun.Tap();
        run.StepUntil(() => GameManager.theBall!.Transform.Position.Y > 8f, 600, "the ball never neared row 14");

        // Row 14: an offset turret's tile in column 0 (it kills), the turret off the board beside it.
        Tile tile = GameManager.TileBoard[14, 0]!;
        Assert.True(tile.IsDangerous);
        Transform laser = tile.AdditionTransform!.Find("anim")!.Find("laser")!;
        Vector3 start = laser.TransformPoint(Vector3.Zero), end = laser.TransformPoint(Vector3.UnitZ);
        // along the row (not up, not down the lane), at the beam's height
        Assert.Equal(14.5f, start.Y, 3);
        Assert.Equal(14.5f, end.Y, 3);
        Assert.Equal(-TurretTemplates.BeamHeight, start.Z, 3);
        Assert.Equal(-TurretTemplates.BeamHeight, end.Z, 3);
        Assert.True(MathF.Abs(end.X - start.X) >= 1f - 1e-3f);

        Assert.Equal(MarkLook.Heat, tile.markLook);
        Transform heat = tile.Transform.Find(Tile.MarksChild)!.Find(nameof(MarkLook.Heat))!;
        Assert.True(heat.GameObject.ActiveInHierarchy);
        for (int c = 1; c < 5; c++)
        {
            Assert.False(GameManager.TileBoard[14, c]!.IsDangerous);
        }
    }
}
