using System.Text.Json;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Net;
using Vantorelle.Game.Run.PlayerState;

namespace Vantorelle.StandIn.Game;

/// <summary>The level and global boards and the name change against the stand-in's user-data service.</summary>
public sealed class LeaderboardServiceTests : UserDataFixture
{
    /// <summary>
    /// The user id is the one StoreUserId writes, so the board takes this row for the player's own.
    /// The numbers are strings, which the game has to turn into integers.
    /// </summary>
    private const string MyRow = "{\"user_id\":\"u-7\",\"pic\":\"FR\",\"name\":\"Me\",\"global_num\":\"12\",\"score\":\"90\",\"diamonds\":\"3\",\"crown\":\"2\",\"multikill\":\"4\"}";
    private const string OtherRow = "{\"user_id\":\"u-2\",\"pic\":\"DE\",\"name\":\"Ana\",\"global_num\":\"1\",\"score\":\"100\",\"diamonds\":\"4\",\"crown\":\"3\",\"multikill\":\"9\"}";

    public LeaderboardServiceTests(ServerFixture fixture)
        : base(fixture)
    {
        StoreUserId();
    }

    private static LeaderboardDataManager Boards => LeaderboardDataManager.getInstance();

    private static string Text(int id) => Singleton<LanguageManager>.GetSingleton().GetInfoByID(id);

    private static string Stored(string key) => EncodeConfig.GetConfigUnecode(key, string.Empty);

    /// <summary>
    /// The protocol is a parameter so that a reply can carry another number than the 100008 asked
    /// for, while res_code stays 0 and gives no second reason for a refusal.
    /// </summary>
    private static string LevelReply(string protocol, string rows) =>
        "{\"res_code\":\"0\",\"protocol_ver\":\"" + protocol + "\",\"data\":{\"rankList\":[" + rows + "]}}";

    [Fact]
    public void OfflineALevelBoardStillAsksAndAFailureOnlyLogs()
    {
        Online(false);
        Service.Script(100008, "down", 503);
        Views.OpenView(ViewsName.SingleLeaderboardViewModule);
        using LogCapture log = Log.Capture();

        Boards.PostNewLevelScoreForService(true, 3);
        StepUntil(() => log.Contains("error = "));

        JsonElement body = UserDataStandIn.Json(Assert.Single(Posts(100008)));
        // The id goes out as a number and multikill as a string; each getter throws on the other
        // JSON kind, so the types are checked along with the values.
        Assert.Equal(("u-7", 3, "0"), (body.GetProperty("userid").GetString(), body.GetProperty("id").GetInt32(), body.GetProperty("multikill").GetString()));
        Assert.Empty(Dialog.Messages);
        Assert.Empty(Level.m_items);
    }

