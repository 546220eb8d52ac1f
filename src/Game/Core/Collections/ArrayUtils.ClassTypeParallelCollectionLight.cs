using System.Globalization;
using System.Text;

namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    /// <summary>
    /// The core collection with a companion value per entry at the same index. The companion travels with
    /// its entry through adds, inserts and removals and falls back to its default when the entry is
    /// overwritten. Every path that adds an entry, a bare <c>Extend</c> included, gives the companion store
    /// one default value, so both always hold the same count.
    /// </summary>
    public abstract class ClassTypeParallelCollectionLight<Type, ParallelType> : ClassTypeSmartCollectionLight<Type>
    {
        private protected ParallelStore<ParallelType> parallels = new(false);

        protected ClassTypeParallelCollectionLight()
        {
        }

        protected void InitializeParallelCollection(bool startFull, string classCode, string className)
        {
            parallels = new ParallelStore<ParallelType>(startFull);
            InitializeSmartCollection(startFull, classCode, className);
        }

        protected void InitializeParallelCollection(int startingSize, bool startFull, string classCode, string className)
        {
            parallels = new ParallelStore<ParallelType>(startingSize, startFull);
            InitializeSmartCollection(startingSize, startFull, classCode, className);
        }

        protected void InitializeParallelCollection(Type[]? startingValues, bool startFull, string classCode, string className)
        {
            int count = startingValues?.Length ?? 0;
            // Every starting value gets its default companion.
            parallels = count > 0 ? new ParallelStore<ParallelType>(count, true) : new ParallelStore<ParallelType>(startFull);
            InitializeSmartCollection(startingValues, startFull, classCode, className);
        }

        protected void SetParallel(int index, ParallelType parallelValue)
        {
            KeepInStep();
            parallels[index] = parallelValue;
        }

        protected ParallelType GetParallel(int index)
        {
            KeepInStep();
            return parallels[index];
        }

        protected string EntryToString(int index)
        {
            string entry = values != null && index >= 0 && index < values.Length ? TextOf(values[index]) : string.Empty;
            return entry + " : " + TextOf(GetParallel(index));
        }

        public override string ToString()
        {
            if (CanReturnString(out string returnString))
            {
                return returnString;
            }
            var text = new StringBuilder(EntryToString(0));
            for (int i = 1; i < Length; i++)
            {
                text.Append(", ").Append(EntryToString(i));
            }
            return text.ToString();
        }

        protected override void OnInitialize(Type[]? startingValues) => KeepInStep();

        protected override void OnClear(bool removeEntries) => parallels.Clear(removeEntries);

        protected override void OnChange(int indexToChange, Type newValue) => SetParallel(indexToChange, default!);

        protected override void OnAdd(int indexAdded, bool entryAddedToEnd)
        {
            if (entryAddedToEnd)
            {
                KeepInStep();
                return;
            }
            // Entries from the index on moved up; the new one gets a default companion at its own index.
            EnsureParallelsStarted();
            parallels.FillUpTo(length - 1);
            parallels.Insert(indexAdded, default!);
        }

        protected override void OnContract(int indexRemoved, int totalRemoved)
        {
            if (length == 0)
            {
                // The removal emptied the collection, and the clear already emptied the companions.
                return;
            }
            EnsureParallelsStarted();
            parallels.FillUpTo(length + totalRemoved);
            parallels.Contract(indexRemoved, totalRemoved);
        }

        /// <summary>Gives entries that arrived without an add hook (a bare extend) their default companions.</summary>
        private void KeepInStep()
        {
            EnsureParallelsStarted();
            parallels.FillUpTo(length);
        }

        private void EnsureParallelsStarted()
        {
            if (isInitialized)
            {
                parallels.EnsureInitialized();
            }
        }

        private static string TextOf<TItem>(TItem item) => Convert.ToString(item, CultureInfo.InvariantCulture) ?? string.Empty;
    }
}
