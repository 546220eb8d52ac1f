/*
 * Checks how TransformUtils hides and shows objects, lists descendants, finds them by name, tag or
 * prefix, and rescales a position for the screen shape. Scenes are built with At and the local
 * Under helper, whose creation order sets the hierarchy order that the list checks expect. The
 * searches follow different rules with and without a parent, mainly in how they treat letter case,
 * and most answer null rather than an empty list when nothing is found. Some tests replace the
 * static Screen.Window, so Dispose resets the screen after each one.
 */
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Scene;
using Vantorelle.Game.Scene.Anim;
using static Vantorelle.Game.Tests.Scene.TransformUtilsTests;

namespace Vantorelle.Game.Tests.Scene;

/// <summary>Hiding and showing, descendant lists, searches by name, tag and prefix, and the aspect re-placing.</summary>
public sealed class TransformUtilsSearchTests : IDisposable
{
    public TransformUtilsSearchTests() => HeadlessHost.Start();

    public void Dispose() => Screen.Reset();

    /// <summary>
    /// Passing false keeps the child's local placement. Siblings come out in the order of these
    /// calls, and the search tests rely on that.
    /// </summary>
    private static Transform Under(Transform parent, string name)
    {
        var t = new GameObject(name).Transform;
        t.SetParent(parent, false);
        return t;
    }

    /// <summary>
    /// Hiding shifts local x by -100000 and showing shifts it back. Both look at the current x
    /// first, so repeating either changes nothing and y and z are never touched.
    /// </summary>
    [Fact]
    public void HideAndShowMoveOnceAndShareTheFrameSwitchersThreshold()
    {
        Transform t = At(Vector3.Zero);
        t.LocalPosition = new Vector3(3f, 1f, 2f);
        TransformUtils.Hide(t);
        Assert.Equal(3f - 100000f, t.LocalPosition.X);
        TransformUtils.Hide(t.GameObject);
        Assert.Equal(3f - 100000f, t.LocalPosition.X);
        TransformUtils.Show(t);
        // The tolerance allows for digits a float may lose when a small x travels out to about
        // -100000 and back.
        Assert.Equal(3f, t.LocalPosition.X, 0.01f);
        TransformUtils.Show(t.GameObject.AddComponent<Marker>());
        Assert.Equal(3f, t.LocalPosition.X, 0.01f);
        Assert.Equal(new Vector2(1f, 2f), new Vector2(t.LocalPosition.Y, t.LocalPosition.Z));

        // Show has to undo a hide made by FrameAnim, so both classes must agree on the offset and
        // on when an object counts as hidden.
        FrameAnim.MoveHide(t, true);
        TransformUtils.Show(t);
        Assert.Equal(3f, t.LocalPosition.X, 0.01f);

        // An object that really sits at -50000 must end exactly there after these calls, with no
        // shift left over.
        t.LocalPosition = new Vector3(-50000f, 0f, 0f);
        TransformUtils.Hide(t);
        TransformUtils.Show(t);
        TransformUtils.SetVisibility(t, true, true);
        Assert.Equal(-50000f, t.LocalPosition.X);
    }

    /// <summary>
    /// A null entry is skipped without ending the loop, so b is still hidden after it. A null array
    /// is accepted too, and the cast only picks the overload.
    /// </summary>
    [Fact]
    public void ArraysSkipNullElements()
    {
        Transform a = At(Vector3.Zero, "a");
        Transform b = At(Vector3.Zero, "b");
        TransformUtils.Hide(new Transform?[] { a, null, b });
        Assert.True(a.LocalPosition.X < TransformUtils.hideCheckDistance && b.LocalPosition.X < TransformUtils.hideCheckDistance);
        TransformUtils.Show(new GameObject?[] { null, a.GameObject, b.GameObject });
        Assert.Equal(0f, a.LocalPosition.X + b.LocalPosition.X, 0.01f);
        TransformUtils.Hide((Component?[]?)null);
    }

