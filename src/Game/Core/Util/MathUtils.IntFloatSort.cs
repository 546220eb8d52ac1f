using System.Globalization;
using System.Text;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Core.Util;

public static partial class MathUtils
{
    /// <summary>
    /// A fixed-capacity list of (insertion number, float) entries kept sorted by the float;
    /// among equal floats the earlier insertion comes first.
    /// </summary>
    public class IntFloatSort
    {
        private readonly IntFloat[] sortedArray;

        public IntFloatSort(int length)
        {
            if (length < 0)
            {
                Log.Module("MTUT", LogLevel.Error,
                    "IntFloatSort recieved a length of " + length.ToString(CultureInfo.InvariantCulture) + " - using a length of 0");
                length = 0;
            }
            Length = length;
            sortedArray = new IntFloat[length];
            LastIndex = -1;
            IsEmpty = true;
        }

        public IntFloatSort(float[] orderedFloatValues) : this(orderedFloatValues.Length)
        {
            for (int i = 0; i < orderedFloatValues.Length; i++)
            {
                Add(orderedFloatValues[i]);
            }
            IsEmpty = false;
        }

        /// <summary>The capacity.</summary>
        public int Length { get; }

        public bool IsEmpty { get; private set; }

        /// <summary>Sorted position of the last entry; -1 when there is none.</summary>
        public int LastIndex { get; private set; }

        /// <summary>The insertion number at sorted position <paramref name="index"/>; -1 outside the entries.</summary>
        public int this[int index] => ContainsIndex(index) ? sortedArray[index].intValue : -1;

        /// <summary>Stores the next float and sinks it to its place. A full list logs and refuses the add.</summary>
        public void Add(float nextFloat)
        {
            if (LastIndex + 1 >= Length)
            {
                Log.Module("MTUT", LogLevel.Error, string.Format(CultureInfo.InvariantCulture,
                    "IntFloatSort of length {0} is full - unable to add {1}", Length, nextFloat));
                return;
            }
            LastIndex += 1;
            sortedArray[LastIndex] = new IntFloat(LastIndex, nextFloat);
            for (int k = LastIndex; k >= 1; k--)
            {
                if (sortedArray[k - 1].floatValue > sortedArray[k].floatValue)
                {
                    (sortedArray[k - 1], sortedArray[k]) = (sortedArray[k], sortedArray[k - 1]);
                }
            }
            IsEmpty = false;
        }

        public void Clear()
        {
            LastIndex = -1;
            IsEmpty = true;
        }

        public bool ContainsIndex(int queryIndex) => queryIndex >= 0 && queryIndex <= LastIndex;

        public int[] GetAsArray()
        {
            var result = new int[LastIndex + 1];
            for (int i = 0; i <= LastIndex; i++)
            {
                result[i] = sortedArray[i].intValue;
            }
            return result;
        }

        public override string ToString() => ToString(", ");

        public string ToString(string elementSpacer)
        {
            if (IsEmpty || LastIndex < 0)
            {
                return "Null";
            }
            var text = new StringBuilder();
            for (int i = 0; i <= LastIndex; i++)
            {
                if (i > 0)
                {
                    text.Append(elementSpacer);
                }
                text.Append(sortedArray[i].ToString());
            }
            return text.ToString();
        }
    }
}
