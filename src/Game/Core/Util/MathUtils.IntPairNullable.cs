using System.Globalization;

namespace Vantorelle.Game.Core.Util;

public static partial class MathUtils
{
    /// <summary>An integer pair whose components may each be absent.</summary>
    public struct IntPairNullable
    {
        public int? nullableX;
        public int? nullableY;

        public IntPairNullable(int x)
        {
            nullableX = x;
            nullableY = null;
        }

        public IntPairNullable(int x, int y)
        {
            nullableX = x;
            nullableY = y;
        }

        public IntPairNullable(int? x)
        {
            nullableX = x;
            nullableY = null;
        }

        public IntPairNullable(int? x, int? y)
        {
            nullableX = x;
            nullableY = y;
        }

        /// <summary>The value, or 0 when absent; writing makes the component present.</summary>
        public int x
        {
            readonly get => nullableX ?? 0;
            set => nullableX = value;
        }

        public int y
        {
            readonly get => nullableY ?? 0;
            set => nullableY = value;
        }

        public readonly bool HasValueX => nullableX.HasValue;

        public readonly bool HasValueY => nullableY.HasValue;

        public readonly bool IsNotNullX => nullableX.HasValue;

        public readonly bool IsNotNullY => nullableY.HasValue;

        public readonly bool IsNullX => !nullableX.HasValue;

        public readonly bool IsNullY => !nullableY.HasValue;

        public readonly bool HasNotValueX => !nullableX.HasValue;

        public readonly bool HasNotValueY => !nullableY.HasValue;

        public readonly bool HasValues => nullableX.HasValue && nullableY.HasValue;

        public readonly bool IsNotNull => HasValues;

        public readonly bool HasAValue => nullableX.HasValue || nullableY.HasValue;

        public readonly bool HasOneValue => nullableX.HasValue != nullableY.HasValue;

        public readonly bool OneNull => HasOneValue;

        public readonly bool IsNull => !HasAValue;

        public readonly bool HasNoValues => !HasAValue;

        public readonly bool HasNull => !HasValues;

        public override readonly string ToString() =>
            IsNull ? "Null" : ComponentText(nullableX) + ", " + ComponentText(nullableY);

        internal static string ComponentText(int? value) =>
            value.HasValue ? value.Value.ToString(CultureInfo.InvariantCulture) : "NULL";
    }
}
