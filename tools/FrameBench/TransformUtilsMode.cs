/*
 * Run starts a headless host, builds the tile hierarchy, hands the tiles to a single component,
 * then steps frames unmeasured before timing the requested number and printing the averages.
 */
using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Tools.FrameBench;

/// <summary>
/// The scene-object helpers mode: 5,000 tiles under 50 segment parents; every frame each tile gets
/// SetX (local), MoveX (world), Hide and Show. Prints the time and the bytes allocated per frame.
/// </summary>
public static class TransformUtilsMode
{
    public const string Flag = "--transform-utils";

    public static void Run(string[] args)
    {
        const int parents = 50;
        const int perParent = 100;
        // With no argument 2,000 frames are timed; a first argument that is not a whole number
        // makes int.Parse throw instead of falling back.
        int frames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 2_000;

        HeadlessHost host = HeadlessHost.Start();
        var tiles = new Transform[parents * perParent];
        var board = new GameObject("board").Transform;
        for (int p = 0; p < parents; p++)
        {
            var segment = new GameObject("segment" + p.ToString(CultureInfo.InvariantCulture)).Transform;
            segment.SetParent(board, worldPositionStays: false);
            segment.LocalPosition = new Vector3(0f, 0f, p * 10f);
            for (int c = 0; c < perParent; c++)
            {
                var tile = new GameObject("tile" + c.ToString(CultureInfo.InvariantCulture)).Transform;
                tile.SetParent(segment, worldPositionStays: false);
                // The remainder picks x from -2 to 2 and the integer division picks z from 0 to
                // 19: c = 37 lands at x 0, z 7.
                tile.LocalPosition = new Vector3((c % 5) - 2f, 0f, c / 5);
                tiles[(p * perParent) + c] = tile;
            }
        }
        // Assigned once the loops have filled every slot and before the first step, so no stepped
        // frame meets a null tile.
        new GameObject("shuffler").AddComponent<TileShuffler>().Tiles = tiles;

        // Stepped ahead of the timing so that first-call compilation here stays out of the
        // averages.
        host.StepFrames(200);

        FrameTiming t = FrameTiming.Steps(frames);

        FrameTiming.Print(
            $"transform helpers on {tiles.Length} tiles (SetX, MoveX, Hide, Show), {frames} frames: {t.MsPerFrame:F4} ms per frame, {t.BytesPerFrame:F1} bytes allocated per frame");
    }
}
