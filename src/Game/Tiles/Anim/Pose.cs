using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Tiles.Anim;

/// <summary>
/// Small pose helpers the obstacle routines share. Offsets are given in world axes (x across,
/// y forward, z down) and written into the part's local position, so a part keeps following a
/// parent that moves it (a slider's ground piece) while a routine poses it.
/// </summary>
internal static class Pose
{
    public const float FullTurn = 360f;

    private const float DegreesToRadians = MathF.PI / 180f;

    /// <summary>Sets the part's local position to its start plus a world-axis offset.</summary>
    public static void Offset(Transform part, Vector3 startLocal, Vector3 worldOffset)
    {
        Transform? parent = part.Parent;
        part.LocalPosition = startLocal + (parent is null ? worldOffset : parent.InverseTransformDirection(worldOffset));
    }

    /// <summary>Sets the part's world rotation to its start turned by <paramref name="degrees"/> about a world axis.</summary>
    public static void Turn(Transform part, Quaternion startRotation, Vector3 worldAxis, float degrees) =>
        part.Rotation = Quaternion.CreateFromAxisAngle(worldAxis, degrees * DegreesToRadians) * startRotation;

    /// <summary>0 at <paramref name="from"/> rising linearly to 1 at <paramref name="to"/> (either order), clamped.</summary>
    public static float Between(float value, float from, float to)
    {
        if (from == to)
        {
            return value >= to ? 1f : 0f;
        }
        return Math.Clamp((value - from) / (to - from), 0f, 1f);
    }

    /// <summary>Smooth start and end of a 0..1 progress.</summary>
    public static float Smooth(float p) => p * p * (3f - (2f * p));

    /// <summary>The whole number of periods travelled (floor), for phase counting.</summary>
    public static int Periods(float travelled, float period) => (int)MathF.Floor(travelled / period);

    /// <summary>The fraction 0..1 of the current period.</summary>
    public static float Fraction(float travelled, float period)
    {
        float f = travelled / period;
        return f - MathF.Floor(f);
    }

    /// <summary>A camera shake for an impact <paramref name="distance"/> rows away: 0.25 at the ball, none from 10 rows on.</summary>
    public static float ShakeForce(float distance) => 0.25f * (1f - (Math.Min(Math.Abs(distance), 10f) / 10f));

    /// <summary>Shakes the camera for an impact at that distance; nothing when too far to feel.</summary>
    public static void Shake(float distance)
    {
        float force = ShakeForce(distance);
        if (force > 0f)
        {
            CameraControl.ShakeCamera(force, false);
        }
    }

    /// <summary>Switches a part's object on or off, when the part exists.</summary>
    public static void Show(Component? part, bool on)
    {
        if (part is not null && !part.IsDestroyed && part.GameObject.ActiveSelf != on)
        {
            part.GameObject.SetActive(on);
        }
    }

    /// <summary>
    /// The tile's obstacle sound, when its piece has one (a silent piece stays silent without a log
    /// line each beat) and the tile is shown: a hidden tile (world 40's hidden pieces) is switched off
    /// and finds its sounds only once it is shown.
    /// </summary>
    public static void Sound(Board.Tile tile)
    {
        if (tile.HasAudio && !tile.IsHidden)
        {
            tile.PlaySound();
        }
    }

    /// <summary>The tile's second sound, when its piece has one and the tile is shown.</summary>
    public static void AltSound(Board.Tile tile)
    {
        if (tile.HasAltAudio && !tile.IsHidden)
        {
            tile.PlayAltSound();
        }
    }

    /// <summary>
    /// The part is alive and belongs to the tile's current addition piece. Part fields a set-up
    /// fills only when it finds the part keep the last use's value otherwise; such a stale part
    /// belongs to another piece and is left alone.
    /// </summary>
    public static bool InAddition(Board.Tile tile, Component? part) =>
        part is not null && !part.IsDestroyed && tile.AdditionTransform is { IsDestroyed: false } addition
        && part.Transform.IsChildOf(addition);
}
