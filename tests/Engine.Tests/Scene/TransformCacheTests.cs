/*
 * Compares the pose a Transform reports with one recomputed from local values alone. Each test
 * builds a tree, reads the poses through ReadAll to fill the caches, makes a change, then calls
 * AssertMatchesFreshWalk on the transforms concerned. The Fresh helpers climb the Parent links on
 * each call and keep nothing, so a cache that missed a change shows up as a difference. One test
 * covers changes made in place, the other covers copies placed under a new parent.
 */
using System.Numerics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Tests.Scene;

/// <summary>
/// The cached world pose must equal, bit for bit, a fresh walk up the parents after any change
/// anywhere above, even when every cache was read just before the change.
/// </summary>
public class TransformCacheTests
{
    private readonly HeadlessHost _host = HeadlessHost.Start();

    /// <summary>a(b(c(d)), e), posed so that every level turns, scales and moves.</summary>
    private sealed class Tree
    {
        public Tree()
        {
            // Parents come before children, since Make needs the parent's transform.
            A = Make("a", null, new Vector3(1, 2, 3), new Vector3(0, 90, 0), new Vector3(2, 2, 2));
            B = Make("b", A, new Vector3(0, 1, 0), new Vector3(30, 0, 10), new Vector3(1, 0.5f, 1));
            C = Make("c", B, new Vector3(5, -1, 2), new Vector3(10, 20, 30), new Vector3(1, 1, 3));
            D = Make("d", C, new Vector3(0.5f, 0, -4), new Vector3(0, 45, 0), Vector3.One);
            E = Make("e", A, new Vector3(-3, 0, 0), new Vector3(0, 0, 60), Vector3.One);
        }

        public Transform A { get; }

        public Transform B { get; }

        public Transform C { get; }

        public Transform D { get; }

        public Transform E { get; }

        public Transform[] All => new[] { A, B, C, D, E };

        private static Transform Make(string name, Transform? parent, Vector3 pos, Vector3 euler, Vector3 scale)
        {
            var t = new GameObject(name).Transform;
            // Attached before it is posed, so the values set next are local to the parent and stay
            // exactly as given.
            t.SetParent(parent, worldPositionStays: false);
            t.LocalPosition = pos;
            t.LocalEulerAngles = euler;
            t.LocalScale = scale;
            return t;
        }
    }

