/*
 * Derives the ring's scale and the particle switch from the current distance on each run; the
 * entry keeps only the ring's starting scale.
 */
using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Tiles.Anim;

/// <summary>A radio tower: its pulse ring grows once per beat, and its particles emit while it is within three beats.</summary>
public sealed class RadioTowerRoutine : AnimRoutine
{
    public const float Growth = 0.5f;
    public const float EmitBeats = 3f;

    public static readonly RadioTowerRoutine Instance = new();

    public override bool Run(AnimatedTile entry, float distance, float deltaTime)
    {
        if (entry.Tile is not { } tile)
        {
            return false;
        }
        Transform? pulse = tile.m_targets is { Length: > 0 } targets ? targets[0] : null;
        if (!entry.Started)
        {
            entry.Started = true;
            if (pulse is not null)
            {
                // Taken once, because the scale is written back to this same part and would
                // otherwise compound.
                entry.StartScale = pulse.LocalScale;
            }
        }
        float beat = TileAnimator.Beat;
        if (pulse is not null && !pulse.IsDestroyed)
        {
            // Negating the distance makes the fraction grow on approach: 2.25 beats away gives
            // 0.75, so 1.375 times the start scale.
            pulse.LocalScale = entry.StartScale * (1f + (Growth * Pose.Fraction(-distance, beat)));
        }
        if (tile.TileParticle is { IsDestroyed: false } particles)
        {
            particles.Emit = distance <= EmitBeats * beat;
        }
        return false;
    }
}
