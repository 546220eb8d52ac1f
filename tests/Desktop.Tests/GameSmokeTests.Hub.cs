using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Desktop.Tests;

public partial class GameSmokeTests
{
    private static Func<float, float, Engine.Color> Sampler(Image image)
    {
        float scale = image.Height / 1280f;
        return (x, y) => image.GetPixel((int)((image.Width / 2f) + (x * scale)), (int)((image.Height / 2f) - (y * scale)));
    }

    private static int LightSamples(Func<float, float, Engine.Color> at, float x0, float x1, float y0, float y1)
    {
        int light = 0;
        for (float y = y0; y <= y1; y += 2f)
        {
            for (float x = x0; x <= x1; x += 2f)
            {
                Engine.Color c = at(x, y);
                light += c.R > 0.75f && c.G > 0.75f && c.B > 0.75f ? 1 : 0;
            }
        }
        return light;
    }

    private async Task<(Image Image, string Output)> Shot(params string[] args)
    {
        string shot = Path.Combine(Path.GetTempPath(), "vantorelle-hub-" + Guid.NewGuid().ToString("N") + ".png");
        (int code, string output) = await RunGame([.. args, "--step", "0.0166667", "--screenshot", shot]);
        Assert.True(code == 0, "exit code " + code + ": " + output);
        Image image = new PngDecoder().Decode(File.ReadAllBytes(shot))!;
        File.Delete(shot);
        return (image, output);
    }

    [WindowFact]
    public async Task AFreshStartLandsOnLevelOnesCardWithItsPictureNameAndTheHomeTabSelected()
    {
        (Image image, string output) = await Shot("--frames", "400");
        Func<float, float, Engine.Color> at = Sampler(image);
        Assert.Contains("Hub shows level 1 at key 1", output, StringComparison.Ordinal);

        // The level asked for wins over a first start's own move to level 1.
        (_, string asked) = await Shot("--frames", "400", "--menu-level", "30");
        Assert.Contains("Hub shows level 30 at key 30", asked, StringComparison.Ordinal);

        // Level 1's packaged picture (not a painted stand-in) fills 600 units square around y -36 (a level with crowns); its sky at (-150, 200) is a quarter
        // across and a ninth down the picture.
        Texture2D picture = CardPicture(1);
        AssertNear(picture.GetPixel(picture.Width / 4, (int)(picture.Height * (264f - 200f) / 600f)), at(-150f, 200f));
        Assert.True(LightSamples(at, -300f, 260f, 400f, 460f) > 60, "no level name above the card");

        float iconY = HubRoots.TabBarY + 18f;
        AssertNear(Engine.Color.White, at(-300f, iconY));
        AssertNear(LogoView.IdleTabColor, at(-180f, iconY));
        // The settings gear has a hole in its middle: its ring is sampled.
        AssertNear(LogoView.IdleTabColor, at(300f + 11f, iconY));
    }

    [WindowFact]
    public async Task AReturningPlayerSeesTheProgressOfTheLevelAskedFor()
    {
        (Image image, string output) = await Shot("--frames", "400", "--view-fixture", "returning", "--menu-level", "3");
        Assert.Contains("Hub shows level 3 at key 3: 57%", output, StringComparison.Ordinal);
        Assert.True(LightSamples(Sampler(image), -120f, 120f, -430f, -355f) > 80, "no percent under the card");
    }

    [WindowFact]
    public async Task PlayShowsTheLoadingOverlayAndThenEntersTheLevel()
    {
        (Image covered, _) = await Shot("--frames", "230", "--play", "1");
        Func<float, float, Engine.Color> at = Sampler(covered);
        AssertNear(new Engine.Color(0.05f, 0.06f, 0.12f, 1f), at(0f, 420f));
        Engine.Color ring = at(0f, -118f);
        Assert.True(ring.B > 0.7f && ring.R < 0.6f, "no blue ring: " + ring);

        (_, string output) = await Shot("--frames", "320", "--play", "1");
        Assert.Contains("HUB: level 1 entered; the hub and the overlay are closed", output, StringComparison.Ordinal);

        // Between the overlay and "Tap to start" nothing of the in-run screen stands unasked over the track:
        // neither the record button's red disc (top right) nor the pause panel's white home button.
        (Image entering, _) = await Shot("--frames", "245", "--play", "1");
        Func<float, float, Engine.Color> sample = Sampler(entering);
        Assert.Equal(0, SamplesNear(sample, new Engine.Color(0.95f, 0.3f, 0.35f, 1f), 0.2f, 260f, 320f, 530f, 590f));
        Assert.Equal(0, SamplesNear(sample, Engine.Color.White, 0.08f, -150f, 150f, -175f, -125f));

        // A returning player's new-level card opens at menu load; the level is entered from the hub, not under the card.
        (Image underCard, _) = await Shot("--frames", "330", "--view-fixture", "plover", "--play", "1");
        Assert.True(SamplesNear(Sampler(underCard), Game.Ui.Common.CommonLook.PanelFill, 0.06f, -300f, 300f, -300f, 400f) < 50, "a menu popup stands over the run");
    }
}
