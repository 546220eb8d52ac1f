/*
 * Turns a JSON text into two lists of versions, one per platform, and back again. Reading fills a
 * new object list by list and hands it out only when both lists were read; writing walks the same
 * two lists in the same order. The GetNewVersion methods pass the Android list to ExtendedView,
 * which makes the choice. The lists are public and mutable, so a search sees whatever they hold at
 * that moment.
 */
using System.Text;
using System.Text.Json;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Content;

/// <summary>
/// The version list "versionBase.maggic": every published content version per platform, in file
/// order. Only the Android list chooses a version, but a fault anywhere refuses the whole list.
/// </summary>
public sealed class VersionBase
{
    public const string AndroidName = "androidversions";
    public const string IosName = "iosversions";
    public const string RejectPrefix = "VersionBase.maggic 解析错误！！！";

    public List<VersionData> m_androidVersionDatas = new();
    public List<VersionData> m_iosVersionDatas = new();

    /// <summary>The list of a plain JSON text, or null (logged) when any part of it cannot be read.</summary>
    public static VersionBase? GetVersionBaseByJson(string? json)
    {
        try
        {
            using JsonDocument document = JsonDocument.Parse(json ?? throw new FormatException("no text"));
            JsonElement root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                throw new FormatException("the list is not a JSON object");
            }
            // The object stays local until both lists are read, so an exception halfway drops it
            // and no caller sees a half-filled one.
            var data = new VersionBase();
            ReadList(root, AndroidName, data.m_androidVersionDatas);
            ReadList(root, IosName, data.m_iosVersionDatas);
            return data;
        }
        catch (Exception e) when (e is FormatException or JsonException or InvalidOperationException)
        {
            Log.Error(RejectPrefix + e.Message);
            return null;
        }
    }

    public static string GetJsonByVersionBase(VersionBase data)
    {
        ArgumentNullException.ThrowIfNull(data);
        using var buffer = new MemoryStream();
        // The writer holds output back until it is flushed or disposed, so its block must close
        // before the buffer is turned into text.
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            WriteList(writer, AndroidName, data.m_androidVersionDatas);
            WriteList(writer, IosName, data.m_iosVersionDatas);
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>The newest Android version sharing the given version's first and second parts, or null.</summary>
    public VersionData? GetNewVersion(VersionData version) => ExtendedView.GetNewVersion(m_androidVersionDatas, version);

    public VersionData? GetNewVersion(string evolution, string transformation) =>
        ExtendedView.GetNewVersion(m_androidVersionDatas, evolution, transformation);

    private static void ReadList(JsonElement root, string name, List<VersionData> into)
    {
        // A missing member is no fault: its list stays empty, so a text with Android versions
        // alone is accepted.
        if (!root.TryGetProperty(name, out JsonElement list))
        {
            return;
        }
        if (list.ValueKind != JsonValueKind.Array)
        {
            throw new FormatException("\"" + name + "\" is not a list");
        }
        foreach (JsonElement element in list.EnumerateArray())
        {
            if (element.ValueKind != JsonValueKind.Object || !element.TryGetProperty("version", out JsonElement version))
            {
                throw new FormatException("an entry of \"" + name + "\" has no \"version\"");
            }
            // A version that is no string, such as 3 or null, becomes the empty text; splitting
            // that gives one part, so the VersionData constructor throws and the whole list is
            // refused.
            into.Add(new VersionData(version.ValueKind == JsonValueKind.String ? version.GetString() ?? string.Empty : string.Empty));
        }
    }

    private static void WriteList(Utf8JsonWriter writer, string name, List<VersionData> versions)
    {
        writer.WriteStartArray(name);
        foreach (VersionData version in versions)
        {
            writer.WriteStartObject();
            // Only the whole text is written, so parts changed on a VersionData reach the output
            // only after its RefreshVersion has rebuilt that text.
            writer.WriteString("version", version.m_version);
            writer.WriteEndObject();
        }
        writer.WriteEndArray();
    }
}
