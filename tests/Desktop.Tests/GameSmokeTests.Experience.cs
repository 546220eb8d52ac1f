/*
 * Opens the experience screen of a level and the popup for collected fragments, and checks each in
 * two ways: by the texts printed for the screen and by colours in the screenshot. Shot supplies
 * image and output, ScreenLine picks the texts of one view, and Sampler reads colours in centred
 * units of a 1280-unit screen. Positions come from the game's own templates, so a changed layout
 * moves the sample points with it.
 */
using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Desktop.Tests;

public partial class GameSmokeTests
{
    /// <summary>Where a point of the experience screen's container lands on the 1280-unit screen ("Panel" stands at 420 - 640).</summary>
    private static (float X, float Y) OnExperienceScreen(System.Numerics.Vector2 inContainer) => (inContainer.X, inContainer.Y + 420f - 640f);

    [WindowFact]
    public async Task TappingLevel47ShowsItsExperienceScreenWithThePictureTitlesCounterAndClaim()
    {
        (Image image, string output) = await Shot("--frames", "300", "--view-fixture", "experience");
        string texts = ScreenLine(output, "LevelInformationFlowViewModule");
        foreach (string part in new[] { "label_frag_num=12/20", "label_item_2_num=x4", "label_get=Collect", "label_title=Lumen Remix", "label_sub_title=Vellmar" })
        {
            Assert.Contains(part, texts, StringComparison.Ordinal);
        }
        Func<float, float, Engine.Color> at = Sampler(image);

        // The picture: the middle of the texture shows the middle of the packaged picture.
        string picturePath = Path.Combine(AppContext.BaseDirectory, "assets", "Base", "Texture", "Experience", "level_47.png");
        // The expected colour is read from the packaged file, so new artwork needs no new constant
        // here. Middle is compared with middle, which holds at whatever size the picture is drawn.
        Image picture = new PngDecoder().Decode(File.ReadAllBytes(picturePath))!;
        (float px, float py) = OnExperienceScreen(LevelInformationFlowTemplate.PicturePosition);
        Assert.True(Pixels.Distance(picture.GetPixel(picture.Width / 2, picture.Height / 2), at(px, py)) < 0.1f, "the picture is not shown: " + at(px, py));

        (float tx, float ty) = OnExperienceScreen(LevelInformationFlowTemplate.TitlePosition);
        // The box is 400 x 50 units, sampled every 2 units: about 5200 points, of which more than
        // 100 must be light.
        Assert.True(LightSamples(at, tx - 200f, tx + 200f, ty - 25f, ty + 25f) > 100, "no white title");
        (float sx, float sy) = OnExperienceScreen(LevelInformationFlowTemplate.SubTitlePosition);
        // LightSamples would miss this text: it wants each channel above 0.75, and the blue here
        // is 74 / 255 = 0.29. The sub-title is therefore searched by its own colour.
        var gold = new Engine.Color(1f, 210f / 255f, 74f / 255f, 1f);
        Assert.True(SamplesNear(at, gold, 0.1f, sx - 120f, sx + 120f, sy - 18f, sy + 18f) > 40, "no sub-title in its colour");
    }

    [WindowFact]
    public async Task ThreeFragmentWallsShowThePopupWithTheirCount()
    {
        (Image image, string output) = await Shot("--frames", "300", "--view-fixture", "frag-walls");
        string texts = ScreenLine(output, "ReceiveUnlockLevelFragViewModule");
        Assert.Contains("label_add_num=x3", texts, StringComparison.Ordinal);
        Assert.Contains("title_sub=Towards Lumen Remix-Vellmar", texts, StringComparison.Ordinal);
        Func<float, float, Engine.Color> at = Sampler(image);
        System.Numerics.Vector2 count = ReceiveUnlockLevelFragTemplate.CountPosition;
        // The printed text proves the number, and this proves that something light is drawn where
        // the number belongs.
        Assert.True(LightSamples(at, count.X - 60f, count.X + 60f, count.Y - 30f, count.Y + 30f) > 60, "no count on the popup");
        System.Numerics.Vector2 button = ReceiveUnlockLevelFragTemplate.VideoButtonPosition;
        // Taken 150 units left of the button's middle, to hit its fill and not its caption.
        Engine.Color yellow = at(button.X - 150f, button.Y);
        Assert.True(yellow.R > 0.85f && yellow.G > 0.6f && yellow.B < 0.4f, "the continue button is not yellow: " + yellow);
    }
}
