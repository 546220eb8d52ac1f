using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Level.Templates;

// The looks of particular spreading obstacles' marked cells: each carries its obstacle's own shape on
// over the cells it reaches, so the whole reach reads as the one piece.
public static partial class MarkLookTemplates
{
    private static Mesh? _gatePosts;
    private static Mesh? _gateLowBeam;
    private static Mesh? _gateLintel;
    private static Mesh? _pillar;
    private static Mesh? _pillarCap;
    private static Mesh? _rollerChocks;
    private static Mesh? _rollerRut;

    // A gate's wing: the gate's posts and lintel, with a beam low across the cell that a rolling ball meets.
    private static Mesh GatePosts => _gatePosts ??= new MeshKit()
        .Prism(new Vector3(-0.32f, 0f, -0.6f), Vector3.UnitZ, 0.08f, 1.2f, 6)
        .Prism(new Vector3(0.32f, 0f, -0.6f), Vector3.UnitZ, 0.08f, 1.2f, 6).Build("MarkGatePosts");

    private static Mesh GateLowBeam => _gateLowBeam ??= new MeshKit()
        .Box(new Vector3(0f, 0f, -0.3f), new Vector3(1f, 0.2f, 0.2f)).Build("MarkGateLowBeam");

    private static Mesh GateLintel => _gateLintel ??= new MeshKit()
        .Box(new Vector3(0f, 0f, -1.15f), new Vector3(1f, 0.14f, 0.1f)).Build("MarkGateLintel");

    // A gate's side pillar: a square column as tall as the tall dangers, under a glowing cap.
    private static Mesh Pillar => _pillar ??= new MeshKit()
        .Box(new Vector3(0f, 0f, -0.8f), new Vector3(0.36f, 0.36f, 1.6f)).Build("MarkGatePillar");

    private static Mesh PillarCap => _pillarCap ??= new MeshKit()
        .Frustum(new Vector3(0f, 0f, -1.6f), new Vector2(0.56f, 0.56f), new Vector2(0.3f, 0.3f), 0.16f).Build("MarkGatePillarCap");

    // A roller's cradle: two chocks across the cell with a glowing rut between them.
    private static Mesh RollerChocks => _rollerChocks ??= new MeshKit()
        .Wedge(new Vector3(0f, -0.3f, 0f), new Vector2(0.9f, 0.24f), 0.22f)
        .Wedge(new Vector3(0f, 0.3f, 0f), new Vector2(0.9f, 0.24f), 0.22f).Build("MarkRollerChocks");

    private static Mesh RollerRut => _rollerRut ??= new MeshKit()
        .Box(new Vector3(0f, 0f, -0.02f), new Vector3(0.9f, 0.34f, 0.03f)).Build("MarkRollerRut");

    /// <summary>Builds the look if it is one of a spreading obstacle's; false otherwise.</summary>
    private static bool BuildSpreaderLook(TemplateBuilder c, MarkLook look)
    {
        switch (look)
        {
            case MarkLook.BladeTrack:
                BladeTrack.Build(c);
                return true;
            case MarkLook.DropBlock:
                c.TurnedChild("block", DropTemplates.Block, TemplateSlot.GroundAlt,
                    b => b.Child("rim", r => r.Shape(DropTemplates.Rim, TemplateSlot.Danger)));
                return true;
            case MarkLook.GateBeam:
                c.Shape(GatePosts, TemplateSlot.GroundSide);
                c.Child("beam", b => b.Shape(GateLowBeam, TemplateSlot.Danger));
                c.Child("lintel", l => l.Shape(GateLintel, TemplateSlot.Danger));
                return true;
            case MarkLook.GatePost:
                c.Shape(Pillar, TemplateSlot.Danger);
                c.Child("cap", k => k.Shape(PillarCap, TemplateSlot.DangerGlow));
                return true;
            case MarkLook.Stakes:
                c.TurnedChild("crown", SpikeTemplates.Collar, TemplateSlot.DangerGlow, crown =>
                {
                    for (int i = 0; i < 4; i++)
                    {
                        float x = i % 2 == 0 ? -0.2f : 0.2f;
                        float y = i < 2 ? -0.2f : 0.2f;
                        crown.Child("stake" + i, s => s.At(DangerFrame.TurnPoint(new Vector3(x, y, 0f))).Shape(SpikeTemplates.Spike, TemplateSlot.Danger));
                    }
                });
                return true;
            case MarkLook.RollerBed:
                c.Shape(RollerChocks, TemplateSlot.Danger);
                c.Child("rut", r => r.Shape(RollerRut, TemplateSlot.DangerGlow));
                return true;
            default:
                return false;
        }
    }
}
