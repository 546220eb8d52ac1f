using System.Numerics;
using Vantorelle.Engine.Input;
using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Tools.FrameBench;

/// <summary>
/// One finger steering a headless run by a route of the automatic player (the target x of each
/// row): down at the screen's centre for the first tap, then every frame at the pixel of the ball
/// row's target, mirrored while the steering is reversed. Rows the route does not name keep the
/// last target. The touch of a frame is queued before the frame is stepped, as the player does.
/// </summary>
public sealed class RouteSteering
{
    private readonly ScriptedInputSource m_finger = new();
    private readonly IReadOnlyDictionary<int, float> m_rows;
    private float m_target = SmartBoard.Center;

    public RouteSteering(IReadOnlyDictionary<int, float> rows) => m_rows = rows;

    public IInputSource Source => m_finger;

    private static Vector2 Centre => new(Screen.Width * 0.5f, Screen.Height * 0.4f);

    /// <summary>The first tap: the finger goes down.</summary>
    public void Press() => m_finger.AddTouch(new Touch(0, Centre, Vector2.Zero, TouchPhase.Began));

    /// <summary>The finger moves to the target of the ball's row; call before each frame of the run.</summary>
    public void Steer()
    {
        if (m_rows.TryGetValue(BallComponent.RowNum, out float x))
        {
            m_target = Math.Clamp(x, 0.1f, 4.9f);
        }
        float pixel = GameInput.FingerX(m_target);
        m_finger.AddTouch(new Touch(0, new Vector2(pixel, Centre.Y), Vector2.Zero, TouchPhase.Moved));
    }

    public void Release() => m_finger.AddTouch(new Touch(0, Centre, Vector2.Zero, TouchPhase.Ended));
}
