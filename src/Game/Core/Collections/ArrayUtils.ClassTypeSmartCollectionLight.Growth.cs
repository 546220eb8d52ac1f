using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    // Growth, insertion and removal. Full storage grows by one slot per entry; removal never shrinks it,
    // only emptying the collection drops it.
    public abstract partial class ClassTypeSmartCollectionLight<T>
    {
        /// <summary>Makes room for one more entry; with an index, opens a gap there for an insert.</summary>
        protected void TryEnactExtend(int? indexToInsert)
        {
            if (indexToInsert.HasValue && (indexToInsert.Value < 0 || indexToInsert.Value > length))
            {
                // A gap can only open before an entry or right after the last one.
                Log.Error(ErrorString(indexToInsert.Value, Function.Insert));
                return;
            }
            bool useSpare;
            if (!isInitialized)
            {
                Initialize();
                // A start-full collection comes back already full and grows as any full storage does.
                useSpare = length < size;
            }
            else if (length < size)
            {
                if (indexToInsert.HasValue)
                {
                    for (int i = length - 1; i >= indexToInsert.Value; i--)
                    {
                        values![i + 1] = values[i];
                    }
                }
                useSpare = true;
            }
            else
            {
                useSpare = false;
            }

            if (!useSpare)
            {
                if (!ShouldExtend())
                {
                    IsEmpty = false;
                    return;
                }
                Grow(indexToInsert);
                OnExtend(indexToInsert);
            }
            length++;
            IsFull = length == size;
            IsEmpty = false;
        }

        private void Grow(int? indexToInsert)
        {
            T[] grown = new T[size + 1];
            int gap = indexToInsert ?? length;
            for (int i = 0; i < length; i++)
            {
                grown[i < gap ? i : i + 1] = values![i];
            }
            values = grown;
        }

        /// <summary>
        /// Makes the storage now with room for at least <paramref name="capacity"/> entries (the entries
        /// there stay), so that filling up to it later in play allocates nothing. Only for collections
        /// that keep no storage of their own beside the entries' (a derived class keeping parallel
        /// slots would fall out of step).
        /// </summary>
        protected void ReserveStorage(int capacity)
        {
            TryInitialize();
            if (size >= capacity)
            {
                return;
            }
            T[] grown = new T[capacity];
            Array.Copy(values!, grown, length);
            values = grown;
            IsFull = length == size;
        }

        /// <summary>One more entry at the end, holding whatever its slot already holds.</summary>
        public void Extend() => TryEnactExtend(null);

        /// <summary>Stores the value after the last entry and answers its index.</summary>
        protected int AddEntry(T value)
        {
            TryEnactExtend(null);
            values![LastIndex] = value;
            OnAdd(LastIndex, true);
            return LastIndex;
        }

        protected void AddNewEntry(T value)
        {
            if (ContainsNot(value))
            {
                AddEntry(value);
            }
        }

        /// <summary>Inserts before an existing entry; an index past the last entry is refused.</summary>
        protected void InsertEntry(int index, T value)
        {
            if (!IsValid(index))
            {
                Log.Error(ErrorString(index, Function.Insert, value));
                return;
            }
            TryEnactExtend(index);
            values![index] = value;
            OnAdd(index, false);
        }

        /// <summary>Every slot of the storage becomes an entry holding the value.</summary>
        public void FillWith(T value)
        {
            if (isInitialized)
            {
                int target = Math.Max(startingSize, size);
                if (target > size)
                {
                    Array.Resize(ref values, target);
                }
                if (length < target)
                {
                    length = target;
                }
            }
            else
            {
                Initialize();
                length = startingSize;
            }
            for (int i = 0; i < length; i++)
            {
                values![i] = value;
            }
            IsEmpty = false;
            IsFull = true;
        }

        /// <summary>
        /// Removes a run of entries; a run that covers every entry clears the collection. A start outside
        /// the entries or a count below 1 changes nothing, and a run past the last entry stops there.
        /// </summary>
        protected void EnactContract(int indexToRemove, int totalToRemove)
        {
            if (!isInitialized)
            {
                return;
            }
            if (totalToRemove >= length)
            {
                EnactClear(true);
                OnContract(indexToRemove, totalToRemove);
                return;
            }
            if (totalToRemove < 1 || !IsValid(indexToRemove))
            {
                return;
            }
            int total = Math.Min(totalToRemove, length - indexToRemove);
            for (int i = indexToRemove; i < length - total; i++)
            {
                values![i] = values[i + total];
            }
            length -= total;
            IsFull = false;
            OnContract(indexToRemove, total);
        }

        public void Remove(T value)
        {
            if (Contains(value, out int foundAtIndex))
            {
                EnactContract(foundAtIndex, 1);
            }
        }

        public void RemoveAt(int index)
        {
            if (IsValid(index))
            {
                EnactContract(index, 1);
            }
        }

        public void RemoveAt(int index, int totalToRemove)
        {
            if (IsValid(index))
            {
                EnactContract(index, totalToRemove);
            }
        }

        public void RemoveLast()
        {
            if (isInitialized)
            {
                EnactContract(LastIndex, 1);
            }
        }

        public void RemoveLast(int totalEntriesToRemove)
        {
            if (!isInitialized)
            {
                return;
            }
            if (totalEntriesToRemove < length)
            {
                EnactContract(length - totalEntriesToRemove, totalEntriesToRemove);
            }
            else
            {
                EnactClear(true);
            }
        }

        public void RemoveFirst()
        {
            if (isInitialized)
            {
                EnactContract(0, 1);
            }
        }

        public void RemoveFirst(int totalEntriesToRemove)
        {
            if (!isInitialized)
            {
                return;
            }
            if (totalEntriesToRemove < length)
            {
                EnactContract(0, totalEntriesToRemove);
            }
            else
            {
                EnactClear(true);
            }
        }
    }
}
