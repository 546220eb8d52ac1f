namespace Vantorelle.Engine.Timing;

/// <summary>A clock that only moves when told; tests and headless tools use it.</summary>
public sealed class ManualClock : IClock
{
    private DateTime _utc;

    public ManualClock()
        : this(new DateTime(2024, 3, 9, 12, 0, 0, DateTimeKind.Utc))
    {
    }

    public ManualClock(DateTime utcNow, TimeSpan? localOffset = null)
    {
        _utc = DateTime.SpecifyKind(utcNow, DateTimeKind.Utc);
        LocalOffset = localOffset ?? TimeSpan.Zero;
    }

    /// <summary>Offset of local time from UTC.</summary>
    public TimeSpan LocalOffset { get; set; }

    public DateTime Now => DateTime.SpecifyKind(_utc + LocalOffset, DateTimeKind.Local);

    public DateTime UtcNow => _utc;

    public double RealSeconds { get; private set; }

    /// <summary>Moves wall-clock and real time forward together (a negative span moves only the wall clock back).</summary>
    public void Advance(TimeSpan span)
    {
        _utc += span;
        if (span > TimeSpan.Zero)
        {
            RealSeconds += span.TotalSeconds;
        }
    }

    public void AdvanceSeconds(double seconds) => Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>Sets the wall clock (forward or back); real time is untouched.</summary>
    public void SetUtc(DateTime utcNow) => _utc = DateTime.SpecifyKind(utcNow, DateTimeKind.Utc);

    /// <summary>Sets the wall clock from a local time.</summary>
    public void SetLocal(DateTime localNow) => _utc = DateTime.SpecifyKind(localNow - LocalOffset, DateTimeKind.Utc);
}
