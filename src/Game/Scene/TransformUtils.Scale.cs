/*
 * Resizes or mirrors scene objects by multiplying chosen axes of their local scale. Each family
 * has one Transform method taking a float per axis that does the work: it gives up on a missing
 * subject, copies the scale, multiplies the named axes by their factor and a shared sign, and
 * stores the copy back. The other overloads only rearrange their arguments and call towards it.
 * Factors are relative to the current scale, so repeated calls compound, and there is no local or
 * world choice as there is for positions.
 */
using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Scene;

// Local scale multiplying one axis, a pair or all three at a time.
// A 3-vector gives a pair family its x and y, whichever axes the pair names.
public static partial class TransformUtils
{
    /// <summary>Multiplies the x of the subject's local scale by the factors, negated when <paramref name="reverse"/>.</summary>
    public static void ScaleX(Transform? subject, float scaleByX, bool reverse = false)
    {
        // Must come before the scale is read, since the subject is dereferenced below. A missing
        // subject ends the call with nothing changed.
        if (IsMissing(subject))
        {
            return;
        }
        // The sign joins the factor rather than replacing its sign, so reverse with a factor of -2
        // multiplies by +2.
        float sign = reverse ? -1f : 1f;
        // Vector3 is a struct, so this is a copy; editing it does not touch the subject until it
        // is assigned back.
        Vector3 s = subject.LocalScale;
        // From a scale of (2, 3, 4), a factor of 1.5 with reverse gives (-3, 3, 4). A factor of 0
        // flattens the axis, and no later multiplication can bring the old size back.
        s.X *= sign * scaleByX;
        // Without this assignment the multiplied copy would be lost.
        subject.LocalScale = s;
    }

    /// <summary>
    /// Holds no check of its own; the factor and the reverse flag pass through unchanged.
    /// </summary>
    public static void ScaleX(GameObject? subject, float scaleByX, bool reverse = false) => ScaleX(Of(subject), scaleByX, reverse);
    public static void ScaleX(Component? subject, float scaleByX, bool reverse = false) => ScaleX(Of(subject), scaleByX, reverse);

    /// <summary>Multiplies the y of the subject's local scale by the factors, negated when <paramref name="reverse"/>.</summary>
    public static void ScaleY(Transform? subject, float scaleByY, bool reverse = false)
    {
        if (IsMissing(subject))
        {
            return;
        }
        float sign = reverse ? -1f : 1f;
        Vector3 s = subject.LocalScale;
        // Reversing flips whatever sign the axis has now, so two reversed calls with factor 1
        // leave y as it was. Reverse does not mean "make negative".
        s.Y *= sign * scaleByY;
        subject.LocalScale = s;
    }

    public static void ScaleY(GameObject? subject, float scaleByY, bool reverse = false) => ScaleY(Of(subject), scaleByY, reverse);
    public static void ScaleY(Component? subject, float scaleByY, bool reverse = false) => ScaleY(Of(subject), scaleByY, reverse);

    /// <summary>Multiplies the z of the subject's local scale by the factors, negated when <paramref name="reverse"/>.</summary>
    public static void ScaleZ(Transform? subject, float scaleByZ, bool reverse = false)
    {
        if (IsMissing(subject))
        {
            return;
        }
        float sign = reverse ? -1f : 1f;
        Vector3 s = subject.LocalScale;
        // Relative to the present scale: calling twice with 2 makes z four times as large, and a
        // call with 0.5 undoes one with 2.
        s.Z *= sign * scaleByZ;
        subject.LocalScale = s;
    }

    public static void ScaleZ(GameObject? subject, float scaleByZ, bool reverse = false) => ScaleZ(Of(subject), scaleByZ, reverse);
    public static void ScaleZ(Component? subject, float scaleByZ, bool reverse = false) => ScaleZ(Of(subject), scaleByZ, reverse);

    /// <summary>Multiplies the x and y of the subject's local scale by the factors, negated when <paramref name="reverse"/>.</summary>
    public static void ScaleXY(Transform? subject, float scaleByX, float scaleByY, bool reverse = false)
    {
        if (IsMissing(subject))
        {
            return;
        }
        // One sign serves both axes, so reverse flips x and y together. To mirror a single axis,
        // pass a negative factor for it and leave reverse off.
        float sign = reverse ? -1f : 1f;
        Vector3 s = subject.LocalScale;
        s.X *= sign * scaleByX;
        // From (2, 3, 4), factors 2 and 3 give (4, 9, 4), or (-4, -9, 4) with reverse; z is
        // written back as it was read.
        s.Y *= sign * scaleByY;
        subject.LocalScale = s;
    }

