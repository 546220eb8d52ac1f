using Vantorelle.Engine.Rendering;

namespace Vantorelle.Game.Look;

/// <summary>The run camera's film grain and retro shaders (GLSL 330 fragment stages over the back end's blit vertex stage).</summary>
public static class PostEffectShaders
{
    public const string FilmGrainName = "Hidden/FilmGrain";
    public const string RetroName = "Hidden/Retro";

    private const string Inputs = """
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D _MainTex;
        out vec4 finalColor;

        """;

    // A hash of the pixel and the frame gives noise that changes every frame; dark parts take more.
    public const string FilmGrainFragment = Inputs + """
        uniform float _GrainAmount;
        uniform float _Vignette;
        uniform float _GrainTime;
        float hash(vec2 p)
        {
            p = fract(p * vec2(443.897, 441.423) + _GrainTime * 0.6180339);
            p += dot(p, p.yx + 19.19);
            return fract((p.x + p.y) * p.x);
        }
        void main()
        {
            vec4 src = texture(_MainTex, fragTexCoord);
            float lum = dot(src.rgb, vec3(0.299, 0.587, 0.114));
            float n = hash(floor(gl_FragCoord.xy)) - 0.5;
            float strength = _GrainAmount * (1.4 - lum);
            vec3 grained = src.rgb + vec3(n * strength);
            vec2 c = fragTexCoord - 0.5;
            float vig = 1.0 - _Vignette * smoothstep(0.25, 0.75, length(c) * 1.2);
            finalColor = vec4(clamp(grained * vig, 0.0, 1.0), 1.0);
        }
        """;

    // Colours snap to a few levels a channel; every few rows of pixels a darker line runs across.
    public const string RetroFragment = Inputs + """
        uniform float _ColorLevels;
        uniform float _LineSpacing;
        uniform float _LineStrength;
        void main()
        {
            vec4 src = texture(_MainTex, fragTexCoord);
            float levels = max(_ColorLevels, 2.0) - 1.0;
            vec3 reduced = floor(src.rgb * levels + 0.5) / levels;
            float row = mod(floor(gl_FragCoord.y), max(_LineSpacing, 1.0));
            float line = row < 1.0 ? 1.0 - _LineStrength : 1.0;
            finalColor = vec4(reduced * line, 1.0);
        }
        """;

    /// <summary>Adds whichever of the two shaders is not defined yet.</summary>
    public static void Define()
    {
        DefineOnce(FilmGrainName, FilmGrainFragment);
        DefineOnce(RetroName, RetroFragment);
        FireworkShader.Define();
    }

    private static void DefineOnce(string name, string fragment)
    {
        if (!Shader.Exists(name))
        {
            // Both write alpha 1: a pass through them replaces the target's pixels without blending.
            Shader.Define(name, new ShaderSource(null, fragment) { AlwaysOpaque = true }, RenderQueue.Overlay);
        }
    }
}
