/*
 * Packs RGBA pixels into the bytes of a PNG file held in memory. Encode checks the size, drops the
 * alpha channel if it carries nothing, filters the rows, and writes the signature and then the
 * IHDR, IDAT and IEND chunks in that order. Chunk frames each of them and seals it with a checksum
 * from Crc, which looks up a table built once and only read afterwards.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Vantorelle.Engine.Rendering;

/// <summary>
/// The counterpart of <see cref="PngDecoder"/>: writes 8-bit RGBA pixels (rows from the top) as a PNG
/// file, as RGB when every pixel is opaque and as RGBA otherwise. Each row is written with the
/// "Sub" filter, which suits screenshots and flat interface art.
/// </summary>
public static class PngEncoder
{
    private static readonly uint[] CrcTable = BuildCrcTable();

    public static byte[] Encode(int width, int height, ReadOnlySpan<byte> rgba)
    {
        // The product is taken as a long so that a huge size cannot wrap and pass the test. Bytes
        // beyond the picture are accepted and ignored.
        if (width < 1 || height < 1 || rgba.Length < (long)width * height * 4)
        {
            throw new ArgumentException("the pixels do not fill a " + width + " x " + height + " picture");
        }
        bool opaque = true;
        for (int i = 3; i < width * height * 4; i += 4)
        {
            if (rgba[i] != 255)
            {
                opaque = false;
                break;
            }
        }
        int channels = opaque ? 3 : 4;
        int stride = width * channels;
        byte[] raw = new byte[(stride + 1) * height];
        for (int y = 0; y < height; y++)
        {
            int row = y * (stride + 1);
            raw[row] = 1;
            ReadOnlySpan<byte> source = rgba.Slice(y * width * 4, width * 4);
            for (int x = 0; x < width; x++)
            {
                for (int c = 0; c < channels; c++)
                {
                    int at = (x * channels) + c;
                    byte value = source[(x * 4) + c];
                    // The left neighbour comes from the unfiltered source, and the difference
                    // wraps: 10 after 250 is stored as 16, and a reader gets 16 + 250 = 266, which
                    // is 10 again.
                    byte left = x > 0 ? source[((x - 1) * 4) + c] : (byte)0;
                    raw[row + 1 + at] = (byte)(value - left);
                }
            }
        }
        using var output = new MemoryStream();
        output.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], height);
        header[8] = 8;
        // Colour type 2 is RGB and 6 is RGBA; it must agree with the channel count used for the
        // rows.
        header[9] = (byte)(opaque ? 2 : 6);
        header[10] = header[11] = header[12] = 0;
        Chunk(output, "IHDR"u8, header);
        using (var packed = new MemoryStream())
        {
            // The inner using must end before packed is read, since disposing the zlib stream
            // writes its last block and checksum; leaveOpen keeps packed usable after that.
            using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true))
            {
                zlib.Write(raw);
            }
            // GetBuffer returns the whole backing array, which may be longer than what was
            // written, so it is cut to Length.
            Chunk(output, "IDAT"u8, packed.GetBuffer().AsSpan(0, (int)packed.Length));
        }
        Chunk(output, "IEND"u8, ReadOnlySpan<byte>.Empty);
        return output.ToArray();
    }

    private static void Chunk(Stream output, ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        output.Write(number);
        output.Write(type);
        output.Write(data);
        // The checksum covers type and data but not the length. The running value is passed from
        // one call to the next and inverted only at the end.
        uint crc = Crc(Crc(0xFFFFFFFFu, type), data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(number, crc);
        output.Write(number);
    }

    private static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (byte b in bytes)
        {
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }
        return crc;
    }

    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            for (int k = 0; k < 8; k++)
            {
                // One step per bit of n. For n = 128, seven shifts leave 1, and the eighth gives
                // 0xEDB88320.
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }
            table[n] = c;
        }
        return table;
    }
}
