namespace Vantorelle.Engine.Rendering;

/// <summary>The game's window (or the headless stand-in): its size in pixels, density and close request.</summary>
public interface IWindow
{
    int Width { get; }

    int Height { get; }

    /// <summary>Dots per inch of the screen; 0 when unknown.</summary>
    float Dpi { get; }

    bool IsFocused { get; }

    /// <summary>The window is minimised (the game is in the background).</summary>
    bool IsMinimized { get; }

    /// <summary>The user asked to close the window.</summary>
    bool CloseRequested { get; }

    string Title { get; set; }
}
