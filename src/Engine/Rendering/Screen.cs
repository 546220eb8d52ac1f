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

    public static void Reset() => _window = new HeadlessWindow();
}
