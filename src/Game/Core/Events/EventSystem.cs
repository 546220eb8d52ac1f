using Vantorelle.Game.Core.Modules;

namespace Vantorelle.Game.Core.Events;

/// <summary>
/// The synchronous event bus: observers per event id, called in subscription order on the
/// caller's stack. Observers may subscribe, unsubscribe and raise events while being called.
/// </summary>
public sealed class EventSystem : RegisterAble<int, List<EventObserver?>>
{
    /// <summary>Appends the observer to the id's list (no check for a repeat); the list is made on first use and kept.</summary>
    public void SubscribeEvent(int eventId, EventObserver? eventObserver)
    {
        List<EventObserver?>? list = GetByKey(eventId);
        if (list is null)
        {
            list = new List<EventObserver?>();
            Register(eventId, list);
        }
        list.Add(eventObserver);
    }

    public void SubscribeEvent(LocalMessageType eventId, EventObserver? eventObserver) =>
        SubscribeEvent((int)eventId, eventObserver);

    /// <summary>Removes the first subscription of that very observer; nothing when it has none.</summary>
    public void UnSubscribeEvent(int eventId, EventObserver? eventObserver)
    {
        List<EventObserver?>? list = GetByKey(eventId);
        if (list is null)
        {
            return;
        }
        int index = list.FindIndex(o => ReferenceEquals(o, eventObserver));
        if (index >= 0)
        {
            list.RemoveAt(index);
        }
    }

    public void UnSubscribeEvent(LocalMessageType eventId, EventObserver? eventObserver) =>
        UnSubscribeEvent((int)eventId, eventObserver);

    /// <summary>
    /// Calls every observer of the event's id. The list is walked by position and its length is
    /// read again before each step: an observer added meanwhile is called in this dispatch, and
    /// one removed at or before the current position makes the walk skip its successor.
    /// </summary>
    public void DispatchEvent(EventObject eventObject)
    {
        List<EventObserver?>? list = GetByKey(eventObject.m_eventId);
        if (list is null || list.Count == 0)
        {
            return;
        }
        for (int i = 0; i < list.Count; i++)
        {
            list[i]?.HandleEvent(eventObject);
        }
    }

    /// <summary>Builds the event and dispatches it on the bus singleton.</summary>
    public static void Raise(LocalMessageType eventId, object? payload = null) =>
        Singleton<EventSystem>.GetSingleton().DispatchEvent(new EventObject(eventId, payload));
}
