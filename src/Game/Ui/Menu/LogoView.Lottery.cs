using Vantorelle.Game.Platform;
using Vantorelle.Game.Net;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>The lottery page's entry points.</summary>
public sealed partial class LogoView
{
    /// <summary>Where the lottery page was opened from.</summary>
    public enum LotteryH5ShowType
    {
        Logo = 1,
        OpenScreen = 2,
        GameSelectRole = 3,
        ResultView = 4,
        Main3DView = 5,
    }

    /// <summary>The jump type of the lottery page.</summary>
    public const int LotteryJumpType = 10;

    /// <summary>Told of every request to open the lottery page.</summary>
    public static event Action<LotteryH5ShowType>? LotteryRequested;

    /// <summary>Opens the lottery web page with the player's lottery record.</summary>
    public static void OpenLotteryH5(LotteryH5ShowType showType)
    {
        LotteryRequested?.Invoke(showType);
        KestrelSDKScript.m_builder.JumpToGp(ServiceSettings.LotteryPage, LotteryJumpType, false, (int)showType);
    }
}
