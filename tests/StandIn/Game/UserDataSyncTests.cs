/*
 * Checks how SynchronizeDataManager backs up progress and restores it. SyncUserData(true) is the
 * restore a player asks for and ends in a dialog, text 168 on success and 169 on failure;
 * SyncUserData(false) runs without one. If no usable user id is stored, request 100004 fetches it
 * first, and 100003 then carries the progress under that id. Tests script the replies, step frames
 * until a post, message, report or log line appears, and compare ProgressManager with what was
 * there before. The later tests deal with ids the game must refuse and with what may appear in the
 * log.
 */
using System.Text.Json;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Net;
using Vantorelle.Game.Run.PlayerState;

namespace Vantorelle.StandIn.Game;

/// <summary>Progress backup and restore against the stand-in's user-data service.</summary>
public sealed class UserDataSyncTests : UserDataFixture
{
    /// <summary>
    /// The order matters: the test compares it with the order in which the headers arrived.
    /// </summary>
    private static readonly string[] HeaderOrder = { "pv", "appid", "cv", "sv", "aid", "ct", "mcc", "id", "type" };

    public UserDataSyncTests(ServerFixture fixture)
        : base(fixture)
    {
    }

    private static string Text(int id) => Singleton<LanguageManager>.GetSingleton().GetInfoByID(id);

    private static SynchronizeDataManager Sync => SynchronizeDataManager.getInstance();

    /// <summary>
    /// Calls row with 1 to count, the numbers the service uses for levels; ProgressManager counts
    /// the same levels from 0.
    /// </summary>
    private static string Levels(int count, Func<int, string> row) =>
        "[" + string.Join(",", Enumerable.Range(1, count).Select(row)) + "]";

    [Fact]
    public void OfflineARestoreSendsReportsAndShowsNothing()
    {
        Online(false);
        Sync.SyncUserData(true);
        // A request that is not sent gives nothing to wait for, so the frames run out before the
        // absence is checked.
        Frames.Settle(Host);

        Assert.Empty(Server.Journal);
        Assert.Empty(Reports);
        Assert.Empty(Dialog.Messages);
    }

    [Fact]
    public void WithoutAUserIdTheIdComesFirstThenTheProgressOfSixteenLevelsUnderIt()
    {
        // Index 2 is level 3 for the service, which is why the values are read back from
        // levels[2].
        ProgressManager.SetProgressFor(2, 100, 5, 2, true);
        Sync.SyncUserData(false);
        StepUntil(() => Posts(100003).Count == 1);

        // The first entry of the journal must be the request for the id, because the progress is
        // sent under the id it returns.
        JournalEntry ask = Server.Journal[0];
        Assert.Equal("100004", ask.Header("pv"));
        JsonElement askBody = UserDataStandIn.Json(ask);
        Assert.Equal(new[] { "deviceId" }, askBody.EnumerateObject().Select(p => p.Name));
        Assert.False(string.IsNullOrEmpty(askBody.GetProperty("deviceId").GetString()));

        JournalEntry post = Posts(100003)[0];
        // Header names do not depend on case, so they are compared in lower case. Headers outside
        // the list, such as those the HTTP client adds, are left out before the order is compared.
        Assert.Equal(HeaderOrder, post.Headers.Select(h => h.Key.ToLowerInvariant()).Where(HeaderOrder.Contains));
        Assert.Equal("u-1", post.Header("id"));
        // The device id sent in the body of the first request must be the one in the header of the
        // second.
        Assert.Equal(askBody.GetProperty("deviceId").GetString(), post.Header("aid"));
        JsonElement body = UserDataStandIn.Json(post);
        Assert.Equal("u-1", body.GetProperty("userid").GetString());
        Assert.Equal(1, body.GetProperty("has_infinite").GetInt32());
        Assert.Equal(0, body.GetProperty("needresponse").GetInt32());
        JsonElement[] levels = body.GetProperty("level_data").EnumerateArray().ToArray();
        // All sixteen levels are sent, although only one has progress.
        Assert.Equal(Enumerable.Range(1, 16), levels.Select(l => l.GetProperty("id").GetInt32()));
        Assert.Equal((100, 2), (levels[2].GetProperty("score").GetInt32(), levels[2].GetProperty("crown").GetInt32()));
        // The post is in the journal before its reply has been handled, so the report needs a wait
        // of its own.
        StepUntil(() => Reports.Contains("scenes=1&action=3&reason=0&reason1=998"));
        Assert.Empty(Dialog.Messages);
    }

