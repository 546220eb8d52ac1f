/*
 * Tests AssetBundleManager against bundle files written into a temporary folder. BundleFolder
 * points the player data path there and writes the files; a test then loads through the manager
 * and checks the returned text and CachedKeys, whose order shows what was loaded first. Successful
 * asynchronous loads advance as Host.Step runs frames, and the integer passed to LoadAsync is the
 * one UnLoadAsync takes to stop that load.
 */
using System.Text;
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Routines.MyCoroutine;
using Vantorelle.Game.Tests.App;

namespace Vantorelle.Game.Tests.Content;

/// <summary>Bundles of the local bundle folder: common bundles first, the cache, unloading by text and the frame-by-frame load.</summary>
public sealed class AssetBundleManagerTests : AppFixture
{
    private const string TileDown = "Pack/World/Level23/Enemies/166_Level23TileDown";
    private const string Level23Common = "Pack/World/Level23/Level23_Common";

    /// <summary>
    /// Field initialisers run before the base constructor, so the data path already points at the
    /// temporary folder when AppFixture is constructed.
    /// </summary>
    private readonly BundleFolder bundles = new();

    public override void Dispose()
    {
        // Resets the manager, restores the data path and deletes the folder before the fixture's
        // own teardown.
        bundles.Dispose();
        base.Dispose();
    }

    private static string? TextOf(object? asset) => (asset as TextAsset)?.Text;

    [Fact]
    public void ABundleOfAUnitLoadsAfterItsCommonBundleOrAloneWithoutOne()
    {
        bundles.AddText(TileDown, "tile");
        Assert.True(AssetBundleManager.Exists(TileDown));
        Assert.Equal(string.Empty, AssetBundleManager.GetCommonPathName(TileDown));
        Assert.Equal("tile", TextOf(AssetBundleManager.Load<TextAsset>(TileDown)));
        Assert.Equal(new[] { TileDown }, AssetBundleManager.CachedKeys);
        Assert.Null(AssetBundleManager.Load<GameObject>(TileDown)); // the main asset is no template

        // Takes the tile out of the cache, so the order checked below, common bundle first, comes
        // from the second load.
        AssetBundleManager.Unload(TileDown);
        bundles.AddText(Level23Common, "common");
        Assert.Equal(Level23Common, AssetBundleManager.GetCommonPathName(TileDown));
        Assert.Equal("tile", TextOf(AssetBundleManager.Load<TextAsset>(TileDown)));
        Assert.Equal(new[] { Level23Common, TileDown }, AssetBundleManager.CachedKeys);
        // No file exists for this key, though its unit's common bundle does; the failed load must
        // return null and leave the cache as it was.
        Assert.Null(AssetBundleManager.Load<TextAsset>("Pack/World/Level23/Enemies/Missing"));
        Assert.Equal(new[] { Level23Common, TileDown }, AssetBundleManager.CachedKeys);
    }

    [Fact]
    public void ACommonBundleThatCannotBeOpenedKeepsTheWholeUnitOut()
    {
        bundles.AddText(TileDown);
        bundles.AddBroken(Level23Common);

        Assert.Null(AssetBundleManager.Load<TextAsset>(TileDown));
        Assert.Empty(AssetBundleManager.CachedKeys);

        // A start value that matches no expected outcome proves the callback ran: it comes inside
        // the LoadAsync call, with a null asset, and not on a later frame.
        string? path = "unset";
        AssetBundleManager.LoadAsync<TextAsset>(TileDown, (p, asset) => path = p + "=" + (asset is null ? "none" : "some"), null, 3);
        Assert.Equal(TileDown + "=none", path);
        Assert.Null(CoroutineManager.Parent); // no routine was started
    }

    [Fact]
    public void UnloadingByTextDropsEveryKeyContainingIt()
    {
        // Eleven keys: Music21 to Music29, Music2 and Music12. Unloading Pack/Music/Music2 removes
        // the first ten, while Music12 stays because that text, slash included, does not occur in
        // its key.
        string[] keys = Enumerable.Range(21, 9).Select(n => "Pack/Music/Music" + n).Append("Pack/Music/Music2").Append("Pack/Music/Music12").ToArray();
        bundles.AddText("Pack/Music/Music_Common");
        foreach (string key in keys)
        {
            bundles.AddText(key, key);
            Assert.NotNull(AssetBundleManager.Load<TextAsset>(key));
        }
        TextAsset kept = AssetBundleManager.Load<TextAsset>("Pack/Music/Music21")!;

        AssetBundleManager.Unload("Pack/Music/Music2");

        Assert.Equal(new[] { "Pack/Music/Music12", "Pack/Music/Music_Common" }, AssetBundleManager.CachedKeys.Order(StringComparer.Ordinal));
        Assert.Equal("Pack/Music/Music21", kept.Text); // what was taken out stays usable
        AssetBundleManager.Unload2("Music_Common");
        Assert.Equal(new[] { "Pack/Music/Music12" }, AssetBundleManager.CachedKeys);
        // A later load reads the file again.
        Assert.Equal("Pack/Music/Music21", TextOf(AssetBundleManager.Load<TextAsset>("Pack/Music/Music21")));
    }

    [Fact]
    public void AnAsyncLoadReportsRisingProgressAndHandsOverTheFirstAsset()
    {
        byte[] Text(string t) => Encoding.UTF8.GetBytes(t);
        // The main entry plus three more make four, so progress is expected in quarters from 0 to
        // 1, which is five reports.
        bundles.Add("Pack/Music/Music7", ".txt", Text("first"), ("Pack/Music/b.txt", Text("b")), ("Pack/Music/c.txt", Text("c")), ("Pack/Music/d.txt", Text("d")));
        var reported = new List<float>();
        string? done = null;

        AssetBundleManager.LoadAsync<TextAsset>("Pack/Music/Music7", (p, asset) => done = TextOf(asset), reported.Add, 7);
        Assert.Null(done);
        // Bounded, so a load that never finishes fails the assertion below instead of hanging the
        // test.
        for (int frame = 0; frame < 8 && done is null; frame++)
        {
            Host.Step(1f / 60f);
        }

        Assert.Equal("first", done);
        Assert.Equal(new[] { 0f, 0.25f, 0.5f, 0.75f, 1f }, reported);
    }

    [Fact]
    public void AStoppedLoadNeverCallsBack()
    {
        bundles.AddText("Pack/Music/Music8");
        bool called = false;
        AssetBundleManager.UnLoadAsync(8); // nothing runs: nothing happens
        AssetBundleManager.LoadAsync<TextAsset>("Pack/Music/Music8", (_, _) => called = true, null, 8);
        AssetBundleManager.UnLoadAsync(8);
        for (int frame = 0; frame < 4; frame++)
        {
            Host.Step(1f / 60f);
        }
        Assert.False(called);
        // Stopping cancels the callback only; the bundle itself is in the cache afterwards.
        Assert.Contains("Pack/Music/Music8", AssetBundleManager.CachedKeys);
    }

    [Fact]
    public void ABundleAddressGivesItsRelativePath()
    {
        // The file prefix, the local folder and the .ab ending are stripped; a key that has none
        // of them comes back unchanged.
        string url = "file://" + PathManager.m_localAssetBundlePath + "Pack/Music/Music5.ab";
        Assert.Equal("Pack/Music/Music5", AssetBundleManager.GetPathByAssetBundlePath(url));
        Assert.Equal("Pack/Music/Music5", AssetBundleManager.GetPathByAssetBundlePath("Pack/Music/Music5"));
    }
}
