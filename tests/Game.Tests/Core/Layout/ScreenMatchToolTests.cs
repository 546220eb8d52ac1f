/*
 * Checks how ScreenMatchTool turns screen points into world positions and fits widgets and
 * clipping panels to the screen or to an area inside margins. Tests call Screen first, since it
 * sets the size and creates the camera that the expected numbers assume; world coordinates are
 * then pixels minus half the screen size. Screen size and UI roots are static state, so they are
 * reset around the tests.
 */
using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Layout;
using Vantorelle.Game.Tests.App;

namespace Vantorelle.Game.Tests.Core.Layout;

/// <summary>A UI camera at the origin that maps one screen pixel to one world unit.</summary>
public sealed class ScreenMatchToolTests : AppFixture
{
    public ScreenMatchToolTests()
    {
        UIRoot.ResetAll();
    }

    public override void Dispose()
    {
        UIScreen.Reset();
        UIRoot.ResetAll();
        base.Dispose();
    }

    private static void Screen(int width, int height)
    {
        UIScreen.SetSize(width, height);
        // Orthographic size is half the visible height, so height / 2f shows exactly that many
        // units; float division keeps 151 at 75.5.
        new GameObject("UI Camera").AddComponent<UICamera>().OrthographicSize = height / 2f;
    }

    private static T Widget<T>(int width, int height, Transform? parent = null)
        where T : UIWidget, new()
    {
        var go = new GameObject("widget");
        // Passing false lets the widget take on the parent's scale, which the test with the scaled
        // parent needs.
        go.Transform.SetParent(parent, false);
        T widget = go.AddComponent<T>();
        widget.SetDimensions(width, height);
        return widget;
    }

    /// <summary>
    /// The odd size 301 by 151 exposes the rounding: the middles 150.5 and 75.5 become 150 and 75,
    /// while the far edges stay 301 and 151. Center therefore ends up at (-0.5, -0.5) in the world,
    /// not at zero.
    /// </summary>
    [Theory]
    [InlineData(Side.BottomLeft, 0, 0)]
    [InlineData(Side.Left, 0, 75)]
    [InlineData(Side.TopLeft, 0, 151)]
    [InlineData(Side.Top, 150, 151)]
    [InlineData(Side.TopRight, 301, 151)]
    [InlineData(Side.Right, 301, 75)]
    [InlineData(Side.BottomRight, 301, 0)]
    [InlineData(Side.Bottom, 150, 0)]
    [InlineData(Side.Center, 150, 75)]
    public void AnchorsAreTheScreenPointsWithHalvesRoundedDown(Side side, int x, int y)
    {
        Screen(301, 151);
        Vector3 expected = new(x - 150.5f, y - 75.5f, 0f);
        Assert.Equal(expected, ScreenMatchTool.GetAnchorPosition(side));
    }

    [Fact]
    public void AnUnknownSideGivesTheZeroVector()
    {
        Screen(300, 150);
        Assert.Equal(Vector3.Zero, ScreenMatchTool.GetAnchorPosition((Side)9));
    }

    /// <summary>
    /// The screen is 400 by 150 and the widget 200 by 100. An equal-ratio fit scales both sides by
    /// one factor: 400 / 200 = 2 gives 400 by 200, which may overshoot the screen, and 150 / 100 =
    /// 1.5 gives 300 by 150. The offset is added to each fitted side, and an unknown arrangement
    /// leaves the size alone.
    /// </summary>
    [Theory]
    [InlineData(Arrangement.Horizontal, 0, 400, 100)]
    [InlineData(Arrangement.Vertical, 0, 200, 150)]
    [InlineData(Arrangement.Both, 10, 410, 160)]
    [InlineData(Arrangement.EqualRatioHorizontal, 0, 400, 200)]
    [InlineData(Arrangement.EqualRatioVertical, 0, 300, 150)]
    [InlineData((Arrangement)5, 0, 200, 100)]
    [InlineData((Arrangement)(-1), 0, 200, 100)]
    public void ACentredWidgetIsFittedByItsArrangement(Arrangement arrangement, int offset, int width, int height)
    {
        Screen(400, 150);
        UISprite sprite = Widget<UISprite>(200, 100);
        UITexture texture = Widget<UITexture>(200, 100);

        ScreenMatchTool.SetArrangement(sprite, arrangement, offset);
        ScreenMatchTool.SetArrangement(texture, arrangement, offset);

        Assert.Equal((width, height), (sprite.Width, sprite.Height));
        Assert.Equal((width, height), (texture.Width, texture.Height));
    }

    [Fact]
    public void TheSpanIsMeasuredInTheWidgetsOwnUnits()
    {
        Screen(300, 200);
        var scaled = new GameObject("scaled");
        scaled.Transform.LocalScale = new Vector3(2f);
        UISprite sprite = Widget<UISprite>(10, 10, scaled.Transform);

        ScreenMatchTool.SetArrangement(sprite, Arrangement.Horizontal, 30);

        // The 300 pixels are 150 units under a parent scale of 2. The offset is added after that
        // conversion, so it counts in the widget's units: 180, not 165.
        Assert.Equal(150 + 30, sprite.Width);
    }

    [Fact]
    public void AWidgetBetweenMarginsIsCentredInTheAreaAndSizedToIt()
    {
        Screen(400, 300);
        UISprite sprite = Widget<UISprite>(10, 10);

        // The last margin is the bottom one. It cuts the vertical span from -150..150 to -70..150,
        // which is 220 high with its middle at 40.
        ScreenMatchTool.SetArrangement(sprite, 0, 0, 0, 80);

        Assert.Equal(new Vector3(0f, 40f, 0f), sprite.Transform.Position);
        Assert.Equal((400, 220), (sprite.Width, sprite.Height));
    }

    [Fact]
    public void AScrollViewAndASoftlyClippingPanelClipToTheAreaButAPlainPanelStays()
    {
        Screen(400, 300);
        var scroll = new GameObject("scroll").AddComponent<UIScrollView>();
        // A leftover offset would shift the clipped region away from the area, so fitting has to
        // set it back to zero.
        scroll.Panel.ClipOffset = new Vector2(5f, 5f);
        UIPanel soft = new GameObject("soft").AddComponent<UIPanel>();
        soft.Clipping = UIClipping.SoftClip;
        UIPanel plain = new GameObject("plain").AddComponent<UIPanel>();
        Vector4 plainRegion = plain.BaseClipRegion;

        // The margins are left, right, top and bottom. Horizontally -190..170 remains, 360 wide
        // around -10; vertically -150..130, 280 high around -10.
        ScreenMatchTool.SetArrangement(scroll, 10, 30, 20, 0);
        ScreenMatchTool.SetArrangement(soft, 10, 30, 20, 0);
        ScreenMatchTool.SetArrangement(plain, 10, 30, 20, 0);

        foreach (UIPanel panel in new[] { scroll.Panel, soft })
        {
            Assert.Equal(new Vector3(-10f, -10f, 0f), panel.Transform.Position);
            Assert.Equal(new Vector4(0f, 0f, 360f, 280f), panel.BaseClipRegion);
            Assert.Equal(Vector2.Zero, panel.ClipOffset);
        }
        // Without soft clipping a panel is neither moved nor resized.
        Assert.Equal(Vector3.Zero, plain.Transform.Position);
        Assert.Equal(plainRegion, plain.BaseClipRegion);
    }
}
