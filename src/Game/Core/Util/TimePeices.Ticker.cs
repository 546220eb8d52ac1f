/*
 * Repeats a period for as long as it is driven. Tick is meant to be called once per frame; it
 * advances the inherited timer, and when the period has elapsed it restarts it and adds one to
 * Ticks. JustTicked keeps the latest answer of Tick for code that runs later in the frame.
 */
namespace Vantorelle.Game.Core.Util;

public static partial class TimePeices
{
    /// <summary>A repeating timer that counts its completed periods; at most one tick per frame.</summary>
    public class Ticker : ClasstypeTimePeices
    {
        public Ticker()
        {
        }

        public Ticker(float length) => InitializeTicker(length);

        public Ticker(float minLength, float maxLength) => InitializeTicker(minLength, maxLength);

        public int Ticks { get; set; }

        public bool JustTicked { get; set; }

        /// <summary>
        /// Stays true from the first completed period until the second, not only in the frame of
        /// the tick.
        /// </summary>
        public bool WasFirstTick => Ticks == 1;

        /// <summary>
        /// Also true before the first tick, while Ticks is 0.
        /// </summary>
        public bool WasntFirstTick => Ticks != 1;

        public void InitializeTicker(float length)
        {
            InitializeTimePeice(length);
            Ticks = 0;
        }

        public void InitializeTicker(float minLength, float maxLength)
        {
            InitializeRandomTimePeice(minLength, maxLength);
            Ticks = 0;
        }

        /// <summary>Advances one frame; a completed period restarts at 0 (the overshoot is dropped).</summary>
        public bool Tick()
        {
            UpdateTime();
            JustTicked = false;
            if (!HasElapsed)
            {
                return false;
            }
            JustTicked = true;
            Reset();
            Ticks += 1;
            return true;
        }

        /// <summary>
        /// Leaves the running period alone; ResetAll restarts that too.
        /// </summary>
        public void ResetTicks() => Ticks = 0;

        public void ResetAll()
        {
            Reset();
            Ticks = 0;
        }
    }
}
