namespace Vantorelle.Game.Core.Util;

public static partial class MathUtils
{
    /// <summary>A running minimum or maximum of floats; -1 before the first value, ties never replace.</summary>
    public class RunningFloat
    {
        private readonly bool minMode;
        private bool firstValue = true;

        public RunningFloat(bool minMode) => this.minMode = minMode;

        public float result { get; set; } = -1f;

        public bool CheckAgainst(float value)
        {
            if (firstValue || (minMode ? value < result : value > result))
            {
                firstValue = false;
                result = value;
                return true;
            }
            return false;
        }

        public void Add(float value) => CheckAgainst(value);
    }
}
