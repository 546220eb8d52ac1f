/*
 * Overwrites chosen axes of a transform's local scale and leaves the other axes as they were.
 * Calls funnel down in steps: a scene object or component is turned into its transform by Of, a
 * vector or single float is spread into one float per axis, and the family's method on a transform
 * with separate floats does the work. Only those methods check for a missing subject and touch
 * LocalScale, so a change to the rules belongs there and the one-line overloads follow. Values are
 * absolute, not factors, so repeating a call with the same arguments leaves the same scale.
 */
using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Scene;

// Local scale setting one axis, a pair or all three at a time.
// A 3-vector gives a pair family its x and y, whichever axes the pair names.
public static partial class TransformUtils
{
    /// <summary>Replaces the x of the subject's local scale, negated when <paramref name="reverse"/>.</summary>
    public static void SetScaleX(Transform? subject, float newScaleX, bool reverse = false)
    {
        // The check has to come before LocalScale is read, because it catches a null reference as
        // well as an object already destroyed. IsMissing carries NotNullWhen(false), which is why
        // the compiler accepts the plain uses of subject below.
        if (IsMissing(subject))
        {
            return;
        }
        // The sign applies to the argument, not to the scale already stored: 2 with reverse stores
        // -2, -2 with reverse stores 2, and a second identical call does not flip it back.
        float sign = reverse ? -1f : 1f;
        // Vector3 is a struct, so s is a copy that brings the present y and z along; altering it
        // does not yet affect the transform.
        Vector3 s = subject.LocalScale;
        s.X = sign * newScaleX;
        // Without this write the new x would be lost with the local copy.
        subject.LocalScale = s;
    }

    /// <summary>
    /// Of returns a Transform, so the inner call binds to the overload above and not back to this
    /// one. A null or destroyed object becomes null there and ends at its check.
    /// </summary>
    public static void SetScaleX(GameObject? subject, float newScaleX, bool reverse = false) => SetScaleX(Of(subject), newScaleX, reverse);
    /// <summary>
    /// A component that is not attached to an object also ends quietly: Of catches the
    /// InvalidOperationException and returns null.
    /// </summary>
    public static void SetScaleX(Component? subject, float newScaleX, bool reverse = false) => SetScaleX(Of(subject), newScaleX, reverse);

    /// <summary>Replaces the y of the subject's local scale, negated when <paramref name="reverse"/>.</summary>
    public static void SetScaleY(Transform? subject, float newScaleY, bool reverse = false)
    {
        if (IsMissing(subject))
        {
            return;
        }
        float sign = reverse ? -1f : 1f;
        // The whole scale is read so that x and z survive: from (1, 2, 3), a new y of 5 gives (1,
        // 5, 3).
        Vector3 s = subject.LocalScale;
        s.Y = sign * newScaleY;
        subject.LocalScale = s;
    }

    public static void SetScaleY(GameObject? subject, float newScaleY, bool reverse = false) => SetScaleY(Of(subject), newScaleY, reverse);
    public static void SetScaleY(Component? subject, float newScaleY, bool reverse = false) => SetScaleY(Of(subject), newScaleY, reverse);

    /// <summary>Replaces the z of the subject's local scale, negated when <paramref name="reverse"/>.</summary>
    public static void SetScaleZ(Transform? subject, float newScaleZ, bool reverse = false)
    {
        if (IsMissing(subject))
        {
            return;
        }
        float sign = reverse ? -1f : 1f;
        // Reading at the time of the call means x and y keep whatever was last set, including a
        // negative sign left by an earlier reverse.
        Vector3 s = subject.LocalScale;
        s.Z = sign * newScaleZ;
        subject.LocalScale = s;
    }

    public static void SetScaleZ(GameObject? subject, float newScaleZ, bool reverse = false) => SetScaleZ(Of(subject), newScaleZ, reverse);
    public static void SetScaleZ(Component? subject, float newScaleZ, bool reverse = false) => SetScaleZ(Of(subject), newScaleZ, reverse);

    /// <summary>Replaces the x and y of the subject's local scale, negated when <paramref name="reverse"/>.</summary>
    public static void SetScaleXY(Transform? subject, float newScaleX, float newScaleY, bool reverse = false)
    {
        if (IsMissing(subject))
        {
            return;
        }
        // One sign serves both axes. To mirror just one of them, leave reverse false and pass
        // signed values, such as -2 and 3.
        float sign = reverse ? -1f : 1f;
        Vector3 s = subject.LocalScale;
        s.X = sign * newScaleX;
        s.Y = sign * newScaleY;
        // Both axes go out in a single assignment, so the transform is never left with the new x
        // beside the old y.
        subject.LocalScale = s;
    }

