using System.Text.RegularExpressions;
using Vantorelle.Engine.Rendering;
using Xunit;

namespace Vantorelle.Desktop.Tests;

/// <summary>
/// Redrawing only where the menu changed gives the picture a whole redraw gives: a returning
/// player's home page with its breathing buttons and the level list opening over the home page
/// are shot after hundreds of frames drawn in parts, and again redrawn whole every frame (--whole-ui).
/// </summary>
public sealed partial class UiRedrawWindowTests
{
    [WindowFact]
    public async Task MovingPagesRedrawnInPartsLookAsWhenRedrawnWhole()
    {
        string[][] pages = [["--view-fixture", "returning"], ["--menu-tab", "LevelList"]];
        Task<(Image Shot, string Output)>[] parts = pages.Select(p => Shot(p, whole: false)).ToArray();
        Task<(Image Shot, string Output)>[] whole = pages.Select(p => Shot(p, whole: true)).ToArray();
        await Task.WhenAll(parts.Concat(whole));
        for (int i = 0; i < pages.Length; i++)
        {
            string page = string.Join(" ", pages[i]);
            (Image a, string output) = parts[i].Result;
            Image b = whole[i].Result.Shot;
            // The page moved, and many frames were redrawn in parts (the level list settles, then stands still).
            Match m = KeptFrames().Match(output);
            Assert.True(m.Success, page + ": " + output);
            Assert.True(int.Parse(m.Groups[1].Value) > 100, page + ": " + m.Value);
            Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
            int differing = 0;
            for (int p = 0; p < a.Rgba.Length; p += 4)
            {
                int d = Math.Max(Math.Abs(a.Rgba[p] - b.Rgba[p]), Math.Max(Math.Abs(a.Rgba[p + 1] - b.Rgba[p + 1]), Math.Abs(a.Rgba[p + 2] - b.Rgba[p + 2])));
                differing += d > 8 ? 1 : 0;
            }
            // A stale edge left by a part not redrawn is a ring of hundreds of pixels.
            Assert.True(differing <= 20, page + ": " + differing + " pixels differ");
        }
    }

    private static async Task<(Image Shot, string Output)> Shot(string[] page, bool whole)
    {
        string shot = Path.Combine(Path.GetTempPath(), "vantorelle-ui-" + Guid.NewGuid().ToString("N") + ".png");
        string[] args =
        [
            "--frames", "700", "--step", "0.0166667", "--verbose", "--screenshot", shot, .. page,
            .. whole ? ["--whole-ui"] : Array.Empty<string>(),
        ];
        (int code, string output) = await DesktopProcess.Run(args);
        Assert.True(code == 0, "exit code " + code + ": " + output);
        Image image = new PngDecoder().Decode(File.ReadAllBytes(shot))!;
        File.Delete(shot);
        return (image, output);
    }

    [GeneratedRegex(@"UI: (\d+) frames redrawn in parts, (\d+) whole")]
    private static partial Regex KeptFrames();
}
