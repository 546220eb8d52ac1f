using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Game.Look;

public static partial class MidgroundManager
{
    /// <summary>The block settings of one theme: its templates, heights, side offsets and blank weight.</summary>
    public readonly struct BlockData
    {
        public readonly PrefabName[] Prefabs;
        public readonly float Height;
        public readonly float RiseHeight;
        public readonly float StartingHeight;
        public readonly int BlankChances;
        public readonly MathUtils.Range offsetRange;

        public BlockData(float height, float riseHeight, float minX, float maxX, int blankChances, params PrefabName[] prefabs)
        {
            Height = height;
            RiseHeight = riseHeight;
            StartingHeight = height + riseHeight;
            offsetRange = new MathUtils.Range(minX, maxX);
            BlankChances = blankChances;
            Prefabs = prefabs;
        }

        /// <summary>
        /// Draws a template (always, even for a blank), then the roll: 0 a block on the right (+1),
        /// 1 one on the left (−1), anything else a blank; a block's offset is drawn from the range.
        /// </summary>
        public PrefabName GetPrefab(out bool hasBlock, out float offset, out float direction)
        {
            PrefabName name = Prefabs[Randomizer.GetRandomIndex(Prefabs.Length)];
            int roll = Randomizer.GetRandomInt(0, BlankChances + 1);
            hasBlock = roll is 0 or 1;
            direction = roll == 0 ? 1f : roll == 1 ? -1f : 0f;
            offset = hasBlock ? offsetRange.Random * direction : 0f;
            return name;
        }
    }
}
