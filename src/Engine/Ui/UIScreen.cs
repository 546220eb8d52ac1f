namespace Vantorelle.Engine.Ui;

/// <summary>
/// The size of the window the UI is shown in, in pixels. The window layer sets it every frame;
/// headless runs keep the portrait default.
/// </summary>
public static class UIScreen
{
    public const int DefaultWidth = 720;
    public const int DefaultHeight = 1280;

    private static int _width = DefaultWidth;
    private static int _height = DefaultHeight;

    public static int Width
    {
        get => _width;
        set => _width = Math.Max(1, value);
    }

    public static int Height
    {
        get => _height;
        set => _height = Math.Max(1, value);
    }

    public static void SetSize(int width, int height)
    {
        Width = width;
        Height = height;
    }

    public static void Reset() => SetSize(DefaultWidth, DefaultHeight);
}
