/*
 * Words the outcome of a failed lookup or value check as one line of text and returns it, leaving
 * the checking to the caller. The wording comes from fixed templates filled through Format, so
 * numbers read the same under any culture. Values pass through ValueText, and types come from the
 * declared T, not from the object's runtime type. UnableToFind overloads that take a variable, and
 * UnexpectedDuplicate without an index, hand over to a fuller sibling. ValueNull for two variables
 * first decides which of them are absent, then words that case.
 */
namespace Vantorelle.Game.Core.Util;

// The report texts of failed searches, duplicates, null values, unequal and unexpected values.
public static partial class ErrorStrings
{
    /// <summary>
    /// No parameter mentions T, so the caller has to write it out, as in
    /// UnableToFind&lt;Door&gt;("front").
    /// </summary>
    public static string UnableToFind<T>(string? nameUsedToSearch) =>
        Format("Error UFD - unable to find a {0} using search-name '{1}'", ShortenedTypeString<T>(false), nameUsedToSearch);

    /// <summary>
    /// The variable only lets the compiler infer T; its value is dropped.
    /// </summary>
    public static string UnableToFind<T>(T unfoundVariable, string? nameUsedToSearch) => UnableToFind<T>(nameUsedToSearch);

    public static string UnableToFind<T>(string? nameUsedToSearch, string? parentSearchedUnder) =>
        Format("Error UFD - unable to find a {0} under '{1}' using search-name '{2}'",
            ShortenedTypeString<T>(false), parentSearchedUnder, nameUsedToSearch);

    public static string UnableToFind<T>(T unfoundVariable, string? nameUsedToSearch, string? parentSearchedUnder) =>
        UnableToFind<T>(nameUsedToSearch, parentSearchedUnder);

    public static string UnableToFind<T>(string? nameUsedToSearch, int expectedTotalToFind) =>
        Format("Error UFD - unable to find {0} {1}/s using search-name '{2}'", expectedTotalToFind, ShortenedTypeString<T>(false), nameUsedToSearch);

    /// <summary>
    /// The type of the third argument picks the overload: a string is the parent searched under, an
    /// int is the number found.
    /// </summary>
    public static string UnableToFind<T>(string? nameUsedToSearch, int expectedTotalToFind, string? parentSearchedUnder) =>
        Format("Error UFD - unable to find {0} {1}/s under '{2}' using search-name '{3}'",
            expectedTotalToFind, ShortenedTypeString<T>(false), parentSearchedUnder, nameUsedToSearch);

    /// <summary>
    /// The caller passes the expected total first, but the sentence starts with the found one:
    /// ("front", 3, 2) reads "found 2 instead of 3".
    /// </summary>
    public static string UnableToFind<T>(string? nameUsedToSearch, int expectedTotalToFind, int totalActuallyFound) =>
        Format("Error UFD - found {0} instead of {1} {2}/s using search-name '{3}'",
            totalActuallyFound, expectedTotalToFind, ShortenedTypeString<T>(false), nameUsedToSearch);

    public static string UnableToFind<T>(string? nameUsedToSearch, int expectedTotalToFind, int totalActuallyFound, string? parentSearchedUnder) =>
        Format("Error UFD - found {0} instead of {1} {2}/s under '{3}' using search-name '{4}'",
            totalActuallyFound, expectedTotalToFind, ShortenedTypeString<T>(false), parentSearchedUnder, nameUsedToSearch);

    /// <summary>
    /// A null value shows as nothing between the quotes, because ValueText turns null into an empty
    /// text.
    /// </summary>
    public static string UnableToFindInList<T>(T unlistedVar, string? varName, string? listName) =>
        Format("Error ULV - unable to find '{0}' of value '{1}' under list named '{2}'  {3}",
            varName, ValueText(unlistedVar), listName, TypeString<T>(true));

    public static string UnexpectedDuplicate<T>(T duplicateVariable, string? nameOfDuplicateVariable, string? nameOfListContainingDuplicate) =>
        UnexpectedDuplicate(duplicateVariable, nameOfDuplicateVariable, nameOfListContainingDuplicate, -1);

