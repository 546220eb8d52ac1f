namespace Vantorelle.Game.Level.Pipeline;

public static partial class LevelLoader
{
    public sealed partial class SegmentBucket
    {
        /// <summary>Where the reader stands in a layout text.</summary>
        public enum FileSection
        {
            Start,
            Header,
            TileSet,
            TilesStart,
            TilesBlank,
            Tiles,
        }
    }
}