    public static void ScaleXY(Transform? subject, Vector2 scaleByXY, bool reverse = false) => ScaleXY(subject, scaleByXY.X, scaleByXY.Y, reverse);
    /// <summary>
    /// The vector's z is unused: (2, 3, 9) multiplies x by 2 and y by 3. The pair families for
    /// position read a Vector3 differently, taking its y and z.
    /// </summary>
    public static void ScaleXY(Transform? subject, Vector3 scaleByXY, bool reverse = false) => ScaleXY(subject, scaleByXY.X, scaleByXY.Y, reverse);
    /// <summary>
    /// A call such as ScaleXY(t, 2f, true) lands here, with true read as reverse, and multiplies
    /// both axes by -2.
    /// </summary>
    public static void ScaleXY(Transform? subject, float scaleByXY, bool reverse = false) => ScaleXY(subject, scaleByXY, scaleByXY, reverse);
    public static void ScaleXY(GameObject? subject, float scaleByX, float scaleByY, bool reverse = false) => ScaleXY(Of(subject), scaleByX, scaleByY, reverse);
    public static void ScaleXY(GameObject? subject, Vector2 scaleByXY, bool reverse = false) => ScaleXY(Of(subject), scaleByXY, reverse);
    /// <summary>
    /// Component choice is left to the Transform overload for Vector3, so a change there reaches
    /// all subject types.
    /// </summary>
    public static void ScaleXY(GameObject? subject, Vector3 scaleByXY, bool reverse = false) => ScaleXY(Of(subject), scaleByXY, reverse);
    public static void ScaleXY(GameObject? subject, float scaleByXY, bool reverse = false) => ScaleXY(Of(subject), scaleByXY, reverse);
    public static void ScaleXY(Component? subject, float scaleByX, float scaleByY, bool reverse = false) => ScaleXY(Of(subject), scaleByX, scaleByY, reverse);
    public static void ScaleXY(Component? subject, Vector2 scaleByXY, bool reverse = false) => ScaleXY(Of(subject), scaleByXY, reverse);
    public static void ScaleXY(Component? subject, Vector3 scaleByXY, bool reverse = false) => ScaleXY(Of(subject), scaleByXY, reverse);
    public static void ScaleXY(Component? subject, float scaleByXY, bool reverse = false) => ScaleXY(Of(subject), scaleByXY, reverse);

    /// <summary>Multiplies the x and z of the subject's local scale by the factors, negated when <paramref name="reverse"/>.</summary>
    public static void ScaleXZ(Transform? subject, float scaleByX, float scaleByZ, bool reverse = false)
    {
        if (IsMissing(subject))
        {
            return;
        }
        // The sign applies to x and z only; y keeps both its size and its direction.
        float sign = reverse ? -1f : 1f;
        Vector3 s = subject.LocalScale;
        s.X *= sign * scaleByX;
        s.Z *= sign * scaleByZ;
        subject.LocalScale = s;
    }

    /// <summary>
    /// The second component scales z: (2, 3) multiplies x by 2 and z by 3.
    /// </summary>
    public static void ScaleXZ(Transform? subject, Vector2 scaleByXZ, bool reverse = false) => ScaleXZ(subject, scaleByXZ.X, scaleByXZ.Y, reverse);
    /// <summary>
    /// The vector's y, not its z, becomes the factor for z: (2, 3, 9) multiplies x by 2 and z by 3,
    /// and the 9 is unused. To scale by a vector's x and z, pass them as two floats.
    /// </summary>
    public static void ScaleXZ(Transform? subject, Vector3 scaleByXZ, bool reverse = false) => ScaleXZ(subject, scaleByXZ.X, scaleByXZ.Y, reverse);
    public static void ScaleXZ(Transform? subject, float scaleByXZ, bool reverse = false) => ScaleXZ(subject, scaleByXZ, scaleByXZ, reverse);
    public static void ScaleXZ(GameObject? subject, float scaleByX, float scaleByZ, bool reverse = false) => ScaleXZ(Of(subject), scaleByX, scaleByZ, reverse);
    public static void ScaleXZ(GameObject? subject, Vector2 scaleByXZ, bool reverse = false) => ScaleXZ(Of(subject), scaleByXZ, reverse);
    public static void ScaleXZ(GameObject? subject, Vector3 scaleByXZ, bool reverse = false) => ScaleXZ(Of(subject), scaleByXZ, reverse);
    public static void ScaleXZ(GameObject? subject, float scaleByXZ, bool reverse = false) => ScaleXZ(Of(subject), scaleByXZ, reverse);
    public static void ScaleXZ(Component? subject, float scaleByX, float scaleByZ, bool reverse = false) => ScaleXZ(Of(subject), scaleByX, scaleByZ, reverse);
    public static void ScaleXZ(Component? subject, Vector2 scaleByXZ, bool reverse = false) => ScaleXZ(Of(subject), scaleByXZ, reverse);
    public static void ScaleXZ(Component? subject, Vector3 scaleByXZ, bool reverse = false) => ScaleXZ(Of(subject), scaleByXZ, reverse);
    public static void ScaleXZ(Component? subject, float scaleByXZ, bool reverse = false) => ScaleXZ(Of(subject), scaleByXZ, reverse);

