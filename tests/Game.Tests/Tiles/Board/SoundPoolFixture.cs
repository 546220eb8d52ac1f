using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Tests.Tiles.Board;

/// <summary>A filled pool of sound objects for the tiles' named sounds, with silent jump and fragile clips.</summary>
internal static class SoundPoolFixture
{
    /// <summary>Fills a pool of <paramref name="size"/> sound objects, their sources at <paramref name="volume"/> when one is given.</summary>
    public static void Fill(int size, float? volume = null)
    {
        TemplateRegistry.Define("Test/Sound/SoundObject", t => t.Add<AudioSource>(s =>
        {
            s.PlayOnAwake = false;
            if (volume is float v)
            {
                s.Volume = v;
            }
        }));
        BufferManager.Prefabs = new()
        {
            [PrefabType.General] = new() { [PrefabName.Sound] = TemplateRegistry.Get("Test/Sound/SoundObject") },
        };
        var pool = new BufferManager.GeoBuffer(new PrefabID(PrefabType.General, PrefabName.Sound), size);
        pool.Fill();
        BufferManager.geoBuffers = new() { [PrefabName.Sound] = pool };
        GameManager.Sounds[AudioName.Jump] = AudioClip.Silence("jump", 0.2f);
        GameManager.Sounds[AudioName.Fragile] = AudioClip.Silence("fragile", 0.2f);
    }
}
