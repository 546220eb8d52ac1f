using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Collections;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Scene;
using Vantorelle.Game.Tiles.Board;
using ClipPlayer = Vantorelle.Engine.Animation.Animation;

namespace Vantorelle.Game.Tiles.Anim;

/// <summary>
/// The obstacle animation engine: tiles register by board index into animated rows (one per
/// segment and row), and each frame every entry runs its kind's routine with the distance from
/// the ball to its row. Partial over <c>TileAnimator.*.cs</c>: registration, the per-frame pass,
/// pause, the dispatch table.
/// </summary>
public static partial class TileAnimator
{
    /// <summary>The world whose clips are rewound and hidden when the animations are cleared.</summary>
    public const int RewindOnClearWorld = 17;

    /// <summary>Rows made ahead, with their entry objects: a run's registrations take them before making new ones.</summary>
    public const int SpareRowsMade = 32;

    static TileAnimator()
    {
        FillRoutines();
        RefillSpareRows();
        EngineRuntime.Resetting += ResetState;
    }

    /// <summary>The animated rows, in the order they were first made; empty ones are reused.</summary>
    private static readonly List<AnimatedRow> animatedRows = new(SpareRowsMade);

    /// <summary>Rows not yet taken into <see cref="animatedRows"/>, made before play so a frame allocates none.</summary>
    private static readonly Stack<AnimatedRow> spareRows = new(SpareRowsMade);

    /// <summary>Positions (within the row being run) of the entries that finished this frame.</summary>
    public static ArrayUtils.List<int> completedTiles = NewCompletedSlots();

    /// <summary>How many of <see cref="completedTiles"/>' slots hold this row's finished entries.</summary>
    private static int completedCount;

    public static int RowCount => animatedRows.Count;

    public static AnimatedRow RowAt(int position) => animatedRows[position];

    /// <summary>Entries registered over all rows.</summary>
    public static int EntryCount
    {
        get
        {
            int total = 0;
            for (int i = 0; i < animatedRows.Count; i++)
            {
                total += animatedRows[i].Count;
            }
            return total;
        }
    }

    /// <summary>Empties every row, so no animation of the run survives; world 17 first rewinds and hides its clip tiles.</summary>
    public static void Clear()
    {
        bool rewind = GameManager.WorldNum == RewindOnClearWorld;
        for (int i = 0; i < animatedRows.Count; i++)
        {
            AnimatedRow row = animatedRows[i];
            if (rewind)
            {
                for (int j = 0; j < row.Count; j++)
                {
                    RewindAndHide(row[j].Tile);
                }
            }
            row.Empty();
        }
        // The finished-entry slots are kept: the next run's frames reuse them.
        completedCount = 0;
    }

    private static void RewindAndHide(Tile? tile)
    {
        if (tile is null || tile.IsDestroyed)
        {
            return;
        }
        ClipPlayer? clip = tile.newAnimTrasFromAnimation;
        if (clip is not null && !clip.IsDestroyed)
        {
            var states = clip.States;
            for (int i = 0; i < states.Count; i++)
            {
                states[i].Time = 0f;
                states[i].Enabled = true;
            }
            clip.Sample();
            clip.Stop();
        }
        TransformUtils.Hide(tile.AdditionTransform);
    }

    /// <summary>Forgets every row (engine reset, tests).</summary>
    internal static void ResetState()
    {
        for (int i = 0; i < animatedRows.Count; i++)
        {
            animatedRows[i].Empty();
            if (spareRows.Count < SpareRowsMade)
            {
                animatedRows[i].MakeEntries();
                spareRows.Push(animatedRows[i]);
            }
        }
        animatedRows.Clear();
        RefillSpareRows();
        completedCount = 0;
        completedTiles = NewCompletedSlots();
        BallY = 0f;
        beatLength = 0f;
        GameManager.restoreAnimInSitu = false;
        ResetRemoveRequests();
    }

    private static AnimatedRow? FindRow(int segment, int row)
    {
        for (int i = 0; i < animatedRows.Count; i++)
        {
            AnimatedRow r = animatedRows[i];
            if (r.Count > 0 && r.Is(segment, row))
            {
                return r;
            }
        }
        return null;
    }

    /// <summary>The row of that segment and row: found, else an empty row reused, else a new one.</summary>
    private static AnimatedRow RowFor(int segment, int row)
    {
        AnimatedRow? empty = null;
        for (int i = 0; i < animatedRows.Count; i++)
        {
            AnimatedRow r = animatedRows[i];
            if (r.Count == 0)
            {
                empty ??= r;
            }
            else if (r.Is(segment, row))
            {
                return r;
            }
        }
        return NewOrReused(empty, segment, row);
    }

    /// <summary>Slots for the finished entries of a full row, made now: the collection grows one slot at a time, which a frame would pay for.</summary>
    private static ArrayUtils.List<int> NewCompletedSlots()
    {
        var slots = new ArrayUtils.List<int>(SmartBoard.Width);
        for (int i = 0; i < SmartBoard.Width; i++)
        {
            slots.Add(0);
        }
        return slots;
    }

    private static void RefillSpareRows()
    {
        while (spareRows.Count < SpareRowsMade)
        {
            var row = new AnimatedRow();
            row.MakeEntries();
            spareRows.Push(row);
        }
    }

    private static AnimatedRow NewOrReused(AnimatedRow? empty, int segment, int row)
    {
        if (empty is null)
        {
            empty = spareRows.Count > 0 ? spareRows.Pop() : new AnimatedRow();
            animatedRows.Add(empty);
        }
        empty.Assign(segment, row);
        return empty;
    }
}
