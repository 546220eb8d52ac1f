using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Data.Localization;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// A count-down on the UI label of its object, from now to <see cref="m_endTime"/> while the local time
/// lies in the window; when the time is up it switches itself off and calls <see cref="onFinished"/>.
/// </summary>
public sealed class TweenTime : Behaviour
{
    public enum ETimeFormat
    {
        HOUR_MINUTE_SECOND = 0,
        LANGUAGE_MINUTE_SECOND = 1,
    }

    public Action? onFinished;
    public DateTime m_startTime;
    public DateTime m_endTime;
    public ETimeFormat format;

    /// <summary>The language text used as the format of <see cref="ETimeFormat.LANGUAGE_MINUTE_SECOND"/>: {0} minutes, {1} seconds, {2} <see cref="index"/>.</summary>
    public int languageID;

    public int index;
    public UILabel? mLabel;

    // The last text written, so a frame within the same second writes nothing new.
    private long m_shownSeconds = -1;
    private ETimeFormat m_shownFormat;
    private string? m_shownPattern;
    private string? m_reportedPattern;

    protected override void Start() => mLabel = GameObject.GetComponent<UILabel>();

    protected override void Update()
    {
        DateTime now = DateTimeTool.NowTime;
        if (DateTimeTool.IsInTimeInterval(now, m_startTime, m_endTime))
        {
            TimeSpan left = m_endTime - now;
            if (left > TimeSpan.Zero)
            {
                if (mLabel is not null && !mLabel.IsDestroyed)
                {
                    Show(left);
                }
                return;
            }
        }
        Enabled = false;
        onFinished?.Invoke();
    }

    private void Show(TimeSpan left)
    {
        long seconds = (long)Math.Floor(left.TotalSeconds);
        string? pattern = format == ETimeFormat.LANGUAGE_MINUTE_SECOND
            ? Singleton<LanguageManager>.GetSingleton().GetInfoByID(languageID)
            : null;
        if (seconds == m_shownSeconds && format == m_shownFormat && ReferenceEquals(pattern, m_shownPattern))
        {
            return;
        }
        m_shownSeconds = seconds;
        m_shownFormat = format;
        m_shownPattern = pattern;
        mLabel!.Text = pattern is null ? HoursText(left) : LanguageText(pattern, left);
    }

    /// <summary>"hh:mm:ss" with whole hours (more than two digits past 99 hours).</summary>
    public static string HoursText(TimeSpan left) =>
        string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", (long)Math.Floor(left.TotalHours), left.Minutes, left.Seconds);

    /// <summary>The language text with whole minutes and the seconds part, two digits each; a text that is no valid format shows as it is.</summary>
    private string LanguageText(string pattern, TimeSpan left)
    {
        string minutes = ((long)Math.Floor(left.TotalMinutes)).ToString("D2", CultureInfo.InvariantCulture);
        string seconds = left.Seconds.ToString("D2", CultureInfo.InvariantCulture);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, pattern, minutes, seconds, index);
        }
        catch (FormatException)
        {
            if (!string.Equals(pattern, m_reportedPattern, StringComparison.Ordinal))
            {
                m_reportedPattern = pattern;
                Log.Error("TWTM: ERROR: the count-down text " + languageID.ToString(CultureInfo.InvariantCulture) + " is no valid format: '" + pattern + "'");
            }
            return pattern;
        }
    }
}
