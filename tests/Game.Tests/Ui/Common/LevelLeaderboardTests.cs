/*
 * Covers the leaderboard of a single level: row layout, shortened ranks, capped streaks, the
 * header with the player's stored results, and the one-time congratulation. Open points the hub at
 * a level card and then opens the board, which takes its level from there; addItem afterwards
 * delivers the rows and reveals the header. Stored progress and names must therefore be in place
 * before Open.
 */
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Menu;
using Row = Vantorelle.Game.Ui.Common.SingleLeaderboardItem.SingleLeaderboardItemData;

namespace Vantorelle.Game.Tests.Ui.Common;

public sealed class LevelLeaderboardTests : LeaderboardFixture
{
    private const string Screen = ViewsName.SingleLeaderboardViewModule;

    private static SingleLeaderboardViewModule Board => View<SingleLeaderboardViewModule>(Screen);

    /// <summary>
    /// The default row is unremarkable: half score, no streak, no crowns or diamonds. A test
    /// overrides only the values that its highlight or congratulation depends on.
    /// </summary>
    private static Row Record(long rank, bool mine = false, int crowns = 0, int diamonds = 0, int score = 50, int streak = 0) =>
        new() { global_num = rank, m_IsMy = mine, crowns_num = crowns, diamonds_num = diamonds, score_num = score, continuity_num = streak, name = "p" + rank, userID = "u" + rank };

    /// <summary>Opens the board for the hub's card of <paramref name="level"/>.</summary>
    private static void Open(int level)
    {
        // The board reads the level from the hub's current node, so node and key are set before
        // OpenView. The key 9 only has to match in both places.
        LoginViewModule hub = View<LoginViewModule>(ViewsName.LoginViewModule);
        hub.m_worldNodes[9] = new SelectView.WorldNode { m_levelNumber = level };
        hub.m_currentKey = 9;
        Views.OpenView(Screen);
    }

    [Fact]
    public void SevenRowsStepDown140WithTheSixth180LowerAndDotted()
    {
        Open(3);
        Board.addItem(Enumerable.Range(2, 7).Select(r => Record(r)).ToList());

        // Steps of 140 lead from -270 to -830, then the sixth row drops by 180 to -1010. None of
        // the records is marked as the own one, so here the gap and the dots depend on the place
        // in the list.
        Assert.Equal([-270f, -410f, -550f, -690f, -830f, -1010f, -1150f], Board.m_AllItem!.Select(r => r.Transform.LocalPosition.Y));
        Assert.Equal([false, false, false, false, false, true, false], Board.m_AllItem!.Select(r => r.m_Dot_Dot!.GameObject.ActiveSelf));
        Assert.True(Named(Screen, "MyItem").ActiveSelf);
        Assert.Equal((Texts.GetInfoByID(10003), Texts.GetInfoByID(230)),
            (Named(Screen, "Label_leaderboard_my").GetComponent<UILabel>()!.Text, Named(Screen, "Label_leaderboard_my_extend").GetComponent<UILabel>()!.Text));
    }

    /// <summary>
    /// 50000 is still shown as it is; the plus form begins at 50001, and negative ranks pass
    /// through unchanged.
    /// </summary>
    [Theory]
    [InlineData(50000L, "50000")]
    [InlineData(50001L, "50000+")]
    [InlineData(-1L, "-1")]
    public void RanksBeyond50000ShowAsFiftyThousandPlus(long rank, string text)
    {
        Open(3);
        Board.addItem([Record(rank)]);

        Assert.Equal(text, Board.m_AllItem![0].m_GlobalNum!.Text);
    }

    [Theory]
    [InlineData("50001", "50000+")]
    [InlineData("123", "123")]
    public void TheHeaderRankFollowsSetMyRanking(string ranking, string text)
    {
        Open(3);

        Board.SetMyRanking(ranking);

        Assert.Equal(text, Named(Screen, "ranking").GetComponent<UILabel>()!.Text);
    }

    [Fact]
    public void ARankingThatIsNoIntegerFailsAndKeepsTheHeader()
    {
        Open(3);
        Board.SetMyRanking("7");

        // The text is parsed before the label is touched, so a failure leaves the earlier "7"
        // standing.
        Assert.Throws<FormatException>(() => Board.SetMyRanking("seven"));
        Assert.Equal("7", Named(Screen, "ranking").GetComponent<UILabel>()!.Text);
    }

