/*
 * Checks how scene objects are found, messaged and kept when the scene changes. The lookup tests
 * build the small tree from Tree() and compare names found by path, tag and walk, with and without
 * inactive objects. The message test adds the private receivers at the bottom and reads what they
 * recorded. The scene change test steps the headless host, because a load takes effect only at the
 * end of a frame.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Tests.Scene;

public class SceneLookupTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so this initializer runs HeadlessHost.Start
    /// before each one.
    /// </summary>
    private readonly HeadlessHost _host = HeadlessHost.Start();

    /// <summary>root(a(a1, a2 inactive(a21)), b tagged "Tile")</summary>
    private static GameObject Tree()
    {
        var root = new GameObject("root");
        GameObject Add(string name, GameObject parent)
        {
            var go = new GameObject(name);
            go.Transform.SetParent(parent.Transform, false);
            return go;
        }
        GameObject a = Add("a", root);
        Add("a1", a);
        GameObject a2 = Add("a2", a);
        Add("a21", a2).Tag = "Tile";
        Add("b", root).Tag = "Tile";
        // Only a2's own flag is cleared. Its child a21 still has its own flag set and counts as
        // inactive through its parent, which the lookups below rely on.
        a2.SetActive(false);
        return root;
    }

    [Fact]
    public void RenamingAnObjectRenamesItsTransformAndComponentsAndTheirRenameRenamesIt()
    {
        var go = new GameObject("before");
        Transform child = new GameObject("child").Transform;
        child.SetParent(go.Transform, false);
        go.Name = "after";
        Assert.Equal("after", go.Transform.Name);
        Assert.Same(child, go.Transform.Find("child"));

        // The other direction: a name set through the transform must reach the GameObject, and
        // lookups by path must see it at once.
        child.Name = "renamed";
        Assert.Equal("renamed", child.GameObject.Name);
        Assert.Same(child, go.Transform.Find("renamed"));
    }

    [Fact]
    public void DescendantsComeDepthFirstAndFindsSkipInactiveObjectsUnlessAsked()
    {
        GameObject root = Tree();
        Assert.Equal(new[] { "a", "a1", "a2", "a21", "b" }, root.Transform.GetDescendants().Select(t => t.Name));
        Assert.Equal(new[] { "a", "a1", "b" }, root.Transform.GetDescendants(includeInactive: false).Select(t => t.Name));

        // Neither the bare name nor the full path reaches a21 here, because its parent is
        // inactive; FindIncludingInactive does.
        Assert.Null(GameObject.Find("a21"));
        Assert.Null(GameObject.Find("root/a/a2/a21"));
        Assert.Equal("a21", GameObject.FindIncludingInactive("root/a/a2/a21")!.Name);
        Assert.Equal("a1", GameObject.Find("root/a/a1")!.Name);
        Assert.Null(GameObject.Find("root/a/missing"));
        // Both a21 and b carry the tag, so getting b alone shows that the inactive one is left
        // out.
        Assert.Equal(new[] { "b" }, GameObject.FindGameObjectsWithTag("Tile").Select(g => g.Name));
        Assert.Equal("b", GameObject.FindWithTag("Tile")!.Name);
    }

    /// <summary>
    /// Empty segments are skipped, so "a//a1/" equals "a/a1", and an empty path gives the starting
    /// transform itself. A name must match whole and in case: "a/a" does not settle for a1, and
    /// "A/a1" finds nothing.
    /// </summary>
    [Theory]
    [InlineData("a/a2/a21", "a21")]
    [InlineData("a//a1/", "a1")]
    [InlineData("", "root")]
    [InlineData("a/a", null)]
    [InlineData("a/a1/x", null)]
    [InlineData("A/a1", null)]
    public void APathIsFollowedNameByNameAmongInactiveChildrenWithoutAllocating(string path, string? found)
    {
        Transform root = Tree().Transform;
        Assert.Equal(found, root.Find(path)?.Name);

        // The lookup has already run once above, so one-time costs such as JIT compilation stay
        // out of the measured call. The difference is taken before Assert.Equal runs, so the
        // assertion's own allocations do not count.
        long before = GC.GetAllocatedBytesForCurrentThread();
        root.Find(path);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void AMessageReachesEveryComponentWithThatMethodAndAThrowingOneIsLogged()
    {
        var go = new GameObject("NativeUtils");
        var first = go.AddComponent<Receiver>();
        var second = go.AddComponent<Receiver>();
        second.Throws = true;
        // Has a method of the same name without a parameter; the message must reach it too, with
        // the payload dropped.
        var silent = go.AddComponent<NoArgReceiver>();

        using var log = Log.Capture();
        go.SendMessage("OnNativeMessage", "payload");
        go.SendMessage("NoSuchMethod", "ignored");
        Assert.Equal(new[] { "payload" }, first.Got);
        Assert.Equal(new[] { "payload" }, second.Got);
        Assert.Equal(1, silent.Calls);
        // Exactly one error may match, and it must name both the object and the exception's
        // message.
        Assert.Single(log.Errors, e => e.Contains("NativeUtils", StringComparison.Ordinal) && e.Contains("refused", StringComparison.Ordinal));
    }

    [Fact]
    public void ObjectsKeptAcrossScenesSurviveASceneChangeAndTheRestIsDestroyed()
    {
        // Registrations are static and outlast a test, so they are emptied here and again at the
        // end.
        SceneManager.ClearRegistrations();
        SceneManager.Register("Next", () => _ = new GameObject("built by Next"));
        var kept = new GameObject("kept");
        var child = new GameObject("kept child");
        child.Transform.SetParent(kept.Transform, false);
        // Asked for the child only, yet its parent must survive as well: keeping an object keeps
        // the tree it hangs in.
        EngineObject.DontDestroyOnLoad(child);
        var dropped = new GameObject("dropped");

        SceneManager.LoadScene("Next");
        Assert.True(dropped); // the change waits for the frame's end
        _host.Step();
        Assert.True(kept && child);
        // The reference itself is not null; a destroyed object converts to false.
        Assert.False(dropped);
        Assert.Equal("Next", SceneManager.ActiveSceneName);
        Assert.NotNull(GameObject.Find("built by Next"));
        SceneManager.ClearRegistrations();
    }

    private sealed class Receiver : Behaviour
    {
        public List<string?> Got { get; } = new();

        public bool Throws { get; set; }

        /// <summary>
        /// Private and not called directly here: SendMessage has to find it by name.
        /// </summary>
        private void OnNativeMessage(string? text)
        {
            Got.Add(text);
            if (Throws)
            {
                throw new InvalidOperationException("refused");
            }
        }
    }

    private sealed class NoArgReceiver : Behaviour
    {
        public int Calls { get; private set; }

        public void OnNativeMessage() => Calls++;
    }
}
