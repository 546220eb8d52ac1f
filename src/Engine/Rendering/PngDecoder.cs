/*
 * Turns the bytes of a PNG file into an image of four bytes per pixel. Decode wraps DecodeOrThrow,
 * which walks the chunks, joins and inflates the compressed parts, undoes the row filters through
 * Unfilter and Paeth, and then widens the pixels to RGBA. A filtered row can depend on the
 * finished row above it, so rows must be rebuilt from the top down. Nothing is kept between calls.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Vantorelle.Engine.Rendering;

/// <summary>
/// A small PNG reader (8-bit grey, grey-alpha, RGB, RGBA and palette images, not interlaced), so
/// that textures and screenshots can be read without a window. JPG needs the back end's decoder.
/// </summary>
public sealed class PngDecoder : IImageDecoder
{
    private static ReadOnlySpan<byte> Signature => new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 };

    /// <summary>
    /// The length is tested first, so a span shorter than eight bytes gives false instead of a
    /// failing slice.
    /// </summary>
    public static bool IsPng(ReadOnlySpan<byte> bytes) => bytes.Length >= 8 && bytes[..8].SequenceEqual(Signature);

    /// <summary>
    /// Null stands both for an unsupported picture and for the exceptions listed here. A chunk
    /// length that runs past the end, for instance, makes Slice throw an
    /// ArgumentOutOfRangeException, which is an ArgumentException.
    /// </summary>
    public Image? Decode(ReadOnlySpan<byte> bytes)
    {
        try
        {
            return DecodeOrThrow(bytes);
        }
        catch (Exception ex) when (ex is InvalidDataException or ArgumentException or IndexOutOfRangeException or OverflowException)
        {
            return null;
        }
    }

    private static Image? DecodeOrThrow(ReadOnlySpan<byte> bytes)
    {
        if (!IsPng(bytes))
        {
            return null;
        }
        int pos = 8;
        int width = 0, height = 0, depth = 0, colorType = 0, interlace = 0;
        byte[]? palette = null;
        byte[]? paletteAlpha = null;
        using var idat = new MemoryStream();
        // A chunk is a 4-byte length, a 4-byte type, the data and a 4-byte CRC, hence the step of
        // 12 + length. The 13 data bytes of an IHDR at 8 put the next chunk at 33. Types not
        // tested for below are skipped.
        while (pos + 8 <= bytes.Length)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(bytes.Slice(pos, 4));
            ReadOnlySpan<byte> type = bytes.Slice(pos + 4, 4);
            ReadOnlySpan<byte> data = bytes.Slice(pos + 8, length);
            pos += 12 + length;
            if (type.SequenceEqual("IHDR"u8))
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                depth = data[8];
                colorType = data[9];
                interlace = data[12];
            }
            else if (type.SequenceEqual("PLTE"u8))
            {
                palette = data.ToArray();
            }
            else if (type.SequenceEqual("tRNS"u8))
            {
                paletteAlpha = data.ToArray();
            }
            else if (type.SequenceEqual("IDAT"u8))
            {
                // One compressed stream may be split over several IDAT chunks at any byte, so the
                // pieces are joined in file order before inflating.
                idat.Write(data);
            }
            else if (type.SequenceEqual("IEND"u8))
            {
                break;
            }
        }
        // Width and height stay 0 when no IHDR was read, so this also turns away a file without
        // one.
        if (width <= 0 || height <= 0 || depth != 8 || interlace != 0)
        {
            return null;
        }
        // Stored bytes per pixel; a palette pixel is a single index byte, and 0 marks an unknown
        // colour type.
        int channels = colorType switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, 6 => 4, _ => 0 };
        if (channels == 0 || (colorType == 3 && palette is null))
        {
            return null;
        }
        int stride = width * channels;
        // A filter byte precedes the pixels of each row: a 2 x 2 RGB picture has a stride of 6 and
        // 14 raw bytes.
        var raw = new byte[(stride + 1) * height];
        // Writing left the position at the end, where the inflater would find nothing to read.
        idat.Position = 0;
        using (var z = new ZLibStream(idat, CompressionMode.Decompress))
        {
            z.ReadExactly(raw);
        }
        var pixels = new byte[stride * height];
        for (int y = 0; y < height; y++)
        {
            int filter = raw[y * (stride + 1)];
            Span<byte> line = pixels.AsSpan(y * stride, stride);
            ReadOnlySpan<byte> src = raw.AsSpan(y * (stride + 1) + 1, stride);
            // The row above is taken from the finished pixels, not from raw; the first row has
            // none and passes an empty span.
            ReadOnlySpan<byte> prior = y > 0 ? pixels.AsSpan((y - 1) * stride, stride) : default;
            Unfilter(filter, src, line, prior, channels);
        }
        var rgba = new byte[width * height * 4];
        for (int i = 0; i < width * height; i++)
        {
            int s = i * channels, d = i * 4;
            switch (colorType)
            {
                case 0:
                    rgba[d] = rgba[d + 1] = rgba[d + 2] = pixels[s];
                    rgba[d + 3] = 255;
                    break;
                case 2:
                    rgba[d] = pixels[s];
                    rgba[d + 1] = pixels[s + 1];
                    rgba[d + 2] = pixels[s + 2];
                    rgba[d + 3] = 255;
                    break;
                case 3:
                    int p = pixels[s];
                    rgba[d] = palette![p * 3];
                    rgba[d + 1] = palette[p * 3 + 1];
                    rgba[d + 2] = palette[p * 3 + 2];
                    // The tRNS data may be shorter than the palette; indexes past its end are
                    // opaque.
                    rgba[d + 3] = paletteAlpha is not null && p < paletteAlpha.Length ? paletteAlpha[p] : (byte)255;
                    break;
                case 4:
                    rgba[d] = rgba[d + 1] = rgba[d + 2] = pixels[s];
                    rgba[d + 3] = pixels[s + 1];
                    break;
                default:
                    rgba[d] = pixels[s];
                    rgba[d + 1] = pixels[s + 1];
                    rgba[d + 2] = pixels[s + 2];
                    rgba[d + 3] = pixels[s + 3];
                    break;
            }
        }
        return new Image(width, height, rgba);
    }

    /// <summary>
    /// Here bpp is the distance to the same channel one pixel to the left. The neighbours a (left),
    /// b (above) and c (above left) count as 0 outside the picture. They are finished bytes, with a
    /// read back from line, so x must run upward.
    /// </summary>
    private static void Unfilter(int filter, ReadOnlySpan<byte> src, Span<byte> line, ReadOnlySpan<byte> prior, int bpp)
    {
        for (int x = 0; x < src.Length; x++)
        {
            int a = x >= bpp ? line[x - bpp] : 0;
            int b = prior.IsEmpty ? 0 : prior[x];
            int c = x >= bpp && !prior.IsEmpty ? prior[x - bpp] : 0;
            int value = filter switch
            {
                0 => src[x],
                1 => src[x] + a,
                2 => src[x] + b,
                3 => src[x] + ((a + b) >> 1),
                4 => src[x] + Paeth(a, b, c),
                _ => throw new InvalidDataException("bad PNG filter " + filter),
            };
            // The sum wraps modulo 256, as the filters require: 250 + 10 = 260 is stored as 4.
            line[x] = (byte)value;
        }
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c, a winning ties before b, and b before c. For a =
    /// 50, b = 60, c = 50 the estimate is 60, the distances are 10, 0 and 10, and b is returned.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
