/*
 * Turns a pickup part, and by the instance's two flags also bobs or slides it, from a start pose
 * and a running time kept in the entry. Run answers false on every path, so it never ends the
 * entry itself.
 */
using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Tiles.Anim;

/// <summary>
/// Gems and crowns: the pickup part spins half a turn per second; a floating one also bobs 0.2
/// units once per second. The slider kinds also slide.
/// </summary>
public sealed class PickupRoutine : AnimRoutine
{
    public const float DegreesPerSecond = 180f;
    public const float Bob = 0.2f;

    public static readonly PickupRoutine Plain = new(false, false);
    public static readonly PickupRoutine Floating = new(true, false);
    public static readonly PickupRoutine Sliding = new(false, true);

    private readonly bool floats;
    private readonly bool slides;

    private PickupRoutine(bool floats, bool slides)
    {
        this.floats = floats;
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
        Transform? pickup = tile.PickupTransform;
        if (pickup is null || pickup.IsDestroyed)
        {
            return false;
        }
        // Taken once, since later frames pass this same rest pose to Turn and Offset.
        if (!entry.Started)
        {
            entry.Started = true;
            entry.StartRotation = pickup.Rotation;
            entry.StartLocalPosition = pickup.LocalPosition;
        }
        entry.Elapsed += deltaTime;
        // Wraps after 360 / 180 = 2 s, keeping the angle under one turn: 2.5 s elapsed gives 0.5
        // s, or 90 degrees.
        float seconds = entry.Elapsed % (Pose.FullTurn / DegreesPerSecond);
        Pose.Turn(pickup, entry.StartRotation, Vector3.UnitZ, seconds * DegreesPerSecond);
        if (floats)
        {
            // Starts at rest without a jump: 0 at 0 s, 0.1 at 0.25 s, 0.2 at 0.5 s, 0 again at 1
            // s.
            float height = Bob * 0.5f * (1f - MathF.Cos(2f * MathF.PI * entry.Elapsed));
            Pose.Offset(pickup, entry.StartLocalPosition, new Vector3(0f, 0f, -height));
        }
        return false;
    }
}
