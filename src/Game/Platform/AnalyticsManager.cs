namespace Vantorelle.Game.Platform;

/// <summary>The analytics manager; it has nothing to manage.</summary>
public sealed class AnalyticsManager
{
}
