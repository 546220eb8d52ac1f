/*
 * Tests the server configuration: fetching its text, storing the entries in Prefs and reading them
 * back as typed values. ParseSettingsText writes each entry under SC_ plus the lower-case name and
 * then runs the tuning refresh; the getters read the entry, or return the caller's current value
 * and log why. RefreshData is a coroutine, so the fetch tests advance it with Host.Step and answer
 * through a recorded web layer. The stamp under RefreshDateKey tells whether the data is still
 * fresh.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Prefs;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Platform.Web;
using Vantorelle.Game.Tests.Platform;

namespace Vantorelle.Game.Tests.Net;

public sealed class ServerConfigsTests : PlatformFixture
{
    private int _refreshes;

    /// <summary>
    /// The hook is static, and xUnit builds a new instance for each test, so each test counts its
    /// refreshes from zero.
    /// </summary>
    public ServerConfigsTests() => ServerConfigs.RefreshGlobalParameters = () => _refreshes++;

    [Fact]
    public void RefreshFromEveryCallerRunsTheTuningRefreshOnce()
    {
        ServerConfigs.Refresh();
        ServerConfigs.Refresh();
        ServerConfigs.Refresh();
        Assert.Equal(1, _refreshes);
    }

    [Fact]
    public void WithoutAnEntryEveryGetterKeepsTheCurrentValueAndWarns()
    {
        using LogCapture log = Log.Capture();
        // A missing entry is a warning, not an error, and the message keeps the name as the caller
        // wrote it. A null string is printed as 'null', and the bool stands without quotes.
        Assert.Equal(3, ServerConfigs.GetIntFromPlayerPrefs(3, "LivesStarting"));
        Assert.Equal(1.5f, ServerConfigs.GetFloatFromPlayerPrefs(1.5f, "GameOverDelay"));
        Assert.True(ServerConfigs.GetBoolFromPlayerPrefs(true, "RateGameEnabled"));
        Assert.Null(ServerConfigs.GetStringFromPlayerPrefs(null, "Name"));
        Assert.Equal(
            new[]
            {
                "Server Configs: Warning: 'LivesStarting' couldn't be found in PlayerPrefs. Defaulting to existing value of '3'",
                "Server Configs: Warning: 'GameOverDelay' couldn't be found in PlayerPrefs. Defaulting to existing value of '1.5'",
                "Server Configs: Warning: 'RateGameEnabled' couldn't be found in PlayerPrefs. Defaulting to existing value of True",
                "Server Configs: Warning: 'Name' couldn't be found in PlayerPrefs. Defaulting to existing value of 'null'",
            },
            log.Warnings);
        Assert.Empty(log.Errors);
    }

    /// <summary>
    /// The limits are those of a 16-bit integer although the getter returns an int: 32767 is
    /// accepted, while 32768 falls back to the current value 3.
    /// </summary>
    [Theory]
    [InlineData("32767", 32767, null)]
    [InlineData("-32768", -32768, null)]
    [InlineData("32768", 3, "couldn't be pasred into an INTEGER. Defaulting to existing value of '3'")]
    [InlineData("2.5", 3, "pasred into an INTEGER")]
    public void IntegersAreSixteenBitOrTheCurrentValue(string stored, int expected, string? error)
    {
        Prefs.Current.SetString("SC_livesstarting", stored);
        using LogCapture log = Log.Capture();
        Assert.Equal(expected, ServerConfigs.GetIntFromPlayerPrefs(3, "LivesStarting"));
        if (error is null)
        {
            Assert.Empty(log.Errors);
        }
        else
        {
            Assert.Contains(error, Assert.Single(log.Errors));
        }
    }

    /// <summary>
    /// In the four cases that read, the current value is the opposite of the stored one, so
    /// returning it unchanged would fail. "2" is an integer but neither 0 nor 1, and "yes" is not
    /// even an integer, so each has its own message; both keep the current value.
    /// </summary>
    [Theory]
    [InlineData("1", false, true, null)]
    [InlineData("0", true, false, null)]
    [InlineData("TRUE", false, true, null)]
    [InlineData("false", true, false, null)]
    [InlineData("2", true, true, "couldn't be parsed into a BOOLEAN - please use")]
    [InlineData("yes", false, false, "couldn't be parsed into a BOOLEAN (or even an INTEGER) - please use")]
    public void BooleansAreWordsOrZeroAndOne(string stored, bool current, bool expected, string? error)
    {
        Prefs.Current.SetString("SC_ratedgame", stored);
        using LogCapture log = Log.Capture();
        Assert.Equal(expected, ServerConfigs.GetBoolFromPlayerPrefs(current, "RatedGame"));
        if (error is null)
        {
            Assert.Empty(log.Errors);
        }
        else
        {
            Assert.Contains(error, Assert.Single(log.Errors));
        }
    }

    [Fact]
    public void AFloatThatDoesNotReadKeepsTheCurrentValue()
    {
        Prefs.Current.SetString("SC_gameoverdelay", "soon");
        using LogCapture log = Log.Capture();
        Assert.Equal(1.5f, ServerConfigs.GetFloatFromPlayerPrefs(1.5f, "GameOverDelay"));
        Assert.Equal("Server Configs: Error: problem parsing 'GameOverDelay's stored string-value of 'soon' couldn't be parsed into a FLOAT. Defaulting to existing value of '1.5'", Assert.Single(log.Errors));
    }

    [Fact]
    public void AOneLineTextIsOnlyAHeaderAndStoresNothing()
    {
        // The first line is always skipped, so a text without a line break holds no entries, and
        // then no tuning refresh runs either.
        ServerConfigs.ParseSettingsText("\"LivesStarting\" = \"9\"");
        ServerConfigs.ParseSettingsText(string.Empty);
        Assert.False(ServerConfigs.TryGetStringFromPlayerPrefs("LivesStarting", out _));
        Assert.Equal(0, _refreshes);
    }

    [Fact]
    public void NamesAreStoredInLowerCaseAndFoundInAnyCase()
    {
        // After the header, a line needs a quoted name and a quoted value. The equals sign is
        // optional, text after the value is ignored and " 9 " is trimmed to 9. An empty value is
        // stored, but an empty name is skipped, so no bare SC_ key appears.
        ServerConfigs.ParseSettingsText("name = value\n \"LivesStarting\" = \" 9 \" ; note\nbroken \"line\n\"VideoSharing_Enabled\"=\"\"\n\"\" = \"skipped\"\n\"RateGameEnabled\" \"0\"");

        // The refresh runs once for the whole text, not once per entry.
        Assert.Equal(1, _refreshes);
        Assert.Equal("9", Prefs.Current.GetString("SC_livesstarting", "absent"));
        Assert.Equal(9, ServerConfigs.GetIntFromPlayerPrefs(3, "LIVESSTARTING"));
        Assert.Equal(9, ServerConfigs.GetIntFromPlayerPrefs(3, "livesStarting"));
        Assert.True(ServerConfigs.TryGetStringFromPlayerPrefs("videosharing_enabled", out string? empty));
        Assert.Equal(string.Empty, empty);
        Assert.Equal("0", Prefs.Current.GetString("SC_rategameenabled", "absent"));
        Assert.False(Prefs.Current.HasKey("SC_"));
    }

    [Fact]
    public void AFetchedConfigurationIsStoredAndStampedAndAFailedOneKeepsTheEntries()
    {
        var web = new RecordingWeb();
        PlatformWeb.Current = web;
        ServiceSettings.Load("{\"configDirectory\": \"https://config.example/dir/\"}");
        Prefs.Current.SetString("SC_livesstarting", "4");

        CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_A_SECOND, ServerConfigs.RefreshData());
        Host.Step();
        Assert.Equal(("GET", "https://config.example/dir/config.txt"), (web.Journal[0].Method, web.Journal[0].Url));
        using (LogCapture log = Log.Capture())
        {
            // The failure is handed over on the next step. It logs one error and leaves the stored
            // 4 untouched.
            web.Journal[0].Request.Fail("HTTP 404");
            Host.Step();
            Assert.Equal("Server Configs: Error: Problem trying to get www from: https://config.example/dir/config.txt.  Error message: HTTP 404", Assert.Single(log.Errors));
        }
        Assert.Equal("4", Prefs.Current.GetString("SC_livesstarting", string.Empty));
        // A failed fetch still counts as loaded and sets the stamp.
        Assert.True(ServerConfigs.hasLoadedDataFromGlobalRefresh);
        Assert.True(ServerConfigs.DataWasRefreshedInPeriod());

        // The data is fresh at this point, yet a second request goes out: RefreshData does not
        // check the stamp itself, so a caller that wants to wait must ask
        // DataWasRefreshedInPeriod.
        CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_A_SECOND, ServerConfigs.RefreshData());
        Host.Step();
        web.Journal[1].Request.Answer("  header\n\"LivesStarting\" \"12\"\n  ");
        Host.Step();
        Assert.Equal(12, ServerConfigs.GetIntFromPlayerPrefs(3, "LivesStarting"));
        // Only the successful answer ran the tuning refresh; the failed fetch did not.
        Assert.Equal(1, _refreshes);
    }

    [Fact]
    public void OfflineNothingIsFetched()
    {
        var web = new RecordingWeb { HasInternet = false };
        PlatformWeb.Current = web;
        CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_A_SECOND, ServerConfigs.RefreshData());
        Host.StepFrames(2);
        Assert.Empty(web.Journal);
        // No stamp is written offline, so the missed attempt does not pass for a fresh one.
        Assert.False(Prefs.Current.HasKey(ServerConfigs.RefreshDateKey));
    }

    /// <summary>
    /// The age is cut to whole minutes and must be below 6: 5.9 counts as 5 and is fresh, 6.0 is
    /// not. A stamp one minute in the future has a negative age and so counts as fresh. The stored
    /// format drops fractions of a second, which is too little to change these cases.
    /// </summary>
    [Theory]
    [InlineData(5.9, true)]
    [InlineData(6.0, false)]
    [InlineData(-1.0, true)]
    public void AStampYoungerThanSixWholeMinutesIsFresh(double minutesAgo, bool fresh)
    {
        DateTime now = Vantorelle.Engine.Timing.Clock.UtcNow;
        Prefs.Current.SetString(ServerConfigs.RefreshDateKey, now.AddMinutes(-minutesAgo).ToString("s", System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(fresh, ServerConfigs.DataWasRefreshedInPeriod());
    }

    [Fact]
    public void AnAbsentOrUnreadableStampIsNotFresh()
    {
        Assert.False(ServerConfigs.DataWasRefreshedInPeriod());
        // Text that is not a date is treated like a missing stamp and does not throw.
        Prefs.Current.SetString(ServerConfigs.RefreshDateKey, "yesterday");
        Assert.False(ServerConfigs.DataWasRefreshedInPeriod());
    }

    [Fact]
    public void TheRunsRefreshReadsTheRecordingSwitch()
    {
        // ResetState comes after the constructor has put in its counting hook and before Refresh,
        // so this refresh starts from the class's reset state and reaches the recording switch.
        ServerConfigs.ResetState();
        Prefs.Current.SetString("SC_videosharing_enabled", "1");
        ServerConfigs.Refresh();
        Assert.True(VideoSharingManager.videoSharingEnabled);
    }
}
