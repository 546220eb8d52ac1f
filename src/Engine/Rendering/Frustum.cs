using System.Numerics;

namespace Vantorelle.Engine.Rendering;

/// <summary>
/// The six planes of a camera's view volume, taken from its world-to-clip matrix (row vectors,
/// depth −1..1), each with its normal pointing inward. A box is outside when it lies wholly
/// behind one plane; the test is conservative (a box near a corner may count as inside).
/// </summary>
public readonly struct Frustum
{
    private readonly Vector4 _left;
    private readonly Vector4 _right;
    private readonly Vector4 _bottom;
    private readonly Vector4 _top;
    private readonly Vector4 _near;
    private readonly Vector4 _far;

    public Frustum(in Matrix4x4 worldToClip)
    {
        Matrix4x4 m = worldToClip;
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        _left = w + x;
        _right = w - x;
        _bottom = w + y;
        _top = w - y;
        _near = w + z;
        _far = w - z;
    }

    /// <summary>Whether a box given in an object's own space, placed by its world matrix, may show.</summary>
    public bool Intersects(in Bounds local, in Matrix4x4 world)
    {
        Vector3 c = local.Center, e = local.Extents;
        var center = new Vector3(
            c.X * world.M11 + c.Y * world.M21 + c.Z * world.M31 + world.M41,
            c.X * world.M12 + c.Y * world.M22 + c.Z * world.M32 + world.M42,
            c.X * world.M13 + c.Y * world.M23 + c.Z * world.M33 + world.M43);
        var extents = new Vector3(
            MathF.Abs(world.M11) * e.X + MathF.Abs(world.M21) * e.Y + MathF.Abs(world.M31) * e.Z,
            MathF.Abs(world.M12) * e.X + MathF.Abs(world.M22) * e.Y + MathF.Abs(world.M32) * e.Z,
            MathF.Abs(world.M13) * e.X + MathF.Abs(world.M23) * e.Y + MathF.Abs(world.M33) * e.Z);
        return Inside(_left, center, extents) && Inside(_right, center, extents) && Inside(_bottom, center, extents)
            && Inside(_top, center, extents) && Inside(_near, center, extents) && Inside(_far, center, extents);
    }

    /// <summary>Whether a world-space box may show.</summary>
    public bool Intersects(in Bounds world) =>
        Inside(_left, world.Center, world.Extents) && Inside(_right, world.Center, world.Extents) && Inside(_bottom, world.Center, world.Extents)
        && Inside(_top, world.Center, world.Extents) && Inside(_near, world.Center, world.Extents) && Inside(_far, world.Center, world.Extents);

    private static bool Inside(Vector4 plane, Vector3 center, Vector3 extents)
    {
        var n = new Vector3(plane.X, plane.Y, plane.Z);
        float reach = MathF.Abs(n.X) * extents.X + MathF.Abs(n.Y) * extents.Y + MathF.Abs(n.Z) * extents.Z;
        return Vector3.Dot(n, center) + plane.W >= -reach;
    }
}
