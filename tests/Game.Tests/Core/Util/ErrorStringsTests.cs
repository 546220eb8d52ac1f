/*
 * Pins the message texts that ErrorStrings builds, so a change of wording, spacing or punctuation
 * shows up as a failing test. Most messages are pairs in the Texts table, which one theory
 * compares word for word. Separate tests cover the parts that branch: the article, the empty
 * check, the two-variable null report, the button report and the type names. Only the button test
 * needs the headless engine, because it creates and destroys a GameObject.
 */
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Tests.Core.Util;

public class ErrorStringsTests
{
    /// <summary>
    /// The vowel check is case-sensitive, so "Apple" takes "a". Empty text is accepted and leaves
    /// the article with its trailing space.
    /// </summary>
    [Theory]
    [InlineData("apple", "an apple")]
    [InlineData("Apple", "a Apple")]
    [InlineData("tile", "a tile")]
    [InlineData("", "a ")]
    public void AnArticleOnlyForLowerCaseVowels(string text, string expected) => Assert.Equal(expected, ErrorStrings.An(text));

    /// <summary>
    /// Only null and zero-length text count as empty; a single space does not.
    /// </summary>
    [Fact]
    public void EmptyStringTests()
    {
        Assert.True(ErrorStrings.IsEmptyString(null));
        Assert.True(ErrorStrings.IsEmptyString(""));
        Assert.False(ErrorStrings.IsEmptyString(" "));
    }

    /// <summary>
    /// Each pair holds the built message and its expected text. IndexOutOfRange takes a length or
    /// an array and prints the last valid index, so length 3 reads "0 to 2", while ValueOutOfRange
    /// prints its limit unchanged, so 4 reads "0 to 4". In UnableToFind the first number is the
    /// expected count and the second the count found. An empty parent name drops the "under parent"
    /// ending. Vectors are printed with one decimal, so -0.26 becomes -0.3 and 12.06 becomes 12.1.
    /// </summary>
    public static TheoryData<string, string> Texts => new()
    {
        { ErrorStrings.NullButton(), "Error UHB - attempt to activate a null button" },
        { ErrorStrings.IndexOutOfRange(5, 3), "Error OOR - recieved an index with an invalid value of 5(outside range of 0 to 2)" },
        { ErrorStrings.IndexOutOfRange(5, "row", 3), "Error OOR - recieved an 'row' index with an invalid value of 5(outside range of 0 to 2)" },
        { ErrorStrings.IndexOutOfRange(-1, "row", new int[4]), "Error OOR - recieved an 'row' index with an invalid value of -1(outside range of 0 to 3)" },
        { ErrorStrings.ValueOutOfRange(7, "Show(number)", 4),
            "Error OOR - recieved a 'Show(number)' with a value of 7 out the expected range of 0 to 4  (variable type: System.Int32)" },
        { ErrorStrings.ValueUneven(3, "count"), "Error UEI - recieved uneven integer value of 3 for 'count'" },
        { ErrorStrings.ValueUneven(2.5f, "width"), "Error UEV - recieved uneven integer value of 2.5 for 'width'" },
        { ErrorStrings.FunctionAlreadyInitialized("Show", "Frames"), "Error AIN - attempt to initalize 'Frames.Show' more than once" },
        { ErrorStrings.FunctionNotInitialized("Hide", "Frame(Sequence/SequenceSet ParentClass)"),
            "Error NIN - attempt to call function 'Hide.Frame(Sequence/SequenceSet ParentClass)' befores it was full initialized" },
        { ErrorStrings.FunctionNotOverriden("ShowEntry", "Frames Parent Class"),
            "Error NOR - the function 'Frames Parent Class.ShowEntry' was NOT overriden by a subclass as expected" },
        { ErrorStrings.FunctionNotOverriden("ShowEntry"), "Error NOR - the function 'ShowEntry' was NOT overriden by a subclass as expected" },
        { ErrorStrings.Impossible(), "Error IMP - the impossible has happened!  REPENT!!" },
        { ErrorStrings.ActedAlreadyOn(3, "slot", "open"), "Error ACT - attempt to open already opened '3' named 'slot'  (variable type: System.Int32)" },
        { ErrorStrings.AttemptToAddDuplicate(4, "tile", "tiles"),
            "Error ARL - attempt to add ANOTHER 'tile' with a value of 4 to the list 'tiles', which already contained a 4   (variable type: System.Int32)" },
        { ErrorStrings.CaseUnhandled(2, "kind", "Build"),
            "Error UHA - a case statement in function named 'Build' does not yet contain code to handle the case of '2' for the variable named kind  (variable type: System.Int32)" },
        { ErrorStrings.ParseFailed<int>("x1", "speed"), "Erorr UPA - unable to parse 'speed's value of x1 into a System.Int32" },
        { ErrorStrings.ParseFailed<int>("x1", "speed", "3,x1"),
            "Erorr UPA - unable to parse part of 'speed's, specifically x1 into a System.Int32,(speed's whole value was '3,x1'" },
        { ErrorStrings.UnableToFind<GameObject>("Ball"), "Error UFD - unable to find a Vantorelle.Engine.Scene.GameObject using search-name 'Ball'" },
        { ErrorStrings.UnableToFind<int>("Ball", "Root"), "Error UFD - unable to find a System.Int32 under 'Root' using search-name 'Ball'" },
        { ErrorStrings.UnableToFind<int>("Ball", 3), "Error UFD - unable to find 3 System.Int32/s using search-name 'Ball'" },
        { ErrorStrings.UnableToFind<int>("Ball", 3, "Root"), "Error UFD - unable to find 3 System.Int32/s under 'Root' using search-name 'Ball'" },
        { ErrorStrings.UnableToFind<int>("Ball", 3, 1), "Error UFD - found 1 instead of 3 System.Int32/s using search-name 'Ball'" },
        { ErrorStrings.UnableToFind<int>("Ball", 3, 1, "Root"), "Error UFD - found 1 instead of 3 System.Int32/s under 'Root' using search-name 'Ball'" },
        { ErrorStrings.UnableToFindInList(9, "id", "ids"), "Error ULV - unable to find 'id' of value '9' under list named 'ids'  (variable type: System.Int32)" },
        { ErrorStrings.UnexpectedDuplicate(4, "tile", "tiles"), "Error DUP - a duplicate 'tile' value of 4 was found under 'tiles'  (variable type: System.Int32)" },
        { ErrorStrings.UnexpectedDuplicate(4, "tile", "tiles", 0),
            "Error DUP - a duplicate 'tile' value of 4 was found under 'tiles' at index 0  (variable type: System.Int32)" },
        { ErrorStrings.ValueNull<string?>(null, "label", ""), "Error NUL - recieved null System.String-type variable named 'label'" },
        { ErrorStrings.ValueNull<string?>(null, "label", "Hud"), "Error NUL - recieved null System.String-type variable named 'label' under parent Hud" },
        { ErrorStrings.ValuesUnequal(1, "a", 2, "b"),
            "Error UEQ - the variables 'a' and 'b' were NOT equal as expected(their values were 1 and 2 respectively,  (variable type: System.Int32)" },
        { ErrorStrings.ValueUnexpected(-1, "speed"), "Error EXV - recieved unexpected value for 'speed' of '-1'  (variable type: System.Int32)" },
        { ErrorStrings.ValueUnexpected(new System.Numerics.Vector3(1f, 1f, 0f), "alignOnly Vector"),
            "Error EXV - recieved unexpected value for 'alignOnly Vector' of '(1.0, 1.0, 0.0)'  (variable type: System.Numerics.Vector3)" },
        { ErrorStrings.ValueUnexpected(new System.Numerics.Vector2(-0.26f, 12.06f), "v"),
            "Error EXV - recieved unexpected value for 'v' of '(-0.3, 12.1)'  (variable type: System.Numerics.Vector2)" },
    };

