/*
 * Switches between frames of one transform each, with optional blank positions after them that
 * show nothing. The constructors that take items pass through InitializeSequence, which hides all
 * but the starting frame; the base class then drives ShowEntry and HideEntry as the index moves.
 * Blanks exist only as extra Length: entries holds real frames alone, and HasFrame turns calls for
 * other positions into no-ops. Clear undoes the build, after which InitializeSequence must run
 * again before the sequence can be used.
 */
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Scene.Anim;

public partial class FrameAnim
{
    /// <summary>A switcher over frames of one transform each, optionally followed by blank frames.</summary>
    public class Sequence : ClasstypeFrames
    {
        /// <summary>
        /// Shorter than Length when there are blanks, so loops over frames must use entries.Length.
        /// </summary>
        protected Frame[]? entries;

        /// <summary>Builds nothing; the switcher stays unbuilt.</summary>
        public Sequence()
        {
        }

        public Sequence(Transform?[]? transforms)
            : this(false, 0, 0, transforms)
        {
        }

        public Sequence(bool startHidden, Transform?[]? transforms)
            : this(startHidden, 0, 0, transforms)
        {
        }

        /// <summary>
        /// A lone number is the start index, whereas after a bool the number means blank frames;
        /// with two numbers the start index comes first.
        /// </summary>
        public Sequence(int startAt, Transform?[]? transforms)
            : this(false, startAt, 0, transforms)
        {
        }

        public Sequence(bool startHidden, int blankFrames, Transform?[]? transforms)
            : this(startHidden, 0, blankFrames, transforms)
        {
        }

        public Sequence(int startAt, int blankFrames, Transform?[]? transforms)
            : this(false, startAt, blankFrames, transforms)
        {
        }

        public Sequence(Component?[]? items)
            : this(false, 0, 0, ToTransforms(items))
        {
        }

        public Sequence(bool startHidden, Component?[]? items)
            : this(startHidden, 0, 0, ToTransforms(items))
        {
        }

        public Sequence(int startAt, Component?[]? items)
            : this(false, startAt, 0, ToTransforms(items))
        {
        }

        public Sequence(bool startHidden, int blankFrames, Component?[]? items)
            : this(startHidden, 0, blankFrames, ToTransforms(items))
        {
        }

        public Sequence(int startAt, int blankFrames, Component?[]? items)
            : this(false, startAt, blankFrames, ToTransforms(items))
        {
        }

        private Sequence(bool startHidden, int startAt, int blankFrames, Transform?[]? transforms)
        {
            InitializeSequence(transforms, startHidden, startAt, blankFrames);
        }

        /// <summary>
        /// Builds one frame per transform; every frame but the current one moves out of view at
        /// once (all of them when starting hidden).
        /// </summary>
        public void InitializeSequence(Transform?[]? transforms, bool startHidden, int startAt, int blankFrames)
        {
            isEmpty = true;
            // An array holding only nulls counts as empty, but a null among real transforms keeps
            // its position as a frame that moves nothing.
            if (transforms is null || transforms.Length == 0 || Array.TrueForAll(transforms, t => t is null))
            {
                entries = null;
                IsHidden = false;
                currentIndex = -1;
                // Empty still counts as initialized, so later calls do nothing instead of logging
                // errors.
                isInitialized = true;
                return;
            }
            isEmpty = false;
            Length = transforms.Length;
            if (startHidden)
            {
                lastFrameHidden = true;
                IsHidden = true;
                // A hidden start ignores startAt and begins at 0.
                currentIndex = 0;
            }
            else
            {
                // Not checked against the length. An index past the transforms leaves each frame
                // hidden, which is how a sequence can start on a blank.
                currentIndex = startAt;
            }
            entries = new Frame[transforms.Length];
            for (int i = 0; i < transforms.Length; i++)
            {
                entries[i] = new Frame(startHidden || i != currentIndex, transforms[i]);
            }
            if (blankFrames > 0)
            {
                hasBlank = true;
                LengthSansBlank = transforms.Length;
                // Three transforms and two blanks give Length 5 and LengthSansBlank 3, so
                // positions 3 and 4 are blank and Next from 4 wraps to 0.
                Length = transforms.Length + blankFrames;
            }
            isInitialized = true;
        }

        /// <summary>
        /// Blank positions reach this during normal stepping, so a number without a frame is passed
        /// over silently.
        /// </summary>
        public override void ShowEntry(int number)
        {
            if (HasFrame(number))
            {
                // Called on the array element itself. Copying the frame to a local first would
                // move the transform but leave the stored IsHidden unchanged.
                entries![number].Show();
            }
        }

        public override void HideEntry(int number)
        {
            if (HasFrame(number))
            {
                entries![number].Hide();
            }
        }

        public override bool IsVisibleEntry(int number) => HasFrame(number) && entries![number].CheckIfVisible();

        /// <summary>
        /// Tests only the upper side; HasFrame adds the checks for negative numbers and the array's
        /// end.
        /// </summary>
        public bool IsntBlank(int number) => !hasBlank || number < LengthSansBlank;

        public int GetCurrentIndex() => currentIndex;

        public Transform? GetCurrentRoot() => HasFrame(currentIndex) ? entries![currentIndex].GetRoot() : null;

        /// <summary>Gives every other frame the current frame's local rotation.</summary>
        public void UpdateAlternate()
        {
            // On a blank there is no rotation to copy, so the other frames keep theirs.
            if (!HasFrame(currentIndex))
            {
                return;
            }
            var rotation = entries![currentIndex].GetRotation();
            for (int i = 0; i < entries.Length; i++)
            {
                if (i != currentIndex)
                {
                    entries[i].RotateTo(rotation);
                }
            }
        }

        /// <summary>Brings every frame back into view and returns the sequence to the unbuilt state.</summary>
        public void Clear()
        {
            if (entries is not null)
            {
                for (int i = 0; i < entries.Length; i++)
                {
                    // Frame.Show ignores frames already in view, so only the hidden ones move
                    // back.
                    ShowEntry(i);
                }
            }
            entries = null;
            IsHidden = false;
            currentIndex = -1;
            // From here Show calls do nothing, while Hide and Shift log an error until the
            // sequence is rebuilt.
            isInitialized = false;
        }

        // A blank position, or a start index beyond the frames given, has no frame to move.
        private bool HasFrame(int number) => entries is not null && IsntBlank(number) && number >= 0 && number < entries.Length;
    }
}
