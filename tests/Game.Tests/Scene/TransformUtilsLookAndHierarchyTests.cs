/*
 * Checks the parts of TransformUtils that relate one transform to another: placing in front,
 * look-at angles, rotation about a centre, distances, and changes of parent. Each test starts a
 * headless host, builds small scenes with At and OddParent from TransformUtilsTests, calls the
 * utility and compares world positions or angles through Near. Missing transforms are part of the
 * contract, and the answer for them differs between methods, so several tests fix those return
 * values too. Changes of parent are also checked for keeping world positions and for what they
 * log.
 */
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Scene;
using static Vantorelle.Game.Tests.Scene.TransformUtilsTests;

namespace Vantorelle.Game.Tests.Scene;

/// <summary>Points in front, look-at angles, rotation about a centre, distances and re-parenting.</summary>
public class TransformUtilsLookAndHierarchyTests
{
    /// <summary>
    /// xUnit creates the class anew for each case, so the host is started before any test body
    /// builds its objects.
    /// </summary>
    public TransformUtilsLookAndHierarchyTests() => HeadlessHost.Start();

    /// <summary>
    /// The rows (1, 1) and (-1, -1) have the same ratio but answer 225 and 45, so the sign of y
    /// adds the half turn. The result isn't wrapped into -180 to 180. With y at 0 the answer is -90
    /// for positive x and 90 otherwise, including (0, 0), where there is no direction.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, -90f)]
    [InlineData(-1f, 0f, 90f)]
    [InlineData(0f, 0f, 90f)]
    [InlineData(1f, 1f, 225f)]
    [InlineData(1f, -1f, -45f)]
    [InlineData(-1f, -1f, 45f)]
    public void LookAtAngleFromTwoDistances(float x, float y, float expected) =>
        Assert.Equal(expected, TransformUtils.GetLookAtAngle(x, y), 4);

    /// <summary>
    /// Heading 90 faces along +X, so two units ahead of x = 1 is x = 3. The distance is measured
    /// horizontally and the pitch only sets the drop: at 45 degrees one unit ahead is also one unit
    /// down, giving (0, -1, 1) rather than a point one unit along the view ray.
    /// </summary>
    [Fact]
    public void PositionBeforeStepsAlongTheHeadingWithThePitchAsASlope()
    {
        Near(new Vector3(3f, 2f, 3f), TransformUtils.GetPositionBefore(new Vector3(1f, 2f, 3f), new Vector3(0f, 90f, 0f), 2f));
        Near(new Vector3(0f, -1f, 1f), TransformUtils.GetPositionBefore(Vector3.Zero, new Vector3(45f, 0f, 0f), 1f));

        Transform target = At(new Vector3(1f, 2f, 3f), "target");
        target.EulerAngles = new Vector3(0f, 90f, 0f);
        Transform subject = At(Vector3.Zero);
        // The subject is the one that moves. It lands in front of the target, using the target's
        // position and heading, so the numbers match the first check.
        TransformUtils.PositionBefore(subject.GameObject.AddComponent<Marker>(), target, 2f);
        Near(new Vector3(3f, 2f, 3f), subject.Position);
        // The cast selects the Transform overload for a null argument. A missing transform answers
        // the zero vector.
        Assert.Equal(Vector3.Zero, TransformUtils.GetPositionBefore((Transform?)null, 2f));
    }

    /// <summary>
    /// Negative pitch looks up: a target at (0, 1, 1) gives -45, and one straight above gives -90
    /// with heading 0. A target at the looker's own position gives no direction and answers zero
    /// angles.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 1f, 0f, 45f)]
    [InlineData(0f, 1f, 1f, -45f, 0f)]
    [InlineData(1f, 0f, -1f, 0f, 45f)]
    [InlineData(0f, 5f, 0f, -90f, 0f)]
    [InlineData(0f, -5f, 0f, 90f, 0f)]
    [InlineData(0f, 0f, 0f, 0f, 0f)]
    public void LookAtAnglesFromTheOrigin(float x, float y, float z, float pitch, float heading)
    {
        Vector3 angles = TransformUtils.GetLookAt(Vector3.Zero, Vector3.Zero, new Vector3(x, y, z), 1f);
        Near(new Vector3(pitch, heading, 0f), angles);
    }

    /// <summary>
    /// Vector answers fall back to zero, which can't be told apart from a target straight ahead.
    /// The degrees form answers -1 instead, so callers can tell a missing transform from a perfect
    /// aim of 0.
    /// </summary>
    [Fact]
    public void GetLookAtOnTransformsAndMissingOnes()
    {
        Transform looker = At(Vector3.Zero, "looker");
        Transform target = At(new Vector3(1f, 0f, 1f), "target");
        Near(new Vector3(0f, 45f, 0f), TransformUtils.GetLookAt(looker, target));
        Assert.Equal(Vector3.Zero, TransformUtils.GetLookAt(looker, (Transform?)null));
        Assert.Equal(-1f, TransformUtils.GetLookAtDegrees(null, target));
        Assert.Equal(Vector2.Zero, TransformUtils.GetLookAtXY(looker, null));
    }

