/*
 * Checks the cushion, the short time after a revival in which the ball cannot die and flashes. The
 * first test runs it inside a live game and tries to kill the ball during and after it. The other
 * two call OnStart and then OnUpdate by hand, one call per frame, and read the ball's material to
 * see the colours or, on the lowest quality, the textures. Both end by moving the cushion's time
 * to its limit and checking that the ball's own look returns.
 */
using Vantorelle.Engine;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;
using Xunit;

namespace Vantorelle.Game.Tests.Run.Revival;

public sealed class CushionTests : RevivalFixture
{
    /// <summary>
    /// Read from the material itself, so the tests see what is drawn and not what the cushion
    /// believes it has set.
    /// </summary>
    private static Color BallColor => MaterialManager.GetMaterial(MaterialName.Ball)!.GetColor(MaterialManager.colorNameD);

    [Fact]
    public void AfterARevivalHitsAreIgnoredForThreeSecondsOfUnpausedFramesThenTheyKill()
    {
        StartRevivalRun();
        Tap();
        GameManager.archivingType = EArchivingType.ArchivingPoint;
        GameManager.m_archivingCushion!.OnStart(3f);
        // Of the sixty frames the thirty with an even index are paused and must not use up the
        // cushion's time, so it is still open when the hits come.
        for (int i = 0; i < 60; i++)
        {
            GameManager.GamePaused = i % 2 == 0; // paused frames do not count
            Host.Step(Frame);
        }
        GameManager.GamePaused = false;
        GameManager.KillBall(Tile.DangerType.TallTree, false);
        // Both ways to die are tried while the cushion is open, a hit and a fall, and neither may
        // end the game.
        GameManager.FallToDeath(false);
        Assert.False(GameManager.GameOver);
        StepUntil(() => !GameManager.m_archivingCushion.IsOpen);
        GameManager.KillBall(Tile.DangerType.TallTree, false);
        Assert.True(GameManager.GameOver);
    }

    [Fact]
    public void TheBallFlashesEveryFourthFrameInItsSevenColoursAndGetsItsOwnColourBack()
    {
        var go = new Vantorelle.Engine.Scene.GameObject("MaterialManager");
        // The object stays inactive until Fill has set the component's fields, so it goes live
        // with its materials in place.
        go.SetActive(false);
        MaterialManagerTemplate.Fill(go.AddComponent<MaterialManager>());
        go.SetActive(true);
        StartRevivalRun();
        Color own = MaterialManager.GetCurrentBallColor();
        var cushion = new ArchivingCushion();
        cushion.OnStart(3f);
        var flashes = new List<Color>();
        // Frames 0 to 28 hold eight flashes, at 0, 4 and so on up to 28. That is one for each of
        // the seven colours and then the first again, which proves that the list wraps round.
        for (int frame = 0; frame < 29; frame++)
        {
            Color before = BallColor;
            cushion.OnUpdate();
            if (frame % 4 == 0)
            {
                flashes.Add(BallColor);
            }
            else
            {
                Assert.Equal(before, BallColor);
            }
        }
        Assert.Equal(cushion.m_colors.Append(cushion.m_colors[0]), flashes);
        Assert.Equal(new Color(1f, 235f / 255f, 4f / 255f, 1f), cushion.m_colors[1]);

        // The time is put at its limit by hand, so the very next update must close the cushion and
        // restore the colour.
        cushion.m_time = 3f;
        cushion.OnUpdate();
        Assert.Equal((own, false), (BallColor, cushion.IsOpen));
    }

    [Fact]
    public void OnTheLowestQualityTheBallShowsTheTextureSetsInTurnAndGetsItsOwnBack()
    {
        var go = new Vantorelle.Engine.Scene.GameObject("MaterialManager");
        go.SetActive(false);
        MaterialManagerTemplate.Fill(go.AddComponent<MaterialManager>());
        go.SetActive(true);
        StartRevivalRun();
        // Quality is a static setting. It is forced after the run has started and undone by the
        // fixture's Dispose.
        DeviceQualityChecker.ForceQuality(DeviceQualityChecker.Quality.Pour);
        Vantorelle.Engine.Rendering.Material quad = MaterialManager.GetMaterial(MaterialManager.texturedMaterials[0])!;
        var own = quad.MainTexture;
        var cushion = new ArchivingCushion();
        cushion.OnStart(3f);
        var shown = new List<string?>();
        // Each pass calls OnUpdate four times and reads the texture after the first, so the three
        // readings belong to frames 0, 4 and 8. Three different names mean that each change showed
        // another set.
        for (int frame = 0; frame < 9; frame += 4)
        {
            cushion.OnUpdate();
            shown.Add(quad.MainTexture?.Name);
            cushion.OnUpdate();
            cushion.OnUpdate();
            cushion.OnUpdate();
        }
        Assert.Equal(3, shown.Distinct().Count());
        cushion.m_time = 3f;
        cushion.OnUpdate();
        Assert.Same(own, quad.MainTexture);
    }
}
