namespace Vantorelle.Game.Run.Ball;

/// <summary>
/// Stand-in for the item inventory until it is built: only the ball count, answered as nothing stored.
/// Setting the ball count through <see cref="Set_Ball"/> changes nothing, as in the inventory.
/// </summary>
public static class PropUtil
{
    public const int DefaultBallCount = 10;

    /// <summary>The player's ball (lives) count; 10 when nothing is stored.</summary>
    public static int Get_Ball() => DefaultBallCount;

    /// <summary>Does nothing: the stored ball count is never changed through this call.</summary>
    public static void Set_Ball(int ballCount)
    {
    }
}
