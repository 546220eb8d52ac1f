/*
 * Checks how MaterialManager moves the shared materials, camera and fog from one palette to
 * another. A test calls Shipped for a fresh manager, Initialize to apply a starting palette, then
 * StartRecolorTo or StartSmartRecolor, Recolor with a fraction, and if needed EndRecolor or
 * MenuEndRecolor. The results are read back from MainCamera, RenderSettings and the materials that
 * Mat returns. Initialize counts palettes from one while StartRecolorTo and colorSets count from
 * zero, so Initialize(1) shows P(0). The manager's state is static, so the order of calls inside a
 * test matters.
 */
using Vantorelle.Engine;
using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Scene;
using static Vantorelle.Game.Tests.Scene.ColorAssert;

namespace Vantorelle.Game.Tests.Look;

public sealed class RecolorTests : LookFixture
{
    /// <summary>
    /// Scales a 0 to 255 channel to the 0 to 1 range, so 217 * B is about 0.851 and expected
    /// colours can be written as byte values.
    /// </summary>
    private const float B = 1f / 255f;

    /// <summary>
    /// Takes the zero-based index, which is one less than the number passed to Initialize.
    /// </summary>
    private static ColorSet P(int index) => MaterialManager.colorSets[index];

    /// <summary>
    /// Gives the first match, or -1 when no set has these distances; P would then throw, so a
    /// changed palette table shows up as a failing test.
    /// </summary>
    private static int FirstWithFog(int start, int end) => Array.FindIndex(MaterialManager.colorSets, p => p.FogStart == start && p.FogEnd == end);

    [Fact]
    public void WorldOneStartsInPaletteOneAndShowsPaletteFourFromRow110InOneStep()
    {
        Shipped();
        GameManager.WorldNum = 1;
        // The starting theme is a one-based number here, whereas the recolour below takes a
        // zero-based index.
        MaterialManager.Initialize(LevelDesigner.GetStartingThemeNumberFor(1));
        Near(18 * B, 217 * B, 224 * B, 1f, MainCamera.BackgroundColor);
        Near(231 * B, 124 * B, 114 * B, 1f, RenderSettings.FogColor);
        Assert.Equal((5f, 25f), (RenderSettings.FogStartDistance, RenderSettings.FogEndDistance));
        Near(139 * B, 30 * B, 0f, 1f, Mat(MaterialName.Ball).GetColor(MaterialManager.colorNameD));
        // The recorded ball colour must agree with the one written to the material, because
        // callers use it to restore the ball after a temporary change.
        Near(139 * B, 30 * B, 0f, 1f, MaterialManager.GetCurrentBallColor());

        Assert.False(LevelDesigner.ShouldRecolorWorld(109));
        Assert.True(LevelDesigner.ShouldRecolorWorld(110));
        MaterialManager.StartRecolorTo(LevelDesigner.CurrentWorldThemeIndex);
        // No Recolor call comes between start and end, so EndRecolor alone has to write the whole
        // target palette.
        MaterialManager.EndRecolor(false);
        // Index 3 is the fourth palette when counting from one.
        Assert.Equal(3, MaterialManager.currentColorNum);
        Assert.Equal(P(3).Camera.color, MainCamera.BackgroundColor);
        Assert.Equal(P(3).ForegroundFog.color, RenderSettings.FogColor);
        Assert.Equal(P(3).BallDiff.color, Mat(MaterialName.Ball).GetColor(MaterialManager.colorNameD));
        Assert.False(MaterialManager.transitioning);
        Assert.Equal(3, MaterialManager.GetCurrentBallIndex());
    }

    /// <summary>
    /// A fraction past 1 must land exactly on the target. Blending on with 1.7 would overshoot
    /// palette 75 by 70 percent of the difference, and the exact comparisons would fail.
    /// </summary>
    [Theory]
    [InlineData(1.0f)]
    [InlineData(1.7f)]
    public void RecolorAtOneOrMoreEndsTheRecolouringInFull(float percent)
    {
        Shipped();
        MaterialManager.Initialize(1);
        MaterialManager.StartRecolorTo(75);
        MaterialManager.Recolor(percent);
        Assert.False(MaterialManager.transitioning);
        // The finished target becomes the starting palette of the next blend.
        Assert.Equal(75, MaterialManager.lastColorNum);
        Assert.Equal(P(75).Camera.color, MainCamera.BackgroundColor);
        Assert.Equal(P(75).GuiOverlayAlpha, Mat(MaterialName.MenuOverlay).GetFloat(MaterialManager.alphaName));
        Assert.Equal(P(75).Score.color, Mat(MaterialName.InGameHud).GetColor(MaterialManager.colorName));
    }

