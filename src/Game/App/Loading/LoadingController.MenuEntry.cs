namespace Vantorelle.Game.App.Loading;

public sealed partial class LoadingController
{
    /// <summary>
    /// The work of entering the menu when the first timed loading is over. For now it only ends
    /// the loading; the daily reset, the popups due, the clock watcher and the login reports join it here.
    /// </summary>
    private void EnterMenu() => OnMainMenuLoaded();
}
