using System.Globalization;
using System.Text;

namespace Vantorelle.Game.Core.Util;

public static partial class MathUtils
{
    /// <summary>A fixed-length history of ints; the repeat-avoiding pickers keep their recent picks in one.</summary>
    public class BufferInt : ClasstypeBuffers
    {
        public enum Operation
        {
            Minimum = 0,
            Maximum = 1,
            Smallest = 2,
            Largest = 3,
        }

        private int[] array;

        public BufferInt(int length)
        {
            LengthMax = Buffer.CheckedLength(length);
            array = new int[LengthMax];
        }

        /// <summary>New zero-filled storage of <paramref name="newLength"/>; the counters are cleared or kept (clamped).</summary>
        public void SetNewLength(int newLength, bool clearCurrentValues)
        {
            LengthMax = Buffer.CheckedLength(newLength);
            array = new int[LengthMax];
            FitCounters(clearCurrentValues);
        }

        public void Add(int value)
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

        public int Get(Operation goal)
        {
            if (IsEmpty || NextFreeIndex == 0)
            {
                return -1;
            }
            if (!hasMultipleValues)
            {
                return array[0];
            }
            int kept = array[0];
            for (int i = 1; i < NextFreeIndex; i++)
            {
                int v = array[i];
                bool wins = goal switch
                {
                    Operation.Minimum => v < kept,
                    Operation.Maximum => v > kept,
                    Operation.Smallest => AbsInt(v) < AbsInt(kept),
                    Operation.Largest => AbsInt(v) > AbsInt(kept),
                    _ => false,
                };
                if (wins)
                {
                    kept = v;
                }
            }
            return kept;
        }

        public int GetMinimum() => Get(Operation.Minimum);

        public int GetMaximum() => Get(Operation.Maximum);

        public int GetSmallest() => Get(Operation.Smallest);

        public int GetLargest() => Get(Operation.Largest);

        /// <summary>The int sum over the values held, divided as a float by <see cref="ClasstypeBuffers.TotalStored"/>.</summary>
        public float GetAverage()
        {
            if (IsEmpty || NextFreeIndex == 0)
            {
                return -1f;
            }
            int sum = 0;
            for (int i = 0; i < NextFreeIndex; i++)
            {
                sum = unchecked(sum + array[i]);
            }
            return sum / (float)TotalStored;
        }

        public int AddAndGetMinimum(int value)
        {
            Add(value);
            return GetMinimum();
        }

        public int AddAndGetMaximum(int value)
        {
            Add(value);
            return GetMaximum();
        }

        public int AddAndGetSmallest(int value)
        {
            Add(value);
            return GetSmallest();
        }

        public int AddAndGetLargest(int value)
        {
            Add(value);
            return GetLargest();
        }

        public float AddAndGetAverage(int value)
        {
            Add(value);
            return GetAverage();
        }

        public int GetLast() => IsEmpty || NextFreeIndex == 0 ? -1 : array[NextFreeIndex - 1];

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
                return "IntBuffer: [empty]";
            }
            var text = new StringBuilder("IntBuffer: [");
            for (int i = 0; i < array.Length; i++)
            {
                if (i > 0)
                {
                    text.Append(", ");
                }
                text.Append(array[i].ToString(CultureInfo.InvariantCulture));
            }
            return text.Append(']').ToString();
        }
    }
}
