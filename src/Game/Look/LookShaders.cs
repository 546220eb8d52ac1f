using Vantorelle.Engine.Rendering;

namespace Vantorelle.Game.Look;

/// <summary>
/// The world look's thirteen shaders (GLSL 330 fragment stages over the back end's standard vertex
/// stage), each fogged like the built-in ones. Uniforms carry the material values' names: "_Color",
/// "_ColorD", "_ColorS", "_ColorSa", "_ColorR", "_ColorE", "_ColorEAlt", "_ColorF", "_Specular",
/// "_Gloss", "_Alpha", "_Ammount", "_MainTex" and "_AltTex".
/// </summary>
public static class LookShaders
{
    public const string UnlitName = "World/Unlit";
    public const string UnlitBallQuadName = "World/Unlit Ball Quad";
    public const string LitBallGeoName = "World/Lit Ball";
    public const string LitPickupName = "World/Lit Pickup";
    public const string LitEnemyName = "World/Lit Enemy";
    public const string FullPickupName = "World/Full Pickup";
    public const string TransparentName = "World/Transparent";
    public const string BackgroundName = "World/Background";
    public const string BackgroundLerpedName = "World/Background Lerped";
    public const string MidgroundName = "World/Midground";
    public const string MidgroundLerpedName = "World/Midground Lerped";
    public const string FullBallInnerName = "World/Full Ball Inner";
    public const string BasicBallInnerName = "World/Basic Ball Inner";

    // The inputs of the standard vertex stage (the fog's ratio and the light come per vertex, see
    // the back end's vertex stage), the frame values the renderer sets, and the fog.
    private const string Head = """
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragNormal;
        in float fragFog;
        uniform sampler2D _MainTex;
        uniform vec4 _Color;
        uniform vec4 _FogColor;
        uniform vec3 _LightDir;
        uniform vec4 _LightColor;
        uniform vec4 _Ambient;
        out vec4 finalColor;
        float fogFactor() { return clamp(fragFog, 0.0, 1.0); }
        vec3 applyFog(vec3 c) { return mix(c, _FogColor.rgb, fogFactor()); }
        float diffuse(vec3 n) { return max(dot(n, -normalize(_LightDir)), 0.0); }
        // The camera stands behind and above the track (negative y and z).
        const vec3 toCamera = vec3(0.0, -0.55, -0.83);
        float highlight(vec3 n, float exponent)
        {
            vec3 h = normalize(-normalize(_LightDir) + toCamera);
            return pow(max(dot(n, h), 0.0), exponent);
        }

        """;

    private const string Unlit = Head + """
        void main()
        {
            vec4 c = texture(_MainTex, fragTexCoord) * _Color;
            finalColor = vec4(applyFog(c.rgb), c.a);
        }
        """;

    // The transparent forms also fade by "_Alpha" when a material sets it above zero.
    private const string Transparent = Head + """
        uniform float _Alpha;
        void main()
        {
            vec4 c = texture(_MainTex, fragTexCoord) * _Color;
            float a = _Alpha > 0.0 ? c.a * _Alpha : c.a;
            finalColor = vec4(applyFog(c.rgb), a);
        }
        """;

    // The ball: diffuse, specular and a specular-ambient glow, fogged toward the background fog
    // ("_ColorF"); "_Ammount" flashes it toward white.
    private const string LitBall = Head + """
        uniform vec4 _ColorD;
        uniform vec4 _ColorS;
        uniform vec4 _ColorSa;
        uniform vec4 _ColorF;
        uniform float _Ammount;
        void main()
        {
            vec3 n = normalize(fragNormal);
            vec4 base = texture(_MainTex, fragTexCoord) * _ColorD;
            vec3 lit = base.rgb * (_Ambient.rgb + _LightColor.rgb * diffuse(n)) + _ColorSa.rgb * 0.45
                + _ColorS.rgb * highlight(n, 32.0);
            lit = mix(lit, vec3(1.0), clamp(_Ammount, 0.0, 1.0));
            finalColor = vec4(mix(lit, _ColorF.rgb, fogFactor()), 1.0);
        }
        """;

    // Pickups and obstacles on the middle quality: the texture lit, with a highlight of "_Color"
    // scaled by "_Specular" whose tightness follows "_Gloss".
    private const string LitSpecular = Head + """
        uniform float _Specular;
        uniform float _Gloss;
        void main()
        {
            vec3 n = normalize(fragNormal);
            vec4 base = texture(_MainTex, fragTexCoord);
            vec3 lit = base.rgb * (_Ambient.rgb + _LightColor.rgb * diffuse(n))
                + _Color.rgb * _Specular * highlight(n, 2.0 + _Gloss * 16.0);
            finalColor = vec4(applyFog(lit), base.a);
        }
        """;

