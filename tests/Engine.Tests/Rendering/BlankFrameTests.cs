using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Tests.Rendering;

/// <summary>
/// The first overlay of a frame no camera draws under is told so (it may put a kept picture of
/// its own on the screen), and when it covers the screen the frame is not cleared first; nor is
/// it when the first camera clears the whole screen itself, or its last screen pass covers it.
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
    [InlineData(true, false, true, false, true)] // a camera draws the scene under it, clearing the whole screen first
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

    [Theory]
    [InlineData("clears the whole screen", true)]
    [InlineData("clears depth only", false)]
    [InlineData("draws into part of the screen", false)]
    [InlineData("draws through a screen effect", false)]
    [InlineData("draws through a blending pass, then an opaque one", true)]
    [InlineData("draws through an opaque pass, then a blending one", false)]
    [InlineData("a depth-only camera first, a clearing one after", false)]
    public void AFrameIsLeftUnclearedOnlyWhenItsFirstCameraClearsTheWholeScreen(string firstCamera, bool covered)
    {
        var camera = new GameObject("scene").AddComponent<Camera>();
        switch (firstCamera)
        {
            case "clears depth only":
                camera.ClearFlags = CameraClearFlags.Depth;
                break;
            case "draws into part of the screen":
                camera.Rect = new Rect(0f, 0f, 1f, 0.5f);
                break;
            case "draws through a screen effect":
                camera.GameObject.AddComponent<PostEffect>();
                break;
            case "draws through a blending pass, then an opaque one":
                camera.ClearFlags = CameraClearFlags.Depth;
                camera.GameObject.AddComponent<PostEffect>();
                camera.GameObject.AddComponent<OpaquePass>();
                break;
            case "draws through an opaque pass, then a blending one":
                camera.GameObject.AddComponent<OpaquePass>();
                camera.GameObject.AddComponent<PostEffect>();
                break;
            case "a depth-only camera first, a clearing one after":
                camera.ClearFlags = CameraClearFlags.Depth;
                camera.Depth = -1f;
                new GameObject("later").AddComponent<Camera>().Depth = 1f;
                break;
        }

        SceneRenderer.Render(_renderer, 540, 960);

        Assert.Equal(covered, _renderer.LastFrameCovered);
    }

    private sealed class OpaquePass : PostEffect
    {
        public override bool CoversTarget => true;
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
