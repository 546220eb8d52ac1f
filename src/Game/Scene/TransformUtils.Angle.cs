/*
 * Writes chosen axes of a transform's Euler angles and leaves the others as they were. In each
 * family one Transform overload with separate floats does the work: it checks the subject, reads
 * the current angles, replaces the named axes and passes the full vector to WriteAngles. The
 * vector, single-float, game object and component overloads only rearrange their arguments and
 * lead there. The local flag must choose the same space for reading and writing, and it defaults
 * to world space.
 */
using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Scene;

// Euler angle setting one axis, a pair or all three at a time, in world or local space.
// A 3-vector gives a pair family its y and z, whichever axes the pair names (as the position setters).
public static partial class TransformUtils
{
    /// <summary>Sets the x of the subject's Euler angles (local when <paramref name="local"/>, else world), keeping the other axes.</summary>
    public static void SetAngleX(Transform? subject, float newX, bool local = false)
    {
        // A missing subject ends the call before its angles are read.
        if (IsMissing(subject))
        {
            return;
        }
        // Reads from the space that will be written. Mixing the two would store world values as
        // local ones, or the reverse, on the axes that should stay.
        Vector3 e = local ? subject.LocalEulerAngles : subject.EulerAngles;
        // Vector3 is a struct, so this changes only the local variable; the transform is untouched
        // until WriteAngles runs. With angles (10, 20, 30) and newX 90, the vector becomes (90,
        // 20, 30).
        e.X = newX;
        WriteAngles(subject, e, local);
    }

    /// <summary>
    /// Holds no logic of its own, so a change to the Transform overload applies here as well.
    /// </summary>
    public static void SetAngleX(GameObject? subject, float newX, bool local = false) => SetAngleX(Of(subject), newX, local);
    public static void SetAngleX(Component? subject, float newX, bool local = false) => SetAngleX(Of(subject), newX, local);

    /// <summary>Sets the y of the subject's Euler angles (local when <paramref name="local"/>, else world), keeping the other axes.</summary>
    public static void SetAngleY(Transform? subject, float newY, bool local = false)
    {
        if (IsMissing(subject))
        {
            return;
        }
        // The full vector is read because WriteAngles needs all three values, although only y
        // changes.
        Vector3 e = local ? subject.LocalEulerAngles : subject.EulerAngles;
        e.Y = newY;
        WriteAngles(subject, e, local);
    }

    public static void SetAngleY(GameObject? subject, float newY, bool local = false) => SetAngleY(Of(subject), newY, local);
    public static void SetAngleY(Component? subject, float newY, bool local = false) => SetAngleY(Of(subject), newY, local);

    /// <summary>Sets the z of the subject's Euler angles (local when <paramref name="local"/>, else world), keeping the other axes.</summary>
    public static void SetAngleZ(Transform? subject, float newZ, bool local = false)
    {
        if (IsMissing(subject))
        {
            return;
        }
        // Read anew on each call, so setting x and then z in two calls keeps the x from the first.
        Vector3 e = local ? subject.LocalEulerAngles : subject.EulerAngles;
        e.Z = newZ;
        WriteAngles(subject, e, local);
    }

    public static void SetAngleZ(GameObject? subject, float newZ, bool local = false) => SetAngleZ(Of(subject), newZ, local);
    public static void SetAngleZ(Component? subject, float newZ, bool local = false) => SetAngleZ(Of(subject), newZ, local);

    /// <summary>Sets the x and y of the subject's Euler angles (local when <paramref name="local"/>, else world), keeping the other axes.</summary>
    public static void SetAngleXY(Transform? subject, float newX, float newY, bool local = false)
    {
        if (IsMissing(subject))
        {
            return;
        }
        // One read and one write cover both axes, so the transform never holds the new x with the
        // old y, as it would between two single-axis calls.
        Vector3 e = local ? subject.LocalEulerAngles : subject.EulerAngles;
        e.X = newX;
        e.Y = newY;
        WriteAngles(subject, e, local);
    }

