using System.Numerics;

namespace Vantorelle.Game.Core.Persist;

public partial class Persistant
{
    /// <summary>A saved number that steps up and down, without bounds; the int and float kinds share the arithmetic (ints wrap on overflow).</summary>
    public abstract class ClassTypePersistantNumeric<T> : ClassTypePersistantBasic<T>
        where T : struct, INumber<T>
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

        public virtual T GetOneValue() => T.One;

        public virtual T GetSummedWith(T valueToAdd, bool additionNotSubtraction) =>
            unchecked(additionNotSubtraction ? localValue + valueToAdd : localValue - valueToAdd);

        public override T GetInvalidValue() => -T.One;

        public override bool IsEqualTo(T queryValue) => localValue == queryValue;
    }
}
