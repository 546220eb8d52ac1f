namespace Vantorelle.Game.Core.Events;

/// <summary>One raised event: its id and its payload, handed unchanged to every observer.</summary>
public sealed class EventObject
{
    public readonly int m_eventId;
    public readonly object? m_eventObject;

    public EventObject(int eventid, object? eventObject = null)
    {
        m_eventId = eventid;
        m_eventObject = eventObject;
    }

    public EventObject(LocalMessageType eventid, object? eventObject = null)
        : this((int)eventid, eventObject)
    {
    }

    /// <summary>The id as its enumeration value.</summary>
    public LocalMessageType Type => (LocalMessageType)m_eventId;
}
