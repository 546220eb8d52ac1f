using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.App;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Localization;
using Xunit.Abstractions;
using static Vantorelle.Desktop.Tests.Pixels;

namespace Vantorelle.Desktop.Tests;

/// <summary>
/// Shows the language list in a window with Italian as the device language and reads the
/// screenshot: every entry's name is drawn (dark ink on its light background) and the Italian
/// entry, chosen at the first start, is tinted.
/// </summary>
public class LanguageListWindowTests
{
    private readonly ITestOutputHelper _output;

    public LanguageListWindowTests(ITestOutputHelper output) => _output = output;

    [WindowFact]
    public async Task EveryLanguageShowsItsOwnNameAndTheDeviceLanguageIsChosen()
    {
        string folder = Path.Combine(Path.GetTempPath(), "vantorelle-languages-" + Guid.NewGuid().ToString("N"));
        string shot = Path.Combine(folder, "languages.png");
        Directory.CreateDirectory(folder);
        (int exitCode, string output) = await DesktopProcess.Run("--data-dir", folder, "--language", "it_IT.UTF-8", "--language-list", "--frames", "10", "--screenshot", shot);
        _output.WriteLine(output);
        Assert.True(exitCode == 0, "exit code " + exitCode + ": " + output);
        Image image = new PngDecoder().Decode(File.ReadAllBytes(shot))!;
        Directory.Delete(folder, recursive: true);

        // Where each name goes: the same list laid out headless at the screenshot's size.
        HeadlessHost.Start();
        SingletonSlots.ResetAll();
        UIRoot.ResetAll();
        LocalModelManager.Reset();
        UIScreen.SetSize(image.Width, image.Height);
        List<LanguageUIScript> entries = LanguageListPreview.Build(null);
        UIDrawList list = UIRoot.BuildDrawList();
        float scale = image.Height / 1280f;
        int halfWidth = (int)((LanguageListPreview.EntryWidth - 40) * scale / 2f);
        var bands = new List<(string Name, int Top, int Bottom)>();
        foreach (LanguageUIScript entry in entries)
        {
            UIDrawCommand[] texts = list.Commands.Where(c => c.Kind == UIDrawKind.Text && c.Source == entry.languageLabel).ToArray();
            Assert.NotEmpty(texts);
            bands.Add((entry.languageLabel!.Text, (int)texts.Min(t => t.TopLeft.Y), (int)texts.Max(t => t.TopLeft.Y + t.FontSize)));
        }
        UIScreen.Reset();
        UIRoot.ResetAll();
        SingletonSlots.ResetAll();

        int centre = image.Width / 2;
        foreach ((string name, int top, int bottom) in bands)
        {
            int ink = 0;
            for (int y = top; y < bottom; y++)
            {
                for (int x = centre - halfWidth; x < centre + halfWidth; x++)
                {
                    Engine.Color c = image.GetPixel(x, y);
                    ink += MathF.Max(c.R, MathF.Max(c.G, c.B)) < 0.45f ? 1 : 0;
                }
            }
            Assert.True(ink > 40, name + " shows only " + ink + " pixels of text");
        }

        Engine.Color Background(int index) => image.GetPixel(centre - halfWidth, (bands[index].Top + bands[index].Bottom) / 2);
        Assert.Equal(12, bands.Count);
        Assert.True(Distance(Background(7), Background(0)) > 0.05f, "the Italian entry is not tinted: " + Background(7));
        Assert.True(Distance(Background(1), Background(0)) < 0.02f, "an entry other than Italian is tinted");
    }
}
