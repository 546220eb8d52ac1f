using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    /// <summary>
    /// What the three- and four-state multi-collections share: writing both parts of a cell's flag,
    /// flagging it true, and the tests that read the same in both forms (true, normal true, special
    /// true; a refused index list answers false). Each operation takes the cell as a flat index, an
    /// index list, a pair or a trio. Where the forms differ (what flagging true alone does to the
    /// special part, what special true writes, the negated tests) each form says so itself.
    /// </summary>
    public abstract class ClassTypeFlaggedMultiCollection<Type, FlagType> : ClassTypeParallelMultiCollection<Type, FlagType>
        where FlagType : struct, MathUtils.ITwoPartFlag<FlagType>
    {
        private protected ClassTypeFlaggedMultiCollection()
        {
        }

        public void FlagAs(bool trueOrFalse, bool specialOrNormal, int singleIndex) => SetParallel(singleIndex, FlagType.Create(trueOrFalse, specialOrNormal));

        public void FlagAs(bool trueOrFalse, bool specialOrNormal, int[]? indices)
        {
            if (CanGetIndex(indices, out int singleIndex))
            {
                FlagAs(trueOrFalse, specialOrNormal, singleIndex);
            }
        }

        public void FlagAs(bool trueOrFalse, bool specialOrNormal, MathUtils.IntPair indices) => FlagAs(trueOrFalse, specialOrNormal, indices.ToArray());

        public void FlagAs(bool trueOrFalse, bool specialOrNormal, MathUtils.IntTrio indices) => FlagAs(trueOrFalse, specialOrNormal, indices.ToArray());

        /// <summary>Writes the truth alone; each form says what becomes of the special part.</summary>
        public abstract void FlagAs(bool trueOrFalse, int singleIndex);

        public void FlagAs(bool trueOrFalse, int[]? indices)
        {
            if (CanGetIndex(indices, out int singleIndex))
            {
                FlagAs(trueOrFalse, singleIndex);
            }
        }

        public void FlagAs(bool trueOrFalse, MathUtils.IntPair indices) => FlagAs(trueOrFalse, indices.ToArray());

        public void FlagAs(bool trueOrFalse, MathUtils.IntTrio indices) => FlagAs(trueOrFalse, indices.ToArray());

        public void Flag(int singleIndex) => FlagAs(true, singleIndex);

        public void Flag(int[]? indices)
        {
            if (CanGetIndex(indices, out int singleIndex))
            {
                Flag(singleIndex);
            }
        }

        public void Flag(MathUtils.IntPair indices) => Flag(indices.ToArray());

        public void Flag(MathUtils.IntTrio indices) => Flag(indices.ToArray());

        /// <summary>Makes the cell special true; each form says what becomes of the truth.</summary>
        public abstract void FlagSpecialTrue(int singleIndex);

        public void FlagSpecialTrue(int[]? indices)
        {
            if (CanGetIndex(indices, out int singleIndex))
            {
                FlagSpecialTrue(singleIndex);
            }
        }

        public void FlagSpecialTrue(MathUtils.IntPair indices) => FlagSpecialTrue(indices.ToArray());

        public void FlagSpecialTrue(MathUtils.IntTrio indices) => FlagSpecialTrue(indices.ToArray());

        public bool IsTrue(int index) => GetParallel(index).IsTrue;

        public bool IsTrue(int[]? indices) => CanGetIndex(indices, out int singleIndex) && IsTrue(singleIndex);

        public bool IsTrue(MathUtils.IntPair indices) => IsTrue(indices.ToArray());

        public bool IsTrue(MathUtils.IntTrio indices) => IsTrue(indices.ToArray());

        public bool IsSpecialTrue(int index) => GetParallel(index).IsSpecialTrue;

        public bool IsSpecialTrue(int[]? indices) => CanGetIndex(indices, out int singleIndex) && IsSpecialTrue(singleIndex);

        public bool IsSpecialTrue(MathUtils.IntPair indices) => IsSpecialTrue(indices.ToArray());

        public bool IsSpecialTrue(MathUtils.IntTrio indices) => IsSpecialTrue(indices.ToArray());

        public bool IsNormalTrue(int index) => GetParallel(index).IsNormalTrue;

        public bool IsNormalTrue(int[]? indices) => CanGetIndex(indices, out int singleIndex) && IsNormalTrue(singleIndex);

        public bool IsNormalTrue(MathUtils.IntPair indices) => IsNormalTrue(indices.ToArray());

        public bool IsNormalTrue(MathUtils.IntTrio indices) => IsNormalTrue(indices.ToArray());
    }
}
