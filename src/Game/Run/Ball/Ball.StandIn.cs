using System.Numerics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;

namespace Vantorelle.Game.Run.Ball;

// Stand-in until the ball is built: its stored position and forward speed, set by whoever moves
// it, and the substitute position the world animates by once the ball has died.
public partial class Ball : Behaviour
{
    static Ball() => EngineRuntime.Resetting += ResetStoredPosition;

    /// <summary>World position: x across the track, y forward in rows, z vertical (up negative).</summary>
    public static Vector3 Position;

    /// <summary>Forward speed of the last frame, rows per second.</summary>
    public static float ForwardSpeed;

    private static float fakeFromY;
    private static float fakeSpeed;
    private static float fakeFromTime;

    /// <summary>The world animates by the substitute position rather than the ball.</summary>
    public static bool IsFakingWorldAnimations { get; private set; }

    /// <summary>
    /// The forward position the world's animations follow: the ball's, or after
    /// <see cref="StartFakingWorldAnimations"/> its last position carried on at its last speed.
    /// </summary>
    public static float WorldAnimationY =>
        IsFakingWorldAnimations ? fakeFromY + (fakeSpeed * (Time.TimeSinceStart - fakeFromTime)) : Position.Y;

    /// <summary>From now on the world's animations follow the substitute position.</summary>
    public static void StartFakingWorldAnimations()
    {
        fakeFromY = Position.Y;
        fakeSpeed = ForwardSpeed;
        fakeFromTime = Time.TimeSinceStart;
        IsFakingWorldAnimations = true;
    }

    /// <summary>Zeroes the stored position and speed; the world follows the ball again.</summary>
    public static void ResetStoredPosition()
    {
        Position = Vector3.Zero;
        ForwardSpeed = 0f;
        IsFakingWorldAnimations = false;
        fakeFromY = 0f;
        fakeSpeed = 0f;
        fakeFromTime = 0f;
    }
}
