/*
 * Pairs two independent Range objects so that points, percents and borders can be handled on X and
 * Y at once. The work is passed to rangeX and rangeY; the pair's own rules are how two answers are
 * joined into one Vector2, bool or string. The Vector2 overloads unpack into the two-float forms,
 * and the members ending in X or Y reach a single axis. InitializeRangePair creates both ranges
 * and must run before they are used, which the constructors see to; the Set and Shift methods then
 * change those objects in place.
 */
using System.Globalization;
using System.Numerics;

namespace Vantorelle.Game.Core.Util;

public static partial class MathUtils
{
    /// <summary>An X range and a Y range used together for two-dimensional values.</summary>
    public class RangePair
    {
        protected Range rangeX = null!;
        protected Range rangeY = null!;

        public RangePair(float maxX, float maxY) => InitializeRangePair(0f, maxX, 0f, maxY);

        /// <summary>
        /// The bounds go axis by axis, min then max, not as two corner points: (0, 10, 0, 5) means
        /// X 0 to 10 and Y 0 to 5.
        /// </summary>
        public RangePair(float minX, float maxX, float minY, float maxY) => InitializeRangePair(minX, maxX, minY, maxY);

        public float MinX => rangeX.Min;

        public float MaxX => rangeX.Max;

        public float MinY => rangeY.Min;

        public float MaxY => rangeY.Max;

        public Vector2 Random
        {
            get
            {
                // X is drawn before Y. If the ranges share one random source, changing this order
                // changes which axis gets which number.
                float x = rangeX.Random;
                float y = rangeY.Random;
                return new Vector2(x, y);
            }
        }

        public Vector2 Average => new(rangeX.Average, rangeY.Average);

        public Vector2 Distance => new(rangeX.Distance, rangeY.Distance);

        public float RandomX => rangeX.Random;

        public float RandomY => rangeY.Random;

        public float AverageX => rangeX.Average;

        public float AverageY => rangeY.Average;

        public float DistanceX => rangeX.Distance;

        public float DistanceY => rangeY.Distance;

        /// <summary>
        /// Calling this again replaces both Range objects, so a reference a subclass kept to an
        /// earlier one no longer affects the pair.
        /// </summary>
        public void InitializeRangePair(float minX, float maxX, float minY, float maxY)
        {
            rangeX = new Range(minX, maxX);
            rangeY = new Range(minY, maxY);
        }

        public bool Contains(Vector2 xy) => Contains(xy.X, xy.Y);

        public bool Contains(float x, float y) => rangeX.Contains(x) && rangeY.Contains(y);

        public bool ContainsX(float x) => rangeX.Contains(x);

        public bool ContainsY(float y) => rangeY.Contains(y);

        /// <summary>True only when neither axis contains its value.</summary>
        public bool ContainsNot(Vector2 xy) => ContainsNot(xy.X, xy.Y);

        /// <summary>
        /// This is not the opposite of Contains. With X 0 to 10 and Y 0 to 5, the point (20, 3) is
        /// outside on X only, so Contains and ContainsNot are both false; use !Contains to ask
        /// whether a point misses the rectangle.
        /// </summary>
        public bool ContainsNot(float x, float y) => rangeX.ContainsNot(x) && rangeY.ContainsNot(y);

        public bool ContainsNotX(float x) => rangeX.ContainsNot(x);

        public bool ContainsNotY(float y) => rangeY.ContainsNot(y);

        public Vector2 Clamp(Vector2 xy) => Clamp(xy.X, xy.Y);

        public Vector2 Clamp(float x, float y) => new(rangeX.Clamped(x), rangeY.Clamped(y));

        public float ClampX(float x) => rangeX.Clamped(x);

        public float ClampY(float y) => rangeY.Clamped(y);

        public Vector2 ToPercent(Vector2 xy, bool inverse = false) => ToPercent(xy.X, xy.Y, inverse);

        /// <summary>
        /// inverse applies to both axes; to flip one alone, combine ToPercentX and ToPercentY.
        /// </summary>
        public Vector2 ToPercent(float x, float y, bool inverse = false) =>
            new(rangeX.ToPercent(x, inverse), rangeY.ToPercent(y, inverse));

        public Vector2 FromPercent(Vector2 xy, bool inverse = false) => FromPercent(xy.X, xy.Y, inverse);

        /// <summary>
        /// Here x and y are percents along their axes, not positions.
        /// </summary>
        public Vector2 FromPercent(float x, float y, bool inverse = false) =>
            new(rangeX.FromPercent(x, inverse), rangeY.FromPercent(y, inverse));

