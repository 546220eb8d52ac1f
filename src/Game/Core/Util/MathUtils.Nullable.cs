using System.Globalization;

namespace Vantorelle.Game.Core.Util;

// Reading optional numbers with a fallback.
public static partial class MathUtils
{
    public static float FromNullable(float? nullableFloat, float valueIfNull) => nullableFloat ?? valueIfNull;

    public static int FromNullableInt(int? nullableInt, int valueIfNull) => nullableInt ?? valueIfNull;

    public static string StringFromNullable(float? nullableFloat, string valueIfNull, string stringFormat) =>
        nullableFloat is float value ? value.ToString(stringFormat, CultureInfo.InvariantCulture) : valueIfNull;

    public static string StringFromNullableInt(int? nullableInt, string valueIfNull) =>
        nullableInt is int value ? value.ToString(CultureInfo.InvariantCulture) : valueIfNull;
}
