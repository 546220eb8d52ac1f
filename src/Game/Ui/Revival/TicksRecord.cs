using System.Globalization;
using Vantorelle.Engine.Timing;

namespace Vantorelle.Game.Ui.Revival;

/// <summary>
/// A stored "ticks,count" record: the local clock time of the last counted event in 100-ns ticks,
/// then the events counted in its window. A text that does not read as two integers counts as "0,0".
/// </summary>
public readonly record struct TicksRecord(long Ticks, int Count)
{
    public const string Default = "0,0";

    /// <summary>A window is over when more than this many hours lie between the record and now.</summary>
    public const double WindowHours = 24d;

    public static TicksRecord Parse(string? text)
    {
        string[] parts = (text ?? string.Empty).Split(',');
        if (parts.Length == 2
            && long.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out long ticks)
            && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int count))
        {
            return new TicksRecord(ticks, count);
        }
        return new TicksRecord(0, 0);
    }

    /// <summary>Hours from the record's time to now (negative when the clock went back).</summary>
    public double HoursAgo => (Clock.Now.Ticks - Ticks) / (double)TimeSpan.TicksPerHour;

    public bool WindowOver => HoursAgo > WindowHours;

    public override string ToString() =>
        Ticks.ToString(CultureInfo.InvariantCulture) + "," + Count.ToString(CultureInfo.InvariantCulture);
}
