using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Anim;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Desktop;

/// <summary>
/// The demo track of one world, built the way a run builds it: the pool manager and its tables,
/// the world board, tiles made from tile codes through the code table and the pools, and the row
/// display 25 rows ahead of the ball. Until layout files and templates exist the segments are a
/// fixed pattern of codes and the pieces a few code-made fixtures (every other piece falls back to
/// the plain ground block); anything that fails is logged and leaves an empty cell.
/// </summary>
public static class DemoWorld
{
    public const int SegmentRows = 20;

    private static readonly Color GroundColor = new(0.35f, 0.8f, 0.95f, 1f);
    private static readonly Color ObstacleColor = new(0.95f, 0.55f, 0.2f, 1f);

    public static DemoScene.Objects Build(int world)
    {
        DemoScene.Objects scene = DemoScene.Build(rows: 0, moving: false);
        GameManager.WorldNum = world;
        GameManager.BallRowNum = 0;
        GameManager.TileBoard = new SmartBoard();
        LevelConstructor.worldParent = new GameObject("_World").Transform;
        TileAnimator.Clear();

        new GameObject(BufferManager.bufferManagerObject).AddComponent<BufferManager>();
        BufferManager.Instance.mergeBuffers();
        DefineFixtures();
        // The fixture obstacle needs a pool in worlds whose table has none for it.
        BufferManager.geoBuffers.TryAdd(PrefabName.Riser, new BufferManager.GeoBuffer(new PrefabID(PrefabType.Enemy, PrefabName.Riser), 12));
        // The fixture segments are all plain ground: its pool must cover the 26 rows shown at once.
        BufferManager.geoBuffers[PrefabName.TileX] = new BufferManager.GeoBuffer(new PrefabID(PrefabType.Ground, PrefabName.TileX), 250);
        BufferManager.Instance.Initialize();

        BufferManager.SegmentMaker = MakeSegment;
        Guard(() => BufferManager.DisplayStartingRows(0));

        DemoMover mover = scene.Ball.AddComponent<DemoMover>();
        mover.Camera = scene.Camera;
        mover.Rows = int.MaxValue;
        scene.Ball.AddComponent<DemoWorldRows>();
        return scene;
    }

    /// <summary>Runs a step of the track's upkeep; a failure is logged and the demo goes on.</summary>
    public static void Guard(Action step)
    {
        try
        {
            step();
        }
        catch (Exception e)
        {
            Log.Error("DEMO: ERROR: " + e.Message);
        }
    }

    private static void DefineFixtures()
    {
        var ground = new Material(Shader.Find(Shader.StandardName), "DemoGround") { Color = GroundColor };
        var obstacle = new Material(Shader.Find(Shader.StandardName), "DemoObstacle") { Color = ObstacleColor };
        Mesh slab = Primitives.CreateCube(new Vector3(0.94f, 0.94f, 0.2f));
        Mesh block = Primitives.CreateCube(new Vector3(0.6f, 0.6f, 0.6f));
        TemplateRegistry.Define("Demo/World/Root", t => t.Add<Tile>());
        TemplateRegistry.Define("Demo/World/Ground", t => t.Child("slab", c => c.At(0f, 0f, 0.1f)
            .Add<MeshFilter>(f => f.Mesh = slab).Add<MeshRenderer>(r => r.SharedMaterial = ground)));
        TemplateRegistry.Define("Demo/World/Riser", t => t.Child("sound", c => c.Add<Vantorelle.Engine.Audio.AudioSource>()).Child("anim", a => a.Children("part", 2, (p, n) => p.At(0f, 0f, -0.3f - 0.6f * n)
            .Add<MeshFilter>(f => f.Mesh = block).Add<MeshRenderer>(r => r.SharedMaterial = obstacle))));
        BufferManager.Prefabs ??= new();
        Put(PrefabType.Root, PrefabName.Root, "Demo/World/Root");
        // The block every piece without a template of its own falls back to.
        Put(BufferManager.fallbackPrefabId.prefabType, BufferManager.fallbackPrefabId.prefabName, "Demo/World/Ground");
        Put(PrefabType.Enemy, PrefabName.Riser, "Demo/World/Riser");
    }

    private static void Put(PrefabType type, PrefabName name, string path)
    {
        if (!BufferManager.Prefabs!.TryGetValue(type, out Dictionary<PrefabName, GameObject?>? group))
        {
            BufferManager.Prefabs[type] = group = new Dictionary<PrefabName, GameObject?>();
        }
        group[name] = TemplateRegistry.Get(path);
    }

    /// <summary>The fixture code of a cell: ground with a fragile stretch and a riser every few rows.</summary>
    public static int CodeAt(int row, int column)
    {
        if (row > 8 && row % 7 == 0 && column == (row / 7) % SmartBoard.Width)
        {
            return (int)TileVal.EnemyRiser;
        }
        if (row % 20 is 15 or 16 && column is 0 or 4)
        {
            return (int)TileVal.Empty;
        }
        return (int)TileVal.Ground;
    }

    private static Tile?[,] MakeSegment(SmartBoard board)
    {
        int segment = board.nextSegmentIndex;
        int firstRow = board.Length;
        Guard(() => SegmentTracker.AddSegment(segment, default, 0, 0, SegmentRows, firstRow, 0, false));
        var grid = new Tile?[SegmentRows, SmartBoard.Width];
        for (int r = 0; r < SegmentRows; r++)
        {
            for (int c = 0; c < SmartBoard.Width; c++)
            {
                int row = r;
                int column = c;
                Guard(() => grid[row, column] = LevelConstructor.DecideType(CodeAt(firstRow + row, column), firstRow, segment, row, column, false));
            }
        }
        return grid;
    }
}
