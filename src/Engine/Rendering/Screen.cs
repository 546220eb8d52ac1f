namespace Vantorelle.Engine.Rendering;

/// <summary>The screen metrics the game reads: the current window's pixel size and density.</summary>
public static class Screen
{
    private static IWindow _window = new HeadlessWindow();
    private static IScreenReader _reader = new BlankScreenReader();

    public static IWindow Window
    {
        get => _window;
        set => _window = value ?? new HeadlessWindow();
    }

    public static int Width => Math.Max(1, _window.Width);

    public static int Height => Math.Max(1, _window.Height);

    public static float Dpi => _window.Dpi;

    /// <summary>What reads the drawn frame back (the back end's; headless a blank picture of the screen's size).</summary>
    public static IScreenReader Reader
    {
        get => _reader;
        set => _reader = value ?? new BlankScreenReader();
    }

    /// <summary>
    /// Asks for the pixels of the drawn frame. The back end answers before the buffers of the next
    /// drawn frame swap (a routine asks after <see cref="Scene.WaitForEndOfFrame"/> and waits until
    /// <see cref="ScreenCapture.IsDone"/>); headless the answer comes at once.
    /// </summary>
    public static ScreenCapture Capture()
    {
        var capture = new ScreenCapture();
        _reader.Request(capture);
        return capture;
    }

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

    public static void Reset()
    {
        _window = new HeadlessWindow();
        _reader = new BlankScreenReader();
    }
}
