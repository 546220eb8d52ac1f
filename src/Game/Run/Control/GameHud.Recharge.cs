using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Look;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.PlayerState;

namespace Vantorelle.Game.Run.Control;

// The ball recharge clock of the count-down screen and the grants of balls.
public static partial class GameHud
{
    /// <summary>Whether the player is out of balls (a seam for tests; the lives store never is).</summary>
    internal static Func<bool> OutOfLives = static () => LivesManager.OutOfLives;

    /// <summary>Whether a rewarded video can show for the result scene (a seam for tests).</summary>
    internal static Func<bool> CanShowVideoAd = static () => ADUtils.adCanShow(ADUtils.SENCE_RESLUT, ADUtils.TYPE_AD_VIDEO);

    /// <summary>Sets the recharge clock up: the rest of a running recharge, or a short stand-by once it has elapsed.</summary>
    public static void LivesClockUtilsInitialize()
    {
        float seconds = CanShowVideoAd() ? GameManager.SecondsPerRecharge : GameManager.SecondsPerRechargeShort;
        RememberLastRechargeSeconds(seconds);
        float countdown;
        if (LivesManager.LivesHaveRecharged(seconds, out float remaining))
        {
            countdown = GameManager.SecondsPerFakeRecharge;
            getLivesTimeIsFake = true;
        }
        else
        {
            countdown = remaining;
            getLivesTimeIsFake = false;
        }
        getLivesClockUtils?.Initialize(countdown, RewardForRecharge);
    }

    public static void SetGetLivesAppearing() => state = State.GetLivesAppearing;

    public static void RememberLastRechargeSeconds(float seconds) => PlayerPrefences.SetFloat(RechargeSecondsKey, seconds);

    /// <summary>On the menu side: grants the recharge once it has run its length (never on the first play, never with balls left).</summary>
    public static void CheckBallsHaveRecharged()
    {
        PlayerDataModule? player = Singleton<DataModuleManager>.GetSingleton().GetDataModule<PlayerDataModule>(DataNames.PlayerDataModule);
        if ((player is not null && player.IsFirstSessionPlay()) || !OutOfLives())
        {
            return;
        }
        if (LivesManager.HasCompletedRecharge(MenuRechargeSeconds()))
        {
            LivesManager.RechargeLives(GameManager.LivesPerRecharge);
        }
    }

    /// <summary>The stored recharge length when above 0, else two minutes, or one on a device that cannot show video ads.</summary>
    internal static float MenuRechargeSeconds()
    {
        float seconds = PlayerPrefences.HasKey(RechargeSecondsKey) ? PlayerPrefences.GetFloat(RechargeSecondsKey) : 0f;
        if (seconds > 0f)
        {
            return seconds;
        }
        return DeviceQualityChecker.CanShowVideoAdsOnDevice() ? GameManager.SecondsPerRecharge : GameManager.SecsPerRechargePoorQualityDevice;
    }

    /// <summary>A rewarded video's balls, only when the reward was earned.</summary>
    public static void RewardForVideo(bool rewardEarned)
    {
        if (!rewardEarned)
        {
            return;
        }
        AddBalls(GameManager.LivesPerVideo);
        EventSystem.Raise(LocalMessageType.CC_LIVE_PERVIDEO);
    }

    /// <summary>The recharge clock's end.</summary>
    public static void RewardForRecharge()
    {
        AddBalls(GameManager.LivesPerRecharge);
        EventSystem.Raise(LocalMessageType.CC_LIVE_PERRECHARGE);
    }
}
