/*
 * Checks how MaterialManager fills its texture sets and puts them on the materials. Small builds a
 * manager with the given number of sets, and its callback can add background descriptors; Shipped
 * builds the full one. Without descriptors the sets hold separate textures, while descriptors
 * together with a plugin switch to two buffers that are reused in turn. Tests then call
 * Initialize, ApplyTexture or LoadAndApplyTexture and compare texture identity, since sharing the
 * same object is what matters. Files go to a uniquely named temporary folder that is removed in a
 * finally block.
 */
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Look;
using Vantorelle.Game.Scene;

namespace Vantorelle.Game.Tests.Look;

public sealed class WorldTextureTests : LookFixture
{
    /// <summary>
    /// Loads nothing and reports 0; its only use is counting how often the manager asks for a
    /// clear.
    /// </summary>
    private sealed class FakePlugin : ITexturePlugin
    {
        public int Clears { get; private set; }

        public int SetTextureData(byte[] pPathName, int nTexId, int texLength, int texWidth, bool isSync) => 0;

        public int TexClear() => ++Clears;

        public nint GetRenderEventFunc() => 0;
    }

    private static MaterialManager.TextureSet Set(int i) => MaterialManager.WorldTextures![i];

    /// <summary>
    /// Reads the name from the material itself, so it shows what is applied and not what a set
    /// contains.
    /// </summary>
    private static string? Shown(MaterialName name) => Mat(name).MainTexture?.Name;

    [Fact]
    public void ASetSharesTexturesBetweenSlotsAndAMaterialWithoutASlotReadsTheBallQuad()
    {
        Small(3);
        MaterialManager.TextureSet set = Set(2);
        Assert.Equal("Fragile 2", set[MaterialName.Midground]!.Name);
        Assert.Equal("Fragile 2", set[MaterialName.Pickup]!.Name);
        // These four slots hold the set's single Enemy texture.
        Assert.All(new[] { MaterialName.BallTrail, MaterialName.Laser, MaterialName.Portal, MaterialName.Particle }, n => Assert.Equal("Enemy 2", set[n]!.Name));
        Assert.Equal("FragileActive 2", set[MaterialName.Finish]!.Name);
        Assert.Equal("Background 2", set[MaterialName.Background]!.Name);
        using LogCapture log = Log.Capture();
        // Ball has no slot of its own, so the indexer falls back to the ball quad and logs it.
        // Capture starts just before, which keeps entries from earlier steps out of the check.
        Assert.Equal("BallQuad 2", set[MaterialName.Ball]!.Name);
        Assert.NotEmpty(log.Entries);
    }

    /// <summary>
    /// Replacing the fragile texture of a set must carry over to the slots that shared it, Pickup
    /// and Midground; otherwise they would go on showing the old one.
    /// </summary>
    [Fact]
    public void InitialTexturesAlsoChangeTheSlotsThatSharedTheFragileTexture()
    {
        MaterialManager m = Small(2);
        m.SetinitialTextures(0);
        Texture2D fragile = Set(0)[MaterialName.Fragile]!;
        Assert.Equal(MaterialManager.InitialFragilePath, fragile.Name);
        Assert.Same(fragile, Set(0)[MaterialName.Pickup]);
        Assert.Same(fragile, Set(0)[MaterialName.Midground]);
        Assert.Same(fragile, Mat(MaterialName.Fragile).MainTexture);
        // Only the set that was asked for changes.
        Assert.Equal("Fragile 1", Set(1)[MaterialName.Fragile]!.Name);
        Texture2D background = Set(0)[MaterialName.Background]!;
        Assert.Same(background, Mat(MaterialName.Background).GetTexture(MaterialManager.altTexName));
        Assert.Same(background, Mat(MaterialName.Background).MainTexture);
    }

    [Fact]
    public void PluginModeKeepsTwoBuffersThatAlternateWithEachWorldChange()
    {
        var plugin = new FakePlugin();
        Small(53, m =>
        {
            for (int i = 0; i < 53; i++)
            {
                // A descriptor is file name, width and height split by bars, so these buffers are
                // 8 wide and 4 high.
                m.strWorldBackgrounds.Add("bg" + i + ".png|8|4");
            }
        });
        MaterialManager.Plugin = plugin;
        Assert.True(MaterialManager.bWorkInSpecTexture);
        // Only sets 0 and 1 own buffers; sets 2 to 52 refer to the textures of set 1.
        Assert.All(Enumerable.Range(2, 51), i =>
            Assert.All(MaterialManager.texturedMaterials, n => Assert.Same(Set(1)[n], Set(i)[n])));
        Assert.NotSame(Set(0)[MaterialName.General], Set(1)[MaterialName.General]);
        Assert.Equal((8, 4), (Set(0)[MaterialName.Background]!.Width, Set(0)[MaterialName.Background]!.Height));

        string? before = Shown(MaterialName.General);
        // Before Initialize has run, ApplyTexture changes neither the shown texture nor the ball
        // index.
        MaterialManager.ApplyTexture(5);
        Assert.Equal(before, Shown(MaterialName.General));
        Assert.Equal(0, MaterialManager.currentBallIndex);

        MaterialManager.Initialize(1);
        Assert.Equal(1, plugin.Clears);
        // texSwitch names the buffer on show, now 1, while curText holds the zero-based world
        // index.
        Assert.Equal((1, 0), (MaterialManager.texSwitch, MaterialManager.curText));
        Assert.Same(Set(1)[MaterialName.General], Mat(MaterialName.General).MainTexture);

        // A world change flips to the other buffer: 1 to 0 here, and back to 1 with the next call.
        MaterialManager.ApplyTexture(3);
        Assert.Equal(0, MaterialManager.texSwitch);
        Assert.Same(Set(0)[MaterialName.General], Mat(MaterialName.General).MainTexture);
        // curText now follows the level designer's next theme, while the ball index takes the
        // argument, 3.
        Assert.Equal(LevelDesigner.NextWorldThemeIndex, MaterialManager.curText);
        Assert.Equal(3, MaterialManager.currentBallIndex);
        MaterialManager.ApplyTexture(4);
        Assert.Equal(1, MaterialManager.texSwitch);
        Assert.Same(Set(1)[MaterialName.General], Mat(MaterialName.General).MainTexture);
    }

