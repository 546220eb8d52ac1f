using System.Collections;
using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Ui.Result;

// Collecting: the grant, the flight to the title row, the rating prompt, the way out, and the
// double-prize and quit paths (their buttons stay hidden, but their handlers and videos work).
public sealed partial class ResultDoubleRewardViewModule
{
    public const float RefreshPropSeconds = 1.5f;
    public const float NextLevelSlide = 1000f;
    public const float SlideSeconds = 0.5f;
    public const int RateMessageTextId = 33;
    public const int RateYesTextId = 32;
    public const int RateNoTextId = 24;
    public const int QuitMessageTextId = 112;
    public const int QuitYesTextId = 92;

    /// <summary>Grants the drawn items and one key unless already granted; with the animation the icons fly and the screen moves on.</summary>
    public void AddProp(bool isNeedAnim)
    {
        if (mIsAddProp)
        {
            return;
        }
        mIsAddProp = true;
        if (!TryParseReward(mRandomProp, out int type, out int count))
        {
            Log.Error("RDRV: ERROR: the drawn reward '" + mRandomProp + "' is no item and count; nothing granted");
            return;
        }
        switch (type)
        {
            case PropUtil.ID_SHIELD:
                PropUtil.Set_Shield(PropUtil.Get_Shield() + count);
                PropUtil.Set_YaoShi(PropUtil.Get_YaoShi() + 1);
                if (isNeedAnim)
                {
                    PlayAddPropTweenAnim(eRewardType.Shield);
                }
                break;
            case PropUtil.ID_BALL:
                PropUtil.Set_Ball(PropUtil.Get_Ball() + count);
                PropUtil.Set_YaoShi(PropUtil.Get_YaoShi() + 1);
                if (isNeedAnim)
                {
                    PlayAddPropTweenAnim(eRewardType.Ball);
                }
                break;
        }
    }

