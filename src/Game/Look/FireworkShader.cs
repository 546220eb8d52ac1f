using Vantorelle.Engine.Rendering;

namespace Vantorelle.Game.Look;

/// <summary>
/// The firework billboard's shader: twelve rays of the material colour open from the centre as
/// "_Ammount" grows from 0 to 1, with a bright core, and fade with "_Alpha". Drawn additively.
/// </summary>
public static class FireworkShader
{
    public const string Name = "World/Firework";

    public const string Fragment = """
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform vec4 _Color;
        uniform float _Ammount;
        uniform float _Alpha;
        out vec4 finalColor;
        void main()
        {
            vec2 p = fragTexCoord * 2.0 - 1.0;
            float r = length(p);
            float angle = atan(p.y, p.x);
            float rays = pow(abs(cos(angle * 6.0)), 12.0);
            float front = _Ammount;
            float ring = smoothstep(front - 0.35, front, r) * (1.0 - smoothstep(front, front + 0.05, r));
            float core = (1.0 - smoothstep(0.0, 0.25, r)) * (1.0 - _Ammount * 0.7);
            float glow = clamp(rays * ring * 1.6 + core + ring * 0.25, 0.0, 1.0);
            finalColor = vec4(_Color.rgb * glow, glow * _Alpha * _Color.a);
        }
        """;

    /// <summary>Adds the shader when it is not known yet.</summary>
    public static void Define()
    {
        if (!Shader.Exists(Name))
        {
            Shader.Define(Name, new ShaderSource(null, Fragment), RenderQueue.Transparent, BlendMode.Additive);
        }
    }
}
