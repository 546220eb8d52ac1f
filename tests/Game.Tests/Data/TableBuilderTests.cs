/*
 * Checks the tool that turns tab-separated sources into binary tables: its byte layout, its error
 * messages, its Arabic shaping, and that the committed files equal a fresh build.
 */
using Vantorelle.Tools.TableBuilder;

namespace Vantorelle.Game.Tests.Data;

public sealed class TableBuilderTests
{
    private static readonly TableSchema Schema = new("T", [new("id", ColumnType.Int), new("rate", ColumnType.Float), new("name", ColumnType.Text)]);

    [Fact]
    public void CommittedTableFilesMatchTheirSources()
    {
        string root = TableBuild.FindRepoRoot(AppContext.BaseDirectory)!;

        IReadOnlyList<string> stale = TableBuild.StaleTables(root, TableBuild.BuildAll(root));

        Assert.True(stale.Count == 0, "stale table files, run `dotnet run --project tools/TableBuilder`: " + string.Join(", ", stale));
    }

    [Fact]
    public void EncodesTheCountRecordLengthsAndEscapes()
    {
        // The byte order mark, the mixed line ends and the blank last line leave no trace in the
        // output.
        byte[] file = TableEncoder.Encode(Schema, TsvTable.Parse("t", "\uFEFFid\trate\tname\r\n-2\t1\ta\\tb\\\\\n\n"));

        // Numbers are big-endian, and lengths count their own two bytes: the text takes 2 + 4 = 6,
        // the record 2 + 4 + 4 + 6 = 16.
        Assert.Equal(new byte[] { 0, 0, 0, 1, 0, 16, 0xFF, 0xFF, 0xFF, 0xFE, 0x3F, 0x80, 0, 0, 0, 6, 0x61, 0x09, 0x62, 0x5C }, file);
    }

    [Theory]
    [InlineData("id\tname\trate\n", "t:1: header must be")]
    [InlineData("id\trate\tname\n1\t2\n", "t:2: 2 cells")]
    [InlineData("id\trate\tname\n1\t2\tx\n1.5\t2\tx\n", "t:3: column id: \"1.5\" is not a 32-bit integer")]
    [InlineData("id\trate\tname\n1\tNaN\tx\n", "t:2: column rate: \"NaN\" is not a finite number")]
    [InlineData("id\trate\tname\n1\t2\ta\\q\n", "t:2: column 3: unknown escape \\q")]
    public void BadSourcesNameTheirLine(string text, string message)
    {
        var error = Assert.Throws<TableSourceException>(() => TableEncoder.Encode(Schema, TsvTable.Parse("t", text)));

        Assert.StartsWith(message, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void RefusesATextTooLongForItsLength()
    {
        // "é" takes two bytes in UTF-8, so the text is over the byte limit with only about half as
        // many characters.
        string text = "id\trate\tname\n1\t2\t" + new string('é', TableEncoder.MaxTextBytes / 2 + 1) + "\n";

        Assert.Throws<TableSourceException>(() => TableEncoder.Encode(Schema, TsvTable.Parse("t", text)));
    }

    /// <summary>
    /// Lam and alef merge into one form, so four letters can become three. Text already shaped
    /// comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("العربية", "\uFE8D\uFEDF\uFECC\uFEAE\uFE91\uFEF4\uFE94")]
    [InlineData("سلام", "\uFEB3\uFEFC\uFEE1")]
    [InlineData("لا", "\uFEFB")]
    [InlineData("ثوانٍ {0}", "\uFE9B\uFEEE\uFE8D\uFEE5\u064D {0}")]
    [InlineData("ء ـبـ", "\uFE80 \u0640\uFE92\u0640")]
    [InlineData("Play 3", "Play 3")]
    [InlineData("\uFE8D\uFEDF", "\uFE8D\uFEDF")]
    public void ArabicIsWrittenInItsJoinedForms(string text, string shaped) =>
        Assert.Equal(shaped, Vantorelle.Engine.Ui.UIArabicShaper.Shape(text));
}
