using System.Globalization;

namespace Vantorelle.Game.Core.Util;

public static partial class MathUtils
{
    /// <summary>A fixed-length history of floats with its minimum, maximum, magnitudes and average.</summary>
    public class Buffer : NumericBuffer<float>
    {
        public enum Operation
        {
            Minimum = 0,
            Maximum = 1,
            Smallest = 2,
            Largest = 3,
            Average = 4,
        }

        public Buffer(int length)
            : base(length, "Buffer")
        {
        }

        /// <summary>New zero-filled storage of <paramref name="newLength"/>; the counters are cleared or kept (clamped).</summary>
        public void SetNew(int newLength, bool clearCurrentValues) => Renew(newLength, clearCurrentValues);

        public float Get(Operation goal) =>
            goal == Operation.Average && HoldsSeveralValues ? Sum() / TotalStored : Pick((int)goal);

        public float GetAverage() => Get(Operation.Average);

        public float AddAndGetAverage(float value)
        {
            Add(value);
            return GetAverage();
        }

        /// <summary>Slot 0 is written with two decimals, the others in the default float text.</summary>
        protected override string SlotText(int slot) =>
            slot == 0 ? array[slot].ToString("0.00", CultureInfo.InvariantCulture) : base.SlotText(slot);
    }
}
