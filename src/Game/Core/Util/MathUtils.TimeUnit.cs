using System.Globalization;

namespace Vantorelle.Game.Core.Util;

public static partial class MathUtils
{
    /// <summary>One step of the duration ladder: its name, how many make the next, and its number format.</summary>
    private readonly struct TimeUnit
    {
        public readonly int level;
        public readonly string name;
        public readonly float inNext;
        public readonly string decimalFormat;

        public TimeUnit(int level, string name, float inNext, int decimalPlaces)
        {
            this.level = level;
            this.name = name;
            this.inNext = inNext;
            decimalFormat = "0.0" + new string('0', Math.Max(0, decimalPlaces - 1));
        }

        /// <summary>The amount in this unit's format, a blank and the plural name ("1.5 minutes", "3.0 centuries").</summary>
        public string ToString(float ammount) =>
            ammount.ToString(decimalFormat, CultureInfo.InvariantCulture) + " " + Plural(name);

        private static string Plural(string unitName)
        {
            if (unitName.Length <= 1)
            {
                return unitName;
            }
            // "century" becomes "centuries", but "day" keeps its y.
            bool consonantY = unitName[^1] == 'y' && "aeiou".IndexOf(unitName[^2]) < 0;
            return consonantY ? unitName[..^1] + "ies" : unitName + "s";
        }
    }
}
