namespace Vantorelle.Tools.Composer;

/// <summary>
/// A drum pattern family over one bar of sixteen steps (a step is an eighth of a world beat):
/// 'X' accent, 'x' hit, 'o' ghost, '.' rest. Every kick line hits steps 0 and 8, the world's
/// beats. The bass line uses 'R' root, 'F' fifth, 'O' octave and '-' to hold.
/// </summary>
internal sealed record DrumFamily(string Kick, string Snare, string Hat, string Hat16, string Open, string Bass, bool Swing)
{
    public static DrumFamily For(string name) => name switch
    {
        "break" => new("X.....x.X.x.....", "....x..o....x..o", "x.x.x.x.x.x.x.x.", "..o...o...o...o.", "..............x.", "R--.R.O.R--.F.R.", false),
        "half" => new("X.....x.X.......", "........x.......", "x.x.x.x.x.x.x.x.", ".o.o.o.o.o.o.o.o", "......x.......x.", "R-----.RR-----F-", false),
        "trap" => new("X......xX.....x.", "........x.......", "x.x.x.x.x.x.x.x.", ".o.o.o.o.o.o.ooo", "......x.........", "R-------R-----F-", false),
        "shuffle" => new("X..x....X..x....", "....x.......x...", "x.ox.ox.x.ox.ox.", "........o.......", "......x.......x.", "R-.R-.F-R-.R-.O-", true),
        _ => new("X...x...X...x...", "....x.......x...", "..x...x...x...x.", "o.o.o.o.o.o.o.o.", "..x...x...x...x.", "..R-..R-..R-..O-", false),
    };
}
