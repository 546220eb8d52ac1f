/*
 * Works on two levels: the inherited Show, Hide and Shift choose which sequence is in view, while
 * ShiftFrame, AccessFrame and QueryFrame act on the frames inside the current one. Each sequence
 * keeps its own index and hidden state, and the set reaches it through At, which answers null for
 * a missing entry or an index out of range. Sequences must be built before they are handed over,
 * since InitializeSequenceSet immediately hides or shows them. The given array is kept, not
 * copied.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Scene.Anim;

public partial class FrameAnim
{
    /// <summary>A switcher whose entries are sequences: one sequence in view, showing one of its frames.</summary>
    public class SequenceSet : ClasstypeFrames
    {
        private const string SetClassName = "SequenceSet";

        protected Sequence?[]? entries;

        public SequenceSet(Sequence?[]? sequences)
            : this(sequences, false, 0, 0)
        {
        }

        public SequenceSet(bool startHidden, Sequence?[]? sequences)
            : this(sequences, startHidden, 0, 0)
        {
        }

        public SequenceSet(int startAtSequence, Sequence?[]? sequences)
            : this(sequences, false, startAtSequence, 0)
        {
        }

        /// <summary>
        /// The second number is a frame within the starting sequence; the other sequences do not
        /// use it.
        /// </summary>
        public SequenceSet(int startAtSequence, int startAtFrame, Sequence?[]? sequences)
            : this(sequences, false, startAtSequence, startAtFrame)
        {
        }

        public SequenceSet(Component?[]?[]? items)
            : this(ToSequenceArray(items), false, 0, 0)
        {
        }

        public SequenceSet(bool startHidden, Component?[]?[]? items)
            : this(ToSequenceArray(items), startHidden, 0, 0)
        {
        }

        public SequenceSet(int startAtSequence, Component?[]?[]? items)
            : this(ToSequenceArray(items), false, startAtSequence, 0)
        {
        }

        public SequenceSet(int startAtSequence, int startAtFrame, Component?[]?[]? items)
            : this(ToSequenceArray(items), false, startAtSequence, startAtFrame)
        {
        }

        private SequenceSet(Sequence?[]? sequences, bool startHidden, int startAtSequence, int startAtFrame)
        {
            InitializeSequenceSet(sequences, startHidden, startAtSequence, startAtFrame);
        }

        /// <summary>
        /// Has a visible effect beyond making objects: building each sequence hides all its frames
        /// except the first. InitializeSequenceSet then hides the first frames of the sequences not
        /// chosen.
        /// </summary>
        public static Sequence[]? ToSequenceArray(Component?[]?[]? items)
        {
            if (items is null || items.Length == 0)
            {
                return null;
            }
            var result = new Sequence[items.Length];
            for (int i = 0; i < items.Length; i++)
            {
                result[i] = new Sequence(items[i]);
            }
            return result;
        }

        public void InitializeSequenceSet(Sequence?[]? sequences, bool startHidden, int startAtSequence, int startAtFrame)
        {
            if (sequences is null || sequences.Length == 0)
            {
                // currentIndex is left alone, so a new empty set reports sequence index 0; isEmpty
                // tells the two cases apart.
                isEmpty = true;
                entries = null;
                IsHidden = false;
                lastFrameHidden = true;
                isInitialized = true;
                return;
            }
            isEmpty = false;
            Length = sequences.Length;
            if (startHidden)
            {
                lastFrameHidden = true;
                IsHidden = true;
            }
            else
            {
                // Not range-checked. An index with no sequence hides them all and leaves
                // At(currentIndex) null, so the frame calls do nothing.
                currentIndex = startAtSequence;
            }
            entries = sequences;
            for (int i = 0; i < sequences.Length; i++)
            {
                if (startHidden || i != currentIndex)
                {
                    // Hides the whole sequence, including the frame its own construction left in
                    // view. A null entry is allowed and acts as a blank.
                    sequences[i]?.Hide();
                }
                else
                {
                    // The sequence hides the frame it was showing before it shows startAtFrame; a
                    // number outside its range is logged and leaves it as it was.
                    sequences[i]?.EnactShow(startAtFrame);
                }
            }
            isInitialized = true;
        }

        /// <summary>
        /// Show() starts the sequence at frame 0, even when it is already the current one. Leaving
        /// a sequence at frame 2 and coming back gives frame 0, unless SetSaveHidden(true) was
        /// called on that sequence, which brings back 2.
        /// </summary>
        public override void ShowEntry(int number) => At(number)?.Show();

        public override void HideEntry(int number) => At(number)?.Hide();

        /// <summary>
        /// True only when the sequence is shown and its current frame has a renderer that draws.
        /// </summary>
        public override bool IsVisibleEntry(int number) => At(number)?.CheckIfVisible() ?? false;

        public void ShiftFrame(int by)
        {
            if (!isInitialized)
            {
                Log.Error(ErrorStrings.FunctionNotInitialized("Shiftrame", SetClassName));
                return;
            }
            if (!isEmpty)
            {
                // Wraps within the current sequence and never moves on to the next; hasLooped is
                // noted on that sequence, not on the set.
                At(currentIndex)?.Shift(by);
            }
        }

        public void NextFrame() => ShiftFrame(1);

        public void PreviousFrame() => ShiftFrame(-1);

        public void NextFrame(int skipping) => ShiftFrame(skipping + 1);

        public void PreviousFrame(int skipping) => ShiftFrame(-(skipping + 1));

        /// <summary>Shows a frame of the current sequence; −1 stands for its last frame.</summary>
        public void AccessFrame(int number)
        {
            if (isEmpty)
            {
                return;
            }
            Sequence? current = At(currentIndex);
            // Length includes blanks, so −1 on a sequence of three frames and two blanks shows
            // position 4, a blank.
            current?.EnactShow(number == -1 ? current.Length - 1 : number);
        }

        public void ShowFrame(int number) => AccessFrame(number);

        public void ShowFirstFrame() => AccessFrame(0);

        public void ShowLastFrame() => AccessFrame(-1);

        /// <summary>
        /// Asks about the frame within the current sequence, whereas the inherited Query asks about
        /// the sequence within the set.
        /// </summary>
        public bool QueryFrame(bool isLast)
        {
            if (!isInitialized)
            {
                Log.Error(ErrorStrings.FunctionNotInitialized("isLast", SetClassName));
                return false;
            }
            if (isEmpty || IsHidden)
            {
                return false;
            }
            return At(currentIndex)?.Query(isLast) ?? false;
        }

        public bool CheckIfLastFrame() => QueryFrame(true);

        public bool CheckIfFirstFrame() => QueryFrame(false);

        /// <summary>
        /// Gives −1 for an empty set, a missing sequence or a current sequence that is itself
        /// empty.
        /// </summary>
        public int GetCurrentFrameIndex() => isEmpty ? -1 : At(currentIndex)?.currentIndex ?? -1;

        public int GetCurrentSequenceIndex() => currentIndex;

        private Sequence? At(int number) => entries is not null && number >= 0 && number < entries.Length ? entries[number] : null;
    }
}
