using Vantorelle.Engine.Timing;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Look;

namespace Vantorelle.Game.Tests.App.Menu;

/// <summary>Records when the pools are filled, merged and split, by frame and game time; the world's table check does nothing.</summary>
public sealed class PoolRecorder : BufferManager
{
    public List<(long Frame, float Time)> Filled { get; } = new();

    public int Merged { get; private set; }

    public int Split { get; private set; }

    /// <summary>What filling the pools fails with (a damaged pool table); null for none.</summary>
    public Exception? Failure { get; set; }

    public override void Initialize()
    {
        Filled.Add((Time.FrameCount, Time.TimeSinceStart));
        if (Failure is not null)
        {
            throw Failure;
        }
    }

    public override void CheckWorldTables()
    {
    }

    public override void mergeBuffers() => Merged++;

    public override void splitBuffers() => Split++;
}

/// <summary>Records the world look's palette calls.</summary>
public sealed class LookRecorder : MaterialManager.Facade
{
    public List<(int From, int To)> Recolors { get; } = new();

    public List<float> Lerps { get; } = new();

    public List<float> Recolored { get; } = new();

    public override int StartSmartRecolor(int currentkey, int key)
    {
        Recolors.Add((currentkey, key));
        return 0;
    }

    public override void UpdateLerping(float lerpPercent) => Lerps.Add(lerpPercent);

    public override void Recolor(float transitionPercent) => Recolored.Add(transitionPercent);
}
