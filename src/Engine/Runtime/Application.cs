using Vantorelle.Engine.Net;

namespace Vantorelle.Engine.Runtime;

/// <summary>Process-level facts and requests: quitting, data folder, frame-rate target.</summary>
public static partial class Application
{
    /// <summary>Set when the game asked to quit; the host ends after the current frame.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>Frames per second the host aims for; 0 or less means as fast as the display allows.</summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>Display refreshes per frame: 0 lets <see cref="TargetFrameRate"/> pace the frames, 1 (the default) waits for every refresh.</summary>
    public static int VSyncCount { get; set; } = 1;

    /// <summary>Whether the game keeps running while its window is in the background.</summary>
    public static bool RunInBackground { get; set; } = true;

    /// <summary>The player's writable data folder (set by the host).</summary>
    public static string PersistentDataPath { get; set; } = DefaultDataPath;

    /// <summary>The data folder until a host sets one.</summary>
    public static string DefaultDataPath => Path.Combine(Path.GetTempPath(), "vantorelle");

    /// <summary>The folder of packaged resources.</summary>
    public static string DataPath { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string Version { get; set; } = "1.0.0";

    /// <summary>The device's language (the host sets it from the operating system's locale).</summary>
    public static SystemLanguage SystemLanguage { get; set; } = SystemLanguage.Unknown;

    /// <summary>Whether the game window has focus (hosts update it).</summary>
    public static bool IsFocused { get; internal set; } = true;

    /// <summary>When set (the desktop's offline switch), the internet counts as not reachable whatever the interfaces say.</summary>
    public static bool Offline { get; set; }

    /// <summary>The device's physical memory in megabytes, as the runtime reports the machine's; tests set their own.</summary>
    public static int SystemMemorySize { get; set; } = PhysicalMemoryMegabytes();

    private static int PhysicalMemoryMegabytes()
    {
        long bytes = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes;
        return bytes > 0 ? (int)Math.Min(int.MaxValue, bytes / (1024 * 1024)) : 0;
    }

    /// <summary>How the device reaches the internet, from its network interfaces; none while <see cref="Offline"/>.</summary>
    public static NetworkReachability InternetReachability =>
        Offline ? NetworkReachability.NotReachable : Reachability.Current;

    /// <summary>
    /// From now on (and after every reset) the reachability is read from the device's network
    /// interfaces. Until a host asks for it, as in tests and tools, the device counts as on a
    /// local network, so no answer depends on the machine a test runs on.
    /// </summary>
    public static void ReadReachabilityFromDevice() => Reachability.ReadsDevice = true;

    public static void Quit() => QuitRequested = true;

    /// <summary>Delivers application pause to every live behaviour.</summary>
    public static void RaisePause(bool paused) =>
        EngineRuntime.Scene.Broadcast(b => b.CallPause(paused));

    /// <summary>Delivers application focus to every live behaviour.</summary>
    public static void RaiseFocus(bool focused)
    {
        IsFocused = focused;
        EngineRuntime.Scene.Broadcast(b => b.CallFocus(focused));
    }

    /// <summary>Delivers application quit to every live behaviour.</summary>
    public static void RaiseQuit() => EngineRuntime.Scene.Broadcast(b => b.CallQuit());

    public static void Reset()
    {
        QuitRequested = false;
        TargetFrameRate = 0;
        VSyncCount = 1;
        RunInBackground = true;
        IsFocused = true;
        SystemLanguage = SystemLanguage.Unknown;
        Offline = false;
        PersistentDataPath = DefaultDataPath;
        SystemMemorySize = PhysicalMemoryMegabytes();
    }
}
