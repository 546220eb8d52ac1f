namespace Vantorelle.Game.Ui.Shop;

/// <summary>The play-package offer, until it is built: it never shows.</summary>
public static class PlayPackageDataModule
{
    public static bool CanShow() => false;
}
