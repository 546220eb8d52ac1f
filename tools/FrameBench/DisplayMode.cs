/*
 * Measures what showing one more row costs while segments are built, dropped and reused. Run
 * prepares templates, pools, a board and a segment callback, then repeats its local Step, first as
 * warm-up and then timed. The work is linked through static state on GameManager and
 * BufferManager, so all of it must be set before the first row is shown. Build fills a grid with
 * pooled tiles whenever the callback asks for a segment.
 */
using System.Diagnostics;
using System.Globalization;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Anim;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Tools.FrameBench;

/// <summary>
/// The row display mode: a fixture world of 40-row segments of pooled tiles (a ground piece with two
/// frames on every cell, a riser with its anim part and three blocks on every fifth) while the ball
/// enters a row every step; each step shows the row 25 ahead (building a segment when due), follows
/// the ball on the board (dropping and resetting the oldest segment) and runs the animation pass.
/// </summary>
public static class DisplayMode
{
    public const string Flag = "--display";
    private const int SegmentRows = 40;

    public static void Run(string[] args)
    {
        int rows = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 20_000;
        HeadlessHost.Start();
        // Stays open until Run returns, so lines logged during setup and warm-up are also in the
        // listing at the end.
        using var log = Vantorelle.Engine.Diagnostics.Log.Capture();
        TemplateRegistry.Define("Bench/Display/Root", t => t.Add<Tile>());
        TemplateRegistry.Define("Bench/Display/TileX", t => t.Child("state1").Child("state2"));
        TemplateRegistry.Define("Bench/Display/Riser", t => t.Child("anim", a => a.Children("part", 3)));
        BufferManager.Prefabs = new()
        {
            [PrefabType.Root] = new() { [PrefabName.Root] = TemplateRegistry.Get("Bench/Display/Root") },
            [PrefabType.Ground] = new() { [PrefabName.TileX] = TemplateRegistry.Get("Bench/Display/TileX") },
            [PrefabType.Enemy] = new() { [PrefabName.Riser] = TemplateRegistry.Get("Bench/Display/Riser") },
        };
        // Sized for five segments: 40 rows of 5 cells take 200 roots and 200 grounds, and one
        // riser a row takes 40, giving 1000, 1000 and 200.
        BufferManager.geoBuffers = new Dictionary<PrefabName, BufferManager.GeoBuffer>
        {
            [PrefabName.Root] = new(new PrefabID(PrefabType.Root, PrefabName.Root), 1000),
            [PrefabName.TileX] = new(new PrefabID(PrefabType.Ground, PrefabName.TileX), 1000),
            [PrefabName.Riser] = new(new PrefabID(PrefabType.Enemy, PrefabName.Riser), 200),
        };
        FillAll();
        GameManager.TileBoard = new SmartBoard();
        var spare = new Queue<Tile?[,]>();
        for (int i = 0; i < 4; i++)
        {
            spare.Enqueue(new Tile?[SegmentRows, SmartBoard.Width]);
        }
        // The grid goes straight to the back of the queue, so the same array comes round again on
        // the fourth build after this one. Its old segment must have left the board by then, or
        // its cells would be overwritten while in use. The segment starts at board.Length, the row
        // just past the present end.
        BufferManager.SegmentMaker = board =>
        {
            Tile?[,] grid = spare.Dequeue();
            spare.Enqueue(grid);
            Vantorelle.Game.Level.Pipeline.SegmentTracker.AddSegment(board.nextSegmentIndex, default, 0, 0, SegmentRows, board.Length, 0, false);
            Build(grid, board.nextSegmentIndex);
            return grid;
        };

        GameManager.BallRowNum = 0;
        // The board is still empty, so the pools and SegmentMaker have to be in place before this
        // call.
        BufferManager.DisplayStartingRows(0);

        long displayBytes = 0;
        int builtRows = 0;
        void Step()
        {
            GameManager.BallRowNum++;
            // True when the row about to be shown is already on the board. It must be read before
            // DisplayRow, which may append the segment holding that row. Only such steps count
            // towards displayBytes, which keeps segment building out of that figure.
            bool built = GameManager.TileBoard.IsRowValid(BufferManager.GetLeadingRow());
            long start = GC.GetAllocatedBytesForCurrentThread();
            BufferManager.DisplayRow();
            if (built)
            {
                displayBytes += GC.GetAllocatedBytesForCurrentThread() - start;
                builtRows++;
            }
            GameManager.TileBoard.UpdateCurrentSegment(GameManager.BallRowNum);
            TileAnimator.UpdateAnimation();
        }

        // 2,000 rows cross 50 segments, so the four grids have been reused many times before
        // timing starts.
        for (int i = 0; i < 2_000; i++)
        {
            Step();
        }
        // The warm-up steps added to these too, so they restart with the timed pass.
        displayBytes = 0;
        builtRows = 0;
        long before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < rows; i++)
        {
            Step();
        }
        watch.Stop();
        // Read before the report is formatted, so the text's own allocations are not counted.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"row display over {SegmentRows}-row fixture segments (5 grounds, 1 riser a row), {rows} rows: {watch.Elapsed.TotalMilliseconds * 1000.0 / rows:F2} us per displayed row, {allocated / (double)rows:F0} bytes allocated per row, {GameManager.TileBoard.segmentsShifted} segments dropped; {displayBytes / (double)Math.Max(1, builtRows):F1} bytes per row shown without building a segment"));
        // Anything logged during the run is a fault of the fixture or the display: show the commonest lines.
        foreach (var g in log.Lines.GroupBy(l => l.Length > 60 ? l[..60] : l).OrderByDescending(g => g.Count()).Take(5))
        {
            // Lines are grouped by their first 60 characters, so messages that differ only after
            // that count as one.
            Console.WriteLine(g.Count() + " x " + g.Key);
        }
    }

    private static void FillAll()
    {
        foreach (BufferManager.GeoBuffer pool in BufferManager.geoBuffers.Values)
        {
            if (pool.IsNotFilled)
            {
                pool.Fill();
            }
        }
    }

    private static void Build(Tile?[,] grid, int segment)
    {
        for (int r = 0; r < SegmentRows; r++)
        {
            for (int c = 0; c < SmartBoard.Width; c++)
            {
                // The pools must not run dry: a null here throws at once.
                Tile tile = BufferManager.GetGeo(PrefabType.Root, PrefabName.Root)!.GameObject.GetComponent<Tile>()!;
                tile.IsInUse = true;
                tile.Index = new MathUtils.IntTrio(segment, r, c);
                // Written for each cell, so the value does not depend on the pooled tile's last
                // use.
                tile.animType = Tile.AnimType.Null;
                tile.IsGroundSwitchable = true;
                tile.CreateTile(PrefabType.Ground, PrefabName.TileX, MaterialName.General, c % 4);
                // One riser a row, moving along a diagonal: row 7 has its riser in column 7 % 5 =
                // 2.
                if (c == (r % SmartBoard.Width))
                {
                    tile.animType = Tile.AnimType.Riser;
                    tile.AddToTile(PrefabType.Enemy, PrefabName.Riser);
                }
                grid[r, c] = tile;
            }
        }
    }
}
