/*
 * Drives the global leaderboard screen through the view manager: a test opens the view, hands a
 * hand-built row list to addItem, and reads back the texts, colours, positions and active flags of
 * the row items it produced. Show is the usual path into a test; the share and tap tests go on
 * from there and check the native calls recorded by the base fixture or the views that opened.
 * Stored settings and flag files have to be written before Show, because the rows are filled while
 * the list is added.
 */
using System.Numerics;
using System.Text.Json;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Ui.Common;
using Row = Vantorelle.Game.Ui.Common.LeaderboardItem.LeaderboardItemData;

namespace Vantorelle.Game.Tests.Ui.Common;

public sealed class GlobalLeaderboardTests : LeaderboardFixture
{
    private const string Screen = ViewsName.LeaderboardViewModule;

    /// <summary>
    /// Looked up again on each read. It still resolves after CloseView, which the closing test
    /// relies on to read the module's remaining state.
    /// </summary>
    private static LeaderboardViewModule Board => View<LeaderboardViewModule>(Screen);

    /// <summary>
    /// Totals default to 5 in all three columns, so two rows built without overrides tie. The id
    /// falls back to "u" plus the rank, which makes it unique only as long as the ranks in a list
    /// differ.
    /// </summary>
    private static Row Record(long rank, bool mine = false, int crowns = 5, int diamonds = 5, int score = 5, string pic = "", string id = "") =>
        new() { global_num = rank, m_IsMy = mine, crowns_num = crowns, diamonds_num = diamonds, score_num = score, pic = pic, name = "p" + rank, userID = id.Length > 0 ? id : "u" + rank };

    /// <summary>Rows ranked 1 to <paramref name="count"/>, the own one at <paramref name="mine"/> with the given rank.</summary>
    private static List<Row> Ranked(int count, int mine, long myRank) =>
        Enumerable.Range(0, count).Select(i => i == mine ? Record(myRank, mine: true) : Record(i + 1)).ToList();

    private void Show(List<Row> rows)
    {
        Views.OpenView(Screen);
        Board.addItem(rows);
    }

    /// <summary>
    /// The cases sit on both sides of the limits: 9999 stays whole, 12345 / 1000 = 12.345 keeps one
    /// decimal as 12.3K, and 1234567 / 1000000 keeps two as 1.23M. A rank of -1 passes through
    /// unshortened.
    /// </summary>
    [Theory]
    [InlineData(9999L, "9999")]
    [InlineData(10000L, "10.0K")]
    [InlineData(12345L, "12.3K")]
    [InlineData(1234567L, "1.23M")]
    [InlineData(-1L, "-1")]
    public void RanksAreShortenedWithInvariantDigits(long rank, string text)
    {
        // German writes a decimal comma, so a label formatted with the current culture would read
        // "10,0K" here and fail the comparison.
        using var culture = new CultureScope("de-DE");
        Show([Record(rank)]);

        LeaderboardItem row = Board.m_AllItem![0];
        Assert.Equal(text, row.m_GlobalNum!.Text);
        Assert.True(row.m_GlobalNum.GameObject.ActiveSelf);
        Assert.False(row.m_FirstCorner!.GameObject.ActiveSelf);
    }

    [Fact]
    public void RankOneShowsTheBadgeAndAllThreeTotalsHighlighted()
    {
        // Rank one has zero totals while the next row has 5 of each, so the highlight can only
        // follow from the rank and not from a comparison of totals.
        Show([Record(1, crowns: 0, diamonds: 0, score: 0), Record(2)]);

        LeaderboardItem first = Board.m_AllItem![0];
        Assert.True(first.m_FirstCorner!.GameObject.ActiveSelf);
        Assert.False(first.m_GlobalNum!.GameObject.ActiveSelf);
        Assert.False(first.m_Rank_bg!.GameObject.ActiveSelf);
        Assert.All(new[] { first.m_Crowns!, first.m_Diamonds!, first.m_Score! }, l => Assert.Equal(LeaderboardColors.Highlight, l.Color));
    }

