using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Tests.Rendering;

/// <summary>
/// The first overlay of a frame no camera draws under is told so (it may put a kept picture of
/// its own on the screen), and when it covers the screen the frame is not cleared first.
/// </summary>
public class BlankFrameTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Start();
    private readonly RecordingRenderer _renderer = new();

    public BlankFrameTests()
    {
        SceneRenderer.Reset();
        Screen.Window = new HeadlessWindow(540, 960);
    }

    public void Dispose() => HeadlessHost.End();

    [Theory]
    [InlineData(false, false, true, true, true)] // the menu: nothing under the UI, which covers the screen
    [InlineData(false, false, false, true, false)] // nothing under it, but it does not cover the screen
    [InlineData(true, false, true, false, false)] // a camera draws the scene under it
    [InlineData(false, true, true, true, true)] // a camera drawing after the overlays leaves it the first
    public void OnlyTheFirstOverlayOverNoCameraDrawsOnABlankFrame(bool cameraBefore, bool cameraAfter, bool covers, bool blank, bool covered)
    {
        var first = new Overlay(0, covers);
        var second = new Overlay(1, covers: true);
        SceneRenderer.AddOverlay(second);
        SceneRenderer.AddOverlay(first);
        if (cameraBefore)
        {
            new GameObject("scene").AddComponent<Camera>();
        }
        if (cameraAfter)
        {
            new GameObject("over").AddComponent<Camera>().DrawAfterOverlays = true;
        }

        SceneRenderer.Render(_renderer, 540, 960);

        Assert.Equal((blank ? 1 : 0, blank ? 0 : 1), (first.BlankDraws, first.Draws));
        Assert.Equal((0, 1), (second.BlankDraws, second.Draws));
        Assert.Equal(covered, _renderer.LastFrameCovered);
        Assert.Equal(1, _renderer.FrameCount);
    }

    private sealed class Overlay(int order, bool covers) : IOverlayDrawer
    {
        public int Draws { get; private set; }

        public int BlankDraws { get; private set; }

        public int Order => order;

        public bool CoversBlankFrame => covers;

        public void DrawOverlay(IRenderer renderer, int width, int height) => Draws++;

        public void DrawOverlayOnBlank(IRenderer renderer, int width, int height) => BlankDraws++;
    }
}
