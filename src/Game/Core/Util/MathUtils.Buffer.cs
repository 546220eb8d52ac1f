using System.Globalization;
using System.Text;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Core.Util;

public static partial class MathUtils
{
    /// <summary>A fixed-length history of floats with its minimum, maximum, magnitudes and average.</summary>
    public class Buffer : ClasstypeBuffers
    {
        public enum Operation
        {
            Minimum = 0,
            Maximum = 1,
            Smallest = 2,
            Largest = 3,
            Average = 4,
        }

        private float[] array;

        public Buffer(int length)
        {
            LengthMax = CheckedLength(length);
            array = new float[LengthMax];
        }

        /// <summary>New zero-filled storage of <paramref name="newLength"/>; the counters are cleared or kept (clamped).</summary>
        public void SetNew(int newLength, bool clearCurrentValues)
        {
            LengthMax = CheckedLength(newLength);
            array = new float[LengthMax];
            FitCounters(clearCurrentValues);
        }

        public void Add(float value)
        {
            if (NextFreeIndex < LengthMax)
            {
                array[NextFreeIndex] = value;
                CountAdded();
                return;
            }
            for (int i = 0; i < LengthMax - 1; i++)
            {
                array[i] = array[i + 1];
            }
            array[LengthMax - 1] = value;
        }

        public float Get(Operation goal)
        {
            if (IsEmpty || NextFreeIndex == 0)
            {
                return -1f;
            }
            if (!hasMultipleValues)
            {
                return array[0];
            }
            float kept = array[0];
            switch (goal)
            {
                case Operation.Minimum:
                    for (int i = 1; i < NextFreeIndex; i++)
                    {
                        if (array[i] < kept)
                        {
                            kept = array[i];
                        }
                    }
                    return kept;
                case Operation.Maximum:
                    for (int i = 1; i < NextFreeIndex; i++)
                    {
                        if (array[i] > kept)
                        {
                            kept = array[i];
                        }
                    }
                    return kept;
                case Operation.Smallest:
                    for (int i = 1; i < NextFreeIndex; i++)
                    {
                        if (Abs(array[i]) < Abs(kept))
                        {
                            kept = array[i];
                        }
                    }
                    return kept;
                case Operation.Largest:
                    for (int i = 1; i < NextFreeIndex; i++)
                    {
                        if (Abs(array[i]) > Abs(kept))
                        {
                            kept = array[i];
                        }
                    }
                    return kept;
                case Operation.Average:
                    float sum = 0f;
                    for (int i = 0; i < NextFreeIndex; i++)
                    {
                        sum += array[i];
                    }
                    return sum / TotalStored;
                default:
                    return kept;
            }
        }

        public float GetMinimum() => Get(Operation.Minimum);

        public float GetMaximum() => Get(Operation.Maximum);

        public float GetSmallest() => Get(Operation.Smallest);

        public float GetLargest() => Get(Operation.Largest);

        public float GetAverage() => Get(Operation.Average);

        public float AddAndGetMinimum(float value)
        {
            Add(value);
            return GetMinimum();
        }

        public float AddAndGetMaximum(float value)
        {
            Add(value);
            return GetMaximum();
        }

        public float AddAndGetSmallest(float value)
        {
            Add(value);
            return GetSmallest();
        }

        public float AddAndGetLargest(float value)
        {
            Add(value);
            return GetLargest();
        }

        public float AddAndGetAverage(float value)
        {
            Add(value);
            return GetAverage();
        }

        public float GetLast() => IsEmpty || NextFreeIndex == 0 ? -1f : array[NextFreeIndex - 1];

        public bool Contains(int queryValue)
        {
            for (int i = 0; i < NextFreeIndex && !IsEmpty; i++)
            {
                if (array[i] == queryValue)
                {
                    return true;
                }
            }
            return false;
        }

        public override string ToString()
        {
            if (IsEmpty)
            {
                return "Buffer: [empty]";
            }
            var text = new StringBuilder("Buffer: [");
            for (int i = 0; i < array.Length; i++)
            {
                if (i > 0)
                {
                    text.Append(", ");
                }
                text.Append(i == 0
                    ? array[i].ToString("0.00", CultureInfo.InvariantCulture)
                    : array[i].ToString(CultureInfo.InvariantCulture));
            }
            return text.Append(']').ToString();
        }

        internal static int CheckedLength(int length)
        {
            if (length >= 1)
            {
                return length;
            }
            Log.Error(string.Format(CultureInfo.InvariantCulture, TooShortText, length));
            return 1;
        }
    }
}