    // The pickup on the highest quality: diffuse "_ColorD", specular "_ColorS" and a rim of "_ColorR".
    private const string FullPickup = Head + """
        uniform vec4 _ColorD;
        uniform vec4 _ColorS;
        uniform vec4 _ColorR;
        uniform float _Gloss;
        void main()
        {
            vec3 n = normalize(fragNormal);
            vec4 base = texture(_MainTex, fragTexCoord) * _ColorD;
            float rim = pow(1.0 - abs(dot(n, toCamera)), 2.0);
            vec3 lit = base.rgb * (_Ambient.rgb + _LightColor.rgb * diffuse(n))
                + _ColorS.rgb * highlight(n, 2.0 + _Gloss * 16.0) * 0.6 + _ColorR.rgb * rim * 0.7;
            finalColor = vec4(applyFog(lit), 1.0);
        }
        """;

    // The backdrop cross-fades from "_MainTex" to "_AltTex" by "_Ammount".
    private const string BackgroundLerped = Head + """
        uniform sampler2D _AltTex;
        uniform float _Ammount;
        void main()
        {
            vec4 c = mix(texture(_MainTex, fragTexCoord), texture(_AltTex, fragTexCoord), clamp(_Ammount, 0.0, 1.0)) * _Color;
            finalColor = vec4(applyFog(c.rgb), c.a);
        }
        """;

    // The roadside scenery fades into the background fog ("_ColorF") rather than the scene fog.
    private const string Midground = Head + """
        uniform vec4 _ColorF;
        void main()
        {
            vec4 c = texture(_MainTex, fragTexCoord) * _Color;
            finalColor = vec4(mix(c.rgb, _ColorF.rgb, fogFactor()), c.a);
        }
        """;

    private const string MidgroundLerped = Head + """
        uniform sampler2D _AltTex;
        uniform float _Ammount;
        uniform vec4 _ColorF;
        void main()
        {
            vec4 c = mix(texture(_MainTex, fragTexCoord), texture(_AltTex, fragTexCoord), clamp(_Ammount, 0.0, 1.0)) * _Color;
            finalColor = vec4(mix(c.rgb, _ColorF.rgb, fogFactor()), c.a);
        }
        """;

    // The ball's energy core: low ("_ColorEAlt") at the bottom through "_Color" to high ("_ColorE") on top.
    private const string FullBallInner = Head + """
        uniform vec4 _ColorE;
        uniform vec4 _ColorEAlt;
        void main()
        {
            float t = clamp(normalize(fragNormal).z * -0.5 + 0.5, 0.0, 1.0);
            vec3 energy = t < 0.5 ? mix(_ColorEAlt.rgb, _Color.rgb, t * 2.0) : mix(_Color.rgb, _ColorE.rgb, t * 2.0 - 1.0);
            vec4 tex = texture(_MainTex, fragTexCoord);
            finalColor = vec4(applyFog(energy * tex.rgb), 1.0);
        }
        """;

    /// <summary>Adds the shaders that are not known yet (the back end compiles them on first use).</summary>
    public static void Define()
    {
        Add(UnlitName, Unlit, RenderQueue.Geometry, BlendMode.Opaque);
        Add(UnlitBallQuadName, Transparent, RenderQueue.Transparent, BlendMode.Alpha);
        Add(LitBallGeoName, LitBall, RenderQueue.Geometry, BlendMode.Opaque);
        Add(LitPickupName, LitSpecular, RenderQueue.Geometry, BlendMode.Opaque);
        Add(LitEnemyName, LitSpecular, RenderQueue.Geometry, BlendMode.Opaque);
        Add(FullPickupName, FullPickup, RenderQueue.Geometry, BlendMode.Opaque);
        Add(TransparentName, Transparent, RenderQueue.Transparent, BlendMode.Alpha);
        Add(BackgroundName, Unlit, RenderQueue.Background, BlendMode.Opaque);
        Add(BackgroundLerpedName, BackgroundLerped, RenderQueue.Background, BlendMode.Opaque);
        // The roadside scenery stands below the track plane: drawn after the ground, what the track hides is not shaded.
        Add(MidgroundName, Midground, RenderQueue.Geometry + 1, BlendMode.Opaque);
        Add(MidgroundLerpedName, MidgroundLerped, RenderQueue.Geometry + 1, BlendMode.Opaque);
        Add(FullBallInnerName, FullBallInner, RenderQueue.Geometry, BlendMode.Opaque);
        Add(BasicBallInnerName, Unlit, RenderQueue.Geometry, BlendMode.Opaque);
    }

    private static void Add(string name, string fragment, int queue, BlendMode blend)
    {
        if (!Shader.Exists(name))
        {
            // Every fragment stage here gives alpha 1 or the colour's alpha times its textures'.
            Shader.Define(name, new ShaderSource(null, fragment) { OpaqueWithOpaqueInputs = true }, queue, blend);
        }
    }
}
