using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Run.Control;

/// <summary>
/// The music player's one audio source, with a pause that remembers where it stopped so the
/// resume carries on from there.
/// </summary>
public sealed class Player
{
    /// <summary>What the player is doing; the two fading states are never entered.</summary>
    public enum State
    {
        Ready = 0,
        Playing = 1,
        FadingIn = 2,
        FadingOut = 3,
        Paused = 4,
    }

    public AudioSource? m_Player;

    /// <summary>Where the music stood when it was paused, in seconds; 0 otherwise.</summary>
    public float m_AudioPlayerTime;

    public State mState = State.Ready;

    public AudioSource? GetAudioSource => m_Player;

    /// <summary>Adds the source to the object: it does not start by itself and it loops.</summary>
    public void createAudioPlayer(GameObject obj)
    {
        m_Player = obj.AddComponent<AudioSource>();
        m_Player.PlayOnAwake = false;
        m_Player.Loop = true;
    }

    /// <summary>Plays the clip from <paramref name="skipSeconds"/> (its start without).</summary>
    public void play(AudioClip? clip, float volume, float pitch, float? skipSeconds = null)
    {
        if (m_Player is null)
        {
            return;
        }
        m_Player.Clip = clip;
        m_Player.Volume = volume;
        m_Player.Pitch = pitch;
        // A source already playing this clip would start over at its beginning on play, losing the skip.
        m_Player.Stop();
        m_Player.Time = skipSeconds ?? 0f;
        PlayMusic();
    }

    public void PlayMusic()
    {
        m_AudioPlayerTime = 0f;
        m_Player?.Play();
        mState = State.Playing;
    }

    /// <summary>Remembers the time and stops; a second pause keeps the first time.</summary>
    public void PauseMusic()
    {
        if (mState == State.Paused)
        {
            return;
        }
        m_AudioPlayerTime = m_Player?.Time ?? 0f;
        m_Player?.Stop();
        mState = State.Paused;
    }

    /// <summary>The clip again from its start.</summary>
    public void RePlayMusic()
    {
        if (m_Player is not null)
        {
            m_Player.Stop();
            m_Player.Time = 0f;
            m_Player.Play();
        }
        mState = State.Playing;
    }

    /// <summary>Carries on from the remembered time, or from the start when none was remembered.</summary>
    public void UnPause()
    {
        if (m_AudioPlayerTime > 0f)
        {
            if (m_Player is not null)
            {
                m_Player.Time = m_AudioPlayerTime;
                m_Player.Play();
            }
            mState = State.Playing;
            return;
        }
        RePlayMusic();
    }

    public void StopMusic()
    {
        if (m_Player is not null)
        {
            m_Player.Stop();
            m_Player.Time = 0f;
        }
        m_AudioPlayerTime = 0f;
        mState = State.Ready;
    }

    public void mute(bool IsMute)
    {
        if (m_Player is not null)
        {
            m_Player.Mute = IsMute;
        }
    }

    public void SetVolume(float newVolume)
    {
        if (m_Player is not null)
        {
            m_Player.Volume = newVolume;
        }
    }

    public void SetPitch(float newPitch)
    {
        if (m_Player is not null)
        {
            m_Player.Pitch = newPitch;
        }
    }
}