    public static void SetScaleXY(Transform? subject, Vector2 newScaleXY, bool reverse = false) => SetScaleXY(subject, newScaleXY.X, newScaleXY.Y, reverse);
    /// <summary>
    /// The third component is dropped: (2, 3, 4) sets x to 2 and y to 3, and the stored z stays.
    /// </summary>
    public static void SetScaleXY(Transform? subject, Vector3 newScaleXY, bool reverse = false) => SetScaleXY(subject, newScaleXY.X, newScaleXY.Y, reverse);
    /// <summary>
    /// A call such as (subject, 2f, true) lands here with reverse set, since a bool does not
    /// convert to the second float of the two-value form.
    /// </summary>
    public static void SetScaleXY(Transform? subject, float newScaleXY, bool reverse = false) => SetScaleXY(subject, newScaleXY, newScaleXY, reverse);
    public static void SetScaleXY(GameObject? subject, float newScaleX, float newScaleY, bool reverse = false) => SetScaleXY(Of(subject), newScaleX, newScaleY, reverse);
    /// <summary>
    /// Reduction takes two hops: first the subject becomes a transform, then the Vector2 overload
    /// for transforms splits the value into floats.
    /// </summary>
    public static void SetScaleXY(GameObject? subject, Vector2 newScaleXY, bool reverse = false) => SetScaleXY(Of(subject), newScaleXY, reverse);
    public static void SetScaleXY(GameObject? subject, Vector3 newScaleXY, bool reverse = false) => SetScaleXY(Of(subject), newScaleXY, reverse);
    public static void SetScaleXY(GameObject? subject, float newScaleXY, bool reverse = false) => SetScaleXY(Of(subject), newScaleXY, reverse);
    public static void SetScaleXY(Component? subject, float newScaleX, float newScaleY, bool reverse = false) => SetScaleXY(Of(subject), newScaleX, newScaleY, reverse);
    public static void SetScaleXY(Component? subject, Vector2 newScaleXY, bool reverse = false) => SetScaleXY(Of(subject), newScaleXY, reverse);
    public static void SetScaleXY(Component? subject, Vector3 newScaleXY, bool reverse = false) => SetScaleXY(Of(subject), newScaleXY, reverse);
    public static void SetScaleXY(Component? subject, float newScaleXY, bool reverse = false) => SetScaleXY(Of(subject), newScaleXY, reverse);

    /// <summary>Replaces the x and z of the subject's local scale, negated when <paramref name="reverse"/>.</summary>
    public static void SetScaleXZ(Transform? subject, float newScaleX, float newScaleZ, bool reverse = false)
    {
        if (IsMissing(subject))
        {
            return;
        }
        float sign = reverse ? -1f : 1f;
        Vector3 s = subject.LocalScale;
        // Only x and z are replaced in the copy; y goes back with the value just read.
        s.X = sign * newScaleX;
        s.Z = sign * newScaleZ;
        subject.LocalScale = s;
    }

    /// <summary>
    /// The vector's Y lands on the z axis here: (2, 3) sets x to 2 and z to 3.
    /// </summary>
    public static void SetScaleXZ(Transform? subject, Vector2 newScaleXZ, bool reverse = false) => SetScaleXZ(subject, newScaleXZ.X, newScaleXZ.Y, reverse);
    /// <summary>
    /// Components are taken by position, not by axis name: (2, 3, 4) sets x to 2 and z to 3, and
    /// the 4 is unused. A caller who wants the 4 on z passes two floats.
    /// </summary>
    public static void SetScaleXZ(Transform? subject, Vector3 newScaleXZ, bool reverse = false) => SetScaleXZ(subject, newScaleXZ.X, newScaleXZ.Y, reverse);
    public static void SetScaleXZ(Transform? subject, float newScaleXZ, bool reverse = false) => SetScaleXZ(subject, newScaleXZ, newScaleXZ, reverse);
    public static void SetScaleXZ(GameObject? subject, float newScaleX, float newScaleZ, bool reverse = false) => SetScaleXZ(Of(subject), newScaleX, newScaleZ, reverse);
    public static void SetScaleXZ(GameObject? subject, Vector2 newScaleXZ, bool reverse = false) => SetScaleXZ(Of(subject), newScaleXZ, reverse);
    public static void SetScaleXZ(GameObject? subject, Vector3 newScaleXZ, bool reverse = false) => SetScaleXZ(Of(subject), newScaleXZ, reverse);
    public static void SetScaleXZ(GameObject? subject, float newScaleXZ, bool reverse = false) => SetScaleXZ(Of(subject), newScaleXZ, reverse);
    public static void SetScaleXZ(Component? subject, float newScaleX, float newScaleZ, bool reverse = false) => SetScaleXZ(Of(subject), newScaleX, newScaleZ, reverse);
    public static void SetScaleXZ(Component? subject, Vector2 newScaleXZ, bool reverse = false) => SetScaleXZ(Of(subject), newScaleXZ, reverse);
    public static void SetScaleXZ(Component? subject, Vector3 newScaleXZ, bool reverse = false) => SetScaleXZ(Of(subject), newScaleXZ, reverse);
    public static void SetScaleXZ(Component? subject, float newScaleXZ, bool reverse = false) => SetScaleXZ(Of(subject), newScaleXZ, reverse);

