using System.Globalization;

namespace Vantorelle.Game.Level.Pipeline;

/// <summary>
/// Names a bucket of a layout file: the segment type and the difficulty (the bucket's position in
/// its group, 0 to 53). Its text is the type name followed by the difficulty letter, "LevelA".
/// </summary>
public struct SegmentID
{
    private const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    public SegmentType Type;

    public int Difficulty;

    public SegmentID(SegmentType type, int difficulty)
    {
        Type = type;
        Difficulty = difficulty;
    }

    public readonly int TypeAsInt => (int)Type;

    public readonly string TypeAsString => Type.ToString();

    public readonly string DifficultyAsString => Difficulty.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The letter of the difficulty, "A" for 0 to "Z" for 25; difficulties past the alphabet read
    /// "MAX" and negative ones "MIN", as the run's letter codes do.
    /// </summary>
    public readonly string DifficultyChar =>
        Difficulty < 0 ? "MIN" : Difficulty < Letters.Length ? Letters[Difficulty].ToString() : "MAX";

    public override readonly string ToString() => string.Format(CultureInfo.InvariantCulture, "{0}{1}", TypeAsString, DifficultyChar);
}
