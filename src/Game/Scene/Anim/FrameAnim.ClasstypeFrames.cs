/*
 * Steps through numbered entries of which at most one is meant to be in view, leaving the actual
 * showing and hiding to overrides of ShowEntry, HideEntry and IsVisibleEntry. The Show variants
 * funnel into EnactShow and the Next and Previous variants into Shift; both update currentIndex
 * together with the hidden flags. A subclass must set Length, isEmpty and isInitialized before
 * use: until then Hide, Shift and the queries log an error, while EnactShow returns silently. An
 * initialized but empty switcher ignores calls without logging.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Scene.Anim;

public partial class FrameAnim
{
    /// <summary>
    /// Base of the switchers: the current entry, the hidden states and stepping. Subclasses show,
    /// hide and test their numbered entries.
    /// </summary>
    public abstract class ClasstypeFrames
    {
        private const string ClassNameForReports = "Frame(Sequence/SequenceSet ParentClass)";
        private const string BaseClassName = "Frames Parent Class";

        /// <summary>
        /// While this is true, Hide sets isSaved instead of lastFrameHidden, and Show() asks for
        /// currentIndex instead of entry 0.
        /// </summary>
        public bool isHiddenSaved { get; protected set; }

        public bool isEmpty { get; protected set; }

        public bool isInitialized { get; protected set; }

        /// <summary>
        /// Set by Shift when a step passes either end; Shift does not clear it on later steps that
        /// stay in range.
        /// </summary>
        public bool hasLooped { get; protected set; }

        public bool hasBlank { get; protected set; }

        public int currentIndex { get; protected set; }

        /// <summary>
        /// Armed by Hide in hide-and-save mode and used up by the next EnactShow, which then
        /// restores currentIndex whatever number it was given.
        /// </summary>
        public bool isSaved { get; protected set; }

        public bool lastFrameHidden { get; protected set; }

        public bool IsHidden { get; protected set; }

        public bool IsShown => !IsHidden;

        /// <summary>
        /// Counts blank entries too, so ShowLast and isLast refer to the final blank when there are
        /// blanks.
        /// </summary>
        public int Length { get; protected set; }

        public int LengthSansBlank { get; protected set; }

        public bool isNotEmpty => !isEmpty;

        public bool isNotInitialized => !isInitialized;

        public bool isLast => Query(true);

        public bool isFirst => Query(false);

        public virtual void ShowEntry(int number) => Log.Error(ErrorStrings.FunctionNotOverriden(nameof(ShowEntry), BaseClassName));

        public virtual void HideEntry(int number) => Log.Error(ErrorStrings.FunctionNotOverriden(nameof(HideEntry), BaseClassName));

        public virtual bool IsVisibleEntry(int number)
        {
            Log.Error(ErrorStrings.FunctionNotOverriden(nameof(IsVisibleEntry), BaseClassName));
            return false;
        }

        /// <summary>Shows the saved entry in hide-and-save mode, else the first.</summary>
        public void Show() => EnactShow(isHiddenSaved ? currentIndex : 0, false);

        public void Show(int number) => EnactShow(number, false);

        public void ShowNormal() => EnactShow(0, false);

        /// <summary>
        /// Needs at least two entries; with only one, the range check in EnactShow logs an error.
        /// </summary>
        public void ShowPressed() => EnactShow(1, false);

        public void ShowFirst() => EnactShow(0, false);

        public void ShowLast() => EnactShow(Length - 1, false);

        /// <summary>Shows the entry when it exists; silently nothing otherwise.</summary>
        public void ShowIfHas(int number)
        {
            if (isInitialized && !isEmpty && number >= 0 && number <= Length - 1)
            {
                // Passing true skips only the repeated state check; EnactShow still tests the
                // range.
                EnactShow(number, true);
            }
        }

        public void ShowIfHas(int number, int backupNumber)
        {
            if (isInitialized && !isEmpty)
            {
                // The backup is not tested here, so a backup out of range ends in EnactShow's
                // logged error.
                EnactShow(number >= 0 && number <= Length - 1 ? number : backupNumber, true);
            }
        }

        public void EnactShow(int number, bool preverified = false)
        {
            if (!preverified && (!isInitialized || isEmpty))
            {
                return;
            }
            if (number < 0 || number > Length - 1)
            {
                Log.Error(ErrorStrings.ValueOutOfRange(number, "Show(number)", 0, Length - 1));
                return;
            }
            // The saved entry wins over the requested number. With entry 2 saved, Show(0) brings
            // back 2, and only the following Show(0) reaches 0.
            if (isSaved)
            {
                isSaved = false;
                ShowEntry(currentIndex);
                IsHidden = false;
                return;
            }
            // Hide has already hidden each entry, so there is no previous one to take away;
            // otherwise the old entry must go before the new one appears.
            if (IsHidden)
            {
                IsHidden = false;
            }
            else if (number != currentIndex)
            {
                HideEntry(currentIndex);
            }
            ShowEntry(number);
            lastFrameHidden = false;
            currentIndex = number;
        }

        public void Hide()
        {
            if (!isInitialized)
            {
                Log.Error(ErrorStrings.FunctionNotInitialized("Hide", ClassNameForReports));
                return;
            }
            if (isEmpty || IsHidden)
            {
                return;
            }
            // Hides each entry and not just the current one, so nothing stays in view if an entry
            // was shown directly through ShowEntry.
            for (int i = 0; i < Length; i++)
            {
                HideEntry(i);
            }
            IsHidden = true;
            if (isHiddenSaved)
            {
                isSaved = true;
            }
            else
            {
                lastFrameHidden = true;
            }
        }

        public void Next() => Shift(1);

        public void Previous() => Shift(-1);

        /// <summary>
        /// The argument is the number of entries jumped over: Next(1) from entry 0 lands on entry
        /// 2.
        /// </summary>
        public void Next(int skipping) => Shift(skipping + 1);

        public void Previous(int skipping) => Shift(-(skipping + 1));

        /// <summary>Steps by the given amount, wrapping around the ends (and noting that it did).</summary>
        public void Shift(int by)
        {
            if (!isInitialized)
            {
                Log.Error(ErrorStrings.FunctionNotInitialized("Next", ClassNameForReports));
                return;
            }
            if (isEmpty)
            {
                return;
            }
            // After a plain Hide the current entry is already out of view, so hiding it again is
            // skipped.
            if (!lastFrameHidden)
            {
                HideEntry(currentIndex);
            }
            int next = currentIndex + by;
            // With Length 4 and currentIndex 3, Shift(1) gives 4, which is above 3, so the step
            // counts as a loop and is wrapped.
            if (next < 0 || next > Length - 1)
            {
                hasLooped = true;
                next = MathUtils.Indexed(next, Length);
            }
            currentIndex = next;
            ShowEntry(next);
            lastFrameHidden = false;
            IsHidden = false;
        }

        public bool CheckIfVisible()
        {
            if (!isInitialized)
            {
                Log.Error(ErrorStrings.FunctionNotInitialized("isVisible", ClassNameForReports));
                return false;
            }
            if (isEmpty || IsHidden)
            {
                return false;
            }
            return IsVisibleEntry(currentIndex);
        }

        public bool Query(bool isLast)
        {
            if (!isInitialized)
            {
                Log.Error(ErrorStrings.FunctionNotInitialized("isLast", ClassNameForReports));
                return false;
            }
            if (isEmpty || IsHidden)
            {
                return false;
            }
            // With a single entry both answers are true; a hidden switcher has already answered
            // false to both.
            return isLast ? Length == currentIndex + 1 : currentIndex == 0;
        }

        public void SetSaveHidden(bool on) => isHiddenSaved = on;
    }
}
