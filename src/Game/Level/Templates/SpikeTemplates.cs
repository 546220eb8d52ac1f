using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// Spikes (risers, stakes, pyramids): a crown of four pyramids, each a part the riser routine lifts,
/// standing on a collar whose two looks are the frames the riser switches when it has risen: dark
/// ("state0") while it comes up, glowing ("state1") once it stands.
/// </summary>
public static class SpikeTemplates
{
    private static Mesh? _spike;
    private static Mesh? _big;

    private static Mesh Spike => _spike ??= new MeshKit().Pyramid(Vector3.Zero, 0.17f, 0.72f).BuildTurned("Spike");

    private static Mesh Big => _big ??= new MeshKit().Pyramid(Vector3.Zero, 0.42f, 0.9f).BuildTurned("SpikeBig");

    private static Mesh? _collar;

    private static Mesh Collar => _collar ??= new MeshKit().Box(new Vector3(0f, 0f, -0.03f), new Vector3(0.84f, 0.84f, 0.06f)).BuildTurned("SpikeCollar");

    private static Mesh? _jumperBody;
    private static Mesh? _jumperSpike;

    // The side jumper: a squat danger block with four spikes on it, 0.8 up in all (a standing danger).
    private static Mesh JumperBody => _jumperBody ??= new MeshKit()
        .Frustum(Vector3.Zero, new Vector2(0.74f, 0.74f), new Vector2(0.62f, 0.62f), 0.36f).BuildTurned("JumperBody");

    private static Mesh JumperSpike => _jumperSpike ??= new MeshKit().Pyramid(new Vector3(0f, 0f, -0.36f), 0.14f, 0.44f).BuildTurned("JumperSpike");

    /// <summary>
    /// The side jumpers (the ones that hop in from a side and kill a ball rolling onto them): named like
    /// pads, they must not look like the buttons and pads a ball presses.
    /// </summary>
    public static bool IsSideJumper(string name) =>
        name.Contains("JumpLtoR", StringComparison.Ordinal) || name.Contains("JumpRtoL", StringComparison.Ordinal)
        || name.Contains("JumpFrom", StringComparison.Ordinal);

    public static void Build(TemplateBuilder t, string name)
    {
        if (IsSideJumper(name))
        {
            BuildJumper(t);
            return;
        }
        bool single = name.Contains("Pyramid", StringComparison.Ordinal) || name.Contains("Triangle", StringComparison.Ordinal) || name.Contains("sanjiao", StringComparison.Ordinal);
        DangerFrame.Build(t, anim =>
        {
            if (single)
            {
                anim.Child("part0", p => p.Shape(Big, TemplateSlot.Danger));
                return;
            }
            anim.Child("state0", c => c.Shape(Collar, TemplateSlot.GroundSide));
            anim.Child("state1", c => c.Shape(Collar, TemplateSlot.DangerGlow));
            float[] xs = { -0.2f, 0.2f, -0.2f, 0.2f };
            float[] ys = { -0.2f, -0.2f, 0.2f, 0.2f };
            for (int i = 0; i < 4; i++)
            {
                anim.Child("part" + i, p => p.At(DangerFrame.TurnPoint(new Vector3(xs[i], ys[i], 0f))).Shape(Spike, TemplateSlot.Danger));
            }
        }, new Vector3(0f, 0f, -0.35f), new Vector3(0.8f, 0.8f, 0.7f), shadowRadius: single ? 0.4f : 0f, more: single
            ? m => m.TurnedChild("altAnim", null, TemplateSlot.Danger)
            : null);
    }

    private static void BuildJumper(TemplateBuilder t) => DangerFrame.Build(t, anim =>
    {
        anim.Shape(JumperBody, TemplateSlot.Danger);
        float[] xs = { -0.17f, 0.17f, -0.17f, 0.17f };
        float[] ys = { -0.17f, -0.17f, 0.17f, 0.17f };
        for (int i = 0; i < 4; i++)
        {
            anim.Child("spike" + i, p => p.At(DangerFrame.TurnPoint(new Vector3(xs[i], ys[i], 0f))).Shape(JumperSpike, TemplateSlot.DangerGlow));
        }
    }, new Vector3(0f, 0f, -0.4f), new Vector3(0.74f, 0.74f, 0.8f));
}
