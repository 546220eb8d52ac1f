/*
 * Turns a collection into text for log lines and builds the messages for refused reads and writes.
 * Both ToString forms end in ArrayToString, which first lets CanReturnString answer for missing or
 * empty storage and then joins the text of the entries. The ErrorString overloads lead to
 * GetErrorString; Get and Set call them with an index that has already been through AdjustIndex.
 * No method here writes to the storage or the counts.
 */
using System.Globalization;
using System.Text;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    // The text form used in log lines and the error reports that head with the class code.
    public abstract partial class ClassTypeSmartCollectionLight<T>
    {
        public override string ToString() => ToString(string.Empty);

        public virtual string ToString(string? entryFormat) => ArrayToString(entryFormat, true);

        /// <summary>"Null" before the storage exists, "Empty" without entries, else the entries joined by ", ".</summary>
        protected string ArrayToString(string? entryFormat, bool useRealLength)
        {
            if (CanReturnString(out string returnString))
            {
                return returnString;
            }
            string format = string.IsNullOrEmpty(entryFormat) ? defaultNumericToStringFormat : entryFormat;
            // True walks the stored slots; false walks the positions callers see through the
            // virtual Length, and EntryToString then maps each position to its slot.
            int shown = useRealLength ? length : Length;
            var text = new StringBuilder();
            for (int i = 0; i < shown; i++)
            {
                if (i > 0)
                {
                    text.Append(", ");
                }
                text.Append(EntryToString(i, format, useRealLength));
            }
            return text.ToString();
        }

        protected bool CanReturnString(out string returnString)
        {
            // Tested before the count, because length is 0 in both states: after Clear the text is
            // "Null", after EmptyKeepingStorage on a created collection it is "Empty".
            if (!isInitialized)
            {
                returnString = "Null";
                return true;
            }
            if (length == 0)
            {
                returnString = "Empty";
                return true;
            }
            returnString = string.Empty;
            return false;
        }

        // The format is handed through for element types that want one; none of the game's entries uses it.
        private string EntryToString(int index, string entryFormat, bool usingRealLength)
        {
            if (!usingRealLength)
            {
                // Changes only this method's copy of the index, so the loop counter in
                // ArrayToString is untouched.
                AdjustIndex(ref index);
            }
            if (values == null || index < 0 || index >= values.Length)
            {
                return string.Empty;
            }
            return TextOf(values[index]);
        }

        /// <summary>
        /// The invariant culture keeps number formats the same on every machine; a null entry gives
        /// an empty text.
        /// </summary>
        private static string TextOf(T entry) => Convert.ToString(entry, CultureInfo.InvariantCulture) ?? string.Empty;

        /// <summary>
        /// The element default stands in for the value, which is enough for reads, since only the
        /// set and insert wordings print it.
        /// </summary>
        protected string ErrorString(int index, Function operation) =>
            GetErrorString(index.ToString(CultureInfo.InvariantCulture), operation, default!);

        protected string ErrorString(int index, Function operation, T value) =>
            GetErrorString(index.ToString(CultureInfo.InvariantCulture), operation, value);

        protected string ErrorString(string indexString, Function operation) => GetErrorString(indexString, operation, default!);

        private string GetErrorString(string indexString, Function operation, T value)
        {
            string action;
            switch (operation)
            {
                case Function.Get:
                case Function.GetKey:
                    action = "get value from";
                    break;
                case Function.Set:
                case Function.SetKey:
                    action = "set value of " + TextOf(value) + " for";
                    break;
                case Function.Insert:
                    action = "insert new value of " + TextOf(value) + " into";
                    break;
                // An unknown operation is logged, but a message is still built, with the action
                // left empty.
                default:
                    Log.Error(string.Format(CultureInfo.InvariantCulture,
                        "{0}: Internal logic error: recieved unhandled Operation case of {1} - please extend the switch statement in {2}.ErrorString to include a {0}-case",
                        ClassCode, operation, ClassName));
                    action = string.Empty;
                    break;
            }
            // Only reads mention a default, as Get answers with one while Set just returns.
            string defaultNote = operation is Function.Get or Function.GetKey
                ? ".  Returning default " + ErrorStrings.FullTypeName(typeof(T)) + " value of " + TextOf(default!)
                : string.Empty;
            // Key operations name the key; the others print the index with the visible and the
            // stored count, which can differ when a derived class overrides Length.
            string position = operation is Function.GetKey or Function.SetKey
                ? "unound key: " + indexString
                : string.Format(CultureInfo.InvariantCulture, "invalid index: {0} (outside of current index range 0 to {1} ({2}){3}",
                    indexString, Length, length, defaultNote);
            return ClassCode + ": attempt to " + action + " " + ClassName + " using the " + position;
        }
    }
}
