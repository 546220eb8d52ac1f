/*
 * Moves values of T between memory and the preferences. The Write, Read, CanFind and Remove
 * overloads take the bound key, extend it through ToKey when an index or postfix is given, and
 * hand the full key to the methods named after PlayerPrefs. Those choose the entry format from
 * storedType, which the base constructor fixed from T. Array helpers work element by element and
 * store no length, so the caller must know how many elements there are.
 */
using System.Globalization;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Core.Util;

public static partial class TypeUtils
{
    /// <summary>
    /// A typed value bound to a preferences key. Stored format: ints, floats and texts as one
    /// entry under the key; a pair as two int entries "key.x" and "key.y"; a bool as the int 1
    /// or 0 (read true only for exactly 1); array element i under the key followed by i with at
    /// least two digits ("key03").
    /// </summary>
    public class PlayerPrefsInterface<T> : TypeInterface<T>
    {
        /// <summary>
        /// Part of the stored format: with another value, elements already saved would no longer be
        /// found. Index 3 gives "03", 12 gives "12" and 123 gives "123".
        /// </summary>
        public const string indexFormat = "D2";

        protected string key = string.Empty;

        public PlayerPrefsInterface(string playerPrefsKey) => ConfigurePlayerPrefsInterface(playerPrefsKey, default!);

        public PlayerPrefsInterface(string playerPrefsKey, T startingValue) => ConfigurePlayerPrefsInterface(playerPrefsKey, startingValue);

        public string Key => key;

        /// <summary>What a read answers when nothing is stored.</summary>
        public T DefaultValue { get; set; } = default!;

        /// <summary>
        /// Only rebinds this object: entries saved under an earlier key are neither moved nor
        /// removed, and the starting value is kept as the default without being written.
        /// </summary>
        public void ConfigurePlayerPrefsInterface(string playerPrefsKey, T startingValue)
        {
            key = playerPrefsKey ?? string.Empty;
            DefaultValue = startingValue;
        }

        /// <summary>
        /// Joins without a separator, so the postfix "03" and the index 3 name the same entry.
        /// </summary>
        public static string ToKey(string key, string keyPostfix) => key + keyPostfix;

        public static string ToKey(string key, int keyIndex) => key + keyIndex.ToString(indexFormat, CultureInfo.InvariantCulture);

        public void WriteToPlayerPrefs(string playerPrefsKey, T value)
        {
            switch (storedType)
            {
                case StoredType.Integer:
                    PrefsAccess.SetInt(playerPrefsKey, AsInt(value));
                    break;
                case StoredType.IntegerPair:
                    // The halves go to two separate entries, and CanFindInPlayerPrefs needs both
                    // before it reports a pair.
                    MathUtils.IntPair pair = AsPair(value);
                    PrefsAccess.SetInt(playerPrefsKey + ".x", pair.x);
                    PrefsAccess.SetInt(playerPrefsKey + ".y", pair.y);
                    break;
                case StoredType.Float:
                    PrefsAccess.SetFloat(playerPrefsKey, AsFloat(value));
                    break;
                case StoredType.String:
                    // Null is written as an empty text, so the stored entry does not keep the two
                    // apart.
                    PrefsAccess.SetString(playerPrefsKey, AsString(value) ?? string.Empty);
                    break;
                case StoredType.Bool:
                    PrefsAccess.SetInt(playerPrefsKey, AsBool(value) ? 1 : 0);
                    break;
                default:
                    // An unsupported T is logged and nothing is written.
                    TryDebugError("write to");
                    break;
            }
        }

        public T ReadFromPlayerPrefs(string playerPrefsKey) => ReadFromPlayerPrefs(playerPrefsKey, out _);

