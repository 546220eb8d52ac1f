namespace Vantorelle.Game.Core.Util;

public static partial class TimePeices
{
    /// <summary>
    /// A value that climbs in equal steps from a start to a final value over a total time; once
    /// it reaches the final value it stays there until initialised again.
    /// </summary>
    public class Stepper : ClasstypeAutoTickers
    {
        public const float defaultSteps = 5.0f;

        private float stepHeight;
        private float valueStored;
        private MathUtils.Range valueRange = null!;

        public Stepper(float totalTime) => Initialize(totalTime, 0.2f, 1f, 0f);

        public Stepper(float totalTime, int steps, float finalValue = 1f, float startingValue = 0f) =>
            Initialize(totalTime, 1f / steps, finalValue, startingValue);

        public Stepper(float totalTime, float stepHeight, float finalValue = 1f, float startingValue = 0f) =>
            Initialize(totalTime, stepHeight, finalValue, startingValue);

        public bool HasElapsed { get; set; }

        /// <summary>A height outside the open interval 0 to 1 becomes 0.2 (five steps).</summary>
        public void Initialize(float totalTime, float stepHeight, float finalValue, float startingValue)
        {
            valueRange = new MathUtils.Range(startingValue, finalValue);
            this.stepHeight = stepHeight > 0f && stepHeight < 1f ? stepHeight : 0.2f;
            HasElapsed = false;
            InitializeAutoTicker(this.stepHeight * totalTime);
        }

        public float GetValue()
        {
            if (HasElapsed)
            {
                return valueRange.Max;
            }
            if (isValueCurrent)
            {
                return valueStored;
            }
            float value = valueRange.FromPercent(tickTimer.Ticks * stepHeight);
            if (value >= valueRange.Max)
            {
                value = valueRange.Max;
                HasElapsed = true;
            }
            valueStored = value;
            isValueCurrent = true;
            return value;
        }
    }
}
