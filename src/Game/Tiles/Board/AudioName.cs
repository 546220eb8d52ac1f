namespace Vantorelle.Game.Tiles.Board;

/// <summary>The named one-shot sounds a tile plays; the run controller maps each to its clip.</summary>
public enum AudioName
{
    Jump = 0,
    BallExplode = 1,
    PickupBig = 2,
    Goal = 3,
    Fragile = 4,
    LaserCharge = 5,
    LaserFire = 6,
    Null = 99,
}
