using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Ui.Common;
using Xunit.Abstractions;
using static Vantorelle.Desktop.Tests.Pixels;

namespace Vantorelle.Desktop.Tests;

/// <summary>
/// Reads screenshots of the settings screens over the menu: the language list (Italian as the
/// device language) in two columns with every name drawn in dark ink and the Italian entry tinted,
/// and the settings rows with their icons and light labels.
/// </summary>
public class LanguageListWindowTests
{
    private readonly ITestOutputHelper _output;

    public LanguageListWindowTests(ITestOutputHelper output) => _output = output;

    [WindowFact]
    public async Task TwelveLanguagesShowInTwoColumnsAndTheDeviceLanguageIsChosen()
    {
        Image image = await Shoot("--language", "it_IT.UTF-8", "--language-list");
        float scale = image.Height / 1280f;
        Vector2 Pixel(Vector3 design) => new((image.Width / 2f) + (design.X * scale), (image.Height / 2f) - (design.Y * scale));

        var backgrounds = new List<Engine.Color>();
        for (int i = 0; i < 12; i++)
        {
            Vector3 centre = SettingsTemplates.LanguagesPosition + SelectLanguageViewModule.EntryPosition(i);
            Vector2 p = Pixel(centre);
            int halfWidth = (int)((SettingsTemplates.LanguageEntryWidth - 60) * scale / 2f);
            int halfHeight = (int)((SettingsTemplates.LanguageEntryHeight - 40) * scale / 2f);
            int ink = 0;
            for (int y = (int)p.Y - halfHeight; y < p.Y + halfHeight; y++)
            {
                for (int x = (int)p.X - halfWidth; x < p.X + halfWidth; x++)
                {
                    Engine.Color c = image.GetPixel(x, y);
                    ink += MathF.Max(c.R, MathF.Max(c.G, c.B)) < 0.45f ? 1 : 0;
                }
            }
            Assert.True(ink > 40, "entry " + i + " shows only " + ink + " pixels of text");
            // The entry's own background, between its left edge and its name.
            Vector2 side = Pixel(centre + new Vector3(-(SettingsTemplates.LanguageEntryWidth / 2f) + 14f, 0f, 0f));
            backgrounds.Add(image.GetPixel((int)side.X, (int)side.Y));
        }

        // Italian is the eighth row of the table.
        Assert.True(Distance(backgrounds[7], backgrounds[0]) > 0.05f, "the Italian entry is not tinted: " + backgrounds[7]);
        Assert.True(Distance(backgrounds[1], backgrounds[0]) < 0.02f, "an entry other than Italian is tinted");
        Assert.True(backgrounds[0].B > 0.7f && backgrounds[0].R > 0.5f, "the entries are not light: " + backgrounds[0]);
    }

    [WindowFact]
    public async Task TheSettingsRowsShowTheirIconsAndLabelsOverTheMenu()
    {
        Image image = await Shoot("--open-view", "SettingsViewModule");
        float scale = image.Height / 1280f;
        Engine.Color At(float x, float y) => image.GetPixel((int)((image.Width / 2f) + (x * scale)), (int)((image.Height / 2f) - (y * scale)));

        // Scrolled to the top: the first row's centre stands a margin below the top edge.
        const float firstRow = 556f;
        for (int line = 0; line < 4; line++)
        {
            float y = firstRow - (line * SettingsTemplates.RowStep);
            // The disc's rim, left of the dark mark on it.
            Engine.Color icon = At(-248f - 32f, y);
            Assert.True(icon.R > 0.85f && icon.G > 0.6f && icon.B < 0.4f, "row " + line + ": the icon is not yellow: " + icon);
            Engine.Color bar = At(250f, y);
            Assert.True(bar.B > bar.R && bar.R < 0.3f && Distance(bar, SettingsTemplates.ScreenFill) > 0.04f, "row " + line + ": the bar is not a night-blue row on the screen: " + bar);
            int light = 0;
            for (float ly = y - 20f; ly <= y + 20f; ly += 2f)
            {
                for (float lx = -190f; lx <= 200f; lx += 2f)
                {
                    Engine.Color c = At(lx, ly);
                    light += c.R > 0.75f && c.G > 0.75f && c.B > 0.75f ? 1 : 0;
                }
            }
            Assert.True(light > 60, "row " + line + " shows no label (" + light + " light samples)");
        }
    }

    private async Task<Image> Shoot(params string[] args)
    {
        string folder = Path.Combine(Path.GetTempPath(), "vantorelle-settings-" + Guid.NewGuid().ToString("N"));
        string shot = Path.Combine(folder, "shot.png");
        Directory.CreateDirectory(folder);
        try
        {
            // The menu is ready after about 180 fixed frames; the screen opens then.
            (int exitCode, string output) = await DesktopProcess.Run([.. args, "--data-dir", folder, "--step", "0.0166667", "--frames", "240", "--screenshot", shot]);
            _output.WriteLine(output);
            Assert.True(exitCode == 0, "exit code " + exitCode + ": " + output);
            return new PngDecoder().Decode(File.ReadAllBytes(shot))!;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
