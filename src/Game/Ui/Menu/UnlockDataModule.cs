using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>
/// Whether a level may be entered now and by which path it opens. The answer is derived afresh
/// on every call (<see cref="GetLockState"/>) from the level's unlock row, its stored state, the
/// video and reward timers and two remote switches. The module also opens the locked-level
/// screen on event 77 and opens experience levels when the item that stands for them is granted.
/// </summary>
public sealed partial class UnlockDataModule : DataModule
{
    /// <summary>Level entries on one day that open the accumulate level.</summary>
    public const int reachNum = 6;

    /// <summary>The accumulate level, which opens for the rest of a day once <see cref="reachNum"/> levels were entered.</summary>
    public const int AccumulateLevel = 49;

    /// <summary>Free-experience levels and the progress fraction at which their run ends.</summary>
    public static readonly IReadOnlyDictionary<int, float> freeExperienceLevel = new Dictionary<int, float> { [49] = 0.62f };

    private int mCurrentLevelIndex;
    private int mCurrentLevelNumber;
    private int mCountDownTime = 10;
    private int mCountDownTimeClock = 120;

    /// <summary>Carousel key of the level the locked-level screen was opened for.</summary>
    public int CurrentLevelIndex => mCurrentLevelIndex;

    /// <summary>Number of the level the locked-level screen was opened for.</summary>
    public int CurrentLevelNumber => mCurrentLevelNumber;

    /// <summary>Seconds the locked-level screen counts while the video is being prepared.</summary>
    public int CountDownTime => mCountDownTime;

    /// <summary>Seconds of the locked-level screen's unlock clock.</summary>
    public int CountDownTimeClock => mCountDownTimeClock;

    public string GetName() => DataNames.UnlockDataModule;

    public void SubscribeEvents(EventSystem eventSystem)
    {
        eventSystem.SubscribeEvent(LocalMessageType.CC_OPEN_UNLOCK_VIEW, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_PROP_REFRESH, this);
    }

    public void HandleEvent(EventObject eventObject)
    {
        switch (eventObject.Type)
        {
            case LocalMessageType.CC_OPEN_UNLOCK_VIEW:
                OpenUnlockView(eventObject.m_eventObject);
                break;
            case LocalMessageType.CC_PROP_REFRESH:
                if (eventObject.m_eventObject is int id)
                {
                    OpenLevelOfItem(id);
                }
                break;
        }
    }

    private void OpenUnlockView(object? payload)
    {
        if (payload is not int level)
        {
            Log.Error("打开解锁页面需要传递当前关卡的参数");
            return;
        }
        mCurrentLevelIndex = LoginViewModule.Instance?.getIndexByLevelNumber(level) ?? 0;
        mCurrentLevelNumber = level;
        Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.UnlockViewModule);
    }

    /// <summary>The item of an experience level (first match in table order), then the two song items, open their levels for good.</summary>
    private static void OpenLevelOfItem(int id)
    {
        foreach (LevelInformationDataModule.LevelExperienceData level in LevelInformationDataModule.levelExperienceDic.Values)
        {
            if (level.propId == id)
            {
                SetLockState(level.level, (int)eLockState.UNLOCK);
                break;
            }
        }
        if (id == HazeRemixItem)
        {
            SetLockState(AccumulateLevel, (int)eLockState.UNLOCK);
        }
        else if (id == HappyBirthdayItem)
        {
            SetLockState(HappyBirthdayLevel, (int)eLockState.UNLOCK);
        }
    }

    public const int HazeRemixItem = 2003;
    public const int HappyBirthdayItem = 2004;
    public const int HappyBirthdayLevel = 50;

    internal static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
