using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    /// <summary>
    /// A multi-dimensional parallel collection with a three-state flag per cell: false, normal true or
    /// special true. Each operation takes the cell as a flat index, an index list, a pair or a trio; for a
    /// refused list the setters change nothing and every test answers false, the negated ones too
    /// (the four-state form answers those true).
    /// </summary>
    public abstract class ClassTypeTrinitiedMultiCollection<Type> : ClassTypeFlaggedMultiCollection<Type, MathUtils.Tri>
    {
        protected ClassTypeTrinitiedMultiCollection()
        {
        }

        // The three-state form drops the special part: true alone is normal true.
        public override void FlagAs(bool trueOrFalse, int singleIndex) => FlagAs(trueOrFalse, false, singleIndex);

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

        // The three-state form keeps the truth as it is: a false cell flagged special true still tests false.
        public override void FlagSpecialTrue(int singleIndex) => FlagSpecialTrueAs(true, singleIndex);

        public bool IsFalse(int index) => GetParallel(index).IsFalse;

        public bool IsFalse(int[]? indices) => CanGetIndex(indices, out int singleIndex) && IsFalse(singleIndex);

        public bool IsFalse(MathUtils.IntPair indices) => IsFalse(indices.ToArray());

        public bool IsFalse(MathUtils.IntTrio indices) => IsFalse(indices.ToArray());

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