    /// <summary>
    /// The list runs depth first, each parent before its children. An inactive object drops out
    /// along with everything below it, even though "under off" was never switched off itself. For
    /// the same reason "off" counts as barren when asked directly.
    /// </summary>
    [Fact]
    public void DescendantListsHoldActiveDescendantsInHierarchyOrder()
    {
        Transform root = At(Vector3.Zero, "root");
        Transform a = Under(root, "a");
        Transform a1 = Under(a, "a1");
        Transform off = Under(root, "off");
        Under(off, "under off");
        off.GameObject.SetActive(false);
        Transform b = Under(root, "b");
        a1.GameObject.AddComponent<Marker>();

        Assert.Equal(new[] { a, a1, b }, TransformUtils.GetChildren(root));
        Assert.False(TransformUtils.IsBarren(root));
        Assert.Null(TransformUtils.GetChildren(b));
        Assert.True(TransformUtils.IsBarren(b));
        Assert.Null(TransformUtils.GetChildren(off));
        Assert.True(TransformUtils.IsBarren(off));

        // Null and empty mean different things here: null says there are no active descendants,
        // and an empty list says there are some but none carries the component.
        Assert.Single(TransformUtils.GetChildrenAs<Marker>(root)!);
        Transform plain = At(Vector3.Zero, "plain");
        Under(plain, "plain child");
        Assert.Empty(TransformUtils.GetChildrenAs<Marker>(plain)!);
        Assert.Null(TransformUtils.GetChildrenAs<Marker>(b));
    }

    /// <summary>
    /// Parent and child share a name to show the difference: FindChild tests the parent first and
    /// matches case exactly, while Find looks only below the parent. A null name answers null in
    /// both.
    /// </summary>
    [Fact]
    public void FindChildMayAnswerTheParentButFindNever()
    {
        Transform parent = At(Vector3.Zero, "anim");
        Transform child = Under(parent, "anim");
        Under(child, "x");

        Assert.Same(parent, TransformUtils.FindChild(parent, "anim"));
        Assert.Same(child, TransformUtils.Find("anim", parent));
        Assert.Null(TransformUtils.FindChild(parent, "ANIM"));
        Assert.Null(TransformUtils.FindChild(parent, null));
        Assert.Null(TransformUtils.Find(null, parent));
        Assert.Null(TransformUtils.Find(null));
    }

    [Theory]
    [InlineData("anim", true)]
    [InlineData("ANIM", true)]
    [InlineData("aNiM", true)]
    public void NameSearchUnderAParentIgnoresCase(string childName, bool found)
    {
        Transform parent = At(Vector3.Zero, "tile");
        Transform child = Under(parent, childName);
        Assert.Equal(found ? child : null, TransformUtils.Find("Anim", parent));
    }

    /// <summary>
    /// Without a parent the name is tried as given, in lower case and in upper case. Mixed
    /// spellings such as "aNiM" match none of those, although the search under a parent would find
    /// them.
    /// </summary>
    [Theory]
    [InlineData("Anim", true)]
    [InlineData("anim", true)]
    [InlineData("ANIM", true)]
    [InlineData("aNiM", false)]
    public void NameSearchWithoutAParentTriesThreeSpellings(string objectName, bool found)
    {
        Transform t = At(Vector3.Zero, objectName);
        Assert.Equal(found ? t : null, TransformUtils.Find("Anim"));
        Assert.Equal(found, TransformUtils.TryFind(out Transform? again, "Anim", null) && again == t);
    }

    /// <summary>
    /// A parent without children produces exactly this one log line besides the null answer.
    /// </summary>
    [Fact]
    public void SearchUnderAParentWithoutChildrenSaysWoo()
    {
        Transform parent = At(Vector3.Zero, "empty");
        using var log = Log.Capture();
        Assert.Null(TransformUtils.Find("anything", parent));
        Assert.Equal(new[] { "Woo" }, log.Lines.ToArray());
    }

