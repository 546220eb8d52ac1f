namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    /// <summary>The smart collection that holds a parallel collection's companion values, one per entry.</summary>
    internal sealed class ParallelStore<P> : SmartCollection<P>
    {
        public ParallelStore(bool startFull)
            : base(startFull)
        {
        }

        public ParallelStore(int startingSize, bool startFull)
            : base(startingSize, startFull)
        {
        }

        /// <summary>Makes the storage if it does not exist yet (a start-full store comes back full of defaults).</summary>
        public void EnsureInitialized() => TryInitialize();

        /// <summary>Appends default values until the store holds <paramref name="count"/> entries.</summary>
        public void FillUpTo(int count)
        {
            while (Length < count)
            {
                Add(default!);
            }
        }
    }
}
