/*
 * Steps the host's frames by hand and reads back what the loading bar writes to its renderer's
 * material and when it loads the first scene. The constructor registers a counting callback under
 * that scene's name, so a load shows up as a number, and Dispose clears the registration before
 * the base teardown.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.App.Loading;

namespace Vantorelle.Game.Tests.App.Menu;

public sealed class LoadingBarTests : AppFixture
{
    private int m_loads;

    public LoadingBarTests() => SceneManager.Register(LoadingBar.FirstSceneName, () => m_loads++);

    public override void Dispose()
    {
        SceneManager.ClearRegistrations();
        base.Dispose();
    }

    [Fact]
    public void TheBarFillsOverItsTimeAndThenLoadsTheFirstScene()
    {
        var bar = new GameObject("Bar");
        var fill = new GameObject("Fill");
        fill.Transform.SetParent(bar.Transform, false);
        MeshRenderer renderer = fill.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = new Material("Standard");
        bar.AddComponent<LoadingBar>();

        var shown = new List<float>();
        for (int frame = 0; frame < 4; frame++)
        {
            // Each half second adds a quarter, so the bar is full after 2 s, yet the load comes
            // with the fifth step.
            Host.Step(0.5f);
            shown.Add(renderer.Material!.GetFloat(LoadingBar.AmountProperty));
        }
        Assert.Equal(new[] { 0.25f, 0.5f, 0.75f, 1f }, shown);
        Assert.Equal(0, m_loads);

        Host.Step(0.5f);
        Assert.Equal(1, m_loads);
    }

    [Fact]
    public void ABarWithoutRenderersLogsOnceAndDoesNothing()
    {
        using var log = Log.Capture();
        LoadingBar bar = new GameObject("Empty").AddComponent<LoadingBar>();
        // A second long step would log the error again if the bar retried.
        Host.Step(3f);
        Host.Step(3f);

        Assert.Single(log.Lines, l => l == "LDBR: ERROR: LoadingBar was unable to find any renderers on Empty or it's children");
        Assert.False(bar.valid || bar.loaded);
        Assert.Equal(0, m_loads);
    }
}
