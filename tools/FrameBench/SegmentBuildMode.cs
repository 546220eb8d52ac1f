using System.Globalization;
using System.Text;
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Tools.FrameBench;

/// <summary>
/// The segment-building mode: a 40-row fixture layout (ground with gaps, fragile rows, edged
/// ground, risers in blocks, sliders, rollers, jumps, a mover field, pickups and obstacles) read
/// through the loader from a temporary folder and built again and again into tiles from a pool of
/// fixture roots, with its ground shapes, links, sections, risers and danger spreading. Only
/// <see cref="LevelConstructor.CreateSegment"/> is timed and counted; a frame runs between
/// segments and the previous segment's tiles are reset before their roots come round again.
/// </summary>
public static class SegmentBuildMode
{
    public const string Flag = "--segments";
    public const int Rows = 40;

    private static readonly string[] Pattern =
    {
        "1 1 1 1 1", "1 1 0 1 1", "3 3 3 3 3", "7 7 7 7 7", "1 21 21 1 1", "1 21 21 1 1", "27 1 27 1 1",
        "1 1 2 1 1", "61 1 1 1 1", "1 1 1 1 1", "1 1 81 1 1", "0 1 1 1 0", "1 29 1 13 1", "41 1 1 1 0",
        "1 1 1 1 1", "154 154 154 1 1", "1 1 9 1 1", "15 1 1 1 16", "1 55 1 1 1", "1 1 1 1 1",
    };

    public static void Run(string[] args)
    {
        int segments = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 2_000;
        string folder = Path.Combine(Path.GetTempPath(), "vantorelle-segment-bench-" + Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
        Directory.CreateDirectory(Path.Combine(folder, "Buckets"));
        try
        {
            File.WriteAllText(Path.Combine(folder, "Buckets", "Level1.txt"), LayoutText(Rows));
            File.WriteAllText(Path.Combine(folder, "Buckets", "End1.txt"), LayoutText(2));
            Measure(folder, segments);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    private static void Measure(string folder, int segments)
    {
        HeadlessHost.Start();
        Log.Enabled = false;
        Resources.Root = folder;
        GameManager.WorldNum = 1;
        LevelDesigner.InitWorldRhythms();
        LevelDesigner.Reset();
        LevelLoader.ReadLevelBuckets(false, 0);
        LevelLoader.LoadLevelBuckets(false, 0);
        LevelLoader.Reset();

        TemplateRegistry.Define("Bench/Segments/Root", t => t.Add<Tile>());
        var rootId = new PrefabID(PrefabType.Root, PrefabName.Root);
        BufferManager.Prefabs = new()
        {
            [PrefabType.Root] = new() { [PrefabName.Root] = TemplateRegistry.Get("Bench/Segments/Root") },
        };
        var pool = new BufferManager.GeoBuffer(rootId, Rows * 5);
        pool.Fill();
        BufferManager.geoBuffers = new Dictionary<PrefabName, BufferManager.GeoBuffer> { [PrefabName.Root] = pool };

        Tile?[,]? previous = LevelConstructor.CreateSegment(0, 0f, null)?.Segment;
        int number = 1;
        for (int i = 0; i < 200; i++)
        {
            previous = Next(previous, ref number);
            EngineRuntime.Loop.Step(1f / 60f);
        }

        var timer = new PartTimer();
        for (int i = 0; i < segments; i++)
        {
            Prepare(previous, ref number);
            timer.Start();
            previous = LevelConstructor.CreateSegment(number, number * (float)Rows, null)?.Segment;
            timer.Stop();
            number++;
            EngineRuntime.Loop.Step(1f / 60f);
        }
        FrameTiming t = timer.Result(segments);
        FrameTiming.Print(
            $"a {Rows}-row fixture segment built into tiles, {segments} segments: {t.MsPerFrame:F4} ms per segment, {t.BytesPerFrame:F0} bytes allocated per segment");
    }

    private static Tile?[,]? Next(Tile?[,]? previous, ref int number)
    {
        Prepare(previous, ref number);
        Tile?[,]? built = LevelConstructor.CreateSegment(number, number * (float)Rows, null)?.Segment;
        number++;
        return built;
    }

    // The tiles of the last segment go back for reuse, and the tracker starts over every 50 segments
    // (a run's length), so its records stay the size they have in play.
    private static void Prepare(Tile?[,]? previous, ref int number)
    {
        if (previous is not null)
        {
            foreach (Tile? tile in previous)
            {
                tile?.ResetTile();
            }
        }
        GameManager.mOutTileDanger.Clear();
        if (number % 50 == 0)
        {
            SegmentTracker.Reset();
            SegmentTracker.AddSegment(0, SegmentType.Level, 0, 0, Rows, 0f, 1, false);
            number = 1;
        }
    }

    private static string LayoutText(int rows)
    {
        var text = new StringBuilder();
        text.Append("[header]\nwidth=5\nheight=").Append(rows.ToString(CultureInfo.InvariantCulture))
            .Append("\ntilewidth=64\ntileheight=64\norientation=orthogonal\n[tilesets]\ntileset=ground.png\n[layer]\ntype=Layer0\ndata=\n");
        for (int r = 0; r < rows; r++)
        {
            text.Append(Pattern[r % Pattern.Length].Replace(' ', ',')).Append(",\n");
        }
        return text.ToString();
    }
}
