/*
 * Drives ImageTools against a hand-filled MaterialManager, a fake resource source and a temporary
 * data folder. The constructor gives each level a named show picture, a named thumbnail and a
 * download path for both, so a test can tell from the returned name which picture was chosen.
 * Tests then mark levels complete through PerfectLevels, switch to downloaded mode or write files
 * into the folder, and check the picture, the ZelrManager cache or the source's counters. All of
 * this hangs on static slots, which Dispose resets.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Look;
using Vantorelle.Game.Tests.Content;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Tests.Scene;

/// <summary>The level card's picture in built-in and downloaded mode, and the release of a level's pictures.</summary>
public sealed class ImageToolsTests : IDisposable
{
    private readonly string _savedDataPath = Application.PersistentDataPath;
    /// <summary>
    /// A new GUID for each test instance keeps files written by one test from counting as downloads
    /// in another.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "vantorelle-cards-" + Guid.NewGuid().ToString("N"));
    private readonly CountingSource _source = new();
    private readonly PerfectLevels _levels = new();
    private readonly MaterialManager _manager;

    public ImageToolsTests()
    {
        HeadlessHost.Start();
        Directory.CreateDirectory(_folder);
        Application.PersistentDataPath = _folder;
        ResourcesManager.Source = _source;
        _source.Made[ImageTools.DefaultWorldPath] = () => new Texture2D(2, 2, "default");
        _source.Made[ImageTools.HalloweenWorldPath] = () => new Texture2D(2, 2, "halloween");
        Singleton<DataModuleManager>.GetSingleton().RegisterDataModule(_levels);
        var holder = new GameObject("MaterialManager");
        // The order matters: the object is switched off before the component is added, so the
        // manager joins an inactive object and the test fills its static slots itself.
        holder.SetActive(false);
        _manager = holder.AddComponent<MaterialManager>();
        MaterialManager.m_materialManager = _manager;
        MaterialManager.m_worldShowZelrPaths = new ZelrPathData?[ImageTools.LevelCount];
        MaterialManager.m_worldThumbnailZelrPaths = new ZelrPathData?[ImageTools.LevelCount];
        // Index i holds level i + 1, so level 36 sits at index 35. The names carry the level
        // number, not the index.
        for (int i = 0; i < ImageTools.LevelCount; i++)
        {
            _manager.WorldShowTextures.Add(new Texture2D(2, 2, "Show " + (i + 1)));
            _manager.WorldThumbnailTextures.Add(new Texture2D(2, 2, "Thumbnail " + (i + 1)));
            // The part before the first bar is the file name that Download writes and that
            // IsCached is asked about.
            MaterialManager.m_worldShowZelrPaths[i] = new ZelrPathData("show" + (i + 1) + ".png|2|2");
            MaterialManager.m_worldThumbnailZelrPaths[i] = new ZelrPathData("thumb" + (i + 1) + ".png|2|2");
        }
    }

    public void Dispose()
    {
        EngineRuntime.Reset();
        SingletonSlots.ResetAll();
        // The data path is static, so the saved value goes back before the folder it points to is
        // deleted.
        Application.PersistentDataPath = _savedDataPath;
        Directory.Delete(_folder, true);
    }

    /// <summary>
    /// An empty first show slot is enough to switch the lookup for other levels too: the tests call
    /// this and then ask for levels 2, 3, 4 and 7.
    /// </summary>
    private void DownloadedMode() => _manager.WorldShowTextures[0] = null;

    /// <summary>
    /// Writes a real 2 by 2 PNG under the persistent data path, so the file counts as downloaded
    /// without any network access.
    /// </summary>
    private void Download(string file) => File.WriteAllBytes(Path.Combine(_folder, file), TinyPng.Make(2, 2, 10, 20, 30));

    private static string? Picture(int level, string defaultPath = ImageTools.DefaultWorldPath) =>
        ImageTools.GetWorldNodeTexture(level, defaultPath)?.Name;

    [Fact]
    public void BuiltInPicturesFollowTheContentTestAndNumbersBelowOneMeanLevel36()
    {
        // Only level 36 is complete, so 0 and -3, which both mean 36, give its show picture, while
        // the incomplete level 5 gives its thumbnail.
        _levels.Complete.Add(36);
        Assert.Equal("Show 36", Picture(0));
        Assert.Equal("Show 36", Picture(-3, ImageTools.HalloweenWorldPath));
        Assert.Equal("Thumbnail 5", Picture(5, ImageTools.HalloweenWorldPath));
        Assert.DoesNotContain(_source.Asked, p => p.StartsWith("Base/Texture/", StringComparison.Ordinal));
    }

    [Fact]
    public void DownloadedModeFallsBackFromShowPictureToThumbnailToThePackagedPicture()
    {
        DownloadedMode();
        _levels.Complete.Add(3);
        _levels.Complete.Add(4);
        // Neither level has a file yet. The complete level 3 falls back to the path passed in, but
        // the incomplete level 7 gets the default picture although the Halloween path was passed.
        Assert.Equal("halloween", Picture(3, ImageTools.HalloweenWorldPath));
        Assert.Equal("default", Picture(7, ImageTools.HalloweenWorldPath));

        Download("thumb4.png");
        Texture2D? thumbnail = ImageTools.GetWorldNodeTexture(4, ImageTools.HalloweenWorldPath);
        Assert.Equal((2, 2), (thumbnail!.Width, thumbnail.Height));
        Assert.True(ZelrManager.IsCached("thumb4.png"));

        // Once the show picture exists it wins, even though the thumbnail is already cached.
        Download("show4.png");
        Texture2D? show = ImageTools.GetWorldNodeTexture(4, ImageTools.HalloweenWorldPath);
        Assert.NotSame(thumbnail, show);
        Assert.True(ZelrManager.IsCached("show4.png"));
    }

    [Fact]
    public void ALoginModuleWithoutTheContentTestReadsAsIncomplete()
    {
        // Drops the PerfectLevels module registered by the constructor, so the login module found
        // next is one without the completeness test.
        SingletonSlots.ResetAll();
        Singleton<DataModuleManager>.GetSingleton().RegisterDataModule(new Vantorelle.Game.Tests.Support.TestDataModule(DataNames.LoginDataModule));
        Assert.Equal("Thumbnail 36", Picture(36));
    }

    [Fact]
    public void LevelsAboveTheListsGiveTheFallBackWithOneError()
    {
        using LogCapture log = Log.Capture();
        Assert.Equal("halloween", Picture(54, ImageTools.HalloweenWorldPath));
        Assert.Contains("level 54", Assert.Single(log.Errors));
    }

    [Fact]
    public void UnloadingDropsTheLevelsDownloadedPicturesAndAlwaysAsksTheEngineToFreeUnusedOnes()
    {
        DownloadedMode();
        _levels.Complete.Add(2);
        Download("show2.png");
        Download("thumb2.png");
        Download("thumb36.png");
        ImageTools.GetWorldNodeTexture(2, ImageTools.DefaultWorldPath);
        // Asking for level 2's picture loads only its show file, so the thumbnail is put in the
        // cache directly. Index 1 is level 2.
        ZelrManager.Load(MaterialManager.m_worldThumbnailZelrPaths![1]!);
        // Level 0 means 36 here, and 36 is not complete, so this caches thumb36.png.
        ImageTools.GetWorldNodeTexture(0, ImageTools.DefaultWorldPath);

        // Unloading does not turn 0 into 36 as the lookup does: nothing leaves the cache, but the
        // engine is still asked to free unused assets.
        ImageTools.UnLoadWorldTexture(0);
        Assert.Equal(1, _source.Unused);
        Assert.True(ZelrManager.IsCached("thumb36.png") && ZelrManager.IsCached("show2.png"));

        ImageTools.UnLoadWorldTexture(2);
        Assert.Equal(2, _source.Unused);
        Assert.False(ZelrManager.IsCached("show2.png") || ZelrManager.IsCached("thumb2.png"));
        Assert.True(ZelrManager.IsCached("thumb36.png"));
    }

    /// <summary>
    /// Answers the completeness question from a set the test fills. It is found because GetName
    /// returns the login module's name and the class implements IPerfectLevelTest.
    /// </summary>
    private sealed class PerfectLevels : DataModule, IPerfectLevelTest
    {
        public HashSet<int> Complete { get; } = new();

        public bool GetIsPerfectForLevelNumber(int levelNumber) => Complete.Contains(levelNumber);

        public string GetName() => DataNames.LoginDataModule;

        public void HandleEvent(EventObject eventObject)
        {
        }

        public void SubscribeEvents(EventSystem eventSystem)
        {
        }
    }
}
