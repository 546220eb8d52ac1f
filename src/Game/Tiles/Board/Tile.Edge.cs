namespace Vantorelle.Game.Tiles.Board;

public partial class Tile
{
    /// <summary>The sides of a tile on which its section ends.</summary>
    public enum Edge
    {
        Top = 0,
        Bottom = 1,
        Left = 2,
        Right = 3,
        TopLeft = 4,
        TopRight = 5,
        BottomLeft = 6,
        BottomRight = 7,
        BottomLeftRight = 8,
        TopLeftRight = 9,
        TopBottomRight = 10,
        TopBottomLeft = 11,
        TopBottom = 12,
        LeftRight = 13,
        All = 14,
        Null = 15,
    }
}
