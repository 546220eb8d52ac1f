using System.Text;
using System.Text.Json;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Persist;

namespace Vantorelle.Game.Content;

/// <summary>
/// Reads and writes the content file table "Repository.maggic": a UTF-8 JSON document, enciphered
/// with the shared string cipher and kept as Base64 text. A table that breaks any format rule is
/// rejected whole, with one "GetRepositorysDataByJson->" line.
/// </summary>
public static class ThemeJson
{
    public const string ThemeName = "theme";
    public const string AssetBundleName = "assetbundle";
    public const string VersionName = "version";
    public const string RejectPrefix = "GetRepositorysDataByJson->";

    /// <summary>The table of a stored text, or null when it is no table (not enciphered, unreadable, or breaking a rule).</summary>
    public static RepositorysData? GetRepositorysDataByJson(string? json, bool isEncrypt)
    {
        try
        {
            string text = json ?? throw new FormatException("no text");
            if (isEncrypt)
            {
                text = Decipher(text);
            }
            using JsonDocument document = JsonDocument.Parse(text);
            JsonElement root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                throw new FormatException("the table is not a JSON object");
            }
            var data = new RepositorysData { m_version = RepositorySection.RequiredText(root, VersionName) };
            if (root.TryGetProperty(ThemeName, out JsonElement theme))
            {
                data.m_themeData.RefrshRepositoryThemeData(theme);
            }
            if (root.TryGetProperty(AssetBundleName, out JsonElement bundles))
            {
                data.m_assetBundleData.RefrshAssetBundleData(bundles);
            }
            return data;
        }
        catch (Exception e) when (e is FormatException or JsonException)
        {
            Log.Error(RejectPrefix + e.Message);
            return null;
        }
    }

    /// <summary>The stored text of a table: the JSON document, enciphered and in Base64 when asked.</summary>
    public static string GetJsonByRepositorysData(RepositorysData data, bool isEncrypt)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString(VersionName, data.m_version);
            writer.WritePropertyName(ThemeName);
            data.m_themeData.RefrshJsonData(writer);
            if (data.m_assetBundleData.HasFiles)
            {
                writer.WritePropertyName(AssetBundleName);
                data.m_assetBundleData.RefrshJsonData(writer);
            }
            writer.WriteEndObject();
        }
        string json = Encoding.UTF8.GetString(buffer.ToArray());
        if (!isEncrypt)
        {
            return json;
        }
        if (!CipherSettings.TryGet(out string key, out string iv) || !SystemSafety.TryStringEncryptByDES(json, key, iv, out string cipher))
        {
            Log.Error("ThemeJson: the table could not be enciphered; no text written");
            return string.Empty;
        }
        return cipher;
    }

    private static string Decipher(string text)
    {
        if (!CipherSettings.TryGet(out string key, out string iv))
        {
            throw new FormatException("no cipher setting to decipher the table with");
        }
        return SystemSafety.TryStringDecryptByDES(text, key, iv, out string plain) switch
        {
            DesOutcome.NotBase64 => throw new FormatException("the table is not Base64 text"),
            DesOutcome.NoKey => throw new FormatException("no cipher key"),
            _ => plain,
        };
    }
}
