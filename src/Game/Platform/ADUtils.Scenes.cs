
/*
 * Describes each ad scene as one row and answers lookups by scene number. The other parts of the
 * class go through SceneOf, which returns null outside the table, so IsNetworkScene and SceneName
 * each supply their own answer for an unknown number. Availability checks and showAd use the
 * Network column to choose between the ad network alone and a fallback to house ads. The table is
 * built once and is only read here.
 */
using Vantorelle.Game.Core.Modules;

namespace Vantorelle.Game.Platform;

// The 28 ad scenes as one table, indexed by scene number.
public sealed partial class ADUtils
{
    /// <summary>
    /// Each value is the index of its row in Scenes, so a new scene needs the next number and a row
    /// at the same position.
    /// </summary>
    public const int SENCE_IMAGE = 0, SENCE_RESLUT = 1, SENCE_FREE_BALL = 2, SENCE_FREE_SHIELD = 3, SENCE_GAME = 4, SENCE_UNLOCK = 5,
        SENCE_DOUBLE_PRIZE = 6, SCENCE_RESULT_SHIED = 7, SCENCE_RESULT_FUHUO = 8, SCENCE_RESULT_FUHUO_2 = 9, SCENCE_MAIN_GIFT = 10,
        SCENCE_LOTTERY = 11, SENCE_RESLUT_BEFORE = 12, SCENCE_RESULT_SHIED_2 = 13, SCENCE_RESULT_FUHUO_3 = 14, SCENCE_RESULT_WELFARE = 15,
        SCENE_START_WELFARE = 16, SCENE_RESULT_WELFARE_IMAGE = 17, SENCE_RESULT_HOT = 18, SENCE_RESULT_FUHUO_HOT = 19,
        SENCE_RESULT_BEFORE_HOT = 20, SCENE_ARCHIVING_IMAGE = 21, SCENE_ROLE_FRAG = 22, SCENE_LEVEL_INFORMATION_FLOW = 23,
        SCENE_TICKET_USE_UP = 24, SCENE_RECEIVE_LEVEL_FRAG = 25, SCENE_LOGO_VIEW = 26, SCENE_TIME_INTERVAL_IMAGE = 27;

    public const int TYPE_AD_VIDEO = 1;
    /// <summary>
    /// showAd stops for this type once Shown has been told, so an image request leaves the
    /// remembered reward scene unchanged.
    /// </summary>
    public const int TYPE_AD_IMAGE = 2;

    /// <summary>The video type under the name the menu screens use.</summary>
    public const int AD_TYPE_VIDEO = TYPE_AD_VIDEO;

    /// <summary>
    /// Short names that keep the rows below narrow; S goes with a screen name in the same row, and
    /// rows without S carry null there.
    /// </summary>
    private const AdTarget N = AdTarget.Nothing, S = AdTarget.Screen;

    /// <summary>
    /// Lookup goes by position, not by the Scene field, so a row inserted in the middle would shift
    /// every later scene. Columns after the name are network only, event before showing, success
    /// target, failure target, screen and report code. Row 8, for example, is network only, raises
    /// no event, calls its screen on success and nothing on failure, and reports 51. Report codes
    /// are not unique: rows 7 and 13 both carry 10, so a code cannot be turned back into a scene.
    /// </summary>
    public static readonly AdScene[] Scenes =
    {
        new(0, "SENCE_IMAGE", false, false, N, N, null, 0),
        new(1, "SENCE_RESLUT", false, false, AdTarget.RewardForVideo, N, null, 4, VideoShowAnalytics: true),
        new(2, "SENCE_FREE_BALL", true, false, N, N, null, 0),
        new(3, "SENCE_FREE_SHIELD", true, true, N, N, null, 0),
        new(4, "SENCE_GAME", true, true, AdTarget.ShieldVideo, N, null, 7),
        new(5, "SENCE_UNLOCK", false, false, S, S, ViewsName.UnlockViewModule, 11),
        new(6, "SENCE_DOUBLE_PRIZE", false, false, S, S, ViewsName.ResultDoubleRewardViewModule, 9),
        new(7, "SCENCE_RESULT_SHIED", true, true, S, S, ViewsName.ResultNormalViewModule, 10),
        new(8, "SCENCE_RESULT_FUHUO", true, false, S, N, ViewsName.ArchivePointResurrectionViewModule, 51),
        new(9, "SCENCE_RESULT_FUHUO_2", true, false, S, S, ViewsName.ResultNormalViewModule, 52),
        new(10, "SCENCE_MAIN_GIFT", true, false, N, N, null, 0),
        new(11, "SCENCE_LOTTERY", true, false, AdTarget.Lottery, AdTarget.Lottery, null, 0),
        new(12, "SENCE_RESLUT_BEFORE", true, false, AdTarget.RewardForVideo, N, null, 53),
        new(13, "SCENCE_RESULT_SHIED_2", true, true, S, S, ViewsName.ResultNormalViewModule, 10),
        new(14, "SCENCE_RESULT_FUHUO_3", true, false, S, S, ViewsName.ResultNormalViewModule, 52),
        new(15, "SCENCE_RESULT_WELFARE", true, false, N, N, null, 0),
        new(16, "SCENE_START_WELFARE", true, false, S, S, ViewsName.StartWelfareViewModule, 54),
        new(17, "SCENE_RESULT_WELFARE_IMAGE", false, false, N, N, null, 0),
        new(18, "SENCE_RESULT_HOT", false, false, AdTarget.RewardForVideo, N, null, 4, VideoShowAnalytics: true),
        new(19, "SENCE_RESULT_FUHUO_HOT", false, false, S, N, ViewsName.ArchivePointResurrectionViewModule, 51),
        new(20, "SENCE_RESULT_BEFORE_HOT", false, false, AdTarget.RewardForVideo, N, null, 53),
        new(21, "SCENE_ARCHIVING_IMAGE", false, false, N, N, null, 0),
        new(22, "SCENE_ROLE_FRAG", true, false, S, N, ViewsName.RoleFragCollectViewModule, 0),
        new(23, "SCENE_LEVEL_INFORMATION_FLOW", true, false, S, N, ViewsName.LevelInformationFlowViewModule, 0),
        new(24, "SCENE_TICKET_USE_UP", true, false, S, N, ViewsName.TicketsUseUpViewModule, 0),
        new(25, "SCENE_RECEIVE_LEVEL_FRAG", true, false, S, S, ViewsName.ReceiveUnlockLevelFragViewModule, 0),
        new(26, "SCENE_LOGO_VIEW", true, false, S, N, ViewsName.LoginViewModule, 0),
        new(27, "SCENE_TIME_INTERVAL_IMAGE", false, false, N, N, null, 0),
    };

    /// <summary>The scene's row, or null outside the table.</summary>
    public static AdScene? SceneOf(int scene) => scene >= 0 && scene < Scenes.Length ? Scenes[scene] : null;

    /// <summary>
    /// An unknown scene counts as outside the network set, which makes IsCanShowInnerAd true for
    /// it.
    /// </summary>
    public static bool IsNetworkScene(int scene) => SceneOf(scene)?.Network ?? false;

    /// <summary>Scenes outside the network set may fall back to house ads.</summary>
    public static bool IsCanShowInnerAd(int scene) => !IsNetworkScene(scene);

    /// <summary>
    /// An unknown scene is logged as its number, so 40 gives "40" instead of failing.
    /// </summary>
    private static string SceneName(int scene) => SceneOf(scene)?.Name ?? scene.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
