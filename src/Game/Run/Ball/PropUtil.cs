using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;

namespace Vantorelle.Game.Run.Ball;

/// <summary>
/// The player's item inventory. Each item's count is decimal text, enciphered, under its item
/// row's key (<see cref="Prop_prop"/>); a missing or unreadable count reads 0 unless an item
/// says otherwise. On first use every item row whose initialisation marker is absent gets its
/// starting count and the marker. Changes raise the item-count event with the item id, except
/// where an item says otherwise.
/// </summary>
public static partial class PropUtil
{
    private const string Tag = "PRPU";

    private static bool s_initialized;

    /// <summary>The last stored text read under each key with the count it gave, so repeated reads decipher nothing.</summary>
    private static readonly Dictionary<string, (string Stored, int Count)> s_readCache = new();

    static PropUtil() => EngineRuntime.Resetting += () =>
    {
        s_initialized = false;
        s_readCache.Clear();
    };

    /// <summary>
    /// Whether every ball role counts as owned, as the game has it. Tests turn it off (with
    /// <see cref="OwnRolesByMarker"/>) so that ownership follows the stored owned markers; it
    /// outlives engine resets so that a test can launch the game with it.
    /// </summary>
    internal static bool EveryRoleOwned { get; private set; } = true;

    /// <summary>Until disposed, a role is owned only when its owned marker is stored (tests).</summary>
    public static IDisposable OwnRolesByMarker()
    {
        EveryRoleOwned = false;
        return new RoleRuleScope();
    }

    /// <summary>Forgets the first-use initialisation and restores the ownership rule (a new process, for tests).</summary>
    public static void Reset()
    {
        s_initialized = false;
        s_readCache.Clear();
        EveryRoleOwned = true;
    }

    private sealed class RoleRuleScope : IDisposable
    {
        public void Dispose() => EveryRoleOwned = true;
    }

    /// <summary>Ball roles are the item ids 100 to 999.</summary>
    public static bool IsRole(int id) => id >= 100 && id <= 999;

    /// <summary>The item row of the id, or null.</summary>
    public static Prop_prop? GetRow(int id) => LocalModelManager.Instance.GetProp_propModelInstance().GetElementById(id);

    /// <summary>
    /// Gives every item row without its initialisation marker its starting count (a negative one
    /// counts as 0) and the marker 1. The ball and shield counts are started by their own keepers
    /// and the infinite-ball item has no starting entry.
    /// </summary>
    public static void EnsureInitialized()
    {
        if (s_initialized)
        {
            return;
        }
        s_initialized = true;
        foreach (Prop_prop row in LocalModelManager.Instance.GetProp_propModelInstance().GetAllElements())
        {
            if (row.id == ID_BALL || row.id == ID_INFINITE || row.id == ID_SHIELD)
            {
                continue;
            }
            if (string.IsNullOrEmpty(row.key) || string.IsNullOrEmpty(row.back_up_key))
            {
                Log.Module(Tag, LogLevel.Error, "item " + Num(row.id) + " has no storage key or marker key; it is not initialised");
                continue;
            }
            if (Prefs.Current.HasKey(row.back_up_key))
            {
                continue;
            }
            WriteCount(row.key, Math.Max(0, row.default_num));
            Prefs.Current.SetInt(row.back_up_key, 1);
        }
    }

    /// <summary>The stored count of the item with that row, or <paramref name="fallback"/> when there is none or it is unreadable.</summary>
    private static int ReadCount(int id, int fallback)
    {
        EnsureInitialized();
        Prop_prop? row = GetRow(id);
        return row is null || string.IsNullOrEmpty(row.key) ? fallback : ReadCount(row.key, fallback);
    }

    private static int ReadCount(string key, int fallback)
    {
        if (!Prefs.Current.HasKey(key))
        {
            return fallback;
        }
        string stored = Prefs.Current.GetString(key, string.Empty);
        if (s_readCache.TryGetValue(key, out (string Stored, int Count) cached) && string.Equals(cached.Stored, stored, StringComparison.Ordinal))
        {
            return cached.Count;
        }
        string text = EncodeConfig.getConfig(key, string.Empty);
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int count))
        {
            Log.Module(Tag, LogLevel.Error, "the stored count under " + key + " is unreadable; reading " + Num(fallback));
            count = fallback;
        }
        count = StoredBounds.Clamp(key, count, 0, StoredBounds.MaxItemCount);
        s_readCache[key] = (stored, count);
        return count;
    }

    /// <summary>Stores the count of the item; false, with an error line, when the item has no row to store it under.</summary>
    private static bool WriteCount(int id, int count)
    {
        EnsureInitialized();
        Prop_prop? row = GetRow(id);
        if (row is null || string.IsNullOrEmpty(row.key))
        {
            Log.Module(Tag, LogLevel.Error, "item " + Num(id) + " has no row in the item table; its count " + Num(count) + " is not stored");
            return false;
        }
        return WriteCount(row.key, count);
    }

    private static bool WriteCount(string key, int count) => EncodeConfig.setConfig(key, Num(count));

    private static string Num(int value) => value.ToString(CultureInfo.InvariantCulture);
}