    /// <summary>
    /// The target lies at an offset of (3, -3, 6), lower and to the right, so heading and pitch are
    /// both positive and the comparison doesn't depend on how negative Euler angles are reported.
    /// GetLookAtDegrees measures the angle still left to turn, which has to be nearly zero.
    /// </summary>
    [Fact]
    public void FullLookAtFacesTheTarget()
    {
        Transform looker = At(new Vector3(1f, 2f, 3f), "looker");
        Transform target = At(new Vector3(4f, -1f, 9f), "target");
        TransformUtils.LookAt(looker, target);
        Vector3 facing = TransformUtils.GetLookAt(looker, target);
        Assert.Equal(facing.X, looker.EulerAngles.X, 3);
        Assert.Equal(facing.Y, looker.EulerAngles.Y, 3);
        Assert.True(TransformUtils.GetLookAtDegrees(looker, target) < 0.01f);
        // A full turn needs no helper parent, unlike the weighted form in the next test.
        Assert.Null(looker.Parent);
    }

    /// <summary>
    /// The target is level with the looker at equal x and z offsets, so a full turn would be
    /// heading 45 and half weight must land strictly between. The weighted form puts a new parent
    /// at the looker's position. A second call reuses that parent instead of nesting another, and
    /// leaves the angles where the first call put them.
    /// </summary>
    [Fact]
    public void PartialLookAtGivesTheLookerAParentAndTurnsPartWayEachTime()
    {
        Transform looker = At(new Vector3(1f, 2f, 3f), "eye");
        Transform target = At(new Vector3(11f, 2f, 13f), "target");

        TransformUtils.LookAt(looker, target, 0.5f);
        Transform? parent = looker.Parent;
        Assert.NotNull(parent);
        Assert.Equal("eye's Parent", parent!.Name);
        Near(new Vector3(1f, 2f, 3f), parent.Position);
        Vector3 first = looker.EulerAngles;
        Assert.True(first.Y > 1f && first.Y < 44f, $"heading {first.Y}");

        TransformUtils.LookAt(looker, target, 0.5f);
        Assert.Same(parent, looker.Parent);
        Near(first, looker.EulerAngles, 1e-3f);
    }

    /// <summary>
    /// A quarter turn about the origin takes (1, 0) to (0, 1) and (0, 1) to (-1, 0), with z left at
    /// 5. The centre may be given as coordinates or as a transform.
    /// </summary>
    [Fact]
    public void RotateAroundXYTurnsCounterClockwiseKeepingZ()
    {
        Transform a = At(new Vector3(1f, 0f, 5f), "a");
        Transform b = At(new Vector3(0f, 1f, 5f), "b");
        TransformUtils.RotateAroundXY(a, 0f, 0f, 90f);
        TransformUtils.RotateAroundXY(b, At(Vector3.Zero, "centre"), 90f);
        Near(new Vector3(0f, 1f, 5f), a.Position);
        Near(new Vector3(-1f, 0f, 5f), b.Position);

        // An angle of 0 must leave the position alone even when the centre is elsewhere. A null
        // centre is ignored, not taken as the origin.
        TransformUtils.RotateAroundXY(a, 3f, 4f, 0f);
        Near(new Vector3(0f, 1f, 5f), a.Position);
        TransformUtils.RotateAroundXY(a, null, 90f);
        Near(new Vector3(0f, 1f, 5f), a.Position);
    }

    /// <summary>
    /// The default is absolute; passing false gives first minus second, 2 - 5 = -3. DistanceXY is
    /// the straight length, sqrt(9 + 16) = 5, while the "and" forms answer one distance per axis
    /// and leave the unnamed axis at 0. For a missing transform the single-axis form answers -1,
    /// the length form 0 and the vector form zero.
    /// </summary>
    [Fact]
    public void DistancesSignedAbsoluteAndMissing()
    {
        Transform a = At(new Vector3(2f, 0f, 1f), "a");
        Transform b = At(new Vector3(5f, 4f, -1f), "b");
        Assert.Equal(3f, TransformUtils.DistanceX(a, b));
        Assert.Equal(-3f, TransformUtils.DistanceX(a, b, false));
        Assert.Equal(5f, TransformUtils.DistanceXY(a, b), 5);
        Assert.Equal(new Vector3(3f, 0f, 2f), TransformUtils.DistanceXandZ(a, b));
        Assert.Equal(-1f, TransformUtils.DistanceX(a, null));
        Assert.Equal(0f, TransformUtils.DistanceXY(a, null));
        Assert.Equal(Vector3.Zero, TransformUtils.DistanceXYandZ(null, b));
    }

