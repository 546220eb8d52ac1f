/*
 * Checks the TransformUtils calls that move, scale and turn a transform, in their Transform,
 * GameObject and Component forms. Tables of labelled actions feed the theories: each action runs
 * on a fresh transform, and the result is compared with a worked vector. Separate tests cover
 * parents with their own rotation or scale and movement per frame, which first needs the host
 * stepped to have a frame time. The last table runs whole method families on null and destroyed
 * subjects, which have to be ignored silently.
 */
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Scene;
using static Vantorelle.Game.Tests.Scene.TransformUtilsTests;

namespace Vantorelle.Game.Tests.Scene;

/// <summary>Moves, speeds, scale setting, scaling and angles.</summary>
public class TransformUtilsMoveScaleTests
{
    /// <summary>
    /// Started by the field initializer, so it runs before each test body. It is kept in a field
    /// because tests that depend on frame time have to call Step on it.
    /// </summary>
    private readonly HeadlessHost _host = HeadlessHost.Start();

    /// <summary>
    /// Every row starts from (1, 2, 3). The first flag chooses local space and the second reverses
    /// the move, so MoveX by 2 reversed gives 1 - 2 = -1. MoveXZ takes x and z from a 3-vector and
    /// skips its y: 1 + 7 = 8 and 3 + 9 = 12. From a 2-vector the second component goes to z, 3 + 8
    /// = 11. Moves add up, so two halves on y give 3.
    /// </summary>
    public static TheoryData<string, Action<Transform>, Vector3> Moves => new()
    {
        { "MoveX", t => TransformUtils.MoveX(t, 2f), new Vector3(3f, 2f, 3f) },
        { "MoveX reverse", t => TransformUtils.MoveX(t, 2f, false, true), new Vector3(-1f, 2f, 3f) },
        { "MoveXZ 3-vector takes x and z", t => TransformUtils.MoveXZ(t, new Vector3(7f, 8f, 9f)), new Vector3(8f, 2f, 12f) },
        { "MoveXZ 2-vector", t => TransformUtils.MoveXZ(t.GameObject, new Vector2(7f, 8f)), new Vector3(8f, 2f, 11f) },
        { "MoveYZ one float reverse", t => TransformUtils.MoveYZ(t, 1f, false, true), new Vector3(1f, 1f, 2f) },
        { "MoveY twice by a half", t => { TransformUtils.MoveY(t, 0.5f); TransformUtils.MoveY(t, 0.5f); }, new Vector3(1f, 3f, 3f) },
        { "Move three floats", t => TransformUtils.Move(t.GameObject, 1f, -1f, 2f), new Vector3(2f, 1f, 5f) },
    };

    /// <summary>
    /// The label also names the object, and the assertion reads the world position, which equals
    /// the local one because no parent is set.
    /// </summary>
    [Theory]
    [MemberData(nameof(Moves))]
    public void MovesOnOneTwoThree(string label, Action<Transform> move, Vector3 expected)
    {
        Transform t = At(new Vector3(1f, 2f, 3f), label);
        move(t);
        Near(expected, t.Position);
    }

    /// <summary>
    /// The local position grows by exactly (1, 1, 1), while the world shift is that vector turned
    /// by the parent. The factor of 2 accounts for the parent's scale.
    /// </summary>
    [Fact]
    public void ALocalMoveFollowsTheParentsRotationAndScale()
    {
        Transform parent = OddParent();
        Transform child = At(Vector3.Zero, "child");
        child.SetParent(parent, false);
        child.LocalPosition = new Vector3(1f, 2f, 3f);
        Vector3 before = child.Position;

        TransformUtils.Move(child, Vector3.One, true);

        Assert.Equal(new Vector3(2f, 3f, 4f), child.LocalPosition);
        Near(before + parent.TransformDirection(Vector3.One) * 2f, child.Position);
    }

