namespace Vantorelle.Desktop;

/// <summary>
/// Whether the window has somewhere to open. On Linux and the BSDs the window needs an X or Wayland
/// display named in the environment; without one the graphics library cannot start, so the game
/// says so in one line and stops before any folder, log or window is made.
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
}
