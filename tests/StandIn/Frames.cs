using System.Diagnostics;
using Vantorelle.Engine.Runtime;

namespace Vantorelle.StandIn;

/// <summary>Steps frames until something happened, with a cap in real time so a fault cannot hang the run.</summary>
public static class Frames
{
    public const double CapSeconds = 20;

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

    /// <summary>Steps frames for <paramref name="seconds"/> of real time (to see that nothing more comes).</summary>
    public static void For(HeadlessHost host, double seconds)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed.TotalSeconds < seconds)
        {
            host.Step();
            Thread.Sleep(1);
        }
    }
}
