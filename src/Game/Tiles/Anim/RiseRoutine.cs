using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Tiles.Anim;

/// <summary>
/// The rise family (risers, trees, palms, pyramids, towers, buildings, teslas, turbines, wyrms):
/// the addition rises from one unit below the track into its set-up pose while the ball comes
/// from three beats to two beats away, with one sound as it starts. A riser then switches its
/// addition; a tesla switches its pulse on with its second sound one beat away; a turbine's
/// animated part spins one turn per beat. The slider kinds also slide.
/// </summary>
public sealed class RiseRoutine : AnimRoutine
{
    public enum Variant
    {
        Plain,
        Riser,
        Tesla,
        Turbine,
    }

    public const float StartBeats = 3f;
    public const float UpBeats = 2f;
    public const float PulseBeats = 1f;

    /// <summary>How far below its pose the addition starts, in units (z grows downwards).</summary>
    public const float Depth = 1f;

    private readonly Variant variant;
    private readonly bool slides;

    public RiseRoutine(Variant variant, bool slides)
    {
        this.variant = variant;
        this.slides = slides;
    }

    public override bool Run(AnimatedTile entry, float distance, float deltaTime)
    {
        if (entry.Tile is not { } tile)
        {
            return false;
        }
        if (slides)
        {
            SlideMotion.Apply(entry, tile, SlideMotion.StartsRight(entry.Direction), distance);
        }
        float beat = TileAnimator.Beat;
        Transform? addition = tile.AdditionTransform;
        if (!entry.Started)
        {
            entry.Started = true;
            if (addition is not null)
            {
                entry.StartLocalPosition = addition.LocalPosition;
            }
            if (tile.AnimTransform is { } anim)
            {
                entry.StartRotation = anim.Rotation;
            }
        }
        if (distance <= StartBeats * beat && entry.Stage == 0)
        {
            entry.Stage = 1;
            Pose.Sound(tile);
        }
        float up = Pose.Smooth(Pose.Between(distance, StartBeats * beat, UpBeats * beat));
        if (addition is not null && !addition.IsDestroyed)
        {
            Pose.Offset(addition, entry.StartLocalPosition, new Vector3(0f, 0f, Depth * (1f - up)));
        }
        if (up >= 1f && !entry.Triggered)
        {
            entry.Triggered = true;
            if (variant == Variant.Riser)
            {
                tile.SwitchAddition(true);
            }
        }
        if (variant == Variant.Tesla && distance <= PulseBeats * beat && entry.Stage == 1)
        {
            entry.Stage = 2;
            Pose.Show(tile.AnimParticleSystem, true);
            Pose.AltSound(tile);
        }
        if (variant == Variant.Turbine && tile.AnimTransform is { IsDestroyed: false } blades)
        {
            Pose.Turn(blades, entry.StartRotation, Vector3.UnitZ, -distance / beat * Pose.FullTurn);
        }
        return false;
    }
}
