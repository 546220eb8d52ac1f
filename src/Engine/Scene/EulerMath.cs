/*
 * Converts between Euler angles in degrees and quaternions, and builds a rotation from a viewing
 * direction. The methods share no state; ToEuler computes in double precision and passes its
 * angles through Wrap, while LookRotation builds three perpendicular axes and turns them into a
 * quaternion.
 */
using System.Numerics;

namespace Vantorelle.Engine.Scene;

/// <summary>
/// Euler angles in degrees, applied Z first, then X, then Y (q = qY * qX * qZ), with each angle
/// answered in 0 to 360.
/// </summary>
public static class EulerMath
{
    private const double Deg = 180.0 / Math.PI;
    private const double Rad = Math.PI / 180.0;

    public static Quaternion FromEuler(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll((float)(degrees.Y * Rad), (float)(degrees.X * Rad), (float)(degrees.Z * Rad));

    public static Quaternion FromEuler(float x, float y, float z) => FromEuler(new Vector3(x, y, z));

    public static Vector3 ToEuler(Quaternion q)
    {
        double x = q.X, y = q.Y, z = q.Z, w = q.W;
        // Dividing by the length lets unnormalised input work; one too close to zero has no
        // direction and gives zero angles.
        double n = Math.Sqrt((x * x) + (y * y) + (z * z) + (w * w));
        if (n < 1e-12)
        {
            return Vector3.Zero;
        }
        x /= n;
        y /= n;
        z /= n;
        w /= n;
        double sinX = 2.0 * ((w * x) - (y * z));
        double ex, ey, ez;
        // Near 90 degrees of X, the Y and Z turns share an axis and only their difference is
        // known. Y takes it all: Y 50 with Z 20 comes back as Y 30, Z 0.
        if (sinX >= 0.999999)
        {
            ex = Math.PI / 2;
            ey = 2.0 * Math.Atan2(y, w);
            ez = 0;
        }
        else if (sinX <= -0.999999)
        {
            ex = -Math.PI / 2;
            ey = -2.0 * Math.Atan2(y, w);
            ez = 0;
        }
        else
        {
            ex = Math.Asin(sinX);
            ey = Math.Atan2(2.0 * ((w * y) + (x * z)), 1.0 - (2.0 * ((x * x) + (y * y))));
            ez = Math.Atan2(2.0 * ((w * z) + (x * y)), 1.0 - (2.0 * ((x * x) + (z * z))));
        }
        return new Vector3(Wrap(ex * Deg), Wrap(ey * Deg), Wrap(ez * Deg));
    }

    /// <summary>A rotation whose forward (+Z) points along <paramref name="forward"/>.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        if (forward.LengthSquared() < 1e-12f)
        {
            return Quaternion.Identity;
        }
        Vector3 f = Vector3.Normalize(forward);
        Vector3 r = Vector3.Cross(up, f);
        // Forward parallel to up leaves no sideways axis, so +Z stands in for up. Looking along +Y
        // with up +Y gives right -X and up +Z; if forward lies along Z as well, +X is used.
        if (r.LengthSquared() < 1e-12f)
        {
            r = Vector3.Cross(Vector3.UnitZ, f);
            if (r.LengthSquared() < 1e-12f)
            {
                r = Vector3.UnitX;
            }
        }
        r = Vector3.Normalize(r);
        Vector3 u = Vector3.Cross(f, r);
        // The rows are where +X, +Y and +Z end up, as the row-vector convention of System.Numerics
        // requires.
        var m = new Matrix4x4(
            r.X, r.Y, r.Z, 0,
            u.X, u.Y, u.Z, 0,
            f.X, f.Y, f.Z, 0,
            0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }

    private static float Wrap(double degrees)
    {
        // The remainder keeps its sign, so -90 stays negative and becomes 270 below.
        double d = degrees % 360.0;
        if (d < 0)
        {
            d += 360.0;
        }
        // A tiny negative such as -1e-12 would otherwise come out as 360 instead of 0.
        if (d >= 360.0 - 1e-9)
        {
            d = 0;
        }
        return (float)d;
    }
}
