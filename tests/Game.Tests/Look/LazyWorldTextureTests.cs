/*
 * Checks when world textures are decoded, on which thread and how often, and that each material
 * slot gets the right picture. The first two tests build a temporary asset folder holding only set
 * 2, install a counting decoder, and only then create the manager, so that every decode is
 * counted. One reads the set ahead on workers and the other asks for it directly. The last test
 * compares sets of the packaged assets with a direct decode of the same files.
 */
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Look;

namespace Vantorelle.Game.Tests.Look;

public sealed class LazyWorldTextureTests : LookFixture
{
    private static readonly string[] Kinds = { "BallQuad", "General", "Fragile", "FragileActive", "Mover", "MoverAuto", "Enemy", "Background" };

    /// <summary>
    /// Passes the work to the PNG decoder and counts the calls. Read-ahead calls it from worker
    /// threads, so the counters use interlocked updates and volatile reads.
    /// </summary>
    private sealed class CountingDecoder : IImageDecoder
    {
        private int _decodes;
        private int _onMainThread;
        /// <summary>
        /// Taken when the decoder is built, so it must be constructed on the test's own thread for
        /// the main-thread count to mean anything.
        /// </summary>
        private readonly int _mainThread = Environment.CurrentManagedThreadId;

        public int Decodes => Volatile.Read(ref _decodes);

        public int DecodesOnMainThread => Volatile.Read(ref _onMainThread);

        public Image? Decode(ReadOnlySpan<byte> bytes)
        {
            Interlocked.Increment(ref _decodes);
            if (Environment.CurrentManagedThreadId == _mainThread)
            {
                Interlocked.Increment(ref _onMainThread);
            }
            return new PngDecoder().Decode(bytes);
        }
    }

    [Fact]
    public void ASetReadAheadIsDecodedOffTheMainThreadAndItsFirstUseTakesItWhole()
    {
        string root = Path.Combine(Path.GetTempPath(), "vantorelle-ahead-" + Guid.NewGuid().ToString("N"));
        string world = Path.Combine(root, "Base", "Texture", "World");
        Directory.CreateDirectory(world);
        var decoder = new CountingDecoder();
        try
        {
            // File names count from one, so suffix 3 is set index 2. Red is 10 times the position
            // in Kinds, which lets a pixel tell its kind: General gives 10 and Enemy gives 60. The
            // three background bytes are no PNG.
            for (int k = 0; k < Kinds.Length; k++)
            {
                File.WriteAllBytes(Path.Combine(world, Kinds[k] + "3.png"),
                    Kinds[k] == "Background" ? new byte[] { 1, 2, 3 } : Png(2, 2, (byte)(10 * k), 7, 9));
            }
            Resources.Root = root;
            Texture2D.Decoder = decoder;
            using LogCapture log = Log.Capture();
            MaterialManager m = Shipped();

            MaterialManager.PrefetchNextPalette(2);
            MaterialManager.PrefetchNextPalette(2); // asked again: nothing is read twice
            // The mark is set as soon as the request is made, whereas IsReadAhead turns true only
            // when the reading is done; hence the wait that follows.
            Assert.All(KindLists(m), list => Assert.True(list.IsPrefetched(2)));
            // In play the reading starts a stage ahead of its row; here it is given the time it needs
            // (a busy machine may not have started a worker yet, and a wait would run the read inline).
            Assert.True(SpinWait.SpinUntil(() => KindLists(m).All(list => list.IsReadAhead(2)), TimeSpan.FromSeconds(300)));
            MaterialManager.ApplyTexture(2);

            Assert.Equal(0, decoder.DecodesOnMainThread);
            // Seven good files are decoded once each. The upper bound of 8 allows for the damaged
            // background also reaching the decoder.
            Assert.InRange(decoder.Decodes, 7, 8);
            MaterialManager.TextureSet set = MaterialManager.TextureSetAt(2)!;
            Assert.Equal(new byte[] { 10, 7, 9, 255 }, set[MaterialName.General]!.Pixels[..4]);
            // The material must hold the very object kept in the set, not a second decode of the
            // same file.
            Assert.Same(set[MaterialName.General], Mat(MaterialName.General).MainTexture);
            Assert.Equal(WorldTextureLoader.PathOf(MaterialManager.TextureIdx.Mover, 2), set[MaterialName.Mover]!.Name);
            // The damaged file still falls back to one colour on the main thread, as a set read in its frame does.
            Assert.Equal(MaterialManager.colorSets[2].Camera.color, set[MaterialName.Background]!.GetPixel(0, 0));

            // A set already taken, and an index beyond the sets, are left alone.
            MaterialManager.PrefetchNextPalette(2);
            MaterialManager.PrefetchTextureSet(500);
            Assert.InRange(decoder.Decodes, 7, 8);
        }
        finally
        {
            // Decoder and Root are static, so they are cleared even when an assertion fails, and
            // before the folder they refer to is deleted.
            Texture2D.Decoder = null;
            Resources.Root = string.Empty;
            Directory.Delete(root, true);
        }
    }

