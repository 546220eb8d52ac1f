using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Desktop.Tests;

public partial class GameSmokeTests
{
    private static int Count(Func<float, float, Engine.Color> at, float x0, float x1, float y0, float y1, Func<Engine.Color, bool> wanted)
    {
        int n = 0;
        for (float y = y0; y <= y1; y += 3f)
        {
            for (float x = x0; x <= x1; x += 3f)
            {
                n += wanted(at(x, y)) ? 1 : 0;
            }
        }
        return n;
    }

    [WindowFact]
    public async Task TheRoleScreenTurnsTheBallInUseOverItsPageAboveItsNameAndTheScrollOfRoles()
    {
        (Image image, string output) = await Shot("--frames", "240", "--view-fixture", "roles");
        string texts = ScreenLine(output, "RoleFragCollectViewModule");
        foreach (string part in new[] { "label_title=Football", "label_frag_num_1=x1", "label_free=Collect", "label_progress_num=30/180", "label_unlock_text=Equipped" })
        {
            Assert.Contains(part, texts, StringComparison.Ordinal);
        }
        Func<float, float, Engine.Color> at = Sampler(image);

        // The ball is drawn after the interface, so the football's white leather stands over the night-blue page (as
        // its black and white icon shows it, not in the world's ball colour), and not below the page rectangle, where
        // only the yellow name is (above it stands the white caption of the fragments).
        static bool Grey(Engine.Color c) => MathF.Max(c.R, MathF.Max(c.G, c.B)) - MathF.Min(c.R, MathF.Min(c.G, c.B)) < 0.1f;
        static bool Leather(Engine.Color c) => c.R > 0.45f && Grey(c);
        static bool Warm(Engine.Color c) => c.R > 0.3f && c.R > c.B + 0.12f && c.R > c.G + 0.05f;
        int inside = Count(at, -316f, 316f, -27f, 307f, Leather);
        Assert.True(inside > 400, "no display ball over the page: " + inside);
        Assert.True(Count(at, -316f, 316f, -27f, 307f, Warm) < 40, "the football wears the world's ball colour");
        Assert.Equal(0, Count(at, -316f, 316f, -60f, -30f, Leather));

        // The role's name in the title colour under the page.
        Assert.True(Count(at, -160f, 160f, -95f, -55f, c => c.R > 0.8f && c.G > 0.6f && c.B < 0.5f) > 30, "no name under the ball");

        // The scroll shows its icons one cell apart around the focus point.
        Engine.Color strip = at(-75f, RoleTemplates.ScrollY + 90f);
        foreach (float x in new[] { -300f, -150f, 0f, 150f, 300f })
        {
            int differing = Count(at, x - 40f, x + 40f, RoleTemplates.ScrollY - 40f, RoleTemplates.ScrollY + 40f,
                c => MathF.Abs(c.R - strip.R) + MathF.Abs(c.G - strip.G) + MathF.Abs(c.B - strip.B) > 0.3f);
            Assert.True(differing > 300, "no icon at x " + x + ": " + differing);
        }
    }

    [WindowFact]
    public async Task TheRoleScreenShowsThePumpkinAsAnOrangePumpkinNotTheWorldsDarkBall()
    {
        (Image image, _) = await Shot("--frames", "240", "--view-fixture", "roles-nanguaball");
        Func<float, float, Engine.Color> at = Sampler(image);

        // It was the palette's dark navy ball with brown spikes beside an orange jack-o'-lantern icon.
        static bool Orange(Engine.Color c) => c.R > 0.55f && c.G > 0.2f && c.R > c.G * 1.4f && c.G > c.B * 1.5f;
        int inside = Count(at, -316f, 316f, -27f, 307f, Orange);
        Assert.True(inside > 180, "no orange pumpkin over the page: " + inside);
    }
}
