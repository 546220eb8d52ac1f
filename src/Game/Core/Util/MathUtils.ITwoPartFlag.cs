namespace Vantorelle.Game.Core.Util;

public static partial class MathUtils
{
    /// <summary>
    /// A flag made of a truth and a special part (<see cref="Tri"/> and <see cref="Quad"/>), as the
    /// flagged multi-collections read and write it. Each flag answers the tests by its own state table.
    /// </summary>
    public interface ITwoPartFlag<TSelf>
        where TSelf : struct, ITwoPartFlag<TSelf>
    {
        bool IsTrue { get; }

        bool IsNormalTrue { get; }

        bool IsSpecialTrue { get; }

        static abstract TSelf Create(bool isTrue, bool isSpecial);
    }
}
