namespace Vantorelle.Engine.Rendering;

/// <summary>
/// GLSL 330 sources of a shader that the back end compiles. The vertex source may be null to use
/// the back end's standard vertex stage. Material properties reach uniforms of the same name.
/// </summary>
public sealed record ShaderSource(string? Vertex, string Fragment);
