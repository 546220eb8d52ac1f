/*
 * Checks the text of the start-up configuration and reports each setting that is missing or
 * malformed. A missing file, broken JSON or a root that is not an object ends the run with a
 * single finding, since no setting could be read. After that the settings are checked
 * independently, so one run shows all the bad ones. The names of the service and cipher settings
 * come from the classes that own them, and so does the rule for the cipher values.
 */
using System.Text.Json;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Net;

namespace Vantorelle.Tools.ContentLint.Checks;

/// <summary>
/// The start-up configuration: valid JSON with the content version (three dot-separated numbers),
/// the release flag, both content bases (ending in "/vt/"), the service addresses (empty or an
/// absolute http or https address), and cipher key and IV of exactly 8 digits.
/// </summary>
internal static class ConfigChecks
{
    public static readonly string[] TextSettings = { "httpBasePath", "httpTestPath" };

    public static void Run(string? config, LintReport report)
    {
        const string file = ContentSource.ConfigFile;
        if (config is null)
        {
            report.File(file, string.Empty, "is missing");
            return;
        }
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(config);
        }
        catch (JsonException e)
        {
            report.File(file, string.Empty, "is not valid JSON: " + e.Message);
            return;
        }
        // The elements read below are views into the document, so all checks must stay inside this
        // block.
        using (document)
        {
            JsonElement root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                report.File(file, string.Empty, "is not a JSON object");
                return;
            }
            // A number is judged by its text, so 1.0 gives two parts and is reported. The order
            // matters: the kind is tested only once the property is known to exist.
            if (!root.TryGetProperty("resourcesVersion", out JsonElement version)
                || version.ValueKind is not (JsonValueKind.String or JsonValueKind.Number)
                || !IsVersion(version.ToString()))
            {
                report.File(file, "\"resourcesVersion\"", "is missing or not a version text");
            }
            // Only a JSON number passes; true and "1" are reported.
            if (!root.TryGetProperty("isRelease", out JsonElement release)
                || !(release.ValueKind == JsonValueKind.Number && release.TryGetInt32(out int flag) && flag is 0 or 1))
            {
                report.File(file, "\"isRelease\"", "is missing or not 0 or 1");
            }
            foreach (string key in TextSettings)
            {
                // The ending is tested only for a usable text, so a key gets at most one finding.
                if (!root.TryGetProperty(key, out JsonElement value) || value.ValueKind != JsonValueKind.String || string.IsNullOrWhiteSpace(value.GetString()))
                {
                    report.File(file, "\"" + key + "\"", "is missing or not an address");
                }
                else if (!value.GetString()!.EndsWith("/vt/", StringComparison.Ordinal))
                {
                    report.File(file, "\"" + key + "\"", "does not end in \"/vt/\"");
                }
            }
            foreach (string key in ServiceSettings.Keys)
            {
                if (!root.TryGetProperty(key, out JsonElement value) || value.ValueKind != JsonValueKind.String || !IsServiceAddress(value.GetString()!))
                {
                    report.File(file, "\"" + key + "\"", "is missing or not an address");
                }
            }
            foreach (string key in new[] { CipherSettings.KeySetting, CipherSettings.IvSetting })
            {
                // A missing key and a value that is not a string both become null, leaving one
                // test to judge every case.
                string? value = root.TryGetProperty(key, out JsonElement cell) && cell.ValueKind == JsonValueKind.String ? cell.GetString() : null;
                if (!CipherSettings.IsWellFormed(value))
                {
                    report.File(file, "\"" + key + "\"", "is missing or not 8 digits");
                }
            }
        }
    }

    /// <summary>Three dot-separated whole numbers ("1.0.0").</summary>
    private static bool IsVersion(string text)
    {
        // "1.0.0" passes; "1.0", "1..0" and "1.0.0b" fail. Only ASCII digits count, not those of
        // other scripts.
        string[] parts = text.Split('.');
        return parts.Length == 3 && parts.All(p => p.Length > 0 && p.All(char.IsAsciiDigit));
    }

    /// <summary>Empty (the service is off), or an absolute http or https address.</summary>
    private static bool IsServiceAddress(string text) =>
        text.Length == 0
        || (Uri.TryCreate(text, UriKind.Absolute, out Uri? uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps));
}
