using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// Doors, gates, walls and nets: two posts and a lintel spanning the cell ("frame"); the leaf is
/// "nani/part1" inside the turned "anim", so both the obstacle routine (moving "anim") and the
/// opening clips a button plays on "part1" move it. A door whose set-up makes the cells beside it on
/// its row deadly to any ball (<see cref="SideCells"/>) is drawn across them: each holds a solid wall
/// under its share of the lintel ("wings", one child per cell at its column offset), so the way through
/// reads as the doorway alone. The tile's set-up switches off a wall whose cell lies off the board.
/// </summary>
public static class DoorTemplates
{
    /// <summary>The child of a door's root that holds its side walls, each at the x of its cell's offset.</summary>
    public const string Wings = "wings";

    private static Mesh? _frame;
    private static Mesh? _leaf;
    private static Mesh? _wall;
    private static Mesh? _bands;
    private static Mesh? _leftWallFrame;
    private static Mesh? _rightWallFrame;

    private static Mesh Frame => _frame ??= new MeshKit()
        .Box(new Vector3(-0.45f, 0f, -0.65f), new Vector3(0.1f, 0.2f, 1.3f))
        .Box(new Vector3(0.45f, 0f, -0.65f), new Vector3(0.1f, 0.2f, 1.3f))
        .Box(new Vector3(0f, 0f, -1.34f), new Vector3(1.04f, 0.24f, 0.12f)).Build("DoorFrame");

    private static Mesh Leaf => _leaf ??= new MeshKit()
        .Box(new Vector3(0f, 0f, -0.6f), new Vector3(0.78f, 0.08f, 1.16f))
        .Box(new Vector3(0f, -0.06f, -0.6f), new Vector3(0.5f, 0.06f, 0.1f)).BuildTurned("DoorLeaf");

    // A side wall fills its cell up to the lintel, thicker than the leaf, with two glowing bands across
    // both faces that no doorway has.
    public static Mesh WallMesh => _wall ??= new MeshKit()
        .Box(new Vector3(0f, 0f, -0.62f), new Vector3(0.9f, 0.14f, 1.24f)).Build("DoorWall");

    public static Mesh BandsMesh => _bands ??= new MeshKit()
        .Box(new Vector3(0f, 0f, -0.36f), new Vector3(0.9f, 0.18f, 0.12f))
        .Box(new Vector3(0f, 0f, -0.88f), new Vector3(0.9f, 0.18f, 0.12f)).Build("DoorWallBands");

    // The wall's share of the frame: the lintel over its cell and the post on its far side, so that a
    // wall switched off takes its frame with it.
    private static Mesh WallFrame(int side) => side < 0
        ? _leftWallFrame ??= WallFrameMesh(-1f, "DoorWallFrameLeft")
        : _rightWallFrame ??= WallFrameMesh(1f, "DoorWallFrameRight");

    private static Mesh WallFrameMesh(float away, string name) => new MeshKit()
        .Box(new Vector3(away * 0.45f, 0f, -0.65f), new Vector3(0.1f, 0.2f, 1.3f))
        .Box(new Vector3(0f, 0f, -1.34f), new Vector3(1f, 0.24f, 0.12f)).Build(name);

    /// <summary>
    /// The columns (offsets from the door's own) on its row that the set-up of the name's kind marks with
    /// the kind that kills any ball, nearest first; none for a door whose neighbours are left as they are.
    /// </summary>
    public static IReadOnlyList<int> SideCells(PrefabName name)
    {
        lock (SideCellsByName)
        {
            if (!SideCellsByName.TryGetValue(name, out int[]? sides))
            {
                sides = Enum.TryParse(name.ToString(), out Tile.AnimType kind)
                    ? Tile.SetUpMarksOf(kind).Where(m => m.Dy == 0 && m.Dz != 0 && m.Kind == Tile.DangerType.EnemyLv32LightLeft)
                        .Select(m => m.Dz).OrderBy(Math.Abs).ThenBy(d => d).ToArray()
                    : Array.Empty<int>();
                SideCellsByName[name] = sides;
            }
            return sides;
        }
    }

    // Worked out once per name: the marks of a kind never change.
    private static readonly Dictionary<PrefabName, int[]> SideCellsByName = new();

    public static void Build(TemplateBuilder t, PrefabName name)
    {
        IReadOnlyList<int> sides = SideCells(name);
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
            more: m =>
            {
                m.Child("frame", f => f.Shape(Frame, TemplateSlot.GroundSide));
                if (sides.Count > 0)
                {
                    m.Child(Wings, w =>
                    {
                        foreach (int side in sides)
                        {
                            w.Piece("wall" + side, WallMesh, TemplateSlot.Danger, new Vector3(side, 0f, 0f), wall =>
                            {
                                wall.Child("bands", b => b.Shape(BandsMesh, TemplateSlot.DangerGlow));
                                wall.Child("frame", f => f.Shape(WallFrame(side), TemplateSlot.GroundSide));
                            });
                        }
                    });
                }
            });
    }
}
