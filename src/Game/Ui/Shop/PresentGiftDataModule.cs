using System.Globalization;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Control.User.Collect;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>
/// The seven-day collection activity: collectibles of level 35 fill a gauge, and at 3, 8 and 15 a
/// low, medium and high gift can be opened, each once per activity. The activity is switched off
/// in this game (<see cref="IsInActivity"/> and <see cref="CanActive"/> are false), so runs never
/// save its collectibles and its screens open only by name. Its entries are reset whenever the
/// collectibles carry another activity number, and at every launch when they carry none.
/// </summary>
public sealed partial class PresentGiftDataModule : DataModule
{
    public const int ActivityLevel = 35, ActivityDays = 7, MaxFragNum = 15;

    /// <summary>The fixed last moment of the activity's entry.</summary>
    public static readonly DateTime DeadLine = new(2018, 2, 28, 23, 59, 59, DateTimeKind.Local);

    public DateTime mDeadLine;

    static PresentGiftDataModule() => EngineRuntime.Resetting += () => mAddNum = 0;

    public PresentGiftDataModule()
    {
        mDeadLine = DeadLine;
        string flag = EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_COLLECTION_ACTIVITY_FLAG, string.Empty);
        string number = CollectDataManager.GetInstance().GetActivityNumber();
        if (string.IsNullOrEmpty(number))
        {
            ResetActivity(string.Empty);
        }
        else if (flag != number)
        {
            ResetActivity(number);
        }
    }

    /// <summary>Collectibles taken in the level saved last.</summary>
    public static int mAddNum { get; set; }

    public string GetName() => DataNames.PresentGiftDataModule;

    public void SubscribeEvents(EventSystem eventSystem) => eventSystem.SubscribeEvent(LocalMessageType.CC_COLLECT_DATA, this);

    public void HandleEvent(EventObject eventObject)
    {
        if (eventObject.Type != LocalMessageType.CC_COLLECT_DATA)
        {
            return;
        }
        mAddNum = eventObject.m_eventObject is int n ? n : 0;
        if (mAddNum >= 1)
        {
            TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ACTIVITY, "entrance=10&item=" + GetFragNum().ToString(CultureInfo.InvariantCulture) + "&button=0", true);
        }
    }

    /// <summary>The collectibles stored for the activity's level; 0 when none or not a number.</summary>
    public static int GetFragNum() => CollectDataManager.GetInstance().CollectPropNumber(ActivityLevel);

    public static bool IsInActivity() => false;

    public static bool CanActive() => false;

    /// <summary>Starts the activity now, for seven days.</summary>
    public static void Active()
    {
        DateTime now = DateTimeTool.NowTime;
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_COLLECTION_ACTIVITY_ON, "1");
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_COLLECTION_START_TIME, DateTimeTool.DateTimeToString(now, DateTimeTool.StoredPattern));
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_COLLECTION_END_TIME, DateTimeTool.DateTimeToString(now.AddDays(ActivityDays), DateTimeTool.StoredPattern));
    }

    public bool IsPassDeadline() => DateTimeTool.NowTime > mDeadLine;

    /// <summary>The entry shows for a returning player before the deadline while the activity was not started.</summary>
    public bool CanShowEntry() =>
        !LaunchState.IsNewUser && !IsPassDeadline() && EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_COLLECTION_ACTIVITY_ON, "0") != "1";

    public static bool HaveLowGift() => Received(EncodeConfig.Key.KEY_RECEIVE_LOW_REWARD);

    public static bool HaveMediumGift() => Received(EncodeConfig.Key.KEY_RECEIVE_MEDIUM_REWARD);

    public static bool HaveHighGift() => Received(EncodeConfig.Key.KEY_RECEIVE_HIGH_REWARD);

    public LoginDataModule? GetLoginDataModule() =>
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<LoginDataModule>(DataNames.LoginDataModule);

    /// <summary>The registered module, if any.</summary>
    public static PresentGiftDataModule? Current() =>
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<PresentGiftDataModule>(DataNames.PresentGiftDataModule);

    private static bool Received(EncodeConfig.Key key) => EncodeConfig.GetConfigUnecode(key, "0") == "1";

    private static void ResetActivity(string flag)
    {
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_COLLECTION_ACTIVITY_FLAG, flag);
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_COLLECTION_START_TIME, string.Empty);
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_COLLECTION_END_TIME, string.Empty);
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_RECEIVE_HIGH_REWARD, "0");
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_RECEIVE_MEDIUM_REWARD, "0");
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_RECEIVE_LOW_REWARD, "0");
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_COLLECTION_ACTIVITY_ON, "0");
    }
}
