/*
 * Checks the content lint by the exact problem texts it gives, first on the repository's content
 * as it stands and then on copies with one thing changed. A copy is a ContentSource on which one
 * table, the start-up configuration or the scanned code has been replaced; LintFixture.Edit makes
 * the table bytes from an edited source, and LintFixture.Lint turns the problems found into
 * strings. The tests that go through LintFixture.Shipped leave the fonts out, while the glyph
 * tests start from ContentSource.FromRepository because they need them. LocalModelManager is
 * static, so it is reset after each case.
 */
using Vantorelle.Game.Data;
using Vantorelle.Tools.ContentLint;

namespace Vantorelle.Game.Tests.Data.Lint;

/// <summary>The content lint over the shipped content (as CI runs it) and over small broken copies of it.</summary>
public sealed class ContentLintTests : IDisposable
{
    /// <summary>
    /// The expected texts of ABrokenRowIsReportedOnItsSource leave this prefix out, and the
    /// assertion there puts it back in front.
    /// </summary>
    private const string Tables = "content/tables/";

    /// <summary>
    /// xUnit makes a new instance for each case, each line of a theory included, and disposes it
    /// afterwards. The reset therefore keeps a loader or tables set up for one broken copy from
    /// reaching the next case.
    /// </summary>
    public void Dispose() => LocalModelManager.Reset();

    /// <summary>
    /// The one test of the whole real content, so an edit to a table, a text, a font or a game
    /// string can make it fail without any change to the lint.
    /// </summary>
    [Fact]
    public void TheShippedContentHasNoProblems()
    {
        // Not LintFixture.Shipped, which takes the fonts away and with them the glyph check.
        string[] problems = LintFixture.Lint(ContentSource.FromRepository(LintFixture.Root));

        // True with a message instead of Empty, so that a failure lists the problems in full, one
        // on each line, below the command that repeats the run.
        Assert.True(problems.Length == 0, "run `dotnet run --project tools/ContentLint`:\n" + string.Join("\n", problems));
    }

