/*
 * Models a float interval that may lack a limit on either side, with queries, clamping, shifting
 * and text output. Construction, the Set methods and the Alter helpers behind Shift, Compress and
 * Expand finish in CalculateLength, which refreshes Length and the four presence flags. Queries
 * that need two numbers check HasValues before reading them, so the flags must match the ends;
 * change ends through those methods, since the property setters leave the flags as they are. Only
 * construction puts the ends in order.
 */
using System.Globalization;

namespace Vantorelle.Game.Core.Util;

public static partial class MathUtils
{
    /// <summary>
    /// A float interval whose ends may each be absent; an absent end never limits. Queries that
    /// need both ends answer -1 while one is missing.
    /// </summary>
    public class RangeNullable
    {
        public RangeNullable(float? min, float? max) => InitializeRange(min, max);

        /// <summary>
        /// The ints convert to float, which is exact for every int only up to 16,777,216 in size;
        /// beyond that an end may be rounded.
        /// </summary>
        public RangeNullable(int? min, int? max) => InitializeRange(min, max);

        public float? Min { get; set; }

        public float? Max { get; set; }

        /// <summary>
        /// The four flags differ for a half-open range: with Min 2 and no Max, HasValues is false,
        /// HasAValue true, HasNotValues true and HasNoValues false.
        /// </summary>
        public bool HasValues { get; set; }

        public bool HasAValue { get; set; }

        public bool HasNotValues { get; set; }

        public bool HasNoValues { get; set; }

        public float? Length { get; set; }

        public float Random => HasValues ? Randomizer.GetRandom(Min!.Value, Max!.Value) : -1f;

        /// <summary>
        /// The -1 can also be a true result, as for -3 to 1, so callers that must tell the cases
        /// apart check HasValues.
        /// </summary>
        public float Average => HasValues ? MathUtils.Average(Min!.Value, Max!.Value) : -1f;

        public float Distance => HasValues ? MathUtils.Distance(Min!.Value, Max!.Value) : -1f;

        public virtual bool Contains(float value) => HasWithin(value);

        public virtual bool Contains(float value, out bool wasBelow) => HasWithin(value, out wasBelow);

        public virtual bool Contains(float value, out float overshoot) => HasWithin(value, out overshoot);

        public virtual bool ContainsNot(float value) => HasNotWithin(value);

        public virtual bool ContainsNot(float value, out bool wasBelow) => HasNotWithin(value, out wasBelow);

        public virtual bool ContainsNot(float value, out float overshoot) => HasNotWithin(value, out overshoot);

        public virtual bool HasWithin(float value) => IsWithin(value, Min, Max);

        public virtual bool HasWithin(float value, out bool wasBelow) => IsWithin(value, Min, Max, out wasBelow);

        public virtual bool HasWithin(float value, out float overshoot) => IsWithin(value, Min, Max, out overshoot);

        public virtual bool HasNotWithin(float value) => !IsWithin(value, Min, Max);

        public virtual bool HasNotWithin(float value, out bool wasBelow) => !IsWithin(value, Min, Max, out wasBelow);

        public virtual bool HasNotWithin(float value, out float overshoot) => !IsWithin(value, Min, Max, out overshoot);

        public virtual bool HasBetween(float value) => IsBetween(value, Min, Max);

        public virtual bool HasBetween(float value, out bool wasBelow) => IsBetween(value, Min, Max, out wasBelow);

        public virtual bool HasBetween(float value, out float overshoot) => IsBetween(value, Min, Max, out overshoot);

        public virtual bool HasNotBetween(float value) => !IsBetween(value, Min, Max);

        public virtual bool HasNotBetween(float value, out bool wasBelow) => !IsBetween(value, Min, Max, out wasBelow);

        public virtual bool HasNotBetween(float value, out float overshoot) => !IsBetween(value, Min, Max, out overshoot);

        public virtual bool DoesBorder(float value) => MathUtils.DoesBorder(value, Min, Max);

        public virtual bool DoesNotBorder(float value) => !DoesBorder(value);

        public virtual float Clamped(float value) => Clamp(value, Min, Max);

        public virtual void SetMin(float? min)
        {
            Min = min;
            CalculateLength();
        }

        public virtual void SetMax(float? max)
        {
            Max = max;
            CalculateLength();
        }

        /// <summary>
        /// Unlike the constructors, this keeps the ends as given: Set(8, 2) leaves Min at 8 and Max
        /// at 2, with a Length of 6.
        /// </summary>
        public virtual void Set(float? min, float? max)
        {
            Min = min;
            Max = max;
            CalculateLength();
        }

        /// <summary>
        /// With Min 2, an amount of 3 gives 5; with no Min it gives 3 if shiftNull is true and
        /// leaves the end absent otherwise.
        /// </summary>
        public virtual void ShiftMin(float amount, bool shiftNull) => AlterMinBy(amount, shiftNull, false);