    [Fact]
    public void SpeedsMoveByTheSmoothedFrameTime()
    {
        // Without a step there would be no frame time of 0.02 to multiply by. A speed of 10 then
        // moves 10 * 0.02 = 0.2 per call.
        _host.Step(0.02f);
        Transform parent = OddParent();
        Transform t = At(Vector3.Zero);
        t.SetParent(parent, false);

        // The first call moves along the world axis although the parent is rotated; the second,
        // with local set, moves along the parent's axis. That is why one compares Position and the
        // other LocalPosition.
        Vector3 world = t.Position;
        TransformUtils.SpeedX(t, 10f);
        Near(world + new Vector3(0.2f, 0f, 0f), t.Position);
        Vector3 local = t.LocalPosition;
        TransformUtils.SpeedX(t.GameObject, 10f, true);
        Near(local + new Vector3(0.2f, 0f, 0f), t.LocalPosition);
        // The object stands 0.2 above the saved local x, and two reversed calls take off 0.4,
        // leaving it 0.2 below.
        TransformUtils.SpeedX(t, 10f, true, true);
        TransformUtils.SpeedX(t, 10f, true, true);
        Near(local - new Vector3(0.2f, 0f, 0f), t.LocalPosition);

        // A new host keeps the earlier 0.02 step out of the frame time these speeds use. The
        // single-number Speed moves all three axes by 5 * 0.1 = 0.5.
        HeadlessHost.Start().Step(0.1f);
        Transform a = At(new Vector3(1f, 2f, 3f));
        TransformUtils.Speed(a, 5f);
        Near(new Vector3(1.5f, 2.5f, 3.5f), a.Position);

        HeadlessHost.Start().Step(0.5f);
        Transform b = At(new Vector3(1f, 2f, 3f));
        // The 3-vector supplies x and z here: 1 + 1 * 0.5 = 1.5 and 3 + 3 * 0.5 = 4.5, with y
        // untouched.
        TransformUtils.SpeedXZ(b.GameObject.AddComponent<Marker>(), new Vector3(1f, 2f, 3f));
        Near(new Vector3(1.5f, 2f, 4.5f), b.Position);
    }

    /// <summary>
    /// Each row gives a starting scale, an action and the resulting scale. SetScale calls replace
    /// the value, so reversing twice still gives -2, because the argument is negated and not the
    /// current scale. Scale calls multiply, so reversing twice gives 1 * -2 * -2 = 4. The two-axis
    /// forms read the first two components of a 3-vector whatever axes they write: SetScaleXZ with
    /// (2, 5, 7) puts 5 on z. That differs from MoveXZ, which reads z.
    /// </summary>
    public static TheoryData<string, Vector3, Action<Transform>, Vector3> Scales => new()
    {
        { "SetScaleX", new Vector3(1f, 3f, 4f), t => TransformUtils.SetScaleX(t, 2f), new Vector3(2f, 3f, 4f) },
        { "SetScaleX reverse twice", new Vector3(1f, 3f, 4f), t => { TransformUtils.SetScaleX(t, 2f, true); TransformUtils.SetScaleX(t, 2f, true); }, new Vector3(-2f, 3f, 4f) },
        { "SetScaleXY one float", new Vector3(1f, 2f, 5f), t => TransformUtils.SetScaleXY(t, 3f), new Vector3(3f, 3f, 5f) },
        { "SetScaleXZ 3-vector takes x and y", Vector3.One, t => TransformUtils.SetScaleXZ(t, new Vector3(2f, 5f, 7f)), new Vector3(2f, 1f, 5f) },
        { "SetScaleYZ 3-vector takes x and y", Vector3.One, t => TransformUtils.SetScaleYZ(t.GameObject, new Vector3(2f, 5f, 7f)), new Vector3(1f, 2f, 5f) },
        { "SetScale reverse", new Vector3(4f, 4f, 4f), t => TransformUtils.SetScale(t, new Vector3(1f, 2f, 3f), true), new Vector3(-1f, -2f, -3f) },
        { "ScaleX reverse twice", new Vector3(1f, 3f, 4f), t => { TransformUtils.ScaleX(t, 2f, true); TransformUtils.ScaleX(t, 2f, true); }, new Vector3(4f, 3f, 4f) },
        { "Scale a half twice", new Vector3(2f, 4f, 8f), t => { TransformUtils.Scale(t, 0.5f); TransformUtils.Scale(t, 0.5f); }, new Vector3(0.5f, 1f, 2f) },
        { "ScaleXY one float", Vector3.One, t => TransformUtils.ScaleXY(t, 3f), new Vector3(3f, 3f, 1f) },
        { "ScaleYZ 2-vector", Vector3.One, t => TransformUtils.ScaleYZ(t, new Vector2(2f, 5f)), new Vector3(1f, 2f, 5f) },
        { "ScaleXZ 3-vector takes x and y", Vector3.One, t => TransformUtils.ScaleXZ(t, new Vector3(2f, 5f, 7f)), new Vector3(2f, 1f, 5f) },
        { "Scale 3-vector reverse", new Vector3(2f, 2f, 2f), t => TransformUtils.Scale(t.GameObject.AddComponent<Marker>(), new Vector3(1f, 2f, 3f), true), new Vector3(-2f, -4f, -6f) },
    };

    /// <summary>
    /// The parent's own rotation and scale would distort the result if a call wrote through world
    /// scale. LocalScale has to match exactly, which also shows that axes a call doesn't name are
    /// left alone.
    /// </summary>
    [Theory]
    [MemberData(nameof(Scales))]
    public void ScaleSettingAndScalingWorkOnTheLocalScale(string label, Vector3 start, Action<Transform> scale, Vector3 expected)
    {
        Transform parent = OddParent();
        Transform t = At(Vector3.Zero, label);
        t.SetParent(parent, false);
        t.LocalScale = start;
        scale(t);
        Assert.Equal(expected, t.LocalScale);
    }