    /// <summary>
    /// Each case names a table, the first cell of a row, a column, its new value and the problem
    /// expected. An empty column with a null value removes the row, and the id "+" appends the
    /// value as a whole line. References decide many values: world 17 has name text 10017, and ball
    /// 3 has role item 102, as balls 1 and 6 have 100 and 105. In Levels_LevelList "1-9-10" is a
    /// list, not a range: it puts world 10 into a second group, while "1" alone leaves world 9
    /// without one.
    /// </summary>
    [Theory]
    // Ids the game looks rows up by.
    [InlineData("Prop_product", "+", "", "20\tcopy\tcopy\t12\t1\t0\tx\tx\t0\t$1\t¥1", "Prop_product.tsv: product 20: 2 rows have this id; lookups by id see only the last")]
    [InlineData("Language_languagetable", "+", "", "19\tcopy\tx\tx\tx\tx\tx\tx\tx\tx\tx\tx\tx\tx", "Language_languagetable.tsv: text 19: 2 rows have this id; lookups by id see only the last")]
    // Worlds, their names, cards and groups.
    [InlineData("Levels_levelTable", "17", "", null, "Levels_levelTable.tsv: world 17: has no row")]
    [InlineData("Language_languagetable", "10017", "", null, "Levels_levelTable.tsv: world 17: name text 10017 has no row in Language_languagetable")]
    [InlineData("Levels_LevelAttribute", "17", "LanguageID", "10018", "Levels_LevelAttribute.tsv: card 17: LanguageID 10018 is not the name text of world 17 (10017)")]
    [InlineData("Levels_LevelAttribute", "17", "", null, "Levels_LevelAttribute.tsv: world 17: has no card")]
    [InlineData("Levels_LevelAttribute", "17", "LevelDifficulty", "6", "Levels_LevelAttribute.tsv: card 17: LevelDifficulty 6 has no group in Levels_LevelList (1 to 5)")]
    [InlineData("Levels_LevelList", "1", "levelNumber", "1-9-10", "Levels_LevelList.tsv: world 10: is in more than one difficulty group")]
    [InlineData("Levels_LevelList", "1", "levelNumber", "1", "Levels_LevelList.tsv: world 9: is in no difficulty group")]
    [InlineData("Levels_LevelList", "1", "levelNumber", "1-x", "Levels_LevelList.tsv: difficulty 1: levelNumber \"1-x\" is not world numbers joined by \"-\"")]
    [InlineData("Levels_LevelUnlimited", "1", "levelNumber", "54", "Levels_LevelUnlimited.tsv: row 1: levelNumber 54 is not a world (1 to 53)")]
    // Colour cells.
    [InlineData("Levels_LevelAttribute", "1", "levelName", "FFFFFF", "Levels_LevelAttribute.tsv: card 1: levelName \"FFFFFF\" is not a colour of eight hexadecimal digits RRGGBBAA")]
    [InlineData("Levels_LevelExperience", "2", "title_color", "#FFFFFFF", "Levels_LevelExperience.tsv: experience 2: title_color \"#FFFFFFF\" is not a colour of eight hexadecimal digits RRGGBBAA")]
    // Balls, roles, items and products.
    [InlineData("Balls_ballsTable", "3", "prop_id", "3", "Balls_ballsTable.tsv: ball 3: prop_id 3 is not the role item 102")]
    [InlineData("Prop_prop", "105", "", null, "Balls_ballMessage.tsv: role 6: role item 105 has no row in Prop_prop")]
    [InlineData("Prop_prop", "100", "", null, "Balls_ballsTable.tsv: ball 1: prop_id 100 has no row in Prop_prop")]
    [InlineData("Prop_prop", "105", "", null, "Balls_ballsTable.tsv: ball 6: prop_id 105 has no row in Prop_prop")]
    [InlineData("Balls_ballsTable", "2", "level_num", "3;23", "Balls_ballsTable.tsv: ball 2: level_num \"3;23\" is neither \"-1\" nor world numbers joined by \",\"")]
    [InlineData("Balls_ballMessage", "2", "languageid", "11999", "Balls_ballMessage.tsv: role 2: title text 11999 has no row in Language_languagetable")]
    [InlineData("Prop_product", "20", "prop_id", "13", "Prop_product.tsv: product 20: prop_id 13 has no row in Prop_prop")]
    [InlineData("Prop_product", "1026", "", null, "Prop_product.tsv: product 1026: has no row")]
    [InlineData("Prop_product", "2002", "", null, "Levels_LevelExperience.tsv: experience 2: product_id 2002 has no row in Prop_product")]
    [InlineData("Prop_prop", "4", "key", "prop_count_3", "Prop_prop.tsv: key \"prop_count_3\": is used more than once (items 3, 4); stored counts would overwrite each other")]
    [InlineData("Prop_tokensproduct", "6", "", null, "Prop_tokensproduct.tsv: goods 6: has no row")]
    [InlineData("Prop_unlock", "21", "unlock_prop", "13", "Prop_unlock.tsv: world 21: unlock_prop 13 has no row in Prop_prop")]
    [InlineData("Prop_unlock", "21", "unlock_level", "0", "Prop_unlock.tsv: world 21: unlock_level 0 is not a world (1 to 53)")]
    [InlineData("Prop_unlock", "48", "unlock_type", "2", "Levels_LevelExperience.tsv: experience 2: level 48 is an experience level, so its unlock_type in Prop_unlock must be 4 (tickets), not 2")]
    // Texts in twelve languages with the English placeholders.
    [InlineData("Language_languagetable", "19", "korean", "", "Language_languagetable.tsv: text 19: korean is empty")]
    [InlineData("Language_languagetable", "19", "spanish", "Próxima bola", "Language_languagetable.tsv: text 19: spanish lacks {0} of the English text")]
    [InlineData("Language_languagetable", "19", "french", "Balle {0} dans {1}", "Language_languagetable.tsv: text 19: french has {1}, which the English text lacks")]
    [InlineData("Language_languagetable", "19", "german", "Nächster Ball in {0} }", "Language_languagetable.tsv: text 19: german is not a valid format text (unpaired braces or a bad placeholder)")]
    [InlineData("Language_languagetable", "15", "", null, "Language_languagetable.tsv: text 15: has no row; the game asks for it in LoadingController.DisplayLoadingStage")]
    [InlineData("Language_languagetable", "242", "", null, "Language_languagetable.tsv: text 242: has no row; the game asks for it in BallManager.ChangeUseSwitchBall")]
    // Languages, countries and error dialogs.
    [InlineData("Language_logogramtable", "3", "typeid", "3", "Language_logogramtable.tsv: entry 3: id is not typeid + 1 (4); choosing it would select language 2")]
    [InlineData("Language_logogramtable", "3", "typeid", "3", "Language_logogramtable.tsv: language 2: has no entry")]
    [InlineData("Language_logogramtable", "4", "logogram", "zh", "Language_logogramtable.tsv: entry 4: logogram \"zh\" is not the code of language 3 (\"zh_tw\")")]
    [InlineData("CountryList_country", "2", "code", "AD", "CountryList_country.tsv: code \"AD\": is listed more than once (rows 1, 2)")]
    [InlineData("CountryList_country", "2", "code", "ae", "CountryList_country.tsv: row 2: code \"ae\" is not two capital letters")]
    [InlineData("Error_errorTable", "1001", "", null, "Error_errorTable.tsv: error 1001: has no row")]
    [InlineData("Error_errorTable", "1000", "contentId", "999", "Error_errorTable.tsv: error 1000: content text 999 has no row in Language_languagetable")]
    public void ABrokenRowIsReportedOnItsSource(string table, string id, string column, string? value, string expected)
    {
        // Edit itself asserts that the row and the column exist, so a case whose row has gone from
        // the shipped table fails there with the name of what is missing, and not here with an
        // unmatched text.
        string[] problems = LintFixture.Lint(LintFixture.Shipped.WithTable(table, LintFixture.Edit(table, id, column, value)));

        // Contains and not Equal, because one edit can break several rules. Removing item 105
        // gives a problem for role 6 and another for ball 6, and typeid 3 in entry 3 gives one for
        // the entry and one for language 2, so each has a case of its own.
        Assert.Contains(Tables + expected, problems);
    }

