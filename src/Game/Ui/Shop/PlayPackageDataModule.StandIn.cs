using System.Text.Json;
using Vantorelle.Game.App.Dates;
using Vantorelle.Game.Core.Persist;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>The play-package offer, until it is built: it never shows; a stored open record runs 24 hours from its start.</summary>
public static class PlayPackageDataModule
{
    public static bool CanShow() => false;

    /// <summary>The stored record's start text ("yyyy-MM-dd HH:mm:ss"), empty when there is none or it does not read.</summary>
    public static string StartTimeText() => Read() is { } data ? data.m_startTime ?? string.Empty : string.Empty;

    /// <summary>The play package runs: its record is open and started less than 24 hours ago; on expiry the record is stored closed.</summary>
    public static bool IsInExperience()
    {
        LocalData? data = Read();
        if (data is null || !data.m_isOpen)
        {
            return false;
        }
        if (DateTimeTool.TryStringToDateTime(data.m_startTime, DateTimeTool.StoredPattern, out DateTime start)
            && DateTimeTool.NowTime - start < TimeSpan.FromHours(24))
        {
            return true;
        }
        data.m_isOpen = false;
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_PLAY_PACKAGE_LOCAL_DATA, JsonSerializer.Serialize(data, Options));
        return false;
    }

    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    private static LocalData? Read()
    {
        string text = EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_PLAY_PACKAGE_LOCAL_DATA, string.Empty);
        if (text.Length == 0)
        {
            return null;
        }
        try
        {
            return JsonSerializer.Deserialize<LocalData>(text, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public sealed class LocalData
    {
        public bool m_isOpen;
        public string? m_startTime;
    }
}
