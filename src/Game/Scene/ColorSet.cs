/*
 * Holds one world's colours together with a few plain numbers for overlay alpha, enemy specular
 * and gloss, and fog distances. The constructor does all the work: it first builds the base
 * colours from their channels, then derives the score, pickup specular, middle energy steps and
 * particle arrays from them. The properties only read or replace single fields, so nothing derived
 * is worked out again after construction. To get a consistent palette from different base colours,
 * build a new instance or replace the derived values as well.
 */
using Vantorelle.Engine;

namespace Vantorelle.Game.Scene;

/// <summary>
/// One world's palette: interface, ball, obstacle, pickup, fog, camera, score and energy colours,
/// built from colour triples of 0-255 channels, with the score, pickup specular, energy steps and
/// particle colours derived from them. <see cref="Camera"/> is the <see cref="BackgroundFog"/>
/// object itself; <see cref="EnergyColors"/> and <see cref="EnergyParticles"/> are one array.
/// </summary>
public sealed class ColorSet
{
    /// <summary>How far the score colour is blended from the foreground fog toward white.</summary>
    public const float ScoreBrightness = 0.65f;

    private SmartColor _primary;
    private SmartColor _secondary;
    private SmartColor _guiLight;
    private SmartColor _guiLightAlt;
    private SmartColor _guiMid;
    private SmartColor _guiMidAlt;
    private SmartColor _guiDark;
    private SmartColor _guiButtonText;
    private SmartColor _guiReveal;
    private SmartColor _guiOverlay;
    /// <summary>
    /// Kept beside the overlay colour, which is built from three channels only; a user of the
    /// overlay has to combine the two.
    /// </summary>
    private float _guiOverlayAlpha;
    private SmartColor _ballDiff;
    private SmartColor _ballSpec;
    private SmartColor _ballSpecAmbi;
    private SmartColor _enemySpec;
    private float _enemySpecAmnt;
    private float _enemyGloss;
    private SmartColor _pickupDiff;
    private SmartColor _pickupSpec;
    private SmartColor _pickupRefl;
    private SmartColor _backgroundFog;
    private SmartColor _foregroundFog;
    /// <summary>
    /// Starts as the same reference as _backgroundFog, not as a copy.
    /// </summary>
    private SmartColor _camera;
    private SmartColor _score;
    private int _fogStart;
    private int _fogEnd;
    /// <summary>
    /// The five steps run from high to low; high, middle and low come from the caller, and the two
    /// between them are blends.
    /// </summary>
    private SmartColor _energyHigh;
    private SmartColor _energyMidHigh;
    private SmartColor _energy;
    private SmartColor _energyMidLow;
    private SmartColor _energyLow;
    /// <summary>
    /// Index 0 is the high end and index 4 the low end. The alpha in these entries is set apart
    /// from the SmartColor fields they were taken from.
    /// </summary>
    private Color[] _energyColors;
    private Color[] _energyParticles;
    private Color[] _pickupParticles;

