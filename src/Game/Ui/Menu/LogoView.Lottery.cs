namespace Vantorelle.Game.Ui.Menu;

/// <summary>The lottery page's entry points; opening the page arrives with the menu hub.</summary>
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

    /// <summary>Told of every request to open the lottery page (a stand-in until the page is built).</summary>
    public static event Action<LotteryH5ShowType>? LotteryRequested;

    /// <summary>Opens the lottery page; the stand-in only tells <see cref="LotteryRequested"/>.</summary>
    public static void OpenLotteryH5(LotteryH5ShowType showType) => LotteryRequested?.Invoke(showType);
}
