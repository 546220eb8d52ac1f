using System.Numerics;
using Vantorelle.Engine.RaylibBackend.Ui;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Desktop.Tests;

public class WhiteRegionsTests
{
    // 80 × 4 texels (a row spans two mask words), all opaque white but texel (70, 2), which is grey.
    private static UIImage Picture()
    {
        var rgba = new byte[80 * 4 * 4];
        Array.Fill(rgba, (byte)255);
        int grey = ((2 * 80) + 70) * 4;
        rgba[grey] = rgba[grey + 1] = rgba[grey + 2] = 200;
        return new UIImage(80, 4, rgba);
    }

    [Theory]
    [InlineData(0f, 0f, 0.5f, 1f, true)]        // texels 0-41 with the margin
    [InlineData(0f, 0f, 0.9f, 1f, false)]       // texels 0-72 take in texel 70
    [InlineData(0.88f, 0f, 1f, 1f, false)]      // starts at texel 70.4: the margin takes in texel 69 and 70
    [InlineData(0.95f, 0f, 1f, 1f, true)]       // texels 75-79 only
    [InlineData(0.9f, 1f, 0f, 0f, false)]       // mirrored: the same texels as (0, 0)-(0.9, 1)
    [InlineData(0.5f, 1f, 0f, 0f, true)]
    public void ARegionIsWhiteOnlyWhenEveryTexelItCanSampleIs(float x0, float y0, float x1, float y1, bool white)
    {
        Assert.Equal(white, new WhiteRegions().IsWhite(Picture(), new Vector2(x0, y0), new Vector2(x1, y1)));
    }

    [Fact]
    public void APictureIsReadOnceWhateverRegionsAreAskedAndAgainOnlyAtANewVersion()
    {
        var regions = new WhiteRegions();
        UIImage picture = Picture();
        for (int i = 0; i < 500; i++)
        {
            // A bar whose fill grows every frame asks for a new region each time.
            regions.IsWhite(picture, Vector2.Zero, new Vector2(0.001f * i, 1f));
        }
        Assert.Equal(1, regions.MasksRead);
        picture.SetPixels(80, 4, new byte[80 * 4 * 4]);
        Assert.False(regions.IsWhite(picture, Vector2.Zero, new Vector2(0.5f, 1f)));
        Assert.Equal(2, regions.MasksRead);
    }

    [Fact]
    public void APictureThatCannotBeReadIsNeverWhiteAndIsNotTriedAgain()
    {
        var regions = new WhiteRegions();
        var missing = new UIImage(Path.Combine(Path.GetTempPath(), "no-such-picture-" + Guid.NewGuid() + ".png"), 64, 64);
        Assert.False(regions.IsWhite(missing, Vector2.Zero, Vector2.One));
        Assert.False(regions.IsWhite(missing, Vector2.Zero, new Vector2(0.5f, 0.5f)));
        Assert.Equal(1, regions.MasksRead);
    }
}
