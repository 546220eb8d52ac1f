using ClipPlayer = Vantorelle.Engine.Animation.Animation;

namespace Vantorelle.Game.Tiles.Anim;

/// <summary>
/// The default routine: the tile's clip player plays its clip once, at speed 1, when the row
/// first comes within the kind's play distance. A tile without a clip player does nothing and
/// stays registered.
/// </summary>
public sealed class ClipRoutine : AnimRoutine
{
    public static readonly ClipRoutine Instance = new();

    public override bool PlaysClip => true;

    public override bool Run(AnimatedTile entry, float distance, float deltaTime)
    {
        if (entry.Triggered)
        {
            return false;
        }
        ClipPlayer? clip = entry.Tile?.newAnimTrasFromAnimation;
        if (clip is null || clip.IsDestroyed || distance > TileAnimator.PlayDistanceOf(entry.Type))
        {
            return false;
        }
        entry.Triggered = true;
        SetSpeed(clip, 1f);
        clip.Play();
        return false;
    }

    internal static void SetSpeed(ClipPlayer clip, float speed)
    {
        var states = clip.States;
        for (int i = 0; i < states.Count; i++)
        {
            states[i].Speed = speed;
        }
    }
}