        public T ReadFromPlayerPrefs(string playerPrefsKey, out bool wasFound)
        {
            // Presence is asked first, so a stored 0 or false is told apart from a missing entry.
            // A pair with just one half stored counts as missing and gives DefaultValue.
            wasFound = CanFindInPlayerPrefs(playerPrefsKey);
            if (!wasFound)
            {
                return DefaultValue;
            }
            switch (storedType)
            {
                case StoredType.Integer:
                    return From(PrefsAccess.GetInt(playerPrefsKey));
                case StoredType.IntegerPair:
                    return From(new MathUtils.IntPair(PrefsAccess.GetInt(playerPrefsKey + ".x"), PrefsAccess.GetInt(playerPrefsKey + ".y")));
                case StoredType.Float:
                    return From(PrefsAccess.GetFloat(playerPrefsKey));
                case StoredType.String:
                    return From(PrefsAccess.GetString(playerPrefsKey));
                case StoredType.Bool:
                    return From(PrefsAccess.GetInt(playerPrefsKey) == 1);
                default:
                    // Reached only when an entry exists under the key; without one, an unsupported
                    // T gets DefaultValue above and no error is logged. The answer here is the
                    // default of T, not DefaultValue.
                    TryDebugError("read from");
                    return default!;
            }
        }

        public bool CanFindInPlayerPrefs(string key) =>
            storedType == StoredType.IntegerPair
                ? PrefsAccess.HasKey(key + ".x") && PrefsAccess.HasKey(key + ".y")
                : PrefsAccess.HasKey(key);

        /// <summary>
        /// When the answer is false, foundValue holds DefaultValue, which may look like a real
        /// value, so callers must check the result.
        /// </summary>
        public bool CanFindInPlayerPrefs(string playerPrefsKey, out T foundValue)
        {
            foundValue = ReadFromPlayerPrefs(playerPrefsKey, out bool found);
            return found;
        }

        public void RemoveFromPlayerPrefs(string playerPrefsKey)
        {
            if (!CanFindInPlayerPrefs(playerPrefsKey))
            {
                return;
            }
            // A pair has no entry under the plain key, so its two halves are deleted instead.
            if (storedType == StoredType.IntegerPair)
            {
                PrefsAccess.DeleteKey(playerPrefsKey + ".x");
                PrefsAccess.DeleteKey(playerPrefsKey + ".y");
            }
            else
            {
                PrefsAccess.DeleteKey(playerPrefsKey);
            }
        }

        public void Write(T value) => WriteToPlayerPrefs(key, value);

        public void Write(T value, int keyIndex) => WriteToPlayerPrefs(ToKey(key, keyIndex), value);

        public void Write(T value, string keyPostfix) => WriteToPlayerPrefs(ToKey(key, keyPostfix), value);

        /// <summary>Writes every element from <paramref name="firstIndex"/> on, element i under the indexed key i.</summary>
        public void Write(T[] values, int firstIndex)
        {
            // A negative firstIndex starts at 0, and one at or past the end writes nothing. With
            // five values and firstIndex 3, the indexes 3 and 4 are written.
            for (int i = Math.Max(firstIndex, 0); i < values.Length; i++)
            {
                Write(values[i], i);
            }
        }

        /// <summary>Writes the new value under the indexed key only when it differs from the old one.</summary>
        public void WriteNew(T newValue, T[]? oldValues, int index)
        {
            // A null array, an index outside it or a null old element means there is nothing to
            // compare with, so the new value is written even if it is null too.
            bool hasOld = oldValues != null && index >= 0 && index < oldValues.Length && oldValues[index] is not null;
            // Compares with the array passed in, not with the preferences, so oldValues must
            // mirror what is stored or a needed write is skipped.
            if (hasOld && EqualityComparer<T>.Default.Equals(oldValues![index], newValue))
            {
                return;
            }
            Write(newValue, index);
        }

        public T Read() => ReadFromPlayerPrefs(key);

        public T Read(int keyIndex) => ReadFromPlayerPrefs(ToKey(key, keyIndex));

        public T Read(string keyPostfix) => ReadFromPlayerPrefs(ToKey(key, keyPostfix));

