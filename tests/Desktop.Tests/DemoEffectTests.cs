/*
 * Checks that the text of --effect comes through option parsing unchanged and that
 * DemoEffect.Apply turns it into an effect component for a camera, with the number after the colon
 * as its strength.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Scene.Effects;

namespace Vantorelle.Desktop.Tests;

public class DemoEffectTests
{
    [Fact]
    public void TheEffectSwitchNamesOneEffectWithAnOptionalIntensity()
    {
        Assert.Equal("ScanLines:0.5", DesktopOptions.Parse(new[] { "--demo", "--effect", "ScanLines:0.5" }).Effect);
        Assert.Null(DesktopOptions.Parse(new[] { "--demo" }).Effect);

        HeadlessHost.Start();
        Camera camera = new GameObject("cam").AddComponent<Camera>();
        Assert.Null(DemoEffect.Apply(camera, null));
        // Zero is a given strength, not a missing one, so it must arrive as 0.
        Assert.Equal(0f, Assert.IsType<ColorMonitor>(DemoEffect.Apply(camera, "ColorMonitor:0")).EffectIntensity);
        Assert.Equal(0.25f, Assert.IsType<ScanLines>(DemoEffect.Apply(camera, "ScanLines:0.25")).LineBlend);
        Assert.NotNull(Assert.IsType<ImageOverlay>(DemoEffect.Apply(camera, "ImageOverlay")).scanline_texture);

        using LogCapture log = Log.Capture();
        Assert.Null(DemoEffect.Apply(camera, "Sepia"));
        Assert.Equal(1f, Assert.IsType<GreenMonitor>(DemoEffect.Apply(camera, "GreenMonitor:lots")).EffectIntensity);
        // One error comes from the unknown name, which yields null, the other from "lots", which
        // leaves the effect at 1.
        Assert.Equal(2, log.Errors.Count());
        Assert.Contains("Unknown effect 'Sepia'", log.Errors.First());
    }
}
