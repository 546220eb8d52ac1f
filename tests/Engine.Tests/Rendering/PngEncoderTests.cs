/*
 * Checks the PNG encoder by decoding its output again and comparing the pixels, and checks that a
 * capture without a real window has the window's size.
 */
using Vantorelle.Engine.Rendering;

namespace Vantorelle.Engine.Tests.Rendering;

public class PngEncoderTests
{
    [Theory]
    [InlineData(255, 2)]
    [InlineData(128, 6)]
    public void APictureReadsBackPixelForPixelAsRgbWhenOpaqueElseRgba(byte alpha, byte colourType)
    {
        var texture = new Texture2D(7, 3);
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 7; x++)
            {
                // Four bytes per pixel, row by row. Red changes with x, green with y and blue with
                // both, so swapped channels, rows or columns would show.
                int i = ((y * 7) + x) * 4;
                (texture.Pixels[i], texture.Pixels[i + 1], texture.Pixels[i + 2], texture.Pixels[i + 3]) = ((byte)(x * 37), (byte)(255 - (y * 90)), (byte)((x * y) + 3), alpha);
            }
        }

        byte[] png = texture.EncodeToPNG();

        // Byte 25 is the colour type: 8 bytes of signature, 8 of chunk header, 4 each for width
        // and height, then 1 for the bit depth.
        Assert.Equal(colourType, png[25]);
        Image back = new PngDecoder().Decode(png)!;
        Assert.Equal((7, 3), (back.Width, back.Height));
        Assert.Equal(texture.Pixels, back.Rgba);
    }

    [Fact]
    public void AHeadlessCaptureIsAnOpaqueBlankPictureOfTheScreenSize()
    {
        try
        {
            Screen.Window = new HeadlessWindow(320, 200);
            ScreenCapture capture = Screen.Capture();

            Assert.True(capture.IsDone);
            Texture2D picture = capture.Texture!;
            Assert.Equal((320, 200), (picture.Width, picture.Height));
            Assert.Equal(Color.Black, picture.GetPixel(150, 100));
            Image back = new PngDecoder().Decode(picture.EncodeToPNG())!;
            Assert.Equal((320, 200), (back.Width, back.Height));
        }
        finally
        {
            // The window is static state, so it is put back even when an assertion fails.
            Screen.Reset();
        }
    }
}
