using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Scene.Anim;

/// <summary>
/// Shows one of several scene objects at a time by moving the others far to the left in local
/// space instead of switching them off. A transform counts as out of view once its local x is
/// below <see cref="hideCheckDistance"/>, so repeated hides or shows never drift.
/// </summary>
public partial class FrameAnim
{
    public const float hideDistance = 100000f;
    public const float hideCheckDistance = -50000f;

    /// <summary>Moves the item out of view (hide) or back (show); an absent item is left alone.</summary>
    public static void MoveHide(Transform? item, bool hide)
    {
        if (item is null || item.IsDestroyed)
        {
            return;
        }
        var p = item.LocalPosition;
        if (hide)
        {
            if (p.X > hideCheckDistance)
            {
                p.X -= hideDistance;
                item.LocalPosition = p;
            }
        }
        else if (p.X < hideCheckDistance)
        {
            p.X += hideDistance;
            item.LocalPosition = p;
        }
    }

    public static void Hide(Transform? item, bool hide) => MoveHide(item, hide);

    public static void Show(Transform? item, bool show) => MoveHide(item, !show);

    public static Transform? ToTransform(GameObject? item) => item is null || item.IsDestroyed ? null : item.Transform;

    public static Transform? ToTransform(Component? item) => item is null || item.IsDestroyed ? null : item.Transform;

    public static Transform?[]? ToTransforms(GameObject?[]? items) => ToTransforms(items, ToTransform);

    public static Transform?[]? ToTransforms(Component?[]? items) => ToTransforms(items, ToTransform);

    private static Transform?[]? ToTransforms<T>(T?[]? items, Func<T?, Transform?> toTransform)
        where T : class
    {
        if (items is null)
        {
            return null;
        }
        var result = new Transform?[items.Length];
        for (int i = 0; i < items.Length; i++)
        {
            result[i] = toTransform(items[i]);
        }
        return result;
    }
}
