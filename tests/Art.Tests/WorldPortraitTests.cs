using Vantorelle.Engine;
using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Look;
using Vantorelle.Tools.ArtBuilder;
using Vantorelle.Tools.WorldPortraits;

namespace Vantorelle.Art.Tests;

/// <summary>The worlds' card pictures and thumbnails, drawn by tools/WorldPortraits from each world's own run.</summary>
public sealed class WorldPortraitTests
{
    private static readonly string Root = ArtBuild.FindRepoRoot(AppContext.BaseDirectory)!;

    [Fact]
    public void CommittedPortraitsMatchAFreshDrawingOfASampleOfWorlds()
    {
        // A world's picture takes a headless boot and part of its run (a few seconds each), so a
        // sample of worlds of every kind is drawn again: the first, a world of its own obstacles,
        // the retro world, one of the lasers, the last. `--check` draws them all.
        int[] sample = [1, 23, 37, 21, 53];
        string fresh = Directory.CreateTempSubdirectory("portraits").FullName;
        try
        {
            Portraits.DrawAll(sample, fresh, Portraits.Share, runView: false);
            IReadOnlyList<string> stale = Portraits.Stale(Root, fresh, sample);

            Assert.True(stale.Count == 0, "stale pictures, run `dotnet run --project tools/WorldPortraits`: " + string.Join(", ", stale));
        }
        finally
        {
            Directory.Delete(fresh, true);
        }
    }

    [Fact]
    public void EveryThumbnailWearsTheGroundColourItsWorldStartsWith()
    {
        // The ground is the picture's largest surface: a good share of its pixels is near the mean
        // colour of the ground texture of the palette the world opens on, as the player meets it
        // after the tap (taken a fifth of the way in, world 7's sand card showed its ice stretch).
        for (int w = 1; w <= ArtBuild.Worlds; w++)
        {
            Image picture = new PngDecoder().Decode(File.ReadAllBytes(Path.Combine(Root, Portraits.ThumbnailPath(w))))!;
            float start = ShareNear(picture, Ground(LevelDesigner.GetThemeNumberByWorldNumberAddIndex(w, 0) - 1));

            Assert.True(start > 0.1f, $"world {w}: only {start:P0} of its thumbnail is near the ground colour it starts with");
        }
    }

    /// <summary>The mean colour of a palette's ground texture.</summary>
    private static Color Ground(int palette)
    {
        Image t = new PngDecoder().Decode(File.ReadAllBytes(Path.Combine(Root, "assets", WorldTextureLoader.PathOf(MaterialManager.TextureIdx.General, palette) + ".png")))!;
        float r = 0f, g = 0f, b = 0f;
        for (int i = 0; i < t.Rgba.Length; i += 4)
        {
            r += t.Rgba[i];
            g += t.Rgba[i + 1];
            b += t.Rgba[i + 2];
        }
        float n = t.Rgba.Length / 4f * 255f;
        return new Color(r / n, g / n, b / n);
    }

    private static float ShareNear(Image picture, Color c)
    {
        int near = 0;
        for (int i = 0; i < picture.Rgba.Length; i += 4)
        {
            float d = Math.Abs((picture.Rgba[i] / 255f) - c.R) + Math.Abs((picture.Rgba[i + 1] / 255f) - c.G) + Math.Abs((picture.Rgba[i + 2] / 255f) - c.B);
            if (d < 0.18f)
            {
                near++;
            }
        }
        return near / (picture.Rgba.Length / 4f);
    }
}
