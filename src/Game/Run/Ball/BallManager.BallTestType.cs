namespace Vantorelle.Game.Run.Ball;

public sealed partial class BallManager
{
    /// <summary>Whether a ball kind may be played: owned, on trial, or neither (with the offer that follows).</summary>
    public enum BallTestType
    {
        OWN = 1,
        CAN_TEST = 2,
        NOT_TEST = 3,
        NOT_TEST_MERGE = 4,
    }
}
