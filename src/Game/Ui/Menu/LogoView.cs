using Vantorelle.Game.Platform;
using Vantorelle.Game.Platform.Web;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>The hub's tab bar; its tabs and the lottery page opener are here, the view arrives with the menu hub.</summary>
public sealed class LogoView
{
    /// <summary>How the lottery page shows.</summary>
    public enum LotteryH5ShowType
    {
        OpenScreen = 2,
    }

    /// <summary>The jump type of the lottery page.</summary>
    public const int LotteryJumpType = 10;

    /// <summary>Opens the lottery web page with the player's lottery record.</summary>
    public static void OpenLotteryH5(LotteryH5ShowType showType) =>
        KestrelSDKScript.m_builder.JumpToGp(PlatformWeb.LotteryPage, LotteryJumpType, false, (int)showType);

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
