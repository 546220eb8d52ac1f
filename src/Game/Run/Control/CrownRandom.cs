using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Data;

namespace Vantorelle.Game.Run.Control;

/// <summary>
/// The crown pool of the worlds whose level-table crown type is 2: ten slots (three crowns, two
/// boxes, five empty), shuffled at each run start and revival, handed in order to the crowns the
/// level builds and read back when the ball collects one. One pool for the whole game.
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

    /// <summary>What a box holds.</summary>
    public enum RewardType
    {
        BALL = 0,
        SHIELD = 1,
    }

    /// <summary>Slots in the pool.</summary>
    public const int m_PoolSize = 10;

    /// <summary>Slots 0 to 2 start as crowns.</summary>
    public const int m_CrownAmount = 3;

    /// <summary>End of the box slots: slots 3 and 4 start as boxes.</summary>
    public const int m_BoxAmount = 5;

    /// <summary>The same count under its older name.</summary>
    public const int PoolSize = m_PoolSize;

    /// <summary>The level table's crown type of the worlds whose crowns follow the pool.</summary>
    public const int RandomCrownsType = 2;

    /// <summary>Master switch of the pool; on from the start.</summary>
    public static bool CrownRandomEnable = true;

    /// <summary>The pool has not been set up yet.</summary>
    public bool CrownRandomNeedInit = true;

    /// <summary>The next slot handed to a crown being built.</summary>
    public int m_CrownIndex;

    public CrownType[] m_RandomPool;

    /// <summary>The pool's generator (a test may script it: <see cref="Random.Next(int, int)"/> is all it uses).</summary>
    public Random m_Random;

    /// <summary>Three crowns, two boxes and five empty slots, in that order until the pool is shuffled.</summary>
    public CrownRandom()
    {
        m_RandomPool = new CrownType[m_PoolSize];
        m_Random = new Random(ClockSeed());
        Reset();
    }

    /// <summary>A pool in the given order; entries beyond the ten slots are never drawn, missing ones draw nothing.</summary>
    public CrownRandom(IReadOnlyList<CrownType> outcomes)
    {
        m_RandomPool = new CrownType[m_PoolSize];
        m_Random = new Random(ClockSeed());
        for (int i = 0; i < m_PoolSize && i < outcomes.Count; i++)
        {
            m_RandomPool[i] = outcomes[i];
        }
    }

    /// <summary>The running index: the next slot a crown being built gets.</summary>
    public int Index => m_CrownIndex;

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

    /// <summary>The one set-up, at the first run of a pooled level: fresh slots in order and a fresh generator.</summary>
    public void Initialize()
    {
        if (!getCrownRandomEanble() || !CrownRandomNeedInit)
        {
            return;
        }
        m_RandomPool = new CrownType[m_PoolSize];
        m_Random = new Random(ClockSeed());
        Reset();
        CrownRandomNeedInit = false;
    }

    /// <summary>The slots in order: C C C B B N N N N N.</summary>
    public void Reset()
    {
        for (int k = 0; k < m_PoolSize; k++)
        {
            m_RandomPool[k] = k < m_CrownAmount ? CrownType.CROWN : k < m_BoxAmount ? CrownType.BOX : CrownType.NOTHING;
        }
    }

    /// <summary>
    /// The reshuffle of a run start or a revival (pooled levels only): crowns built from now on
    /// draw from slot 0, the HUD's flying icons go back to their rest pose, and one crown always
    /// ends in slot 8 or 9.
    /// </summary>
    public void RandomPool()
    {
        if (!getCrownRandomEanble())
        {
            return;
        }
        m_CrownIndex = 0;
        random2(m_RandomPool, m_PoolSize);
        ResetMoveIcons();
        AdjustPool();
    }

    /// <summary>The HUD's three flying icons back at their rest pose (at the panel, turned, ten times their size), hidden.</summary>
    private static void ResetMoveIcons()
    {
        for (int key = 0; key < 3; key++)
        {
            if (!GameHud.MoveIcons.TryGetValue(key, out GameObject? icon) || icon is null || icon.IsDestroyed)
            {
                continue;
            }
            Transform t = icon.Transform;
            t.LocalPosition = new Vector3(0f, 0f, 1f);
            t.LocalEulerAngles = new Vector3(0f, 180f, 0f);
            t.LocalScale = new Vector3(10f, 10f, 1f);
            icon.SetActive(false);
        }
    }

    /// <summary>Shuffles the first <paramref name="length"/> slots: from the end down, each swaps with one drawn at or before it.</summary>
    public void random2(CrownType[] array, int length)
    {
        for (int n = Math.Min(length, array.Length); n >= 2; n--)
        {
            int j = m_Random.Next(0, n);
            (array[n - 1], array[j]) = (array[j], array[n - 1]);
        }
    }

    /// <summary>Moves the a-th crown (a from 1 to 3) to slot 9, or to slot 8 one time in five.</summary>
    public void AdjustPool()
    {
        int a = m_Random.Next(1, 4);
        int b = m_Random.Next(0, 5);
        int target = b == 0 ? 8 : 9;
        int crowns = 0;
        for (int k = 0; k < m_PoolSize; k++)
        {
            if (m_RandomPool[k] != CrownType.CROWN || ++crowns != a)
            {
                continue;
            }
            (m_RandomPool[k], m_RandomPool[target]) = (m_RandomPool[target], m_RandomPool[k]);
            return;
        }
    }

    /// <summary>
    /// The outcome for the next crown the level builds; its slot is given back in
    /// <paramref name="CrownIndex"/>. Past the ten slots <see cref="CrownType.NOTHING"/>, the index staying at ten.
    /// </summary>
    public CrownType GetCrownTypeOnCreate(out int CrownIndex)
    {
        CrownIndex = m_CrownIndex;
        if (m_CrownIndex >= m_PoolSize)
        {
            return CrownType.NOTHING;
        }
        return m_RandomPool[m_CrownIndex++];
    }

    /// <summary>The outcome in a slot; <see cref="CrownType.NOTHING"/> outside the ten.</summary>
    public CrownType GetCrownType(int CrownIndex) =>
        CrownIndex < 0 || CrownIndex >= m_PoolSize ? CrownType.NOTHING : m_RandomPool[CrownIndex];

    /// <summary>A box's content: a shield one time in five, else a ball.</summary>
    public RewardType GetRewardType() => m_Random.Next(0, 5) == 0 ? RewardType.SHIELD : RewardType.BALL;

    private static int ClockSeed() => unchecked((int)Clock.UtcNow.Ticks);
}
