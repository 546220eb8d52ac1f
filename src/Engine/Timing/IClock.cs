namespace Vantorelle.Engine.Timing;

/// <summary>
/// The one source of wall-clock and elapsed real time. Everything in the engine and the game
/// reads time through <see cref="Clock"/>, so tests can set it and move it backwards.
/// </summary>
public interface IClock
{
    /// <summary>Local wall-clock time.</summary>
    DateTime Now { get; }

    /// <summary>UTC wall-clock time.</summary>
    DateTime UtcNow { get; }

    /// <summary>Monotonic seconds since the clock was made (never goes back).</summary>
    double RealSeconds { get; }
}
