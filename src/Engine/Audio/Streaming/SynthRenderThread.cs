using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Engine.Audio.Streaming;

/// <summary>
/// The thread that keeps every added <see cref="SynthStream"/> rendered ahead: it wakes at once
/// on <see cref="Wake"/> (a voice's command) and otherwise every few milliseconds, and it never
/// takes a lock. The list of streams is swapped whole by the game's thread. A stream whose
/// rendering throws is logged once and left silent. <see cref="Dispose"/> stops and joins the
/// thread. Made only where sound really plays; tests step <see cref="SynthStream.Produce"/> themselves.
/// </summary>
public sealed class SynthRenderThread : IDisposable
{
    private const int PeriodMilliseconds = 10;

    private readonly AutoResetEvent _wake = new(false);
    private readonly Thread _thread;
    private SynthStream[] _streams = Array.Empty<SynthStream>();
    private volatile bool _running = true;
    private bool _disposed;

    public SynthRenderThread()
    {
        _thread = new Thread(Run)
        {
            IsBackground = true,
            Name = "Synth render",
            Priority = ThreadPriority.AboveNormal,
        };
        _thread.Start();
    }

    /// <summary>The thread still runs.</summary>
    public bool IsAlive => _thread.IsAlive;

    /// <summary>Game's thread: renders this stream from the next step on.</summary>
    public void Add(SynthStream stream)
    {
        SynthStream[] now = _streams;
        var next = new SynthStream[now.Length + 1];
        now.CopyTo(next, 0);
        next[^1] = stream;
        Volatile.Write(ref _streams, next);
        Wake();
    }

    /// <summary>Game's thread: stops rendering this stream (its last step may still be running).</summary>
    public void Remove(SynthStream stream)
    {
        SynthStream[] now = _streams;
        int at = Array.IndexOf(now, stream);
        if (at < 0)
        {
            return;
        }
        var next = new SynthStream[now.Length - 1];
        Array.Copy(now, 0, next, 0, at);
        Array.Copy(now, at + 1, next, at, now.Length - at - 1);
        Volatile.Write(ref _streams, next);
    }

    /// <summary>Any thread: a command is waiting; step now.</summary>
    public void Wake()
    {
        if (!_disposed)
        {
            _wake.Set();
        }
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }
        _running = false;
        _wake.Set();
        if (!_thread.Join(2000))
        {
            Log.Error("The synthesizer's render thread did not stop within 2 s");
            return;
        }
        _disposed = true;
        _wake.Dispose();
    }

    private void Run()
    {
        while (_running)
        {
            bool more = false;
            SynthStream[] streams = Volatile.Read(ref _streams);
            for (int i = 0; i < streams.Length && _running; i++)
            {
                SynthStream stream = streams[i];
                if (stream.Failed)
                {
                    continue;
                }
                try
                {
                    more |= stream.Produce();
                }
                catch (Exception e)
                {
                    stream.Fail();
                    Log.Error("The synthesizer stopped rendering and plays silence: " + e.Message);
                }
            }
            if (!more)
            {
                _wake.WaitOne(PeriodMilliseconds);
            }
        }
    }
}
