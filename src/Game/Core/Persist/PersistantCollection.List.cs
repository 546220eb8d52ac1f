/*
 * Connects a growing in-memory list to saved slots. Each constructor makes the store binding and
 * then initializes the collection, and the overridden hooks pass that binding and the inherited
 * values array to SlotMirror, which does the store work.
 */
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Core.Persist;

public partial class PersistantCollection
{
    /// <summary>A growing list whose slots are mirrored into the store like <see cref="Array{Type}"/>.</summary>
    public class List<Type> : Collections.ArrayUtils.List<Type>
    {
        private const string classCode = "PTLT";
        private const string className = "Persistant List";
        private const bool startFull = false;

        protected TypeUtils.PlayerPrefsInterface<Type> playerPrefsInterface;

        public List(string key)
        {
            // The binding must be assigned before InitializeSmartCollection, because OnInitialize
            // hands it to SlotMirror.Read, which reads nothing when it is null.
            playerPrefsInterface = new TypeUtils.PlayerPrefsInterface<Type>(key);
            InitializeSmartCollection(1, null, startFull, classCode, className);
        }

        public List(string key, int startingSize)
        {
            playerPrefsInterface = new TypeUtils.PlayerPrefsInterface<Type>(key);
            InitializeSmartCollection(startingSize, null, startFull, classCode, className);
        }

        public List(string key, Type[]? startingValues)
        {
            playerPrefsInterface = new TypeUtils.PlayerPrefsInterface<Type>(key);
            InitializeSmartCollection(1, startingValues, startFull, classCode, className);
        }

        protected override void OnInitialize(Type[]? startingValues) => SlotMirror.Read(playerPrefsInterface, values, startingValues);

        /// <summary>
        /// With removeEntries false the saved slots are left as they are.
        /// </summary>
        protected override void PreClear(bool removeEntries) => SlotMirror.Clear(playerPrefsInterface, values, removeEntries);

        /// <summary>
        /// The new value is passed separately because values is the array as it stands before the
        /// change.
        /// </summary>
        protected override void PreChange(int indexToChange, Type newValue) => SlotMirror.Change(playerPrefsInterface, values, indexToChange, newValue);

        protected override void OnContract(int indexRemoved, int totalRemoved) => SlotMirror.Contract(playerPrefsInterface, values, totalRemoved);
    }
}
