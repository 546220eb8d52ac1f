using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Core.Persist;

/// <summary>
/// Groups the saved collections: lists and dictionaries whose entries live under keys derived
/// from their own key, running totals, and the smart collections that mirror every slot into
/// the store. The component itself has no fields and no behaviour.
/// </summary>
public partial class PersistantCollection : Behaviour
{
    /// <summary>Toward zero; not a number gives 0, beyond the 32-bit range the nearest limit.</summary>
    internal static int TruncatedToInt(float value)
    {
        if (float.IsNaN(value))
        {
            return 0;
        }
        if (value >= 2147483647f)
        {
            return int.MaxValue;
        }
        if (value <= -2147483648f)
        {
            return int.MinValue;
        }
        return (int)value;
    }
}
