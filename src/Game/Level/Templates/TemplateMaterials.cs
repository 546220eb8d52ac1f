using Vantorelle.Engine;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Scene;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// The master material of each <see cref="TemplateSlot"/>, shared by every renderer of the world's
/// templates. The masters live for the whole process (templates and their pooled copies keep
/// references to them); a reset only puts their colours back. <see cref="ApplyPalette"/> is the
/// seam the world recolouring drives.
/// </summary>
public static class TemplateMaterials
{
    private static readonly Material[] Masters = CreateMasters();

    static TemplateMaterials() => EngineRuntime.Resetting += Reset;

    /// <summary>The shared master material of a slot.</summary>
    public static Material Get(TemplateSlot slot) => Masters[(int)slot];

    public static void SetColor(TemplateSlot slot, Color color) => Masters[(int)slot].Color = color;

    /// <summary>Writes one world palette into the slots (see docs/art-direction.md for the mapping).</summary>
    public static void ApplyPalette(ColorSet palette)
    {
        ArgumentNullException.ThrowIfNull(palette);
        Color primary = palette.Primary.color;
        Color secondary = palette.Secondary.color;
        Color fog = palette.BackgroundFog.color;
        SetColor(TemplateSlot.Ground, primary);
        SetColor(TemplateSlot.GroundSide, Scale(primary, 0.62f));
        SetColor(TemplateSlot.GroundAlt, secondary);
        SetColor(TemplateSlot.Danger, palette.EnemySpec.color);
        SetColor(TemplateSlot.DangerGlow, palette.EnergyHigh.color);
        SetColor(TemplateSlot.Shadow, Mix(Scale(primary, 0.45f), Scale(fog, 0.3f), 0.4f));
        SetColor(TemplateSlot.Pickup, palette.PickupDiff.color);
        SetColor(TemplateSlot.PickupGlow, palette.PickupSpec.color);
        SetColor(TemplateSlot.Scenery, Mix(secondary, fog, 0.35f));
        SetColor(TemplateSlot.SceneryAlt, Mix(primary, fog, 0.45f));
        SetColor(TemplateSlot.Portal, palette.Energy.color);
        SetColor(TemplateSlot.Glass, palette.Energy.color.WithAlpha(0.35f));
        SetColor(TemplateSlot.Ball, palette.BallDiff.color);
        SetColor(TemplateSlot.Effect, palette.EnergyParticles.Length > 0 ? palette.EnergyParticles[0] : palette.Energy.color);
    }

    /// <summary>Puts every master back to its default colour.</summary>
    public static void Reset()
    {
        foreach (TemplateSlot slot in Enum.GetValues<TemplateSlot>())
        {
            Masters[(int)slot].Color = DefaultColor(slot);
        }
    }

    /// <summary>The colour a slot has before any palette is written: a calm blue world with a red danger.</summary>
    public static Color DefaultColor(TemplateSlot slot) => slot switch
    {
        TemplateSlot.Ground => new Color(0.36f, 0.78f, 0.93f, 1f),
        TemplateSlot.GroundSide => new Color(0.2f, 0.44f, 0.62f, 1f),
        TemplateSlot.GroundAlt => new Color(0.93f, 0.62f, 0.3f, 1f),
        TemplateSlot.Danger => new Color(0.95f, 0.22f, 0.32f, 1f),
        TemplateSlot.DangerGlow => new Color(1f, 0.85f, 0.35f, 1f),
        TemplateSlot.Shadow => new Color(0.16f, 0.34f, 0.46f, 1f),
        TemplateSlot.Pickup => new Color(1f, 0.82f, 0.2f, 1f),
        TemplateSlot.PickupGlow => new Color(1f, 1f, 0.8f, 1f),
        TemplateSlot.Scenery => new Color(0.3f, 0.34f, 0.6f, 1f),
        TemplateSlot.SceneryAlt => new Color(0.42f, 0.5f, 0.75f, 1f),
        TemplateSlot.Portal => new Color(1f, 0.55f, 0.15f, 1f),
        TemplateSlot.Glass => new Color(1f, 0.55f, 0.15f, 0.35f),
        TemplateSlot.Ball => new Color(1f, 0.15f, 0.55f, 1f),
        _ => new Color(1f, 0.72f, 0.2f, 1f),
    };

    private static Material[] CreateMasters()
    {
        TemplateSlot[] slots = Enum.GetValues<TemplateSlot>();
        var masters = new Material[slots.Length];
        foreach (TemplateSlot slot in slots)
        {
            string shader = slot switch
            {
                // Shadows are opaque, so the board's many shadows draw as one instanced call instead of one sorted call each.
                TemplateSlot.DangerGlow or TemplateSlot.PickupGlow or TemplateSlot.Portal or TemplateSlot.Shadow => Shader.UnlitName,
                TemplateSlot.Glass => Shader.UnlitTransparentName,
                // Blended, not added: added sparks turn white and vanish over the bright palettes' skies.
                TemplateSlot.Effect => Shader.ParticlesBlendedName,
                _ => Shader.StandardName,
            };
            masters[(int)slot] = new Material(Shader.Find(shader), "World/" + slot) { Color = DefaultColor(slot) };
        }
        return masters;
    }

    private static Color Scale(Color c, float f) => new(c.R * f, c.G * f, c.B * f, c.A);

    private static Color Mix(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, 1f);
}
