/*
 * Drives the live leaderboard view through a host that must already have the game booted: the view
 * is opened, given two frames and then looked up as non-null. One list of rows is built once and
 * handed to addItem again and again, with a single stepped frame after each call. The call and the
 * frame are timed apart, and the figures go to the console as one line.
 */
using System.Diagnostics;
using System.Globalization;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Ui.Common;
using Row = Vantorelle.Game.Ui.Common.LeaderboardItem.LeaderboardItemData;

namespace Vantorelle.Tools.UiFrameBench;

/// <summary>
/// Opens the global leaderboard and times <see cref="LeaderboardViewModule.addItem"/> of 100 rows
/// (the rows of the last list are destroyed at the frame's end, which the next frame pays), then
/// leaves the 100 rows on screen for the frame measurements.
/// </summary>
internal static class LeaderboardBench
{
    public const int Rows = 100, Rounds = 40;

    public static void Open(HeadlessHost host)
    {
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        views.OpenView(ViewsName.LeaderboardViewModule);
        host.StepFrames(2);
        views.CloseView(ViewsName.ProcessViewModule);
        LeaderboardViewModule board = views.GetViewModule<LeaderboardViewModule>(ViewsName.LeaderboardViewModule)!;
        // score_num counts down from 53 to 1 and starts over: row 52 gets 1, row 53 gets 53 again.
        // The row at index 57, shown as number 58, is the only one flagged m_IsMy.
        List<Row> rows = Enumerable.Range(0, Rows).Select(i => new Row
        {
            global_num = i + 1,
            name = "Player " + i.ToString(CultureInfo.InvariantCulture),
            pic = i % 3 == 0 ? "Default" : "FR",
            crowns_num = 200 - i,
            diamonds_num = 300 - i,
            score_num = 53 - (i % 53),
            userID = "u" + i.ToString(CultureInfo.InvariantCulture),
            m_IsMy = i == 57,
        }).ToList();
        board.addItem(rows); // warm-up: JIT, template build
        host.Step(1f / 60f);
        double total = 0, worst = 0, best = double.MaxValue, worstFrame = 0;
        for (int round = 0; round < Rounds; round++)
        {
            var watch = Stopwatch.StartNew();
            board.addItem(rows);
            double ms = watch.Elapsed.TotalMilliseconds;
            // Restarted only after ms is read, so the frame's cost stays out of the addItem
            // figures.
            watch.Restart();
            host.Step(1f / 60f);
            worstFrame = Math.Max(worstFrame, watch.Elapsed.TotalMilliseconds);
            total += ms;
            worst = Math.Max(worst, ms);
            best = Math.Min(best, ms);
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"addItem of {Rows} rows: {total / Rounds:F2} ms on average, {best:F2} ms at least, {worst:F2} ms at most; the frame after (old rows destroyed): {worstFrame:F2} ms at most"));
    }
}
