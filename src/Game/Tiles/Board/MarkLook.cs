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
    /// <summary>The rail a binary blade or hammer sweeps, carried on from its own cell.</summary>
    BladeTrack,
    /// <summary>A line drop's block, carried on over the cells its drop reaches.</summary>
    DropBlock,
    /// <summary>A shrine gate's wing: an outer post and the fallen gate's low beam across the cell.</summary>
    GateBeam,
    /// <summary>A shrine gate's side pillar, standing tall under a cap.</summary>
    GatePost,
    /// <summary>A crown of stakes like the stakes beside it, standing over the cell they reach.</summary>
    Stakes,
    /// <summary>The cradle a roller rolls out of: its cell kills while the roller is away.</summary>
    RollerBed,

    // Looks of particular obstacles' set-up marks.
    /// <summary>A playing card lying propped on its edge, its suit glowing: a card obstacle's spread hand.</summary>
    Card,
    /// <summary>A low spray of fir boughs with glowing baubles: the branches of a turning Christmas tree.</summary>
    Bough,
    /// <summary>A wrapped present with a glowing ribbon: Father Christmas's gifts round him.</summary>
    Gift,
    /// <summary>A low wisp of ghost with a glowing core: a ghost formation's trail.</summary>
    Wisp,
    /// <summary>A low crate with glowing straps: the boxes stacked beside a box obstacle.</summary>
    Crate,
    /// <summary>A scorched, glowing groove with spikes along it: the lane a cannon fires down.</summary>
    ShotTrail,
    /// <summary>A wall of fire, flames on top: the burning cells beside a ring of fire, deadly to any ball.</summary>
    FireWall,
}