    [Fact]
    public void TheOwnRowStands180BelowTheOneBeforeWithItsDotsAndColours()
    {
        // Eight rows with the own one at index 5 and rank 57; its neighbours keep the ranks 5 and
        // 7 that their places give them.
        Show(Ranked(8, 5, 57));

        float[] ys = Board.m_AllItem!.Select(r => r.Transform.LocalPosition.Y).ToArray();
        // Rows step down by 140 from 340 to -220 at index 4. The own row is 180 lower at -400, and
        // the step returns to 140 after it, so the extra 40 shifts the later rows as well.
        Assert.Equal([340f, 200f, 60f, -80f, -220f, -400f, -540f, -680f], ys);
        Assert.Equal((5, Board.m_AllItem![5]), (Board.m_MyItemIndex, Board.m_MyItem));
        Assert.All(Board.m_AllItem, r => Assert.Equal("Scroll View", r.Transform.Parent!.GameObject.Name));
        LeaderboardItem mine = Board.m_AllItem[5];
        Assert.True(mine.m_Dot_Dot!.GameObject.ActiveSelf);
        Assert.Equal((LeaderboardColors.OwnBackground, LeaderboardColors.OwnAccent, LeaderboardColors.OwnAccent), (mine.m_bg!.Color, mine.m_Rank_bg!.Color, mine.m_Xian!.Color));
        LeaderboardItem other = Board.m_AllItem[6];
        Assert.False(other.m_Dot_Dot!.GameObject.ActiveSelf);
        Assert.Equal((LeaderboardColors.OtherBackground, LeaderboardColors.OtherAccent), (other.m_bg!.Color, other.m_Rank_bg!.Color));
    }

    [Theory]
    [InlineData(3L, false)]
    [InlineData(4L, true)]
    public void TheDotsShowFromRankFour(long rank, bool dots)
    {
        // The own row is second in the list in both cases, so its rank alone decides about the
        // dots, not its place.
        Show(Ranked(2, 1, rank));

        Assert.Equal(dots, Board.m_MyItem!.m_Dot_Dot!.GameObject.ActiveSelf);
    }

    [Fact]
    public void HigherRankedTotalsAreColouredAgainstTheOwnRowAndLowerOnesKeepTheTemplate()
    {
        // The own row has 4, 4 and 5. Rank 2 beats it in crowns (9 over 4), loses in diamonds (3)
        // and ties in score (5), which shows that a tie earns no highlight. Rank 4 has more
        // diamonds and a higher score but stands below, so it stays uncoloured.
        var rows = new List<Row>
        {
            Record(1, crowns: 0),
            Record(2, crowns: 9, diamonds: 3, score: 5),
            Record(3, mine: true, crowns: 4, diamonds: 4, score: 5),
            Record(4, crowns: 0, diamonds: 9, score: 9),
        };
        Show(rows);

        LeaderboardItem above = Board.m_AllItem![1];
        Assert.Equal((LeaderboardColors.Highlight, LeaderboardColors.NormalTotal, LeaderboardColors.NormalTotal), (above.m_Crowns!.Color, above.m_Diamonds!.Color, above.m_Score!.Color));
        LeaderboardItem below = Board.m_AllItem[3];
        Assert.All(new[] { below.m_Crowns!, below.m_Diamonds!, below.m_Score! }, l => Assert.Equal(LeaderboardColors.NormalTotal, l.Color));
        Assert.Equal(LeaderboardColors.Highlight, Board.m_AllItem[0].m_Diamonds!.Color);
    }

