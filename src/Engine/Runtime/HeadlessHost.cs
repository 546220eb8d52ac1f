using Vantorelle.Engine.Timing;

namespace Vantorelle.Engine.Runtime;

/// <summary>
/// Steps frames without a window, with chosen frame times. Tests and tools start one; it resets
/// the engine and installs a manual wall clock that moves with the frames.
/// </summary>
public sealed class HeadlessHost
{
    private HeadlessHost(ManualClock clock) => Clock = clock;

    public ManualClock Clock { get; }

    public static HeadlessHost Start(ManualClock? clock = null)
    {
        EngineRuntime.Reset();
        ManualClock c = clock ?? new ManualClock();
        Timing.Clock.Current = c;
        return new HeadlessHost(c);
    }

    /// <summary>One frame of <paramref name="seconds"/>; the wall clock moves as much.</summary>
    public void Step(float seconds = 1f / 60f)
    {
        Clock.AdvanceSeconds(seconds);
        EngineRuntime.Loop.Step(seconds);
    }

    public void StepFrames(int frames, float seconds = 1f / 60f)
    {
        for (int i = 0; i < frames; i++)
        {
            Step(seconds);
        }
    }

    /// <summary>Steps frames of <paramref name="frameSeconds"/> until <paramref name="seconds"/> of real time have passed.</summary>
    public void StepFor(float seconds, float frameSeconds = 1f / 60f)
    {
        int frames = (int)MathF.Round(seconds / frameSeconds);
        StepFrames(Math.Max(frames, 1), frameSeconds);
    }
}
