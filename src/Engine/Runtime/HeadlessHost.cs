using Vantorelle.Engine.Timing;
using Vantorelle.Engine.Files;

namespace Vantorelle.Engine.Runtime;

/// <summary>
/// Steps frames without a window, with chosen frame times. Tests and tools start one; it resets
/// the engine and installs a manual wall clock that moves with the frames.
/// </summary>
public sealed class HeadlessHost
{
    private static int s_devices;

    private HeadlessHost(ManualClock clock) => Clock = clock;

    public ManualClock Clock { get; }

    /// <summary>
    /// The folder under which every new device of this process gets its data folder (removed at
    /// exit). Its name carries a random part beside the process id: a process killed before its
    /// exit leaves its folder behind, and a later process given the same id must not start on it.
    /// </summary>
    public static string DevicesRoot { get; } = Path.Combine(Path.GetTempPath(),
        "vantorelle-devices-" + Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture) + "-" + Guid.NewGuid().ToString("N")[..12]);

    static HeadlessHost()
    {
        RemoveLeftFolders(Path.GetTempPath());
        AppDomain.CurrentDomain.ProcessExit += (_, _) => RemoveFolder(DevicesRoot);
    }

    /// <summary>
    /// Removes the devices folders (and the older per-process data folders of the headless tools)
    /// that processes no longer running left behind: a process killed before its exit keeps its own.
    /// </summary>
    internal static void RemoveLeftFolders(string temporaryFolder)
    {
        try
        {
            foreach (string prefix in new[] { "vantorelle-devices-", "vantorelle-headless-" })
            {
                foreach (string folder in Directory.EnumerateDirectories(temporaryFolder, prefix + "*"))
                {
                    string rest = Path.GetFileName(folder)[prefix.Length..];
                    int dash = rest.IndexOf('-');
                    if (int.TryParse(dash < 0 ? rest : rest[..dash], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int pid)
                        && pid != Environment.ProcessId && !IsRunning(pid))
                    {
                        RemoveFolder(folder);
                    }
                }
            }
        }
        catch (IOException)
        {
            // the temporary folder cannot be listed: nothing to tidy
        }
        catch (UnauthorizedAccessException)
        {
        }
    }

    private static bool IsRunning(int pid)
    {
        try
        {
            using var process = System.Diagnostics.Process.GetProcessById(pid);
            return !process.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    private static void RemoveFolder(string folder)
    {
        try
        {
            if (Directory.Exists(folder))
            {
                GuardedFiles.DeleteTree(folder);
            }
        }
        catch (IOException)
        {
            // a file still open: the temporary folder keeps it
        }
        catch (UnauthorizedAccessException)
        {
        }
    }

    /// <summary>
    /// A new process: the engine reset (<see cref="EngineRuntime.Reset"/>) and a manual clock. On a
    /// new device (the default) the preferences store is a new empty one and the data folder a new
    /// one of its own (not yet made); with <paramref name="sameDevice"/> both stay as they are, as
    /// when the game starts again on the same machine.
    /// </summary>
    public static HeadlessHost Start(ManualClock? clock = null, bool sameDevice = false)
    {
        string dataPath = Application.PersistentDataPath;
        if (!sameDevice)
        {
            Prefs.Prefs.Reset();
            dataPath = Path.Combine(DevicesRoot, Interlocked.Increment(ref s_devices).ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        EngineRuntime.Reset();
        Application.PersistentDataPath = dataPath;
        ManualClock c = clock ?? new ManualClock();
        Timing.Clock.Current = c;
        return new HeadlessHost(c);
    }

    /// <summary>
    /// Ends the headless process (a test's or fixture's clean-up): the engine reset on a new device,
    /// with the system clock back, so nothing the test left reaches the next one.
    /// </summary>
    public static void End()
    {
        Prefs.Prefs.Reset();
        EngineRuntime.Reset();
    }

    /// <summary>One frame of <paramref name="seconds"/>; the wall clock moves as much.</summary>
    public void Step(float seconds = 1f / 60f)
    {
        Clock.AdvanceSeconds(seconds);
        EngineRuntime.Loop.Step(seconds);
    }

    public void StepFrames(int frames, float seconds = 1f / 60f)
    {
        for (int i = 0; i < frames; i++)
        {
            Step(seconds);
        }
    }

    /// <summary>Steps frames of <paramref name="frameSeconds"/> until <paramref name="seconds"/> of real time have passed.</summary>
    public void StepFor(float seconds, float frameSeconds = 1f / 60f)
    {
        int frames = (int)MathF.Round(seconds / frameSeconds);
        StepFrames(Math.Max(frames, 1), frameSeconds);
    }
}
