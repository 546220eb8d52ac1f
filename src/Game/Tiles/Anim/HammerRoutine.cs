using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Tiles.Anim;

/// <summary>
/// The binary hammer and slashers: the animated part swings from one side across to the other once
/// per beat (first towards the right when the tile's alternate flag is true), striking at the end
/// of each swing, whenever the distance is a whole number of beats. A strike within ten rows plays
/// the sound and shakes the camera like a crusher's landing.
/// </summary>
public sealed class HammerRoutine : AnimRoutine
{
    public const float SwingDegrees = 60f;

    public static readonly HammerRoutine Instance = new();

    public override bool Run(AnimatedTile entry, float distance, float deltaTime)
    {
        if (entry.Tile is not { } tile)
        {
            return false;
        }
        float beat = TileAnimator.Beat;
        Transform? anim = tile.AnimTransform;
        if (!entry.Started)
        {
            entry.Started = true;
            entry.Phase = Pose.Periods(-distance, beat);
            if (anim is not null)
            {
                entry.StartRotation = anim.Rotation;
            }
        }
        float side = tile.alternateAnim.IsTrue ? 1f : -1f;
        // -1 at the start side, +1 at the other; whole beats of travel alternate the two.
        float swing = -MathF.Cos(MathF.PI * (-distance / beat));
        if (anim is not null && !anim.IsDestroyed)
        {
            Pose.Turn(anim, entry.StartRotation, Vector3.UnitY, side * swing * SwingDegrees);
        }
        int phase = Pose.Periods(-distance, beat);
        if (phase != entry.Phase)
        {
            entry.Phase = phase;
            float strike = -phase * beat;
            if (MathF.Abs(strike) <= CrusherRoutine.AudibleRows)
            {
                Pose.Sound(tile);
                Pose.Shake(strike);
            }
        }
        return false;
    }
}