    /// <summary>
    /// The text after the prefix is read as a number, so 2 comes before 10 even though part10 was
    /// created first and would also sort first as text. Names without a number follow in hierarchy
    /// order. Unsorted, the list keeps hierarchy order throughout.
    /// </summary>
    [Fact]
    public void SortedPrefixSearchOrdersByTheNumberThenUnnumberedByPosition()
    {
        Transform parent = At(Vector3.Zero, "tower");
        Transform p10 = Under(parent, "part10");
        Transform p2 = Under(parent, "part2");
        Transform bare = Under(parent, "part");
        Transform px = Under(parent, "partX");
        Under(parent, "shadow");

        Assert.Equal(new[] { p2, p10, bare, px }, TransformUtils.FindAll("part", parent, true));
        Assert.Equal(new[] { p10, p2, bare, px }, TransformUtils.FindAll("part", parent));
        Assert.Null(TransformUtils.FindAll("wall", parent, true));
        Assert.Null(TransformUtils.FindAll("wall", parent));

        // Spaces around the number and a minus sign are accepted, so -3 sorts ahead of 2.
        Transform negative = Under(parent, "part -3 ");
        Assert.Same(negative, TransformUtils.SortedSearch("part", parent)![0]);
    }

    /// <summary>
    /// Unlike Find, this search tests the parent's own name as well. The array overload looks only
    /// at the elements given and skips null ones.
    /// </summary>
    [Fact]
    public void UnsortedPrefixSearchIncludesTheParentAndSkipsMissingElements()
    {
        Transform parent = At(Vector3.Zero, "part0");
        Transform child = Under(parent, "part1");
        Assert.Equal(new[] { parent, child }, TransformUtils.UnsortedSearch("part", parent));
        Assert.Equal(new[] { child }, TransformUtils.UnsortedSearch("part", new Transform?[] { null, child, At(Vector3.Zero, "wall") }));
        Assert.Null(TransformUtils.UnsortedSearch(null, parent));
    }

    [Fact]
    public void FindAllWithoutAParentLogsAndAnswersNull()
    {
        using var log = Log.Capture();
        Assert.Null(TransformUtils.FindAll("part", null));
        Assert.Equal(new[] { "TFUT: ERROR: Null transform passed to FindAll" }, log.Errors.ToArray());
    }

    /// <summary>
    /// The rest is whatever follows the query's length, whether or not the text matched: "abcdef"
    /// against "xyz" fails and still hands out "def". It is null when nothing is left over, when
    /// the text is shorter than the query, and when the query is null. StartsNotWith inverts only
    /// the answer, not the rest.
    /// </summary>
    [Theory]
    [InlineData("abcdef", "xyz", false, "def")]
    [InlineData("abc", "abc", true, null)]
    [InlineData("part12", "part", true, "12")]
    [InlineData("ab", "abc", false, null)]
    [InlineData("", "a", false, null)]
    [InlineData("abc", null, false, null)]
    public void StartsWithHandsOutTheRest(string? text, string? query, bool starts, string? remaining)
    {
        Assert.Equal(starts, TransformUtils.StartsWith(text, query, out string? rest));
        Assert.Equal(remaining, rest);
        Assert.Equal(starts, TransformUtils.StartsWith(text, query));
        Assert.Equal(!starts, TransformUtils.StartsNotWith(text, query, out rest));
        Assert.Equal(remaining, rest);
    }

    /// <summary>
    /// Name and tag are each tried as given and in all-upper and all-lower case. "COIN" therefore
    /// reaches "coin", but "GEM" can't reach "Gem". The final true switches these fallbacks off, so
    /// the tag must then be spelled exactly.
    /// </summary>
    [Fact]
    public void TagSearchWithoutAParentFallsBackToOtherCasesOfTheTag()
    {
        var gem = new GameObject("Gem") { Tag = "PICKUP" };
        var coin = new GameObject("coin") { Tag = "PICKUP" };

        Assert.Same(coin.Transform, TransformUtils.FindWithTag("COIN", "Pickup"));
        Assert.Same(gem.Transform, TransformUtils.FindWithTag("Gem", "pickup"));
        Assert.Null(TransformUtils.FindWithTag("GEM", "Pickup"));
        Assert.False(TransformUtils.TryFindWithTag(out Transform? none, "coin", "Pickup", true));
        Assert.Null(none);
        Assert.True(TransformUtils.TryFindWithTag(out Transform? exact, "coin", "PICKUP", true));
        Assert.Same(coin.Transform, exact);
        Assert.Equal(2, TransformUtils.FindAllTagged("PICKUP").Length);
        // FindAllTagged answers an empty array when nothing matches, so its result can be used
        // without a null check.
        Assert.Empty(TransformUtils.FindAllTagged("Nothing"));
        Assert.Null(TransformUtils.FindWithTag(null, "PICKUP"));
    }

