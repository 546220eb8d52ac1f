using System.Numerics;
using Vantorelle.Engine.Animation;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// Line drops and falling tiles (blocks, cubes, drawers): a ground-coloured block with a
/// danger-coloured rim. The turned "anim" holds "nani", and that the falling "part1" (with its drop
/// clip, which starts three units up; the extending tiles' telescoping clip "0" instead) and the dust "Particle".
/// </summary>
public static class DropTemplates
{
    private static Mesh? _block;
    private static Mesh? _rim;

    internal static Mesh Block => _block ??= new MeshKit().Box(new Vector3(0f, 0f, -0.23f), new Vector3(0.9f, 0.9f, 0.42f)).BuildTurned("DropBlock");

    internal static Mesh Rim => _rim ??= new MeshKit()
        .Box(new Vector3(0f, -0.44f, -0.46f), new Vector3(0.96f, 0.08f, 0.06f))
        .Box(new Vector3(0f, 0.44f, -0.46f), new Vector3(0.96f, 0.08f, 0.06f))
        .Box(new Vector3(-0.44f, 0f, -0.46f), new Vector3(0.08f, 0.8f, 0.06f))
        .Box(new Vector3(0.44f, 0f, -0.46f), new Vector3(0.08f, 0.8f, 0.06f)).BuildTurned("DropRim");

    public static void Build(TemplateBuilder t, PrefabName name)
    {
        if (SnakeTemplates.Builds(name))
        {
            SnakeTemplates.Build(t, name);
            return;
        }
        t.Child("anim", anim =>
        {
            anim.Rotated(DangerFrame.Turn.X, DangerFrame.Turn.Y, DangerFrame.Turn.Z);
            anim.Child("nani", nani =>
            {
                nani.Child("part1", part =>
                {
                    part.Shape(Block, TemplateSlot.GroundAlt);
                    part.Child("rim", r => r.Shape(Rim, TemplateSlot.Danger));
                    part.Killer(DangerFrame.TurnPoint(new Vector3(0f, 0f, -0.25f)), new Vector3(0.9f, 0.5f, 0.9f));
                    if (Telescope(name) is { } telescope)
                    {
                        part.Clips(telescope);
                    }
                    else if (name != PrefabName.TurnTile)
                    {
                        part.Clips(TemplateParts.Ramp("drop", string.Empty, "localPosition.y", 3f, 0f, 0.5f));
                    }
                    LevelPartTemplates.Part1(part, name);
                });
                nani.Emitter("Particle", size: 0.14f, life: 0.6f, speed: 1.2f, burst: 16);
                LevelPartTemplates.Nani(nani, name);
            });
        });
        t.Sound("sound");
        t.Sound("altSound");
    }

    /// <summary>
    /// The extending tiles' clip "0", which their set-up plays as they are shown: the block telescopes
    /// in and out for as long as it is on the track, along the track (1 and 2) or across it (3 and 4),
    /// the even ones starting drawn out. Null for every other name.
    /// </summary>
    public static AnimationClip? Telescope(PrefabName name)
    {
        (string axis, bool drawnOut)? motion = name switch
        {
            PrefabName.EnemyExtendTile1 => ("localScale.z", false),
            PrefabName.EnemyExtendTile2 => ("localScale.z", true),
            PrefabName.EnemyExtendTile3 => ("localScale.x", false),
            PrefabName.EnemyExtendTile4 => ("localScale.x", true),
            _ => null,
        };
        if (motion is not { } m)
        {
            return null;
        }
        (float from, float to) = m.drawnOut ? (1f, TelescopeShortest) : (TelescopeShortest, 1f);
        return TemplateParts.Ramp(TelescopeClip, string.Empty, m.axis, from, to, TelescopeSeconds, WrapMode.PingPong);
    }

    /// <summary>The clip name the extending tiles' set-up plays.</summary>
    public const string TelescopeClip = "0";

    private const float TelescopeShortest = 0.3f;
    private const float TelescopeSeconds = 0.45f;
}
