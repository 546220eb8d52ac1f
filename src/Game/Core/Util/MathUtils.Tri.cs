/*
 * Holds a truth value and a special mark as two bools, with properties that view the pair in
 * different ways. Property setters go through Set, which replaces both bools, so assigning any one
 * property also decides the other half. The fields and the two-bool constructor bypass that
 * pairing and can hold false together with special. A default instance is plain false.
 */
namespace Vantorelle.Game.Core.Util;

public static partial class MathUtils
{
    /// <summary>A three-state flag: false, normal true, or special (true).</summary>
    public struct Tri : ITwoPartFlag<Tri>
    {
        public bool boolean;
        public bool special;

        public Tri(bool isTrue)
        {
            boolean = isTrue;
            special = false;
        }

        public Tri(bool isTrue, bool isSpecial)
        {
            boolean = isTrue;
            special = isSpecial;
        }

        /// <summary>0 false, 1 normal true, 2 special; anything else is logged and read as (value &lt; 1).</summary>
        public Tri(int value)
        {
            (boolean, special) = StateFlags(value, 3, "Tri");
        }

        /// <summary>
        /// Writing true to a special value turns it into a normal true, as the mark is cleared.
        /// </summary>
        public bool Value
        {
            readonly get => boolean;
            set => Set(value, false);
        }

        public bool Boolean
        {
            readonly get => boolean;
            set => Set(value, false);
        }

        public bool IsTrue
        {
            readonly get => boolean;
            set => Set(value, false);
        }

        public bool IsFalse
        {
            readonly get => !boolean;
            set => Set(!value, false);
        }

        /// <summary>
        /// Writing false clears the truth as well, leaving plain false and not normal true.
        /// </summary>
        public bool Special
        {
            readonly get => special;
            set => Set(value, value);
        }

        public bool IsSpecialTrue
        {
            readonly get => special;
            set => Set(value, value);
        }

        /// <summary>
        /// Plain false counts as normal when read. Writing true gives plain false, and writing
        /// false gives special true.
        /// </summary>
        public bool IsNormal
        {
            readonly get => !special;
            set => Set(!value, !value);
        }

        /// <summary>Writing true gives plain true; writing false gives plain false.</summary>
        public bool IsNormalTrue
        {
            readonly get => boolean && !special;
            set => Set(value, false);
        }

        /// <summary>
        /// Plain false passes here too, as only the mark is looked at.
        /// </summary>
        public readonly bool IsNotSpecialTrue => !special;

        public readonly bool IsNotNormalTrue => !boolean || special;

        static Tri ITwoPartFlag<Tri>.Create(bool isTrue, bool isSpecial) => new(isTrue, isSpecial);

        /// <summary>
        /// The mark is checked first, so a false value carrying it still prints "Special".
        /// </summary>
        public override readonly string ToString() => special ? "Special" : boolean ? "True" : "False";

        private void Set(bool truth, bool isSpecial)
        {
            boolean = truth;
            special = isSpecial;
        }
    }
}
