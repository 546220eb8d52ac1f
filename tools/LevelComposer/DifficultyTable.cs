/*
 * Renders composed worlds as a Markdown table, with Lines taking each world's figures from
 * WorldMeasure and Text joining the lines with LF, the last one included.
 */
using System.Globalization;
using System.Text;

namespace Vantorelle.Tools.LevelComposer;

/// <summary>The difficulty table of docs/levels.md: one row of measures per world.</summary>
public static class DifficultyTable
{
    public const string DocPath = "docs/levels.md";

    public static IReadOnlyList<string> Lines(IReadOnlyList<ComposedWorld> worlds)
    {
        // Heading, alignment row and the interpolated row below must keep the same nine columns in
        // the same order.
        var lines = new List<string>
        {
            "| world | group | beat | goal rows | dangers / 100 rows | narrowest passage | mean passage | jump rows | on beat |",
            "|---:|---:|---:|---:|---:|---:|---:|---:|---:|",
        };
        foreach (ComposedWorld w in worlds)
        {
            WorldMeasure m = WorldMeasure.Of(w);
            // Invariant culture keeps the decimal point on every machine; P0 multiplies by 100, so
            // a share of 0.5 prints as 50 %.
            lines.Add(string.Create(CultureInfo.InvariantCulture,
                $"| {w.World.Number} | {w.World.Group} | {w.World.Beat} | {w.World.Goal} | {m.DangersPer100Rows:0.0} | {m.NarrowestPassage} | {m.MeanPassage:0.00} | {m.JumpRows} | {m.BeatShare:P0} |"));
        }
        return lines;
    }

    public static string Text(IReadOnlyList<ComposedWorld> worlds)
    {
        var text = new StringBuilder();
        foreach (string line in Lines(worlds))
        {
            text.Append(line).Append('\n');
        }
        return text.ToString();
    }
}
