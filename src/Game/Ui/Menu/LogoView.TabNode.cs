/*
 * Holds one tab's widgets and caption id, filled by BuildTabBar and read when captions or colours
 * change; any widget may be null.
 */
using Vantorelle.Engine.Ui;

namespace Vantorelle.Game.Ui.Menu;

public sealed partial class LogoView
{
    /// <summary>One coloured button of the tab bar.</summary>
    public sealed class TabNode
    {
        public TabNames m_name = TabNames.Home;
        public int m_buttonLabelLanguageId;
        public UISprite? m_buttonIcon;
        public UILabel? m_buttonLabel;
        public UISprite? m_buttonBg;
    }
}
