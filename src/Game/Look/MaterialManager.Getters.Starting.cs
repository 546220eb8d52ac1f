/*
 * Looks up the opening colours of a world the caller names, whichever world is being played.
 * StartingPalette turns the one-based WorldNum into the zero-based index LevelDesigner expects,
 * then uses the theme index it returns to read colorSets: world 1 asks for index 0, and world 53
 * for index 52. Pass a world number here, not the index that StartSmartRecolor and
 * StartSmartLerping take, or the colours come from the neighbouring world.
 */
using Vantorelle.Game.Scene;
using Color = Vantorelle.Engine.Color;

namespace Vantorelle.Game.Look;

public partial class MaterialManager
{
    // The palette a world (number 1 to 53) starts with.
    public static Color GetStartingPrimaryColor(int WorldNum) => StartingPalette(WorldNum).Primary.Get();

    public static Color GetStartingSecondaryColor(int WorldNum) => StartingPalette(WorldNum).Secondary.Get();

    public static Color GetStartingGuiLightColor(int WorldNum) => StartingPalette(WorldNum).GuiLight.Get();

    public static Color GetStartingGuiLightAltColor(int WorldNum) => StartingPalette(WorldNum).GuiLightAlt.Get();

    public static Color GetStartingGuiMidColor(int WorldNum) => StartingPalette(WorldNum).GuiMid.Get();

    public static Color GetStartingGuiMidAltColor(int WorldNum) => StartingPalette(WorldNum).GuiMidAlt.Get();

    public static Color GetStartingGuiDarkColor(int WorldNum) => StartingPalette(WorldNum).GuiDark.Get();

    public static Color GetStartingGuiButtonTextColor(int WorldNum) => StartingPalette(WorldNum).GuiButtonText.Get();

    public static Color GetStartingGuiRevealColor(int WorldNum) => StartingPalette(WorldNum).GuiReveal.Get();

    public static Color GetStartingGuiOverlayColor(int WorldNum) => StartingPalette(WorldNum).GuiOverlay.Get();

    /// <summary>
    /// Opacity is kept apart from the colour, so a caller drawing the overlay as this world starts
    /// needs GetStartingGuiOverlayColor as well.
    /// </summary>
    public static float GetStartingGuiOverlayAlpha(int WorldNum) => StartingPalette(WorldNum).GuiOverlayAlpha;

    public static Color GetStartingEnergyHighColor(int WorldNum) => StartingPalette(WorldNum).EnergyHigh.Get();

    public static Color GetStartingEnergyMidHighColor(int WorldNum) => StartingPalette(WorldNum).EnergyMidHigh.Get();

    public static Color GetStartingEnergyColor(int WorldNum) => StartingPalette(WorldNum).Energy.Get();

    public static Color GetStartingEnergyMidLowColor(int WorldNum) => StartingPalette(WorldNum).EnergyMidLow.Get();

    public static Color GetStartingEnergyLowColor(int WorldNum) => StartingPalette(WorldNum).EnergyLow.Get();

    /// <summary>
    /// Returned without a copy made here; a write could change the palette for other readers, since
    /// colorSets is shared.
    /// </summary>
    public static Color[] GetStartingEnergyColors(int WorldNum) => StartingPalette(WorldNum).EnergyColors;

    public static Color[] GetStartingEnergyParticleColors(int WorldNum) => StartingPalette(WorldNum).EnergyParticles;

    public static Color[] GetStartingPickupParticleColors(int WorldNum) => StartingPalette(WorldNum).PickupParticles;
}
