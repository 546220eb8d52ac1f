namespace Vantorelle.Game.Core.Persist;

public partial class Persistant
{
    /// <summary>A saved number that steps up and down, without bounds.</summary>
    public abstract class ClassTypePersistantNumeric<T> : ClassTypePersistantBasic<T>
    {
        public T Append() => Append(GetOneValue());

        public T Append(T by)
        {
            TryLoadValue();
            Set(GetSummedWith(by, true));
            return localValue;
        }

        public T Desend() => Descend(GetOneValue());

        public T Descend(T by)
        {
            TryLoadValue();
            Set(GetSummedWith(by, false));
            return localValue;
        }

        public abstract T GetOneValue();

        public abstract T GetSummedWith(T valueToAdd, bool additionNotSubtraction);
    }
}