    public static string UnexpectedDuplicate<T>(
        T duplicateVariable, string? nameOfDuplicateVariable, string? nameOfListContainingDuplicate, int indexOfDuplicateVariable)
    {
        // Only -1 stands for an unknown index. Index 0 and other negative numbers are printed as
        // given.
        if (indexOfDuplicateVariable == -1)
        {
            return Format("Error DUP - a duplicate '{0}' value of {1} was found under '{2}'  {3}",
                nameOfDuplicateVariable, ValueText(duplicateVariable), nameOfListContainingDuplicate, TypeString<T>(true));
        }
        return Format("Error DUP - a duplicate '{0}' value of {1} was found under '{2}' at index {3}  {4}",
            nameOfDuplicateVariable, ValueText(duplicateVariable), nameOfListContainingDuplicate, indexOfDuplicateVariable, TypeString<T>(true));
    }

    /// <summary>The variable itself is not read: the text names its declared type and its name.</summary>
    public static string ValueNull<T>(T nullVar, string? nullVarName, string? parentName)
    {
        // The full type name is used here, where the two-variable form shortens it in its own
        // sentences. A parent made of blanks still counts as given.
        if (IsEmptyString(parentName))
        {
            return Format("Error NUL - recieved null {0}-type variable named '{1}'", FullTypeName(typeof(T)), nullVarName);
        }
        return Format("Error NUL - recieved null {0}-type variable named '{1}' under parent {2}", FullTypeName(typeof(T)), nullVarName, parentName);
    }

    public static string ValueNull<T>(
        T maybeNullVariable1, string? nameOfMaybeNullVariable1, T maybeNullVariable2, string? nameOfMaybeNullVariable2, string? parentName)
    {
        // IsAbsent also counts a destroyed engine object as null. A plain value type such as int
        // is never absent, so two of them end in the NNL text.
        bool firstAbsent = IsAbsent(maybeNullVariable1);
        bool secondAbsent = IsAbsent(maybeNullVariable2);
        string text;
        if (firstAbsent && secondAbsent)
        {
            text = Format("Error NLS - recieved two null {0}-type variables named '{1}' and '{2}'",
                ShortenedTypeString<T>(false), nameOfMaybeNullVariable1, nameOfMaybeNullVariable2);
        }
        else if (!firstAbsent && !secondAbsent)
        {
            // Neither value is absent, so the report points at the check that led the caller here.
            text = Format("Error NNL - the function ErrorStrings.ValueNull was passed two NOT Null {0}-type variables named '{1}' and '{2}'"
                + " - double check the error-handling functions that incorrectly said one of these values was null",
                ShortenedTypeString<T>(false), nameOfMaybeNullVariable1, nameOfMaybeNullVariable2);
        }
        else
        {
            // The parent is held back in this call because the return below adds it for all three
            // cases; passing it here would name it twice.
            text = firstAbsent
                ? ValueNull(maybeNullVariable1, nameOfMaybeNullVariable1, string.Empty)
                : ValueNull(maybeNullVariable2, nameOfMaybeNullVariable2, string.Empty);
        }
        return IsEmptyString(parentName) ? text : text + " under parent named '" + parentName + "'";
    }

    /// <summary>
    /// Nothing is compared here. Vectors print with one decimal, so two unequal ones can look
    /// alike: X values of 1.01 and 1.02 both read 1.0.
    /// </summary>
    public static string ValuesUnequal<T>(T firstVariable, string? nameOfFirstVariable, T secondVariable, string? nameOfSecondVariable) =>
        Format("Error UEQ - the variables '{0}' and '{1}' were NOT equal as expected(their values were {2} and {3} respectively,  {4}",
            nameOfFirstVariable, nameOfSecondVariable, ValueText(firstVariable), ValueText(secondVariable), TypeString<T>(true));

    public static string ValueUnexpected<T>(T unexpectedVar, string? varName) =>
        Format("Error EXV - recieved unexpected value for '{0}' of '{1}'  {2}", varName, ValueText(unexpectedVar), TypeString<T>(true));
}
