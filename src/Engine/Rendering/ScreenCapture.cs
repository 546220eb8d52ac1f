namespace Vantorelle.Engine.Rendering;

/// <summary>
/// One request for the pixels of the drawn frame (<see cref="Screen.Capture"/>). It is done once the
/// screen reader answered; <see cref="Texture"/> then holds the frame (rows from the top), or null
/// when the frame could not be read.
/// </summary>
public sealed class ScreenCapture
{
    public bool IsDone { get; private set; }

    public Texture2D? Texture { get; private set; }

    /// <summary>Answers the request (the first answer counts).</summary>
    public void Complete(Texture2D? texture)
    {
        if (IsDone)
        {
            return;
        }
        Texture = texture;
        IsDone = true;
    }
}
