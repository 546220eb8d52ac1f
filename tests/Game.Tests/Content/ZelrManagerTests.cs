/*
 * Tests ZelrManager, which loads pictures from the local content base and caches one texture per
 * save path. The constructor points the persistent data path at a fresh folder, and tests write
 * real or broken picture bytes there with Put before loading them through a ZelrPathData
 * descriptor. Later steps swap the texture plugin to see when the render event is raised and when
 * a load fails. All of this state is static, so Dispose restores it before deleting the folder.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Content;
using Vantorelle.Game.Scene;

namespace Vantorelle.Game.Tests.Content;

/// <summary>The downloaded-picture cache over pictures in a fresh local content base.</summary>
public sealed class ZelrManagerTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this captures the path before it is
    /// replaced.
    /// </summary>
    private readonly string saved = Application.PersistentDataPath;
    private readonly string root = Path.Combine(Path.GetTempPath(), "vantorelle-zelr-" + Guid.NewGuid().ToString("N"));

    public ZelrManagerTests()
    {
        Application.PersistentDataPath = root;
        // PathManager is reset after the data path changes, here and in Dispose, so that its base
        // path follows the new value.
        PathManager.Reset();
        ZelrManager.Reset();
        Directory.CreateDirectory(Path.Combine(root, "Zelr"));
    }

    public void Dispose()
    {
        ZelrManager.Reset();
        Application.PersistentDataPath = saved;
        PathManager.Reset();
        Directory.Delete(root, true);
    }

    /// <summary>
    /// The base path is joined by plain concatenation, so it must already end with a separator.
    /// </summary>
    private void Put(string savePath, byte[] bytes) => File.WriteAllBytes(PathManager.m_localBasePath + savePath, bytes);

    [Fact]
    public void ADescriptorIsPathWidthAndHeight()
    {
        var data = new ZelrPathData("Zelr/show12.png|256|128");
        Assert.Equal(("Zelr/show12.png|256|128", "Zelr/show12.png", 256, 128), (data.m_strPath, data.m_savePath, data.m_width, data.m_height));

        var empty = new ZelrPathData("");
        Assert.Equal((string.Empty, 0, 0), (empty.m_savePath, empty.m_width, empty.m_height));
        Assert.False(ZelrManager.Exists(empty));
        // A descriptor with text must have all three parts, and both sizes must be numbers.
        Assert.Throws<FormatException>(() => new ZelrPathData("Zelr/a.png|256"));
        Assert.Throws<FormatException>(() => new ZelrPathData("Zelr/a.png|wide|128"));
    }

    [Fact]
    public void OneSavePathIsOneTextureUntilItIsUnloaded()
    {
        Put("Zelr/a.png", TinyPng.Make(2, 1, 255, 0, 0));
        Assert.True(ZelrManager.Exists(new ZelrPathData("Zelr/a.png|4|4")));

        Texture2D first = ZelrManager.Load(new ZelrPathData("Zelr/a.png|4|4"))!;
        Assert.Equal((2, 1, "a.png"), (first.Width, first.Height, first.Name)); // the picture's own size
        // The file is now 3 by 3 and the next descriptor asks for 64 by 32, yet the first texture
        // is returned: only the save path is the cache key, and neither the sizes nor the file on
        // disk are looked at again.
        Put("Zelr/a.png", TinyPng.Make(3, 3, 0, 255, 0));
        Assert.Same(first, ZelrManager.Load(new ZelrPathData("Zelr/a.png|64|32")));

        ZelrManager.Unload("Zelr/never-loaded.png", null);
        Assert.True(ZelrManager.IsCached("Zelr/a.png"));
        ZelrManager.Unload("Zelr/a.png");
        Texture2D again = ZelrManager.Load(new ZelrPathData("Zelr/a.png|4|4"))!;
        Assert.NotSame(first, again);
        // After Unload the file is read afresh, so the width is now that of the second picture.
        Assert.Equal(3, again.Width);
    }

    [Fact]
    public void AMissingFileFailsAndAnUnreadableOneStillGivesACachedTexture()
    {
        Assert.Throws<FileNotFoundException>(() => ZelrManager.Load(new ZelrPathData("Zelr/gone.png|4|4")));
        // The load throws before an entry is made, so a file that appears later can still be
        // loaded.
        Assert.False(ZelrManager.IsCached("Zelr/gone.png"));

        Put("Zelr/bad.png", new byte[] { 1, 2, 3 });
        using LogCapture log = Log.Capture();
        Texture2D bad = ZelrManager.Load(new ZelrPathData("Zelr/bad.png|5|6"))!;
        // Undecodable bytes do not throw. The texture keeps the 5 by 6 size from the descriptor,
        // is cached like a good one, and one error is logged.
        Assert.Equal((5, 6), (bad.Width, bad.Height));
        Assert.True(ZelrManager.IsCached("Zelr/bad.png"));
        Assert.Equal(1, log.Count("ZLMN: ERROR:"));
    }

    [Fact]
    public void TheRenderEventNeedsTheLibraryAndALibraryWithoutTheEntryPointFails()
    {
        Put("Zelr/a.png", TinyPng.Make(1, 1, 1, 2, 3));
        Put("Zelr/b.png", TinyPng.Make(1, 1, 1, 2, 3));
        var events = new List<int>();
        ZelrManager.RenderEvent += events.Add;
        using (LogCapture log = Log.Capture())
        {
            ZelrManager.Load(new ZelrPathData("Zelr/a.png|1|1"));
            ZelrManager.Load(new ZelrPathData("Zelr/b.png|1|1"));
            // Two loads without a plugin succeed, but the missing library is logged only once and
            // no render event is raised.
            Assert.Equal(1, log.Count("no zelinter5 library"));
        }
        Assert.Empty(events);

        // Both entries must go, or the loads below would be cache hits and never reach the plugin.
        ZelrManager.Unload("Zelr/a.png", "Zelr/b.png");
        ZelrManager.Plugin = new NullTexturePlugin();
        ZelrManager.Load(new ZelrPathData("Zelr/a.png|1|1"));
        Assert.Equal(new[] { ZelrManager.DecodedEvent }, events);

        ZelrManager.Plugin = new Unbound();
        NotSupportedException e = Assert.Throws<NotSupportedException>(() => ZelrManager.Load(new ZelrPathData("Zelr/b.png|1|1")));
        Assert.Equal("Unable to find method for p/invoke: 'GetRenderEventFunc'", e.Message);
        // The exception from the plugin leaves no cache entry for b.png, although the file itself
        // is a valid picture.
        Assert.False(ZelrManager.IsCached("Zelr/b.png"));

        // A direct call without the render event only swaps the texture.
        var texture = new Texture2D(8, 8);
        // The plugin still throws at this point, so a successful swap shows that its entry point
        // was not called. The 8 by 8 texture is replaced through the ref argument by the 1 pixel
        // wide picture, named after the file.
        ZelrManager.SetTexture(ref texture, PathManager.m_localBasePath + "Zelr/b.png", 0);
        Assert.Equal((1, "b.png"), (texture.Width, texture.Name));
        Texture2D kept = texture;
        ZelrManager.SetTexture(ref texture, "", 1);
        Assert.Same(kept, texture);
    }

    /// <summary>A library found without its entry points.</summary>
    private sealed class Unbound : ITexturePlugin
    {
        public int SetTextureData(byte[] pPathName, int nTexId, int texLength, int texWidth, bool isSync) => throw Missing(nameof(SetTextureData));

        public int TexClear() => throw Missing(nameof(TexClear));

        public nint GetRenderEventFunc() => throw Missing(nameof(GetRenderEventFunc));

        /// <summary>
        /// The test compares this message in full, and nameof ties it to the member that was
        /// called, so a failure shows which entry point ZelrManager reached first.
        /// </summary>
        private static NotSupportedException Missing(string name) => new("Unable to find method for p/invoke: '" + name + "'");
    }
}
