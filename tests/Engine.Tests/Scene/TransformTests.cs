/*
 * Checks posing and parenting of transforms against known results. The reparenting tests start
 * from ThreeLevels, attach c in one of the two modes and compare world or local values before and
 * after. The others cover the Euler conversion, the direction of yaw and the order of children.
 * Floats are compared through AssertClose and AngleDiff, because the values pass through matrices
 * and quaternions.
 */
using System.Numerics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Tests.Scene;

public class TransformTests
{
    /// <summary>
    /// Called for its effect only; no test here steps frames, so the host is not kept.
    /// </summary>
    public TransformTests() => HeadlessHost.Start();

    /// <summary>
    /// Only b is attached, to a. c is posed but left as a root, so that each test can put it under
    /// b in its own way.
    /// </summary>
    private static (Transform A, Transform B, Transform C) ThreeLevels()
    {
        var a = new GameObject("a").Transform;
        var b = new GameObject("b").Transform;
        var c = new GameObject("c").Transform;
        a.LocalPosition = new Vector3(1, 2, 3);
        a.LocalEulerAngles = new Vector3(0, 90, 0);
        a.LocalScale = new Vector3(2, 2, 2);
        b.SetParent(a, false);
        b.LocalPosition = new Vector3(0, 1, 0);
        b.LocalEulerAngles = new Vector3(30, 0, 10);
        c.LocalPosition = new Vector3(5, -1, 2);
        c.LocalEulerAngles = new Vector3(10, 20, 30);
        return (a, b, c);
    }

    [Fact]
    public void ReparentingKeepingTheWorldPoseLeavesItUnchanged()
    {
        (Transform a, Transform b, Transform c) = ThreeLevels();
        Vector3 pos = c.Position;
        Quaternion rot = c.Rotation;
        c.SetParent(b, worldPositionStays: true);
        AssertClose(pos, c.Position);
        // A quaternion and its negative are the same rotation, so the absolute dot product near 1
        // is the test of equality.
        Assert.True(MathF.Abs(Quaternion.Dot(rot, c.Rotation)) > 0.99999f);
        Assert.Same(b, c.Parent);
        Assert.Same(a, c.Root);

        // and back to a root
        c.SetParent(null, worldPositionStays: true);
        AssertClose(pos, c.Position);
        Assert.Null(c.Parent);
    }

    [Fact]
    public void ReparentingWithoutKeepingTheWorldPoseKeepsTheLocalPose()
    {
        (_, Transform b, Transform c) = ThreeLevels();
        Vector3 local = c.LocalPosition;
        Vector3 euler = c.LocalEulerAngles;
        c.SetParent(b, worldPositionStays: false);
        AssertClose(local, c.LocalPosition);
        AssertClose(euler, c.LocalEulerAngles, 1e-3f);
        // With its local values kept, c must land where b maps that local point.
        AssertClose(b.TransformPoint(local), c.Position);
    }

    /// <summary>
    /// Each angle is compared alone, so an equal rotation written with other angles would fail. x
    /// therefore stays within 90 degrees of zero, with 300 counting as -60.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(10f, 20f, 30f)]
    [InlineData(45f, 0f, 0f)]
    [InlineData(0f, 270f, 0f)]
    [InlineData(0f, 0f, 359f)]
    [InlineData(80f, 135f, 200f)]
    [InlineData(300f, 10f, 170f)]
    [InlineData(1.5f, 359.5f, 0.25f)]
    public void EulerAnglesSurviveTheRoundTrip(float x, float y, float z)
    {
        Vector3 back = EulerMath.ToEuler(EulerMath.FromEuler(x, y, z));
        Assert.True(AngleDiff(x, back.X) < 1e-4f, $"x {x} -> {back.X}");
        Assert.True(AngleDiff(y, back.Y) < 1e-4f, $"y {y} -> {back.Y}");
        Assert.True(AngleDiff(z, back.Z) < 1e-4f, $"z {z} -> {back.Z}");
    }

    [Fact]
    public void YawTurnsForwardTowardsRightAndChildrenKeepOrder()
    {
        var t = new GameObject("t").Transform;
        // A quarter turn must point Forward along positive x, which pins down the sign of the
        // rotation.
        t.EulerAngles = new Vector3(0, 90, 0);
        AssertClose(Vector3.UnitX, t.Forward);

        var c1 = new GameObject("one").Transform;
        var c2 = new GameObject("two").Transform;
        c1.SetParent(t);
        c2.SetParent(t);
        c2.SetSiblingIndex(0);
        Assert.Equal(new[] { "two", "one" }, t.Children.Select(ch => ch.Name));
        Assert.Same(c1, t.Find("one"));
        Assert.Same(c1, GameObject.Find("t/one")!.Transform);
    }

    /// <summary>
    /// Shortest distance around the circle: 359.9 and 0.1 differ by 359.8 directly, so the result
    /// is 0.2.
    /// </summary>
    private static float AngleDiff(float a, float b)
    {
        float d = MathF.Abs(a - b) % 360f;
        return MathF.Min(d, 360f - d);
    }

    private static void AssertClose(Vector3 expected, Vector3 actual, float eps = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < eps, $"expected {expected}, got {actual}");
}
