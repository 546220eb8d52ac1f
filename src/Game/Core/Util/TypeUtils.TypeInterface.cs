/*
 * Lets generic code calculate with and compare values of T. The constructor matches T once against
 * the supported types and keeps the result in storedType; the operations then switch on it, take
 * the concrete value out through the As helpers and put results back into T through From. An
 * unsupported T is logged at construction, and its operations answer a default, 0 or false instead
 * of throwing.
 */
using System.Globalization;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Core.Util;

public static partial class TypeUtils
{
    /// <summary>The supported kinds; <see cref="Null"/> marks an unsupported one.</summary>
    public enum StoredType
    {
        Integer = 0,
        IntegerPair = 1,
        Float = 2,
        String = 3,
        Bool = 4,
        Null = 5,
    }

    /// <summary>Per-kind arithmetic and comparison for a T fixed at construction.</summary>
    public class TypeInterface<T>
    {
        protected readonly StoredType storedType;

        /// <summary>
        /// Matches the exact type only: an enum, a long or a nullable int is unsupported, even
        /// though its values could be converted.
        /// </summary>
        public TypeInterface()
        {
            Type type = typeof(T);
            if (type == typeof(float))
            {
                storedType = StoredType.Float;
            }
            else if (type == typeof(int))
            {
                storedType = StoredType.Integer;
            }
            else if (type == typeof(MathUtils.IntPair))
            {
                storedType = StoredType.IntegerPair;
            }
            else if (type == typeof(string))
            {
                storedType = StoredType.String;
            }
            else if (type == typeof(bool))
            {
                storedType = StoredType.Bool;
            }
            else
            {
                // Runs before a derived constructor has set its own fields.
#pragma warning disable CA2214
                TryDebugError("create");
#pragma warning restore CA2214
                // Must be set explicitly, because an unassigned field would read as 0, which is
                // Integer.
                storedType = StoredType.Null;
            }
        }

        public StoredType Kind => storedType;

        /// <summary>
        /// Text gives null and bool gives false through the last arm. For text this still works as
        /// a start for SumOf, since joining null and "a" gives "a".
        /// </summary>
        public T GetZeroValue() => storedType switch
        {
            StoredType.Integer => From(0),
            StoredType.IntegerPair => From(new MathUtils.IntPair(0, 0)),
            StoredType.Float => From(0f),
            _ => default!,
        };

        public T GetOneValue() => storedType switch
        {
            StoredType.Integer => From(1),
            StoredType.IntegerPair => From(new MathUtils.IntPair(1, 1)),
            StoredType.Float => From(1f),
            StoredType.Bool => From(true),
            _ => default!,
        };

        /// <summary>
        /// The numeric kinds use -1. Text and bool fall to their defaults, null and false, which
        /// equal their zero values, so for them the sentinel cannot be told from zero.
        /// </summary>
        public T GetSentinalValue() => storedType switch
        {
            StoredType.Integer => From(-1),
            StoredType.IntegerPair => From(new MathUtils.IntPair(-1, -1)),
            StoredType.Float => From(-1f),
            _ => default!,
        };

        /// <summary>
        /// Text and bool have no magnitude and are not passed through: the answer is their default,
        /// so "abc" gives null.
        /// </summary>
        public T AbsOf(T value) => storedType switch
        {
            StoredType.Integer => From(MathUtils.AbsInt(AsInt(value))),
            StoredType.IntegerPair => From(new MathUtils.IntPair(MathUtils.AbsInt(AsPair(value).x), MathUtils.AbsInt(AsPair(value).y))),
            StoredType.Float => From(MathUtils.Abs(AsFloat(value))),
            _ => default!,
        };

        /// <summary>
        /// Int sums wrap on overflow: int.MaxValue plus 1 gives int.MinValue. Texts are joined in
        /// argument order, and bools combine by AND, so the result is true only when both are.
        /// </summary>
        public T SumOf(T firstValue, T secondValue) => storedType switch
        {
            StoredType.Integer => From(unchecked(AsInt(firstValue) + AsInt(secondValue))),
            StoredType.IntegerPair => From(new MathUtils.IntPair(
                unchecked(AsPair(firstValue).x + AsPair(secondValue).x), unchecked(AsPair(firstValue).y + AsPair(secondValue).y))),
            StoredType.Float => From(AsFloat(firstValue) + AsFloat(secondValue)),
            StoredType.String => From(AsString(firstValue) + AsString(secondValue)),
            StoredType.Bool => From(AsBool(firstValue) && AsBool(secondValue)),
            _ => default!,
        };

        /// <summary>Int kinds divide truncating toward zero (callers never divide them by zero).</summary>
        public T Divide(T dividee, T divider) => storedType switch
        {
            StoredType.Integer => From(AsInt(dividee) / AsInt(divider)),
            StoredType.IntegerPair => From(new MathUtils.IntPair(AsPair(dividee).x / AsPair(divider).x, AsPair(dividee).y / AsPair(divider).y)),
            StoredType.Float => From(AsFloat(dividee) / AsFloat(divider)),
            _ => default!,
        };

