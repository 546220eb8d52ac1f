using System.Text;
using Vantorelle.Game.Level.Pipeline;

namespace Vantorelle.Game.Tests.Level.Pipeline;

/// <summary>Builds layout texts for the tests: rows are written "1 1 2 1 1", or raw when they hold a comma or start with "!".</summary>
internal static class Layouts
{
    public static string Row(string row) => row.StartsWith('!') ? row.Substring(1) : row.Contains(',') ? row : string.Join(",", row.Split(' ', StringSplitOptions.RemoveEmptyEntries)) + ",";

    /// <summary>A whole file: header, tilesets and one layer per row list, each layer ended by an empty line.</summary>
    public static string File(params string[][] layers)
    {
        var text = new StringBuilder();
        text.Append("[header]\nwidth=5\nheight=").Append(layers.Length == 0 ? 0 : layers[0].Length)
            .Append("\ntilewidth=64\ntileheight=64\norientation=orthogonal\n[tilesets]\ntileset=ground.png\n");
        for (int i = 0; i < layers.Length; i++)
        {
            if (i > 0)
            {
                text.Append('\n');
            }
            text.Append("[layer]\ntype=Layer").Append(i).Append("\ndata=\n");
            foreach (string row in layers[i])
            {
                text.Append(Row(row)).Append('\n');
            }
        }
        return text.ToString();
    }

    public static string[] Repeat(string row, int times) => Enumerable.Repeat(row, times).ToArray();

    /// <summary>A segment's codes in file order, rows joined by "/".</summary>
    public static string Shape(LevelLoader.Segment segment)
    {
        int[,] tiles = segment.Tiles!;
        var rows = new List<string>();
        for (int r = 0; r < tiles.GetLength(0); r++)
        {
            rows.Add(string.Join(" ", Enumerable.Range(0, tiles.GetLength(1)).Select(c => tiles[r, c])));
        }
        return string.Join("/", rows);
    }

    /// <summary>Every bucket of a loaded group: segments joined by " | ", buckets by " || ".</summary>
    public static string Shape(LevelLoader.BucketGroup group) =>
        string.Join(" || ", group.segmentBuckets.Select(b => string.Join(" | ", b.Segments.Select(Shape))));

    public static LevelLoader.BucketGroup Loaded(SegmentType type, string text)
    {
        var group = new LevelLoader.BucketGroup(type, text);
        group.Load();
        return group;
    }
}
