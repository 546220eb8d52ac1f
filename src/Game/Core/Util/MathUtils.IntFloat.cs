using System.Globalization;

namespace Vantorelle.Game.Core.Util;

public static partial class MathUtils
{
    /// <summary>An (int, float) pair: the entries of <see cref="IntFloatSort"/>.</summary>
    public struct IntFloat
    {
        public int intValue;
        public float floatValue;

        public IntFloat(int intValue)
        {
            this.intValue = intValue;
            floatValue = 0f;
        }

        public IntFloat(int intValue, float floatValue)
        {
            this.intValue = intValue;
            this.floatValue = floatValue;
        }

        public override readonly string ToString() =>
            string.Format(CultureInfo.InvariantCulture, "{0}, {1}", intValue, floatValue);
    }
}
