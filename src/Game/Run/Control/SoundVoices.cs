using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Run.Control;

/// <summary>
/// Makes the voices of the run's sound sources before the first tap, so that no frame of the run
/// makes one at a source's first play: every source in the scene (those of pooled copies waiting in
/// their pool too) gets the voice of its clip, and the pooled sound objects without a clip of their
/// own (the ones a tile borrows for the jump and the fragile ground) get a voice of each clip they
/// are lent for.
/// </summary>
public static class SoundVoices
{
    /// <summary>Prepares every source's voices; answers how many sources it saw.</summary>
    public static int PrepareAll()
    {
        AudioClip? jump = GameManager.Sounds.GetValueOrDefault(AudioName.Jump);
        AudioClip? fragile = GameManager.Sounds.GetValueOrDefault(AudioName.Fragile);
        int sources = 0;
        IReadOnlyList<Transform> roots = EngineRuntime.Scene.Roots;
        for (int r = 0; r < roots.Count; r++)
        {
            foreach (AudioSource source in roots[r].GameObject.GetComponentsInChildren<AudioSource>(includeInactive: true))
            {
                sources++;
                if (source.Clip is null && IsLentSound(source))
                {
                    source.PrepareVoice(jump);
                    source.PrepareVoice(fragile);
                }
                else
                {
                    source.PrepareVoice();
                }
            }
        }
        return sources;
    }

    // A copy of the pooled sound object, whose source sits on the copy itself (the tiles set its clip
    // when they borrow it); the sources of other pieces sit on their children.
    private static bool IsLentSound(AudioSource source) => source.GameObject.CompareTag(BufferManager.bufferedTag);
}
