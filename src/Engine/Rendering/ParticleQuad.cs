using System.Numerics;

namespace Vantorelle.Engine.Rendering;

/// <summary>One particle as drawn: a camera-facing square at a world position.</summary>
public readonly record struct ParticleQuad(Vector3 Position, float Size, Color Color);
