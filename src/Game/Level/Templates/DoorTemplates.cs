using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// Doors, gates, walls and nets: two posts and a lintel spanning the cell ("frame"); the leaf is
/// "nani/part1" inside the turned "anim", so both the obstacle routine (moving "anim") and the
/// opening clips a button plays on "part1" move it.
/// </summary>
public static class DoorTemplates
{
    private static Mesh? _frame;
    private static Mesh? _leaf;

    private static Mesh Frame => _frame ??= new MeshKit()
        .Box(new Vector3(-0.45f, 0f, -0.65f), new Vector3(0.1f, 0.2f, 1.3f))
        .Box(new Vector3(0.45f, 0f, -0.65f), new Vector3(0.1f, 0.2f, 1.3f))
        .Box(new Vector3(0f, 0f, -1.34f), new Vector3(1.04f, 0.24f, 0.12f)).Build("DoorFrame");

    private static Mesh Leaf => _leaf ??= new MeshKit()
        .Box(new Vector3(0f, 0f, -0.6f), new Vector3(0.78f, 0.08f, 1.16f))
        .Box(new Vector3(0f, -0.06f, -0.6f), new Vector3(0.5f, 0.06f, 0.1f)).BuildTurned("DoorLeaf");

    public static void Build(TemplateBuilder t, PrefabName name)
    {
        DangerFrame.Build(t, anim => anim.Child("nani", nani =>
            {
                nani.Child("part1", part =>
                {
                    part.Shape(Leaf, TemplateSlot.Danger);
                    LevelPartTemplates.Part1(part, name);
                });
                LevelPartTemplates.Nani(nani, name);
            }),
            new Vector3(0f, 0f, -0.6f), new Vector3(0.8f, 0.2f, 1.2f), shadowRadius: 0f,
            more: m => m.Child("frame", f => f.Shape(Frame, TemplateSlot.GroundSide)));
    }
}
