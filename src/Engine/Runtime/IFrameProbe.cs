namespace Vantorelle.Engine.Runtime;

/// <summary>
/// Watches where a frame's time goes (a benchmark's trace). The loop tells it when each part of
/// the frame begins and, after every stage and behaviour callback, which one just ran, so the probe
/// can time them against its own clock. With no probe set the loop pays one null check a call.
/// </summary>
public interface IFrameProbe
{
    /// <summary>The part <paramref name="part"/> begins (and the one before it ended).</summary>
    void Enter(FramePart part);

    /// <summary>The stage or behaviour <paramref name="target"/> has just run its callback.</summary>
    void Ran(object target);
}
