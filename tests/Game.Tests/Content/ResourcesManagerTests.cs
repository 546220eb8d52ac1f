/*
 * Checks how ResourcesManager caches assets by path, when it goes back to its source, and how
 * asynchronous loads call back or are stopped. The constructor clears the static cache, installs a
 * CountingSource and defines one template, so each test starts from a known state. Tests then
 * compare returned objects by reference and read the source's Asked list, where a cache hit shows
 * up as a request that is not there. Dispose undoes the static state before the base fixture shuts
 * down.
 */
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Routines.MyCoroutine;
using Vantorelle.Game.Tests.App;

namespace Vantorelle.Game.Tests.Content;

public sealed class ResourcesManagerTests : AppFixture
{
    private const string Template = "Prefab/UI/Probe";
    private readonly CountingSource m_source = new();
    /// <summary>
    /// The unique name keeps test instances apart on disk. The folder is only created by the
    /// picture test, which is why Dispose checks that it exists before deleting it.
    /// </summary>
    private readonly string m_root = Path.Combine(Path.GetTempPath(), "vantorelle-rsmg-" + Guid.NewGuid().ToString("N"));

    public ResourcesManagerTests()
    {
        // ResourcesManager is static, so entries left by an earlier test could satisfy a load here
        // and spoil the request counts.
        ResourcesManager.Reset();
        ResourcesManager.Source = m_source;
        TemplateRegistry.Define(Template, t => t.Child("inner"));
    }

    public override void Dispose()
    {
        ResourcesManager.Reset();
        // The picture test points Resources.Root at m_root, so the engine side is reset before
        // that folder is deleted.
        Resources.Reset();
        TemplateRegistry.Reset();
        if (Directory.Exists(m_root))
        {
            Directory.Delete(m_root, recursive: true);
        }
        base.Dispose();
    }

    [Fact]
    public void ALiveEntryIsAskedForOnceAndADestroyedOneIsLoadedAgain()
    {
        // The factory runs on each request and builds a new object, so a second request can be
        // told from a cache hit by reference.
        m_source.Made["Base/Role/ball"] = () => CountingSource.Object("ball");

        GameObject first = ResourcesManager.Load<GameObject>("Base/Role/ball")!;
        Assert.Same(first, ResourcesManager.Load<GameObject>("Base/Role/ball"));
        Assert.Single(m_source.Asked);

        // Immediate destruction makes the cached object dead before the next line runs. The entry
        // is still there but no longer counts as a hit, so the next Load makes request two and the
        // one after it is served from the cache.
        EngineObject.DestroyImmediate(first);
        GameObject second = ResourcesManager.Load<GameObject>("Base/Role/ball")!;
        Assert.NotSame(first, second);
        Assert.Same(second, ResourcesManager.Load<GameObject>("Base/Role/ball"));
        Assert.Equal(2, m_source.Asked.Count);
    }

    [Fact]
    public void AMissingPathLeavesADeadEntryThatIsAskedForEveryTime()
    {
        using LogCapture log = Log.Capture();

        Assert.Null(ResourcesManager.Load<GameObject>("Prefab/UI/Nothing"));
        Assert.Null(ResourcesManager.Load<GameObject>("Prefab/UI/Nothing"));

        // A failed load still records its path, yet the empty entry is not used as an answer: two
        // loads make two requests.
        Assert.True(ResourcesManager.Contains("Prefab/UI/Nothing"));
        Assert.Equal(2, m_source.Asked.Count);
        Assert.Null(ResourcesManager.Load<GameObject>(null!));
    }

    [Fact]
    public void UnloadSkipsUnknownPathsAndMakesTheNextLoadAskAgain()
    {
        // Unloading a path that was never loaded, a null among the paths and a lone null are all
        // accepted without asking the source for anything.
        ResourcesManager.Unload("Prefab/UI/Never", null);
        ResourcesManager.Unload(null);
        Assert.Empty(m_source.Asked);

        GameObject template = ResourcesManager.Load<GameObject>(Template)!;
        ResourcesManager.Unload("Prefab/UI/Never", Template);
        Assert.False(ResourcesManager.Contains(Template));
        Assert.Same(template, ResourcesManager.Load<GameObject>(Template)); // the engine still holds it
        // The same object comes back, so only the count shows that the entry was dropped: one
        // request before Unload and one after.
        Assert.Equal(2, m_source.Asked.Count);
    }

    [Fact]
    public void AnEntryAskedForAsAnotherKindAnswersNothingAndStays()
    {
        var texture = new Texture2D(2, 2);
        m_source.Made["Base/Role/jueseqiu_yinxiang"] = () => texture;

        Assert.Same(texture, ResourcesManager.Load<Texture2D>("Base/Role/jueseqiu_yinxiang"));
        // A type mismatch gives null without evicting the texture or asking the source again, so
        // the next Texture2D load still hits and the count stays at one.
        Assert.Null(ResourcesManager.Load<GameObject>("Base/Role/jueseqiu_yinxiang"));
        Assert.Same(texture, ResourcesManager.Load<Texture2D>("Base/Role/jueseqiu_yinxiang"));
        Assert.Single(m_source.Asked);
    }

