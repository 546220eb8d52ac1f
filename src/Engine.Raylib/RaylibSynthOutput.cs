using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Vantorelle.Engine.Audio.Streaming;

namespace Vantorelle.Engine.RaylibBackend;

/// <summary>
/// The audio thread's side of the synthesizer's streams: Raylib asks a stream's callback for its
/// next frames from the mixing thread, with no user data, so each open stream holds one of a few
/// slots, each with its own callback that reads that slot's <see cref="SynthStream"/>. A callback
/// never throws into the native caller: on an error, or with its slot empty, it answers silence.
/// </summary>
internal static unsafe class RaylibSynthOutput
{
    public const int Slots = 4;

    private static readonly SynthStream?[] s_streams = new SynthStream?[Slots];

    /// <summary>Game's thread: a free slot now reading <paramref name="stream"/>, or −1 when all are taken.</summary>
    public static int Claim(SynthStream stream)
    {
        for (int i = 0; i < Slots; i++)
        {
            if (s_streams[i] is null)
            {
                Volatile.Write(ref s_streams[i], stream);
                return i;
            }
        }
        return -1;
    }

    /// <summary>Game's thread, once the device stream no longer calls back: frees the slot.</summary>
    public static void Release(int slot) => Volatile.Write(ref s_streams[slot], null);

    public static delegate* unmanaged[Cdecl]<void*, uint, void> Callback(int slot) => slot switch
    {
        0 => &Fill0,
        1 => &Fill1,
        2 => &Fill2,
        _ => &Fill3,
    };

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void Fill0(void* data, uint frames) => Fill(0, data, frames);

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void Fill1(void* data, uint frames) => Fill(1, data, frames);

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void Fill2(void* data, uint frames) => Fill(2, data, frames);

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void Fill3(void* data, uint frames) => Fill(3, data, frames);

    private static void Fill(int slot, void* data, uint frames)
    {
        var samples = new Span<float>(data, (int)frames * 2);
        try
        {
            SynthStream? stream = Volatile.Read(ref s_streams[slot]);
            if (stream is null)
            {
                samples.Clear();
            }
            else
            {
                stream.ReadInto(samples);
            }
        }
        catch
        {
            samples.Clear();
        }
    }
}
