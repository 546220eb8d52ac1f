using Vantorelle.Engine.Rendering;
using Xunit;

namespace Vantorelle.Desktop.Tests;

public partial class GameSmokeTests
{
    [WindowFact]
    public async Task ASteeringFingerStartsTheRunUnderTheRunCameraWithItsPauseButton()
    {
        (Image image, string output) = await Shot("--frames", "420", "--play", "1", "--steer", "100", "--verbose");
        Assert.Contains("Appending Game Number", output, StringComparison.Ordinal); // the finger's first press started the run
        Func<float, float, Engine.Color> at = Sampler(image);
        // the pause button's two white bars stand at the top left, the track's ground below them
        Assert.True(LightSamples(at, -300f, -250f, 510f, 580f) > 60, "no pause button");
        Engine.Color ground = at(0f, -400f);
        Assert.True(ground.R > 0.6f && ground.B < 0.6f, "no track under the camera: " + ground);
    }
}
