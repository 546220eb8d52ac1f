/*
 * Reads the style table into records that give the track composer a world's key, scale, chords,
 * instruments and drum pattern. ReadTable resolves key names to semitones and checks modes,
 * degrees and names against fixed lists, throwing InvalidDataException at the first bad row.
 * TrackComposer can therefore index scales and progressions from these records without checking
 * them again.
 */
namespace Vantorelle.Tools.Composer;

/// <summary>One world's musical character, a row of content/music/styles.tsv.</summary>
public sealed record MusicStyle(
    int World,
    int Tonic,
    string Mode,
    int[] Progression,
    int ChordBars,
    string Melody,
    string Arp,
    bool Pad,
    bool Sevenths,
    string Drums,
    int Seed)
{
    /// <summary>
    /// The position in either array is the number of semitones above C, so the order of entries
    /// carries the meaning.
    /// </summary>
    private static readonly string[] Names = { "C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B" };
    private static readonly string[] Flats = { "C", "Db", "D", "Eb", "E", "F", "Gb", "G", "Ab", "A", "Bb", "B" };
    public static readonly string[] Families = { "four", "break", "half", "trap", "shuffle" };
    public static readonly string[] Instruments = { "lead", "pluck", "bell" };

    public static IReadOnlyList<MusicStyle> ReadTable(string text)
    {
        var styles = new List<MusicStyle>();
        foreach (string[] c in Tsv.Rows(text, "world", 11, "styles.tsv"))
        {
            int world = Tsv.Int(c[0], "styles.tsv");
            string where = "styles.tsv: world " + world;
            // Sharps are tried first, then flats: "Bb" is missing from Names, and Flats gives 10.
            int tonic = Array.IndexOf(Names, c[1]);
            if (tonic < 0)
            {
                tonic = Array.IndexOf(Flats, c[1]);
            }
            if (tonic < 0)
            {
                throw new InvalidDataException(where + ": unknown key '" + c[1] + "'");
            }
            if (!MusicTheory.HasMode(c[2]))
            {
                throw new InvalidDataException(where + ": unknown mode '" + c[2] + "'");
            }
            // Degrees are 1-based here; MusicTheory.ChordDegrees subtracts one.
            int[] progression = c[3].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(d => Tsv.Int(d, where)).ToArray();
            if (progression.Length == 0 || progression.Any(d => d < 1 || d > 7))
            {
                throw new InvalidDataException(where + ": the progression needs scale degrees 1 to 7");
            }
            // Only the arpeggio may be "-", meaning none.
            if (!Instruments.Contains(c[5]) || (c[6] != "-" && !Instruments.Contains(c[6])))
            {
                throw new InvalidDataException(where + ": the tune and arpeggio take lead, pluck or bell");
            }
            if (!Families.Contains(c[9]))
            {
                throw new InvalidDataException(where + ": unknown drum family '" + c[9] + "'");
            }
            // The bars per chord are clamped, not rejected: 0 becomes 1, which keeps the
            // composer's divisions by ChordBars valid.
            styles.Add(new MusicStyle(world, tonic, c[2], progression, Math.Clamp(Tsv.Int(c[4], where), 1, 4), c[5], c[6],
                c[7] == "yes", c[8] == "yes", c[9], Tsv.Int(c[10], where)));
        }
        return styles;
    }
}
