/*
 * Tests the loading of resources by path without extension: caching, refused paths, choice of
 * decoder, unloading and loading over frames. Each test writes its files with `Put` below a
 * temporary root and reads them back through the static `Resources` class. Many tests overwrite a
 * file after it was loaded, since the old content then shows that the cache answered and the new
 * content that the disk was read again. `Resources` keeps its root, cache and decoders between
 * calls, so it is reset before and after each test.
 */
using System.Collections;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;
using Vantorelle.Engine.Tests.Prefs;

namespace Vantorelle.Engine.Tests.Assets;

public sealed class ResourcesTests : IDisposable
{
    private readonly TempFolder _root = new();

    public ResourcesTests()
    {
        // The reset must come first: it puts the packaged root back and would undo the assignment
        // below.
        Resources.Reset();
        Resources.Root = Root;
    }

    /// <summary>The resource folder, inside this test's own folder so that a file "outside" it is still the test's.</summary>
    private string Root => Path.Combine(_root.Path, "res");

    public void Dispose()
    {
        Resources.Reset();
        _root.Dispose();
    }

    /// <summary>
    /// Creates the folders on the way and overwrites an existing file without telling `Resources`,
    /// so a cached asset goes stale until it is unloaded.
    /// </summary>
    private void Put(string relative, byte[] bytes)
    {
        string file = Path.Combine(Root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }

    private void Put(string relative, string text) => Put(relative, Encoding.UTF8.GetBytes(text));

    [Fact]
    public void A_resource_loaded_twice_is_read_once_until_it_is_unloaded()
    {
        Put("Base/JsonData/ConfigManager.json", "{\"isRelease\":true}");
        TextAsset? first = Resources.Load<TextAsset>("Base/JsonData/ConfigManager");
        // From here on the disk and the cache differ. The object, the text and the bytes must all
        // still come from the first read, and only the unload makes the new content visible.
        Put("Base/JsonData/ConfigManager.json", "changed");

        Assert.Same(first, Resources.Load<TextAsset>("Base/JsonData/ConfigManager"));
        Assert.Equal("{\"isRelease\":true}", Resources.LoadText("Base/JsonData/ConfigManager"));
        Assert.Equal("{\"isRelease\":true}", Encoding.UTF8.GetString(Resources.LoadBytes("Base/JsonData/ConfigManager")!));

        Resources.Unload("Base/JsonData/ConfigManager");
        Assert.Equal("changed", Resources.LoadText("Base/JsonData/ConfigManager"));
    }

    [Fact]
    public void Png_pictures_decode_without_a_back_end_even_after_a_reset()
    {
        byte[] pixels = { 10, 20, 30, 255, 40, 50, 60, 128 };
        Put("Base/Texture/World/General1.png", Vantorelle.Engine.Tests.Rendering.TextureTests.EncodePng(2, 1, 6, 4, pixels));
        // No decoder is registered here and the constructor has just reset `Resources`, so PNG
        // decoding has to be there by itself.
        Vantorelle.Engine.Rendering.Texture2D? texture = Resources.Load<Vantorelle.Engine.Rendering.Texture2D>("Base/Texture/World/General1");
        Assert.NotNull(texture);
        Assert.Equal(pixels, texture.Pixels);
    }

    [Fact]
    public void Bytes_are_never_decoded_and_each_caller_gets_its_own_copy()
    {
        byte[] table = { 0xEF, 0xBB, 0xBF, 0x00, 0xFF, 0xFE, 0x80, 0x0A, 0x0D };
        Put("Base/ExcelData/Item.bytes", table);
        byte[] a = Resources.LoadBytes("Base/ExcelData/Item")!;
        Assert.Equal(table, a);
        // Changes only the caller's array. If the cache handed out its own array, the next load
        // would return the changed first byte.
        a[0] = 0;
        Assert.Equal(table, Resources.LoadBytes("Base/ExcelData/Item"));
        // Text drops the byte-order mark; the bytes keep it.
        Put("Base/Text/Hello.txt", new byte[] { 0xEF, 0xBB, 0xBF, (byte)'h', (byte)'i' });
        Assert.Equal("hi", Resources.LoadText("Base/Text/Hello"));
    }

    [Fact]
    public void A_missing_resource_answers_null_with_one_log_line()
    {
        // Four requests for one path, as bytes, text and asset, must leave a single line: a
        // missing path is reported once, not at each call.
        using var log = Log.Capture();
        Assert.Null(Resources.LoadBytes("Prefab/UI/Nothing"));
        Assert.Null(Resources.LoadText("Prefab/UI/Nothing"));
        Assert.Null(Resources.Load<TextAsset>("Prefab/UI/Nothing"));
        Assert.Null(Resources.LoadBytes("Prefab/UI/Nothing"));
        Assert.Equal("RSRC: WARNING: no resource at 'Prefab/UI/Nothing'", Assert.Single(log.Lines));
    }

    /// <summary>
    /// Covers climbing out at the start and in the middle, absolute paths, a drive letter, an empty
    /// segment, a "." segment and the empty path.
    /// </summary>
    [Theory]
    [InlineData("../secret")]
    [InlineData("Base/../../etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("C:/Windows/win")]
    [InlineData("Base//x")]
    [InlineData("./Base/x")]
    [InlineData("")]
    public void Paths_that_could_leave_the_resource_folder_are_refused(string path)
    {
        Directory.CreateDirectory(Root);
        // The file that "../secret" points at really exists, so null there comes from the refusal
        // and not from a missing file.
        File.WriteAllText(Path.Combine(_root.Path, "secret.txt"), "outside");
        using var log = Log.Capture();
        Assert.Null(Resources.LoadBytes(path));
        Assert.Null(Resources.LoadText(path));
        // Both calls refuse the path, but it is logged only once.
        Assert.StartsWith("RSRC: ERROR: refused the resource path", Assert.Single(log.Lines));
    }

    [Fact]
    public void Names_match_exactly_and_the_extension_is_chosen_by_kind()
    {
        // The files differ in length, so the size a `FakeTexture` reports tells which one was
        // read: 3 bytes for "Ball.png", 1 for "Ball.big.png".
        Put("Tex/Ball.png", new byte[] { 1, 2, 3 });
        Put("Tex/Ball.txt", "notes");
        Put("Tex/Ball.big.png", new byte[] { 9 });
        Put("Tex/ball.png", new byte[] { 8 });

        int decoded = 0;
        // The decoder is registered for two extensions, which lets a texture request pass over
        // "Ball.txt", while `LoadText` passes over the picture.
        Resources.RegisterDecoder((bytes, ext) =>
        {
            decoded++;
            return new FakeTexture(bytes.Length, ext);
        }, ".png", ".jpg");

        FakeTexture? texture = Resources.Load<FakeTexture>("Tex/Ball");
        Assert.Equal(new FakeTexture(3, ".png"), texture);
        Assert.Same(texture, Resources.Load<FakeTexture>("Tex/Ball"));
        // Still 1 after two loads, so the second came from the cache.
        Assert.Equal(1, decoded);
        Assert.Equal("notes", Resources.LoadText("Tex/Ball"));
        // The dot in "Ball.big" belongs to the name; treating ".big" as an extension would lead to
        // the wrong file or to none.
        Assert.Equal(new FakeTexture(1, ".png"), Resources.Load<FakeTexture>("Tex/Ball.big"));
        // Linux file systems normally tell "Ball.png" and "ball.png" apart, so only there can the
        // two be expected as separate files.
        if (OperatingSystem.IsLinux())
        {
            Assert.Equal(new FakeTexture(1, ".png"), Resources.Load<FakeTexture>("Tex/ball"));
            Assert.NotEqual(Resources.Load<FakeTexture>("Tex/ball"), texture);
        }
    }

    [Fact]
    public void Undecodable_or_undecoded_kinds_answer_null_and_are_logged()
    {
        Put("Music/Music6.ogg", new byte[] { 1 });
        using var log = Log.Capture();
        Assert.Null(Resources.Load<FakeTexture>("Music/Music6"));
        Assert.Contains("no decoder is registered for FakeTexture", Assert.Single(log.Errors));

        // Registered without extensions, the decoder is also asked for .ogg. The failed load
        // before it must not be remembered as final, or this decoder would never run.
        Resources.RegisterDecoder<FakeTexture>((_, _) => throw new InvalidDataException("bad header"));
        Assert.Null(Resources.Load<FakeTexture>("Music/Music6"));
        Assert.Contains(log.Errors, l => l.Contains("could not be decoded as FakeTexture (bad header)", StringComparison.Ordinal));
        // The decoder's exception is caught here too: `Decode` answers null instead of passing it
        // on.
        Assert.Null(Resources.Decode<FakeTexture>(new byte[] { 1 }, ".png"));
    }

    [Fact]
    public void UnloadUnused_keeps_what_is_still_used_and_drops_the_rest()
    {
        Put("A/used.txt", "used");
        Put("A/unused.txt", "unused");
        TextAsset used = Resources.Load<TextAsset>("A/used")!;
        // Only a weak reference is kept, so nothing in the test holds this asset alive.
        WeakReference unused = LoadAndForget("A/unused");
        Put("A/used.txt", "changed");
        Put("A/unused.txt", "changed");

        Resources.UnloadUnused();
        GC.Collect(); // the cache holds nothing strongly any more: a collection frees what nobody uses

        Assert.False(unused.IsAlive);
        // Comes from the cache although the file has changed, because the test still holds the
        // asset. The unused one below is read again and shows the new text.
        Assert.Same(used, Resources.Load<TextAsset>("A/used"));
        Assert.Equal("changed", Resources.LoadText("A/unused"));
    }

    /// <summary>
    /// Without inlining, the loaded asset's strong reference ends with this method's frame.
    /// Inlined, it could linger in the caller's frame and keep the asset alive through the
    /// collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference LoadAndForget(string path) => new(Resources.Load<TextAsset>(path));

    /// <summary>
    /// A record compares by value, so `Assert.Equal` can check the size and extension of a decoded
    /// result, while `Assert.Same` still tells a cached object from an equal one.
    /// </summary>
    public sealed record FakeTexture(int Size, string Extension);

    [Fact]
    public void An_asynchronous_load_finishes_in_a_later_frame_through_the_cache()
    {
        HeadlessHost host = HeadlessHost.Start();
        Resources.Root = Root; // the reset puts the packaged root back
        Put("Base/Music/Notes.txt", "do re mi");
        var journal = new List<string>();
        ResourceRequest? found = null;
        ResourceRequest? missing = null;
        // Writes a journal as it goes, so the test can check what happened and in which frame. The
        // missing resource is awaited second and must end its wait as well, with a null asset.
        IEnumerator Loading()
        {
            found = Resources.LoadAsync<TextAsset>("Base/Music/Notes");
            missing = Resources.LoadAsync<TextAsset>("Base/Music/Absent");
            journal.Add("asked " + found.Progress.ToString(CultureInfo.InvariantCulture));
            yield return found;
            journal.Add("frame " + Time.FrameCount.ToString(CultureInfo.InvariantCulture) + ": " + ((TextAsset)found.Asset!).Text);
            yield return missing;
            journal.Add(missing.Asset is null ? "missing is none" : "missing answered");
        }
        // `StartCoroutine` runs up to the first yield at once, so the journal has its first entry
        // before any frame is stepped.
        new GameObject("loader").AddComponent<Loader>().StartCoroutine(Loading());
        Assert.Equal(new[] { "asked 0" }, journal);
        Assert.False(found!.IsDone);

        // Opened before the step, because the missing resource is reported while the frame loads
        // it.
        using var log = Log.Capture();
        host.Step();
        // One step finishes both requests: the coroutine resumes with the text in frame 1 and gets
        // past the second yield within the same frame.
        Assert.Equal(new[] { "asked 0", "frame 1: do re mi", "missing is none" }, journal);
        Assert.Equal(1f, found.Progress);
        // The asynchronous load fills the same cache, so a direct load afterwards returns the same
        // object.
        Assert.Same(found.Asset, Resources.Load<TextAsset>("Base/Music/Notes"));
        Assert.Single(log.Lines, l => l.Contains("Base/Music/Absent", StringComparison.Ordinal));
    }

    private sealed class Loader : Behaviour
    {
    }
}
