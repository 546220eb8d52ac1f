namespace Vantorelle.Engine.Rendering;

/// <summary>A window that is not there: a size and density that tests set.</summary>
public sealed class HeadlessWindow : IWindow
{
    public HeadlessWindow(int width = 540, int height = 960, float dpi = 0f)
    {
        Width = width;
        Height = height;
        Dpi = dpi;
    }

    public int Width { get; set; }

    public int Height { get; set; }

    public float Dpi { get; set; }

    public bool IsFocused { get; set; } = true;

    public bool IsMinimized { get; set; }

    public bool CloseRequested { get; set; }

    public string Title { get; set; } = "Vantorelle";

    /// <summary>The last resolution asked for through <see cref="Screen.SetResolution"/>; null before any.</summary>
    public (int Width, int Height, bool FullScreen)? RequestedResolution { get; set; }

    public int ResolutionRequests { get; set; }
}
