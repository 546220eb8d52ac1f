using Vantorelle.Game.Platform;

namespace Vantorelle.Game.Net;

/// <summary>The publisher's remote switches; only the lottery switch so far, until the network services are built.</summary>
public static class CloudUtils
{
    public const int CLOUD_FUNCTION_TYPE = 3;
    public const string CLOUD_SELECTION_GAME = "game_cloud_setting";
    public const string KEY_LOTTERY_OPEN = "key_lottery_open";

    /// <summary>Answers the lottery switch in place of the native layer (tests); null asks the native layer.</summary>
    internal static string? LotteryOpenAnswer { get; set; }

    /// <summary>The lottery switch: "1" offers the lottery for balls whose trials are used up. Without a native layer the answer is empty.</summary>
    public static string Get_Cloud_Lottery_Open =>
        LotteryOpenAnswer ?? NativeUtils.Instance.Call_string("getStringValue", CLOUD_FUNCTION_TYPE, CLOUD_SELECTION_GAME, KEY_LOTTERY_OPEN, "1");
}
