using System.Numerics;

namespace Vantorelle.Game.Tiles.Anim;

/// <summary>
/// A roller: its animated part (the tile's sliding part) slides like a slider, first to the right
/// when the tile's alternate flag is true and else to the left, and turns once per column rolled.
/// </summary>
public sealed class RollerRoutine : AnimRoutine
{
    public static readonly RollerRoutine Instance = new();

    public override bool Run(AnimatedTile entry, float distance, float deltaTime)
    {
        if (entry.Tile is not { } tile)
        {
            return false;
        }
        if (!entry.Started)
        {
            entry.Started = true;
            entry.StartRotation = tile.SliderTransform?.Rotation ?? Quaternion.Identity;
        }
        float moved = SlideMotion.Apply(entry, tile, tile.alternateAnim.IsTrue, distance);
        if (tile.SliderTransform is { IsDestroyed: false } part)
        {
            // Rolling towards +x turns the top towards +x: a turn about the forward axis.
            Pose.Turn(part, entry.StartRotation, Vector3.UnitY, -moved * Pose.FullTurn);
        }
        return false;
    }
}
