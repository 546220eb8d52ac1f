using System.Globalization;
using System.Text.Json;

namespace Vantorelle.Game.Content;

/// <summary>
/// One section of the content table ("theme" or "assetbundle"): its listed files by index text,
/// its level entries and its thumbnail level entries by level text. The reading follows the
/// table's format rules; a broken element throws <see cref="FormatException"/>, which rejects the
/// whole table.
/// </summary>
public abstract partial class RepositorySection
{
    public const string FilesName = "files";
    public const string LevelDatasName = "levelDatas";
    public const string ThumbnailLevelDatasName = "thumbnailLevelDatas";

    public Dictionary<string, ThemeData.ThemeLevelData> m_thumbnailLevelDatas = new();

    protected abstract Dictionary<string, FileData> Files { get; }

    protected abstract Dictionary<string, ThemeData.ThemeLevelData> Levels { get; }

    /// <summary>In the theme section a list that is not an array ends the section's reading; elsewhere only that list stays empty.</summary>
    protected abstract bool BadListEndsSection { get; }

    /// <summary>Reads the section's three lists from its object.</summary>
    protected void ReadSection(JsonElement section)
    {
        if (section.ValueKind != JsonValueKind.Object)
        {
            throw new FormatException("a section is not an object");
        }
        if (!ReadList(section, FilesName, ReadFile) && BadListEndsSection)
        {
            return;
        }
        if (!ReadList(section, LevelDatasName, e => ReadLevel(e, Levels, skipWithoutKeys: true)) && BadListEndsSection)
        {
            return;
        }
        ReadList(section, ThumbnailLevelDatasName, e => ReadLevel(e, m_thumbnailLevelDatas, skipWithoutKeys: false));
    }

    /// <summary>False when the member is present but no array. The element reader answers false to end the list.</summary>
    private static bool ReadList(JsonElement section, string name, Func<JsonElement, bool> readElement)
    {
        if (!section.TryGetProperty(name, out JsonElement list))
        {
            return true;
        }
        if (list.ValueKind != JsonValueKind.Array)
        {
            return false;
        }
        foreach (JsonElement element in list.EnumerateArray())
        {
            if (!readElement(element))
            {
                break;
            }
        }
        return true;
    }

    private bool ReadFile(JsonElement element)
    {
        RequireObject(element, "a file");
        string index = RequiredText(element, "index");
        var file = new FileData
        {
            m_index = ParseInt(index, "index"),
            m_path = RequiredText(element, "path"),
            m_md5 = RequiredText(element, "md5"),
        };
        if (element.TryGetProperty("scale", out JsonElement scale))
        {
            file.m_scale = ParseInt(Text(scale), "scale");
        }
        Files[index] = file;
        return true;
    }

    /// <summary>A level entry; without a "keys" array it is left out (levelDatas) or ends the list (thumbnails).</summary>
    private static bool ReadLevel(JsonElement element, Dictionary<string, ThemeData.ThemeLevelData> into, bool skipWithoutKeys)
    {
        RequireObject(element, "a level entry");
        string levelText = RequiredText(element, "level");
        var level = new ThemeData.ThemeLevelData { m_level = ParseInt(levelText, "level") };
        if (!element.TryGetProperty("keys", out JsonElement keys) || keys.ValueKind != JsonValueKind.Array)
        {
            return skipWithoutKeys;
        }
        foreach (JsonElement key in keys.EnumerateArray())
        {
            RequireObject(key, "a level key");
            level.m_keys.Add(RequiredText(key, "index"));
        }
        into[levelText] = level;
        return true;
    }

    private static void RequireObject(JsonElement element, string what)
    {
        if (element.ValueKind != JsonValueKind.Object)
        {
            throw new FormatException(what + " is not an object");
        }
    }

    /// <summary>A member's text; a number, boolean or null counts as the empty text. Missing throws.</summary>
    internal static string RequiredText(JsonElement element, string name)
    {
        if (!element.TryGetProperty(name, out JsonElement value))
        {
            throw new FormatException("the member \"" + name + "\" is missing");
        }
        return Text(value);
    }

    private static string Text(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString() ?? string.Empty : string.Empty;

    private static int ParseInt(string text, string name) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n)
            ? n
            : throw new FormatException("\"" + name + "\" is not a decimal number: \"" + text + "\"");

    /// <summary>Writes the section's object: every file, the level entries, and the thumbnail entries (those without keys only when asked).</summary>
    protected void WriteSection(Utf8JsonWriter writer, bool thumbnailsWithoutKeys)
    {
        writer.WriteStartObject();
        writer.WriteStartArray(FilesName);
        foreach (KeyValuePair<string, FileData> pair in Files)
        {
            FileData file = pair.Value;
            writer.WriteStartObject();
            writer.WriteString("index", file.m_index.ToString(CultureInfo.InvariantCulture));
            writer.WriteString("path", file.m_path);
            writer.WriteString("md5", file.m_md5);
            writer.WriteString("scale", file.m_scale.ToString(CultureInfo.InvariantCulture));
            writer.WriteEndObject();
        }
        writer.WriteEndArray();
        WriteLevels(writer, LevelDatasName, Levels, withoutKeys: true);
        WriteLevels(writer, ThumbnailLevelDatasName, m_thumbnailLevelDatas, withoutKeys: thumbnailsWithoutKeys);
        writer.WriteEndObject();
    }

    private static void WriteLevels(Utf8JsonWriter writer, string name, Dictionary<string, ThemeData.ThemeLevelData> levels, bool withoutKeys)
    {
        writer.WriteStartArray(name);
        foreach (KeyValuePair<string, ThemeData.ThemeLevelData> pair in levels)
        {
            ThemeData.ThemeLevelData level = pair.Value;
            if (!withoutKeys && level.m_keys.Count == 0)
            {
                continue;
            }
            writer.WriteStartObject();
            writer.WriteString("level", level.m_level.ToString(CultureInfo.InvariantCulture));
            writer.WriteStartArray("keys");
            foreach (string key in level.m_keys)
            {
                writer.WriteStartObject();
                writer.WriteString("index", key);
                writer.WriteEndObject();
            }
            writer.WriteEndArray();
            writer.WriteEndObject();
        }
        writer.WriteEndArray();
    }
}
