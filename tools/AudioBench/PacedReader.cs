/*
 * Simulates an audio device by reading a synthesizer stream at real-time speed on its own thread.
 * The constructor starts the thread at once, and Dispose stops it and waits, so no read is running
 * once Dispose returns.
 */
using System.Diagnostics;
using Vantorelle.Engine.Audio.Streaming;
using Vantorelle.Engine.Audio.Synth;

namespace Vantorelle.Tools.AudioBench;

/// <summary>A stand-in for the device's mixing thread: pulls 512 frames from the stream each time real time has used them.</summary>
internal sealed class PacedReader : IDisposable
{
    private const int Period = 512;
    private readonly SynthStream _stream;
    private readonly Thread _thread;
    private readonly float[] _block = new float[Period * 2];
    /// <summary>
    /// Volatile, so the loop sees the write made by the disposing thread.
    /// </summary>
    private volatile bool _running = true;

    public PacedReader(SynthStream stream)
    {
        _stream = stream;
        _thread = new Thread(Run) { IsBackground = true, Name = "Stand-in audio", Priority = ThreadPriority.Highest };
        _thread.Start();
    }

    public void Dispose()
    {
        _running = false;
        _thread.Join();
    }

    private void Run()
    {
        var watch = Stopwatch.StartNew();
        long pulled = 0;
        while (_running)
        {
            long due = (long)(watch.Elapsed.TotalSeconds * Synthesizer.SampleRate);
            // Catches up after a long sleep: with 1300 frames due it pulls two periods, 1024
            // frames, and leaves 276 for later.
            while (pulled + Period <= due)
            {
                _stream.ReadInto(_block);
                pulled += Period;
            }
            Thread.Sleep(1);
        }
    }
}
