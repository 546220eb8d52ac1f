using System.Globalization;
using System.Text.Json;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// Reads the gift-code service's reply. It is accepted when "res_code" reads "0", "protocol_ver"
/// is the request's and "data"."state" reads "1"; each value is taken in its text form, so a
/// number and a numeric string serve alike. An accepted reply's prizes go out as "1|id|count" one
/// by one in array order. A prize without "id" or "count", or one the grant refuses (its count out
/// of bounds), ends the walk and the reply counts as refused; the prizes sent before it stay granted.
/// </summary>
public static class RedeemReply
{
    public const string PROTOCOL_VER = "200027";

    /// <summary>
    /// Calls <paramref name="grant"/> with each prize text of an accepted reply in order, stopping at
    /// the first bad or refused prize; answers whether the reply was accepted and every prize granted.
    /// </summary>
    public static bool Grant(string? reply, Func<string, bool> grant)
    {
        try
        {
            using JsonDocument document = JsonDocument.Parse(reply ?? string.Empty);
            JsonElement root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object
                || !root.TryGetProperty("data", out JsonElement data)
                || data.ValueKind != JsonValueKind.Object)
            {
                return false;
            }
            bool success = TextOf(root, "res_code") == "0"
                && TextOf(root, "protocol_ver") == PROTOCOL_VER
                && TextOf(data, "state") == "1";
            if (!success)
            {
                return false;
            }
            if (!data.TryGetProperty("prop", out JsonElement props) || props.ValueKind != JsonValueKind.Array)
            {
                return false;
            }
            foreach (JsonElement prop in props.EnumerateArray())
            {
                string? id = TextOf(prop, "id");
                string? count = TextOf(prop, "count");
                if (id is null || count is null || !grant("1|" + id + "|" + count))
                {
                    return false;
                }
            }
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>A member's text form: a string as it is, a number as written; null when absent or of another kind.</summary>
    private static string? TextOf(JsonElement owner, string name)
    {
        if (owner.ValueKind != JsonValueKind.Object || !owner.TryGetProperty(name, out JsonElement value))
        {
            return null;
        }
        return value.ValueKind switch
        {
            JsonValueKind.String => value.GetString(),
            JsonValueKind.Number => value.GetRawText(),
            JsonValueKind.True or JsonValueKind.False => value.GetBoolean().ToString(CultureInfo.InvariantCulture),
            _ => null,
        };
    }
}
