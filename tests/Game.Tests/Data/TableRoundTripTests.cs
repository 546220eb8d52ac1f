/*
 * Encodes made-up rows with the table builder, feeds the bytes to the game's loader and compares
 * what comes back with what went in. Cell makes the text of each cell and Expected turns that same
 * text into the typed value the loaded row must hold. The theory runs once per schema and reaches
 * the table's types by reflection, while the second test reads one file through a model it creates
 * itself. Loader and the loaded tables are static, so they are reset around each case.
 */
using System.Globalization;
using System.Reflection;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Model;
using Vantorelle.Tools.TableBuilder;

namespace Vantorelle.Game.Tests.Data;

public sealed class TableRoundTripTests : IDisposable
{
    public TableRoundTripTests() => LocalModelManager.Reset();

    public void Dispose() => LocalModelManager.Reset();

    public static TheoryData<string> TableNames
    {
        get
        {
            var names = new TheoryData<string>();
            foreach (TableSchema schema in TableSchemas.All)
            {
                names.Add(schema.Name);
            }
            return names;
        }
    }

    /// <summary>Distinct values per column, so a column read in the wrong place shows.</summary>
    private static string Cell(TableColumn column, int index, int row) => column.Type switch
    {
        ColumnType.Int => index == 0 ? (row * 7).ToString(CultureInfo.InvariantCulture) : (row == 2 ? int.MinValue + index : index * 1000 - 3).ToString(CultureInfo.InvariantCulture),
        ColumnType.Float => (index + 0.25f * row).ToString("R", CultureInfo.InvariantCulture),
        _ => column.Name == "korean" ? "" : row == 2 ? "Zeile " + index + " «ü» 世界 \\n zwei" : column.Name + row,
    };

    /// <summary>
    /// Int and float cells are parsed back from their text; in other cells a backslash followed by
    /// n becomes a real line break, as in the row 2 texts.
    /// </summary>
    private static object Expected(TableColumn column, string cell) => column.Type switch
    {
        ColumnType.Int => int.Parse(cell, CultureInfo.InvariantCulture),
        ColumnType.Float => float.Parse(cell, CultureInfo.InvariantCulture),
        _ => cell.Replace("\\n", "\n", StringComparison.Ordinal),
    };

    [Theory]
    [MemberData(nameof(TableNames))]
    public void EveryColumnListSurvivesTheBuilderAndTheLoader(string name)
    {
        TableSchema schema = TableSchemas.Find(name)!;
        // The header takes lines[0], so data row 1 sits at lines[1] but comes back as rows[0].
        var lines = new List<string> { string.Join("\t", schema.Columns.Select(c => c.Name)) };
        for (int row = 1; row <= 2; row++)
        {
            lines.Add(string.Join("\t", schema.Columns.Select((c, i) => Cell(c, i, row))));
        }
        byte[] file = TableEncoder.Encode(schema, TsvTable.Parse(name, string.Join("\n", lines) + "\n"));
        LocalModelManager.Loader = path => path == "Base/ExcelData/" + name ? file : null;

        using var log = Log.Capture();
        // The table is known only by name here, so its accessor, list and lookup are called
        // through reflection; a renamed accessor fails at the null-forgiving call.
        object facade = typeof(LocalModelManager).GetMethod("Get" + name + "ModelInstance")!.Invoke(LocalModelManager.Instance, null)!;
        var rows = ((System.Collections.IEnumerable)facade.GetType().GetMethod("GetAllElements")!.Invoke(facade, null)!).Cast<object>().ToList();

        Assert.Empty(log.Lines);
        Assert.Equal(2, rows.Count);
        Type rowType = rows[0].GetType();
        // Properties declared on LocalBean itself are left out, and both sides are sorted, so this
        // compares the sets of names and not their order.
        Assert.Equal(schema.Columns.Select(c => c.Name).Order(StringComparer.Ordinal),
            rowType.GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(p => p.DeclaringType!.IsSubclassOf(typeof(LocalBean))).Select(p => p.Name).Order(StringComparer.Ordinal));
        for (int row = 1; row <= 2; row++)
        {
            string[] cells = lines[row].Split('\t');
            for (int c = 0; c < schema.Columns.Count; c++)
            {
                object? actual = rowType.GetProperty(schema.Columns[c].Name)!.GetValue(rows[row - 1]);
                // For an int column at index 3, row 1 holds 2997 and row 2 holds -2147483645.
                Assert.Equal(Expected(schema.Columns[c], cells[c]), actual);
            }
        }
        // The first column holds row * 7, so id 14 is the second row, and the lookup must hand out
        // the very object the list holds.
        Assert.Same(rows[1], facade.GetType().GetMethod("GetElementById")!.Invoke(facade, new object[] { 14 }));
    }

    [Fact]
    public void SecondReaderOfTheChineseChannelFileReadsTheSameRows()
    {
        TableSchema schema = TableSchemas.Find("LanguageCn_languagetable")!;
        // The row ends in a tab, which makes an empty last cell; korean is expected to read as an
        // empty string.
        string text = string.Join("\t", schema.Columns.Select(c => c.Name)) + "\n"
            + "5\tnote\ten\tes\tzh\ttw\tja\tfr\tde\tit\tnl\tru\tar\t\n";
        byte[] file = TableEncoder.Encode(schema, TsvTable.Parse("cn", text));
        LocalModelManager.Loader = path => path == "Base/ExcelData/LanguageCn_languagetable" ? file : null;

        var row = Assert.Single(new Language_cntableModel().GetAllElements());

        Assert.Equal((5, "zh", "ar", ""), (row.id, row.chinesesimplified, row.arabic, row.korean));
    }
}
