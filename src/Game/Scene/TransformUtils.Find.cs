using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Scene;

// Finding an object by name: under a parent ignoring case, or in the scene by three spellings.
public static partial class TransformUtils
{
    public static Transform? Find(string? transformName, Transform? parent = null)
    {
        TryFind(out Transform? found, transformName, parent);
        return found;
    }

    /// <summary>
    /// Without a (live) parent: the active scene object named <paramref name="transformName"/>, else
    /// its lower-case, else its upper-case spelling. Under a parent: the first active descendant whose
    /// name matches ignoring case; the parent itself is never a candidate.
    /// </summary>
    public static bool TryFind(out Transform? foundTransform, string? transformName, Transform? parent = null)
    {
        foundTransform = null;
        if (transformName is null)
        {
            return false;
        }
        if (IsMissing(parent))
        {
            GameObject? found = GameObject.Find(transformName)
                ?? GameObject.Find(transformName.ToLowerInvariant())
                ?? GameObject.Find(transformName.ToUpperInvariant());
            foundTransform = found?.Transform;
            return foundTransform is not null;
        }
        if (parent.ChildCount == 0)
        {
            Log.Info("Woo");
        }
        if (CollectChildren(parent))
        {
            for (int i = 0; i < Walk.Count && foundTransform is null; i++)
            {
                if (EqualsIgnoringCase(Walk[i].GameObject.Name, transformName))
                {
                    foundTransform = Walk[i];
                }
            }
        }
        Walk.Clear();
        return foundTransform is not null;
    }

    /// <summary>Equal in culture-independent lower case, compared without making the lower-case texts.</summary>
    private static bool EqualsIgnoringCase(string? a, string? b)
    {
        if (a is null || b is null || a.Length != b.Length)
        {
            return false;
        }
        for (int i = 0; i < a.Length; i++)
        {
            if (char.ToLowerInvariant(a[i]) != char.ToLowerInvariant(b[i]))
            {
                return false;
            }
        }
        return true;
    }
}
