using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// The looks a plain cell takes when a neighbouring obstacle makes it deadly (<see cref="MarkLook"/>): one
/// child each, in the enum's order, under the tile root's switched-off "marks" holder. Each covers the
/// cell's middle and reads as the way the cell kills: low on the floor for a rolling ball, at jump height
/// for a jumping one, standing tall for both.
/// </summary>
public static partial class MarkLookTemplates
{
    private static Mesh? _heatGlow;
    private static Mesh? _heatRipples;
    private static Mesh? _block;
    private static Mesh? _blockEdges;
    private static Mesh? _trunk;
    private static Mesh? _canopy;
    private static Mesh? _bar;
    private static Mesh? _barGlow;
    private static Mesh? _riser;

    // Heat: the floor glows, with three low ripples across it that catch the light.
    private static Mesh HeatGlow => _heatGlow ??= new MeshKit()
        .Box(new Vector3(0f, 0f, -0.008f), new Vector3(0.94f, 0.94f, 0.016f)).Build("MarkHeatGlow");

    private static Mesh HeatRipples => _heatRipples ??= new MeshKit()
        .Prism(new Vector3(0f, -0.28f, -0.03f), Vector3.UnitX, 0.035f, 0.8f, 6)
        .Prism(new Vector3(0f, 0f, -0.03f), Vector3.UnitX, 0.035f, 0.8f, 6)
        .Prism(new Vector3(0f, 0.28f, -0.03f), Vector3.UnitX, 0.035f, 0.8f, 6).Build("MarkHeatRipples");

    // Block: a low bevelled slab of the danger colour with glowing edges along its top.
    private static Mesh Block => _block ??= new MeshKit()
        .Frustum(Vector3.Zero, new Vector2(0.9f, 0.9f), new Vector2(0.76f, 0.76f), 0.34f).Build("MarkBlock");

    private static Mesh BlockEdges => _blockEdges ??= new MeshKit()
        .Box(new Vector3(0f, -0.36f, -0.35f), new Vector3(0.74f, 0.06f, 0.04f))
        .Box(new Vector3(0f, 0.36f, -0.35f), new Vector3(0.74f, 0.06f, 0.04f))
        .Box(new Vector3(-0.36f, 0f, -0.35f), new Vector3(0.06f, 0.74f, 0.04f))
        .Box(new Vector3(0.36f, 0f, -0.35f), new Vector3(0.06f, 0.74f, 0.04f)).Build("MarkBlockEdges");

    // Tall: a thick trunk under a two-tier canopy, as high as the tall dangers stand.
    private static Mesh Trunk => _trunk ??= new MeshKit()
        .Prism(new Vector3(0f, 0f, -0.5f), Vector3.UnitZ, 0.14f, 1f, 8).Build("MarkTrunk");

    private static Mesh Canopy => _canopy ??= new MeshKit()
        .Pyramid(new Vector3(0f, 0f, -0.8f), 0.44f, 0.8f)
        .Pyramid(new Vector3(0f, 0f, -1.3f), 0.32f, 0.6f).Build("MarkCanopy");

    // Hover: a bar across the cell at jump height, over a shadow, held by a glowing core.
    private static Mesh Bar => _bar ??= new MeshKit()
        .Box(new Vector3(0f, 0f, -1.15f), new Vector3(0.86f, 0.3f, 0.22f)).Build("MarkBar");

    private static Mesh BarGlow => _barGlow ??= new MeshKit()
        .Box(new Vector3(0f, 0f, -1.15f), new Vector3(0.9f, 0.12f, 0.08f)).Build("MarkBarGlow");

    // Riser: a pyramid on the floor.
    private static Mesh Riser => _riser ??= new MeshKit()
        .Pyramid(Vector3.Zero, 0.42f, 0.62f).Build("MarkRiser");

    /// <summary>Adds the switched-off "marks" holder with one child per look.</summary>
    public static void Build(TemplateBuilder t) => t.Child(Tile.MarksChild, marks =>
    {
        marks.Inactive();
        foreach (MarkLook look in Enum.GetValues<MarkLook>())
        {
            if (look == MarkLook.None)
            {
                continue;
            }
            marks.Child(look.ToString(), c =>
            {
                c.Inactive();
                BuildLook(c, look);
            });
        }
    });

    private static void BuildLook(TemplateBuilder c, MarkLook look)
    {
        switch (look)
        {
            case MarkLook.Heat:
                c.Shape(HeatGlow, TemplateSlot.DangerGlow);
                c.Child("ripples", r => r.Shape(HeatRipples, TemplateSlot.Danger));
                break;
            case MarkLook.Block:
                c.Shape(Block, TemplateSlot.Danger);
                c.Child("edges", e => e.Shape(BlockEdges, TemplateSlot.DangerGlow));
                break;
            case MarkLook.Wall:
                c.Shape(DoorTemplates.WallMesh, TemplateSlot.Danger);
                c.Child("bands", b => b.Shape(DoorTemplates.BandsMesh, TemplateSlot.DangerGlow));
                break;
            case MarkLook.Tall:
                c.Shape(Trunk, TemplateSlot.Danger);
                c.Child("canopy", k => k.Shape(Canopy, TemplateSlot.Danger));
                break;
            case MarkLook.Hover:
                c.Shape(Bar, TemplateSlot.Danger);
                c.Child("core", g => g.Shape(BarGlow, TemplateSlot.DangerGlow));
                c.Shadow(0.4f);
                break;
            case MarkLook.Riser:
                c.Shape(Riser, TemplateSlot.Danger);
                break;
            default:
                if (!BuildSpreaderLook(c, look))
                {
                    BuildSetUpLook(c, look);
                }
                break;
        }
    }
}
