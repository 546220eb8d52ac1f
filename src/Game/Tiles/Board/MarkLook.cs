namespace Vantorelle.Game.Tiles.Board;

/// <summary>
/// What a cell shows when a neighbouring obstacle's spread or set-up makes it deadly: each look is a child
/// of the tile root's "marks" holder, in this order (None shows nothing).
/// </summary>
public enum MarkLook
{
    None = 0,
    /// <summary>Glowing, rippled floor: heat that burns a rolling ball.</summary>
    Heat,
    /// <summary>A low danger block filling the cell: the obstacle beside it reaches over it.</summary>
    Block,
    /// <summary>A wall with two glowing bands, up to a door's lintel: nothing passes, rolling or jumping.</summary>
    Wall,
    /// <summary>A trunk with a canopy: kills both on the ground and in the air.</summary>
    Tall,
    /// <summary>A bar hovering at jump height over a shadow: kills a jumping ball.</summary>
    Hover,
    /// <summary>A pyramid rising from the floor.</summary>
    Riser,

    // Looks of particular spreading obstacles.

    // Looks of particular obstacles' set-up marks.
}
