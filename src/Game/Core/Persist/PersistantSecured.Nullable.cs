namespace Vantorelle.Game.Core.Persist;

public partial class PersistantSecured
{
    /// <summary>An optional starting value, the same as <see cref="Persistant.Nullable{T}"/>: reading an empty one logs and answers the type's default.</summary>
    public readonly struct Nullable<T>
    {
        private readonly Persistant.Nullable<T> inner;

        public Nullable(T value) => inner = new Persistant.Nullable<T>(value);

        public bool HasValue => inner.HasValue;

        public T Value => inner.Value;

        public override string ToString() => inner.ToString();
    }
}
