/*
 * Builds a whole WAV file in memory: a 44-byte header followed by little-endian 16-bit samples.
 * Both public methods end in Pcm16, which derives each size field from the sample and channel
 * counts. Stereo input must already be interleaved left and right.
 */
using System.Buffers.Binary;

namespace Vantorelle.Tools.Composer;

/// <summary>PCM WAV files: 16-bit mono for the sound effects, 16-bit stereo for listening renders.</summary>
public static class WavWriter
{
    public static byte[] Mono16(short[] samples, int rate) => Pcm16(samples, rate, 1);

    public static byte[] Stereo16(ReadOnlySpan<float> interleaved, int rate)
    {
        var samples = new short[interleaved.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            // Clamping first keeps the cast from overflowing: 1.7 becomes 32767 and -1 becomes
            // -32767.
            samples[i] = (short)Math.Round(Math.Clamp(interleaved[i], -1f, 1f) * 32767f);
        }
        return Pcm16(samples, rate, 2);
    }

    private static byte[] Pcm16(short[] samples, int rate, int channels)
    {
        int data = samples.Length * 2;
        var b = new byte[44 + data];
        "RIFF"u8.CopyTo(b);
        // The RIFF size leaves out its own first 8 bytes, hence 36 rather than 44.
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(4), 36 + data);
        "WAVEfmt "u8.CopyTo(b.AsSpan(8));
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(22), (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(24), rate);
        // Bytes per second: 44100 Hz stereo gives 176400.
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(28), rate * 2 * channels);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(32), (short)(2 * channels));
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(34), 16);
        "data"u8.CopyTo(b.AsSpan(36));
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(40), data);
        for (int i = 0; i < samples.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(44 + 2 * i), samples[i]);
        }
        return b;
    }
}
