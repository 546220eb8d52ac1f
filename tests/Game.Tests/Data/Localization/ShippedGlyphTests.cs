using System.Text;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Data.Localization;

namespace Vantorelle.Game.Tests.Data.Localization;

/// <summary>Every character the language code can show has a glyph in the shipped fonts.</summary>
public sealed class ShippedGlyphTests : IDisposable
{
    public ShippedGlyphTests() => LocalModelManager.Reset();

    public void Dispose() => LocalModelManager.Reset();

    private static IEnumerable<string> AllTexts()
    {
        foreach (Language_languagetable r in LocalModelManager.Instance.GetLanguage_languagetableModelInstance().GetAllElements())
        {
            yield return string.Concat(r.english, r.spanish, r.chinesesimplified, r.chinesetraditional, r.japanese, r.french, r.german, r.italian, r.dutch, r.russian, r.arabic, r.korean);
        }
        foreach (Language_logogramtable r in LocalModelManager.Instance.GetLanguage_logogramtableModelInstance().GetAllElements())
        {
            yield return r.languageName;
        }
        foreach (Localizer.Translatable row in Localizer.Terms.Concat(Localizer.Lines))
        {
            yield return string.Concat(row.translations);
        }
        yield return string.Concat(Localizer.GetLanguages());
    }

    [Fact]
    public void TheFontsDrawEveryLanguageText()
    {
        string? folder = UIFontChain.FindFontFolder();
        Assert.NotNull(folder);
        UIFontChain fonts = UIFontChain.LoadDefault(folder!);

        var missing = new SortedSet<string>(StringComparer.Ordinal);
        foreach (string text in AllTexts())
        {
            string rest = text;
            while (!fonts.CoversAll(rest, out int codepoint))
            {
                string ch = char.ConvertFromUtf32(codepoint);
                missing.Add(ch + " U+" + codepoint.ToString("X4", System.Globalization.CultureInfo.InvariantCulture));
                rest = rest.Replace(ch, string.Empty, StringComparison.Ordinal);
            }
        }

        Assert.True(missing.Count == 0, "no glyph for: " + string.Join(", ", missing));
    }
}
