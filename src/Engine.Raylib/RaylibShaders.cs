namespace Vantorelle.Engine.RaylibBackend;

/// <summary>The GLSL 330 sources of the built-in shaders.</summary>
internal static class RaylibShaders
{
    /// <summary>
    /// The standard vertex stage; with INSTANCED the model matrix comes per instance. Besides the
    /// normal and the view depth it hands on what is linear across a face, so fragment stages need
    /// not work it out per pixel: "fragFog", the fog's ratio before its clamp ((depth - start) /
    /// span; below 0 with the fog off), and "fragLight", the light the face takes (ambient plus the
    /// light's colour by the diffuse term), exact for flat faces, whose corners share one normal.
    /// </summary>
    public const string Vertex = """
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        #ifdef INSTANCED
        in mat4 instanceTransform;
        #else
        uniform mat4 matModel;
        uniform mat4 matNormal;
        #endif
        uniform mat4 mvp;
        uniform mat4 matView;
        uniform vec4 _MainTex_ST;
        uniform int _FogOn;
        uniform float _FogStart;
        uniform float _FogEnd;
        uniform vec3 _LightDir;
        uniform vec4 _LightColor;
        uniform vec4 _Ambient;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragNormal;
        out float fragDepth;
        out float fragFog;
        out vec3 fragLight;
        void main()
        {
        #ifdef INSTANCED
            mat4 model = instanceTransform;
            vec3 normal = mat3(instanceTransform) * vertexNormal;
            gl_Position = mvp * model * vec4(vertexPosition, 1.0);
        #else
            mat4 model = matModel;
            vec3 normal = mat3(matNormal) * vertexNormal;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        #endif
            vec4 world = model * vec4(vertexPosition, 1.0);
            fragDepth = (matView * world).z;
            fragNormal = normalize(normal);
            float span = _FogEnd - _FogStart;
            fragFog = _FogOn == 0 ? -1.0 : span > 0.0 ? (fragDepth - _FogStart) / span : (fragDepth >= _FogEnd ? 1.0 : 0.0);
            fragLight = _Ambient.rgb + _LightColor.rgb * max(dot(fragNormal, -normalize(_LightDir)), 0.0);
            vec4 st = _MainTex_ST;
            if (st.x == 0.0 && st.y == 0.0) { st = vec4(1.0, 1.0, 0.0, 0.0); }
            fragTexCoord = vertexTexCoord * st.xy + st.zw;
            fragColor = vertexColor;
        }
        """;

    private const string FragmentHead = """
        in vec2 fragTexCoord;
        in float fragFog;
        in vec3 fragLight;
        uniform sampler2D _MainTex;
        uniform vec4 _Color;
        uniform vec4 _FogColor;
        out vec4 finalColor;
        vec3 applyFog(vec3 c) { return mix(c, _FogColor.rgb, clamp(fragFog, 0.0, 1.0)); }

        """;

    public const string StandardFragment = FragmentHead + """
        void main()
        {
        #ifdef NO_MAIN_TEXTURE
            vec4 albedo = _Color;
        #else
            vec4 albedo = texture(_MainTex, fragTexCoord) * _Color;
        #endif
            vec3 lit = albedo.rgb * fragLight;
            finalColor = vec4(applyFog(lit), albedo.a);
        }
        """;

    public const string UnlitFragment = FragmentHead + """
        void main()
        {
        #ifdef NO_MAIN_TEXTURE
            vec4 c = _Color;
        #else
            vec4 c = texture(_MainTex, fragTexCoord) * _Color;
        #endif
            finalColor = vec4(applyFog(c.rgb), c.a);
        }
        """;

    /// <summary>Full-screen passes and 2D drawing use Raylib's batch vertex stage.</summary>
    public const string BlitVertex = """
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string BlitFragment = """
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D _MainTex;
        uniform vec4 _Color;
        out vec4 finalColor;
        void main()
        {
            finalColor = texture(_MainTex, fragTexCoord) * _Color;
        }
        """;

    public static string Fragment(string name) => name switch
    {
        Rendering.Shader.StandardName => StandardFragment,
        Rendering.Shader.BlitName => BlitFragment,
        _ => UnlitFragment,
    };

    /// <summary>The source under the version line, with INSTANCED (the model matrix per copy) and NO_MAIN_TEXTURE (nothing sampled) when asked.</summary>
    public static string WithHeader(string source, bool instanced, bool untextured = false) =>
        "#version 330\n" + (instanced ? "#define INSTANCED\n" : string.Empty) + (untextured ? "#define NO_MAIN_TEXTURE\n" : string.Empty) + source;
}
