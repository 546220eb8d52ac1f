using System.Text.Json;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>
/// The play package: 24 hours of unlimited balls and revives. It keeps the stored record, answers
/// whether the package runs, ends it when the clock is set back, and decides when the offer opens
/// (once a day, never while it runs, not before the day after it ended, on the second level entry
/// of the day; the fourth for a new player).
/// </summary>
public sealed partial class PlayPackageDataModule : DataModule
{
    public const int PackageHours = 24;
    public const int EntriesForOffer = 2, EntriesForOfferNewPlayer = 4;
    private const string Tag = "PPKG";

    public string GetName() => DataNames.PlayPackageDataModule;

    public void SubscribeEvents(EventSystem eventSystem) => eventSystem.SubscribeEvent(LocalMessageType.CC_CHANGE_TIME_FORWARD, this);

    public void HandleEvent(EventObject eventObject)
    {
        if (eventObject.Type == LocalMessageType.CC_CHANGE_TIME_FORWARD)
        {
            OnClockSetBack();
        }
    }

    /// <summary>The stored record, or null when none was ever stored (or it does not read, logged).</summary>
    public static LocalData? ReadRecord()
    {
        string text = EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_PLAY_PACKAGE_LOCAL_DATA, string.Empty);
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }
        try
        {
            return JsonSerializer.Deserialize<LocalData>(text) ?? new LocalData();
        }
        catch (JsonException e)
        {
            Log.Module(Tag, LogLevel.Error, "the play package record does not read (" + e.Message + "); taken as ended");
            return new LocalData();
        }
    }

    public static void WriteRecord(LocalData data) =>
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_PLAY_PACKAGE_LOCAL_DATA, JsonSerializer.Serialize(data));

    /// <summary>The start of the record, or null for an empty or unreadable one (logged once by the date reader).</summary>
    /// <summary>The stored record's start text ("yyyy-MM-dd HH:mm:ss"), empty when there is none.</summary>
    public static string StartTimeText() => ReadRecord()?.m_startTime ?? string.Empty;

    public static DateTime? StartOf(LocalData? data) =>
        data is not null && DateTimeTool.TryStringToDateTime(data.m_startTime, DateTimeTool.StoredPattern, out DateTime start) ? start : null;

    /// <summary>Whether the package runs; a package past its 24 hours (or without a readable start) is stored closed.</summary>
    public static bool IsInExperience()
    {
        LocalData? data = ReadRecord();
        if (data is null || !data.m_isOpen)
        {
            return false;
        }
        if (StartOf(data) is { } start && DateTimeTool.IsInIntervalTime(start, DateTimeTool.NowTime, PackageHours))
        {
            return true;
        }
        data.m_isOpen = false;
        WriteRecord(data);
        return false;
    }

    /// <summary>Whether the offer screen may open now.</summary>
    public static bool CanShow()
    {
        if (EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_PLAY_PACKAGE_SHOW_ONCE, "0") == "1")
        {
            return false;
        }
        LocalData? data = ReadRecord();
        if (data is not null)
        {
            if (IsInExperience())
            {
                return false;
            }
            if (StartOf(data) is { } start && (int)start.AddHours(PackageHours).ToOADate() >= (int)DateTimeTool.NowTime.ToOADate())
            {
                return false;
            }
        }
        return GameManager.EnterLevelNum == (LaunchState.IsNewUser ? EntriesForOfferNewPlayer : EntriesForOffer);
    }

    /// <summary>A clock set back ends a running package at once and takes its unlimited balls, then revives.</summary>
    public static void OnClockSetBack()
    {
        LocalData? data = ReadRecord();
        if (data is null || !data.m_isOpen)
        {
            return;
        }
        data.m_isOpen = false;
        WriteRecord(data);
        PropUtil.Unlimited_Ball_24h = 0;
        PropUtil.Unlimited_Revive_24h = 0;
    }
}
