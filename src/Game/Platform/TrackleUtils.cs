using System.Globalization;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;

namespace Vantorelle.Game.Platform;

/// <summary>
/// The report front: rows for the publisher's report tables and check events go to the native
/// layer ("reportTrackle", "reportCheckTrackle"); nothing is queued, counted or awaited. The
/// component on the first scene keeps the first instance; a later copy destroys its object.
/// </summary>
public sealed class TrackleUtils : Behaviour
{
    public const string ObjectName = "TrackleUtils";

    /// <summary>Check event: a run ended.</summary>
    public const int ActionRunEnded = 1;

    /// <summary>Check event: a rewarded video was watched to the end.</summary>
    public const int ActionVideoWatched = 2;

    /// <summary>Check event: an interstitial was shown.</summary>
    public const int ActionInterstitialShown = 3;

    private static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The kept front; null until the first scene's is enabled.</summary>
    public static TrackleUtils? m_builder { get; private set; }

    protected override void OnEnable()
    {
        if (EngineObject.IsAlive(m_builder) && !ReferenceEquals(m_builder, this))
        {
            Destroy(GameObject);
            return;
        }
        m_builder = this;
        DontDestroyOnLoad(GameObject);
    }

    /// <summary>Sends one row, unchanged (an empty row too), with the force flag passed through.</summary>
    public static void ReportTrackle(string table, string row, bool isForce) =>
        NativeUtils.Instance.Call("reportTrackle", table, row, isForce);

    public static void ReportEvent(int action) => NativeUtils.Instance.Call("reportCheckTrackle", action);

    /// <summary>The time suffix of a row: "&amp;player_time=MM-dd-HH:mm:ss&amp;uptime=" and the seconds since the epoch.</summary>
    public static string GetPointTime()
    {
        DateTime now = Clock.Now;
        return "&player_time=" + now.ToString("MM-dd-HH:mm:ss", CultureInfo.InvariantCulture)
            + "&uptime=" + ConvertDateTimeInt(now).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Whole seconds (truncated) from 1970-01-01 00:00 UTC, taken in the device's zone, to the local time.</summary>
    public static long ConvertDateTimeInt(DateTime time)
    {
        DateTime localEpoch = DateTime.SpecifyKind(Epoch + LocalOffset(), DateTimeKind.Local);
        return (time.Ticks - localEpoch.Ticks) / TimeSpan.TicksPerSecond;
    }

    /// <summary>Forgets the kept front. For tests.</summary>
    public static void Reset() => m_builder = null;

    /// <summary>The device zone's offset now, to the minute (the clock's two readings are not taken at one instant).</summary>
    private static TimeSpan LocalOffset() => TimeSpan.FromMinutes(Math.Round((Clock.Now - Clock.UtcNow).TotalMinutes));
}