    /// <summary>
    /// The two parts map in order: X to the x angle, Y to the y angle.
    /// </summary>
    public static void SetAngleXY(Transform? subject, Vector2 newXY, bool local = false) => SetAngleXY(subject, newXY.X, newXY.Y, local);
    /// <summary>
    /// Takes the vector's Y and Z, not its X and Y: (10, 20, 30) sets x to 20 and y to 30, and the
    /// 10 is not used. To pass x and y in a vector, use the Vector2 overload.
    /// </summary>
    public static void SetAngleXY(Transform? subject, Vector3 newXY, bool local = false) => SetAngleXY(subject, newXY.Y, newXY.Z, local);
    /// <summary>
    /// One number goes to both axes, so SetAngleXY(t, 45f) sets x and y to 45 and leaves z alone.
    /// </summary>
    public static void SetAngleXY(Transform? subject, float newXY, bool local = false) => SetAngleXY(subject, newXY, newXY, local);
    public static void SetAngleXY(GameObject? subject, float newX, float newY, bool local = false) => SetAngleXY(Of(subject), newX, newY, local);
    public static void SetAngleXY(GameObject? subject, Vector2 newXY, bool local = false) => SetAngleXY(Of(subject), newXY, local);
    /// <summary>
    /// Passes the vector on whole, so the choice of its parts is made in one place, the Transform
    /// overload with the same vector type.
    /// </summary>
    public static void SetAngleXY(GameObject? subject, Vector3 newXY, bool local = false) => SetAngleXY(Of(subject), newXY, local);
    public static void SetAngleXY(GameObject? subject, float newXY, bool local = false) => SetAngleXY(Of(subject), newXY, local);
    public static void SetAngleXY(Component? subject, float newX, float newY, bool local = false) => SetAngleXY(Of(subject), newX, newY, local);
    public static void SetAngleXY(Component? subject, Vector2 newXY, bool local = false) => SetAngleXY(Of(subject), newXY, local);
    public static void SetAngleXY(Component? subject, Vector3 newXY, bool local = false) => SetAngleXY(Of(subject), newXY, local);
    public static void SetAngleXY(Component? subject, float newXY, bool local = false) => SetAngleXY(Of(subject), newXY, local);

    /// <summary>Sets the x and z of the subject's Euler angles (local when <paramref name="local"/>, else world), keeping the other axes.</summary>
    public static void SetAngleXZ(Transform? subject, float newX, float newZ, bool local = false)
    {
        if (IsMissing(subject))
        {
            return;
        }
        // Only y is carried over from this read; x and z are replaced below.
        Vector3 e = local ? subject.LocalEulerAngles : subject.EulerAngles;
        e.X = newX;
        e.Z = newZ;
        WriteAngles(subject, e, local);
    }

    /// <summary>
    /// The vector's second part is the z angle here: (10, 30) sets x to 10 and z to 30.
    /// </summary>
    public static void SetAngleXZ(Transform? subject, Vector2 newXZ, bool local = false) => SetAngleXZ(subject, newXZ.X, newXZ.Y, local);
    /// <summary>
    /// The vector's Y goes to the x angle and its Z to the z angle: (10, 20, 30) sets x to 20 and z
    /// to 30. The y angle keeps its old value, not the vector's 20.
    /// </summary>
    public static void SetAngleXZ(Transform? subject, Vector3 newXZ, bool local = false) => SetAngleXZ(subject, newXZ.Y, newXZ.Z, local);
    public static void SetAngleXZ(Transform? subject, float newXZ, bool local = false) => SetAngleXZ(subject, newXZ, newXZ, local);
    public static void SetAngleXZ(GameObject? subject, float newX, float newZ, bool local = false) => SetAngleXZ(Of(subject), newX, newZ, local);
    public static void SetAngleXZ(GameObject? subject, Vector2 newXZ, bool local = false) => SetAngleXZ(Of(subject), newXZ, local);
    public static void SetAngleXZ(GameObject? subject, Vector3 newXZ, bool local = false) => SetAngleXZ(Of(subject), newXZ, local);
    public static void SetAngleXZ(GameObject? subject, float newXZ, bool local = false) => SetAngleXZ(Of(subject), newXZ, local);
    public static void SetAngleXZ(Component? subject, float newX, float newZ, bool local = false) => SetAngleXZ(Of(subject), newX, newZ, local);
    public static void SetAngleXZ(Component? subject, Vector2 newXZ, bool local = false) => SetAngleXZ(Of(subject), newXZ, local);
    public static void SetAngleXZ(Component? subject, Vector3 newXZ, bool local = false) => SetAngleXZ(Of(subject), newXZ, local);
    public static void SetAngleXZ(Component? subject, float newXZ, bool local = false) => SetAngleXZ(Of(subject), newXZ, local);

