namespace Vantorelle.Game.Core.Util;

public static partial class MathUtils
{
    /// <summary>A running minimum or maximum of ints; -1 before the first value, ties never replace.</summary>
    public class RunningInt : RunningNumber<int>
    {
        public RunningInt(bool minMode)
            : base(minMode)
        {
        }
    }
}
