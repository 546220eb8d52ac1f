using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;
using ClipPlayer = Vantorelle.Engine.Animation.Animation;

namespace Vantorelle.Game.Tiles.Anim;

/// <summary>
/// The default routine: the tile's clip player plays its clip once when the row first comes
/// within the kind's play distance, at the speed that ends the clip as the ball reaches the row
/// (the ball's distance over its forward speed; speed 1 while the ball stands). A tile without a
/// clip player does nothing and stays registered.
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
        if (entry.Tile is not { } tile || distance > TileAnimator.PlayDistanceOf(entry.Type))
        {
            return false;
        }
        ClipPlayer? clip = tile.newAnimTrasFromAnimation ?? PieceClip(tile);
        if (clip is null || clip.IsDestroyed)
        {
            return false;
        }
        entry.Triggered = true;
        StartEffects(tile);
        entry.ClipSpeed = FittedSpeed(clip, distance);
        SetSpeed(clip, entry.ClipSpeed);
        clip.Play();
        return false;
    }

    /// <summary>
    /// The clip player of the piece's "part1" as the pools found it, for a kind whose set-up takes
    /// none; the tile keeps it for this use, so a pause and a restore find it too.
    /// </summary>
    private static ClipPlayer? PieceClip(Tile tile)
    {
        if (tile.AdditionTransform is not { IsDestroyed: false } addition
            || !GameManager.additionDic.TryGetValue(addition, out TilePool? pool) || pool.newAnimTrasFromAnimation is not { } clip)
        {
            return null;
        }
        tile.newAnimTrasFromAnimation = clip;
        return clip;
    }

    // The piece's own effect (a swarm, a burst) starts with the clip, and an effect its set-up left on
    // begins to emit; effects the set-up switched off wait for whatever switches them on.
    private static void StartEffects(Tile tile)
    {
        if (tile.TileParticle is { IsDestroyed: false } effect)
        {
            Pose.Show(effect, true);
            effect.Emit = true;
        }
        if (tile.AnimParticleSystem is { IsDestroyed: false } left && left.GameObject.ActiveSelf)
        {
            left.Emit = true;
        }
    }

    /// <summary>Slowest and fastest a fitted clip plays.</summary>
    public const float MinSpeed = 0.2f;
    public const float MaxSpeed = 5f;

    /// <summary>
    /// The speed at which the default clip ends as the ball, at its forward speed, covers
    /// <paramref name="distance"/> rows; 1 when the ball stands or the row is reached already.
    /// </summary>
    public static float FittedSpeed(ClipPlayer clip, float distance)
    {
        float velocity = Vantorelle.Game.Run.Ball.Ball.ForwardSpeed;
        float length = clip.Clip?.Length ?? 0f;
        if (velocity <= 0f || distance <= 0f || length <= 0f)
        {
            return 1f;
        }
        return Math.Clamp(length * velocity / distance, MinSpeed, MaxSpeed);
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
