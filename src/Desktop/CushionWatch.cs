using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Desktop;

/// <summary>
/// The ball's flashes for screenshots: logs the frame at which a revival's cushion opens and the
/// frame at which a shield takes a hit (the ball flashes from then on), so a series can be timed
/// with <c>--frames</c> and <c>--shots</c>; with <c>--shield</c> it arms a free shield each time a
/// run starts rolling, as a shield pickup does.
/// </summary>
internal static class CushionWatch
{
    private static bool s_open;
    private static bool s_triggered;
    private static bool s_started;

    public static void AfterFrame(int frame, bool armShield)
    {
        bool started = GameManager.GameStarted && GameManager.theBall != null;
        if (armShield && started && !s_started && !PropsShield.IsUseingShield)
        {
            PropsShield.UseShieldFree();
            Log.Info("Free shield armed at frame " + frame.ToString(CultureInfo.InvariantCulture));
        }
        s_started = started;
        bool open = GameManager.m_archivingCushion?.IsOpen == true;
        if (open && !s_open)
        {
            Log.Info("Revival cushion open at frame " + frame.ToString(CultureInfo.InvariantCulture));
        }
        s_open = open;
        bool triggered = PropsShield.IsTriggered;
        if (triggered && !s_triggered)
        {
            Log.Info("Shield hit at frame " + frame.ToString(CultureInfo.InvariantCulture));
        }
        s_triggered = triggered;
    }
}
