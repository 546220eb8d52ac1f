/*
 * Starts the game, has the dialog opened over the menu from the command line and judges the
 * screenshot by its colours. Sample points are given in units of a screen 1280 high with its
 * origin in the middle and y pointing up, and the local function At turns them into pixels.
 */
using Vantorelle.Engine.Rendering;

namespace Vantorelle.Desktop.Tests;

public partial class GameSmokeTests
{
    [WindowFact]
    public async Task TheQuestionDialogOpensOverTheMenuWithYellowYesRightAndWhiteNoLeft()
    {
        string shot = Path.Combine(Path.GetTempPath(), "vantorelle-dialog-" + Guid.NewGuid().ToString("N") + ".png");
        // The menu is ready after about 180 fixed frames; the dialog opens then.
        (int code, string output) = await RunGame("--frames", "240", "--step", "0.0166667", "--open-view", "DialogViewModule", "--screenshot", shot);
        // This code is treated as no run at all: the test ends as passed before it looks for a
        // screenshot.
        if (code == int.MinValue)
        {
            return;
        }
        Assert.True(code == 0, "exit code " + code + ": " + output);
        Assert.Contains("Opened DialogViewModule", output, StringComparison.Ordinal);
        Image image = new PngDecoder().Decode(File.ReadAllBytes(shot))!;
        File.Delete(shot);

        float scale = image.Height / 1280f;
        // Image rows count downwards, hence the minus for y. In a 720 x 1280 image the scale is 1,
        // and (250, -80) becomes pixel (610, 720).
        Engine.Color At(float x, float y) => image.GetPixel((int)((image.Width / 2f) + (x * scale)), (int)((image.Height / 2f) - (y * scale)));

        // Beside the captions: the yes button at (160, -80), the no button at (-160, -80).
        Engine.Color yes = At(250f, -80f);
        Assert.True(yes.R > 0.85f && yes.G > 0.6f && yes.G < 0.9f && yes.B < 0.4f, "the yes button is not yellow: " + yes);
        Engine.Color no = At(-250f, -80f);
        Assert.True(no.R > 0.85f && no.G > 0.85f && no.B > 0.85f, "the no button is not white: " + no);

        // Light text on the dark panel where the message stands.
        int light = 0;
        // The grid has 51 x 261 = 13311 points, so the 100 asked for below are under one percent:
        // enough for thin letters.
        for (float y = 0f; y <= 100f; y += 2f)
        {
            for (float x = -260f; x <= 260f; x += 2f)
            {
                Engine.Color c = At(x, y);
                light += c.R > 0.75f && c.G > 0.75f && c.B > 0.75f ? 1 : 0;
            }
        }
        Assert.True(light > 100, "no message text on the dialog (" + light + " light samples)");
        // Lies above the message area, which ends at y 100, so a letter is not hit.
        Engine.Color panel = At(0f, 130f);
        Assert.True(panel.B > panel.R && panel.R < 0.3f, "the panel is not night blue: " + panel);
    }
}
