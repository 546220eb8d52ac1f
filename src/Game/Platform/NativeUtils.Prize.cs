using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Run.Ball;

namespace Vantorelle.Game.Platform;

/// <summary>The prize message: grants items named by a scene, an item id and a count.</summary>
public sealed partial class NativeUtils
{
    /// <summary>The largest count one prize may carry; a larger one is taken for a forged or broken prize.</summary>
    public const int MaxPrizeCount = 100_000;

    /// <summary>
    /// Grants the count of the item in "scene|id|count" (three decimal integers); the scene is only
    /// logged. A text that does not hold three integers grants nothing.
    /// </summary>
    public void sendPrize(string prize) => GrantPrize(prize);

    /// <summary>
    /// Grants a "scene|id|count" prize and answers whether it was granted. A text that is not three
    /// integers grants nothing (a warning); a count below 1 or above <see cref="MaxPrizeCount"/> is
    /// refused with an error line and nothing changes.
    /// </summary>
    public bool GrantPrize(string? prize)
    {
        if (!Read(prize, out int scene, out int id, out int count))
        {
            return false;
        }
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"sendPrize --->Prize_Scence={scene},Prize_ID={id}Prize_Count={count}"));
        PropUtil.addProp(id, count);
        return true;
    }

    private static bool Read(string? prize, out int scene, out int id, out int count)
    {
        (scene, id, count) = (0, 0, 0);
        string[] parts = (prize ?? string.Empty).Split('|');
        if (parts.Length != 3
            || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out scene)
            || !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out id)
            || !int.TryParse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out count))
        {
            Log.Warning("sendPrize ignored a prize that is not three numbers: " + prize);
            return false;
        }
        if (count < 1 || count > MaxPrizeCount)
        {
            Log.Error(string.Create(CultureInfo.InvariantCulture, $"sendPrize refused the prize {prize}: a count must lie between 1 and {MaxPrizeCount}"));
            return false;
        }
        return true;
    }
}
