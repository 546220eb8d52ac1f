/*
 * Checks the committed art against what ArtBuild renders now, and the world look table against the
 * level table. The repository root, found upward from the test folder, is the base for the paths.
 * The remaining tests cover the comparison's tolerance, the total size on disk and the reader's
 * refusal of bad rows.
 */
using Vantorelle.Tools.ArtBuilder;

namespace Vantorelle.Art.Tests;

public sealed class ArtBuildTests
{
    private static readonly string Root = ArtBuild.FindRepoRoot(AppContext.BaseDirectory)!;

    // Every picture is rendered and compared, a quarter a case, so on a busy machine no one case
    // comes near the hang stop; together the four cover every output.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void CommittedPicturesMatchAFreshBuild(int quarter)
    {
        // The remainder of the index picks the case: output 6 falls to quarter 2, and each index
        // has exactly one remainder.
        IReadOnlyList<string> stale = ArtBuild.Stale(Root, ArtBuild.All(Root).Where((_, i) => i % 4 == quarter));

        Assert.True(stale.Count == 0, "stale pictures, run `dotnet run --project tools/ArtBuilder`: " + string.Join(", ", stale.Take(20)));
    }

    [Fact]
    public void APictureOffByMoreThanRoundingIsStaleAndAJsonIndexMustMatchExactly()
    {
        ArtBuild.Output show = ArtBuild.All(Root).First(o => o.Path.EndsWith("default_world.png", StringComparison.Ordinal));
        byte[] fresh = show.Render();
        using var bitmap = SkiaSharp.SKBitmap.Decode(fresh);
        SkiaSharp.SKColor c = bitmap.GetPixel(10, 10);
        // The direction depends on the value so that the byte cannot wrap: 255 becomes 253, and 0
        // becomes 2.
        bitmap.SetPixel(10, 10, c.WithRed((byte)(c.Red > 128 ? c.Red - 2 : c.Red + 2)));
        byte[] rounded = Raster.Png(bitmap);
        // Counts from the fresh colour c, not from the pixel just written, so the difference is 30
        // and not 28 or 32.
        bitmap.SetPixel(10, 10, c.WithRed((byte)(c.Red > 128 ? c.Red - 30 : c.Red + 30)));
        byte[] changed = Raster.Png(bitmap);

        Assert.True(ArtBuild.SamePicture(rounded, fresh));
        Assert.False(ArtBuild.SamePicture(changed, fresh));
        Assert.False(ArtBuild.SamePicture("{ \"a\": 1 }"u8.ToArray(), "{ \"a\": 2 }"u8.ToArray()));
    }

    [Fact]
    public void AllPicturesTogetherStayUnderEightMegabytes()
    {
        // A listed output that is missing on disk throws here, so the test also fails for an
        // absent file.
        long bytes = ArtBuild.All(Root).Sum(o => new FileInfo(Path.Combine(Root, o.Path)).Length);

        Assert.InRange(bytes, 1, 8L * 1024 * 1024);
    }

    [Fact]
    public void TheWorldLooksFollowTheLevelTableRowForRow()
    {
        // A shifted row would give every later world its neighbour's scenery.
        IReadOnlyList<WorldLook> looks = WorldLook.Read(Path.Combine(Root, "content", "art", "worlds.tsv"));
        // The first line is the header, and column 1 holds the name. The table may have more rows
        // than there are drawn worlds, hence the Take below.
        string[][] levels = File.ReadAllLines(Path.Combine(Root, "content", "tables", "Levels_levelTable.tsv"))
            .Skip(1).Select(l => l.Split('\t')).ToArray();

        Assert.Equal(Enumerable.Range(1, ArtBuild.Worlds), looks.Select(l => l.World));
        Assert.Equal(levels.Take(ArtBuild.Worlds).Select(c => c[1]), looks.Select(l => l.Name));
    }

    [Fact]
    public void AWorldRowWithAnUnknownMotifOrTooFewColumnsIsRefused()
    {
        string dir = Directory.CreateTempSubdirectory("art").FullName;
        try
        {
            string path = Path.Combine(dir, "worlds.tsv");
            File.WriteAllText(path, "# comment\n1\tFirst Steps\thills\ttrees\tsun\n");
            // The good row is read first, which shows that the comment line is skipped and that
            // the refusals below come from the rows' contents.
            Assert.Equal("trees", WorldLook.Read(path).Single().Near);
            // In turn: a misspelt motif, a row of four columns, and a row whose sixth column is
            // #zz.
            foreach (string bad in new[] { "1\tFirst Steps\thills\ttres\tsun\n", "1\tFirst Steps\thills\ttrees\n", "1\tx\thills\ttrees\tsun\t#zz\t0.3\n" })
            {
                File.WriteAllText(path, bad);
                Assert.Throws<InvalidDataException>(() => WorldLook.Read(path));
            }
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }
}
