using Vantorelle.Game.Core.Collections;

namespace Vantorelle.Game.Level.Pipeline;

public static partial class LevelDesigner
{
    /// <summary>One stretch of a world's rhythm: the segment types to choose from until <see cref="Time"/> seconds.</summary>
    public class Period
    {
        /// <summary>Weighted choice; present only when the period has more than one choice.</summary>
        internal readonly ArrayUtils.WeightedListRandom<SegmentType>? choices;

        /// <summary>The only choice, when there is exactly one.</summary>
        internal readonly SegmentType? singleChoice;

        /// <summary>End of the period in seconds into the level.</summary>
        public readonly int Time;

        public Period(int periodTime, SegmentType[] periodChoices)
        {
            Time = periodTime;
            if (periodChoices.Length == 1)
            {
                singleChoice = periodChoices[0];
            }
            else
            {
                choices = new ArrayUtils.WeightedListRandom<SegmentType>(periodChoices);
            }
        }

        public void ClearPrevious()
        {
            if (singleChoice is null)
            {
                choices?.ClearPrevious();
            }
        }

        public SegmentType ChooseSegmentType() => singleChoice ?? choices!.GetRandomNext();
    }
}
