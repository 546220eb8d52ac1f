/*
 * Builds the scenery settings table that blockData holds from class initialization on.
 * BuildBlockData makes each distinct setting once, and Put and PutRange copy it into its palette
 * indices. A later write to an index would replace an earlier one, but here the lists and ranges
 * cover 0 to 94 without overlap.
 */
using static Vantorelle.Game.Level.Pools.PrefabName;

namespace Vantorelle.Game.Look;

// The block settings of the 95 palettes, in palette-index order. Rows that share settings share
// one value (its template list is never written).
public static partial class MidgroundManager
{
    private static BlockData[] BuildBlockData()
    {
        // Arguments run height, rise height, least and greatest side offset, blank weight,
        // templates; a block starts at height plus rise, here 20.
        var block1Sparse = new BlockData(5f, 15f, 0f, 12f, 4, Block1);
        var block2 = new BlockData(8f, 15f, 2f, 7f, 2, Block2);
        // With blank weight 0 no slot stays blank.
        var block3 = new BlockData(7.5f, 27f, 4f, 9f, 0, Block3L, Block3R);
        var block4 = new BlockData(7.75f, 21f, 0f, 10f, 12, Block4L, Block4R);
        var block1 = new BlockData(5f, 15f, 0f, 12f, 2, Block1);
        var block5 = new BlockData(8f, 15f, 2f, 7f, 2, Block5);
        var block8 = new BlockData(8f, 12f, 2f, 12f, 6, Block8L, Block8R);
        var mid9 = new BlockData(8f, 12f, 2f, 12f, 6, midground9, midground9);
        var mid10 = new BlockData(8f, 12f, 2f, 12f, 6, midground10L, midground10R);
        var mid11 = new BlockData(8f, 12f, 2f, 12f, 6, midground11L, midground11R);
        var mid12 = new BlockData(8f, 12f, 2f, 12f, 6, midground12L, midground12R);
        var mid13 = new BlockData(8f, 12f, 2f, 12f, 6, midground13L, midground13R);
        var mid14 = new BlockData(14f, 12f, 2f, 12f, 6, midground14);
        var mid15 = new BlockData(12f, 12f, 2f, 12f, 6, midground15);
        var mid16 = new BlockData(8f, 12f, 2f, 12f, 6, midground16);
        // Differs from mid13 only in height, so blocks start at 24 instead of 20.
        var mid13High = new BlockData(12f, 12f, 2f, 12f, 6, midground13L, midground13R);
        var mid19 = new BlockData(8f, 12f, 2f, 12f, 6, midground19, midground19);
        var block4Far = new BlockData(12f, 21f, 2f, 12f, 12, Block4L, Block4R);

        // The length sets the range palette indices wrap into; an entry left unfilled would have
        // null Prefabs and make GetPrefab throw.
        var table = new BlockData[95];
        Put(table, block1Sparse, 0, 9, 10, 39);
        Put(table, block2, 1, 5);
        Put(table, block3, 2);
        Put(table, block4, 3, 53);
        Put(table, block1, 4, 6, 20);
        Put(table, block5, 7, 8);
        Put(table, block8, 11);
        Put(table, mid9, 12, 13);
        Put(table, mid10, 14, 38);
        Put(table, mid11, 15);
        Put(table, mid12, 16);
        Put(table, mid13, 17, 18, 19, 28);
        Put(table, mid14, 21);
        Put(table, mid15, 22, 23, 26, 27);
        Put(table, mid16, 24, 25, 36, 37);
        // Stops at 52 because 53 takes block4.
        PutRange(table, mid16, 40, 52);
        PutRange(table, mid16, 54, 74);
        PutRange(table, mid16, 77, 94);
        PutRange(table, mid13High, 29, 32);
        Put(table, mid19, 33, 34, 35);
        Put(table, block4Far, 75, 76);
        return table;
    }

    /// <summary>
    /// Copies the struct, so the entries share one Prefabs array.
    /// </summary>
    private static void Put(BlockData[] table, BlockData data, params int[] indices)
    {
        foreach (int index in indices)
        {
            table[index] = data;
        }
    }

    /// <summary>
    /// Both ends are included: 29 to 32 fills four entries.
    /// </summary>
    private static void PutRange(BlockData[] table, BlockData data, int first, int last)
    {
        for (int index = first; index <= last; index++)
        {
            table[index] = data;
        }
    }
}
