/*
 * Checks the ten-second limit and the offline branch of the global board's refresh, by calling
 * OnClickRefresh on the watched board and counting the 100006 posts and dialog messages that
 * follow.
 */
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Run.PlayerState;

namespace Vantorelle.StandIn.Game;

/// <summary>The global board's manual refresh against the stand-in's user-data service.</summary>
public sealed class LeaderboardRefreshTests : UserDataFixture
{
    public LeaderboardRefreshTests(ServerFixture fixture)
        : base(fixture)
    {
        StoreUserId();
        ProgressManager.SetProgressFor(0, 100, 2, 3, true);
        Views.OpenView(ViewsName.LeaderboardViewModule);
    }

    private static string Text(int id) => Singleton<LanguageManager>.GetSingleton().GetInfoByID(id);

    [Fact]
    public void TheFirstRefreshIsSentAndASecondWithinTenSecondsOnlyShowsTheNotice()
    {
        Global.OnClickRefresh(null);
        StepUntil(() => Posts(100006).Count == 1);
        // The clock moves with the frames: one long frame brings it to just short of 10 s after the refresh.
        Host.Step(9.5f - (float)(Vantorelle.Game.Core.Dates.DateTimeTool.NowTime - Global.m_Time).TotalSeconds);

        Global.OnClickRefresh(null);
        Frames.Settle(Host);

        Assert.Single(Posts(100006));
        Assert.Equal([Text(200)], Dialog.Messages);

        // A step of 10.5 s is past the limit even when counted from the refused click, so the
        // third click must send.
        Host.Step(10.5f);
        Global.OnClickRefresh(null);
        StepUntil(() => Posts(100006).Count == 2);
    }

    [Fact]
    public void OfflineTheRefreshShowsTheNoNetworkNoticeAndSendsNothing()
    {
        Online(false);

        Global.OnClickRefresh(null);
        Frames.Settle(Host);

        Assert.Equal([Text(46)], Dialog.Messages);
        Assert.Empty(Posts(100006));
    }
}
