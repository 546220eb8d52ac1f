using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Platform;

/// <summary>The notification manager's component; it has nothing of its own.</summary>
public sealed class NotificationManager : Behaviour
{
}
