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
    /// Runs the executable with the arguments and answers its exit code and output; stops it and
    /// fails the test when it makes no frame and writes no line for <see cref="StallSeconds"/>
    /// (waiting for a free window does not count). Its saved state goes to a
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

    /// <summary>Seconds an Xvfb may take to report its display: generous, as a machine shared with other test runs starts it slowly.</summary>
    private const int StartSeconds = 120;

    /// <summary>
    /// Starts an Xvfb that chooses a free display number and writes it on its output (-displayfd);
    /// answers the server and its display name.
    /// </summary>
    private static async Task<(Process Server, string Display)> StartServer(string server, params string[] extra)
    {
        var start = new ProcessStartInfo(server)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string a in new[] { "-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp", "-noreset" }.Concat(extra))
        {
            start.ArgumentList.Add(a);
        }
        Process xvfb = Process.Start(start)!;
        _ = xvfb.StandardError.ReadToEndAsync();
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(StartSeconds));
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
            Assert.Fail("Xvfb did not start within " + StartSeconds + " s");
        }
        _ = xvfb.StandardOutput.ReadToEndAsync();
        return (xvfb, ":" + line.Trim());
    }

    /// <summary>
    /// Runs <paramref name="body"/> with the name of an Xvfb display of its own whose server was
    /// started with <paramref name="extra"/> (as "-extension", "GLX" to leave OpenGL out); false,
    /// with nothing run, when Xvfb is not installed.
    /// </summary>
    public static async Task<bool> WithServer(Func<string, Task> body, params string[] extra)
    {
        if (FindOnPath("Xvfb") is not string server)
        {
            return false;
        }
        (Process xvfb, string display) = await StartServer(server, extra);
        try
        {
            await body(display);
        }
        finally
        {
            StopServer(xvfb);
        }
        return true;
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
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            // already gone (or gone between the look and the stop)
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
        return await RunWatchedApart(start, StallSeconds);
    }

    /// <summary>
    /// Seconds a window process may go without a new frame or a new output line before it counts
    /// as stuck and is stopped (VANTORELLE_WINDOW_STALL_SECONDS changes it). A slow machine only
    /// makes frames slowly; a stuck game makes none.
    /// </summary>
    public static readonly double StallSeconds =
        double.TryParse(Environment.GetEnvironmentVariable("VANTORELLE_WINDOW_STALL_SECONDS"), System.Globalization.NumberStyles.Float,
            System.Globalization.CultureInfo.InvariantCulture, out double stall) && stall > 0 ? stall : 120;

    private static Task<(int ExitCode, string Output)> RunProcess(ProcessStartInfo start) => RunWatched(start, StallSeconds);

    /// <summary>Runs a process to its end, stopping it (and failing) after <paramref name="stallSeconds"/> without progress; its output and then its error output.</summary>
    internal static async Task<(int ExitCode, string Output)> RunWatched(ProcessStartInfo start, double stallSeconds)
    {
        (int code, string output, string error) = await RunWatchedApart(start, stallSeconds);
        return (code, output + error);
    }

    /// <summary>
    /// Runs a process to its end and answers its exit code and both outputs. Progress is a new frame,
    /// a new output line, or, before its first frame (while it starts on a busy machine), processor
    /// time it used; after <paramref name="stallSeconds"/> without any the process is stopped and the test fails.
    /// </summary>
    private static async Task<(int ExitCode, string Out, string Error)> RunWatchedApart(ProcessStartInfo start, double stallSeconds)
    {
        string beat = Path.Combine(Path.GetTempPath(), "vantorelle-beat-" + Guid.NewGuid().ToString("N"));
        start.Environment[Heartbeat.Variable] = beat;
        var stdout = new System.Text.StringBuilder();
        var stderr = new System.Text.StringBuilder();
        var progress = Stopwatch.StartNew();
        using Process process = Process.Start(start)!;
        Task readOut = Pump(process.StandardOutput, stdout, progress);
        Task readErr = Pump(process.StandardError, stderr, progress);
        try
        {
            long frames = -1;
            double cpu = 0;
            while (!process.WaitForExit(250))
            {
                long now = ReadBeat(beat);
                double used = ProcessorSeconds(process);
                if (now != frames || (now <= 0 && used > cpu + 0.2))
                {
                    frames = now;
                    cpu = used;
                    lock (progress)
                    {
                        progress.Restart();
                    }
                }
                double still;
                lock (progress)
                {
                    still = progress.Elapsed.TotalSeconds;
                }
                if (still > stallSeconds)
                {
                    process.Kill(entireProcessTree: true);
                    Assert.Fail("the executable made no frame and wrote no line for " + stallSeconds + " s (stopped at frame " + Math.Max(frames, 0) + ")");
                }
            }
            await Task.WhenAll(readOut, readErr);
            return (process.ExitCode, stdout.ToString(), stderr.ToString());
        }
        finally
        {
            File.Delete(beat);
        }
    }

    /// <summary>Copies the stream's lines as they come; each line counts as progress.</summary>
    private static async Task Pump(StreamReader reader, System.Text.StringBuilder into, Stopwatch progress)
    {
        while (await reader.ReadLineAsync() is { } line)
        {
            into.Append(line).Append('\n');
            lock (progress)
            {
                progress.Restart();
            }
        }
    }

    /// <summary>
    /// The processor time the process used so far; 0 once it is gone. A process that exits and is
    /// reaped between the wait and this read has no /proc entry left, which .NET reports as a
    /// <see cref="System.ComponentModel.Win32Exception"/> rather than as an exited process.
    /// </summary>
    internal static double ProcessorSeconds(Process process)
    {
        try
        {
            return process.TotalProcessorTime.TotalSeconds;
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception or NotSupportedException)
        {
            return 0;
        }
    }

    /// <summary>The frame count the game last wrote; -1 before it wrote one.</summary>
    private static long ReadBeat(string path)
    {
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            Span<byte> bytes = stackalloc byte[8];
            return file.Read(bytes) == 8 ? System.Buffers.Binary.BinaryPrimitives.ReadInt64LittleEndian(bytes) : -1;
        }
        catch (IOException)
        {
            return -1;
        }
    }

    private static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? string.Empty)
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(dir => Path.Combine(dir, name))
            .FirstOrDefault(File.Exists);
}
