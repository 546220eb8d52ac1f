/*
 * Moves scene objects by overwriting chosen axes of their position with absolute values, in world
 * or local space. Each family has one Transform method taking a float per axis that does the work:
 * it gives up on a missing subject, reads the current position if some axis has to survive,
 * replaces the named axes and writes the whole vector back in the same space. The other overloads
 * only rearrange their arguments and call towards that method, so a change of behaviour belongs
 * there. Nothing is remembered between calls.
 */
using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Scene;

// Position setting one axis, a pair or all three at a time, in world or local space.
// A 3-vector gives a pair family its y and z, whichever axes the pair names (callers rely on it).
public static partial class TransformUtils
{
    /// <summary>Sets the x of the subject's position (local when <paramref name="local"/>), keeping the other axes.</summary>
    public static void SetX(Transform? subject, float newX, bool local = false)
    {
        // Must stay ahead of the read and the write, which both use the subject. A missing subject
        // ends the call with no position written, and the caller gets no return value to tell it
        // so.
        if (IsMissing(subject))
        {
            return;
        }
        // The position is read and written as a whole vector, so the axes that are to survive have
        // to be fetched first. From (1, 2, 3), a newX of 5 writes (5, 2, 3).
        Vector3 p = ReadPosition(subject, local);
        p.X = newX;
        // Takes the same local flag as the read. With differing flags, the untouched y and z would
        // be carried from one space into the other and the object would jump.
        WritePosition(subject, p, local);
    }

    /// <summary>
    /// Holds no check of its own; a missing subject is dealt with by the overload that does the
    /// work.
    /// </summary>
    public static void SetX(GameObject? subject, float newX, bool local = false) => SetX(Of(subject), newX, local);
    public static void SetX(Component? subject, float newX, bool local = false) => SetX(Of(subject), newX, local);

    /// <summary>Sets the y of the subject's position (local when <paramref name="local"/>), keeping the other axes.</summary>
    public static void SetY(Transform? subject, float newY, bool local = false)
    {
        if (IsMissing(subject))
        {
            return;
        }
        Vector3 p = ReadPosition(subject, local);
        // Overwrites rather than adds: from (1, 2, 3), a newY of 5 writes (1, 5, 3), and repeating
        // the call changes nothing more. To move by an offset, the caller must add it to the
        // current value first.
        p.Y = newY;
        WritePosition(subject, p, local);
    }

    public static void SetY(GameObject? subject, float newY, bool local = false) => SetY(Of(subject), newY, local);
    public static void SetY(Component? subject, float newY, bool local = false) => SetY(Of(subject), newY, local);

    /// <summary>Sets the z of the subject's position (local when <paramref name="local"/>), keeping the other axes.</summary>
    public static void SetZ(Transform? subject, float newZ, bool local = false)
    {
        if (IsMissing(subject))
        {
            return;
        }
        // Reads in the space chosen by local, so the x and y that are kept are world values for a
        // world call and local values for a local one.
        Vector3 p = ReadPosition(subject, local);
        p.Z = newZ;
        WritePosition(subject, p, local);
    }

    public static void SetZ(GameObject? subject, float newZ, bool local = false) => SetZ(Of(subject), newZ, local);
    public static void SetZ(Component? subject, float newZ, bool local = false) => SetZ(Of(subject), newZ, local);

    /// <summary>Sets the x and y of the subject's position (local when <paramref name="local"/>), keeping the other axes.</summary>
    public static void SetXY(Transform? subject, float newX, float newY, bool local = false)
    {
        if (IsMissing(subject))
        {
            return;
        }
        // One read and one write cover both axes, so the object never sits at a half-updated
        // position, as it would between a SetX and a SetY call.
        Vector3 p = ReadPosition(subject, local);
        p.X = newX;
        p.Y = newY;
        WritePosition(subject, p, local);
    }