    [Fact]
    public void StreaksAreCappedAndFullMarksAreHighlighted()
    {
        Open(3);
        // Level 53's row (3 crowns, 3 diamonds) sets the marks whatever level the board shows.
        Board.addItem([Record(2, crowns: 3, diamonds: 2, score: 100, streak: 1000), Record(3, score: 99)]);

        SingleLeaderboardItem full = Board.m_AllItem![0];
        // A streak of 1000 is cut to 999, and the score gets a percent sign.
        Assert.Equal(("999", "100%"), (full.m_Continuity!.Text, full.m_Score!.Text));
        Assert.Equal((LeaderboardColors.Highlight, LeaderboardColors.Highlight, LeaderboardColors.Highlight), (full.m_Continuity.Color, full.m_Score.Color, full.m_Crowns!.Color));
        // Two diamonds against the mark of three stay plain, while the three crowns reach theirs.
        Assert.Equal(LeaderboardColors.Plain, full.m_Diamonds!.Color);
        SingleLeaderboardItem part = Board.m_AllItem[1];
        Assert.Equal((LeaderboardColors.Plain, LeaderboardColors.Plain, "99%"), (part.m_Score!.Color, part.m_Continuity!.Color, part.m_Score.Text));
    }

    /// <summary>
    /// The rejected cases fall short in different ways: 2 crowns of 3 with a streak of 1, a streak
    /// of 0, a score of 99, and 4 diamonds of 5. Only the last case meets them all with a streak of
    /// 2.
    /// </summary>
    [Theory]
    // Level 3 has 3 crowns and 5 diamonds.
    [InlineData(2, 5, 100, 1, false)]
    [InlineData(3, 5, 100, 0, false)]
    [InlineData(3, 5, 99, 2, false)]
    [InlineData(3, 4, 100, 2, false)]
    [InlineData(3, 5, 100, 2, true)]
    public void TheCongratulationNeedsAStreakAFullClearAndTheLevelsCrownsAndDiamonds(int crowns, int diamonds, int score, int streak, bool shown)
    {
        Open(3);

        Board.addItem([Record(4, mine: true, crowns: crowns, diamonds: diamonds, score: score, streak: streak)]);

        Assert.Equal(shown ? Texts.GetInfoByID(231) : null, YesMessage());
        // The stored flag turns to "1" only when the dialog was shown, so a failed attempt does
        // not use up the congratulation.
        Assert.Equal(shown ? "1" : "0", EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_SINGLE_LEADERBOARD_SHOW_DIALOG, "0"));
    }

    [Fact]
    public void TheCongratulationShowsOnlyOnce()
    {
        Open(3);
        Board.addItem([Record(4, mine: true, crowns: 3, diamonds: 5, score: 100, streak: 2)]);
        // The first dialog is closed so that a message found after the second addItem could only
        // come from a new one.
        Views.CloseView(ViewsName.DialogYesViewModule);

        Board.addItem([Record(4, mine: true, crowns: 3, diamonds: 5, score: 100, streak: 2)]);

        Assert.Null(YesMessage());
    }

    [Fact]
    public void ALevelWithoutTheFlagClosesTheBoardAndTheSpinnerAtOnce()
    {
        // The board decides during opening and closes itself, so no rows are needed, yet the
        // module keeps the level it was opened for.
        Open(60);

        Assert.False(Views.IsOpened(Screen));
        Assert.False(Views.IsOpened(ViewsName.ProcessViewModule));
        Assert.Equal(60, Board.m_ComeInGameLevel);
    }

    [Fact]
    public void TheHeaderShowsTheStoredBestStreakNameAndCountryAndWaitsHiddenForTheRows()
    {
        // The progress index counts from zero, so 2 belongs to level 3, while StreakKey takes the
        // level itself. The values are score 100, 4 diamonds, then 2 crowns.
        ProgressManager.SetProgressFor(2, 100, 4, 2, true);
        EncodeConfig.setConfig(ProgressManager.StreakKey(3), "1,2,7");
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_LEADERBOARD_NAME, "Zed");
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_LEADERBOARD_COUNTRY_CODE, "NL");

        Open(3);

        string Label(string name) => Named(Screen, name).GetComponent<UILabel>()!.Text;
        Assert.Equal(("2", "4", "100", "7"), (Label("crown_number"), Label("diamond_number"), Label("scroe_number"), Label("continuity_number")));
        Assert.Equal(("Zed", "NL"), (Label("name"), Label("Label_country_code")));
        // Until addItem runs, the header is filled but hidden and the spinner stays open.
        Assert.False(Named(Screen, "MyItem").ActiveSelf);
        Assert.True(Views.IsOpened(ViewsName.ProcessViewModule));
    }
}
