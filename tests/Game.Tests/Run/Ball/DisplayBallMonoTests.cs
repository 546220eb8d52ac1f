/*
 * Checks the ball shown in the shop: which ball is on the stage, where the stage and camera stand,
 * and what happens when a kind has no template. Tests define small templates, put DisplayBallMono
 * on a camera object and call ChangeBall, then step the host so that the change and any
 * destruction take effect. Templates and log are shared state, so both are reset after each test.
 */
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Game.Tests.Run.Ball;

public sealed class DisplayBallMonoTests : InventoryFixture
{
    // Earlier tests may have left the game's own display balls defined.
    public DisplayBallMonoTests() => TemplateRegistry.Reset();

    public override void Dispose()
    {
        TemplateRegistry.Reset();
        Log.Reset();
        base.Dispose();
    }

    [Fact]
    public void TheDisplayShowsOneTurningBallOnItsOwnLayerFarFromTheWorldWithTheCameraOnIt()
    {
        TemplateRegistry.Define("Prefab/Ball/ShieldBall", t => t.Child("shield geo", _ => { }));
        TemplateRegistry.Define("Prefab/Ball/EyeBall", t => t.Child("eye geo", _ => { }));
        var parent = new GameObject("screen");
        // A tiny parent scale, like that of a screen: if the stage or the camera offset took it
        // on, the world distances below would be wrong.
        parent.Transform.LocalScale = new Vector3(0.002f);
        var camera = new GameObject("camera");
        camera.Transform.SetParent(parent.Transform, false);
        DisplayBallMono display = camera.AddComponent<DisplayBallMono>();
        camera.AddComponent<Camera>();

        display.ChangeBall(BallManager.BallType.ShieldBall);
        Host.Step(1f / 60f);
        // A second kind replaces the first; the extra steps let the old ball go and the new one
        // turn.
        display.ChangeBall(BallManager.BallType.EyeBall);
        Host.Step(1f / 60f);
        Host.Step(1f / 60f);

        Transform stage = display.Stage!.Transform;
        Assert.Equal(Main3DDataModule.mThreeDCameraStartPos, stage.Position);
        // Exactly one living child: the first ball may still be listed, but only as destroyed.
        Transform shown = Assert.Single(stage.Children, c => !c.GameObject.IsDestroyed);
        // Checked on the template's child, since the layer has to reach the whole ball and not
        // just its root.
        Assert.Equal(DisplayBallMono.DisplayLayer, shown.Find("eye geo")!.GameObject.Layer);
        Assert.NotEqual(0f, shown.LocalEulerAngles.Z);
        Assert.True(Vector3.Distance(stage.Position + DisplayBallMono.CameraOffset, camera.Transform.Position) < 1e-3f);
        Vector3 toBall = Vector3.Normalize(stage.Position + DisplayBallMono.BallCentre - camera.Transform.Position);
        // A dot product above 0.999 means the camera looks within about 2.6 degrees of the ball's
        // centre.
        Assert.True(Vector3.Dot(camera.Transform.Forward, toBall) > 0.999f);

        // Destroying the screen must also take down the stage, which stands far away from it.
        EngineObject.Destroy(parent);
        Host.Step(1f / 60f);
        Assert.True(display.Stage == null);
    }

    [Fact]
    public void AKindWithoutItsTemplateShowsNothingAndSaysSo()
    {
        // Capturing starts before the change, so the message cannot be missed.
        var lines = Log.Capture();
        DisplayBallMono display = new GameObject("camera").AddComponent<DisplayBallMono>();

        display.ChangeBall(BallManager.BallType.FootBall);
        Host.Step(1f / 60f);

        Assert.Null(display.ShownBall);
        Assert.Contains(lines.Lines, l => l.Contains("no display ball at Prefab/Ball/FootBall"));
    }
}
