/*
 * Puts a subject transform on a target, either taking over its whole pose or matching one world
 * axis. The overloads for game objects and components only forward; the decision is made in the
 * Align that takes two transforms. There the direction vector picks the branch: zero goes to
 * AlignWhole, a unit axis to the matching single-axis setter, and anything else to an error line.
 */
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Scene;

// Placing one object on another, whole or along one world axis.
public static partial class TransformUtils
{
    /// <summary>
    /// With a zero <paramref name="alignOnly"/> the subject takes the target's world position and
    /// rotation, staying under its own parent unless <paramref name="leaveParented"/>, when it becomes
    /// the target's child at local zero. With a unit direction (either sign) only that world axis
    /// becomes the target's plus <paramref name="offset"/>. Any other direction is logged and ignored.
    /// </summary>
    public static void Align(Transform? subject, Transform? target, Vector3 alignOnly = default, float offset = 0f, bool leaveParented = false)
    {
        if (IsMissing(subject) || IsMissing(target))
        {
            return;
        }
        // Tested first because zero is the default direction, so a call without one aligns the
        // whole pose. The offset is not used in this branch.
        if (SameVector(alignOnly, Vector3.Zero))
        {
            AlignWhole(subject, target, leaveParented);
        }
        else if (SameVector(alignOnly, -Vector3.UnitX) || SameVector(alignOnly, Vector3.UnitX))
        {
            // The sign of the direction does not turn the offset round: with the target at x = 4
            // and an offset of -1.5, both UnitX and -UnitX give 2.5. leaveParented plays no part
            // in the axis branches.
            SetX(subject, target.Position.X + offset);
        }
        else if (SameVector(alignOnly, Vector3.UnitY) || SameVector(alignOnly, -Vector3.UnitY))
        {
            SetY(subject, target.Position.Y + offset);
        }
        else if (SameVector(alignOnly, Vector3.UnitZ) || SameVector(alignOnly, -Vector3.UnitZ))
        {
            SetZ(subject, target.Position.Z + offset);
        }
        else
        {
            // Directions are not normalised, so (2, 0, 0) ends here just as (1, 1, 0) does, and
            // the subject stays where it was.
            Log.Error(ErrorStrings.ValueUnexpected(alignOnly, "alignOnly Vector"));
        }
    }

    public static void Align(GameObject? subject, GameObject? target, Vector3 alignOnly = default, float offset = 0f, bool leaveParented = false) =>
        Align(Of(subject), Of(target), alignOnly, offset, leaveParented);

    public static void Align(GameObject? subject, Component? target, Vector3 alignOnly = default, float offset = 0f, bool leaveParented = false) =>
        Align(Of(subject), Of(target), alignOnly, offset, leaveParented);

    public static void Align(GameObject? subject, Transform? target, Vector3 alignOnly = default, float offset = 0f, bool leaveParented = false) =>
        Align(Of(subject), Of(target), alignOnly, offset, leaveParented);

    public static void Align(Component? subject, GameObject? target, Vector3 alignOnly = default, float offset = 0f, bool leaveParented = false) =>
        Align(Of(subject), Of(target), alignOnly, offset, leaveParented);

    public static void Align(Component? subject, Component? target, Vector3 alignOnly = default, float offset = 0f, bool leaveParented = false) =>
        Align(Of(subject), Of(target), alignOnly, offset, leaveParented);

    public static void Align(Component? subject, Transform? target, Vector3 alignOnly = default, float offset = 0f, bool leaveParented = false) =>
        Align(Of(subject), Of(target), alignOnly, offset, leaveParented);

    public static void Align(Transform? subject, GameObject? target, Vector3 alignOnly = default, float offset = 0f, bool leaveParented = false) =>
        Align(Of(subject), Of(target), alignOnly, offset, leaveParented);

    public static void Align(Transform? subject, Component? target, Vector3 alignOnly = default, float offset = 0f, bool leaveParented = false) =>
        Align(Of(subject), Of(target), alignOnly, offset, leaveParented);

    /// <summary>
    /// This group allows a call such as Align(a, b, true) without a direction and offset. The flag
    /// has no default here, so a call with two arguments goes to the overloads above.
    /// </summary>
    public static void Align(GameObject? subject, GameObject? target, bool leaveParented) => Align(Of(subject), Of(target), Vector3.Zero, 0f, leaveParented);
    public static void Align(GameObject? subject, Component? target, bool leaveParented) => Align(Of(subject), Of(target), Vector3.Zero, 0f, leaveParented);
    public static void Align(GameObject? subject, Transform? target, bool leaveParented) => Align(Of(subject), target, Vector3.Zero, 0f, leaveParented);
    public static void Align(Component? subject, GameObject? target, bool leaveParented) => Align(Of(subject), Of(target), Vector3.Zero, 0f, leaveParented);
    public static void Align(Component? subject, Component? target, bool leaveParented) => Align(Of(subject), Of(target), Vector3.Zero, 0f, leaveParented);
    public static void Align(Component? subject, Transform? target, bool leaveParented) => Align(Of(subject), target, Vector3.Zero, 0f, leaveParented);
    public static void Align(Transform? subject, GameObject? target, bool leaveParented) => Align(subject, Of(target), Vector3.Zero, 0f, leaveParented);
    public static void Align(Transform? subject, Component? target, bool leaveParented) => Align(subject, Of(target), Vector3.Zero, 0f, leaveParented);
    public static void Align(Transform? subject, Transform? target, bool leaveParented) => Align(subject, target, Vector3.Zero, 0f, leaveParented);

    /// <summary>
    /// Gets the pose by placing the subject under the target for a moment: a child with zero local
    /// position and identity local rotation has its parent's world position and rotation.
    /// </summary>
    private static void AlignWhole(Transform subject, Transform target, bool leaveParented)
    {
        // Without this test, SetParent below would be asked to make a loop in the hierarchy.
        // leaveParented has no effect in this case.
        if (target.IsChildOf(subject))
        {
            // The subject cannot go under itself or its own descendant: take the target's pose in place.
            subject.Position = target.Position;
            // Rotation must come after position. If the target is a descendant, moving the subject
            // carries it along but does not turn it, so its rotation still reads the same; turning
            // the subject first would swing the target to another position before that was read.
            subject.Rotation = target.Rotation;
            return;
        }
        // Has to be read before SetParent replaces it, or the way back is lost.
        Transform? formerParent = subject.Parent;
        subject.SetParent(target);
        // Set only after the parent has changed, since local values are relative to the current
        // parent.
        subject.LocalPosition = Vector3.Zero;
        subject.LocalRotation = Quaternion.Identity;
        if (!leaveParented)
        {
            // The subject must keep its world pose through this call, since the pose is not
            // written again afterwards. The former parent may be null.
            subject.SetParent(formerParent);
        }
    }

    /// <summary>Two vectors closer than 0.00001 count as equal.</summary>
    private static bool SameVector(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-10f;
}
