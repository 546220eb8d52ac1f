/*
 * Gives each danger spread pattern a fixed number; Null is 15, so a field left at its default of
 * zero means OneSide, not Null.
 */
namespace Vantorelle.Game.Tiles.Board;

public partial class Tile
{
    /// <summary>The pattern in which an obstacle makes neighbouring cells dangerous.</summary>
    public enum DangerSpreadType
    {
        OneSide = 0,
        BothSides = 1,
        Area = 2,
        Cross = 3,
        Corners = 4,
        Connected = 5,
        Offset = 6,
        TopLeftRight = 7,
        BottomLeftRight = 8,
        Triangle = 9,
        Cube6 = 10,
        Cube9 = 11,
        Cube4 = 12,
        Halfround = 13,
        Roller = 14,
        Null = 15,
    }
}
