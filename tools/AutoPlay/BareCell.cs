using System.Globalization;

namespace Vantorelle.Tools.AutoPlay;

/// <summary>
/// A cell the kill rule makes deadly with nothing but floor drawn over its middle: where, at which quality, the tile's
/// danger kind and kill rule, which ball it kills, and what made it deadly (the marking piece's tile
/// code, animation type and prefab with the mark's offset from it, or "own cell").
/// </summary>
public sealed record BareCell(int World, string Quality, int Row, int Column, string Kind, string Rule, string Kills, string Mark, string Source, string Offset)
{
    public const string Header = "world\tquality\trow\tcolumn\tkind\trule\tkills\tmark\tsource\toffset";

    public string Tsv() => string.Join('\t', World.ToString(CultureInfo.InvariantCulture), Quality, Row.ToString(CultureInfo.InvariantCulture),
        Column.ToString(CultureInfo.InvariantCulture), Kind, Rule, Kills, Mark, Source, Offset);

    public static BareCell? FromTsv(string line)
    {
        string[] f = line.Split('\t');
        return f.Length == 10 && int.TryParse(f[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int w)
            && int.TryParse(f[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out int r)
            && int.TryParse(f[3], NumberStyles.Integer, CultureInfo.InvariantCulture, out int c)
            ? new BareCell(w, f[1], r, c, f[4], f[5], f[6], f[7], f[8], f[9])
            : null;
    }

    public override string ToString() => string.Format(CultureInfo.InvariantCulture,
        "world {0} ({1}) row {2} column {3}: {4} ({5}, kills {6}) from {7} {8} at {9}", World, Quality, Row, Column, Kind, Rule, Kills, Mark, Source, Offset);
}
