/*
 * Drives an iterator through successive waits and keeps nested iterators on a stack, so only the
 * innermost one advances. Step calls MoveNext on the top until a yielded value demands a wait,
 * which it records in Kind and the matching field. IsReady then tests that record against the
 * clock, the frame number, a condition or another coroutine, and once it answers true the next
 * Step carries on. Reaching the end, an exception from MoveNext and Stop all set IsDone and take
 * the coroutine off the host's list, if there is one.
 */
using System.Collections;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Timing;

namespace Vantorelle.Engine.Scene;

/// <summary>
/// A resumable step sequence hosted by a behaviour. Nested sequences (a yielded
/// <see cref="IEnumerator"/>) run inside it; a yielded <see cref="Coroutine"/> is waited for.
/// </summary>
public sealed class Coroutine : YieldInstruction
{
    private readonly Stack<IEnumerator> _stack = new(2);

    internal Coroutine(Behaviour host, IEnumerator routine)
    {
        Host = host;
        _stack.Push(routine);
    }

    internal enum WaitKind
    {
        NextFrame,
        ScaledTime,
        RealTime,
        EndOfFrame,
        Condition,
        Routine,
    }

    public Behaviour Host { get; }

    /// <summary>True once the sequence ran to its end or was stopped.</summary>
    public bool IsDone { get; private set; }

    internal WaitKind Kind { get; private set; }

    internal long ResumeFrame { get; private set; }

    internal double Until { get; private set; }

    internal Func<bool>? Condition { get; private set; }

    internal Coroutine? Awaited { get; private set; }

    public void Stop()
    {
        if (IsDone)
        {
            return;
        }
        IsDone = true;
        _stack.Clear();
        Host.Coroutines?.Remove(this);
    }

    /// <summary>Whether the wait this sequence is in has ended (end-of-frame waits are resumed separately).</summary>
    internal bool IsReady(long frame)
    {
        switch (Kind)
        {
            case WaitKind.NextFrame:
                return frame >= ResumeFrame;
            case WaitKind.ScaledTime:
                // The small tolerance absorbs rounding in the clock: with Until at 2.0, a reading
                // of 1.99999995 already counts as reached.
                return Time.TimeSinceStartPrecise + 1e-7 >= Until;
            case WaitKind.RealTime:
                return Time.RealtimeSinceStartupPrecise + 1e-7 >= Until;
            case WaitKind.Condition:
                try
                {
                    return Condition!();
                }
                catch (Exception e)
                {
                    // A throwing condition ends the coroutine, and the false answer keeps it from
                    // being stepped afterwards.
                    SafeCall.Report(Host, e);
                    Stop();
                    return false;
                }
            case WaitKind.Routine:
                return Awaited!.IsDone;
            default:
                return false;
        }
    }

    /// <summary>Runs steps until the sequence waits again or ends.</summary>
    internal void Step()
    {
        while (!IsDone)
        {
            IEnumerator top = _stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                SafeCall.Report(Host, e);
                Stop();
                return;
            }
            // Stop has emptied the stack by now, so going on to Pop after a final MoveNext would
            // throw.
            if (IsDone)
            {
                return; // stopped from inside its own step
            }
            if (!moved)
            {
                _stack.Pop();
                if (_stack.Count == 0)
                {
                    IsDone = true;
                    Host.Coroutines?.Remove(this);
                    return;
                }
                // The outer iterator resumes in this same call, so finishing a nested one costs no
                // extra frame.
                continue;
            }
            object? current = top.Current;
            switch (current)
            {
                case null:
                    Wait(WaitKind.NextFrame);
                    return;
                case WaitForSeconds w:
                    // Wait goes first in these cases because it clears Condition and Awaited; a
                    // value assigned before it would be lost.
                    Wait(WaitKind.ScaledTime);
                    Until = Time.TimeSinceStartPrecise + w.Seconds;
                    return;
                case WaitForSecondsRealtime r:
                    Wait(WaitKind.RealTime);
                    Until = Time.RealtimeSinceStartupPrecise + r.Seconds;
                    return;
                case WaitForEndOfFrame:
                    Wait(WaitKind.EndOfFrame);
                    return;
                case WaitUntil u:
                    Wait(WaitKind.Condition);
                    Condition = u.Condition;
                    // Testing at once lets a condition that already holds continue without losing
                    // a frame.
                    if (Condition())
                    {
                        continue;
                    }
                    return;
                case Coroutine other:
                    // A stopped coroutine is also done, so whoever waits for it resumes rather
                    // than hanging.
                    if (other.IsDone)
                    {
                        continue;
                    }
                    Wait(WaitKind.Routine);
                    Awaited = other;
                    return;
                case AsyncOperation operation:
                    if (operation.IsDone)
                    {
                        continue;
                    }
                    Wait(WaitKind.Condition);
                    Condition = operation.DoneCheck;
                    return;
                case IEnumerator nested:
                    // The nested iterator takes its first step on the next pass of the loop, still
                    // within this call.
                    _stack.Push(nested);
                    continue;
                default:
                    // An unrecognised value waits one frame, just as null does.
                    Wait(WaitKind.NextFrame);
                    return;
            }
        }
    }

    private void Wait(WaitKind kind)
    {
        Kind = kind;
        // A yield in frame 10 gives 11, so IsReady(10) is false and the sequence cannot run twice
        // in one frame.
        ResumeFrame = Time.FrameCount + 1;
        Condition = null;
        Awaited = null;
    }
}
