/*
 * Draws the text, buttons and state of the level-set tab from mData. RefreshTop fills the top
 * panel, while RefreshLevelSetItem hands the stored items to SetLevelItem, which picks one of
 * three looks from the level's state. Waiting levels go on to ShowWaiting, which shares
 * ShowCondition with the top panel; playable ones go to ShowResults. The drawing methods read
 * states but do not recompute them, so RefreshLevelStateInSet has to run first, as OnCountDownEnd
 * does. Children are found by name, and a missing one is skipped.
 */
using System.Globalization;
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Game.Ui.Menu;

public sealed partial class LevelSetViewModule
{
    /// <summary>
    /// Language ids. The formatted ones expect fixed arguments: CountDownText takes minutes,
    /// seconds and the level's number, PercentText the previous level's number, this level's number
    /// and the share.
    /// </summary>
    public const int TitleText = 410, CountDownText = 411, PercentText = 412, Condition2Text = 413, UnlockOneText = 414,
        UnlockAllText = 415, AllUnlockedText = 416, LockedNameText = 417, BehindText = 418, ReadyText = 419, PlayNowText = 149;

    public static readonly Color AllGemsColor = Rgba(58, 62, 124, 255);
    public static readonly Color FinishedColor = Rgba(127, 65, 215, 255);
    public static readonly Color DimColor = Rgba(255, 255, 255, 160);
    public static readonly Vector3 ProgressWithCrowns = new(0f, -112f, 0f), DiamondWithCrowns = new(-44f, -56f, 0f);
    public static readonly Vector3 ProgressAlone = new(0f, -89f, 0f), DiamondAlone = new(-44f, -2f, 0f);

    /// <summary>
    /// Scales 0-255 channels to the 0-1 floats that Color takes, so DimColor's alpha of 160 becomes
    /// about 0.63.
    /// </summary>
    private static Color Rgba(int r, int g, int b, int a) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    private static string Price(int diamonds) => "x" + diamonds.ToString(CultureInfo.InvariantCulture);

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    public void RefreshTop()
    {
        if (mData is null)
        {
            return;
        }
        // Both groups go dark first, so whichever branch follows leaves one of them showing.
        mGOTopUnlock?.SetActive(false);
        mGOTopLock?.SetActive(false);
        if (mData.UnlockAll())
        {
            mGOTopUnlock?.SetActive(true);
            mBtnUnlockOne?.SetActive(false);
            mBtnUnlockAll?.SetActive(false);
            SetText(mLabelUnlockTitle, MenuTexts.Get(TitleText));
            SetText(mLabelUnlockExplain, MenuTexts.Get(AllUnlockedText));
            return;
        }
        SetText(mLabelTitle, MenuTexts.Get(TitleText));
        mGOTopLock?.SetActive(true);
        mBtnUnlockOne?.SetActive(true);
        mBtnUnlockAll?.SetActive(true);
        Click(mBtnUnlockOne, OnClickUnlockOne);
        Click(mBtnUnlockAll, OnClickUnlockAll);
        SetText(mLabelUnLockAllBtn, MenuTexts.Get(UnlockAllText));
        SetText(mLabelCondition2, MenuTexts.Get(Condition2Text));
        SetText(mLabelUnlockAllDiaNum, Price(mData.UnlockAllNeedNum));
        // ShowCondition starts a count but does not end one, so an earlier count is stopped here
        // before the line is hidden or given a percent text.
        StopCountDown(mLabelCondition1);
        LevelSetDataModule.LevelInSetMessage? waiting = mData.LatestLevelMessageInCondition;
        // The level whose condition is pending sets the price of the single unlock; without one,
        // LatestUnlock does. If both are null, the price and button text stay as they were.
        LevelSetDataModule.LevelInSetMessage? target = waiting ?? mData.LatestUnlock;
        if (target is not null)
        {
            SetText(mLabelUnlockOneDiaNum, Price(LevelSetDataModule.Price(target)));
            SetText(mLabelUnlockOneBtn, MenuTexts.Format(UnlockOneText, target.index + 1));
        }
        mLabelCondition1?.GameObject.SetActive(waiting is not null);
        if (waiting is not null && mLabelCondition1 is not null)
        {
            // No callback here: the waiting item's own count carries OnCountDownEnd, which redraws
            // this panel too, so the end of the minute is handled from one place.
            ShowCondition(mLabelCondition1, waiting, mData.GetState(waiting.level), null);
        }
    }

