/*
 * Turns the rows of the theme table into Theme values. St checks and unpacks the flag letters of
 * one stage, and Schedule wraps the finished stages, in the order written, in a WorldTheme. The
 * one-letter constants let a table row read S | Y without the enum name.
 */
namespace Vantorelle.Game.Level.Pipeline;

public static partial class LevelDesigner
{
    private const StageFlags H = StageFlags.H;
    private const StageFlags S = StageFlags.S;
    private const StageFlags T = StageFlags.T;
    private const StageFlags W = StageFlags.W;
    private const StageFlags A = StageFlags.A;
    private const StageFlags Y = StageFlags.Y;
    private const StageFlags P = StageFlags.P;
    private const StageFlags B = StageFlags.B;
    private const StageFlags F = StageFlags.F;
    private const StageFlags G = StageFlags.G;
    private const StageFlags Q = StageFlags.Q;
    private const StageFlags R = StageFlags.R;

    private static WorldTheme Schedule(params Theme[] stages) => new(stages);

    /// <summary>A table stage: first row, theme number and flag letters; the transition is 1.</summary>
    private static Theme St(int distance, int themeNumber, StageFlags flags)
    {
        bool slashers = (flags & S) != 0;
        // Equal means both letters or neither: H | S and Y alone throw, while S | Y passes.
        if (slashers == ((flags & H) != 0))
        {
            throw new InvalidOperationException($"The stage at row {distance} must build exactly one of hammers and slashers");
        }
        // H is not handed on, because the constructor sets GenerateHammers to the opposite of
        // useSlashers. Teslas and the monitor effects have no letter and keep their false
        // defaults.
        return new Theme(distance, themeNumber, 1f,
            useTrees: (flags & T) != 0,
            useTowers: (flags & W) != 0,
            useAltGround: (flags & A) != 0,
            usePyramids: (flags & Y) != 0,
            usePalmTrees: (flags & P) != 0,
            useSlashers: slashers,
            useBuildings: (flags & B) != 0,
            useFloodLights: (flags & F) != 0,
            useFilmGrainEffect: (flags & G) != 0,
            useAltPalmTrees: (flags & Q) != 0,
            useRetroEffects: (flags & R) != 0);
    }
}
