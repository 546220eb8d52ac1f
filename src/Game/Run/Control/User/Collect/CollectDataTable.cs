/*
 * Turns the collectible JSON into plain lists, all or nothing: one malformed level or node
 * discards the whole table. FromJson walks levels and their nodes in document order and copies
 * each value out, because the JsonDocument is disposed on return.
 */
using System.Numerics;
using System.Text.Json;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Run.Control.User.Collect;

/// <summary>
/// The packaged collectible asset: per level its collectible positions, and the activity number
/// of this content. Stored as JSON, <c>{"m_Number":"1","m_datas":[{"m_levelNumber":1,
/// "m_nodes":[{"m_CollectPosition":[x,y,z]}]}]}</c>.
/// </summary>
public sealed class CollectDataTable
{
    public List<LevelData> m_datas = new();
    public string m_Number = string.Empty;

    /// <summary>The table of a JSON text; null, with one error line, when the text is not such a table.</summary>
    public static CollectDataTable? FromJson(string text)
    {
        try
        {
            using JsonDocument document = JsonDocument.Parse(text);
            JsonElement root = document.RootElement;
            var table = new CollectDataTable();
            if (root.TryGetProperty("m_Number", out JsonElement number))
            {
                // Accepts text or a bare value: "1" and 1 both give 1 as text, while a JSON null
                // gives the text null.
                table.m_Number = number.ValueKind == JsonValueKind.String ? number.GetString() ?? string.Empty : number.GetRawText();
            }
            // Without this property the table is empty, not null; a value that is no array throws
            // and ends in null.
            if (root.TryGetProperty("m_datas", out JsonElement datas))
            {
                foreach (JsonElement level in datas.EnumerateArray())
                {
                    // The level number is required, and repeated numbers are kept as separate
                    // entries.
                    var data = new LevelData { m_levelNumber = level.GetProperty("m_levelNumber").GetInt32() };
                    if (level.TryGetProperty("m_nodes", out JsonElement nodes))
                    {
                        foreach (JsonElement node in nodes.EnumerateArray())
                        {
                            JsonElement p = node.GetProperty("m_CollectPosition");
                            // [3,7] becomes (3, 7, 0); a single-element array throws
                            // IndexOutOfRangeException, which the filter below turns into null.
                            data.m_nodes.Add(new LevelData.Node { m_CollectPosition = new Vector3(p[0].GetSingle(), p[1].GetSingle(), p.GetArrayLength() > 2 ? p[2].GetSingle() : 0f) });
                        }
                    }
                    table.m_datas.Add(data);
                }
            }
            return table;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or KeyNotFoundException or FormatException or IndexOutOfRangeException)
        {
            Log.Error("CLCT: ERROR: the collectible asset is unreadable (" + e.Message + "); no collectibles");
            return null;
        }
    }
}
