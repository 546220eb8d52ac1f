using Vantorelle.Game.Run.Ball;

namespace Vantorelle.Game.Run.Control;

// The run's ball and the prop changes it hears about.
public static partial class GameManager
{
    /// <summary>The run's ball (null outside a run).</summary>
    public static Ball.Ball? theBall;

    /// <summary>Passes a prop's state change to the ball kind's ability object, when a ball exists.</summary>
    public static void HandleProp(string name, PropState state)
    {
        if (theBall != null)
        {
            theBall.m_ballBase?.HandleProp(name, state);
        }
    }
}
