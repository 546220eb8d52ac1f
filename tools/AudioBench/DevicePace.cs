/*
 * Measures how fast a real sound device consumes audio. Report opens the device, attaches Pull as
 * the stream's callback, sleeps while the audio thread calls it, then divides the counted frames
 * by the elapsed time. The two threads share only s_frames, hence the interlocked access.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vantorelle.Tools.AudioBench;

/// <summary>Opens the sound device and counts the frames its mixing thread pulls from a callback stream over two seconds.</summary>
internal static unsafe class DevicePace
{
    private static long s_frames;

    public static void Report()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Console.WriteLine("device: none opened");
            return;
        }
        AudioStream stream = Raylib.LoadAudioStream(44100, 32, 2);
        Raylib.SetAudioStreamCallback(stream, &Pull);
        Raylib.PlayAudioStream(stream);
        var watch = Stopwatch.StartNew();
        Thread.Sleep(2000);
        long frames = Interlocked.Read(ref s_frames);
        double seconds = watch.Elapsed.TotalSeconds;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        Console.WriteLine($"device: pulls {frames / seconds:0} frames a second (real time is 44100)");
    }

    /// <summary>
    /// Native code calls this through a function pointer, so it must stay static and cannot be
    /// called from managed code.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void Pull(void* data, uint frames)
    {
        // Two floats per stereo frame; clearing them plays silence.
        new Span<float>(data, (int)frames * 2).Clear();
        Interlocked.Add(ref s_frames, frames);
    }
}
