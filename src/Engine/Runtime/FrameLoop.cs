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
        Time.Advance(frameSeconds);
        RunStages(_inputStages);
        RunStarts(scene.Starts);
        RunUpdates(scene.Updates, late: false);
        scene.Routines.Tick();
        RunUpdates(scene.LateUpdates, late: true);
        RunStages(_renderStages);
        scene.Routines.TickEndOfFrame();
        scene.ProcessDestroys();
        SceneManager.ApplyPending();
        EngineRuntime.Scene.CompactLists();
        FramesRun++;
    }

    private static void RunStages(List<IFrameStage> stages)
    {
        for (int i = 0; i < stages.Count; i++)
        {
            try
            {
                stages[i].RunStage();
            }
            catch (Exception e)
            {
                SafeCall.Report(null, e);
            }
        }
    }

    private static void RunStarts(SlotList starts)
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
        }
    }

    private static void RunUpdates(SlotList list, bool late)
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
        }
    }
}
