
using Vantorelle.Game.Run.PlayerState;

namespace Vantorelle.Game.Run.Control;

public static partial class GameHud
{
    /// <summary>Told of every grant of balls (tests).</summary>
    internal static event Action<int>? BallsAdded;

    /// <summary>Adds balls to the lives store; the get-lives screen goes away.</summary>
    public static void AddBalls(int count)
    {
        BallsAdded?.Invoke(count);
        LivesManager.RechargeLives(count);
        state = State.GetLivesDisappearing;
    }
}
