using System.Numerics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Run.Ball;

// Where the run's ball is, for everything that reads it without holding the ball.
public partial class Ball
{
    /// <summary>The z of the ball's centre rolling on the ground floor (up is negative z).</summary>
    public const float GroundHeight = -0.5f;

    /// <summary>The z of the ball's centre rolling on the second floor.</summary>
    public const float SecondHeight = -6.5f;

    static Ball() => EngineRuntime.Resetting += ResetClassState;

    /// <summary>The ball's world position: x across 0..5 (centre 2.5), y forward in rows, z up negative.</summary>
    public static Vector3 Position;

    /// <summary>The ball's cell: x the column, y the row.</summary>
    public static MathUtils.IntPair TilePosition;

    /// <summary>The clone ball's cell, in clone mode.</summary>
    public static MathUtils.IntPair CloneTilePosition;

    public static int RowNum;

    public static int TileNum;

    /// <summary>How far into its row the ball is, 0..1.</summary>
    public static float RowPercent;

    /// <summary>Rows travelled (the forward position).</summary>
    public static float Distance;

    /// <summary>The run's forward velocity in rows a second.</summary>
    public static float Velocity;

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

    /// <summary>From now on the world's animations follow the substitute position (the ball has died).</summary>
    public static void StartFakingWorldAnimations()
    {
        fakeFromY = Position.Y;
        fakeSpeed = ForwardSpeed;
        fakeFromTime = Time.TimeSinceStart;
        IsFakingWorldAnimations = true;
    }

    /// <summary>Set by the bean rules: rows ahead are hidden until the ball nears them.</summary>
    public static bool IsLv4OHiddenMode;

    /// <summary>The camera follows the ball (false once it died or runs out at the world's end).</summary>
    public static bool IsTrackable = true;

    /// <summary>While true breaking obstacles do not kill a ball on the ground.</summary>
    public static bool breakEnable;

    /// <summary>Zeroes the stored position, cell, row share, distance and speed.</summary>
    public static void ResetStoredPosition()
    {
        Position = Vector3.Zero;
        TilePosition = MathUtils.IntPair.Zero;
        CloneTilePosition = MathUtils.IntPair.Zero;
        RowNum = 0;
        TileNum = 0;
        RowPercent = 0f;
        Distance = 0f;
        Velocity = 0f;
        ForwardSpeed = 0f;
        IsFakingWorldAnimations = false;
        fakeFromY = 0f;
        fakeSpeed = 0f;
        fakeFromTime = 0f;
    }

    internal static void ResetClassState()
    {
        ResetStoredPosition();
        IsLv4OHiddenMode = false;
        IsTrackable = true;
        breakEnable = false;
    }
}
