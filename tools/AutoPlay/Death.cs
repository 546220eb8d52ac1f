using System.Globalization;

namespace Vantorelle.Tools.AutoPlay;

/// <summary>One attempt's end by a death: where, what killed the ball, what the ball was doing.</summary>
public sealed record Death(int Attempt, int Frame, int Row, int Column, int Segment, string Danger, string BallState)
{
    /// <summary>The cell of the jump that carried the ball to an airborne death.</summary>
    public (int Row, int Column)? TakeOff { get; init; }

    public override string ToString() => string.Format(CultureInfo.InvariantCulture,
        "attempt {0}: row {1} column {2} segment {3} danger {4} ({5}) frame {6}", Attempt, Row, Column, Segment, Danger, BallState, Frame);
}