    /// <summary>Replaces the y and z of the subject's local scale, negated when <paramref name="reverse"/>.</summary>
    public static void SetScaleYZ(Transform? subject, float newScaleY, float newScaleZ, bool reverse = false)
    {
        if (IsMissing(subject))
        {
            return;
        }
        float sign = reverse ? -1f : 1f;
        // From (1, 2, 3), new values 5 and 6 give (1, 5, 6); x comes from this read.
        Vector3 s = subject.LocalScale;
        s.Y = sign * newScaleY;
        s.Z = sign * newScaleZ;
        subject.LocalScale = s;
    }

    public static void SetScaleYZ(Transform? subject, Vector2 newScaleYZ, bool reverse = false) => SetScaleYZ(subject, newScaleYZ.X, newScaleYZ.Y, reverse);
    /// <summary>
    /// Both components shift by one axis: (2, 3, 4) sets y to 2 and z to 3, so even the vector's X
    /// does not go to x.
    /// </summary>
    public static void SetScaleYZ(Transform? subject, Vector3 newScaleYZ, bool reverse = false) => SetScaleYZ(subject, newScaleYZ.X, newScaleYZ.Y, reverse);
    public static void SetScaleYZ(Transform? subject, float newScaleYZ, bool reverse = false) => SetScaleYZ(subject, newScaleYZ, newScaleYZ, reverse);
    public static void SetScaleYZ(GameObject? subject, float newScaleY, float newScaleZ, bool reverse = false) => SetScaleYZ(Of(subject), newScaleY, newScaleZ, reverse);
    public static void SetScaleYZ(GameObject? subject, Vector2 newScaleYZ, bool reverse = false) => SetScaleYZ(Of(subject), newScaleYZ, reverse);
    public static void SetScaleYZ(GameObject? subject, Vector3 newScaleYZ, bool reverse = false) => SetScaleYZ(Of(subject), newScaleYZ, reverse);
    public static void SetScaleYZ(GameObject? subject, float newScaleYZ, bool reverse = false) => SetScaleYZ(Of(subject), newScaleYZ, reverse);
    public static void SetScaleYZ(Component? subject, float newScaleY, float newScaleZ, bool reverse = false) => SetScaleYZ(Of(subject), newScaleY, newScaleZ, reverse);
    public static void SetScaleYZ(Component? subject, Vector2 newScaleYZ, bool reverse = false) => SetScaleYZ(Of(subject), newScaleYZ, reverse);
    public static void SetScaleYZ(Component? subject, Vector3 newScaleYZ, bool reverse = false) => SetScaleYZ(Of(subject), newScaleYZ, reverse);
    public static void SetScaleYZ(Component? subject, float newScaleYZ, bool reverse = false) => SetScaleYZ(Of(subject), newScaleYZ, reverse);

    /// <summary>Replaces all three axes of the subject's local scale, negated when <paramref name="reverse"/>.</summary>
    public static void SetScale(Transform? subject, float newScaleX, float newScaleY, float newScaleZ, bool reverse = false)
    {
        if (IsMissing(subject))
        {
            return;
        }
        float sign = reverse ? -1f : 1f;
        // No read of the old scale is needed, as all three axes are replaced and nothing of it
        // survives.
        subject.LocalScale = new Vector3(sign * newScaleX, sign * newScaleY, sign * newScaleZ);
    }

    public static void SetScale(Transform? subject, Vector3 newScale, bool reverse = false) => SetScale(subject, newScale.X, newScale.Y, newScale.Z, reverse);
    /// <summary>
    /// With reverse, a uniform 2 becomes (-2, -2, -2), which mirrors the object on all three axes.
    /// </summary>
    public static void SetScale(Transform? subject, float newScale, bool reverse = false) => SetScale(subject, newScale, newScale, newScale, reverse);
    public static void SetScale(GameObject? subject, float newScaleX, float newScaleY, float newScaleZ, bool reverse = false) => SetScale(Of(subject), newScaleX, newScaleY, newScaleZ, reverse);
    public static void SetScale(GameObject? subject, Vector3 newScale, bool reverse = false) => SetScale(Of(subject), newScale, reverse);
    public static void SetScale(GameObject? subject, float newScale, bool reverse = false) => SetScale(Of(subject), newScale, reverse);
    /// <summary>
    /// The sign is not applied here; reverse travels unchanged to the transform overload, which
    /// negates once.
    /// </summary>
    public static void SetScale(Component? subject, float newScaleX, float newScaleY, float newScaleZ, bool reverse = false) => SetScale(Of(subject), newScaleX, newScaleY, newScaleZ, reverse);
    public static void SetScale(Component? subject, Vector3 newScale, bool reverse = false) => SetScale(Of(subject), newScale, reverse);
    public static void SetScale(Component? subject, float newScale, bool reverse = false) => SetScale(Of(subject), newScale, reverse);
}