    /// <summary>
    /// Arguments are mostly bare integers in red, green, blue order, so a swapped or shifted triple
    /// still compiles; named arguments make calls easier to check. The order differs from that of
    /// the fields: the energy triples precede the pickup ones, and the enemy triple follows both
    /// fogs. No value is range-checked here.
    /// </summary>
    public ColorSet(
        int primaryR,
        int primaryG,
        int primaryB,
        int secondaryR,
        int secondaryG,
        int secondaryB,
        int guiLightR,
        int guiLightG,
        int guiLightB,
        int guiLightAltR,
        int guiLightAltG,
        int guiLightAltB,
        int guiMidR,
        int guiMidG,
        int guiMidB,
        int guiMidAltR,
        int guiMidAltG,
        int guiMidAltB,
        int guiDarkR,
        int guiDarkG,
        int guiDarkB,
        int guiButtonTextR,
        int guiButtonTextG,
        int guiButtonTextB,
        int guiRevealR,
        int guiRevealG,
        int guiRevealB,
        int guiOverlayR,
        int guiOverlayG,
        int guiOverlayB,
        float guiOverlayAlpha,
        int energyHighR,
        int energyHighG,
        int energyHighB,
        int energyR,
        int energyG,
        int energyB,
        int energyLowR,
        int energyLowG,
        int energyLowB,
        int pickupDiffR,
        int pickupDiffG,
        int pickupDiffB,
        int pickupReflR,
        int pickupReflG,
        int pickupReflB,
        int pickupParticles0R,
        int pickupParticles0G,
        int pickupParticles0B,
        int pickupParticles1R,
        int pickupParticles1G,
        int pickupParticles1B,
        int pickupParticles2R,
        int pickupParticles2G,
        int pickupParticles2B,
        int pickupParticles3R,
        int pickupParticles3G,
        int pickupParticles3B,
        int pickupParticles4R,
        int pickupParticles4G,
        int pickupParticles4B,
        int ballDiffR,
        int ballDiffG,
        int ballDiffB,
        int ballSpecR,
        int ballSpecG,
        int ballSpecB,
        int ballSpecAmbiR,
        int ballSpecAmbiG,
        int ballSpecAmbiB,
        int backgroundFogR,
        int backgroundFogG,
        int backgroundFogB,
        int foregroundFogR,
        int foregroundFogG,
        int foregroundFogB,
        int enemySpecR,
        int enemySpecG,
        int enemySpecB,
        float enemySpecular,
        float enemyGloss,
        int fogStart,
        int fogEnd)
    {
        _primary = new SmartColor(primaryR, primaryG, primaryB);
        _secondary = new SmartColor(secondaryR, secondaryG, secondaryB);
        _guiLight = new SmartColor(guiLightR, guiLightG, guiLightB);
        _guiLightAlt = new SmartColor(guiLightAltR, guiLightAltG, guiLightAltB);
        _guiMid = new SmartColor(guiMidR, guiMidG, guiMidB);
        _guiMidAlt = new SmartColor(guiMidAltR, guiMidAltG, guiMidAltB);
        _guiDark = new SmartColor(guiDarkR, guiDarkG, guiDarkB);
        _guiButtonText = new SmartColor(guiButtonTextR, guiButtonTextG, guiButtonTextB);
        _guiReveal = new SmartColor(guiRevealR, guiRevealG, guiRevealB);
        _guiOverlay = new SmartColor(guiOverlayR, guiOverlayG, guiOverlayB);
        _energyHigh = new SmartColor(energyHighR, energyHighG, energyHighB);
        _energy = new SmartColor(energyR, energyG, energyB);
        _energyLow = new SmartColor(energyLowR, energyLowG, energyLowB);
        _pickupDiff = new SmartColor(pickupDiffR, pickupDiffG, pickupDiffB);
        _pickupRefl = new SmartColor(pickupReflR, pickupReflG, pickupReflB);
        _ballDiff = new SmartColor(ballDiffR, ballDiffG, ballDiffB);
        _ballSpec = new SmartColor(ballSpecR, ballSpecG, ballSpecB);
        _ballSpecAmbi = new SmartColor(ballSpecAmbiR, ballSpecAmbiG, ballSpecAmbiB);
        _backgroundFog = new SmartColor(backgroundFogR, backgroundFogG, backgroundFogB);
        _foregroundFog = new SmartColor(foregroundFogR, foregroundFogG, foregroundFogB);
        _enemySpec = new SmartColor(enemySpecR, enemySpecG, enemySpecB);
        _enemySpecAmnt = enemySpecular;
        _enemyGloss = enemyGloss;
        _guiOverlayAlpha = guiOverlayAlpha;
        // Needs _backgroundFog to be built already, since the reference is taken at this moment.
        _camera = _backgroundFog;
        _fogStart = fogStart;
        _fogEnd = fogEnd;
        // Works on a blended copy, so the foreground fog itself keeps its colour. The fog must be
        // assigned before this line.
        _score = _foregroundFog.GetBlendedCopy(new Color(1f, 1f, 1f, 1f), ScoreBrightness);
        // A copy rather than a shared reference, unlike the camera colour above, so the pickup and
        // ball speculars are held as separate objects.
        _pickupSpec = _ballSpec.GetCopy();
        // Halfway between the middle and the high colour; the next line does the same toward the
        // low one. Both need the three base energy colours to be set first.
        _energyMidHigh = _energy.GetBlendedCopy(_energyHigh, 0.5f);
        _energyMidLow = _energy.GetBlendedCopy(_energyLow, 0.5f);
        // The order here fixes what each index means and must stay in step with energyAlphas
        // below.
        _energyColors = new[] { _energyHigh.Get(), _energyMidHigh.Get(), _energy.Get(), _energyMidLow.Get(), _energyLow.Get() };
        // Copies the reference only, so the alphas written in the loop below reach both
        // properties.
        _energyParticles = _energyColors;
        // One alpha per energy colour, by position: both ends are fully transparent, the second
        // entry is opaque, and the next two fall by thirds. The loop runs over the colours, so
        // adding a colour without an alpha here would throw an index error.
        float[] energyAlphas = { 0f, 1f, 0.6666f, 0.3333f, 0f };
        for (int i = 0; i < _energyColors.Length; i++)
        {
            // The new colour has to be stored back in its slot. Entry 2, the middle energy colour,
            // ends with alpha 0.6666.
            _energyColors[i] = _energyColors[i].WithAlpha(energyAlphas[i]);
        }
        // Five colours in the caller's order. The fourth argument gives the first and last an
        // alpha of 0 and the three between 128, about half of 255.
        _pickupParticles = new[]
        {
            new SmartColor(pickupParticles0R, pickupParticles0G, pickupParticles0B, 0).Get(),
            new SmartColor(pickupParticles1R, pickupParticles1G, pickupParticles1B, 128).Get(),
            new SmartColor(pickupParticles2R, pickupParticles2G, pickupParticles2B, 128).Get(),
            new SmartColor(pickupParticles3R, pickupParticles3G, pickupParticles3B, 128).Get(),
            new SmartColor(pickupParticles4R, pickupParticles4G, pickupParticles4B, 0).Get(),
        };
    }

