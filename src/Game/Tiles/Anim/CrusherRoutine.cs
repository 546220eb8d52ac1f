using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Tiles.Anim;

/// <summary>
/// A crusher: its animated part hangs two units up and slams down over the last quarter of each
/// period of two beats, so that it lands whenever the distance is a whole number of periods (the
/// ball's own row among them); it lifts again over the first quarter. Each landing within ten rows
/// plays the sound and shakes the camera, harder the nearer it is.
/// </summary>
public sealed class CrusherRoutine : AnimRoutine
{
    public const float PeriodBeats = 2f;
    public const float Height = 2f;
    public const float AudibleRows = 10f;

    public static readonly CrusherRoutine Instance = new();

    public override bool Run(AnimatedTile entry, float distance, float deltaTime)
    {
        if (entry.Tile is not { } tile)
        {
            return false;
        }
        float period = PeriodBeats * TileAnimator.Beat;
        Transform? anim = tile.AnimTransform;
        if (!entry.Started)
        {
            entry.Started = true;
            entry.Phase = Pose.Periods(-distance, period);
            if (anim is not null)
            {
                entry.StartLocalPosition = anim.LocalPosition;
            }
        }
        float q = Pose.Fraction(-distance, period);
        float lift = q < 0.25f ? Pose.Smooth(q / 0.25f) : q < 0.75f ? 1f : 1f - ((q - 0.75f) / 0.25f * ((q - 0.75f) / 0.25f));
        if (anim is not null && !anim.IsDestroyed)
        {
            Pose.Offset(anim, entry.StartLocalPosition, new Vector3(0f, 0f, -Height * lift));
        }
        int phase = Pose.Periods(-distance, period);
        if (phase != entry.Phase)
        {
            entry.Phase = phase;
            float impact = -phase * period;
            if (MathF.Abs(impact) <= AudibleRows)
            {
                Pose.Sound(tile);
                Pose.Shake(impact);
            }
        }
        return false;
    }
}
