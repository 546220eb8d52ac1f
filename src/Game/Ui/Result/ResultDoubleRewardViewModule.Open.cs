/*
 * Fills the double-reward result screen when it opens and starts its timed effects. OnOpen drives
 * the order: it books fragments and collection data, clears the grant flags, then fills crowns,
 * reward, progress, buttons and texts. Widgets are reached by name through Find, Show and
 * SetLabel, or through the tween fields that OnCreate caches, so OnCreate must have run first. Two
 * coroutines, one for the crown sounds and one for the reward icons, outlive the call and check
 * after each wait that the root is still there. The drawn reward stays in mRandomProp as a type, a
 * comma and a count.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Game.Ui.Result;

// Opening: the run's crowns and progress, the drawn reward popping in, the title counts.
public sealed partial class ResultDoubleRewardViewModule
{
    public const float IconPopInterval = 0.2f;
    public const float CrownSoundInterval = 0.4f;

    /// <summary>Crown sounds played since the game started (a source without its clip counts too).</summary>
    public int CrownSoundsPlayed { get; private set; }

    public override void OnOpen()
    {
        if (mData is not null)
        {
            // Raised before SetActivityEntry passes it on, so the count handed over includes this
            // opening.
            mData.mOpenTimes++;
        }
        RoleFragCollectDataModule.AddLevelFragNum(GameManager.WorldNum, ProgressManager.GetLastProgress());
        // The pattern fails on a missing module as well as on a count of zero or less, so the view
        // opens only with at least one fragment to show.
        if (Singleton<DataModuleManager>.GetSingleton().GetDataModule<ReceiveUnlockFragDataModule>(DataNames.ReceiveUnlockLevelFragDataModule) is { fragNum: > 0 })
        {
            Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.ReceiveUnlockLevelFragViewModule);
        }
        EventSystem.Raise(LocalMessageType.CC_LAST_MAX_ROLE_FRAG, null);
        RecommendLevelDataModule.TryAddRecommendLevelNum();
        // The module object outlives its root, so flags left from the previous opening must be
        // cleared before this reward can be handled.
        mIsAddProp = false;
        mIsAdsAddPrize = false;
        Run.Control.User.Collect.CollectViewManager.GetInstance().SaveCollectData(GameManager.WorldNum);
        SetCrown(ProgressManager.GetLastCrowns());
        SetReward();
        SetProgress();
        SetActivityEntry();
        SetButton();
        SetLanguage();
        // The mark is written on opening and not on collecting, so leaving without the reward
        // still leaves the level marked as passed.
        Prefs.Current.SetInt(ResultDataModule.PassLevelKeyPrefix + GameManager.WorldNum.ToString(CultureInfo.InvariantCulture), 1);
    }

    /// <summary>Up to three crowns land one after the other, each with its sound when sound is on; none on a level without crowns.</summary>
    public void SetCrown(int count)
    {
        // Three is the length of the tween and audio arrays. A negative count needs no guard,
        // because both loops then treat it as no crowns.
        int n = Math.Min(count, 3);
        if (mData is null || !mData.ShowCrown)
        {
            Show("crown", false);
            return;
        }
        Show("crown", true);
        if (UserSettings.IsSoundOn())
        {
            CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_A_SECOND, PlayCrownSound(n));
        }
        // Each crown has four tweens, alpha and scale for front and shade. With a count of 2,
        // crowns 0 and 1 play from their start and crown 2 is stopped and rewound.
        for (int i = 0; i < 3; i++)
        {
            UITweener?[] tweens = [mTAFrontCrowns[i], mTSFrontCrowns[i], mTAShadeCrowns[i], mTSShadeCrowns[i]];
            foreach (UITweener? tween in tweens)
            {
                if (tween is null)
                {
                    continue;
                }
                if (i < n)
                {
                    tween.ResetToBeginning();
                    tween.PlayForward();
                }
                else
                {
                    // Tweens of a crown that was not earned are switched off before the rewind, so
                    // they rest at their start and do not run on.
                    tween.Enabled = false;
                    tween.ResetToBeginning();
                }
            }
        }
    }

    /// <summary>The crowns' sounds, 0.4 s apart; a step after the root went plays nothing.</summary>
    public IEnumerator PlayCrownSound(int count)
    {
        // The count indexes mAudioCrowns directly, so it must not exceed 3; SetCrown passes its
        // capped value.
        for (int i = 0; i < count; i++)
        {
            // The wait comes before the sound, so three crowns sound at about 0.4, 0.8 and 1.2
            // seconds.
            yield return new WaitForSeconds(CrownSoundInterval);
            AudioSource? sound = mAudioCrowns[i];
            // OnClose destroys the root but does not empty mAudioCrowns, so a non-null source may
            // already be dead and is tested as well.
            if (RootAlive && sound is not null && EngineObject.IsAlive(sound))
            {
                sound.Play();
                CrownSoundsPlayed++;
            }
        }
    }

    /// <summary>The reward block afresh: the draw, its count and icon, the title counts and the title dropping in.</summary>
    public void SetReward()
    {
        Show("sprite_fly_ball", false);
        Show("sprite_fly_key", false);
        Show("sprite_fly_shield", false);
        SetButton();
        // The block goes off here and on again three lines later, so it is activated afresh with
        // the two x2 marks already hidden.
        Show("reward", false);
        Show("sprite_unknownx2", false);
        Show("sprite_keyx2", false);
        Show("reward", true);
        CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_A_SECOND, BeginShowIconTween());
        RefreshMyProp();
        // Without the data module the previous value stays, which is "3,1" at first.
        mRandomProp = mData?.GetRandomPropID() ?? mRandomProp;
        // "3,2" has its comma at index 1, which gives the count "2", the type "3" and the sprite
        // "shield_1". Without a comma the whole text is the type and the count label is emptied.
        int comma = mRandomProp.IndexOf(',', StringComparison.Ordinal);
        SetLabel("label_unknown_count", comma >= 0 ? mRandomProp[(comma + 1)..] : string.Empty);
        UISprite? icon = Find("sprite_unknown")?.GetComponent<UISprite>();
        string type = comma >= 0 ? mRandomProp[..comma] : mRandomProp;
        // A type other than 1 or 3 gives null, and the icon then keeps the sprite it has.
        string? sprite = type == "1" ? "ball_1" : type == "3" ? "shield_1" : null;
        if (icon is not null && sprite is not null)
        {
            icon.SpriteName = sprite;
            // This has to follow the name change, because the size is taken from the sprite now
            // set.
            icon.MakePixelPerfect();
        }
        Replay(mTPTitleDown);
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ADS, "scenes=9&action=5&source=0", true);
    }

    /// <summary>The reward pops in at 0.2 s, the key at 0.4 s, and the key breathes from 0.6 s.</summary>
    public IEnumerator BeginShowIconTween()
    {
        Show("sprite_reward_unknown", false);
        Show("sprite_reward_key", false);
        yield return new WaitForSeconds(IconPopInterval);
        // The screen can close during a wait, so this test is repeated after each one and ends the
        // sequence before a widget is touched.
        if (!IsOpen)
        {
            yield break;
        }
        Show("sprite_reward_unknown", true);
        Replay(mTSUnknown);
        yield return new WaitForSeconds(IconPopInterval);
        if (!IsOpen)
        {
            yield break;
        }
        Show("sprite_reward_key", true);
        Replay(mTSKey);
        yield return new WaitForSeconds(IconPopInterval);
        if (!IsOpen)
        {
            yield break;
        }
        Replay(mTSBreathKey);
        Replay(mTPBreathKey);
    }

    /// <summary>
    /// Needs both a live root and the manager's word that this view is open; the root is asked
    /// first, so a closed screen is settled without the manager.
    /// </summary>
    private bool IsOpen => RootAlive && Singleton<ViewModuleManager>.GetSingleton().IsOpened(GetName());

    /// <summary>The title counts: balls are unlimited, then the shields and keys held.</summary>
    public void RefreshMyProp()
    {
        if (!RootAlive)
        {
            return;
        }
        SetLabel("label_ball_num", UnlimitedBallsText);
        SetLabel("label_shield_num", " X " + PropsShield.ShieldLeft.ToString(CultureInfo.InvariantCulture));
        SetLabel("label_key_num", " X " + PropUtil.Get_YaoShi().ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The percent, the bar of this run over the best before it, the new-best marker and the diamonds.</summary>
    public void SetProgress()
    {
        if (mGameObj is null)
        {
            return;
        }
        // Each call adds another component to the root, so call this once per root. OnOpen does
        // so, and closing destroys the component along with the root.
        ResultProgressBarMono filler = mGameObj.AddComponent<ResultProgressBarMono>();
        filler.mSpriteProgressBar = mSpriteProgressCurrentBar;
        filler.mPTNewScore = mPTNewScore;
        bool crowns = mData?.ShowCrown ?? false;
        if (mData is not null)
        {
            mData.ShowRecommendScroll = false;
        }
        Transform? block = Find("container_progress")?.Transform;
        if (block is not null && mData is not null)
        {
            // The block sits at a different height when the crown row is shown, and x and z are
            // put back to zero.
            block.LocalPosition = new Vector3(0f, crowns ? mData.mPosYProgressWithCrown : mData.mPosYProgress, 0f);
        }
        Show("sprite_new_score", false);
        AdjustProgress(crowns);
        int p = ProgressManager.GetLastProgress();
        int best = mData?.LastMaxScore ?? 0;
        // Only a strictly higher percent is a new best: 75 over 60 shows the marker, 60 over 60
        // does not. Without data the old best is 0, so any progress above zero counts.
        if (best < p)
        {
            Show("sprite_new_score", true);
            filler.mShowNew = true;
            Transform? marker = Find("sprite_new_score")?.Transform;
            if (marker is not null)
            {
                Vector3 at = marker.LocalPosition;
                at = new Vector3(ResultNormalViewModule.MarkerX(p), at.Y, at.Z);
                marker.LocalPosition = at;
                // Both ends of the tween take the marker's new place; otherwise playing it would
                // pull the marker back to the ends it had before.
                if (mTPNewScore is not null)
                {
                    mTPNewScore.From = at;
                    mTPNewScore.To = at;
                }
            }
            SetLabel("label_new_score", Singleton<LanguageManager>.GetSingleton().GetInfoByID(ResultNormalViewModule.NewBestTextId));
            if (Find("label_new_score")?.Transform is { } text)
            {
                float x = ResultNormalViewModule.MarkerX(p);
                float reach = ResultDoubleRewardTemplate.MarkerLabelReach;
                // The label's x is an offset from the marker, so the clamped place has the
                // marker's x subtracted. With a reach of 200 and a marker at 250 the offset is
                // -50, which keeps the label at 200.
                text.LocalPosition = new Vector3(Math.Clamp(x, -reach, reach) - x, text.LocalPosition.Y, text.LocalPosition.Z);
            }
        }
        SetLabel("label_percent_num", p.ToString(CultureInfo.InvariantCulture));
        if (mSpriteProgressHistoryBar is not null)
        {
            // The percent becomes a fraction for the fill, so a best of 60 fills 0.6 of the bar.
            mSpriteProgressHistoryBar.FillAmount = best / 100f;
        }
        int g = ProgressManager.GetLastGems();
        int t = Singleton<DiamondCrownUtil>.GetSingleton().GetDiamondsByWorld(GameManager.WorldNum);
        UILabel? gems = Find("label_diamond")?.GetComponent<UILabel>();
        if (gems is not null)
        {
            gems.Text = g.ToString(CultureInfo.InvariantCulture);
            // White means that the run's diamonds equal the level's total; a different count is
            // red.
            gems.Color = g == t ? Engine.Color.White : Engine.Color.Red;
        }
        SetLabel("label_diamond_max", "/" + t.ToString(CultureInfo.InvariantCulture));
        Show("label_remain_balls", false);
    }

    /// <summary>
    /// Switches the diamond and percent rows between the layouts with and without crowns. Without
    /// data the template's own places stay.
    /// </summary>
    private void AdjustProgress(bool crowns)
    {
        if (mData is null)
        {
            return;
        }
        float diamondY = crowns ? mData.mPosYDiamondWithCrown : mData.mPosYDiamondWithoutCrown;
        float percentY = crowns ? mData.mPosYLabelPercentWithCrown : mData.mPosYLabelPercentWithoutCrown;
        int height = crowns ? mData.mHeightLabelPercentWithCrown : mData.mHeightLabelPercentWithoutCrown;
        foreach (string name in new[] { "sprite_diamond", "label_diamond", "label_diamond_max" })
        {
            ResultNormalViewModule.SetPosY(Find(name)?.Transform, diamondY);
        }
        foreach (string name in new[] { "label_percent", "label_percent_num" })
        {
            GameObject? go = Find(name);
            ResultNormalViewModule.SetPosY(go?.Transform, percentY);
            // The height belongs to the label and not to the object, so an object without a
            // UILabel is only moved.
            if (go?.GetComponent<UILabel>() is { } label)
            {
                label.Height = height;
            }
        }
    }

    /// <summary>The collection activity's entry; the activity is switched off, so it stays hidden.</summary>
    public void SetActivityEntry() => ResultActivityEntry.Refresh(Find, mData?.mOpenTimes ?? 0);

    /// <summary>The entry opens the activity's gift page.</summary>
    public void OnClickActivity()
    {
        // Activation is conditional, but the gift page opens and the click is reported either way.
        if (PresentGiftDataModule.CanActive())
        {
            PresentGiftDataModule.Active();
        }
        Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.PresentGiftViewModule);
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ACTIVITY, "entrance=3&item=0&button=0", true);
    }

    /// <summary>
    /// HandleEvent calls this when a gift is received. It can only hide the entry and does not
    /// bring it back.
    /// </summary>
    public void JudgeWhetherCloseEntry()
    {
        if (!PresentGiftDataModule.IsInActivity())
        {
            Show("sprite_frag", false);
        }
    }

    /// <summary>Only the collect button is offered.</summary>
    public void SetButton()
    {
        // Runs twice per opening, from SetReward and from OnOpen; it only sets visibility, so the
        // repeat changes nothing.
        Show("btn_get", true);
        Show("btn_quit", false);
        Show("btn_double_prize", false);
    }

    /// <summary>
    /// Texts are set for the two hidden buttons too, and SetLabel skips a label that is not found.
    /// </summary>
    public void SetLanguage()
    {
        LanguageManager texts = Singleton<LanguageManager>.GetSingleton();
        SetLabel("label_double_prize", texts.GetInfoByID(DoublePrizeTextId));
        SetLabel("label_quit", texts.GetInfoByID(QuitTextId));
        SetLabel("Label_get", texts.GetInfoByID(GetTextId));
    }
}
