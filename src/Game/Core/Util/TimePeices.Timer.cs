/*
 * Leaves restarting to the caller. Each update method advances the time itself, so calling two of
 * them in one frame advances it twice; UpdateAndRestetIfHasElapsed is the one that also restarts
 * the timer.
 */
namespace Vantorelle.Game.Core.Util;

public static partial class TimePeices
{
    /// <summary>A one-shot or restartable timer.</summary>
    public class Timer : ClasstypeTimePeices
    {
        public Timer()
        {
        }

        public Timer(float length) => InitializeTimePeice(length);

        public Timer(float minLength, float maxLength) => InitializeRandomTimePeice(minLength, maxLength);

        public void Update() => UpdateTime();

        public bool UpdateAndCheckHasElapsed()
        {
            UpdateTime();
            return HasElapsed;
        }

        public bool UpdateAndRestetIfHasElapsed()
        {
            UpdateTime();
            if (!HasElapsed)
            {
                return false;
            }
            // Reached only after an elapsed period, so a timer still running keeps its progress.
            Reset();
            return true;
        }
    }
}