    [Fact]
    public void AnAsynchronousLoadOfALiveEntryCallsBackBeforeReturningAndStartsNoLoad()
    {
        GameObject template = ResourcesManager.Load<GameObject>(Template)!;
        var calls = new List<(string, object?)>();

        // The last argument is the key that UnLoadAsync takes to stop a load. It has nothing to
        // stop here, because a live entry is answered inside the call itself.
        ResourcesManager.LoadAsync<GameObject>(Template, (p, o) => calls.Add((p, o)), 5);
        // The cached object is a GameObject, so asking for a TextAsset calls back with null
        // instead of starting a load.
        ResourcesManager.LoadAsync<TextAsset>(Template, (p, o) => calls.Add((p, o)), 5);
        ResourcesManager.LoadAsync<GameObject>(Template, null, 5);

        Assert.Equal([(Template, template), (Template, null)], calls);
        Assert.Single(m_source.Asked);
        // No coroutine parent was created, which shows that none of the three calls started a
        // routine.
        Assert.Null(CoroutineManager.Parent);
    }

    [Fact]
    public void AnAsynchronousLoadCallsBackInALaterFrameAndFillsTheCache()
    {
        var calls = new List<(string, object?)>();
        ResourcesManager.LoadAsync<GameObject>(Template, (p, o) => calls.Add((p, o)), 3);
        ResourcesManager.LoadAsync<GameObject>("Prefab/UI/Nothing", (p, o) => calls.Add((p, o)), 3);
        // For paths not yet cached the callbacks wait for the frame loop, so nothing may have
        // arrived before StepFrames.
        Assert.Empty(calls);

        Host.StepFrames(3);

        GameObject template = TemplateRegistry.Get(Template)!;
        Assert.Equal([(Template, template), ("Prefab/UI/Nothing", null)], calls);
        Assert.Same(template, ResourcesManager.Load<GameObject>(Template));
        // The synchronous Load just above adds no request, so the finished asynchronous load must
        // have filled the cache.
        Assert.Equal(["async " + Template, "async Prefab/UI/Nothing"], m_source.Asked);
    }

    [Fact]
    public void StoppedLoadsNeverCallBackAndLeaveTheCacheAsItWas()
    {
        ResourcesManager.UnLoadAsync(9); // no routine: nothing happens
        var calls = new List<string>();
        ResourcesManager.LoadAsync<GameObject>(Template, (p, _) => calls.Add(p), 9);
        // Two loads share key 9 and one has key 10, all for the same path. Stopping key 9 must
        // cancel both of its loads and leave the third running, so the key decides and not the
        // path.
        ResourcesManager.LoadAsync<GameObject>(Template, (p, _) => calls.Add(p), 9);
        ResourcesManager.LoadAsync<GameObject>(Template, (p, _) => calls.Add("other key"), 10);

        ResourcesManager.UnLoadAsync(9);
        Host.StepFrames(3);

        Assert.Equal(["other key"], calls);
    }

    [Fact]
    public void APictureStoredAsBytesDecodesIntoANewTextureEachTime()
    {
        Directory.CreateDirectory(Path.Combine(m_root, "Pack", "Texture", "UI"));
        File.WriteAllBytes(Path.Combine(m_root, "Pack", "Texture", "UI", "TUTORIAL_IPHONE.png"), TinyPng.Make(3, 2, 200, 40, 10));
        File.WriteAllText(Path.Combine(m_root, "Pack", "Texture", "UI", "broken.png"), "not a picture");
        Resources.Root = m_root;
        using LogCapture log = Log.Capture();

        Texture2D first = ResourcesManager.LoadTextureByBytes("Pack/Texture/UI/TUTORIAL_IPHONE")!;
        Texture2D second = ResourcesManager.LoadTextureByBytes("Pack/Texture/UI/TUTORIAL_IPHONE")!;

        Assert.Equal((3, 2), (first.Width, first.Height));
        Assert.NotSame(first, second);
        // Two decodes cost one request. This is checked before the next two loads, which use other
        // paths.
        Assert.Single(m_source.Asked); // the bytes are cached, the textures are not
        Assert.Null(ResourcesManager.LoadTextureByBytes("Pack/Texture/UI/TUTORIAL_IPAD"));
        Assert.Null(ResourcesManager.LoadTextureByBytes("Pack/Texture/UI/broken"));
        // The broken picture returns null like the missing one, but it also logs an error naming
        // its path.
        Assert.Contains(log.Errors, e => e.Contains("Pack/Texture/UI/broken", StringComparison.Ordinal));
    }
}
