using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Scene;

// Hiding and showing by moving far along local x, so the object stays active and keeps running.
public static partial class TransformUtils
{
    /// <summary>
    /// Shows the item (moves it back by <see cref="hideDistance"/> when its local x is below
    /// <see cref="hideCheckDistance"/>) or hides it (moves it away when above). An item already in
    /// the asked state stays where it is. <paramref name="preVerified"/> skips the destroyed test.
    /// </summary>
    public static void SetVisibility(Transform? item, bool show, bool preVerified = false)
    {
        if (item is null || (!preVerified && item.IsDestroyed))
        {
            return;
        }
        Vector3 p = item.LocalPosition;
        if (show)
        {
            if (p.X < hideCheckDistance)
            {
                p.X += hideDistance;
                item.LocalPosition = p;
            }
        }
        else if (p.X > hideCheckDistance)
        {
            p.X -= hideDistance;
            item.LocalPosition = p;
        }
    }

    public static void SetVisibility(GameObject? item, bool show)
    {
        if (!IsMissing(item))
        {
            SetVisibility(item.Transform, show, true);
        }
    }

    public static void SetVisibility(Component? item, bool show)
    {
        Transform? t = Of(item);
        if (t is not null)
        {
            SetVisibility(t, show, true);
        }
    }

    public static void Hide(Transform? item) => SetVisibility(item, false, false);

    public static void Hide(GameObject? item) => SetVisibility(item, false);

    public static void Hide(Component? item) => SetVisibility(item, false);

    public static void Show(Transform? item) => SetVisibility(item, true, false);

    public static void Show(GameObject? item) => SetVisibility(item, true);

    public static void Show(Component? item) => SetVisibility(item, true);

    public static void Hide(Transform?[]? items) => ApplyVisibility(items, false);

    public static void Hide(GameObject?[]? items) => ApplyVisibility(items, false);

    public static void Hide(Component?[]? items) => ApplyVisibility(items, false);

    public static void Show(Transform?[]? items) => ApplyVisibility(items, true);

    public static void Show(GameObject?[]? items) => ApplyVisibility(items, true);

    public static void Show(Component?[]? items) => ApplyVisibility(items, true);

    private static void ApplyVisibility(Transform?[]? items, bool show)
    {
        if (items is null)
        {
            return;
        }
        for (int i = 0; i < items.Length; i++)
        {
            SetVisibility(items[i], show, false);
        }
    }

    private static void ApplyVisibility(GameObject?[]? items, bool show)
    {
        if (items is null)
        {
            return;
        }
        for (int i = 0; i < items.Length; i++)
        {
            SetVisibility(items[i], show);
        }
    }

    private static void ApplyVisibility(Component?[]? items, bool show)
    {
        if (items is null)
        {
            return;
        }
        for (int i = 0; i < items.Length; i++)
        {
            SetVisibility(items[i], show);
        }
    }
}
