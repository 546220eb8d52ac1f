using System.Globalization;
using Vantorelle.Desktop;
using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Level.Templates;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;
using Vantorelle.Tools.Headless;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Tools.AutoPlay;

/// <summary>
/// The bare-cell check: along a world's route, replayed headless with deaths off, every cell the kill
/// rule makes deadly for a rolling or a jumping ball (<see cref="CellRules.Kills"/>) must have something
/// drawn over its middle.
/// <list type="bullet">
/// <item>Cells: all five columns of every row the ball passes, sampled at each frame on which the ball
/// comes onto a new row while the row is <see cref="Lead"/> to 0 rows ahead (so at 3, 2 and 1 rows
/// before it and when the ball reaches it; with <c>everyFrame</c> at every frame in between too).</item>
/// <item>Covered: the vertical line through the cell's middle (x = column + 0.5, y = row + 0.5) meets,
/// above the floor's bottom, a triangle of a mesh drawn that frame with the run camera's layers (active
/// in the hierarchy, renderer enabled, not parked), other than plain floor: the ground pieces' own
/// meshes and anything in the <c>Ground</c> slot (the obstacles' footing plates look like floor), and
/// other than the ball with its shadow. Everything else counts: danger bodies, glows, lasers, shadows,
/// pads. The draws are those of a <see cref="CoverEye"/> far above the sampled rows looking straight
/// down, so a cell at the run camera's frame edge counts by what stands on it.</item>
/// <item>Bare: a cell that kills and is not covered at one of its sampled frames; each is listed once,
/// with what made it deadly (the piece whose spread or set-up mark reached it, heard through
/// <see cref="DangerMarks"/>, or its own piece).</item>
/// </list>
/// </summary>
public sealed class BareCells
{
    /// <summary>Rows before a row at which its cells start being sampled.</summary>
    public const int Lead = 3;

    private readonly int m_world;
    private readonly CoverEye m_eye = new(frames: 1);
    private readonly Dictionary<(int Segment, int Row, int Column), Mark> m_marks = new();
    private readonly HashSet<(int Row, int Column)> m_killing = new();
    private readonly Dictionary<(int Row, int Column), BareCell> m_bare = new();

    private readonly record struct Mark(string How, string Source, int Dy, int Dz, Tile.DangerType Kind);

    private string m_quality = string.Empty;

    private BareCells(int world) => m_world = world;

    /// <summary>The result of one world's check.</summary>
    public sealed record Report(int World, string Quality, int Killing, IReadOnlyList<BareCell> Bare, bool Finished, int Frames)
    {
        public string Line() => string.Format(CultureInfo.InvariantCulture,
            "world {0} ({1}): killing cells {2}, bare {3}{4}", World, Quality, Killing, Bare.Count, Finished ? string.Empty : ", the replay never reached the end");
    }

    /// <summary>
    /// Replays <paramref name="route"/> in a new headless boot of <paramref name="assets"/> with deaths
    /// off at <paramref name="quality"/> (null: the device's own) and checks every row the ball passes.
    /// </summary>
    /// <param name="lastRow">the check ends once the ball is past this row (a fixture's few rows); the world's end by default</param>
    /// <param name="everyFrame">sample at every frame, not only at those where the ball comes onto a new row (stricter for moving pieces, about twice as slow)</param>
    /// <param name="fixture">a fixture's change to the board, tried at each frame the ball rolls until it says it is done</param>
    public static Report Run(string assets, int world, SortedDictionary<int, float> route, DeviceQualityChecker.Quality? quality = null, int lastRow = int.MaxValue,
        bool everyFrame = false, Func<bool>? fixture = null)
    {
        var check = new BareCells(world);
        HeadlessRun run = RouteReplay.Enter(assets, world, route, () =>
        {
            GameManager.Not_Death = true;
            DeviceQualityChecker.ForceQuality(quality);
            check.m_quality = DeviceQualityChecker.GetDeviceQuality().ToString().ToLowerInvariant();
            check.m_eye.Install(renderStage: false);
            DangerMarks.Watcher = check.Heard;
        });
        int ends = GameManager.WorldEnds;
        int frames = 0;
        int sampledRow = int.MinValue;
        bool finished = false;
        try
        {
            for (; frames < RouteReplay.MaxFrames; frames++)
            {
                run.Host.Step(ReplayScript.RouteFrame);
                if (GameManager.WorldEnds > ends || BallComponent.RowNum > lastRow)
                {
                    finished = true;
                    break;
                }
                if (GameManager.GameStarted && fixture is not null && fixture())
                {
                    fixture = null;
                }
                if (GameManager.GameStarted && GameManager.theBall is not null && (everyFrame || BallComponent.RowNum != sampledRow))
                {
                    sampledRow = BallComponent.RowNum;
                    check.m_eye.Look(sampledRow);
                    check.Sample();
                }
            }
        }
        finally
        {
            DangerMarks.Watcher = null;
        }
        List<BareCell> bare = check.m_bare.Values.OrderBy(b => b.Row).ThenBy(b => b.Column).ToList();
        return new Report(world, check.m_quality, check.m_killing.Count, bare, finished, frames);
    }

