namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    /// <summary>A parallel list whose companion is a flag per entry; plain adds and inserts get a false flag.</summary>
    public abstract class ClassTypeBooleanedCollection<Type> : ClassTypeParallelCollection<Type, bool>
    {
        protected ClassTypeBooleanedCollection()
        {
        }

        public void Flag(int index) => FlagAs(true, index);

        public void FlagAs(bool trueOrFalse, int index) => SetParallel(index, trueOrFalse);

        public bool IsTrue(int index) => GetParallel(index);

        public bool IsFalse(int index) => !IsTrue(index);

        public void Add(Type value, bool flag) => AddBoth(value, flag);
    }
}
