/*
 * Counts frame time towards a length and raises a flag when it gets there. An initialiser sets the
 * length, fixed or drawn from a range, then UpdateTime has to be called once per frame, and Reset
 * starts another round. The remaining time and the percentages are computed from Length and
 * TimeElapsed at each read, so they follow any change to either.
 */
using Vantorelle.Engine.Timing;

namespace Vantorelle.Game.Core.Util;

public static partial class TimePeices
{
    /// <summary>A length, the time elapsed and the elapsed flag; optionally overflowing or of random length.</summary>
    public abstract class ClasstypeTimePeices
    {
        protected bool isRandomized;
        protected MathUtils.Range? rangeLength;
        protected bool canOverflow;

        public float Length { get; set; }

        public float TimeElapsed { get; set; }

        public bool HasElapsed { get; set; }

        /// <summary>
        /// Goes below 0 once an overflowing timer passes its length: 2.5 elapsed of 2 leaves -0.5,
        /// with PercentElapsed at 1.25.
        /// </summary>
        public float TimeLeft => Length - TimeElapsed;

        public float PercentElapsed => TimeElapsed / Length;

        public float PercentLeft => (Length - TimeElapsed) / Length;

        public void InitializeTimePeice(float length, bool canOverflow = false)
        {
            Length = length;
            TimeElapsed = 0f;
            this.canOverflow = canOverflow;
        }

        public void InitializeRandomTimePeice(float minLength, float maxLength)
        {
            rangeLength = new MathUtils.Range(minLength, maxLength);
            isRandomized = true;
            Length = rangeLength.Random;
            TimeElapsed = 0f;
            canOverflow = false;
        }

        /// <summary>Adds this frame's smoothed time; without overflow the time stops at the length.</summary>
        public void UpdateTime()
        {
            // A stopped timer ignores further frames until the flag is cleared; an overflowing one
            // keeps counting.
            if (HasElapsed && !canOverflow)
            {
                return;
            }
            TimeElapsed += Time.SmoothDeltaTime;
            if (TimeElapsed >= Length)
            {
                if (!canOverflow)
                {
                    // Cuts off the last frame's excess, so PercentElapsed ends at exactly 1 for a
                    // positive length.
                    TimeElapsed = Length;
                }
                HasElapsed = true;
            }
        }

        public void Reset()
        {
            if (isRandomized && rangeLength != null)
            {
                Length = rangeLength.Random;
            }
            TimeElapsed = 0f;
            HasElapsed = false;
        }

        /// <summary>Sets the length and resets (a random timer then draws a fresh length at once).</summary>
        public void SetLength(float newLength)
        {
            Length = newLength;
            Reset();
        }

        /// <summary>
        /// Without a reset the elapsed time carries over: 1.5 elapsed of 3, shortened to 2, leaves
        /// 0.5.
        /// </summary>
        public void SetLength(float newLength, bool resetNow)
        {
            Length = newLength;
            if (resetNow)
            {
                Reset();
            }
        }
    }
}
