using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Scene;

/// <summary>
/// Helpers that place scene objects one axis at a time. The families grow here; for now the
/// single-axis setters on a transform, which the frame switchers use.
/// </summary>
public static partial class TransformUtils
{
    /// <summary>Sets the x of the subject's position (local when <paramref name="local"/>), keeping y and z.</summary>
    public static void SetX(Transform? subject, float newX, bool local)
    {
        if (IsMissing(subject))
        {
            return;
        }
        Vector3 p = local ? subject!.LocalPosition : subject!.Position;
        p.X = newX;
        Write(subject, p, local);
    }

    public static void SetX(Transform? subject, float newX) => SetX(subject, newX, false);

    /// <summary>Sets the y of the subject's position (local when <paramref name="local"/>), keeping x and z.</summary>
    public static void SetY(Transform? subject, float newY, bool local)
    {
        if (IsMissing(subject))
        {
            return;
        }
        Vector3 p = local ? subject!.LocalPosition : subject!.Position;
        p.Y = newY;
        Write(subject, p, local);
    }

    public static void SetY(Transform? subject, float newY) => SetY(subject, newY, false);

    /// <summary>Sets the z of the subject's position (local when <paramref name="local"/>), keeping x and y.</summary>
    public static void SetZ(Transform? subject, float newZ, bool local)
    {
        if (IsMissing(subject))
        {
            return;
        }
        Vector3 p = local ? subject!.LocalPosition : subject!.Position;
        p.Z = newZ;
        Write(subject, p, local);
    }

    public static void SetZ(Transform? subject, float newZ) => SetZ(subject, newZ, false);

    private static bool IsMissing(Transform? subject) => subject is null || subject.IsDestroyed;

    private static void Write(Transform subject, Vector3 position, bool local)
    {
        if (local)
        {
            subject.LocalPosition = position;
        }
        else
        {
            subject.Position = position;
        }
    }
}
