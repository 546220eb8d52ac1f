using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Scene;

// Points in front of an object, look-at angles and turning an object to face a point.
public static partial class TransformUtils
{
    /// <summary>
    /// <paramref name="position"/> plus <paramref name="distance"/> times (sin ry, -tan rx, cos ry)
    /// for the x and y angles of <paramref name="rotations"/>: one unit across, the pitch as a slope.
    /// </summary>
    public static Vector3 GetPositionBefore(Vector3 position, Vector3 rotations, float distance)
    {
        var direction = new Vector3(
            MathUtils.SinFromDegrees(rotations.Y),
            -MathUtils.TanFromDegrees(rotations.X),
            MathUtils.CosFromDegrees(rotations.Y));
        return position + (distance * direction);
    }

    /// <summary>The point <paramref name="distance"/> in front of the target; the zero vector for a missing one.</summary>
    public static Vector3 GetPositionBefore(Transform? target, float distance) =>
        IsMissing(target) ? Vector3.Zero : GetPositionBefore(target.Position, target.EulerAngles, distance);

    /// <summary>In front of the target's position along the heading of <paramref name="forwardFacer"/>.</summary>
    public static Vector3 GetPositionBefore(Transform? target, Transform? forwardFacer, float distance) =>
        IsMissing(target) || IsMissing(forwardFacer) ? Vector3.Zero : GetPositionBefore(target.Position, forwardFacer.EulerAngles, distance);

    /// <summary>Puts the subject's world position <paramref name="distanceBefore"/> in front of the target; its rotation stays.</summary>
    public static void PositionBefore(Transform? subject, Transform? target, float distanceBefore = 1f)
    {
        if (IsMissing(subject) || IsMissing(target))
        {
            return;
        }
        subject.Position = GetPositionBefore(target, distanceBefore);
    }

    public static void PositionBefore(Component? subject, Component? target, float distanceBefore = 1f) =>
        PositionBefore(ToTransform(subject), ToTransform(target), distanceBefore);

    public static void PositionBefore(Transform? subject, Component? target, float distanceBefore = 1f) =>
        PositionBefore(subject, ToTransform(target), distanceBefore);

    public static void PositionBefore(Component? subject, Transform? target, float distanceBefore = 1f) =>
        PositionBefore(ToTransform(subject), target, distanceBefore);

    /// <summary>
    /// The Euler angles (pitch, heading, 0) that face the point <paramref name="weight"/> of the way
    /// from <paramref name="fromTarget"/> to <paramref name="toTarget"/>. The heading comes from an
    /// arcsine, so a point behind faces like its mirror image in front. Straight above or below the
    /// heading is 0, and the look position itself faces (0, 0, 0).
    /// </summary>
    public static Vector3 GetLookAt(Vector3 lookPos, Vector3 fromTarget, Vector3 toTarget, float weight)
    {
        Vector3 point = weight >= 1f ? toTarget : weight <= 0f ? fromTarget : fromTarget + ((toTarget - fromTarget) * weight);
        Vector3 d = point - lookPos;
        float horizontal = MathF.Sqrt((d.X * d.X) + (d.Z * d.Z));
        if (horizontal == 0f)
        {
            float pitch = d.Y > 0f ? -90f : d.Y < 0f ? 90f : 0f;
            return new Vector3(pitch, 0f, 0f);
        }
        return new Vector3(
            -MathUtils.ArcTanInDegrees(d.Y / horizontal),
            MathUtils.ArcSinInDegrees(Math.Clamp(d.X / horizontal, -1f, 1f)),
            0f);
    }

    /// <summary>
    /// The angles from the looker towards the target; below weight 1 from the point one unit in
    /// front of the looker. The zero vector when either is missing.
    /// </summary>
    public static Vector3 GetLookAt(Transform? looker, Transform? target, float lookWeight = 1f)
    {
        if (IsMissing(looker) || IsMissing(target))
        {
            return Vector3.Zero;
        }
        Vector3 from = lookWeight >= 1f ? looker.Position : GetPositionBefore(looker, 1f);
        return GetLookAt(looker.Position, from, target.Position, lookWeight);
    }

