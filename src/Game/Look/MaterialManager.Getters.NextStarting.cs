/*
 * Looks up the colours the following world opens with, without changing what the materials show.
 * NextStartingPalette asks GameManager.GetNextWorldIndex for the world,
 * LevelDesigner.GetStartingThemeIndexFor for its opening theme, and colorSets for the palette at
 * that index. The chain runs again on each call and nothing is stored, so a change of the next
 * world shows in the next answer.
 */
using Vantorelle.Game.Scene;
using Color = Vantorelle.Engine.Color;

namespace Vantorelle.Game.Look;

public partial class MaterialManager
{
    // The palette the world after the current one starts with.
    public static Color GetNextStartingPrimaryColor() => NextStartingPalette.Primary.Get();

    public static Color GetNextStartingSecondaryColor() => NextStartingPalette.Secondary.Get();

    public static Color GetNextStartingGuiLightColor() => NextStartingPalette.GuiLight.Get();

    public static Color GetNextStartingGuiLightAltColor() => NextStartingPalette.GuiLightAlt.Get();

    public static Color GetNextStartingGuiMidColor() => NextStartingPalette.GuiMid.Get();

    public static Color GetNextStartingGuiMidAltColor() => NextStartingPalette.GuiMidAlt.Get();

    public static Color GetNextStartingGuiDarkColor() => NextStartingPalette.GuiDark.Get();

    public static Color GetNextStartingGuiButtonTextColor() => NextStartingPalette.GuiButtonText.Get();

    public static Color GetNextStartingGuiRevealColor() => NextStartingPalette.GuiReveal.Get();

    public static Color GetNextStartingGuiOverlayColor() => NextStartingPalette.GuiOverlay.Get();

    /// <summary>
    /// A plain number beside the overlay's colour: EnactRecolor writes it to the MenuOverlay
    /// material as a separate alpha property, so read both to match the overlay.
    /// </summary>
    public static float GetNextStartingGuiOverlayAlpha() => NextStartingPalette.GuiOverlayAlpha;

    public static Color GetNextStartingEnergyHighColor() => NextStartingPalette.EnergyHigh.Get();

    public static Color GetNextStartingEnergyMidHighColor() => NextStartingPalette.EnergyMidHigh.Get();

    public static Color GetNextStartingEnergyColor() => NextStartingPalette.Energy.Get();

    public static Color GetNextStartingEnergyMidLowColor() => NextStartingPalette.EnergyMidLow.Get();

    public static Color GetNextStartingEnergyLowColor() => NextStartingPalette.EnergyLow.Get();

    /// <summary>
    /// Handed on without a copy made here; the palettes are shared, so do not write to the array.
    /// </summary>
    public static Color[] GetNextStartingEnergyColors() => NextStartingPalette.EnergyColors;

    public static Color[] GetNextStartingEnergyParticleColors() => NextStartingPalette.EnergyParticles;

    public static Color[] GetNextStartingPickupParticleColors() => NextStartingPalette.PickupParticles;
}