        public virtual void ShiftMax(float amount, bool shiftNull) => AlterMaxBy(amount, shiftNull, false);

        public virtual void Shift(float amount, bool shiftNull) => AlterBy(amount, amount, shiftNull, false, false);

        /// <summary>Moves both ends inwards by the amount (the ends are not reordered afterwards).</summary>
        public virtual void Compress(float amount, bool shiftNull) => AlterBy(amount, amount, shiftNull, false, true);

        /// <summary>Moves both ends outwards by the amount.</summary>
        public virtual void Expand(float amount, bool shiftNull) => AlterBy(amount, amount, shiftNull, true, false);

        public virtual void Shift(float minsAmmount, float maxsAmmount, bool shiftNull) =>
            AlterBy(minsAmmount, maxsAmmount, shiftNull, false, false);

        /// <summary>
        /// Each amount is measured inwards: 2 to 8 with amounts 1 and 3 becomes 3 to 5. Amounts of
        /// 5 and 5 make the ends cross, giving Min 7 and Max 3 with a Length of 4.
        /// </summary>
        public virtual void Compress(float minsAmmount, float maxsAmmount, bool shiftNull) =>
            AlterBy(minsAmmount, maxsAmmount, shiftNull, false, true);

        /// <summary>
        /// A negative amount moves its end inwards instead: 2 to 8 with 1 and -1 becomes 1 to 7.
        /// </summary>
        public virtual void Expand(float minsAmmount, float maxsAmmount, bool shiftNull) =>
            AlterBy(minsAmmount, maxsAmmount, shiftNull, true, false);

        public float ToPercent(float value, bool inverse = false) =>
            HasValues ? MathUtils.ToPercent(value, Min!.Value, Max!.Value, inverse) : -1f;

        public float FromPercent(float percent, bool inverse = false) =>
            HasValues ? MathUtils.FromPercent(percent, Min!.Value, Max!.Value, inverse) : -1f;

        public override string ToString() => ToString(false);

        public string ToString(bool includeLength)
        {
            if (HasNoValues)
            {
                return "Null";
            }
            // Length is shown only when both ends exist; a half-open range falls through to the
            // shorter text even when the length was asked for.
            if (HasValues && includeLength)
            {
                return string.Format(CultureInfo.InvariantCulture, "{0} to {1}, length: {2}", Min, Max, Length);
            }
            // Text spells out a missing end, as in "Null to 5"; a null passed to string.Format
            // would print as nothing.
            return string.Format(CultureInfo.InvariantCulture, "{0} to {1}", Text(Min), Text(Max));
        }

        protected void AlterMinBy(float amount, bool shiftNull, bool reverseShift)
        {
            Min = Altered(Min, amount, shiftNull, reverseShift);
            CalculateLength();
        }

        protected void AlterMaxBy(float amount, bool shiftNull, bool reverseShift)
        {
            Max = Altered(Max, amount, shiftNull, reverseShift);
            CalculateLength();
        }

        /// <summary>
        /// Both ends are replaced before the one recalculation, so Length is not worked out from a
        /// half-made change. Compress reverses only the max side and Expand only the min side.
        /// </summary>
        protected void AlterBy(float minsAmmount, float maxsAmmount, bool shiftNull, bool reverseShiftMin, bool reverseShiftMax)
        {
            Min = Altered(Min, minsAmmount, shiftNull, reverseShiftMin);
            Max = Altered(Max, maxsAmmount, shiftNull, reverseShiftMax);
            CalculateLength();
        }

        protected void CalculateLength()
        {
            // HasValues comes first because HasNotValues and the guarded Value reads below depend
            // on it.
            HasValues = Min.HasValue && Max.HasValue;
            HasAValue = Min.HasValue || Max.HasValue;
            HasNotValues = !HasValues;
            HasNoValues = !HasAValue;
            Length = HasValues ? Abs(Max!.Value - Min!.Value) : null;
        }

        private void InitializeRange(float? min, float? max)
        {
            // The negated test also swaps equal ends, which changes nothing. With one end missing
            // there is nothing to order, so RangeNullable(null, 3) keeps 3 as its Max.
            if (min.HasValue && max.HasValue && !(min.Value < max.Value))
            {
                (min, max) = (max, min);
            }
            Min = min;
            Max = max;
            CalculateLength();
        }

        // An absent end given shiftNull becomes the amount itself, also for a reversed alteration.
        private static float? Altered(float? end, float amount, bool shiftNull, bool reverseShift)
        {
            if (end.HasValue)
            {
                return reverseShift ? end.Value - amount : end.Value + amount;
            }
            return shiftNull ? amount : null;
        }

        private static string Text(float? end) =>
            end.HasValue ? end.Value.ToString(CultureInfo.InvariantCulture) : "Null";
    }
}
