using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Run.Control;

/// <summary>
/// The checkpoints of every level, read once from the packaged checkpoint asset (a JSON text of
/// levels and their nodes). The lists are shared and never change: every record that leaves a
/// controller is a copy.
/// </summary>
public static class ArchivingManager
{
    public const string m_archivingScriptablePath = "Base/ScriptableObject/ArchivingScriptable";

    /// <summary>Levels whose authored rows run backwards from this base (y' = base - y).</summary>
    public const int FlippedRowBase = 1699;

    static ArchivingManager() => EngineRuntime.Resetting += Reset;

    /// <summary>The asset as read: level number and node positions; null before the first use.</summary>
    public static ArchivingScriptable? m_scriptable;

    private static Dictionary<int, List<ArchivingData>>? m_archivingDatas;

    /// <summary>The level's records in node order, or null when the asset has no entry for it.</summary>
    public static List<ArchivingData>? GetArchivingDatasByLevelNumber(int levelNumber)
    {
        if (m_scriptable is null)
        {
            m_scriptable = Read(Resources.LoadText(m_archivingScriptablePath));
            m_archivingDatas = null;
        }
        m_archivingDatas ??= GetDatasByArchivingScriptable(m_scriptable);
        return m_archivingDatas.TryGetValue(levelNumber, out List<ArchivingData>? list) ? list : null;
    }

    /// <summary>A new table from the asset: nodes at (x - 0.5, y' + 0.5, 0), levels 46 and 48 flipped.</summary>
    public static Dictionary<int, List<ArchivingData>> GetDatasByArchivingScriptable(ArchivingScriptable asset)
    {
        var table = new Dictionary<int, List<ArchivingData>>();
        foreach (ArchivingScriptable.Level level in asset.m_datas)
        {
            var list = new List<ArchivingData>(level.m_nodes.Count);
            bool flipped = level.m_levelNumber is 46 or 48;
            foreach (Vector3 node in level.m_nodes)
            {
                float y = flipped ? FlippedRowBase - node.Y : node.Y;
                list.Add(new ArchivingData(new Vector3(node.X - 0.5f, y + 0.5f, 0f)));
            }
            table[level.m_levelNumber] = list;
        }
        return table;
    }

    /// <summary>Reads the asset's text; a missing or unreadable one gives no checkpoints, with one error line.</summary>
    public static ArchivingScriptable Read(string? text)
    {
        var asset = new ArchivingScriptable();
        if (text is null)
        {
            Log.Error("ARCH: ERROR: the checkpoint asset " + m_archivingScriptablePath + " is missing; no level has checkpoints");
            return asset;
        }
        try
        {
            using JsonDocument doc = JsonDocument.Parse(text);
            foreach (JsonElement entry in doc.RootElement.GetProperty("m_datas").EnumerateArray())
            {
                var level = new ArchivingScriptable.Level { m_levelNumber = entry.GetProperty("m_levelNumber").GetInt32() };
                foreach (JsonElement node in entry.GetProperty("m_nodes").EnumerateArray())
                {
                    Vector3 p = new(2.5f, 0f, 0f);
                    if (node.TryGetProperty("m_archivingPosition", out JsonElement position))
                    {
                        float[] v = position.EnumerateArray().Select(e => e.GetSingle()).ToArray();
                        p = new Vector3(v.Length > 0 ? v[0] : 2.5f, v.Length > 1 ? v[1] : 0f, v.Length > 2 ? v[2] : 0f);
                    }
                    level.m_nodes.Add(p);
                }
                asset.m_datas.Add(level);
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            Log.Error("ARCH: ERROR: the checkpoint asset " + m_archivingScriptablePath + " cannot be read (" + e.Message + "); no level has checkpoints");
            return new ArchivingScriptable();
        }
        return asset;
    }

    /// <summary>
    /// Throws the damage of a level whose checkpoints do not all stand on its track: a position that
    /// is not a finite number, or a row outside 0 to <paramref name="worldRows"/> - 1 (an endless
    /// world, whose length is negative, has no end to stand past). Such a checkpoint would stand
    /// where no ball comes, or put a revival off the track.
    /// </summary>
    public static void RequireOnTrack(int levelNumber, IReadOnlyList<ArchivingData>? records, int worldRows)
    {
        if (records is null)
        {
            return;
        }
        for (int i = 0; i < records.Count; i++)
        {
            Vector3 p = records[i].m_position;
            bool finite = float.IsFinite(p.X) && float.IsFinite(p.Y);
            if (finite && p.Y >= 0f && (worldRows < 0 || p.Y < worldRows))
            {
                continue;
            }
            string where = finite
                ? string.Format(CultureInfo.InvariantCulture, "stands on row {0}, outside the world's rows 0 to {1}", MathF.Floor(p.Y), worldRows - 1)
                : "is not a finite position";
            throw new Vantorelle.Game.Level.Pipeline.LevelPipelineException(string.Format(CultureInfo.InvariantCulture,
                "level {0}'s checkpoint {1} at {2} {3}", levelNumber, i + 1, ArchivingData.Text(p), where))
            {
                Resource = m_archivingScriptablePath,
            };
        }
    }

    /// <summary>Uses this asset text instead of the packaged one (tests, fixtures).</summary>
    public static void Use(string text)
    {
        m_scriptable = Read(text);
        m_archivingDatas = null;
    }

    public static void Reset()
    {
        m_scriptable = null;
        m_archivingDatas = null;
    }

    /// <summary>Writes a node list in the asset's form (fixtures).</summary>
    public static string Text(params (int level, float[] ys)[] levels) =>
        "{\"m_datas\":[" + string.Join(",", levels.Select(l => "{\"m_levelNumber\":" + l.level.ToString(CultureInfo.InvariantCulture)
            + ",\"m_nodes\":[" + string.Join(",", l.ys.Select(y => "{\"m_archivingPosition\":[3," + y.ToString(CultureInfo.InvariantCulture) + ",0]}")) + "]}")) + "]}";
}
