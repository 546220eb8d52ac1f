/*
 * Wraps the outer class's range arithmetic in an object that holds the two ends, so callers pass
 * just the value. Tests, clamping and percent conversion read Min and Max afresh on each call,
 * while Length is a stored copy that the constructors and the Set and Shift methods refresh.
 * Subclasses can override the tests, adjustments and mutators, but not the percent conversions.
 */
using System.Globalization;

namespace Vantorelle.Game.Core.Util;

public static partial class MathUtils
{
    /// <summary>
    /// A float interval kept as a tunable setting. The ends are stored as passed (never
    /// reordered); the property setters store alone, the Set and Shift operations also
    /// recompute <see cref="Length"/>.
    /// </summary>
    public class Range
    {
        /// <summary>
        /// A negative max is accepted and gives a reversed range: -5 becomes 0 to -5 with length 5.
        /// </summary>
        public Range(float max) : this(0f, max)
        {
        }

        public Range(float min, float max)
        {
            // The ends are assigned directly instead of through the virtual Set, so no subclass
            // override runs before its own constructor body.
            Min = min;
            Max = max;
            CalculateLength();
        }

        public float Min { get; set; }

        public float Max { get; set; }

        /// <summary>
        /// Not computed on read: after assigning Min or Max directly it keeps its old value until a
        /// Set or Shift method runs.
        /// </summary>
        public float Length { get; set; }

        /// <summary>A random value between the ends.</summary>
        public float Random => Randomizer.GetRandom(Min, Max);

        public float Average => (Min + Max) * 0.5f;

        /// <summary>
        /// Read from the current ends, unlike Length. The class name is required because this
        /// property hides the outer method.
        /// </summary>
        public float Distance => MathUtils.Distance(Min, Max);

        /// <summary>
        /// The Contains forms are other names for HasWithin and go through it, so overriding
        /// HasWithin changes both.
        /// </summary>
        public virtual bool Contains(float value) => HasWithin(value);

        public virtual bool Contains(float value, out bool wasBelow) => HasWithin(value, out wasBelow);

        public virtual bool Contains(float value, out float overshoot) => HasWithin(value, out overshoot);

        public virtual bool Contains(float value, out bool wasBelow, out float overshoot) => HasWithin(value, out wasBelow, out overshoot);

        public virtual bool ContainsNot(float value) => HasNotWithin(value);

        public virtual bool ContainsNot(float value, out bool wasBelow) => HasNotWithin(value, out wasBelow);

        public virtual bool ContainsNot(float value, out float overshoot) => HasNotWithin(value, out overshoot);

        public virtual bool ContainsNot(float value, out bool wasBelow, out float overshoot) => HasNotWithin(value, out wasBelow, out overshoot);

        public virtual bool HasWithin(float value) => IsWithin(value, Min, Max);

        public virtual bool HasWithin(float value, out bool wasBelow) => IsWithin(value, Min, Max, out wasBelow);

        public virtual bool HasWithin(float value, out float overshoot) => IsWithin(value, Min, Max, out overshoot);

        public virtual bool HasWithin(float value, out bool wasBelow, out float overshoot) => IsWithin(value, Min, Max, out wasBelow, out overshoot);

        /// <summary>
        /// Calls the outer IsWithin and not HasWithin, so a subclass that overrides one must
        /// override the other to keep them opposites.
        /// </summary>
        public virtual bool HasNotWithin(float value) => !IsWithin(value, Min, Max);

        public virtual bool HasNotWithin(float value, out bool wasBelow) => !IsWithin(value, Min, Max, out wasBelow);

        public virtual bool HasNotWithin(float value, out float overshoot) => !IsWithin(value, Min, Max, out overshoot);

        public virtual bool HasNotWithin(float value, out bool wasBelow, out float overshoot) => !IsWithin(value, Min, Max, out wasBelow, out overshoot);

        public virtual bool HasBetween(float value) => IsBetween(value, Min, Max);

        public virtual bool HasBetween(float value, out bool wasBelow) => IsBetween(value, Min, Max, out wasBelow);

