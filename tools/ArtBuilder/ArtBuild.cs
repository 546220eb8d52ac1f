using System.Globalization;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Look;
using Vantorelle.Game.Scene;

namespace Vantorelle.Tools.ArtBuilder;

/// <summary>
/// Every picture the art sources make, by its path under the repository: the world textures of the
/// 95 palettes (the ground in each world's family of content/art/grounds.tsv), the default textures and pictures, and the UI
/// atlases of content/art/ui. Each output renders on demand, so a check can take a sample.
/// </summary>
public static class ArtBuild
{
    public const int ShowSize = 512;
    public const int Worlds = 53;
    public const int Palettes = 95;

    public sealed record Output(string Path, Func<byte[]> Render);

    public static readonly MaterialManager.TextureIdx[] Kinds = Enum.GetValues<MaterialManager.TextureIdx>();

    private static string N(int v) => v.ToString(CultureInfo.InvariantCulture);

    public static string? FindRepoRoot(string start)
    {
        for (DirectoryInfo? d = new(start); d is not null; d = d.Parent)
        {
            if (File.Exists(System.IO.Path.Combine(d.FullName, "Vantorelle.slnx")))
            {
                return d.FullName;
            }
        }
        return null;
    }

    internal static Tones WorldTones(int world) => new(MaterialManager.colorSets[LevelDesigner.GetStartingThemeIndexFor(world - 1)]);

    /// <summary>The SVG of a world's picture (show picture and thumbnail share it).</summary>
    internal static string WorldSvg(WorldLook look) =>
        WorldScene.Compose(look, WorldTones(look.World), look.World * 7919, StageMotifs.For(look.World, look.Near));

