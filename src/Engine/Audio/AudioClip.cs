using System.Buffers.Binary;
using Vantorelle.Engine.Audio.Midi;
using Vantorelle.Engine.Audio.Synth;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Engine.Audio;

/// <summary>
/// Sound from WAV, OGG or MIDI bytes. The header is read here (format, channels, rate, length) so
/// that sources can keep time without a device; the back end decodes and streams WAV and OGG, and
/// a MIDI clip carries its <see cref="Score"/>, which the engine's synthesizer renders as it plays.
/// </summary>
public sealed class AudioClip
{
    private AudioClip(string name, byte[] bytes, AudioFormat format, int channels, int frequency, long samples, SynthScore? score = null)
    {
        Score = score;
        Name = name;
        Bytes = bytes;
        Format = format;
        Channels = channels;
        Frequency = frequency;
        Samples = samples;
    }

    public string Name { get; }

    /// <summary>The notes of a MIDI clip (null for recorded sound).</summary>
    public SynthScore? Score { get; }

    /// <summary>A fresh synthesizer over a MIDI clip's score, or null for recorded sound.</summary>
    public Synthesizer? CreateSynthesizer() => Score is null ? null : new Synthesizer(Score);

    public byte[] Bytes { get; }

    public AudioFormat Format { get; }

    public int Channels { get; }

    public int Frequency { get; }

    /// <summary>Sample frames per channel.</summary>
    public long Samples { get; }

    /// <summary>Length in seconds.</summary>
    public float Length => Frequency > 0 ? (float)((double)Samples / Frequency) : 0f;

    /// <summary>A clip from WAV, OGG or MIDI bytes, or null with an error line when the bytes are none of them.</summary>
    public static AudioClip? FromBytes(string name, byte[]? bytes)
    {
        if (bytes is { Length: >= 12 })
        {
            if (MidiFile.LooksLikeMidi(bytes))
            {
                return ReadMidi(name, bytes);
            }
            AudioClip? clip = bytes.AsSpan(0, 4).SequenceEqual("RIFF"u8) ? ReadWav(name, bytes)
                : bytes.AsSpan(0, 4).SequenceEqual("OggS"u8) ? ReadOgg(name, bytes)
                : null;
            if (clip is not null)
            {
                return clip;
            }
        }
        Log.Error("Audio clip '" + name + "': the bytes are not a readable WAV, OGG or MIDI file");
        return null;
    }

    /// <summary>A clip of silence of the given length (for tests and placeholders), as 16-bit mono WAV.</summary>
    public static AudioClip Silence(string name, float seconds, int frequency = 22050)
    {
        int frames = Math.Max(0, (int)(seconds * frequency));
        var bytes = new byte[44 + frames * 2];
        "RIFF"u8.CopyTo(bytes);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), 36 + frames * 2);
        "WAVEfmt "u8.CopyTo(bytes.AsSpan(8));
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(22), 1);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(24), frequency);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(28), frequency * 2);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(32), 2);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(34), 16);
        "data"u8.CopyTo(bytes.AsSpan(36));
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(40), frames * 2);
        return ReadWav(name, bytes)!;
    }

    internal object? NativeHandle { get; set; }

    private static AudioClip? ReadMidi(string name, byte[] bytes)
    {
        try
        {
            SynthScore score = SynthScore.FromMidi(MidiFile.Parse(bytes));
            return new AudioClip(name, bytes, AudioFormat.Midi, 2, Synthesizer.SampleRate, score.Length, score);
        }
        catch (Exception e) when (e is InvalidDataException or ArgumentException or IndexOutOfRangeException or OverflowException)
        {
            Log.Error("Audio clip '" + name + "': the MIDI file is damaged (" + e.Message + ")");
            return null;
        }
    }

    private static AudioClip? ReadWav(string name, byte[] bytes)
    {
        if (!bytes.AsSpan(8, 4).SequenceEqual("WAVE"u8))
        {
            return null;
        }
        int pos = 12;
        int channels = 0, rate = 0, bits = 0;
        long dataBytes = -1;
        while (pos + 8 <= bytes.Length)
        {
            ReadOnlySpan<byte> id = bytes.AsSpan(pos, 4);
            int size = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(pos + 4));
            if (size < 0)
            {
                return null;
            }
            if (id.SequenceEqual("fmt "u8) && pos + 24 <= bytes.Length)
            {
                channels = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(pos + 10));
                rate = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(pos + 12));
                bits = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(pos + 22));
            }
            else if (id.SequenceEqual("data"u8))
            {
                dataBytes = Math.Min(size, bytes.Length - pos - 8);
                break;
            }
            pos += 8 + size + (size & 1);
        }
        if (channels <= 0 || rate <= 0 || bits <= 0 || dataBytes < 0)
        {
            return null;
        }
        long frames = dataBytes / (channels * Math.Max(1, bits / 8));
        return new AudioClip(name, bytes, AudioFormat.Wav, channels, rate, frames);
    }

    private static AudioClip? ReadOgg(string name, byte[] bytes)
    {
        // The first page carries the Vorbis identification header: channels and rate.
        int segments = bytes.Length > 27 ? bytes[26] : 0;
        int packet = 27 + segments;
        if (packet + 16 > bytes.Length || bytes[packet] != 1 || !bytes.AsSpan(packet + 1, 6).SequenceEqual("vorbis"u8))
        {
            return null;
        }
        int channels = bytes[packet + 11];
        int rate = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(packet + 12));
        // The last page's granule position is the total number of sample frames.
        long samples = 0;
        for (int i = bytes.Length - 27; i >= 0; i--)
        {
            if (bytes[i] == (byte)'O' && bytes.AsSpan(i, 4).SequenceEqual("OggS"u8))
            {
                samples = BinaryPrimitives.ReadInt64LittleEndian(bytes.AsSpan(i + 6));
                break;
            }
        }
        if (channels <= 0 || rate <= 0 || samples < 0)
        {
            return null;
        }
        return new AudioClip(name, bytes, AudioFormat.Ogg, channels, rate, samples);
    }
}
