using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Scene;

// Turning scene objects and components into their transforms.
public static partial class TransformUtils
{
    public static Transform? ToTransform(GameObject? item) => Of(item);

    /// <summary>The transform of the component's object (a transform answers itself); null for a missing one.</summary>
    public static Transform? ToTransform(Component? item) => Of(item);

    /// <summary>Each element's transform, null for a missing element; null for a null array.</summary>
    public static Transform?[]? ToTransforms(GameObject?[]? items)
    {
        if (items is null)
        {
            return null;
        }
        var result = new Transform?[items.Length];
        for (int i = 0; i < items.Length; i++)
        {
            result[i] = Of(items[i]);
        }
        return result;
    }

    public static Transform?[]? ToTransforms(Component?[]? items)
    {
        if (items is null)
        {
            return null;
        }
        var result = new Transform?[items.Length];
        for (int i = 0; i < items.Length; i++)
        {
            result[i] = Of(items[i]);
        }
        return result;
    }

    public static Transform?[]? ToArray(IReadOnlyList<Transform?>? transformsList)
    {
        if (transformsList is null)
        {
            return null;
        }
        var result = new Transform?[transformsList.Count];
        for (int i = 0; i < result.Length; i++)
        {
            result[i] = transformsList[i];
        }
        return result;
    }
}