    public static IReadOnlyList<Output> All(string root)
    {
        var outputs = new List<Output>();
        IReadOnlyList<WorldLook> looks = WorldLook.Read(System.IO.Path.Combine(root, "content", "art", "worlds.tsv"));
        // The worlds' card pictures and thumbnails are drawn from the worlds' own runs by tools/WorldPortraits.
        string[] grounds = GroundTable.ByPalette(GroundTable.ReadWorlds(System.IO.Path.Combine(root, "content", "art", "grounds.tsv")), Palettes);
        for (int set = 0; set < Palettes; set++)
        {
            ColorSet p = MaterialManager.colorSets[set];
            string ground = grounds[set];
            int seed = set + 1;
            foreach (MaterialManager.TextureIdx kind in Kinds)
            {
                MaterialManager.TextureIdx k = kind;
                outputs.Add(new Output("assets/" + WorldTextureLoader.PathOf(kind, set) + ".png",
                    () => Raster.RenderPng(WorldTexture.Compose(k, p, ground, seed), WorldTexture.Size, WorldTexture.Size)));
            }
        }
        ColorSet first = MaterialManager.colorSets[0];
        outputs.Add(new Output("assets/" + MaterialManager.InitialFragilePath + ".png",
            () => Raster.RenderPng(WorldTexture.Compose(MaterialManager.TextureIdx.Fragile, first), WorldTexture.Size, WorldTexture.Size)));
        outputs.Add(new Output("assets/" + MaterialManager.InitialBackgroundPath + ".png",
            () => Raster.RenderPng(WorldTexture.Compose(MaterialManager.TextureIdx.Background, first), WorldTexture.Size, WorldTexture.Size)));
        outputs.Add(new Output("assets/Base/Texture/default_world.png", () => Raster.RenderPng(DefaultWorldSvg(), ShowSize, ShowSize)));
        outputs.Add(new Output("assets/Base/Texture/halloween_world.png", () => Raster.RenderPng(HalloweenSvg(), ShowSize, ShowSize)));
        foreach (int level in new[] { 47, 48 })
        {
            WorldLook look = looks.Single(l => l.World == level);
            outputs.Add(new Output("assets/Base/Texture/Experience/level_" + N(level) + ".png", () => Raster.RenderPng(WorldSvg(look), ShowSize, ShowSize)));
            outputs.Add(new Output("assets/Base/Texture/Experience/redeem_" + N(level) + ".png",
                () => Raster.RenderPng(WorldScene.Compose(look, WorldTones(level).Muted(), look.World * 7919, StageMotifs.For(level, look.Near)), ShowSize / 2, ShowSize / 2)));
        }
        foreach (int level in new[] { 13, 16 })
        {
            WorldLook look = looks.Single(l => l.World == level);
            outputs.Add(new Output("assets/Pack/Texture/RewardLevelGuide/RewardGuide" + N(level) + ".png", () => Raster.RenderPng(WorldSvg(look), ShowSize, ShowSize)));
        }
        // Named pictures drawn by hand: content/art/textures/<path>.svg becomes assets/<path>.png at its declared size.
        string texturesRoot = System.IO.Path.Combine(root, "content", "art", "textures");
        foreach (string file in Directory.GetFiles(texturesRoot, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            string relative = System.IO.Path.GetRelativePath(texturesRoot, file).Replace('\\', '/');
            outputs.Add(new Output("assets/" + relative[..^4] + ".png", () =>
            {
                string text = File.ReadAllText(file);
                (int w, int h) = Raster.DeclaredSize(text);
                return Raster.RenderPng(text, w, h);
            }));
        }
        string uiRoot = System.IO.Path.Combine(root, "content", "art", "ui");
        foreach (string dir in Directory.GetDirectories(uiRoot).Order(StringComparer.Ordinal))
        {
            string name = System.IO.Path.GetFileName(dir);
            IReadOnlyList<(string, string)> made = name == "Common" ? Titles(root, looks) : [];
            var packed = new Lazy<(byte[] Png, string Json)>(() => AtlasPacker.Pack(dir, name + ".png", made));
            outputs.Add(new Output("assets/Atlases/" + name + ".png", () => packed.Value.Png));
            outputs.Add(new Output("assets/Atlases/" + name + ".json", () => System.Text.Encoding.UTF8.GetBytes(packed.Value.Json)));
        }
        return outputs;
    }

    /// <summary>The shipped font the world titles are set in.</summary>
    internal static string TitleFont(string root) => System.IO.Path.Combine(root, "assets", "Fonts", "NotoSans-Regular.ttf");

    /// <summary>The SVG of world n's title picture.</summary>
    internal static string TitleSvg(string root, WorldLook look) => WorldTitle.Compose(look, WorldTones(look.World), TitleFont(root));

    /// <summary>"WorldTitle" + n for every world, composed when the common atlas is packed.</summary>
    private static IReadOnlyList<(string, string)> Titles(string root, IReadOnlyList<WorldLook> looks) =>
        looks.Select(l => (WorldTitle.Name(l.World), TitleSvg(root, l))).ToList();

    /// <summary>The card picture of a level whose own picture is not there: a quiet grey-blue track.</summary>
    internal static string DefaultWorldSvg() =>
        WorldScene.Compose(new WorldLook(0, "default", "hills", "towers", "stars"), new Tones(MaterialManager.colorSets[0]).Muted(), 101);

    /// <summary>The seasonal level set's fallback picture: pumpkins under an orange moon on violet.</summary>
    internal static string HalloweenSvg()
    {
        static Vantorelle.Engine.Color C(float r, float g, float b) => new(r, g, b);
        var t = new Tones(primary: C(0.56f, 0.46f, 0.68f), secondary: C(0.36f, 0.26f, 0.5f), light: C(0.7f, 0.6f, 0.8f), mid: C(0.4f, 0.3f, 0.55f),
            dark: C(0.12f, 0.06f, 0.18f), danger: C(0.25f, 0.75f, 0.35f), pickup: C(1f, 0.55f, 0.1f), ball: C(1f, 0.62f, 0.15f),
            skyTop: C(0.14f, 0.06f, 0.24f), horizon: C(0.5f, 0.24f, 0.46f), energy: C(1f, 0.78f, 0.35f), camera: C(0.14f, 0.06f, 0.24f));
        return WorldScene.Compose(new WorldLook(0, "halloween", "hills", "pumpkins", "moon"), t, 1031);
    }

    /// <summary>Writes every output; answers the paths that changed.</summary>
    public static IReadOnlyList<string> Write(string root, IEnumerable<Output> outputs)
    {
        var changed = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(outputs, o =>
        {
            byte[] bytes = o.Render();
            string path = System.IO.Path.Combine(root, o.Path);
            if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            {
                return;
            }
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
            changed.Add(o.Path);
        });
        return changed.Order(StringComparer.Ordinal).ToList();
    }

    /// <summary>
    /// Whether two outputs hold the same picture: equal bytes, or PNGs of one size whose channels differ by
    /// at most <see cref="PixelTolerance"/> (Skia's anti-aliasing may round differently on another processor).
    /// </summary>
    public static bool SamePicture(byte[] committed, byte[] fresh)
    {
        if (committed.AsSpan().SequenceEqual(fresh))
        {
            return true;
        }
        using SkiaSharp.SKBitmap? a = DecodePng(committed);
        using SkiaSharp.SKBitmap? b = DecodePng(fresh);
        if (a is null || b is null || a.Width != b.Width || a.Height != b.Height)
        {
            return false;
        }
        for (int y = 0; y < a.Height; y++)
        {
            for (int x = 0; x < a.Width; x++)
            {
                SkiaSharp.SKColor p = a.GetPixel(x, y), q = b.GetPixel(x, y);
                if (Math.Abs(p.Red - q.Red) > PixelTolerance || Math.Abs(p.Green - q.Green) > PixelTolerance
                    || Math.Abs(p.Blue - q.Blue) > PixelTolerance || Math.Abs(p.Alpha - q.Alpha) > PixelTolerance)
                {
                    return false;
                }
            }
        }
        return true;
    }

    public const int PixelTolerance = 2;

    private static ReadOnlySpan<byte> PngSignature => [137, 80, 78, 71, 13, 10, 26, 10];

    private static SkiaSharp.SKBitmap? DecodePng(byte[] bytes) =>
        bytes.AsSpan().StartsWith(PngSignature) ? SkiaSharp.SKBitmap.Decode(bytes) : null;

    /// <summary>The outputs whose committed file is missing or differs from a fresh render.</summary>
    public static IReadOnlyList<string> Stale(string root, IEnumerable<Output> outputs)
    {
        var stale = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(outputs, o =>
        {
            string path = System.IO.Path.Combine(root, o.Path);
            if (!File.Exists(path) || !SamePicture(File.ReadAllBytes(path), o.Render()))
            {
                stale.Add(o.Path);
            }
        });
        return stale.Order(StringComparer.Ordinal).ToList();
    }
}
