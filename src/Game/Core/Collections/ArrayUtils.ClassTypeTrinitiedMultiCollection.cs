using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    /// <summary>
    /// A multi-dimensional parallel collection with a three-state flag per cell: false, normal true or
    /// special true. Each operation takes the cell as a flat index, an index list, a pair or a trio; for a
    /// refused list the setters change nothing and every test answers false.
    /// </summary>
    public abstract class ClassTypeTrinitiedMultiCollection<Type> : ClassTypeParallelMultiCollection<Type, MathUtils.Tri>
    {
        protected ClassTypeTrinitiedMultiCollection()
        {
        }

        public void FlagAs(bool trueOrFalse, bool specialTrueOrNot, int singleIndex) => SetParallel(singleIndex, new MathUtils.Tri(trueOrFalse, specialTrueOrNot));

        public void FlagAs(bool trueOrFalse, bool specialTrueOrNot, int[]? indices)
        {
            if (CanGetIndex(indices, out int singleIndex))
            {
                FlagAs(trueOrFalse, specialTrueOrNot, singleIndex);
            }
        }

        public void FlagAs(bool trueOrFalse, bool specialTrueOrNot, MathUtils.IntPair indices) => FlagAs(trueOrFalse, specialTrueOrNot, indices.ToArray());

        public void FlagAs(bool trueOrFalse, bool specialTrueOrNot, MathUtils.IntTrio indices) => FlagAs(trueOrFalse, specialTrueOrNot, indices.ToArray());

        public void FlagAs(bool trueOrFalse, int singleIndex) => FlagAs(trueOrFalse, false, singleIndex);

        public void FlagAs(bool trueOrFalse, int[]? indices)
        {
            if (CanGetIndex(indices, out int singleIndex))
            {
                FlagAs(trueOrFalse, singleIndex);
            }
        }

        public void FlagAs(bool trueOrFalse, MathUtils.IntPair indices) => FlagAs(trueOrFalse, indices.ToArray());

        public void FlagAs(bool trueOrFalse, MathUtils.IntTrio indices) => FlagAs(trueOrFalse, indices.ToArray());

        public void FlagSpecialTrueAs(bool specialTrueOrFalse, int singleIndex) => FlagAs(IsTrue(singleIndex), specialTrueOrFalse, singleIndex);

        public void FlagSpecialTrueAs(bool specialTrueOrFalse, int[]? indices)
        {
            if (CanGetIndex(indices, out int singleIndex))
            {
                FlagSpecialTrueAs(specialTrueOrFalse, singleIndex);
            }
        }

        public void FlagSpecialTrueAs(bool specialTrueOrFalse, MathUtils.IntPair indices) => FlagSpecialTrueAs(specialTrueOrFalse, indices.ToArray());

        public void FlagSpecialTrueAs(bool specialTrueOrFalse, MathUtils.IntTrio indices) => FlagSpecialTrueAs(specialTrueOrFalse, indices.ToArray());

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

        public void FlagSpecialTrue(int singleIndex) => FlagSpecialTrueAs(true, singleIndex);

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

        public bool IsFalse(int index) => GetParallel(index).IsFalse;

        public bool IsFalse(int[]? indices) => CanGetIndex(indices, out int singleIndex) && IsFalse(singleIndex);

        public bool IsFalse(MathUtils.IntPair indices) => IsFalse(indices.ToArray());

        public bool IsFalse(MathUtils.IntTrio indices) => IsFalse(indices.ToArray());

        public bool IsSpecialTrue(int index) => GetParallel(index).IsSpecialTrue;

        public bool IsSpecialTrue(int[]? indices) => CanGetIndex(indices, out int singleIndex) && IsSpecialTrue(singleIndex);

        public bool IsSpecialTrue(MathUtils.IntPair indices) => IsSpecialTrue(indices.ToArray());

        public bool IsSpecialTrue(MathUtils.IntTrio indices) => IsSpecialTrue(indices.ToArray());

        public bool IsNormalTrue(int index) => GetParallel(index).IsNormalTrue;

        public bool IsNormalTrue(int[]? indices) => CanGetIndex(indices, out int singleIndex) && IsNormalTrue(singleIndex);

        public bool IsNormalTrue(MathUtils.IntPair indices) => IsNormalTrue(indices.ToArray());

        public bool IsNormalTrue(MathUtils.IntTrio indices) => IsNormalTrue(indices.ToArray());

        public bool IsNormal(int index) => GetParallel(index).IsNormal;

        public bool IsNormal(int[]? indices) => CanGetIndex(indices, out int singleIndex) && IsNormal(singleIndex);

        public bool IsNormal(MathUtils.IntPair indices) => IsNormal(indices.ToArray());

        public bool IsNormal(MathUtils.IntTrio indices) => IsNormal(indices.ToArray());

        public bool IsNotSpecialTrue(int index) => GetParallel(index).IsNotSpecialTrue;

        public bool IsNotSpecialTrue(int[]? indices) => CanGetIndex(indices, out int singleIndex) && IsNotSpecialTrue(singleIndex);

        public bool IsNotSpecialTrue(MathUtils.IntPair indices) => IsNotSpecialTrue(indices.ToArray());

        public bool IsNotSpecialTrue(MathUtils.IntTrio indices) => IsNotSpecialTrue(indices.ToArray());

        public bool IsNotNormalTrue(int index) => GetParallel(index).IsNotNormalTrue;

        public bool IsNotNormalTrue(int[]? indices) => CanGetIndex(indices, out int singleIndex) && IsNotNormalTrue(singleIndex);

        public bool IsNotNormalTrue(MathUtils.IntPair indices) => IsNotNormalTrue(indices.ToArray());

        public bool IsNotNormalTrue(MathUtils.IntTrio indices) => IsNotNormalTrue(indices.ToArray());
    }
}
