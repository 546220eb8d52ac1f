using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Tiles.Anim;

// The dispatch table: one routine per animation kind, filled once.
public static partial class TileAnimator
{
    /// <summary>Beats of ball travel before its row at which a clip kind plays, unless the kind is listed otherwise.</summary>
    public const float DefaultPlayDistanceBeats = 2f;

    private static readonly AnimRoutine[] routines = new AnimRoutine[(int)Tile.AnimType.Null + 1];

    private static readonly float[] playDistanceBeats = new float[(int)Tile.AnimType.Null + 1];

    private static void FillRoutines()
    {
        Array.Fill(routines, ClipRoutine.Instance);
        Array.Fill(playDistanceBeats, DefaultPlayDistanceBeats);
        routines[(int)Tile.AnimType.Mover] = MoverRoutine.Instance;
        routines[(int)Tile.AnimType.Faller] = FallerRoutine.Instance;
        routines[(int)Tile.AnimType.Jump] = JumpRoutine.Instance;
        routines[(int)Tile.AnimType.PickupCollect] = CollectRoutine.Instance;
        routines[(int)Tile.AnimType.StarCollect] = CollectRoutine.Instance;
        routines[(int)Tile.AnimType.Save] = IdleRoutine.Instance;
        routines[(int)Tile.AnimType.Null] = IdleRoutine.Instance;
    }

    /// <summary>The routine of a kind; a number outside the kinds does nothing.</summary>
    public static AnimRoutine RoutineFor(Tile.AnimType type)
    {
        int i = (int)type;
        return i >= 0 && i < routines.Length ? routines[i] : IdleRoutine.Instance;
    }

    /// <summary>Rows before its row at which a clip kind plays, in the running world's beat.</summary>
    public static float PlayDistanceOf(Tile.AnimType type)
    {
        int i = (int)type;
        float beats = i >= 0 && i < playDistanceBeats.Length ? playDistanceBeats[i] : DefaultPlayDistanceBeats;
        return beats * beatLength;
    }
}
