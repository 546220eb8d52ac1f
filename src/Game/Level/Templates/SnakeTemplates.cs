using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// The snakes: a low striped body lying over every cell the snake makes deadly, with the head on its
/// own cell (reared up on a tall neck for the snakes that stand as a wall, whose cell kills a jumping
/// ball too). The set-up turns the piece over and keeps "wings" (<see cref="DoorTemplates.Wings"/>)
/// square to the board, so everything is built there in the board's space, one child per cell at its
/// (column, row) offset; a cell off the board hides its share. The head drops onto its body in the
/// turned "anim/nani/part1" when the snake's clip plays; the body never moves.
/// </summary>
public static class SnakeTemplates
{
    // The body's half height: it lies as low as a danger that only a rolling ball meets.
    private const float Radius = 0.24f;

    private static Mesh? _along;
    private static Mesh? _across;
    private static Mesh? _knot;
    private static Mesh? _stripeAlong;
    private static Mesh? _stripeAcross;
    private static Mesh? _head;
    private static Mesh? _eyes;

    // A body piece runs from border to border of its cell, so the pieces of a line read as one body.
    private static Mesh Along => _along ??= new MeshKit()
        .Prism(new Vector3(0f, 0f, -Radius), Vector3.UnitY, Radius, 1f, 8, 22.5f).Build("SnakeBodyAlong");

    private static Mesh Across => _across ??= new MeshKit()
        .Prism(new Vector3(0f, 0f, -Radius), Vector3.UnitX, Radius, 1f, 8, 22.5f).Build("SnakeBodyAcross");

    // Where the body turns a corner: a squat drum both ways join.
    private static Mesh Knot => _knot ??= new MeshKit()
        .Prism(new Vector3(0f, 0f, -Radius), Vector3.UnitZ, 0.4f, Radius * 2f, 8, 22.5f).Build("SnakeBodyKnot");

    private static Mesh StripeAlong => _stripeAlong ??= new MeshKit()
        .Box(new Vector3(0f, -0.25f, 0.03f - Radius * 2f), new Vector3(0.14f, 0.3f, 0.06f))
        .Box(new Vector3(0f, 0.25f, 0.03f - Radius * 2f), new Vector3(0.14f, 0.3f, 0.06f)).Build("SnakeStripeAlong");

    private static Mesh StripeAcross => _stripeAcross ??= new MeshKit()
        .Box(new Vector3(-0.25f, 0f, 0.03f - Radius * 2f), new Vector3(0.3f, 0.14f, 0.06f))
        .Box(new Vector3(0.25f, 0f, 0.03f - Radius * 2f), new Vector3(0.3f, 0.14f, 0.06f)).Build("SnakeStripeAcross");

    // The head, in the turned space of "anim": a blunt skull over its cell, as low as the body, its two
    // eyes looking back down the track at the ball.
    private static Mesh Head => _head ??= new MeshKit()
        .Frustum(Vector3.Zero, new Vector2(0.8f, 0.86f), new Vector2(0.56f, 0.6f), 0.5f).BuildTurned("SnakeHead");

    private static Mesh Eyes => _eyes ??= new MeshKit()
        .Box(new Vector3(-0.17f, -0.3f, -0.36f), new Vector3(0.14f, 0.1f, 0.12f))
        .Box(new Vector3(0.17f, -0.3f, -0.36f), new Vector3(0.14f, 0.1f, 0.12f)).BuildTurned("SnakeEyes");

    // A snake standing as a wall (its own cell kills a jumping ball too) rears up on a neck that high.
    private const float RearHeight = 1.3f;

    private static Mesh? _neck;
    private static Mesh? _neckStripes;

    private static Mesh Neck => _neck ??= new MeshKit()
        .Prism(new Vector3(0f, 0f, -RearHeight * 0.5f), Vector3.UnitZ, 0.3f, RearHeight, 8, 22.5f).Build("SnakeNeck");

    private static Mesh NeckStripes => _neckStripes ??= new MeshKit()
        .Prism(new Vector3(0f, 0f, -0.4f), Vector3.UnitZ, 0.32f, 0.1f, 8, 22.5f)
        .Prism(new Vector3(0f, 0f, -0.85f), Vector3.UnitZ, 0.32f, 0.1f, 8, 22.5f).Build("SnakeNeckStripes");

