using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>The balance text both diamond screens show.</summary>
public static class DiamondTexts
{
    public const int BalanceText = 422;

    /// <summary>From a thousand diamonds on the balance shows as "999+".</summary>
    public const int ShownLimit = 1000;

    public static string Balance()
    {
        int count = PropUtil.Get_Diamond();
        return MenuTexts.Format(BalanceText, count >= ShownLimit ? "999+" : UnlockDataModule.Number(count));
    }
}
