using System.Runtime.InteropServices;

namespace Vantorelle.Desktop;

/// <summary>
/// Whether the window has somewhere to open. On Linux and the BSDs the window opens on an X display
/// (a Wayland session serves through its X server, which names itself in DISPLAY); without one the
/// graphics library cannot start, so the game says so in one line and stops before any folder, log
/// or window is made. The named X display is also tried (a connection opened, its OpenGL extension
/// GLX asked for, closed again), a few times with a short back-off since a busy server may turn a
/// connection away for a moment: the graphics library meets a display that does not answer, one
/// that refuses this program, or one without GLX with a crash rather than an error.
/// </summary>
internal static class DisplayCheck
{
    /// <summary>The line to print when there is no display; null when the window may open.</summary>
    public static string? Missing(Func<string, string?> environment)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            return null;
        }
        if (!string.IsNullOrEmpty(environment("DISPLAY")))
        {
            return null;
        }
        if (!string.IsNullOrEmpty(environment("WAYLAND_DISPLAY")))
        {
            return "no X display to open the window on (WAYLAND_DISPLAY is set but DISPLAY is not; the window needs the session's X server, XWayland, or xvfb-run)";
        }
        return "no display to open the window on (neither DISPLAY nor WAYLAND_DISPLAY is set; start it from a desktop session or under xvfb-run)";
    }

    /// <summary>How many times the display is tried, and the wait before the second try (doubled before each further one).</summary>
    public const int Tries = 4;

    public const int FirstBackOffMilliseconds = 50;

    /// <summary>
    /// The line to print when the X display named in DISPLAY does not open (no server there, a name
    /// that is not a display's, a server that refuses this program) in <see cref="Tries"/> tries, or
    /// has no GLX; null when it opened with GLX, when no X display is named, or when the X library is
    /// not there to ask (the graphics library then says so itself).
    /// </summary>
    public static string? Unopenable(Func<string, string?> environment) => Unopenable(environment, Thread.Sleep);

    /// <summary><see cref="Unopenable(Func{string, string?})"/> with the wait between tries given (tests).</summary>
    public static string? Unopenable(Func<string, string?> environment, Action<int> wait)
    {
        string? line = null;
        int backOff = FirstBackOffMilliseconds;
        for (int attempt = 1; attempt <= Tries; attempt++)
        {
            line = TryOnce(environment, out bool opened);
            if (line is null || opened)
            {
                return line;
            }
            if (attempt < Tries)
            {
                wait(backOff);
                backOff *= 2;
            }
        }
        return line;
    }

    /// <summary>One try; <paramref name="opened"/> tells that the display answered (a line then is final).</summary>
    private static string? TryOnce(Func<string, string?> environment, out bool opened)
    {
        opened = false;
        string? display = environment("DISPLAY");
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() || string.IsNullOrEmpty(display))
        {
            return null;
        }
        IntPtr connection;
        int kept = -1;
        try
        {
            // The X library prints its own reason for a refusal on the error output; the game's one line says it.
            kept = Dup(2);
            int nothing = kept < 0 ? -1 : OpenFile("/dev/null", 1);
            if (nothing >= 0)
            {
                Dup2(nothing, 2);
                Close(nothing);
            }
            connection = XOpenDisplay(IntPtr.Zero);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
        finally
        {
            if (kept >= 0)
            {
                Dup2(kept, 2);
                Close(kept);
            }
        }
        if (connection == IntPtr.Zero)
        {
            return "the display '" + OneLine.Of(display) + "' named in DISPLAY could not be opened (no X server answers there, or it refused this program)";
        }
        opened = true;
        try
        {
            if (!XQueryExtension(connection, "GLX", out _, out _, out _))
            {
                return "the display '" + OneLine.Of(display) + "' named in DISPLAY has no OpenGL (its X server lacks the GLX extension the window needs)";
            }
        }
        catch (EntryPointNotFoundException)
        {
            // an X library without the question: the graphics library finds out itself
        }
        finally
        {
            XCloseDisplay(connection);
        }
        return null;
    }

    [DllImport("libc", EntryPoint = "dup")]
    private static extern int Dup(int fd);

    [DllImport("libc", EntryPoint = "dup2")]
    private static extern int Dup2(int from, int to);

    [DllImport("libc", EntryPoint = "open")]
    private static extern int OpenFile([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int fd);

    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);

    [DllImport("libX11.so.6")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool XQueryExtension(IntPtr display, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, out int majorOpcode, out int firstEvent, out int firstError);
}
