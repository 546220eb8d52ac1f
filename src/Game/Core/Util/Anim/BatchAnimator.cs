using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Core.Util.Anim;

/// <summary>
/// A one-frame cache of riser heights by (board, row): the first tile of a row to animate stores the
/// values, the row's other tiles read them back, and the cache empties after every frame.
/// </summary>
public sealed class BatchAnimator : Behaviour
{
    public const string ObjectName = "BatchController";

    private static BatchAnimator? instance;

    /// <summary>Created on the first request that finds none.</summary>
    public Dictionary<MathUtils.IntPair, floatTriBool>? riserAnims;

    static BatchAnimator() => EngineRuntime.Resetting += () => instance = null;

    /// <summary>The one cache, made on a new "BatchController" object when there is none (or it was destroyed).</summary>
    public static BatchAnimator Instance
    {
        get
        {
            if (instance is null || instance.IsDestroyed)
            {
                instance = new GameObject(ObjectName).AddComponent<BatchAnimator>();
            }
            return instance;
        }
    }

    /// <summary>Whether the row's values are stored this frame (a cache not made yet is made, and answers false).</summary>
    public bool RiserBatched(int boardNum, int rowNum)
    {
        if (riserAnims is null)
        {
            riserAnims = NewStore();
            return false;
        }
        return riserAnims.ContainsKey(new MathUtils.IntPair(boardNum, rowNum));
    }

    /// <summary>The row's stored values; an absent row is reported and answers an unset record.</summary>
    public floatTriBool GetBatchedRiser(int boardNum, int rowNum)
    {
        var key = new MathUtils.IntPair(boardNum, rowNum);
        if (riserAnims is not null && riserAnims.TryGetValue(key, out floatTriBool found))
        {
            return found;
        }
        Log.Error("Error BRS_NF - attempt to read riser anim values that were not batched for tile index: " + key.ToString());
        return floatTriBool.Unset;
    }

    public void BatchRiser(int boardNum, int rowNum, float riserPart0Height, float riserPart1Height, float riserPart2Height, bool allRisen) =>
        BatchRiser(boardNum, rowNum, new floatTriBool(riserPart0Height, riserPart1Height, riserPart2Height, allRisen));

    /// <summary>Stores the row's values; a row already stored this frame is reported and keeps its first values.</summary>
    public void BatchRiser(int boardNum, int rowNum, floatTriBool animValues)
    {
        riserAnims ??= NewStore();
        var key = new MathUtils.IntPair(boardNum, rowNum);
        if (!riserAnims.TryAdd(key, animValues))
        {
            Log.Error("Error BRS_RAE - attempt to redundantly batch already existing riser anim values for tile index: " + key.ToString());
        }
    }

    protected override void LateUpdate()
    {
        if (riserAnims is { Count: > 0 })
        {
            riserAnims.Clear();
        }
    }

    private static Dictionary<MathUtils.IntPair, floatTriBool> NewStore() => new(PairComparer.Instance);

    /// <summary>Compares pairs by their two numbers without boxing.</summary>
    private sealed class PairComparer : IEqualityComparer<MathUtils.IntPair>
    {
        public static readonly PairComparer Instance = new();

        public bool Equals(MathUtils.IntPair a, MathUtils.IntPair b) => a.x == b.x && a.y == b.y;

        public int GetHashCode(MathUtils.IntPair pair) => HashCode.Combine(pair.x, pair.y);
    }
}