    /// <summary>
    /// The two-axis angle forms read y and z of a 3-vector and skip x, unlike both the move and the
    /// scale forms. From (10, 20, 30), SetAngleXY sets x = 20 and y = 30, and SetAngleXZ sets x =
    /// 20 and z = 30. The axis not named keeps its 5.
    /// </summary>
    [Fact]
    public void AnglePairsTakeTheYAndZOfAThreeVector()
    {
        Transform t = At(Vector3.Zero);
        t.EulerAngles = new Vector3(0f, 0f, 5f);
        TransformUtils.SetAngleXY(t, new Vector3(10f, 20f, 30f));
        // The looser tolerance leaves room for rounding between Euler angles and the stored
        // rotation.
        Near(new Vector3(20f, 30f, 5f), t.EulerAngles, 1e-3f);

        t.EulerAngles = new Vector3(0f, 5f, 0f);
        TransformUtils.SetAngleXZ(t.GameObject, new Vector3(10f, 20f, 30f));
        Near(new Vector3(20f, 5f, 30f), t.EulerAngles, 1e-3f);
    }

    /// <summary>
    /// Under a parent turned by 30, a world angle of 50 needs a local angle of 20. Setting 50
    /// locally adds the parent's turn instead, so the world angle becomes 80. A single number given
    /// to SetAngle fills all three axes.
    /// </summary>
    [Fact]
    public void AngleYIsWorldUnlessLocal()
    {
        var parent = new GameObject("parent").Transform;
        parent.EulerAngles = new Vector3(0f, 30f, 0f);
        Transform child = At(Vector3.Zero, "child");
        child.SetParent(parent, false);
        var tile = child.GameObject.AddComponent<Marker>();

        TransformUtils.SetAngleY(tile, 50f);
        Assert.Equal(50f, child.EulerAngles.Y, 3);
        Assert.Equal(20f, child.LocalEulerAngles.Y, 3);

        TransformUtils.SetAngleY(tile, 50f, true);
        Assert.Equal(50f, child.LocalEulerAngles.Y, 3);
        Assert.Equal(80f, child.EulerAngles.Y, 3);

        TransformUtils.SetAngle(child, 10f, true);
        Near(new Vector3(10f, 10f, 10f), child.LocalEulerAngles, 1e-3f);
    }

