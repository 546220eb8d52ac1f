using System.Globalization;

namespace Vantorelle.Game.Level.Pipeline;

public static partial class SegmentTracker
{
    /// <summary>One segment built into the world.</summary>
    public readonly struct SegmentID : IEquatable<SegmentID>
    {
        /// <summary>How many segments were built before it in this world.</summary>
        public readonly int Number;

        public readonly SegmentType Type;

        public readonly int TotalRows;

        /// <summary>The difficulty of the bucket it came from.</summary>
        public readonly int Difficulty;

        /// <summary>Its index within that bucket.</summary>
        public readonly int BucketNumber;

        public SegmentID(int number, SegmentType type, int totalRows, int difficulty, int bucketNumber)
        {
            Number = number;
            Type = type;
            TotalRows = totalRows;
            Difficulty = difficulty;
            BucketNumber = bucketNumber;
        }

        public bool Equals(SegmentID other) =>
            Number == other.Number && Type == other.Type && TotalRows == other.TotalRows
            && Difficulty == other.Difficulty && BucketNumber == other.BucketNumber;

        public override bool Equals(object? obj) => obj is SegmentID other && Equals(other);

        public override int GetHashCode() => HashCode.Combine(Number, Type, TotalRows, Difficulty, BucketNumber);

        /// <summary>The difficulty in decimal, nothing else.</summary>
        public override string ToString() => Difficulty.ToString(CultureInfo.InvariantCulture);
    }
}
