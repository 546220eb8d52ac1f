namespace Vantorelle.Game.Level.Pipeline;

public static partial class LevelDesigner
{
    /// <summary>The letters the schedule table writes a stage's flags in.</summary>
    [Flags]
    private enum StageFlags
    {
        /// <summary>Hammers.</summary>
        H = 1 << 0,

        /// <summary>Slashers.</summary>
        S = 1 << 1,

        /// <summary>Trees.</summary>
        T = 1 << 2,

        /// <summary>Towers.</summary>
        W = 1 << 3,

        /// <summary>Alternative ground.</summary>
        A = 1 << 4,

        /// <summary>Pyramids.</summary>
        Y = 1 << 5,

        /// <summary>Palm trees.</summary>
        P = 1 << 6,

        /// <summary>Buildings.</summary>
        B = 1 << 7,

        /// <summary>Flood lights.</summary>
        F = 1 << 8,

        /// <summary>Film grain effect.</summary>
        G = 1 << 9,

        /// <summary>Alternative palm trees.</summary>
        Q = 1 << 10,

        /// <summary>Retro effect.</summary>
        R = 1 << 11,
    }
}
