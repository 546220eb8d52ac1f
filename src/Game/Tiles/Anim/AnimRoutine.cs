namespace Vantorelle.Game.Tiles.Anim;

/// <summary>
/// What one animation kind does each frame. The dispatch table of <see cref="TileAnimator"/>
/// holds one instance per kind; routines keep their per-tile progress in the entry, never in
/// themselves, and allocate nothing.
/// </summary>
public abstract class AnimRoutine
{
    /// <summary>
    /// One frame of the entry's animation. <paramref name="distance"/> is rows from the ball to
    /// the centre of the entry's row (positive ahead); <paramref name="deltaTime"/> the frame's
    /// time. Answers true when the entry has finished and is to be removed.
    /// </summary>
    public abstract bool Run(AnimatedTile entry, float distance, float deltaTime);

    /// <summary>The routine plays the tile's clip player (paused, restored and rewound with it).</summary>
    public virtual bool PlaysClip => false;
}