    [Fact]
    public void AnIdReplyWithoutIdTypeKeepsTheIdAndSendsNoProgress()
    {
        // The reply has a userid but no idType: the id is taken over, and the sequence ends before
        // the progress is sent.
        Service.Script(100004, "{\"res_code\":\"0\",\"data\":{\"userid\":\"u-9\"}}");
        Sync.SyncUserData(false);
        StepUntil(() => SynchronizeDataManager.UserNetId == "u-9");
        Frames.Settle(Host);

        Assert.Empty(Posts(100003));
    }

    [Fact]
    public void ARestoreMergesTheFirstSixteenAndNeverLowersALocalBest()
    {
        StoreUserId();
        // The local 90 is above the 40 the service holds for this level, so a merge that simply
        // copied would lower it.
        ProgressManager.SetProgressFor(0, 90, 10, 3, true);
        // Twenty rows are stored. Rows 17 to 20 carry id 3 again, so that no id lies outside 1 to
        // 16, which would fail the restore.
        Service.StoreProgress("u-7", Levels(20, id => "{\"id\":" + (id > 16 ? 3 : id) + ",\"score\":" + (id == 1 ? 40 : 77) + ",\"diamonds\":1,\"crown\":1}"));

        Sync.SyncUserData(true);
        StepUntil(() => Dialog.Messages.Count > 0);

        Assert.Equal(new[] { Text(168) }, Dialog.Messages);
        // Level 1 keeps its local 90 over the 40 sent, and level 16, with no local progress, takes
        // the 77.
        Assert.Equal(90, ProgressManager.GetProgress(0));
        Assert.Equal(77, ProgressManager.GetProgress(15));
        Assert.Contains("scenes=2&action=3&reason=990&reason1=998", Reports);
    }

