/*
 * Picks ints at random while steering away from values picked lately, with variants for array
 * positions and for picks confirmed in a second step. Constructors and Reconfigure calls set up a
 * range and a history sized from it, or a single fixed value when both limits are equal. GetNext
 * draws from the range, moves on while the value is in the history, and records the result. The
 * index pickers reuse all of this and differ only in treating the upper limit as an array length.
 * The history serves both to avoid repeats and to answer GetValue.
 */
using System.Globalization;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Core.Util;

public static partial class Randomizer
{
    /// <summary>
    /// Hands out ints from a range while avoiding the recent picks: the history keeps half the
    /// range (rounded up), and a confirmed pick takes two places in it.
    /// </summary>
    public class RandomNext
    {
        private MathUtils.RangeInt? range;
        private MathUtils.BufferInt? previous;
        /// <summary>
        /// Set by a pick from the range or by an accepted forced value; until then GetValue has to
        /// make a pick itself.
        /// </summary>
        private bool hasValue;
        /// <summary>
        /// While set, picks return the fixed value and ignore the range and history, which may
        /// still exist from an earlier configuration.
        /// </summary>
        private bool singleMode;
        private int single;
        private bool indexMode;
        /// <summary>
        /// The last pick made with confirmed false, waiting for ConfirmChoice; another such pick
        /// replaces it.
        /// </summary>
        private int? unconfirmedChoice;

        public RandomNext(int max) => ConfigureRandNext(0, max, null, false);

        public RandomNext(int min, int max) => ConfigureRandNext(min, max, null, false);

        public RandomNext(int min, int max, int startingAt) => ConfigureRandNext(min, max, startingAt, false);

        /// <summary>For the index-mode pickers, which call <see cref="ConfigureRandNext"/> themselves.</summary>
        protected RandomNext()
        {
        }

        protected void ConfigureRandNext(int min, int max, int? startingAt, bool indexMode)
        {
            // Kept because ReconfigureRandChoice must apply the same reading of the upper limit
            // later.
            this.indexMode = indexMode;
            if (indexMode)
            {
                // An array length becomes the last valid position: length 5 gives positions 0 to
                // 4, and length 1 gives 0 to 0, which is the single-value case below.
                max -= 1;
            }
            if (min == max)
            {
                singleMode = true;
                single = min;
                // No range or history is built here, so both stay null and a starting value is
                // ignored.
                return;
            }
            range = new MathUtils.RangeInt(min, max, indexMode);
            // Half the range's length, rounded up: a length of 5 gives 3 places, enough for one
            // confirmed pick and one unconfirmed pick.
            previous = new MathUtils.BufferInt(MathUtils.HalfCeiled(range.Length));
            if (startingAt.HasValue)
            {
                ForceTo(startingAt.Value);
            }
        }

        public virtual void Reconfigure(int max, bool clearCurrentValues) => ReconfigureRandChoice(0, max, null, clearCurrentValues);

        public virtual void Reconfigure(int min, int max, bool clearCurrentValues) =>
            ReconfigureRandChoice(min, max, null, clearCurrentValues);

        public virtual void Reconfigure(int min, int max, int startingAt, bool clearCurrentValues) =>
            ReconfigureRandChoice(min, max, startingAt, clearCurrentValues);

        /// <summary>
        /// Updates the existing range and history in place, or creates them if the picker began
        /// with a single value. The range must change first, because the history's length comes
        /// from it and ForceTo checks the starting value against it.
        /// </summary>
        public void ReconfigureRandChoice(int newMin, int newMax, int? startingAt, bool clearCurrentValues)
        {
            if (indexMode)
            {
                newMax -= 1;
            }
            if (newMin == newMax)
            {
                singleMode = true;
                single = newMin;
                return;
            }
            // Needed when a single-value picker gets a real range; otherwise GetNext would keep
            // returning the old fixed value.
            singleMode = false;
            if (range != null)
            {
                range.SetMinMax(newMin, newMax);
            }
            else
            {
                range = new MathUtils.RangeInt(newMin, newMax, indexMode);
            }
            int historyLength = MathUtils.HalfCeiled(range.Length);
            if (previous != null)
            {
                previous.SetNewLength(historyLength, clearCurrentValues);
            }
            else
            {
                previous = new MathUtils.BufferInt(historyLength);
            }
            if (startingAt.HasValue)
            {
                // Comes after the history is resized and perhaps cleared, so that the starting
                // value is recorded in its new state.
                ForceTo(startingAt.Value);
            }
        }

        public int GetNext() => GetNext(true);

