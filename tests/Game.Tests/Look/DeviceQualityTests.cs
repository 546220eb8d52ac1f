/*
 * Pins down how the device's quality level and tablet answer are decided, and which source wins
 * when several are set. Quality comes from the debug setting, then the stored choice, then a
 * memory comparison whose result is cached. These answers live in static state, so the constructor
 * resets them before each test, Dispose resets them after, and a test calls Reset midway when it
 * needs a fresh decision.
 */
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tests.Core.Persist;
using Xunit;
using Quality = Vantorelle.Game.Look.DeviceQualityChecker.Quality;

namespace Vantorelle.Game.Tests.Look;

public sealed class DeviceQualityTests : PlayerStateFixture
{
    public DeviceQualityTests()
    {
        DeviceQualityChecker.Reset();
        GameManager.DebugQuality = null;
    }

    [Theory]
    [InlineData(2048, 1024, Quality.High)]
    [InlineData(1024, 1024, Quality.Pour)]
    [InlineData(2048, 2048, Quality.Pour)]
    public void WithoutAStoredChoiceMemoryAboveTheMinimumGivesHighElsePour(int memory, int minimum, Quality expected)
    {
        // Memory must be strictly above the minimum for High: 2048 against 1024 passes, while
        // equal values give Pour.
        Application.SystemMemorySize = memory;
        DeviceQualityChecker.androidHighQualityMemoryMinimum = minimum;
        Assert.Equal(expected, DeviceQualityChecker.GetDeviceQuality());
        // Moves memory to the other side of the limit. In the first row 512 would now give Pour
        // and in the second 8192 would give High, so an unchanged answer shows the cache at work.
        Application.SystemMemorySize = memory == 1024 ? 8192 : 512;
        Assert.Equal(expected, DeviceQualityChecker.GetDeviceQuality()); // cached
    }

    [Fact]
    public void AStoredChoiceWinsOverTheCachedDecisionAtOnceAndTheDebugQualityOverTheStoredChoice()
    {
        Application.SystemMemorySize = 512;
        // This question also fills the cache with Pour, which the stored choice then has to beat
        // without a Reset.
        Assert.True(DeviceQualityChecker.QualityIsPour());
        DeviceQualityUtil.SetDefaultQuality(Quality.High);
        Assert.True(DeviceQualityChecker.QualityIsHigh());

        DeviceQualityUtil.SetDefaultQuality(Quality.Low);
        // More memory must not lift the stored Low.
        Application.SystemMemorySize = 4096;
        Assert.Equal(Quality.Low, DeviceQualityChecker.GetDeviceQuality());

        // The debug setting is copied on first use and then beats the stored choice.
        DeviceQualityChecker.Reset();
        GameManager.DebugQuality = Quality.Low;
        DeviceQualityUtil.SetDefaultQuality(Quality.High);
        Assert.Equal(Quality.Low, DeviceQualityChecker.GetDeviceQuality());
        GameManager.DebugQuality = Quality.High;
        Assert.Equal(Quality.Low, DeviceQualityChecker.GetDeviceQuality());
    }

    [Fact]
    public void AStoredChoiceOutsideTheThreeAnswersNoneButTheNotQuestions()
    {
        // Writes the preference directly, because 7 is no member of the enum. The positive
        // questions test for equality and all fail, so their negations all hold.
        PlayerPrefences.SetInt(DeviceQualityUtil.GAME_RENDERING_QUALITY, 7);
        Assert.Equal((false, false, false), (DeviceQualityChecker.QualityIsPour(), DeviceQualityChecker.QualityIsLow(), DeviceQualityChecker.QualityIsHigh()));
        Assert.True(DeviceQualityChecker.QualityIsNotPour() && DeviceQualityChecker.QualityIsNotLow() && DeviceQualityChecker.QualityIsNotHigh());
    }

    [Fact]
    public void NextQualityWalksUpFromTheLowestAndDownFromHigh()
    {
        DeviceQualityUtil.SetDefaultQuality(Quality.Pour);
        var walk = new List<int>();
        // Feeds each answer back as the stored choice. The level 1 leads to 2 on the way up but to
        // 0 on the way down, so the next step depends on the direction as well as on the level.
        for (int i = 0; i < 4; i++)
        {
            int next = DeviceQualityUtil.NextQuality;
            walk.Add(next);
            DeviceQualityUtil.SetDefaultQuality(next);
        }
        Assert.Equal([1, 2, 1, 0], walk);

        Prefs.Current.DeleteAll();
        Application.SystemMemorySize = 4096;
        DeviceQualityChecker.Reset();
        Assert.Equal(1, DeviceQualityUtil.NextQuality); // a High device, nothing stored
    }

    [Fact]
    public void TheTabletAnswerIsDecidedByTheFirstCallAndMeasuresTheShorterSide()
    {
        Screen.Window = new HeadlessWindow(1080, 1920, 320f);
        Assert.True(DeviceQualityChecker.CanGetPhysicalScreenWidth(out float inches, out int pixels));
        // The shorter side is 1080 pixels, and 1080 / 320 dots per inch = 3.375 inches.
        Assert.Equal((3.375f, 1080), (inches, pixels));
        Assert.False(DeviceQualityChecker.IsPad(false));
        Assert.False(DeviceQualityChecker.IsPad(true));
        Assert.False(DeviceQualityChecker.IsPad());

        // On the same window, a first call without an argument answers true, and that answer then
        // holds for IsPad(false) too.
        DeviceQualityChecker.Reset();
        Assert.True(DeviceQualityChecker.IsPad());
        Assert.True(DeviceQualityChecker.IsPad(false));

        // With a density of zero no width in inches can be worked out, so the call returns false
        // and hands back -1.
        Screen.Window = new HeadlessWindow(1080, 1920, 0f);
        Assert.False(DeviceQualityChecker.CanGetPhysicalScreenWidth(out float unknown));
        Assert.Equal(-1f, unknown);
    }

    /// <summary>
    /// The values put back here are static and would otherwise carry over into whichever test runs
    /// next.
    /// </summary>
    public override void Dispose()
    {
        DeviceQualityChecker.Reset();
        Application.Reset();
        Screen.Reset();
        GameManager.DebugQuality = null;
        base.Dispose();
    }
}
