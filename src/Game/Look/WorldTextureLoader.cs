using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Rendering;
using Color = Vantorelle.Engine.Color;

namespace Vantorelle.Game.Look;

/// <summary>
/// Loads the packaged world textures. A texture that is not there is replaced by a one-colour
/// texture of the given palette colour, so the texture lists are never short; the first miss is
/// logged, the later ones only counted.
/// </summary>
public static class WorldTextureLoader
{
    public const string WorldFolder = "Base/Texture/World/";
    public const string ShowFolder = "Base/Texture/WorldShow/Show";
    public const string ThumbnailFolder = "Base/Texture/WorldThumbnail/Thumbnail";

    /// <summary>The packaged path of a kind's texture in a set (set index 0 is file 1).</summary>
    public static string PathOf(MaterialManager.TextureIdx kind, int setIndex) =>
        WorldFolder + kind.ToString() + (setIndex + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The side of the one-colour disc that stands in for a missing ball picture.</summary>
    public const int DiscSize = 64;

    /// <summary>
    /// The texture at the path (named after it), or a one-colour texture of <paramref name="fallback"/> named after the
    /// path: one pixel, or with <paramref name="disc"/> a round picture (the flat ball), clear outside.
    /// </summary>
    public static Texture2D Load(string path, Color fallback, bool disc = false) =>
        Finish(Resources.Exists(path) ? Resources.Load<Texture2D>(path) : null, path, fallback, disc);

    /// <summary>
    /// The packaged picture at the path decoded, or null; for a worker thread: the file is read under
    /// the resource cache's lock, the decoding happens outside it, so the main thread is never held up.
    /// </summary>
    public static Texture2D? Read(string path)
    {
        byte[]? bytes = Resources.LoadBytes(path);
        return bytes is null ? null : Texture2D.Decode(bytes, path);
    }

    /// <summary>What <see cref="Load"/> answers for a texture already read (null: not there or unreadable), on the main thread.</summary>
    public static Texture2D Finish(Texture2D? texture, string path, Color fallback, bool disc = false)
    {
        if (texture is not null)
        {
            // Named after its path like a stand-in, so a packaged picture and its fallback read alike.
            texture.Name = path;
            return texture;
        }
        MissingTextures.Note(path);
        return disc ? Disc(fallback, path) : Texture2D.FromColor(fallback, path);
    }

    /// <summary>
    /// Adds the texture at the path to a list as an entry that loads on first use. A path with no
    /// packaged file gets its one-colour texture at once (so the first miss is logged now); a file
    /// that turns out unreadable when first used gets it then. <paramref name="files"/> lists the folders
    /// once for all the paths of a manager.
    /// </summary>
    public static void AddLazily(WorldTextureList list, PackagedFiles files, string path, Color fallback, bool disc = false)
    {
        if (files.Exists(path))
        {
            list.AddPending(path, fallback, disc);
            return;
        }
        MissingTextures.Note(path);
        list.Add(disc ? Disc(fallback, path) : Texture2D.FromColor(fallback, path));
    }

    private static Texture2D Disc(Color color, string name)
    {
        var t = new Texture2D(DiscSize, DiscSize, name);
        float r = DiscSize / 2f;
        for (int y = 0; y < DiscSize; y++)
        {
            for (int x = 0; x < DiscSize; x++)
            {
                float dx = x + 0.5f - r, dy = y + 0.5f - r;
                float edge = Math.Clamp(r - MathF.Sqrt((dx * dx) + (dy * dy)), 0f, 1f);
                t.SetPixel(x, y, color.WithAlpha(edge));
            }
        }
        return t;
    }
}
