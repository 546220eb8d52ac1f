
using Vantorelle.Game.Core.Events;

namespace Vantorelle.Game.Tests.App;

/// <summary>An observer that writes its name into a shared journal and may act on each event.</summary>
public sealed class Probe : EventObserver
{
    private readonly List<string> m_journal;

    public Probe(string name, List<string> journal)
    {
        Name = name;
        m_journal = journal;
    }

    public string Name { get; }

    public Action<EventObject>? OnEvent { get; set; }

    public void HandleEvent(EventObject eventObject)
    {
        m_journal.Add(Name);
        OnEvent?.Invoke(eventObject);
    }
}
