namespace Vantorelle.Game.Platform;

/// <summary>An analytics event; it carries nothing.</summary>
public sealed class AnalyticsLogEvent
{
}
