using Vantorelle.Game.Data;
using Vantorelle.Tools.ContentLint.Checks;

namespace Vantorelle.Tools.ContentLint;

/// <summary>
/// Runs every content check over one <see cref="ContentSource"/>: the tables load cleanly and
/// agree with each other, the start-up configuration is complete and every text can be drawn.
/// </summary>
public static class ContentLinter
{
    private const string TableFolder = "Base/ExcelData/";

    public static IReadOnlyList<LintProblem> Run(ContentSource source)
    {
        var report = new LintReport();
        LocalModelManager.Reset();
        // The game asks for "Base/ExcelData/<table>"; the source answers by table name.
        LocalModelManager.Loader = path => source.Tables(path.StartsWith(TableFolder, StringComparison.Ordinal) ? path.Substring(TableFolder.Length) : path);
        try
        {
            var tables = new LintTables(LocalModelManager.Instance, report);
            WorldChecks.Run(tables, report);
            CarouselChecks.Run(tables, report);
            BallChecks.Run(tables, report);
            ItemChecks.Run(tables, report);
            TextChecks.Run(tables, source.TextUses(), report);
            LanguageChecks.Run(tables, report);
            ConfigChecks.Run(source.Config, report);
            if (source.Fonts is not null)
            {
                GlyphChecks.Run(tables, source.Fonts, source.Code(), report);
            }
        }
        finally
        {
            LocalModelManager.Reset();
        }
        return report.Problems;
    }
}
