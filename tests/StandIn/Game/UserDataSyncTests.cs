using System.Text.Json;
using Vantorelle.Game.App;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Net;

namespace Vantorelle.StandIn.Game;

/// <summary>Progress backup and restore against the stand-in's user-data service.</summary>
public sealed class UserDataSyncTests : UserDataFixture
{
    private static readonly string[] HeaderOrder = { "pv", "appid", "cv", "sv", "aid", "ct", "mcc", "id", "type" };

    public UserDataSyncTests(ServerFixture fixture)
        : base(fixture)
    {
    }

    private static string Text(int id) => Singleton<LanguageManager>.GetSingleton().GetInfoByID(id);

    private static SynchronizeDataManager Sync => SynchronizeDataManager.getInstance();

    private static string Levels(int count, Func<int, string> row) =>
        "[" + string.Join(",", Enumerable.Range(1, count).Select(row)) + "]";

    [Fact]
    public void OfflineARestoreSendsReportsAndShowsNothing()
    {
        Online(false);
        Sync.SyncUserData(true);
        Frames.For(Host, 0.3);

        Assert.Empty(Server.Journal);
        Assert.Empty(Reports);
        Assert.Empty(Dialog.Messages);
    }

    [Fact]
    public void WithoutAUserIdTheIdComesFirstThenTheProgressOfSixteenLevelsUnderIt()
    {
        ProgressManager.SetProgressFor(2, 100, 5, 2, true);
        Sync.SyncUserData(false);
        StepUntil(() => Posts(100003).Count == 1);

        JournalEntry ask = Server.Journal[0];
        Assert.Equal("100004", ask.Header("pv"));
        JsonElement askBody = UserDataStandIn.Json(ask);
        Assert.Equal(new[] { "deviceId" }, askBody.EnumerateObject().Select(p => p.Name));
        Assert.False(string.IsNullOrEmpty(askBody.GetProperty("deviceId").GetString()));

        JournalEntry post = Posts(100003)[0];
        Assert.Equal(HeaderOrder, post.Headers.Select(h => h.Key.ToLowerInvariant()).Where(HeaderOrder.Contains));
        Assert.Equal("u-1", post.Header("id"));
        Assert.Equal(askBody.GetProperty("deviceId").GetString(), post.Header("aid"));
        JsonElement body = UserDataStandIn.Json(post);
        Assert.Equal("u-1", body.GetProperty("userid").GetString());
        Assert.Equal(1, body.GetProperty("has_infinite").GetInt32());
        Assert.Equal(0, body.GetProperty("needresponse").GetInt32());
        JsonElement[] levels = body.GetProperty("level_data").EnumerateArray().ToArray();
        Assert.Equal(Enumerable.Range(1, 16), levels.Select(l => l.GetProperty("id").GetInt32()));
        Assert.Equal((100, 2), (levels[2].GetProperty("score").GetInt32(), levels[2].GetProperty("crown").GetInt32()));
        StepUntil(() => Reports.Contains("scenes=1&action=3&reason=0&reason1=998"));
        Assert.Empty(Dialog.Messages);
    }

    [Fact]
    public void AnIdReplyWithoutIdTypeKeepsTheIdAndSendsNoProgress()
    {
        Service.Script(100004, "{\"res_code\":\"0\",\"data\":{\"userid\":\"u-9\"}}");
        Sync.SyncUserData(false);
        StepUntil(() => SynchronizeDataManager.UserNetId == "u-9");
        Frames.For(Host, 0.3);

        Assert.Empty(Posts(100003));
    }

    [Fact]
    public void ARestoreMergesTheFirstSixteenAndNeverLowersALocalBest()
    {
        StoreUserId();
        ProgressManager.SetProgressFor(0, 90, 10, 3, true);
        Service.StoreProgress("u-7", Levels(20, id => "{\"id\":" + (id > 16 ? 3 : id) + ",\"score\":" + (id == 1 ? 40 : 77) + ",\"diamonds\":1,\"crown\":1}"));

        Sync.SyncUserData(true);
        StepUntil(() => Dialog.Messages.Count > 0);

        Assert.Equal(new[] { Text(168) }, Dialog.Messages);
        Assert.Equal(90, ProgressManager.GetProgress(0));
        Assert.Equal(77, ProgressManager.GetProgress(15));
        Assert.Contains("scenes=2&action=3&reason=990&reason1=998", Reports);
    }

    [Theory]
    [InlineData("[{\"id\":1,\"score\":100,\"diamonds\":1,\"crown\":1},{\"id\":99,\"score\":100,\"diamonds\":1,\"crown\":1}]")]
    [InlineData("[{\"id\":2,\"score\":5000,\"diamonds\":1,\"crown\":1}]")]
    [InlineData("[{\"id\":2,\"score\":100,\"diamonds\":-4,\"crown\":1}]")]
    [InlineData("[{\"id\":2,\"score\":100}]")]
    public void AMalformedRestoreFailsAndKeepsTheLocalProgress(string levelData)
    {
        StoreUserId();
        ProgressManager.SetProgressFor(1, 60, 4, 1, true);
        Service.Script(100003, "{\"res_code\":\"0\",\"data\":{\"needresponse\":\"1\",\"level_data\":" + levelData + "}}");

        Sync.SyncUserData(true);
        StepUntil(() => Dialog.Messages.Count > 0);

        Assert.Equal(new[] { Text(169) }, Dialog.Messages);
        Assert.Equal((60, 1), (ProgressManager.GetProgress(1), ProgressManager.GetCrowns(1)));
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
        StepUntil(() => Dialog.Messages.Count >= 2);
        Frames.For(Host, 0.2);

        Assert.Equal(new[] { Text(169), Text(169) }, Dialog.Messages);
        Assert.Single(Reports, r => r.StartsWith("scenes=2&action=4&reason=0&reason1=post user data--", StringComparison.Ordinal));
        Assert.Empty(Posts(100003));
    }

    [Fact]
    public void TheIdsAreKeptOutOfTheLog()
    {
        StoreUserId("secret-user");
        using Vantorelle.Engine.Diagnostics.LogCapture log = Vantorelle.Engine.Diagnostics.Log.Capture();
        Sync.SyncUserData(false);
        StepUntil(() => Reports.Count > 0);

        Assert.Contains(log.Lines, l => l.Contains("sync GetAllUserData = ", StringComparison.Ordinal));
        Assert.DoesNotContain(log.Lines, l => l.Contains("secret-user", StringComparison.Ordinal));
    }
}
