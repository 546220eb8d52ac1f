using Vantorelle.Game.Data;

namespace Vantorelle.Game.Run.Control;

/// <summary>
/// The run's pool of crown outcomes: ten entries handed out in order, one per crown tile made,
/// then nothing once they are used.
/// </summary>
public sealed class CrownRandom
{
    /// <summary>What a crown tile of the run becomes.</summary>
    public enum CrownType
    {
        NOTHING = 0,
        BOX = 1,
        CROWN = 2,
    }

    /// <summary>Entries in the pool.</summary>
    public const int PoolSize = 10;

    /// <summary>The level table's crown type of the worlds whose crowns follow the pool.</summary>
    public const int RandomCrownsType = 2;

    /// <summary>The crown pool is in use for the worlds whose table row asks for it; on from the start.</summary>
    public static bool CrownRandomEnable = true;

    private readonly CrownType[] pool;

    private int index;

    /// <summary>Three crowns, two boxes and five empty draws, in that order until the pool is shuffled.</summary>
    public CrownRandom()
        : this(new[]
        {
            CrownType.CROWN, CrownType.CROWN, CrownType.CROWN, CrownType.BOX, CrownType.BOX,
            CrownType.NOTHING, CrownType.NOTHING, CrownType.NOTHING, CrownType.NOTHING, CrownType.NOTHING,
        })
    {
    }

    /// <summary>A pool in the given order; entries beyond <see cref="PoolSize"/> are never drawn, missing ones draw nothing.</summary>
    public CrownRandom(IReadOnlyList<CrownType> outcomes)
    {
        pool = new CrownType[PoolSize];
        for (int i = 0; i < PoolSize && i < outcomes.Count; i++)
        {
            pool[i] = outcomes[i];
        }
    }

    /// <summary>The running index: how many entries the run has drawn.</summary>
    public int Index => index;

    /// <summary>
    /// Whether crown tiles draw from the pool: the current world has a level-table row whose crown
    /// type is 2 and <see cref="CrownRandomEnable"/> is on. Changes nothing.
    /// </summary>
    public static bool getCrownRandomEanble()
    {
        if (!CrownRandomEnable)
        {
            return false;
        }
        var row = LocalModelManager.Instance.GetLevels_levelTableModelInstance().GetElementById(GameManager.WorldNum);
        return row != null && row.crowns_type == RandomCrownsType;
    }

    /// <summary>
    /// The outcome at the running index, which is written to <paramref name="crownIndex"/> and then
    /// advances; once all ten are used, <see cref="CrownType.NOTHING"/> with the index left at ten.
    /// </summary>
    public CrownType GetCrownTypeOnCreate(out int crownIndex)
    {
        crownIndex = index;
        if (index >= PoolSize)
        {
            return CrownType.NOTHING;
        }
        return pool[index++];
    }
}
