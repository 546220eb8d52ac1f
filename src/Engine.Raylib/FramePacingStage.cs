using System.Globalization;
using Raylib_cs;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Timing;

namespace Vantorelle.Engine.RaylibBackend;

/// <summary>
/// Paces the frames after each one: at the game's requested rate when it turned vertical sync
/// off and set a target, else at the display's refresh (60 when the display does not tell),
/// so a driver that ignores vertical sync (a software renderer) does not run a thousand frames a
/// second on every core. The wait sleeps (<see cref="PreciseSleep"/>, never spinning on Linux); with <see cref="Uncapped"/> frames come as fast as they can.
/// </summary>
internal sealed class FramePacingStage : IFrameStage
{
    private const int UnknownRefresh = 60;

    private readonly FramePacer _pacer = new();
    private int _refresh;
    private int _loggedRate = -1;
    private int _framesToRefreshCheck;

    /// <summary>No cap at all (benchmarks).</summary>
    public bool Uncapped { get; set; }

    public void RunStage()
    {
        int rate = Uncapped ? 0 : Rate();
        if (rate != _loggedRate)
        {
            _loggedRate = rate;
            Log.Info(rate > 0 ? "Frames are paced at " + rate.ToString(CultureInfo.InvariantCulture) + " a second" : "Frames are not paced");
        }
        double wait = _pacer.WaitSeconds(Clock.RealSeconds, rate);
        PreciseSleep.For(wait);
    }

    private int Rate()
    {
        if (Application.VSyncCount == 0 && Application.TargetFrameRate > 0)
        {
            return Application.TargetFrameRate;
        }
        // The window may move to another display; look again now and then.
        if (--_framesToRefreshCheck <= 0)
        {
            int refresh = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
            _refresh = refresh > 0 ? refresh : UnknownRefresh;
            _framesToRefreshCheck = 120;
        }
        return _refresh;
    }
}
