namespace Vantorelle.Game.Ui.Menu;

/// <summary>The hub's tab bar; its tabs are named here, the view arrives with the menu hub.</summary>
public sealed partial class LogoView
{
    public enum TabNames
    {
        Default = 0,
        Home = 1,
        LevelList = 2,
        Leaderboard = 3,
        Shopping = 4,
        Setting = 5,
        LevelSet = 6,
    }
}
