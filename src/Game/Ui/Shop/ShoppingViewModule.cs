using Vantorelle.Game.App.Modules;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>The shop screen, as the menu loop reads it; the screen arrives with the shop.</summary>
public class ShoppingViewModule : ScreenStandIn
{
    /// <summary>The shop was opened as a tab of the hub.</summary>
    public bool m_isTabOpen;

    public override string GetName() => ViewsName.ShoppingViewModule;
}
