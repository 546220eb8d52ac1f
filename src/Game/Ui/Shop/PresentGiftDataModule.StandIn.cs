namespace Vantorelle.Game.Ui.Shop;

// The collection activity, until it is built: never open.
public partial class PresentGiftDataModule
{
    public static bool IsInActivity() => false;
}
