namespace Vantorelle.Game.Core.Events;

/// <summary>Receives the events it subscribed to; it tells them apart by <see cref="EventObject.m_eventId"/>.</summary>
public interface EventObserver
{
    void HandleEvent(EventObject eventObject);
}