    [Fact]
    public void PartialRecoloursBlendColoursAndFloatsAndCutFogDistancesToWholeUnits()
    {
        Shipped();
        // The pair is found by fog distances, not by fixed index, because 5 to 10 has a fractional
        // midpoint and so exposes the rounding.
        int from = FirstWithFog(5, 45);
        int to = FirstWithFog(10, 25);
        // FirstWithFog returns an index, so one is added to get the number Initialize expects.
        MaterialManager.Initialize(from + 1);
        MaterialManager.StartRecolorTo(to);

        // Zero shows the starting palette unchanged and, unlike 1, leaves the transition open.
        MaterialManager.Recolor(0f);
        Assert.True(MaterialManager.transitioning);
        Assert.Equal(P(from).ForegroundFog.color, RenderSettings.FogColor);
        Assert.Equal((5f, 45f), (RenderSettings.FogStartDistance, RenderSettings.FogEndDistance));

        MaterialManager.Recolor(0.5f);
        // Halfway from 5 to 10 is 7.5, which is cut to 7 and not rounded to 8; halfway from 45 to
        // 25 is exactly 35.
        Assert.Equal((7f, 35f), (RenderSettings.FogStartDistance, RenderSettings.FogEndDistance));
        Near(SmartColor.GetBlended(P(from).Camera.color, P(to).Camera.color, 0.5f), MainCamera.BackgroundColor);
        Assert.Equal((P(from).EnemyGloss + P(to).EnemyGloss) / 2f, Mat(MaterialName.Enemy).GetFloat(MaterialManager.glossName), 5);
        Near(SmartColor.GetBlended(P(from).BallDiff.color, P(to).BallDiff.color, 0.5f), MaterialManager.GetCurrentBallColor());
    }

    /// <summary>
    /// Starting a second recolour takes the earlier target as its origin even though that target
    /// was never reached. The screen is halfway to 30 when 60 is requested, so Recolor(0) jumps to
    /// the full palette 30 rather than keeping the mixed colour.
    /// </summary>
    [Fact]
    public void StartingAgainWhileOpenBlendsFromThePreviousTargetNotFromTheScreen()
    {
        Shipped();
        MaterialManager.Initialize(1);
        MaterialManager.StartRecolorTo(30);
        MaterialManager.Recolor(0.5f);
        MaterialManager.StartRecolorTo(60);
        Assert.Equal(30, MaterialManager.lastColorNum);
        MaterialManager.Recolor(0f);
        Assert.Equal(P(30).Camera.color, MainCamera.BackgroundColor);
    }

    [Fact]
    public void TheMenuFormStartsFromTheFirstWorldsPaletteAndItsEndLeavesTheBallPickupAndEnemy()
    {
        Shipped();
        MaterialManager.Initialize(1);
        int a = LevelDesigner.GetStartingThemeIndexFor(1);
        int b = LevelDesigner.GetStartingThemeIndexFor(4);
        // This form takes world numbers, looks up their starting palettes itself and returns the
        // index of the target.
        Assert.Equal(b, MaterialManager.StartSmartRecolor(1, 4));
        Assert.Equal(a, MaterialManager.lastColorNum);
        // Stopping at 0.4 leaves the watched materials in a mixed state, so a later write of the
        // finished palette would be noticed.
        MaterialManager.Recolor(0.4f);
        string[] watched = { MaterialManager.colorNameD, MaterialManager.colorName, MaterialManager.colorNameE };
        // Four materials times three properties give twelve colours. ToArray reads them now; a
        // lazy query would run only at the comparison and see the values after the menu end.
        var before = new[] { MaterialName.Ball, MaterialName.BallInner, MaterialName.Pickup, MaterialName.Enemy }
            .SelectMany(n => watched.Select(p => Mat(n).GetColor(p))).ToArray();
        Color ball = MaterialManager.GetCurrentBallColor();

        MaterialManager.MenuEndRecolor();
        var after = new[] { MaterialName.Ball, MaterialName.BallInner, MaterialName.Pickup, MaterialName.Enemy }
            .SelectMany(n => watched.Select(p => Mat(n).GetColor(p))).ToArray();
        Assert.Equal(before, after);
        Assert.Equal(ball, MaterialManager.GetCurrentBallColor());
        Assert.False(MaterialManager.transitioning);
        // The target counts as reached although the ball, pickup and enemy still carry the 0.4
        // blend.
        Assert.Equal(b, MaterialManager.lastColorNum);
        Assert.Equal(P(b).Camera.color, MainCamera.BackgroundColor);
        Assert.Equal(P(b).BackgroundFog.color, Mat(MaterialName.Midground).GetColor(MaterialManager.colorNameF));
    }

