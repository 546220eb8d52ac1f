namespace Vantorelle.Game.Run.Ball;

/// <summary>The ball kinds and their roles; the ball itself arrives with the run.</summary>
public static partial class BallManager
{
}
