namespace Vantorelle.Game.Run.Control;

public static partial class GameManager
{
    /// <summary>The steering sensitivity steps; <see cref="sensibilityNum"/> indexes them.</summary>
    public static readonly float[] sensibility = { 1.0f, 1.1875f, 1.375f };

    /// <summary>The run's ball; none outside a run.</summary>
    public static Vantorelle.Game.Run.Ball.Ball? theBall { get; set; }
}
