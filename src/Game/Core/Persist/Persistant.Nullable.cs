/*
 * Carries a starting value together with whether one was given, so that Reset in the basic saved
 * values can choose between it and the invalid value. Inside Persistant this name hides
 * System.Nullable, and it accepts reference types as well.
 */
using System.Globalization;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Core.Persist;

public partial class Persistant
{
    /// <summary>An optional starting value. Reading an empty one logs and answers the type's default.</summary>
    public readonly struct Nullable<T>
    {
        private readonly T localValue;

        public Nullable(T value)
        {
            localValue = value;
            // Set even for a null value; only the default struct counts as empty.
            HasValue = true;
        }

        public bool HasValue { get; }

        public T Value
        {
            get
            {
                if (HasValue)
                {
                    return localValue;
                }
                T fallback = default!;
                // Logs instead of throwing, so callers that must notice an empty value test
                // HasValue first, as Reset does.
                Log.Error(string.Format(CultureInfo.InvariantCulture,
                    "PSNL: Attempt to get Nullable<{0}>'s value before any value was defined!  Returning {1} instead",
                    typeof(T).Name, fallback));
                return fallback;
            }
        }

        public override string ToString() =>
            HasValue ? Convert.ToString(localValue, CultureInfo.InvariantCulture) ?? string.Empty : "Null";
    }
}
