using System.Globalization;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Tools.FrameBench;

/// <summary>
/// The pool mode: a ring pool of 650 tile roots (each with a tile, a ground piece and an emitting
/// particle child) and 60 hand-outs and 60 give-backs a frame, as the row display does.
/// </summary>
public static class PoolBench
{
    public const int PoolSize = 650;
    public const int PerFrame = 60;

    public static void Run(string[] args)
    {
        int frames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 5_000;
        HeadlessHost host = HeadlessHost.Start();
        TemplateRegistry.Define("Bench/Pools/Root", t => t
            .Add<Tile>()
            .Child("ground")
            .Child("sparkle", c => c.Add<ParticleEmitter>()));
        var rootId = new PrefabID(PrefabType.Root, PrefabName.Root);
        BufferManager.Prefabs = new()
        {
            [PrefabType.Root] = new() { [PrefabName.Root] = TemplateRegistry.Get("Bench/Pools/Root") },
        };
        var pool = new BufferManager.GeoBuffer(rootId, PoolSize);
        pool.Fill();

        var board = new GameObject("board").Transform;
        new GameObject("rows").AddComponent<PoolCycler>().Setup(pool, board, PerFrame, PoolSize - 2 * PerFrame);

        // Warm up: starts, JIT, list growth, every slot handed out a few times.
        host.StepFrames(1_000);

        FrameTiming t = FrameTiming.Steps(frames);
        FrameTiming.Print(
            $"pool of {PoolSize} roots, {PerFrame} Get and {PerFrame} Give a frame, {frames} frames: {t.MsPerFrame:F4} ms per frame, {t.BytesPerFrame:F1} bytes allocated per frame, low mark {pool.FewestAvailable}");
    }
}
