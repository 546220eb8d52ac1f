using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;

namespace Vantorelle.Game.Tests.Support;

/// <summary>An empty screen registered under a chosen name, so a test can open and close it by name.</summary>
public sealed class TestScreen : ViewModule
{
    private readonly string m_name;

    public TestScreen(string name) => m_name = name;

    public void HandleEvent(EventObject eventObject)
    {
    }

    public string GetName() => m_name;

    public void SubscribeEvents(EventSystem eventSystem)
    {
    }

    public GameObject OnCreate() => new(m_name);

    public void OnOpen()
    {
    }

    public void OnClose()
    {
    }
}
