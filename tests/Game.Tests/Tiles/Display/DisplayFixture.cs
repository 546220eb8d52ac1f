using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Anim;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Tests.Tiles.Display;

/// <summary>
/// A fresh engine with an empty pool table, an empty board and a theme stage of the test's choice.
/// <see cref="Pool"/> defines a code template and a filled pool for it; <see cref="Segment"/> puts a
/// segment of tiles in use on the board.
/// </summary>
public abstract class DisplayFixture : IDisposable
{
    private readonly int themedWorld;
    private readonly LevelDesigner.WorldTheme savedSchedule;

    protected DisplayFixture()
    {
        Host = HeadlessHost.Start();
        TemplateRegistry.Reset();
        BufferManager.ResetPoolState();
        BufferManager.Prefabs = new();
        BufferManager.geoBuffers = new Dictionary<PrefabName, BufferManager.GeoBuffer>();
        GameManager.WorldNum = 1;
        GameManager.BallRowNum = 0;
        GameManager.TileBoard = new SmartBoard();
        TileAnimator.ResetState();
        themedWorld = GameManager.WorldIndex;
        savedSchedule = LevelDesigner.worldThemes[themedWorld];
        UseTheme(1);
        Log = Vantorelle.Engine.Diagnostics.Log.Capture();
    }

    protected HeadlessHost Host { get; }

    protected LogCapture Log { get; }

    protected static void UseTheme(int number) =>
        LevelDesigner.worldThemes[GameManager.WorldIndex] = new LevelDesigner.WorldTheme(new[] { new LevelDesigner.Theme(0, number, 0f) });

    /// <summary>A template at "Test/Display/{name}" and a filled pool of <paramref name="size"/> for the key.</summary>
    protected static BufferManager.GeoBuffer Pool(PrefabType type, PrefabName name, Action<TemplateBuilder>? build = null, int size = 4)
    {
        string path = "Test/Display/" + name;
        TemplateRegistry.Define(path, t => build?.Invoke(t));
        if (!BufferManager.Prefabs!.TryGetValue(type, out Dictionary<PrefabName, GameObject?>? group))
        {
            BufferManager.Prefabs[type] = group = new Dictionary<PrefabName, GameObject?>();
        }
        group[name] = TemplateRegistry.Get(path);
        var pool = new BufferManager.GeoBuffer(new PrefabID(type, name), size);
        BufferManager.geoBuffers[name] = pool;
        pool.Fill();
        return pool;
    }

    /// <summary>A tile in use at (segment 0, row, column) without animation, not on any board.</summary>
    protected static Tile NewTile(int row = 0, int column = 0)
    {
        Tile tile = new GameObject("tile " + row + "," + column).AddComponent<Tile>();
        tile.IsInUse = true;
        tile.animType = Tile.AnimType.Null;
        tile.Index = new MathUtils.IntTrio(0, row, column);
        return tile;
    }

    /// <summary>A segment of <paramref name="rows"/> rows, every cell a tile made by <paramref name="make"/> (default: a plain tile).</summary>
    protected static Tile[,] Segment(int rows, Func<int, int, Tile>? make = null)
    {
        int segment = GameManager.TileBoard.nextSegmentIndex;
        int firstRow = GameManager.TileBoard.Length;
        var grid = new Tile?[rows, SmartBoard.Width];
        var tiles = new Tile[rows, SmartBoard.Width];
        for (int r = 0; r < rows; r++)
        {
            for (int c = 0; c < SmartBoard.Width; c++)
            {
                Tile tile = make?.Invoke(firstRow + r, c) ?? NewTile();
                tile.Index = new MathUtils.IntTrio(segment, r, c);
                grid[r, c] = tiles[r, c] = tile;
            }
        }
        GameManager.TileBoard.AppendSegment(grid);
        return tiles;
    }

    public virtual void Dispose()
    {
        Log.Dispose();
        LevelDesigner.worldThemes[themedWorld] = savedSchedule;
        BufferManager.SegmentMaker = null;
        GameManager.DisableMaterialSwitching = false;
        GameManager.BallRowNum = 0;
        GameManager.WorldNum = 1;
        Tile.BallQualityIsHigh = () => true;
        BufferManager.ResetPoolState();
        TemplateRegistry.Reset();
        EngineRuntime.Reset();
        GC.SuppressFinalize(this);
    }
}
