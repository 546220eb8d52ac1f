namespace Vantorelle.Game.Tiles.Board;

public partial class Tile
{
    /// <summary>The danger of a second-floor cell.</summary>
    public enum SecondDangerType
    {
        Null = 0,
        RollOnDeath = 1,
        JumpToDeath = 2,
        NotJumpToDeath = 3,
    }
}
