/*
 * Checks what a frame probe is told: each part of the frame in order, and each callback once it
 * has run. Journal turns the calls into lines of text, which the tests compare with the expected
 * sequence.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Tests.Scene;

public class FrameProbeTests
{
    private readonly HeadlessHost _host = HeadlessHost.Start();

    private sealed class Journal : IFrameProbe
    {
        public List<string> Lines { get; } = new();

        public void Enter(FramePart part) => Lines.Add(part.ToString());

        /// <summary>
        /// Components are written by name and other targets by their text, such as the string given
        /// to Mark.
        /// </summary>
        public void Ran(object target) => Lines.Add(target is Component c ? "ran " + c.Name : "ran " + target);
    }

    [Fact]
    public void TheProbeSeesEachPartInOrderAndEveryCallbackAfterItRanMarksAndThrowsIncluded()
    {
        var probe = new Journal();
        var worker = new GameObject("worker").AddComponent<ActionBehaviour>();
        worker.OnUpdate = () =>
        {
            EngineRuntime.Loop.Mark("first half");
            // The throw comes after the mark, so both must be reported: "ran first half", then
            // "ran worker" despite the exception.
            throw new InvalidOperationException("second half fails");
        };
        worker.OnLateUpdate = () => { };
        using LogCapture log = Log.Capture();
        // The probe is set only after this frame, which keeps the worker's start out of the
        // journal.
        _host.Step(); // the start
        EngineRuntime.Loop.Probe = probe;
        _host.Step();

        // Callbacks of other targets are dropped, so only the frame's parts, the worker and its
        // mark are compared.
        List<string> seen = probe.Lines.Where(l => !l.StartsWith("ran ", StringComparison.Ordinal) || l is "ran worker" or "ran first half").ToList();
        Assert.Equal(
            new[] { "Input", "Starts", "Update", "ran first half", "ran worker", "Routines", "LateUpdate", "ran worker", "Render", "EndOfFrame", "Destroys", "SceneChange", "Upkeep", "Done" },
            seen);
        Assert.True(log.Contains("second half fails"));
    }

    [Fact]
    public void TheEngineResetForgetsTheProbe()
    {
        EngineRuntime.Loop.Probe = new Journal();
        HeadlessHost.Start();
        Assert.Null(EngineRuntime.Loop.Probe);
        // With no probe set, a mark must pass without an exception.
        EngineRuntime.Loop.Mark("nobody listens");
    }
}
