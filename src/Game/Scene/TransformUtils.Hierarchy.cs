using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Scene;

// Moving descendants to another parent, swapping parents and copying objects.
public static partial class TransformUtils
{
    /// <summary>
    /// Makes every active descendant of <paramref name="oldParent"/> (at any depth) a direct child of
    /// <paramref name="newParent"/>, keeping world placements. When the new parent lies below the
    /// old one it and its ancestors in between stay where they are: none can go under it.
    /// </summary>
    public static void TransferChildren(Transform? oldParent, Transform? newParent)
    {
        if (IsMissing(oldParent) || IsMissing(newParent))
        {
            Log.Error(ErrorStrings.ValueNull(oldParent, "oldParent", newParent, "newParent", null));
            return;
        }
        if (ReferenceEquals(oldParent, newParent))
        {
            return;
        }
        Transform[]? children = GetChildren(oldParent);
        if (children is null)
        {
            return;
        }
        foreach (Transform child in children)
        {
            if (!newParent.IsChildOf(child))
            {
                child.SetParent(newParent);
            }
        }
    }

    /// <summary>
    /// Gives <paramref name="oldParent"/> the parent of <paramref name="newParent"/> and the other way
    /// round, keeping world placements; with <paramref name="transferSiblings"/> the descendants of
    /// <paramref name="oldParent"/> move to <paramref name="newParent"/> in between.
    /// </summary>
    public static void SwitchParents(Transform? oldParent, Transform? newParent, bool transferSiblings = true)
    {
        if (IsMissing(oldParent) || IsMissing(newParent))
        {
            Log.Error(ErrorStrings.ValueNull(oldParent, "oldParent", newParent, "newParent", null));
            return;
        }
        if (ReferenceEquals(oldParent.Parent, newParent.Parent))
        {
            return;
        }
        Transform? formerParent = oldParent.Parent;
        oldParent.SetParent(newParent.Parent);
        if (transferSiblings)
        {
            TransferChildren(oldParent, newParent);
        }
        newParent.SetParent(formerParent);
    }

    /// <summary>A copy of the template with its descendants; null for a missing template.</summary>
    public static Transform? InstantiatePrefab(GameObject? template) =>
        IsMissing(template) ? null : EngineObject.Instantiate(template).Transform;

    /// <summary>
    /// A copy of the object beside it: under the same parent, at the same world position, with the
    /// same local scale, named <paramref name="newName"/> when one is given. Null for a missing source.
    /// </summary>
    public static GameObject? Duplicate(GameObject? source, string? newName = null)
    {
        if (IsMissing(source))
        {
            return null;
        }
        GameObject copy = EngineObject.Instantiate(source);
        copy.Transform.SetParent(source.Transform.Parent);
        if (!string.IsNullOrEmpty(newName))
        {
            copy.Name = newName;
        }
        Align(copy, source);
        if (copy.Transform.LocalScale != source.Transform.LocalScale)
        {
            copy.Transform.LocalScale = source.Transform.LocalScale;
        }
        return copy;
    }

    public static Transform? Duplicate(Transform? source, string? newName = null) =>
        IsMissing(source) ? null : Duplicate(source.GameObject, newName)?.Transform;
}
