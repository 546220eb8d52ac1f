/*
 * Handles what the player does on the revival screen and carries each choice to its end. Spending
 * hearts, or earning them from a video, runs PlayCount animations whose end callbacks lead to
 * OnSubFinished, which closes the screen and calls Revive; the free states revive without an
 * animation. Leaving saves the progress and opens the result view instead. The handlers rely on
 * mConsumeHeart and mButtonType, so OnOpen and SetButtonType have to run before a tap arrives.
 */
using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using static Vantorelle.Game.Ui.Revival.RevivalTexts;

namespace Vantorelle.Game.Ui.Revival;

/// <summary>The main and return buttons, the video and its reward, the diamond buy-off and the count animations.</summary>
public sealed partial class ArchivePointResurrectionViewModule
{
    public const string VideoTapRow = "scenes=51&action=4&source=0";

    /// <summary>Spends the hearts and revives when the minus animation ends.</summary>
    public void OnClickPlay(GameObject? go)
    {
        // No balance check is made here: RefreshUI binds this handler in HAVEPROP, where
        // SetButtonType has found at least mConsumeHeart hearts. The hearts are gone before the
        // animation starts, so its end callback must not charge again.
        PropUtil.Set_Fuhuo(PropUtil.Get_Fuhuo() - mConsumeHeart);
        DisableAnyClick();
        Set(L("label_sub"), Format("-{0}", mConsumeHeart));
        PlaySubAni();
        ArchivePointResurrectionDataModule.reviveNum++;
        Pops(1, 2, mConsumeHeart);
    }

    /// <summary>States 4 and 5: revives at once, nothing spent or counted.</summary>
    public void OnClickInfinitePlay(GameObject? go)
    {
        CloseSelf();
        Revive();
    }

    /// <summary>
    /// Shared last step of the paid and the free revive. The type is set before the call so that
    /// the run is already marked as a checkpoint revive when ArchivingEndGame starts.
    /// </summary>
    private static void Revive()
    {
        GameManager.archivingType = EArchivingType.ArchivingPoint;
        GameManager.ArchivingEndGame(true);
    }

