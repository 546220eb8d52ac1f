/*
 * Shifts an object's position by given amounts, leaving the axes outside the chosen family at the
 * values just read. The overloads for objects and components turn their subject into a transform
 * with Of, and the vector and single-number overloads spread their amount over the axes; these
 * calls end in the one overload per family that takes a transform and a number for each axis. That
 * overload reads the position, adds the signed amounts and writes it back in the same space. A
 * missing subject is skipped without a log entry, and repeated calls add up.
 */
using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Scene;

// Moves by amounts along one axis, a pair or all three, in world or local space.
// A 3-vector gives a pair family the components it names.
public static partial class TransformUtils
{
    /// <summary>Adds the amounts to the x of the subject's position (local when <paramref name="local"/>), negated when <paramref name="reverse"/>.</summary>
    public static void MoveX(Transform? subject, float moveByX, bool local = false, bool reverse = false)
    {
        if (IsMissing(subject))
        {
            return;
        }
        // The sign is applied to the amount and not to the position: from x 5, an amount of 2
        // gives 7, or 3 when reversed.
        float sign = reverse ? -1f : 1f;
        // The vector is a copy, so changing it moves nothing until WritePosition is called.
        Vector3 p = ReadPosition(subject, local);
        p.X += sign * moveByX;
        // The same local flag must go to the read and the write; otherwise a world position would
        // be stored as a local one, or the reverse.
        WritePosition(subject, p, local);
    }

    /// <summary>
    /// Of returns a Transform, so the call binds to the overload above and not back to this one. A
    /// missing object arrives there as null and is skipped.
    /// </summary>
    public static void MoveX(GameObject? subject, float moveByX, bool local = false, bool reverse = false) => MoveX(Of(subject), moveByX, local, reverse);
    public static void MoveX(Component? subject, float moveByX, bool local = false, bool reverse = false) => MoveX(Of(subject), moveByX, local, reverse);

    /// <summary>Adds the amounts to the y of the subject's position (local when <paramref name="local"/>), negated when <paramref name="reverse"/>.</summary>
    public static void MoveY(Transform? subject, float moveByY, bool local = false, bool reverse = false)
    {
        // This test has to come before the read, which needs a live transform.
        if (IsMissing(subject))
        {
            return;
        }
        float sign = reverse ? -1f : 1f;
        // The whole position is read although only y changes, because x and z are written back
        // along with it.
        Vector3 p = ReadPosition(subject, local);
        p.Y += sign * moveByY;
        WritePosition(subject, p, local);
    }

    /// <summary>
    /// The first flag chooses the space and the second the direction, so a lone true after the
    /// amount means local, not reversed.
    /// </summary>
    public static void MoveY(GameObject? subject, float moveByY, bool local = false, bool reverse = false) => MoveY(Of(subject), moveByY, local, reverse);
    public static void MoveY(Component? subject, float moveByY, bool local = false, bool reverse = false) => MoveY(Of(subject), moveByY, local, reverse);

    /// <summary>Adds the amounts to the z of the subject's position (local when <paramref name="local"/>), negated when <paramref name="reverse"/>.</summary>
    public static void MoveZ(Transform? subject, float moveByZ, bool local = false, bool reverse = false)
    {
        if (IsMissing(subject))
        {
            return;
        }
        float sign = reverse ? -1f : 1f;
        Vector3 p = ReadPosition(subject, local);
        // A reversed move with the same amount and space undoes an earlier one, apart from float
        // rounding.
        p.Z += sign * moveByZ;
        WritePosition(subject, p, local);
    }

    public static void MoveZ(GameObject? subject, float moveByZ, bool local = false, bool reverse = false) => MoveZ(Of(subject), moveByZ, local, reverse);
    public static void MoveZ(Component? subject, float moveByZ, bool local = false, bool reverse = false) => MoveZ(Of(subject), moveByZ, local, reverse);

    /// <summary>Adds the amounts to the x and y of the subject's position (local when <paramref name="local"/>), negated when <paramref name="reverse"/>.</summary>
    public static void MoveXY(Transform? subject, float moveByX, float moveByY, bool local = false, bool reverse = false)
    {
        if (IsMissing(subject))
        {
            return;
        }
        float sign = reverse ? -1f : 1f;
        // One read and one write cover both axes, so the subject is never placed at a halfway
        // point with only x moved.
        Vector3 p = ReadPosition(subject, local);
        p.X += sign * moveByX;
        p.Y += sign * moveByY;
        WritePosition(subject, p, local);
    }

