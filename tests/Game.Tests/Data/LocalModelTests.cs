/*
 * Checks how a table model reads its file: a record count, then that many records, with complete
 * rows kept when a later one is damaged. Load puts the given bytes behind LocalModelManager.Loader
 * and makes a ProbeModelImpl; the tests then compare its rows, ReadResult, Damage and the captured
 * log. Loader and FirstDamage are static, hence the reset before and after each case.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Data;

namespace Vantorelle.Game.Tests.Data;

public sealed class LocalModelTests : IDisposable
{
    public LocalModelTests() => LocalModelManager.Reset();

    public void Dispose() => LocalModelManager.Reset();

    private static ProbeModelImpl Load(byte[]? file)
    {
        // Any other path answers null, so a model that asked for the wrong name would fail as a
        // missing file.
        LocalModelManager.Loader = path => path == "Base/ExcelData/Probe_table" ? file : null;
        return new ProbeModelImpl();
    }

    private static string[] Names(ProbeModelImpl model) => model.GetAllElement().Select(r => r.id + ":" + r.name).ToArray();

    [Fact]
    public void RecordCountDecidesTheRowsAndTrailingBytesChangeNothing()
    {
        byte[] plain = new TableBytes().Int(2).Row(4, "four").Row(9, "nine").ToArray();
        // The count stays 2, so the third row, though well formed, must be left unread.
        byte[] trailing = new TableBytes().Int(2).Row(4, "four").Row(9, "nine").Row(11, "eleven").Raw(0xFF, 0x00, 0x01).ToArray();

        using var log = Log.Capture();
        ProbeModelImpl a = Load(plain);
        ProbeModelImpl b = Load(trailing);

        Assert.Equal(new[] { "4:four", "9:nine" }, Names(a));
        Assert.Equal(Names(a), Names(b));
        Assert.True(a.ReadResult && b.ReadResult);
        Assert.Null(a.Damage);
        Assert.Null(b.Damage);
        Assert.Null(LocalModelManager.FirstDamage);
        Assert.Equal("nine", a.GetElementById(9)?.name);
        Assert.Null(a.GetElementById(5));
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(-3, false)]
    [InlineData(0, true)] // exactly the four bytes of the count
    public void ZeroOrNegativeCountIsAnEmptyTableWithoutMessageTakenForDamage(int count, bool countOnly)
    {
        // Damage is set here although ReadResult is true and nothing is logged, so ReadResult
        // alone does not tell whether a table is usable.
        TableBytes file = new TableBytes().Int(count);
        if (!countOnly)
        {
            file.Row(1, "ignored");
        }

        using var log = Log.Capture();
        ProbeModelImpl model = Load(file.ToArray());

        Assert.True(model.ReadResult);
        Assert.Empty(model.GetAllElement());
        Assert.Empty(log.Lines);
        // The read answers as it always did, but the game cannot run on a table with no rows.
        Assert.Equal("the table counts " + count.ToString(System.Globalization.CultureInfo.InvariantCulture) + " records", model.Damage?.Message);
        Assert.Same(model.Damage, LocalModelManager.FirstDamage);
    }

    [Fact]
    public void TextLengthBelowTwoKeepsTheRowsBeforeAndFailsTheLoad()
    {
        // The length includes its own two bytes, so 1 is impossible and the end of record 3 is
        // unknown. Reading stops there, which is why the intact record 4 is lost too.
        byte[] file = new TableBytes().Int(4).Row(1, "one").Row(2, "two")
            .Short(0).Int(3).Short(1)           // record 3: a text length of 1
            .Row(4, "four").ToArray();

        using var log = Log.Capture();
        ProbeModelImpl model = Load(file);

        Assert.False(model.ReadResult);
        Assert.Equal(new[] { "1:one", "2:two" }, Names(model));
        Assert.Null(model.GetElementById(3));
        Assert.Null(model.GetElementById(4));
        string line = Assert.Single(log.Lines);
        Assert.Contains("Base/ExcelData/Probe_table", line, StringComparison.Ordinal);
        Assert.Contains("text length 1", line, StringComparison.Ordinal);
    }

    /// <summary>
    /// In the last case the length 9 promises seven bytes of text and one is there. The cases keep
    /// 0, 1 and 0 rows in turn, hence the upper bound in the assertion.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0, 0 })]                                   // shorter than the count
    [InlineData(new byte[] { 0, 0, 0, 2, 0, 0, 0, 0, 0, 1, 0, 2 })]       // one row, then nothing for the second
    [InlineData(new byte[] { 0, 0, 0, 1, 0, 0, 0, 0, 0, 1, 0, 9, 0x61 })] // text runs past the end
    public void DataEndingInsideARecordIsLoggedAndKeepsCompleteRows(byte[] file)
    {
        using var log = Log.Capture();
        ProbeModelImpl model = Load(file);

        Assert.False(model.ReadResult);
        Assert.True(model.GetAllElement().Count <= 1);
        Assert.Contains("ends at byte", Assert.Single(log.Lines), StringComparison.Ordinal);
    }

    [Fact]
    public void DuplicateIdsBothListInFileOrderAndTheLaterOneAnswers()
    {
        // The list keeps both rows with id 7, while the lookup by id holds one row for each id and
        // the later replaces the earlier.
        ProbeModelImpl model = Load(new TableBytes().Int(3).Row(7, "first").Row(2, "x").Row(7, "second").ToArray());

        Assert.Equal(new[] { "7:first", "2:x", "7:second" }, Names(model));
        Assert.Equal("second", model.GetElementById(7)?.name);
    }

    [Fact]
    public void MissingFileIsAnErrorNamingTheFile()
    {
        using var log = Log.Capture();
        ProbeModelImpl model = Load(null);

        Assert.False(model.ReadResult);
        Assert.Empty(model.GetAllElement());
        // Single also proves that a missing file is not reported a second time as damaged data.
        string error = Assert.Single(log.Errors);
        Assert.Equal("LCMD: ERROR: missing configuration table Base/ExcelData/Probe_table", error);
    }
}
