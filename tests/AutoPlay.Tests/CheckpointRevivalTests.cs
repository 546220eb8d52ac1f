using System.Globalization;
using System.Text.RegularExpressions;
using Vantorelle.Desktop;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;
using Vantorelle.Tools.AutoPlay;
using Vantorelle.Tools.Headless;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.AutoPlay.Tests;

/// <summary>
/// World 40's checkpoint revivals: a revival turns the hidden-row mode off and rebuilds the track
/// behind the checkpoint, so the ball must come to a hiding button again before any hidden row.
/// </summary>
public sealed class CheckpointRevivalTests
{
    private const int World = 40;
    private const int HideButton = 469;

    /// <summary>
    /// Along the hand-written route, the ball is killed ten rows into the first hidden stretch past each
    /// checkpoint (where the mode is on) and revived at that checkpoint; each time it comes back with
    /// the mode off, presses the stretch's hiding button again, sees every hidden row and finishes.
    /// </summary>
    [Fact]
    public void WorldFortyRevivedAtEachCheckpointFromInsideTheNextHiddenStretchSeesEveryRowAndFinishes()
    {
        SortedDictionary<int, float> route = HandRoutes.Load("route40-beside-the-buttons.txt");
        int[] checkpoints = Checkpoints();
        List<int> buttonRows = ButtonRows();
        Assert.NotEmpty(checkpoints);

        // a revived ball stands on its checkpoint and the finger starts from the centre again: there it takes up the route's target
        var deathAt = new Dictionary<int, int>();
        foreach (int c in checkpoints)
        {
            route[c] = route.LastOrDefault(p => p.Key <= c, new KeyValuePair<int, float>(0, 2.5f)).Value;
            deathAt[c] = buttonRows.First(b => b > c) + 10;
        }

        HeadlessRun run = RouteReplay.Enter(Path.Combine(FixtureWorld.Repo, "assets"), World, route);
        int ends = GameManager.WorldEnds;
        var revived = new List<(int Checkpoint, int Died, bool ModeAtDeath, int Back, bool ModeBack)>();
        var unseen = new List<string>();
        var done = new HashSet<int>();
        int lastRow = -1;
        bool started = false;
        for (int frame = 0; frame < 60 * 60 * 20 && GameManager.WorldEnds == ends && !(started && GameManager.GameOver); frame++)
        {
            run.Host.Step(ReplayScript.RouteFrame);
            started |= GameManager.GameStarted;
            if (!GameManager.GameStarted)
            {
                continue;
            }
            int row = BallComponent.RowNum;
            if (row != lastRow)
            {
                lastRow = row;
                // every cell of the row the ball comes into is in view: no hidden piece is left switched off
                for (int c = 0; c < SmartBoard.Width; c++)
                {
                    if (GameManager.TileBoard.IsValid(row, c) && GameManager.TileBoard[row, c] is { IsHidden: true })
                    {
                        unseen.Add("row " + row + " column " + c);
                    }
                }
            }
            int? reached = GameManager.m_archivingController?.m_currentArchivingData?.m_rowNumber;
            if (reached is int at && deathAt.TryGetValue(at, out int death) && row >= death && done.Add(at))
            {
                bool modeOn = BallComponent.IsLv4OHiddenMode;
                GameManager.KillBall(Tile.DangerType.Danger, false);
                GameManager.archivingType = EArchivingType.ArchivingPoint;
                GameManager.ArchivingEndGame(true);
                started = false;
                lastRow = -1;
                revived.Add((at, row, modeOn, BallComponent.RowNum, BallComponent.IsLv4OHiddenMode));
            }
        }

        Assert.True(GameManager.WorldEnds > ends, "died on row " + BallComponent.RowNum + " after " + string.Join("; ", revived));
        Assert.Empty(unseen);
        Assert.Equal(checkpoints.Length, revived.Count);
        // each death came with the mode on, and each revival stood on its checkpoint with the mode off
        Assert.All(revived, r => Assert.Equal((r.Checkpoint, true, false), (r.Back, r.ModeAtDeath, r.ModeBack)));
    }

    /// <summary>World 40's checkpoint rows as the shipped checkpoint asset gives them.</summary>
    private static int[] Checkpoints()
    {
        string text = File.ReadAllText(Path.Combine(FixtureWorld.Repo, "assets", "Base", "ScriptableObject", "ArchivingScriptable.json"));
        Match world = Regex.Match(text, "\\{\"m_levelNumber\":" + World + ",\"m_nodes\":\\[(.*?)\\]\\}\\]");
        Assert.True(world.Success);
        return Regex.Matches(world.Groups[1].Value, "\\[3,(\\d+),0").Select(m => int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture)).ToArray();
    }

    /// <summary>The rows of world 40's layout (play order) that hold a hiding button.</summary>
    private static List<int> ButtonRows()
    {
        string text = File.ReadAllText(Path.Combine(FixtureWorld.Repo, "assets", "Buckets", "Level" + World + ".txt"));
        string[] lines = text[(text.IndexOf("data=\n", StringComparison.Ordinal) + 6)..].Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var rows = new List<int>();
        for (int i = 0; i < lines.Length; i++)
        {
            int row = lines.Length - 1 - i;
            if (lines[i].Split(',', StringSplitOptions.RemoveEmptyEntries).Any(c => c.Trim() == HideButton.ToString(CultureInfo.InvariantCulture)))
            {
                rows.Add(row);
            }
        }
        rows.Sort();
        return rows;
    }
}
