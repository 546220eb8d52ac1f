using System.Globalization;
using System.Text.Json;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Data.Localization;

namespace Vantorelle.Game.Net;

/// <summary>
/// The rules by which readers take a remote switch's text. A switch may answer an empty text
/// (the native layer without a value that does not apply the default), so each rule names the
/// one text that changes the behaviour and treats every other text as the usual case.
/// </summary>
public static partial class CloudUtils
{
    /// <summary>The interstitial schedule used when the section is empty: the first cycle at 5 deaths (mod 10), the second at 7 or 3.</summary>
    public const string BuiltInAdSchedule = "{\n    \"image\": [\n        {\n            \"ad\": \"5\"\n        },\n        {\n            \"ad\": \"7|3\"\n        }\n    ]\n}";

    public const int LevelRecommendWorld = 17;
    public const int LevelRecommendTitleTextId = 172;
    public const int LevelRecommendSubTitleTextId = 173;

    /// <summary>The text of the progress-restore switch that shows the restore dialog in place of the restore screen.</summary>
    public const int ResumeClosedTextId = 171;

    /// <summary>{"levelRecommend": {"worldNum": 17, "title": text 172, "subTitle": text 173, "iconPath": packaged folder + "/icon_level.png"}}.</summary>
    public static string LevelRecommendJson()
    {
        LanguageManager texts = Singleton<LanguageManager>.GetSingleton();
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream))
        {
            json.WriteStartObject();
            json.WriteStartObject("levelRecommend");
            json.WriteNumber("worldNum", LevelRecommendWorld);
            json.WriteString("title", texts.GetInfoByID(LevelRecommendTitleTextId));
            json.WriteString("subTitle", texts.GetInfoByID(LevelRecommendSubTitleTextId));
            json.WriteString("iconPath", Application.DataPath + "/icon_level.png");
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>
    /// The interstitial schedule: per cycle entry, the death counts (mod 10) at which an
    /// interstitial may show. A section that cannot be read gives the built-in schedule.
    /// </summary>
    public static List<HashSet<int>> ParseAdSchedule(string? json)
    {
        try
        {
            return ReadSchedule(string.IsNullOrEmpty(json) ? BuiltInAdSchedule : json);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            Log.Warning("CLDU: WARNING: the interstitial schedule cannot be read, the built-in one is used: " + e.Message);
            return ReadSchedule(BuiltInAdSchedule);
        }
    }

    /// <summary>Whether the schedule lets an interstitial show in this cycle at this death count.</summary>
    public static bool IsInterstitialDue(IReadOnlyList<HashSet<int>> schedule, int cycle, int deaths) =>
        schedule.Count > 0 && schedule[Mod(cycle, schedule.Count)].Contains(Mod(deaths, 10));

    /// <summary>
    /// The hearts a checkpoint revival costs from "a,b,c,d" after <paramref name="revivals"/> revivals:
    /// 1 while fewer than a (or when a is negative or not below c), b from a up to c, d from c on.
    /// A text that is not four integers costs 1.
    /// </summary>
    public static int ArchivingHeartCost(string? text, int revivals)
    {
        int[]? v = Integers(text, 4);
        if (v is null)
        {
            Log.Info("archiving page:wrong cloud value");
            return 1;
        }
        (int a, int b, int c, int d) = (v[0], v[1], v[2], v[3]);
        if (a < 0 || a >= c || revivals < a)
        {
            return 1;
        }
        return revivals < c ? b : d;
    }

    /// <summary>The play-count tails (mod 10) at which the result screen shows a native ad: integers of the list, sorted.</summary>
    public static List<int> NativeTails(string? text)
    {
        var tails = IntegerList(text);
        tails.Sort();
        return tails;
    }

    /// <summary>The comma-separated integers of a text; entries that are not integers are skipped.</summary>
    public static List<int> IntegerList(string? text)
    {
        var list = new List<int>();
        foreach (string part in (text ?? string.Empty).Split(','))
        {
            if (int.TryParse(part.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n))
            {
                list.Add(n);
            }
        }
        return list;
    }

    /// <summary>The text as an integer, or the fallback when it is none.</summary>
    public static int IntOr(string? text, int fallback) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : fallback;

    /// <summary>The level numbers the hub's lists leave out.</summary>
    public static List<int> HiddenLevelIds(string? text) => IntegerList(text);

    /// <summary>The device quality black list: "name:quality" entries separated by commas; malformed entries are skipped.</summary>
    public static List<KeyValuePair<string, int>> BlackList(string? text)
    {
        var list = new List<KeyValuePair<string, int>>();
        foreach (string entry in (text ?? string.Empty).Split(','))
        {
            int colon = entry.LastIndexOf(':');
            if (colon > 0 && int.TryParse(entry[(colon + 1)..], NumberStyles.Integer, CultureInfo.InvariantCulture, out int quality))
            {
                list.Add(new(entry[..colon], quality));
            }
        }
        return list;
    }

    /// <summary>Only "0" suppresses the result screen's welfare popup.</summary>
    public static bool ResultWelfareAllowed(string? text) => text != "0";

    /// <summary>Only "0" hides the locked-level screen's countdown clock.</summary>
    public static bool UnlockClockShown(string? text) => text != "0";

    /// <summary>Only "0" opens a progress-gated level without its timed lock.</summary>
    public static bool TimedLockKept(string? text) => text != "0";

    /// <summary>"1" opens the progress-restore screen; any other text shows the dialog with text 171.</summary>
    public static bool OpensResumeProgress(string? text) => text == "1";

    /// <summary>"1" offers the lottery for a merge-only ball; any other text opens the shop.</summary>
    public static bool LotteryOfferOpen(string? text) => text == "1";

    private static List<HashSet<int>> ReadSchedule(string json)
    {
        using JsonDocument doc = JsonDocument.Parse(json);
        var schedule = new List<HashSet<int>>();
        foreach (JsonElement entry in doc.RootElement.GetProperty("image").EnumerateArray())
        {
            var tails = new HashSet<int>();
            foreach (string part in (entry.GetProperty("ad").GetString() ?? string.Empty).Split('|'))
            {
                if (int.TryParse(part.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n))
                {
                    tails.Add(n);
                }
            }
            schedule.Add(tails);
        }
        return schedule;
    }

    private static int[]? Integers(string? text, int count)
    {
        string[] parts = (text ?? string.Empty).Split(',');
        if (parts.Length != count)
        {
            return null;
        }
        var values = new int[count];
        for (int i = 0; i < count; i++)
        {
            if (!int.TryParse(parts[i].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out values[i]))
            {
                return null;
            }
        }
        return values;
    }

    private static int Mod(int value, int m) => ((value % m) + m) % m;
}
