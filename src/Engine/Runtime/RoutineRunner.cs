using System.Collections;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;

namespace Vantorelle.Engine.Runtime;

/// <summary>Holds every running step sequence and resumes them at their points of the frame.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Coroutine> _routines = new(64);

    public int Count => _routines.Count;

    public Coroutine Start(Behaviour host, IEnumerator routine)
    {
        var co = new Coroutine(host, routine);
        if (host.IsDestroyed || !host.GameObject.ActiveInHierarchy)
        {
            Log.Warning("Coroutine couldn't be started because '" + host.Name + "' is inactive");
            co.Stop();
            return co;
        }
        host.Coroutines ??= new List<Coroutine>(2);
        host.Coroutines.Add(co);
        _routines.Add(co);
        co.Step();
        return co;
    }

    /// <summary>Resumes the sequences whose wait (other than end of frame) has ended.</summary>
    public void Tick()
    {
        long frame = Time.FrameCount;
        int count = _routines.Count;
        for (int i = 0; i < count; i++)
        {
            Coroutine co = _routines[i];
            if (!co.IsDone && co.Kind != Coroutine.WaitKind.EndOfFrame && co.IsReady(frame))
            {
                co.Step();
            }
        }
    }

    /// <summary>Resumes the sequences waiting for the end of this frame.</summary>
    public void TickEndOfFrame()
    {
        int count = _routines.Count;
        for (int i = 0; i < count; i++)
        {
            Coroutine co = _routines[i];
            if (!co.IsDone && co.Kind == Coroutine.WaitKind.EndOfFrame)
            {
                co.Step();
            }
        }
    }

    /// <summary>Drops finished sequences, in place.</summary>
    public void Compact()
    {
        int write = 0;
        for (int read = 0; read < _routines.Count; read++)
        {
            Coroutine co = _routines[read];
            if (!co.IsDone)
            {
                _routines[write++] = co;
            }
        }
        if (write < _routines.Count)
        {
            _routines.RemoveRange(write, _routines.Count - write);
        }
    }
}
