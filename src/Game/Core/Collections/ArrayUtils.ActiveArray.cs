namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    /// <summary>
    /// A fixed set of values, each active or inactive, with the active and the inactive values also kept
    /// in two lists (in the order they entered them) for listing, counting and random picks. Every entry
    /// stands in exactly one list. Nothing is logged: bad requests answer false.
    /// </summary>
    public class ActiveArray<T>
    {
        private T[] values = System.Array.Empty<T>();

        private bool[] activeStates = System.Array.Empty<bool>();

        private Dynarray<T>? actives;

        private Dynarray<T>? inactives;

        public ActiveArray(T[]? startingValues) => ConfigureActiveArray(startingValues);

        public bool IsValid { get; private set; }

        public int Length { get; private set; }

        public bool IsEmpty { get; protected set; } = true;

        public bool IsNotValid => !IsValid;

        public bool IsNotEmpty => !IsEmpty;

        public bool HasActive => actives?.IsNotEmpty ?? false;

        public bool NoneActive => !HasActive;

        public bool AllActive => actives?.IsFull ?? false;

        public bool HasInactive => inactives?.IsNotEmpty ?? false;

        public bool NoneInactive => !HasInactive;

        public bool AllInactive => inactives?.IsFull ?? false;

        public int TotalActive => actives?.Length ?? 0;

        public int TotalInactive => inactives?.Length ?? 0;

        protected void ConfigureActiveArray(T[]? startingValues)
        {
            Length = startingValues?.Length ?? 0;
            IsValid = Length > 0;
            Clear();
            if (IsValid)
            {
                values = (T[])startingValues!.Clone();
                IsEmpty = false;
            }
            actives = new Dynarray<T>(Length);
            inactives = new Dynarray<T>(Length, startingValues);
        }

        /// <summary>Forgets the values: nothing can be found or activated until the array is configured again.</summary>
        public void Clear()
        {
            if (IsNotValid)
            {
                return;
            }
            values = new T[Length];
            activeStates = new bool[Length];
            IsEmpty = true;
            OnClear();
            Reset();
        }

        /// <summary>Makes every entry inactive: the active list empties and the inactive list holds every value in entry order.</summary>
        public void Reset()
        {
            if (IsNotValid)
            {
                return;
            }
            actives?.Reset();
            inactives?.Reset();
            for (int i = 0; i < activeStates.Length; i++)
            {
                activeStates[i] = false;
            }
            OnReset();
            if (IsNotEmpty && inactives != null)
            {
                foreach (T value in values)
                {
                    inactives.Add(value);
                }
            }
        }

        public bool Activate(T value) => SetByValue(value, true);

        public bool Deactivate(T value) => SetByValue(value, false);

        public bool Contains(T queryValue) => Contains(queryValue, out int _);

        public bool Contains(T queryValue, out int foundAtIndex)
        {
            foundAtIndex = IsNotValid || IsEmpty ? -1 : FirstIndexOf(values, Length, queryValue);
            return foundAtIndex >= 0;
        }

        public bool ContainsNot(T queryValue) => !Contains(queryValue);

        public bool ContainsNot(T queryValue, out int foundAtIndex) => !Contains(queryValue, out foundAtIndex);

        public bool IsValidIndex(int queryIndex) => IsNotEmpty && 0 <= queryIndex && queryIndex < Length;

        public bool IsNotValidIndex(int queryIndex) => !IsValidIndex(queryIndex);

        public T[]? GetActives() => actives?.GetStored();

        public T[]? GetInactives() => inactives?.GetStored();

        public T GetRandomActive() => actives != null ? actives.GetRandom() : default!;

        public T GetRandomInactive() => inactives != null ? inactives.GetRandom() : default!;

        public bool CanGetRandomActive(out T randomActive)
        {
            randomActive = default!;
            return actives != null && actives.CanGetRandom(out randomActive);
        }

        public bool CanGetRandomInactive(out T randomInactive)
        {
            randomInactive = default!;
            return inactives != null && inactives.CanGetRandom(out randomInactive);
        }

        /// <summary>"Active: ..." and "Inactive: ..." joined by ", ", then what a subclass adds; "Null" when empty.</summary>
        public override string ToString()
        {
            if (IsEmpty)
            {
                return "Null";
            }
            string returnString = HasActive ? "Active: " + actives : string.Empty;
            if (HasInactive)
            {
                returnString = ConcatListed(returnString, "Inactive: " + inactives);
            }
            return AppendToString(returnString);
        }

        public string ToString(bool includeBooleansString)
        {
            if (!includeBooleansString)
            {
                return ToString();
            }
            string flags = string.Empty;
            foreach (bool state in activeStates)
            {
                flags = ConcatListed(flags, state ? "True" : "False");
            }
            return ToString() + "\n  " + flags;
        }

        protected virtual string AppendToString(string returnString) => returnString;

        protected virtual void OnClear()
        {
        }

        protected virtual void OnReset()
        {
        }

        /// <summary>Whether the entry is held out of both lists (a paused entry); such an entry only changes its flag.</summary>
        protected virtual bool IsHeldOut(int index) => false;

        /// <summary>The list that holds the values of the given state.</summary>
        protected Dynarray<T> ListOf(bool active) => active ? actives! : inactives!;

        protected bool IsActiveAt(int index) => activeStates[index];

        protected T ValueAt(int index) => values[index];

        protected static string ConcatListed(string? oldString, string newString) =>
            string.IsNullOrEmpty(oldString) ? newString : oldString + ", " + newString;

        private bool SetByValue(T value, bool newState) =>
            Contains(value, out int foundAtIndex) && SetByIndex(foundAtIndex, newState, true);

        private bool SetByIndex(int index, bool newState, bool preVerified)
        {
            if (!preVerified && IsNotValidIndex(index))
            {
                return false;
            }
            if (activeStates[index] == newState)
            {
                return false;
            }
            activeStates[index] = newState;
            if (IsHeldOut(index))
            {
                // It goes to the list of its new state when it is let back in.
                return true;
            }
            T value = values[index];
            ListOf(newState).Add(value);
            ListOf(!newState).Remove(value);
            return true;
        }
    }
}
