using System.Globalization;
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.StandIn;
using Vantorelle.TestSupport;
using Xunit.Abstractions;

namespace Vantorelle.Desktop.Tests;

/// <summary>The global leaderboard in the window, filled by the stand-in's user-data service (and without it).</summary>
public sealed class LeaderboardWindowTests : IDisposable
{
    /// <summary>
    /// Used both in the seeded preferences and in the served row at index 5; the two must agree for
    /// that row to be the player's own.
    /// </summary>
    private const string UserId = "u-7";
    private readonly ITestOutputHelper _output;
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the folder and the screenshot
    /// path are not shared between tests.
    /// </summary>
    private readonly string _data = Path.Combine(Path.GetTempPath(), "vantorelle-board-data-" + Guid.NewGuid().ToString("N"));
    private readonly string _shot = Path.Combine(Path.GetTempPath(), "vantorelle-board-" + Guid.NewGuid().ToString("N") + ".png");

    public LeaderboardWindowTests(ITestOutputHelper output) => _output = output;

    /// <summary>Ten ranked rows; the player's own at index 5, ranked 57.</summary>
    private static string Rows()
    {
        var rows = new List<string>();
        // The jump from 5 to 57 makes rank and position differ: the row at index 5 must show 57,
        // which a rank counted from the row's position would miss.
        long[] ranks = [1, 2, 3, 4, 5, 57, 58, 59, 60, 61];
        for (int i = 0; i < ranks.Length; i++)
        {
            string id = i == 5 ? UserId : "u-" + (100 + i).ToString(CultureInfo.InvariantCulture);
            string n = ranks[i].ToString(CultureInfo.InvariantCulture);
            // Numbers are sent as JSON strings. The own row gets score 11, 35 diamonds and 25
            // crowns, all different from the seeded progress, so the header totals checked later
            // cannot have been taken from it.
            rows.Add("{\"user_id\":\"" + id + "\",\"pic\":\"XX\",\"name\":\"P" + n + "\",\"global_num\":\"" + n + "\",\"score\":\"" + (16 - i).ToString(CultureInfo.InvariantCulture)
                + "\",\"diamonds\":\"" + (40 - i).ToString(CultureInfo.InvariantCulture) + "\",\"crown\":\"" + (30 - i).ToString(CultureInfo.InvariantCulture) + "\"}");
        }
        return "[" + string.Join(",", rows) + "]";
    }

