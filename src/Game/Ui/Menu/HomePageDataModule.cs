using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Net;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>
/// The home page's promotion: the text the native layer gave and its parsed record for this launch,
/// and in the store which promotion was last shown and how often its icon was shown and pressed.
/// It also holds the show and click limits the promotion manager applies before it shows the icon.
/// </summary>
public sealed class HomePageDataModule : DataModule
{
    public const string CurrentHomePageIDKey = "CurrentHomePageID";
    public const string ClickHomePageIconCountKey = "ClickHomePageIconCount";
    public const string ShowHomePageIconCountKey = "ShowHomePageIconCount";

    public string JsonTest { get; set; } = string.Empty;

    public HomePage? CurrentHomePage { get; set; }

    public string CurrentHomePageID
    {
        get => PlayerPrefences.GetString(CurrentHomePageIDKey, string.Empty);
        set => PlayerPrefences.SetString(CurrentHomePageIDKey, value ?? string.Empty);
    }

    public int ClickHomePageIconCount
    {
        get => PlayerPrefences.GetInt(ClickHomePageIconCountKey, 0);
        set => PlayerPrefences.SetInt(ClickHomePageIconCountKey, value);
    }

    public int ShowHomePageIconCount
    {
        get => PlayerPrefences.GetInt(ShowHomePageIconCountKey, 0);
        set => PlayerPrefences.SetInt(ShowHomePageIconCountKey, value);
    }

    public bool IsJsonSuccess() => CurrentHomePage is { m_isSuccess: true };

    public string GetName() => DataNames.HomePageDataModule;

    public void SubscribeEvents(EventSystem eventSystem)
    {
    }

    public void HandleEvent(EventObject eventObject)
    {
    }

    /// <summary>
    /// Whether the page's icon may go on the home tab now: a new show id first sets both counters to 0;
    /// then the next show and the next press must stay within the page's limits (an empty limit is none).
    /// </summary>
    public bool CanShowIcon(HomePage page)
    {
        if (CurrentHomePageID != page.messeng_show_id)
        {
            ShowHomePageIconCount = 0;
            ClickHomePageIconCount = 0;
        }
        return WithinLimit(page.messeng_icon_show, ShowHomePageIconCount + 1, "show")
            && WithinLimit(page.messeng_icon_click, ClickHomePageIconCount + 1, "click");
    }

    /// <summary>The icon went on the home tab: the page's id is kept and one more show counted.</summary>
    public void NoteIconShown(HomePage page)
    {
        CurrentHomePageID = page.messeng_show_id;
        ShowHomePageIconCount++;
    }

    /// <summary>The red-dot choice passed to the home tab: the page's own until the icon was first pressed, then none ("0").</summary>
    public string RedDotChoice(HomePage page) => ClickHomePageIconCount < 1 ? page.messeng_reddot_show : "0";

    /// <summary>A limit text read as a number; empty is no limit; text that is no number is logged and read as no limit.</summary>
    public static int? Limit(string? text, string what)
    {
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }
        if (int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int limit))
        {
            return limit;
        }
        Log.Error("HOME: ERROR: the promotion's " + what + " limit \"" + text + "\" is no number; taken as none");
        return null;
    }

    private static bool WithinLimit(string text, int next, string what) => Limit(text, what) is not { } limit || next <= limit;
}
