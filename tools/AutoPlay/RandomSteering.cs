namespace Vantorelle.Tools.AutoPlay;

/// <summary>
/// The random finger of an off-line path: after a number of rows it picks a new target no farther
/// from the last one than the ball's slide can follow in the time those rows take (the slide closes
/// a gap at <c>slideSpeed</c> times its width a second, so a one-column gap is crossed at
/// <c>slideSpeed</c> columns a second), clamped to the track the way a route is.
/// </summary>
public static class RandomSteering
{
    /// <summary>The fewest and most rows a target is held.</summary>
    public const int MinRows = 1;

    public const int MaxRows = 8;

    /// <summary>The track's edges a target keeps within (as the replay clamps a route).</summary>
    public const float Left = 0.1f;

    public const float Right = 4.9f;

    /// <summary>How far a target may move when it is held for <paramref name="rows"/> rows.</summary>
    public static float Reach(int rows, float slideSpeed, float rowsPerSecond)
    {
        if (!(rowsPerSecond > 0f) || !(slideSpeed > 0f))
        {
            return 0f;
        }
        return MathF.Min(Right - Left, slideSpeed * rows / rowsPerSecond);
    }

    /// <summary>The next target after <paramref name="current"/> and the rows it is held.</summary>
    public static float Next(Random random, float current, float slideSpeed, float rowsPerSecond, out int rows)
    {
        rows = random.Next(MinRows, MaxRows + 1);
        float reach = Reach(rows, slideSpeed, rowsPerSecond);
        float step = ((float)random.NextDouble() * 2f - 1f) * reach;
        return Math.Clamp(current + step, Left, Right);
    }
}