    /// <summary>
    /// The vector's components go in order to the named axes: (4, 5) gives x = 4 and y = 5.
    /// </summary>
    public static void SetXY(Transform? subject, Vector2 newXY, bool local = false) => SetXY(subject, newXY.X, newXY.Y, local);
    /// <summary>
    /// The vector's own x is unused: (1, 2, 3) gives x = 2 and y = 3, and the subject keeps its z.
    /// To apply a vector's x and y, pass them as two floats.
    /// </summary>
    public static void SetXY(Transform? subject, Vector3 newXY, bool local = false) => SetXY(subject, newXY.Y, newXY.Z, local);
    /// <summary>
    /// One value for both axes. A call such as SetXY(t, 5f, true) lands here, with true read as
    /// local, and sets x and y to 5 in local space.
    /// </summary>
    public static void SetXY(Transform? subject, float newXY, bool local = false) => SetXY(subject, newXY, newXY, local);
    public static void SetXY(GameObject? subject, float newX, float newY, bool local = false) => SetXY(Of(subject), newX, newY, local);
    public static void SetXY(GameObject? subject, Vector2 newXY, bool local = false) => SetXY(Of(subject), newXY, local);
    /// <summary>
    /// Goes through the Transform overload for Vector3, so the choice of components is made in one
    /// place for all subject types.
    /// </summary>
    public static void SetXY(GameObject? subject, Vector3 newXY, bool local = false) => SetXY(Of(subject), newXY, local);
    public static void SetXY(GameObject? subject, float newXY, bool local = false) => SetXY(Of(subject), newXY, local);
    public static void SetXY(Component? subject, float newX, float newY, bool local = false) => SetXY(Of(subject), newX, newY, local);
    public static void SetXY(Component? subject, Vector2 newXY, bool local = false) => SetXY(Of(subject), newXY, local);
    public static void SetXY(Component? subject, Vector3 newXY, bool local = false) => SetXY(Of(subject), newXY, local);
    public static void SetXY(Component? subject, float newXY, bool local = false) => SetXY(Of(subject), newXY, local);

    /// <summary>Sets the x and z of the subject's position (local when <paramref name="local"/>), keeping the other axes.</summary>
    public static void SetXZ(Transform? subject, float newX, float newZ, bool local = false)
    {
        if (IsMissing(subject))
        {
            return;
        }
        // Only y is kept from this read; x and z are replaced below.
        Vector3 p = ReadPosition(subject, local);
        p.X = newX;
        p.Z = newZ;
        WritePosition(subject, p, local);
    }

    /// <summary>
    /// The second component goes to z, not y: (4, 5) gives x = 4 and z = 5.
    /// </summary>
    public static void SetXZ(Transform? subject, Vector2 newXZ, bool local = false) => SetXZ(subject, newXZ.X, newXZ.Y, local);
    /// <summary>
    /// Again the last two components are used: (1, 2, 3) gives x = 2 and z = 3.
    /// </summary>
    public static void SetXZ(Transform? subject, Vector3 newXZ, bool local = false) => SetXZ(subject, newXZ.Y, newXZ.Z, local);
    public static void SetXZ(Transform? subject, float newXZ, bool local = false) => SetXZ(subject, newXZ, newXZ, local);
    public static void SetXZ(GameObject? subject, float newX, float newZ, bool local = false) => SetXZ(Of(subject), newX, newZ, local);
    public static void SetXZ(GameObject? subject, Vector2 newXZ, bool local = false) => SetXZ(Of(subject), newXZ, local);
    public static void SetXZ(GameObject? subject, Vector3 newXZ, bool local = false) => SetXZ(Of(subject), newXZ, local);
    public static void SetXZ(GameObject? subject, float newXZ, bool local = false) => SetXZ(Of(subject), newXZ, local);
    public static void SetXZ(Component? subject, float newX, float newZ, bool local = false) => SetXZ(Of(subject), newX, newZ, local);
    public static void SetXZ(Component? subject, Vector2 newXZ, bool local = false) => SetXZ(Of(subject), newXZ, local);
    public static void SetXZ(Component? subject, Vector3 newXZ, bool local = false) => SetXZ(Of(subject), newXZ, local);
    public static void SetXZ(Component? subject, float newXZ, bool local = false) => SetXZ(Of(subject), newXZ, local);

