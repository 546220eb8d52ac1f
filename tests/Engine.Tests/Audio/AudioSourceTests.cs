/*
 * Checks how an AudioSource keeps its time against the host's clock, and how AudioClip finds
 * format and length in raw bytes. The timing tests get a source from Source, drive it with Play,
 * Pause, Time, Pitch and Stop, and move the clock with StepFor, so expected times are sums of
 * clock steps scaled by the pitch. The header test feeds AudioClip a generated WAV, hand-built Ogg
 * pages and unreadable input.
 */
using System.Buffers.Binary;
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Tests.Audio;

public class AudioSourceTests
{
    private readonly HeadlessHost _host = HeadlessHost.Start();

    /// <summary>
    /// xUnit builds a new instance for each test, so the static device is reset before each test
    /// body.
    /// </summary>
    public AudioSourceTests() => AudioDevice.Reset();

    private static AudioSource Source(float seconds, bool loop = false)
    {
        AudioSource s = new GameObject("music").AddComponent<AudioSource>();
        s.PlayOnAwake = false;
        s.Loop = loop;
        s.Clip = AudioClip.Silence("track", seconds);
        return s;
    }

    [Fact]
    public void WithoutADeviceTheTimeAdvancesWithTheClockAndThePitch()
    {
        AudioSource s = Source(60f);
        s.Play();
        _host.StepFor(2f, 0.25f);
        Assert.True(s.IsPlaying);
        Assert.Equal(2f, s.Time, 1e-4f);
        s.Pitch = 0.5f;
        // One clock second at pitch 0.5 adds 0.5 s to the 2 s already played.
        _host.StepFor(1f, 0.25f);
        Assert.Equal(2.5f, s.Time, 1e-4f);
    }

    [Fact]
    public void SetTimePauseAndResumeKeepTheTimeExactly()
    {
        AudioSource s = Source(60f);
        s.Time = 12.25f;
        s.Play();
        _host.StepFor(1f, 0.25f);
        // 12.25 and the 0.25 s steps are exact in binary floating point, so no tolerance is needed
        // here.
        Assert.Equal(13.25f, s.Time);
        s.Pause();
        float paused = s.Time;
        _host.StepFor(5f, 0.25f);
        Assert.False(s.IsPlaying);
        Assert.Equal(paused, s.Time);
        s.UnPause();
        Assert.Equal(paused, s.Time);
        _host.StepFor(0.5f, 0.25f);
        Assert.Equal(paused + 0.5f, s.Time);
        s.Time = 3f;
        Assert.Equal(3f, s.Time);
        s.Stop();
        Assert.Equal(0f, s.Time);
    }

    [Fact]
    public void ClipsEndOrWrapAndASourceWithoutAClipAnswersZero()
    {
        AudioSource once = Source(1f);
        AudioSource looped = Source(1f, loop: true);
        once.Play();
        looped.Play();
        // After 1.5 s a 1 s clip has either ended, reading 0, or wrapped once to 0.5.
        _host.StepFor(1.5f, 0.25f);
        Assert.False(once.IsPlaying);
        Assert.Equal(0f, once.Time);
        Assert.True(looped.IsPlaying);
        Assert.Equal(0.5f, looped.Time, 1e-4f);

        AudioSource empty = new GameObject("e").AddComponent<AudioSource>();
        empty.Time = 4f;
        empty.Play();
        Assert.Equal(0f, empty.Time);
        Assert.False(empty.IsPlaying);
    }

    [Fact]
    public void ClipHeadersGiveTheLengthAndBadBytesGiveNull()
    {
        AudioClip wav = AudioClip.Silence("w", 2.5f, 8000);
        Assert.Equal((AudioFormat.Wav, 1, 8000), (wav.Format, wav.Channels, wav.Frequency));
        Assert.Equal(2.5f, wav.Length, 1e-4f);

        // 441000 samples at 44100 a second make 10 s.
        AudioClip ogg = AudioClip.FromBytes("o", OggHeaders(channels: 2, rate: 44100, samples: 441000))!;
        Assert.Equal((AudioFormat.Ogg, 2), (ogg.Format, ogg.Channels));
        Assert.Equal(10f, ogg.Length, 1e-4f);

        using var log = Diagnostics.Log.Capture();
        Assert.Null(AudioClip.FromBytes("junk", new byte[64]));
        Assert.Null(AudioClip.FromBytes("none", null));
        Assert.Equal(2, log.Count("not a readable WAV, OGG or MIDI file"));
    }

    /// <summary>Two Ogg pages: the Vorbis identification header and a last page with the total granule position.</summary>
    private static byte[] OggHeaders(int channels, int rate, long samples)
    {
        // Each page has a 27-byte header and one more byte; the first also carries a 30-byte
        // packet. The packet starts at 28 and the last page at 58.
        var bytes = new byte[27 + 1 + 30 + 27 + 1];
        "OggS"u8.CopyTo(bytes);
        bytes[26] = 1;
        bytes[27] = 30;
        bytes[28] = 1;
        "vorbis"u8.CopyTo(bytes.AsSpan(29));
        bytes[28 + 11] = (byte)channels;
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(28 + 12), rate);
        int last = 28 + 30;
        "OggS"u8.CopyTo(bytes.AsSpan(last));
        // The granule position is a 64-bit little-endian value 6 bytes into the page header.
        BinaryPrimitives.WriteInt64LittleEndian(bytes.AsSpan(last + 6), samples);
        return bytes;
    }
}
