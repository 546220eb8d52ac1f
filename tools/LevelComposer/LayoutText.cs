/*
 * Turns rows of tile codes into layout text, a fixed header followed by the data, which
 * ComposerBuild.Files encodes as the Level and End files. Line ends are written as explicit LF
 * because ComposerBuild.Stale compares the files byte for byte.
 */
using System.Globalization;
using System.Text;

namespace Vantorelle.Tools.LevelComposer;

/// <summary>Writes one layer of rows (play order) as a layout file in Tiled's plain text: LF only, top of the map first, one final LF.</summary>
public static class LayoutText
{
    public const int TileSize = 64;
    public const string TileSet = "vantorelle-tiles.png";

    public static string Write(string layerName, IReadOnlyList<int[]> playOrder)
    {
        var text = new StringBuilder();
        // Height follows the row count, but width is the fixed PlayCheck.Width, so each row must
        // hold that many codes.
        text.Append("[header]\n")
            .Append("width=").Append(PlayCheck.Width.ToString(CultureInfo.InvariantCulture)).Append('\n')
            .Append("height=").Append(playOrder.Count.ToString(CultureInfo.InvariantCulture)).Append('\n')
            .Append("tilewidth=").Append(TileSize.ToString(CultureInfo.InvariantCulture)).Append('\n')
            .Append("tileheight=").Append(TileSize.ToString(CultureInfo.InvariantCulture)).Append('\n')
            .Append("orientation=orthogonal\n")
            .Append("[tilesets]\n")
            .Append("tileset=").Append(TileSet).Append('\n')
            .Append("[layer]\n")
            .Append("type=").Append(layerName).Append('\n')
            .Append("data=\n");
        // Play order runs from the bottom of the map up, so three rows are written as 2, 1, 0.
        for (int r = playOrder.Count - 1; r >= 0; r--)
        {
            foreach (int code in playOrder[r])
            {
                // Each code gets a comma, the last in a row too.
                text.Append(code.ToString(CultureInfo.InvariantCulture)).Append(',');
            }
            text.Append('\n');
        }
        return text.ToString();
    }
}
