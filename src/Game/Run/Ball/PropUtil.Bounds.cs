namespace Vantorelle.Game.Run.Ball;

/// <summary>How far one item's count may go.</summary>
public static partial class PropUtil
{
    /// <summary>
    /// The most of one item a grant takes the player to: a grant past it stops there, and a count
    /// already above it (from before the cap) is kept but not raised.
    /// </summary>
    public const int CountCap = 999_999;

    /// <summary>
    /// <paramref name="held"/> plus <paramref name="count"/> without overflow: a gain stops at
    /// <see cref="CountCap"/> (or at the held count when that is already higher), a spending stops at 0.
    /// </summary>
    public static int AddBounded(int held, int count)
    {
        long sum = (long)held + count;
        if (count > 0)
        {
            return (int)Math.Min(sum, Math.Max(held, CountCap));
        }
        return (int)Math.Max(sum, 0L);
    }
}
