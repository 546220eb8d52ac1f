using System.Numerics;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Tiles.Anim;

/// <summary>
/// The rotating and leaning kinds: the tile's y angle is applied once (the addition turns about
/// the vertical; an animation parent's ground piece, with its children's pieces under it, turns
/// too). The leaning level kinds then play their clip like any clip kind.
/// </summary>
public sealed class TurnRoutine : AnimRoutine
{
    public static readonly TurnRoutine Instance = new(false);
    public static readonly TurnRoutine WithClip = new(true);

    private readonly bool playsClip;

    private TurnRoutine(bool playsClip) => this.playsClip = playsClip;

    public override bool PlaysClip => playsClip;

    public override bool Run(AnimatedTile entry, float distance, float deltaTime)
    {
        if (entry.Tile is { } tile)
        {
            ApplyYAngle(tile);
        }
        return playsClip && ClipRoutine.Instance.Run(entry, distance, deltaTime);
    }

    /// <summary>Turns the tile by its y angle the first time it is asked; later calls change nothing.</summary>
    public static void ApplyYAngle(Tile tile)
    {
        if (tile.yAngleIsInit || tile.yAngle is not float angle)
        {
            return;
        }
        tile.yAngleIsInit = true;
        if (tile.AdditionTransform is { IsDestroyed: false } addition)
        {
            Pose.Turn(addition, addition.Rotation, Vector3.UnitZ, angle);
        }
        if (tile.IsAnimParent && tile.GeoTransform is { IsDestroyed: false } ground
            && (tile.AdditionTransform is null || !tile.AdditionTransform.IsChildOf(ground)))
        {
            Pose.Turn(ground, ground.Rotation, Vector3.UnitZ, angle);
        }
    }
}