    [Fact]
    public void TheOwnRowShowsTheStoredNameAndCountryAndTheDefaultFlagKeepsItsCode()
    {
        // Both settings are stored before the row is built. The record itself carries the name
        // "p7" and the code "FR", so "Zed" and "Default" can only come from the stored settings.
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_LEADERBOARD_NAME, "Zed");
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_LEADERBOARD_COUNTRY_CODE, "Default");
        Show([Record(7, mine: true, pic: "FR")]);

        LeaderboardItem mine = Board.m_MyItem!;
        Assert.Equal(("Zed", "Default"), (mine.m_UserName!.Text, mine.m_CountryCode!.Text));
        // With the code "Default" the text and the picture are visible together, while for other
        // codes one takes the place of the other.
        Assert.True(mine.m_CountryCode.GameObject.ActiveSelf);
        Assert.True(mine.m_CountryPic!.GameObject.ActiveSelf);
        // Compares references, so it depends on Load handing out the same texture object for the
        // same path.
        Assert.Same(Engine.Assets.Resources.Load<Texture2D>(FlagPicture.DefaultFlagPath), mine.m_CountryPic.Texture);
    }

    [Theory]
    [InlineData("FR", true)]
    [InlineData("DE", false)]
    [InlineData("../FR", false)]
    [InlineData("F/R", false)]
    public void AFlagFileShowsInPlaceOfTheCodeAndAnyOtherCodeShowsOnlyItsText(string code, bool flag)
    {
        WriteFlag("FR");
        // A second picture, 2 pixels wide instead of 4, lies outside the flag name that WriteFlag
        // produced, as something a code with path characters could pick up. WriteFlag goes first
        // because WriteAllBytes creates no folders.
        File.WriteAllBytes(Path.Combine(Folder, "Leaderboard", "FR.png"), new Texture2D(2, 2).EncodeToPNG());
        Show([Record(9, pic: code)]);

        LeaderboardItem row = Board.m_AllItem![0];
        Assert.Equal(flag, row.m_CountryPic!.GameObject.ActiveSelf);
        Assert.Equal(!flag, row.m_CountryCode!.GameObject.ActiveSelf);
        Assert.Equal(code, row.m_CountryCode.Text);
        // Width 4 identifies the picture from WriteFlag; a row without a texture counts as 0.
        Assert.Equal(flag ? 4 : 0, row.m_CountryPic.Texture?.Width ?? 0);
    }

    [Fact]
    public void ANewListReplacesTheRowsAndForgetsAnOwnRowItNoLongerHolds()
    {
        Show(Ranked(3, 1, 2));
        // Keeps the first array. addItem has to build a new one, since refilling this one would
        // put live rows into it and fail the check below.
        LeaderboardItem[] old = Board.m_AllItem!;

        Board.addItem([Record(1), Record(2)]);
        // One frame passes before the rows are checked, which leaves room for destruction that is
        // carried out at the end of a frame.
        Host.Step();

        Assert.Null(Board.m_MyItem);
        Assert.All(old, r => Assert.False(Engine.Scene.EngineObject.IsAlive(r)));
        Assert.Equal(2, Board.m_AllItem!.Length);
    }

    [Fact]
    public void ShareWithTheOwnRowFirstAndTwoRowsSendsAnEmptySummaryAndThePicture()
    {
        // With the own row first and only two rows the sixth argument is an empty string; with
        // four rows the same position yields a full summary, as the theory below shows.
        Show([Record(1, mine: true, id: "me"), Record(2)]);
        Views.CloseView(ViewsName.ProcessViewModule);

        TapOn(Screen, "share");
        // The button disappears at once with the tap and is back after the two frames in which the
        // picture is taken and the native call is sent.
        Assert.False(Named(Screen, "share").ActiveSelf);
        Host.Step();
        Host.Step();

        (string _, object?[] args) = Assert.Single(Native, n => n.Name == "clickShareBtn");
        Assert.Equal(6, args.Length);
        Assert.Equal((1, 3, Texts.GetInfoByID(192)), ((int)args[0]!, (int)args[1]!, (string)args[2]!));
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, Texts.GetInfoByID(205), "1"), args[3]);
        Assert.Equal(string.Empty, args[5]);
        string picture = (string)args[4]!;
        // GetFullPath evens out separators, so the path is compared by location and not by
        // spelling.
        Assert.Equal(Path.Combine(Folder, "Share", "Leaderboard_Screenshot.png"), Path.GetFullPath(picture));
        Image png = new PngDecoder().Decode(File.ReadAllBytes(picture))!;
        Assert.Equal((Engine.Rendering.Screen.Width, Engine.Rendering.Screen.Height), (png.Width, png.Height));
        Assert.True(Named(Screen, "share").ActiveSelf);
    }

    /// <summary>
    /// The indices are those of the first, the own and the last row. When the own row is last (5 of
    /// 6), the third entry falls back to index 0; when it is first (0 of 4), the next two rows
    /// follow it.
    /// </summary>
    [Theory]
    [InlineData(3, 6, new[] { 0, 3, 5 })]
    [InlineData(5, 6, new[] { 0, 5, 0 })]
    [InlineData(0, 4, new[] { 0, 1, 2 })]
    public void TheShareSummaryNamesTheFirstTheOwnAndTheLastRow(int mine, int count, int[] picked)
    {
        Show(Ranked(count, mine, mine + 10));

        // Called directly, which skips the button and the frames spent on the picture; only the
        // arguments of the native call matter here.
        Board.FinishShare();

        object?[] args = Assert.Single(Native, n => n.Name == "clickShareBtn").Args;
        using JsonDocument summary = JsonDocument.Parse((string)args[5]!);
        Assert.Equal(Board.m_MyItem!.m_Data!.userID, summary.RootElement.GetProperty("myId").GetString());
        JsonElement[] data = summary.RootElement.GetProperty("data").EnumerateArray().ToArray();
        Assert.Equal(picked.Select(i => Board.m_AllItem![i].m_Data!.userID), data.Select(d => d.GetProperty("user_id").GetString()));
        // The summary carries the shortened label text of the rank, not the raw number.
        Assert.Equal(Board.m_AllItem![picked[1]].m_GlobalNum!.Text, data[1].GetProperty("global_num").GetString());
    }

    [Fact]
    public void OnlyATapOnTheOwnRowOpensTheNameDialog()
    {
        Show(Ranked(3, 1, 2));

        // The tap handler runs on every row and decides itself whether the row is the own one, so
        // the first call must leave the dialog closed.
        Board.m_AllItem![0].OnClick();
        Assert.False(Views.IsOpened(ViewsName.DialogChangeNameViewModule));
        Board.m_AllItem[1].OnClick();
        Assert.True(Views.IsOpened(ViewsName.DialogChangeNameViewModule));
    }

    [Fact]
    public void ClosingDestroysTheRowsAndTheRootButKeepsTheRefreshTime()
    {
        Show(Ranked(3, 1, 2));
        Board.m_Time = new DateTime(2026, 1, 2);
        LeaderboardItem[] rows = Board.m_AllItem!;

        Views.CloseView(Screen);
        Host.Step();

        Assert.All(rows, r => Assert.False(Engine.Scene.EngineObject.IsAlive(r)));
        Assert.Null(Board.m_gameobject);
        // The index stays at 1 although the rows are gone, so it does not tell on its own whether
        // an own row exists.
        Assert.Equal((new DateTime(2026, 1, 2), 1), (Board.m_Time, Board.m_MyItemIndex));
    }

    [Fact]
    public void TheRulesShowBothTextsInTheBigDialog()
    {
        Views.OpenView(Screen);

        Board.OnClickQuestion(null);

        // The layout of the message is part of the expectation: 13 leading spaces, the first text,
        // then a space and two line breaks before the second.
        Assert.Equal(new string(' ', 13) + Texts.GetInfoByID(203) + " \n\n" + Texts.GetInfoByID(204), YesMessage());
        Assert.Equal(new Vector3(0f, -280f, 0f), Named(ViewsName.DialogYesViewModule, "yesButton").Transform.LocalPosition);
    }
}
