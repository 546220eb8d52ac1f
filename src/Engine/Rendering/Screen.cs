namespace Vantorelle.Engine.Rendering;

/// <summary>The screen metrics the game reads: the current window's pixel size and density.</summary>
public static class Screen
{
    private static IWindow _window = new HeadlessWindow();

    public static IWindow Window
    {
        get => _window;
        set => _window = value ?? new HeadlessWindow();
    }

    public static int Width => Math.Max(1, _window.Width);

    public static int Height => Math.Max(1, _window.Height);

    public static float Dpi => _window.Dpi;

    /// <summary>
    /// Asks for a render resolution. The headless window records it (its last request); a real window
    /// keeps its size and logs the request once per change.
    /// </summary>
    public static void SetResolution(int width, int height, bool fullScreen)
    {
        if (_window is HeadlessWindow headless)
        {
            headless.RequestedResolution = (width, height, fullScreen);
            headless.ResolutionRequests++;
            return;
        }
        Diagnostics.Log.Info($"SCRN: LOG: render resolution {width} x {height} (full screen {fullScreen}) asked; the window keeps its size");
    }

    public static void Reset() => _window = new HeadlessWindow();
}
