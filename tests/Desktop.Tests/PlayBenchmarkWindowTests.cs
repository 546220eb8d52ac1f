/*
 * Runs the desktop program in benchmark mode on world 1 and checks the report it prints by regular
 * expressions. One test asks for a trace by frame time, the other for a trace by allocations
 * alone, and each checks that its own kind of trace line appears. Times and counts vary from run
 * to run, so the patterns fix the wording and the order of the parts, not the measured values.
 */
using System.Text.RegularExpressions;
using Xunit;

namespace Vantorelle.Desktop.Tests;

/// <summary>The run benchmark times the level asked for, not the demo track.</summary>
public sealed class PlayBenchmarkWindowTests
{
    [WindowFact]
    public async Task TheBenchmarkWithALevelTimesThatLevelsRunAndSaysSoInOneLineAndItsTraceListsTheSlowFramesPartByPart()
    {
        (int code, string output) = await DesktopProcess.Run("--play", "1", "--steer", "60", "--benchmark", "--trace", "1", "--frames", "600");

        Assert.True(code == 0, "exit code " + code + ": " + output);
        Assert.DoesNotContain("2500 tiles", output, StringComparison.Ordinal);
        Match line = Regex.Match(output,
            @"benchmark: world 1, (\d+) frames, [\d.]+ fps, p50 [\d.]+ ms, p99 [\d.]+ ms, worst [\d.]+ ms, \d+ B a frame");
        Assert.True(line.Success, output);
        // The pattern also accepts 0 frames, so the captured count is parsed to show that
        // something was timed.
        Assert.True(int.Parse(line.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture) > 0);
        Assert.Matches(@"benchmark: run (ended|still going), \d+ frames over 25 ms", output);
        Assert.Matches(@"trace: \d+ timed frames over 1 ms", output);
        Assert.Matches(@"trace: frame \d+, row \d+: [\d.]+ ms, \d+ B, \d+ collections;.* render [\d.]+/[\d.]+.*; slowest: RenderStage [\d.]+ \(render\)", output);
    }

    [WindowFact]
    public async Task WithAllocationsAloneTheTraceCountsAllocatingFramesAndNamesWhatAllocated()
    {
        (int code, string output) = await DesktopProcess.Run("--play", "1", "--steer", "60", "--benchmark", "--trace-allocs", "--frames", "600");

        Assert.True(code == 0, "exit code " + code + ": " + output);
        Assert.Matches(@"trace: \d+ allocating frames", output);
        // The phrase belongs to the time trace, which the other test turns on with `--trace 1`;
        // here only allocations select frames.
        Assert.DoesNotContain("timed frames over", output, StringComparison.Ordinal);
        // A listed frame with 0 B would mean that frames are chosen by something other than their
        // allocations.
        Assert.DoesNotMatch(@"trace: frame \d+, row \d+: [\d.]+ ms, 0 B", output);
        Assert.Matches(@"trace: frame \d+, row \d+: [\d.]+ ms, [1-9]\d* B, .*; allocating: .+ \d+ B \(\w+\)", output);
    }
}
