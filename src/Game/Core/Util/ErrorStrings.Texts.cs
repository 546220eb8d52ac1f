/*
 * Words common programming faults as one line of text, each with a short code such as OOR or NIN
 * that groups related reports. The methods return the text and leave it to the caller to detect
 * the fault. Shorter overloads of IndexOutOfRange and ValueOutOfRange fill in a missing name or
 * lower bound and call the fullest form, which holds the wording. UncodedButton and
 * NoComponentFound take scene objects, so they test for null or destroyed ones before they read a
 * name.
 */
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Core.Util;

// The report texts by code: buttons, ranges, initialisation, overrides, duplicates, cases, lookups and values.
public static partial class ErrorStrings
{
    /// <summary>
    /// Also the answer of UncodedButton when no usable button remains, which is why both share the
    /// code UHB.
    /// </summary>
    public static string NullButton() => "Error UHB - attempt to activate a null button";

    /// <summary>The button may be given as its scene object, its transform or any of its components.</summary>
    public static string UncodedButton(EngineObject? unhandledButton)
    {
        // A null button matches neither type pattern and falls to the last arm, as does an engine
        // object of another kind.
        GameObject? owner = unhandledButton switch
        {
            GameObject gameObject => gameObject,
            Component component => OwnerOf(component),
            _ => null,
        };
        // Both are tested: a destroyed component counts as a null button even if its owner could
        // still be read. The Name access below relies on this check.
        if (IsAbsent(unhandledButton) || IsAbsent(owner))
        {
            return NullButton();
        }
        return Format(
            "Error UHB - attempt to activate button named '{0}' when no code has been written to handle what that button does when activated",
            owner!.Name);
    }

    /// <summary>
    /// arrayLength is a count, so the text shows arrayLength - 1 as the last valid index: index 5
    /// with minimum 0 and length 5 reads "0 to 4". The index itself is not checked.
    /// </summary>
    public static string IndexOutOfRange(int outOfRangeIndexValue, string? indexVariableName, int minValidIndex, int arrayLength)
    {
        if (IsEmptyString(indexVariableName))
        {
            return Format("Error OOR - recieved an index with an invalid value of {0}(outside range of {1} to {2})",
                outOfRangeIndexValue, minValidIndex, arrayLength - 1);
        }
        return Format("Error OOR - recieved an '{0}' index with an invalid value of {1}(outside range of {2} to {3})",
            indexVariableName, outOfRangeIndexValue, minValidIndex, arrayLength - 1);
    }

    public static string IndexOutOfRange(int outOfRangeIndexValue, int arrayLength) =>
        IndexOutOfRange(outOfRangeIndexValue, null, 0, arrayLength);

    public static string IndexOutOfRange(int outOfRangeIndexValue, string? indexVariableName, int arrayLength) =>
        IndexOutOfRange(outOfRangeIndexValue, indexVariableName, 0, arrayLength);

    /// <summary>
    /// With three ints the middle one is the minimum, while with two ints the second is the length.
    /// </summary>
    public static string IndexOutOfRange(int outOfRangeIndexValue, int minValidIndex, int arrayLength) =>
        IndexOutOfRange(outOfRangeIndexValue, null, minValidIndex, arrayLength);

    /// <summary>
    /// A null array counts as length 0, so the report reads "0 to -1" and does not throw.
    /// </summary>
    public static string IndexOutOfRange<T>(int outOfRangeIndexValue, T[]? array) =>
        IndexOutOfRange(outOfRangeIndexValue, null, 0, array?.Length ?? 0);

    public static string IndexOutOfRange<T>(int outOfRangeIndexValue, string? indexVariableName, T[]? array) =>
        IndexOutOfRange(outOfRangeIndexValue, indexVariableName, 0, array?.Length ?? 0);

    public static string IndexOutOfRange<T>(int outOfRangeIndexValue, int minValidIndex, T[]? array) =>
        IndexOutOfRange(outOfRangeIndexValue, null, minValidIndex, array?.Length ?? 0);

    public static string ValueOutOfRange<T>(T outOfRangeValue, string? outOfRangeVariableName, T rangeMinimumValue, T rangeMaximumValue) =>
        Format("Error OOR - recieved a '{0}' with a value of {1} out the expected range of {2} to {3}  {4}",
            outOfRangeVariableName, ValueText(outOfRangeValue), ValueText(rangeMinimumValue), ValueText(rangeMaximumValue), TypeString<T>(true));

    /// <summary>
    /// The lower bound is default(T), which is 0 for numbers: a value of 12 with maximum 10 reads
    /// "0 to 10". For a reference type it is null and prints as nothing.
    /// </summary>
    public static string ValueOutOfRange<T>(T outOfRangeValue, string? outOfRangeVariableName, T rangeMaximumValue) =>
        ValueOutOfRange(outOfRangeValue, outOfRangeVariableName, default(T)!, rangeMaximumValue);

    public static string ValueUneven(int unevenInteger, string? nameOfInteger) =>
        Format("Error UEI - recieved uneven integer value of {0} for '{1}'", unevenInteger, nameOfInteger);

