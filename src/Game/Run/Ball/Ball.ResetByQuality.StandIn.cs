using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Run.Ball;

/// <summary>The run's ball, standing in until the ball is built: it only counts quality changes.</summary>
public partial class Ball
{
    /// <summary>How many times the ball re-picked its look by quality.</summary>
    public int QualityResets { get; private set; }

    /// <summary>Re-picks the ball's geometry for the quality in force.</summary>
    public virtual void ResetByQuality() => QualityResets++;
}
