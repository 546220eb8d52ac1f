using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Tiles.Anim;

/// <summary>
/// Ground that slides into place: from three beats away to one beat away the tile's ground piece
/// comes in from its side (left, right, the ball's side or beyond) over three units.
/// </summary>
public sealed class GroundSlideRoutine : AnimRoutine
{
    public const float StartBeats = 3f;
    public const float EndBeats = 1f;
    public const float Reach = 3f;

    public static readonly GroundSlideRoutine FromLeft = new(new Vector3(-Reach, 0f, 0f));
    public static readonly GroundSlideRoutine FromRight = new(new Vector3(Reach, 0f, 0f));
    public static readonly GroundSlideRoutine FromBefore = new(new Vector3(0f, -Reach, 0f));
    public static readonly GroundSlideRoutine FromAfter = new(new Vector3(0f, Reach, 0f));

    private readonly Vector3 away;

    private GroundSlideRoutine(Vector3 away) => this.away = away;

    public override bool Run(AnimatedTile entry, float distance, float deltaTime)
    {
        Transform? ground = entry.Tile?.GeoTransform;
        if (ground is null || ground.IsDestroyed)
        {
            return false;
        }
        if (!entry.Started)
        {
            entry.Started = true;
            entry.StartLocalPosition = ground.LocalPosition;
        }
        float beat = TileAnimator.Beat;
        float p = Pose.Smooth(Pose.Between(distance, StartBeats * beat, EndBeats * beat));
        Pose.Offset(ground, entry.StartLocalPosition, away * (1f - p));
        return false;
    }
}
