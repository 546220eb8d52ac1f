using System.Globalization;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Level.Pipeline;

/// <summary>Names a bucket of a layout file: the segment type and the difficulty (its position in the file).</summary>
public readonly struct SegmentID
{
    public readonly SegmentType Type;

    public readonly int Difficulty;

    public SegmentID(SegmentType type, int difficulty)
    {
        Type = type;
        Difficulty = difficulty;
    }

    public int TypeAsInt => (int)Type;

    public string TypeAsString => Type.ToString();

    public string DifficultyAsString => Difficulty.ToString(CultureInfo.InvariantCulture);

    /// <summary>"A" for 0 up to "Z" for 25; beyond that the letter forms "MIN" and "MAX".</summary>
    public string DifficultyChar => GameManager.IntToChar(Difficulty);

    /// <summary>The type name and the difficulty letter: LevelA, EndC.</summary>
    public override string ToString() => TypeAsString + DifficultyChar;
}
