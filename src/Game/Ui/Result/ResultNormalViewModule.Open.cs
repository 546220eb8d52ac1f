using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Revival;
using Vantorelle.Game.Ui.Shop;
using LockState = Vantorelle.Game.Ui.Menu.UnlockDataModule.eLockState;

namespace Vantorelle.Game.Ui.Result;

public sealed partial class ResultNormalViewModule
{
    /// <summary>The balls the free-ball button names.</summary>
    public const int VideoFreeBalls = 10;

    public const float BarLeft = -ResultRoots.BarWidth / 2f;
    public const float BarRight = ResultRoots.BarWidth / 2f;

    public override void OnOpen()
    {
        if (mData is not null)
        {
            mData.mOpenTimes++;
        }
        ShowTicketsView();
        Show("container_tickets", false);
        Show("container_health", false);
        Show("container_unlimited_ball_time", false);
        if (LevelInformationDataModule.IsInExperience())
        {
            Show("container_tickets", true);
            SetLabel("ticket_num", string.Format(CultureInfo.InvariantCulture, "{0}/3", LevelInformationDataModule.ticketsNum));
        }
        if (ClimbingTowerDataModule.IsClimbing)
        {
            Show("container_health", true);
            SetLabel("health_num", HealthText());
        }
        EventSystem.Raise(LocalMessageType.CC_LAST_MAX_ROLE_FRAG, null);
        RecommendLevelDataModule.TryAddRecommendLevelNum();
        if (mIsAddRoleNum)
        {
            RoleFragCollectDataModule.AddLevelFragNum(GameManager.WorldNum, ProgressManager.GetLastProgress());
            if (Singleton<DataModuleManager>.GetSingleton().GetDataModule<ReceiveUnlockFragDataModule>(DataNames.ReceiveUnlockLevelFragDataModule) is { fragNum: > 0 })
            {
                Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.ReceiveUnlockLevelFragViewModule);
            }
        }
        if (ClimbingTowerDataModule.IsClimbing)
        {
            ClimbingTowerDataModule? tower = Singleton<Vantorelle.Game.Core.Modules.DataModuleManager>.GetSingleton()
                .GetDataModule<ClimbingTowerDataModule>(Vantorelle.Game.Core.Modules.DataNames.ClimbingTowerDataModule);
            if (tower is not null)
            {
                int p = ProgressManager.GetLastProgress();
                if (PropUtil.health != 0)
                {
                    tower.SetPhase(p);
                }
                if (tower.HasReward && !GameHud.worldJustCompleted)
                {
                    Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.ClimbingTowerViewModule);
                }
            }
        }
        isCameraChanged = false;
        Run.Control.User.Collect.CollectViewManager.GetInstance().SaveCollectData(GameManager.WorldNum);
        mData?.ShowBackground();
        SetRecommendScroll();
        SetLevelName();
        SetSurpriseBox();
        SetCrown(ProgressManager.GetLastCrowns());
        SetProgress();
        SetButton();
        SetActivityEntry();
        JudgeWhetherOpenRoleView();
    }

    /// <summary>The level's name over the crowns (text 10000 + level).</summary>
    private void SetLevelName() =>
        SetLabel("label_level_name", Singleton<LanguageManager>.GetSingleton().GetInfoByID(10000 + GameManager.WorldNum));

    /// <summary>
    /// After an experience try: passed with tickets left, passed or failed with none left, or a
    /// passed free-experience level opens the out-of-tickets screen in that state. Never in a tower run.
    /// </summary>
    public static TicketsUseUpViewModule.EOpenState? TicketsState(int level, float progress)
    {
        if (ClimbingTowerDataModule.IsClimbing)
        {
            return null;
        }
        if (LevelInformationDataModule.levelExperienceDic.TryGetValue(level, out LevelInformationDataModule.LevelExperienceData? data)
            && NextLevelRoute.LockStateOf(level) != LockState.UNLOCK)
        {
            bool tickets = LevelInformationDataModule.IsTicketsEnough();
            if (progress >= data.experienceProgress)
            {
                return tickets ? TicketsUseUpViewModule.EOpenState.PASS : TicketsUseUpViewModule.EOpenState.USEUPANDPASS;
            }
            return tickets ? null : TicketsUseUpViewModule.EOpenState.USEUP;
        }
        if (UnlockDataModule.freeExperienceLevel.TryGetValue(level, out float threshold)
            && NextLevelRoute.LockStateOf(level) != LockState.UNLOCK
            && progress >= threshold)
        {
            return TicketsUseUpViewModule.EOpenState.PASS;
        }
        return null;
    }

    private static void ShowTicketsView()
    {
        if (TicketsState(GameManager.WorldNum, FinishManager.ProgressPercent) is TicketsUseUpViewModule.EOpenState state)
        {
            TicketsUseUpViewModule.state = state;
            Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.TicketsUseUpViewModule);
        }
    }

    /// <summary>
    /// The balls and shields won from pickup boxes in the run: granted once per run (a re-opening
    /// grants only what was won since), shown in the box after a death or a first finish.
    /// </summary>
    private void SetSurpriseBox()
    {
        int b = GameManager.BallThisGame;
        int s = GameManager.ShieldThisGame;
        if (b > mGrantedBalls)
        {
            PropUtil.addProp(PropUtil.ID_BALL, b - mGrantedBalls);
            mGrantedBalls = b;
        }
        if (s > mGrantedShields)
        {
            PropUtil.addProp(PropUtil.ID_SHIELD, s - mGrantedShields);
            mGrantedShields = s;
        }
        bool show = CrownRandom.getCrownRandomEanble()
            && !(GameHud.worldJustCompleted && !(mData?.IsPassedLevel() ?? false))
            && (b != 0 || s != 0);
        Show("SuperiseBox", show);
        if (!show)
        {
            return;
        }
        if (Find("SuperiseBox")?.Transform is { } box && mData is not null)
        {
            box.LocalPosition = BoxPosition(mData);
            (float ball, float shield) = BoxGroupsX(mData);
            SetX(Find("group_box_ball")?.Transform, ball);
            SetX(Find("group_box_dun")?.Transform, shield);
        }
        SetLabel("box_ball_label", "+ " + b.ToString(CultureInfo.InvariantCulture));
        SetLabel("box_dun_label", "+ " + s.ToString(CultureInfo.InvariantCulture));
        foreach (string group in new[] { "group_box_ball", "group_box_dun" })
        {
            UIPlayTween? play = Find(group)?.GetComponent<UIPlayTween>();
            if (play is not null)
            {
                play.ResetOnPlay = true;
                play.PlayForward();
            }
        }
    }

    /// <summary>The crown row: up to three crowns land one after the other, each with its sound when sound is on.</summary>
    public void SetCrown(int count)
    {
        int k = Math.Min(count, 3);
        if (mData is null || !mData.ShowCrown)
        {
            Show("crown", false);
            return;
        }
        SetPosY(Find("crown")?.Transform, mData.ShowRecommendScroll ? mData.mPosYCrownWithRecommend : mData.mPosYCrownWithoutRecommend);
        Show("crown", true);
        if (UserSettings.IsSoundOn())
        {
            CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_A_SECOND, PlayCrownSound(k));
        }
        for (int i = 0; i < 3; i++)
        {
            UITweener?[] tweens = [mCrownFrontAlpha[i], mCrownFrontScale[i], mCrownShadeAlpha[i], mCrownShadeScale[i]];
            foreach (UITweener? tween in tweens)
            {
                if (tween is null)
                {
                    continue;
                }
                if (i < k)
                {
                    tween.ResetToBeginning();
                    tween.PlayForward();
                }
                else
                {
                    tween.Enabled = false;
                    tween.ResetToBeginning();
                    tween.Sample(0f, false);
                }
            }
        }
    }

    /// <summary>The crowns' sounds, 0.4 s apart.</summary>
    public System.Collections.IEnumerator PlayCrownSound(int count)
    {
        for (int i = 0; i < count; i++)
        {
            yield return new Engine.Scene.WaitForSeconds(CrownSoundInterval);
            AudioSource? sound = mCrownSound[i];
            if (sound is not null && Engine.Scene.EngineObject.IsAlive(sound))
            {
                sound.Play();
                CrownSoundsPlayed++;
            }
        }
    }

    /// <summary>Crown sounds played since the game started (a source without its clip counts too).</summary>
    public int CrownSoundsPlayed { get; private set; }

    /// <summary>The percent, the bar of this run over the best before it, the new-best marker, diamonds and streak.</summary>
    public void SetProgress()
    {
        if (mRoot is null || mData is null)
        {
            return;
        }
        ResultProgressBarMono filler = mRoot.AddComponent<ResultProgressBarMono>();
        filler.mSpriteProgressBar = mForeCurrent;
        filler.mPTNewScore = mPTNewScore;
        Show("sprite_new_score", false);
        bool crowns = mData.ShowCrown;
        float y = ProgressBlockY(mData);
        Engine.Scene.Transform? block = Find("container_progress")?.Transform;
        if (block is not null)
        {
            block.LocalPosition = new Vector3(0f, y, 0f);
        }
        AdjustProgress(crowns);

        int p = ProgressManager.GetLastProgress();
        if (mData.LastMaxScore < p)
        {
            Show("sprite_new_score", true);
            filler.mShowNew = true;
            Engine.Scene.Transform? marker = Find("sprite_new_score")?.Transform;
            if (marker is not null)
            {
                Vector3 at = marker.LocalPosition;
                at = new Vector3(MarkerX(p), at.Y, at.Z);
                marker.LocalPosition = at;
                if (mTPNewScore is not null)
                {
                    mTPNewScore.From = at;
                    mTPNewScore.To = at;
                }
            }
            SetLabel("label_new_score", Singleton<LanguageManager>.GetSingleton().GetInfoByID(NewBestTextId));
            // Near either end of the bar the words slide along it, so they stay on the screen.
            if (Find("label_new_score")?.Transform is { } text)
            {
                float x = MarkerX(p);
                float reach = ResultDoubleRewardTemplate.MarkerLabelReach;
                text.LocalPosition = new Vector3(Math.Clamp(x, -reach, reach) - x, text.LocalPosition.Y, text.LocalPosition.Z);
            }
        }
        Engine.Scene.Transform? percent = Find("container_percent")?.Transform;
        if (percent is not null)
        {
            Vector3 at = percent.LocalPosition;
            percent.LocalPosition = new Vector3(PercentOffset(p), at.Y, at.Z);
        }
        SetLabel("label_percent_num", p.ToString(CultureInfo.InvariantCulture));
        if (mForeHistory is not null)
        {
            mForeHistory.FillAmount = mData.LastMaxScore / 100f;
        }
        int g = ProgressManager.GetLastGems();
        int t = Singleton<DiamondCrownUtil>.GetSingleton().GetDiamondsByWorld(GameManager.WorldNum);
        UILabel? gems = Find("label_diamond")?.GetComponent<UILabel>();
        if (gems is not null)
        {
            gems.Text = g.ToString(CultureInfo.InvariantCulture);
            gems.Color = g == t ? Engine.Color.White : Engine.Color.Red;
        }
        SetLabel("label_diamond_max", "/" + t.ToString(CultureInfo.InvariantCulture));
        string[] streak = EncodeConfig.getConfig(ProgressManager.StreakKey(GameManager.WorldNum), ProgressManager.StreakDefault).Split(',');
        SetLabel("label_lianshua_num", " X " + (streak.Length > 1 ? streak[1] : "0"));
        Show("label_remain_balls", false);
    }

    /// <summary>The marker's x for a percentage: that share of the bar, rounded half to even.</summary>
    public static float MarkerX(int percentage)
    {
        float x = BarLeft + (percentage / 100f * (BarRight - BarLeft));
        return MathF.Round(Math.Clamp(x, BarLeft, BarRight), MidpointRounding.ToEven);
    }

    /// <summary>The percent labels move right as the number grows.</summary>
    public static float PercentOffset(int percentage) => percentage == 100 ? 80f : percentage >= 10 ? 20f : 0f;

    private static void SetX(Engine.Scene.Transform? t, float x)
    {
        if (t is not null)
        {
            t.LocalPosition = new Vector3(x, t.LocalPosition.Y, t.LocalPosition.Z);
        }
    }

    /// <summary>The progress block's height: with or without the crowns and the recommendation row.</summary>
    private static float ProgressBlockY(ResultDataModule data)
    {
        bool crowns = data.ShowCrown;
        bool row = data.ShowRecommendScroll;
        return crowns && row ? data.mPosYProgressWithCrownAndRecommend
            : crowns ? data.mPosYProgressWithCrown
            : row ? data.mPosYProgressWithRecommend
            : data.mPosYProgress;
    }

    /// <summary>
    /// The box's place: under the progress block, or, while the recommendation row fills that
    /// place, up on the streak's line to its right, so that no reward peeks out between the row's cells.
    /// </summary>
    public static Vector3 BoxPosition(ResultDataModule data) =>
        new(0f, data.ShowRecommendScroll ? ProgressBlockY(data) + ResultRoots.StreakY + BoxOverStreak : ResultRoots.BoxY, 0f);

    /// <summary>The box's icons stand a little higher than the streak's words, clear of the row's frame.</summary>
    public const float BoxOverStreak = 24f;

    /// <summary>The ball and shield groups' x in the box: apart under the progress block, closer and right of the streak's count beside it.</summary>
    public static (float Ball, float Shield) BoxGroupsX(ResultDataModule data) =>
        data.ShowRecommendScroll ? (150f, 285f) : (-ResultRoots.BoxGroupX, ResultRoots.BoxGroupX);

    private void AdjustProgress(bool crowns)
    {
        float diamondY = crowns ? mData!.mPosYDiamondWithCrown : mData!.mPosYDiamondWithoutCrown;
        float percentY = crowns ? mData.mPosYLabelPercentWithCrown : mData.mPosYLabelPercentWithoutCrown;
        int height = crowns ? mData.mHeightLabelPercentWithCrown : mData.mHeightLabelPercentWithoutCrown;
        foreach (string name in new[] { "sprite_diamond", "label_diamond", "label_diamond_max" })
        {
            SetPosY(Find(name)?.Transform, diamondY);
        }
        foreach (string name in new[] { "label_percent", "label_percent_num" })
        {
            GameObjectLabel(name, percentY, height);
        }
    }

    private void GameObjectLabel(string name, float y, int height)
    {
        Engine.Scene.GameObject? go = Find(name);
        SetPosY(go?.Transform, y);
        UILabel? label = go?.GetComponent<UILabel>();
        if (label is not null)
        {
            label.Height = height;
        }
    }

    /// <summary>Which buttons show: the ways on with balls left (or in the tower), the ways to more balls without.</summary>
    public void SetButton()
    {
        foreach (string name in new[] { "btn_restart", "btn_play", "btn_next", "btn_video_free", "btn_charge", "btn_share", "btn_more", "arrow" })
        {
            Show(name, false);
        }
        bool tower = ClimbingTowerDataModule.IsClimbing;
        if (!LivesManager.OutOfLives || tower)
        {
            if (mData is not null)
            {
                SetPosY(Find("container_bottom_btn")?.Transform, mData.ShowRecommendScroll ? mData.mPosYBottomBtnWithRecommend : mData.mPosYBottomBtnWithoutRecommend);
            }
            if (GameHud.worldJustCompleted && (mData?.IsPassedLevel() ?? false) && !tower)
            {
                Show("btn_restart", true);
                Show("btn_next", true);
            }
            else
            {
                Show("btn_play", true);
            }
            Show("btn_share", true);
            return;
        }
        if (mData is not null)
        {
            SetPosY(Find("container_bottom_btn")?.Transform, mData.ShowRecommendScroll ? mData.mPosYBottomBtnOutOfBallsWithRecommend : mData.mPosYBottomBtnWithoutRecommend);
        }
        LanguageManager texts = Singleton<LanguageManager>.GetSingleton();
        if (FreeVideoCanShow())
        {
            Show("btn_video_free", true);
            SetLabel("label_for_video_free", Format(texts.GetInfoByID(VideoFreeTextId), VideoFreeBalls));
        }
        SetLabel("btn_more", texts.GetInfoByID(MoreTextId));
        Show("btn_more", true);
        Show("arrow", true);
        Show("btn_charge", true);
        SetLabel("label_for_charge", texts.GetInfoByID(ChargeTextId));
    }

    private static bool FreeVideoCanShow() =>
        (ADUtils.adCanShow((int)ADUtils.AD_SENCE.SENCE_RESLUT_BEFORE, ADUtils.TYPE_AD_VIDEO)
            && CloudUtils.GameCloudValue(CloudUtils.KEY_CLOSE_RESULT_VIDEO_BEFORE, "1") == "1")
        || (GameManager.HasInternet() && ADUtils.CanShowHotVideoByCount() && ADUtils.CanShowHitTopRewardVideo((int)ADUtils.AD_SENCE.SENCE_RESULT_BEFORE_HOT));

    /// <summary>A text with one number in it; a text that is no format shows as it is.</summary>
    private static string Format(string text, int value)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, value);
        }
        catch (FormatException)
        {
            return text;
        }
    }

    /// <summary>The collection activity's entry; the activity is switched off, so it stays hidden.</summary>
    private void SetActivityEntry() => ResultActivityEntry.Refresh(Find, mData?.mOpenTimes ?? 0);

    /// <summary>The role page opens when the current ball's trials are used up.</summary>
    public void JudgeWhetherOpenRoleView()
    {
        BallManager.BallType type = BallManager.m_currentBallType;
        BallManager.BallTestType test = BallManager.IsCanTestBall(type);
        if ((test == BallManager.BallTestType.NOT_TEST || test == BallManager.BallTestType.NOT_TEST_MERGE)
            && Singleton<DataModuleManager>.GetSingleton().GetDataModule<RoleFragCollectDataModule>(DataNames.RoleFragCollectDataModule) is { } roles
            && roles.IsCanShowWhenBallTestOver())
        {
            EventSystem.Raise(LocalMessageType.CC_OPEN_SELECT_ROLE_PAGE, new RoleFragCollectDataModule.OpenRolePageData(RoleFragCollectDataModule.EOpenType.OutOfTest, type));
        }
    }

    private static string HealthText() => string.Format(CultureInfo.InvariantCulture, "{0}/5", PropUtil.health);

    /// <summary>The end of an experience level's preview: the run's progress is kept and this screen opens over the paused run.</summary>
    private void OnExperienceLevelEnd()
    {
        LevelInformationDataModule.passTestPoint = true;
        FinishManager.SaveProgress(true);
        GameInput.OnPause(true);
        // The run's percent would stand behind the level's name: the HUD goes as at a death.
        GameHud.ActiveMainUI(false);
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        views.SetUIRootActive(true);
        views.OpenView(GetName());
        GameManager.PauseGame();
        MusicPlayer.Pause();
    }
}
