using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Level.Templates;
using Vantorelle.Game.Look;
using Vantorelle.Game.Scene.Effects;

namespace Vantorelle.Tools.LookBench;

/// <summary>
/// The live roadside scenery and effects over the template track: the scenery ring of a palette
/// from the world templates' pools, the camera moving up the track at eight rows a second while the
/// ring follows it, a theme switch when asked (the shown blocks sink, the new theme's rise at the
/// far end), pickup, crown and portal bursts at a ball ahead of the camera, and a stage's post effect
/// on the camera through its <see cref="CameraPostEffectManager"/>.
/// </summary>
public sealed class SceneryShow : Behaviour
{
    public const float RowsPerSecond = 8f;

    private static readonly PrefabName[] Bursts = { PrefabName.Particles_PickupBig, PrefabName.Particles_PickupCrown, PrefabName.PortalEnd, PrefabName.PortalStart };

    private Camera camera = null!;
    private GameObject ball = null!;
    private Vector3 start;
    private int frame;

    /// <summary>Frame at which the ring switches to <see cref="SwitchTo"/>; -1 never.</summary>
    public int SwitchAt = -1;

    public int SwitchTo;

    /// <summary>Frames before the last at which the bursts go off, one every few frames.</summary>
    public int BurstsFrom = 40;

    public int Frames;

    public static SceneryShow Build(Camera camera, int palette, string effect, int frames)
    {
        Randomizer.SeedRandom(11);
        var scenery = new Dictionary<PrefabName, GameObject?>();
        var effects = new Dictionary<PrefabName, GameObject?>();
        BufferManager.Prefabs = new() { [PrefabType.Midground] = scenery, [PrefabType.Particles] = effects };
        BufferManager.geoBuffers = new();
        foreach (PrefabName name in MidgroundManager.blockData.SelectMany(d => d.Prefabs).Distinct())
        {
            scenery[name] = TemplateRegistry.Get(WorldTemplates.PathOf(name)!);
            BufferManager.geoBuffers[name] = new BufferManager.GeoBuffer(new PrefabID(PrefabType.Midground, name), 40);
        }
        foreach (PrefabName name in Bursts)
        {
            effects[name] = TemplateRegistry.Get(WorldTemplates.PathOf(name)!);
            BufferManager.geoBuffers[name] = new BufferManager.GeoBuffer(new PrefabID(PrefabType.Particles, name), 6);
        }

        GameObject lens = camera.GameObject;
        lens.AddComponent<FilmGrainEffect>().Enabled = false;
        lens.AddComponent<RetroEffect>().Enabled = false;
        lens.AddComponent<GreenMonitor>().Enabled = false;
        lens.AddComponent<ColorMonitor>().Enabled = false;
        lens.AddComponent<CameraPostEffectManager>();
        StagePostEffects.Apply(effect == "filmgrain", effect == "green", effect == "color", effect == "retro");

        MidgroundManager.Initialize(palette - 1);
        var host = new GameObject("SceneryShow");
        SceneryShow show = host.AddComponent<SceneryShow>();
        show.camera = camera;
        show.start = camera.Transform.Position;
        show.ball = new GameObject("Ball");
        show.Frames = frames;
        ParticleManager.Initialize(show.ball);
        return show;
    }

    protected override void LateUpdate()
    {
        frame++;
        Vector3 at = start + new Vector3(0f, frame * RowsPerSecond / 60f, 0f);
        camera.Transform.Position = at;
        ball.Transform.Position = new Vector3(2.5f, at.Y + 7f, -0.6f);
        if (frame == SwitchAt)
        {
            MidgroundManager.StartGeneratingFor(SwitchTo);
        }
        int fromEnd = Frames - frame;
        if (fromEnd <= BurstsFrom && fromEnd % 10 == 0)
        {
            ParticleManager.Detonate(Bursts[(fromEnd / 10) % Bursts.Length]);
            ball.Transform.Position += new Vector3(((fromEnd / 10) % 3 - 1) * 1.2f, 0f, 0f);
        }
        MidgroundManager.UpdateMidground(at.Y);
    }
}
