/*
 * Checks how TextLookups finds the text ids that code passes as constants, and how the lint
 * reports an id without a row. The nested AsksForTexts holds one example of each way to ask and is
 * scanned as a type, not run. The other tests look for known uses in the game itself and hand the
 * lint a made-up list of uses.
 */
using System.Collections;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Tools.ContentLint;
using Vantorelle.Tools.ContentLint.Checks;

namespace Vantorelle.Game.Tests.Data.Lint;

/// <summary>The text ids that compiled code asks for by a constant, as the content lint collects them.</summary>
public sealed class TextLookupsTests
{
    [Fact]
    public void ConstantIdsAreFoundThroughEveryHelperAndWhereTheyAreAsked()
    {
        // Equal fixes the order and the absence of extra entries too, so the helpers, whose id is
        // a parameter, must not appear as sites.
        IReadOnlyList<TextLookups.Use> uses = TextLookups.In([typeof(AsksForTexts)]);

        Assert.Equal(
            [
                new TextLookups.Use(7001, "AsksForTexts.Direct"),
                new TextLookups.Use(7002, "AsksForTexts.Direct"),
                new TextLookups.Use(7003, "AsksForTexts.InALambda"),
                new TextLookups.Use(7004, "AsksForTexts.InASequence"),
                new TextLookups.Use(7005, "AsksForTexts.ThroughHelpers"),
                new TextLookups.Use(7006, "AsksForTexts.ThroughHelpers"),
                new TextLookups.Use(7007, "AsksForTexts.ThroughHelpers"),
            ],
            uses);
    }

    [Fact]
    public void TheGameAsksForTheLotteryQuestionAndTheClockWordsByTheirConstants()
    {
        IReadOnlyList<TextLookups.Use> uses = TextLookups.InGame();

        Assert.Contains(new TextLookups.Use(242, "BallManager.ChangeUseSwitchBall"), uses);
        Assert.Contains(new TextLookups.Use(36, "UnlockViewModule.refreshClock"), uses);
        Assert.Contains(new TextLookups.Use(122, "RedeemViewModule.SendGet"), uses);
    }

    [Fact]
    public void AnIdWithoutARowIsReportedWithEverySiteThatAsksForIt()
    {
        // Text 1 has a row and gives no problem; the two uses of 424242 are joined into one, with
        // the sites in the order given.
        ContentSource source = LintFixture.Shipped.WithTextUses([new(1, "Menu.Title"), new(424242, "Shop.Open"), new(424242, "Shop.Close")]);

        Assert.Equal(["content/tables/Language_languagetable.tsv: text 424242: has no row; the game asks for it in Shop.Open, Shop.Close"], LintFixture.Lint(source));
    }

    private sealed class AsksForTexts
    {
        /// <summary>
        /// A const is compiled into the call as its value, so it must be found like a literal.
        /// </summary>
        private const int Named = 7002;

        private static LanguageManager Texts => Singleton<LanguageManager>.GetSingleton();

        public static string Direct() => Texts.GetInfoByID(7001) + Texts.GetInfoByID(LanguageType.German, Named);

        public static Func<string> InALambda() => () => Texts.GetInfoByID(7003);

        /// <summary>
        /// An iterator's body runs in a generated class, yet the use must carry this method's name.
        /// </summary>
        public static IEnumerator InASequence()
        {
            yield return null;
            yield return Texts.GetInfoByID(7004);
        }

        public string ThroughHelpers(int level) =>
            Text(7005) + OwnText(7006) + MenuTexts.Get(7007)
            // worked out as the game runs: not a constant, not seen
            + Text(10000 + level) + Text(level);

        private static string Text(int id) => Texts.GetInfoByID(id);

        /// <summary>
        /// 7006 passes through two helpers before it reaches GetInfoByID.
        /// </summary>
        private string OwnText(int id) => Text(id);
    }
}
