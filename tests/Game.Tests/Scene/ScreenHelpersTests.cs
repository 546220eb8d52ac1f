/*
 * Tests three small screen helpers: AspectRatio, which derives its numbers from the current window
 * when built, the default colours, fonts and conversions, and the placement of a transform at a
 * screen corner. The tests change the static screen and offline settings, which Dispose puts back.
 */
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Scene;

namespace Vantorelle.Game.Tests.Scene;

/// <summary>The aspect record, the card-name look defaults and the corner placement.</summary>
public sealed class ScreenHelpersTests : IDisposable
{
    public ScreenHelpersTests() => HeadlessHost.Start();

    public void Dispose()
    {
        Screen.Reset();
        Application.Offline = false;
    }

    [Fact]
    public void TheAspectIsWorkedOutOnceAndSettersChangeNothingElse()
    {
        // 1080 / 1920 is 0.5625, the same as the reference ratio, so divider and multiplier are
        // both 1.
        Screen.Window = new HeadlessWindow(1080, 1920);
        var aspect = new AspectRatio(0.5625f);
        Assert.Equal((0.5625f, 1f, 1f), (aspect.current, aspect.divider, aspect.multiplier));
        // Setting current must not work out the other two again, so they stay at 1.
        aspect.current = 0.75f;
        Assert.Equal((0.75f, 1f, 1f), (aspect.current, aspect.divider, aspect.multiplier));

        Screen.Window = new HeadlessWindow(1080, 2160);
        var tall = new AspectRatio(0.5625f);
        Assert.Equal(0.5f, tall.current);
        // 1080 / 2160 is 0.5, and the divider is the reference over the current ratio: 0.5625 /
        // 0.5 = 1.125.
        Assert.Equal(1.125f, tall.divider, 5);
    }

    [Fact]
    public void ColoursFontsAndTheKeyHaveTheirDefaults()
    {
        // Each channel is divided by 255, so 51 becomes 0.2, and alpha is filled in as 1.
        Assert.Equal(new Color(1f, 0f, 0.2f, 1f), Helpers.ConvertColorRGBtoDecimal(255f, 0f, 51f));
        var colors = new SkinColors();
        Assert.Equal(new[] { Color.White, Color.Gray, Color.White, Color.Black, Color.Gray },
            new[] { colors.m_levelName, colors.m_levelNameDisabled, colors.m_levelNameEffect, colors.m_levelNameEffectDisabled, colors.m_wroldFront });
        var fonts = new SkinFonts();
        Assert.Equal((70, 511), (fonts.m_levelNameFontSize, fonts.m_levelNameLanguageID));
        Assert.Matches("^[0-9]{3}$", Helpers.MD5Key);
        Application.Offline = true;
        Assert.False(Helpers.HasInternetConnection());
    }

    /// <summary>
    /// sx and sy are the corner in screen pixels, with the origin at the bottom left of a 540 by
    /// 960 screen; dx and dy are the paddings 1 and 2, signed to point inward. At the top right,
    /// both are negative.
    /// </summary>
    [Theory]
    [InlineData(Helpers.GUICorner.CORNER_TOP_LEFT, 0f, 960f, 1f, -2f)]
    [InlineData(Helpers.GUICorner.CORNER_TOP_RIGHT, 540f, 960f, -1f, -2f)]
    [InlineData(Helpers.GUICorner.CORNER_BOTTOM_LEFT, 0f, 0f, 1f, 2f)]
    [InlineData(Helpers.GUICorner.CORNER_BOTTOM_RIGHT, 540f, 0f, -1f, 2f)]
    public void ACornerPlacementMovesInwardByThePaddingsAndKeepsZ(Helpers.GUICorner corner, float sx, float sy, float dx, float dy)
    {
        var cameraObject = new GameObject("cam");
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        Camera camera = cameraObject.AddComponent<Camera>();
        var subject = new GameObject("subject").Transform;
        // X and Y start away from the expected result and must be overwritten, while Z must stay
        // at 7 and not take the camera's depth.
        subject.Position = new Vector3(9f, 9f, 7f);

        Helpers.SetTransformRelativeToCorner(corner, 1f, 2f, subject, camera);

        Vector3 point = camera.ScreenToWorldPoint(new Vector3(sx, sy, camera.NearClipPlane));
        Assert.Equal(point.X + dx, subject.Position.X, 4);
        Assert.Equal(point.Y + dy, subject.Position.Y, 4);
        Assert.Equal(7f, subject.Position.Z);

        // The value 7 is no defined corner, so the call must leave the subject where the previous
        // one put it.
        Helpers.SetTransformRelativeToCorner((Helpers.GUICorner)7, 1f, 2f, subject, camera);
        Assert.Equal(point.Y + dy, subject.Position.Y, 4);
    }
}
