/*
 * Answers colour questions about the stage now being played by reading one member of
 * CurrentPalette. That property looks up colorSets with LevelDesigner.CurrentWorldThemeIndex on
 * each call, so an answer changes as soon as that index does. It does not follow currentColorNum
 * or the blend Recolor writes, so during a transition these settled colours can differ from what
 * the materials show.
 */
using Vantorelle.Game.Scene;
using Color = Vantorelle.Engine.Color;

namespace Vantorelle.Game.Look;

public partial class MaterialManager
{
    // The palette of the stage the ball has reached in the current world.
    public static Color GetCurrentPrimaryColor() => CurrentPalette.Primary.Get();

    public static Color GetCurrentSecondaryColor() => CurrentPalette.Secondary.Get();

    public static Color GetCurrentGuiLightColor() => CurrentPalette.GuiLight.Get();

    /// <summary>
    /// Reads the current palette too, although its name lacks the Current of its neighbours.
    /// </summary>
    public static Color GetGuiLightAltColor() => CurrentPalette.GuiLightAlt.Get();

    public static Color GetCurrentGuiMidColor() => CurrentPalette.GuiMid.Get();

    public static Color GetCurrentGuiMidAltColor() => CurrentPalette.GuiMidAlt.Get();

    public static Color GetCurrentGuiDarkColor() => CurrentPalette.GuiDark.Get();

    public static Color GetCurrentGuiButtonTextColor() => CurrentPalette.GuiButtonText.Get();

    public static Color GetCurrentGuiRevealColor() => CurrentPalette.GuiReveal.Get();

    public static Color GetCurrentGuiOverlayColor() => CurrentPalette.GuiOverlay.Get();

    public static float GetCurrentGuiOverlayAlpha() => CurrentPalette.GuiOverlayAlpha;

    public static Color GetCurrentEnergyHighColor() => CurrentPalette.EnergyHigh.Get();

    public static Color GetCurrentEnergyMidHighColor() => CurrentPalette.EnergyMidHigh.Get();

    public static Color GetCurrentEnergyColor() => CurrentPalette.Energy.Get();

    public static Color GetCurrentEnergyMidLowColor() => CurrentPalette.EnergyMidLow.Get();

    public static Color GetCurrentEnergyLowColor() => CurrentPalette.EnergyLow.Get();

    /// <summary>
    /// No copy is made here, and colorSets is shared, so callers should only read the array.
    /// </summary>
    public static Color[] GetCurrentEnergyColors() => CurrentPalette.EnergyColors;

    public static Color[] GetCurrentEnergyParticleColors() => CurrentPalette.EnergyParticles;

    public static Color[] GetCurrentPickupParticleColors() => CurrentPalette.PickupParticles;
}
