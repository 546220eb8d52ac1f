using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;

namespace Vantorelle.Tools.FrameBench;

/// <summary>Moves and turns a segment parent every frame, like the scrolling board.</summary>
public sealed class ParentMover : Behaviour
{
    private float _phase;

    protected override void Update()
    {
        _phase += Time.DeltaTime;
        Vector3 p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(MathF.Sin(_phase) * 0.5f, p.Y, p.Z - Time.DeltaTime);
        Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0f, 0f, MathF.Sin(_phase) * 0.1f);
    }
}
