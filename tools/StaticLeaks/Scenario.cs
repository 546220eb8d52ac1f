using Vantorelle.Engine;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Tools.Headless;

namespace Vantorelle.Tools.StaticLeaks;

/// <summary>
/// A stretch of play that touches most of the game (the start, the menu, a run of world 1 and its
/// first death), then what tests leave set: the seams they replace, a clock of their own, the
/// switches and looks they change.
/// </summary>
public static class Scenario
{
    public static void Play(string assets)
    {
        HeadlessRun run = HeadlessRun.BootToMenu(assets);
        run.EnterWorld(1);
        HeadlessRun.Tap();
        // Rolling straight ahead: world 1 kills the ball within a few hundred rows.
        for (int i = 0; i < 1800 && GameManager.theBall is not null; i++)
        {
            run.Step();
        }

        Tile.BallQualityIsHigh = () => false;
        SelectView.LockStateOf = _ => 0;
        Randomizer.SeedRandom(7);
        TimeManager.StartCountdown(90f);
        Application.Offline = true;
        RenderSettings.Fog = true;
        RenderSettings.FogColor = new Color(1f, 0f, 0f, 1f);
        Clock.Current = new ManualClock(new DateTime(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc));
    }
}
