using System.Globalization;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Level.Pipeline;

/// <summary>
/// Compares the rows each layer of a layout text holds with the height its header gives. A file cut
/// at a row's end still reads, one segment short, so without this a shorter track would play
/// without a word: the reader keeps the rows it has, and this logs which file lost rows and how many.
/// </summary>
public static class LayoutRowCheck
{
    private const string HeightKey = "height=";
    private const string LayerLine = "[layer]";
    private const string DataLine = "data=";

    /// <summary>Logs one error per layer whose row count differs from the header's height; answers how many layers differ.</summary>
    public static int Check(string resourceName, string text)
    {
        string[] lines = text.Split('\n');
        int? height = null;
        int layer = -1;
        int rows = 0;
        bool inData = false;
        int mismatches = 0;
        for (int i = 0; i <= lines.Length; i++)
        {
            string line = i < lines.Length ? lines[i].TrimEnd('\r') : string.Empty;
            if (inData)
            {
                if (line.Contains(',', StringComparison.Ordinal))
                {
                    rows++;
                    continue;
                }
                if (line.Length == 0 || line == LayerLine)
                {
                    mismatches += Compare(resourceName, layer, height, rows);
                    inData = false;
                }
            }
            if (height is null && line.StartsWith(HeightKey, StringComparison.Ordinal))
            {
                string value = line.Substring(HeightKey.Length);
                if (!int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int h))
                {
                    Log.Error("LVLD: ERROR: " + resourceName + ": the header's height '" + value + "' is not a number; its rows are not checked");
                    return 0;
                }
                height = h;
            }
            else if (line == LayerLine)
            {
                layer++;
            }
            else if (line == DataLine && layer >= 0)
            {
                inData = true;
                rows = 0;
            }
        }
        return mismatches;
    }

    private static int Compare(string resourceName, int layer, int? height, int rows)
    {
        if (height is not int h || h == rows)
        {
            return 0;
        }
        Log.Error(string.Format(CultureInfo.InvariantCulture,
            "LVLD: ERROR: {0}: layer {1} holds {2} tile rows where the header gives height={3} ({4}); the track plays the {2} rows it holds",
            resourceName, layer, rows, h, rows < h ? "the file looks cut short" : "rows beyond the height"));
        return 1;
    }
}
