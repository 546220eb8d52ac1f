namespace Vantorelle.Game.Core.Util;

public static partial class MathUtils
{
    /// <summary>A fixed-length history of ints; the repeat-avoiding pickers keep their recent picks in one.</summary>
    public class BufferInt : NumericBuffer<int>
    {
        public enum Operation
        {
            Minimum = 0,
            Maximum = 1,
            Smallest = 2,
            Largest = 3,
        }

        public BufferInt(int length)
            : base(length, "IntBuffer")
        {
        }

        /// <summary>New zero-filled storage of <paramref name="newLength"/>; the counters are cleared or kept (clamped).</summary>
        public void SetNewLength(int newLength, bool clearCurrentValues) => Renew(newLength, clearCurrentValues);

        public int Get(Operation goal) => Pick((int)goal);

        /// <summary>The int sum over the values held, divided as a float by <see cref="ClasstypeBuffers.TotalStored"/>.</summary>
        public float GetAverage() => IsEmpty || NextFreeIndex == 0 ? -1f : Sum() / (float)TotalStored;

        public float AddAndGetAverage(int value)
        {
            Add(value);
            return GetAverage();
        }
    }
}