    public static void MoveXY(Transform? subject, Vector2 moveByXY, bool local = false, bool reverse = false) => MoveXY(subject, moveByXY.X, moveByXY.Y, local, reverse);
    /// <summary>
    /// The z of the 3-vector is ignored: (2, 5, 9) adds 2 to x and 5 to y.
    /// </summary>
    public static void MoveXY(Transform? subject, Vector3 moveByXY, bool local = false, bool reverse = false) => MoveXY(subject, moveByXY.X, moveByXY.Y, local, reverse);
    /// <summary>
    /// The amount goes to both axes in full and is not split between them: 3 adds 3 to x and 3 to
    /// y, a diagonal step of about 4.24.
    /// </summary>
    public static void MoveXY(Transform? subject, float moveByXY, bool local = false, bool reverse = false) => MoveXY(subject, moveByXY, moveByXY, local, reverse);
    public static void MoveXY(GameObject? subject, float moveByX, float moveByY, bool local = false, bool reverse = false) => MoveXY(Of(subject), moveByX, moveByY, local, reverse);
    public static void MoveXY(GameObject? subject, Vector2 moveByXY, bool local = false, bool reverse = false) => MoveXY(Of(subject), moveByXY, local, reverse);
    public static void MoveXY(GameObject? subject, Vector3 moveByXY, bool local = false, bool reverse = false) => MoveXY(Of(subject), moveByXY, local, reverse);
    /// <summary>
    /// With one number followed by two flags, only the single-number overload fits, since a bool
    /// does not convert to the second float of the two-amount form.
    /// </summary>
    public static void MoveXY(GameObject? subject, float moveByXY, bool local = false, bool reverse = false) => MoveXY(Of(subject), moveByXY, local, reverse);
    public static void MoveXY(Component? subject, float moveByX, float moveByY, bool local = false, bool reverse = false) => MoveXY(Of(subject), moveByX, moveByY, local, reverse);
    public static void MoveXY(Component? subject, Vector2 moveByXY, bool local = false, bool reverse = false) => MoveXY(Of(subject), moveByXY, local, reverse);
    public static void MoveXY(Component? subject, Vector3 moveByXY, bool local = false, bool reverse = false) => MoveXY(Of(subject), moveByXY, local, reverse);
    public static void MoveXY(Component? subject, float moveByXY, bool local = false, bool reverse = false) => MoveXY(Of(subject), moveByXY, local, reverse);

    /// <summary>Adds the amounts to the x and z of the subject's position (local when <paramref name="local"/>), negated when <paramref name="reverse"/>.</summary>
    public static void MoveXZ(Transform? subject, float moveByX, float moveByZ, bool local = false, bool reverse = false)
    {
        if (IsMissing(subject))
        {
            return;
        }
        // One sign serves both amounts, so reversing turns the whole step round; to reverse a
        // single axis, pass that amount negated instead.
        float sign = reverse ? -1f : 1f;
        Vector3 p = ReadPosition(subject, local);
        p.X += sign * moveByX;
        p.Z += sign * moveByZ;
        WritePosition(subject, p, local);
    }

    /// <summary>
    /// The Y of the 2-vector moves the subject along z: (2, 5) adds 2 to x and 5 to z, and y stays.
    /// </summary>
    public static void MoveXZ(Transform? subject, Vector2 moveByXZ, bool local = false, bool reverse = false) => MoveXZ(subject, moveByXZ.X, moveByXZ.Y, local, reverse);
    /// <summary>
    /// Unlike the 2-vector form this reads Z for the z amount, so (2, 9, 5) adds 2 to x and 5 to z,
    /// and the 9 is dropped.
    /// </summary>
    public static void MoveXZ(Transform? subject, Vector3 moveByXZ, bool local = false, bool reverse = false) => MoveXZ(subject, moveByXZ.X, moveByXZ.Z, local, reverse);
    public static void MoveXZ(Transform? subject, float moveByXZ, bool local = false, bool reverse = false) => MoveXZ(subject, moveByXZ, moveByXZ, local, reverse);
    public static void MoveXZ(GameObject? subject, float moveByX, float moveByZ, bool local = false, bool reverse = false) => MoveXZ(Of(subject), moveByX, moveByZ, local, reverse);
    public static void MoveXZ(GameObject? subject, Vector2 moveByXZ, bool local = false, bool reverse = false) => MoveXZ(Of(subject), moveByXZ, local, reverse);
    public static void MoveXZ(GameObject? subject, Vector3 moveByXZ, bool local = false, bool reverse = false) => MoveXZ(Of(subject), moveByXZ, local, reverse);
    public static void MoveXZ(GameObject? subject, float moveByXZ, bool local = false, bool reverse = false) => MoveXZ(Of(subject), moveByXZ, local, reverse);
    public static void MoveXZ(Component? subject, float moveByX, float moveByZ, bool local = false, bool reverse = false) => MoveXZ(Of(subject), moveByX, moveByZ, local, reverse);
    public static void MoveXZ(Component? subject, Vector2 moveByXZ, bool local = false, bool reverse = false) => MoveXZ(Of(subject), moveByXZ, local, reverse);
    public static void MoveXZ(Component? subject, Vector3 moveByXZ, bool local = false, bool reverse = false) => MoveXZ(Of(subject), moveByXZ, local, reverse);
    public static void MoveXZ(Component? subject, float moveByXZ, bool local = false, bool reverse = false) => MoveXZ(Of(subject), moveByXZ, local, reverse);

