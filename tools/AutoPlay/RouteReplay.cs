using System.Globalization;
using Vantorelle.Desktop;
using Vantorelle.Engine.Input;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Tools.Headless;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Tools.AutoPlay;

/// <summary>
/// Steers a written route through the desktop's own replay (<c>--play N --replay FILE</c>) in a new
/// boot of the headless game, with the switches a player's run has (every death counts, sounds on),
/// and tells where it ended: a route the automatic player wrote must finish the world on the same row.
/// </summary>
public static class RouteReplay
{
    /// <summary>How a replay ended: finished or not, the row the ball was on, the frames it took.</summary>
    public readonly record struct Outcome(bool Finished, int Row, int Frames, string? Failure, int ExpectedRow)
    {
        /// <summary>Finished on the row the play finished on.</summary>
        public bool Same => Finished && Row == ExpectedRow;

        public string Line(int playedRow) => Same
            ? string.Format(CultureInfo.InvariantCulture, "replayed to the same end (row {0})", Row)
            : Failure ?? string.Format(CultureInfo.InvariantCulture, "REPLAY {0} at row {1} (the play finished at row {2})",
                Finished ? "finished" : "died", Row, playedRow);
    }

    /// <summary>Frames a replay may last.</summary>
    public const int MaxFrames = 60 * 60 * 10;

    /// <summary>
    /// Boots the shipped game from <paramref name="assets"/> with a player's switches (every death
    /// counts, sounds on), hands the input to the desktop's replay of <paramref name="route"/> and
    /// enters <paramref name="world"/>; the caller steps the frames. <paramref name="beforeEntry"/> runs
    /// after the switches are set and before the world is entered (a check's own switches).
    /// </summary>
    public static HeadlessRun Enter(string assets, int world, SortedDictionary<int, float> route, Action? beforeEntry = null) =>
        Enter(assets, world, () => new ReplayScript(new ScriptedInputSource(), route), beforeEntry);

    /// <summary>The same with an input source of the caller's own, made after the boot.</summary>
    public static HeadlessRun Enter(string assets, int world, Func<IInputSource> input, Action? beforeEntry = null)
    {
        HeadlessRun run = HeadlessRun.BootToMenu(assets);
        PlayerProfiler.OnTutorial();
        GameManager.Not_Death = false;
        GameManager.Game_Not_Death = false;
        GameManager.DisableSounds = false;
        Input.Source = input();
        EngineRuntime.Loop.AddInputStage(new InputStage());
        beforeEntry?.Invoke();
        HeadlessRun.OpenForGood(world);
        run.EnterWorld(world);
        return run;
    }

    /// <summary>Boots the shipped game from <paramref name="assets"/> and replays the route text of <paramref name="world"/>.</summary>
    public static Outcome Run(string assets, int world, string routeText, int expectedRow)
    {
        SortedDictionary<int, float>? route = ReplayScript.Read(routeText, "route" + world.ToString(CultureInfo.InvariantCulture) + ".txt", out string? error);
        if (route is null)
        {
            return new Outcome(false, -1, 0, "REPLAY refused the route: " + error, expectedRow);
        }
        HeadlessRun run = Enter(assets, world, route);
        int ends = GameManager.WorldEnds;
        int frames = 0;
        bool started = false;
        for (; frames < MaxFrames; frames++)
        {
            run.Host.Step(ReplayScript.RouteFrame);
            started |= GameManager.GameStarted;
            if (GameManager.WorldEnds > ends)
            {
                return new Outcome(true, BallComponent.RowNum, frames, null, expectedRow);
            }
            if (started && GameManager.GameOver)
            {
                return new Outcome(false, BallComponent.RowNum, frames, null, expectedRow);
            }
        }
        return new Outcome(false, BallComponent.RowNum, frames, "REPLAY never ended", expectedRow);
    }
}