    /// <summary>
    /// The messages are built while the theory data is read, so an exception in one builder affects
    /// the whole table and not just its own row.
    /// </summary>
    [Theory]
    [MemberData(nameof(Texts))]
    public void TextsComeOutWordForWord(string actual, string expected) => Assert.Equal(expected, actual);

    /// <summary>
    /// The report depends on how many of the two values are null: one names just that variable, two
    /// name both under a different code, and none reports the call itself.
    /// </summary>
    [Fact]
    public void TwoVariableNullReport()
    {
        Assert.Equal("Error NUL - recieved null System.String-type variable named 'second'",
            ErrorStrings.ValueNull<string?>("x", "first", null, "second", ""));
        // The parent wording here, "under parent named 'Hud'", differs from the single-variable
        // form in Texts, which reads "under parent Hud".
        Assert.Equal("Error NUL - recieved null System.String-type variable named 'second' under parent named 'Hud'",
            ErrorStrings.ValueNull<string?>("x", "first", null, "second", "Hud"));
        Assert.Equal("Error NLS - recieved two null System.String-type variables named 'first' and 'second'",
            ErrorStrings.ValueNull<string?>(null, "first", null, "second", null));
        // Only the beginning is compared, so the advice after "double check" may change without
        // failing this test.
        Assert.StartsWith("Error NNL - the function ErrorStrings.ValueNull was passed two NOT Null System.String-type variables named 'first' and 'second' - double check",
            ErrorStrings.ValueNull<string?>("x", "first", "y", "second", null));
    }

    [Fact]
    public void UncodedButtonNamesTheButtonsObject()
    {
        // The host is started before the GameObject is created.
        HeadlessHost.Start();
        var button = new GameObject("PlayButton");
        const string expected = "Error UHB - attempt to activate button named 'PlayButton' when no code has been written to handle what that button does when activated";
        Assert.Equal(expected, ErrorStrings.UncodedButton(button));
        // A Transform is reported under the name of its GameObject, so both overloads give the
        // same text.
        Assert.Equal(expected, ErrorStrings.UncodedButton(button.Transform));
        Assert.Equal(ErrorStrings.NullButton(), ErrorStrings.UncodedButton(null));
        // The C# reference is still set after the object is destroyed, yet the message must be the
        // null-button one. A plain reference comparison with null in UncodedButton would break
        // this.
        EngineObject.DestroyImmediate(button);
        Assert.Equal(ErrorStrings.NullButton(), ErrorStrings.UncodedButton(button));
    }

    /// <summary>
    /// System.Int32 contains no slash, so its name comes out whole. The flag decides only whether
    /// the text is put in brackets.
    /// </summary>
    [Fact]
    public void TypeNamesAreCutAtTheLastSlash()
    {
        Assert.Equal("(variable type: System.Int32)", ErrorStrings.TypeString<int>(true));
        // Here the type is inferred from the argument; the value 5 does not appear in the text.
        Assert.Equal("variable type: System.Int32", ErrorStrings.TypeString(5, false));
        Assert.Equal("System.Int32", ErrorStrings.ShortenedTypeString<int>(false));
    }
}
