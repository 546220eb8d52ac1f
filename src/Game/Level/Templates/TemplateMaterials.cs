using Vantorelle.Engine;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Look;
using Vantorelle.Game.Scene;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// The material every renderer of a world template shares, by <see cref="TemplateSlot"/>. A slot
/// with a role in the world look (<see cref="MasterOf"/>) draws with that master of
/// <see cref="MaterialManager"/> once the manager is set up, so the recolouring restyles it and a
/// quality change gives it its shader. The other slots (ground sides, shadows, glass, glows) have
/// masters of their own whose colours the recolouring derives from the palette in the same step
/// (<see cref="WriteDerived"/>). Before the manager is set up every slot falls back to a stand-alone
/// master (<see cref="ApplyPalette"/> colours those). The own masters live for the whole process;
/// a reset only puts their colours back.
/// </summary>
public static class TemplateMaterials
{
    /// <summary>
    /// The opaque queue of what lies mostly behind the track's tops: a tile's sides (behind the top
    /// of the tile in front) and the roadside columns (below the plane). Drawn after the ground,
    /// most of their pixels fail the depth test instead of being shaded and then covered.
    /// </summary>
    public const int BehindTheTrackQueue = RenderQueue.Geometry + 1;

    private static readonly Material[] Masters = CreateMasters();

    static TemplateMaterials() => EngineRuntime.Resetting += Reset;

    /// <summary>The world look's master a slot draws with, or null for a slot whose colours are derived.</summary>
    public static MaterialName? MasterOf(TemplateSlot slot) => slot switch
    {
        TemplateSlot.Ground => MaterialName.General,
        TemplateSlot.GroundAlt => MaterialName.FragileActive,
        TemplateSlot.Danger => MaterialName.Enemy,
        TemplateSlot.Pickup => MaterialName.Pickup,
        TemplateSlot.Scenery => MaterialName.Midground,
        TemplateSlot.Portal => MaterialName.Portal,
        TemplateSlot.Ball => MaterialName.Ball,
        TemplateSlot.BallQuad => MaterialName.BallQuad,
        TemplateSlot.Effect => MaterialName.Particle,
        TemplateSlot.Laser => MaterialName.Laser,
        _ => null,
    };

    /// <summary>
    /// The material of a slot: the world look's master of its role when the manager is set up,
    /// else the slot's own master. Templates take it when they are built.
    /// </summary>
    public static Material Get(TemplateSlot slot)
    {
        if (MasterOf(slot) is { } name && MaterialManager.Materials is not null && MaterialManager.GetMaterial(name) is { } master)
        {
            return master;
        }
        return Masters[(int)slot];
    }

    /// <summary>The slot's own master (the stand-alone one of a slot with a role).</summary>
    public static Material Own(TemplateSlot slot) => Masters[(int)slot];

    /// <summary>Colours a slot's own master.</summary>
    public static void SetColor(TemplateSlot slot, Color color) => Masters[(int)slot].Color = color;

    /// <summary>
    /// Writes one palette into the own masters: the derived slots and the stand-alone masters of the
    /// slots with a role, in the colours the world look shows for them (see docs/art-direction.md).
    /// </summary>
    public static void ApplyPalette(ColorSet palette)
    {
        ArgumentNullException.ThrowIfNull(palette);
        Color enemy = EnemyBase(palette.PickupDiff.color);
        SetColor(TemplateSlot.Ground, palette.GuiLightAlt.color);
        SetColor(TemplateSlot.GroundAlt, palette.Secondary.color);
        SetColor(TemplateSlot.Danger, enemy);
        SetColor(TemplateSlot.Pickup, palette.PickupDiff.color);
        SetColor(TemplateSlot.Scenery, palette.GuiMidAlt.color);
        SetColor(TemplateSlot.Portal, enemy);
        SetColor(TemplateSlot.Laser, enemy);
        SetColor(TemplateSlot.Ball, palette.BallDiff.color);
        SetColor(TemplateSlot.BallQuad, palette.BallDiff.color);
        SetColor(TemplateSlot.Effect, enemy);
        WriteDerived(palette, palette, 1f);
    }

    /// <summary>
    /// The derived slots between two palettes at a percent (1 shows <paramref name="to"/>); the
    /// recolouring calls it in its full and partial steps. Allocates nothing.
    /// </summary>
    public static void WriteDerived(ColorSet from, ColorSet to, float percent)
    {
        float p = Math.Clamp(percent, 0f, 1f);
        // The ground shows its world texture, whose colour is the palette's light interface colour.
        Color ground = Blend(from.GuiLightAlt, to.GuiLightAlt, p);
        Color fog = Blend(from.BackgroundFog, to.BackgroundFog, p);
        Color energy = Blend(from.Energy, to.Energy, p);
        SetColor(TemplateSlot.GroundSide, Scale(ground, 0.62f));
        SetColor(TemplateSlot.Shadow, Mix(Scale(ground, 0.45f), Scale(fog, 0.3f), 0.4f));
        SetColor(TemplateSlot.DangerGlow, Blend(from.EnergyHigh, to.EnergyHigh, p));
        SetColor(TemplateSlot.PickupGlow, Blend(from.PickupSpec, to.PickupSpec, p));
        SetColor(TemplateSlot.SceneryAlt, Mix(Blend(from.Primary, to.Primary, p), fog, 0.45f));
        SetColor(TemplateSlot.Glass, energy.WithAlpha(0.35f));
    }