        public float ToPercentX(float x, bool inverse = false) => rangeX.ToPercent(x, inverse);

        public float ToPercentY(float y, bool inverse = false) => rangeY.ToPercent(y, inverse);

        public float FromPercentX(float x, bool inverse = false) => rangeX.FromPercent(x, inverse);

        public float FromPercentY(float y, bool inverse = false) => rangeY.FromPercent(y, inverse);

        public bool DoesBorder(Vector2 xy, bool requireBoth) => DoesBorder(xy.X, xy.Y, requireBoth);

        /// <summary>
        /// Each axis is tested without the other: with requireBoth false, a point that borders on X
        /// counts however far its y lies outside the Y range; with it true, both axes must border,
        /// as at a corner.
        /// </summary>
        public bool DoesBorder(float x, float y, bool requireBoth) =>
            requireBoth ? rangeX.DoesBorder(x) && rangeY.DoesBorder(y) : rangeX.DoesBorder(x) || rangeY.DoesBorder(y);

        public bool DoesBorderX(float x) => rangeX.DoesBorder(x);

        public bool DoesBorderY(float y) => rangeY.DoesBorder(y);

        public virtual void SetMinX(float min) => rangeX.SetMin(min);

        public virtual void SetMaxX(float max) => rangeX.SetMax(max);

        public virtual void SetMinY(float min) => rangeY.SetMin(min);

        public virtual void SetMaxY(float max) => rangeY.SetMax(max);

        public virtual void SetX(float min, float max) => rangeX.Set(min, max);

        public virtual void SetY(float min, float max) => rangeY.Set(min, max);

        public virtual void ShiftMinX(float by) => rangeX.ShiftMin(by);

        public virtual void ShiftMaxX(float by) => rangeX.ShiftMax(by);

        public virtual void ShiftMinY(float by) => rangeY.ShiftMin(by);

        public virtual void ShiftMaxY(float by) => rangeY.ShiftMax(by);

        public virtual void ShiftMax(Vector2 by) => ShiftMax(by.X, by.Y);

        /// <summary>
        /// The Vector2 and single-float overloads come through here, so overriding this covers
        /// them; ShiftMaxX and ShiftMaxY go straight to their range and are not covered.
        /// </summary>
        public virtual void ShiftMax(float x, float y)
        {
            rangeX.ShiftMax(x);
            rangeY.ShiftMax(y);
        }

        public virtual void ShiftMax(float by) => ShiftMax(by, by);

        public virtual void Shift(Vector2 by) => Shift(by.X, by.Y);

        public virtual void Shift(float x, float y)
        {
            rangeX.Shift(x);
            rangeY.Shift(y);
        }

        public virtual void Shift(float by) => Shift(by, by);

        public virtual void ShiftX(float by) => rangeX.Shift(by);

        public virtual void ShiftY(float by) => rangeY.Shift(by);

        public override string ToString() => ToString(true, false);

        public string ToString(bool bracket) => ToString(bracket, false);

        public string ToString(bool bracket, bool includeLengths)
        {
            // The invariant culture keeps the decimal mark a dot, so that numbers do not blur with
            // the commas between the parts.
            CultureInfo c = CultureInfo.InvariantCulture;
            if (includeLengths)
            {
                return bracket
                    ? string.Format(c, "(RangePair: X {0} to {1}, length: {2}; Y {3} to {4}, length: {5})",
                        rangeX.Min, rangeX.Max, rangeX.Length, rangeY.Min, rangeY.Max, rangeY.Length)
                    : string.Format(c, "RangePair: X {0} to {1}, length: {2}, Y {3} to {4}, length: {5}",
                        rangeX.Min, rangeX.Max, rangeX.Length, rangeY.Min, rangeY.Max, rangeY.Length);
            }
            return bracket
                ? string.Format(c, "(RangePair: X {0} to {1}, Y {2} to {3})", rangeX.Min, rangeX.Max, rangeY.Min, rangeY.Max)
                : string.Format(c, "RangePair: X {0} to {1}, Y {2} to {3}", rangeX.Min, rangeX.Max, rangeY.Min, rangeY.Max);
        }

        public string ToStringX() => rangeX.ToString();

        /// <summary>
        /// The bool asks for the length here, whereas in the pair's ToString(bool) it asks for
        /// brackets.
        /// </summary>
        public string ToStringX(bool includeLength) => rangeX.ToString(includeLength);

        public string ToStringY() => rangeY.ToString();

        public string ToStringY(bool includeLength) => rangeY.ToString(includeLength);
    }
}