        /// <summary>
        /// A pair is reduced to one number, the sum of its halves: (3, 4) divided by 2 gives 3.5.
        /// The cast comes before the addition, so large halves do not wrap. A zero divider gives
        /// infinity or NaN rather than an exception, as the division is done in float.
        /// </summary>
        public float DivideByIntAsFloat(T dividee, int divider) => storedType switch
        {
            StoredType.Integer => AsInt(dividee) / (float)divider,
            StoredType.IntegerPair => ((float)AsPair(dividee).x + AsPair(dividee).y) / divider,
            StoredType.Float => AsFloat(dividee) / divider,
            _ => 0f,
        };

        /// <summary><see cref="DivideByIntAsFloat"/> converted back: an int rounds to the nearest, halves to even.</summary>
        public T DivideByInt(T dividee, int divider) =>
            storedType == StoredType.Null ? default! : Convert<float, T>(DivideByIntAsFloat(dividee, divider));

        /// <summary>
        /// Pairs compare by the sum of their halves and texts by length, not alphabetically. (1, 5)
        /// and (2, 4) both sum to 6, so neither is smaller or larger although they differ; false
        /// both ways does not mean equal. Bools have no order and give false.
        /// </summary>
        public bool IsSmaller(T firstValue, T secondValue) => storedType switch
        {
            StoredType.Integer => AsInt(firstValue) < AsInt(secondValue),
            StoredType.IntegerPair => PairSum(firstValue) < PairSum(secondValue),
            StoredType.Float => AsFloat(firstValue) < AsFloat(secondValue),
            StoredType.String => TextLength(firstValue) < TextLength(secondValue),
            _ => false,
        };

        public bool IsLarger(T firstValue, T secondValue) => storedType switch
        {
            StoredType.Integer => AsInt(firstValue) > AsInt(secondValue),
            StoredType.IntegerPair => PairSum(firstValue) > PairSum(secondValue),
            StoredType.Float => AsFloat(firstValue) > AsFloat(secondValue),
            StoredType.String => TextLength(firstValue) > TextLength(secondValue),
            _ => false,
        };

        /// <summary>
        /// Pairs add the magnitudes of their halves: (-3, 1) counts as 4 and (2, 1) as 3, so the
        /// first is not smaller here, while IsSmaller compares -2 with 3 and says it is.
        /// </summary>
        public bool IsAbsSmaller(T firstValue, T secondValue) => storedType switch
        {
            StoredType.Integer => MathUtils.AbsInt(AsInt(firstValue)) < MathUtils.AbsInt(AsInt(secondValue)),
            StoredType.IntegerPair => PairAbsSum(firstValue) < PairAbsSum(secondValue),
            StoredType.Float => MathUtils.Abs(AsFloat(firstValue)) < MathUtils.Abs(AsFloat(secondValue)),
            StoredType.String => TextLength(firstValue) < TextLength(secondValue),
            _ => false,
        };

        /// <summary>
        /// Texts have no sign, so for them this gives the same answer as IsLarger.
        /// </summary>
        public bool IsAbsLarger(T firstValue, T secondValue) => storedType switch
        {
            StoredType.Integer => MathUtils.AbsInt(AsInt(firstValue)) > MathUtils.AbsInt(AsInt(secondValue)),
            StoredType.IntegerPair => PairAbsSum(firstValue) > PairAbsSum(secondValue),
            StoredType.Float => MathUtils.Abs(AsFloat(firstValue)) > MathUtils.Abs(AsFloat(secondValue)),
            StoredType.String => TextLength(firstValue) > TextLength(secondValue),
            _ => false,
        };

        /// <summary>
        /// Called from the constructor, so an override may run before its own class's constructor
        /// body and can rely only on field initializers and T.
        /// </summary>
        public virtual void TryDebugError(string debugAction) =>
            Log.Error(string.Format(CultureInfo.InvariantCulture,
                "PCPM: ERROR: Attempt to {0} a NumericInterface of type '{1}'.   However, this specific type of NmericInterface which has not yet been configured",
                debugAction, typeof(T).FullName));

        /// <summary>
        /// Boxes the value and unboxes it as T, which needs the exact type: From(0) throws when T
        /// is float. Each switch arm must therefore pass a value of its own kind, such as 0f for
        /// Float.
        /// </summary>
        protected static T From<M>(M value) => (T)(object)value!;

        /// <summary>
        /// Goes through a type pattern because C# has no direct cast from an open T to int. Another
        /// type gives 0 instead of an exception, so a wrong switch arm would go unnoticed; the
        /// other As helpers behave alike with their own defaults.
        /// </summary>
        protected static int AsInt(T value) => value is int i ? i : 0;

        protected static float AsFloat(T value) => value is float f ? f : 0f;

        protected static MathUtils.IntPair AsPair(T value) => value is MathUtils.IntPair p ? p : default;

        protected static string? AsString(T value) => value as string;

        protected static bool AsBool(T value) => value is bool b && b;

        /// <summary>
        /// A null text counts as length 0, so comparing one does not throw.
        /// </summary>
        private static int TextLength(T value) => AsString(value)?.Length ?? 0;

        private static int PairSum(T value) => AsPair(value).x + AsPair(value).y;

        /// <summary>
        /// Takes each magnitude before adding, so opposite signs do not cancel: (-3, 3) gives 6,
        /// where PairSum gives 0.
        /// </summary>
        private static int PairAbsSum(T value) => MathUtils.AbsInt(AsPair(value).x) + MathUtils.AbsInt(AsPair(value).y);
    }
}
