/*
 * Holds an int interval with its length and lazily made float copies of its ends, and answers
 * membership, wrapping and percent questions about it. The queries pass Min and Max to the static
 * MathUtils methods, so the rules on open and closed ends live there. The Set and Shift methods
 * store an end, drop the matching float copy and recompute Length, which keeps the three in step;
 * a plain property write skips that upkeep. The stepping methods end in Shifted, which wraps a
 * result that leaves the range.
 */
using System.Globalization;

namespace Vantorelle.Game.Core.Util;

public static partial class MathUtils
{
    /// <summary>
    /// An int interval. In index mode both ends count towards <see cref="Length"/>. The ends are
    /// stored as passed; the property setters store alone.
    /// </summary>
    public class RangeInt
    {
        /// <summary>
        /// Null means that MinAsFloat must convert Min on its next read; SetMin and SetMinMax put
        /// it back to null.
        /// </summary>
        protected float? minFloat;
        protected float? maxFloat;
        /// <summary>
        /// Adds one to Length and touches nothing else: the membership tests ignore it.
        /// </summary>
        protected bool indexMode;

        public RangeInt()
        {
        }

        public RangeInt(int max) : this(0, max, false)
        {
        }

        public RangeInt(int min, int max) : this(min, max, false)
        {
        }

        /// <summary>
        /// Here max is the last index, not a count: RangeInt(4, true) covers 0 to 4 with a Length
        /// of 5.
        /// </summary>
        public RangeInt(int max, bool indexMode) : this(0, max, indexMode)
        {
        }

        public RangeInt(int min, int max, bool indexMode) => InitializeIntRange(min, max, indexMode);

        public int Min { get; set; }

        public int Max { get; set; }

        public int Length { get; set; }

        /// <summary>A random int from <see cref="Min"/> to <see cref="Max"/> inclusive.</summary>
        public int Random => Randomizer.GetRandomInt(Min, Max);

        /// <summary>The float copy of <see cref="Min"/>, made on first read; writing stores into the copy alone.</summary>
        public float MinAsFloat
        {
            get => minFloat ??= Min;
            set => minFloat = value;
        }

        /// <summary>
        /// A value written here lasts until SetMax or SetMinMax clears the copy, after which the
        /// next read converts Max again.
        /// </summary>
        public float MaxAsFloat
        {
            get => maxFloat ??= Max;
            set => maxFloat = value;
        }

        public int GetRandomWithin() => Random;

        /// <summary>
        /// Contains follows an override of HasWithin, but HasNotWithin calls the static test
        /// directly, so a subclass changing one must change the other to keep them opposites.
        /// </summary>
        public virtual bool Contains(int value) => HasWithin(value);

        public virtual bool Contains(int value, out bool wasBelow) => HasWithin(value, out wasBelow);

        public virtual bool Contains(int value, out int overshoot) => HasWithin(value, out overshoot);

        public virtual bool ContainsNot(int value) => HasNotWithin(value);

        public virtual bool ContainsNot(int value, out bool wasBelow) => HasNotWithin(value, out wasBelow);

        public virtual bool ContainsNot(int value, out int overshoot) => HasNotWithin(value, out overshoot);

        public virtual bool HasWithin(int value) => IsWithin(value, Min, Max);

        /// <summary>
        /// The int overload with an out value orders the ends and excludes them: for 1 to 5,
        /// HasWithin(5) is true, while this form returns false for 5, and for 1 it also sets
        /// wasBelow.
        /// </summary>
        public virtual bool HasWithin(int value, out bool wasBelow) => IsWithin(value, Min, Max, out wasBelow);

        public virtual bool HasWithin(int value, out int overshoot) => IsWithin(value, Min, Max, out overshoot);

        public virtual bool HasNotWithin(int value) => !IsWithin(value, Min, Max);

        public virtual bool HasNotWithin(int value, out bool wasBelow) => !IsWithin(value, Min, Max, out wasBelow);

        public virtual bool HasNotWithin(int value, out int overshoot) => !IsWithin(value, Min, Max, out overshoot);