    /// <summary>Counts the tap in the day's allowance and asks for the video (the hot one when it can show).</summary>
    public void OnClickVideo(GameObject? go)
    {
        TicksRecord record = TicksRecord.Parse(EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_ARCHIVING_SHOW_AD_TIME, TicksRecord.Default));
        long now = Clock.Now.Ticks;
        if (record.Ticks == 0 || record.WindowOver)
        {
            // A first tap, or one after the window has ended, starts a new count at 1.
            record = new TicksRecord(now, 1);
        }
        else if (record.Count < ArchivePointResurrectionDataModule.DialogLimit(logError: true))
        {
            // The stored time moves to now with each counted tap. At the limit the record is
            // written back unchanged: with a limit of 3 the count goes 1, 2, 3 and then stays 3
            // with the time of the third tap.
            record = new TicksRecord(now, record.Count + 1);
        }
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_ARCHIVING_SHOW_AD_TIME, record.ToString());
        if (RevivalTexts.Online() && ADUtils.CanShowHotVideoByCount() && ADUtils.CanShowHitTopRewardVideo(ADUtils.SENCE_RESULT_FUHUO_HOT))
        {
            ADUtils.ShowHitTopRewardedVideo(ADUtils.SENCE_RESULT_FUHUO_HOT);
            ADUtils.AddHotVideoShowNum();
            TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ADS, VideoTapRow, true);
        }
        else
        {
            ADUtils.showAd(ADUtils.SCENCE_RESULT_FUHUO, ADUtils.TYPE_AD_VIDEO);
        }
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ADS, VideoTapRow, true);
        Pops(2, 2, mConsumeHeart);
    }

    /// <summary>The revive video's reward: 3 hearts; when they cover the cost an open screen spends them and revives.</summary>
    public void Ads_Call_Success(int sence)
    {
        ArchivePointResurrectionDataModule.showVideo = true;
        PropUtil.addProp(PropUtil.ID_FUHUO, VideoHearts);
        bool open = IsOpen && mGO is not null;
        if (open)
        {
            // Refreshing first rebinds the play button to the state the new balance gives. With 0
            // hearts and a cost of 1 the balance becomes 3 and the state HAVEPROP; DisableAnyClick
            // then blocks that button while the hearts are spent below.
            RefreshUI();
        }
        // If the reward does not cover the cost, say 0 + 3 against 5, the hearts stay in the
        // balance and no revive starts.
        if (PropUtil.Get_Fuhuo() >= mConsumeHeart)
        {
            if (open)
            {
                PropUtil.addProp(PropUtil.ID_FUHUO, -mConsumeHeart);
                DisableAnyClick();
                Set(L("label_add"), Format("+{0}", VideoHearts));
                Set(L("label_sub"), Format("-{0}", mConsumeHeart));
                PlayAddAni();
            }
            ArchivePointResurrectionDataModule.reviveNum++;
        }
        Pops(3, 3, 0);
    }

    /// <summary>
    /// A failed video leaves the screen as it is; the tap that OnClickVideo counted stays counted.
    /// </summary>
    public void Ads_Call_Failure()
    {
    }

    public void OnClickReturn(GameObject? go)
    {
        FinishManager.SaveProgress(false);
        Views.OpenView(ViewsName.ResultNormalViewModule);
        CloseSelf();
        // mButtonType can still be read after CloseSelf because OnClose leaves it alone.
        if (mButtonType is ButtonType.HAVEPROP or ButtonType.HAVEVIDEO or ButtonType.BUY)
        {
            Pops((int)mButtonType, 4, 0);
        }
    }

    /// <summary>State <see cref="ButtonType.BUY"/>: asks whether to leave; yes opens the result.</summary>
    public void OnClickPlayWithLessHeart(GameObject? go) =>
        ViewTools.ShowYesOrNoDialog(Text(LeaveText), Text(YesText), Text(NoText), LeaveToResult, null, false, false);

    /// <summary>
    /// The yes answer takes the same way out as OnClickReturn but sends no Pops row.
    /// </summary>
    private void LeaveToResult()
    {
        FinishManager.SaveProgress(false);
        Views.OpenView(ViewsName.ResultNormalViewModule);
        CloseSelf();
    }

    public void OnClickBuyUnlimited(GameObject? go) =>
        Singleton<DiamondManager>.GetSingleton().BuyLevelWithDiamond(GameManager.WorldNum, SuccessBuy, FailedBuy);

    public void SuccessBuy(int levelid)
    {
        PlayerDataModule? player = Singleton<DataModuleManager>.GetSingleton().GetDataModule<PlayerDataModule>(DataNames.PlayerDataModule);
        // A level already marked as bought is neither marked nor reported again, yet the success
        // view opens in either case. The revival screen itself is redrawn by HandleEvent on
        // CC_CHANGE_LEVEL_BUYOFF.
        if (player is not null && !player.GetIsBuyOffGamesByWorld(levelid))
        {
            player.SetIsBuyOffGamesByWorld(levelid, true);
            string row = string.Format(CultureInfo.InvariantCulture, "prop=2&source={0}", levelid);
            TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_GEMUSE, row, true);
            Log.Info("买断关卡复活" + row);
        }
        Views.OpenView(ViewsName.BuyDiamondSuccessViewModule);
    }

    public void FailedBuy(int levelid) => Views.OpenView(ViewsName.BuyDiamondViewModule);

    /// <summary>Both buttons and the back key stop acting while the count animation runs.</summary>
    public void DisableAnyClick()
    {
        // Nothing here turns the colliders back on: the next opening builds a fresh copy, and
        // OnOpen allows the back key again.
        foreach (string name in new[] { "return", "play" })
        {
            if (Find<UIBoxCollider>(m_objects, name) is { } collider)
            {
                collider.Enabled = false;
            }
        }
        ArchivePointResurrectionDataModule.canPhysicisReturn = false;
    }

    /// <summary>
    /// Chains the two counts, for example "+3" and then "-1", before the revive.
    /// </summary>
    private void PlayAddAni() => PlayCount("label_add", PlaySubAni);

    private void PlaySubAni() => PlayCount("label_sub", OnSubFinished);

    private void OnSubFinished()
    {
        CloseSelf();
        Revive();
    }

    private void PlayCount(string name, Action finished)
    {
        GameObject? label = O(name);
        TweenAlpha? alpha = label?.GetComponent<TweenAlpha>();
        TweenPosition? position = label?.GetComponent<TweenPosition>();
        if (alpha is null)
        {
            // Without a TweenAlpha no end event would come, so the callback runs at once;
            // otherwise the screen would stay open with its buttons disabled.
            finished();
            return;
        }
        // Callbacks left on the tween are dropped first, so one run of the animation leads to one
        // call of finished.
        alpha.OnFinished.Clear();
        EventDelegate.Add(alpha.OnFinished, finished, oneShot: true);
        position?.ResetToBeginning();
        alpha.ResetToBeginning();
        position?.PlayForward();
        alpha.PlayForward();
    }
}
