using Vantorelle.Engine.Rendering;

namespace Vantorelle.Game.Scene;

/// <summary>
/// A normal and an alternate shader, such as a material's plain and blended forms. Two pairs are
/// equal when they hold the same two shaders (or both none); every pair writes itself "ShaderPair".
/// </summary>
public struct ShaderPair : IEquatable<ShaderPair>
{
    public Shader Normal;
    public Shader Alternate;

    public ShaderPair(Shader normalShader, Shader alternateShader)
    {
        Normal = normalShader;
        Alternate = alternateShader;
    }

    public readonly Shader Get(bool usingAlternate) => usingAlternate ? Alternate : Normal;

    public readonly bool Equals(ShaderPair other) => ReferenceEquals(Normal, other.Normal) && ReferenceEquals(Alternate, other.Alternate);

    public override readonly bool Equals(object? obj) => obj is ShaderPair other && Equals(other);

    public override readonly int GetHashCode() =>
        HashCode.Combine(Normal is null ? 0 : System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(Normal), Alternate is null ? 0 : System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(Alternate));

    public override readonly string ToString() => "ShaderPair";

    public static bool operator ==(ShaderPair left, ShaderPair right) => left.Equals(right);

    public static bool operator !=(ShaderPair left, ShaderPair right) => !left.Equals(right);
}
