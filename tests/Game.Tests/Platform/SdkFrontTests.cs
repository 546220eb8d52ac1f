/*
 * Drives KestrelSDKScript from both sides: calls from the game that must reach the native bridge,
 * and messages from the native side that must change game state. Outgoing calls are compared as
 * text in Native, in the order they were made. Incoming ones are either delivered by receiver and
 * method name through NativeMessages or called directly on the shared m_builder instance.
 */
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Game.Tests.Platform;

public sealed class SdkFrontTests : PlatformFixture
{
    private static KestrelSDKScript Sdk => KestrelSDKScript.m_builder;

    /// <summary>
    /// The list is split at semicolons and empty entries are skipped, so ";;" asks nothing. Asking
    /// stops at the first hit: with a.app installed, b.app is not asked.
    /// </summary>
    [Theory]
    [InlineData(";;", "", new string[0], false)]
    [InlineData("a.app;b.app", "a.app", new[] { "a.app" }, true)]
    [InlineData("a.app;;b.app", "b.app", new[] { "a.app", "b.app" }, true)]
    [InlineData("a.app;b.app", "", new[] { "a.app", "b.app" }, false)]
    public void IsInstalledAsksInListOrderUpToTheFirstInstalledApp(string list, string installed, string[] asked, bool answer)
    {
        // Only isInstalled gets an answer here; null leaves other bridge calls without one from
        // this test.
        Bridge.BoolAnswer = (name, args) => name == "isInstalled" ? (string)args[0]! == installed : null;
        Assert.Equal(answer, Sdk.IsInstalled(list));
        Assert.Equal(asked.Select(a => "isInstalled(" + a + ")"), Native);
    }

    /// <summary>
    /// Types 1, 2 and 4 each lead to one native call with the address; 3 and 0 lead to none.
    /// </summary>
    [Theory]
    [InlineData(1, "startWebView(u)")]
    [InlineData(2, "jumpToGp(u)")]
    [InlineData(4, "jumpToBrowser(u)")]
    [InlineData(3, null)]
    [InlineData(0, null)]
    public void JumpToGpOpensThePageOfItsJumpType(int type, string? expected)
    {
        Sdk.JumpToGp("u", type, true, 0);
        Assert.Equal(expected is null ? Array.Empty<string>() : new[] { expected }, Native);
    }

    [Fact]
    public void TheLotteryJumpCarriesTheLotteryRecord()
    {
        // Type 10 takes the lottery route, and the last argument, 2, comes back as showType at the
        // end of the record.
        Sdk.JumpToGp("u", 10, false, 2);
        string sent = Assert.Single(Native);
        Assert.StartsWith("jumpToLottery(u,{\"propNumberData\":{\"propDatas\":[", sent);
        Assert.Contains("\"levelData\":{\"levelDatas\":[],\"scene\":0},\"showType\":2}", sent);
    }

    [Theory]
    [InlineData("zh_tw", "setLanguage(zh,tw)")]
    [InlineData("zh_cn", "setLanguage(zh,cn)")]
    [InlineData("en", "setLanguage(en,)")]
    [InlineData(null, "setLanguage(,)")]
    public void TheLanguageIsHandedOverWithItsRegion(string? code, string expected)
    {
        Sdk.ChangeGameLanguage(code);
        Assert.Equal(new[] { expected, "onLanguageInitOver()" }, Native);
        // The entry is there after each of these calls, whichever code was passed, null included.
        Assert.Equal(1, KestrelSDKScript.mapF!["zh_tw"]);
    }

    /// <summary>
    /// The outcome reads "scene|result". Result 1 becomes action 3, while 0 and 2 become action 4.
    /// A result outside these, such as 7, still sends a report, but with an empty row.
    /// </summary>
    [Theory]
    [InlineData("5|1", "scenes=5&type1=12&area1=1&action=3")]
    [InlineData("5|0", "scenes=5&type1=12&area1=1&action=4")]
    [InlineData("2|2", "scenes=2&type1=12&area1=1&action=4")]
    [InlineData("5|7", "")]
    public void AShareOutcomeIsReportedInTheCurrentWorld(string outcome, string row)
    {
        // WorldNum is static and ends up in the row as type1, so it is put back even when an
        // assertion fails.
        int before = GameManager.WorldNum;
        GameManager.WorldNum = 12;
        try
        {
            Vantorelle.Game.Platform.NativeMessages.Deliver("NativeUtils", "SharePicture", outcome);
            Assert.Equal(new[] { "reportTrackle(vantorelle_games_sharedata," + row + ",True)" }, Native);
        }
        finally
        {
            GameManager.WorldNum = before;
        }
    }

    /// <summary>
    /// Without the separator there is no result to read, and no report goes out, unlike "5|7",
    /// which sends an empty row.
    /// </summary>
    [Fact]
    public void AShareWithoutAResultReportsNothing()
    {
        Sdk.VTSystemFBShareCallback("5");
        Assert.Empty(Native);
    }

    [Fact]
    public void SdkMessagesSteerTheMusicTheCloudHandlerAndTheCrossPromotion()
    {
        MusicPlayer.init();
        Sdk.ControlMusic("1");
        Assert.True(MusicPlayer.IsPaused);
        Sdk.ControlMusic("0");
        Assert.False(MusicPlayer.IsPaused);

        int calls = 0;
        Sdk.m_cloudDataHandler = () => calls++;
        Sdk.CloudDataRefresh(string.Empty);
        Sdk.CloudDataRefresh(string.Empty);
        // A handler serves one refresh: the second call finds nothing to run, so the count stays
        // at 1.
        Assert.Equal(1, calls);
        Assert.Equal(KestrelSDKScript.CloudDataRefreshText, Sdk.m_info);

        // The hide message leaves IsShow at true, and a later request to show the activity answers
        // false.
        Sdk.HandleHidePloverActivity(string.Empty);
        Assert.True(PloverDataModule.IsShow);
        Assert.False(Sdk.ShowPloverActivity(3, true));
    }
}
