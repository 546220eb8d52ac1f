namespace Vantorelle.Engine.Timing;

/// <summary>
/// Holds frames to a rate: asked at the end of each frame, it answers how long to wait before
/// the next one starts. Frames are scheduled one period apart, so a frame that ran a little long
/// is made up by a shorter wait after the next; one that fell more than a period behind starts
/// the schedule over instead of racing to catch up.
/// </summary>
public sealed class FramePacer
{
    private double _scheduled = double.NaN;
    private double _period;

    /// <summary>Seconds to wait at <paramref name="now"/> (real seconds) so frames come at most <paramref name="rate"/> a second; 0 or less: no cap.</summary>
    public double WaitSeconds(double now, double rate)
    {
        if (rate <= 0)
        {
            _scheduled = double.NaN;
            return 0;
        }
        double period = 1.0 / rate;
        if (period != _period || double.IsNaN(_scheduled))
        {
            // The first frame at this rate: the next one starts now, and the schedule runs from there.
            _period = period;
            _scheduled = now - period;
        }
        double next = _scheduled + period;
        if (now > next + period)
        {
            next = now;
        }
        _scheduled = next;
        return Math.Max(0, next - now);
    }
}
