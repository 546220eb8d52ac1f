using System.Collections;
using System.Text.Json;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Platform.Web;

namespace Vantorelle.Game.Platform;

/// <summary>The feedback form the native feedback page hands over.</summary>
public sealed partial class NativeUtils
{
    /// <summary>The game's number at the feedback service.</summary>
    public const int FeedbackAppId = 34;

    /// <summary>The text shown when the feedback arrived.</summary>
    public const int FeedbackSentTextId = 123;

    private static readonly string[] FeedbackKeys = { "model", "sysversion", "uuid", "version", "contact" };

    /// <summary>
    /// Posts the feedback form once (no retry) to the feedback service's "/report"; a post that
    /// arrived shows text 123, a failed one shows nothing. An empty text posts nothing; JSON that
    /// cannot be read keeps the fields read before the fault and posts them.
    /// </summary>
    public void SendFeedbackMessage(string json)
    {
        if (string.IsNullOrEmpty(json))
        {
            return;
        }
        List<KeyValuePair<string, string>> form = FeedbackForm(json);
        CoroutineManager.CreateCoroutine(CoroutineManagerType.FEEDBACK, SendPost(form));
    }

    /// <summary>The form's fields in the service's order.</summary>
    public static List<KeyValuePair<string, string>> FeedbackForm(string json)
    {
        var form = new List<KeyValuePair<string, string>>
        {
            new("app_id", FeedbackAppId.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            new("chanel", "0"),
            new("type", "feedback"),
        };
        try
        {
            using JsonDocument doc = JsonDocument.Parse(json);
            JsonElement root = doc.RootElement;
            foreach (string key in FeedbackKeys)
            {
                form.Add(new(key, Member(root, key)));
            }
            form.Add(new("syslang", Singleton<LanguageManager>.GetSingleton().GetCurrentLanguage().ToString()));
            form.Add(new("content", Member(root, "feedback_msg")));
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            Log.Warning("NTVE: WARNING: the feedback form is incomplete: " + e.Message);
        }
        return form;
    }

    private static string Member(JsonElement root, string key)
    {
        JsonElement value = root.GetProperty(key);
        return value.ValueKind switch
        {
            JsonValueKind.String => value.GetString() ?? string.Empty,
            JsonValueKind.Null => string.Empty,
            _ => value.GetRawText(),
        };
    }

    private IEnumerator SendPost(List<KeyValuePair<string, string>> form)
    {
        string url = PlatformWeb.FeedbackUrl;
        IPlatformRequest request = PlatformWeb.Current.PostForm(url, form);
        while (!request.IsDone)
        {
            yield return null;
        }
        if (request.Error is null)
        {
            showToast(Singleton<LanguageManager>.GetSingleton().GetInfoByID(FeedbackSentTextId));
        }
        else
        {
            Log.Warning("NTVE: WARNING: the feedback was not sent: " + request.Error);
        }
    }
}
