/*
 * Ties the base buffer's hooks to SlotMirror, handing each call the slot values and the store
 * interface built from the key; the window logic itself stays in the base class.
 */
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Core.Persist;

public partial class PersistantCollection
{
    /// <summary>A window over the latest values whose slots are mirrored into the store like <see cref="Array{Type}"/>.</summary>
    public class Buffer<Type> : Collections.ArrayUtils.Buffer<Type>
    {
        protected TypeUtils.PlayerPrefsInterface<Type> playerPrefsInterface;

        public Buffer(string key, int startingSize)
        {
            // Must precede InitializeBuffer: OnInitialize passes this field to SlotMirror.Read,
            // which would get null if the hook ran first.
            playerPrefsInterface = new TypeUtils.PlayerPrefsInterface<Type>(key);
            InitializeBuffer(startingSize);
        }

        protected override void OnInitialize(Type[]? startingValues) => SlotMirror.Read(playerPrefsInterface, values, startingValues);

        protected override void PreClear(bool removeEntries) => SlotMirror.Clear(playerPrefsInterface, values, removeEntries);

        protected override void PreChange(int indexToChange, Type newValue) => SlotMirror.Change(playerPrefsInterface, values, indexToChange, newValue);

        /// <summary>
        /// indexRemoved is not forwarded, so SlotMirror has only the values and the removed count
        /// to work from.
        /// </summary>
        protected override void OnContract(int indexRemoved, int totalRemoved) => SlotMirror.Contract(playerPrefsInterface, values, totalRemoved);
    }
}