    /// <summary>The waiting level's condition: its minute counting down, or the share the previous level needs.</summary>
    private static void ShowCondition(UILabel label, LevelSetDataModule.LevelInSetMessage waiting, ELevelInSetState state, Action? onFinished)
    {
        if (state == ELevelInSetState.Time_1min)
        {
            DateTime start = LevelSetDataModule.WaitStart();
            // Reuses the label's component, so repeated refreshes restart one count rather than
            // stacking several.
            TweenTime count = label.GameObject.GetOrAddComponent<TweenTime>();
            count.format = TweenTime.ETimeFormat.LANGUAGE_MINUTE_SECOND;
            count.languageID = CountDownText;
            count.index = waiting.index + 1;
            count.m_startTime = start;
            count.m_endTime = start + LevelSetDataModule.WaitLength;
            count.onFinished = onFinished;
            count.mLabel = label;
            // Switched on last, once the times, format and label are all set.
            count.Enabled = true;
            // The first text at once, so the line never shows empty for a frame.
            TimeSpan left = count.m_endTime - DateTimeTool.NowTime;
            // A wait that has already run out would give a negative span, and Floor would turn
            // half a minute past the end into -1; it shows as 00 and 00 instead.
            if (left < TimeSpan.Zero)
            {
                left = TimeSpan.Zero;
            }
            // Minutes are the whole total, not the 0-59 part, so 65 seconds left gives "01" and
            // "05", and 61 minutes left gives "61" and "00".
            label.Text = string.Format(CultureInfo.InvariantCulture, MenuTexts.Get(CountDownText),
                ((long)Math.Floor(left.TotalMinutes)).ToString("D2", CultureInfo.InvariantCulture),
                left.Seconds.ToString("D2", CultureInfo.InvariantCulture), waiting.index + 1);
            return;
        }
        // The zero-based index doubles as the previous level's one-based number: index 3 names
        // level 3 as the one to play and level 4 as the one waiting.
        label.Text = MenuTexts.Format(PercentText, waiting.index, waiting.index + 1, LevelSetDataModule.Percent(state));
    }

    private static void StopCountDown(UILabel? label)
    {
        if (label?.GameObject.GetComponent<TweenTime>() is { } count)
        {
            // Dropped along with the count, so a stopped timer holds no way back into the view.
            count.onFinished = null;
            count.Enabled = false;
        }
    }

    public void RefreshLevelSetItem()
    {
        // The lookup also fails before the first opening and after OnClose has emptied mLevelSets,
        // which makes a refresh then do nothing.
        if (mData is null || !mLevelSets.TryGetValue(ELevelSetName.HalloWeen, out List<LevelSetItemMessage>? items))
        {
            return;
        }
        foreach (LevelSetItemMessage item in items)
        {
            SetLevelItem(item.info, item.trans, ELevelSetName.HalloWeen);
        }
    }

    /// <summary>Draws one item for its level's set state: ready, playable or waiting.</summary>
    public void SetLevelItem(LevelSetDataModule.LevelInSetMessage levelMessage, GameObject trans, ELevelSetName levelSetName)
    {
        if (mData is null || trans.IsDestroyed)
        {
            return;
        }
        Dictionary<string, GameObject> o = ViewTools.CollectAllGameObjects(trans);
        // Items are redrawn in place, so whatever the last state left is undone first. Only the
        // Enable case puts a click on the whole item; without this reset a click from an earlier
        // draw would outlive its state.
        UIEventListener.Get(trans).OnClick = null;
        o.GetValueOrDefault("can_unlock")?.SetActive(false);
        o.GetValueOrDefault("lock")?.SetActive(false);
        o.GetValueOrDefault("unlock")?.SetActive(false);
        int count = mData.LevelSets.TryGetValue(levelSetName, out var set) ? set.Count : 0;
        Text(o, "angle_label", Number(levelMessage.index + 1) + "/" + Number(count));
        int level = levelMessage.level;
        // Has to come before the switch: a level that has stopped waiting would otherwise keep its
        // timer and the callback attached to it.
        StopCountDown(Label(o, "label_level_unlock_condition"));
        ELevelInSetState state = mData.GetState(level);
        switch (state)
        {
            // Only the play button reacts in this state; the item itself stays without a click.
            case ELevelInSetState.Can_Enable:
                o.GetValueOrDefault("can_unlock")?.SetActive(true);
                Text(o, "level_name", LevelName(level));
                if (o.GetValueOrDefault("btn_play_now") is { } play)
                {
                    UIEventListener.Get(play).OnClick = OnClickPlayNow;
                    play.GetOrAddComponent<LocalPloverPlayShakeMono>();
                }
                Text(o, "label_level_can_unlock", MenuTexts.Format(ReadyText, levelMessage.index + 1));
                Text(o, "label_play_now", MenuTexts.Get(PlayNowText));
                ShowPicture(o, level);
                break;
            case ELevelInSetState.Enable:
                UIEventListener.Get(trans).OnClick = OnClickLevel;
                o.GetValueOrDefault("unlock")?.SetActive(true);
                Text(o, "level_name", LevelName(level));
                ShowResults(o, level);
                ShowPicture(o, level);
                break;
            // Takes the timed minute and every other state not named above; ShowCondition later
            // tells them apart.
            default:
                o.GetValueOrDefault("lock")?.SetActive(true);
                Text(o, "level_name", MenuTexts.Get(LockedNameText));
                ShowWaiting(o, levelMessage, state);
                break;
        }
    }

