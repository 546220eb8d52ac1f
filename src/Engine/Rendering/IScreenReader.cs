namespace Vantorelle.Engine.Rendering;

/// <summary>Reads back the drawn frame: the back end answers a request before the buffers swap.</summary>
public interface IScreenReader
{
    /// <summary>Takes a request; the reader completes it with the pixels of a drawn frame (now, or at the end of the next drawn frame).</summary>
    void Request(ScreenCapture capture);
}
