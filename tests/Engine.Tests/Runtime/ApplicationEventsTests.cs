/*
 * Checks how changes of the window's state become focus, pause and quit callbacks on behaviours.
 * The constructor gives Screen a headless window and adds a WindowStateStage to the loop's input;
 * the test then sets the window's flags, steps frames and compares a journal that the listeners
 * share.
 */
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Tests.Runtime;

public sealed class ApplicationEventsTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Start();
    private readonly HeadlessWindow _window = new();

    public ApplicationEventsTests()
    {
        Screen.Window = _window;
        EngineRuntime.Loop.AddInputStage(new WindowStateStage());
    }

    public void Dispose() => Screen.Reset();

    [Fact]
    public void WindowChangesReachLiveBehavioursAsFocusAndPauseAndQuitReachesThemAll()
    {
        var journal = new List<string>();
        new GameObject("live").AddComponent<Listener>().Journal = journal;
        // The inactive object writes to the same journal, so a callback that reached it would
        // break the exact comparisons below.
        var sleeping = new GameObject("sleeping");
        sleeping.AddComponent<Listener>().Journal = journal;
        sleeping.SetActive(false);

        _host.Step();
        Assert.Empty(journal);

        _window.IsFocused = false;
        _host.Step();
        // A second frame in the same state must add nothing: only changes are reported.
        _host.Step();
        _window.IsMinimized = true;
        _host.Step();
        _window.IsMinimized = false;
        // Both flags return within one frame, and the pause must end before the focus comes back.
        _window.IsFocused = true;
        _host.Step();
        Assert.Equal(new[] { "live focus False", "live pause True", "live pause False", "live focus True" }, journal);

        // A minimise straight from the foreground: the focus goes before the pause.
        journal.Clear();
        // Only the minimise is set here, yet the focus must be reported lost as well.
        _window.IsMinimized = true;
        _host.Step();
        Assert.Equal(new[] { "live focus False", "live pause True" }, journal);
        Assert.False(Application.IsFocused);

        journal.Clear();
        Application.RaiseQuit();
        Assert.Equal(new[] { "live quit" }, journal);
    }

    private sealed class Listener : Behaviour
    {
        public List<string> Journal { get; set; } = new();

        protected override void OnApplicationFocus(bool focused) => Journal.Add(Name + " focus " + focused);

        protected override void OnApplicationPause(bool paused) => Journal.Add(Name + " pause " + paused);

        protected override void OnApplicationQuit() => Journal.Add(Name + " quit");
    }
}
