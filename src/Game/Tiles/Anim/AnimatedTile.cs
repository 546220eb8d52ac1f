using System.Numerics;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Tiles.Anim;

/// <summary>
/// One registered animation: the tile, what the tile asked for and the routine's own progress.
/// Entries belong to their <see cref="AnimatedRow"/> and are reused when a row is refilled.
/// </summary>
public sealed class AnimatedTile
{
    public MathUtils.IntTrio Index;

    /// <summary>The board tile; none for an entry added with <see cref="TileAnimator.AddSpecial"/>.</summary>
    public Tile? Tile;

    public Tile.AnimType Type;

    public MathUtils.Tri Alternate;

    public Direction Direction;

    /// <summary>A mover's or faller's forward position, or the tile's animation value for other kinds.</summary>
    public float? Offset;

    /// <summary>The routine chosen for <see cref="Type"/> from the dispatch table.</summary>
    public AnimRoutine Routine = IdleRoutine.Instance;

    /// <summary>The routine answered that it has finished; the entry leaves its row after the row's pass.</summary>
    public bool Finished;

    // The routine's progress; cleared whenever the entry is (re)started.

    /// <summary>The routine has begun its work (its sound played, its start pose taken).</summary>
    public bool Started;

    /// <summary>The routine's one-time event has happened (a clip played, a section fallen).</summary>
    public bool Triggered;

    /// <summary>Seconds the routine has been running its timed part.</summary>
    public float Elapsed;

    /// <summary>A routine's counter (phases, steps).</summary>
    public int Stage;

    /// <summary>The moved part's position when the routine took it.</summary>
    public Vector3 StartPosition;

    /// <summary>The moved part's local position when the routine took it.</summary>
    public Vector3 StartLocalPosition;

    /// <summary>The moved part's local scale when the routine took it.</summary>
    public Vector3 StartScale;

    /// <summary>The turned part's world rotation when the routine took it.</summary>
    public Quaternion StartRotation;

    /// <summary>A second part's local scale when the routine took it (a floater's shadow).</summary>
    public Vector3 StartAltScale;

    /// <summary>The sliding part's world position when the slide took it.</summary>
    public Vector3 SlideStart;

    /// <summary>The slide has taken its part's start position.</summary>
    public bool SlideTaken;

    /// <summary>Start poses of a stack's blocks; made on the entry's first stack and kept with the entry.</summary>
    public Vector3[]? StartBlocks;

    /// <summary>The last phase (beat, period, strike) the routine acted on; -1 before the first.</summary>
    public int Phase = -1;

    /// <summary>The speed the routine gave the tile's clip (a resume after a pause gives it again).</summary>
    public float ClipSpeed = 1f;

    /// <summary>Clears the progress so the routine starts over.</summary>
    public void Restart()
    {
        Finished = false;
        Started = false;
        Triggered = false;
        Elapsed = 0f;
        Stage = 0;
        StartPosition = Vector3.Zero;
        StartLocalPosition = Vector3.Zero;
        StartScale = Vector3.One;
        StartRotation = Quaternion.Identity;
        StartAltScale = Vector3.One;
        SlideStart = Vector3.Zero;
        SlideTaken = false;
        Phase = -1;
        ClipSpeed = 1f;
    }

    internal void Set(MathUtils.IntTrio index, Tile? tile, Tile.AnimType type, MathUtils.Tri alternate, Direction direction, float? offset)
    {
        Index = index;
        Tile = tile;
        Type = type;
        Alternate = alternate;
        Direction = direction;
        Offset = offset;
        Routine = TileAnimator.RoutineFor(type);
        Restart();
    }

    internal void Forget()
    {
        Tile = null;
        Routine = IdleRoutine.Instance;
    }

    public override string ToString() => Index + " " + Type;
}
