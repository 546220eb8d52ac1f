using System.Globalization;
using Vantorelle.Engine.Prefs;

namespace Vantorelle.Tools.PrefsCrashProbe;

/// <summary>
/// The writes of one finished run's record, under the game's keys for world 1: the best
/// percentage, gems and crowns, each followed by its check string, and the streak text. Every
/// value of generation g says g, so a record written in part shows as values that disagree.
/// </summary>
public static class RunRecord
{
    public static readonly string[] Keys = { "P0", "S0PK", "G0", "S0GK", "CrownsX0", "S0XsnworCK", "Key_Continuity_Pass_Level_1" };

    public static void Write(IPrefsStore store, int generation)
    {
        string g = generation.ToString(CultureInfo.InvariantCulture);
        store.SetInt("P0", generation);
        store.SetString("S0PK", "check " + g);
        store.SetInt("G0", generation);
        store.SetString("S0GK", "check " + g);
        store.SetInt("CrownsX0", generation);
        store.SetString("S0XsnworCK", "check " + g);
        store.SetString("Key_Continuity_Pass_Level_1", "1," + g + "," + g);
    }

    /// <summary>The record's generation (0 for none); <paramref name="whole"/> is false when its values disagree.</summary>
    public static int Read(IPrefsStore store, out bool whole)
    {
        int g = store.GetInt("P0");
        string s = g.ToString(CultureInfo.InvariantCulture);
        string check = g == 0 ? "" : "check " + s;
        whole = store.GetString("S0PK") == check && store.GetInt("G0") == g && store.GetString("S0GK") == check &&
            store.GetInt("CrownsX0") == g && store.GetString("S0XsnworCK") == check &&
            store.GetString("Key_Continuity_Pass_Level_1") == (g == 0 ? "" : "1," + s + "," + s);
        return g;
    }
}
