/*
 * Turns each remote switch into a property that asks the native layer for its text on every read.
 * Most getters go through GameCloudValue, which fixes the section, and then Value, which makes the
 * keyed "getStringValue" call with a default. Two getters fetch a whole section with "getData"
 * instead, and a few return a fixed or locally built answer without asking. The text comes back
 * uninterpreted, so callers pass it to rules such as IntegerList or OpensResumeProgress, which
 * decide what an empty or malformed answer means.
 */
using Vantorelle.Game.Platform;

namespace Vantorelle.Game.Net;

/// <summary>
/// The remote switches: short texts the publisher can change without an update, kept by the
/// native layer and asked for by section and key with a default. Nothing is cached (every read
/// asks again) and nothing is parsed here: each reader decides what a text means (the readers'
/// shared rules are in <c>CloudUtils.Readers.cs</c>).
/// </summary>
public static partial class CloudUtils
{
    /// <summary>
    /// Value sends 3 with the keyed reads; 4 and 5 below go with the "getData" reads, which name a
    /// section but no key. The number has to stay paired with its call.
    /// </summary>
    public const int CLOUD_FUNCTION_TYPE = 3;
    public const int CLOUD_FUNCTION_TYPE_ANDROID_AD = 4;
    public const int CLOUD_FUNCTION_TYPE_IOS = 5;
    public const string CLOUD_SELECTION_GAME = "game_cloud_setting";
    public const string CLOUD_SELECTION_GAME_CN = "game_cloud_setting_cn";
    public const string CLOUD_LEVEL_GAME = "game_cloud_level";
    public const string CLOUD_SELECTION_AD_IMAGE = "ad_image_cloud_setting";
    public const string CLOUD_MUSIC_YOUTUBE_RECOMMEND = "section_music_youtube_recommend";
    public const string CLOUD_SELECTION_AD = "ad_cloud_setting";
    public const string CLOUD_LEVEL_RECOMMEND = "cloud_level_recommend";

    /// <summary>
    /// The quoted text, not the constant's name, is what the native layer is asked for. A constant
    /// can be renamed freely, but changing its text asks for a different key.
    /// </summary>
    public const string KEY_AD_SHOW_TIME_135 = "key_ad_show_time_135";
    public const string KEY_COUNT_DOWN_A_STYLE = "key_count_down_a_style";
    public const string KEY_PAY_A_STYLE = "key_pay_a_style";
    public const string KEY_Result_Random = "key_result_random";
    public const string KEY_Result_App_Recommend = "key_result_app_recommend";
    public const string KEY_Resul_Shield_Recommend = "key_result_shield_recommend";
    public const string KEY_Menu_Show_Halloween = "key_menu_show_halloween";
    public const string KEY_HIDEN_LEVEL_IDS = "key_hiden_level_ids";
    public const string KEY_UNLOCK_CLOCK_SHOW = "key_unlock_clock_show";
    public const string KEY_CLOSE_LEVEL_16_LOCK = "key_close_level_16_lock";
    public const string KEY_CLOSE_RESUME_USER_DATA = "key_close_resume_user_data_2";
    public const string KEY_CLOSE_INPUT_PAUSE_CLEAR = "key_close_input_pause_clear";
    public const string KEY_ANDROID_BLACKLIST = "key_android_blacklist";
    public const string KEY_LEADERBOARD_OPEN = "key_leaderboard_open";
    public const string KEY_HIDE_ARCHIVING_LEVEL = "key_hide_archiving_level";
    public const string KEY_AD_PREPARE = "key_ad_prepare";
    public const string KEY_PAUSE_NEITUI_DOWNLOAD = "key_pause_neitui_download";
    public const string KEY_ARCHIVING_COUNT = "key_archiving_count";
    public const string KEY_ARCHIVING_DIALOG_COUNT = "key_archiving_dialog_count";
    public const string KEY_ARCHIVING_RESULT_COUNT = "key_archiving_result_count";
    public const string KEY_CLOSE_RESULT_VIDEO_BEFORE = "key_close_result_video_before";
    public const string KEY_RESULT_WELFARE_SWITCH = "key_result_welfare_switch";
    /// <summary>
    /// The text spells "pagh" where the launch key below spells "page". It has to match the key the
    /// values are stored under, so tidying the spelling here alone would ask for another key.
    /// </summary>
    public const string KEY_START_WELFARE_PAGE_NUM_DAY = "key_start_welfare_pagh_num_day";
    public const string KEY_START_WELFARE_PAGE_NUM_LAUNCH = "key_start_welfare_page_num_launch";
    public const string KEY_START_WELFARE_DUN_NUM_DAY = "key_start_welfare_dun_num_day";
    public const string KEY_START_WELFARE_DUN_NUM_LAUNCH = "key_start_welfare_dun_num_launch";
    public const string KEY_START_WELFARE_AVOID_NEW_USER = "key_start_welfare_avoid_new_user";
    public const string KEY_RESULT_WELFARE_SHOW_NUM = "key_result_welfare_show_num";
    public const string KEY_VIDEO_HOT_MAX_NUM = "key_video_hot_max_num";
    public const string KEY_RESULT_SHIELD_AD_TIME = "key_result_shield_ad_time";
    public const string KEY_ON_ARCHIVING_NUM_HEART = "key_on_archiving_num_heart";
    public const string KEY_ARCHIVING_NUM_HEART = "key_archiving_num_heart";
    public const string KEY_SHOW_NATIVE = "key_show_native";
    public const string KEY_NATIVE_TAILS = "key_native_tails";
    public const string KEY_NATIVE_SHOW_SORT = "key_native_show_sort";
    public const string KEY_ARCHIVING_REVIVE = "key_archiving_revive";
    public const string KEY_ARCHIVING_AD = "key_archiving_ad";
    public const string KEY_ARCHIVING_SHOP = "key_archiving_shop";
    public const string KEY_ARCHIVING_INTERSTITIAL_NUM = "key_archiving_intertitial_num";
    public const string KEY_SWITCH_JRTT_SDK = "switch_JRTT_SDK";
    public const string KEY_SWITCH_FIRSTCALL = "switch_firstcall_SDK";
    public const string KEY_SHOW_IMAGE_AD_NUM = "key_show_image_ad_num";
    public const string KEY_IOS_AD_CHECK = "key_ios_ad_check";
    public const string KEY_INTERSTITIAL_TIME_INTERVAL = "key_interstitial_time_interval";
    public const string KEY_LOTTERY_OPEN = "key_lottery_open";

