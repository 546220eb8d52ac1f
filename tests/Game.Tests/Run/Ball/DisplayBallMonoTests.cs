using Vantorelle.Engine.Diagnostics;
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
    public void TheDisplayShowsOneBallCentresOnceAndFollowsTheDragWhileTheScrollMoves()
    {
        TemplateRegistry.Define("Prefab/Ball/ShieldBall", t => t.Child("shield geo", _ => { }));
        TemplateRegistry.Define("Prefab/Ball/EyeBall", t => t.Child("eye geo", _ => { }));
        var view = new RoleFragCollectViewModule();
        var camera = new GameObject("camera");
        DisplayBallMono display = camera.AddComponent<DisplayBallMono>();
        display.m_roleView = view;

        display.ChangeBall(BallManager.BallType.ShieldBall);
        Host.Step(1f / 60f);
        display.ChangeBall(BallManager.BallType.EyeBall);
        Host.Step(1f / 60f);
        view.IsScrollMove = true;
        Host.Step(1f / 60f);
        Host.Step(1f / 60f);

        Assert.Equal((1, 1, 2), (view.CenterOnCalls, view.LastCenterIndex, view.DragMoves));
        Transform shown = Assert.Single(camera.Transform.Children, c => !c.GameObject.IsDestroyed);
        Assert.NotNull(shown.Find("eye geo"));
        Assert.NotEqual(0f, shown.LocalEulerAngles.Y);
    }

    [Fact]
    public void AKindWithoutItsTemplateShowsNothingAndSaysSo()
    {
        var lines = Log.Capture();
        DisplayBallMono display = new GameObject("camera").AddComponent<DisplayBallMono>();

        display.ChangeBall(BallManager.BallType.FootBall);
        Host.Step(1f / 60f);

        Assert.Null(display.ShownBall);
        Assert.Contains(lines.Lines, l => l.Contains("no display ball at Prefab/Ball/FootBall"));
    }
}
