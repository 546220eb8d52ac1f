namespace Vantorelle.Engine.Rendering;

/// <summary>
/// GLSL 330 sources of a shader that the back end compiles. The vertex source may be null to use
/// the back end's standard vertex stage. Material properties reach uniforms of the same name.
/// </summary>
public sealed record ShaderSource(string? Vertex, string Fragment)
{
    /// <summary>
    /// Whether the fragment's alpha is 1 whenever the material's "_Color" and every texture it
    /// samples are fully opaque (as for the built-in shaders). The back end then draws such a
    /// material in an opaque queue without blending, which gives the same pixels for less work.
    /// </summary>
    public bool OpaqueWithOpaqueInputs { get; init; }

    /// <summary>
    /// Whether every fragment's alpha is 1 whatever the inputs (a full-screen pass that writes 1):
    /// the back end then draws a pass through it without blending over the target, the same pixels
    /// for less work.
    /// </summary>
    public bool AlwaysOpaque { get; init; }
}
