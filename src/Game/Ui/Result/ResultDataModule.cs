using System.Globalization;
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;

namespace Vantorelle.Game.Ui.Result;

/// <summary>
/// What the result screens share while the game runs: their layout numbers, the best progress of
/// the level before the last run was stored, the one background behind them, the opening count,
/// the welfare flags, the recommendation row's texts, and the rules several screens ask.
/// </summary>
public sealed partial class ResultDataModule : DataModule
{
    /// <summary>The remote list whose fifth value splits the first-clear reward.</summary>
    public const int RewardThresholdIndex = 4;

    public const string PassLevelKeyPrefix = "Pass_Level";
    public const string RatedGameKey = "PPHRG_RateGame";
    public const string MysticDatePattern = "yyyy-MM-dd";
    public const string DefaultNativeTails = "4";

    /// <summary>The result screens, in the order <see cref="IsOpenResult"/> asks them.</summary>
    public static readonly string[] ResultViews =
    [
        ViewsName.ResultCountDownViewModule,
        ViewsName.ResultDoubleRewardViewModule,
        ViewsName.ResultLevelViewModule,
        ViewsName.ResultNormalViewModule,
    ];

    /// <summary>Draws the first-clear reward. Seeded from the clock, not the run's fixed seed; tests put a scripted one.</summary>
    public Random mRandom = new(unchecked((int)Clock.Now.Ticks));

    /// <summary>Draws the recommendation row's mystic gift.</summary>
    public Random mMysticRandom = new(unchecked((int)(Clock.Now.Ticks >> 7)));

    public string? mRecommendAppJson;
    public string? mRecommendAppTitle;
    public string? mRecommendAppSubTitle;
    public string? mRecommendAppIconPath;
    public string? mRecommendLevelTitle;
    public string? mRecommendLevelSubTitle;
    public string? mRecommendLevelIconPath;
    public string mRecommendLevelNewClosePath = "Icon/red_box_close";
    public string mRecommendLevelNewOpenPath = "Icon/red_box_open";
    public string mRecommendReceiveRoleFragPath = "Icon/frag";
    public string mRecommendClimbTower = "Icon/climb_tower";
    public int mRecommendLevelNum;
    public bool mCanShowResultWelfare = true;
    public bool mIsInResultWelfareCoroutine;

    /// <summary>Openings of the normal and first-clear result screens since the game started.</summary>
    public int mOpenTimes;

    /// <summary>The background all result screens share; see <see cref="ShowBackground"/>.</summary>
    public GameObject? bg;

    private bool mIsRecommendScrollActive;
    private int mLastMaxScore;

    public string GetName() => DataNames.ResultDataModule;

    public void SubscribeEvents(EventSystem eventSystem) => eventSystem.SubscribeEvent(LocalMessageType.CC_LAST_MAX_SCORE, this);

    /// <summary>Keeps the level's best as it stood just before the run's percentage is stored.</summary>
    public void HandleEvent(EventObject eventObject)
    {
        if (eventObject.Type == LocalMessageType.CC_LAST_MAX_SCORE)
        {
            LastMaxScore = ProgressManager.GetProgress();
        }
    }

    /// <summary>The recommendation row is shown; selects the numbers for a shown row.</summary>
    public bool ShowRecommendScroll
    {
        get => mIsRecommendScrollActive;
        set => mIsRecommendScrollActive = value;
    }

    /// <summary>The current level's best percentage before the last run was stored.</summary>
    public int LastMaxScore
    {
        get => mLastMaxScore;
        set => mLastMaxScore = value;
    }

    /// <summary>Whether any result screen is open (one being closed already counts as closed).</summary>
    public static bool IsOpenResult()
    {
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        foreach (string view in ResultViews)
        {
            if (views.IsOpened(view))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The current level shows crowns.</summary>
    public bool ShowCrown => Singleton<DiamondCrownUtil>.GetSingleton().ifUseCrownInWorld(GameManager.WorldNum);

    /// <summary>Only the value 1 counts here (the run-end router takes any value but 0).</summary>
    public bool IsPassedLevel() =>
        Prefs.Current.GetInt(PassLevelKeyPrefix + GameManager.WorldNum.ToString(CultureInfo.InvariantCulture), 0) == 1;

    /// <summary>The run just ended at the world's end.</summary>
    public bool PassLevel() => GameHud.worldJustCompleted;

    /// <summary>
    /// The first-clear reward, "3,1" (one shield) or "3,2": two when a draw of 1 to 99 lies above
    /// the fifth value of the remote list. A list without a readable fifth value gives one shield.
    /// </summary>
    public string GetRandomPropID()
    {
        string result = "3,1";
        string[] values = CloudUtils.Get_Cloud_For_Result_Random.Split(',');
        int r = mRandom.Next(1, 100);
        if (values.Length > RewardThresholdIndex
            && int.TryParse(values[RewardThresholdIndex].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int threshold))
        {
            result = r > threshold ? "3,2" : "3,1";
        }
        return result;
    }

    public bool HasRatedGame() => PlayerPrefences.HasKey(RatedGameKey);

    public void FlagHasRatedGame() => PlayerPrefences.SetInt(RatedGameKey, 1);

    /// <summary>The mystic gift was not handed out today.</summary>
    public bool CanShowMystic() =>
        EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_SHOW_MYSTIC_GIFT, string.Empty)
        != DateTimeTool.DateTimeToString(DateTimeTool.NowTime, MysticDatePattern);

    public bool CloudOpenNative() => GameManager.HasInternet();

    /// <summary>The last digits of the opening count at which a native ad is due, ascending; pieces that are no number are skipped.</summary>
    public List<int> GetNativeTails()
    {
        var tails = new List<int>();
        foreach (string piece in CloudUtils.GameCloudValue(CloudUtils.KEY_NATIVE_TAILS, DefaultNativeTails).Split(','))
        {
            if (int.TryParse(piece.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int tail))
            {
                tails.Add(tail);
            }
        }
        tails.Sort();
        return tails;
    }

    /// <summary>
    /// Whether the native ads should be loaded now: online, not due at this opening, and due at one
    /// of the next two (the count's last digit, without wrapping from 9 to 0).
    /// </summary>
    public bool NativeAdDueSoon() => CloudOpenNative() && NativeAdDueSoon(mOpenTimes, GetNativeTails());

    /// <summary>The rule of <see cref="NativeAdDueSoon()"/> for an opening count and a list of last digits.</summary>
    public static bool NativeAdDueSoon(int openTimes, IReadOnlyList<int> tails)
    {
        int n = openTimes % 10;
        if (tails.Contains(n))
        {
            return false;
        }
        foreach (int t in tails)
        {
            if (n < t && t <= n + 2)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Asks the ad manager to load native ads ahead of need.</summary>
    public void PreloadNativeAd()
    {
        if (NativeAdDueSoon())
        {
            ADUtils.RequestNativeAd();
        }
    }

    /// <summary>The result screens show no native-ad cell.</summary>
    public bool CanShowNativeAd() => false;

    public DataModule? GetLoginDataModule => Module(DataNames.LoginDataModule);

    public DataModule? GetPresentGiftData() => Module(DataNames.PresentGiftDataModule);

    public DataModule? GetRoleFragCollectData() => Module(DataNames.RoleFragCollectDataModule);

    private static DataModule? Module(string name) => Singleton<DataModuleManager>.GetSingleton().GetDataModule<DataModule>(name);
}
