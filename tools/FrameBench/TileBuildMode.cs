using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Tools.FrameBench;

/// <summary>
/// The tile-building mode: the tiles of a 40-row, five-wide segment of mixed codes (ground, fragile
/// ground, pickups, crowns, sliders, movers, beans and obstacles of the generic and the level kinds)
/// made from their codes, one segment after another, each reset before its roots come round again.
/// </summary>
public static class TileBuildMode
{
    public const string Flag = "--tiles";
    public const int Rows = 40;
    public const int Columns = 5;

    private static readonly int[] Mix =
    {
        1, 1, 3, 81, 21, 1, 6, 25, 9, 1, 27, 261, 61, 65, 1, 29, 105, 113, 141, 1,
        41, 161, 165, 51, 121, 89, 246, 352, 337, 1, 1, 86, 2, 13, 17, 459, 433, 586, 1040, 1,
    };

    public static void Run(string[] args)
    {
        int segments = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 2_000;
        HeadlessHost.Start();
        Log.Enabled = false;
        TemplateRegistry.Define("Bench/Tiles/Root", t => t.Add<Tile>());
        var rootId = new PrefabID(PrefabType.Root, PrefabName.Root);
        BufferManager.Prefabs = new()
        {
            [PrefabType.Root] = new() { [PrefabName.Root] = TemplateRegistry.Get("Bench/Tiles/Root") },
        };
        var pool = new BufferManager.GeoBuffer(rootId, Rows * Columns);
        pool.Fill();
        BufferManager.geoBuffers = new Dictionary<PrefabName, BufferManager.GeoBuffer> { [PrefabName.Root] = pool };
        LevelConstructor.worldParent = new GameObject("_World").Transform;
        var grid = new Tile?[Rows, Columns];
        int[,] codes = new int[Rows, Columns];
        for (int r = 0; r < Rows; r++)
        {
            for (int c = 0; c < Columns; c++)
            {
                codes[r, c] = Mix[(r * 7 + c * 3) % Mix.Length];
            }
        }

        for (int i = 0; i < 200; i++)
        {
            BuildSegment(codes, grid, i);
            EngineRuntime.Loop.Step(1f / 60f);
        }
        // A frame runs between segments, as in a run, so the engine settles the tiles that hiding
        // switched off and on; only the building is timed and counted.
        var timer = new PartTimer();
        for (int i = 0; i < segments; i++)
        {
            timer.Start();
            BuildSegment(codes, grid, i);
            timer.Stop();
            EngineRuntime.Loop.Step(1f / 60f);
        }
        FrameTiming t = timer.Result(segments);
        double msPerSegment = t.MsPerFrame;
        FrameTiming.Print(
            $"tiles of a {Rows}-row segment ({Rows * Columns} cells), {segments} segments: {msPerSegment:F4} ms per segment, {msPerSegment * 1000.0 / (Rows * Columns):F2} us per tile, {t.BytesPerFrame:F0} bytes allocated per segment");
    }

    private static void BuildSegment(int[,] codes, Tile?[,] grid, int number)
    {
        for (int r = 0; r < Rows; r++)
        {
            for (int c = 0; c < Columns; c++)
            {
                grid[r, c]?.ResetTile();
            }
        }
        Vantorelle.Game.Run.Control.GameManager.mOutTileDanger.Clear();
        float offset = (number % 10) * Rows;
        for (int r = 0; r < Rows; r++)
        {
            for (int c = 0; c < Columns; c++)
            {
                grid[r, c] = LevelConstructor.DecideType(codes[r, c], offset, number, r, c, (number & 1) == 1);
            }
        }
    }
}
