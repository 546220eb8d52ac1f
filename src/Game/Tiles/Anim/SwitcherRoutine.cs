/*
 * Places the root from its stored start position and the current distance, so skipped or repeated
 * runs add no drift.
 */
using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Tiles.Anim;

/// <summary>A switcher: from two beats away its root moves one column towards its direction over one beat.</summary>
public sealed class SwitcherRoutine : AnimRoutine
{
    public const float StartBeats = 2f;

    public static readonly SwitcherRoutine Instance = new();

    public override bool Run(AnimatedTile entry, float distance, float deltaTime)
    {
        Transform? root = entry.Tile?.RootTransform;
        if (root is null || root.IsDestroyed)
        {
            return false;
        }
        if (!entry.Started)
        {
            entry.Started = true;
            entry.StartPosition = root.Position;
        }
        float beat = TileAnimator.Beat;
        // Clamped at both ends: 1.5 beats away gives 0.5, half the step; from one beat inwards it
        // stays 1, which holds the root at its new place.
        float p = Pose.Smooth(Pose.Between(distance, StartBeats * beat, (StartBeats - 1f) * beat));
        float step = MoverRoutine.StepOf(entry.Direction).x;
        root.Position = entry.StartPosition + new Vector3(step * p, 0f, 0f);
        return false;
    }
}
