using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Tests.Look.Scenery;

/// <summary>
/// A fresh engine on Low quality with a main camera at y 0, a seeded random source and a pool of
/// 40 empty block objects for every scenery template the settings table names.
/// </summary>
public abstract class SceneryFixture : IDisposable
{
    protected SceneryFixture()
    {
        Host = HeadlessHost.Start();
        TemplateRegistry.Reset();
        BufferManager.ResetPoolState();
        GameManager.ResetBallTile();
        DeviceQualityChecker.ForceQuality(DeviceQualityChecker.Quality.High);
        Randomizer.SeedRandom(7);
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>();
        TemplateRegistry.Define("Test/Scenery/Block", t => t.Child("geo"));
        var group = new Dictionary<PrefabName, GameObject?>();
        var pools = new Dictionary<PrefabName, BufferManager.GeoBuffer>();
        foreach (PrefabName name in MidgroundManager.blockData.SelectMany(d => d.Prefabs).Distinct())
        {
            group[name] = TemplateRegistry.Get("Test/Scenery/Block");
            pools[name] = new BufferManager.GeoBuffer(new PrefabID(PrefabType.Midground, name), 40);
        }
        BufferManager.Prefabs = new() { [PrefabType.Midground] = group };
        BufferManager.geoBuffers = pools;
    }

    protected HeadlessHost Host { get; }

    protected static MidgroundManager.Block[] Ring => MidgroundManager.blocks!;

    protected static MidgroundManager.Block Newest => Ring[MidgroundManager.currentBlock!.Value];

    /// <summary>Objects handed out and not given back, over all the scenery pools.</summary>
    protected static int OutOfPools => BufferManager.geoBuffers.Values.Sum(p => p.TotalActive);

    protected static int Shown => Ring.Count(b => b.HasTransform);

    public void Dispose()
    {
        BufferManager.ResetPoolState();
        TemplateRegistry.Reset();
        EngineRuntime.Reset();
        GC.SuppressFinalize(this);
    }
}
