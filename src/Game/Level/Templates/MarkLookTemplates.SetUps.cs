using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Level.Templates;

// The looks of particular obstacles' set-up marks: each reads as a piece of the obstacle beside it and
// stands as high as the mark kills (low for a rolling ball, a wall for any ball).
public static partial class MarkLookTemplates
{
    private static Mesh? _card;
    private static Mesh? _suit;
    private static Mesh? _boughs;
    private static Mesh? _baubles;
    private static Mesh? _gift;
    private static Mesh? _ribbon;
    private static Mesh? _wisp;
    private static Mesh? _wispCore;
    private static Mesh? _crate;
    private static Mesh? _straps;
    private static Mesh? _groove;
    private static Mesh? _grooveSpikes;
    private static Mesh? _flames;

    // Card: propped from the floor at its back edge up to 0.4 at its front, the suit a glowing diamond on its face.
    private static Mesh Card => _card ??= new MeshKit().Wedge(Vector3.Zero, new Vector2(0.72f, 0.9f), 0.4f).Build("MarkCard");

    private static Mesh Suit => _suit ??= new MeshKit().Octahedron(new Vector3(0f, 0.05f, -0.3f), 0.16f).Build("MarkCardSuit");

    // Bough: three low fir sprays fanned over the cell, baubles between them.
    private static Mesh Boughs => _boughs ??= new MeshKit()
        .Pyramid(new Vector3(0f, 0f, 0f), 0.4f, 0.42f)
        .Pyramid(new Vector3(-0.22f, 0.2f, 0f), 0.22f, 0.3f)
        .Pyramid(new Vector3(0.22f, -0.2f, 0f), 0.22f, 0.3f).Build("MarkBoughs");

    private static Mesh Baubles => _baubles ??= new MeshKit()
        .Octahedron(new Vector3(-0.25f, -0.22f, -0.12f), 0.1f)
        .Octahedron(new Vector3(0.26f, 0.24f, -0.12f), 0.1f)
        .Octahedron(new Vector3(0f, 0f, -0.38f), 0.08f).Build("MarkBaubles");

    // Gift: a box with a ribbon crossing its top and a bow.
    private static Mesh GiftBox => _gift ??= new MeshKit()
        .Box(new Vector3(0f, 0f, -0.2f), new Vector3(0.66f, 0.66f, 0.4f)).Build("MarkGift");

    private static Mesh Ribbon => _ribbon ??= new MeshKit()
        .Box(new Vector3(0f, 0f, -0.2f), new Vector3(0.7f, 0.12f, 0.42f))
        .Box(new Vector3(0f, 0f, -0.2f), new Vector3(0.12f, 0.7f, 0.42f))
        .Octahedron(new Vector3(0f, 0f, -0.4f), 0.09f).Build("MarkGiftRibbon");

    // Wisp: a ghost's tail, wide at the floor and curling up, round a glowing core.
    private static Mesh Wisp => _wisp ??= new MeshKit()
        .Frustum(Vector3.Zero, new Vector2(0.78f, 0.78f), new Vector2(0.3f, 0.3f), 0.3f)
        .Pyramid(new Vector3(0f, 0f, -0.3f), 0.15f, 0.18f).Build("MarkWisp");

    private static Mesh WispCore => _wispCore ??= new MeshKit().Octahedron(new Vector3(0f, 0f, -0.2f), 0.2f).Build("MarkWispCore");

    // Crate: a low box with straps round it.
    private static Mesh Crate => _crate ??= new MeshKit()
        .Box(new Vector3(0f, 0f, -0.21f), new Vector3(0.82f, 0.82f, 0.42f)).Build("MarkCrate");

    private static Mesh Straps => _straps ??= new MeshKit()
        .Box(new Vector3(0f, -0.24f, -0.21f), new Vector3(0.86f, 0.1f, 0.44f))
        .Box(new Vector3(0f, 0.24f, -0.21f), new Vector3(0.86f, 0.1f, 0.44f)).Build("MarkCrateStraps");

    // ShotTrail: a groove glowing along the lane with a crown of spikes in it.
    private static Mesh Groove => _groove ??= new MeshKit()
        .Box(new Vector3(0f, 0f, -0.01f), new Vector3(0.5f, 1f, 0.02f)).Build("MarkShotGroove");

    private static Mesh GrooveSpikes => _grooveSpikes ??= new MeshKit()
        .Pyramid(new Vector3(-0.14f, -0.2f, 0f), 0.11f, 0.34f)
        .Pyramid(new Vector3(0.14f, -0.2f, 0f), 0.11f, 0.34f)
        .Pyramid(new Vector3(-0.14f, 0.2f, 0f), 0.11f, 0.34f)
        .Pyramid(new Vector3(0.14f, 0.2f, 0f), 0.11f, 0.34f)
        .Pyramid(new Vector3(0f, 0f, 0f), 0.13f, 0.46f).Build("MarkShotSpikes");

    // FireWall: a glowing wall up to a door's lintel with flames along its top.
    private static Mesh Flames => _flames ??= new MeshKit()
        .Pyramid(new Vector3(-0.3f, 0f, -1.24f), 0.12f, 0.36f)
        .Pyramid(new Vector3(0f, 0f, -1.24f), 0.14f, 0.46f)
        .Pyramid(new Vector3(0.3f, 0f, -1.24f), 0.12f, 0.36f).Build("MarkFlames");

    /// <summary>Builds the look if it is one of an obstacle's set-up marks; false otherwise.</summary>
    private static bool BuildSetUpLook(TemplateBuilder c, MarkLook look)
    {
        (Mesh Body, TemplateSlot BodySlot, string Name, Mesh Detail, TemplateSlot DetailSlot)? parts = look switch
        {
            MarkLook.Card => (Card, TemplateSlot.Danger, "suit", Suit, TemplateSlot.DangerGlow),
            MarkLook.Bough => (Boughs, TemplateSlot.Danger, "baubles", Baubles, TemplateSlot.DangerGlow),
            MarkLook.Gift => (GiftBox, TemplateSlot.Danger, "ribbon", Ribbon, TemplateSlot.DangerGlow),
            MarkLook.Wisp => (Wisp, TemplateSlot.Danger, "core", WispCore, TemplateSlot.DangerGlow),
            MarkLook.Crate => (Crate, TemplateSlot.Danger, "straps", Straps, TemplateSlot.DangerGlow),
            MarkLook.ShotTrail => (Groove, TemplateSlot.DangerGlow, "spikes", GrooveSpikes, TemplateSlot.Danger),
            MarkLook.FireWall => (DoorTemplates.WallMesh, TemplateSlot.DangerGlow, "bands", DoorTemplates.BandsMesh, TemplateSlot.Danger),
            _ => null,
        };
        if (parts is not { } p)
        {
            return false;
        }
        c.Shape(p.Body, p.BodySlot);
        c.Child(p.Name, d => d.Shape(p.Detail, p.DetailSlot));
        if (look == MarkLook.FireWall)
        {
            c.Child("flames", f => f.Shape(Flames, TemplateSlot.DangerGlow));
        }
        return true;
    }
}