    /// <summary>Puts every own master back to its default colour.</summary>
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
        TemplateSlot.DangerGlow or TemplateSlot.Laser => new Color(1f, 0.85f, 0.35f, 1f),
        TemplateSlot.Shadow => new Color(0.16f, 0.34f, 0.46f, 1f),
        TemplateSlot.Pickup => new Color(1f, 0.82f, 0.2f, 1f),
        TemplateSlot.PickupGlow => new Color(1f, 1f, 0.8f, 1f),
        TemplateSlot.Scenery => new Color(0.3f, 0.34f, 0.6f, 1f),
        TemplateSlot.SceneryAlt => new Color(0.42f, 0.5f, 0.75f, 1f),
        TemplateSlot.Portal => new Color(1f, 0.55f, 0.15f, 1f),
        TemplateSlot.Glass => new Color(1f, 0.55f, 0.15f, 0.35f),
        TemplateSlot.Ball or TemplateSlot.BallQuad => new Color(1f, 0.15f, 0.55f, 1f),
        TemplateSlot.Chalk => new Color(0.96f, 0.96f, 0.94f, 1f),
        TemplateSlot.Ink => new Color(0.11f, 0.12f, 0.18f, 1f),
        TemplateSlot.BallBlue => Hex(0x3ca0ff),
        TemplateSlot.BallTeal => Hex(0x2ec4a0),
        TemplateSlot.BallOrange => Hex(0xff8a2a),
        TemplateSlot.BallRust => Hex(0xd85a0c),
        TemplateSlot.BallBrown => Hex(0x3a1a08),
        TemplateSlot.BallLinen => Hex(0xe8dcc0),
        TemplateSlot.BallKhaki => Hex(0xb09c74),
        TemplateSlot.BallSteel => Hex(0x9aa4b8),
        TemplateSlot.BallYellow => Hex(0xffd23a),
        TemplateSlot.BallRed => Hex(0xff3a4a),
        TemplateSlot.BallViolet => Hex(0x8a5cff),
        TemplateSlot.BallSky => Hex(0x8ae8ff),
        TemplateSlot.BallFrost => Hex(0x86b8ec),
        TemplateSlot.BallGreen => Hex(0x3a8a2a),
        TemplateSlot.BallGlow => Hex(0xfff6c8),
        TemplateSlot.BallLight => Hex(0xffd93a),
        _ => new Color(1f, 0.72f, 0.2f, 1f),
    };

    private static Color Hex(int rgb) => new(((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f, 1f);

    /// <summary>The colour of the world's enemy texture where no picture is packaged (see <see cref="MaterialManagerTemplate"/>).</summary>
    private static Color EnemyBase(Color pickupDiffuse) => SmartColor.GetBlended(pickupDiffuse, Color.Black, 0.2f);

    private static Material[] CreateMasters()
    {
        TemplateSlot[] slots = Enum.GetValues<TemplateSlot>();
        var masters = new Material[slots.Length];
        foreach (TemplateSlot slot in slots)
        {
            string shader = slot switch
            {
                // Shadows are opaque, so the board's many shadows draw as one instanced call instead of one sorted call each.
                TemplateSlot.DangerGlow or TemplateSlot.PickupGlow or TemplateSlot.Portal or TemplateSlot.Shadow or TemplateSlot.Laser or TemplateSlot.BallGlow or TemplateSlot.BallLight => Shader.UnlitName,
                TemplateSlot.Glass or TemplateSlot.BallQuad => Shader.UnlitTransparentName,
                // Blended, not added: added sparks turn white and vanish over the bright palettes' skies.
                TemplateSlot.Effect => Shader.ParticlesBlendedName,
                _ => Shader.StandardName,
            };
            masters[(int)slot] = new Material(Shader.Find(shader), "World/" + slot) { Color = DefaultColor(slot) };
            if (slot is TemplateSlot.GroundSide or TemplateSlot.Scenery or TemplateSlot.SceneryAlt)
            {
                masters[(int)slot].RenderQueue = BehindTheTrackQueue;
            }
        }
        return masters;
    }

    private static Color Blend(SmartColor from, SmartColor to, float p) => SmartColor.GetBlended(from.color, to.color, p);

    private static Color Scale(Color c, float f) => new(c.R * f, c.G * f, c.B * f, c.A);

    private static Color Mix(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, 1f);
}