    /// <summary>Level data with "GEMS" and "GEMS+1" standing for the gems world 3 holds and one more.</summary>
    private static string WithGems(string levelData)
    {
        int gems = Singleton<DiamondCrownUtil>.GetSingleton().GetDiamondsByWorld(3);
        // The longer mark is replaced first. With 20 gems the other order would turn GEMS+1 into
        // 20+1, which is not JSON, and the case would fail for the wrong reason.
        return levelData.Replace("GEMS+1", (gems + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal)
            .Replace("GEMS", gems.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }

    /// <summary>
    /// The first five cases hold one bad entry: a score over 100, negative gems, missing fields,
    /// numbers far too large, and a fourth crown. The last three pair a good entry with a bad one,
    /// on either side, to show that nothing of such a reply is merged.
    /// </summary>
    [Theory]
    [InlineData("[{\"id\":2,\"score\":5000,\"diamonds\":1,\"crown\":1}]")]
    [InlineData("[{\"id\":2,\"score\":100,\"diamonds\":-4,\"crown\":1}]")]
    [InlineData("[{\"id\":2,\"score\":100}]")]
    [InlineData("[{\"id\":2,\"score\":100,\"diamonds\":2147483647,\"crown\":1000000}]")]
    [InlineData("[{\"id\":2,\"score\":100,\"diamonds\":1,\"crown\":4}]")]
    // nothing of a partly good reply, even when the bad entry is one gem past its world's
    [InlineData("[{\"id\":2,\"score\":100,\"diamonds\":1,\"crown\":3},{\"id\":3,\"score\":100,\"diamonds\":100000,\"crown\":1}]")]
    [InlineData("[{\"id\":2,\"score\":100,\"diamonds\":1,\"crown\":3},{\"id\":3,\"score\":100,\"diamonds\":GEMS+1,\"crown\":1}]")]
    [InlineData("[{\"id\":2,\"score\":101,\"diamonds\":1,\"crown\":3},{\"id\":3,\"score\":100,\"diamonds\":GEMS,\"crown\":3}]")]
    public void AMalformedRestoreFailsAndKeepsTheLocalProgress(string levelData)
    {
        StoreUserId();
        // Index 1 is level 2, which the replies name too. Its 60, 4 and 1 lie below the good
        // entries' score of 100 and 3 crowns, so even a partial merge would show.
        ProgressManager.SetProgressFor(1, 60, 4, 1, true);
        Service.Script(100003, "{\"res_code\":\"0\",\"data\":{\"needresponse\":\"1\",\"level_data\":" + WithGems(levelData) + "}}");

        Sync.SyncUserData(true);
        StepUntil(() => Dialog.Messages.Count > 0);

        Assert.Equal(new[] { Text(169) }, Dialog.Messages);
        Assert.Equal((60, 4, 1), (ProgressManager.GetProgress(1), ProgressManager.GetGems(1), ProgressManager.GetCrowns(1)));
        // Level 3 has no local progress, so any value here would come from the refused reply.
        Assert.Equal((0, 0), (ProgressManager.GetProgress(2), ProgressManager.GetGems(2)));
        Assert.Contains("scenes=2&action=4&reason=0&reason1=changeUserData--json Exception", Reports);
    }

    [Fact]
    public void ARestoreAtEveryBoundOfItsLevelIsMerged()
    {
        StoreUserId();
        // The limits themselves are allowed: 100 points, all gems of the world and 3 crowns for
        // level 3, and zeros for level 4.
        Service.Script(100003, "{\"res_code\":\"0\",\"data\":{\"needresponse\":\"1\",\"level_data\":" +
            WithGems("[{\"id\":3,\"score\":100,\"diamonds\":GEMS,\"crown\":3},{\"id\":4,\"score\":0,\"diamonds\":0,\"crown\":0}]") + "}}");

        Sync.SyncUserData(true);
        StepUntil(() => Dialog.Messages.Count > 0);

        Assert.Equal(new[] { Text(168) }, Dialog.Messages);
        // World 3, service id 3 and index 2 are the same level.
        int gems = Singleton<DiamondCrownUtil>.GetSingleton().GetDiamondsByWorld(3);
        Assert.Equal((100, gems, 3), (ProgressManager.GetProgress(2), ProgressManager.GetGems(2), ProgressManager.GetCrowns(2)));
    }

    /// <summary>
    /// An entry that cannot be read, because its id is outside 1 to 16, a field is missing or it is
    /// no object, ends the merge where it stands. This differs from a value out of bounds, which
    /// drops the entries before it as well.
    /// </summary>
    [Theory]
    [InlineData("{\"id\":99,\"score\":100,\"diamonds\":1,\"crown\":1}")]
    [InlineData("{\"id\":0,\"score\":100,\"diamonds\":1,\"crown\":1}")]
    [InlineData("{\"id\":3,\"score\":100,\"diamonds\":1}")]
    [InlineData("\"level three\"")]
    public void ARestoreKeepsTheEntriesBeforeAnUnreadableOneAndFails(string unreadable)
    {
        StoreUserId();
        ProgressManager.SetProgressFor(1, 60, 4, 1, true);
        // The unreadable entry stands between two good ones, so the result shows both what is kept
        // before it and what is left out after it.
        Service.Script(100003, "{\"res_code\":\"0\",\"data\":{\"needresponse\":\"1\",\"level_data\":[" +
            "{\"id\":1,\"score\":100,\"diamonds\":1,\"crown\":2}," + unreadable + ",{\"id\":2,\"score\":100,\"diamonds\":1,\"crown\":1}]}}");

        Sync.SyncUserData(true);
        StepUntil(() => Dialog.Messages.Count > 0);

        Assert.Equal(new[] { Text(169) }, Dialog.Messages);
        // Level 1 stood before the unreadable entry and is merged; level 2 came after it and keeps
        // its local 60, 4 and 1.
        Assert.Equal((100, 1, 2), (ProgressManager.GetProgress(0), ProgressManager.GetGems(0), ProgressManager.GetCrowns(0)));
        Assert.Equal((60, 4, 1), (ProgressManager.GetProgress(1), ProgressManager.GetGems(1), ProgressManager.GetCrowns(1)));
        Assert.Equal(0, ProgressManager.GetProgress(2));
        Assert.Contains("scenes=2&action=4&reason=0&reason1=changeUserData--json Exception", Reports);
    }

    [Fact]
    public void NoStoredProgressShowsTheFailureAndReportsIt()
    {
        StoreUserId("u-new");
        Sync.SyncUserData(true);
        StepUntil(() => Dialog.Messages.Count > 0);

        Assert.Equal(new[] { Text(169) }, Dialog.Messages);
        Assert.Equal(new[] { "scenes=2&action=4&reason=997&reason1=998" }, Reports);
    }

    [Fact]
    public void ATransportFailureOfTheIdDuringARestoreShowsTheFailureTwice()
    {
        Service.Script(100004, "down", 503);
        Sync.SyncUserData(true);
        // Waits for both messages; the frames after it would bring out a third.
        StepUntil(() => Dialog.Messages.Count >= 2);
        Frames.Settle(Host);

        Assert.Equal(new[] { Text(169), Text(169) }, Dialog.Messages);
        Assert.Single(Reports, r => r.StartsWith("scenes=2&action=4&reason=0&reason1=post user data--", StringComparison.Ordinal));
        // Without an id the restore must not go on to the progress request.
        Assert.Empty(Posts(100003));
    }

    [Fact]
    public void TheIdsAreKeptOutOfTheLog()
    {
        StoreUserId("secret-user");
        using Vantorelle.Engine.Diagnostics.LogCapture log = Vantorelle.Engine.Diagnostics.Log.Capture();
        Sync.SyncUserData(false);
        // A report is made once the reply has been handled, so the log then covers the whole
        // exchange.
        StepUntil(() => Reports.Count > 0);

        // Shows that the capture did see the sync, so the absence checked next is not that of an
        // empty log.
        Assert.Contains(log.Lines, l => l.Contains("sync GetAllUserData = ", StringComparison.Ordinal));
        Assert.DoesNotContain(log.Lines, l => l.Contains("secret-user", StringComparison.Ordinal));
    }

    /// <summary>
    /// The doubled backslashes leave JSON escapes in the reply, so the line break and the NUL exist
    /// only after the game has parsed it. The long id is well formed apart from its length.
    /// </summary>
    public static TheoryData<string, string> HostileIds => new()
    {
        { "header injection", "u-1\\r\\nX-Injected: 1" },
        { "a NUL", "u-1\\u0000" },
        { "200,000 characters", new string('x', 200_000) },
        { "not ASCII", "u-\\u00e9" },
        { "a space", "u 1" },
    };

    [Theory]
    [MemberData(nameof(HostileIds))]
    public void A_user_id_that_is_not_the_services_kind_is_refused_with_a_line_and_the_old_one_kept(string what, string id)
    {
        StoreUserId();
        Service.Script(100004, "{\"res_code\":\"0\",\"data\":{\"userid\":\"" + id + "\",\"idType\":\"1\"}}");
        using Vantorelle.Engine.Diagnostics.LogCapture log = Vantorelle.Engine.Diagnostics.Log.Capture();
        // Stays null until the callback runs, which keeps no answer apart from an answer other
        // than the failure.
        bool? failed = null;
        Sync.PostIdForService(state => failed = state == SynchronizeDataManager.SYNC_STATE.GET_USER_ID_FAIL, false);
        StepUntil(() => failed is not null);

        Assert.True(failed, what);
        Assert.Equal("u-7", SynchronizeDataManager.UserNetId);
        // Also requires that the refusal is the only error logged.
        Assert.Contains("the user id in the service's reply was refused", Assert.Single(log.Errors));
        // Later requests still carry the old id, whole.
        Sync.SyncUserData(false);
        StepUntil(() => Posts(100003).Count == 1);
        Assert.Equal("u-7", Posts(100003)[0].Header("id"));
        Assert.Null(Posts(100003)[0].Header("X-Injected"));
    }

    [Fact]
    public void A_stored_user_id_unlike_the_services_own_counts_as_none_and_never_reaches_a_header()
    {
        // Unlike in the replies above, these are real control characters, written straight into
        // the store.
        StoreUserId("u-1\r\nX-Injected: 1");
        using Vantorelle.Engine.Diagnostics.LogCapture log = Vantorelle.Engine.Diagnostics.Log.Capture();
        Sync.SyncUserData(false);
        StepUntil(() => Posts(100003).Count == 1);

        // The stored id counts as missing, so the game asks for a new one before it sends the
        // progress.
        Assert.Single(Posts(100004));
        Assert.All(Server.Journal, e => Assert.DoesNotContain('\n', e.Header("id") ?? string.Empty));
        Assert.Equal("u-1", Posts(100003)[0].Header("id"));
        Assert.Single(log.Errors, l => l.Contains("the stored user id", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("0\r\nX-Injected: yes")]
    [InlineData("3000 characters")]
    public void A_stored_id_type_unlike_the_services_own_is_not_sent(string type)
    {
        StoreUserId();
        // The label in the test data stands for a text of 3000 letters, which keeps the case's
        // name short.
        EncodeConfig.setConfig(nameof(EncodeConfig.Key.KEY_USER_NET_TYPE), type == "3000 characters" ? new string('t', 3000) : type);
        using Vantorelle.Engine.Diagnostics.LogCapture log = Vantorelle.Engine.Diagnostics.Log.Capture();
        Sync.SyncUserData(false);
        StepUntil(() => Posts(100003).Count == 1);

        // A header that is absent and one that is empty both count as not sent.
        Assert.Equal(string.Empty, Posts(100003)[0].Header("type") ?? string.Empty);
        Assert.Null(Posts(100003)[0].Header("X-Injected"));
        Assert.Single(log.Errors, l => l.Contains("the stored id type (", StringComparison.Ordinal));
    }

    [Fact]
    public void A_long_reply_with_newlines_is_logged_as_one_short_line_with_the_ids_masked()
    {
        // The line break is a real one inside a JSON string, which JSON does not allow, so the
        // reply cannot be parsed. It also tries to start a log line that looks like an error of
        // the game's own.
        string reply = "{\"res_code\":\"0\",\"data\":{\"userid\":\"secret-user\",\"idType\":\"1\"},\"x\":\"\nPRFS: ERROR: forged" + new string('y', 200_000) + "\"}";
        Service.Script(100004, reply);
        using Vantorelle.Engine.Diagnostics.LogCapture log = Vantorelle.Engine.Diagnostics.Log.Capture();
        bool? failed = null;
        Sync.PostIdForService(state => failed = state == SynchronizeDataManager.SYNC_STATE.GET_USER_ID_FAIL, false);
        StepUntil(() => log.Lines.Any(l => l.StartsWith("ex = ", StringComparison.Ordinal)));

        string line = Assert.Single(log.Lines, l => l.StartsWith("sync www data = ", StringComparison.Ordinal));
        // The reply has over 200,000 characters, so the logged line must have been cut.
        Assert.True(line.Length < 400, "the logged reply holds " + line.Length + " characters");
        Assert.DoesNotContain('\n', string.Concat(log.Lines));
        Assert.DoesNotContain("secret-user", string.Concat(log.Lines));
        // The break appears as a backslash and an n, so the forged text stays inside the line it
        // belongs to.
        Assert.Contains("\\nPRFS: ERROR: forged", line);
        // The line ends with the length of the whole reply, not of the part shown.
        Assert.EndsWith("(" + reply.Length + " characters)", line);
        // The parse failure is logged without the callback being run, which is why the wait above
        // looks for the ex line.
        Assert.Null(failed);
        Assert.Equal(string.Empty, SynchronizeDataManager.UserNetId);
    }

    [Fact]
    public void A_reply_over_the_limit_is_not_read_past_it_and_fails_as_the_request()
    {
        // Ten million characters are about 38 times the 262144 bytes taken.
        Service.Script(100004, "{\"res_code\":\"0\",\"data\":{\"userid\":\"secret-user\"},\"x\":\"" + new string('y', 10_000_000) + "\"}");
        using Vantorelle.Engine.Diagnostics.LogCapture log = Vantorelle.Engine.Diagnostics.Log.Capture();
        bool? failed = null;
        Sync.PostIdForService(state => failed = state == SynchronizeDataManager.SYNC_STATE.GET_USER_ID_FAIL, false);
        // Bounded by the request, not by time: once nothing is in flight any more the answer has come
        // within the frame that finished it, whatever became of the reply.
        StepUntil(() => failed is not null || Vantorelle.Engine.Net.NetPump.IsQuiet);
        Host.Step();

        Assert.True(failed, "the request ended without an answer");
        Assert.Contains("the reply is larger than the 262144 bytes taken", Assert.Single(log.Warnings));
        // Four y in a row could only come from the filling of the reply, so not even a part of the
        // body may be logged.
        Assert.DoesNotContain(log.Lines, l => l.Contains("yyyy", StringComparison.Ordinal) || l.Contains("secret-user", StringComparison.Ordinal));
        Assert.Equal(string.Empty, SynchronizeDataManager.UserNetId);
    }

    /// <summary>
    /// The three replies are refused at different stages: by their res_code, as text that is no
    /// JSON, and for a level id outside 1 to 16.
    /// </summary>
    [Theory]
    [InlineData("{\"res_code\":\"17\",\"data\":{}}", "res_code 17")]
    [InlineData("not json", "syn changeUserData = ")]
    [InlineData("{\"res_code\":\"0\",\"data\":{\"needresponse\":\"1\",\"level_data\":[{\"id\":99,\"score\":1,\"diamonds\":1,\"crown\":1}]}}", "lies outside 1 to 16")]
    public void A_restore_refused_at_start_up_logs_one_line_with_the_reason_and_shows_nothing(string reply, string reason)
    {
        StoreUserId();
        Service.Script(100003, reply);
        using Vantorelle.Engine.Diagnostics.LogCapture log = Vantorelle.Engine.Diagnostics.Log.Capture();
        Sync.SyncUserData(false);
        StepUntil(() => log.Errors.Any());
        // Lets a second error line or a late message show up before both are ruled out.
        Frames.Settle(Host);

        Assert.Contains(reason, Assert.Single(log.Errors, e => e.StartsWith("syn changeUserData", StringComparison.Ordinal)));
        // The check above counts only lines with its prefix; this one rules out errors of any
        // other kind.
        Assert.Single(log.Errors);
        Assert.Empty(Dialog.Messages);
    }
}