    private void ShowWaiting(Dictionary<string, GameObject> o, LevelSetDataModule.LevelInSetMessage m, ELevelInSetState state)
    {
        // mData is known to be set here, since SetLevelItem returns early when it is null.
        LevelSetDataModule.LevelInSetMessage? waiting = mData!.LatestLevelMessageInCondition;
        // Just one level at a time shows its own condition. With index 2 waiting, the item at
        // index 4 names level 3 as the one to clear first and offers the unlock of all levels. If
        // nothing is waiting, the item falls through to its own condition and price.
        if (waiting is not null && waiting.index != m.index)
        {
            Click(o.GetValueOrDefault("btn_unlock_level"), OnClickUnlockAll);
            Text(o, "label_diamond_level_num", Price(mData.UnlockAllNeedNum));
            Text(o, "label_unlock_level", MenuTexts.Get(UnlockAllText));
            Text(o, "label_level_unlock_condition", MenuTexts.Format(BehindText, waiting.index + 1));
            return;
        }
        if (Label(o, "label_level_unlock_condition") is { } condition)
        {
            ShowCondition(condition, m, state, OnCountDownEnd);
        }
        Click(o.GetValueOrDefault("btn_unlock_level"), OnClickUnlockOne);
        Text(o, "label_diamond_level_num", Price(LevelSetDataModule.Price(m)));
        Text(o, "label_unlock_level", MenuTexts.Format(UnlockOneText, m.index + 1));
    }

    private void OnCountDownEnd()
    {
        // The count may end after the tab has closed, when there is nothing left to draw.
        if (!IsOpen)
        {
            return;
        }
        // States first, as both redraws read them; in the other order the level would be drawn as
        // still waiting.
        mData?.RefreshLevelStateInSet();
        RefreshTop();
        RefreshLevelSetItem();
    }

    private static void ShowResults(Dictionary<string, GameObject> o, int level)
    {
        // A level without a world node counts as difficulty 0 and shows no stars; difficulty 4
        // lights star1 to star4.
        int difficulty = WorldNode(level)?.m_LevelDifficulty ?? 0;
        for (int k = 1; k <= 6; k++)
        {
            o.GetValueOrDefault("star" + Number(k))?.SetActive(difficulty >= k);
        }
        // ProgressManager is asked with the level number minus one, here and for progress and
        // crowns below, while DiamondCrownUtil takes the number itself.
        int gems = ProgressManager.GetGems(level - 1);
        int total = Singleton<DiamondCrownUtil>.GetSingleton().GetDiamondsByWorld(level);
        if (Label(o, "label_diamond_num") is { } gemLabel)
        {
            gemLabel.Text = Number(gems) + "/" + Number(total);
            // A level with a total of 0 also gets the full colour, since 0 >= 0.
            gemLabel.Color = gems >= total ? AllGemsColor : DimColor;
        }
        int progress = ProgressManager.GetProgress(level - 1);
        if (Label(o, "progress") is { } progressLabel)
        {
            progressLabel.Text = Number(progress) + "%";
            progressLabel.Color = progress == 100 ? FinishedColor : DimColor;
        }
        // Worlds without crowns hide that row, and the progress and diamond parts move to their
        // positions for standing alone.
        bool crowns = Singleton<DiamondCrownUtil>.GetSingleton().ifUseCrownInWorld(level);
        o.GetValueOrDefault("crowns")?.SetActive(crowns);
        o.GetValueOrDefault("crowns_bg")?.SetActive(crowns);
        if (o.GetValueOrDefault("progress") is { } p)
        {
            p.Transform.LocalPosition = crowns ? ProgressWithCrowns : ProgressAlone;
        }
        if (o.GetValueOrDefault("diamond") is { } d)
        {
            d.Transform.LocalPosition = crowns ? DiamondWithCrowns : DiamondAlone;
        }
        if (crowns)
        {
            int best = ProgressManager.GetCrowns(level - 1);
            for (int k = 1; k <= 3; k++)
            {
                o.GetValueOrDefault("crown" + Number(k))?.SetActive(best >= k);
            }
        }
    }

    private static void ShowPicture(Dictionary<string, GameObject> o, int level)
    {
        if (o.GetValueOrDefault("level_icon")?.GetComponent<UITexture>() is { } icon)
        {
            icon.Texture = ImageTools.GetWorldNodeTexture(level, FallbackPicture);
        }
    }

    private static SelectView.WorldNode? WorldNode(int level) =>
        ExtendedView.GetWorldNodeByLevelNumber(Singleton<ViewModuleManager>.GetSingleton().GetViewPool()?.m_worlds, level);

    /// <summary>
    /// Without a world node the name's id is built from the number: level 11 reads text 10011.
    /// </summary>
    private static string LevelName(int level) =>
        WorldNode(level) is { } node ? MenuTexts.Get(node.m_skinFonts.m_levelNameLanguageID) : MenuTexts.Get(10000 + level);

    private static void Text(Dictionary<string, GameObject> o, string name, string text) => SetText(Label(o, name), text);

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    /// <summary>
    /// Assigning replaces the former handler, so refreshing a button again does not make one click
    /// act twice.
    /// </summary>
    private static void Click(GameObject? button, Action<GameObject> action)
    {
        if (button is not null)
        {
            UIEventListener.Get(button).OnClick = action;
        }
    }
}
