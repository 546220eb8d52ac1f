/*
 * Checks the quads that sprite and texture widgets put in the draw list, in window pixels and in
 * fractions of the texture. Each test builds a UiScene, hangs one widget on its panel and reads
 * the outcome through Quads, which has the static UIRoot build the draw list on each call. A
 * property changed on the widget is therefore tested by calling Quads again. The expected pixels
 * follow from a window centre at (360, 640), with pixel y growing downwards.
 */
using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Engine.Tests.Ui;

public class SpriteTests
{
    /// <summary>A 32 x 32 atlas with one 16 x 16 sprite at (8, 8) with 4-pixel borders.</summary>
    private static UISprite Sprite(UiScene ui, UISpriteType type, int width, int height)
    {
        var atlas = new UIAtlas("test", new UIImage(32, 32));
        // The sprite sits away from the atlas corner, so its texture fractions run from 8/32 to
        // 24/32 and a lost offset would show in the results.
        atlas.Add(new UISpriteData("s", 8, 8, 16, 16) { BorderLeft = 4, BorderRight = 4, BorderTop = 4, BorderBottom = 4 });
        UISprite s = ui.AddWidget<UISprite>("s", ui.Panel.Transform, Vector2.Zero, width, height);
        s.Atlas = atlas;
        s.SpriteName = "s";
        s.Type = type;
        return s;
    }

    /// <summary>
    /// Filtering keeps the draw order, which the tests rely on when they pick a quad by its index.
    /// </summary>
    private static UIDrawCommand[] Quads() =>
        UIRoot.BuildDrawList().Commands.Where(c => c.Kind == UIDrawKind.Quad).ToArray();

    /// <summary>
    /// Both sides are rounded to two decimals. In a 32-pixel atlas 0.01 of the texture is about a
    /// third of a pixel, fine enough to tell neighbouring pixels apart.
    /// </summary>
    private static void Near(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
    }

    [Fact]
    public void SlicedSpritesKeepTheirBordersAndStretchTheMiddle()
    {
        var ui = new UiScene();
        Sprite(ui, UISpriteType.Sliced, 100, 50); // window pixels 310..410 x 615..665
        UIDrawCommand[] q = Quads();
        // Two border lines each way cut the sprite into 3 x 3 parts. Index 0 is the bottom-left
        // corner and index 4 the middle, so a new emission order would break the checks below.
        Assert.Equal(9, q.Length);
        // bottom-left corner: 4 x 4 units from the sprite's bottom-left border pixels
        Near(new Vector2(310f, 661f), q[0].TopLeft);
        Near(new Vector2(314f, 665f), q[0].BottomRight);
        Near(new Vector2(8f / 32f, 20f / 32f), q[0].UvTopLeft);
        Near(new Vector2(12f / 32f, 24f / 32f), q[0].UvBottomRight);
        // the middle stretches over 92 x 42 units from the 8 x 8 centre pixels
        Near(new Vector2(314f, 619f), q[4].TopLeft);
        Near(new Vector2(406f, 661f), q[4].BottomRight);
        Near(new Vector2(12f / 32f, 12f / 32f), q[4].UvTopLeft);
        Near(new Vector2(20f / 32f, 20f / 32f), q[4].UvBottomRight);
    }

    [Fact]
    public void FilledSpritesShowTheirFillAmountFromTheChosenEdge()
    {
        var ui = new UiScene();
        UISprite bar = Sprite(ui, UISpriteType.Filled, 100, 50);
        bar.FillAmount = 0.6f;
        UIDrawCommand q = Assert.Single(Quads());
        // The quad and its texture are cut by the same share: 310 + 0.6 x 100 = 370 on the window,
        // 8 + 0.6 x 16 = 17.6 in the atlas.
        Near(new Vector2(310f, 615f), q.TopLeft);
        Near(new Vector2(370f, 665f), q.BottomRight);
        Near(new Vector2(8f / 32f, 8f / 32f), q.UvTopLeft);
        Near(new Vector2(17.6f / 32f, 24f / 32f), q.UvBottomRight);

        bar.FillDirection = UIFillDirection.Vertical;
        bar.Invert = true; // from the top
        q = Assert.Single(Quads());
        // Now the height is cut and the width is whole again: 0.6 x 50 = 30, so the quad runs from
        // 615 to 645.
        Near(new Vector2(310f, 615f), q.TopLeft);
        Near(new Vector2(410f, 645f), q.BottomRight);
        Near(new Vector2(24f / 32f, 17.6f / 32f), q.UvBottomRight);

        // a full turn from twelve o'clock: 0.6 of it is two whole quarters and 36 degrees past six
        bar.SetDimensions(100, 100);
        bar.Invert = false;
        bar.FillDirection = UIFillDirection.Radial360;
        UIDrawCommand[] r = Quads();
        Assert.Equal(3, r.Length);
        Near(new Vector2(360f, 640f), r[2].TopLeft); // every quarter starts at the centre
        // The last quarter is cut where a ray 36 degrees past six meets the bottom edge: 50 x tan
        // 36° is about 36.3, so x is about 323.7.
        Near(new Vector2(360f - (50f * MathF.Tan(MathF.PI / 5f)), 690f), r[2].BottomLeft);

        // An empty fill must give no quad at all, not one of zero size.
        bar.FillAmount = 0f;
        Assert.Empty(Quads());
    }

    [Fact]
    public void TextureWidgetsShowEngineTexturesAndFollowTheirChanges()
    {
        var ui = new UiScene();
        var picture = new Texture2D(4, 2, "flag");
        UITexture widget = ui.AddWidget<UITexture>("flag", ui.Panel.Transform, Vector2.Zero, 40, 20);
        widget.Texture = picture;
        // The rectangle is x, y, width, height: u starts at 0.5 and ends at 0.5 + 0.5 = 1, the
        // right half of the picture.
        widget.UvRect = new Vector4(0.5f, 0f, 0.5f, 1f);

        UIDrawCommand q = Assert.Single(Quads());
        UIImage image = q.Image!;
        // The image shares the texture's pixel array, so a change needs no copy but must be
        // announced by the version.
        Assert.Same(picture.Pixels, image.Pixels);
        Assert.Equal((4, 2), (image.Width, image.Height));
        Near(new Vector2(0.5f, 0f), q.UvTopLeft);
        Near(new Vector2(1f, 1f), q.UvBottomRight);
        Assert.Same(image, UIImage.FromTexture(picture)); // one image per texture: uploaded once

        int version = image.Version;
        picture.SetPixel(0, 0, Color.White);
        picture.Apply();
        Assert.NotEqual(version, image.Version); // the back end uploads the changed pixels
        Assert.Same(picture, widget.Texture);
    }
}
