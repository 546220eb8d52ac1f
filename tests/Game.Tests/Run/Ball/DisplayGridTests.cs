/*
 * Checks the fading picture grid: its amount runs from 1 down to 0, is written to the quad's
 * material and reports its end once, and its picture is drawn over the backing. Build makes the
 * objects, and the host is stepped by fixed tenths of a second, so the amounts can be worked out
 * exactly.
 */
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Run.Ball;

namespace Vantorelle.Game.Tests.Run.Ball;

public sealed class DisplayGridTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one starts its own host.
    /// </summary>
    private readonly HeadlessHost m_host = HeadlessHost.Start();

    private static (DisplayGrid Grid, MeshRenderer Quad, MeshRenderer Backing) Build()
    {
        var go = new GameObject("Grid");
        MeshRenderer quad = go.AddComponent<MeshRenderer>();
        quad.SharedMaterial = new Material("Standard");
        var child = new GameObject("Back");
        child.Transform.SetParent(go.Transform, false);
        MeshRenderer backing = child.AddComponent<MeshRenderer>();
        backing.SharedMaterial = new Material("Standard");
        // The grid is added last, when its renderer and first child already exist. The two
        // renderers have separate materials, so changing one's queue leaves the other's alone.
        return (go.AddComponent<DisplayGrid>(), quad, backing);
    }

    [Fact]
    public void ThePlayedAmountFallsAtItsSpeedAndFinishesOnceAtZero()
    {
        (DisplayGrid grid, MeshRenderer quad, _) = Build();
        int finished = 0;
        grid.SetFinished(() => finished++);
        grid.Play();

        for (int i = 0; i < 10; i++)
        {
            m_host.Step(0.1f);
        }
        // Ten steps of 0.1 seconds take off 0.6, which is a speed of 0.6 per second.
        Assert.Equal(0.4f, grid.Amount, 4);
        Assert.Equal(0.4f, quad.Material!.GetFloat(DisplayGrid.AmountProperty), 4);
        Assert.Equal(0, finished);

        for (int i = 0; i < 10; i++)
        {
            m_host.Step(0.1f);
        }
        // Ten more steps would give -0.2, so the amount is held at 0, and the callback has run
        // once despite the steps left over.
        Assert.Equal((0f, false, 1), (grid.Amount, grid.IsRunning, finished));
        Assert.Equal(0f, quad.Material!.GetFloat(DisplayGrid.AmountProperty));

        // Resetting restores the full amount without starting again: a further step changes
        // nothing.
        grid.ResetToBeginning();
        m_host.Step(0.1f);
        Assert.Equal((1f, false, 1), (grid.Amount, grid.IsRunning, finished));
        Assert.Equal(1f, quad.Material!.GetFloat(DisplayGrid.AmountProperty));
    }

    [Fact]
    public void ThePictureGoesOnTheQuadDrawnAboveItsFirstChild()
    {
        (DisplayGrid grid, MeshRenderer quad, MeshRenderer backing) = Build();
        var picture = new Texture2D(4, 4);

        grid.SetTexture(picture, 7);

        Assert.Same(picture, quad.Material!.GetTexture(Material.MainTextureProperty));
        Assert.Equal((2001, 2000), (quad.SharedMaterial!.RenderQueue, backing.SharedMaterial!.RenderQueue));
    }
}
