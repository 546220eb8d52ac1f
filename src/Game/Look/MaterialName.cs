namespace Vantorelle.Game.Look;

/// <summary>
/// Keys of the world's shared materials. Only the keys the tiles use are here until the world
/// look fills in the rest; their numbers are fixed.
/// </summary>
public enum MaterialName
{
    General = 0,
    Fragile = 1,
    FragileActive = 2,
    Mover = 3,
    MoverAuto = 4,
    Enemy = 5,
    Props = 23,
}
