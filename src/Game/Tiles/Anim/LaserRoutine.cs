using Vantorelle.Engine.Rendering;

namespace Vantorelle.Game.Tiles.Anim;

/// <summary>
/// A laser or flood laser: from three beats away it charges for one beat (its second sound, its
/// charge particles emitting) and fires for one beat (its sound, the addition switched so that
/// <see cref="Board.Tile.IsAdditionSwitched"/> answers true exactly while it fires), over and
/// over. On its first firing the tile marks its own cell dangerous with its obstacle kind. The
/// slider kinds also slide. The set-up's sound volumes are left as they are.
/// </summary>
public sealed class LaserRoutine : AnimRoutine
{
    public const float StartBeats = 3f;

    private readonly bool slides;

    public LaserRoutine(bool slides) => this.slides = slides;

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
        if (distance > StartBeats * beat)
        {
            return false;
        }
        int phase = Pose.Periods((StartBeats * beat) - distance, beat);
        if (phase == entry.Phase)
        {
            return false;
        }
        entry.Phase = phase;
        bool firing = (phase & 1) == 1;
        if (tile.IsAdditionSwitched() != firing)
        {
            tile.SwitchAddition(true);
        }
        ParticleEmitter? charge = tile.AltAnimTransform?.GameObject.GetComponent<ParticleEmitter>();
        if (charge is not null)
        {
            charge.Emit = !firing;
        }
        if (firing)
        {
            Pose.Sound(tile);
            if (!entry.Triggered)
            {
                entry.Triggered = true;
                tile.SetAsDangerous(null, null, tile.dangerType);
            }
        }
        else
        {
            Pose.AltSound(tile);
        }
        return false;
    }
}
