namespace Vantorelle.Tools.LevelComposer;

/// <summary>
/// One hand-written piece of track: whole beats of <see cref="Pattern.BeatRows"/> rows each, in play
/// order (row 0 first). Row 0 of every beat is its beat row, the only row that may hold obstacles or
/// jumps; the beat's last row is repeated to stretch the beat to a world's beat length.
/// </summary>
public sealed record Pattern(string Name, string File, IReadOnlyList<string> Families, int Difficulty, int[][] Rows)
{
    /// <summary>The worlds that may use the pattern; null for every world its families allow.</summary>
    public IReadOnlySet<int>? Worlds { get; init; }

    /// <summary>How likely a draw takes the pattern: its difficulty, shared out over the members of an obstacle set.</summary>
    public double Weight { get; init; } = Difficulty;

    /// <summary>The share of a world's goal from which the pattern may be laid (null: anywhere).</summary>
    public double? From { get; init; }

    /// <summary>The code an obstacle set placed in the pattern; null for a written pattern.</summary>
    public int? SetCode { get; init; }

    /// <summary>Rows of a written beat: the shortest beat of any world.</summary>
    public const int BeatRows = 5;

    public int Beats => Rows.Length / BeatRows;

    /// <summary>The pattern's rows stretched to a beat of <paramref name="beatLength"/> rows.</summary>
    public IEnumerable<int[]> Stretched(int beatLength)
    {
        for (int b = 0; b < Beats; b++)
        {
            for (int r = 0; r < BeatRows; r++)
            {
                yield return Rows[b * BeatRows + r];
            }
            for (int extra = BeatRows; extra < beatLength; extra++)
            {
                yield return Rows[b * BeatRows + BeatRows - 1];
            }
        }
    }
}
