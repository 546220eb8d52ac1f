/*
 * Classifies a tile's ground by number; a value left at its default reads as Standard, since Null
 * is 10, not zero.
 */
namespace Vantorelle.Game.Tiles.Board;

public partial class Tile
{
    /// <summary>Ground kinds; 3 to 8 are the fragile grounds.</summary>
    public enum GroundType
    {
        Standard = 0,
        Jump = 1,
        Finish = 2,
        Fragile0 = 3,
        Fragile1 = 4,
        Fragile2 = 5,
        FragileChecker = 6,
        FragileRow = 7,
        FragileColumn = 8,
        Speed = 9,
        Null = 10,
    }
}
