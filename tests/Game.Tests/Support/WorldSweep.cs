using System.Diagnostics;

namespace Vantorelle.Game.Tests.Support;

/// <summary>
/// Runs a tool over all 53 worlds in a few processes at once (each process takes every K-th
/// world), so a sweep that boots the whole game per world takes a fraction of the time and leaves
/// this process as it was. Answers each process's exit code and its output and error text.
/// </summary>
internal static class WorldSweep
{
    /// <summary>Processes per sweep: a third of the cores, as the other test assemblies run beside this one.</summary>
    public static readonly int Processes = Math.Max(2, Environment.ProcessorCount / 3);

    public static async Task<(int ExitCode, string Output)[]> Run(string tool, string[] before, string[] after, TimeSpan limit)
    {
        int k = Math.Min(Processes, 53);
        var runs = new Task<(int, string)>[k];
        for (int i = 0; i < k; i++)
        {
            IEnumerable<string> worlds = Enumerable.Range(1, 53).Where(w => w % k == i).Select(w => w.ToString(System.Globalization.CultureInfo.InvariantCulture));
            runs[i] = RunOne(tool, [.. before, .. worlds, .. after], limit);
        }
        return await Task.WhenAll(runs);
    }

    private static async Task<(int, string)> RunOne(string tool, string[] args, TimeSpan limit)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, tool));
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        using Process process = Process.Start(start)!;
        Task<string> error = process.StandardError.ReadToEndAsync();
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        using var timeout = new CancellationTokenSource(limit);
        try
        {
            await process.WaitForExitAsync(timeout.Token);
        }
        catch (OperationCanceledException)
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException(tool + " " + string.Join(" ", args) + " did not finish within " + limit);
        }
        return (process.ExitCode, await output + await error);
    }
}