    [Fact]
    public void AtTheLowestQualityNoMidgroundTintEnemyPickupOrEnergyEndsAreWrittenButTheMenuEndStillTints()
    {
        // The quality is forced before Shipped so that set-up already runs under it.
        DeviceQualityChecker.ForceQuality(DeviceQualityChecker.Quality.Pour);
        Shipped();
        string[] props = { MaterialManager.colorNameE, MaterialManager.colorNameEAlt };
        // Read before Initialize, so the comparison covers the initial palette as well as the two
        // recolours.
        Color tint = Mat(MaterialName.Midground).GetColor(MaterialManager.colorNameF);
        MaterialManager.Initialize(1);
        MaterialManager.StartRecolorTo(40);
        MaterialManager.Recolor(0.5f);
        // The first recolour stops halfway and the second runs to its end, so both the blending
        // and the finishing path are checked for skipped writes.
        MaterialManager.StartRecolorTo(41);
        MaterialManager.Recolor(1f);
        Assert.Equal(tint, Mat(MaterialName.Midground).GetColor(MaterialManager.colorNameF));
        Assert.False(Mat(MaterialName.Enemy).HasProperty(MaterialManager.specName));
        Assert.False(Mat(MaterialName.Pickup).HasProperty(MaterialManager.colorNameD));
        Assert.False(Mat(MaterialName.Pickup).HasProperty(MaterialManager.specName));
        Assert.All(props, p => Assert.False(Mat(MaterialName.BallInner).HasProperty(p)));
        // Counterpart to the absent properties above: the ball colour is still written at this
        // quality.
        Assert.True(Mat(MaterialName.Ball).HasProperty(MaterialManager.colorNameD));

        // No transition is open any more, so the tint comes from the last target, 41.
        MaterialManager.MenuEndRecolor();
        Assert.Equal(P(41).BackgroundFog.color, Mat(MaterialName.Midground).GetColor(MaterialManager.colorNameF));
    }

    [Fact]
    public void TheLerpCrossFadesTheBackdropAndWorld34UsesSet52InPlaceOf51()
    {
        Shipped();
        MaterialManager.Initialize(1);
        // Both worlds start at index 51, so the theme lookup alone could not give world 34 its own
        // backdrop.
        Assert.Equal(51, LevelDesigner.GetStartingThemeIndexFor(33));
        Assert.Equal(51, LevelDesigner.GetStartingThemeIndexFor(34));
        MaterialManager.StartSmartLerping(34, 33);
        Material background = Mat(MaterialName.Background);
        Assert.Equal(LookShaders.BackgroundLerpedName, background.Shader.Name);
        Assert.Equal(LookShaders.MidgroundLerpedName, Mat(MaterialName.Midground).Shader.Name);
        Assert.Equal(0f, background.GetFloat(MaterialManager.ammountName));
        Texture2D? set52 = MaterialManager.WorldTextures![52][MaterialName.Background];
        // Both texture slots hold set 52 at the start, even though world 33 is the second
        // argument.
        Assert.Same(set52, background.GetTexture(MaterialManager.mainTexName));
        Assert.Same(set52, background.GetTexture(MaterialManager.altTexName));

        MaterialManager.UpdateLerping(0.6f);
        Assert.Equal(0.6f, Mat(MaterialName.Midground).GetFloat(MaterialManager.ammountName));
        // Ending restores the plain shaders and applies the set passed in, which here belongs to
        // neither lerped world.
        MaterialManager.EndLerping(7);
        Assert.Equal(LookShaders.BackgroundName, background.Shader.Name);
        Assert.Same(MaterialManager.WorldTextures[7][MaterialName.Background], background.MainTexture);
        Assert.Same(MaterialManager.WorldTextures[7][MaterialName.Midground], Mat(MaterialName.Midground).MainTexture);
    }

    [Fact]
    public void AFlashRestoresTheRecordedBallColourAndTexture()
    {
        Shipped();
        MaterialManager.Initialize(2);
        // setBallColor and SetBallIndex change only what is shown. The recorded colour and index
        // stay at palette index 1, and passing them back in undoes the flash.
        MaterialManager.setBallColor(Color.White);
        MaterialManager.SetBallIndex(9);
        Assert.Same(MaterialManager.WorldTextures![9][MaterialName.BallQuad], Mat(MaterialName.BallQuad).MainTexture);
        MaterialManager.setBallColor(MaterialManager.GetCurrentBallColor());
        MaterialManager.SetBallIndex(MaterialManager.GetCurrentBallIndex());
        Assert.Equal(P(1).BallDiff.color, Mat(MaterialName.Ball).GetColor(MaterialManager.colorNameD));
        Assert.Same(MaterialManager.WorldTextures[1][MaterialName.BallQuad], Mat(MaterialName.BallQuad).MainTexture);
    }
}