        public virtual bool HasBetween(float value, out float overshoot) => IsBetween(value, Min, Max, out overshoot);

        public virtual bool HasBetween(float value, out bool wasBelow, out float overshoot) => IsBetween(value, Min, Max, out wasBelow, out overshoot);

        /// <summary>
        /// The same holds here: overriding HasBetween doesn't carry over to this method.
        /// </summary>
        public virtual bool HasNotBetween(float value) => !IsBetween(value, Min, Max);

        public virtual bool HasNotBetween(float value, out bool wasBelow) => !IsBetween(value, Min, Max, out wasBelow);

        public virtual bool HasNotBetween(float value, out float overshoot) => !IsBetween(value, Min, Max, out overshoot);

        public virtual bool HasNotBetween(float value, out bool wasBelow, out float overshoot) => !IsBetween(value, Min, Max, out wasBelow, out overshoot);

        /// <summary>
        /// The cast rules out an overload taking a plain float minimum, as a nullable doesn't
        /// convert to float implicitly.
        /// </summary>
        public virtual bool DoesBorder(float value) => MathUtils.DoesBorder(value, (float?)Min, Max);

        /// <summary>
        /// Goes through the virtual DoesBorder, so an override there is followed.
        /// </summary>
        public virtual bool DoesNotBorder(float value) => !DoesBorder(value);

        public virtual float Clamped(float value) => Clamp(value, Min, Max);

        public virtual float Indexed(float value) => IndexedFloat(value, Min, Max);

        public virtual float Rebounded(float value) => ReboundedFloat(value, Min, Max);

        /// <summary>
        /// A min above Max isn't rejected or swapped; the range then simply runs downward.
        /// </summary>
        public virtual void SetMin(float min)
        {
            Min = min;
            CalculateLength();
        }

        public virtual void SetMax(float max)
        {
            Max = max;
            CalculateLength();
        }

        public virtual void Set(float min, float max)
        {
            Min = min;
            Max = max;
            // Both ends are in place before the length is taken, so it never mixes an old end with
            // a new one.
            CalculateLength();
        }

        public virtual void ShiftMin(float by)
        {
            Min += by;
            CalculateLength();
        }

        public virtual void ShiftMax(float by)
        {
            Max += by;
            CalculateLength();
        }

        /// <summary>
        /// Moves both ends together, so the width stays the same apart from float rounding;
        /// recalculating also refreshes a Length left behind by a direct assignment.
        /// </summary>
        public virtual void Shift(float by)
        {
            Min += by;
            Max += by;
            CalculateLength();
        }

        /// <summary>
        /// Reversed ends work: in 10 to 4, value 10 gives 0 and value 4 gives 1. The ends must
        /// differ.
        /// </summary>
        public float ToPercent(float value, bool inverse = false) => MathUtils.ToPercent(value, Min, Max, inverse);

        public float ToPercent01(float value, bool inverse = false) => MathUtils.ToPercent01(value, Min, Max, inverse);

        public float FromPercent(float percent, bool inverse = false) => MathUtils.FromPercent(percent, Min, Max, inverse);

        /// <summary>
        /// In 10 to 20, 0.25 gives 12.5, or 17.5 when inverse; 1.5 is held to 1 and gives 20.
        /// </summary>
        public float FromPercent01(float percent, bool inverse = false) => MathUtils.FromPercent01(percent, Min, Max, inverse);

        public override string ToString() => ToString(false);

        /// <summary>
        /// The invariant culture keeps the decimal point the same on every machine. The length
        /// printed is the stored one, as in "Range: 2 to 5, length: 3".
        /// </summary>
        public string ToString(bool includeLength) =>
            includeLength
                ? string.Format(CultureInfo.InvariantCulture, "Range: {0} to {1}, length: {2}", Min, Max, Length)
                : string.Format(CultureInfo.InvariantCulture, "Range: {0} to {1}", Min, Max);

        /// <summary>
        /// Abs keeps the length non-negative when the ends are reversed: 10 to 4 gives 6.
        /// </summary>
        private void CalculateLength() => Length = Abs(Max - Min);
    }
}