    /// <summary>One remote value of "game_cloud_setting", asked with its default (the desktop, without a native layer, answers empty).</summary>
    public static string GameCloudValue(string key, string defalutValue) => Value(CLOUD_SELECTION_GAME, key, defalutValue);

    /// <summary>One remote value of "game_cloud_setting_cn", asked with its default (the desktop answers empty).</summary>
    public static string GameCloudValueCN(string key, string defalutValue) => Value(CLOUD_SELECTION_GAME_CN, key, defalutValue);

    /// <summary>
    /// Fixed at 0 without a native call, so KEY_SWITCH_JRTT_SDK has no influence on this value.
    /// </summary>
    public static int Get_Cloud_switch_Jrtt_Sdk => 0;

    public static string Get_Cloud_switch_firstcall_rewardVideo => string.Empty;

    /// <summary>
    /// The default is text, like the answer. A caller that needs a number has to parse it with a
    /// fallback of its own: IntOr gives 3 for "3", and its fallback for an empty answer.
    /// </summary>
    public static string Get_Cloud_Start_Welfare_Page_Num_Day => GameCloudValue(KEY_START_WELFARE_PAGE_NUM_DAY, "3");

    public static string Get_Cloud_Start_Welfare_Page_Num_Launch => GameCloudValue(KEY_START_WELFARE_PAGE_NUM_LAUNCH, "1");

    public static string Get_Cloud_Start_Welfare_Dun_Num_Day => GameCloudValue(KEY_START_WELFARE_DUN_NUM_DAY, "1");

    public static string Get_Cloud_Start_Welfare_Dun_Num_Launch => GameCloudValue(KEY_START_WELFARE_DUN_NUM_LAUNCH, "1");

    public static string Get_Cloud_Start_Welfare_Avoid_New_User => GameCloudValue(KEY_START_WELFARE_AVOID_NEW_USER, "0");

    /// <summary>
    /// Under ResultWelfareAllowed the default and an empty answer both allow the popup, because
    /// only "0" refuses it.
    /// </summary>
    public static string Get_Cloud_Result_Welfare_Switch => GameCloudValue(KEY_RESULT_WELFARE_SWITCH, "1");

    public static string Get_Cloud_For_Result_Random => GameCloudValue(KEY_Result_Random, "30,10,50,10,80,20");

    public static string Get_Cloud_For_Result_App_Recommend => GameCloudValue(KEY_Result_App_Recommend, "9,0");

    public static string Get_Cloud_For_Result_Shield_Recommend => GameCloudValue(KEY_Resul_Shield_Recommend, "1,2,5,6");

