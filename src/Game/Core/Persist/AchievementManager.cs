using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Core.Persist;

/// <summary>An empty component: achievements keep no state of their own.</summary>
public class AchievementManager : Behaviour
{
}
