using Vantorelle.Engine.Rendering;

namespace Vantorelle.Game.Scene.Effects;

/// <summary>
/// The game's full-screen effect shaders (GLSL 330 fragment stages over the back end's blit
/// vertex stage). Each samples "_MainTex" and reads uniforms named as its effect's material
/// values. <see cref="Define"/> adds whichever of them are not known yet.
/// </summary>
public static class ScreenEffectShaders
{
    public const string ColorMonitorName = "Hidden/ColorMonitor";
    public const string GreenMonitorName = "Hidden/GreenMonitor";
    public const string ColorOffsetName = "Hidden/ColorOffset";
    public const string ScanLinesName = "Hidden/ScanLines";
    public const string ImageOverlayName = "Harrowfinch/ImageOverlay";

    private const string Inputs = """
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D _MainTex;
        out vec4 finalColor;

        """;

    // The picture's brightness lights the tint; the background intensity lifts the dark parts
    // to a faint glow of it, and a fine row pattern gives the monitor its grain.
    private const string MonitorBody = """
        uniform float _GreenIntensity;
        uniform float _BackgroundIntensity;
        uniform float _EffectIntensity;
        void main()
        {
            vec4 src = texture(_MainTex, fragTexCoord);
            float lum = dot(src.rgb, vec3(0.299, 0.587, 0.114));
            float rows = 0.92 + 0.08 * sin(gl_FragCoord.y * 3.14159);
            vec3 tint = TINT;
            vec3 mono = tint * (lum * (0.5 + _GreenIntensity) + 0.2 * _BackgroundIntensity) * rows;
            finalColor = vec4(mix(src.rgb, mono, clamp(_EffectIntensity, 0.0, 1.0)), 1.0);
        }
        """;

    public static readonly string ColorMonitorFragment =
        Inputs + "uniform vec4 _MainColor;\n" + MonitorBody.Replace("TINT", "_MainColor.rgb", StringComparison.Ordinal);

    public static readonly string GreenMonitorFragment = Inputs + MonitorBody.Replace("TINT", "vec3(0.25, 1.0, 0.35)", StringComparison.Ordinal);

    // Red is read ahead and blue behind along the offset; the distance is a floor for the split.
    public const string ColorOffsetFragment = Inputs + """
        uniform float _VertOffset;
        uniform float _HoriOffset;
        uniform float _ColorDistance;
        uniform float _BlendEffect;
        void main()
        {
            vec2 d = vec2(_HoriOffset, _VertOffset) * 0.1 + vec2(_ColorDistance);
            vec4 src = texture(_MainTex, fragTexCoord);
            float r = texture(_MainTex, fragTexCoord + d).r;
            float b = texture(_MainTex, fragTexCoord - d).b;
            vec3 split = vec3(r, src.g, b);
            finalColor = vec4(mix(src.rgb, split, clamp(_BlendEffect, 0.0, 1.0)), 1.0);
        }
        """;

    // Lines of the line colour darken the picture along a sine of the height, drifting with the offset.
    public const string ScanLinesFragment = Inputs + """
        uniform vec4 _LineColor;
        uniform float _LineBlend;
        uniform float _LineVertFreq;
        uniform float _VerticalOffset;
        void main()
        {
            vec4 src = texture(_MainTex, fragTexCoord);
            float wave = 0.5 + 0.5 * sin((fragTexCoord.y + _VerticalOffset) * _LineVertFreq);
            vec3 lined = src.rgb * mix(vec3(1.0), _LineColor.rgb * 0.35, wave);
            finalColor = vec4(mix(src.rgb, lined, clamp(_LineBlend, 0.0, 1.0)), 1.0);
        }
        """;

    // The mask tiles over the picture, _MaskSize times across, and multiplies it.
    public const string ImageOverlayFragment = Inputs + """
        uniform sampler2D _MaskTex;
        uniform float _MaskBlend;
        uniform float _MaskSize;
        void main()
        {
            vec4 src = texture(_MainTex, fragTexCoord);
            vec2 tiled = fract(fragTexCoord * max(_MaskSize, 0.0001));
            vec3 mask = texture(_MaskTex, tiled).rgb;
            finalColor = vec4(mix(src.rgb, src.rgb * mask, clamp(_MaskBlend, 0.0, 1.0)), 1.0);
        }
        """;

    /// <summary>Adds the effect shaders that are not defined yet (after a shader reset, again).</summary>
    public static void Define()
    {
        DefineOnce(ColorMonitorName, ColorMonitorFragment);
        DefineOnce(GreenMonitorName, GreenMonitorFragment);
        DefineOnce(ColorOffsetName, ColorOffsetFragment);
        DefineOnce(ScanLinesName, ScanLinesFragment);
        DefineOnce(ImageOverlayName, ImageOverlayFragment);
    }

    private static void DefineOnce(string name, string fragment)
    {
        if (!Shader.Exists(name))
        {
            Shader.Define(name, new ShaderSource(null, fragment), RenderQueue.Overlay);
        }
    }
}
