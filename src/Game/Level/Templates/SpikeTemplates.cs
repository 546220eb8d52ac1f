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

    internal static Mesh Spike => _spike ??= new MeshKit().Pyramid(Vector3.Zero, 0.17f, 0.72f).BuildTurned("Spike");

    private static Mesh Big => _big ??= new MeshKit().Pyramid(Vector3.Zero, 0.42f, 0.9f).BuildTurned("SpikeBig");

    private static Mesh? _collar;

    internal static Mesh Collar => _collar ??= new MeshKit().Box(new Vector3(0f, 0f, -0.03f), new Vector3(0.84f, 0.84f, 0.06f)).BuildTurned("SpikeCollar");

    public static void Build(TemplateBuilder t, string name)
    {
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
}
