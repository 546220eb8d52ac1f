using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    /// <summary>
    /// A re-indexed collection in which an entry stands at as many positions as its weight; reading by
    /// index reads positions, so heavier entries come up more often in a draw over the positions.
    /// </summary>
    public abstract class ClassTypeWeightedCollection<T> : ClassTypeReIndexedCollection<T>
    {
        protected ClassTypeWeightedCollection()
        {
        }

        /// <summary>Stores the value once and lists it at <paramref name="weights"/> consecutive positions; -1 when nothing was stored.</summary>
        public int Add(T value, int weights)
        {
            if (weights < 0)
            {
                Log.Error(string.Format(CultureInfo.InvariantCulture,
                    "{0}: Input error: received invalid value of {2} for weights in {1}.Add() - please enter a value of 1 or more",
                    ClassCode, ClassName, weights));
                return -1;
            }
            if (weights == 0)
            {
                return -1;
            }
            int indexAdded = Add(value);
            OnAdd(indexAdded, weights - 1);
            return indexAdded;
        }

        /// <summary>Adds each distinct value once, weighted by how often it occurs; answers the number of distinct values.</summary>
        public int SmartAdd(T[]? values)
        {
            if (values == null || values.Length == 0)
            {
                return 0;
            }
            var counts = new List<MathUtils.IntPair>(values.Length);
            for (int i = 0; i < values.Length; i++)
            {
                bool found = false;
                for (int p = 0; p < counts.Length; p++)
                {
                    MathUtils.IntPair pair = counts[p];
                    if (EqualityComparer<T>.Default.Equals(values[pair.x], values[i]))
                    {
                        counts[p] = new MathUtils.IntPair(pair.x, pair.y + 1);
                        found = true;
                        break;
                    }
                }
                if (!found)
                {
                    counts.Add(new MathUtils.IntPair(i, 1));
                }
            }
            for (int p = 0; p < counts.Length; p++)
            {
                MathUtils.IntPair pair = counts[p];
                Add(values[pair.x], pair.y);
            }
            return counts.Length;
        }

        private void OnAdd(int indexAdded, int numberOfTimesToAdd)
        {
            for (int i = 0; i < numberOfTimesToAdd; i++)
            {
                indexList!.Add(indexAdded);
            }
        }
    }
}
