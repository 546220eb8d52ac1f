using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>
/// The answer of a price button on a device without a store (the desktop): a press cannot be
/// served, so it says so with a short toast of the text "Unavailable" and a log line, and sells
/// nothing. The screens bind their price buttons here where a phone's store would take the press.
/// </summary>
public static class StoreAbsence
{
    /// <summary>"Unavailable", the shop's own word for a product that cannot be bought.</summary>
    public const int UnavailableText = 406;

    public const float ToastSeconds = 2f;

    public static void Answer(string button)
    {
        Log.Info("Store: there is no store on this device; the press on " + button + " sells nothing");
        Tell();
    }

    /// <summary>Shows the "Unavailable" notice alone (also for pages the device cannot open).</summary>
    public static void Tell() => ViewTools.ShowToast(MenuTexts.Get(UnavailableText), ToastSeconds);

    /// <summary>Binds a price button's click to the answer; a missing object binds nothing.</summary>
    public static void Bind(GameObject? button)
    {
        if (button is null)
        {
            return;
        }
        string name = button.Name;
        UIEventListener.Get(button).OnClick = _ => Answer(name);
    }
}
