using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Tools.FrameBench;

/// <summary>Reads its world pose every frame, like a tile tested against the ball.</summary>
public sealed class PoseReader : Behaviour
{
    /// <summary>Collects the reads so that they cannot be optimised away.</summary>
    public static double Sink { get; private set; }

    protected override void Update()
    {
        Vector3 p = Transform.Position;
        Vector3 f = Transform.Forward;
        Sink += p.Z * 1e-6 + f.X * 1e-6;
    }
}
