/*
 * Keeps a per-day count of hot videos in the stored configuration and decides, from configurable
 * lists, whether an interstitial is due. CanShowHotVideoByCount starts a new day's count before
 * comparing it with the cap; AddHotVideoShowNum only raises the stored count, so the check has to
 * run first on a new day. The two interstitial checks share no state: one matches rounds and lives
 * against a JSON rule, the other looks up a death count. Both answer false when they meet text
 * they cannot parse.
 */
using System.Globalization;
using System.Text.Json;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Net;

namespace Vantorelle.Game.Platform;

// The daily cap of hot videos and the interstitial eligibility rules.
public sealed partial class ADUtils
{
    /// <summary>
    /// Two entries, so even rounds use "5" and odd rounds use "7|3".
    /// </summary>
    public const string DefaultImageRule = "{\"image\":[{\"ad\":\"5\"},{\"ad\":\"7|3\"}]}";

    /// <summary>The interstitial-rule text of the remote section, or the built-in rule (tests put their own).</summary>
    public static Func<string> ImageRuleText { get; set; } = static () =>
    {
        string json = NativeUtils.Instance.Call_string("getData", CloudUtils.CLOUD_FUNCTION_TYPE_ANDROID_AD, CloudUtils.CLOUD_SELECTION_AD_IMAGE) ?? string.Empty;
        return string.IsNullOrEmpty(json) ? DefaultImageRule : json;
    };

    /// <summary>
    /// Not a pure query: the first call on a new date rewrites the stored date and count.
    /// </summary>
    public static bool CanShowHotVideoByCount()
    {
        string today = Clock.Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        string stored = EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_VIDEO_HOT_DATE, string.Empty);
        // Dates are compared as text for equality only, so a clock set back also starts a new
        // count.
        if (string.IsNullOrEmpty(stored) || stored != today)
        {
            EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_VIDEO_HOT_DATE, today);
            EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_VIDEO_HOT_COUNT, "0");
        }
        int count = ParseOr(EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_VIDEO_HOT_COUNT, "0"), 0);
        // An unreadable cap counts as 1: a count of 0 passes, and after one add 1 < 1 refuses. A
        // cap of 0 refuses every video.
        int max = ParseOr(CloudUtils.GameCloudValue(CloudUtils.KEY_VIDEO_HOT_MAX_NUM, "1"), 1);
        return count < max;
    }

    public static void AddHotVideoShowNum()
    {
        int count = ParseOr(EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_VIDEO_HOT_COUNT, "0"), 0);
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_VIDEO_HOT_COUNT, Num(count + 1));
    }

    /// <summary>Entry rounds (modulo the list) of the rule's "image" list: true when one of its "|" parts equals lives modulo 10.</summary>
    public static bool canShowImage(bool isPrepare, int lives, int rounds)
    {
        try
        {
            using JsonDocument doc = JsonDocument.Parse(ImageRuleText());
            if (!doc.RootElement.TryGetProperty("image", out JsonElement list) || list.ValueKind != JsonValueKind.Array || list.GetArrayLength() == 0)
            {
                return false;
            }
            // With two entries, round 5 picks index 1, "7|3"; 13 lives then give 3, which matches.
            int index = rounds % list.GetArrayLength();
            // The remainder keeps the sign of rounds, so -1 would otherwise index before the list.
            if (index < 0)
            {
                return false;
            }
            JsonElement entry = list[index];
            string ad = entry.TryGetProperty("ad", out JsonElement a) && a.ValueKind == JsonValueKind.String ? a.GetString() ?? string.Empty : string.Empty;
            foreach (string part in ad.Split('|'))
            {
                // A bad part ends the search, so "7|x|3" can match 7 but never 3.
                if (!int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n))
                {
                    return false;
                }
                if (n == lives % 10)
                {
                    return true;
                }
            }
            return false;
        }
        catch (JsonException e)
        {
            Log.Info("ADUtils: the interstitial rule does not parse: " + e.Message);
            return false;
        }
    }

    /// <summary>Whether the death count is on the interstitial list ([7] for a new player's first round).</summary>
    public static bool CanShowImage(int deathNum)
    {
        try
        {
            // An unset value reads as "0", so it still counts as the first round.
            if (LaunchState.IsNewUser && EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_NEW_USER_FIRST_ROUND, "0") == "0")
            {
                return deathNum == 7;
            }
            foreach (string part in CloudUtils.GameCloudValue(CloudUtils.KEY_SHOW_IMAGE_AD_NUM, "3,6,9").Split(','))
            {
                // Parsing is lazy: "3,x,9" is true for 3, but for 9 it throws at x and ends as
                // false.
                if (int.Parse(part, NumberStyles.Integer, CultureInfo.InvariantCulture) == deathNum)
                {
                    return true;
                }
            }
            return false;
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            Log.Info("image_ad_num_parse_error:" + e.Message);
            return false;
        }
    }

    private static int ParseOr(string? text, int fallback) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : fallback;
}
