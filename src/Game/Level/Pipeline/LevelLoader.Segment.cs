namespace Vantorelle.Game.Level.Pipeline;

public static partial class LevelLoader
{
    /// <summary>One segment of a bucket: a grid of codes [rows, 5] in file order (row 0 is its top row in the map).</summary>
    public sealed class Segment
    {
        /// <summary>The codes, filled when the segment is completed.</summary>
        public int[,]? Tiles { get; private set; }

        /// <summary>The row being written while reading.</summary>
        public int CurrentRow { get; private set; } = -1;

        /// <summary>The column being written while reading.</summary>
        public int CurrentTile { get; private set; }

        /// <summary>True until a code other than 0 is stored.</summary>
        public bool IsEmpty { get; private set; } = true;

        /// <summary>A run of four empty rows was met while reading.</summary>
        public bool HasGap { get; internal set; }

        public int Length => Tiles?.GetLength(0) ?? (CurrentRow + 1);

        internal void Begin() => BeginStaging();

        internal void BeginRow()
        {
            CurrentRow = StageRow();
            CurrentTile = 0;
        }

        internal void Store(int column, int code)
        {
            CurrentTile = column;
            SetStaged(CurrentRow, column, code);
            if (code != 0)
            {
                IsEmpty = false;
            }
        }

        internal void Complete() => Tiles ??= CopyStaged();

        /// <summary>Whether every code of grid row r is 0.</summary>
        public bool IsRowEmpty(int row)
        {
            int[,] tiles = Tiles ?? NoTiles;
            for (int c = 0; c < tiles.GetLength(1); c++)
            {
                if (tiles[row, c] != 0)
                {
                    return false;
                }
            }
            return true;
        }
    }
}
