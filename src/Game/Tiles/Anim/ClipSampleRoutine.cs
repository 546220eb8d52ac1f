using ClipPlayer = Vantorelle.Engine.Animation.Animation;

namespace Vantorelle.Game.Tiles.Anim;

/// <summary>
/// The line-drop and one-block kinds: their clip is not played but posed at (3 beats - d) / 3 beats
/// of its length, so the pose follows the ball's distance alone (a restored row poses the same).
/// </summary>
public sealed class ClipSampleRoutine : AnimRoutine
{
    public const float SpanBeats = 3f;

    public static readonly ClipSampleRoutine Instance = new();

    public override bool Run(AnimatedTile entry, float distance, float deltaTime)
    {
        ClipPlayer? clip = entry.Tile?.newAnimTrasFromAnimation;
        if (clip is null || clip.States.Count == 0 || !Pose.InAddition(entry.Tile!, clip))
        {
            return false;
        }
        float span = SpanBeats * TileAnimator.Beat;
        float p = Pose.Between(distance, span, 0f);
        var state = clip.States[0];
        state.Enabled = true;
        state.Speed = 0f;
        state.Time = p * state.Length;
        clip.Sample();
        return false;
    }
}
