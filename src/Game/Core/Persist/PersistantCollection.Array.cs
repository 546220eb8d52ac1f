using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Core.Persist;

public partial class PersistantCollection
{
    /// <summary>
    /// A full array whose slot i is mirrored under the key followed by i in at least two digits
    /// ("Scores01"); no count is stored. Slots read their stored entries when the array is made,
    /// and a slot is written only when a set changes it.
    /// </summary>
    public class Array<Type> : Collections.ArrayUtils.Array<Type>
    {
        private const string classCode = "PTAR";
        private const string className = "Persistant Array";
        private const bool startFull = true;

        protected TypeUtils.PlayerPrefsInterface<Type> playerPrefsInterface;

        public Array(string key, int length)
        {
            playerPrefsInterface = new TypeUtils.PlayerPrefsInterface<Type>(key);
            InitializeSmartCollection(length, null, startFull, classCode, className);
        }

        public Array(string key, Type[]? startingValues)
        {
            playerPrefsInterface = new TypeUtils.PlayerPrefsInterface<Type>(key);
            InitializeSmartCollection(1, startingValues, startFull, classCode, className);
        }

        protected override void OnInitialize(Type[]? startingValues) => SlotMirror.Read(playerPrefsInterface, values, startingValues);

        protected override void PreClear(bool removeEntries) => SlotMirror.Clear(playerPrefsInterface, values, removeEntries);

        protected override void PreChange(int indexToChange, Type newValue) => SlotMirror.Change(playerPrefsInterface, values, indexToChange, newValue);

        protected override void OnContract(int indexRemoved, int totalRemoved) => SlotMirror.Contract(playerPrefsInterface, values, totalRemoved);
    }
}
