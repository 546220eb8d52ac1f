using BallState = Vantorelle.Game.Run.Ball.Ball;
using ClipPlayer = Vantorelle.Engine.Animation.Animation;

namespace Vantorelle.Game.Tiles.Anim;

/// <summary>
/// A breakable obstacle: when the ball reaches the middle of its row (half a row away) while the
/// ball can break obstacles, its clip plays once and the tile is marked broken.
/// </summary>
public sealed class BreakRoutine : AnimRoutine
{
    public const float BreakDistance = 0.5f;

    public static readonly BreakRoutine Instance = new();

    public override bool Run(AnimatedTile entry, float distance, float deltaTime)
    {
        if (entry.Triggered || entry.Tile is not { } tile || distance > BreakDistance || !BallState.breakEnable)
        {
            return false;
        }
        entry.Triggered = true;
        tile.isBroken = true;
        ClipPlayer? clip = tile.newAnimTrasFromAnimation;
        if (clip is not null && !clip.IsDestroyed)
        {
            clip.Stop();
            ClipRoutine.SetSpeed(clip, 1f);
            clip.Play();
        }
        return false;
    }
}
