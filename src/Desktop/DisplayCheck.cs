using System.Runtime.InteropServices;

namespace Vantorelle.Desktop;

/// <summary>
/// Whether the window has somewhere to open. On Linux and the BSDs the window needs an X or Wayland
/// display named in the environment; without one the graphics library cannot start, so the game
/// says so in one line and stops before any folder, log or window is made. A named X display is
/// also tried once (a connection opened and closed again): the graphics library meets a display
/// that does not answer, or one that refuses this program, with a crash rather than an error.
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
        if (!string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY")))
        {
            return null;
        }
        return "no display to open the window on (neither DISPLAY nor WAYLAND_DISPLAY is set; start it from a desktop session or under xvfb-run)";
    }

    /// <summary>
    /// The line to print when the X display named in DISPLAY does not open (no server there, a name
    /// that is not a display's, a server that refuses this program); null when it opened, when no X
    /// display is named, or when the X library is not there to ask (the graphics library then says so itself).
    /// </summary>
    public static string? Unopenable(Func<string, string?> environment)
    {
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
        XCloseDisplay(connection);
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
}
