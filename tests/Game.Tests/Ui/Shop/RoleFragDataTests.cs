/*
 * Tests the role fragment data without opening the screens: the boxes a run takes, the spring
 * sale, the free and video periods, table loading and the data of the 3D page. Each test sets a
 * manual clock, fragments or stored values, calls the data module and then reads the store, the
 * native calls or the events collected by a probe. Several results depend on the time of an
 * earlier call, so the order of clock changes and refreshes matters.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.App;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Tests.App;
using Vantorelle.Game.Tests.Run.Ball;
using Vantorelle.Game.Ui.Revival;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Game.Tests.Ui.Shop;

/// <summary>The role data: level boxes, the sale, the free and video periods, the table faults and the 3D page's data.</summary>
public sealed class RoleFragDataTests : InventoryFixture
{
    private readonly ManualClock m_clock;
    /// <summary>
    /// The amounts carried by the level fragment event, in the order raised; the last one belongs
    /// to the latest run.
    /// </summary>
    private readonly List<object?> m_added = new();

    public RoleFragDataTests()
    {
        m_clock = Clock.UseManual();
        // Set in UTC, and the start times stored by the tests below are expected in the same time.
        m_clock.SetUtc(new DateTime(2026, 5, 4, 10, 0, 0, DateTimeKind.Utc));
        var probe = new Probe("69", new List<string>()) { OnEvent = e => m_added.Add(e.m_eventObject) };
        Singleton<EventSystem>.GetSingleton().SubscribeEvent(LocalMessageType.CC_LEVEL_ADD_FRAG_NUM_CURRENT, probe);
    }

    public override void Dispose()
    {
        // Static, so left on it would stop later tests from taking any boxes.
        ClimbingTowerDataModule.IsClimbing = false;
        // The doubled-row test captures the log without disposing of the capture itself.
        Log.Reset();
        base.Dispose();
    }

    /// <summary>
    /// The boxes at 40, 70 and 100 % hold 4, 6 and 10 fragments, and the stored state adds up those
    /// still closed: 1, 2 and 4, so 7 at first. A run to 45 takes 4 and leaves 6; a second to 75
    /// takes 6 and leaves 4. A run to 99 takes 4 + 6 = 10 and leaves the last box for the next.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100, 100 }, new[] { 20, 0 }, new[] { 0, 0 })]
    [InlineData(new[] { 45, 75 }, new[] { 4, 6 }, new[] { 6, 4 })]
    [InlineData(new[] { 99, 100 }, new[] { 10, 10 }, new[] { 4, 0 })]
    [InlineData(new[] { 39, 69 }, new[] { 0, 4 }, new[] { 7, 6 })]
    public void ARunTakesTheLevelsRemainingBoxesItsProgressReaches(int[] runs, int[] taken, int[] states)
    {
        int unreceived = 0;
        for (int i = 0; i < runs.Length; i++)
        {
            RoleFragCollectDataModule.AddLevelFragNum(5, runs[i]);
            unreceived += taken[i];
            // The event comes even when nothing was taken, as after the run to 39 %.
            Assert.Equal(taken[i], m_added[^1]);
            Assert.Equal(states[i].ToString(), Store.GetString("KEY_LEVEL_FRAG_STATE5", "?"));
            // Taken fragments add up here over the runs as waiting to be received; the player's
            // own count stays at zero, as checked after the loop.
            Assert.Equal(unreceived, RoleFragCollectDataModule.CanReceivedRoleFragNum);
        }
        Assert.Equal(0, PropUtil.Role_Fragment);
    }

    [Fact]
    public void TheClimbingTowerTakesNothingStoresNothingAndRaisesNothing()
    {
        ClimbingTowerDataModule.IsClimbing = true;
        RoleFragCollectDataModule.AddLevelFragNum(5, 100);
        // Not even an event with 0, unlike an ordinary run that reaches no box.
        Assert.Empty(m_added);
        Assert.False(Store.HasKey("KEY_LEVEL_FRAG_STATE5"));
    }

    /// <summary>
    /// The values 79 and 200 lie just outside the range and must leave neither an entry number nor
    /// a report.
    /// </summary>
    [Theory]
    [InlineData(80, "1", "scenes=1&action=1&ptype=4")]
    [InlineData(125, "3", "scenes=1&action=1&ptype=5")]
    [InlineData(199, "6", "scenes=1&action=1&ptype=6")]
    [InlineData(79, null, null)]
    [InlineData(200, null, null)]
    public void TheSaleStartsOnlyBetween80And199FragmentsWithTheFloatBallNotOwned(int fragments, string? entry, string? row)
    {
        using IDisposable owned = PropUtil.OwnRolesByMarker();
        var data = new RoleFragCollectDataModule();
        PropUtil.Role_Fragment = fragments;
        data.OpenSpringSaleUI();

        // A missing key becomes null, so that a sale that did not start differs from one that
        // stored an empty text.
        Assert.Equal(entry, Store.HasKey("KEY_SPRING_SALE_CURRENT_NUM") ? Store.GetString("KEY_SPRING_SALE_CURRENT_NUM", "") : null);
        Assert.Equal(row is null ? Array.Empty<string>() : new[] { "reportTrackle vantorelle_games_rolechips " + row + " True" },
            Native.Where(n => n.StartsWith("reportTrackle", StringComparison.Ordinal)).ToArray());
        if (entry is not null)
        {
            Assert.Equal("2026-05-04 10:00:00", Store.GetString("KEY_SPRING_SALE_START_TIME", ""));
            // Clearing the calls leaves just those of the second opening, which finds the sale
            // running and must not report a new start.
            Native.Clear();
            data.OpenSpringSaleUI();
            Assert.DoesNotContain(Native, n => n.StartsWith("reportTrackle", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void AnOwnedFloatBallKeepsTheSaleAway()
    {
        var data = new RoleFragCollectDataModule();
        // 90 lies inside the sale's range, and the roles are not switched to ownership by marker
        // here, so owning the ball is what keeps the sale away.
        PropUtil.Role_Fragment = 90;
        data.OpenSpringSaleUI();
        Assert.False(Store.HasKey("KEY_SPRING_SALE_START_TIME"));
    }

    /// <summary>
    /// Both limits belong to their period: the sale still runs at exactly one hour and is over a
    /// second later, and a new one may start at exactly 24 hours but not a second before. A clock
    /// set back before the start allows neither.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, true, false)]
    [InlineData(0, 59, 59, true, false)]
    [InlineData(1, 0, 0, true, false)]
    [InlineData(1, 0, 1, false, false)]
    [InlineData(23, 59, 59, false, false)]
    [InlineData(24, 0, 0, false, true)]
    [InlineData(-1, 0, 0, false, false)]
    public void ASaleFromTenIsInForceUntilElevenAndCanRestartAtTenNextDay(int hours, int minutes, int seconds, bool inForce, bool canStart)
    {
        var data = new RoleFragCollectDataModule();
        // With no start time stored, a sale may start but none is running.
        Assert.True(data.CanActiveSpringSale());
        Assert.False(data.IsInSpringSale());
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SPRING_SALE_START_TIME, "2026-05-04 10:00:00");
        m_clock.SetUtc(new DateTime(2026, 5, 4, 10, 0, 0, DateTimeKind.Utc) + new TimeSpan(hours, minutes, seconds));
        Assert.Equal((inForce, canStart), (data.IsInSpringSale(), data.CanActiveSpringSale()));
    }

    [Fact]
    public void TheFreePeriodRestartsAtTheFirstRefresh24HoursAfterItsOwnStart()
    {
        var data = new RoleFragCollectDataModule();
        m_clock.SetUtc(new DateTime(2026, 5, 4, 8, 0, 0, DateTimeKind.Utc));
        data.RefreshFreeFrag();
        Assert.True(data.CanFreeFragBeGeted());
        m_clock.SetUtc(new DateTime(2026, 5, 4, 9, 0, 0, DateTimeKind.Utc));
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_GET_ROLE_FRAG_BY_FREE, "1");
        // An hour into the period this refresh must leave the start at 08:00. If it moved the
        // start to 09:00, the refresh next morning would come after 23 hours and give nothing.
        data.RefreshFreeFrag();
        m_clock.SetUtc(new DateTime(2026, 5, 5, 7, 59, 59, DateTimeKind.Utc));
        data.RefreshFreeFrag();
        Assert.False(data.CanFreeFragBeGeted());
        m_clock.SetUtc(new DateTime(2026, 5, 5, 8, 0, 2, DateTimeKind.Utc));
        data.RefreshFreeFrag();
        Assert.True(data.CanFreeFragBeGeted());
        // The new period starts at the refresh that found the old one over, so two seconds past
        // the full day are kept.
        Assert.Equal("2026-05-05 08:00:02", Store.GetString("KEY_LAST_FREE_ROLE_FRAG_TIME", ""));

        // The video period counts the same way, two videos a period.
        data.RefreshAdFrag();
        data.AdFragUsed = 2;
        Assert.False(data.CanAdFragBeGeted());
        // Exactly 24 hours after the video period began, which is already enough for a new one.
        m_clock.SetUtc(new DateTime(2026, 5, 6, 8, 0, 2, DateTimeKind.Utc));
        data.RefreshAdFrag();
        Assert.True(data.CanAdFragBeGeted());
    }

    [Fact]
    public void ADoubledRoleRowIsLoggedAndTheFirstKept()
    {
        // Capturing starts before the module is built, because its constructor reads the table and
        // logs the fault.
        var lines = Log.Capture();
        UseTable("Balls_ballMessage",
            "id\tnote\tballtype\tlanguageid\tsublanguageid\ticonname\tsortid\tunlocknum",
            "1\tDefaultBall\t1\t11001\t11100\trole_defaultball\t1\t0",
            "2\tShieldBall\t2\t11002\t11100\trole_shieldball\t2\t40",
            "3\tShieldBall again\t2\t11003\t11100\trole_basketball\t3\t60");

        var data = new RoleFragCollectDataModule();

        // Title and unlock number both come from the first row for type 2; the second would give
        // 11003 and 60.
        Assert.Equal((11002, 40), (data.GetMessage(BallManager.BallType.ShieldBall)!.TitleID, data.GetMessage(BallManager.BallType.ShieldBall)!.UnlockFragNum));
        Assert.Equal(2, data.Messages.Count);
        Assert.Contains(lines.Lines, l => l.Contains("ROLE: ERROR:") && l.Contains("second row for ball type 2"));
    }

    [Theory]
    [InlineData(BallManager.BallType.ShieldBall, 101)]
    [InlineData(BallManager.BallType.NanguaBall, 101)]
    [InlineData(BallManager.BallType.EyeBall, 104)]
    [InlineData(BallManager.BallType.SoundBall, 107)]
    public void TheThreeDPageGivesEachRoleItsProductsPrice(BallManager.BallType type, int product)
    {
        // The expected price is read from the product table, so the test fixes which product a
        // role belongs to and not the amount. The shield and Nangua balls share product 101.
        string price = Vantorelle.Game.Data.LocalModelManager.Instance.GetProp_productModelInstance().GetElementById(product)!.default_price;
        Assert.Equal(price, Main3DDataModule.GetRolePrice(type));
    }

    [Fact]
    public void ANewPlayerMayBeShownThePagesAfterUsedUpTrialsOnlyFromTheSixteenthRun()
    {
        GameLaunger.m_Is_New_User = true;
        try
        {
            var page = new Main3DDataModule();
            var roles = new RoleFragCollectDataModule();
            for (int run = 1; run <= 15; run++)
            {
                // Asked before the start is counted, so the refusal covers runs 1 to 15 and the
                // count then stands at 16.
                Assert.False(page.IsCanShowWhenBallTestOver());
                Assert.False(roles.IsCanShowWhenBallTestOver());
                // The event is handed straight to both modules, as each keeps its own count.
                page.HandleEvent(new EventObject(LocalMessageType.CC_ON_GAMEPLAY_START));
                roles.HandleEvent(new EventObject(LocalMessageType.CC_ON_GAMEPLAY_START));
            }
            Assert.Equal(16, page.EnterLevelNum);
            Assert.True(page.IsCanShowWhenBallTestOver());
            Assert.True(roles.IsCanShowWhenBallTestOver());
            GameLaunger.m_Is_New_User = false;
            // A fresh module has counted no starts, so it is the cleared flag that lets the page
            // show.
            Assert.True(new Main3DDataModule().IsCanShowWhenBallTestOver());
        }
        finally
        {
            // Restored even when an assertion fails, since the class's clean-up does not touch
            // this static flag.
            GameLaunger.m_Is_New_User = false;
        }
    }
}
