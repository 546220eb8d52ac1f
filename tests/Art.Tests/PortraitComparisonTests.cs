/*
 * Holds Portraits.Same to its limits, using world 7's committed thumbnail as the reference. Each
 * theory case names an alteration, which the test turns into the bytes of a second picture file,
 * either by re-encoding altered pixels or by taking other bytes outright. A separate fact covers
 * identical content. Nothing is written to disk, but the thumbnails of worlds 7 and 8 must exist
 * under the repository root.
 */
using Vantorelle.Engine.Rendering;
using Vantorelle.Tools.ArtBuilder;
using Vantorelle.Tools.WorldPortraits;

namespace Vantorelle.Art.Tests;

/// <summary>
/// The portraits' comparison, which the drift test and `--check` rely on: it lets through the
/// rasteriser's last-bit noise and nothing that a player could see.
/// </summary>
public sealed class PortraitComparisonTests
{
    private static readonly string Root = ArtBuild.FindRepoRoot(AppContext.BaseDirectory)!;

    private static Image Thumbnail() =>
        new PngDecoder().Decode(File.ReadAllBytes(Path.Combine(Root, Portraits.ThumbnailPath(7))))!;

    /// <summary>The thumbnail with <paramref name="change"/> applied to every red channel of the pixels <paramref name="pick"/> chooses.</summary>
    private static byte[] Changed(Func<int, bool> pick, int change)
    {
        Image picture = Thumbnail();
        byte[] rgba = (byte[])picture.Rgba.Clone();
        for (int p = 0; p < rgba.Length / 4; p++)
        {
            if (pick(p))
            {
                // Moves the channel towards the far half of its range, so a change of up to 127 is
                // never cut short by the clamp: with 120, 200 becomes 80 and 100 becomes 220.
                rgba[p * 4] = (byte)Math.Clamp(rgba[p * 4] + (rgba[p * 4] > 127 ? -change : change), 0, 255);
            }
        }
        return PngEncoder.Encode(picture.Width, picture.Height, rgba);
    }

    public static TheoryData<string, bool> Cases() => new()
    {
        { "every pixel off by the tolerance", true },
        { "a stray pixel in a thousand far off", true },
        { "every pixel off by one past the tolerance", false },
        { "a patch of one pixel in a hundred far off", false },
        { "a picture of another world of the same size", false },
        { "the picture at another size", false },
        { "bytes that are no picture", false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void APictureCountsAsTheSameOnlyWithinTheRasterisersNoise(string change, bool same)
    {
        Image picture = Thumbnail();
        byte[] committed = File.ReadAllBytes(Path.Combine(Root, Portraits.ThumbnailPath(7)));
        int pixels = picture.Width * picture.Height;
        // The names must match those in Cases letter for letter, since an unknown one falls to the
        // last arm and is tested as four bytes that are no picture. The resized picture only loses
        // its bottom row, so its remaining pixels are unchanged.
        byte[] other = change switch
        {
            "every pixel off by the tolerance" => Changed(_ => true, Portraits.Tolerance),
            "a stray pixel in a thousand far off" => Changed(p => p % 1000 == 0, 120),
            "every pixel off by one past the tolerance" => Changed(_ => true, Portraits.Tolerance + 1),
            "a patch of one pixel in a hundred far off" => Changed(p => p < pixels / 100, 120),
            "a picture of another world of the same size" => File.ReadAllBytes(Path.Combine(Root, Portraits.ThumbnailPath(8))),
            "the picture at another size" => PngEncoder.Encode(picture.Width, picture.Height - 1, picture.Rgba.AsSpan(0, picture.Width * (picture.Height - 1) * 4)),
            _ => [1, 2, 3, 4],
        };

        // Proves the alteration took effect; otherwise a case expecting true could pass on two
        // identical files.
        Assert.NotEqual(committed, other);
        Assert.Equal(same, Portraits.Same(committed, other));
        // The verdict must not depend on which picture comes first.
        Assert.Equal(same, Portraits.Same(other, committed));
    }

    [Fact]
    public void EqualBytesAreTheSamePicture()
    {
        byte[] committed = File.ReadAllBytes(Path.Combine(Root, Portraits.ThumbnailPath(7)));
        // The clone makes this a match by content, not by array reference.
        Assert.True(Portraits.Same(committed, (byte[])committed.Clone()));
    }
}
