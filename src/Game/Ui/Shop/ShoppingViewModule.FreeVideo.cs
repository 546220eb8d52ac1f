/*
 * Answers whether the player may still watch a video for free shields, balls or revives, from
 * counters in local storage and limits read from the cloud settings. The ball and revive checks
 * split a stored "ticks,count" pair with TryLong and write nothing. The shield check keeps its day
 * and count under separate keys and writes both on the first ask of a day.
 */
using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Net;

namespace Vantorelle.Game.Ui.Shop;

public sealed partial class ShoppingViewModule
{
    public const int DefaultFreeBalls = 3, DefaultFreeRevives = 2;

    /// <summary>Whether a free-shield video is left today; the first ask of a day refills the day's count from the remote switch.</summary>
    public static bool getCanShowShieldAd()
    {
        string dayKey = nameof(EncodeConfig.Key.key_show_shield_ad);
        string countKey = nameof(EncodeConfig.Key.key_show_shield_ad_count);
        string today = DateTimeTool.DateTimeToString(DateTimeTool.NowTime, "yyyy-MM-dd");
        if (PlayerPrefences.GetString(dayKey, string.Empty) == today)
        {
            return PlayerPrefences.GetInt(countKey, 0) > 0;
        }
        if (int.TryParse(CloudUtils.GameCloudValue(CloudUtils.KEY_RESULT_SHIELD_AD_TIME, "5"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int count))
        {
            PlayerPrefences.SetInt(countKey, count);
        }
        // Stamping the day makes later asks take the stored count; without it every ask would
        // refill the count.
        PlayerPrefences.SetString(dayKey, today);
        return true;
    }

    /// <summary>Free-ball videos left: the stored count within a day (whole days at most 1) of the last one, else 3.</summary>
    public static int GetFreeBallCount()
    {
        string[] parts = EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_SHOPPING_GET_FREE_BALL_COUNT, "0,3").Split(',');
        // Zero ticks, as in the fallback "0,3", mean that no video has been recorded.
        if (!TryLong(parts, 0, out long ticks) || ticks == 0)
        {
            return DefaultFreeBalls;
        }
        TimeSpan span;
        try
        {
            span = Vantorelle.Game.Ui.Common.TimeManager.DateDiff2(ticks, DateTimeTool.NowTime.Ticks);
        }
        catch (OverflowException)
        {
            return DefaultFreeBalls;
        }
        // Days drops the hours, so a gap of 1 day 23 hours still uses the stored count and 2 full
        // days give 3 again. An unreadable count also gives 3.
        return span.Days <= 1 && TryLong(parts, 1, out long left) ? (int)left : DefaultFreeBalls;
    }

    /// <summary>Whether a free-revive video may follow a result: a new 24-hour period, or fewer videos than the remote limit.</summary>
    public static bool getCanShowFuHuoAd()
    {
        string[] parts = EncodeConfig.GetConfigUnecode(nameof(EncodeConfig.Key.KEY_ARCHIVING_Result_SHOW_AD_TIME), "0,0").Split(',');
        if (parts[0] == "0" || !TryLong(parts, 0, out long ticks))
        {
            return true;
        }
        // The period rolls from the stored moment, not from midnight, and exactly 24 hours still
        // belongs to the old one.
        if ((DateTimeTool.NowTime.Ticks - ticks) > TimeSpan.TicksPerDay)
        {
            return true;
        }
        int limit = DefaultFreeRevives;
        string text = CloudUtils.GameCloudValue(CloudUtils.KEY_ARCHIVING_RESULT_COUNT, "2");
        try
        {
            limit = int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            Log.Error("result archiving cloud parse Error = " + e.Message);
            limit = DefaultFreeRevives;
        }
        // A missing count leaves zero, so the result can be ignored. With a limit of 2, a count of
        // 1 allows another video and 2 does not.
        TryLong(parts, 1, out long shown);
        return shown < limit;
    }

    /// <summary>
    /// Never throws on a short array or bad text; it returns false with value at zero.
    /// </summary>
    private static bool TryLong(string[] parts, int i, out long value)
    {
        value = 0;
        return i < parts.Length && long.TryParse(parts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
    }
}
