using System.Globalization;

namespace Vantorelle.Game.Core.Util.Anim;

/// <summary>
/// The developer error texts the frame switchers log, in the shared "Error XYZ - ..." shape;
/// kept here until the shared error-text library offers them.
/// </summary>
internal static class SwitcherErrors
{
    public static string FunctionNotInitialized(string nameOfFunction, string nameOfClass) =>
        "Error NIN - attempt to call function '" + nameOfFunction + "." + nameOfClass + "' befores it was full initialized";

    public static string FunctionNotOverriden(string nameOfFunction, string nameOfClass) =>
        "Error NOR - the function '" + nameOfClass + "." + nameOfFunction + "' was NOT overriden by a subclass as expected";

    public static string ValueOutOfRange(int outOfRangeValue, string outOfRangeVariableName, int rangeMinimumValue, int rangeMaximumValue) =>
        string.Format(
            CultureInfo.InvariantCulture,
            "Error OOR - recieved a '{0}' with a value of {1} out the expected range of {2} to {3}  {4}",
            outOfRangeVariableName,
            outOfRangeValue,
            rangeMinimumValue,
            rangeMaximumValue,
            "(variable type: " + typeof(int).FullName + ")");
}
