/*
 * Checks that DesktopProcess.RunWatched counts its limit from the last sign of life and not from
 * the start of the process. One shell script prints steadily for longer than the limit and must
 * run to its end, while another prints once, goes silent and must be ended with an exception. Off
 * Linux the test returns at once and passes.
 */
using System.Diagnostics;

namespace Vantorelle.Desktop.Tests;

public sealed class DesktopProcessWatchTests
{
    private static ProcessStartInfo Shell(string script)
    {
        var start = new ProcessStartInfo("sh") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add("-c");
        start.ArgumentList.Add(script);
        return start;
    }

    [Fact]
    public async Task A_process_that_keeps_writing_runs_past_the_stall_limit_and_one_that_goes_quiet_is_stopped()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        // slow but alive: longer in all than the limit, never near it without a line
        (int code, string output) = await DesktopProcess.RunWatched(Shell("for i in 1 2 3 4; do echo beat $i; sleep 1; done; echo done >&2"), 3.5);
        // "done" goes to standard error, so the collected text must hold both streams.
        Assert.Equal((0, "beat 1\nbeat 2\nbeat 3\nbeat 4\ndone\n"), (code, output));

        var watch = Stopwatch.StartNew();
        Exception stuck = await Assert.ThrowsAnyAsync<Exception>(() => DesktopProcess.RunWatched(Shell("echo starting; sleep 600"), 2));
        Assert.Contains("made no frame and wrote no line for 2 s", stuck.Message, StringComparison.Ordinal);
        // Far below the script's 600 s sleep, so a call that waited for the child's own end fails
        // here.
        Assert.True(watch.Elapsed.TotalSeconds < 240);
    }
}
