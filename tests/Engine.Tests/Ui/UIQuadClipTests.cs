/*
 * Checks the three questions UIQuadClip answers about a quad and the screen: whether it can show
 * at all, what is left after cutting it to the screen, and whether it hides the screen completely.
 * The methods work on a single draw command and need no scene, so each test makes a quad, changes
 * a corner if needed and compares the answer. Cutting and covering both depend on the quad being
 * upright.
 */
using System.Numerics;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Engine.Tests.Ui;

public class UIQuadClipTests
{
    private static readonly UIScreenRect Screen = new(0f, 0f, 540f, 960f);

    /// <summary>
    /// Texture corners are built from two opposite points, so they pair up by row and column as an
    /// even cut needs. Without them the quad shows the full texture.
    /// </summary>
    private static UIDrawCommand Quad(float x0, float y0, float x1, float y1, float alpha = 1f, Vector2? uv0 = null, Vector2? uv1 = null)
    {
        Vector2 a = uv0 ?? Vector2.Zero, b = uv1 ?? Vector2.One;
        return new UIDrawCommand
        {
            Kind = UIDrawKind.Quad,
            TopLeft = new(x0, y0), TopRight = new(x1, y0), BottomRight = new(x1, y1), BottomLeft = new(x0, y1),
            UvTopLeft = a, UvTopRight = new(b.X, a.Y), UvBottomRight = b, UvBottomLeft = new(a.X, b.Y),
            Color = new Color(1f, 1f, 1f, alpha),
        };
    }

    /// <summary>
    /// Touching does not count as reaching: a quad whose top is at 960 shares only the screen's
    /// bottom edge and is dropped.
    /// </summary>
    [Theory]
    [InlineData(10f, 10f, 100f, 100f, 1f, true)] // on the screen
    [InlineData(-300f, 10f, -1f, 100f, 1f, false)] // left of it
    [InlineData(10f, 960f, 100f, 1200f, 1f, false)] // below it, touching the edge
    [InlineData(-10f, -10f, 20f, 20f, 1f, true)] // across a corner
    [InlineData(10f, 10f, 100f, 100f, 0f, false)] // wholly transparent
    public void OnlyQuadsThatReachTheScreenAndShowAreDrawn(float x0, float y0, float x1, float y1, float alpha, bool shows) =>
        Assert.Equal(shows, UIQuadClip.CanShow(Quad(x0, y0, x1, y1, alpha), Screen));

    [Fact]
    public void AQuadLargerThanTheScreenIsCutToItWithItsTextureCutToMatch()
    {
        // 3000 pixels square from (-1230, -1020), its texture flipped upside down (v from 1 to 0).
        UIDrawCommand big = Quad(-1230f, -1020f, 1770f, 1980f, uv0: new Vector2(0f, 1f), uv1: new Vector2(1f, 0f));

        UIDrawCommand cut = UIQuadClip.ToArea(big, Screen);

        Assert.Equal((new Vector2(0f, 0f), new Vector2(540f, 960f)), (cut.TopLeft, cut.BottomRight));
        Assert.Equal((new Vector2(540f, 0f), new Vector2(0f, 960f)), (cut.TopRight, cut.BottomLeft));
        // The texture is cut by the share of the quad that is lost on each side: u starts at
        // 1230/3000 = 0.41 and ends at (540 + 1230)/3000 = 0.59. With v flipped, the top is 1 -
        // 0.34 = 0.66 and the bottom 1 - 0.66 = 0.34.
        AssertNear(new Vector2(1230f / 3000f, 1f - (1020f / 3000f)), cut.UvTopLeft);
        AssertNear(new Vector2(1770f / 3000f, 1f - (1980f / 3000f)), cut.UvBottomRight);
        AssertNear(new Vector2(1770f / 3000f, 1f - (1020f / 3000f)), cut.UvTopRight);
        Assert.Equal(big.Color, cut.Color);
    }

    [Fact]
    public void QuadsWithinTheScreenTurnedOrUnevenlyTexturedAreLeftWhole()
    {
        UIDrawCommand inside = Quad(10f, 10f, 100f, 100f);
        Assert.Equal(inside, UIQuadClip.ToArea(inside, Screen));

        // Moving one corner tilts two sides, so a straight cut can no longer be made by shifting
        // the corners to the screen edges. The quad must come back unchanged.
        UIDrawCommand turned = Quad(-100f, -100f, 700f, 700f) with { TopRight = new Vector2(720f, -90f) };
        Assert.Equal(turned, UIQuadClip.ToArea(turned, Screen));

        // The right side now has u = 1 at the top and 0.5 at the bottom, so no single u belongs to
        // a cut at x = 540. Cutting would distort the picture.
        UIDrawCommand uneven = Quad(-100f, -100f, 700f, 700f) with { UvBottomRight = new Vector2(0.5f, 0.5f) };
        Assert.Equal(uneven, UIQuadClip.ToArea(uneven, Screen));
    }

    /// <summary>
    /// Four decimals are needed here, because one pixel of the 3000-pixel quad is only about 0.0003
    /// of the texture.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 4);
        Assert.Equal(expected.Y, actual.Y, 4);
    }

    /// <summary>
    /// Covering includes equality: a quad exactly on the screen's edges counts, while a single
    /// pixel missing on one side or an alpha of 0.99 does not.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 540f, 960f, 1f, true)] // exactly the screen
    [InlineData(-20f, -20f, 800f, 1200f, 1f, true)] // past every edge
    [InlineData(0f, 0f, 540f, 959f, 1f, false)] // a pixel row short
    [InlineData(1f, 0f, 540f, 960f, 1f, false)] // a column short on the left
    [InlineData(0f, 0f, 540f, 960f, 0.99f, false)] // not quite opaque
    public void OnlyAnOpaqueUprightQuadOverTheWholeScreenCoversIt(float x0, float y0, float x1, float y1, float alpha, bool covers) =>
        Assert.Equal(covers, UIQuadClip.Covers(Quad(x0, y0, x1, y1, alpha), Screen));

    [Fact]
    public void ATurnedQuadNeverCoversTheScreen()
    {
        // A diamond whose bounds reach past the screen still leaves its corners bare.
        UIDrawCommand diamond = Quad(-600f, -600f, 1200f, 1600f) with { TopLeft = new(270f, -600f), TopRight = new(1200f, 480f), BottomRight = new(270f, 1600f), BottomLeft = new(-600f, 480f) };
        // The shape decides, not the bounds: these reach from -600 to 1200 across and to 1600
        // down, past every edge, but no side is level or upright, so the answer is no.
        Assert.False(UIQuadClip.Covers(diamond, Screen));
    }
}
