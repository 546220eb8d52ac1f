using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Look;

/// <summary>
/// The roadside scenery: a ring of 31 slots, one a row, each holding a pooled block or nothing.
/// Blocks stand below the track plane (positive z) and rise towards it as the camera advances; the
/// oldest slot is placed anew at the far end whenever the camera crosses a whole row. Each palette
/// index has its own block settings (<see cref="blockData"/>); a theme switch sinks the blocks on
/// screen while new slots take the new theme. Nothing is configured on the lowest quality.
/// </summary>
public static partial class MidgroundManager
{
    public const float blockStartingPoint = -3f;
    public const float backgroundDepth = 30f;
    public const float worldCenter = 2.5f;
    public const float loweringTime = 2f;
    public const float loweringAmmountZ = 15f;
    public const float loweringAmmountY = 10f;

    /// <summary>One slot a row of the depth plus the row the ring starts in: 31, not 30.</summary>
    public const int ringSize = (int)backgroundDepth + 1;

    /// <summary>The block settings of each palette index, 0 to 94.</summary>
    public static readonly IReadOnlyList<BlockData> blockData = BuildBlockData();

    public static bool isInitialized;
    public static float blocksEnd;
    public static Block[]? blocks;
    public static float blocksLengthAsFloat;
    public static MathUtils.Index? currentBlock;
    public static MathUtils.Index? risingBlock;
    public static MathUtils.Index? currentWorldNum;
    public static float globalOffset;
    public static float lastPosition;

    static MidgroundManager() => EngineRuntime.Resetting += Reset;

    public static void Initialize(int worldIndex) => ConfigureMidground(worldIndex);

    public static void Initialize(int worldIndex, float offset) => ConfigureMidground(worldIndex, offset);

    /// <summary>
    /// Builds the ring (or, when built, gives every block back and rebuilds it) for a palette index,
    /// wrapped into 0..94, with its first slot three rows behind row 0 plus <paramref name="offset"/>.
    /// </summary>
    public static void ConfigureMidground(int worldIndex, float? offset = null)
    {
        if (!DeviceQualityChecker.QualityIsNotPour())
        {
            return;
        }
        globalOffset = offset ?? 0f;
        if (isInitialized && blocks is not null && currentWorldNum is not null)
        {
            currentWorldNum.Set(worldIndex);
            ClearBlocks();
        }
        else
        {
            blocks ??= new Block[ringSize];
            blocksLengthAsFloat = ringSize;
            currentWorldNum = new MathUtils.Index(0, blockData.Count - 1, worldIndex);
            currentBlock = new MathUtils.Index(0, ringSize - 1, 0);
            risingBlock = new MathUtils.Index(0, ringSize - 1, 0);
        }
        blocksEnd = blockStartingPoint;
        for (int k = 0; k < ringSize; k++)
        {
            // Slots are kept across configurations, so a rebuild makes no garbage.
            (blocks[k] ??= new Block()).init();
        }
        currentBlock!.Set(-1);
        isInitialized = true;
        lastPosition = Camera.Main is { } camera ? camera.Transform.Position.Y : 0f;
    }

    /// <summary>Gives every block back and marks the ring unconfigured; nothing when not configured.</summary>
    public static void TryClear()
    {
        if (!isInitialized)
        {
            return;
        }
        ClearBlocks();
        isInitialized = false;
    }

    /// <summary>Gives every slot's block back to its pool, hidden; the configured flag stays.</summary>
    public static void ClearBlocks()
    {
        if (blocks is null)
        {
            return;
        }
        for (int i = 0; i < blocks.Length; i++)
        {
            blocks[i]?.Clear();
        }
    }

    /// <summary>The settings new slots take now.</summary>
    internal static BlockData CurrentData => blockData[currentWorldNum?.Value ?? 0];

    /// <summary>Forgets the ring (the engine reset; the pooled objects go with the engine).</summary>
    public static void Reset()
    {
        isInitialized = false;
        blocksEnd = 0f;
        blocks = null;
        blocksLengthAsFloat = 0f;
        currentBlock = risingBlock = currentWorldNum = null;
        globalOffset = 0f;
        lastPosition = 0f;
        Block.ResetReports();
    }
}
