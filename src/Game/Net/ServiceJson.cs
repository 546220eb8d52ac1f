using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Vantorelle.Game.Net;

/// <summary>
/// Reading the user-data service's replies: members as texts (a string itself, a number its
/// decimal form), a missing member raised as a failure, a size limit on what is accepted at all,
/// and the redaction of the player's ids before a body or reply reaches the log.
/// </summary>
public static partial class ServiceJson
{
    /// <summary>The longest reply read (in characters); a longer one counts as unreadable.</summary>
    public const int MaxReplyChars = 256 * 1024;

    /// <summary>The most bytes of a service reply read off the connection: reading stops there, so a huge reply never reaches memory whole.</summary>
    public const int MaxReplyBytes = MaxReplyChars;

    /// <summary>Parses a reply; raises <see cref="JsonException"/> for an empty, oversized or non-object text.</summary>
    public static JsonDocument Parse(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            throw new JsonException("the reply is empty");
        }
        if (text.Length > MaxReplyChars)
        {
            throw new JsonException("the reply holds " + text.Length.ToString(CultureInfo.InvariantCulture) + " characters, above the limit");
        }
        JsonDocument doc = JsonDocument.Parse(text);
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
        {
            doc.Dispose();
            throw new JsonException("the reply is not a JSON object");
        }
        return doc;
    }

    /// <summary>The member of an object; raises <see cref="KeyNotFoundException"/> when it is missing or the value is no object.</summary>
    public static JsonElement Member(JsonElement obj, string name)
    {
        if (obj.ValueKind != JsonValueKind.Object || !obj.TryGetProperty(name, out JsonElement value))
        {
            throw new KeyNotFoundException("the member \"" + name + "\" is missing");
        }
        return value;
    }

    /// <summary>The member's value as a text: a string itself, anything else its JSON form.</summary>
    public static string Text(JsonElement obj, string name) => AsText(Member(obj, name));

    public static string AsText(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString() ?? string.Empty,
        JsonValueKind.Null => string.Empty,
        _ => value.GetRawText(),
    };

    /// <summary>The member as a JSON integer; a value of another JSON type (or out of range) reads as 0.</summary>
    public static int Int(JsonElement obj, string name)
    {
        JsonElement value = Member(obj, name);
        return value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int n) ? n : 0;
    }

    /// <summary>A decimal integer text; raises <see cref="FormatException"/> for anything else.</summary>
    public static int ParseInt(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n) ? n : throw new FormatException("\"" + text + "\" is no decimal integer");

    public static long ParseLong(string text) =>
        long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long n) ? n : throw new FormatException("\"" + text + "\" is no decimal integer");

    /// <summary>The text with the values of the player's ids ("userid", "user_id", "deviceId") replaced by "***", for the log.</summary>
    public static string Redact(string? text) =>
        string.IsNullOrEmpty(text) ? string.Empty : IdMembers().Replace(text, m => m.Groups[1].Value + "\"***\"");

    /// <summary>The most characters of a reply or body that reach the log.</summary>
    public const int LogChars = 240;

    /// <summary>How much of a text is looked at for the log: ids are masked in it before it is cut.</summary>
    private const int LogWindow = 4096;

    /// <summary>
    /// A reply or body for the log: the ids masked as <see cref="Redact"/> does, at most
    /// <see cref="LogChars"/> characters followed by the whole length when longer, control characters
    /// escaped so a reply cannot forge log lines. Only the head of a long text is read.
    /// </summary>
    public static string ForLog(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return string.Empty;
        }
        string shown = MaskOpenId(Redact(text.Length > LogWindow ? text[..LogWindow] : text));
        bool cut = text.Length > LogWindow || shown.Length > LogChars;
        if (shown.Length > LogChars)
        {
            shown = MaskOpenId(Redact(shown[..LogChars]));
        }
        var line = new System.Text.StringBuilder(shown.Length + 32);
        foreach (char c in shown)
        {
            switch (c)
            {
                case '\n':
                    line.Append("\\n");
                    break;
                case '\r':
                    line.Append("\\r");
                    break;
                case '\t':
                    line.Append("\\t");
                    break;
                default:
                    if (char.IsControl(c) || c is '\u2028' or '\u2029')
                    {
                        line.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    }
                    else
                    {
                        line.Append(c);
                    }
                    break;
            }
        }
        if (cut)
        {
            line.Append("... (").Append(text.Length.ToString(CultureInfo.InvariantCulture)).Append(" characters)");
        }
        return line.ToString();
    }

    /// <summary>An id whose text a cut left open at the end is masked too.</summary>
    private static string MaskOpenId(string text) => OpenIdMember().Replace(text, m => m.Groups[1].Value + "\"***\"");

    [GeneratedRegex("(\"(?:userid|user_id|deviceId|aid)\"\\s*:\\s*)\"(?:[^\"\\\\]|\\\\.)*\\\\?$", RegexOptions.CultureInvariant)]
    private static partial Regex OpenIdMember();

    [GeneratedRegex("(\"(?:userid|user_id|deviceId|aid)\"\\s*:\\s*)(?:\"(?:[^\"\\\\]|\\\\.)*\"|-?\\d+)", RegexOptions.CultureInvariant)]
    private static partial Regex IdMembers();
}
