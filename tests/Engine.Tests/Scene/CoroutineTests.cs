/*
 * Checks when coroutines resume: after scaled and real-time waits, at the end of a frame and in
 * the next one, and that they stop with their host object. The tests step a headless host frame by
 * frame and note progress in captured locals.
 */
using System.Collections;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;

namespace Vantorelle.Engine.Tests.Scene;

public class CoroutineTests
{
    private readonly HeadlessHost _host = HeadlessHost.Start();

    [Fact]
    public void ScaledWaitAtHalfSpeedResumesAfterOneSecondOfFrames()
    {
        Time.TimeScale = 0.5f;
        var host = new GameObject("h").AddComponent<ActionBehaviour>();
        float? resumedAt = null;
        IEnumerator Wait()
        {
            // At half speed 0.5 scaled seconds take 1 real second, or 60 frames: still waiting
            // after 59, resumed in the next.
            yield return new WaitForSeconds(0.5f);
            resumedAt = Time.RealtimeSinceStartup;
        }
        host.StartCoroutine(Wait());
        _host.StepFrames(59);
        Assert.Null(resumedAt);
        _host.Step();
        Assert.NotNull(resumedAt);
        Assert.Equal(1f, resumedAt!.Value, 3);
    }

    [Fact]
    public void EndOfFrameWaitResumesAfterEveryAfterFrameCallback()
    {
        var journal = new List<string>();
        var a = new GameObject("a").AddComponent<ActionBehaviour>();
        var b = new GameObject("b").AddComponent<ActionBehaviour>();
        a.OnLateUpdate = () => journal.Add("a.Late");
        b.OnLateUpdate = () => journal.Add("b.Late");
        IEnumerator Routine()
        {
            journal.Add("started");
            yield return WaitForEndOfFrame.Instance;
            journal.Add("end of frame");
            yield return null;
            journal.Add("next frame");
        }
        a.OnUpdate = () =>
        {
            // Starting inside Update shows that the routine's first part runs at once, before any
            // LateUpdate of that frame.
            if (Time.FrameCount == 1)
            {
                a.StartCoroutine(Routine());
            }
        };
        _host.Step();
        Assert.Equal(new[] { "started", "a.Late", "b.Late", "end of frame" }, journal);
        _host.Step();
        // Index 4 follows the first frame's four entries, so the routine resumes before the second
        // frame's LateUpdate callbacks.
        Assert.Equal("next frame", journal[4]);
    }

    [Fact]
    public void RoutinesStopWithTheirHostAndRealTimeWaitsIgnoreTheScale()
    {
        // With the scale at 0 a scaled wait would not end, while the real-time one finishes within
        // 15 frames (0.25 s).
        Time.TimeScale = 0f;
        var go = new GameObject("h");
        var host = go.AddComponent<ActionBehaviour>();
        int ticks = 0;
        bool real = false;
        IEnumerator Count()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
        IEnumerator Real()
        {
            yield return new WaitForSecondsRealtime(0.25f);
            real = true;
        }
        host.StartCoroutine(Count());
        Coroutine r = host.StartCoroutine(Real());
        _host.StepFrames(15);
        Assert.True(real);
        Assert.True(r.IsDone);
        // One tick comes from StartCoroutine itself and one from each of the 15 frames.
        Assert.Equal(16, ticks);
        // Deactivating the object ends the endless routine, so three more frames add no tick.
        go.SetActive(false);
        _host.StepFrames(3);
        Assert.Equal(16, ticks);
    }
}