        public int GetNext(bool confirmed)
        {
            if (singleMode || range == null || previous == null)
            {
                return single;
            }
            int v = range.Random;
            if (!previous.IsEmpty)
            {
                bool found = false;
                // Tries at most as many values as the range is long, stepping from the first draw
                // instead of drawing again, so the search ends even if the history blocks every
                // value it visits.
                for (int attempt = 0; attempt < range.Length; attempt++)
                {
                    if (!previous.Contains(v))
                    {
                        found = true;
                        break;
                    }
                    v = range.GetAppendedWithin(v);
                }
                if (!found)
                {
                    // The fresh draw is accepted without a look at the history, so it may repeat a
                    // recent pick.
                    v = range.Random;
                    Log.Module("MTUT", LogLevel.Error, string.Format(CultureInfo.InvariantCulture,
                        "UCC: randNext class was unable to choose a new next choice after {0} attempts - clearing buffer of previous choices({1})and choosing {2} instead",
                        range.Length, previous, v));
                    // Cleared only after logging, because the message prints the history, and
                    // before the new pick is added, so that the pick stays recorded.
                    previous.Clear();
                }
            }
            previous.Add(v);
            hasValue = true;
            if (confirmed)
            {
                // The second entry makes a confirmed pick weigh twice in the history; an
                // unconfirmed one has a single entry until ConfirmChoice adds the other.
                previous.Add(v);
            }
            else
            {
                unconfirmedChoice = v;
            }
            return v;
        }

        /// <summary>Records the pending unconfirmed pick a second time.</summary>
        public void ConfirmChoice()
        {
            if (!unconfirmedChoice.HasValue)
            {
                Log.Warning("RNNT: Attempt to confirm choice when no choice has been confirmed");
                return;
            }
            previous?.Add(unconfirmedChoice.Value);
            unconfirmedChoice = null;
        }

        /// <summary>
        /// Adds the given value as it is, without a range check, and leaves any pending unconfirmed
        /// pick pending.
        /// </summary>
        public void ConfirmChoice(int choiceToConfirm) => previous?.Add(choiceToConfirm);

        /// <summary>
        /// Records the value once, and only if it lies in the range; the argument comes back either
        /// way, so the return value does not show whether it was accepted.
        /// </summary>
        public int ForceTo(int forcedValue)
        {
            if (range != null && previous != null && range.Contains(forcedValue))
            {
                previous.Add(forcedValue);
                hasValue = true;
            }
            return forcedValue;
        }

        /// <summary>
        /// Reads the latest history entry without drawing; on a picker with no value yet it makes a
        /// confirmed pick, which changes the history.
        /// </summary>
        public int GetValue()
        {
            if (singleMode)
            {
                return single;
            }
            return hasValue && previous != null ? previous.GetLast() : GetNext(true);
        }

        public bool Contains(int queryValue) => range != null && !singleMode ? range.Contains(queryValue) : queryValue == single;

        public override string ToString()
        {
            if (range == null || previous == null || previous.IsEmpty)
            {
                return "Rand choice: [empty]";
            }
            return "Rand choice: [" + previous.GetLast().ToString(CultureInfo.InvariantCulture) + range + previous + "]";
        }
    }

    /// <summary>A <see cref="RandomNext"/> whose picks may be confirmed later.</summary>
    public class RandomNextConfirmed : RandomNext
    {
        public RandomNextConfirmed(int max) : base(max)
        {
        }

        public RandomNextConfirmed(int min, int max) : base(min, max)
        {
        }

        public RandomNextConfirmed(int min, int max, int startingAt) : base(min, max, startingAt)
        {
        }

        public int GetNextUnconfirmed() => GetNext(false);

        public void ConfirmLastChoice() => ConfirmChoice();
    }

    /// <summary>A repeat-avoiding picker over array positions: <c>minIndex</c> to <c>arrayLength</c> − 1.</summary>
    public class RandomIndex : RandomNext
    {
        public RandomIndex(int arrayLength) => ConfigureRandNext(0, arrayLength, null, true);

        public RandomIndex(int minIndex, int arrayLength) => ConfigureRandNext(minIndex, arrayLength, null, true);

        public RandomIndex(int minIndex, int arrayLength, int startingAt) => ConfigureRandNext(minIndex, arrayLength, startingAt, true);

        /// <summary>
        /// Pass the length unreduced: ReconfigureRandChoice takes off the 1 in index mode, and
        /// doing it here too would lose the last position.
        /// </summary>
        public override void Reconfigure(int arrayLength, bool clearCurrentValues) =>
            ReconfigureRandChoice(0, arrayLength, null, clearCurrentValues);

        public override void Reconfigure(int minIndex, int arrayLength, bool clearCurrentValues) =>
            ReconfigureRandChoice(minIndex, arrayLength, null, clearCurrentValues);

        public override void Reconfigure(int minIndex, int arrayLength, int startingAt, bool clearCurrentValues) =>
            ReconfigureRandChoice(minIndex, arrayLength, startingAt, clearCurrentValues);
    }

    /// <summary>A <see cref="RandomIndex"/> whose picks may be confirmed later.</summary>
    public class RandomIndexConfirmed : RandomIndex
    {
        public RandomIndexConfirmed(int arrayLength) : base(arrayLength)
        {
        }

        public RandomIndexConfirmed(int minIndex, int arrayLength) : base(minIndex, arrayLength)
        {
        }

        public RandomIndexConfirmed(int minIndex, int arrayLength, int startingAt) : base(minIndex, arrayLength, startingAt)
        {
        }

        public int GetNextUnconfirmed() => GetNext(false);

        public void ConfirmLastChoice() => ConfirmChoice();
    }
}
