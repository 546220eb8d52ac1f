/*
 * Pins down how PropUtil keeps item counts: enciphered and clamped in the preferences, started
 * once from the item table, and announced by events and native calls. The counts live in static
 * state, so a test writes through one of PropUtil, EncodeConfig or Prefs and often checks through
 * another. NewProcess stands for a restart, after which a count has to come from storage. Events,
 * Native and BallsGiven collect the side effects in order.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Prefs;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Run.Ball;

namespace Vantorelle.Game.Tests.Run.Ball;

public sealed class PropUtilTests : InventoryFixture
{
    /// <summary>
    /// Column order of the tab-separated rows below: key names the stored count, back_up_key the
    /// marker that the starting count was given, and default_num that count.
    /// </summary>
    private const string Header = "id\tnote\tname\ttype\tkey\tback_up_key\tdefault_num";

    [Fact]
    public void CountsAreStoredEncipheredAndSurviveARestart()
    {
        PropUtil.Set_Diamond(30);
        PropUtil.addProp(PropUtil.ID_FUHUO, 4);
        PropUtil.Role_Fragment = 17;

        string stored = Prefs.Current.GetString("prop_count_12", "");
        Assert.NotEqual("30", stored);
        Assert.Equal("30", EncodeConfig.getConfig("prop_count_12", ""));
        Assert.Equal(30, PropUtil.Get_Diamond());
        // A write that goes past PropUtil shows in the next read, so Get_Diamond asks the store
        // and does not answer with a remembered 30.
        EncodeConfig.setConfig("prop_count_12", "31");
        Assert.Equal(31, PropUtil.Get_Diamond());
        PropUtil.Set_Diamond(30);

        NewProcess();
        Assert.Equal((30, 4, 17), (PropUtil.Get_Diamond(), PropUtil.Get_Fuhuo(), PropUtil.Role_Fragment));
    }

    [Theory]
    [InlineData("-1000000", 0)]
    [InlineData("2147483647", StoredBounds.MaxItemCount)]
    public void AStoredCountOutOfBoundsWithAMatchingCheckStringIsClampedAsItIsRead(string stored, int read)
    {
        PropUtil.Get_Diamond(); // the first read gives the starting counts
        // Writing through setConfig keeps the check string matching, so the bounds are what has to
        // stop this value.
        EncodeConfig.setConfig("prop_count_12", stored);
        using var log = Log.Capture();
        Assert.Equal(read, PropUtil.Get_Diamond());
        Assert.Equal(read, PropUtil.Get_Diamond());
        // Two reads, one warning: the second read stays silent.
        Assert.Single(log.Warnings, l => l.Contains("under prop_count_12 lies outside 0 to 999999999", StringComparison.Ordinal));
    }

    [Fact]
    public void AFirstStartGivesEachRowItsStartingCountOnce()
    {
        // Row 6 starts at -3 to show that a negative start reads as 0, and row 2 has type 5, the
        // infinite item.
        UseTable("Prop_prop", Header,
            "1\tballs\tballs\t1\tc1\tm1\t5",
            "2\tinfinite\tinfinite\t5\tc2\tm2\t7",
            "3\tshields\tshields\t1\tc3\tm3\t4",
            "4\tkeys\tkeys\t1\tc4\tm4\t2",
            "6\thearts\thearts\t1\tc6\tm6\t-3",
            "12\tdiamonds\tdiamonds\t1\tc12\tm12\t9");

        Assert.Equal(9, PropUtil.Get_Diamond());
        Assert.Equal((2, 0), (PropUtil.Get_YaoShi(), PropUtil.Super_Heart));
        // Balls and shields are started by their own keepers; the infinite item gets no entry.
        Assert.Equal((10, 0), (PropUtil.Get_Ball(), PropUtil.Get_Shield()));
        Assert.False(Prefs.Current.HasKey("c1") || Prefs.Current.HasKey("c2") || Prefs.Current.HasKey("c3"));
        Assert.Equal(new[] { 1, 1, 1 }, new[] { "m4", "m6", "m12" }.Select(k => Prefs.Current.GetInt(k, 0)));

        // After the restart diamonds stay at 1 instead of returning to 9, and keys read 0 instead
        // of 2 although their entry is gone: the marker m4 is enough to stop a second gift.
        PropUtil.Set_Diamond(1);
        Prefs.Current.DeleteKey("c4");
        NewProcess();
        Assert.Equal(1, PropUtil.Get_Diamond());
        Assert.Equal(0, PropUtil.Get_YaoShi());
    }

    /// <summary>
    /// 10 plus int.MaxValue would wrap around in int arithmetic and must end at CountCap; 10 plus
    /// int.MinValue must end at 0. A grant of 5 leaves 2,000,000 as it is, while spending 5 gives
    /// 1,999,995.
    /// </summary>
    [Theory]
    [InlineData(10, int.MaxValue, PropUtil.CountCap)]
    [InlineData(PropUtil.CountCap, 1, PropUtil.CountCap)]
    [InlineData(2_000_000, 5, 2_000_000)]
    [InlineData(2_000_000, -5, 1_999_995)]
    [InlineData(10, -1_000_000, 0)]
    [InlineData(10, int.MinValue, 0)]
    public void AGrantStopsAtTheCapAndASpendingAtZeroWithoutOverflow(int held, int count, int expected)
    {
        PropUtil.Set_Diamond(held);
        PropUtil.addProp(PropUtil.ID_DIAMOND, count);
        PropUtil.addProp(PropUtil.ID_DIAMOND, count > 0 ? count : 0);
        Assert.Equal(expected, PropUtil.Get_Diamond());
    }

    /// <summary>
    /// Event 19 carries the item's id, for a spending as well as for a grant. Granted balls are
    /// handed on (3 gives [3]) without an event, the infinite item gives 15 balls and event 13, and
    /// ids 13 and 999 cause nothing.
    /// </summary>
    public static TheoryData<int, int, int[], string, string> Grants => new()
    {
        // id, count, balls given, events "id:payload", native calls
        { PropUtil.ID_DIAMOND, 5, [], "19:12", "" },
        { PropUtil.ID_DIAMOND, -2, [], "19:12", "" },
        { PropUtil.ID_HAZE_REMIX, 1, [], "19:2003", "" },
        { PropUtil.ID_KEY, 2, [], "19:4", "appsflyerTrackEvent af_get_key {\"af_event_type\":\"get_key\"}" },
        { PropUtil.ID_BALL, 3, [3], "", "" },
        { PropUtil.ID_INFINITE, 1, [15], "13:", "" },
        { PropUtil.ID_UNLIMITED_BALL_FOR_24_HOURS, 1, [], "11:", "" },
        { PropUtil.ID_MechanicsBall, 1, [], "19:105", "reportTrackle vantorelle_games_checkbuy scenes=1&action=10&orderid=0&remark=0&productid=105 False" },
        { 13, 5, [], "", "" },
        { 999, 1, [], "", "" },
    };

    [Theory]
    [MemberData(nameof(Grants))]
    public void GrantsFollowTheItemKind(int id, int count, int[] balls, string events, string native)
    {
        // Five diamonds in hand let the -2 row end at 3 instead of being cut off at 0. The lists
        // are cleared afterwards because this write raises an event too.
        PropUtil.Set_Diamond(5);
        PropUtil.Role_Fragment = 0;
        Events.Clear();
        Native.Clear();
        using IDisposable byMarker = PropUtil.OwnRolesByMarker();

        PropUtil.addProp(id, count);

        Assert.Equal(balls, BallsGiven);
        Assert.Equal(events, string.Join(" ", Events.Select(e => e.Id + ":" + e.Payload)));
        Assert.Equal(native, string.Join(" | ", Native));
        int expected = id switch
        {
            PropUtil.ID_DIAMOND => 5 + count,
            PropUtil.ID_HAZE_REMIX or PropUtil.ID_KEY or PropUtil.ID_INFINITE => count,
            PropUtil.ID_BALL => 10,
            _ => PropUtil.IsRole(id) ? 1 : 0,
        };
        int actual = id == PropUtil.ID_BALL ? PropUtil.Get_Ball() : PropUtil.getPropCount(id);
        Assert.Equal(expected, actual);
        Assert.Equal(id == PropUtil.ID_MechanicsBall, PropUtil.HasBall(PropUtil.ID_MechanicsBall));
    }

    /// <summary>
    /// With nothing granted HasBall already answers true; inside the OwnRolesByMarker scope it
    /// needs a marker and answers false. The count of the shield ball is 1 either way.
    /// </summary>
    [Fact]
    public void EveryRoleCountsAsOwnedAndCountsOne()
    {
        Assert.True(PropUtil.HasBall(PropUtil.ID_NanguaBall));
        Assert.Equal(1, PropUtil.getPropCount(PropUtil.ID_SHIELDBALL));
        using IDisposable byMarker = PropUtil.OwnRolesByMarker();
        Assert.False(PropUtil.HasBall(PropUtil.ID_NanguaBall));
        Assert.Equal(1, PropUtil.getPropCount(PropUtil.ID_SHIELDBALL));
    }

    [Fact]
    public void RevivalHeartsAndShieldsAnswerWhatIsStored()
    {
        PropUtil.Set_Fuhuo(3);
        PropUtil.Set_Shield(2);
        PropUtil.addProp(PropUtil.ID_SHIELD, 2);
        PropUtil.Set_Fuhuo(PropUtil.Get_Fuhuo() - 1);

        Assert.Equal((2, 4), (PropUtil.Get_Fuhuo(), PropUtil.Get_Shield()));
        Assert.Equal(new (int, object?)[] { (19, 5), (19, 3), (19, 3), (19, 5) }, Events);
    }

    [Fact]
    public void TimedItemsStoreZeroAndOtherCountsWriteWithoutEvents()
    {
        PropUtil.addProp(PropUtil.ID_UNLIMITED_REVIVE_FOR_TWO_HOURS, 3);
        PropUtil.addProp(PropUtil.ID_UNLIMITED_REVIVE_FOR_24_HOURS, 3);
        Events.Clear();

        // The written 7 is dropped and 0 is read back, yet each write still raises event 19 with
        // the item's id.
        PropUtil.Unlimited_Revive = 7;
        PropUtil.Unlimited_Revive_24h = 7;
        PropUtil.Unlimited_Ball_24h = 7;
        Assert.Equal((0, 0, 0), (PropUtil.Unlimited_Revive, PropUtil.Unlimited_Revive_24h, PropUtil.Unlimited_Ball_24h));
        Assert.Equal(new (int, object?)[] { (19, 8), (19, 9), (19, 10) }, Events);

        Events.Clear();
        PropUtil.Super_Heart = 2;
        PropUtil.Revive_Privilege = 3;
        PropUtil.Role_Fragment = 4;
        PropUtil.Level_Fragment = 5;
        PropUtil.Set_Ball(99);
        Assert.Equal((2, 3, 4, 5, 10), (PropUtil.Super_Heart, PropUtil.Revive_Privilege, PropUtil.Role_Fragment, PropUtil.Level_Fragment, PropUtil.Get_Ball()));
        Assert.Empty(Events);
        Assert.False(Prefs.Current.HasKey("prop_count_1"));
    }

    [Fact]
    public void KeysReportTheAttributionEventBeforeTheyAreStored()
    {
        PropUtil.EnsureInitialized();
        string? storedWhenReported = null;
        // The handler notes what is stored at the moment of the native call: 0 is the count before
        // the write, "none" would mean a missing entry, and null that no call came.
        Vantorelle.Game.Platform.NativeUtils.Instance.Sent += (_, _) => storedWhenReported = EncodeConfig.getConfig("prop_count_4", "none");

        PropUtil.Set_YaoShi(6);

        Assert.Equal("0", storedWhenReported);
        Assert.Equal(6, PropUtil.Get_YaoShi());
        Assert.Equal(new (int, object?)[] { (19, 4) }, Events);
    }

    [Fact]
    public void UnreadableCountsReadTheirDefaultWithAnError()
    {
        PropUtil.EnsureInitialized();
        // Two kinds of damage: text that cannot be deciphered, and text that deciphers but is no
        // number. Each read falls back to its item's default, 0 for diamonds and 10 for balls.
        Prefs.Current.SetString("prop_count_12", "not a cipher text!");
        EncodeConfig.setConfig("prop_count_1", "many");
        using var log = Log.Capture();

        Assert.Equal((0, 10), (PropUtil.Get_Diamond(), PropUtil.Get_Ball()));
        Assert.Contains(log.Lines, l => l.Contains("PRPU: ERROR: the stored count under prop_count_1 is unreadable; reading 10"));
    }

    [Fact]
    public void HealthBelowOneSetsTheRestoreTimeAnHourAhead()
    {
        Assert.Equal(0, PropUtil.health);
        PropUtil.health = 3;
        // Neither reading the initial 0 nor writing 3 sets a restore time.
        Assert.False(Store.HasKey(nameof(EncodeConfig.Key.KEY_RESTORE_HEALTH_TIME)));

        Host.Clock.Advance(TimeSpan.FromMinutes(5));
        // Taken after the clock moves and before health is written, so both sides use the same
        // instant.
        string expected = Vantorelle.Engine.Timing.Clock.Now.AddHours(1).ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);
        PropUtil.health = 0;

        Assert.Equal(0, PropUtil.health);
        Assert.Equal(expected, EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_RESTORE_HEALTH_TIME, ""));
        Assert.Equal("0", EncodeConfig.getConfig(PropUtil.HealthKey, ""));
        Assert.Equal(new (int, object?)[] { (80, null), (80, null) }, Events);
    }
}
