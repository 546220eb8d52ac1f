namespace Vantorelle.Tools.ContentLint;

/// <summary>The problems found so far, in the order the checks found them.</summary>
public sealed class LintReport
{
    public const string TableSourceFolder = "content/tables/";

    public const string PackagedTableFolder = "assets/Base/ExcelData/";

    private readonly List<LintProblem> _problems = new();

    public IReadOnlyList<LintProblem> Problems => _problems;

    /// <summary>A problem in the rows of a table: reported against the table's source, where it is mended.</summary>
    public void Table(string table, string subject, string message) => File(TableSource(table), subject, message);

    public void File(string file, string subject, string message) => _problems.Add(new LintProblem(file, subject, message));

    public static string TableSource(string table) => TableSourceFolder + table + ".tsv";

    public static string PackagedTable(string table) => PackagedTableFolder + table + ".bytes";
}