    /// <summary>Sets the y and z of the subject's Euler angles (local when <paramref name="local"/>, else world), keeping the other axes.</summary>
    public static void SetAngleYZ(Transform? subject, float newY, float newZ, bool local = false)
    {
        if (IsMissing(subject))
        {
            return;
        }
        // Here x is the axis carried over unchanged.
        Vector3 e = local ? subject.LocalEulerAngles : subject.EulerAngles;
        e.Y = newY;
        e.Z = newZ;
        WriteAngles(subject, e, local);
    }

    /// <summary>
    /// The parts shift by one letter: the vector's X becomes the y angle and its Y the z angle, so
    /// (20, 30) sets y to 20 and z to 30.
    /// </summary>
    public static void SetAngleYZ(Transform? subject, Vector2 newYZ, bool local = false) => SetAngleYZ(subject, newYZ.X, newYZ.Y, local);
    /// <summary>
    /// In this pair the parts used match the axes by name: (10, 20, 30) sets y to 20 and z to 30,
    /// and the x angle is not changed to 10.
    /// </summary>
    public static void SetAngleYZ(Transform? subject, Vector3 newYZ, bool local = false) => SetAngleYZ(subject, newYZ.Y, newYZ.Z, local);
    public static void SetAngleYZ(Transform? subject, float newYZ, bool local = false) => SetAngleYZ(subject, newYZ, newYZ, local);
    public static void SetAngleYZ(GameObject? subject, float newY, float newZ, bool local = false) => SetAngleYZ(Of(subject), newY, newZ, local);
    public static void SetAngleYZ(GameObject? subject, Vector2 newYZ, bool local = false) => SetAngleYZ(Of(subject), newYZ, local);
    public static void SetAngleYZ(GameObject? subject, Vector3 newYZ, bool local = false) => SetAngleYZ(Of(subject), newYZ, local);
    public static void SetAngleYZ(GameObject? subject, float newYZ, bool local = false) => SetAngleYZ(Of(subject), newYZ, local);
    public static void SetAngleYZ(Component? subject, float newY, float newZ, bool local = false) => SetAngleYZ(Of(subject), newY, newZ, local);
    public static void SetAngleYZ(Component? subject, Vector2 newYZ, bool local = false) => SetAngleYZ(Of(subject), newYZ, local);
    public static void SetAngleYZ(Component? subject, Vector3 newYZ, bool local = false) => SetAngleYZ(Of(subject), newYZ, local);
    public static void SetAngleYZ(Component? subject, float newYZ, bool local = false) => SetAngleYZ(Of(subject), newYZ, local);

    /// <summary>Sets all three axes of the subject's Euler angles (local when <paramref name="local"/>, else world).</summary>
    public static void SetAngle(Transform? subject, float newX, float newY, float newZ, bool local = false)
    {
        if (IsMissing(subject))
        {
            return;
        }
        // No read is needed first, since all three axes are replaced and nothing has to be kept.
        WriteAngles(subject, new Vector3(newX, newY, newZ), local);
    }

    /// <summary>
    /// Unlike the pair setters, this uses all three parts in their own places: (10, 20, 30) sets x
    /// to 10, y to 20 and z to 30.
    /// </summary>
    public static void SetAngle(Transform? subject, Vector3 newXYZ, bool local = false) => SetAngle(subject, newXYZ.X, newXYZ.Y, newXYZ.Z, local);
    /// <summary>
    /// A single number turns all three axes, so SetAngle(t, 90f) gives (90, 90, 90). To turn one
    /// axis, call its own setter.
    /// </summary>
    public static void SetAngle(Transform? subject, float newXYZ, bool local = false) => SetAngle(subject, newXYZ, newXYZ, newXYZ, local);
    public static void SetAngle(GameObject? subject, float newX, float newY, float newZ, bool local = false) => SetAngle(Of(subject), newX, newY, newZ, local);
    public static void SetAngle(GameObject? subject, Vector3 newXYZ, bool local = false) => SetAngle(Of(subject), newXYZ, local);
    public static void SetAngle(GameObject? subject, float newXYZ, bool local = false) => SetAngle(Of(subject), newXYZ, local);
    /// <summary>
    /// The last argument picks the space even in the shorter forms, so a caller that wants local
    /// angles must pass true each time.
    /// </summary>
    public static void SetAngle(Component? subject, float newX, float newY, float newZ, bool local = false) => SetAngle(Of(subject), newX, newY, newZ, local);
    public static void SetAngle(Component? subject, Vector3 newXYZ, bool local = false) => SetAngle(Of(subject), newXYZ, local);
    public static void SetAngle(Component? subject, float newXYZ, bool local = false) => SetAngle(Of(subject), newXYZ, local);
}
