/*
 * Gives code that accepts a TimeProvider a clock and timers that stand still until Advance is
 * called. Timers add themselves to a shared list with an absolute due tick, and Advance fires them
 * in due order on the caller's thread. One lock guards the tick count, the list and changes to
 * each timer's schedule.
 */
namespace Vantorelle.StandIn;

/// <summary>
/// A clock for the network's time limits that moves only when the test moves it: a limit then
/// runs out at the test's word, however slow the machine, and never while the test is not looking.
/// </summary>
public sealed class ManualTimers : TimeProvider
{
    private readonly object _lock = new();
    private readonly List<ManualTimer> _timers = new();
    private long _ticks;

    /// <summary>
    /// One timestamp unit equals one TimeSpan tick, so the tick count serves as the timestamp
    /// without conversion.
    /// </summary>
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp()
    {
        lock (_lock)
        {
            return _ticks;
        }
    }

    public override DateTimeOffset GetUtcNow() => new DateTimeOffset(2024, 3, 9, 12, 0, 0, TimeSpan.Zero).AddTicks(GetTimestamp());

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new ManualTimer(this, callback, state);
        timer.Change(dueTime, period);
        return timer;
    }

    /// <summary>Moves the clock on and runs every timer that falls due, on the calling thread.</summary>
    public void Advance(TimeSpan span)
    {
        long target;
        lock (_lock)
        {
            target = _ticks + span.Ticks;
        }
        while (true)
        {
            ManualTimer? due;
            lock (_lock)
            {
                // Searches again after each callback, since a callback may add, change or dispose
                // timers. One that it schedules within the target still fires in this call.
                due = _timers.Where(t => t.Due <= target).MinBy(t => t.Due);
                if (due is null)
                {
                    _ticks = target;
                    return;
                }
                // The clock stands at the timer's own due time while its callback runs, and
                // Math.Max keeps it from stepping back.
                _ticks = Math.Max(_ticks, due.Due);
                // With a period of 2 s and a first due time of 2 s, advancing from 0 by 5 s fires
                // at 2 and 4 and leaves 6 as the next.
                due.Due = due.Period > 0 ? due.Due + due.Period : long.MaxValue;
                if (due.Due == long.MaxValue)
                {
                    _timers.Remove(due);
                }
            }
            // Runs outside the lock, so a callback that waits for another thread using this clock
            // does not block it.
            due.Fire();
        }
    }

    private sealed class ManualTimer(ManualTimers owner, TimerCallback callback, object? state) : ITimer
    {
        public long Due = long.MaxValue;
        public long Period;

        public void Fire() => callback(state);

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (owner._lock)
            {
                // Removed first, so a timer that is changed again is never listed twice.
                owner._timers.Remove(this);
                Period = period == Timeout.InfiniteTimeSpan ? 0 : period.Ticks;
                if (dueTime != Timeout.InfiniteTimeSpan)
                {
                    // A due time of zero does not fire here but in the next Advance, even one of
                    // zero length.
                    Due = owner._ticks + dueTime.Ticks;
                    owner._timers.Add(this);
                }
                else
                {
                    Due = long.MaxValue;
                }
            }
            return true;
        }

        public void Dispose()
        {
            lock (owner._lock)
            {
                owner._timers.Remove(this);
            }
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
