/*
 * Tests the composer's text inputs: the tab-separated style table, the .sfx sound definitions and
 * the pacing read from the world table. Malformed text must throw InvalidDataException with a
 * message that points to the mistake, while the repository's own tables are checked for
 * completeness and for known values.
 */
using Vantorelle.Tools.Composer;

namespace Vantorelle.Game.Tests.Music;

public sealed class MusicSourceTests
{
    private const string StyleHeader = "world\tkey\tmode\tprogression\tchordbars\tmelody\tarp\tpad\tsevenths\tdrums\tseed\n";

    /// <summary>
    /// Each row spoils one thing and leaves the rest valid, so the message can only come from that
    /// cell. The last row stops after the melody, which gives 6 of the 11 columns in StyleHeader.
    /// </summary>
    [Theory]
    [InlineData("1\tH\tminor\t1 6 3 7\t1\tlead\tpluck\tyes\tno\tfour\t5\n", "unknown key 'H'")]
    [InlineData("1\tC\taeolian\t1 6 3 7\t1\tlead\tpluck\tyes\tno\tfour\t5\n", "unknown mode 'aeolian'")]
    [InlineData("1\tC\tminor\t1 8\t1\tlead\tpluck\tyes\tno\tfour\t5\n", "scale degrees 1 to 7")]
    [InlineData("1\tC\tminor\t1 6\t1\tflute\tpluck\tyes\tno\tfour\t5\n", "lead, pluck or bell")]
    [InlineData("1\tC\tminor\t1 6\t1\tlead\tpluck\tyes\tno\twaltz\t5\n", "unknown drum family 'waltz'")]
    [InlineData("1\tC\tminor\t1 6\t1\tlead\n", "6 cells where 11")]
    public void BadStyleRowsSayWhatIsWrong(string row, string message)
    {
        var error = Assert.Throws<InvalidDataException>(() => MusicStyle.ReadTable(StyleHeader + row));
        Assert.Contains(message, error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The line number counts from 1 and includes the [layer] line, and the file name is the name
    /// given to Parse plus .sfx. A length may stand before the first layer, but a file without a
    /// layer is refused.
    /// </summary>
    [Theory]
    [InlineData("length = 0.2\n", "no [layer]")]
    [InlineData("pitch = 3\n[layer]\n", "Bad.sfx:1: unknown setting 'pitch'")]
    [InlineData("[layer]\nwave = organ\n", "Bad.sfx:2: unknown wave 'organ'")]
    [InlineData("[layer]\nfrom = high\n", "Bad.sfx:2: 'high' is not a number")]
    [InlineData("[layer]\nloud\n", "Bad.sfx:2: expected 'key = value'")]
    public void BadSoundFilesNameTheirLine(string text, string message)
    {
        var error = Assert.Throws<InvalidDataException>(() => SoundDefinition.Parse("Bad", text));
        Assert.Contains(message, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void EveryWorldHasAStyleOfItsOwn()
    {
        IReadOnlyList<MusicStyle> styles = ContentBuild.Styles(ContentBuild.FindRepoRoot(AppContext.BaseDirectory)!);

        Assert.Equal(Enumerable.Range(1, 53), styles.Select(s => s.World));
        // Worlds may share up to three of these four values; only the whole combination has to be
        // unique.
        var sounds = styles.Select(s => (s.Tonic, s.Mode, s.Drums, s.Melody)).ToList();
        Assert.Equal(sounds.Count, sounds.Distinct().Count());
    }

    [Fact]
    public void PacingFollowsTheWorldTable()
    {
        WorldPacing w2 = ContentBuild.Worlds(ContentBuild.FindRepoRoot(AppContext.BaseDirectory)!)[1];

        Assert.Equal((6.725f, 6.9375f, 1006), (w2.VelocityMin, w2.VelocityMax, w2.RowOfMaxVelocity));
        // Row 503 is half of 1006, so the speed is halfway: 6.725 + 0.2125 / 2 = 6.83125.
        Assert.Equal(6.83125f, w2.VelocityAt(503));
        // Row 503 at the mean of 6.725 and 6.83125 rows a second.
        Assert.Equal(2 * 503 / (6.725 + 6.83125), w2.TimeOf(503), 3);
        Assert.Equal(0f, w2.TimeOf(0));
    }
}
