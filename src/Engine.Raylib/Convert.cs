using System.Numerics;
using RlColor = Raylib_cs.Color;

namespace Vantorelle.Engine.RaylibBackend;

/// <summary>Conversions between the engine's types and Raylib's.</summary>
internal static class Convert
{
    public static RlColor ToRl(Color c)
    {
        (byte r, byte g, byte b, byte a) = c.ToBytes();
        return new RlColor(r, g, b, a);
    }

    /// <summary>
    /// The engine's matrices act on row vectors; Raylib's on column vectors with the same memory
    /// layout, so a matrix crosses over transposed.
    /// </summary>
    public static Matrix4x4 ToRl(in Matrix4x4 m) => Matrix4x4.Transpose(m);

    public static Vector4 ToVector(Color c) => new(c.R, c.G, c.B, c.A);
}
