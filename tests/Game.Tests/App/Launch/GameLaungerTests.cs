/*
 * Checks what a launch writes to the store and reports over the bridge, and the launcher's static
 * configuration and colour helpers. Each Launch acts as a new process over the same store and
 * clock, so a test stages a later start by changing prefs or the clock between two launches.
 * Reports is cleared by each Launch and holds the rows of the last one only. The configuration and
 * colour tests call static methods and need no launch.
 */
using Vantorelle.Engine;
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.App;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Debugging;

namespace Vantorelle.Game.Tests.App.Launch;

public sealed class GameLaungerTests : LaunchFixture
{
    [Fact]
    public void FirstLaunchStampsTheDeviceAndEntersTheMenu()
    {
        Launch();
        Assert.True(GameLaunger.m_Is_New_User);
        Assert.Equal(0, Prefs.Current.GetInt(GameLaunger.ResultPlayTimesKey, -1));
        Assert.True(Prefs.Current.HasKey(GameLaunger.ResultPlayTimesKey));
        Assert.Equal("1.9.7", Prefs.Current.GetString("AppVersion", ""));
        Assert.Equal("2024-03-09 10:00:00", EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_NEW_VERSION_INSTALL_TIME, ""));
        Assert.Equal(1, Prefs.Current.GetInt("LoginTimes", 0));
        Assert.True(Singleton<GameApp>.GetSingleton().Equals(StatesNames.Menu));
        Assert.Equal(53, Launcher.m_viewPool!.m_worlds.Count);
    }

    /// <summary>
    /// The first launch counts to 1, then the stored value is overwritten. The top value stays as
    /// it is instead of wrapping to a negative number, and -40 is taken as 0, so that launch makes
    /// it 1.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, int.MaxValue)]
    [InlineData(-40, 1)]
    public void TheLoginCountStopsAtItsTopAndABadOneStartsAgainFromZero(int stored, int after)
    {
        Launch();
        Prefs.Current.SetInt("LoginTimes", stored);
        Launch();
        Assert.Equal(after, Prefs.Current.GetInt("LoginTimes", 0));
    }

    [Fact]
    public void LaterLaunchesStampOnlyWhatChanged()
    {
        Launch();
        // A new player's launch stores 0 here, so the 9 that is still there after both later
        // launches shows that neither treated the player as new.
        Prefs.Current.SetInt(GameLaunger.ResultPlayTimesKey, 9);
        // With the clock at 11:00:00, an install time written again would differ from the first
        // stamp of 10:00:00.
        Clock.AdvanceSeconds(3600);
        Launch();
        Assert.False(GameLaunger.m_Is_New_User);
        Assert.Equal("2024-03-09 10:00:00", EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_NEW_VERSION_INSTALL_TIME, ""));
        Assert.Equal(2, Prefs.Current.GetInt("LoginTimes", 0));

        // A stored version other than the running one makes the next launch an update: version and
        // install time are stamped again, now with 11:00:00, but the player is still not a new
        // one.
        Prefs.Current.SetString("AppVersion", "1.9.6");
        Launch();
        Assert.False(GameLaunger.m_Is_New_User);
        Assert.Equal(9, Prefs.Current.GetInt(GameLaunger.ResultPlayTimesKey, -1));
        Assert.Equal("1.9.7", Prefs.Current.GetString("AppVersion", ""));
        Assert.Equal("2024-03-09 11:00:00", EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_NEW_VERSION_INSTALL_TIME, ""));
    }

    [Fact]
    public void SecondLauncherRemovesItself()
    {
        Launch();
        var second = new GameObject("GameLaunger 2");
        second.AddComponent<GameLaunger>();
        // One step is enough for the extra launcher to remove its object. The login count of 1
        // shows that it did so without counting a login.
        Host.Step();
        Assert.False(EngineObject.IsAlive(second));
        Assert.Equal(1, Prefs.Current.GetInt("LoginTimes", 0));
    }

    [Fact]
    public void OwnedRolesAreReportedInKindOrder()
    {
        using IDisposable byMarker = PropUtil.OwnRolesByMarker();
        // The balls are added before the first launch and survive it, because Launch starts the
        // host on the same device.
        PropUtil.AddBall(BallManager.RoleItemId(BallManager.BallType.FloatBall));
        PropUtil.AddBall(BallManager.RoleItemId(BallManager.BallType.MummyBall));
        Launch();
        Assert.Equal(
            new[] { "scenes=6&action=0&level=0&source=0&role=4", "scenes=6&action=0&level=0&source=0&role=9" },
            Reports.Where(r => r.Table == "vantorelle_games_role").Select(r => r.Row));
    }

    /// <summary>
    /// Here ownership is not switched to markers and no ball is added, yet twelve roles are
    /// reported. Range takes a start and a count, so the kinds run from 2 to 13.
    /// </summary>
    [Fact]
    public void EveryRoleButTheDefaultBallIsReportedAsOwned()
    {
        Launch();
        Assert.Equal(
            Enumerable.Range(2, 12).Select(kind => "scenes=6&action=0&level=0&source=0&role=" + kind),
            Reports.Where(r => r.Table == "vantorelle_games_role").Select(r => r.Row));
    }

    /// <summary>
    /// Only isRelease 1 picks the base path; 0 and 2 both pick the test path, even when that is
    /// empty. The version may be a JSON number or a string and ends up as text, so 7 becomes "7".
    /// </summary>
    [Theory]
    [InlineData("{\"resourcesVersion\": 7, \"isRelease\": 0, \"httpBasePath\": \"https://base\", \"httpTestPath\": \"https://test\"}", false, "https://test", "7")]
    [InlineData("{\"resourcesVersion\": \"1.2\", \"isRelease\": 1, \"httpBasePath\": \"https://base\", \"httpTestPath\": \"https://test\"}", true, "https://base", "1.2")]
    [InlineData("{\"resourcesVersion\": \"1\", \"isRelease\": 2, \"httpBasePath\": \"https://base\", \"httpTestPath\": \"\"}", false, "", "1")]
    public void ConfigurationPicksTheHostOfTheBuild(string json, bool release, string host, string version)
    {
        string root = Path.Combine(Path.GetTempPath(), "vantorelle-config-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(root, "Base", "JsonData"));
        File.WriteAllText(Path.Combine(root, "Base", "JsonData", "ConfigManager.json"), json);
        // The resource root is static, so the finally block puts it back even if the refresh
        // throws; otherwise later tests would read from a deleted folder.
        string before = Resources.Root;
        try
        {
            Resources.Root = root;
            GameLaunger.RefreshConfigManager();
        }
        finally
        {
            Resources.Root = before;
            Directory.Delete(root, true);
        }
        Assert.Equal((release, release, host, version), (DebugConfig.IsRelease, ConfigManager.m_isRelease, ConfigManager.m_httpBasePath, ConfigManager.m_version));
    }

    [Fact]
    public void PackagedConfigurationPointsAtNoReachableHost()
    {
        GameLaunger.RefreshConfigManager();
        Assert.True(ConfigManager.m_isRelease);
        // The "invalid" top-level domain is reserved and never resolves. Uri.Host has no trailing
        // slash, so one is added to match the expected ending.
        Assert.EndsWith(".invalid/", new Uri(ConfigManager.m_httpBasePath).Host + "/");
    }

    [Fact]
    public void HexColours()
    {
        // Digits are read as red, green, blue, alpha: FF is 1, 80 is 128/255, and the last pair 00
        // makes the colour fully transparent.
        Assert.Equal(new Color(1f, 128f / 255f, 0f, 0f), GameLaunger.HexToColor("FF800000"));
        Assert.Equal(new Color(0f, 0f, 0f, 0f), GameLaunger.HexToColor("00000000"));
        Assert.Equal(new Color(1f, 1f, 1f, 1f), GameLaunger.HexToColor("ffffffff"));
        // 0.5 times 255 is 127.5, and the expected 80 (128) shows that it is rounded up, not cut
        // to 7F.
        Assert.Equal("FF8000FF", GameLaunger.ColorToHex(new Color(1f, 0.5f, 0f, 1f)));
        // Five digits do not make a colour, and the result is opaque white, not an exception.
        Assert.Equal(new Color(1f, 1f, 1f, 1f), GameLaunger.HexToColor("12345"));
    }
}