    /// <summary>Sets the looker's world angles to face the blend of the two points by <paramref name="weight"/>.</summary>
    public static void LookFromTo(Transform? looker, Vector3 fromTargetPosition, Vector3 toTargetPosition, float weight)
    {
        if (IsMissing(looker))
        {
            return;
        }
        looker.EulerAngles = GetLookAt(looker.Position, fromTargetPosition, toTargetPosition, weight);
    }

    public static void LookFromTo(Transform? looker, Transform? fromTarget, Vector3 toTargetPosition, float weight)
    {
        if (!IsMissing(fromTarget))
        {
            LookFromTo(looker, fromTarget.Position, toTargetPosition, weight);
        }
    }

    public static void LookFromTo(Transform? looker, Vector3 fromTargetPosition, Transform? toTarget, float weight)
    {
        if (!IsMissing(toTarget))
        {
            LookFromTo(looker, fromTargetPosition, toTarget.Position, weight);
        }
    }

    public static void LookFromTo(Transform? looker, Transform? fromTarget, Transform? toTarget, float weight)
    {
        if (!IsMissing(fromTarget) && !IsMissing(toTarget))
        {
            LookFromTo(looker, fromTarget.Position, toTarget.Position, weight);
        }
    }

    /// <summary>
    /// Turns the looker towards the target. Below weight 1 it turns only part of the way from the
    /// point straight ahead of its parent; a looker without a parent gets one, named
    /// "name's Parent", at its own world position, which stays after the call.
    /// </summary>
    public static void LookAt(Transform? looker, Transform? target, float weight = 1f)
    {
        if (IsMissing(looker) || IsMissing(target))
        {
            return;
        }
        if (weight >= 1f)
        {
            LookFromTo(looker, looker.Position, target.Position, 1f);
            return;
        }
        if (looker.Parent is null)
        {
            Transform parent = new GameObject(looker.GameObject.Name + "'s Parent").Transform;
            Align(parent, looker);
            looker.SetParent(parent);
        }
        LookFromTo(looker, GetPositionBefore(looker.Parent, 1f), target.Position, weight);
    }

    /// <summary>How far the looker's pitch and heading lie from facing the target (plain differences); (0, 0) when missing.</summary>
    public static Vector2 GetLookAtXY(Transform? looker, Transform? target, bool preVerified = false)
    {
        if (looker is null || target is null || (!preVerified && (looker.IsDestroyed || target.IsDestroyed)))
        {
            return Vector2.Zero;
        }
        Vector3 lookAt = GetLookAt(looker, target);
        Vector3 current = looker.EulerAngles;
        return new Vector2(current.X - lookAt.X, current.Y - lookAt.Y);
    }

    /// <summary>The length of <see cref="GetLookAtXY"/>; -1 when either is missing.</summary>
    public static float GetLookAtDegrees(Transform? looker, Transform? target) =>
        IsMissing(looker) || IsMissing(target) ? -1f : GetLookAtXY(looker, target, true).Length();

    /// <summary>The heading in degrees (between -90 and 270) of a point at the two distances.</summary>
    public static float GetLookAtAngle(float xDistance, float yDistance)
    {
        if (yDistance == 0f)
        {
            return xDistance > 0f ? -90f : 90f;
        }
        float a = MathUtils.ArcTanInDegrees(xDistance / yDistance);
        return yDistance > 0f ? a + 180f : a;
    }

    /// <summary>Turns the object's world x-y position about the centre's by <paramref name="degrees"/>, counter-clockwise.</summary>
    public static void RotateAroundXY(Transform? toRotate, float centerX, float centerY, float degrees)
    {
        if (IsMissing(toRotate))
        {
            return;
        }
        float r = MathUtils.ToRadians(degrees);
        float cos = MathUtils.Cos(r);
        float sin = MathUtils.Sin(r);
        Vector3 p = toRotate.Position;
        float dx = p.X - centerX;
        float dy = p.Y - centerY;
        SetXY(toRotate, centerX + (dx * cos) - (dy * sin), centerY + (dx * sin) + (dy * cos));
    }

    public static void RotateAroundXY(Transform? toRotate, Transform? center, float degrees)
    {
        if (!IsMissing(center))
        {
            Vector3 c = center.Position;
            RotateAroundXY(toRotate, c.X, c.Y, degrees);
        }
    }
}
