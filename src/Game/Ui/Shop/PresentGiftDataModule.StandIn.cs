namespace Vantorelle.Game.Ui.Shop;

/// <summary>The collection activity, switched off.</summary>
public static class PresentGiftDataModule
{
    public static int mAddNum => 0;

    public static bool CanActive() => false;

    public static bool IsInActivity() => false;

    public static void Active()
    {
    }

    public static int GetFragNum() => 0;
}
