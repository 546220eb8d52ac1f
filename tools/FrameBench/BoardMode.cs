using System.Globalization;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Tools.FrameBench;

/// <summary>
/// The board mode: a world board fed with 40-row segments of real tiles while the ball enters a
/// row every frame (so a segment is dropped, and its 200 tiles reset, every 40 frames), with 25
/// rows kept ahead and 600 tile lookups a frame in the three forms the run uses.
/// </summary>
public static class BoardMode
{
    public const string Flag = "--board";
    private const int SegmentRows = 40;
    private const int LookupsPerForm = 200;

    public static double Sink;

    public static void Run(string[] args)
    {
        int frames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 20_000;
        HeadlessHost.Start();
        var board = new SmartBoard();
        var spare = new Queue<Tile?[,]>();
        for (int i = 0; i < 4; i++)
        {
            spare.Enqueue(NewGrid());
        }
        int segmentNumber = 0;
        int ballRow = 0;

        void Step()
        {
            while (board.Length < ballRow + 26)
            {
                Tile?[,] grid = spare.Dequeue();
                Place(grid, segmentNumber++);
                board.AppendSegment(grid);
                spare.Enqueue(grid);
            }
            board.UpdateCurrentSegment(ballRow);
            int segment = board.segmentsShifted + board.CurrentSegmentIndex;
            int rowInSegment = board.ToIndex(ballRow, 2).y;
            for (int i = 0; i < LookupsPerForm; i++)
            {
                int column = i % SmartBoard.Width;
                Tile? a = board[ballRow + i % 20, column];
                var index = new MathUtils.IntTrio(segment, rowInSegment % SegmentRows, column);
                Tile? b = board.IsValid(index) ? board[index] : null;
                bool c = board.IsNotNull(segment, rowInSegment, column);
                Sink += (a is null ? 0 : 1) + (b is null ? 0 : 2) + (c ? 4 : 0);
            }
            ballRow++;
        }

        FrameTiming t = FrameTiming.Measure(2_000, frames, _ => Step());
        FrameTiming.Print(
            $"board of {SegmentRows}-row segments, a row entered and {3 * LookupsPerForm} lookups a frame, {frames} frames: {t.MsPerFrame:F4} ms per frame, {t.BytesPerFrame:F1} bytes allocated per frame, {board.segmentsShifted} segments dropped");
    }

    private static Tile?[,] NewGrid()
    {
        var grid = new Tile?[SegmentRows, SmartBoard.Width];
        for (int r = 0; r < SegmentRows; r++)
        {
            for (int c = 0; c < SmartBoard.Width; c++)
            {
                grid[r, c] = new GameObject("root").AddComponent<Tile>();
            }
        }
        return grid;
    }

    // Reuses a dropped segment's reset tiles for the next segment, as the root pool does.
    private static void Place(Tile?[,] grid, int number)
    {
        for (int r = 0; r < SegmentRows; r++)
        {
            for (int c = 0; c < SmartBoard.Width; c++)
            {
                Tile tile = grid[r, c]!;
                tile.Index = new MathUtils.IntTrio(number, r, c);
                tile.IsInUse = true;
            }
        }
    }
}
