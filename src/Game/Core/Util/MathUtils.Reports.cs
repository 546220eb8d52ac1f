using System.Globalization;

namespace Vantorelle.Game.Core.Util;

// The library's own log texts: lines begin with the tag "MTUT".
public static partial class MathUtils
{
    internal const string MathLogTag = "MTUT";

    internal static string UnexpectedValueText(string variableName, int value) =>
        "EXV: recieved unexpected value for '" + variableName + "' of '" + value.ToString(CultureInfo.InvariantCulture) + "'";
}
