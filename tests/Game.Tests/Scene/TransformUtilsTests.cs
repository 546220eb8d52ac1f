using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Scene;

namespace Vantorelle.Game.Tests.Scene;

/// <summary>Position setting, resetting and aligning.</summary>
public class TransformUtilsTests
{
    /// <summary>
    /// xUnit builds a new instance for each test and each theory row, so the host is started before
    /// any of them creates a GameObject.
    /// </summary>
    public TransformUtilsTests() => HeadlessHost.Start();

    /// <summary>
    /// Gives the component overloads of Set, SetXZ and Align something to be called on; it has no
    /// behaviour that could move the subject.
    /// </summary>
    internal sealed class Marker : Component
    {
    }

    /// <summary>
    /// The position is written while the object has no parent. Tests that parent it afterwards with
    /// the one-argument SetParent still expect the same world position.
    /// </summary>
    internal static Transform At(Vector3 position, string name = "subject")
    {
        var t = new GameObject(name).Transform;
        t.Position = position;
        return t;
    }

    /// <summary>A parent that is moved, turned and scaled, so world and local differ on every axis.</summary>
    internal static Transform OddParent(string name = "parent")
    {
        var parent = new GameObject(name).Transform;
        parent.LocalPosition = new Vector3(10f, -4f, 2f);
        parent.LocalEulerAngles = new Vector3(0f, 30f, 0f);
        parent.LocalScale = new Vector3(2f, 2f, 2f);
        return parent;
    }

    /// <summary>
    /// The tolerance bounds the length of the whole difference, not each axis, and absorbs the
    /// rounding that a turned and scaled parent brings in.
    /// </summary>
    internal static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    [Fact]
    public void SingleAxisSettersKeepTheOtherAxesInTheChosenSpace()
    {
        var parent = new GameObject("parent").Transform;
        parent.LocalPosition = new Vector3(10f, 0f, 0f);
        var child = new GameObject("child").Transform;
        child.SetParent(parent, false);
        // Under a parent at x = 10 this is (11, 2, 3) in the world.
        child.LocalPosition = new Vector3(1f, 2f, 3f);

        // World x becomes 5, which is local x 5 - 10 = -5; the local check after SetY relies on
        // that value.
        TransformUtils.SetX(child, 5f);
        Assert.Equal(new Vector3(5f, 2f, 3f), child.Position);
        TransformUtils.SetY(child, 4f, true);
        Assert.Equal(new Vector3(-5f, 4f, 3f), child.LocalPosition);
        TransformUtils.SetZ(child, 8f, false);
        Assert.Equal(new Vector3(5f, 4f, 8f), child.Position);
        // Passes by not throwing: a null transform is accepted. The cast selects the Transform
        // overload, since a bare null would not say which one is meant.
        TransformUtils.SetX((Transform?)null, 1f, true);

        Assert.Equal("3. child", new TransformUtils.NumberedTransform(child, 3).ToString());
    }