    /// <summary>Plays the world with the automatic player for its route, then checks along it at each of <paramref name="qualities"/>.</summary>
    public static IReadOnlyList<Report> PlayAndRun(string root, int world, IReadOnlyList<DeviceQualityChecker.Quality?> qualities, bool everyFrame = false)
    {
        WorldResult played = WorldPlayer.PlayShipped(root, world);
        if (!played.Finished)
        {
            throw new InvalidOperationException("world " + world.ToString(CultureInfo.InvariantCulture) + " was not finished: " + played.Line());
        }
        return qualities.Select(q => Run(Path.Combine(root, "assets"), world, played.Route, q, everyFrame: everyFrame)).ToList();
    }

    private void Heard(Tile source, Tile target, string how) =>
        m_marks[(target.Index.x, target.Index.y, target.Index.z)] = new Mark(how, SourceOf(source), target.Index.y - source.Index.y, target.Index.z - source.Index.z, target.dangerType);

    /// <summary>A piece as the list names it: tile code, animation type and prefab.</summary>
    public static string SourceOf(Tile t) => string.Format(CultureInfo.InvariantCulture, "code {0} / {1} / {2}",
        t.TypeVal, t.animType, t.AdditionPrefabID.IsNull ? "no prefab" : t.AdditionPrefabID.prefabName.ToString());

    private void Sample()
    {
        int ballRow = BallComponent.RowNum;
        bool second = GameManager.theBall!.state is BallComponent.State.SecondFloorRolling or BallComponent.State.SecondJumping;
        for (int row = ballRow; row <= ballRow + Lead; row++)
        {
            for (int column = 0; column < SmartBoard.Width; column++)
            {
                Tile? tile = CellRules.At(row, column);
                if (tile is null)
                {
                    continue;
                }
                bool rolling = CellRules.Kills(tile, airborne: false, second);
                bool jumping = CellRules.Kills(tile, airborne: true, second);
                if (!rolling && !jumping)
                {
                    continue;
                }
                m_killing.Add((row, column));
                if (m_bare.ContainsKey((row, column)) || m_eye.Covered(0, column + 0.5f, row + 0.5f, floor: false))
                {
                    continue;
                }
                m_bare[(row, column)] = Describe(tile, row, column, rolling, jumping);
                if (Environment.GetEnvironmentVariable("BARE_CELLS_DEBUG") == "1")
                {
                    // what the eye drew near the cell's middle at the frame it was found bare
                    Console.Error.WriteLine(m_bare[(row, column)] + " (ball on row " + ballRow.ToString(CultureInfo.InvariantCulture) + ")");
                    foreach (CoverRenderer.Draw d in m_eye.Renderer.Draws)
                    {
                        if (column + 0.5f >= d.Min.X - 0.3f && column + 0.5f <= d.Max.X + 0.3f && row + 0.5f >= d.Min.Y - 0.3f && row + 0.5f <= d.Max.Y + 0.3f)
                        {
                            Console.Error.WriteLine("   " + d.Mesh.Name + " " + d.Material.Name + " " + d.Min + " " + d.Max);
                        }
                    }
                }
            }
        }
    }

    private BareCell Describe(Tile tile, int row, int column, bool rolling, bool jumping)
    {
        Tile.DangerType kind = tile.fakeDangerType ?? tile.dangerType;
        string kills = rolling && jumping ? "both" : rolling ? "rolling" : "jumping";
        string mark = "own cell", source = SourceOf(tile), offset = "0,0";
        if (m_marks.TryGetValue((tile.Index.x, tile.Index.y, tile.Index.z), out Mark m) && m.Kind == tile.dangerType)
        {
            mark = m.How;
            source = m.Source;
            offset = m.Dy.ToString(CultureInfo.InvariantCulture) + "," + m.Dz.ToString(CultureInfo.InvariantCulture);
        }
        // the end of a teleport kills by a rule of its own, not by its kind
        string rule = tile.type == Tile.Type.BackwardQuery && tile.TypeVal == (int)Vantorelle.Game.Level.Pipeline.TileVal.BackwardQueryLv26shunyiEnd && !tile.isQuery
            ? "TeleportEnd" : Tile.KillRuleOf(kind).ToString();
        return new BareCell(m_world, m_quality, row, column, kind.ToString(), rule, kills, mark, source, offset);
    }

    /// <summary>Plain floor: anything in the ground slot (tile tops, footing plates), and the ground pieces' own meshes in any slot.</summary>
    public static bool IsFloor(Mesh mesh, Material material, Material? ground, Material? groundOwn) =>
        material == ground || material == groundOwn || GroundTemplates.IsGroundMesh(mesh);
}
