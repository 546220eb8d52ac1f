namespace Vantorelle.Game.Tiles.Board;

public partial class Tile
{
    /// <summary>Tile kinds; the kind decides the set-up a tile gets.</summary>
    public enum Type
    {
        Ground = 0,
        Air = 1,
        Jump = 2,
        SuperJump = 3,
        Enemy = 4,
        Mover = 5,
        MoverAuto = 6,
        LaserTrigger = 7,
        Rotation = 8,
        Bean = 9,
        BackwardQuery = 10,
    }
}
