using System.Globalization;
using System.Text.RegularExpressions;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Tools.Headless;

/// <summary>
/// Error lines a run writes by the game's own steps where nothing went wrong, told apart from faults
/// by the tile they name. One kind today: world 40's hidden twins (the down laser
/// <see cref="TileVal.EnemyLv40DownLaserFragile"/>, the down pillars) take their twin's row and then
/// the hidden step, which switches the root off as soon as the tile is built. The search for the
/// addition's "sound" and "altSound" children walks active children only, so the sound is not found
/// and the tile says so; the obstacle itself is built, marked and animated as its twin is.
/// </summary>
public static partial class ExpectedLines
{
    [GeneratedRegex(@"^TILE: ERROR: Attempt to find audio (?:alternate )?source on a tile which didn't have an audio transform, specifically: \S+ @ \((\d+), (\d+)\)$")]
    private static partial Regex MissingSound();

    /// <summary>
    /// Whether a line is a hidden twin's sound search: the missing-sound line naming a cell where a
    /// built segment holds a hidden tile whose code carries the hidden step. Any other tile's missing
    /// sound stays an error.
    /// </summary>
    public static bool IsExpected(string text)
    {
        Match m = MissingSound().Match(text);
        if (!m.Success)
        {
            return false;
        }
        SmartBoard board = GameManager.TileBoard;
        int row = int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
        int column = int.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture);
        for (int segment = board.segmentsShifted; segment < board.segmentsShifted + board.nextFreeSegmentIndex; segment++)
        {
            if (board.IsValid(segment, row, column) && board[segment, row, column] is Tile { IsHidden: true } tile && IsHiddenTwin(tile.TypeVal))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Whether a code takes its twin's row and then the hidden step (world 40's down pieces).</summary>
    public static bool IsHiddenTwin(int code) =>
        LevelConstructor.GetTileCodeRow(code) is { } row && (row.After & LevelConstructor.AfterStep.Hidden) != 0;
}
