using Raylib_cs;
using Vantorelle.Engine.Rendering;

namespace Vantorelle.Engine.RaylibBackend;

/// <summary>
/// The game window: resizable, with vertical sync. Escape does not close it (it is the game's
/// back key); the close button sets <see cref="CloseRequested"/>.
/// </summary>
public sealed class RaylibWindow : IWindow, IDisposable
{
    private string _title;
    private bool _open;

    /// <param name="paced">Whether frames will be paced (a software renderer then rasterises on fewer threads, see <see cref="SoftwareRasteriserThreads"/>).</param>
    public RaylibWindow(int width, int height, string title, bool verbose = false, bool paced = true)
    {
        _title = title;
        RaylibTraceLog.Install(verbose);
        if (paced)
        {
            SoftwareRasteriserThreads.LimitForPacedFrames(width, height);
        }
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        RaylibTraceLog.Opening = true;
        try
        {
            Raylib.InitWindow(width, height, title);
        }
        finally
        {
            RaylibTraceLog.Opening = false;
        }
        _open = Raylib.IsWindowReady();
        if (_open)
        {
            Raylib.SetExitKey(KeyboardKey.Null);
        }
    }

    public bool IsOpen => _open;

    public int Width => Raylib.GetScreenWidth();

    public int Height => Raylib.GetScreenHeight();

    /// <summary>From the monitor's physical width; 0 when the monitor does not tell it.</summary>
    public float Dpi
    {
        get
        {
            int monitor = Raylib.GetCurrentMonitor();
            int mm = Raylib.GetMonitorPhysicalWidth(monitor);
            int px = Raylib.GetMonitorWidth(monitor);
            return mm > 0 && px > 0 ? px / (mm / 25.4f) : 0f;
        }
    }

    public bool IsFocused => Raylib.IsWindowFocused();

    public bool IsMinimized => Raylib.IsWindowMinimized();

    public bool CloseRequested => Raylib.WindowShouldClose();

    public string Title
    {
        get => _title;
        set
        {
            _title = value;
            Raylib.SetWindowTitle(value);
        }
    }

    public void Dispose()
    {
        if (_open)
        {
            Raylib.CloseWindow();
            _open = false;
        }
    }
}
