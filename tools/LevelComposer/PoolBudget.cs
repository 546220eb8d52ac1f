using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Tools.LevelComposer;

/// <summary>
/// Keeps a world whose pool table is given within that table: no stretch of <see cref="Window"/> rows
/// holds more obstacles of one template than the table's pool for it. The board takes a row's pieces
/// when the row is shown, <c>RowsToBufferAhead</c> rows ahead of the ball, and the pool count counts
/// them until the ball is nine rows past, so the pieces in use at once lie within such a stretch.
/// </summary>
public sealed class PoolBudget
{
    /// <summary>Rows whose pieces may be in use at once: 26 shown ahead, 9 behind, and a margin.</summary>
    public const int Window = 40;

    private readonly IReadOnlyDictionary<PrefabName, int> _sizes;
    private readonly Dictionary<PrefabName, List<int>> _placed = new();

    private PoolBudget(IReadOnlyDictionary<PrefabName, int> sizes) => _sizes = sizes;

    /// <summary>No limit: a world whose table is counted from its tracks.</summary>
    public static readonly PoolBudget None = new(new Dictionary<PrefabName, int>());

    /// <summary>The budget of a world: its given table's pools when it has one, else none.</summary>
    public static PoolBudget For(int world) => ThemeFamilies.HasGivenTable(world)
        ? new PoolBudget(BufferManager.GetLevelBufferByLevel(world).ToDictionary(p => p.Key, p => p.Value.Size))
        : None;

    /// <summary>The pool of the template a code's obstacle takes, when the table limits it.</summary>
    public int? PoolOf(int code) =>
        Vocabulary.Of(code)?.Template is PrefabName t && _sizes.TryGetValue(t, out int size) ? size : null;

    /// <summary>Whether the rows of a segment beginning at <paramref name="start"/>, after the segments recorded so far, keep within the table.</summary>
    public bool Allows(int start, IReadOnlyList<int[]> rows)
    {
        if (_sizes.Count == 0)
        {
            return true;
        }
        foreach ((PrefabName template, List<int> at) in Placements(start, rows))
        {
            int size = _sizes[template];
            at.Sort();
            for (int i = size; i < at.Count; i++)
            {
                if (at[i] - at[i - size] < Window)
                {
                    return false;
                }
            }
        }
        return true;
    }

    /// <summary>Records a finished segment's obstacles.</summary>
    public void Record(int start, IReadOnlyList<int[]> rows)
    {
        foreach ((PrefabName template, List<int> at) in Placements(start, rows))
        {
            _placed[template] = at;
        }
    }

    private Dictionary<PrefabName, List<int>> Placements(int start, IReadOnlyList<int[]> rows)
    {
        var all = _placed.ToDictionary(p => p.Key, p => new List<int>(p.Value));
        for (int r = 0; r < rows.Count; r++)
        {
            foreach (int code in rows[r])
            {
                if (Vocabulary.Of(code)?.Template is PrefabName t && _sizes.ContainsKey(t))
                {
                    if (!all.TryGetValue(t, out List<int>? at))
                    {
                        all[t] = at = new List<int>();
                    }
                    at.Add(start + r);
                }
            }
        }
        return all;
    }
}
