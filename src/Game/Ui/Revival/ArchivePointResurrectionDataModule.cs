using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.PlayerState;

namespace Vantorelle.Game.Ui.Revival;

/// <summary>
/// The rules of the checkpoint revival: whether the offer may show (the daily video allowance),
/// what the next revival costs in revive hearts, the revivals paid since the level's run started,
/// the level's best before this run, and the flags the screen shares with the back key and the HUD.
/// </summary>
public sealed class ArchivePointResurrectionDataModule : DataModule
{
    public const int DefaultDialogCount = 5;
    public const int BuyLimit = 2;
    public const string WrongCloudValue = "archiving page:wrong cloud value";

    /// <summary>The back key may leave the revival screen.</summary>
    public static bool canPhysicisReturn = true;

    /// <summary>The revive video's reward arrived; the in-run HUD clears it when it next opens.</summary>
    public static bool showVideo;

    /// <summary>Checkpoint revivals paid since the level's run last started.</summary>
    public static int reviveNum;

    private int mLastMaxScore;

    static ArchivePointResurrectionDataModule() => EngineRuntime.Resetting += () =>
    {
        canPhysicisReturn = true;
        showVideo = false;
        reviveNum = 0;
    };

    public ArchivePointResurrectionDataModule() => reviveNum = 0;

    /// <summary>The level's best progress (0 to 100) before the run that just ended.</summary>
    public int LastMaxScore
    {
        get => mLastMaxScore;
        set => mLastMaxScore = value;
    }

    public string GetName() => DataNames.ArchivePointResurrectionDataModule;

    public void SubscribeEvents(EventSystem eventSystem)
    {
        eventSystem.SubscribeEvent(LocalMessageType.CC_LAST_MAX_SCORE, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_ENTER_LEVEL, this);
    }

    public void HandleEvent(EventObject eventObject)
    {
        switch ((LocalMessageType)eventObject.m_eventId)
        {
            case LocalMessageType.CC_LAST_MAX_SCORE:
                mLastMaxScore = ProgressManager.GetProgress();
                break;
            case LocalMessageType.CC_ENTER_LEVEL:
                reviveNum = 0;
                break;
        }
    }

    /// <summary>The remote heart-cost list applies only when its switch reads the integer 1.</summary>
    public bool CloudIsEnabled() =>
        int.TryParse(CloudUtils.GameCloudValue(CloudUtils.KEY_ON_ARCHIVING_NUM_HEART, "0"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int on) && on == 1;

    /// <summary>
    /// The hearts the next revival costs from the list (first threshold, cost from it, second
    /// threshold, cost from it); revivals below the first threshold cost 1; a wrong list costs 1.
    /// </summary>
    public static int CalculateRequiredNum()
    {
        string[] parts = CloudUtils.GameCloudValue(CloudUtils.KEY_ARCHIVING_NUM_HEART, "1,1,2,1").Split(',');
        int[] list = new int[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            if (!int.TryParse(parts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out list[i]))
            {
                Log.Error(WrongCloudValue);
                return 1;
            }
        }
        if (list.Length < 4)
        {
            Log.Error(WrongCloudValue);
            return 1;
        }
        if (list[0] < 0 || list[2] <= list[0])
        {
            return 1;
        }
        int n = reviveNum;
        if (n >= 0 && n < list[0])
        {
            return 1;
        }
        if (n >= list[0] && n < list[2])
        {
            return list[1];
        }
        return n >= list[2] ? list[3] : 1;
    }

    /// <summary>Whether the checkpoint revival may be offered now: hearts held, else the video allowance, else the buy record.</summary>
    public static bool CanShow()
    {
        int limit = DialogLimit(logError: false);
        if (PropUtil.Get_Fuhuo() > 0)
        {
            return true;
        }
        TicksRecord video = TicksRecord.Parse(EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_ARCHIVING_SHOW_AD_TIME, TicksRecord.Default));
        bool videoReady = ADUtils.adCanShow(ADUtils.SCENCE_RESULT_FUHUO, ADUtils.TYPE_AD_VIDEO);
        if (video.WindowOver)
        {
            if (videoReady)
            {
                return true;
            }
        }
        else if (video.Count < limit && videoReady && RevivalTexts.Online())
        {
            return true;
        }
        TicksRecord buy = TicksRecord.Parse(EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_ARCHIVING_SHOW_BUY_TIME, TicksRecord.Default));
        return buy.WindowOver || buy.Count < BuyLimit;
    }

    /// <summary>Video taps allowed per window: the remote value, 5 when it is no integer (logged when asked).</summary>
    public static int DialogLimit(bool logError)
    {
        string text = CloudUtils.GameCloudValue(CloudUtils.KEY_ARCHIVING_DIALOG_COUNT, "5");
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int limit))
        {
            return limit;
        }
        if (logError)
        {
            Log.Error("archiving cloud parse Error = the text \"" + text + "\" is not an integer");
        }
        return DefaultDialogCount;
    }
}
