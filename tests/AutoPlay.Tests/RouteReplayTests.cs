using Vantorelle.Desktop;
using Vantorelle.Engine.Input;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Tools.AutoPlay;
using Vantorelle.Tools.Headless;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.AutoPlay.Tests;

/// <summary>
/// The route the automatic player writes, steered by the desktop's own replay (<c>--play N --replay FILE</c>),
/// is the same run as the player's: it finishes the world in the same frame, row for row at the same place.
/// </summary>
public sealed class RouteReplayTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    [InlineData(37)]
    // the two whose routes died when the planner latched the top speed early: world 3 at row 1068, world 50 at row 1113
    [InlineData(3)]
    [InlineData(50)]
    public void TheDesktopsReplayOfAWrittenRouteIsTheAutomaticPlayersRun(int world)
    {
        string repo = FixtureWorld.Repo;
        var played = new List<(int Row, float X)>();
        HeadlessRun first = HeadlessRun.BootToMenu(Path.Combine(repo, "assets"));
        PlayerProfiler.OnTutorial();
        var player = new WorldPlayer(first) { AfterFrame = _ => played.Add((BallComponent.RowNum, BallComponent.Position.X)) };
        WorldResult auto = player.Play(world);
        Assert.True(auto.Finished && auto.Attempts == 1, auto.Line());
        // The route goes through its file, as the desktop reads it.
        string file = Path.Combine(Path.GetTempPath(), "vantorelle-route-" + Guid.NewGuid().ToString("N") + ".txt");
        File.WriteAllText(file, RouteFile.Text(world, auto.Route));
        SortedDictionary<int, float>? route = ReplayScript.Read(ReplayScript.Load(file, out string? error) ?? string.Empty, file, out error);
        File.Delete(file);
        Assert.True(route is not null, error);

        HeadlessRun second = HeadlessRun.BootToMenu(Path.Combine(repo, "assets"));
        PlayerProfiler.OnTutorial();
        GameManager.Not_Death = GameManager.Game_Not_Death = false;
        GameManager.DisableSounds = false;
        Input.Source = new ReplayScript(new ScriptedInputSource(), route!);
        EngineRuntime.Loop.AddInputStage(new InputStage());
        second.EnterWorld(world);
        int ends = GameManager.WorldEnds;
        var replayed = new List<(int Row, float X)>();
        for (int frame = 0; frame < 60 * 60 * 10 && GameManager.WorldEnds == ends && !GameManager.GameOver; frame++)
        {
            bool started = GameManager.GameStarted;
            second.Host.Step(ReplayScript.RouteFrame);
            if (started)
            {
                replayed.Add((BallComponent.RowNum, BallComponent.Position.X));
            }
        }

        int diverged = Enumerable.Range(0, Math.Min(played.Count, replayed.Count)).FirstOrDefault(i => played[i] != replayed[i], -1);
        Assert.True(diverged < 0, diverged < 0 ? "" : "frame " + diverged + ": played " + played[diverged] + ", replayed " + replayed[diverged]);
        Assert.True(GameManager.WorldEnds > ends, "the replay died on row " + BallComponent.RowNum + " after " + replayed.Count + " of " + played.Count + " frames");
        Assert.Equal(played.Count, replayed.Count);
    }
}
