using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Look;

// The per-frame step and the gradual theme switch.
public static partial class MidgroundManager
{
    /// <summary>
    /// Follows the camera's world y: crossing into a higher whole row recycles the oldest slot (one
    /// at most per update), then every slot rises by its place in the ring plus the fraction of y.
    /// </summary>
    public static void UpdateMidground(float y)
    {
        if (!isInitialized || blocks is null || currentBlock is null || risingBlock is null)
        {
            return;
        }
        int a = MathUtils.Floored(y);
        int b = MathUtils.Floored(lastPosition);
        lastPosition = y;
        if (a > b)
        {
            Block oldest = blocks[currentBlock.GetNext()];
            oldest.Clear();
            oldest.init();
        }
        float f = y - MathF.Truncate(y);
        risingBlock.Set(currentBlock);
        for (int i = 0; i < ringSize; i++)
        {
            blocks[risingBlock.Value].UpdateRise(i / blocksLengthAsFloat + f / blocksLengthAsFloat);
            risingBlock.GetPrevious();
        }
    }

    /// <summary>New slots take <paramref name="newWorldIndex"/>'s settings; the blocks on screen sink away.</summary>
    public static void StartGeneratingFor(int newWorldIndex)
    {
        if (!isInitialized || currentWorldNum is null)
        {
            return;
        }
        int last = blockData.Count - 1;
        if (newWorldIndex < 0 || newWorldIndex > last)
        {
            Log.Warning(string.Format(CultureInfo.InvariantCulture,
                "BGMN: ERROR: Attempt to StartGeneratingFor() new world num with a value of {0} - outside of value range 0 to {1}.  Indexing back within range",
                newWorldIndex, last));
        }
        currentWorldNum.Set(newWorldIndex);
        StartLoweringOld();
    }

    /// <summary>Starts the lowering of every block shown that is neither lowering nor lowered.</summary>
    public static void StartLoweringOld()
    {
        if (blocks is null)
        {
            return;
        }
        for (int i = 0; i < blocks.Length; i++)
        {
            blocks[i]?.StartLowering();
        }
    }
}
