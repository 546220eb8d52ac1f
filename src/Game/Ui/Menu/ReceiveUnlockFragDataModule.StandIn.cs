namespace Vantorelle.Game.Ui.Menu;

/// <summary>The level-fragment walls passed in the run, until the fragment walls land: none.</summary>
public static class ReceiveUnlockFragDataModule
{
    public static int fragNum => 0;
}
