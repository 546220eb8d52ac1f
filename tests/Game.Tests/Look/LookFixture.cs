/*
 * Gives the look tests a fresh headless engine with a tagged main camera, and resets the engine
 * after each test. Shipped and Small both go through Enable, which fills a manager while its
 * object is inactive and then activates it, so the set-up sees complete lists. Png builds real
 * picture files in memory for tests that need something to decode.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Look;

namespace Vantorelle.Game.Tests.Look;

/// <summary>
/// A fresh engine with a main camera, and managers built as the shipped template builds them or
/// with small texture lists of their own (distinct one-pixel textures named "Kind i").
/// </summary>
public abstract class LookFixture : IDisposable
{
    protected LookFixture()
    {
        Host = HeadlessHost.Start();
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        MainCamera = cameraObject.AddComponent<Camera>();
    }

    protected HeadlessHost Host { get; }

    protected Camera MainCamera { get; }

    public void Dispose() => EngineRuntime.Reset();

    /// <summary>A manager filled by the shipped template, enabled (so registered and set up).</summary>
    protected static MaterialManager Shipped(Action<MaterialManager>? configure = null) => Enable(m =>
    {
        MaterialManagerTemplate.Fill(m);
        // Runs after the template fill but before activation, so a test can still change what the
        // set-up will read.
        configure?.Invoke(m);
    });

    /// <summary>A manager with the template's materials and shaders but <paramref name="sets"/> world texture sets of its own.</summary>
    protected static MaterialManager Small(int sets, Action<MaterialManager>? configure = null) => Enable(m =>
    {
        MaterialManagerTemplate.Fill(m);
        foreach (WorldTextureList list in KindLists(m))
        {
            list.Clear();
        }
        m.WorldShowTextures.Clear();
        m.WorldThumbnailTextures.Clear();
        string[] kinds = { "BallQuad", "General", "Fragile", "FragileActive", "Mover", "MoverAuto", "Enemy", "Background" };
        for (int i = 0; i < sets; i++)
        {
            WorldTextureList[] lists = KindLists(m);
            for (int k = 0; k < lists.Length; k++)
            {
                // The names in kinds and the lists from KindLists are paired by position, so the
                // two orders must stay the same.
                lists[k].Add(new Texture2D(1, 1, kinds[k] + " " + i));
            }
        }
        m.WorldShowTextures.Add(new Texture2D(1, 1, "Show 0"));
        configure?.Invoke(m);
    });

    protected static WorldTextureList[] KindLists(MaterialManager m) => new[]
    {
        m.WorldBallQuadTextures, m.WorldGeneralTextures, m.WorldFragileTextures, m.WorldFragileActiveTextures,
        m.WorldMoverTextures, m.WorldMoverAutoTextures, m.WorldEnemyTextures, m.WorldBackgroundTextures,
    };

    protected static Material Mat(MaterialName name) => MaterialManager.GetMaterial(name)!;

    protected static MaterialManager Enable(Action<MaterialManager> fill)
    {
        var go = new GameObject("MaterialManager");
        // Adding the component to an active object would start its set-up on empty lists; it stays
        // inactive until fill has run.
        go.SetActive(false);
        MaterialManager m = go.AddComponent<MaterialManager>();
        fill(m);
        go.SetActive(true);
        return m;
    }

    /// <summary>A w × h RGBA picture of one colour as PNG bytes (stored rows, filter 0).</summary>
    protected static byte[] Png(int w, int h, byte r, byte g, byte b)
    {
        var raw = new MemoryStream();
        for (int y = 0; y < h; y++)
        {
            // Every row begins with its filter byte, so a 2 × 2 picture has 2 × (1 + 2 × 4) = 18
            // raw bytes.
            raw.WriteByte(0);
            for (int x = 0; x < w; x++)
            {
                raw.Write(new[] { r, g, b, (byte)255 });
            }
        }
        var z = new MemoryStream();
        // The compressor must be disposed before z is read, since that writes out its last bytes;
        // the true argument keeps z open afterwards.
        using (var zs = new ZLibStream(z, CompressionLevel.Fastest, true))
        {
            raw.Position = 0;
            raw.CopyTo(zs);
        }
        var png = new MemoryStream();
        png.Write(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 });
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, w);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), h);
        // Bit depth 8 and colour type 6 mean four bytes per pixel, RGBA. The last three header
        // bytes stay zero: default compression, default filtering, no interlace.
        header[8] = 8;
        header[9] = 6;
        Chunk(png, "IHDR", header);
        Chunk(png, "IDAT", z.ToArray());
        Chunk(png, "IEND", Array.Empty<byte>());
        return png.ToArray();
    }

    /// <summary>
    /// Writes one PNG chunk: length, type, data, checksum. The length counts the data alone, while
    /// the checksum covers type and data. IEND therefore has length 0 but still a checksum over its
    /// four letters.
    /// </summary>
    private static void Chunk(Stream s, string type, byte[] data)
    {
        var len = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(len, data.Length);
        s.Write(len);
        byte[] typed = Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        s.Write(typed);
        var crc = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc(typed));
        s.Write(crc);
    }

    /// <summary>
    /// The usual PNG CRC-32, worked bit by bit from the low end, with all bits set at the start and
    /// inverted at the end.
    /// </summary>
    private static uint Crc(byte[] bytes)
    {
        uint c = 0xFFFFFFFF;
        foreach (byte x in bytes)
        {
            c ^= x;
            for (int k = 0; k < 8; k++)
            {
                c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
            }
        }
        return c ^ 0xFFFFFFFF;
    }
}
