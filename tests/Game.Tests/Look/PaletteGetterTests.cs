/*
 * Checks the palette getters that the rest of the game reads colours through: those for a given
 * world's start, for the current stage and for the next world. Results are compared with the
 * shared palette table, so most cases come down to which index is chosen. The current and next
 * getters depend on static state, so the world number, and where needed the stage or the level
 * list, must be set before they are called.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Menu;
using static Vantorelle.Game.Tests.Scene.ColorAssert;

namespace Vantorelle.Game.Tests.Look;

public sealed class PaletteGetterTests : LookFixture
{
    [Fact]
    public void AWorldStartsWithItsFirstStagesPaletteAndABadWorldNumberReadsPaletteOne()
    {
        Near(249f / 255f, 183f / 255f, 79f / 255f, 1f, MaterialManager.GetStartingPrimaryColor(1));
        // World 2 starts at palette index 75, not 1, because a world spans several stages with
        // palettes of their own.
        Assert.Equal(MaterialManager.colorSets[75].GuiMidAlt.color, MaterialManager.GetStartingGuiMidAltColor(2));
        // The numbers just outside worlds 1 to 53. Each reads palette index 0, whose overlay alpha
        // is 0.25, and logs one error; a new capture per pass keeps the counts apart.
        foreach (int bad in new[] { 0, 54 })
        {
            using LogCapture log = Log.Capture();
            Assert.Equal(0.25f, MaterialManager.GetStartingGuiOverlayAlpha(bad));
            Assert.Single(log.Errors);
        }
    }

    [Fact]
    public void TheEnergyArraysAreOneObjectWithFadingAlphas()
    {
        GameManager.WorldNum = 2;
        Assert.Same(MaterialManager.GetCurrentEnergyColors(), MaterialManager.GetCurrentEnergyParticleColors());
        Assert.Same(MaterialManager.colorSets[75].EnergyColors, MaterialManager.GetCurrentEnergyColors());
        Assert.Equal(new[] { 0f, 1f, 0.6666f, 0.3333f, 0f }, MaterialManager.GetCurrentEnergyColors().Select(c => c.A));
        // Alphas are compared as rounded bytes, since 128 / 255 has no exact float value.
        Assert.Equal(new[] { 0f, 128f, 128f, 128f, 0f }, MaterialManager.GetStartingPickupParticleColors(1).Select(c => MathF.Round(c.A * 255f)));
    }

    [Fact]
    public void TheCurrentFamilyFollowsTheStageAndTheNextFamilyWrapsToTheFirstWorldOfTheOrder()
    {
        GameManager.WorldNum = 1;
        // Called for its effect on the current stage, not for its result: afterwards the current
        // getters read palette index 3.
        LevelDesigner.ShouldRecolorWorld(110);
        Assert.Equal(MaterialManager.colorSets[3].GuiLightAlt.color, MaterialManager.GetGuiLightAltColor());
        Assert.Equal(MaterialManager.colorSets[3].GuiOverlay.color, MaterialManager.GetCurrentGuiOverlayColor());

        LoginDataModule.LevelNumbers = Enumerable.Range(1, 53).ToList();
        List<int> order = LoginDataModule.GetLevelNumbersByCondition(false);
        // Standing on the last world of the order leaves no next one, so the getters must wrap to
        // order[0].
        GameManager.WorldNum = order[^1];
        // Takes a world index counted from zero, hence the minus one.
        int first = LevelDesigner.GetStartingThemeIndexFor(order[0] - 1);
        Assert.Equal(MaterialManager.colorSets[first].Primary.color, MaterialManager.GetNextStartingPrimaryColor());
        Assert.Same(MaterialManager.colorSets[first].EnergyParticles, MaterialManager.GetNextStartingEnergyParticleColors());
        // Guards against a getter that stays on the current world instead of wrapping.
        Assert.NotEqual(MaterialManager.GetStartingGuiDarkColor(order[^1]), MaterialManager.GetNextStartingGuiDarkColor());
    }
}