    /// <summary>
    /// Covers three kinds of unusable table: no file, a file that ends too early, and a file that
    /// reads well but holds no rows. Load problems name the packaged .bytes file, whereas row
    /// problems name the .tsv source.
    /// </summary>
    [Fact]
    public void ATableThatDoesNotLoadIsReportedOnItsPackagedFile()
    {
        // Taken from the packaged file and not encoded from the source, so that the cut below
        // falls in the bytes the game would load.
        byte[] items = File.ReadAllBytes(Path.Combine(LintFixture.Root, "assets/Base/ExcelData/Prop_prop.bytes"));

        // Null bytes stand for a table whose file is missing; the problem then carries the error
        // text of the model's own load.
        string[] missing = LintFixture.Lint(LintFixture.Shipped.WithTable("Prop_prop", null));
        // Three bytes fewer leave the last record incomplete, so its row is lost while the
        // complete rows before it stay.
        string[] cut = LintFixture.Lint(LintFixture.Shipped.WithTable("Prop_prop", items[..(items.Length - 3)]));
        // Four zero bytes are a record count of 0, which reads without error and is reported as
        // having no rows, not as failing to load.
        string[] empty = LintFixture.Lint(LintFixture.Shipped.WithTable("Error_errorTable", new byte[4]));

        Assert.Contains("assets/Base/ExcelData/Prop_prop.bytes: does not load: LCMD: ERROR: missing configuration table Base/ExcelData/Prop_prop", missing);
        // The rest of the text comes from the decoder and depends on where the data ends, so just
        // the start is compared.
        Assert.Contains(cut, p => p.StartsWith("assets/Base/ExcelData/Prop_prop.bytes: does not load: ", StringComparison.Ordinal));
        // The row checks go on after a failed load, with the rows that were read: item 2004 was
        // lost in the cut, so the product that refers to it is reported too.
        Assert.Contains("content/tables/Prop_product.tsv: product 2004: prop_id 2004 has no row in Prop_prop", cut);
        Assert.Contains("assets/Base/ExcelData/Error_errorTable.bytes: has no rows", empty);
        // The required ids are checked on an empty table as well, which gives a second problem
        // beside the one for the file.
        Assert.Contains("content/tables/Error_errorTable.tsv: error 1000: has no row", empty);
    }

