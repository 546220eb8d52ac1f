using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Tests.Rendering;

/// <summary>A frame in which nothing would change a pixel is left on the screen instead of drawn.</summary>
public class StillFrameTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Start();
    private readonly RecordingRenderer _renderer = new() { RepeatsFrames = true };

    public StillFrameTests()
    {
        SceneRenderer.Reset();
        Screen.Window = new HeadlessWindow(540, 960);
    }

    public void Dispose() => HeadlessHost.End();

    [Theory]
    [InlineData(true, false, false, true, true)] // a still overlay alone: repeated
    [InlineData(true, true, false, true, false)] // a camera draws: the scene may move
    [InlineData(false, false, false, true, false)] // the overlay changed
    [InlineData(true, false, true, true, false)] // another overlay cannot tell
    [InlineData(true, false, false, false, false)] // the back end cannot keep the frame
    public void AFrameIsRepeatedOnlyWhenNothingCanChange(bool overlayStill, bool camera, bool otherOverlay, bool backEndRepeats, bool repeated)
    {
        var overlay = new StillOverlay(overlayStill);
        SceneRenderer.AddOverlay(overlay);
        if (otherOverlay)
        {
            SceneRenderer.AddOverlay(new PlainOverlay());
        }
        if (camera)
        {
            new GameObject("cam").AddComponent<Camera>();
        }
        _renderer.RepeatsFrames = backEndRepeats;

        SceneRenderer.Render(_renderer, 540, 960);

        Assert.Equal(repeated ? 0 : 1, _renderer.FrameCount);
        Assert.Equal(repeated ? 0 : 1, overlay.Draws);
        Assert.Equal(repeated ? 1 : 0, SceneRenderer.RepeatedFrames);
        Assert.Equal(camera ? 0 : 1, overlay.Asks); // asked once whatever the others answer, and not while a camera draws
    }

    [Fact]
    public void ACameraTurnedOffLeavesTheFrameStill()
    {
        var cam = new GameObject("cam").AddComponent<Camera>();
        SceneRenderer.AddOverlay(new StillOverlay(true));
        cam.Enabled = false;

        SceneRenderer.Render(_renderer, 540, 960);

        Assert.Equal(0, _renderer.FrameCount);
    }

    private sealed class StillOverlay(bool still) : IOverlayDrawer
    {
        public int Asks { get; private set; }

        public int Draws { get; private set; }

        public int Order => 0;

        public void DrawOverlay(IRenderer renderer, int width, int height)
        {
            Draws++;
            renderer.DrawText(Font.Default, "label", Vector2.Zero, 20f, Color.White);
        }

        public bool DrawsAsLastFrame(int width, int height)
        {
            Asks++;
            return still;
        }
    }

    private sealed class PlainOverlay : IOverlayDrawer
    {
        public int Order => 1;

        public void DrawOverlay(IRenderer renderer, int width, int height)
        {
        }
    }
}
