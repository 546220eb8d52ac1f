/*
 * Builds a miniature repository in a temporary folder and runs the twin generator's steps on it:
 * TwinSource.Read parses and checks the asset tables, PoolTwins.Render turns them into text by
 * output path, and PoolTwins.Stale lists the paths whose files differ from that text. The
 * constructor writes the smallest valid set of tables, and each test then changes it.
 */
using Vantorelle.Game.Level.Pools;
using Vantorelle.Tools.PoolTables;

namespace Vantorelle.Game.Tests.Level.Pools;

public sealed class PoolTwinsTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "vantorelle-twins-" + Guid.NewGuid().ToString("N"));

    public PoolTwinsTests()
    {
        Write("assets/PrefabInfo/prefabNameToPath.txt", "101,Core/00_root\n208,Core/07_jump 1\n");
        Write("assets/PrefabInfo/prefabNameToPathNew.txt", "244,Level23/Enemies/166_Level23TileDown\n");
        Write("assets/BufferInfo/geoBuffer0.txt", "101,8,650\n");
    }

    /// <summary>
    /// Each case overwrites or adds a single file, so the refusal comes from that file alone. Kind
    /// 16 is one past PrefabType.Null at 15, and geoBuffer07 is refused although level 7 is in
    /// range, because the file name must be written without a leading zero.
    /// </summary>
    [Theory]
    [InlineData("assets/PrefabInfo/prefabNameToPath.txt", "101,a\n914,b\n",
        "PrefabInfo/prefabNameToPath: line 2: EnemyLv87GunLun is one of the newer templates; its line belongs in PrefabInfo/prefabNameToPathNew")]
    [InlineData("assets/PrefabInfo/prefabNameToPathNew.txt", "364,Core/gift\n",
        "PrefabInfo/prefabNameToPathNew: line 1: GIFT_08 is not one of the newer templates; its line belongs in PrefabInfo/prefabNameToPath")]
    [InlineData("assets/PrefabInfo/prefabNameToPath.txt", "25,Enemies/wyrm\n", "PrefabInfo/prefabNameToPath: line 1: Wyrm has no template")]
    [InlineData("assets/PrefabInfo/prefabNameToPath.txt", "600,Enemies/x\n", "PrefabInfo/prefabNameToPath: line 1: 600 is not a template name")]
    [InlineData("assets/BufferInfo/geoBuffer3.txt", "101,16,1\n", "BufferInfo/geoBuffer3: line 1: 16 is not a template kind")]
    [InlineData("assets/BufferInfo/geoBuffer54.txt", "101,8,1\n", "BufferInfo/geoBuffer54: not a pool table of the levels 0 to 53 (geoBuffer0 to geoBuffer53)")]
    [InlineData("assets/BufferInfo/geoBuffer07.txt", "101,8,1\n", "BufferInfo/geoBuffer07: not a pool table of the levels 0 to 53 (geoBuffer0 to geoBuffer53)")]
    public void LinesTheTwinsCannotHoldAreRefused(string file, string text, string message)
    {
        Write(file, text);

        Assert.Equal(message, Assert.Throws<PoolTableException>(() => TwinSource.Read(root)).Message);
    }

    [Fact]
    public void ATwinThatDiffersFromItsFileIsStale()
    {
        IReadOnlyDictionary<string, string> twins = PoolTwins.Render(TwinSource.Read(root));
        // The rendered paths are relative to the root, so writing them there makes every twin
        // fresh.
        foreach ((string path, string text) in twins)
        {
            Write(path, text);
        }
        Assert.Empty(PoolTwins.Stale(root, twins));
        Assert.Contains("[PrefabName.MoveJumpLeft] = \"Core/07_jump 1\",", twins[PoolTwins.OutputFolder + "/" + PoolTwins.CatalogueFile], StringComparison.Ordinal);

        // Changing one size from 650 to 651 must mark the pool table twin alone; the catalogue
        // twin does not depend on it.
        Write("assets/BufferInfo/geoBuffer0.txt", "101,8,651\n");

        Assert.Equal(new[] { PoolTwins.OutputFolder + "/" + PoolTwins.PoolTablesFile }, PoolTwins.Stale(root, PoolTwins.Render(TwinSource.Read(root))));
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    private void Write(string path, string text)
    {
        string file = Path.Combine(root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }
}
