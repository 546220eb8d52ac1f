using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Scene;

// Finding an object by name and tag, under a parent or among the scene's active tagged objects.
public static partial class TransformUtils
{
    public static Transform? FindWithTag(string? transformName, string? tag)
    {
        TryFindWithTag(out Transform? found, transformName, tag);
        return found;
    }

    public static bool TryFindWithTag(out Transform? foundTransform, string? transformName, string? tag, bool matchCase = false) =>
        TryFindChildWithTag(out foundTransform, transformName, tag, null, matchCase);

    public static Transform? FindChildWithTag(string? transformName, string? tag, Transform? parent)
    {
        TryFindChildWithTag(out Transform? found, transformName, tag, parent);
        return found;
    }

    /// <summary>Without <paramref name="matchCase"/> name and tag may also match in lower or upper case.</summary>
    public static bool TryFindChildWithTag(out Transform? foundTransform, string? transformName, string? tag, Transform? parent, bool matchCase = false)
    {
        if (matchCase)
        {
            return SearchForTagged(out foundTransform, transformName, null, null, tag, null, null, parent, true);
        }
        return SearchForTagged(out foundTransform, transformName, transformName?.ToLowerInvariant(), transformName?.ToUpperInvariant(),
            tag, tag?.ToLowerInvariant(), tag?.ToUpperInvariant(), parent, false);
    }

    /// <summary>
    /// Under a live parent: the first active descendant with that tag and name (exact with
    /// <paramref name="matchCase"/>, else ignoring case). Without one: among the active objects tagged
    /// <paramref name="tag"/> (unless matching case, then <paramref name="tagLower"/>, then
    /// <paramref name="tagUpper"/> when none are), the first named by one of the three spellings.
    /// </summary>
    public static bool SearchForTagged(
        out Transform? foundTransform,
        string? transformName,
        string? transformNameLower,
        string? transformNameUpper,
        string? tag,
        string? tagLower,
        string? tagUpper,
        Transform? parent,
        bool matchCase)
    {
        foundTransform = null;
        if (transformName is null || tag is null)
        {
            return false;
        }
        if (!IsMissing(parent))
        {
            if (CollectChildren(parent))
            {
                for (int i = 0; i < Walk.Count && foundTransform is null; i++)
                {
                    Transform t = Walk[i];
                    string? childTag = t.GameObject.Tag;
                    if (childTag is null)
                    {
                        continue;
                    }
                    bool match = matchCase
                        ? childTag == tag && t.GameObject.Name == transformName
                        : EqualsIgnoringCase(childTag, tag) && EqualsIgnoringCase(t.GameObject.Name, transformName);
                    if (match)
                    {
                        foundTransform = t;
                    }
                }
            }
            Walk.Clear();
            return foundTransform is not null;
        }
        List<GameObject> tagged = GameObject.FindGameObjectsWithTag(tag);
        if (tagged.Count == 0 && !matchCase && tagLower is not null)
        {
            tagged = GameObject.FindGameObjectsWithTag(tagLower);
        }
        if (tagged.Count == 0 && !matchCase && tagUpper is not null)
        {
            tagged = GameObject.FindGameObjectsWithTag(tagUpper);
        }
        foreach (GameObject candidate in tagged)
        {
            string name = candidate.Name;
            if (name == transformName || (transformNameLower is not null && name == transformNameLower) || (transformNameUpper is not null && name == transformNameUpper))
            {
                foundTransform = candidate.Transform;
                return true;
            }
        }
        return false;
    }

    /// <summary>The active objects bearing the tag, in the scene's order; empty when there are none.</summary>
    public static Transform[] FindAllTagged(string? tag)
    {
        if (tag is null)
        {
            return Array.Empty<Transform>();
        }
        List<GameObject> tagged = GameObject.FindGameObjectsWithTag(tag);
        var result = new Transform[tagged.Count];
        for (int i = 0; i < result.Length; i++)
        {
            result[i] = tagged[i].Transform;
        }
        return result;
    }
}
