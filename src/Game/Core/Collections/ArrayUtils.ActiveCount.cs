namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    /// <summary>An active array over the integers from <c>startCountingAt</c> to <c>countUpTo</c>.</summary>
    public class ActiveCount : ActiveArray<int>
    {
        public ActiveCount(int countUpTo, int startCountingAt)
            : base(System.Array.Empty<int>()) => ConfigureActiveArray(CountOutArray(countUpTo, startCountingAt));
    }
}
