using System.Diagnostics;

namespace Vantorelle.Desktop.Tests;

/// <summary>Runs the built executable in a window: under Xvfb when there is no display, in software GL.</summary>
internal static class DesktopProcess
{
    /// <summary>Whether a window can be opened here (a display, or xvfb-run to make one).</summary>
    public static bool CanOpenWindow =>
        FindOnPath("xvfb-run") is not null || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>
    /// Runs the executable with the arguments and answers its exit code and output; fails the test
    /// after 120 s. Its saved state goes to a fresh folder (a --data-dir among the arguments wins),
    /// never to the player's own.
    /// </summary>
    public static async Task<(int ExitCode, string Output)> Run(params string[] args)
    {
        string? xvfb = FindOnPath("xvfb-run");
        string exe = typeof(DemoScene).Assembly.Location;
        var start = new ProcessStartInfo(xvfb ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (xvfb is not null)
        {
            foreach (string a in new[] { "-a", "-s", "-screen 0 1280x1024x24", "dotnet" })
            {
                start.ArgumentList.Add(a);
            }
        }
        start.ArgumentList.Add(exe);
        foreach (string a in args)
        {
            start.ArgumentList.Add(a);
        }
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        string data = Path.Combine(Path.GetTempPath(), "vantorelle-run-" + Guid.NewGuid().ToString("N"));
        start.Environment["VANTORELLE_DATA_DIR"] = data;
        try
        {
            return await RunProcess(start);
        }
        finally
        {
            if (Directory.Exists(data))
            {
                Directory.Delete(data, recursive: true);
            }
        }
    }

    /// <summary>
    /// Runs the executable straight, with no display made for it, in the given environment (on top
    /// of this one); answers the exit code and the two output streams apart.
    /// </summary>
    public static async Task<(int ExitCode, string Out, string Error)> RunWithoutWindow(IReadOnlyDictionary<string, string?> environment, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(typeof(DemoScene).Assembly.Location);
        foreach (string a in args)
        {
            start.ArgumentList.Add(a);
        }
        foreach ((string name, string? value) in environment)
        {
            start.Environment[name] = value;
        }
        using Process process = Process.Start(start)!;
        Task<string> stdout = process.StandardOutput.ReadToEndAsync();
        Task<string> stderr = process.StandardError.ReadToEndAsync();
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        await process.WaitForExitAsync(timeout.Token);
        return (process.ExitCode, await stdout, await stderr);
    }

    private static async Task<(int ExitCode, string Output)> RunProcess(ProcessStartInfo start)
    {
        using Process process = Process.Start(start)!;
        Task<string> stdout = process.StandardOutput.ReadToEndAsync();
        Task<string> stderr = process.StandardError.ReadToEndAsync();
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(120));
        try
        {
            await process.WaitForExitAsync(timeout.Token);
        }
        catch (OperationCanceledException)
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail("the executable did not finish within 120 s");
        }
        return (process.ExitCode, await stdout + await stderr);
    }

    private static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? string.Empty)
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(dir => Path.Combine(dir, name))
            .FirstOrDefault(File.Exists);
}