    /// <summary>
    /// Like the other setters below, this one swaps a single reference and informs nobody; code
    /// that read the old colour keeps it.
    /// </summary>
    public SmartColor Primary
    {
        get => _primary;
        set => _primary = value;
    }

    public SmartColor Secondary
    {
        get => _secondary;
        set => _secondary = value;
    }

    public SmartColor GuiLight
    {
        get => _guiLight;
        set => _guiLight = value;
    }

    public SmartColor GuiLightAlt
    {
        get => _guiLightAlt;
        set => _guiLightAlt = value;
    }

    public SmartColor GuiMid
    {
        get => _guiMid;
        set => _guiMid = value;
    }

    public SmartColor GuiMidAlt
    {
        get => _guiMidAlt;
        set => _guiMidAlt = value;
    }

    public SmartColor GuiDark
    {
        get => _guiDark;
        set => _guiDark = value;
    }

    public SmartColor GuiButtonText
    {
        get => _guiButtonText;
        set => _guiButtonText = value;
    }

    public SmartColor GuiReveal
    {
        get => _guiReveal;
        set => _guiReveal = value;
    }

    public SmartColor GuiOverlay
    {
        get => _guiOverlay;
        set => _guiOverlay = value;
    }

    /// <summary>
    /// Changing this leaves GuiOverlay as it is.
    /// </summary>
    public float GuiOverlayAlpha
    {
        get => _guiOverlayAlpha;
        set => _guiOverlayAlpha = value;
    }

    public SmartColor BallDiff
    {
        get => _ballDiff;
        set => _ballDiff = value;
    }

    /// <summary>
    /// PickupSpec was copied from the first value and does not follow a replacement.
    /// </summary>
    public SmartColor BallSpec
    {
        get => _ballSpec;
        set => _ballSpec = value;
    }

    public SmartColor BallSpecAmbi
    {
        get => _ballSpecAmbi;
        set => _ballSpecAmbi = value;
    }

    public SmartColor EnemySpec
    {
        get => _enemySpec;
        set => _enemySpec = value;
    }

    public float EnemySpecAmnt
    {
        get => _enemySpecAmnt;
        set => _enemySpecAmnt = value;
    }

    public float EnemyGloss
    {
        get => _enemyGloss;
        set => _enemyGloss = value;
    }

    public SmartColor PickupDiff
    {
        get => _pickupDiff;
        set => _pickupDiff = value;
    }

    public SmartColor PickupSpec
    {
        get => _pickupSpec;
        set => _pickupSpec = value;
    }

    public SmartColor PickupRefl
    {
        get => _pickupRefl;
        set => _pickupRefl = value;
    }

    /// <summary>
    /// Replacing this leaves Camera on the earlier fog colour, which ends the sharing; assign both
    /// to keep them equal.
    /// </summary>
    public SmartColor BackgroundFog
    {
        get => _backgroundFog;
        set => _backgroundFog = value;
    }

    /// <summary>
    /// Score was blended from the constructor's fog colour and stays as it was when this is
    /// replaced.
    /// </summary>
    public SmartColor ForegroundFog
    {
        get => _foregroundFog;
        set => _foregroundFog = value;
    }

    public SmartColor Camera
    {
        get => _camera;
        set => _camera = value;
    }

    /// <summary>
    /// Can be replaced freely; ScoreBrightness is applied only in the constructor.
    /// </summary>
    public SmartColor Score
    {
        get => _score;
        set => _score = value;
    }

    /// <summary>
    /// Stored as given, with no check that it lies below FogEnd.
    /// </summary>
    public int FogStart
    {
        get => _fogStart;
        set => _fogStart = value;
    }

    public int FogEnd
    {
        get => _fogEnd;
        set => _fogEnd = value;
    }

    public SmartColor EnergyHigh
    {
        get => _energyHigh;
        set => _energyHigh = value;
    }

    public SmartColor EnergyMidHigh
    {
        get => _energyMidHigh;
        set => _energyMidHigh = value;
    }

    /// <summary>
    /// Replacing this, or either end colour, changes neither the two blended steps nor the entries
    /// of EnergyColors.
    /// </summary>
    public SmartColor Energy
    {
        get => _energy;
        set => _energy = value;
    }

    public SmartColor EnergyMidLow
    {
        get => _energyMidLow;
        set => _energyMidLow = value;
    }

    public SmartColor EnergyLow
    {
        get => _energyLow;
        set => _energyLow = value;
    }

    /// <summary>
    /// Hands out the array itself, not a copy. Writing to an element also changes EnergyParticles
    /// while the two share one array; assigning a new array here leaves EnergyParticles on the old
    /// one.
    /// </summary>
    public Color[] EnergyColors
    {
        get => _energyColors;
        set => _energyColors = value;
    }

    public Color[] EnergyParticles
    {
        get => _energyParticles;
        set => _energyParticles = value;
    }

    /// <summary>
    /// Also the live array, but shared with no other property, so element writes affect only the
    /// pickup particles.
    /// </summary>
    public Color[] PickupParticles
    {
        get => _pickupParticles;
        set => _pickupParticles = value;
    }
}