    private static bool Rears(PrefabName name) => name is PrefabName.EnemySnakerWallLeft or PrefabName.EnemySnakerWallRight;

    /// <summary>Whether the name is a snake's, built here.</summary>
    public static bool Builds(PrefabName name) => name is >= PrefabName.EnemyRetroSnaker01 and <= PrefabName.EnemySnakerRightMove;

    /// <summary>The cells (columns, rows from its own) the snake's body covers besides its own.</summary>
    public static IReadOnlyList<(int Dz, int Dy)> BodyCells(PrefabName name)
    {
        if (!Enum.TryParse(name.ToString(), out Tile.AnimType kind))
        {
            return Array.Empty<(int, int)>();
        }
        IReadOnlyList<Tile.CellMark> marks = Tile.SnakeMarksOf(kind);
        var cells = new (int Dz, int Dy)[marks.Count];
        for (int i = 0; i < cells.Length; i++)
        {
            cells[i] = (marks[i].Dz, marks[i].Dy);
        }
        return cells;
    }

    public static void Build(TemplateBuilder t, PrefabName name)
    {
        IReadOnlyList<(int Dz, int Dy)> body = BodyCells(name);
        var all = new HashSet<(int, int)>(body) { (0, 0) };
        t.Child(DoorTemplates.Wings, w =>
        {
            bool rears = Rears(name);
            w.Child("head", h =>
            {
                if (rears)
                {
                    h.Shape(Neck, TemplateSlot.Danger);
                    h.Child("stripe", s => s.Shape(NeckStripes, TemplateSlot.DangerGlow));
                }
                else
                {
                    BodyPiece(h, all, 0, 0);
                }
                h.Child("anim", anim =>
                {
                    if (rears)
                    {
                        anim.At(0f, 0f, -RearHeight);
                    }
                    anim.Rotated(DangerFrame.Turn.X, DangerFrame.Turn.Y, DangerFrame.Turn.Z);
                    anim.Child("nani", nani =>
                    {
                        nani.Child("part1", part =>
                        {
                            part.Shape(Head, TemplateSlot.Danger);
                            part.Child("eyes", e => e.Shape(Eyes, TemplateSlot.DangerGlow));
                            part.Killer(DangerFrame.TurnPoint(new Vector3(0f, 0f, -0.25f)), new Vector3(0.9f, 0.5f, 0.9f));
                            // up is +y in the turned space: the head drops the last half unit onto its body
                            part.Clips(TemplateParts.Ramp("drop", string.Empty, "localPosition.y", 0.5f, 0f, 0.4f));
                            LevelPartTemplates.Part1(part, name);
                        });
                        nani.Emitter("Particle", size: 0.14f, life: 0.6f, speed: 1.2f, burst: 16);
                        LevelPartTemplates.Nani(nani, name);
                    });
                });
            });
            foreach ((int dz, int dy) in body)
            {
                w.Child(string.Format(System.Globalization.CultureInfo.InvariantCulture, "body{0}_{1}", dz, dy), b =>
                {
                    b.At(new Vector3(dz, dy, 0f));
                    BodyPiece(b, all, dz, dy);
                });
            }
        });
        t.Sound("sound");
        t.Sound("altSound");
    }

    // A piece of body on one cell, lying the way the body runs through it: along the track where its
    // neighbours are ahead or behind, across it where they are beside, a knot where it turns.
    private static void BodyPiece(TemplateBuilder b, HashSet<(int, int)> all, int dz, int dy)
    {
        bool along = all.Contains((dz, dy - 1)) || all.Contains((dz, dy + 1));
        bool across = all.Contains((dz - 1, dy)) || all.Contains((dz + 1, dy));
        if (along && across)
        {
            b.Shape(Knot, TemplateSlot.Danger);
            return;
        }
        b.Shape(along ? Along : Across, TemplateSlot.Danger);
        b.Child("stripe", s => s.Shape(along ? StripeAlong : StripeAcross, TemplateSlot.DangerGlow));
    }
}
