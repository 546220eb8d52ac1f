using Vantorelle.Game.Core.Persist;

namespace Vantorelle.Game.Run.Control;

public static partial class GameHud
{
    /// <summary>Told of every grant of balls (tests; a stand-in until the HUD is built).</summary>
    internal static event Action<int>? BallsAdded;

    /// <summary>Adds balls: the lives store recharges by the count (the HUD's display arrives with the HUD).</summary>
    public static void AddBalls(int count)
    {
        BallsAdded?.Invoke(count);
        LivesManager.RechargeLives(count);
    }
}
