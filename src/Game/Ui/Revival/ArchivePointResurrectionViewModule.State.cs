/*
 * Decides which of the five offers the revival screen makes and draws it. RefreshUI is the entry
 * point: it calls SetButtonType, lets PacePopup count a video showing, hides the state groups,
 * then shows the chosen one and binds the play button to its handler. The choice rests on the
 * buy-off, the unlimited revive, the play package, the heart balance and the stored video
 * allowance. In the timed free state a TweenTime clock calls back at its end and the choice is
 * made again.
 */
using System.Globalization;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Shop;
using static Vantorelle.Game.Ui.Revival.RevivalTexts;

namespace Vantorelle.Game.Ui.Revival;

/// <summary>The state choice, the checkpoint popup's pacing and the state's widgets.</summary>
public sealed partial class ArchivePointResurrectionViewModule
{
    public const string AllowanceOpenRow = "scenes=51&action=5&source=0";

    /// <summary>Chooses the state and sends its row.</summary>
    public ButtonType SetButtonType()
    {
        mButtonType = ButtonType.Null;
        // The order of the tests is the order of precedence: a bought-off level wins over a timed
        // free revive, and both win over spending hearts, so a player with a free revive is not
        // charged.
        if (IsBoughtOff())
        {
            mButtonType = ButtonType.HAVE_INFINITEBUYOFF;
        }
        else if (PropUtil.Unlimited_Revive > 0 || PlayPackageDataModule.IsInExperience())
        {
            mButtonType = ButtonType.HAVE_INFINITE;
        }
        else if (PropUtil.Get_Fuhuo() >= mConsumeHeart)
        {
            mButtonType = ButtonType.HAVEPROP;
        }
        else
        {
            TicksRecord record = TicksRecord.Parse(EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_ARCHIVING_SHOW_AD_TIME, TicksRecord.Default));
            // The same test as in OnClickVideo, but only read here; the count goes up on the tap,
            // not on the showing.
            bool open = record.Ticks == 0 || record.WindowOver || record.Count < ArchivePointResurrectionDataModule.DialogLimit(logError: true);
            if (open)
            {
                TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ADS, AllowanceOpenRow, true);
            }
            // The allowance limits the ordinary video only. With the count at its limit, the hot
            // video can still give HAVEVIDEO, provided the game is online and both of its own
            // checks pass.
            bool video = RevivalTexts.Online()
                && ((open && ADUtils.adCanShow(ADUtils.SCENCE_RESULT_FUHUO, ADUtils.TYPE_AD_VIDEO))
                    || (ADUtils.CanShowHotVideoByCount() && ADUtils.CanShowHitTopRewardVideo(ADUtils.SENCE_RESULT_FUHUO_HOT)));
            mButtonType = video ? ButtonType.HAVEVIDEO : ButtonType.BUY;
        }
        // The three states without a free revive report their enum value, 1 to 3; the two free
        // states send an empty row.
        if (mButtonType is ButtonType.HAVEPROP or ButtonType.HAVEVIDEO or ButtonType.BUY)
        {
            Pops((int)mButtonType, 1, 0);
        }
        else
        {
            TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_POPS, string.Empty, true);
        }
        return mButtonType;
    }

    /// <summary>Chooses the state anew and shows it.</summary>
    public void RefreshUI()
    {
        // OnClose clears mGO, so a late call after closing ends here before it can change the
        // state or send a row.
        if (mGO is null)
        {
            return;
        }
        SetButtonType();
        // Every refresh that lands in the video state counts as a showing for the popup's pacing,
        // including those started by HandleEvent and not just the one from OnOpen.
        if (mButtonType == ButtonType.HAVEVIDEO)
        {
            PacePopup();
        }
        // The screen can change state while open, so groups of the previous state are hidden
        // before the switch shows the new ones. A new state group belongs in this list too.
        foreach (string name in new[] { "unlimited_resurrection", "unlimitedbuyoffdes", "other", "the_heart", "infinite_heart" })
        {
            Show(O(name), false);
        }
        // Drops the previous state's handler; each case below binds its own.
        Bind(O("play"), null);
        switch (mButtonType)
        {
            case ButtonType.HAVEPROP:
                ShowHearts(video: false);
                Set(L("the_heart_explain"), Format("{0}(-{1})", Text(HeartText), mConsumeHeart));
                Show(O("heart_num"), true);
                Set(L("heart_num"), string.Empty);
                Bind(O("play"), OnClickPlay);
                break;
            case ButtonType.HAVEVIDEO:
                ShowHearts(video: true);
                Set(L("the_heart_explain"), Format("{0}(+{1})", Text(HeartText), VideoHearts));
                Show(O("heart_num"), false);
                Show(O("explain_1"), true);
                Show(O("ad"), true);
                Bind(O("play"), OnClickVideo);
                break;
            case ButtonType.BUY:
                // No heart group is shown here: play only asks whether to leave, and its label
                // below becomes YesText to match.
                Bind(O("play"), OnClickPlayWithLessHeart);
                break;
            case ButtonType.HAVE_INFINITE:
                ShowInfinite();
                Bind(O("play"), OnClickInfinitePlay);
                break;
            case ButtonType.HAVE_INFINITEBUYOFF:
                Set(L("buyoffexplain"), FormatText(ExplainText, CheckpointPercent()));
                Set(L("buyoffexplain_1"), Text(BuyOffText));
                Set(L("buyoff_heart_explain"), Text(InfiniteText));
                Show(O("unlimitedbuyoffdes"), true);
                Show(O("ad"), false);
                Bind(O("play"), OnClickInfinitePlay);
                break;
        }
        Set(L("play_label"), Text(mButtonType == ButtonType.BUY ? YesText : HeartText));
        bool heartLines = mButtonType is ButtonType.HAVEPROP or ButtonType.HAVEVIDEO;
        Show(O("the_heart_explain"), heartLines);
        Show(O("video"), mButtonType == ButtonType.HAVEVIDEO);
        Show(O("label_infinite"), mButtonType == ButtonType.HAVE_INFINITE);
        Show(O("label_time"), mButtonType == ButtonType.HAVE_INFINITE);
        if (mButtonType != ButtonType.HAVEVIDEO)
        {
            Show(O("explain_1"), false);
        }
    }

    private void ShowHearts(bool video)
    {
        Show(O("unlimited_resurrection"), false);
        Show(O("other"), true);
        Show(O("the_heart"), true);
        Show(O("video"), video);
    }

    /// <summary>In the video state the checkpoint popup opens on every second showing, four times a day at most, once a run.</summary>
    private static void PacePopup()
    {
        int daily = ReadInt(EncodeConfig.Key.KEY_ARCHIVE_RECURRECTION_COUNTS_ONE_DAY, 4);
        // A used-up day stops the pacing altogether and leaves the interval untouched.
        if (daily < 1)
        {
            return;
        }
        int interval = ReadInt(EncodeConfig.Key.KEY_ARCHIVE_RECURRECTION_VIDEO_INTERVAL, 1);
        // With the defaults 4 and 1, the first showing stores interval 0; the second finds 0,
        // opens the popup, and stores 3 for the day and 1 for the interval.
        if (interval < 1)
        {
            if (!ArchivingPopViewModule.showed)
            {
                Singleton<Vantorelle.Game.Core.Views.ViewModuleManager>.GetSingleton().OpenView(ViewsName.ArchivingPopViewModule);
                EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_ARCHIVE_RECURRECTION_COUNTS_ONE_DAY, (daily - 1).ToString(CultureInfo.InvariantCulture));
            }
            // The interval starts over even if the popup was already shown in this run; the day's
            // count goes down only when it is opened here.
            EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_ARCHIVE_RECURRECTION_VIDEO_INTERVAL, "1");
        }
        else if (!ArchivingPopViewModule.showed)
        {
            EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_ARCHIVE_RECURRECTION_VIDEO_INTERVAL, (interval - 1).ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>
    /// An absent or unreadable value gives the fallback. Parsing and writing both use the invariant
    /// culture, so a change of device language does not alter the stored numbers.
    /// </summary>
    private static int ReadInt(EncodeConfig.Key key, int fallback) =>
        int.TryParse(EncodeConfig.GetConfigUnecode(key, fallback.ToString(CultureInfo.InvariantCulture)), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : fallback;

    private void ShowInfinite()
    {
        Show(O("other"), true);
        Show(O("infinite_heart"), true);
        Set(L("label_infinite"), Text(InfiniteText));
        GameObject? label = O("label_time");
        if (label is null)
        {
            return;
        }
        // The unlimited revive takes precedence over the play package when both run, and it
        // decides both the start time and the length: a start at 10:00 counts to 12:00 for the
        // revive, or to 10:00 the next day for the package.
        bool unlimited = PropUtil.Unlimited_Revive != 0;
        string text = unlimited
            ? EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_INFINITE_REVIVE_START_TIME, string.Empty)
            : PlayPackageDataModule.StartTimeText();
        // A refresh while open comes through here again, so an existing clock is reused and a
        // second one is not stacked on the label.
        TweenTime clock = label.GetComponent<TweenTime>() ?? label.AddComponent<TweenTime>();
        if (!DateTimeTool.TryStringToDateTime(text, DateTimeTool.StoredPattern, out DateTime start))
        {
            // an unreadable start shows no count-down and keeps the state
            clock.Enabled = false;
            Set(L("label_time"), string.Empty);
            return;
        }
        clock.m_startTime = start;
        // The two hours must match the window in CheckUnlimitedRevive, or the clock and the right
        // to revive would end at different times.
        clock.m_endTime = unlimited ? start.AddHours(2) : start.AddHours(24);
        clock.onFinished = OnInfiniteFinished;
        clock.Enabled = true;
    }

    private void OnInfiniteFinished()
    {
        // Cleared before the refresh, because SetButtonType would otherwise still see a positive
        // count and choose HAVE_INFINITE again.
        PropUtil.Unlimited_Revive = 0;
        RefreshUI();
    }
}