    /// <summary>
    /// Name and tag must match on the same object. With exact case requested, "wall" exists but
    /// carries "Other", and the object tagged "Goal" is spelled "Wall", so neither qualifies.
    /// </summary>
    [Fact]
    public void TagSearchUnderAParentIgnoresCaseUnlessAsked()
    {
        Transform parent = At(Vector3.Zero, "board");
        Transform wall = Under(parent, "Wall");
        wall.GameObject.Tag = "Goal";
        Under(parent, "wall").GameObject.Tag = "Other";

        Assert.Same(wall, TransformUtils.FindChildWithTag("WALL", "goal", parent));
        Assert.False(TransformUtils.TryFindChildWithTag(out _, "wall", "Goal", parent, true));
        Assert.True(TransformUtils.TryFindChildWithTag(out Transform? found, "Wall", "Goal", parent, true));
        Assert.Same(wall, found);
    }

    /// <summary>
    /// Local x is multiplied by the screen's width over height, divided by the given ratio. At 1080
    /// by 1920 that quotient is 1 and nothing moves; at 1080 by 2160 it is 0.5 / 0.5625, which
    /// takes 9 to 8.
    /// </summary>
    [Fact]
    public void SetRelativeToCornerScalesLocalXByTheScreenShape()
    {
        Transform t = At(Vector3.Zero);
        t.LocalPosition = new Vector3(9f, 1f, 2f);

        Screen.Window = new HeadlessWindow(1080, 1920);
        TransformUtils.SetRelativeToCorner(t, 0.5625f);
        Assert.Equal(new Vector3(9f, 1f, 2f), t.LocalPosition);

        Screen.Window = new HeadlessWindow(1080, 2160);
        TransformUtils.SetRelativeToCorner(t, 0.5625f);
        Assert.Equal(8f, t.LocalPosition.X, 4);
        // The factor applies to the current x, so a second call shrinks it again, to about 7.11.
        // Callers should place an object once per layout.
        TransformUtils.SetRelativeToCorner(t.GameObject.AddComponent<Marker>(), 0.5625f);
        Assert.Equal(8f * 0.5f / 0.5625f, t.LocalPosition.X, 4);
    }

    /// <summary>
    /// NaN fails every comparison, so a guard that only asked whether the ratio is at most 0 would
    /// let it through. The position must stay unchanged and exactly one error appear.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-0.5f)]
    [InlineData(float.NaN)]
    public void SetRelativeToCornerRefusesARatioThatIsNotPositive(float ratio)
    {
        Transform t = At(Vector3.Zero, "label");
        t.LocalPosition = new Vector3(9f, 1f, 2f);
        using var log = Log.Capture();

        TransformUtils.SetRelativeToCorner(t, ratio);

        Assert.Equal(new Vector3(9f, 1f, 2f), t.LocalPosition);
        string error = Assert.Single(log.Errors);
        Assert.StartsWith("TFUT: ERROR: SetRelativeToCorner needs a positive working aspect ratio", error);
    }

    /// <summary>
    /// Results line up index by index with the input: a destroyed object or a null entry becomes
    /// null in its place and isn't dropped.
    /// </summary>
    [Fact]
    public void ConversionsKeepLengthsAndNullEntries()
    {
        Transform a = At(Vector3.Zero, "a");
        var gone = new GameObject("gone");
        EngineObject.DestroyImmediate(gone);
        Assert.Equal(new[] { a, null }, TransformUtils.ToTransforms(new GameObject?[] { a.GameObject, gone }));
        Assert.Equal(new[] { null, a }, TransformUtils.ToTransforms(new Component?[] { null, a.GameObject.AddComponent<Marker>() }));
        Assert.Null(TransformUtils.ToTransforms((GameObject?[]?)null));
        Assert.Equal(new[] { a }, TransformUtils.ToArray(new List<Transform> { a }));
        Assert.Same(a, TransformUtils.ToTransform((Component)a));
    }
}
