/*
 * Checks how PNG bytes become pixels, with image files built in memory. EncodePng filters the
 * rows, compresses them and has Chunk frame each part; the theory passes the result to
 * Texture2D.LoadImage and compares every pixel with the source array. A second test covers bytes
 * that are no image at all.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Vantorelle.Engine.Rendering;

namespace Vantorelle.Engine.Tests.Rendering;

public class TextureTests
{
    [Theory]
    [InlineData(6, 4)] // RGBA
    [InlineData(2, 3)] // RGB
    [InlineData(0, 1)] // grey
    public void PngBytesDecodeToTheirPixelsThroughEveryRowFilter(int colorType, int channels)
    {
        // 3 × 5 pixels, one row per filter kind: none, sub, up, average, Paeth.
        const int w = 3, h = 5;
        var pixels = new byte[w * h * channels];
        // The largest buffer is 60 bytes and 37 is odd, so no two bytes are equal and a misplaced
        // one shows. Values wrap at 256: i = 7 gives 270, stored as 14.
        for (int i = 0; i < pixels.Length; i++)
        {
            pixels[i] = (byte)(i * 37 + 11);
        }
        Texture2D t = Texture2D.LoadImage(EncodePng(w, h, colorType, channels, pixels), "tex");
        Assert.Equal((w, h), (t.Width, t.Height));
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                int s = (y * w + x) * channels;
                (byte r, byte g, byte b, byte a) = t.GetPixel(x, y).ToBytes();
                // A grey image has one channel, expected in red, green and blue alike; without an
                // alpha channel the pixel must be opaque.
                byte er = pixels[s], eg = channels >= 3 ? pixels[s + 1] : pixels[s], eb = channels >= 3 ? pixels[s + 2] : pixels[s];
                byte ea = channels == 4 ? pixels[s + 3] : (byte)255;
                Assert.Equal((er, eg, eb, ea), (r, g, b, a));
            }
        }
    }

    [Fact]
    public void UnreadableImageBytesGiveAWhiteTextureAndAnError()
    {
        // The capture has to start before the load, or the error line would be missed.
        using var log = Diagnostics.Log.Capture();
        Texture2D t = Texture2D.LoadImage(new byte[] { 1, 2, 3, 4, 5, 6, 7, 8, 9 }, "broken");
        Assert.Equal((1, 1, Color.White), (t.Width, t.Height, t.GetPixel(0, 0)));
        Assert.True(log.Contains("Texture 'broken'"));
    }

    internal static byte[] EncodePng(int w, int h, int colorType, int channels, byte[] pixels)
    {
        int stride = w * channels;
        // Each row is led by one byte that names its filter.
        var raw = new byte[(stride + 1) * h];
        for (int y = 0; y < h; y++)
        {
            int filter = y % 5;
            raw[y * (stride + 1)] = (byte)filter;
            for (int x = 0; x < stride; x++)
            {
                int cur = pixels[y * stride + x];
                // Neighbours are one whole pixel to the left (a), above (b) and above left (c);
                // those outside the image count as 0, as the decoder assumes too.
                int a = x >= channels ? pixels[y * stride + x - channels] : 0;
                int b = y > 0 ? pixels[(y - 1) * stride + x] : 0;
                int c = x >= channels && y > 0 ? pixels[(y - 1) * stride + x - channels] : 0;
                int pred = filter switch { 0 => 0, 1 => a, 2 => b, 3 => (a + b) >> 1, _ => Paeth(a, b, c) };
                // The cast keeps the low 8 bits: 5 - 10 is stored as 251, and the decoder's 251 +
                // 10 wraps back to 5.
                raw[y * (stride + 1) + 1 + x] = (byte)(cur - pred);
            }
        }
        using var z = new MemoryStream();
        // Disposing the compressor writes its last block and checksum, so it must end before z is
        // read.
        using (var zs = new ZLibStream(z, CompressionLevel.Optimal, leaveOpen: true))
        {
            zs.Write(raw);
        }
        using var png = new MemoryStream();
        png.Write(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 });
        var ihdr = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(ihdr, w);
        BinaryPrimitives.WriteInt32BigEndian(ihdr.AsSpan(4), h);
        // Eight bits per channel; the three bytes after the colour type stay 0, for standard
        // compression and filtering and no interlacing.
        ihdr[8] = 8;
        ihdr[9] = (byte)colorType;
        Chunk(png, "IHDR", ihdr);
        Chunk(png, "IDAT", z.ToArray());
        Chunk(png, "IEND", Array.Empty<byte>());
        return png.ToArray();
    }

    private static void Chunk(Stream s, string type, byte[] data)
    {
        var len = new byte[4];
        // The length counts the data alone, not the type or the CRC.
        BinaryPrimitives.WriteInt32BigEndian(len, data.Length);
        s.Write(len);
        s.Write(System.Text.Encoding.ASCII.GetBytes(type));
        s.Write(data);
        s.Write(new byte[4]); // the reader does not check the CRC
    }

    private static int Paeth(int a, int b, int c)
    {
        // The neighbour nearest to a + b - c wins, with ties going to a, then b. For a = 10, b =
        // 20, c = 12, p is 18, the distances are 8, 2 and 6, and b is chosen.
        int p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
