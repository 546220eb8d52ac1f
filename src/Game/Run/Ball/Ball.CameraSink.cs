using System.Numerics;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Run.Ball;

// The camera's way down after a drop from the second floor. The camera trails the ball by a few rows, so
// it is still over the second floor as the ball leaves it: it sinks over a whole beat of the ball's travel,
// slowly at first (height = from + span × p²), and stays above the floor's last row until it has passed it.
public partial class Ball
{
    private float _sinkFromZ;
    private float _sinkSpan;
    private float _sinkTravel;

    /// <summary>Whether the camera is still on its way down after a drop from the second floor.</summary>
    public bool CameraSinking => _sinkSpan > 0f;

    private void StartCameraSink(float span)
    {
        _sinkFromZ = CameraControl.SecondFloorPos.Z;
        _sinkSpan = MathF.Max(span, PipeShortestSpan);
        _sinkTravel = 0f;
    }

    private void StopCameraSink() => _sinkSpan = 0f;

    // Moves the camera on by the rows the ball travelled this frame; done at the ground's height.
    private void UpdateCameraSink(float rows)
    {
        if (_sinkSpan <= 0f)
        {
            return;
        }
        _sinkTravel += rows;
        float p = MathF.Min(1f, _sinkTravel / _sinkSpan);
        Vector3 at = CameraControl.SecondFloorPos;
        CameraControl.SecondFloorPos = new Vector3(at.X, at.Y, _sinkFromZ * (1f - (p * p)));
        if (CameraControl.MainCamera is not null)
        {
            CameraControl.MainCamera.LocalPosition = CameraControl.SecondFloorPos;
        }
        if (p >= 1f)
        {
            _sinkSpan = 0f;
        }
    }
}
