namespace Vantorelle.Game.Platform;

/// <summary>
/// The result screens' ad scenes and the "hot" rewarded videos, until the ad manager lands: no hot
/// video is ever ready. Tests set <see cref="HotVideoReady"/> and <see cref="HotVideoByCount"/>.
/// </summary>
public static partial class ADUtils
{
    public enum AD_SENCE
    {
        SENCE_RESLUT = 1,
        SENCE_DOUBLE_PRIZE = 6,
        SCENCE_RESULT_SHIED = 7,
        SCENCE_RESULT_FUHUO = 8,
        SCENCE_RESULT_FUHUO_2 = 9,
        SENCE_RESLUT_BEFORE = 12,
        SCENCE_RESULT_SHIED_2 = 13,
        SCENCE_RESULT_FUHUO_3 = 14,
        SCENCE_RESULT_WELFARE = 15,
        SCENE_RESULT_WELFARE_IMAGE = 17,
        SENCE_RESULT_HOT = 18,
        SENCE_RESULT_FUHUO_HOT = 19,
        SENCE_RESULT_BEFORE_HOT = 20,
        SCENE_ARCHIVING_IMAGE = 21,
        SCENE_TICKET_USE_UP = 24,
    }

    public static Func<int, bool> HotVideoReady { get; set; } = _ => false;

    public static bool HotVideoByCount { get; set; }

    public static int HotVideosShown { get; set; }

    public static bool CanShowHitTopRewardVideo(int sence) => HotVideoReady(sence) || CanShowHot(sence);

    public static void ShowHitTopRewardedVideo(int sence) => Shown?.Invoke(sence, TYPE_AD_VIDEO);

    public static bool CanShowHotVideoByCount() => HotVideoByCount || HotVideoShown < 1;

    public static void AddHotVideoShowNum()
    {
        HotVideosShown++;
        HotVideoShown++;
    }
}
