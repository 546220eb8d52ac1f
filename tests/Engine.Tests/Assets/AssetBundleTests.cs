/*
 * Tests resource bundles from writing a zip to loading, listing and unloading its entries. `Write`
 * puts bundles made of in-memory bytes into a temporary folder, and the tests open them again with
 * `AssetBundle.LoadFromFile`. Files that must be refused are built by hand with `ZipArchive` or as
 * plain files, and each has to give null and a log line instead of an exception. The resource
 * state is static, so it is reset before and after each test.
 */
using System.Text;
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Tests.Audio;
using Vantorelle.Engine.Tests.Prefs;
using Vantorelle.Engine.Tests.Rendering;

namespace Vantorelle.Engine.Tests.Assets;

/// <summary>Resource bundles: zip files of resource entries with a manifest naming the main asset.</summary>
public sealed class AssetBundleTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public AssetBundleTests() => Resources.Reset();

    public void Dispose()
    {
        Resources.Reset();
        _folder.Dispose();
    }

    /// <summary>
    /// Writes a bundle whose manifest names `main`, and returns the path of the file. Slashes in
    /// the main name become underscores so that it makes a single file name: "Pack/Music/Music5" is
    /// written as "Pack_Music_Music5" plus the extension.
    /// </summary>
    private string Write(string main, params (string Entry, byte[] Bytes)[] entries)
    {
        string file = Path.Combine(_folder.Path, "Bundles", main.Replace('/', '_') + AssetBundle.Extension);
        AssetBundle.Write(file, main, entries.ToDictionary(e => e.Entry, e => e.Bytes));
        return file;
    }

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// A one-note MIDI file. The second event is a note-on with velocity 0, which by the MIDI
    /// standard ends the note.
    /// </summary>
    private static byte[] Score() => MidiBytes.File(MidiBytes.Track(0, (0, MidiBytes.On(0, 60, 100)), (96, MidiBytes.On(0, 60, 0))));

    [Fact]
    public void TheMainAssetIsDecodedByItsOwnKind()
    {
        byte[] png = TextureTests.EncodePng(2, 1, 6, 4, new byte[] { 10, 20, 30, 255, 40, 50, 60, 128 });
        var cases = new (string Main, string Extension, byte[] Bytes, Type Kind)[]
        {
            ("Pack/World/Level23/Tile", ".prefab", Utf8("{\"name\":\"ignored\",\"children\":[{\"name\":\"body\"}]}"), typeof(GameObject)),
            ("Pack/Music/Music5", ".mid", Score(), typeof(AudioClip)),
            ("Pack/Texture/Guide", ".png", png, typeof(Texture2D)),
            ("Pack/Data/Notes", ".txt", Utf8("notes"), typeof(TextAsset)),
        };
        foreach ((string main, string extension, byte[] bytes, Type kind) in cases)
        {
            // The extra text entry shows that the manifest, not the number of entries, decides
            // which asset is the main one. Each main name lacks its extension, so the bundle must
            // find the entry by itself and pick the kind from the extension.
            AssetBundle bundle = AssetBundle.LoadFromFile(Write(main, (main + extension, bytes), ("Pack/Other/extra.txt", Utf8("x"))))!;
            object? asset = bundle.MainAsset;
            Assert.IsType(kind, asset);
            // A second read has to give the same object, not decode the entry again.
            Assert.Same(asset, bundle.MainAsset);
        }
        var template = (GameObject)AssetBundle.LoadFromFile(Write("Pack/World/Level23/Tile", ("Pack/World/Level23/Tile.prefab", Utf8("{\"children\":[{\"name\":\"body\"}]}"))))!.MainAsset!;
        // The JSON of this prefab has no name, so "Tile" can only come from the last part of the
        // entry's path.
        Assert.Equal("Tile", template.Name);
        Assert.NotNull(template.Transform.Find("body"));
        Assert.Equal("Music5", ((AudioClip)AssetBundle.LoadFromFile(Write("Pack/Music/Music5", ("Pack/Music/Music5.mid", Score())))!.MainAsset!).Name);
    }

    /// <summary>
    /// Each row goes over one limit. The first has `MaxEntries` entries and the manifest on top,
    /// one more in all; the second has a single entry one byte over; in the third no entry is over
    /// its own limit, only their sum is too large.
    /// </summary>
    public static TheoryData<string, int, long> Bombs => new()
    {
        // what, entries of zeros beside the manifest, bytes each
        { "too many entries", AssetBundle.MaxEntries, 1 },
        { "an entry too large", 1, AssetBundle.MaxEntryBytes + 1 },
        { "too many bytes in all", 5, AssetBundle.MaxEntryBytes },
    };

    [Theory]
    [MemberData(nameof(Bombs))]
    public void A_bundle_that_unpacks_beyond_the_limits_opens_as_none_without_unpacking_it_all(string what, int entries, long bytesEach)
    {
        string file = Path.Combine(_folder.Path, "bomb.ab");
        // The block must close before the file is loaded, because a zip's directory is written
        // when the archive is disposed.
        using (var zip = new System.IO.Compression.ZipArchive(File.Create(file), System.IO.Compression.ZipArchiveMode.Create))
        {
            using (var manifest = new StreamWriter(zip.CreateEntry(AssetBundle.ManifestName).Open()))
            {
                manifest.Write("{\"main\":\"Pack/z0\"}");
            }
            var zeros = new byte[1 << 20];
            for (int i = 0; i < entries; i++)
            {
                using Stream s = zip.CreateEntry("Pack/z" + i + ".bytes", System.IO.Compression.CompressionLevel.Fastest).Open();
                // Writes in blocks of 1 MiB, so large entries need no large buffer. The last block
                // is cut to what is left, which makes a size of one byte over a limit exact.
                for (long left = bytesEach; left > 0; left -= zeros.Length)
                {
                    s.Write(zeros, 0, (int)Math.Min(left, zeros.Length));
                }
            }
        }
        using LogCapture log = Log.Capture();
        Assert.Null(AssetBundle.LoadFromFile(file));
        Assert.Contains("could not be opened", Assert.Single(log.Errors));
        // Zeros pack so well that the file stays below 1 MiB, so its size on disk tells nothing of
        // what it unpacks to.
        Assert.True(new FileInfo(file).Length < 1 << 20, what);
    }

    [Fact]
    public void AFileThatIsNoBundleOpensAsNone()
    {
        string notZip = Path.Combine(_folder.Path, "broken.ab");
        File.WriteAllText(notZip, "not a zip");
        string noManifest = Path.Combine(_folder.Path, "plain.ab");
        using (var zip = new System.IO.Compression.ZipArchive(File.Create(noManifest), System.IO.Compression.ZipArchiveMode.Create))
        {
            // A proper zip with an entry but no manifest, so it fails for a different reason than
            // the text file above.
            zip.CreateEntry("Pack/a.txt");
        }
        using LogCapture log = Log.Capture();

        Assert.Null(AssetBundle.LoadFromFile(Path.Combine(_folder.Path, "missing.ab")));
        Assert.Null(AssetBundle.LoadFromFile(notZip));
        Assert.Null(AssetBundle.LoadFromFile(noManifest));
        // One line for each of the three: the missing file, the file that is no zip and the zip
        // without a manifest.
        Assert.Equal(3, log.Count("ABDL:"));

        // A file far larger than any bundle is refused by its size alone: nothing of it is read (a sparse file of 1.5 GB).
        string huge = Path.Combine(_folder.Path, "huge.ab");
        using (var stream = File.Create(huge))
        {
            // Sets the length without writing data: 1536 × 1,048,576 = 1,610,612,736 bytes, the
            // number expected in the log line below.
            stream.SetLength(1536L << 20);
        }
        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Null(AssetBundle.LoadFromFile(huge));
        // Reading the file into memory would allocate far more than the 1 MiB allowed here.
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 1 << 20, "opening it allocated " + (GC.GetAllocatedBytesForCurrentThread() - before) + " bytes");
        Assert.Equal("ABDL: ERROR: the file '" + huge + "' is no bundle: it is 1610612736 bytes, above the limit of " + AssetBundle.MaxFileBytes + "", log.Lines.Last());
    }

    [Fact]
    public void EntriesLoadByTypeOnceAndStayUsableAfterTheUnload()
    {
        // The entry whose path climbs out of the bundle is written too, but must be missing from
        // the names and from the loaded assets.
        string file = Write("Pack/Music/Music5", ("Pack/Music/Music5.mid", Score()), ("Pack/Music/notes.txt", Utf8("n")), ("../escape.txt", Utf8("bad")));
        AssetBundle bundle = AssetBundle.LoadFromFile(file)!;

        Assert.Equal(new[] { "Pack/Music/Music5.mid", "Pack/Music/notes.txt" }, bundle.GetAllAssetNames());
        AudioClip clip = bundle.LoadAsset<AudioClip>("Pack/Music/Music5")!;
        Assert.Same(clip, bundle.LoadAllAssets<AudioClip>().Single());
        // The entry exists, but a .txt cannot be loaded as an audio clip, so the answer is null.
        Assert.Null(bundle.LoadAsset<AudioClip>("Pack/Music/notes"));
        // Both remaining entries count, because the .mid can also be read as a `TextAsset`.
        Assert.Equal(2, bundle.LoadAllAssets<TextAsset>().Length);

        bundle.Unload(false);
        Assert.True(bundle.IsUnloaded);
        Assert.Null(bundle.MainAsset);
        Assert.Empty(bundle.LoadAllAssets<TextAsset>());
        // Unloading with false closes the bundle but leaves assets already handed out usable.
        Assert.True(clip.Length > 0);
    }

    [Fact]
    public void AnAsyncLoadClimbsOneEntryAFrame()
    {
        HeadlessHost host = HeadlessHost.Start();
        try
        {
            string file = Write("Pack/a", ("Pack/a.txt", Utf8("a")), ("Pack/b.txt", Utf8("b")), ("Pack/c.prefab", Utf8("{}")));
            AssetBundleRequest request = AssetBundle.LoadFromFile(file)!.LoadAllAssetsAsync<TextAsset>();
            var seen = new List<(bool, float)> { (request.IsDone, request.Progress) };
            // Three entries need three frames, one each: progress goes 1/3, 2/3, 1, and only the
            // last frame sets `IsDone`. Rounding to two places makes the thirds comparable.
            for (int frame = 0; frame < 3; frame++)
            {
                host.Step(1f / 60f);
                seen.Add((request.IsDone, MathF.Round(request.Progress, 2)));
            }
            Assert.Equal(new[] { (false, 0f), (false, 0.33f), (false, 0.67f), (true, 1f) }, seen);
            Assert.Equal(new[] { "a", "b", "c" }, request.AllAssets.Cast<TextAsset>().Select(t => t.Name));
            Assert.Equal("a", ((TextAsset)request.Asset!).Text);
        }
        finally
        {
            // The host sets up shared engine state, which must be cleared even when an assertion
            // fails.
            EngineRuntime.Reset();
        }
    }
}
