/*
 * Keeps two independent bits per cell in its Quad companion, one for true or false and one for
 * special or normal, and offers setters and tests for their combinations. The flat-index overload
 * does the work: setters end in the three-argument FlagAs, and tests read the companion through
 * GetParallel. Index lists first pass CanGetIndex to become a flat index, while pairs and trios
 * turn into lists. Negated tests only invert a direct test, so a change to a direct test changes
 * its opposite too.
 */
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    /// <summary>
    /// A multi-dimensional parallel collection with a four-state flag per cell (true or false, special or
    /// normal). Each operation takes the cell as a flat index, an index list, a pair or a trio; a refused
    /// list changes nothing, direct tests answer false for it and the negated tests true (the
    /// three-state form answers those false).
    /// </summary>
    public abstract class ClassTypeQuadedMultiCollection<Type> : ClassTypeFlaggedMultiCollection<Type, MathUtils.Quad>
    {
        protected ClassTypeQuadedMultiCollection()
        {
        }

        // The four-state form keeps the special part: a special cell flagged false is special false.
        public override void FlagAs(bool trueOrFalse, int singleIndex) => FlagAs(trueOrFalse, GetParallel(singleIndex).special, singleIndex);

        /// <summary>
        /// Mirror of the two-argument FlagAs: the true or false part is read back and written
        /// again, so only the special part changes. For example, a normal true cell flagged special
        /// becomes special true, and flagging that cell false afterwards gives special false.
        /// </summary>
        public void FlagSpecialAs(bool specialOrNormal, int singleIndex) => FlagAs(GetParallel(singleIndex).boolean, specialOrNormal, singleIndex);

        public void FlagSpecialAs(bool specialOrNormal, int[]? indices)
        {
            // The list is resolved once here, and the flat overload then does both the read and
            // the write on that one index. A refused list never reaches the companion store.
            if (CanGetIndex(indices, out int singleIndex))
            {
                FlagSpecialAs(specialOrNormal, singleIndex);
            }
        }

        public void FlagSpecialAs(bool specialOrNormal, MathUtils.IntPair indices) => FlagSpecialAs(specialOrNormal, indices.ToArray());

        public void FlagSpecialAs(bool specialOrNormal, MathUtils.IntTrio indices) => FlagSpecialAs(specialOrNormal, indices.ToArray());

        /// <summary>
        /// Keeps the cell's true or false part, unlike FlagSpecialTrue and FlagSpecialFalse, which
        /// overwrite both parts.
        /// </summary>
        public void FlagSpecial(int singleIndex) => FlagSpecialAs(true, singleIndex);

        public void FlagSpecial(int[]? indices)
        {
            if (CanGetIndex(indices, out int singleIndex))
            {
                FlagSpecial(singleIndex);
            }
        }

        public void FlagSpecial(MathUtils.IntPair indices) => FlagSpecial(indices.ToArray());

        public void FlagSpecial(MathUtils.IntTrio indices) => FlagSpecial(indices.ToArray());

        /// <summary>
        /// The first argument of FlagAs is the true or false part and the second the special part.
        /// Both are bools, so swapping them would still compile and would store special false here.
        /// </summary>
        public void FlagNormalTrue(int singleIndex) => FlagAs(true, false, singleIndex);

        public void FlagNormalTrue(int[]? indices)
        {
            if (CanGetIndex(indices, out int singleIndex))
            {
                FlagNormalTrue(singleIndex);
            }
        }

        public void FlagNormalTrue(MathUtils.IntPair indices) => FlagNormalTrue(indices.ToArray());

        public void FlagNormalTrue(MathUtils.IntTrio indices) => FlagNormalTrue(indices.ToArray());

        /// <summary>
        /// Writes both parts, so a special cell loses its special mark as well; the two-argument
        /// FlagAs with false would keep it.
        /// </summary>
        public void FlagNormalFalse(int singleIndex) => FlagAs(false, false, singleIndex);

        public void FlagNormalFalse(int[]? indices)
        {
            if (CanGetIndex(indices, out int singleIndex))
            {
                FlagNormalFalse(singleIndex);
            }
        }

        public void FlagNormalFalse(MathUtils.IntPair indices) => FlagNormalFalse(indices.ToArray());

        public void FlagNormalFalse(MathUtils.IntTrio indices) => FlagNormalFalse(indices.ToArray());

        // The four-state form writes both parts: special true is always true.
        public override void FlagSpecialTrue(int singleIndex) => FlagAs(true, true, singleIndex);

        /// <summary>
        /// Needs no read of the old state, since both parts are given.
        /// </summary>
        public void FlagSpecialFalse(int singleIndex) => FlagAs(false, true, singleIndex);

        public void FlagSpecialFalse(int[]? indices)
        {
            if (CanGetIndex(indices, out int singleIndex))
            {
                FlagSpecialFalse(singleIndex);
            }
        }

        public void FlagSpecialFalse(MathUtils.IntPair indices) => FlagSpecialFalse(indices.ToArray());

        public void FlagSpecialFalse(MathUtils.IntTrio indices) => FlagSpecialFalse(indices.ToArray());

        /// <summary>
        /// GetParallel first fills in missing default companions, so even a test can grow the
        /// companion store. The flat index goes there without the CanGetIndex check that lists get.
        /// </summary>
        public bool IsSpecial(int index) => GetParallel(index).IsSpecial;

        /// <summary>
        /// The &amp;&amp; stops at a refused list, so the flat test never runs with an index that
        /// was not resolved.
        /// </summary>
        public bool IsSpecial(int[]? indices) => CanGetIndex(indices, out int singleIndex) && IsSpecial(singleIndex);

        public bool IsSpecial(MathUtils.IntPair indices) => IsSpecial(indices.ToArray());

        public bool IsSpecial(MathUtils.IntTrio indices) => IsSpecial(indices.ToArray());

        public bool IsNormalFalse(int index) => GetParallel(index).IsNormalFalse;

        public bool IsNormalFalse(int[]? indices) => CanGetIndex(indices, out int singleIndex) && IsNormalFalse(singleIndex);

        public bool IsNormalFalse(MathUtils.IntPair indices) => IsNormalFalse(indices.ToArray());

        public bool IsNormalFalse(MathUtils.IntTrio indices) => IsNormalFalse(indices.ToArray());

        public bool IsSpecialFalse(int index) => GetParallel(index).IsSpecialFalse;

        public bool IsSpecialFalse(int[]? indices) => CanGetIndex(indices, out int singleIndex) && IsSpecialFalse(singleIndex);

        public bool IsSpecialFalse(MathUtils.IntPair indices) => IsSpecialFalse(indices.ToArray());

        public bool IsSpecialFalse(MathUtils.IntTrio indices) => IsSpecialFalse(indices.ToArray());

        /// <summary>
        /// Inverts the inherited IsTrue, so the two can never agree for the same cell.
        /// </summary>
        public bool IsFalse(int index) => !IsTrue(index);

        public bool IsFalse(int[]? indices) => !IsTrue(indices);

        public bool IsFalse(MathUtils.IntPair indices) => !IsTrue(indices);

        public bool IsFalse(MathUtils.IntTrio indices) => !IsTrue(indices);

        public bool IsNormal(int index) => !IsSpecial(index);

        /// <summary>
        /// True for a refused list as well, because IsSpecial answers false there. A true result
        /// therefore does not prove that the list names a cell; check it with CanGetIndex where
        /// that matters.
        /// </summary>
        public bool IsNormal(int[]? indices) => !IsSpecial(indices);

        public bool IsNormal(MathUtils.IntPair indices) => !IsSpecial(indices);

        public bool IsNormal(MathUtils.IntTrio indices) => !IsSpecial(indices);

        public bool IsNotNormalTrue(int index) => !IsNormalTrue(index);

        public bool IsNotNormalTrue(int[]? indices) => !IsNormalTrue(indices);

        public bool IsNotNormalTrue(MathUtils.IntPair indices) => !IsNormalTrue(indices);

        public bool IsNotNormalTrue(MathUtils.IntTrio indices) => !IsNormalTrue(indices);

        /// <summary>
        /// True for the three other states, not only for normal true; use IsNormalTrue to ask for
        /// that one state.
        /// </summary>
        public bool IsNotNormalFalse(int index) => !IsNormalFalse(index);

        public bool IsNotNormalFalse(int[]? indices) => !IsNormalFalse(indices);

        public bool IsNotNormalFalse(MathUtils.IntPair indices) => !IsNormalFalse(indices);

        public bool IsNotNormalFalse(MathUtils.IntTrio indices) => !IsNormalFalse(indices);

        public bool IsNotSpecialTrue(int index) => !IsSpecialTrue(index);

        public bool IsNotSpecialTrue(int[]? indices) => !IsSpecialTrue(indices);

        public bool IsNotSpecialTrue(MathUtils.IntPair indices) => !IsSpecialTrue(indices);

        public bool IsNotSpecialTrue(MathUtils.IntTrio indices) => !IsSpecialTrue(indices);

        public bool IsNotSpecialFalse(int index) => !IsSpecialFalse(index);

        public bool IsNotSpecialFalse(int[]? indices) => !IsSpecialFalse(indices);

        public bool IsNotSpecialFalse(MathUtils.IntPair indices) => !IsSpecialFalse(indices);

        public bool IsNotSpecialFalse(MathUtils.IntTrio indices) => !IsSpecialFalse(indices);

        /// <summary>
        /// True for every state but normal false, so special false counts as having true. A normal
        /// true cell answers true to both HasTrue and HasFalse, while a normal false cell answers
        /// true only to HasFalse.
        /// </summary>
        public bool HasTrue(int index) => !IsNormalFalse(index);

        /// <summary>
        /// A refused list answers true, since IsNormalFalse is false for it.
        /// </summary>
        public bool HasTrue(int[]? indices) => !IsNormalFalse(indices);

        public bool HasTrue(MathUtils.IntPair indices) => !IsNormalFalse(indices);

        public bool HasTrue(MathUtils.IntTrio indices) => !IsNormalFalse(indices);

        /// <summary>
        /// Counterpart of HasTrue that excludes only special true. Special false passes both tests,
        /// so HasFalse is not the opposite of HasTrue, and neither can stand in for IsFalse or
        /// IsTrue.
        /// </summary>
        public bool HasFalse(int index) => !IsSpecialTrue(index);

        public bool HasFalse(int[]? indices) => !IsSpecialTrue(indices);

        public bool HasFalse(MathUtils.IntPair indices) => !IsSpecialTrue(indices);

        public bool HasFalse(MathUtils.IntTrio indices) => !IsSpecialTrue(indices);
    }
}
