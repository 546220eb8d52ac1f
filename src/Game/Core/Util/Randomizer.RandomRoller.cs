using System.Globalization;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Core.Util;

public static partial class Randomizer
{
    /// <summary>A roll that succeeds with a fixed probability.</summary>
    public class RandomRoller
    {
        private readonly float chance;

        /// <summary>A chance outside 0 to 1 is reported and replaced by 0.5.</summary>
        public RandomRoller(float chance)
        {
            if (chance < 0f || chance > 1f)
            {
                Log.Info(string.Format(CultureInfo.InvariantCulture,
                    "MTUT: ERROR: OOR: recieved a 'chance' with a value of {0} out the expected range of 0 to 1", chance));
                chance = 0.5f;
            }
            this.chance = chance;
        }

        public bool Roll() => RollAgainst(chance);
    }
}
