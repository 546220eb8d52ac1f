/*
 * Shows a tile's extension effects through a one-shot latch, the entry's Triggered, which Restart
 * clears, so the shared instance holds no per-tile state.
 */
namespace Vantorelle.Game.Tiles.Anim;

/// <summary>The extending tile: one beat away its extension effects switch on, once.</summary>
public sealed class ExtendRoutine : AnimRoutine
{
    public const float ShowBeats = 1f;

    public static readonly ExtendRoutine Instance = new();

    public override bool Run(AnimatedTile entry, float distance, float deltaTime)
    {
        // No lower bound on distance: a row first run at half a beat, or already behind, still
        // triggers.
        if (entry.Triggered || entry.Tile is not { } tile || distance > ShowBeats * TileAnimator.Beat)
        {
            return false;
        }
        entry.Triggered = true;
        if (tile.extendPartices is { } effects)
        {
            for (int i = 0; i < effects.Length; i++)
            {
                Pose.Show(effects[i], true);
            }
        }
        return false;
    }
}
