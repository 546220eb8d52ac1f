using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Core.Persist;

public partial class PersistantCollection
{
    /// <summary>
    /// The four store hooks the mirrored collections share. The base collection's own set-up runs
    /// before a derived constructor has made its store binding, so each hook tolerates a missing one.
    /// </summary>
    private static class SlotMirror
    {
        public static void Read<Type>(TypeUtils.PlayerPrefsInterface<Type>? binding, Type[]? backing, Type[]? startingValues)
        {
            if (binding != null && backing != null)
            {
                binding.ReadStartingValues(backing, startingValues);
            }
        }

        public static void Clear<Type>(TypeUtils.PlayerPrefsInterface<Type>? binding, Type[]? backing, bool removeEntries)
        {
            if (removeEntries && binding != null && backing != null)
            {
                binding.RemoveAll(backing);
            }
        }

        public static void Change<Type>(TypeUtils.PlayerPrefsInterface<Type>? binding, Type[]? backing, int index, Type newValue) =>
            binding?.WriteNew(newValue, backing, index);

        public static void Contract<Type>(TypeUtils.PlayerPrefsInterface<Type>? binding, Type[]? backing, int totalRemoved)
        {
            if (binding != null && backing != null)
            {
                binding.RemoveLast(totalRemoved, backing.Length);
            }
        }
    }
}