    /// <summary>
    /// Every descendant ends up directly under the new parent, so the grandchild loses its link to
    /// the child. The new parent is moved away from the old one, which would expose a transfer that
    /// carried local positions over instead of world ones.
    /// </summary>
    [Fact]
    public void TransferChildrenFlattensKeepingWorldPositions()
    {
        Transform oldParent = OddParent("old");
        Transform child = At(new Vector3(1f, 2f, 3f), "child");
        child.SetParent(oldParent);
        Transform grandchild = At(new Vector3(4f, 5f, 6f), "grandchild");
        grandchild.SetParent(child);
        Transform newParent = OddParent("new");
        newParent.LocalPosition = new Vector3(-3f, 0f, 8f);

        TransformUtils.TransferChildren(oldParent, newParent);

        Assert.Same(newParent, child.Parent);
        Assert.Same(newParent, grandchild.Parent);
        Near(new Vector3(1f, 2f, 3f), child.Position);
        Near(new Vector3(4f, 5f, 6f), grandchild.Position);
    }

    /// <summary>
    /// Moving "between" under its own descendant would close a loop, so the new parent and the
    /// ancestors linking it to the old one stay put. Only the sibling branch moves, and no error is
    /// logged.
    /// </summary>
    [Fact]
    public void TransferChildrenToANewParentBelowTheOldOneMovesTheOthers()
    {
        Transform oldParent = At(Vector3.Zero, "old");
        Transform between = At(Vector3.One, "between");
        between.SetParent(oldParent);
        Transform newParent = At(new Vector3(2f, 2f, 2f), "new");
        newParent.SetParent(between);
        Transform other = At(new Vector3(3f, 3f, 3f), "other");
        other.SetParent(oldParent);
        using var log = Log.Capture();

        TransformUtils.TransferChildren(oldParent, newParent);

        Assert.Same(between, newParent.Parent);
        Assert.Same(oldParent, between.Parent);
        Assert.Same(newParent, other.Parent);
        Assert.Empty(log.Errors);
    }

    /// <summary>
    /// The log lines are compared whole and in order, and they contain the parameter name, so
    /// rewording the message or renaming the parameter breaks this test.
    /// </summary>
    [Fact]
    public void HierarchyChangesReportMissingParents()
    {
        Transform a = At(Vector3.Zero, "a");
        using var log = Log.Capture();
        TransformUtils.TransferChildren(a, null);
        TransformUtils.SwitchParents(null, a);
        Assert.Equal(new[]
        {
            "Error NUL - recieved null Vantorelle.Engine.Scene.Transform-type variable named 'newParent'",
            "Error NUL - recieved null Vantorelle.Engine.Scene.Transform-type variable named 'oldParent'",
        }, log.Errors.ToArray());
    }

    [Fact]
    public void SwitchParentsSwapsAndCanCarryTheChildren()
    {
        Transform a = At(Vector3.Zero, "a");
        Transform b = At(Vector3.One, "b");
        // With both at the top level there are no parents to exchange, and the call has to leave
        // them there without failing.
        TransformUtils.SwitchParents(a, b);
        Assert.Null(a.Parent);
        Assert.Null(b.Parent);

        Transform p = OddParent("p");
        Transform q = OddParent("q");
        a.SetParent(p);
        b.SetParent(q);
        Transform aChild = At(new Vector3(7f, 7f, 7f), "a child");
        aChild.SetParent(a);

        // Besides swapping p and q, the call hands a's child to b. World positions hold
        // throughout, although the parents change.
        TransformUtils.SwitchParents(a, b);

        Assert.Same(q, a.Parent);
        Assert.Same(p, b.Parent);
        Assert.Same(b, aChild.Parent);
        Near(new Vector3(7f, 7f, 7f), aChild.Position);
        Near(Vector3.Zero, a.Position);
    }

    /// <summary>
    /// The copy goes under the same parent with the same local placement and scale, and brings its
    /// child along. It keeps the source's plain name unless another is given.
    /// </summary>
    [Fact]
    public void DuplicateSitsBesideTheSourceWithItsScale()
    {
        Transform parent = OddParent();
        var source = new GameObject("crate");
        source.Transform.SetParent(parent, false);
        source.Transform.LocalPosition = new Vector3(1f, 2f, 3f);
        source.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        At(Vector3.Zero, "part").SetParent(source.Transform, false);

        GameObject copy = TransformUtils.Duplicate(source)!;
        Assert.NotSame(source, copy);
        Assert.Equal("crate", copy.Name);
        Assert.Same(parent, copy.Transform.Parent);
        Near(source.Transform.Position, copy.Transform.Position);
        Near(new Vector3(2f, 2f, 2f), copy.Transform.LocalScale);
        Assert.Equal(1, copy.Transform.ChildCount);

        Transform named = TransformUtils.Duplicate(source.Transform, "crate 2")!;
        Assert.Equal("crate 2", named.GameObject.Name);
        Assert.Null(TransformUtils.Duplicate((GameObject?)null));
        Assert.Equal("crate", TransformUtils.InstantiatePrefab(source)!.Name);
    }
}
