namespace Vantorelle.Game.Core.Util;

public static partial class TimePeices
{
    /// <summary>Owns a <see cref="Ticker"/> and tells its owner when a new value is due.</summary>
    public abstract class ClasstypeAutoTickers
    {
        protected bool isValueCurrent;
        protected bool firstRead;
        protected Ticker tickTimer = new();

        public int ticks => tickTimer.Ticks;

        public void InitializeAutoTicker(float tickTime)
        {
            tickTimer = new Ticker(tickTime);
            isValueCurrent = false;
            firstRead = true;
        }

        /// <summary>Ticks once; true on the first call after set-up or reset, and whenever the ticker ticked.</summary>
        public bool UpdateAndCheckIfChanged()
        {
            bool ticked = tickTimer.Tick();
            if (firstRead)
            {
                firstRead = false;
                isValueCurrent = false;
                return true;
            }
            if (ticked)
            {
                isValueCurrent = false;
                return true;
            }
            return false;
        }

        public void Reset()
        {
            tickTimer.Reset();
            tickTimer.Ticks = 0;
            isValueCurrent = false;
            firstRead = true;
        }
    }
}
