namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    /// <summary>A ready-made collection that also opens the structure operations: extend, contract and clear.</summary>
    public class SmartCollection<T> : ClassTypeSmartCollection<T>
    {
        public const string classCode = "SMCL";

        public const string className = "Smart Collection";

        public SmartCollection(bool startFull) => InitializeSmartCollection(1, null, startFull, classCode, className);

        public SmartCollection(int startingSize, bool startFull) => InitializeSmartCollection(startingSize, null, startFull, classCode, className);

        public SmartCollection(T[]? startingValues, bool startFull) => InitializeSmartCollection(1, startingValues, startFull, classCode, className);

        /// <summary>One more entry, at the end or opening a gap at the index for the caller to fill.</summary>
        public void Extend(int? indexToInsert) => TryEnactExtend(indexToInsert);

        public void Contract(int indexToRemove, int totalToRemove) => EnactContract(indexToRemove, totalToRemove);

        public void Clear(bool removeEntries) => EnactClear(removeEntries);
    }
}
