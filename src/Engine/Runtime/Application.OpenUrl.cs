using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Engine.Runtime;

public static partial class Application
{
    static Application() => EngineRuntime.Resetting += () => UrlOpener = null;

    /// <summary>
    /// What opens an address outside the game (the desktop's system opener). Without one, as in
    /// tests and headless runs, an address is only logged.
    /// </summary>
    public static Action<string>? UrlOpener { get; set; }

    /// <summary>
    /// Opens the address with the system's browser when there is an opener and it starts; answers
    /// whether it did. A failure is an info line only: the caller tells the player.
    /// </summary>
    public static bool TryOpenURL(string url)
    {
        Action<string>? opener = UrlOpener;
        if (opener is null)
        {
            Log.Info("Application: no opener for " + url);
            return false;
        }
        try
        {
            opener(url ?? string.Empty);
            return true;
        }
        catch (Exception e)
        {
            Log.Info("Application: could not open " + url + ": " + e.Message);
            return false;
        }
    }

    /// <summary>Opens the address with the system's browser, through <see cref="UrlOpener"/>.</summary>
    public static void OpenURL(string url)
    {
        Action<string>? opener = UrlOpener;
        if (opener is null)
        {
            Log.Info("Application: no opener for " + url);
            return;
        }
        try
        {
            opener(url ?? string.Empty);
        }
        catch (Exception e)
        {
            Log.Error("Application: ERROR: could not open " + url + ": " + e.Message);
        }
    }
}
