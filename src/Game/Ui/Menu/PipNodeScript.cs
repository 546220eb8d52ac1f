using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>One page-indicator dot a carousel template can carry: its background and its point, set in the template.</summary>
public sealed class PipNodeScript : Behaviour
{
    public UISprite? m_pointBackground;
    public UISprite? m_point;
}
