using System.Diagnostics;
using Vantorelle.Engine.Net;
using Vantorelle.Engine.Runtime;

namespace Vantorelle.StandIn;

/// <summary>Steps frames until something happened, or until nothing more can, with a cap in real time so a fault cannot hang the run.</summary>
public static class Frames
{
    /// <summary>
    /// The cap: generous, as it only catches a hang. A machine shared with other test runs may take
    /// tens of seconds for what a quiet one does at once; what a test waits for is never a stretch of time.
    /// </summary>
    public const double CapSeconds = 300;

    /// <summary>Steps until <paramref name="done"/> answers true; fails the test at the cap.</summary>
    public static void Until(HeadlessHost host, Func<bool> done, double capSeconds = CapSeconds)
    {
        var watch = Stopwatch.StartNew();
        while (!done())
        {
            Assert.True(watch.Elapsed.TotalSeconds < capSeconds, "nothing happened within " + capSeconds + " s");
            host.Step();
            Thread.Sleep(1);
        }
    }

    /// <summary>Frames in a row with nothing in flight after which nothing more can come (two seconds of game time, for waits in game time).</summary>
    public const int QuietFrames = 120;

    /// <summary>
    /// Steps frames until nothing more can come: no request or download in flight, no worker
    /// running (an aborted one included) and nothing handed over, for <see cref="QuietFrames"/>
    /// frames in a row; fails the test at the cap.
    /// </summary>
    public static void Settle(HeadlessHost host, double capSeconds = CapSeconds)
    {
        var watch = Stopwatch.StartNew();
        int quiet = 0;
        while (quiet < QuietFrames)
        {
            Assert.True(watch.Elapsed.TotalSeconds < capSeconds, "the network did not settle within " + capSeconds + " s");
            host.Step();
            if (NetPump.IsQuiet)
            {
                quiet++;
            }
            else
            {
                quiet = 0;
                Thread.Sleep(1);
            }
        }
    }
}
