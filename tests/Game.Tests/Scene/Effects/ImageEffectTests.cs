/*
 * Tests the effects that keep state between frames, ScanLines with its drift timer and
 * ImageOverlay with its replaceable material, and also the DebugTimer text. The effect tests step
 * an EffectScene and compare the component's fields with the blit's material; the DebugTimer test
 * steps no frame and uses the scene only for its running engine.
 */
using Vantorelle.Engine;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Look;
using Vantorelle.Game.Scene.Effects;
using Vantorelle.Game.Tests.Scene.Effects;

namespace Vantorelle.Game.Tests.Scene.Effects;

public sealed class ImageEffectTests : IDisposable
{
    private readonly EffectScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            _scene.Frame();
        }
    }

    [Fact]
    public void ScanLinesDriftAtTheirSpeedAndWaitWhileSwitchedOff()
    {
        ScanLines lines = _scene.Add<ScanLines>();
        Frames(60);
        // Sixty frames of 1/60 s make one second, so the default drift is 0.1 per second. The
        // comparison is rounded because the timer is a sum of many small floats.
        Assert.Equal(0.1f, lines.timer, 4);

        lines.LineBlend = 0f;
        Frames(30);
        Assert.Equal(0.1f, lines.timer, 4);

        lines.LineBlend = 0.2f;
        // These 29 frames and the one read below make 30, or 0.5 s, which adds 0.05 to the 0.1
        // kept while the blend was zero.
        Frames(29);
        DrawCommand blit = _scene.Frame().Single();
        Assert.Equal(0.15f, lines.timer, 4);
        Material m = blit.Material!;
        Assert.Equal(ScreenEffectShaders.ScanLinesName, m.Shader.Name);
        Assert.Equal((Color.White, 0.2f, 1000f, lines.timer),
            (m.GetColor("_LineColor"), m.GetFloat("_LineBlend"), m.GetFloat("_LineVertFreq"), m.GetFloat("_VerticalOffset")));
    }

    [Fact]
    public void ImageOverlayBlendsItsMaskAndRebuildsALostMaterial()
    {
        ImageOverlay overlay = _scene.Add<ImageOverlay>();
        // Read before a frame has run: the material has to exist as soon as the component is
        // added.
        Material? made = overlay.material;
        Assert.Equal(ScreenEffectShaders.ImageOverlayName, made?.Shader.Name);
        var mask = new Texture2D(2, 2, "mask");
        overlay.scanline_texture = mask;
        overlay.intensity = 0.6f;
        overlay.size = 40f;

        DrawCommand blit = _scene.Frame().Single();
        Assert.Same(made, blit.Material);
        Assert.Equal((mask, 0.6f, 40f), (made!.GetTexture("_MaskTex"), made.GetFloat("_MaskBlend"), made.GetFloat("_MaskSize")));

        // Intensity is zero as well, so the pass is a plain copy that needs no material, yet the
        // lost one must still be rebuilt with the overlay's shader.
        overlay.material = null;
        overlay.intensity = 0f;
        Assert.Equal("copy", _scene.Frame().Single().Name);
        Assert.NotNull(overlay.material);
        Assert.NotSame(made, overlay.material);
        Assert.Equal(ScreenEffectShaders.ImageOverlayName, overlay.material!.Shader.Name);
    }

    [Fact]
    public void DebugTimerShowsThatNothingWasTimedAndLogsNothing()
    {
        using LogCapture log = Log.Capture();
        var go = new GameObject("Debug Timer");
        // The text mesh goes on before the timer, and no frame is run, so the timer must find it
        // and write its text while being added.
        TextMesh text = go.AddComponent<TextMesh>();
        go.AddComponent<DebugTimer>();
        Assert.Equal("-1.00 O", text.Text);
        Assert.Empty(log.Lines);

        // Without a TextMesh the timer logs one error that names its object. The log was empty up
        // to here, so Single is exact.
        new GameObject("No Text").AddComponent<DebugTimer>();
        Assert.Contains("'No Text'", log.Errors.Single());
    }
}
