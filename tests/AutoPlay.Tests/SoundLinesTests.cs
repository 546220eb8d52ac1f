/*
 * Plays world 40 through the automatic player while an error sink listens to the log, and follows
 * the sounds of its hidden pieces. A callback run by the player scans the rows from the ball
 * onward and sorts displayed pieces that have audio: first seen hidden, then shown with an audio
 * player or shown without one. The collected results are judged after the run, once the sink is
 * detached.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Tiles.Board;
using Vantorelle.Tools.AutoPlay;
using Vantorelle.Tools.Headless;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.AutoPlay.Tests;

/// <summary>
/// World 40, played with its sounds on: its hidden pieces are built under a switched-off root, stay
/// silent while hidden and find their sounds once the hidden-row mode shows them; no error line.
/// </summary>
public sealed class SoundLinesTests : IDisposable
{
    [Fact]
    public void World40WithItsSoundsOnLogsNoErrorLineAndItsShownHiddenPiecesFindTheirSounds()
    {
        var errors = new ErrorLines();
        // Added before the boot, so error lines logged while the game loads count as well as those
        // of the run.
        Log.AddSink(errors);
        var hiddenOnce = new HashSet<(int, int, int)>();
        var shownWithSound = new HashSet<(int, int, int)>();
        var shownSilent = new List<string>();
        try
        {
            HeadlessRun run = HeadlessRun.BootToMenu(Path.Combine(FixtureWorld.Repo, "assets"));
            PlayerProfiler.OnTutorial();
            var player = new WorldPlayer(run)
            {
                MaxAttempts = 1,
                AfterFrame = _ =>
                {
                    SmartBoard board = GameManager.TileBoard;
                    // The scan reaches four rows past HiddenRowsShownAhead, so that a piece can be
                    // recorded while still hidden; a piece first met already shown is ignored
                    // below.
                    for (int r = BallComponent.RowNum; r <= BallComponent.RowNum + GameManager.HiddenRowsShownAhead + 4; r++)
                    {
                        for (int c = 0; c < SmartBoard.Width; c++)
                        {
                            if (!board.IsValid(r, c) || board[r, c] is not Tile { IsAdditionDisplayed: true } t || !(t.HasAudio || t.HasAltAudio))
                            {
                                continue;
                            }
                            var key = (t.Index.x, t.Index.y, t.Index.z);
                            if (t.IsHidden)
                            {
                                hiddenOnce.Add(key);
                            }
                            else if (hiddenOnce.Contains(key))
                            {
                                // A piece with both sounds needs both players. One silent sighting
                                // is enough to fail the test, even if a later frame finds the
                                // player in place.
                                if ((t.HasAudio && t.AudioPlayer == null) || (t.HasAltAudio && t.AltAudioPlayer == null))
                                {
                                    shownSilent.Add(t.ToString());
                                }
                                else
                                {
                                    shownWithSound.Add(key);
                                }
                            }
                        }
                    }
                },
            };
            WorldResult result = player.Play(40);
            Assert.True(result.Finished, result.Line());
        }
        finally
        {
            // The log is shared by the whole process, so the sink comes off even when the run
            // fails.
            Log.RemoveSink(errors);
        }

        Assert.True(errors.Total == 0, string.Join("; ", errors.Lines.Select(l => l.Count + " x " + l.Text)));
        Assert.Empty(shownSilent);
        // Without this, a run in which no hidden piece was ever shown would pass with an empty
        // shownSilent.
        Assert.NotEmpty(shownWithSound);
    }

    public void Dispose() => FixtureWorld.EndGame(Array.Empty<FixtureWorld>());
}
