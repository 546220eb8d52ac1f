/*
 * Measures a steady exchange with BufferManager by setting its static prefab table and pools to
 * three kinds of piece, then letting a HandOutCycler work on them inside the engine loop. Run goes
 * from templates to table to filled pools before it adds the cycler, whose first Update already
 * takes pieces out. FrameTiming.Steps times whole loop steps, so the loop's own cost is part of
 * the result.
 */
using System.Globalization;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Tools.FrameBench;

/// <summary>
/// The hand-out mode: the pool manager's own hand-out and return (<c>GetGeo</c>/<c>GiveGeo</c>) over
/// a pool table of tile roots, ground pieces and obstacles with cached parts. Every frame 25
/// cells are shown (root, ground piece under it, an obstacle on every fifth) and as many given back.
/// </summary>
public static class HandOutMode
{
    public const string Flag = "--handout";
    public const int CellsPerFrame = 25;

    public static void Run(string[] args)
    {
        int frames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 5_000;
        HeadlessHost host = HeadlessHost.Start();
        TemplateRegistry.Define("Bench/HandOut/Root", t => t.Add<Tile>());
        TemplateRegistry.Define("Bench/HandOut/Ground", t => t.Child("top").Child("edge"));
        TemplateRegistry.Define("Bench/HandOut/Riser", t => t
            .Child("part1").Child("part2").Child("anim")
            .Child("particles", c => c.Add<ParticleEmitter>()));
        BufferManager.Prefabs = new()
        {
            [PrefabType.Root] = new() { [PrefabName.Root] = TemplateRegistry.Get("Bench/HandOut/Root") },
            [PrefabType.Ground] = new() { [PrefabName.TileX] = TemplateRegistry.Get("Bench/HandOut/Ground") },
            [PrefabType.Enemy] = new() { [PrefabName.Riser] = TemplateRegistry.Get("Bench/HandOut/Riser") },
        };
        // The cycler holds at most 400 roots, 400 ground pieces and 80 obstacles, so each of these
        // sizes leaves a reserve.
        BufferManager.geoBuffers = new()
        {
            [PrefabName.Root] = new BufferManager.GeoBuffer(HandOutCycler.RootId, 650),
            [PrefabName.TileX] = new BufferManager.GeoBuffer(HandOutCycler.GroundId, 650),
            [PrefabName.Riser] = new BufferManager.GeoBuffer(HandOutCycler.RiserId, 150),
        };
        foreach (BufferManager.GeoBuffer pool in BufferManager.geoBuffers.Values)
        {
            pool.Fill();
        }

        var board = new GameObject("board").Transform;
        new GameObject("rows").AddComponent<HandOutCycler>().Setup(board, CellsPerFrame, 400);

        // The window of 400 cells fills in 16 frames of 25; only from the 17th on is each hand-out
        // matched by a return, so timing has to start after that.
        host.StepFrames(1_000);

        FrameTiming t = FrameTiming.Steps(frames);

        // Each cell takes a root and a ground piece, and every fifth an obstacle: 25 * 2 + 25 / 5
        // = 55.
        int perFrame = CellsPerFrame * 2 + CellsPerFrame / 5;
        FrameTiming.Print(
            $"GetGeo/GiveGeo over 3 pools, {perFrame} GetGeo and {perFrame} GiveGeo a frame, {frames} frames: {t.MsPerFrame:F4} ms per frame, {t.BytesPerFrame:F1} bytes allocated per frame, {GameManager.additionDic.Count} part caches");
    }
}