    /// <summary>Sets the y and z of the subject's position (local when <paramref name="local"/>), keeping the other axes.</summary>
    public static void SetYZ(Transform? subject, float newY, float newZ, bool local = false)
    {
        if (IsMissing(subject))
        {
            return;
        }
        // Only x survives from this read. From (1, 2, 3), the values 8 and 9 write (1, 8, 9).
        Vector3 p = ReadPosition(subject, local);
        p.Y = newY;
        p.Z = newZ;
        WritePosition(subject, p, local);
    }

    /// <summary>
    /// Components shift by one axis: the vector's x becomes the position's y and its y becomes the
    /// position's z, so (4, 5) gives y = 4 and z = 5.
    /// </summary>
    public static void SetYZ(Transform? subject, Vector2 newYZ, bool local = false) => SetYZ(subject, newYZ.X, newYZ.Y, local);
    /// <summary>
    /// In this family the components land on the axes of the same name: (1, 2, 3) gives y = 2 and z
    /// = 3.
    /// </summary>
    public static void SetYZ(Transform? subject, Vector3 newYZ, bool local = false) => SetYZ(subject, newYZ.Y, newYZ.Z, local);
    public static void SetYZ(Transform? subject, float newYZ, bool local = false) => SetYZ(subject, newYZ, newYZ, local);
    public static void SetYZ(GameObject? subject, float newY, float newZ, bool local = false) => SetYZ(Of(subject), newY, newZ, local);
    public static void SetYZ(GameObject? subject, Vector2 newYZ, bool local = false) => SetYZ(Of(subject), newYZ, local);
    public static void SetYZ(GameObject? subject, Vector3 newYZ, bool local = false) => SetYZ(Of(subject), newYZ, local);
    public static void SetYZ(GameObject? subject, float newYZ, bool local = false) => SetYZ(Of(subject), newYZ, local);
    public static void SetYZ(Component? subject, float newY, float newZ, bool local = false) => SetYZ(Of(subject), newY, newZ, local);
    public static void SetYZ(Component? subject, Vector2 newYZ, bool local = false) => SetYZ(Of(subject), newYZ, local);
    public static void SetYZ(Component? subject, Vector3 newYZ, bool local = false) => SetYZ(Of(subject), newYZ, local);
    public static void SetYZ(Component? subject, float newYZ, bool local = false) => SetYZ(Of(subject), newYZ, local);

    /// <summary>Sets all three axes of the subject's position (local when <paramref name="local"/>).</summary>
    public static void Set(Transform? subject, float newX, float newY, float newZ, bool local = false)
    {
        if (IsMissing(subject))
        {
            return;
        }
        // No read is needed, since all three axes are replaced and nothing of the old position has
        // to be kept.
        WritePosition(subject, new Vector3(newX, newY, newZ), local);
    }

    public static void Set(Transform? subject, Vector3 newXYZ, bool local = false) => Set(subject, newXYZ.X, newXYZ.Y, newXYZ.Z, local);
    /// <summary>
    /// Puts the subject at a point with equal coordinates, such as (2, 2, 2) for 2; it does not
    /// move it by that amount.
    /// </summary>
    public static void Set(Transform? subject, float newXYZ, bool local = false) => Set(subject, newXYZ, newXYZ, newXYZ, local);
    public static void Set(GameObject? subject, float newX, float newY, float newZ, bool local = false) => Set(Of(subject), newX, newY, newZ, local);
    public static void Set(GameObject? subject, Vector3 newXYZ, bool local = false) => Set(Of(subject), newXYZ, local);
    public static void Set(GameObject? subject, float newXYZ, bool local = false) => Set(Of(subject), newXYZ, local);
    public static void Set(Component? subject, float newX, float newY, float newZ, bool local = false) => Set(Of(subject), newX, newY, newZ, local);
    public static void Set(Component? subject, Vector3 newXYZ, bool local = false) => Set(Of(subject), newXYZ, local);
    public static void Set(Component? subject, float newXYZ, bool local = false) => Set(Of(subject), newXYZ, local);
}