    /// <summary>The recommended level of the result screens; built in (see <see cref="LevelRecommendJson"/>).</summary>
    public static string Get_Cloud_For_Result_Level_Recommend => LevelRecommendJson();

    public static string Get_Cloud_For_Menu_Show_Halloween => GameCloudValue(KEY_Menu_Show_Halloween, "1");

    /// <summary>
    /// Calls Value directly because this key belongs to the level section, not the one
    /// GameCloudValue fixes. HiddenLevelIds skips parts that are not integers, so "3,x,5" hides 3
    /// and 5.
    /// </summary>
    public static string Get_Cloud_Hiden_LevelIds => Value(CLOUD_LEVEL_GAME, KEY_HIDEN_LEVEL_IDS, string.Empty);

    /// <summary>The interstitial schedule section, or the built-in schedule when the section is empty.</summary>
    public static string Get_Cloud_AD_Show_Time_Second
    {
        get
        {
            // This call carries no key and no default, so the fallback has to be applied here.
            string json = NativeUtils.Instance.Call_string("getData", CLOUD_FUNCTION_TYPE_ANDROID_AD, CLOUD_SELECTION_AD_IMAGE);
            // Only a null or empty section is replaced; malformed JSON passes through and is
            // caught in ParseAdSchedule. With the built-in schedule, cycle 0 is due at 15 deaths
            // (15 mod 10 is 5), cycle 1 at 13, and cycle 2 wraps round to the first entry.
            return string.IsNullOrEmpty(json) ? BuiltInAdSchedule : json;
        }
    }

    public static string Get_Cloud_Unlock_Clock_Show => GameCloudValue(KEY_UNLOCK_CLOCK_SHOW, "1");

    /// <summary>
    /// A null answer becomes empty text, so callers never get null; unlike the interstitial
    /// schedule, there is no built-in content to fall back on.
    /// </summary>
    public static string Get_Cloud_For_YouTube_Recommend =>
        NativeUtils.Instance.Call_string("getData", CLOUD_FUNCTION_TYPE_IOS, CLOUD_MUSIC_YOUTUBE_RECOMMEND) ?? string.Empty;

    /// <summary>
    /// TimedLockKept drops the lock only for "0", so an empty answer keeps it, just as the default
    /// does.
    /// </summary>
    public static string Get_Cloud_CLOSE_LEVEL_16_LOCK => GameCloudValue(KEY_CLOSE_LEVEL_16_LOCK, "1");

    /// <summary>
    /// Here an empty answer and the default differ: OpensResumeProgress takes only "1" as the
    /// restore screen, so empty text leads to the dialog.
    /// </summary>
    public static string Get_Cloud_Close_Rusume_Progress => GameCloudValue(KEY_CLOSE_RESUME_USER_DATA, "1");

    public static string Get_Cloud_CLOSE_INPUT_PAUSE_CLEAR => GameCloudValue(KEY_CLOSE_INPUT_PAUSE_CLEAR, "1");

    /// <summary>
    /// BlackList splits at commas, then at each entry's last colon, so this default gives "hello
    /// world" and "ni hao", both with quality 0.
    /// </summary>
    public static string Get_Cloud_Android_BlackList => GameCloudValue(KEY_ANDROID_BLACKLIST, "hello world:0,ni hao:0");

    public static string Get_Cloud_LeaderboardOpen => GameCloudValue(KEY_LEADERBOARD_OPEN, "1");

    public static string Get_Cloud_Hide_Archiving_Level => GameCloudValue(KEY_HIDE_ARCHIVING_LEVEL, string.Empty);

    /// <summary>
    /// LotteryOfferOpen needs exactly "1", so an empty answer opens the shop although the default
    /// would offer the lottery.
    /// </summary>
    public static string Get_Cloud_Lottery_Open => GameCloudValue(KEY_LOTTERY_OPEN, "1");

    /// <summary>
    /// Answers "1" without asking, so a remote value under KEY_AD_PREPARE changes nothing here.
    /// </summary>
    public static string Get_Cloud_KEY_AD_PREPARE => "1";

    public static string Get_Cloud_KEY_PAUSE_NEITUI_DOWNLOAD => "1";

    /// <summary>
    /// The default is only handed over as the last argument and is not applied again to the result.
    /// An empty answer therefore reaches the caller as empty, and each reading rule has to cope
    /// with it.
    /// </summary>
    private static string Value(string section, string key, string defaultValue) =>
        NativeUtils.Instance.Call_string("getStringValue", CLOUD_FUNCTION_TYPE, section, key, defaultValue);
}
