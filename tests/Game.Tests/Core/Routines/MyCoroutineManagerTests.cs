/*
 * Tests the second CoroutineManager, which files sequences by a CoroutineType and an integer key.
 * A pair has its own host object, placed under an object for the category, which in turn sits
 * under one parent that survives scene changes. Starts run to the first yield at once. Destroying
 * can target one key, a whole category or everything, and the tests look hosts up by their scene
 * names to see what is left.
 */
using System.Collections;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Routines.MyCoroutine;
using Vantorelle.Game.Tests.App;

namespace Vantorelle.Game.Tests.Core.Routines;

public sealed class MyCoroutineManagerTests : AppFixture
{
    private readonly List<string> m_log = new();

    /// <summary>
    /// Endless on purpose: a ticker stops when its host is destroyed, so a missing entry cannot
    /// mean that it simply ran out.
    /// </summary>
    private IEnumerator Ticker(string name)
    {
        for (int i = 0; ; i++)
        {
            m_log.Add(name + i);
            yield return null;
        }
    }

    [Fact]
    public void HostsAreNamedByCategoryAndKeyUnderTheirCategoryAndTheParent()
    {
        CoroutineManager.CreateCoroutine(CoroutineType.AssetBundle, 7, Ticker("x"));
        CoroutineManager.CreateCoroutine(CoroutineType.WWW, -2, Ticker("y"));

        GameObject parent = CoroutineManager.Parent!;
        Assert.Equal("CoroutinesParent", parent.Name);
        Assert.True(parent.KeepAcrossScenes);
        // A host is named Coroutine_, the category's number, an underscore and the key.
        // AssetBundle with key 7 gives Coroutine_4_7, and a negative key keeps its sign, as in
        // Coroutine_2_-2.
        Assert.Equal("Coroutine_4", GameObject.Find("Coroutine_4_7")!.Transform.Parent!.GameObject.Name);
        Assert.Equal("Coroutine_2", GameObject.Find("Coroutine_2_-2")!.Transform.Parent!.GameObject.Name);
        Assert.Same(parent.Transform, GameObject.Find("Coroutine_2")!.Transform.Parent);
    }

    [Fact]
    public void TwoStartsOfOnePairShareAHostAndOneDestroyOfTheKeyEndsBoth()
    {
        CoroutineManager.CreateCoroutine(CoroutineType.Resources, 1, Ticker("a"));
        // The same category and key again: the sequence joins the existing host, so there is one
        // object to find and one to destroy.
        CoroutineManager.CreateCoroutine(CoroutineType.Resources, 1, Ticker("b"));
        CoroutineManager.CreateCoroutine(CoroutineType.Resources, 2, Ticker("c"));
        Assert.Same(CoroutineManager.GetCoroutineScript(CoroutineType.Resources, 1), GameObject.Find("Coroutine_3_1")!.GetComponent<CoroutineScript>());

        CoroutineManager.DestroyCoroutine(CoroutineType.Resources, 1);
        Host.StepFrames(2);

        // The starts log a0, b0 and c0. Key 2 belongs to the same category but is not touched, so
        // c goes on for both frames.
        Assert.Equal(new[] { "a0", "b0", "c0", "c1", "c2" }, m_log);
        Assert.Null(GameObject.Find("Coroutine_3_1"));
        Assert.NotNull(GameObject.Find("Coroutine_3_2"));
    }

    [Fact]
    public void AHostDestroyedFromOutsideIsReplacedOnTheNextStart()
    {
        CoroutineManager.CreateCoroutine(CoroutineType.AssetBundle, 5, Ticker("a"));
        GameObject first = GameObject.Find("Coroutine_4_5")!;
        EngineObject.Destroy(first);
        Host.Step();

        // The manager did not destroy the host itself, so it must find out at this start that the
        // old one is dead.
        CoroutineManager.CreateCoroutine(CoroutineType.AssetBundle, 5, Ticker("b"));

        GameObject second = GameObject.Find("Coroutine_4_5")!;
        Assert.NotSame(first, second);
        Assert.Equal(new[] { "a0", "a1", "b0" }, m_log); // the destroy takes effect at the end of its frame
    }

    [Fact]
    public void DestroyingACategoryOrEverythingRemovesItsObjectsAndKeepsTheParent()
    {
        CoroutineManager.DestroyAllCoroutine(); // nothing started yet: no effect
        CoroutineManager.DestroyCoroutine(CoroutineType.UI, 1);
        // Destroying before any start must not create the parent as a side effect.
        Assert.Null(CoroutineManager.Parent);

        CoroutineManager.CreateCoroutine(CoroutineType.Resources, 1, Ticker("a"));
        CoroutineManager.CreateCoroutine(CoroutineType.AssetBundle, 1, Ticker("b"));
        GameObject oldCategory = GameObject.Find("Coroutine_3")!;

        // Without a key the whole category goes, its own object as well as the hosts below it.
        CoroutineManager.DestroyCoroutine(CoroutineType.Resources);
        Host.Step();
        Assert.Null(GameObject.Find("Coroutine_3"));
        Assert.Null(GameObject.Find("Coroutine_3_1"));

        CoroutineManager.CreateCoroutine(CoroutineType.Resources, 1, Ticker("c"));
        // Starting again in a removed category needs a new category object; the old reference is
        // held to prove that it is not reused.
        Assert.NotSame(oldCategory, GameObject.Find("Coroutine_3"));

        CoroutineManager.DestroyAllCoroutine();
        Host.Step();
        Assert.NotNull(CoroutineManager.Parent);
        // No children means that both category objects are gone, while the parent stays for later
        // starts.
        Assert.Equal(0, CoroutineManager.Parent!.Transform.ChildCount);
        // The category was destroyed before a frame had passed, so a never got beyond a0.
        Assert.DoesNotContain("a1", m_log);
    }
}
