/*
 * Fills a leaderboard with ten made-up rows in place of a server reply. The player's name is
 * stored before start; once ready, a coroutine waits until the global or the level board is open,
 * then hands it the rows and closes the ProcessViewModule view. Both boards draw on the same Rows
 * list, which the level board converts to its own row type.
 */
using System.Collections;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Routines.MyCoroutine;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Net;
using Vantorelle.Game.Ui.Common;
using Row = Vantorelle.Game.Ui.Common.LeaderboardItem.LeaderboardItemData;

namespace Vantorelle.Desktop.Fixtures;

/// <summary>
/// The global board with ten rows as a reply would bring them (the player 57th at index 5, rank 1
/// first), without a server: with --open-view LeaderboardViewModule (or SingleLeaderboardViewModule, as a level board)
/// the rows arrive a frame after it opens.
/// </summary>
internal static class LeaderboardFixture
{
    public const int RoutineKey = 6700;

    public static readonly ViewFixture Fixture = new("leaderboard", "ten ranked rows, the player 57th at index 5, name Vantor", BeforeStart, WhenReady)
    {
        OpenView = ViewsName.LeaderboardViewModule,
    };

    private static void BeforeStart() => EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_LEADERBOARD_NAME, "Vantor");

    private static void WhenReady() => CoroutineManager.CreateCoroutine(CoroutineType.UI, RoutineKey, FillWhenOpen());

    private static IEnumerator FillWhenOpen()
    {
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        // Checks again each frame and has no time limit: as long as neither board opens, the
        // coroutine keeps waiting and adds nothing.
        while (!views.IsOpened(ViewsName.LeaderboardViewModule) && !views.IsOpened(ViewsName.SingleLeaderboardViewModule))
        {
            yield return null;
        }
        // The level board is asked first, so it alone gets the rows if both are open.
        if (views.IsOpened(ViewsName.SingleLeaderboardViewModule))
        {
            FillLevelBoard(views);
            yield break;
        }
        // The totals equal the player's own row in Rows (21 crowns, 34 diamonds, 9 as score) and
        // are set before RefreshMyData is called; change them together.
        LeaderboardDataManager service = LeaderboardDataManager.getInstance();
        (service.m_AllCrowns, service.m_AllDiamonds, service.m_AllPassProcess) = (21, 34, 9);
        LeaderboardViewModule? board = views.GetViewModule<LeaderboardViewModule>(ViewsName.LeaderboardViewModule);
        board?.RefreshMyData();
        board?.addItem(Rows());
        views.CloseView(ViewsName.ProcessViewModule);
    }

    private static void FillLevelBoard(ViewModuleManager views)
    {
        SingleLeaderboardViewModule? board = views.GetViewModule<SingleLeaderboardViewModule>(ViewsName.SingleLeaderboardViewModule);
        var rows = new List<SingleLeaderboardItem.SingleLeaderboardItemData>();
        foreach (Row row in Rows())
        {
            // Values are scaled to a single level. The first row's 40 crowns and 60 diamonds give
            // 4 and 6, capped at 3 and 5; the player's 21 and 34 give 2 and 3. Rank 58 scores 100
            // - 58 % 40 = 82, while the player gets 100. The last rank, 61, becomes 50001 to show
            // a very large number.
            rows.Add(new SingleLeaderboardItem.SingleLeaderboardItemData
            {
                global_num = row.global_num == 61 ? 50001 : row.global_num,
                name = row.name,
                pic = row.pic,
                crowns_num = Math.Min(3, row.crowns_num / 10),
                diamonds_num = Math.Min(5, row.diamonds_num / 10),
                score_num = row.m_IsMy ? 100 : 100 - (int)row.global_num % 40,
                continuity_num = row.global_num == 1 ? 1200 : (int)(row.global_num % 7),
                userID = row.userID,
                m_IsMy = row.m_IsMy,
            });
        }
        // Must match the rank at index 5 of Rows, which is 57.
        board?.SetMyRanking("57");
        board?.addItem(rows);
        views.CloseView(ViewsName.ProcessViewModule);
    }

    public static List<Row> Rows()
    {
        string[] names = ["Mira", "Tomas", "Ayla", "Kenji", "Lucia", "", "Omar", "Ines", "Pavel", "Noor"];
        string[] codes = ["Default", "DE", "TR", "JP", "ES", "FR", "EG", "PT", "RU", "AE"];
        long[] ranks = [1, 2, 3, 4, 5, 57, 58, 59, 60, 61];
        var rows = new List<Row>();
        // The length of names drives the loop, so codes and ranks need at least as many entries or
        // the indexing throws.
        for (int i = 0; i < names.Length; i++)
        {
            // Numbers fall with the index: row 0 has 40 crowns, 60 diamonds and score 16, row 9
            // has 13, 15 and 7. Index 5 breaks the formula with the player's fixed values and is
            // the only row marked as the player's.
            rows.Add(new Row
            {
                global_num = ranks[i],
                name = names[i],
                pic = codes[i],
                crowns_num = i == 5 ? 21 : 40 - (3 * i),
                diamonds_num = i == 5 ? 34 : 60 - (5 * i),
                score_num = i == 5 ? 9 : 16 - i,
                userID = "u" + i.ToString(System.Globalization.CultureInfo.InvariantCulture),
                m_IsMy = i == 5,
            });
        }
        return rows;
    }
}