        public virtual bool HasBetween(int value) => IsBetween(value, Min, Max);

        public virtual bool HasBetween(int value, out bool wasBelow) => IsBetween(value, Min, Max, out wasBelow);

        public virtual bool HasBetween(int value, out int overshoot) => IsBetween(value, Min, Max, out overshoot);

        public virtual bool HasNotBetween(int value) => !IsBetween(value, Min, Max);

        public virtual bool HasNotBetween(int value, out bool wasBelow) => !IsBetween(value, Min, Max, out wasBelow);

        public virtual bool HasNotBetween(int value, out int overshoot) => !IsBetween(value, Min, Max, out overshoot);

        public virtual bool DoesBorder(int value) => MathUtils.DoesBorder(value, Min, Max);

        public virtual bool DoesNotBorder(int value) => !DoesBorder(value);

        public virtual int Clamped(int value) => Clamp(value, Min, Max);

        /// <summary>The value wrapped into <see cref="Min"/> to <see cref="Max"/> inclusive.</summary>
        public virtual int Indexed(int value) => MathUtils.Indexed(value, Min, Max);

        /// <summary>
        /// The class name is needed: inside RangeInt the bare name finds this instance method and
        /// not the static one.
        /// </summary>
        public virtual int Rebounded(int value) => MathUtils.Rebounded(value, Min, Max);

        public virtual void SetMin(int min)
        {
            Min = min;
            minFloat = null;
            CalculateLength();
        }

        public virtual void SetMax(int max)
        {
            Max = max;
            maxFloat = null;
            CalculateLength();
        }

        /// <summary>
        /// No swap takes place if min exceeds max; the plain tests then match no value, while
        /// Length is still taken as an absolute difference.
        /// </summary>
        public virtual void SetMinMax(int min, int max)
        {
            Min = min;
            Max = max;
            minFloat = null;
            maxFloat = null;
            CalculateLength();
        }

        public virtual void ShiftMin(int by) => SetMin(Min + by);

        public virtual void ShiftMax(int by) => SetMax(Max + by);

        public virtual void ShiftMinMax(int by) => SetMinMax(Min + by, Max + by);

        /// <summary>The next value, wrapping from the top end to the bottom end.</summary>
        public virtual int GetAppendedWithin(int value) => Shifted(value, 1, true);

        public virtual int GetDescendedWithin(int value) => Shifted(value, -1, true);

        public virtual int GetAppendedBetween(int value) => Shifted(value, 1, false);

        public virtual int GetDescendedBetween(int value) => Shifted(value, -1, false);

        public int Shifted(int intToShift, int shiftAmnt, bool inclusive)
        {
            int value = intToShift + shiftAmnt;
            // The plain tests are used, so inclusive accepts Min and Max and the other choice does
            // not. With 0 to 4, 4 shifted by 1 gives 5, which fails either test and is wrapped.
            bool inside = inclusive ? HasWithin(value) : HasBetween(value);
            return inside ? value : MathUtils.Indexed(value, Min, Max);
        }

        public float ToPercent(int value, bool inverse = false) => MathUtils.ToPercent(value, Min, Max, inverse);

        public float ToPercent(float value, bool inverse = false) => MathUtils.ToPercent(value, Min, Max, inverse);

        public float FromPercent(float percent, bool inverse = false) => FromPercentInt(percent, Min, Max, inverse);

        public override string ToString() =>
            string.Format(CultureInfo.InvariantCulture, "Range: {0} to {1}, length: {2}", Min, Max, Length);

        protected void InitializeIntRange(int min, int max, bool indexMode)
        {
            this.indexMode = indexMode;
            Min = min;
            Max = max;
            minFloat = null;
            maxFloat = null;
            CalculateLength();
        }

        /// <summary>
        /// For 3 to 7 this gives 4, or 5 in index mode; for equal ends 0 or 1. The absolute value
        /// gives reversed ends the same length.
        /// </summary>
        protected void CalculateLength() => Length = AbsInt(Max - Min) + (indexMode ? 1 : 0);
    }
}
