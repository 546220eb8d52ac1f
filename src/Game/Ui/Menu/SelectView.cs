using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>The hub's level-card page; its close button arrives with the menu hub.</summary>
public partial class SelectView
{
    /// <summary>Closes the level-card page and returns the hub to the tab it came from.</summary>
    public virtual void OnClickCloseButton(GameObject? button)
    {
    }
}
