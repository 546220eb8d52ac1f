namespace Vantorelle.Game.Level.Pipeline;

public static partial class LevelDesigner
{
    /// <summary>Decides the segment type over the course of a world, period by period; the last period is never left.</summary>
    public class WorldRhythm
    {
        private readonly Period[] periods;

        private int currentPeriod;

        private readonly int lastPeriod;

        private bool inLastPeriod;

        public WorldRhythm(Period[] rhythmPeriods)
        {
            periods = rhythmPeriods;
            lastPeriod = periods.Length - 1;
            Reset();
        }

        public int CurrentPeriod => currentPeriod;

        public bool InLastPeriod => inLastPeriod;

        public void Reset()
        {
            currentPeriod = 0;
            inLastPeriod = lastPeriod == 0;
            for (int i = 0; i < periods.Length; i++)
            {
                periods[i].ClearPrevious();
            }
        }

        /// <summary>Moves past every period that has ended by then and chooses from the period in force.</summary>
        public SegmentType ChooseSegmentType(float secondsIntoLevel, out bool nextPeriod)
        {
            nextPeriod = false;
            if (!inLastPeriod)
            {
                while (periods[currentPeriod].Time <= secondsIntoLevel)
                {
                    currentPeriod++;
                    nextPeriod = true;
                    if (currentPeriod == lastPeriod)
                    {
                        inLastPeriod = true;
                        break;
                    }
                }
            }
            return periods[currentPeriod].ChooseSegmentType();
        }
    }
}
