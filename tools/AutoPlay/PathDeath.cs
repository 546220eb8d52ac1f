using System.Globalization;

namespace Vantorelle.Tools.AutoPlay;

/// <summary>
/// A random path's death: the frame and cell, the ball's x and what it was doing, the cell's danger
/// kind and kill rule, how it died (a fall into a gap, a wall beside the track, a cell's kill, the
/// clone's cell's kill), what made the cell deadly, and what was drawn: over the killing cell's
/// middle and over the ball's point in the death frame and in how many of the kept frames before
/// it, and for a fall whether the gap showed (no floor drawn under the ball).
/// </summary>
public sealed record PathDeath(int Frame, int Row, int Column, float X, string BallState, string How, string Danger, string Source,
    bool MiddleNow, bool PointNow, int MiddleFrames, int PointFrames, int Kept, bool GapShown)
{
    public const string Fall = "fall", Wall = "wall", Kill = "cell kill", CloneKill = "clone's cell kill", Unknown = "no killing cell";

    /// <summary>Whether the death was on a drawn piece: a fall into a gap that shows; any other death with something other than floor drawn over the cell's middle or the ball's point in one of the kept frames.</summary>
    public bool Drawn => How == Fall ? GapShown : MiddleFrames > 0 || PointFrames > 0;

    public string Line() => string.Format(CultureInfo.InvariantCulture,
        "{0} at frame {1} row {2} column {3} x {4:F2} ({5}), {6}, {7}; {8}", How, Frame, Row, Column, X, BallState, Danger, Source, Cover());

    private string Cover()
    {
        string what = How == Fall
            ? (GapShown ? "the gap shows" : "FLOOR drawn where it fell")
            : string.Format(CultureInfo.InvariantCulture, "drawn over the cell's middle in {0} and the ball's point in {1} of the last {2} frames (now: {3}, {4})",
                MiddleFrames, PointFrames, Kept, MiddleNow ? "yes" : "no", PointNow ? "yes" : "no");
        return (Drawn ? "on a drawn piece: " : "NOTHING DRAWN: ") + what;
    }

    public string Tsv() => string.Join('\t', I(Frame), I(Row), I(Column), X.ToString("R", CultureInfo.InvariantCulture), BallState, How, Danger,
        Source.Replace('\t', ' '), B(MiddleNow), B(PointNow), I(MiddleFrames), I(PointFrames), I(Kept), B(GapShown));

    public static PathDeath? FromTsv(string[] f)
    {
        if (f.Length != 14 || !int.TryParse(f[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int frame)
            || !int.TryParse(f[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int row)
            || !int.TryParse(f[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out int column)
            || !float.TryParse(f[3], NumberStyles.Float, CultureInfo.InvariantCulture, out float x)
            || !int.TryParse(f[10], NumberStyles.Integer, CultureInfo.InvariantCulture, out int middle)
            || !int.TryParse(f[11], NumberStyles.Integer, CultureInfo.InvariantCulture, out int point)
            || !int.TryParse(f[12], NumberStyles.Integer, CultureInfo.InvariantCulture, out int kept))
        {
            return null;
        }
        return new PathDeath(frame, row, column, x, f[4], f[5], f[6], f[7], f[8] == "1", f[9] == "1", middle, point, kept, f[13] == "1");
    }

    private static string I(int v) => v.ToString(CultureInfo.InvariantCulture);

    private static string B(bool v) => v ? "1" : "0";
}