    /// <summary>Each row calls one family on the transform, scene-object and component forms.</summary>
    public static TheoryData<string, Action<Transform?, GameObject?, Component?, Transform>> Families
    {
        // The lambda parameters are typed, so a null still reaches the intended overload. The
        // target is always a live transform, needed by Align, whose row also tries the opposite
        // case of a live subject aligned to a missing one. The arguments are far from neutral
        // values such as 0 or a scale of 1, so a call that did get through would change something
        // the test compares. A new family needs its own row here to be covered.
        get
        {
            return new()
            {
                { "SetX", (t, g, c, target) => { TransformUtils.SetX(t, 9f); TransformUtils.SetX(g, 9f); TransformUtils.SetX(c, 9f, true); } },
                { "SetXZ", (t, g, c, target) => { TransformUtils.SetXZ(t, new Vector3(9f)); TransformUtils.SetXZ(g, 9f); TransformUtils.SetXZ(c, new Vector2(9f)); } },
                { "Set", (t, g, c, target) => { TransformUtils.Set(t, 9f); TransformUtils.Set(g, 9f, 9f, 9f); TransformUtils.Set(c, new Vector3(9f), true); } },
                { "MoveY", (t, g, c, target) => { TransformUtils.MoveY(t, 9f); TransformUtils.MoveY(g, 9f, true); TransformUtils.MoveY(c, 9f, true, true); } },
                { "MoveXY", (t, g, c, target) => { TransformUtils.MoveXY(t, 9f, 9f); TransformUtils.MoveXY(g, new Vector3(9f)); TransformUtils.MoveXY(c, 9f); } },
                { "Move", (t, g, c, target) => { TransformUtils.Move(t, 9f); TransformUtils.Move(g, new Vector3(9f)); TransformUtils.Move(c, 9f, 9f, 9f); } },
                { "SpeedZ", (t, g, c, target) => { TransformUtils.SpeedZ(t, 9f); TransformUtils.SpeedZ(g, 9f); TransformUtils.SpeedZ(c, 9f, true); } },
                { "SpeedYZ", (t, g, c, target) => { TransformUtils.SpeedYZ(t, new Vector2(9f)); TransformUtils.SpeedYZ(g, 9f, 9f); TransformUtils.SpeedYZ(c, new Vector3(9f)); } },
                { "Speed", (t, g, c, target) => { TransformUtils.Speed(t, 9f); TransformUtils.Speed(g, new Vector3(9f)); TransformUtils.Speed(c, 9f, 9f, 9f); } },
                { "SetScaleY", (t, g, c, target) => { TransformUtils.SetScaleY(t, 9f); TransformUtils.SetScaleY(g, 9f, true); TransformUtils.SetScaleY(c, 9f); } },
                { "SetScaleXY", (t, g, c, target) => { TransformUtils.SetScaleXY(t, 9f); TransformUtils.SetScaleXY(g, new Vector2(9f)); TransformUtils.SetScaleXY(c, 9f, 9f); } },
                { "SetScale", (t, g, c, target) => { TransformUtils.SetScale(t, 9f); TransformUtils.SetScale(g, new Vector3(9f)); TransformUtils.SetScale(c, 9f, 9f, 9f); } },
                { "ScaleZ", (t, g, c, target) => { TransformUtils.ScaleZ(t, 9f); TransformUtils.ScaleZ(g, 9f); TransformUtils.ScaleZ(c, 9f, true); } },
                { "ScaleXZ", (t, g, c, target) => { TransformUtils.ScaleXZ(t, new Vector3(9f)); TransformUtils.ScaleXZ(g, 9f); TransformUtils.ScaleXZ(c, new Vector2(9f)); } },
                { "Scale", (t, g, c, target) => { TransformUtils.Scale(t, 9f); TransformUtils.Scale(g, 9f, 9f, 9f); TransformUtils.Scale(c, new Vector3(9f)); } },
                { "SetAngleX", (t, g, c, target) => { TransformUtils.SetAngleX(t, 9f); TransformUtils.SetAngleX(g, 9f, true); TransformUtils.SetAngleX(c, 9f); } },
                { "SetAngleYZ", (t, g, c, target) => { TransformUtils.SetAngleYZ(t, 9f, 9f); TransformUtils.SetAngleYZ(g, new Vector3(9f)); TransformUtils.SetAngleYZ(c, 9f); } },
                { "SetAngle", (t, g, c, target) => { TransformUtils.SetAngle(t, 9f); TransformUtils.SetAngle(g, new Vector3(9f)); TransformUtils.SetAngle(c, 9f, 9f, 9f); } },
                { "Freeze", (t, g, c, target) => { TransformUtils.Freeze(t, true, true, true); TransformUtils.Freeze(g); TransformUtils.FreezeTransform(t, false); } },
                { "Align", (t, g, c, target) => { TransformUtils.Align(t, target); TransformUtils.Align(g, target, Vector3.UnitX, 1f); TransformUtils.Align(c, target.GameObject, true); TransformUtils.Align(target, t); } },
                { "Hide and Show", (t, g, c, target) => { TransformUtils.Hide(t); TransformUtils.Hide(g); TransformUtils.Show(c); } },
                { "SetRelativeToCorner", (t, g, c, target) => { TransformUtils.SetRelativeToCorner(t, 0.25f); TransformUtils.SetRelativeToCorner(c, 0.25f); } },
            };
        }
    }

    [Theory]
    [MemberData(nameof(Families))]
    public void EveryFamilyIgnoresNullAndDestroyedSubjects(string family, Action<Transform?, GameObject?, Component?, Transform> call)
    {
        // The speed families multiply by frame time. Without this step they could move by zero and
        // pass without having ignored anything.
        _host.Step(0.1f);
        var gone = new GameObject("gone " + family);
        // Position and scale get distinct values on each axis, so a stray write to a single axis
        // shows up in the comparison.
        gone.Transform.Position = new Vector3(-70000f, 2f, 3f);
        gone.Transform.LocalScale = new Vector3(1f, 2f, 3f);
        var component = gone.AddComponent<Marker>();
        // The C# references stay non-null after the object is destroyed, so a plain reference
        // check isn't enough to catch this case. The component is created beforehand because it
        // has to belong to the destroyed object.
        EngineObject.DestroyImmediate(gone);
        Transform target = At(new Vector3(9f, 9f, 9f), "target");
        using var log = Log.Capture();

        // The two calls cover the two kinds of missing subject: a null reference, then a reference
        // to something destroyed.
        call(null, null, null, target);
        call(gone.Transform, gone, component, target);

        // The destroyed transform can still be read, which lets the test prove that nothing was
        // written to it: not position, scale, rotation or parent.
        Assert.Equal(new Vector3(-70000f, 2f, 3f), gone.Transform.LocalPosition);
        Assert.Equal(new Vector3(1f, 2f, 3f), gone.Transform.LocalScale);
        Assert.Equal(Quaternion.Identity, gone.Transform.LocalRotation);
        Assert.Null(gone.Transform.Parent);
        // Checks all lines and not just errors, so even a harmless notice for a missing subject
        // would fail.
        Assert.Empty(log.Lines);
    }
}
