using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.App;
using Vantorelle.Game.App.Launch;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Run.Control;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Tools.Headless;

/// <summary>
/// A world entered as the desktop's <c>--play N</c> enters it (the game booted headless into its
/// menu, the level entered from the ready menu) must start with a ball and roll for three seconds
/// after the first tap with its shipped pools, templates and track. The ball is kept alive (the
/// debug switch), so the rows keep coming whatever the track holds.
/// </summary>
public static class WorldEntryCheck
{
    // Lines that mean the pools or the run's objects fell short.
    private static readonly string[] Shortages = { "POOL", "BFMG", "BFMN", "BC not get", "GMMN: ERROR", "display = " };

    /// <summary>What went wrong entering <paramref name="world"/> from the packaged files in <paramref name="assets"/>; empty when nothing did.</summary>
    public static List<string> Run(string assets, int world)
    {
        var problems = new List<string>();
        try
        {
            HeadlessRun run = HeadlessRun.BootToMenu(assets);
            using LogCapture log = Log.Capture();
            run.EnterWorld(world);
            BallComponent? ball = GameManager.theBall;
            if (ball is null || !ReferenceEquals(ball, ball.GameObject.GetComponent<BallComponent>()))
            {
                problems.Add("no ball on its object after the entry");
                return problems;
            }
            GameManager.Not_Death = true;
            HeadlessRun.Tap();
            if (!GameManager.GameStarted)
            {
                problems.Add("the first tap did not start the run");
            }
            run.Step(180);
            if (GameManager.GameOver)
            {
                problems.Add("the run ended within three seconds");
            }
            if (GameManager.BallRowNum <= 15)
            {
                problems.Add("the ball reached row " + GameManager.BallRowNum);
            }
            problems.AddRange(log.Entries.Where(e => e.Level >= LogLevel.Warning && Shortages.Any(s => e.Text.Contains(s, StringComparison.Ordinal)))
                .Select(e => e.Text).Distinct());
        }
        catch (InvalidOperationException e)
        {
            problems.Add(e.Message);
        }
        finally
        {
            HeadlessHost.End();
            SingletonSlots.ResetAll();
            GameLaunger.m_gameLaunger = null;
            Resources.Reset();
        }
        return problems;
    }
}