        public bool CanFind() => CanFindInPlayerPrefs(key);

        public bool CanFind(int keyIndex) => CanFindInPlayerPrefs(ToKey(key, keyIndex));

        public bool CanFind(string keyPostfix) => CanFindInPlayerPrefs(ToKey(key, keyPostfix));

        public bool CanFind(out T foundValue) => CanFindInPlayerPrefs(key, out foundValue);

        public bool CanFind(int keyIndex, out T foundValue) => CanFindInPlayerPrefs(ToKey(key, keyIndex), out foundValue);

        public bool CanFind(string keyPostfix, out T foundValue) => CanFindInPlayerPrefs(ToKey(key, keyPostfix), out foundValue);

        public void Remove() => RemoveFromPlayerPrefs(key);

        public void Remove(int keyIndex) => RemoveFromPlayerPrefs(ToKey(key, keyIndex));

        public void Remove(string keyPostfix) => RemoveFromPlayerPrefs(ToKey(key, keyPostfix));

        /// <summary>
        /// Takes the number of elements that were stored, so after an array has shrunk pass its
        /// former length. Zero or less removes nothing.
        /// </summary>
        public void RemoveAll(int arrayLength)
        {
            for (int i = 0; i < arrayLength; i++)
            {
                Remove(i);
            }
        }

        /// <summary>
        /// Only the length counts; the elements are not looked at.
        /// </summary>
        public void RemoveAll(T[] values) => RemoveAll(values.Length);

        /// <summary>
        /// Removes the indexes 0 to totalToRemove − 1. The later elements keep their indexes;
        /// nothing moves down to fill the gap.
        /// </summary>
        public void RemoveFirst(int totalToRemove) => RemoveAll(totalToRemove);

        /// <summary>Removes the indexed keys arrayLength − totalToRemove to arrayLength − 1.</summary>
        public void RemoveLast(int totalToRemove, int arrayLength)
        {
            if (totalToRemove <= 0)
            {
                return;
            }
            // With arrayLength 5 and totalToRemove 2, the indexes 3 and 4 are removed.
            for (int i = arrayLength - totalToRemove; i < arrayLength; i++)
            {
                Remove(i);
            }
        }

        /// <summary>
        /// Fills <paramref name="array"/> in place: a stored element wins, else the starting value
        /// at that index, else <see cref="DefaultValue"/>. Nothing is written.
        /// </summary>
        public T[] ReadStartingValues(T[] array, T[]? startingValues)
        {
            for (int i = 0; i < array.Length; i++)
            {
                if (startingValues == null)
                {
                    // Read already falls back to DefaultValue, so no separate presence check is
                    // needed here.
                    array[i] = Read(i);
                }
                else if (CanFind(i, out T stored))
                {
                    array[i] = stored;
                }
                else if (i < startingValues.Length)
                {
                    array[i] = startingValues[i];
                }
                else
                {
                    // Reached when nothing is stored and startingValues is shorter than the array.
                    array[i] = DefaultValue;
                }
            }
            return array;
        }

        /// <summary>
        /// Uses the general Convert of TypeUtils and touches neither the key nor the preferences; a
        /// failed conversion is logged and gives the default of T.
        /// </summary>
        public T ConvertFrom<M>(M value) => Convert<M, T>(value);

        public M ConvertTo<M>(T value) => Convert<T, M>(value);

        /// <summary>
        /// The base constructor also calls this for an unsupported T, before the key has been
        /// configured, so the "create" message cannot show the key.
        /// </summary>
        public override void TryDebugError(string debugAction) =>
            Log.Error(string.Format(CultureInfo.InvariantCulture,
                "PCPM: ERROR: Attempt to {0} a PlayerPrefsInterface of type '{1}' for Persistant variable with a PlayerPrefs key of '{2}'.   However, this specific type of PlayerPrefsInterface which has not yet been configured",
                debugAction, typeof(T).FullName, key));
    }
}
