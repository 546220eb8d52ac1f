using Vantorelle.Game.App.Modules;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>The shop screen, as the menu loop reads it; the screen arrives with the shop.</summary>
public class ShoppingViewModule : ScreenStandIn
{
    /// <summary>The shop was opened as a tab of the hub.</summary>
    public bool m_isTabOpen;

    static ShoppingViewModule() => Vantorelle.Engine.Runtime.EngineRuntime.Resetting += () => CanShowShieldAdAnswer = static () => true;

    /// <summary>Whether a free shield for a video may be offered today; the shop's daily count arrives with the shop (tests answer).</summary>
    public static Func<bool> CanShowShieldAdAnswer { get; set; } = static () => true;

    public static bool getCanShowShieldAd() => CanShowShieldAdAnswer();

    public override string GetName() => ViewsName.ShoppingViewModule;
}
