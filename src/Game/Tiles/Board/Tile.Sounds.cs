using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Tiles.Board;

// Tile sounds. The animation engine triggers every obstacle of a row at once, so obstacle sounds
// of one kind go through a limiter: two at once, then a pause of more than 0.15 s of real time
// since the last one let through (movers share one limiter of five per 0.1 s).
public partial class Tile
{
    /// <summary>Slots of the per-kind limiter lists: more than there are obstacle kinds.</summary>
    public const int audioLimiterSlots = 600;

    /// <summary>The obstacle sound's volume, and the alternate sound's.</summary>
    public const float limitedVolume = 0.5f;

    /// <summary>The volume of an unlimited laser trigger.</summary>
    public const float laserTriggerVolume = 1f;

    public const float jumpVolume = 0.6f;

    /// <summary>The jump sound on the bean jump cell, which sounds often.</summary>
    public const float beanJumpVolume = 0.25f;

    private const int redLaserTriggerCode = 77;
    private const int greenLaserTriggerCode = 78;
    private const int beanJumpCode = 397;

    /// <summary>Makes the limiter's lists, empty; kept for the whole application run.</summary>
    public static void InitialiseAudioLimiterLists()
    {
        isAudioLimitInitialised = true;
        Log.Info("TILE Initialising Audio Playing Buffers");
        currentPlayingAudioSources = new int[audioLimiterSlots];
        timePlayLasts = new float[audioLimiterSlots];
    }

    private static bool IsSoundOff => !UserSettings.IsSoundOn() || GameManager.DisableSounds;

    /// <summary>Plays the obstacle sound once the run has started, through the limiter when the tile is limited.</summary>
    public void PlaySound()
    {
        if (IsSoundOff || !GameManager.GameStarted)
        {
            return;
        }
        if (!HasAudio)
        {
            Log.Info("TILE: ERROR: Attempt to PlaySound() on a tile WITHOUT a predefined sound effect: " + ToString());
            return;
        }
        if (AudioPlayer == null)
        {
            Log.Info(new Exception("Tile: No Audio Player attached when Has Audio Set to true with danger type: " + dangerType).ToString());
            return;
        }
        if (hasLimitedAudioPlay && !PassesLimiter())
        {
            return;
        }
        bool laserTrigger = TypeVal is redLaserTriggerCode or greenLaserTriggerCode;
        AudioPlayer.Volume = !hasLimitedAudioPlay && laserTrigger ? laserTriggerVolume : limitedVolume;
        AudioPlayer.Play();
    }

    /// <summary>Plays the alternate sound; no limiter, and it need not wait for the run.</summary>
    public void PlayAltSound()
    {
        if (IsSoundOff)
        {
            return;
        }
        if (!HasAltAudio)
        {
            Log.Error("TILE: ERROR: Attempt to PlayAltSound() on a tile WITHOUT a predefined sound effect: " + ToString());
            return;
        }
        if (AltAudioPlayer == null)
        {
            Log.Error("TILE: ERROR: No alternate Audio Player attached when Has Alt Audio Set to true: " + ToString());
            return;
        }
        AltAudioPlayer.Volume = limitedVolume;
        AltAudioPlayer.Play();
    }

    /// <summary>Plays a named one-shot sound on a pooled sound object placed at the tile's root.</summary>
    public void PlayNewSound(AudioName soundName)
    {
        if (IsSoundOff)
        {
            return;
        }
        Transform? holder;
        try
        {
            holder = BufferManager.GetGeo(PrefabType.General, PrefabName.Sound);
        }
        catch (InvalidOperationException e)
        {
            // The pools have logged the failure; a missing sound never stops the ball.
            Log.Error("TILE: ERROR: No sound object for " + soundName + ": " + e.Message);
            return;
        }
        if (holder == null)
        {
            return;
        }
        holder.SetParent(RootTransform != null ? RootTransform : Transform, worldPositionStays: true);
        holder.LocalPosition = System.Numerics.Vector3.Zero;
        AudioSource? source = FindSource(holder.GameObject);
        if (source == null)
        {
            Log.Error("TILE: ERROR: The sound object " + holder.Name + " has no AudioSource");
            return;
        }
        if (!GameManager.Sounds.TryGetValue(soundName, out AudioClip? clip) || clip == null)
        {
            Log.Error("TILE: ERROR: No clip for the sound " + soundName);
        }
        source.Clip = clip;
        if (soundName == AudioName.Jump)
        {
            source.Volume = TypeVal == beanJumpCode ? beanJumpVolume : jumpVolume;
        }
        source.Play();
    }

    // Two plays of a kind (five of all movers) in a burst; after that only a play more than the gap
    // after the last one let through opens a new burst, counted as its first play.
    private bool PassesLimiter()
    {
        if (!isAudioLimitInitialised)
        {
            InitialiseAudioLimiterLists();
        }
        float now = (float)Clock.RealSeconds;
        if (IsMover)
        {
            if (currentMoverPlayingAudioSources < max_mover_time_played)
            {
                currentMoverPlayLast = now;
                currentMoverPlayingAudioSources += 1;
                return true;
            }
            if (now - currentMoverPlayLast > max_mover_time_between_plays)
            {
                currentMoverPlayingAudioSources = 1;
                currentMoverPlayLast = now;
                return true;
            }
            return false;
        }
        int kind = (int)dangerType;
        if (currentPlayingAudioSources![kind] < max_times_played)
        {
            timePlayLasts![kind] = now;
            currentPlayingAudioSources[kind] += 1;
            return true;
        }
        if (now - timePlayLasts![kind] > max_time_between_plays)
        {
            currentPlayingAudioSources[kind] = 1;
            timePlayLasts[kind] = now;
            return true;
        }
        return false;
    }

    // The sound object's own source, else the first one below it.
    private static AudioSource? FindSource(GameObject holder) =>
        holder.GetComponent<AudioSource>() ?? holder.GetComponentInChildren<AudioSource>(includeInactive: true);
}
