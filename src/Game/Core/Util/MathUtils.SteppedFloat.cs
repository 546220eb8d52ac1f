/*
 * Produces a sequence of floats, one per GetNext call, by adding a signed step to a stored value.
 * InitializeSteppedFloat sets all the state, and calling it again restarts the sequence from the
 * range's minimum. GetNext moves before it returns, so with step 0.25 over 0..1 the first result
 * is 0.25, not 0.
 */
namespace Vantorelle.Game.Core.Util;

public static partial class MathUtils
{
    /// <summary>A float that advances by a fixed step inside a range, wrapping or bouncing at the ends.</summary>
    public class SteppedFloat
    {
        public const float defaultStepSize = 0.25f;

        private float value;
        private Range range = null!;
        private float step;
        private bool rebound;

        public SteppedFloat(float stepSize, float minValue, float maxValue) : this(stepSize, minValue, maxValue, false)
        {
        }

        public SteppedFloat(float stepSize, float minValue, float maxValue, bool reboundOffMax) =>
            InitializeSteppedFloat(stepSize, minValue, maxValue, reboundOffMax);

        public void InitializeSteppedFloat(float stepSize, float minValue, float maxValue, bool reboundOffMax)
        {
            range = new Range(minValue, maxValue);
            value = range.Min;
            // Compares the magnitude so that a large negative step is reduced too. The range has
            // to be assigned first, as both the limit and the reduction come from it.
            if (Abs(stepSize) > range.Distance)
            {
                stepSize = range.Indexed(stepSize);
            }
            step = stepSize;
            rebound = reboundOffMax;
        }

        public float GetNext()
        {
            value += step;
            if (!range.ContainsNot(value))
            {
                return value;
            }
            if (rebound)
            {
                value = range.Rebounded(value);
                // The flipped sign persists, so later calls walk back the other way until the
                // range is left again.
                step = -step;
            }
            else
            {
                value = range.Indexed(value);
                if (range.DoesNotBorder(value))
                {
                    value -= step;
                }
            }
            return value;
        }
    }
}
