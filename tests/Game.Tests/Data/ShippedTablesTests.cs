/*
 * Checks the packaged tables against one another and against ids the game code names, so that a
 * bad edit to the data fails here and not during play. The tests reach the tables through the
 * LocalModelManager taken in the constructor, which resets it first and again on disposal to keep
 * other tests' tables out. Most checks follow a reference from one table to a row of another, or
 * pin an id scheme that links them.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.App.Loading;
using Vantorelle.Game.Content.Errors;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Common.Clocks;

namespace Vantorelle.Game.Tests.Data;

/// <summary>The packaged tables, read from the assets folder as the game reads them.</summary>
public sealed class ShippedTablesTests : IDisposable
{
    /// <summary>
    /// Exactly eight hexadecimal digits; lower-case letters fail.
    /// </summary>
    private static readonly Regex Colour = new("^[0-9A-F]{8}$");

    /// <summary>
    /// Takes in any format after the number, so "{0:00}" is matched whole and a translation that
    /// writes "{0}" instead counts as different.
    /// </summary>
    private static readonly Regex Placeholder = new(@"\{\d+[^}]*\}");

    private readonly LocalModelManager _tables;

    public ShippedTablesTests()
    {
        // The reset has to come before Instance is read, or the test would hold the manager an
        // earlier test left behind.
        LocalModelManager.Reset();
        _tables = LocalModelManager.Instance;
    }

    public void Dispose() => LocalModelManager.Reset();

    private static int[] Ids<T>(IEnumerable<T> rows, Func<T, int> id) => rows.Select(id).ToArray();

    [Fact]
    public void EveryTableLoadsWithoutAMessage()
    {
        using var log = Log.Capture();
        // The getters are found by name through reflection, so a new table joins this check by
        // itself, but the expected 17 must then be raised. The row types differ, hence the cast to
        // the non-generic ICollection to read a count.
        var counts = typeof(LocalModelManager).GetMethods()
            .Where(m => m.Name.StartsWith("Get", StringComparison.Ordinal) && m.Name.EndsWith("ModelInstance", StringComparison.Ordinal))
            .Select(m => m.Invoke(_tables, null)!)
            .Select(f => ((System.Collections.ICollection)f.GetType().GetMethod("GetAllElements")!.Invoke(f, null)!).Count)
            .ToList();

        Assert.Empty(log.Lines);
        Assert.Equal(17, counts.Count);
        Assert.All(counts, c => Assert.True(c > 0));
    }

    [Fact]
    public void WorldsAreNumberedOneToFiftyThreeWithCardsNamesAndGroups()
    {
        var worlds = _tables.GetLevels_levelTableModelInstance().GetAllElements();
        var cards = _tables.GetLevels_LevelAttributeModelInstance().GetAllElements();
        var texts = _tables.GetLanguage_languagetableModelInstance();
        int[] all = Enumerable.Range(1, 53).ToArray();

        // Compared in table order without sorting, so a gap, a duplicate or a misplaced world
        // fails.
        Assert.Equal(all, Ids(worlds, w => w.id));
        Assert.All(worlds, w => Assert.True(w.crowns > 2 && w.diamonds > 0));
        Assert.Equal(all, Ids(cards, c => c.level));
        Assert.Equal(1, cards[0].id);
        foreach (Levels_LevelAttribute card in cards)
        {
            // World 1 takes its name from text 10001 and world 53 from text 10053.
            Assert.Equal(10000 + card.level, card.LanguageID);
            Assert.NotNull(texts.GetElementById(card.LanguageID));
            Assert.All(new[] { card.levelName, card.Disabled, card.levelNameEffect, card.EffectDisabled, card.wroldFront }, c => Assert.Matches(Colour, c));
            // The difficulty is a one-based number that may not exceed the number of level groups.
            Assert.InRange(card.LevelDifficulty, 1, _tables.GetLevels_LevelListModelInstance().GetAllElements().Count);
        }
        // The dashes separate single worlds and do not mean a range: "4-7" would give 4 and 7 but
        // not 5 and 6. Once sorted, the numbers must equal 1 to 53, so a world in two groups or in
        // none fails.
        int[] grouped = _tables.GetLevels_LevelListModelInstance().GetAllElements()
            .SelectMany(g => g.levelNumber.Split('-').Select(p => int.Parse(p, CultureInfo.InvariantCulture))).Order().ToArray();
        Assert.Equal(all, grouped);
    }

    [Fact]
    public void BallsRolesAndItemsAgree()
    {
        var balls = _tables.GetBalls_ballsTableModelInstance().GetAllElements();
        var roles = _tables.GetBalls_ballMessageModelInstance().GetAllElements();
        var items = _tables.GetProp_propModelInstance();
        var texts = _tables.GetLanguage_languagetableModelInstance();
        int[] kinds = Enumerable.Range(1, 13).ToArray();

        Assert.Equal(kinds, Ids(balls, b => b.id));
        // Ball 1 belongs to item 100 and ball 13 to item 112.
        Assert.All(balls, b => Assert.Equal(b.id + 99, b.prop_id));
        Assert.All(balls, b => Assert.InRange(int.Parse(b.probability, CultureInfo.InvariantCulture), 0, 100));
        // Sorted first, because the roles may stand in any order; only one role per ball kind is
        // required.
        Assert.Equal(kinds, Ids(roles, r => r.balltype).Order());
        Assert.All(roles, r => Assert.NotNull(texts.GetElementById(r.languageid)));
        Assert.All(roles, r => Assert.NotNull(texts.GetElementById(r.sublanguageid)));
        // The range yields 101 to 112, the items of balls 2 to 13.
        int[] expected = new[] { 1, 2, 3, 4, 5, 6, 12, 1014, 1015, 2001 }.Concat(Enumerable.Range(101, 12)).ToArray();
        Assert.All(expected, id => Assert.NotNull(items.GetElementById(id)));
        Assert.All(_tables.GetProp_productModelInstance().GetAllElements(), p => Assert.NotNull(items.GetElementById(p.prop_id)));
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 6 }, Ids(_tables.GetProp_tokensproductModelInstance().GetAllElements(), t => t.id));
    }

    [Fact]
    public void ErrorDialogsLanguagesAndCountries()
    {
        var texts = _tables.GetLanguage_languagetableModelInstance();
        var errors = _tables.GetError_errorTableModelInstance();
        var languages = _tables.GetLanguage_logogramtableModelInstance().GetAllElements();
        var countries = _tables.GetCountryList_countryModelInstance().GetAllElements();

        foreach (int id in new[] { 1000, 1001 })
        {
            Error_errorTable row = errors.GetElementById(id)!;
            Assert.Contains("{0}", row.notes, StringComparison.Ordinal);
            Assert.All(new[] { row.titleId, row.contentId, row.yesId }, t => Assert.NotNull(texts.GetElementById(t)));
        }
        Assert.Contains("{0}", texts.GetElementById(errors.GetElementById(1000)!.contentId)!.english, StringComparison.Ordinal);
        // The typeid is the zero-based language value and the row id is one higher. The codes are
        // compared in table order too, so typeid 3 must stay "zh_tw".
        Assert.Equal(Enumerable.Range(0, 12), languages.Select(l => l.typeid));
        Assert.All(languages, l => Assert.Equal(l.typeid + 1, l.id));
        Assert.Equal(new[] { "en", "es", "zh_cn", "zh_tw", "ja", "fr", "de", "it", "nl", "ru", "ar", "ko" }, languages.Select(l => l.logogram));
        Assert.Equal(countries.Count, countries.Select(c => c.code).Distinct().Count());
        Assert.All(new[] { "US", "CN", "DE", "BR", "JP", "ZA" }, code => Assert.Contains(countries, c => c.code == code));
    }

    [Fact]
    public void EveryTextHasTwelveLanguagesWithTheEnglishPlaceholders()
    {
        var rows = _tables.GetLanguage_languagetableModelInstance().GetAllElements();

        // These ids are constants in the game code, so removing one of their rows from the table
        // would leave that code without its text.
        int[] named = { LoadingController.LoadingTextId, ClockUtils.RechargeInTextId, TimeManager.MinutesWordId, TimeManager.SecondsWordId, ClockDial.SecondsWordId, ExceptionManager.InGameButtonTextId };
        Assert.All(named, id => Assert.Contains(rows, r => r.id == id));
        Assert.Contains("{0}", rows.Single(r => r.id == ClockUtils.RechargeInTextId).english, StringComparison.Ordinal);
        Assert.Equal(rows.Count, rows.Select(r => r.id).Distinct().Count());
        foreach (Language_languagetable row in rows)
        {
            string[] cells = { row.english, row.spanish, row.chinesesimplified, row.chinesetraditional, row.japanese, row.french, row.german, row.italian, row.dutch, row.russian, row.arabic, row.korean };
            // Sorted on both sides, so a translation may move placeholders to suit its grammar:
            // "{1} {0}" matches "{0} {1}", but "{0} {0}" does not.
            string[] marks = Placeholder.Matches(row.english).Select(m => m.Value).Order().ToArray();
            Assert.All(cells, cell => Assert.False(string.IsNullOrWhiteSpace(cell), "text " + row.id));
            Assert.All(cells, cell => Assert.Equal(marks, Placeholder.Matches(cell).Select(m => m.Value).Order().ToArray()));
        }
    }

    [Fact]
    public void ArabicTextsAreShippedInJoinedForms()
    {
        // Row 11 is Arabic; its own name is shown in the language list, so it is checked along
        // with the texts.
        var texts = _tables.GetLanguage_languagetableModelInstance().GetAllElements().Select(r => r.arabic)
            .Append(_tables.GetLanguage_logogramtableModelInstance().GetElementById(11)!.languageName);

        // This range holds the plain Arabic letters. Joined forms have code points of their own
        // outside it, so a single letter left unshaped is caught.
        Assert.All(texts, t => Assert.DoesNotContain(t, c => c is >= '\u0621' and <= '\u064A'));
        Assert.Equal("\uFE8D\uFEDF\uFECC\uFEAE\uFE91\uFEF4\uFE94", _tables.GetLanguage_logogramtableModelInstance().GetElementById(11)!.languageName);
    }
}
