/*
 * Stands in for a real screen and writes each create, open and close to a journal shared with the
 * test, so the order of calls across several screens can be compared.
 */
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;

namespace Vantorelle.Game.Tests.App;

/// <summary>A screen that journals its calls; <see cref="Build"/> shapes its root.</summary>
public class TestView : ViewModule
{
    private readonly string m_name;
    private readonly List<string> m_journal;

    public TestView(string name, List<string> journal)
    {
        m_name = name;
        m_journal = journal;
    }

    public Func<GameObject>? Build { get; set; }

    public Action? Opened { get; set; }

    public Action? Closed { get; set; }

    public void HandleEvent(EventObject eventObject)
    {
    }

    public string GetName() => m_name;

    public void SubscribeEvents(EventSystem eventSystem)
    {
    }

    public GameObject OnCreate()
    {
        m_journal.Add("create " + m_name);
        // Without a Build delegate, or when it returns null, the root is an empty object named
        // after the screen.
        return Build?.Invoke() ?? new GameObject(m_name);
    }

    public void OnOpen()
    {
        // The entry is written before the callback runs, so calls the callback triggers appear
        // after it.
        m_journal.Add("open " + m_name);
        Opened?.Invoke();
    }

    public void OnClose()
    {
        m_journal.Add("close " + m_name);
        Closed?.Invoke();
    }
}