    /// <summary>
    /// A cleared first level (the board posts nothing before), the user id and a name; with
    /// <paramref name="earlierReply"/> a stored reply, so the first accepted one opens no name dialog.
    /// </summary>
    private async Task Seed(bool earlierReply)
    {
        using IDisposable engine = await InProcessGate.EnterAsync();
        // Prefs and ProgressManager hold static state, so they are touched only while the gate
        // entered above is held.
        Prefs.OpenDesktop(_data);
        try
        {
            // Clears progress left in memory by earlier code in this process before the one level
            // is recorded.
            ProgressManager.Reset();
            ProgressManager.SetProgressFor(0, 100, 2, 3, true);
            EncodeConfig.setConfig(nameof(EncodeConfig.Key.KEY_USER_NET_ID), UserId);
            EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_LEADERBOARD_NAME, "Vantor");
            if (earlierReply)
            {
                EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_LEADERBOARD_DATA, "{}");
            }
        }
        finally
        {
            // Runs even when seeding throws, and before the gate is released at the method's end,
            // so the next holder does not inherit this folder or progress.
            Prefs.Reset();
            ProgressManager.Reset();
        }
    }

    /// <summary>
    /// 480 fixed steps of 1/60 s give about 8 s of game time for the menu, the board and the reply.
    /// </summary>
    private async Task<(int Code, string Output)> Run(params string[] switches)
    {
        (int code, string output) = await DesktopProcess.Run([.. switches, "--open-view", "LeaderboardViewModule", "--frames", "480", "--step", "0.0166667",
            "--screenshot", _shot, "--verbose", "--data-dir", _data]);
        _output.WriteLine(output);
        return (code, output);
    }

    [WindowFact]
    public async Task TheStandInsRowsShowWithTheTotalsAndTheOwnRowInItsColour()
    {
        await Seed(earlierReply: true);
        using StandInServer server = StandInServer.Start();
        // The rows are set before the game is launched, so its first request can already be
        // answered with them.
        _ = new UserDataStandIn(server) { GlobalRows = Rows() };

        (int code, string output) = await Run("--service-base", server.HttpBase);

        Assert.True(code == 0, "exit code " + code + ": " + output);
        // First throws when the board was never reported, so a missing screen fails here.
        string board = output.Split('\n').First(l => l.Contains("Screen LeaderboardViewModule:", StringComparison.Ordinal));
        // The totals 3 and 2 come from the seeded progress. The served name of the own row is P57,
        // so Vantor must come from the stored name, and P61 is the tenth row.
        foreach (string part in new[] { "my_crown_num=3", "my_diamonds_num=2", "my_score_num=1", "rank=57", "name=Vantor", "rank=2", "name=P61" })
        {
            Assert.Contains(part, board, StringComparison.Ordinal);
        }
        Assert.DoesNotContain("Screen DialogYesViewModule:", output, StringComparison.Ordinal);

        Image image = new PngDecoder().Decode(File.ReadAllBytes(_shot))!;
        float scale = image.Height / 1280f;
        // Counts the points of a rectangle that pass a test, on a grid of 4 design units with both
        // edges included. Coordinates start at the window's centre with y upwards. The own row's
        // 660 x 60 area gives 166 x 16 = 2656 points, so its threshold of 100 asks for about 4 %
        // of them.
        int Count(float x0, float x1, float y0, float y1, Func<Engine.Color, bool> test)
        {
            int n = 0;
            for (float y = y0; y <= y1; y += 4f)
            {
                for (float x = x0; x <= x1; x += 4f)
                {
                    n += test(image.GetPixel((int)((image.Width / 2f) + (x * scale)), (int)((image.Height / 2f) - (y * scale)))) ? 1 : 0;
                }
            }
            return n;
        }
        static bool Near(Engine.Color c, float r, float g, float b) => MathF.Abs(c.R - r) < 0.08f && MathF.Abs(c.G - g) < 0.08f && MathF.Abs(c.B - b) < 0.08f;

        // The own row (index 5, 180 below the fifth) in its orange, just above the tab bar.
        int own = Count(-330f, 330f, -500f, -440f, c => Near(c, 246f / 255f, 167f / 255f, 55f / 255f));
        Assert.True(own > 100, "the own row is not orange (" + own + " samples)");
        // The second row in the light blue of the other rows.
        int other = Count(-330f, 330f, 80f, 130f, c => c.B > c.R && c.B > 0.6f && c.R > 0.45f);
        Assert.True(other > 100, "the second row is not light blue (" + other + " samples)");
        // Light digits of the header totals.
        int light = Count(-260f, 260f, 435f, 475f, c => c.R > 0.8f && c.G > 0.8f && c.B > 0.8f);
        Assert.True(light > 10, "no totals in the header (" + light + " samples)");
        // One recorded request with this header value is enough; the others are not checked.
        Assert.Contains(server.Journal, e => e.Header("pv") == "100006");
    }

    [WindowFact]
    public async Task WithThePackagedHostsTheFailureNoticeShowsOverTheBoard()
    {
        // Without a stored reply and without a service base, the board has to cope with a failed
        // load and still end with exit code 0.
        await Seed(earlierReply: false);
        (int code, string output) = await Run();

        Assert.True(code == 0, "exit code " + code + ": " + output);
        Assert.Contains("Screen LeaderboardViewModule:", output, StringComparison.Ordinal);
        Assert.Contains("Screen DialogYesViewModule:", output, StringComparison.Ordinal);
        Assert.Contains("getfreeleabel=The leaderboard could not be loaded.", output, StringComparison.Ordinal);
    }

    public void Dispose()
    {
        // The folder may be missing if a test failed early, and Directory.Delete would throw then;
        // File.Delete accepts a missing file.
        if (Directory.Exists(_data))
        {
            Directory.Delete(_data, true);
        }
        File.Delete(_shot);
    }
}
