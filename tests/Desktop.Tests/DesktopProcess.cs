using System.Diagnostics;

namespace Vantorelle.Desktop.Tests;

/// <summary>
/// Runs the built executable in a window, in software GL: on an Xvfb server of its own when Xvfb
/// is installed (each server picks a free display itself, so runs beside each other and beside
/// other test runs never race for a number), else on the current display. At most
/// <see cref="WindowLimit"/> windows are open at once.
/// </summary>
internal static class DesktopProcess
{
    /// <summary>Whether a window can be opened here (Xvfb to make a display, or a display).</summary>
    public static bool CanOpenWindow =>
        FindOnPath("Xvfb") is not null || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>Windows open at once: as many as window tests run at once.</summary>
    public static readonly int WindowLimit = Vantorelle.TestSupport.SideBySideFramework.SideBySideLimit;

    private static readonly SemaphoreSlim Windows = new(WindowLimit, WindowLimit);

    /// <summary>
    /// Runs the executable with the arguments and answers its exit code and output; fails the test
    /// after 120 s of running (waiting for a free window does not count). Its saved state goes to a
    /// fresh folder (a --data-dir among the arguments wins), never to the player's own.
    /// </summary>
    public static async Task<(int ExitCode, string Output)> Run(params string[] args)
    {
        await Windows.WaitAsync();
        string data = Path.Combine(Path.GetTempPath(), "vantorelle-run-" + Guid.NewGuid().ToString("N"));
        Process? xvfb = null;
        try
        {
            string exe = typeof(DemoScene).Assembly.Location;
            var start = new ProcessStartInfo("dotnet")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            start.ArgumentList.Add(exe);
            foreach (string a in args)
            {
                start.ArgumentList.Add(a);
            }
            if (FindOnPath("Xvfb") is string server)
            {
                (xvfb, string display) = await StartServer(server);
                start.Environment["DISPLAY"] = display;
            }
            start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
            start.Environment["VANTORELLE_DATA_DIR"] = data;
            return await RunProcess(start);
        }
        finally
        {
            if (xvfb is not null)
            {
                StopServer(xvfb);
            }
            Windows.Release();
            if (Directory.Exists(data))
            {
                Directory.Delete(data, recursive: true);
            }
        }
    }

    /// <summary>
    /// Starts an Xvfb that chooses a free display number and writes it on its output (-displayfd);
    /// answers the server and its display name.
    /// </summary>
    private static async Task<(Process Server, string Display)> StartServer(string server)
    {
        var start = new ProcessStartInfo(server)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string a in new[] { "-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp", "-noreset" })
        {
            start.ArgumentList.Add(a);
        }
        Process xvfb = Process.Start(start)!;
        _ = xvfb.StandardError.ReadToEndAsync();
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        string? line;
        try
        {
            line = await xvfb.StandardOutput.ReadLineAsync(timeout.Token);
        }
        catch (OperationCanceledException)
        {
            line = null;
        }
        if (string.IsNullOrWhiteSpace(line))
        {
            StopServer(xvfb);
            Assert.Fail("Xvfb did not start within 30 s");
        }
        _ = xvfb.StandardOutput.ReadToEndAsync();
        return (xvfb, ":" + line.Trim());
    }

    private static void StopServer(Process xvfb)
    {
        try
        {
            if (!xvfb.HasExited)
            {
                xvfb.Kill();
                xvfb.WaitForExit(5000);
            }
        }
        catch (InvalidOperationException)
        {
            // already gone
        }
        xvfb.Dispose();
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
