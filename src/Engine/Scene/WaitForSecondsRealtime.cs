namespace Vantorelle.Engine.Scene;

/// <summary>Waits for a span of unscaled (real) time.</summary>
public sealed class WaitForSecondsRealtime : YieldInstruction
{
    public WaitForSecondsRealtime(float seconds) => Seconds = seconds;

    public float Seconds { get; }
}
