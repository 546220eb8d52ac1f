using System.Globalization;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Core.Util;

public static partial class MathUtils
{
    /// <summary>
    /// The flags of a three- or four-state value from its number: 0 false, 1 true, 2 special true
    /// and, for the four states, 3 special false. Any other number is logged for the named type
    /// and read as plain (value &lt; 1).
    /// </summary>
    private static (bool boolean, bool special) StateFlags(int value, int stateCount, string typeName)
    {
        switch (value)
        {
            case 0:
                return (false, false);
            case 1:
                return (true, false);
            case 2:
                return (true, true);
            case 3 when stateCount > 3:
                return (false, true);
            default:
                Log.Module("MTUT", LogLevel.Error,
                    typeName + " struct recieved unexpected input INTEGER value of: " + value.ToString(CultureInfo.InvariantCulture));
                return (value < 1, false);
        }
    }
}
