namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    /// <summary>A parallel collection whose companion is a flag per entry, false until set.</summary>
    public abstract class ClassTypeBooleanedCollectionLight<Type> : ClassTypeParallelCollectionLight<Type, bool>
    {
        protected ClassTypeBooleanedCollectionLight()
        {
        }

        public void Flag(int index) => FlagAs(true, index);

        public void FlagAs(bool trueOrFalse, int index) => SetParallel(index, trueOrFalse);

        public bool IsTrue(int index) => GetParallel(index);

        public bool IsFalse(int index) => !IsTrue(index);
    }
}