    /// <summary>
    /// Each string is both the test's display name and the key of a case in the switch below. A
    /// name without a case would change nothing and fail the final NotEqual check.
    /// </summary>
    public static TheoryData<string> Changes => new()
    {
        "move the root", "turn the root", "scale a middle parent", "set a world position", "set a world rotation",
        "reparent keeping the world pose", "reparent keeping the local pose", "make a root", "reorder siblings",
        "destroy a middle parent", "change several times between reads",
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void CachedPoseMatchesAFreshWalkAfterAChange(string change)
    {
        var tree = new Tree();
        Vector3 cWorldBefore = tree.C.Position;
        // Without this read the caches might still be empty, and a missing invalidation would go
        // unnoticed.
        ReadAll(tree.All);

        switch (change)
        {
            case "move the root":
                tree.A.LocalPosition += new Vector3(0, 0, -7);
                break;
            case "turn the root":
                tree.A.Rotate(new Vector3(0, 0, 15));
                break;
            case "scale a middle parent":
                tree.B.LocalScale = new Vector3(3, 1, 1);
                break;
            case "set a world position":
                tree.B.Position = new Vector3(4, 4, 4);
                break;
            case "set a world rotation":
                // These angles are in radians, unlike the Euler vectors elsewhere, which are in
                // degrees.
                tree.B.Rotation = Quaternion.CreateFromYawPitchRoll(0.3f, 0.2f, 0.1f);
                break;
            case "reparent keeping the world pose":
                tree.C.SetParent(tree.E, worldPositionStays: true);
                break;
            case "reparent keeping the local pose":
                tree.C.SetParent(tree.E, worldPositionStays: false);
                break;
            case "make a root":
                tree.C.SetParent(null, worldPositionStays: false);
                break;
            case "reorder siblings":
                // E moves ahead of B under A. Only the order changes, so the poses must stay as
                // they were.
                tree.E.SetSiblingIndex(0);
                break;
            case "destroy a middle parent":
                // B, C and D are still read below, so after the destruction each must report a
                // pose that agrees with the Parent it then has, and C must no longer be at its old
                // world position.
                EngineObject.DestroyImmediate(tree.B.GameObject);
                break;
            case "change several times between reads":
                // No pose is read between these four steps, so changes that land on caches already
                // out of date must still count, the final reparenting included.
                tree.A.LocalPosition = new Vector3(9, 9, 9);
                tree.B.LocalEulerAngles = new Vector3(0, 10, 0);
                tree.A.LocalScale = new Vector3(1, 2, 1);
                tree.C.SetParent(tree.A, worldPositionStays: false);
                break;
        }

        foreach (Transform t in tree.All)
        {
            AssertMatchesFreshWalk(t);
        }
        // These two cases should leave C where it was, within a tolerance because a kept world
        // pose is worked back through float arithmetic. The others must move C, which proves that
        // the change really happened.
        if (change is "reorder siblings" or "reparent keeping the world pose")
        {
            Assert.True(Vector3.Distance(cWorldBefore, tree.C.Position) < 1e-4f);
        }
        else
        {
            Assert.NotEqual(cWorldBefore, tree.C.Position);
        }
    }

    [Fact]
    public void CopiesOfATreeStartFromTheirOwnPoseAndFollowTheirNewParent()
    {
        var tree = new Tree();
        // Makes the copy fill its cache during cloning, before it hangs under holder; attaching it
        // must then discard that pose.
        tree.B.GameObject.AddComponent<ReadsPoseWhenCopied>();
        ReadAll(tree.All);
        var holder = new GameObject("holder").Transform;
        holder.LocalPosition = new Vector3(100, 0, 0);
        ReadAll(new[] { holder });

        // The first copy should stay at B's world position; the second keeps B's local values and
        // so lands relative to holder.
        GameObject kept = EngineObject.Instantiate(tree.B.GameObject, holder, worldPositionStays: true);
        GameObject local = EngineObject.Instantiate(tree.B.GameObject, holder, worldPositionStays: false);
        Transform keptD = kept.Transform.Find("c/d")!;
        Transform localD = local.Transform.Find("c/d")!;
        Assert.True(Vector3.Distance(tree.B.Position, kept.Transform.Position) < 1e-4f);
        AssertMatchesFreshWalk(localD);

        // Holder goes from x 100 to x -100 after poses below it were read, so a copy that does not
        // follow its new parent keeps an old value and fails.
        holder.LocalPosition = new Vector3(-100, 0, 0);
        foreach (Transform t in new[] { keptD, localD, kept.Transform, local.Transform })
        {
            AssertMatchesFreshWalk(t);
        }
    }

    /// <summary>Reads the copy's pose while the copy is not yet under its new parent.</summary>
    private sealed class ReadsPoseWhenCopied : Behaviour
    {
        protected override void OnCloned(Component source, IReadOnlyDictionary<EngineObject, EngineObject> map) =>
            ReadAll(new[] { Transform });
    }

    private static void ReadAll(IEnumerable<Transform> all)
    {
        foreach (Transform t in all)
        {
            // The values are thrown away; the reads matter because they make the transform compute
            // and cache its pose.
            _ = t.LocalMatrix;
            _ = t.Position;
            _ = t.Rotation;
            _ = t.LossyScale;
            _ = t.WorldToLocalMatrix;
        }
    }

    /// <summary>
    /// System.Numerics treats vectors as rows, so the leftmost matrix applies first: scale, then
    /// rotate, then translate.
    /// </summary>
    private static Matrix4x4 FreshLocal(Transform t) =>
        Matrix4x4.CreateScale(t.LocalScale) * Matrix4x4.CreateFromQuaternion(t.LocalRotation) * Matrix4x4.CreateTranslation(t.LocalPosition);

    /// <summary>
    /// The parent's matrix goes on the right for the same reason. For c in the tree this gives
    /// local c, times local b, times local a.
    /// </summary>
    private static Matrix4x4 FreshWorld(Transform t) => t.Parent is null ? FreshLocal(t) : FreshLocal(t) * FreshWorld(t.Parent);

    /// <summary>
    /// Quaternions multiply the other way round: the right operand turns first, so the parent
    /// stands on the left. The product is normalized at each level below the root, and the exact
    /// comparison depends on the engine doing the same.
    /// </summary>
    private static Quaternion FreshRotation(Transform t) =>
        t.Parent is null ? t.LocalRotation : Quaternion.Normalize(FreshRotation(t.Parent) * t.LocalRotation);

    /// <summary>
    /// Multiplies axis by axis and ignores rotation. For c: (1, 1, 3) times (1, 0.5, 1) times (2,
    /// 2, 2) gives (2, 1, 6).
    /// </summary>
    private static Vector3 FreshScale(Transform t) => t.Parent is null ? t.LocalScale : FreshScale(t.Parent) * t.LocalScale;

    /// <summary>
    /// Comparisons are exact, so the Fresh helpers must do the same arithmetic in the same order as
    /// Transform. Reordering a product here can fail the tests through rounding alone.
    /// </summary>
    private static void AssertMatchesFreshWalk(Transform t)
    {
        Matrix4x4 world = FreshWorld(t);
        Assert.Equal(FreshLocal(t), t.LocalMatrix);
        Assert.Equal(world, t.LocalToWorldMatrix);
        Assert.Equal(t.Parent is null ? t.LocalPosition : Vector3.Transform(t.LocalPosition, FreshWorld(t.Parent)), t.Position);
        Assert.Equal(FreshRotation(t), t.Rotation);
        Assert.Equal(FreshScale(t), t.LossyScale);
        // A world matrix that cannot be inverted, for example with a zero scale, is expected to
        // give the identity.
        Assert.Equal(Matrix4x4.Invert(world, out Matrix4x4 inv) ? inv : Matrix4x4.Identity, t.WorldToLocalMatrix);
    }
}
