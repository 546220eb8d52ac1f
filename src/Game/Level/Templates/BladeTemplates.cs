using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// Blades (slashers, saws, fans): a flat toothed disc standing across the lane; the hub is "altAnim".
/// A binary blade swings its disc, hub and all, from side to side over the rail it cuts through
/// (<see cref="BladeTrack"/>); its "altAnim" is left empty, as its set-up turns that child by the swing's side.
/// </summary>
public static class BladeTemplates
{
    private static Mesh? _disc;
    private static Mesh? _hub;

    private static Mesh Disc => _disc ??= MakeDisc();

    private static Mesh Hub => _hub ??= new MeshKit().Prism(new Vector3(0f, 0f, -0.5f), Vector3.UnitY, 0.1f, 0.2f, 8).BuildTurned("BladeHub");

    public static void Build(TemplateBuilder t, string name)
    {
        bool swings = BladeTrack.Swings(name);
        DangerFrame.Build(t, anim =>
        {
            anim.Child("part0", p => p.Shape(Disc, TemplateSlot.Danger));
            if (swings)
            {
                anim.Child("hub", h => h.Shape(Hub, TemplateSlot.DangerGlow));
            }
        }, new Vector3(0f, 0f, -0.5f), new Vector3(0.9f, 0.1f, 0.9f), shadowRadius: 0.3f,
            more: m => BladeTrack.AltAnimOrRail(m, name, Hub, TemplateSlot.DangerGlow));
    }

    private static Mesh MakeDisc()
    {
        var kit = new MeshKit();
        var centre = new Vector3(0f, 0f, -0.5f);
        kit.Prism(centre, Vector3.UnitY, 0.32f, 0.06f, 12);
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4f;
            var dir = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
            kit.Box(centre + dir * 0.36f, new Vector3(0.12f, 0.05f, 0.12f));
        }
        return kit.BuildTurned("Blade");
    }
}
