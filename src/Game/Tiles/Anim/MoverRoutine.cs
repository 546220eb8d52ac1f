using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Tiles.Anim;

/// <summary>
/// A triggered mover: its ground piece (the section's pieces hang under it) slides one cell in
/// the entry's direction as the ball travels the row after the offset, p = clamp(ball y - offset, 0, 1).
/// The sound plays once when the slide begins; at p = 1 the tile finishes its move and the entry ends.
/// </summary>
public sealed class MoverRoutine : AnimRoutine
{
    public static readonly MoverRoutine Instance = new();

    public override bool Run(AnimatedTile entry, float distance, float deltaTime)
    {
        float ballY = TileAnimator.BallY;
        entry.Offset ??= ballY;
        Transform? ground = entry.Tile?.GeoTransform;
        if (!entry.Started)
        {
            entry.Started = true;
            if (ground is not null)
            {
                entry.StartPosition = ground.Position;
            }
        }
        float p = Math.Clamp(ballY - entry.Offset.Value, 0f, 1f);
        if (p > 0f && !entry.Triggered)
        {
            entry.Triggered = true;
            if (entry.Tile is { HasAudio: true } mover)
            {
                // the section's other cells move with the mover but the mover alone carries the sound
                mover.PlaySound();
            }
        }
        if (ground is not null)
        {
            MathUtils.IntPair step = StepOf(entry.Direction);
            ground.Position = entry.StartPosition + new Vector3(step.x * p, step.y * p, 0f);
        }
        if (p < 1f)
        {
            return false;
        }
        entry.Tile?.FinishMove();
        return true;
    }

    /// <summary>The one-cell step (column, row) of a direction; none for <see cref="Direction.Null"/>.</summary>
    internal static MathUtils.IntPair StepOf(Direction direction) =>
        direction >= Direction.Top && direction <= Direction.TopLeft ? Directions.ToOffset(direction) : default;
}
