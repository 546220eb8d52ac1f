using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Tiles.Board;

/// <summary>
/// The world board of a run: the segments built so far, each a grid of tiles [rows, 5], in a
/// window of at most 25 slots that moves forward with the ball (oldest in slot 0). Rows are
/// numbered from 0 at the world's first row without a break across segments; a segment's slot is
/// its number minus the segments dropped so far. One board serves the whole game
/// (<see cref="GameManager.TileBoard"/>); it is emptied and grown again for every run.
/// </summary>
public partial class SmartBoard
{
    public const int Width = 5;
    public const int SegmentsToBufferMax = 25;
    public const int RowsToBufferBehind = 4;
    public const int WidthInterior = 4;
    public const float Center = 2.5f;
    public const float WidthAsFloat = 5.0f;
    public const float WidthInteriorAsFloat = 4.0f;
    public const float WidthHalf = 2.5f;
    public const float WidthInteriorHalf = 2.0f;

    static SmartBoard() => EngineRuntime.Resetting += () => GameManager.TileBoard = new SmartBoard();

    /// <summary>The segments on the board, oldest in slot 0; an empty slot is null.</summary>
    internal Tile?[,]?[]? allSegments;

    /// <summary>First empty slot: the number of segments on the board.</summary>
    public int nextFreeSegmentIndex { get; private set; }

    /// <summary>The number the next built segment gets: segments built since the board was emptied.</summary>
    public int nextSegmentIndex { get; private set; }

    /// <summary>Segments dropped from slot 0 since the board was emptied.</summary>
    public int segmentsShifted { get; private set; }

    /// <summary>Rows dropped with them: the first row still on the board.</summary>
    public int rowsShifted { get; private set; }

    /// <summary>Rows built since the board was emptied: one past the last row on the board.</summary>
    public int Length { get; private set; }

    /// <summary>Slot of the segment holding the ball.</summary>
    public int CurrentSegmentIndex { get; private set; }

    /// <summary>The end segment has been asked for: no more level segments are built.</summary>
    public bool WorldIsFinished { get; internal set; }

    public bool WorldIsNotFinished => !WorldIsFinished;

    /// <summary>Last row of the end segment; 0 until it is built.</summary>
    public int FinalRow { get; internal set; }

    public SmartBoard() => EmptyBoard();

    /// <summary>
    /// Empties the board: 25 empty slots, nothing built or dropped, the world open. The tiles of
    /// the segments it held are left as they are.
    /// </summary>
    public void EmptyBoard()
    {
        if (allSegments is not null)
        {
            foreach (Tile?[,]? held in allSegments)
            {
                SegmentGrids.Give(held);
            }
        }
        allSegments = new Tile?[SegmentsToBufferMax][,];
        WorldIsFinished = false;
        CurrentSegmentIndex = 0;
        Length = 0;
        FinalRow = 0;
        nextFreeSegmentIndex = 0;
        nextSegmentIndex = 0;
        segmentsShifted = 0;
        rowsShifted = 0;
    }

    /// <summary>The signed half-distance of a world x from the board's centre line, positive to its left.</summary>
    public static float GetDeviationFor(float xPos) => (xPos - 2.5f) * -0.25f * 2f;
}
