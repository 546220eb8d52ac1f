namespace Vantorelle.Game.Core.Util;

public static partial class MathUtils
{
    /// <summary>A running minimum or maximum of ints; -1 before the first value, ties never replace.</summary>
    public class RunningInt
    {
        private readonly bool minMode;
        private bool firstValue = true;

        public RunningInt(bool minMode) => this.minMode = minMode;

        public int result { get; set; } = -1;

        public bool CheckAgainst(int value)
        {
            if (firstValue || (minMode ? value < result : value > result))
            {
                firstValue = false;
                result = value;
                return true;
            }
            return false;
        }

        public void Add(int value) => CheckAgainst(value);
    }
}
