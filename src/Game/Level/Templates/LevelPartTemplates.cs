using System.Numerics;
using Vantorelle.Engine.Animation;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// The named parts that single level pieces add to their family's build: the bursts, buttons and
/// fires under "state01" of some interactive pieces, the miss and pipe glows under "nani/part1", the
/// turning tile's five clips and the clips the wall button opens doors with.
/// </summary>
public static class LevelPartTemplates
{
    private static Mesh? _knob;

    private static Mesh Knob => _knob ??= new MeshKit().Prism(new Vector3(0f, 0f, -0.12f), Vector3.UnitZ, 0.16f, 0.1f, 8).Build("LevelKnob");

    // Parts under the piece's root ("state01/...").
    private static readonly Dictionary<PrefabName, Action<TemplateBuilder>> RootParts = new()
    {
        [PrefabName.BeanLv32StartReverse] = Checkpoint,
        [PrefabName.BeanLv32EndReverse] = Checkpoint,
        [PrefabName.BeanLv40ShowButton] = t => Button(t, PadTemplates.HidingButtonTurn),
        [PrefabName.BeanLv40HideButton] = t => Button(t, Vector3.Zero),
        [PrefabName.BeanJump10Tile] = t => t.Child("state01", s =>
        {
            s.Child("jiduan", j => j.Emitter("lizi", 0.1f, 0.6f, 1f));
            s.Emitter("chufa", 0.16f, 0.7f, 2.5f, 24);
        }),
        [PrefabName.BeanBack6Tile] = t => t.Child("state01", s => s.Child("level_30_fantanban", f =>
        {
            f.Shape(Knob, TemplateSlot.DangerGlow).Clips(TemplateParts.Ramp("anim1", string.Empty, "localEulerAngles.x", 0f, -60f, 0.3f));
            f.Child("tx_back", b => b.Emitter("lizi", 0.1f, 0.6f, 1f));
        })),
        [PrefabName.EnemyLv26FirePlace] = Fires,
        [PrefabName.EnemyLv34FirePlace] = Fires,
        [PrefabName.EnemyExtendTile1] = Stretch,
        [PrefabName.EnemyExtendTile2] = Stretch,
        [PrefabName.EnemyExtendTile3] = Stretch,
        [PrefabName.EnemyExtendTile4] = Stretch,
    };

    // Parts under "nani".
    private static readonly Dictionary<PrefabName, Action<TemplateBuilder>> NaniParts = new()
    {
        [PrefabName.BeanLv44_Net] = n => n.Emitter("lizi", 0.1f, 0.5f, 1f, 12),
    };

    // Parts on and under "nani/part1" (the clip player the tile code caches).
    private static readonly Dictionary<PrefabName, Action<TemplateBuilder>> Part1Parts = new()
    {
        [PrefabName.BeanLv28BasketballStandsLeft] = Miss,
        [PrefabName.BeanLv28BasketballStandsRight] = Miss,
        [PrefabName.BeanLv28BasketballStandsCenter] = Miss,
        [PrefabName.Bean_603_Level50_PipeIn] = PipeGlow,
        [PrefabName.Bean_604_Level50_PipeOut] = PipeGlow,
        [PrefabName.TurnTile] = p => p.Clips(Turn("center_s", 0f), Turn("left1_s", -90f), Turn("left2_s", -180f), Turn("right1_s", 90f), Turn("right2_s", 180f)),
        [PrefabName.EnemyLv28Wall2] = p => p.Clips(Open("anim1")),
        [PrefabName.EnemyLv32Door] = p => p.Clips(Open("anim2")),
    };

    /// <summary>Whether the name has parts of its own under "nani" (a family without "nani" then gets one).</summary>
    public static bool NeedsNani(PrefabName name) => NaniParts.ContainsKey(name) || Part1Parts.ContainsKey(name);

    public static void Root(TemplateBuilder t, PrefabName name)
    {
        if (RootParts.TryGetValue(name, out Action<TemplateBuilder>? build))
        {
            build(t);
        }
    }

    public static void Nani(TemplateBuilder nani, PrefabName name)
    {
        if (NaniParts.TryGetValue(name, out Action<TemplateBuilder>? build))
        {
            build(nani);
        }
    }

    public static void Part1(TemplateBuilder part1, PrefabName name)
    {
        if (Part1Parts.TryGetValue(name, out Action<TemplateBuilder>? build))
        {
            build(part1);
        }
    }

    /// <summary>A "nani" with its "part1" for a family that has none, holding the name's own parts (turning and
    /// opening clips move along the turned parts' vertical, +y).</summary>
    public static void AddNani(TemplateBuilder t, PrefabName name) =>
        t.Child("nani", n =>
        {
            n.Child("part1", p => Part1(p, name));
            Nani(n, name);
        });

    private static void Checkpoint(TemplateBuilder t) =>
        t.Child("state01", s => s.Child("tx_chenkpoint_after", a => a.Emitter("lizi", 0.12f, 0.8f, 1.5f, 20)));

    // The button under "state01", turned back by the turn its piece's set-up gives it.
    private static void Button(TemplateBuilder t, Vector3 turnBack) => t.Child("state01", s =>
    {
        s.Rotated(turnBack.X, turnBack.Y, turnBack.Z);
        s.Emitter("tx_button", 0.12f, 0.6f, 1.5f, 16);
        s.Child("level40_anniu", b => b.Shape(Knob, TemplateSlot.DangerGlow).Clips(TemplateParts.Ramp("anim1", string.Empty, "localPosition.z", 0f, 0.08f, 0.2f)));
    });

    private static void Fires(TemplateBuilder t) => t.Child("state01", s =>
    {
        s.Child("blue_fire", f => f.At(0f, 0f, -0.3f).AddEmitter(0.14f, 0.6f, 0.8f));
        s.Child("red_fire", f => f.At(0f, 0f, -0.3f).AddEmitter(0.14f, 0.6f, 0.8f));
    });

    // The extending tile's stretch bursts, one at each end of the piece.
    private static void Stretch(TemplateBuilder t)
    {
        t.Emitter("tx_shensuo0", 0.1f, 0.5f, 1f, 12, new Vector3(0f, -0.45f, -0.1f));
        t.Emitter("tx_shensuo1", 0.1f, 0.5f, 1f, 12, new Vector3(0f, 0.45f, -0.1f));
    }

    private static void Miss(TemplateBuilder p) => p.Emitter("tx_Miss", 0.14f, 0.8f, 1.5f, 16);

    private static void PipeGlow(TemplateBuilder p) => p.Child("50_yantong1002", y => y.Emitter("glow06", 0.2f, 0.8f, 1f, 20));

    private static AnimationClip Turn(string name, float degrees) =>
        TemplateParts.Ramp(name, string.Empty, "localEulerAngles.y", 0f, degrees, 0.4f);

    private static AnimationClip Open(string name) =>
        TemplateParts.Ramp(name, string.Empty, "localPosition.y", 0f, 1.4f, 0.5f);
}