    /// <summary>"type,count" in decimal.</summary>
    public static bool TryParseReward(string? reward, out int type, out int count)
    {
        type = 0;
        count = 0;
        string[] parts = (reward ?? string.Empty).Split(',');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out type)
            && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out count);
    }

    /// <summary>The collect button works once: it loses its handler, then grants with the flight.</summary>
    public void OnClickGetReward()
    {
        Unbind("btn_get");
        AddProp(true);
    }

    /// <summary>The kind's icon and the key fly to the title row while their title icons bounce; the counts follow 1.5 s later.</summary>
    public void PlayAddPropTweenAnim(eRewardType kind)
    {
        if (!RootAlive)
        {
            return;
        }
        foreach (TweenScale? title in new[] { mTSTitleBall, mTSTitleShield, mTSTitleKey })
        {
            title?.ResetToBeginning();
        }
        foreach (string fly in new[] { "sprite_fly_ball", "sprite_fly_shield", "sprite_fly_key" })
        {
            foreach (UITweener tween in FlyTweens(fly))
            {
                tween.ResetToBeginning();
            }
        }
        if (Find("sprite_fly_key")?.GetComponent<TweenScale>() is { } keyScale)
        {
            EventDelegate.Set(keyScale.OnFinished, FinishAddPropTweenAnim);
        }
        string icon = kind == eRewardType.Shield ? "sprite_fly_shield" : "sprite_fly_ball";
        Show(icon, true);
        Show("sprite_fly_key", true);
        foreach (UITweener tween in FlyTweens(icon).Concat(FlyTweens("sprite_fly_key")))
        {
            tween.PlayForward();
        }
        (kind == eRewardType.Shield ? mTSTitleShield : mTSTitleBall)?.PlayForward();
        mTSTitleKey?.PlayForward();
        CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_A_SECOND, BeginRefreshProp());
    }

    /// <summary>Position, scale and alpha tweens of a fly icon, in that order.</summary>
    private UITweener[] FlyTweens(string name)
    {
        GameObject? go = Find(name);
        if (go is null)
        {
            return [];
        }
        return new UITweener?[] { go.GetComponent<TweenPosition>(), go.GetComponent<TweenScale>(), go.GetComponent<TweenAlpha>() }
            .OfType<UITweener>()
            .ToArray();
    }

    public IEnumerator BeginRefreshProp()
    {
        yield return new WaitForSeconds(RefreshPropSeconds);
        RefreshMyProp();
    }

    /// <summary>The key's flight ended: the title icons back to their size, then the rating step.</summary>
    public void FinishAddPropTweenAnim()
    {
        ResetTitleScales();
        ShowCommentDialog();
    }

    private void ResetTitleScales()
    {
        foreach (string name in new[] { "sprite_title_ball", "sprite_title_shield", "sprite_title_key" })
        {
            if (Find(name) is { } go)
            {
                go.Transform.LocalScale = Vector3.One;
            }
        }
    }

    /// <summary>The rating prompt, once in the game's life and only while enabled; stored before it shows.</summary>
    public void ShowCommentDialog()
    {
        if (!GameManager.RateGameEnabled || mData is null || mData.HasRatedGame())
        {
            MoveToNextLevel();
            return;
        }
        mData.FlagHasRatedGame();
        LanguageManager texts = Singleton<LanguageManager>.GetSingleton();
        ViewTools.ShowYesOrNoDialog(
            texts.GetInfoByID(RateMessageTextId),
            texts.GetInfoByID(RateYesTextId),
            texts.GetInfoByID(RateNoTextId),
            () =>
            {
                // On to what follows first: where the store page cannot open, its "Unavailable"
                // notice then stands over the next screen instead of under it.
                MoveToNextLevel();
                TryCommentGameInResultPage(true);
            },
            MoveToNextLevel);
    }

    public static void TryCommentGameInResultPage(bool proceed) => GameManager.TryRateGame(proceed);

    /// <summary>On to the next level, the level set or the hub, by the shared routing; nothing once the screen has closed.</summary>
    public void MoveToNextLevel()
    {
        if (!Singleton<ViewModuleManager>.GetSingleton().IsOpened(GetName()))
        {
            return;
        }
        NextLevelRoute.MoveToNextLevel(JumpToNextLevel, JumpToSelectView, JumpToLevelSetView);
    }

    /// <summary>Slides 1000 to the left in 0.5 s and then closes, while the level title screen slides in.</summary>
    public void JumpToNextLevel(int nextLevelNumber)
    {
        Run.Control.User.Collect.CollectViewManager.GetInstance().UnloadResource();
        if (mGameObj is not null && mTPMove is not null)
        {
            Vector3 at = mGameObj.Transform.LocalPosition;
            mTPMove.From = at;
            mTPMove.To = new Vector3(mTemplateEnd.X - NextLevelSlide, mTemplateEnd.Y, at.Z);
            mTPMove.Duration = SlideSeconds;
            EventDelegate.Set(mTPMove.OnFinished, CloseSelf);
            mTPMove.ResetToBeginning();
            mTPMove.PlayForward();
        }
        Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.ResultLevelViewModule);
        EventSystem.Raise(LocalMessageType.CC_ON_RESULT_REWARD, null);
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_A_SECOND);
        ResetTitleScales();
    }

    public void JumpToSelectView(int nextLevelNumber)
    {
        NextLevelRoute.ToSelectView(nextLevelNumber);
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_A_SECOND);
    }

    public void JumpToLevelSetView()
    {
        NextLevelRoute.ToLevelSetView();
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_A_SECOND);
    }

    /// <summary>The double prize: with a video ready, the first grant at once and the video; without one, nothing.</summary>
    public void OnClickDoubleReward()
    {
        if (!ADUtils.adCanShow(ADUtils.SENCE_DOUBLE_PRIZE, ADUtils.TYPE_AD_VIDEO))
        {
            return;
        }
        Unbind("btn_double_prize");
        AddProp(false);
        ADUtils.showAd(ADUtils.SENCE_DOUBLE_PRIZE, ADUtils.TYPE_AD_VIDEO);
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ADS, "scenes=9&action=4&source=0", true);
        NativeUtils.Instance.InsideDownload(false);
    }

    /// <summary>The double-prize video was watched: the second grant, with its flight while open, without after closing.</summary>
    public void Ads_Call_Success(int scence)
    {
        if (scence != ADUtils.SENCE_DOUBLE_PRIZE)
        {
            return;
        }
        if (Singleton<ViewModuleManager>.GetSingleton().IsOpened(GetName()))
        {
            Show("sprite_keyx2", true);
            Show("sprite_unknownx2", true);
            if (!mIsAdsAddPrize)
            {
                mIsAddProp = false;
                AddProp(true);
                mIsAdsAddPrize = true;
            }
        }
        else
        {
            mIsAddProp = false;
            AddProp(false);
        }
        NativeUtils.Instance.InsideDownload(true);
    }

    /// <summary>The double-prize video failed: the reward stays granted once, and while open the flight still plays.</summary>
    public void Ads_Call_Failure()
    {
        if (ADUtils.m_RewardType != ADUtils.SENCE_DOUBLE_PRIZE)
        {
            return;
        }
        if (!mIsAdsAddPrize)
        {
            mIsAddProp = false;
            if (Singleton<ViewModuleManager>.GetSingleton().IsOpened(GetName()))
            {
                AdFailBehaviour();
            }
            mIsAdsAddPrize = true;
        }
        NativeUtils.Instance.InsideDownload(true);
    }

    /// <summary>The flight of the drawn kind without a grant.</summary>
    public void AdFailBehaviour()
    {
        if (mIsAddProp)
        {
            return;
        }
        mIsAddProp = true;
        TryParseReward(mRandomProp, out int type, out _);
        PlayAddPropTweenAnim(type == PropUtil.ID_SHIELD ? eRewardType.Shield : eRewardType.Ball);
    }

    /// <summary>The quit question: yes stays, no takes the reward and leaves.</summary>
    public void OnClickQuitReward()
    {
        LanguageManager texts = Singleton<LanguageManager>.GetSingleton();
        ViewTools.ShowYesOrNoDialog(
            texts.GetInfoByID(QuitMessageTextId),
            texts.GetInfoByID(QuitYesTextId),
            texts.GetInfoByID(QuitTextId),
            null,
            AlertRewardQuitOK);
    }

    public void AlertRewardQuitOK()
    {
        AddProp(true);
        if (Find("btn_quit")?.GetComponent<UIBoxCollider>() is { } collider)
        {
            collider.Enabled = false;
        }
    }
}
