namespace Vantorelle.Game.Ui.Shop;

// The rest of the collection activity the result screen asks, until it is built: switched off.
public partial class PresentGiftDataModule
{
    public static int mAddNum => 0;

    public static bool CanActive() => false;

    public static void Active()
    {
    }

    public static int GetFragNum() => 0;
}
