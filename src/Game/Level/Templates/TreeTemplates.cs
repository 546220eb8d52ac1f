using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// Trees and shrines: a cone on a trunk, or a two-beam gate. "anim" holds "part1" (the trunk or
/// the posts) and inside it "part2" (the crown or the beams), as the rising and falling shrines want.
/// </summary>
public static class TreeTemplates
{
    private static Mesh? _trunk;
    private static Mesh? _crown;
    private static Mesh? _posts;
    private static Mesh? _beams;

    private static Mesh Trunk => _trunk ??= new MeshKit().Prism(new Vector3(0f, 0f, -0.3f), Vector3.UnitZ, 0.08f, 0.6f, 6).BuildTurned("TreeTrunk");

    private static Mesh Crown => _crown ??= new MeshKit()
        .Pyramid(new Vector3(0f, 0f, -0.45f), 0.38f, 0.8f)
        .Pyramid(new Vector3(0f, 0f, -0.95f), 0.26f, 0.6f).BuildTurned("TreeCrown");

    private static Mesh Posts => _posts ??= new MeshKit()
        .Prism(new Vector3(-0.32f, 0f, -0.55f), Vector3.UnitZ, 0.07f, 1.1f, 6)
        .Prism(new Vector3(0.32f, 0f, -0.55f), Vector3.UnitZ, 0.07f, 1.1f, 6).BuildTurned("ShrinePosts");

    private static Mesh Beams => _beams ??= new MeshKit()
        .Box(new Vector3(0f, 0f, -1.15f), new Vector3(1f, 0.14f, 0.1f))
        .Box(new Vector3(0f, 0f, -0.9f), new Vector3(0.8f, 0.08f, 0.07f)).BuildTurned("ShrineBeams");

    public static void Build(TemplateBuilder t, string name)
    {
        bool shrine = name.Contains("Shinto", StringComparison.Ordinal);
        DangerFrame.Build(t, anim => anim.Child("part1", p1 =>
        {
            p1.Shape(shrine ? Posts : Trunk, TemplateSlot.GroundSide);
            p1.Child("part2", p2 => p2.Shape(shrine ? Beams : Crown, TemplateSlot.Danger));
        }), new Vector3(0f, 0f, -0.7f), new Vector3(0.7f, 0.7f, 1.4f), shadowRadius: 0.36f, footing: false,
            // The big tree stands in for a radio mast in its world: its crown sends the mast's pulse.
            more: name.Contains("Bigtree", StringComparison.Ordinal)
                ? m => m.TurnedChild("RadioPulse", null, TemplateSlot.DangerGlow,
                    rp => rp.At(0f, 0f, -1.5f).Emitter("Particle System", size: 0.25f, life: 0.8f, speed: 0.6f))
                : null);
    }
}
