/*
 * Holds two independent bools, truth and specialness, that combine into four states. The
 * constructors and setters write those two fields, and the remaining members read them in
 * different combinations. It is a mutable struct, so a setter called on a copy leaves the source
 * unchanged, and a default value is normal false.
 */
namespace Vantorelle.Game.Core.Util;

public static partial class MathUtils
{
    /// <summary>A four-state flag: normal false, normal true, special true, special false.</summary>
    public struct Quad : ITwoPartFlag<Quad>
    {
        public bool boolean;
        public bool special;

        public Quad(bool isTrue)
        {
            boolean = isTrue;
            special = false;
        }

        public Quad(bool isTrue, bool isSpecial)
        {
            boolean = isTrue;
            special = isSpecial;
        }

        /// <summary>0, 1, 2, 3 by the state table; anything else is logged and read as (value &lt; 1).</summary>
        public Quad(int value)
        {
            (boolean, special) = StateFlags(value, 4, "Quad");
        }

        public bool Value
        {
            readonly get => boolean;
            set => boolean = value;
        }

        public bool Boolean
        {
            readonly get => boolean;
            set => boolean = value;
        }

        /// <summary>
        /// Shares one field with Value and Boolean; setting any of them keeps the special part.
        /// </summary>
        public bool IsTrue
        {
            readonly get => boolean;
            set => boolean = value;
        }

        public bool IsFalse
        {
            readonly get => !boolean;
            set => boolean = !value;
        }

        public bool Special
        {
            readonly get => special;
            set => special = value;
        }

        public bool IsSpecial
        {
            readonly get => special;
            set => special = value;
        }

        public bool IsNormal
        {
            readonly get => !special;
            set => special = !value;
        }

        public bool IsNormalTrue
        {
            readonly get => boolean && !special;
            // Setting false flips both parts, giving special false, the full opposite, and not
            // merely some other state. The three setters below follow the same rule: IsNormalFalse
            // = false gives special true.
            set => Set(value, !value);
        }

        public bool IsNormalFalse
        {
            readonly get => !boolean && !special;
            set => Set(!value, !value);
        }

        public bool IsSpecialTrue
        {
            readonly get => boolean && special;
            set => Set(value, value);
        }

        public bool IsSpecialFalse
        {
            readonly get => !boolean && special;
            set => Set(!value, value);
        }

        /// <summary>
        /// Combines the raw fields, so special false counts here too; normal false is the one state
        /// that doesn't.
        /// </summary>
        public readonly bool HasTrue => boolean || special;

        /// <summary>
        /// The counterpart: every state but special true passes.
        /// </summary>
        public readonly bool HasFalse => !boolean || !special;

        /// <summary>
        /// Explicit, so generic code reaches it through a type parameter constrained to
        /// ITwoPartFlag.
        /// </summary>
        static Quad ITwoPartFlag<Quad>.Create(bool isTrue, bool isSpecial) => new(isTrue, isSpecial);

        public override readonly string ToString() =>
            (boolean, special) switch
            {
                (false, false) => "False",
                (true, false) => "True",
                (true, true) => "Special True",
                _ => "Special False",
            };

        private void Set(bool truth, bool isSpecial)
        {
            boolean = truth;
            special = isSpecial;
        }
    }
}
