using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Desktop.Tests;

public partial class GameSmokeTests
{
    [WindowFact]
    public async Task AReturningPlayerOpensOnTheHomePageWithCardsOfLevelsOneTwoAndTheLastEntered()
    {
        (Image image, string output) = await Shot("--frames", "400", "--view-fixture", "returning");
        Func<float, float, Engine.Color> at = Sampler(image);
        Assert.Contains("Home shows cards 1, 2, 5; right card: Last played", output, StringComparison.Ordinal);

        // Each card's picture is 184 units square; a quarter in from its top-left corner lies in the level's sky.
        float pictureY = HubRoots.CardsY + HubRoots.CardPictureY;
        int[] levels = { 1, 2, 5 };
        for (int i = 0; i < 3; i++)
        {
            float x = (i - 1) * HubRoots.CardStep;
            Texture2D picture = CardPicture(levels[i]);
            int q = picture.Width / 4;
            AssertNear(picture.GetPixel(q, q), at(x - (HubRoots.CardPicture / 4f), pictureY + (HubRoots.CardPicture / 4f)));
        }
        float lineY = HubRoots.CardsY - 106f;
        Assert.True(LightSamples(at, HubRoots.CardStep - 90f, HubRoots.CardStep + 90f, lineY - 18f, lineY + 18f) > 40, "no line under the right card");
        Assert.True(LightSamples(at, -280f, 280f, HubRoots.LogoY - 20f, HubRoots.LogoY + 60f) > 200, "no game name on the home page");
    }

    [WindowFact]
    public async Task TheLevelListTabShowsNamedRowsWithTheCentredOneLit()
    {
        (Image image, string output) = await Shot("--frames", "400", "--view-fixture", "returning", "--menu-tab", "LevelList");
        Func<float, float, Engine.Color> at = Sampler(image);
        Assert.Contains("Level list centres level 53 of 53: Finale", output, StringComparison.Ordinal);

        // The centred row stands at the view's centre at 1.2 times its size; its light is the rim just outside its frame.
        float rim = ((LevelListTemplate.Width / 2f) + 7f) * 1.2f;
        AssertNear(LevelListTemplate.LightColor, at(rim, HubRoots.ListViewY));
        AssertNear(LevelListTemplate.LightColor, at(-rim, HubRoots.ListViewY));
        float nameY = HubRoots.ListViewY + (128f * 1.2f);
        Assert.True(LightSamples(at, 40f, 300f, nameY - 20f, nameY + 20f) > 40, "no level name on the centred row");
        // The row above is not lit: its rim shows the page.
        Engine.Color above = at(rim, HubRoots.ListViewY + 500f);
        Assert.True(above.R < 0.4f, "the row above is lit: " + above);
    }
}
