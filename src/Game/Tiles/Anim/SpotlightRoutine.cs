using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Tiles.Anim;

/// <summary>
/// A spotlight: its animated part sweeps 30 degrees to each side once per two beats; one beat
/// away it switches its addition once. The slider kind also slides.
/// </summary>
public sealed class SpotlightRoutine : AnimRoutine
{
    public const float SweepDegrees = 30f;
    public const float PeriodBeats = 2f;
    public const float SwitchBeats = 1f;

    private readonly bool slides;

    public SpotlightRoutine(bool slides) => this.slides = slides;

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
        Transform? anim = tile.AnimTransform;
        if (!entry.Started)
        {
            entry.Started = true;
            if (anim is not null)
            {
                entry.StartRotation = anim.Rotation;
            }
        }
        if (anim is not null && !anim.IsDestroyed)
        {
            float sweep = MathF.Sin(2f * MathF.PI * (-distance / (PeriodBeats * beat)));
            Pose.Turn(anim, entry.StartRotation, Vector3.UnitZ, sweep * SweepDegrees);
        }
        if (!entry.Triggered && distance <= SwitchBeats * beat)
        {
            entry.Triggered = true;
            tile.SwitchAddition(false);
        }
        return false;
    }
}