    /// <summary>
    /// The wording matches the int form, so the code UEV is what tells a float report from an int
    /// one.
    /// </summary>
    public static string ValueUneven(float unevenFloat, string? nameOfFloat) =>
        Format("Error UEV - recieved uneven integer value of {0} for '{1}'", unevenFloat, nameOfFloat);

    public static string FunctionAlreadyInitialized(string? nameOfFunction) =>
        Format("Error AIN - attempt to initalize '{0}' more than once", nameOfFunction);

    /// <summary>
    /// The class is passed last but printed first: ("Init", "Door") reads 'Door.Init'.
    /// </summary>
    public static string FunctionAlreadyInitialized(string? nameOfFunction, string? nameOfClass) =>
        Format("Error AIN - attempt to initalize '{0}.{1}' more than once", nameOfClass, nameOfFunction);

    public static string FunctionNotInitialized(string? nameOfFunction) =>
        Format("Error NIN - attempt to call function '{0}' befores it was full initialized", nameOfFunction);

    /// <summary>Unlike the AIN and NOR texts, the function comes before the dot here.</summary>
    public static string FunctionNotInitialized(string? nameOfFunction, string? nameOfClass) =>
        Format("Error NIN - attempt to call function '{0}.{1}' befores it was full initialized", nameOfFunction, nameOfClass);

    public static string FunctionNotOverriden(string? nameOfFunction) =>
        Format("Error NOR - the function '{0}' was NOT overriden by a subclass as expected", nameOfFunction);

    public static string FunctionNotOverriden(string? nameOfFunction, string? nameOfClass) =>
        Format("Error NOR - the function '{0}.{1}' was NOT overriden by a subclass as expected", nameOfClass, nameOfFunction);

    public static string Impossible() => "Error IMP - the impossible has happened!  REPENT!!";

    /// <summary>
    /// The action is inserted twice, the second time with "ed" added, so pass a verb that takes a
    /// plain "ed": "unlock" reads "attempt to unlock already unlocked".
    /// </summary>
    public static string ActedAlreadyOn<T>(T alreadyActedVariable, string? variableName, string? actionDescription) =>
        Format("Error ACT - attempt to {0} already {0}ed '{1}' named '{2}'  {3}",
            actionDescription, ValueText(alreadyActedVariable), variableName, TypeString<T>(true));

    /// <summary>
    /// Placeholder {1} appears twice, so the value is shown both as the one added and as the one
    /// already in the list.
    /// </summary>
    public static string AttemptToAddDuplicate<T>(T variableTriedToAdd, string? nameOfVariable, string? nameOfListTriedToAddTo) =>
        Format("Error ARL - attempt to add ANOTHER '{0}' with a value of {1} to the list '{2}', which already contained a {1}   {3}",
            nameOfVariable, ValueText(variableTriedToAdd), nameOfListTriedToAddTo, TypeString<T>(true));

    /// <summary>
    /// An enum case prints as its member name, or as its number when no member has that value.
    /// </summary>
    public static string CaseUnhandled<T>(T unhandledCase, string? caseVariableName, string? nameOfFunction) =>
        Format("Error UHA - a case statement in function named '{0}' does not yet contain code to handle the case of '{1}' for the variable named {2}  {3}",
            nameOfFunction, ValueText(unhandledCase), caseVariableName, TypeString<T>(true));

    public static string NoComponentFound<T>(GameObject? searchedObject)
    {
        // A destroyed object takes this branch too, so its Name is not read.
        if (IsAbsent(searchedObject))
        {
            return Format("Error UFC - unable to look for a component of type {0} because the object to search under was null",
                FullTypeName(typeof(T)));
        }
        return Format("Error UFC - unable to find a component of type {0} under the object named '{1}'",
            FullTypeName(typeof(T)), searchedObject!.Name);
    }

    /// <summary>
    /// T has to be written out by the caller, and An supplies the article:
    /// ParseFailed&lt;int&gt;("x1", "count") ends in "a System.Int32".
    /// </summary>
    public static string ParseFailed<T>(string? unparsableString, string? nameOfStringVariable) =>
        Format("Erorr UPA - unable to parse '{0}'s value of {1} into {2}", nameOfStringVariable, unparsableString, An(FullTypeName(typeof(T))));

    /// <summary>
    /// The first argument is the piece that failed and the last is the whole text it was cut from;
    /// the variable name is printed twice.
    /// </summary>
    public static string ParseFailed<T>(string? unparsableString, string? nameOfStringVariable, string? wholeUnparsableString) =>
        Format("Erorr UPA - unable to parse part of '{0}'s, specifically {1} into {2},({0}'s whole value was '{3}'",
            nameOfStringVariable, unparsableString, An(FullTypeName(typeof(T))), wholeUnparsableString);

    /// <summary>
    /// A GameObject getter that throws InvalidOperationException is read as having no owner, so
    /// UncodedButton can still return a text. Other exceptions pass through to the caller.
    /// </summary>
    private static GameObject? OwnerOf(Component component)
    {
        try
        {
            return component.GameObject;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
