/*
 * Writes small pool and path tables into the fixture's temporary folder and reads them back
 * through BufferManager, checking both the values accepted and the exact text of each failure.
 * Every failure is a PoolTableException whose message starts with the resource name and, for a bad
 * row, the line. The fixture replaces the track's pool needs with none, so tables of one or two
 * rows pass.
 */
using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Game.Tests.Level.Pools;

public sealed class PoolTableReaderTests : PoolTableFixture
{
    /// <summary>
    /// All five texts hold the same two rows: a lone \r ends a line as \n does, spaces around a
    /// field are trimmed, a plus sign is accepted and fields past the third are ignored.
    /// </summary>
    [Theory]
    [InlineData("101,8,650\n0,0,100\n")]
    [InlineData("101,8,650\r\n0,0,100\r\n")]
    [InlineData("101,8,650\r0,0,100")]
    [InlineData("\n\n101,8,650\n\r\n\r0,0,100\n\n")]
    [InlineData(" 101 , 8 ,650,extra\n0,0,+100,7,7")]
    public void LineEndsBlankLinesAndExtraFieldsReadAlike(string text)
    {
        Table(12, text);

        Dictionary<PrefabName, BufferManager.GeoBuffer> pools = BufferManager.GetLevelBufferByLevelOnLoad(12);

        // Compared as a sequence, so the rows must also come back in table order.
        Assert.Equal(new[] { (PrefabName.Root, "Root.Root", 650), (PrefabName.TileX, "Ground.TileX", 100) },
            pools.Select(p => (p.Key, p.Value.Type.ToString(), p.Value.Size)));
        // Reading a table only describes the pools; nothing is filled yet.
        Assert.All(pools.Values, p => Assert.False(p.IsFilled));
        Assert.Equal(new[] { (PrefabName.Root, PrefabType.Root), (PrefabName.TileX, PrefabType.Ground) },
            BufferManager.GetPrefabNameByLevelOnLoad(12).Select(p => (p.Key, p.Value)));
    }

    [Theory]
    [InlineData(null, "BufferInfo/geoBuffer7: the table is missing")]
    [InlineData("101,8\n", "BufferInfo/geoBuffer7: line 1: 2 fields where 3 are needed")]
    [InlineData("101,8,650\n0,Ground,1\n", "BufferInfo/geoBuffer7: line 2: \"Ground\" is not a decimal number")]
    [InlineData("101,8,1.5\n", "BufferInfo/geoBuffer7: line 1: \"1.5\" is not a decimal number")]
    [InlineData("101,8,650\n0,0,20000000\n", "BufferInfo/geoBuffer7: line 2: a pool of 20000000 is outside 1 to 4096")]
    [InlineData("101,8,650\n0,0,-5\n", "BufferInfo/geoBuffer7: line 2: a pool of -5 is outside 1 to 4096")]
    [InlineData("101,8,650\n0,0,0\n", "BufferInfo/geoBuffer7: line 2: a pool of 0 is outside 1 to 4096")]
    [InlineData("101,8,650\r\n\r\n0,0,1\r\n101,8,2\r\n", "BufferInfo/geoBuffer7: line 4: Root is listed twice")]
    public void ABrokenPoolTableFailsNamingItsResource(string? text, string message)
    {
        if (text != null)
        {
            Table(7, text);
        }

        // Both readers must refuse a table with the same message, even the one that returns no
        // sizes.
        foreach (Action read in new Action[] { () => BufferManager.GetLevelBufferByLevelOnLoad(7), () => BufferManager.GetPrefabNameByLevelOnLoad(7) })
        {
            var error = Assert.Throws<PoolTableException>(read);
            Assert.Equal(message, error.Message);
            Assert.Equal("BufferInfo/geoBuffer7", error.Resource);
        }
    }

    [Fact]
    public void BothPathTablesReadIntoOneCatalogueWithPathsAsWritten()
    {
        PathTables("101,Core/00_root,ignored\r\n208,Core/07_jump 1\r\n", "\n244,Level23/Enemies/166_Level23TileDown\n");

        BufferManager.LoadPrefabPathsOnLoad();

        Assert.Equal(new Dictionary<PrefabName, string>
        {
            [PrefabName.Root] = "Core/00_root",
            [PrefabName.MoveJumpLeft] = "Core/07_jump 1",
            [PrefabName.EnemyLevel23TileDown] = "Level23/Enemies/166_Level23TileDown",
        }, BufferManager.prefabPathsOnLoad);
    }

    [Theory]
    [InlineData("101,Core/00_root\n", "244,a\n101,b\n", "PrefabInfo/prefabNameToPathNew: line 2: Root is listed twice")]
    [InlineData("101,Core/00_root\n101,again\n", "", "PrefabInfo/prefabNameToPath: line 2: Root is listed twice")]
    [InlineData("101\n", "", "PrefabInfo/prefabNameToPath: line 1: 1 fields where 2 are needed")]
    [InlineData("101,Core/00_root\n-7,x\n", "", "PrefabInfo/prefabNameToPath: line 2: -7 is not a template name")]
    [InlineData("101,Core/00_root\n", null, "PrefabInfo/prefabNameToPathNew: the table is missing")]
    public void ABrokenPathTableFailsNamingItsResource(string older, string? newer, string message)
    {
        Write(BufferManager.prefabPathTable, older);
        if (newer != null)
        {
            Write(BufferManager.prefabPathTableNew, newer);
        }

        var error = Assert.Throws<PoolTableException>(BufferManager.LoadPrefabPathsOnLoad);

        Assert.Equal(message, error.Message);
        // A failed load leaves no half-read catalogue behind.
        Assert.Null(BufferManager.prefabPathsOnLoad);
    }
}
