using Vantorelle.Engine.Rendering;

namespace Vantorelle.Game.Scene;

/// <summary>A normal and an alternate shader, such as a material's plain and blended forms.</summary>
public struct ShaderPair
{
    public Shader Normal;
    public Shader Alternate;

    public ShaderPair(Shader normalShader, Shader alternateShader)
    {
        Normal = normalShader;
        Alternate = alternateShader;
    }

    public readonly Shader Get(bool usingAlternate) => usingAlternate ? Alternate : Normal;
}
