namespace Vantorelle.Game.Ui.Shop;

// The present reveal, until it is built: its screen is a placeholder that never calls back.
public partial class RedeemPresentViewModule
{
    public static bool unlockLevel;

    public static Action? callBack;
}
