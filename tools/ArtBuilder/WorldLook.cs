namespace Vantorelle.Tools.ArtBuilder;

/// <summary>One row of content/art/worlds.tsv: the world's skyline, roadside motif and sky.</summary>
internal sealed record WorldLook(int World, string Name, string Far, string Near, string Sky)
{
    /// <summary>An optional colour the whole picture leans toward (a world sharing its neighbour's palette).</summary>
    public Vantorelle.Engine.Color Tint { get; init; }

    public float TintAmount { get; init; }

    /// <summary>The skylines and roadside motifs the scene draws (a name outside falls back to hills, so it is refused).</summary>
    public static readonly string[] Motifs =
    [
        "hills", "mountains", "city", "crystals", "dunes", "sea", "trees", "pyramids", "palms", "towers", "blossoms", "volcano",
        "ice", "temple", "clouds", "coral", "forge", "lanterns", "cactus", "lighthouse", "arcade", "planets", "mesas", "pumpkins",
    ];

    /// <summary>What the scene can put in the sky.</summary>
    public static readonly string[] Skies =
    [
        "sun", "moon", "stars", "aurora", "rain", "snow", "lightning", "fireflies", "nebula", "bubbles", "embers", "petals",
        "leaves", "glints", "fireworks",
    ];

    public static IReadOnlyList<WorldLook> Read(string path)
    {
        var rows = new List<WorldLook>();
        foreach (string line in File.ReadAllLines(path))
        {
            if (line.Length == 0 || line[0] == '#')
            {
                continue;
            }
            string[] c = line.Split('\t');
            if (c.Length < 5)
            {
                throw new InvalidDataException(path + ": a row needs five columns: " + line);
            }
            if (!Motifs.Contains(c[2]) || !Motifs.Contains(c[3]) || !Skies.Contains(c[4]))
            {
                throw new InvalidDataException(path + ": unknown motif or sky in row: " + line);
            }
            var look = new WorldLook(int.Parse(c[0], System.Globalization.CultureInfo.InvariantCulture), c[1], c[2], c[3], c[4]);
            if (c.Length >= 7)
            {
                if (!uint.TryParse(c[5].TrimStart('#'), System.Globalization.NumberStyles.HexNumber, System.Globalization.CultureInfo.InvariantCulture, out uint rgb)
                    || !float.TryParse(c[6], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out float amount))
                {
                    throw new InvalidDataException(path + ": a tint is a hex colour and an amount: " + line);
                }
                look = look with
                {
                    Tint = new Vantorelle.Engine.Color(((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f),
                    TintAmount = amount,
                };
            }
            rows.Add(look);
        }
        return rows;
    }
}
