using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Scene;

namespace Vantorelle.Game.Tiles.Anim;

/// <summary>
/// Fragile ground: once the ball is a row past the offset (at once for an instant fall, the
/// alternate flag) the section falls; its ground piece then drops under gravity for a second
/// and is hidden, and the entry ends.
/// </summary>
public sealed class FallerRoutine : AnimRoutine
{
    public static readonly FallerRoutine Instance = new();

    public const float Gravity = 9.8f;

    public const float DropSeconds = 1f;

    public override bool Run(AnimatedTile entry, float distance, float deltaTime)
    {
        Transform? ground = entry.Tile?.GeoTransform;
        if (!entry.Triggered)
        {
            float ballY = TileAnimator.BallY;
            entry.Offset ??= ballY;
            if (!entry.Alternate.IsTrue && ballY - entry.Offset.Value < 1f)
            {
                return false;
            }
            entry.Triggered = true;
            entry.Tile?.FallSection();
            if (ground is not null)
            {
                entry.StartPosition = ground.Position;
            }
            return false;
        }
        entry.Elapsed += deltaTime;
        float t = Math.Min(entry.Elapsed, DropSeconds);
        if (ground is not null)
        {
            // Down is towards positive z.
            ground.Position = entry.StartPosition + new Vector3(0f, 0f, 0.5f * Gravity * t * t);
        }
        if (entry.Elapsed < DropSeconds)
        {
            return false;
        }
        TransformUtils.Hide(ground);
        return true;
    }
}