    [Fact]
    public void AnAcceptedLevelReplyFillsTheBoardKeepsTheCountryOnceAndIsStored()
    {
        // The own row comes second, so it is found by its user id and not by its place in the
        // list.
        Service.LevelRows = "[" + OtherRow + "," + MyRow + "]";
        Views.OpenView(ViewsName.SingleLeaderboardViewModule);

        Boards.PostNewLevelScoreForService(true, 5);
        StepUntil(() => Level.m_items.Count == 2);

        // All three come from the own row: global_num 12 is the ranking, pic FR the stored country
        // and multikill 4 the continuity_num.
        Assert.Equal(("12", "FR", 4), (Level.m_myRanking, Stored("KEY_LEADERBOARD_COUNTRY_CODE"), Level.m_items[1].continuity_num));
        Assert.True(Level.m_items[1].m_IsMy);
        Assert.Contains("\"u-7\"", Stored("KEY_SINGLE_LEADERBOARD_DATA_5"), StringComparison.Ordinal);

        // This reply has one row, so the count falling from 2 to 1 tells that it was taken in;
        // only then does the unchanged FR show that JP did not replace it.
        Service.LevelRows = "[" + MyRow.Replace("FR", "JP", StringComparison.Ordinal) + "]";
        Boards.PostNewLevelScoreForService(true, 5);
        StepUntil(() => Level.m_items.Count == 1);
        Assert.Equal("FR", Stored("KEY_LEADERBOARD_COUNTRY_CODE"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALevelReplyOfAnotherProtocolShowsTheStoredReplyOrTheFailure(bool hasStored)
    {
        if (hasStored)
        {
            // The key ends in the level's number, so this reply serves level 4 only.
            EncodeConfig.SetConfigUnecode("KEY_SINGLE_LEADERBOARD_DATA_4", LevelReply("100008", OtherRow));
        }
        Service.Script(100008, LevelReply("100007", MyRow));
        Views.OpenView(ViewsName.SingleLeaderboardViewModule);

        Boards.PostNewLevelScoreForService(true, 4);
        // Either outcome ends the wait: rows from the stored reply, or the failure message when
        // there is none.
        StepUntil(() => Level.m_items.Count > 0 || Dialog.Messages.Count > 0);

        if (hasStored)
        {
            // Ana stands in the stored reply only; the refused one held the row named Me.
            Assert.Equal("Ana", Assert.Single(Level.m_items).name);
            return;
        }
        Assert.Equal(new[] { Text(201) }, Dialog.Messages);
        Dialog.Callback!();
        Assert.False(Views.IsOpened(ViewsName.SingleLeaderboardViewModule));
    }

    /// <summary>
    /// Each case spoils one number of a row that would otherwise be accepted, once with a word and
    /// once with a decimal.
    /// </summary>
    [Theory]
    [InlineData("\"global_num\":\"12\"", "\"global_num\":\"twelve\"")]
    [InlineData("\"crown\":\"2\"", "\"crown\":\"2.5\"")]
    public void ARowValueThatIsNoIntegerDropsTheReplyUnstored(string from, string to)
    {
        Service.Script(100008, LevelReply("100008", MyRow.Replace(from, to, StringComparison.Ordinal)));
        Views.OpenView(ViewsName.SingleLeaderboardViewModule);
        using LogCapture log = Log.Capture();

        Boards.PostNewLevelScoreForService(true, 2);
        StepUntil(() => log.Contains("Parse User Exception = "));

        Assert.Empty(Level.m_items);
        // The pic FR was readable, yet neither it nor the reply is stored: a row that fails to
        // parse leaves nothing behind.
        Assert.Equal(string.Empty, Stored("KEY_SINGLE_LEADERBOARD_DATA_2"));
        Assert.Equal(string.Empty, Stored("KEY_LEADERBOARD_COUNTRY_CODE"));
    }

    /// <summary>
    /// The country code picks a flag file, so a code with a slash or a parent step could name a
    /// path elsewhere.
    /// </summary>
    [Theory]
    [InlineData("../../etc/passwd")]
    [InlineData("F/R")]
    [InlineData("..")]
    public void ACountryCodeThatCouldLeaveTheFlagFolderIsDropped(string pic)
    {
        Service.LevelRows = "[" + MyRow.Replace("FR", pic, StringComparison.Ordinal) + "]";
        Views.OpenView(ViewsName.SingleLeaderboardViewModule);

        Boards.PostNewLevelScoreForService(true, 1);
        StepUntil(() => Level.m_items.Count == 1);

        // The row stays on the board and loses only its country; FlagPath gives null for the same
        // code, so no path is built from it.
        Assert.Equal(string.Empty, Level.m_items[0].pic);
        Assert.Equal(string.Empty, Stored("KEY_LEADERBOARD_COUNTRY_CODE"));
        Assert.Null(LeaderboardDataManager.FlagPath(pic));
    }

    [Fact]
    public void AWaitingNameChangeIsResentAtEachOpeningUntilAcknowledged()
    {
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_LEADERBOARD_NAME, "Zed");
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_LEADERBOARD_COUNTRY_CODE, "NL");
        // The value 0 marks the stored name and country as not yet acknowledged, which is what
        // makes an opening send them again.
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_CHANGE_USERNAME_SUCCESS, "0");
        Service.Script(100007, "{\"res_code\":\"1\",\"protocol_ver\":\"100007\"}");

        Boards.PostNewLevelScoreForService(true, 1);
        StepUntil(() => Posts(100007).Count == 1 && Posts(100008).Count == 1);
        // Gives the refusal time to be handled, so that the flag is read after the reply and not
        // merely after the post.
        Frames.Settle(Host);
        Assert.Equal("0", Stored("KEY_CHANGE_USERNAME_SUCCESS"));

        Boards.PostNewLevelScoreForService(true, 1);
        StepUntil(() => Stored("KEY_CHANGE_USERNAME_SUCCESS") == "1");
        // The flag is 1 by now, so this third opening asks for the board alone: three 100008 posts
        // against two 100007.
        Boards.PostNewLevelScoreForService(true, 1);
        StepUntil(() => Posts(100008).Count == 3);
        Frames.Settle(Host);

        Assert.Equal(2, Posts(100007).Count);
        JsonElement body = UserDataStandIn.Json(Posts(100007)[0]);
        // The idType here is the full-width digit U+FF10, a different character from the ASCII 0
        // that the global post sends.
        Assert.Equal(("\uFF10", "NL", "Zed"), (body.GetProperty("idType").GetString(), body.GetProperty("pic").GetString(), body.GetProperty("name").GetString()));
    }

