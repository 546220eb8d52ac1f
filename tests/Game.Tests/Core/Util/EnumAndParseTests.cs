/*
 * Pins the EnumUtils helpers that count, step through, parse and word-split enum members, and the
 * ParseUtils number parsers. The two private enums are the test data: Stage runs without a gap
 * from 0 to 4, while Gap skips 2. Failed parses are checked by the value they leave behind as well
 * as by their result.
 */
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Tests.Core.Util;

public class EnumAndParseTests
{
    private enum Stage
    {
        Reading = 0,
        TopRight = 1,
        Level2Boss = 2,
        Grooving = 3,
        Last = 4,
    }

    private enum Gap
    {
        A = 0,
        B = 1,
        D = 3,
    }

    /// <summary>
    /// Counting goes up from 0 and ends at the first missing value, so Gap has a maximum of 1 and
    /// its D is not reached; the step after B therefore wraps to A.
    /// </summary>
    [Fact]
    public void CountsAndNextValueStopAtTheFirstGap()
    {
        Assert.Equal((4, 5, 5f), (EnumUtils.MaxEnumAsInt<Stage>(), EnumUtils.TotalEnums<Stage>(), EnumUtils.TotalEnumsAsFloat<Stage>()));
        Assert.Equal(Stage.Reading, EnumUtils.GetNextEnum<Stage>(4, out bool wrapped));
        Assert.True(wrapped);
        Assert.Equal(Stage.Grooving, EnumUtils.GetNextEnum<Stage>(2, out wrapped));
        Assert.False(wrapped);

        Assert.Equal(1, EnumUtils.MaxEnumAsInt<Gap>());
        Assert.Equal(Gap.A, EnumUtils.NextEnum(Gap.B));
        // No member has the value 7, so the out value falls back to the member at 0.
        Assert.False(EnumUtils.CanParseToEnum(7, out Stage parsed));
        Assert.Equal(Stage.Reading, parsed);
    }

    [Fact]
    public void TextParseTakesNamesInAnyCaseAndNumbersWhenAllowed()
    {
        Assert.Equal(Stage.Grooving, EnumUtils.ParseToEnum<Stage>("grooving", out bool ok));
        Assert.True(ok);
        // Digits are matched against member values, and "3" still gives Grooving with the last
        // argument false.
        Assert.True(EnumUtils.CanParseToEnum("3", out Stage byName, false));
        Assert.Equal(Stage.Grooving, byName);
        Assert.True(EnumUtils.CanParseToEnum<Stage>("2", true, out bool wasNumber));
        Assert.True(wasNumber);
        Assert.False(EnumUtils.CanParseToEnum<Stage>("", true));
        Assert.True(EnumUtils.CannotParseToEnum<Stage>("Nope"));
    }

    [Fact]
    public void NamesSplitIntoWords()
    {
        Assert.Equal("Top Right", EnumUtils.ToString(Stage.TopRight, true));
        Assert.Equal("Level 2 Boss", EnumUtils.ToString(Stage.Level2Boss, true));
        Assert.Equal("Reading", EnumUtils.ToString(Stage.Reading, true));
        string? running = "";
        // The first word added to an empty text gets no leading space.
        EnumUtils.AddWord(ref running, "Word");
        Assert.Equal("Word", running);
    }

    /// <summary>
    /// Null or blank text leaves -1, while text that is no number leaves 0. A leading tab parses
    /// even without trimming.
    /// </summary>
    [Theory]
    [InlineData("  42 ", true, true, 42)]
    [InlineData("   ", true, false, -1)]
    [InlineData(null, true, false, -1)]
    [InlineData("4a", true, false, 0)]
    [InlineData("4 2", true, false, 0)]
    [InlineData("\t7", false, true, 7)]
    public void IntParse(string? text, bool trim, bool expected, int expectedValue)
    {
        Assert.Equal(expected, ParseUtils.CanParseToInt(text, trim, out int value));
        Assert.Equal(expectedValue, value);
    }

    /// <summary>
    /// The one-argument form goes through the int parser, so "2.5" gives null. Passing the second
    /// argument, true or false, selects real float parsing.
    /// </summary>
    [Fact]
    public void OneArgumentNullableFloatParsesAsAnInt()
    {
        Assert.Null(ParseUtils.ParseToNullableFloat("2.5"));
        Assert.Equal(2.5f, ParseUtils.ParseToNullableFloat("2.5", true));
        Assert.Equal(3f, ParseUtils.ParseToNullableFloat(" 3 "));
        Assert.Equal(1e3f, ParseUtils.ParseToNullableFloat("1e3", false));
    }
}