    [Fact]
    public void MakingTheManagerDecodesNoPictureUntilOneIsAskedForAndThenOnlyThatSetsOnce()
    {
        string root = Path.Combine(Path.GetTempPath(), "vantorelle-lazy-" + Guid.NewGuid().ToString("N"));
        string world = Path.Combine(root, "Base", "Texture", "World");
        Directory.CreateDirectory(world);
        Directory.CreateDirectory(Path.Combine(root, "Base", "Texture", "WorldShow"));
        var decoder = new CountingDecoder();
        try
        {
            for (int k = 0; k < Kinds.Length; k++)
            {
                // Set 2 is packaged (its background file is damaged); every other set is missing.
                File.WriteAllBytes(Path.Combine(world, Kinds[k] + "3.png"),
                    Kinds[k] == "Background" ? new byte[] { 1, 2, 3 } : Png(2, 2, (byte)(10 * k), 7, 9));
            }
            // Show pictures also count from one on disk, so Show1 is read through index 0.
            File.WriteAllBytes(Path.Combine(root, "Base", "Texture", "WorldShow", "Show1.png"), Png(4, 4, 200, 1, 2));
            Resources.Root = root;
            Texture2D.Decoder = decoder;
            using LogCapture log = Log.Capture();

            MaterialManager m = Shipped();
            Assert.False(m.IsReadZelr);
            Assert.Equal(95, MaterialManager.WorldTextureSetCount);
            // Building the manager may look for files but must not decode them; the missing ones
            // are already reported, in a single log line.
            Assert.Equal(0, decoder.Decodes);
            Assert.Equal(1, log.Count("missing world textures are replaced"));

            MaterialManager.TextureSet set = MaterialManager.TextureSetAt(2)!;
            Assert.Equal(new byte[] { 10, 7, 9, 255 }, set[MaterialName.General]!.Pixels[..4]);
            // Laser has no picture kind of its own and uses the Enemy one, position 6 in Kinds,
            // hence red 60.
            Assert.Equal(new byte[] { 60, 7, 9, 255 }, set[MaterialName.Laser]!.Pixels[..4]);
            Assert.Equal(WorldTextureLoader.PathOf(MaterialManager.TextureIdx.Mover, 2), set[MaterialName.Mover]!.Name);
            // The damaged file falls back to one colour when first used, and the miss is still logged once.
            Assert.Equal(MaterialManager.colorSets[2].Camera.color, set[MaterialName.Background]!.GetPixel(0, 0));
            Assert.Equal(1, log.Count("missing world textures are replaced"));
            // Kept as the baseline: the steps below must add nothing to it until the show picture
            // is read.
            int afterSet = decoder.Decodes;
            Assert.InRange(afterSet, 7, 8);

            MaterialManager.ApplyTexture(2);
            // Set 5 has no files, so applying it gives the decoder nothing to do. Returning to set
            // 2 must reuse its textures rather than decode them again.
            MaterialManager.ApplyTexture(5);
            MaterialManager.ApplyTexture(2);
            Assert.Same(set[MaterialName.General], Mat(MaterialName.General).MainTexture);
            Assert.Equal(afterSet, decoder.Decodes);

            Assert.Equal(new byte[] { 200, 1, 2, 255 }, m.WorldShowTextures[0]!.Pixels[..4]);
            // The show picture is decoded on its first use and costs exactly one more call.
            Assert.Equal(afterSet + 1, decoder.Decodes);
        }
        finally
        {
            Texture2D.Decoder = null;
            Resources.Root = string.Empty;
            Directory.Delete(root, true);
        }
    }

    /// <summary>
    /// The indexes are the first set, one in the middle and the last of the 95.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(46)]
    [InlineData(94)]
    public void AskingForASetGivesThePackagedTexturesOfItsKinds(int index)
    {
        MaterialManager m = Shipped();
        (MaterialName Slot, string Kind)[] slots =
        {
            (MaterialName.BallQuad, "BallQuad"), (MaterialName.BallTrail, "Enemy"), (MaterialName.Pickup, "Fragile"),
            (MaterialName.General, "General"), (MaterialName.Fragile, "Fragile"), (MaterialName.FragileActive, "FragileActive"),
            (MaterialName.Mover, "Mover"), (MaterialName.MoverAuto, "MoverAuto"), (MaterialName.Enemy, "Enemy"),
            (MaterialName.Laser, "Enemy"), (MaterialName.Portal, "Enemy"), (MaterialName.Particle, "Enemy"),
            (MaterialName.Finish, "FragileActive"), (MaterialName.Midground, "Fragile"), (MaterialName.Background, "Background"),
        };
        // Fifteen slots share eight picture kinds; Enemy alone serves BallTrail, Enemy, Laser,
        // Portal and Particle. A new slot or a changed sharing has to be entered in the table
        // above.
        MaterialManager.TextureSet set = MaterialManager.TextureSetAt(index)!;
        Assert.All(slots, s =>
        {
            // Set indexes start at zero and file numbers at one, so index 46 reads the files
            // ending in 47.
            string path = WorldTextureLoader.WorldFolder + s.Kind + (index + 1);
            Texture2D expected = Texture2D.Decode(Resources.LoadBytes(path))!;
            Texture2D got = set[s.Slot]!;
            Assert.Equal(path, got.Name);
            Assert.Equal((expected.Width, expected.Height), (got.Width, got.Height));
            Assert.Equal(expected.Pixels, got.Pixels);
        });

        // The index is held to the last show picture, so a set index beyond the world pictures
        // still has one to compare.
        int world = Math.Min(index, MaterialManager.WorldPictureCount - 1);
        Texture2D show = m.WorldShowTextures[world]!;
        Assert.Equal(Texture2D.Decode(Resources.LoadBytes(WorldTextureLoader.ShowFolder + (world + 1)))!.Pixels, show.Pixels);
        // The theme number counts from one, so one is taken off to get the set index. Both calls
        // must return the same texture object.
        Assert.Same(MaterialManager.TextureSetAt(LevelDesigner.GetStartingThemeNumberFor(1) - 1)![MaterialName.General],
            MaterialManager.GetTextureByLevelNumber(1, MaterialName.General));
        // Any fallback to a replacement colour would be counted here, so zero shows that all the
        // pictures above came from real files.
        Assert.Equal(0, MissingTextures.Count);
    }
}
