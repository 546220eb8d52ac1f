namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    /// <summary>An active array with pause flags over the integers from <c>startCountingAt</c> to <c>countUpTo</c>.</summary>
    public class ActiveAdvCount : ActiveArrayAdv<int>
    {
        public ActiveAdvCount(int countUpTo, int startCountingAt)
            : base(System.Array.Empty<int>()) => ConfigureActiveAdvArray(CountOutArray(countUpTo, startCountingAt));
    }
}
