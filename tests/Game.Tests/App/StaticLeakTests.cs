using System.Diagnostics;
using Vantorelle.Tools.StaticLeaks;

namespace Vantorelle.Game.Tests.App;

public sealed class StaticLeakTests
{
    /// <summary>
    /// After a boot, a run, a death and the seams tests set, the reset leaves every static field of
    /// the engine and the game as a new process has it (the tool's Allowed.txt names the caches of
    /// what never changes); a failure names each field that leaked.
    /// </summary>
    [Fact]
    public async Task AResetLeavesEveryStaticFieldAsANewProcessHasIt()
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(typeof(StaticDigest).Assembly.Location);
        using Process tool = Process.Start(start)!;
        Task<string> output = tool.StandardOutput.ReadToEndAsync();
        Task<string> errors = tool.StandardError.ReadToEndAsync();
        // Only a hang stops it: a machine busy with other test runs boots the tool slowly.
        using var timeout = new CancellationTokenSource(TimeSpan.FromMinutes(10));
        await tool.WaitForExitAsync(timeout.Token);
        string text = await output + await errors;
        Assert.True(tool.ExitCode == 0, text);
        Assert.Contains("static fields differ from a new process", text, StringComparison.Ordinal);
    }
}
