using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Collections;

namespace Vantorelle.Game.Scene;

// Finding the parts of a template by a name prefix, optionally ordered by the number after it.
public static partial class TransformUtils
{
    /// <summary>A name whose rest is not a number sorts by its candidate position plus this.</summary>
    private const int UnnumberedBase = 1000;

    /// <summary>The parent and its active descendants whose names start with the prefix; null when none do.</summary>
    public static Transform[]? FindAll(string? transformName, Transform? parent, bool sortByNumber = false)
    {
        if (IsMissing(parent))
        {
            Log.Module(LogTag, LogLevel.Error, "Null transform passed to FindAll");
            return null;
        }
        return sortByNumber ? SortedSearch(transformName, parent) : UnsortedSearch(transformName, parent);
    }

    /// <summary>
    /// The matches among the parent and its active descendants, ordered by the number after the
    /// prefix ("part2" before "part10"); a rest that is no number sorts as its candidate position
    /// plus 1000. Equal numbers keep the hierarchy order.
    /// </summary>
    public static Transform[]? SortedSearch(string? transformName, Transform? parent)
    {
        if (IsMissing(parent))
        {
            return null;
        }
        CollectCandidates(parent);
        var matches = new ArrayUtils.List<NumberedTransform>(Walk.Count);
        for (int i = 0; i < Walk.Count; i++)
        {
            Transform candidate = Walk[i];
            if (!StartsWith(candidate.GameObject.Name, transformName, out string? remaining))
            {
                continue;
            }
            int number = int.TryParse(remaining, NumberStyles.Integer, CultureInfo.InvariantCulture, out int parsed) ? parsed : i + UnnumberedBase;
            matches.Add(new NumberedTransform(candidate, number));
        }
        Walk.Clear();
        int count = matches.Length;
        if (count == 0)
        {
            return null;
        }
        // Exchange sort: only a strictly greater left number moves, so equal numbers keep their order.
        for (int pass = 1; pass < count; pass++)
        {
            for (int k = 0; k < count - pass; k++)
            {
                NumberedTransform left = matches[k];
                NumberedTransform right = matches[k + 1];
                if (left.Number > right.Number)
                {
                    matches[k] = right;
                    matches[k + 1] = left;
                }
            }
        }
        var result = new Transform[count];
        for (int i = 0; i < count; i++)
        {
            result[i] = matches[i].Transform!;
        }
        return result;
    }

    /// <summary>The parent and its active descendants whose names start with the prefix, in hierarchy order; null when none do.</summary>
    public static Transform[]? UnsortedSearch(string? transformName, Transform? parent)
    {
        if (IsMissing(parent))
        {
            return null;
        }
        CollectCandidates(parent);
        int count = 0;
        for (int i = 0; i < Walk.Count; i++)
        {
            if (StartsWith(Walk[i].GameObject.Name, transformName))
            {
                Walk[count++] = Walk[i];
            }
        }
        Transform[]? result = null;
        if (count > 0)
        {
            result = new Transform[count];
            Walk.CopyTo(0, result, 0, count);
        }
        Walk.Clear();
        return result;
    }

    /// <summary>The live elements whose names start with the prefix, in array order; null when none do.</summary>
    public static Transform[]? UnsortedSearch(string? transformName, Transform?[]? parent)
    {
        if (parent is null)
        {
            return null;
        }
        List<Transform>? found = null;
        foreach (Transform? t in parent)
        {
            if (!IsMissing(t) && StartsWith(t.GameObject.Name, transformName))
            {
                (found ??= new List<Transform>()).Add(t);
            }
        }
        return found?.ToArray();
    }

    /// <summary>
    /// Whether <paramref name="text"/> begins with <paramref name="query"/> (exact, case-sensitive).
    /// <paramref name="remaining"/> is the text after as many characters as the query has, whether
    /// or not they matched, and null when nothing follows or the text is too short.
    /// </summary>
    public static bool StartsWith(string? text, string? query, out string? remaining)
    {
        remaining = null;
        if (string.IsNullOrEmpty(text) || string.IsNullOrEmpty(query) || text.Length < query.Length)
        {
            return false;
        }
        if (text.Length > query.Length)
        {
            remaining = text.Substring(query.Length);
        }
        return string.CompareOrdinal(text, 0, query, 0, query.Length) == 0;
    }

    public static bool StartsWith(string? text, string? query) =>
        !string.IsNullOrEmpty(text) && !string.IsNullOrEmpty(query) && text.Length >= query.Length
        && string.CompareOrdinal(text, 0, query, 0, query.Length) == 0;

    public static bool StartsNotWith(string? text, string? query, out string? remaining) => !StartsWith(text, query, out remaining);

    public static bool StartsNotWith(string? text, string? query) => !StartsWith(text, query);

    /// <summary>Fills <see cref="Walk"/> with the parent followed by its descendant list.</summary>
    private static void CollectCandidates(Transform parent)
    {
        CollectChildren(parent);
        Walk.Insert(0, parent);
    }
}
