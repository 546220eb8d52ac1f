namespace Vantorelle.Desktop.Tests;

public class DesktopOptionsTests
{
    [Fact]
    public void SwitchesAreReadAndBadOnesFallBackWithAWarning()
    {
        DesktopOptions o = DesktopOptions.Parse(new[] { "--frames", "60", "--screenshot", "out.png", "--benchmark" });
        Assert.Equal((540, 960, 60, "out.png", true), (o.Width, o.Height, o.Frames, o.Screenshot, o.Benchmark));

        using var log = Engine.Diagnostics.Log.Capture();
        DesktopOptions bad = DesktopOptions.Parse(new[] { "--frames", "many", "--fullscreen", "--screenshot" });
        Assert.Equal((0, null), (bad.Frames, bad.Screenshot));
        Assert.Equal(3, log.Warnings.Count());

        // Both forms of the data folder switch belong to the preferences store, not to a warning.
        DesktopOptions data = DesktopOptions.Parse(new[] { "--data-dir=/x", "--data-dir", "/y", "--frames", "2" });
        Assert.Equal(2, data.Frames);
        Assert.Equal(3, log.Warnings.Count());
    }
}