    /// <summary>Multiplies the y and z of the subject's local scale by the factors, negated when <paramref name="reverse"/>.</summary>
    public static void ScaleYZ(Transform? subject, float scaleByY, float scaleByZ, bool reverse = false)
    {
        if (IsMissing(subject))
        {
            return;
        }
        // With factors of 1, reverse on its own mirrors y and z and keeps their sizes.
        float sign = reverse ? -1f : 1f;
        Vector3 s = subject.LocalScale;
        s.Y *= sign * scaleByY;
        s.Z *= sign * scaleByZ;
        subject.LocalScale = s;
    }

    /// <summary>
    /// Components shift by one axis: (2, 3) multiplies y by 2 and z by 3.
    /// </summary>
    public static void ScaleYZ(Transform? subject, Vector2 scaleByYZ, bool reverse = false) => ScaleYZ(subject, scaleByYZ.X, scaleByYZ.Y, reverse);
    /// <summary>
    /// The vector's x and y feed y and z in that order: (2, 3, 9) multiplies y by 2 and z by 3. A
    /// vector built with its factors in y and z would therefore scale by other values than
    /// intended.
    /// </summary>
    public static void ScaleYZ(Transform? subject, Vector3 scaleByYZ, bool reverse = false) => ScaleYZ(subject, scaleByYZ.X, scaleByYZ.Y, reverse);
    public static void ScaleYZ(Transform? subject, float scaleByYZ, bool reverse = false) => ScaleYZ(subject, scaleByYZ, scaleByYZ, reverse);
    public static void ScaleYZ(GameObject? subject, float scaleByY, float scaleByZ, bool reverse = false) => ScaleYZ(Of(subject), scaleByY, scaleByZ, reverse);
    public static void ScaleYZ(GameObject? subject, Vector2 scaleByYZ, bool reverse = false) => ScaleYZ(Of(subject), scaleByYZ, reverse);
    public static void ScaleYZ(GameObject? subject, Vector3 scaleByYZ, bool reverse = false) => ScaleYZ(Of(subject), scaleByYZ, reverse);
    public static void ScaleYZ(GameObject? subject, float scaleByYZ, bool reverse = false) => ScaleYZ(Of(subject), scaleByYZ, reverse);
    public static void ScaleYZ(Component? subject, float scaleByY, float scaleByZ, bool reverse = false) => ScaleYZ(Of(subject), scaleByY, scaleByZ, reverse);
    public static void ScaleYZ(Component? subject, Vector2 scaleByYZ, bool reverse = false) => ScaleYZ(Of(subject), scaleByYZ, reverse);
    public static void ScaleYZ(Component? subject, Vector3 scaleByYZ, bool reverse = false) => ScaleYZ(Of(subject), scaleByYZ, reverse);
    public static void ScaleYZ(Component? subject, float scaleByYZ, bool reverse = false) => ScaleYZ(Of(subject), scaleByYZ, reverse);

    /// <summary>Multiplies all three axes of the subject's local scale by the factors, negated when <paramref name="reverse"/>.</summary>
    public static void Scale(Transform? subject, float scaleByX, float scaleByY, float scaleByZ, bool reverse = false)
    {
        if (IsMissing(subject))
        {
            return;
        }
        float sign = reverse ? -1f : 1f;
        Vector3 s = subject.LocalScale;
        // Each axis has its own factor but shares the sign, so from (2, 3, 4), factors 1, 2 and 3
        // with reverse give (-2, -6, -12).
        s.X *= sign * scaleByX;
        s.Y *= sign * scaleByY;
        s.Z *= sign * scaleByZ;
        subject.LocalScale = s;
    }

    /// <summary>
    /// Here each component scales the axis of its own name, unlike the pair families, where
    /// position in the vector decides.
    /// </summary>
    public static void Scale(Transform? subject, Vector3 scaleBy, bool reverse = false) => Scale(subject, scaleBy.X, scaleBy.Y, scaleBy.Z, reverse);
    /// <summary>
    /// Keeps the proportions of the current scale: a factor of 2 turns (1, 2, 3) into (2, 4, 6),
    /// not (2, 2, 2).
    /// </summary>
    public static void Scale(Transform? subject, float scaleBy, bool reverse = false) => Scale(subject, scaleBy, scaleBy, scaleBy, reverse);
    public static void Scale(GameObject? subject, float scaleByX, float scaleByY, float scaleByZ, bool reverse = false) => Scale(Of(subject), scaleByX, scaleByY, scaleByZ, reverse);
    public static void Scale(GameObject? subject, Vector3 scaleBy, bool reverse = false) => Scale(Of(subject), scaleBy, reverse);
    public static void Scale(GameObject? subject, float scaleBy, bool reverse = false) => Scale(Of(subject), scaleBy, reverse);
    public static void Scale(Component? subject, float scaleByX, float scaleByY, float scaleByZ, bool reverse = false) => Scale(Of(subject), scaleByX, scaleByY, scaleByZ, reverse);
    public static void Scale(Component? subject, Vector3 scaleBy, bool reverse = false) => Scale(Of(subject), scaleBy, reverse);
    public static void Scale(Component? subject, float scaleBy, bool reverse = false) => Scale(Of(subject), scaleBy, reverse);
}
