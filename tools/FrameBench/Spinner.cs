using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;

namespace Vantorelle.Tools.FrameBench;

/// <summary>A per-frame component doing a little transform work, like a tile or a pickup.</summary>
public sealed class Spinner : Behaviour
{
    private float _phase;

    protected override void Update()
    {
        _phase += Time.DeltaTime;
        Transform.LocalPosition = new Vector3(Transform.LocalPosition.X, MathF.Sin(_phase), Transform.LocalPosition.Z);
    }
}
