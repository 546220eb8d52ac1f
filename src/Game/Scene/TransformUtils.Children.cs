using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Scene;

// The descendant list every child search rests on: active descendants at every depth, in hierarchy order.
public static partial class TransformUtils
{
    // Reused by the walks so that a search allocates only its result.
    private static readonly List<Transform> Walk = new();

    /// <summary>The active descendants of an active parent, each before its own children; null when there are none.</summary>
    public static Transform[]? GetChildren(Transform? parentTransform)
    {
        if (!CollectChildren(parentTransform))
        {
            return null;
        }
        Transform[] result = Walk.ToArray();
        Walk.Clear();
        return result;
    }

    /// <summary>True for a missing or inactive parent and for one without active descendants.</summary>
    public static bool IsBarren(Transform? parentTransform)
    {
        if (IsMissing(parentTransform) || !parentTransform.GameObject.ActiveInHierarchy)
        {
            return true;
        }
        for (int i = 0; i < parentTransform.ChildCount; i++)
        {
            if (parentTransform.GetChild(i).GameObject.ActiveInHierarchy)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>The parent itself when it bears the name, else the first active descendant named exactly so.</summary>
    public static Transform? FindChild(Transform? parentTransform, string? childName)
    {
        if (IsMissing(parentTransform) || childName is null)
        {
            return null;
        }
        if (parentTransform.GameObject.Name == childName)
        {
            return parentTransform;
        }
        Transform? found = null;
        if (CollectChildren(parentTransform))
        {
            for (int i = 0; i < Walk.Count && found is null; i++)
            {
                if (Walk[i].GameObject.Name == childName)
                {
                    found = Walk[i];
                }
            }
        }
        Walk.Clear();
        return found;
    }

    /// <summary>Each descendant's own component of type <typeparamref name="M"/>, those without one left out; null without descendants.</summary>
    public static M[]? GetChildrenAs<M>(Transform? parentTransform)
        where M : class
    {
        if (!CollectChildren(parentTransform))
        {
            return null;
        }
        var found = new List<M>(Walk.Count);
        for (int i = 0; i < Walk.Count; i++)
        {
            M? component = Walk[i].GameObject.GetComponent<M>();
            if (component is not null)
            {
                found.Add(component);
            }
        }
        Walk.Clear();
        return found.ToArray();
    }

    /// <summary>Fills <see cref="Walk"/> with the descendant list; false (and empty) when there is none.</summary>
    private static bool CollectChildren(Transform? parentTransform)
    {
        Walk.Clear();
        if (IsMissing(parentTransform) || !parentTransform.GameObject.ActiveInHierarchy)
        {
            return false;
        }
        parentTransform.CollectDescendants(Walk, includeInactive: false);
        return Walk.Count > 0;
    }
}
