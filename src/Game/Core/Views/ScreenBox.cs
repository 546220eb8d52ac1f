using System.Numerics;

namespace Vantorelle.Game.Core.Views;

/// <summary>A box in screen coordinates (pixels, camera depth as the third axis): centre and half extents.</summary>
public readonly record struct ScreenBox(Vector3 Center, Vector3 Extents)
{
    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public static ScreenBox FromCorners(Vector3 a, Vector3 b)
    {
        Vector3 min = Vector3.Min(a, b);
        Vector3 max = Vector3.Max(a, b);
        return new ScreenBox((min + max) * 0.5f, (max - min) * 0.5f);
    }

    /// <summary>Whether the point lies in the box on all three axes, the bounds included.</summary>
    public bool Contains(Vector3 p)
    {
        Vector3 min = Min, max = Max;
        return p.X >= min.X && p.X <= max.X && p.Y >= min.Y && p.Y <= max.Y && p.Z >= min.Z && p.Z <= max.Z;
    }
}
