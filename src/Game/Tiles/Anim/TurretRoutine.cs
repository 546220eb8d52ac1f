using Vantorelle.Engine.Rendering;

namespace Vantorelle.Game.Tiles.Anim;

/// <summary>
/// A turret: from three beats away, every two beats its laser beam (the set-up's "laser" child,
/// stretched along its row) shows for one beat with its particles and its sound.
/// </summary>
public sealed class TurretRoutine : AnimRoutine
{
    public const float StartBeats = 3f;

    public static readonly TurretRoutine Instance = new();

    public override bool Run(AnimatedTile entry, float distance, float deltaTime)
    {
        if (entry.Tile is not { } tile)
        {
            return false;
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
        bool shooting = (phase & 1) == 0;
        Renderer? beam = Pose.InAddition(tile, tile.AltAnimTransform) ? tile.AltAnimTransform!.GameObject.GetComponent<Renderer>() : null;
        if (beam is not null)
        {
            beam.Enabled = shooting;
        }
        if (Pose.InAddition(tile, tile.AnimParticleSystem))
        {
            Pose.Show(tile.AnimParticleSystem, shooting);
        }
        if (shooting)
        {
            Pose.Sound(tile);
        }
        return false;
    }
}
