using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;

namespace Vantorelle.Engine.Runtime;

/// <summary>
/// Runs one frame in a fixed order:
/// time, input stages, starts, per-frame, step sequences, after-frame, render stages,
/// end-of-frame waits, destroys, a pending scene change, then list upkeep.
/// Each callback is guarded on its own: what it throws is logged and the frame goes on.
/// The loop itself allocates nothing per frame.
/// </summary>
public sealed class FrameLoop
{
    private readonly List<IFrameStage> _inputStages = new();
    private readonly List<IFrameStage> _renderStages = new();

    internal FrameLoop()
    {
    }

    /// <summary>Watches the parts of each frame and its callbacks when set (a benchmark's trace); none by default.</summary>
    public IFrameProbe? Probe { get; set; }

    /// <summary>
    /// Charges the time since the last callback or mark to <paramref name="label"/> in the probe's
    /// trace, so a long callback can be split into the work it does; nothing without a probe.
    /// </summary>
    public void Mark(string label) => Probe?.Ran(label);

    /// <summary>Frames stepped by this loop.</summary>
    public long FramesRun { get; private set; }

    public void AddInputStage(IFrameStage stage) => _inputStages.Add(stage);

    public void AddRenderStage(IFrameStage stage) => _renderStages.Add(stage);

    public void RemoveStage(IFrameStage stage)
    {
        _inputStages.Remove(stage);
        _renderStages.Remove(stage);
    }

    /// <summary>Runs one frame that lasted <paramref name="frameSeconds"/> of real time.</summary>
    public void Step(float frameSeconds)
    {
        SceneGraph scene = EngineRuntime.Scene;
        IFrameProbe? probe = Probe;
        probe?.Enter(FramePart.Input);
        Time.Advance(frameSeconds);
        RunStages(_inputStages, probe);
        probe?.Enter(FramePart.Starts);
        RunStarts(scene.Starts, probe);
        probe?.Enter(FramePart.Update);
        RunUpdates(scene.Updates, late: false, probe);
        probe?.Enter(FramePart.Routines);
        scene.Routines.Tick();
        probe?.Enter(FramePart.LateUpdate);
        RunUpdates(scene.LateUpdates, late: true, probe);
        probe?.Enter(FramePart.Render);
        RunStages(_renderStages, probe);
        probe?.Enter(FramePart.EndOfFrame);
        scene.Routines.TickEndOfFrame();
        probe?.Enter(FramePart.Destroys);
        scene.ProcessDestroys();
        probe?.Enter(FramePart.SceneChange);
        SceneManager.ApplyPending();
        probe?.Enter(FramePart.Upkeep);
        EngineRuntime.Scene.CompactLists();
        FramesRun++;
        probe?.Enter(FramePart.Done);
    }

    private static void RunStages(List<IFrameStage> stages, IFrameProbe? probe)
    {
        for (int i = 0; i < stages.Count; i++)
        {
            IFrameStage stage = stages[i];
            try
            {
                stage.RunStage();
            }
            catch (Exception e)
            {
                SafeCall.Report(null, e);
            }
            probe?.Ran(stage);
        }
    }

    private static void RunStarts(SlotList starts, IFrameProbe? probe)
    {
        // Behaviours enabled by another's Start also start in this frame.
        for (int i = 0; i < starts.Count; i++)
        {
            Behaviour? b = starts[i];
            if (b is null)
            {
                continue;
            }
            starts.Remove(b);
            if (b.Started || !b.Live)
            {
                continue;
            }
            b.Started = true;
            try
            {
                b.CallStart();
            }
            catch (Exception e)
            {
                SafeCall.Report(b, e);
            }
            probe?.Ran(b);
        }
    }

    private static void RunUpdates(SlotList list, bool late, IFrameProbe? probe)
    {
        int count = list.Count; // behaviours added during the walk begin next frame
        for (int i = 0; i < count; i++)
        {
            Behaviour? b = list[i];
            if (b is null || !b.Started || !b.Live)
            {
                continue;
            }
            try
            {
                if (late)
                {
                    b.CallLateUpdate();
                }
                else
                {
                    b.CallUpdate();
                }
            }
            catch (Exception e)
            {
                SafeCall.Report(b, e);
            }
            probe?.Ran(b);
        }
    }
}
