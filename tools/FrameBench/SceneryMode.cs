/*
 * Times scenery updates and particle detonations in three runs over one headless host, printing a
 * line after each. The managers work from static tables, so Run defines the templates first, then
 * sets up prefab tables and pools, fills the pools, and only then initializes the scenery and
 * particle managers. The second run steps the host so that bursts can come back to their pools,
 * while the third makes no step between calls. The scenery is cleared before the engine is reset.
 */
using System.Globalization;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Level.Templates;
using Vantorelle.Game.Look;

namespace Vantorelle.Tools.FrameBench;

/// <summary>
/// The scenery and particles mode, over the world templates and pools of the common table's sizes:
/// the scenery ring's update (31 blocks positioned, a row crossed every tenth update with its slot
/// recycled, a theme switch every 300), then detonations of pickup bursts at the ball (with the
/// engine frames that return them), then the detonation call alone.
/// </summary>
public static class SceneryMode
{
    public const string Flag = "--scenery";

    private static readonly PrefabName[] Effects = { PrefabName.Particles_PickupBig, PrefabName.Particles_PickupCrown, PrefabName.PortalEnd };

    public static void Run(string[] args)
    {
        int frames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 20_000;
        HeadlessHost host = HeadlessHost.Start();
        DeviceQualityChecker.ForceQuality(DeviceQualityChecker.Quality.High);
        // A fixed seed makes the draws from Randomizer repeat from one bench run to the next, so
        // figures can be compared.
        Randomizer.SeedRandom(3);
        new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        WorldTemplates.Define();
        var scenery = new Dictionary<PrefabName, GameObject?>();
        var effects = new Dictionary<PrefabName, GameObject?>();
        BufferManager.Prefabs = new() { [PrefabType.Midground] = scenery, [PrefabType.Particles] = effects };
        BufferManager.geoBuffers = new();
        // Distinct gives one pool per name: a prefab listed by several blocks would otherwise have
        // its pool built again and replaced.
        foreach (PrefabName name in MidgroundManager.blockData.SelectMany(d => d.Prefabs).Distinct())
        {
            scenery[name] = TemplateRegistry.Get(WorldTemplates.PathOf(name)!);
            BufferManager.geoBuffers[name] = new BufferManager.GeoBuffer(new PrefabID(PrefabType.Midground, name), 40);
        }
        foreach (PrefabName name in Effects)
        {
            effects[name] = TemplateRegistry.Get(WorldTemplates.PathOf(name)!);
            BufferManager.geoBuffers[name] = new BufferManager.GeoBuffer(new PrefabID(PrefabType.Particles, name), 15);
        }
        foreach (BufferManager.GeoBuffer pool in BufferManager.geoBuffers.Values)
        {
            pool.Fill();
        }

        MidgroundManager.Initialize(2);
        int[] themes = { 2, 21, 11, 75 };
        FrameTiming ring = FrameTiming.Measure(3_000, frames, i =>
        {
            if (i % 300 == 299)
            {
                // The quotient picks the theme: update 299 gives index 0 (theme 2), 599 gives 1
                // (theme 21), and 1499 gives 4, which wraps to 0.
                MidgroundManager.StartGeneratingFor(themes[(i / 300) % themes.Length]);
            }
            // Ten updates of 0.1 advance the position by one whole unit, which is what makes a row
            // crossing come every tenth update.
            MidgroundManager.UpdateMidground(i * 0.1f);
        });
        FrameTiming.Print(
            $"scenery ring: {frames} updates of 31 slots (a row crossed every 10, a theme switch every 300): {ring.UsPerFrame:F2} us per update, {ring.BytesPerFrame:F2} bytes allocated per update");

        var ball = new GameObject("Ball");
        ParticleManager.Initialize(ball);
        FrameTiming bursts = FrameTiming.Measure(600, frames, i =>
        {
            if (i % 4 == 0)
            {
                // Dividing by 4 before the remainder steps through the effects in turn: frames 0,
                // 4 and 8 take entries 0, 1 and 2, and frame 12 starts over.
                ParticleManager.Detonate(Effects[(i / 4) % Effects.Length]);
            }
            host.Step(1f / 60f);
        });
        FrameTiming.Print(
            $"detonations: one every 4th of {frames} frames (pickup burst, crown, portal end, returned by their recyclers; the frame loop included): {bursts.MsPerFrame:F4} ms per frame, {bursts.BytesPerFrame:F2} bytes allocated per frame");

        FrameTiming calls = FrameTiming.Measure(1_000, frames, i => ParticleManager.Detonate(PrefabName.Particles_PickupBig));
        FrameTiming.Print(
            $"detonation call alone ({frames} calls, the pool ring handing out objects still out): {calls.UsPerFrame:F2} us per call, {calls.BytesPerFrame:F2} bytes allocated per call");
        MidgroundManager.TryClear();
        EngineRuntime.Reset();
    }
}