    /// <summary>
    /// Each case replaces one piece of the shipped configuration with another, or the whole file
    /// when the first text is empty. The values cover a missing entry, a wrong JSON type, a number
    /// of digits that is off by one, a version with two parts instead of three, and an address with
    /// another scheme or ending.
    /// </summary>
    [Theory]
    [InlineData("\"cipherKey\": \"64739106\"", "\"cipherKey\": \"6473910\"", "\"cipherKey\": is missing or not 8 digits")]
    [InlineData("\"cipherIv\": \"90817263\"", "\"cipherIv\": \"9081726x\"", "\"cipherIv\": is missing or not 8 digits")]
    [InlineData("\"isRelease\": 1,", "", "\"isRelease\": is missing or not 0 or 1")]
    [InlineData("\"httpTestPath\": \"https://test-content.vantorelle.invalid/vt/\",", "\"httpTestPath\": 7,", "\"httpTestPath\": is missing or not an address")]
    [InlineData("\"httpBasePath\": \"https://content.vantorelle.invalid/vt/\",", "\"httpBasePath\": \"https://content.vantorelle.invalid/\",", "\"httpBasePath\": does not end in \"/vt/\"")]
    [InlineData("\"resourcesVersion\": \"1.0.0\",", "", "\"resourcesVersion\": is missing or not a version text")]
    [InlineData("\"resourcesVersion\": \"1.0.0\",", "\"resourcesVersion\": \"1.0\",", "\"resourcesVersion\": is missing or not a version text")]
    [InlineData("\"redeemHost\": \"https://redeem.vantorelle.invalid\",", "", "\"redeemHost\": is missing or not an address")]
    [InlineData("\"downloadHost\": \"https://download.vantorelle.invalid\",", "\"downloadHost\": \"ftp://x\",", "\"downloadHost\": is missing or not an address")]
    [InlineData("\"lotteryPage\": \"\"", "\"lotteryPage\": 3", "\"lotteryPage\": is missing or not an address")]
    [InlineData("", "[1]", "is not a JSON object")]
    [InlineData("", "{\"cipherKey\": ", "is not valid JSON: ")]
    public void ABrokenStartUpConfigurationIsReported(string from, string to, string expected)
    {
        string config = File.ReadAllText(Path.Combine(LintFixture.Root, ContentSource.ConfigFile));
        // Replace does nothing when it finds no match, so without this check a case whose text has
        // left the file would lint the unchanged configuration. An empty text is contained in
        // every string and passes.
        Assert.Contains(from, config, StringComparison.Ordinal);

        // string.Replace throws on an empty search text, so the cases for a whole file go round
        // it.
        string[] problems = LintFixture.Lint(LintFixture.Shipped.WithConfig(from.Length == 0 ? to : config.Replace(from, to, StringComparison.Ordinal)));

        // Compared by its start because the message for invalid JSON goes on with the details of
        // the parse error.
        Assert.Contains(problems, p => p.StartsWith(ContentSource.ConfigFile + ": " + expected, StringComparison.Ordinal));
    }

    [Fact]
    public void ACharacterWithoutAGlyphIsReportedWithItsTextAndLanguage()
    {
        // The new text keeps {0}, so the placeholder check stays quiet and the glyph is the one
        // thing wrong.
        ContentSource source = ContentSource.FromRepository(LintFixture.Root)
            .WithTable("Language_languagetable", LintFixture.Edit("Language_languagetable", "19", "japanese", "次のボールまで{0} \U00013000"));

        string[] problems = LintFixture.Lint(source);

        // Equal on the whole list also proves that the character is reported once, although it
        // takes two UTF-16 units in a C# string.
        Assert.Equal(new[] { "content/tables/Language_languagetable.tsv: text 19: japanese has no glyph in the shipped fonts for '\U00013000' U+13000" }, problems);
    }

    [Fact]
    public void ACharacterOfACodeStringWithoutAGlyphIsReportedWithItsFileAndLine()
    {
        const string code = "// \U00013000 in a comment is never drawn\n"
            + "string a = \"\U00013000\"; // \U00013000\n"
            + "char q = '\"'; string b = \"X \\u221E\";\n"
            + "string c = \"\\uE000\";\n";
        // The shipped tables and fonts stay in place, so problems can come just from this small
        // code text, under the path given with it.
        ContentSource source = ContentSource.FromRepository(LintFixture.Root).WithCode(("src/Game/Fixture.cs", code));

        string[] problems = LintFixture.Lint(source);

        Assert.Equal(new[]
        {
            "src/Game/Fixture.cs: line 2: a string has no glyph in the shipped fonts for '\U00013000' U+13000",
            "src/Game/Fixture.cs: line 4: a string has no glyph in the shipped fonts for '\uE000' U+E000",
        }, problems);
    }
}