    /// <summary>
    /// Each row starts from (1, 2, 3), so an untouched axis keeps a recognisable value. The setters
    /// are stored as delegates and run only inside the test, so building the table touches no scene
    /// object.
    /// </summary>
    public static TheoryData<string, Action<Transform>, Vector3> Placements => new()
    {
        { "SetX", t => TransformUtils.SetX(t, 5f), new Vector3(5f, 2f, 3f) },
        { "SetXY one float", t => TransformUtils.SetXY(t, 4f), new Vector3(4f, 4f, 3f) },
        { "SetXZ 2-vector", t => TransformUtils.SetXZ(t, new Vector2(7f, 8f)), new Vector3(7f, 2f, 8f) },
        { "SetXZ 3-vector takes y and z", t => TransformUtils.SetXZ(t, new Vector3(7f, 8f, 9f)), new Vector3(8f, 2f, 9f) },
        { "SetXY 3-vector takes y and z", t => TransformUtils.SetXY(t, new Vector3(7f, 8f, 9f)), new Vector3(8f, 9f, 3f) },
        { "SetYZ 3-vector", t => TransformUtils.SetYZ(t, new Vector3(7f, 8f, 9f)), new Vector3(1f, 8f, 9f) },
        { "SetYZ two floats on the scene object", t => TransformUtils.SetYZ(t.GameObject, 6f, 7f), new Vector3(1f, 6f, 7f) },
        { "SetXZ 3-vector on a component", t => TransformUtils.SetXZ(t.GameObject.GetComponent<Marker>(), new Vector3(7f, 8f, 9f)), new Vector3(8f, 2f, 9f) },
        { "Set one float", t => TransformUtils.Set(t, 2f), new Vector3(2f, 2f, 2f) },
        { "Set three floats on a component", t => TransformUtils.Set(t.GameObject.GetComponent<Marker>(), 4f, 5f, 6f), new Vector3(4f, 5f, 6f) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void PositionSettersOnOneTwoThree(string label, Action<Transform> set, Vector3 expected)
    {
        Transform t = At(new Vector3(1f, 2f, 3f), label);
        // Added for every row, although only the rows that fetch a Marker need it, so that
        // GetComponent finds one there.
        t.GameObject.AddComponent<Marker>();
        set(t);
        Near(expected, t.Position);
    }

    [Fact]
    public void LocalSettersWriteTheLocalPosition()
    {
        Transform parent = OddParent();
        var child = new GameObject("child").Transform;
        child.SetParent(parent, false);
        child.LocalPosition = new Vector3(1f, 2f, 3f);

        TransformUtils.SetXZ(child.GameObject, 7f, 8f, true);
        Assert.Equal(new Vector3(7f, 2f, 8f), child.LocalPosition);
        TransformUtils.Set(child, new Vector3(1f, 1f, 1f), true);
        Assert.Equal(Vector3.One, child.LocalPosition);
        // Confirms that the local write also moved the child in the world, to where the parent
        // maps (1, 1, 1).
        Near(parent.TransformPoint(Vector3.One), child.Position);
    }

    [Fact]
    public void GetSetCopiesTakeTheNamedComponents()
    {
        var old = new Vector3(1f, 2f, 3f);
        // GetSetXZ takes the components of the same name, 7 and 9, whereas SetXZ on a transform
        // takes 8 and 9 from the same vector.
        Assert.Equal(new Vector3(7f, 2f, 9f), TransformUtils.GetSetXZ(old, new Vector3(7f, 8f, 9f)));
        Assert.Equal(new Vector3(1f, 8f, 9f), TransformUtils.GetSetYZ(old, new Vector3(7f, 8f, 9f)));
        // A 2-vector has no z, so its x goes to y and its y to z.
        Assert.Equal(new Vector3(1f, 7f, 8f), TransformUtils.GetSetYZ(old, new Vector2(7f, 8f)));
        Assert.Equal(new Vector3(1f, 5f, 3f), TransformUtils.GetSetY(old, 5f));
        Assert.Equal(new Vector3(1f, 2f, 3f), old);
    }

    [Fact]
    public void FreezeResetsPositionAndAnglesAndOnRequestOnlyTheScale()
    {
        Transform parent = OddParent();
        var child = new GameObject("child");
        child.Transform.SetParent(parent, false);

        // Runs before each Freeze, because the first call clears the position and angles that the
        // second must be seen to leave alone.
        void Pose()
        {
            child.Transform.LocalPosition = new Vector3(1f, 2f, 3f);
            child.Transform.LocalEulerAngles = new Vector3(10f, 20f, 30f);
            child.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        }

        Pose();
        TransformUtils.Freeze(child);
        Assert.Equal(Vector3.Zero, child.Transform.LocalPosition);
        Near(Vector3.Zero, child.Transform.LocalEulerAngles);
        Assert.Equal(new Vector3(2f, 2f, 2f), child.Transform.LocalScale);

        Pose();
        // With the first two flags false and the third true, only the scale returns to one.
        TransformUtils.Freeze(child.Transform, false, false, true);
        Assert.Equal(new Vector3(1f, 2f, 3f), child.Transform.LocalPosition);
        Near(new Vector3(10f, 20f, 30f), child.Transform.LocalEulerAngles);
        Assert.Equal(Vector3.One, child.Transform.LocalScale);
    }

    /// <summary>
    /// The direction only selects the axis: -1 still gives 5 + 0.5 = 5.5, not 4.5, and a stray y of
    /// 0.000001 still counts as x.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f)]
    [InlineData(-1f, 0f, 0f)]
    [InlineData(1f, 0.000001f, 0f)]
    public void AlignAlongXAddsTheOffsetWhateverTheSign(float x, float y, float z)
    {
        Transform target = At(new Vector3(5f, 6f, 7f), "target");
        target.SetParent(OddParent());
        Transform subject = At(new Vector3(1f, 2f, 3f));
        // Different parents for subject and target mean that copying local x would miss 5.5; the
        // alignment has to work on world positions.
        subject.SetParent(OddParent("other"));

        TransformUtils.Align(subject, target, new Vector3(x, y, z), 0.5f);
        Near(new Vector3(5.5f, 2f, 3f), subject.Position);
    }

    [Fact]
    public void AlignAlongAnotherDirectionLogsAndMovesNothing()
    {
        Transform target = At(new Vector3(5f, 6f, 7f), "target");
        Transform subject = At(new Vector3(1f, 2f, 3f));
        using var log = Log.Capture();

        TransformUtils.Align(subject.GameObject, target.GameObject, new Vector3(1f, 1f, 0f));

        Assert.Equal(new Vector3(1f, 2f, 3f), subject.Position);
        // The message is compared character for character, so any rewording or change of spacing
        // in it must be made here too.
        Assert.Equal(new[] { "Error EXV - recieved unexpected value for 'alignOnly Vector' of '(1.0, 1.0, 0.0)'  (variable type: System.Numerics.Vector3)" },
            log.Errors.ToArray());
    }

    [Fact]
    public void WholeAlignmentPutsTheSubjectOnTheTargetUnderItsFormerParentOrTheTarget()
    {
        Transform target = At(new Vector3(5f, 6f, 7f), "target");
        target.SetParent(OddParent());
        // Set after parenting, so it adds to the parent's 30 degrees about y and the target faces
        // 75 degrees in the world.
        target.LocalEulerAngles = new Vector3(0f, 45f, 0f);
        Transform formerParent = OddParent("former");
        Transform subject = At(new Vector3(1f, 2f, 3f));
        subject.SetParent(formerParent);

        // A zero direction asks for the whole alignment, position and rotation; the offset of 3
        // then has no effect.
        TransformUtils.Align(subject, target, Vector3.Zero, 3f);
        Assert.Same(formerParent, subject.Parent);
        Near(target.Position, subject.Position);
        Quaternion r = subject.Rotation;
        Assert.False(float.IsNaN(r.X) || float.IsNaN(r.W));
        // A quaternion and its negative are the same rotation, hence the absolute value; 0.9999
        // allows about 1.6 degrees of difference.
        Assert.True(MathF.Abs(Quaternion.Dot(r, target.Rotation)) > 0.9999f);

        var marker = subject.GameObject.AddComponent<Marker>();
        // The final true leaves the subject parented to the target, at local zero, instead of
        // returning it to its former parent.
        TransformUtils.Align(marker, target.GameObject, true);
        Assert.Same(target, subject.Parent);
        Assert.Equal(Vector3.Zero, subject.LocalPosition);
    }

    [Fact]
    public void AligningOnADescendantKeepsTheHierarchy()
    {
        Transform subject = At(new Vector3(1f, 2f, 3f));
        Transform child = At(new Vector3(4f, 5f, 6f), "child");
        child.SetParent(subject);
        using var log = Log.Capture();

        TransformUtils.Align(subject, child);

        Assert.Same(subject, child.Parent);
        // Written as numbers because child hangs below subject, so its own world position depends
        // on where subject ends up.
        Near(new Vector3(4f, 5f, 6f), subject.Position);
        Assert.Empty(log.Errors);
    }
}
