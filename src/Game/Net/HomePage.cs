using System.Globalization;
using System.Text.Json;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Dates;

namespace Vantorelle.Game.Net;

/// <summary>
/// One home-page promotion as the native SDK describes it. Every field is a text, empty unless the
/// JSON gives it; a key named anywhere in the text must be present as a key. <see cref="m_isSuccess"/>
/// says whether the whole text read; the fields read before a failure keep their values.
/// </summary>
public sealed class HomePage
{
    /// <summary>The pattern of the start and stop times (local time).</summary>
    public const string TimePattern = "yyyyMMdd:HH";

    public string messeng_show_id = string.Empty;
    public string messeng_show_type = string.Empty;
    public string messeng_icon = string.Empty;
    public string messeng_jump_to = string.Empty;
    public string messeng_start_time = string.Empty;
    public string messeng_stop_time = string.Empty;
    public string messeng_reddot_show = string.Empty;
    public string messeng_icon_click = string.Empty;
    public string messeng_icon_show = string.Empty;
    public string messeng_new_show = string.Empty;
    public string messeng_package_name = string.Empty;
    public bool m_isSuccess;

    public HomePage()
    {
    }

    public HomePage(string? jsonInfo)
    {
        m_isSuccess = true;
        string text = jsonInfo ?? string.Empty;
        if (text.Length == 0)
        {
            // No promotion (the desktop's native layer never has one): nothing to read, nothing to report.
            m_isSuccess = false;
            return;
        }
        try
        {
            if (text.Length > ServiceJson.MaxReplyChars)
            {
                throw new JsonException("the promotion text is too long");
            }
            using JsonDocument doc = JsonDocument.Parse(text);
            JsonElement root = doc.RootElement;
            messeng_show_id = Read(text, root, "messeng_show_id");
            messeng_show_type = Read(text, root, "messeng_show_type");
            messeng_icon = Read(text, root, "messeng_icon");
            messeng_jump_to = Read(text, root, "messeng_jump_to");
            messeng_start_time = Read(text, root, "messeng_start_time");
            messeng_stop_time = Read(text, root, "messeng_stop_time");
            DateTime start = DateTimeTool.StringToDateTime(messeng_start_time, TimePattern);
            DateTime stop = DateTimeTool.StringToDateTime(messeng_stop_time, TimePattern);
            Log.Info("homePage start " + start.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) + " stop " + stop.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture));
            messeng_reddot_show = Read(text, root, "messeng_reddot_show");
            messeng_icon_click = Read(text, root, "messeng_icon_click");
            messeng_icon_show = Read(text, root, "messeng_icon_show");
            messeng_new_show = Read(text, root, "messeng_new_show");
            messeng_package_name = Read(text, root, "messeng_package_name");
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or FormatException or InvalidOperationException)
        {
            Log.Warning("HOME: the promotion does not read: " + e.Message);
            m_isSuccess = false;
        }
    }

    /// <summary>A key's value as a text when the text names the key anywhere (a missing key then fails); empty otherwise.</summary>
    private static string Read(string text, JsonElement root, string key) =>
        text.Contains(key, StringComparison.Ordinal) ? ServiceJson.Text(root, key) : string.Empty;
}