    [Fact]
    public void IgnoringTheTextureLoadSkipsOneStartingRecolourOnly()
    {
        var plugin = new FakePlugin();
        Small(2, m => m.strWorldBackgrounds.AddRange(new[] { "a.png|1|1", "b.png|1|1" }));
        MaterialManager.Plugin = plugin;
        // The flag works once: Initialize skips applying the texture and clears the flag. The
        // buffer switch, curText and the plugin clear still happen as usual.
        MaterialManager.bIgnoreApplyTexture = true;
        string? before = Shown(MaterialName.General);
        MaterialManager.Initialize(2);
        Assert.False(MaterialManager.bIgnoreApplyTexture);
        Assert.Equal(before, Shown(MaterialName.General));
        Assert.Equal((1, 1), (MaterialManager.texSwitch, MaterialManager.curText));
        Assert.Equal(1, plugin.Clears);
    }

    [Fact]
    public void APluginBufferTakesTheWorldsFileWhenItExists()
    {
        string folder = Path.Combine(Path.GetTempPath(), "vantorelle-look-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            Application.PersistentDataPath = folder;
            // Only the file of world 1 exists, so the pixels found below must come from it.
            File.WriteAllBytes(Path.Combine(folder, "bg1.png"), Png(2, 2, 10, 20, 30));
            Small(2, m => m.strWorldBackgrounds.AddRange(new[] { "bg0.png|2|2", "bg1.png|2|2" }));
            // Loads world 1 into buffer 0, so the world index and the buffer index differ on
            // purpose.
            MaterialManager.LoadAndApplyTexture(1, 0, true);
            Texture2D buffer = Set(0)[MaterialName.Background]!;
            // The first pixel as red, green, blue and an alpha of 255.
            Assert.Equal(new byte[] { 10, 20, 30, 255 }, buffer.Pixels[..4]);
            Assert.Same(buffer, Mat(MaterialName.Background).MainTexture);
            // The path is passed as one byte per character with a closing zero; in UTF-8 the
            // accented letter would take two bytes.
            Assert.Equal(new byte[] { 98, 0xE9, 0 }, MaterialManager.PluginPath("b\u00E9"));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void ALevelsTextureComesFromItsStartingSetOrFromTheDownloadedDescriptor()
    {
        MaterialManager m = Small(95);
        // The starting theme is a one-based number, so one is subtracted to index the sets.
        int t = LevelDesigner.GetStartingThemeNumberFor(3) - 1;
        Assert.Same(Set(t)[MaterialName.Background], MaterialManager.GetTextureByLevelNumber(3, MaterialName.Background));

        string folder = Path.Combine(Path.GetTempPath(), "vantorelle-look-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            Application.PersistentDataPath = folder;
            File.WriteAllBytes(Path.Combine(folder, "level-bg.png"), Png(3, 2, 200, 100, 50));
            m.WorldShowTextures[0] = null;
            for (int i = 0; i < 95; i++)
            {
                // Only the level's own entry names a file that exists, so a 3 by 2 result proves
                // the right descriptor was used.
                m.strWorldBackgrounds.Add(i == t ? "level-bg.png|3|2" : "other.png|3|2");
            }
            Assert.True(m.IsReadZelr);
            Texture2D? loaded = MaterialManager.GetTextureByLevelNumber(3, MaterialName.Background);
            Assert.Equal((3, 2), (loaded!.Width, loaded.Height));
            // The second request returns the same object, so the file is not turned into a new
            // texture each time.
            Assert.Same(loaded, MaterialManager.GetTextureByLevelNumber(3, MaterialName.Background));
            // In this mode the inner ball has no downloaded texture and the result is null.
            Assert.Null(MaterialManager.GetTextureByLevelNumber(3, MaterialName.BallInner));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void TheShippedManagerHasEveryTextureReplacingMissingOnesWithOneColourAndLoggingOnce()
    {
        string empty = Path.Combine(Path.GetTempPath(), "vantorelle-look-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(empty);
        try
        {
            // The empty root has to be set before Shipped runs, so that the texture lookups find
            // no files.
            Resources.Root = empty;
            using LogCapture log = Log.Capture();
            MaterialManager m = Shipped();
            Assert.All(KindLists(m), list => Assert.Equal(95, list.Count));
            Assert.Equal(53, m.WorldShowTextures.Count);
            Assert.False(m.IsReadZelr);
            Assert.False(MaterialManager.bWorkInSpecTexture);
            Assert.Equal(95, MaterialManager.WorldTextureSetCount);
            // All the missing textures together produce one line, and no separate resource
            // messages appear.
            Assert.Equal(1, log.Count("missing world textures are replaced"));
            Assert.DoesNotContain(log.Lines, l => l.StartsWith("RSRC", StringComparison.Ordinal));
            Texture2D general = Set(0)[MaterialName.General]!;
            // The replacement is filled with a colour from the palette of the same index, so it
            // still matches its world.
            Assert.Equal(MaterialManager.colorSets[0].GuiLightAlt.color, general.GetPixel(0, 0));
        }
        finally
        {
            // The root is static and would outlast the test, so it is pointed away from the folder
            // before that is deleted.
            Resources.Root = string.Empty;
            Directory.Delete(empty, true);
        }
    }
}
