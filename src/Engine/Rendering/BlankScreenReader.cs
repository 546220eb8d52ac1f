namespace Vantorelle.Engine.Rendering;

/// <summary>The headless screen reader: answers at once with an opaque black picture of the screen's size.</summary>
public sealed class BlankScreenReader : IScreenReader
{
    public void Request(ScreenCapture capture)
    {
        var blank = new Texture2D(Screen.Width, Screen.Height, "Screen");
        byte[] pixels = blank.Pixels;
        for (int i = 3; i < pixels.Length; i += 4)
        {
            pixels[i] = 255;
        }
        blank.Apply();
        capture.Complete(blank);
    }
}
