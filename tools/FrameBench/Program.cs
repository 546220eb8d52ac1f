// Times one headless frame and counts the bytes the frame allocates once it is warm.
// Run: dotnet run -c Release --project tools/FrameBench [objects] [frames]
//   flat: that many root objects, each with one per-frame component that moves itself.
// Run: dotnet run -c Release --project tools/FrameBench --hierarchy [frames]
//   a board root with 50 parents of 100 children each; every child reads its world position and
//   forward each frame while the parents move and turn every frame.
// The other modes are listed in BenchModes.cs, each in a file of its own:
// Run: dotnet run -c Release --project tools/FrameBench -- --pools [frames]
//   a ring pool of 650 tile roots with 60 hand-outs and 60 give-backs a frame (PoolBench).
// Run: dotnet run -c Release --project tools/FrameBench -- --transform-utils [frames]
//   5,000 tiles moved, hidden and shown through the scene-object helpers (TransformUtilsMode.cs).
// Run: dotnet run -c Release --project tools/FrameBench -- --board [frames]
//   the world board following a ball that enters a row every frame, with tile lookups (BoardMode.cs).
// Run: dotnet run -c Release --project tools/FrameBench -- --handout [frames]
//   the pool manager's GetGeo/GiveGeo over roots, ground pieces and obstacles (HandOutMode.cs).
// Run: dotnet run -c Release --project tools/FrameBench -- --tile-sounds [frames]
//   100 limited obstacle sounds asked for every frame (TileSoundMode.cs).
// Run: dotnet run -c Release --project tools/FrameBench -- --tiles [segments]
//   the tiles of a 40-row segment of mixed codes made from their codes (TileBuildMode.cs).
// Run: dotnet run -c Release --project tools/FrameBench -- --risers [frames]
//   25 rows of five risers a frame through the riser cache (RiserMode.cs).
// Run: dotnet run -c Release --project tools/FrameBench -- --anim [frames]
//   the tile animation pass over 26 rows of five animated tiles (AnimMode.cs).
// Run: dotnet run -c Release --project tools/FrameBench -- --ball [frames]
//   the run's ball rolling, jumping and touching tiles over a 400-row segment (BallMode.cs).
// Run: dotnet run -c Release --project tools/FrameBench -- --run [frames] [--dense | --falling]
//   the run frame over a full board; --dense puts clip obstacles on every other row, --falling the
//   falling lines and blocks (RunMode.cs, RunObstacles.cs).
// Run: dotnet run -c Release --project tools/FrameBench -- --run --world N [--route FILE] [--stretch SECONDS] [--allocs] [--sounds]
//   a shipped world played headless from its first tap to its end by the automatic player's route; time and
//   bytes for frames with and without a row change, whole run and busiest stretch (WorldRunMode.cs).
// Run: dotnet run -c Release --project tools/FrameBench -- --run --scan | --busiest
//   every world played once: the busiest stretch of each by obstacles on the board, the busiest world last;
//   --busiest then measures that world as --world does.
// Run: dotnet run -c Release --project tools/FrameBench -- --segments [count]
//   a 40-row fixture layout read and built into a finished segment (SegmentBuildMode.cs).
using System.Globalization;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Tools.FrameBench;

if (args.Length > 0 && BenchModes.Table.TryGetValue(args[0], out Action<string[]>? mode))
{
    mode(args[1..]);
    return;
}

bool hierarchy = args.Length > 0 && args[0] == "--hierarchy";
string[] rest = hierarchy ? args[1..] : args;

HeadlessHost host = HeadlessHost.Start();
string label;
int frames;
if (hierarchy)
{
    const int parents = 50;
    const int children = 100;
    frames = rest.Length > 0 ? int.Parse(rest[0], CultureInfo.InvariantCulture) : 2_000;
    var board = new GameObject("board").Transform;
    for (int p = 0; p < parents; p++)
    {
        var segment = new GameObject("segment" + p.ToString(CultureInfo.InvariantCulture));
        segment.Transform.SetParent(board, worldPositionStays: false);
        segment.Transform.LocalPosition = new System.Numerics.Vector3(0f, 0f, p * 10f);
        segment.AddComponent<ParentMover>();
        for (int c = 0; c < children; c++)
        {
            var tile = new GameObject("tile" + c.ToString(CultureInfo.InvariantCulture));
            tile.Transform.SetParent(segment.Transform, worldPositionStays: false);
            tile.Transform.LocalPosition = new System.Numerics.Vector3(c % 5 - 2f, 0f, c / 5);
            tile.AddComponent<PoseReader>();
        }
    }
    label = string.Create(CultureInfo.InvariantCulture, $"hierarchy {parents}x{children}");
}
else
{
    int objects = rest.Length > 0 ? int.Parse(rest[0], CultureInfo.InvariantCulture) : 10_000;
    frames = rest.Length > 1 ? int.Parse(rest[1], CultureInfo.InvariantCulture) : 2_000;
    for (int i = 0; i < objects; i++)
    {
        new GameObject("tile" + i.ToString(CultureInfo.InvariantCulture)).AddComponent<Spinner>();
    }
    label = string.Create(CultureInfo.InvariantCulture, $"{objects} objects");
}

// Warm up: starts, JIT, list growth.
host.StepFrames(200);

FrameTiming t = FrameTiming.Steps(frames);
FrameTiming.Print(
    $"{label}, {frames} frames: {t.MsPerFrame:F4} ms per frame, {t.BytesPerFrame:F1} bytes allocated per frame");
