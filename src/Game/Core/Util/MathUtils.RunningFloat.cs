namespace Vantorelle.Game.Core.Util;

public static partial class MathUtils
{
    /// <summary>A running minimum or maximum of floats; -1 before the first value, ties never replace.</summary>
    public class RunningFloat : RunningNumber<float>
    {
        public RunningFloat(bool minMode)
            : base(minMode)
        {
        }
    }
}
