using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Core.Persist;

/// <summary>
/// Bounds for saved numbers as they are read: a value whose check string matches can still lie
/// outside what the game ever writes (an edited store, an older game's fault). It is clamped to its
/// range with one warning per key, and counts grow without wrapping round.
/// </summary>
public static class StoredBounds
{
    /// <summary>
    /// The most of one item (diamonds included) a stored count may say. It lies well above the cap a
    /// grant stops at (PropUtil.CountCap), so a count held from before that cap is read as it stands.
    /// </summary>
    public const int MaxItemCount = 999_999_999;

    private static readonly HashSet<string> s_said = new(StringComparer.Ordinal);

    static StoredBounds() => EngineRuntime.Resetting += Reset;

    /// <summary>Forgets which keys were reported (the engine reset).</summary>
    public static void Reset()
    {
        lock (s_said)
        {
            s_said.Clear();
        }
    }

    /// <summary><paramref name="value"/> read under <paramref name="key"/>, clamped to <paramref name="min"/>..<paramref name="max"/>.</summary>
    public static int Clamp(string key, int value, int min, int max)
    {
        if (value >= min && value <= max)
        {
            return value;
        }
        int kept = value < min ? min : max;
        bool first;
        lock (s_said)
        {
            first = s_said.Add(key);
        }
        if (first)
        {
            Log.Warning("PREF: the stored value " + value.ToString(CultureInfo.InvariantCulture) + " under " + key + " lies outside " +
                min.ToString(CultureInfo.InvariantCulture) + " to " + max.ToString(CultureInfo.InvariantCulture) + "; " +
                kept.ToString(CultureInfo.InvariantCulture) + " is used");
        }
        return kept;
    }

    /// <summary>A stored count (0 when absent); a value below 0 reads as 0.</summary>
    public static int Count(string key) => Clamp(key, PlayerPrefences.GetInt(key, 0), 0, int.MaxValue);

    /// <summary>One more, stopping at the largest integer instead of wrapping round to a negative.</summary>
    public static int Increment(int value) => value == int.MaxValue ? value : value + 1;
}
