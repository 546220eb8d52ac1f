using Vantorelle.Engine.Timing;

namespace Vantorelle.Engine.Tests.Timing;

public class FramePacerTests
{
    /// <summary>Runs frames of the given work times through the pacer at 60 a second and answers when each frame started.</summary>
    private static List<double> Starts(params double[] work)
    {
        var pacer = new FramePacer();
        var starts = new List<double>();
        double now = 100.0;
        foreach (double w in work)
        {
            starts.Add(now);
            now += w;
            now += pacer.WaitSeconds(now, 60);
        }
        starts.Add(now);
        return starts;
    }

    [Fact]
    public void Quick_frames_wait_for_the_period_and_a_long_one_is_made_up_without_racing()
    {
        const double Period = 1.0 / 60;

        // Quick frames: after the first (which does not wait), one period apart however little they take.
        List<double> quick = Starts(Enumerable.Repeat(0.001, 61).ToArray());
        Assert.Equal(100.001, quick[1], 9);
        Assert.Equal(1.0, quick[^1] - quick[1], 6);

        // A frame a little long is made up by a shorter wait after the next: the rate holds.
        List<double> late = Starts(0.002, 0.002, 0.020, 0.002, 0.002);
        Assert.Equal(late[1] + (4 * Period), late[^1], 6);
        Assert.Equal(late[3], late[2] + 0.020, 9); // no wait after the long frame

        // A stall of many periods starts the schedule over: no burst of unpaced frames follows.
        List<double> stalled = Starts(0.002, 0.5, 0.002, 0.002);
        Assert.Equal(Period, stalled[3] - stalled[2], 6);
        Assert.Equal(Period, stalled[4] - stalled[3], 6);
    }

    [Fact]
    public void No_rate_means_no_wait()
    {
        var pacer = new FramePacer();
        Assert.Equal(0, pacer.WaitSeconds(1.0, 0));
        Assert.Equal(0, pacer.WaitSeconds(1.001, -1));
        Assert.Equal(0, pacer.WaitSeconds(1.002, 30));
        Assert.Equal(1.0 / 30, pacer.WaitSeconds(1.002, 30), 9);
    }
}
