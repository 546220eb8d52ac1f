namespace Vantorelle.Game.Level.Pools;

/// <summary>
/// The kind of a track template: the group of loaded templates a name is looked up in. The
/// numbers are stored in the pool tables, so every value is fixed.
/// </summary>
public enum PrefabType
{
    /// <summary>Ground tile shapes.</summary>
    Ground = 0,

    /// <summary>Jump pads.</summary>
    Jump = 1,

    /// <summary>Pickups and the floating pickup text.</summary>
    Pickup = 2,

    Speed = 3,

    /// <summary>Obstacles and decorations of the track.</summary>
    Enemy = 4,

    /// <summary>Moving arrows.</summary>
    Arrow = 5,

    /// <summary>Particle effects.</summary>
    Particles = 6,

    Save = 7,

    /// <summary>The tile root object.</summary>
    Root = 8,

    /// <summary>Roadside scenery blocks.</summary>
    Midground = 9,

    /// <summary>Single objects of the run: the ball, the finish line, the portal, the sound, the gift.</summary>
    General = 10,

    /// <summary>Laser triggers.</summary>
    LaserTrigger = 11,

    /// <summary>Interactive track pieces: speed pads, bridges, buttons, nets, bounce plates.</summary>
    Bean = 12,

    BackwardQuery = 13,

    /// <summary>No template is filed under it; the loaded templates keep an empty group for it.</summary>
    Debug = 14,

    /// <summary>No kind.</summary>
    Null = 15,
}
