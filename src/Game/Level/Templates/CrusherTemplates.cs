using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// Crushers, pounders and hammers: a heavy slab hanging over the cell on a post ("altAnim"), with two
/// looks as frames. The binary hammer swings from the floor instead: its slab stands on a rod from the
/// pivot, both in "anim", over the rail of its sweep (<see cref="BladeTrack"/>).
/// </summary>
public static class CrusherTemplates
{
    private static Mesh? _slab;
    private static Mesh? _post;
    private static Mesh? _band;
    private static Mesh? _rod;

    private static Mesh Slab => _slab ??= new MeshKit()
        .Frustum(new Vector3(0f, 0f, -0.9f), new Vector2(0.9f, 0.9f), new Vector2(0.7f, 0.7f), 0.4f).BuildTurned("CrusherSlab");

    private static Mesh Post => _post ??= new MeshKit().Box(new Vector3(0f, 0f, -1.6f), new Vector3(0.18f, 0.18f, 0.6f)).BuildTurned("CrusherPost");

    private static Mesh Band => _band ??= new MeshKit().Box(new Vector3(0f, 0f, -0.88f), new Vector3(0.94f, 0.94f, 0.08f)).BuildTurned("CrusherBand");

    private static Mesh Rod => _rod ??= new MeshKit().Box(new Vector3(0f, 0f, -0.46f), new Vector3(0.16f, 0.16f, 0.88f)).BuildTurned("CrusherRod");

    public static void Build(TemplateBuilder t, string name)
    {
        bool swings = BladeTrack.Swings(name);
        DangerFrame.Build(t, anim =>
        {
            anim.Child("part0", p => p.Shape(Slab, TemplateSlot.Danger));
            anim.Child("state0", s => s.Shape(Band, TemplateSlot.GroundSide));
            anim.Child("state1", s => s.Shape(Band, TemplateSlot.DangerGlow));
            if (swings)
            {
                anim.Child("rod", r => r.Shape(Rod, TemplateSlot.GroundSide));
            }
        }, new Vector3(0f, 0f, -1.1f), new Vector3(0.9f, 0.9f, 0.4f), shadowRadius: 0.45f,
            more: m => BladeTrack.AltAnimOrRail(m, name, Post, TemplateSlot.GroundSide));
    }
}