    [Fact]
    public void ANameChangeShowsOnTheOpenBoardsOwnRowBeforeTheReply()
    {
        Service.LevelRows = "[" + MyRow + "]";
        Views.OpenView(ViewsName.SingleLeaderboardViewModule);
        Boards.PostNewLevelScoreForService(true, 1);
        // The change can only rewrite an own row that is already on the board, so the first reply
        // must have filled it.
        StepUntil(() => Level.m_MyItem is not null);

        // No frame is stepped between this call and the assert, so the new name on the screen
        // comes from the call itself.
        Boards.ChangeUserData("Zed", "NL");

        // The row keeps the country the reply stored; the header shows the one sent.
        Assert.Equal(("Zed", "FR", "Zed", "NL"), (Level.m_MyItem!.m_UserName!.Text, Level.m_MyItem.m_CountryCode!.Text, Level.m_MyName!.Text, Level.m_MyCountryCode!.Text));
        StepUntil(() => Stored("KEY_CHANGE_USERNAME_SUCCESS") == "1");
    }

    [Fact]
    public void WithoutAUserIdANameChangeSendsAndChangesNothing()
    {
        // Takes back the id the constructor stored.
        Prefs().DeleteKey("KEY_USER_NET_ID");
        Views.OpenView(ViewsName.SingleLeaderboardViewModule);
        Service.LevelRows = "[" + MyRow + "]";

        Boards.ChangeUserData("New", "IT");
        Frames.Settle(Host);

        Assert.Empty(Server.Journal);
    }

    [Fact]
    public void TheGlobalBoardPostsTheTotalsAndFillsTheOpenScreen()
    {
        // Two levels at 100 make a score of 2; the gems add up to 2 + 4 = 6 and the crowns to 3 +
        // 2 = 5.
        ProgressManager.SetProgressFor(0, 100, 2, 3, true);
        ProgressManager.SetProgressFor(1, 100, 4, 2, true);
        Service.GlobalRows = "[" + MyRow + "]";
        Views.OpenView(ViewsName.LeaderboardViewModule);

        Boards.PostAllData(true);
        StepUntil(() => Global.m_items.Count == 1);

        JsonElement body = UserDataStandIn.Json(Assert.Single(Posts(100006)));
        Assert.Equal((2, 6, 5), (body.GetProperty("score").GetInt32(), body.GetProperty("diamonds").GetInt32(), body.GetProperty("crown").GetInt32()));
        Assert.Equal("0", body.GetProperty("idType").GetString());
        Assert.Equal((2, 6, 5), (Boards.m_AllPassProcess, Boards.m_AllDiamonds, Boards.m_AllCrowns));
        Assert.True(Global.m_MyItem is not null);
        Assert.Contains("\"rankcode\"", Stored("KEY_LEADERBOARD_DATA"), StringComparison.Ordinal);

        // The totals are still the 2, 6 and 5 just posted, so there is nothing new to send.
        Boards.PostAllData(false);
        Frames.Settle(Host);
        Assert.Empty(Posts(100005));
    }