    /// <summary>Adds the amounts to the y and z of the subject's position (local when <paramref name="local"/>), negated when <paramref name="reverse"/>.</summary>
    public static void MoveYZ(Transform? subject, float moveByY, float moveByZ, bool local = false, bool reverse = false)
    {
        if (IsMissing(subject))
        {
            return;
        }
        float sign = reverse ? -1f : 1f;
        Vector3 p = ReadPosition(subject, local);
        // The position's x is left as read, so it goes back unchanged with the new y and z.
        p.Y += sign * moveByY;
        p.Z += sign * moveByZ;
        WritePosition(subject, p, local);
    }

    /// <summary>
    /// The components shift by one place: (2, 5) adds 2 to y and 5 to z.
    /// </summary>
    public static void MoveYZ(Transform? subject, Vector2 moveByYZ, bool local = false, bool reverse = false) => MoveYZ(subject, moveByYZ.X, moveByYZ.Y, local, reverse);
    /// <summary>
    /// The components keep their own axes here: (9, 2, 5) adds 2 to y and 5 to z, and the 9 is
    /// dropped.
    /// </summary>
    public static void MoveYZ(Transform? subject, Vector3 moveByYZ, bool local = false, bool reverse = false) => MoveYZ(subject, moveByYZ.Y, moveByYZ.Z, local, reverse);
    public static void MoveYZ(Transform? subject, float moveByYZ, bool local = false, bool reverse = false) => MoveYZ(subject, moveByYZ, moveByYZ, local, reverse);
    public static void MoveYZ(GameObject? subject, float moveByY, float moveByZ, bool local = false, bool reverse = false) => MoveYZ(Of(subject), moveByY, moveByZ, local, reverse);
    public static void MoveYZ(GameObject? subject, Vector2 moveByYZ, bool local = false, bool reverse = false) => MoveYZ(Of(subject), moveByYZ, local, reverse);
    public static void MoveYZ(GameObject? subject, Vector3 moveByYZ, bool local = false, bool reverse = false) => MoveYZ(Of(subject), moveByYZ, local, reverse);
    public static void MoveYZ(GameObject? subject, float moveByYZ, bool local = false, bool reverse = false) => MoveYZ(Of(subject), moveByYZ, local, reverse);
    public static void MoveYZ(Component? subject, float moveByY, float moveByZ, bool local = false, bool reverse = false) => MoveYZ(Of(subject), moveByY, moveByZ, local, reverse);
    public static void MoveYZ(Component? subject, Vector2 moveByYZ, bool local = false, bool reverse = false) => MoveYZ(Of(subject), moveByYZ, local, reverse);
    public static void MoveYZ(Component? subject, Vector3 moveByYZ, bool local = false, bool reverse = false) => MoveYZ(Of(subject), moveByYZ, local, reverse);
    public static void MoveYZ(Component? subject, float moveByYZ, bool local = false, bool reverse = false) => MoveYZ(Of(subject), moveByYZ, local, reverse);

    /// <summary>Adds the amounts to all three axes of the subject's position (local when <paramref name="local"/>), negated when <paramref name="reverse"/>.</summary>
    public static void Move(Transform? subject, float moveByX, float moveByY, float moveByZ, bool local = false, bool reverse = false)
    {
        if (IsMissing(subject))
        {
            return;
        }
        // Reversed amounts of (1, -2, 3) move the subject by (-1, 2, -3).
        float sign = reverse ? -1f : 1f;
        Vector3 p = ReadPosition(subject, local);
        p.X += sign * moveByX;
        p.Y += sign * moveByY;
        p.Z += sign * moveByZ;
        // The write happens even when the amounts are all zero.
        WritePosition(subject, p, local);
    }

    public static void Move(Transform? subject, Vector3 moveBy, bool local = false, bool reverse = false) => Move(subject, moveBy.X, moveBy.Y, moveBy.Z, local, reverse);
    /// <summary>
    /// The number is a step per axis, not a travelled distance: 1 adds (1, 1, 1), a move of about
    /// 1.73.
    /// </summary>
    public static void Move(Transform? subject, float moveBy, bool local = false, bool reverse = false) => Move(subject, moveBy, moveBy, moveBy, local, reverse);
    public static void Move(GameObject? subject, float moveByX, float moveByY, float moveByZ, bool local = false, bool reverse = false) => Move(Of(subject), moveByX, moveByY, moveByZ, local, reverse);
    public static void Move(GameObject? subject, Vector3 moveBy, bool local = false, bool reverse = false) => Move(Of(subject), moveBy, local, reverse);
    public static void Move(GameObject? subject, float moveBy, bool local = false, bool reverse = false) => Move(Of(subject), moveBy, local, reverse);
    /// <summary>
    /// For a component it is the transform of its object that moves, and with it the object as a
    /// whole.
    /// </summary>
    public static void Move(Component? subject, float moveByX, float moveByY, float moveByZ, bool local = false, bool reverse = false) => Move(Of(subject), moveByX, moveByY, moveByZ, local, reverse);
    public static void Move(Component? subject, Vector3 moveBy, bool local = false, bool reverse = false) => Move(Of(subject), moveBy, local, reverse);
    public static void Move(Component? subject, float moveBy, bool local = false, bool reverse = false) => Move(Of(subject), moveBy, local, reverse);
}
