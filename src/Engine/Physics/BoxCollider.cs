/*
 * Finds where a world-space ray enters a box that may be moved, turned or scaled. Intersect takes
 * the ray into local space, where the box lies along the axes, and narrows the ray's parameter
 * range one axis at a time. The entry point and normal then go back to world space, so the
 * distance and its limit are in world units.
 */
using System.Numerics;
using Vantorelle.Engine.Rendering;

namespace Vantorelle.Engine.Physics;

/// <summary>A box in the object's local space (turned and scaled with it).</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    public override bool Intersect(Ray ray, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        Matrix4x4 toWorld = Transform.LocalToWorldMatrix;
        // A scale of zero on an axis leaves no inverse, so such a box is not hit.
        if (!Matrix4x4.Invert(toWorld, out Matrix4x4 toLocal))
        {
            return false;
        }
        Vector3 origin = Vector3.Transform(ray.Origin, toLocal);
        // Left unnormalised, so one parameter t marks the same point on the local and the world
        // ray.
        Vector3 dir = Vector3.TransformNormal(ray.Direction, toLocal);
        Vector3 min = Center - Size * 0.5f;
        Vector3 max = Center + Size * 0.5f;
        float tNear = float.NegativeInfinity, tFar = float.PositiveInfinity;
        int axis = -1;
        float sign = 0f;
        for (int i = 0; i < 3; i++)
        {
            float o = Component(origin, i), d = Component(dir, i), lo = Component(min, i), hi = Component(max, i);
            if (MathF.Abs(d) < 1e-9f)
            {
                if (o < lo || o > hi)
                {
                    return false;
                }
                continue;
            }
            float t1 = (lo - o) / d, t2 = (hi - o) / d;
            // Entry is by the low face unless the swap below shows otherwise: from x = -3 along +x
            // into a unit box at 0, t1 = 2.5, t2 = 3.5 and s stays -1.
            float s = -1f;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
                s = 1f;
            }
            if (t1 > tNear)
            {
                tNear = t1;
                axis = i;
                sign = s;
            }
            tFar = MathF.Min(tFar, t2);
            if (tNear > tFar || tFar < 0f)
            {
                return false;
            }
        }
        // A ray that starts inside the box hits where it starts.
        float t = MathF.Max(tNear, 0f);
        Vector3 localPoint = origin + dir * t;
        Vector3 point = Vector3.Transform(localPoint, toWorld);
        float distance = Vector3.Distance(ray.Origin, point);
        if (distance > maxDistance)
        {
            return false;
        }
        Vector3 localNormal = axis switch
        {
            0 => new Vector3(sign, 0, 0),
            1 => new Vector3(0, sign, 0),
            2 => new Vector3(0, 0, sign),
            _ => -ray.Direction,
        };
        // The inverse transpose keeps the normal at right angles to its face under uneven scale.
        Vector3 normal = axis < 0 ? localNormal : Vector3.TransformNormal(localNormal, Matrix4x4.Transpose(toLocal));
        hit = new RaycastHit(this, point, normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : -ray.Direction, distance);
        return true;
    }

    private static float Component(Vector3 v, int i) => i == 0 ? v.X : i == 1 ? v.Y : v.Z;
}