    [Fact]
    public void TheLoadingsWarmUpSendsNothingAndKeepsTheTotalsSoTheFinishStillPostsThemOnce()
    {
        ProgressManager.SetProgressFor(0, 100, 2, 3, true);

        SynchronizeDataManager.WarmUp();
        Frames.Settle(Host);
        Assert.Empty(Server.Journal);
        // These fields hold the totals last posted. Had the warm-up filled them, the call below
        // would see no change and send nothing.
        Assert.Equal((0, 0, 0), (Boards.m_AllPassProcess, Boards.m_AllDiamonds, Boards.m_AllCrowns));

        Boards.PostAllData(false);
        StepUntil(() => Posts(100005).Count == 1);
        Frames.Settle(Host);
        JsonElement body = UserDataStandIn.Json(Assert.Single(Posts(100005)));
        Assert.Equal((1, 2, 3), (body.GetProperty("score").GetInt32(), body.GetProperty("diamonds").GetInt32(), body.GetProperty("crown").GetInt32()));
    }

    [Fact]
    public void ARefusedGlobalReplyWithoutARankCodeShowsTheStoredReply()
    {
        ProgressManager.SetProgressFor(0, 100, 2, 3, true);
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_LEADERBOARD_DATA, "{\"res_code\":\"0\",\"protocol_ver\":\"100006\",\"data\":{\"rankcode\":\"0\",\"rankList\":[" + OtherRow + "]}}");
        // The data has no rankcode, so the refusal counts as a failed request and the stored reply
        // is shown without a message.
        Service.Script(100006, "{\"res_code\":\"3\",\"protocol_ver\":\"100006\",\"data\":{}}");
        Views.OpenView(ViewsName.LeaderboardViewModule);

        Boards.PostAllData(true);
        StepUntil(() => Global.m_items.Count == 1);

        Assert.Equal("Ana", Global.m_items[0].name);
        Assert.Empty(Dialog.Messages);
    }

    [Fact]
    public void ARankCodeOfMinusOneShowsTheClosedNoticeWhoseButtonClosesTheBoard()
    {
        ProgressManager.SetProgressFor(0, 100, 2, 3, true);
        // Although res_code is 0, a rankcode of -1 takes the branch with the notice instead of
        // filling the board.
        Service.Script(100006, "{\"res_code\":\"0\",\"protocol_ver\":\"100006\",\"data\":{\"rankcode\":\"-1\",\"rankList\":[]}}");
        Views.OpenView(ViewsName.LeaderboardViewModule);

        Boards.PostAllData(true);
        StepUntil(() => Dialog.Messages.Count == 1);

        Assert.Equal(Text(206), Dialog.Messages[0]);
        Assert.Contains("scenes=5&action=4&reason=0&reason1=0", Reports);
        Dialog.Callback!();
        Assert.False(Views.IsOpened(ViewsName.LeaderboardViewModule));
    }

    /// <summary>
    /// The full names are needed because inside this class the simple name Prefs means this method.
    /// </summary>
    private static Vantorelle.Engine.Prefs.IPrefsStore Prefs() => Vantorelle.Engine.Prefs.Prefs.Current;
}
