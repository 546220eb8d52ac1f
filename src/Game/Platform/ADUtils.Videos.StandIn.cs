/*
 * Answers video availability from replaceable delegates and records show requests in memory, with
 * ResetVideos restoring the defaults whenever the engine runtime resets.
 */
namespace Vantorelle.Game.Platform;

/// <summary>
/// The ad manager's rewarded videos, until it lands: no video is ever ready. Tests put their own
/// answer in <see cref="VideoReady"/> and read the scenes asked for in <see cref="ShownScenes"/>.
/// </summary>
public static partial class ADUtils
{
    /// <summary>
    /// The values equal the scene numbers used as indexes in the scene table, so a cast keeps the
    /// scene.
    /// </summary>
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

    public enum AD_TYPE
    {
        TYPE_AD_VIDEO = 1,
        TYPE_AD_IMAGE = 2,
    }

    public static Func<AD_SENCE, bool> VideoReady = _ => false;
    public static Func<AD_SENCE, bool> HotVideoReady = _ => false;
    public static bool HotVideoByCount;
    /// <summary>
    /// Normal and hot requests share this list in call order; a reset empties the same instance, so
    /// held references stay current.
    /// </summary>
    public static readonly List<AD_SENCE> ShownScenes = new();
    public static int HotVideosShown;

    /// <summary>
    /// Runs before the first use of a static member, so the reset is hooked up before a test can
    /// change anything.
    /// </summary>
    static ADUtils() => Engine.Runtime.EngineRuntime.Resetting += ResetVideos;

    /// <summary>
    /// The type is ignored; image and video get the same answer.
    /// </summary>
    public static bool adCanShow(AD_SENCE sence, AD_TYPE adType) => VideoReady(sence);

    public static void showAd(AD_SENCE sence, AD_TYPE adType) => ShownScenes.Add(sence);

    public static bool CanShowHitTopRewardVideo(AD_SENCE sence) => HotVideoReady(sence);

    public static void ShowHitTopRewardedVideo(AD_SENCE sence) => ShownScenes.Add(sence);

    public static bool CanShowHotVideoByCount() => HotVideoByCount;

    /// <summary>
    /// Leaves HotVideoByCount alone, so counting never closes the cap by itself.
    /// </summary>
    public static void AddHotVideoShowNum() => HotVideosShown++;

    public static void ResetVideos()
    {
        VideoReady = _ => false;
        HotVideoReady = _ => false;
        HotVideoByCount = false;
        ShownScenes.Clear();
        HotVideosShown = 0;
    }
}
