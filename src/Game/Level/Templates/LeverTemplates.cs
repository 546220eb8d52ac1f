using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// The levers: a squat hub on their own cell and a low spiked arm lying over the two cells beside it that
/// the lever makes deadly, across the track for the horizontal lever, along it for the vertical one (both
/// share this piece). The set-up turns the piece over and keeps "wings" (<see cref="DoorTemplates.Wings"/>)
/// square to the board, so the shapes are built in the board's space, one child per cell at its (column,
/// row) offset, and shows the arm's share on each cell it marks that the board has.
/// </summary>
public static class LeverTemplates
{
    private static Mesh? _hub;
    private static Mesh? _knob;
    private static Mesh? _armAcross;
    private static Mesh? _armAlong;
    private static Mesh? _spikes;

    private static Mesh Hub => _hub ??= new MeshKit()
        .Frustum(Vector3.Zero, new Vector2(0.8f, 0.8f), new Vector2(0.6f, 0.6f), 0.3f).Build("LeverHub");

    private static Mesh Knob => _knob ??= new MeshKit()
        .Prism(new Vector3(0f, 0f, -0.38f), Vector3.UnitZ, 0.16f, 0.16f, 8).Build("LeverKnob");

    // Each cell's share of the arm runs to its cell's border, so the three read as one bar.
    private static Mesh ArmAcross => _armAcross ??= new MeshKit()
        .Box(new Vector3(0f, 0f, -0.1f), new Vector3(1f, 0.34f, 0.2f)).Build("LeverArmAcross");

    private static Mesh ArmAlong => _armAlong ??= new MeshKit()
        .Box(new Vector3(0f, 0f, -0.1f), new Vector3(0.34f, 1f, 0.2f)).Build("LeverArmAlong");

    // Floor spikes on the arm: a crown of four points, as low as the arm kills (only a rolling ball).
    private static Mesh Spikes => _spikes ??= new MeshKit()
        .Pyramid(new Vector3(-0.2f, -0.2f, -0.2f), 0.12f, 0.26f)
        .Pyramid(new Vector3(0.2f, -0.2f, -0.2f), 0.12f, 0.26f)
        .Pyramid(new Vector3(-0.2f, 0.2f, -0.2f), 0.12f, 0.26f)
        .Pyramid(new Vector3(0.2f, 0.2f, -0.2f), 0.12f, 0.26f).Build("LeverSpikes");

    /// <summary>Whether the name is a lever's, built here.</summary>
    public static bool Builds(string name) => name.Contains("Lever", StringComparison.Ordinal);

    // The four cells an arm may lie over: the set-up shows the two that its turn of the lever marks.
    private static readonly (int Dz, int Dy)[] ArmCells = { (-1, 0), (1, 0), (0, -1), (0, 1) };

    /// <summary>Whether the piece is a lever, whose arm lies over the cell <paramref name="dz"/> columns and <paramref name="dy"/> rows from it when it marks it.</summary>
    public static bool ArmCovers(PrefabName name, int dz, int dy) =>
        name is PrefabName.EnemyLv32VerticalLever or PrefabName.EnemyLv32HorizontalLever && Math.Abs(dz) + Math.Abs(dy) == 1;

    public static void Build(TemplateBuilder t, string name)
    {
        t.Child("base", c => c.Shape(TemplateMeshes.Plate, TemplateSlot.Ground));
        t.Child(DoorTemplates.Wings, w =>
        {
            w.Child("hub", h => h.Child("anim", anim =>
            {
                anim.Killer(new Vector3(0f, 0f, -0.2f), new Vector3(0.8f, 0.8f, 0.4f));
                anim.Shape(Hub, TemplateSlot.Danger);
                anim.Child("knob", c => c.Shape(Knob, TemplateSlot.DangerGlow));
            }));
            foreach ((int dz, int dy) in ArmCells)
            {
                w.Child(string.Format(System.Globalization.CultureInfo.InvariantCulture, "arm{0}_{1}", dz, dy), a =>
                {
                    a.At(new Vector3(dz, dy, 0f));
                    a.Shape(dy == 0 ? ArmAcross : ArmAlong, TemplateSlot.GroundSide);
                    a.Child("spikes", s => s.Shape(Spikes, TemplateSlot.Danger));
                });
            }
        });
        t.Sound("sound");
        t.Sound("altSound");
    }
}
