using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Level.Pipeline;

public static partial class LevelConstructor
{
    /// <summary>One built segment (a value: building one allocates no record): its grid of tiles [row, column] (null where the layout has none) and where it lies.</summary>
    public readonly struct SegmentData
    {
        public SegmentData(Tile?[,] segment, int number, float segmentOffset)
        {
            Segment = segment;
            Number = number;
            TilesHigh = segment.GetLength(0);
            TilesWide = segment.GetLength(1);
            EndPosition = TilesHigh + segmentOffset;
        }

        public Tile?[,] Segment { get; }

        /// <summary>The segment's number in the run: the segments built before it.</summary>
        public int Number { get; }

        public int TilesHigh { get; }

        public int TilesWide { get; }

        /// <summary>The board row just beyond the segment.</summary>
        public float EndPosition { get; }
    }
}
