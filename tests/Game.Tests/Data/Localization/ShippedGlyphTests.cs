using Vantorelle.Engine.Ui;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Tools.ContentLint.Checks;

namespace Vantorelle.Game.Tests.Data.Localization;

/// <summary>
/// Every character of the built-in translations has a glyph in the shipped fonts. The texts of
/// the tables are checked by the content lint (ContentLintTests), with the same glyph walk. The testers'
/// panel's captions are checked here too.
/// </summary>
public sealed class ShippedGlyphTests
{
    private static IEnumerable<string> BuiltInTexts()
    {
        foreach (Localizer.Translatable row in Localizer.Terms.Concat(Localizer.Lines))
        {
            yield return string.Concat(row.translations);
        }
        yield return string.Concat(Localizer.GetLanguages());
        yield return string.Concat(Vantorelle.Game.Run.Control.DebugPanel.Texts);
    }

    [Fact]
    public void TheFontsDrawEveryBuiltInTranslation()
    {
        string? folder = UIFontChain.FindFontFolder();
        Assert.NotNull(folder);
        UIFontChain fonts = UIFontChain.LoadDefault(folder!);

        var missing = new SortedSet<string>(BuiltInTexts().SelectMany(t => GlyphChecks.Missing(fonts, t)).Select(GlyphChecks.Describe), StringComparer.Ordinal);

        Assert.True(missing.Count == 0, "no glyph for: " + string.Join(", ", missing));
    }
}
