/*
 * Draws weighted random entries, with or without avoiding recent ones. The public draws first rule
 * out an empty collection, then rely on GetRandomIndexPreverified, which gets a position from
 * Randomizer; its out form also maps that position to a real index through indexList. Of the
 * draws, only GetRandomNext reads and extends the previous window. OnInitialize creates indexList
 * and the window, so it must run before GetRandomNext can return an entry.
 */
using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    /// <summary>
    /// A weighted collection that hands out random entries in proportion to their weights and, through
    /// <see cref="GetRandomNext"/>, avoids the entries it returned most recently (a window of real indices).
    /// </summary>
    public class WeightedListRandom<T> : ClassTypeWeightedCollection<T>
    {
        private const string classCode = "WTLR";

        private const string className = "Weighted List Random";

        private const bool startFull = false;

        /// <summary>
        /// Holds real indices, not positions, and stays null until OnInitialize runs.
        /// </summary>
        private Buffer<int>? previous;

        private int? previousSize;

        public WeightedListRandom() => InitializeSmartCollection(startFull, classCode, className);

        public WeightedListRandom(int startingSize) => InitializeSmartCollection(startingSize, startFull, classCode, className);

        public WeightedListRandom(int startingSize, int previousSize)
        {
            // Set before the base set-up so that OnInitialize, whenever it runs, finds the given
            // size and does not replace it.
            this.previousSize = previousSize;
            InitializeSmartCollection(startingSize, startFull, classCode, className);
        }

        public WeightedListRandom(T[]? startingValues)
        {
            InitializeSmartCollection(startFull, classCode, className);
            SmartAdd(startingValues);
        }

        /// <summary>The window size, once known (given, or half the starting size at the first initialisation).</summary>
        public int? PreviousSize => previousSize;

        /// <summary>Empties the recent-picks window; a window not made yet is already empty.</summary>
        public void ClearPrevious() => previous?.Clear();

        public T GetRandom() => GetRandom(out int _);

        /// <summary>One weighted draw over the positions; the window is neither read nor changed.</summary>
        public T GetRandom(out int indexOfEntry)
        {
            if (IsEmpty)
            {
                Log.Error(string.Format(CultureInfo.InvariantCulture,
                    "ARUT.WTRN: ERROR: Attempt to GetRandom() from WeightedListRandom BEFORE any entries were added.  Returning default {0} value of '{1}' instead",
                    ErrorStrings.FullTypeName(typeof(T)), TextOf(default!)));
                // -1 marks that nothing was drawn, as the returned default could also be a stored
                // entry.
                indexOfEntry = -1;
                return default!;
            }
            return GetRandomPreverified(out indexOfEntry);
        }

        public int GetRandomIndex()
        {
            if (IsEmpty)
            {
                Log.Error("ARUT.WTRN: ERROR: Attempt to GetRandomIndex() from WeightedListRandom BEFORE any entries were added.  Returning index of -1 instead");
                return -1;
            }
            // The result is a position for this collection's indexer, not a real index, and the
            // window plays no part.
            return GetRandomIndexPreverified();
        }

        /// <summary>A weighted random entry that is not in the window; it is then recorded in the window.</summary>
        public T GetRandomNext()
        {
            if (IsEmpty || indexList == null || previous == null)
            {
                Log.Error(string.Format(CultureInfo.InvariantCulture,
                    "ARUT.WTRN: ERROR: Attempt to GetRandomNext() from WeightedListRandom BEFORE any entries were added.  Returning default {0} value of '{1}' instead",
                    ErrorStrings.FullTypeName(typeof(T)), TextOf(default!)));
                return default!;
            }
            int n = indexList.Length;
            int position = -1;
            int trueIndex = -1;
            bool found = false;
            // Redrawing keeps the odds weighted among the entries outside the window; the limit of
            // n draws stops the loop when few or none are left.
            for (int draw = 0; draw < n && !found; draw++)
            {
                position = GetRandomIndexPreverified(out trueIndex);
                found = !previous.Contains(trueIndex);
            }
            if (!found)
            {
                // After n failed draws, the other positions are checked in turn from the last one
                // drawn. With n = 4 and position 2 the sums are 3, 4 and 5, which Indexed must
                // bring back into the list's range. This favours finding an allowed entry over
                // exact weighting.
                for (int j = 1; j < n && !found; j++)
                {
                    int q = MathUtils.Indexed(position + j, n);
                    int k = indexList[q];
                    if (!previous.Contains(k))
                    {
                        position = q;
                        trueIndex = k;
                        found = true;
                    }
                }
            }
            if (!found)
            {
                Log.Warning(string.Format(CultureInfo.InvariantCulture,
                    "ARUT.WTRN: ERROR: Unable to GetRandomNext() entry for WeightedListRandom, as there are apparently NO available entries that have not recently been returned\n  Total entries: {0}\n  Total previous tracked indexes: {1}\n  Entries: {2}\n  Previously tracked indexes: {3}",
                    LengthReal, previous.Length, ToString(true), previous.ToString()));
                // With each entry in the window, a fresh weighted draw is used anyway, so the
                // caller gets a repeat and not a default.
                position = GetRandomIndexPreverified(out trueIndex);
            }
            T entry = this[position];
            // Recording the real index blocks the entry at each position that maps to it, not just
            // at the one drawn. A repeat from the fallback is recorded too.
            previous.Add(trueIndex);
            return entry;
        }

        protected override void OnInitialize(T[]? startingValues)
        {
            indexList = new List<int>();
            // A size given to the constructor or fixed by an earlier run is kept; just the index
            // list and the window are made anew.
            previousSize ??= MathUtils.HalfIntCeiled(startingSize);
            previous = new Buffer<int>(previousSize.Value);
        }

        private int GetRandomIndexPreverified() => Randomizer.GetRandomIndex(Length);

        private int GetRandomIndexPreverified(out int trueIndex)
        {
            int position = GetRandomIndexPreverified();
            // Needs indexList to exist, which GetRandomNext checks before calling.
            trueIndex = indexList![position];
            return position;
        }

        private T GetRandomPreverified(out int indexOfEntry)
        {
            indexOfEntry = GetRandomIndexPreverified();
            return this[indexOfEntry];
        }

        private static string TextOf(T value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? string.Empty;
    }
}
