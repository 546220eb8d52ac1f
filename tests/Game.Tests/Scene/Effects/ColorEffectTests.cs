/*
 * Checks how the camera's full-screen effects turn their settings into one blit per frame. Each
 * test adds an effect to the camera of an EffectScene, runs frames, and reads the resulting draw
 * command's name and material values. The shared theories cover the plain copy at zero intensity,
 * an unknown shader and the uniforms in the shader sources; the rest follow the monitors' values
 * and ColorOffset's jitter. Random values come from static generators, so a script must be
 * installed before AddJitter is called, and Dispose resets the generators after the scene.
 */
using Vantorelle.Engine;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Randomness;
using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Scene.Effects;

namespace Vantorelle.Game.Tests.Scene.Effects;

public sealed class ColorEffectTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the headless engine is already up
    /// when Randomizer is reset. xUnit builds a new instance for each test case, so no effect
    /// carries over.
    /// </summary>
    private readonly EffectScene _scene = new();

    public ColorEffectTests() => Randomizer.Reset();

    public void Dispose()
    {
        _scene.Dispose();
        GlobalRandom.Reset();
        Randomizer.Reset();
    }

    /// <summary>
    /// Keeps the order in which the property store lists its values, so comparing with an array
    /// also checks the order in which the effect set them.
    /// </summary>
    private static string[] FloatNames(Material m) => m.Properties.FloatValues.Select(kv => kv.Key).ToArray();

    private static float F(DrawCommand blit, string name) => blit.Material!.GetFloat(name);

    /// <summary>
    /// A name added here also needs its own case in Make, because the default branch there builds
    /// an ImageOverlay for whatever it does not recognise.
    /// </summary>
    public static TheoryData<string> EffectNames() => new() { "ColorMonitor", "GreenMonitor", "ColorOffset", "ScanLines", "ImageOverlay" };

    /// <summary>
    /// Zero and Material are delegates because the effects share no common intensity member:
    /// ScanLines is zeroed through LineBlend, for instance. The material is read when the test asks
    /// for it, not when the effect is added.
    /// </summary>
    private (ScreenEffect Effect, Action Zero, Func<Material> Material) Make(string name)
    {
        switch (name)
        {
            case "ColorMonitor":
                ColorMonitor cm = _scene.Add<ColorMonitor>();
                return (cm, () => cm.EffectIntensity = 0f, () => cm.Material);
            case "GreenMonitor":
                GreenMonitor gm = _scene.Add<GreenMonitor>();
                return (gm, () => gm.EffectIntensity = 0f, () => gm.Material);
            case "ColorOffset":
                ColorOffset co = _scene.Add<ColorOffset>();
                return (co, () => co.Intensity = 0f, () => co.Material);
            case "ScanLines":
                ScanLines sl = _scene.Add<ScanLines>();
                return (sl, () => sl.LineBlend = 0f, () => sl.Material);
            default:
                ImageOverlay io = _scene.Add<ImageOverlay>();
                // The zero-intensity theory expects its first frame to run the effect's own
                // shader, so the overlay gets a non-zero intensity here.
                io.intensity = 0.5f;
                return (io, () => io.intensity = 0f, () => io.material!);
        }
    }

    /// <summary>
    /// The first frame runs at working intensity and fills the material. Those values are then
    /// wiped, so whatever the material holds after the second frame must have been set by that
    /// frame.
    /// </summary>
    [Theory]
    [MemberData(nameof(EffectNames))]
    public void AtIntensityZeroTheImageIsCopiedAndNoValueIsSet(string name)
    {
        (ScreenEffect effect, Action zero, Func<Material> material) = Make(name);
        Assert.Equal(effect.ShaderName, _scene.Frame().Single().Name);

        zero();
        material().Properties.CopyFrom(new Material(Shader.Default).Properties); // back to a fresh material's values
        DrawCommand blit = _scene.Frame().Single();

        Assert.Equal(("copy", null), (blit.Name, blit.Material));
        Assert.Empty(material().Properties.FloatValues);
        // The colour property comes from the fresh material copied in above, so finding it alone
        // means the zero-intensity frame added no colour of its own.
        Assert.Equal(new[] { Material.ColorProperty }, material().Properties.ColorValues.Select(kv => kv.Key));
    }

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void AnUnknownShaderSwitchesTheEffectOffBeforeItsFirstFrame(string name)
    {
        ScreenEffect effect = Make(name).Effect;
        // The name changes after the effect was added but before a frame has run, so this passes
        // only if the shader is looked up no earlier than the first frame.
        effect.ShaderName = "Hidden/Missing";
        using LogCapture log = Log.Capture();

        Assert.Empty(_scene.Frame());
        // The second frame shows that the effect stays off and does not retry: the log below still
        // holds a single line about the missing shader.
        Assert.Empty(_scene.Frame());

        Assert.False(effect.Enabled);
        Assert.Equal(1, log.Count("'Hidden/Missing'"));
    }

    /// <summary>
    /// The second argument is a space-separated list of uniforms; _MainTex is put in front of it in
    /// the test, because all five shaders read the source image.
    /// </summary>
    [Theory]
    [InlineData(ScreenEffectShaders.ColorMonitorName, "_GreenIntensity _BackgroundIntensity _EffectIntensity _MainColor")]
    [InlineData(ScreenEffectShaders.GreenMonitorName, "_GreenIntensity _BackgroundIntensity _EffectIntensity")]
    [InlineData(ScreenEffectShaders.ColorOffsetName, "_VertOffset _HoriOffset _ColorDistance _BlendEffect")]
    [InlineData(ScreenEffectShaders.ScanLinesName, "_LineColor _LineBlend _LineVertFreq _VerticalOffset")]
    [InlineData(ScreenEffectShaders.ImageOverlayName, "_MaskTex _MaskBlend _MaskSize")]
    public void EachShaderReadsTheSourceAndItsEffectsValues(string shader, string uniforms)
    {
        // No effect is added in this test, so the shaders are defined directly before being looked
        // up by name.
        ScreenEffectShaders.Define();
        string fragment = Shader.Find(shader).Source!.Fragment;
        foreach (string u in ("_MainTex " + uniforms).Split(' '))
        {
            // Matches the declaration with its type and semicolon, so a mere use of the name, or a
            // longer name that starts with it, does not pass.
            Assert.Matches(@"uniform \w+ " + u + ";", fragment);
        }
        Assert.DoesNotContain("TINT", fragment, StringComparison.Ordinal);
    }

    [Fact]
    public void MonitorsHandTheirSettingsInOrderAndTintGreenByDefault()
    {
        _scene.Add<ColorMonitor>();
        DrawCommand blit = _scene.Frame().Single();
        Assert.Equal((ScreenEffectShaders.ColorMonitorName, "screen"), (blit.Name, blit.Text));
        // _MainColor is missing from this list because it is stored as a colour, not a float; it
        // is checked separately below.
        Assert.Equal(new[] { "_GreenIntensity", "_BackgroundIntensity", "_EffectIntensity" }, FloatNames(blit.Material!));
        Assert.Equal((0.5f, 0.5f, 1f), (F(blit, "_GreenIntensity"), F(blit, "_BackgroundIntensity"), F(blit, "_EffectIntensity")));
        Assert.Equal(new Color(0f, 1f, 0f, 1f), blit.Material!.GetColor("_MainColor"));

        // GreenMonitor gets its own scene so that its camera has one effect and Single still finds
        // one pass. Building it replaces the static renderer, so _scene must not be stepped after
        // this point.
        using var scene = new EffectScene();
        GreenMonitor green = scene.Add<GreenMonitor>();
        green.GreenIntensity = 0.8f;
        DrawCommand g = scene.Frame().Single();
        Assert.Equal(new[] { "_GreenIntensity", "_BackgroundIntensity", "_EffectIntensity" }, FloatNames(g.Material!));
        Assert.Equal(0.8f, F(g, "_GreenIntensity"));
        Assert.False(g.Material!.HasProperty("_MainColor"));
    }

    /// <summary>
    /// The scripted pair gives direction (0.8, 0), as the radius is the square root of 0.64. X
    /// feeds _VertOffset and Y feeds _HoriOffset, so only the vertical value moves away from its
    /// base of 0.05.
    /// </summary>
    [Fact]
    public void AJitterStartsFullInADiscDirectionAndFadesOverTheCoolDown()
    {
        GlobalRandom.Use(new ScriptedRandomGenerator(0f, 0.64f)); // angle 0, radius 0.8
        ColorOffset offset = _scene.Add<ColorOffset>();
        offset.AddJitter();
        Assert.Equal(0.75f, offset.timer);
        Assert.Equal(0.8f, offset.color_jitter_dir.X, 5);

        DrawCommand first = _scene.Frame(0.25f).Single();
        // The frame's 0.25 s is taken off the 0.75 s timer before drawing, so a third has elapsed:
        // 1 - 1/27 = 0.963. The offset sent is 0.05 + 0.8 * 0.05 * 0.963, about 0.0885.
        float s = 1f - MathF.Pow(1f / 3f, 3f);
        Assert.Equal(0.963f, s, 3);
        Assert.Equal(0.05f + (0.8f * 0.05f * s), F(first, "_VertOffset"), 5);
        Assert.Equal(0.05f, F(first, "_HoriOffset"), 5);
        Assert.Equal((0.01f, 0.5f), (F(first, "_ColorDistance"), F(first, "_BlendEffect")));
        Assert.Equal(new[] { "_VertOffset", "_HoriOffset", "_ColorDistance", "_BlendEffect" }, FloatNames(first.Material!));

        // At 0.5 s two thirds have elapsed: 1 - 8/27 = 0.704, so the offset has dropped to about
        // 0.0781.
        Assert.Equal(0.05f + (0.8f * 0.05f * (1f - MathF.Pow(2f / 3f, 3f))), F(_scene.Frame(0.25f).Single(), "_VertOffset"), 5);
        // Only 0.25 s is left, so a 0.3 s frame overshoots. The timer must stop at exactly 0, not
        // at -0.05, and the next frame sends the bare base offset.
        _scene.Frame(0.3f);
        Assert.Equal(0f, offset.timer);
        Assert.Equal(0.05f, F(_scene.Frame(0.25f).Single(), "_VertOffset"));
    }

    [Fact]
    public void FramesAtIntensityZeroLeaveTheCoolDownWhereItIs()
    {
        GlobalRandom.Use(new ScriptedRandomGenerator(0.25f, 1f)); // straight up, full length
        ColorOffset offset = _scene.Add<ColorOffset>();
        offset.AddJitter();
        offset.Intensity = 0f;
        _scene.Frame(0.25f);
        _scene.Frame(0.25f);
        // Had the two frames counted, 0.25 would be left on the timer.
        Assert.Equal(0.75f, offset.timer);

        offset.Intensity = 1f;
        DrawCommand blit = _scene.Frame(0.25f).Single();
        // The fade resumes as if this were the first frame after the jitter: 0.05 + 0.05 * 0.963,
        // about 0.0981. The direction is now along Y, so it shows in the horizontal offset.
        Assert.Equal(0.05f + (0.05f * (1f - MathF.Pow(1f / 3f, 3f))), F(blit, "_HoriOffset"), 5);
        Assert.Equal(0.05f, F(blit, "_VertOffset"), 5);
    }

    [Fact]
    public void WithoutAJitterOrWithNoCoolDownTheBaseOffsetsAreSent()
    {
        ColorOffset offset = _scene.Add<ColorOffset>();
        offset.VertOffset = 0.2f;
        offset.HorizOffset = 0.3f;
        DrawCommand rest = _scene.Frame().Single();
        Assert.Equal((0.2f, 0.3f), (F(rest, "_VertOffset"), F(rest, "_HoriOffset")));

        GlobalRandom.Use(new ScriptedRandomGenerator(0f, 1f));
        // A zero cool-down leaves no time to divide by, and the base offsets must still come out.
        // The scripted direction has full length along X, so any leftover jitter would show in
        // _VertOffset.
        offset.cooldown_time = 0f;
        offset.AddJitter();
        Assert.Equal(0f, offset.timer);
        DrawCommand after = _scene.Frame().Single();
        Assert.Equal((0.2f, 0.3f), (F(after, "_VertOffset"), F(after, "_HoriOffset")));
    }
}
