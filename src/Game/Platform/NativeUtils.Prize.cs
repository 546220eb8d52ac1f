using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Run.Ball;

namespace Vantorelle.Game.Platform;

/// <summary>The prize message: grants items named by a scene, an item id and a count.</summary>
public sealed partial class NativeUtils
{
    /// <summary>
    /// Grants the count of the item in "scene|id|count" (three decimal integers); the scene is only
    /// logged. A text that does not hold three integers grants nothing.
    /// </summary>
    public void sendPrize(string prize)
    {
        string[] parts = (prize ?? string.Empty).Split('|');
        if (parts.Length != 3
            || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int scene)
            || !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int id)
            || !int.TryParse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out int count))
        {
            Log.Warning("sendPrize ignored a prize that is not three numbers: " + prize);
            return;
        }
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"sendPrize --->Prize_Scence={scene},Prize_ID={id}Prize_Count={count}"));
        PropUtil.addProp(id, count);
    }
}
