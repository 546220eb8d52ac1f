/*
 * Builds the settings screen from a template, wires its rows and tears it down again. OnCreate
 * copies the template, indexes its objects by name, fetches the widgets and attaches the clicks,
 * then hides or moves rows by consent country and channel; OnOpen fits the list to the screen and
 * fills the texts. The name index is what the lookups depend on, so it has to be built before
 * FindWidgets, Click or SetText is of use. OnClose clears the fields and destroys the copy, after
 * which a language event finds nothing to update.
 */
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Layout;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Platform;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// The settings tab: music, sound, graphics quality, ball sensitivity, progress restore,
/// language, leaderboard and achievements, the social page, feedback, the three policy pages and,
/// where consent rules apply, the data opt-out page and the choice not to have data collected.
/// Its objects are a fresh copy of "Prefab/UI/SettingUI" on each opening and are destroyed on
/// closing; every setting lives in the store, none in the screen.
/// </summary>
public sealed partial class SettingViewModule : ViewModule, ILanguage
{
    /// <summary>
    /// This and the ids below it are rows of the language table, read through Text; a change in the
    /// table's numbering has to be followed here.
    /// </summary>
    public const int MusicOnText = 4;
    public const int MusicOffText = 5;
    public const int SoundOnText = 6;
    public const int SoundOffText = 7;
    public const int AlertsOnText = 8;
    public const int AlertsOffText = 9;
    public const int ResumeProgressText = 166;
    public const int LanguageText = 1;
    public const int LeaderboardText = 95;
    public const int AchievementsText = 96;
    public const int PrivacyText = 227;
    public const int AdChoicesText = 237;
    public const int TermsText = 238;
    public const int FeedbackText = 117;
    public const int OptOutText = 324;
    public const int NotCollectText = 325;
    public const int QualityHighText = 187;
    public const int QualityLowText = 188;
    public const int QualityPourText = 189;
    public const int SensibilityLeadText = 431;
    /// <summary>
    /// The id of step 0; GetSensibilityString adds the step to it, so steps 1 and 2 take 433 and
    /// 434.
    /// </summary>
    public const int SensibilityFirstText = 432;
    public const int ResumeClosedText = 171;
    public const int OkText = 58;
    public const int NotCollectMessageText = 328;
    public const int KeepSharingText = 79;
    public const int CloseText = 30;

    /// <summary>
    /// The track started when music is switched back on from this screen.
    /// </summary>
    public const int MenuMusicTrack = 6;
    public const string SocialPageLabel = "Facebook";
    public const string SocialPageLabelChinese = "\u8138\u4E66";
    public const string OptOutReport = "scenes=97&action=2&vipshow=0";
    public const string NotCollectReport = "scenes=8&action=2&vipshow=0";
    public const string EnumError = "BC === Quality Enum Error.";

    /// <summary>
    /// Local positions of the two consent rows, 140 units apart; they are applied outside the
    /// TapTap channel, where the list as a whole is moved instead.
    /// </summary>
    public static readonly Vector3 ClearDataPosition = new(0f, -1540f, 0f);
    public static readonly Vector3 NotCollectDataPosition = new(0f, -1680f, 0f);
    public static readonly Vector3 TapTapAllSettingsPosition = new(0f, 600f, 0f);

    /// <summary>
    /// An engine reset puts a fresh consent front back, so one set by a test doesn't carry over
    /// into the next run.
    /// </summary>
    static SettingViewModule() => EngineRuntime.Resetting += () => Consent = new ConsentFront();

    /// <summary>The consent front the screen asks; tests put their own in its place.</summary>
    public static ConsentFront Consent { get; set; } = new();

    /// <summary>
    /// The copy this screen owns: made in OnCreate, destroyed in OnClose, null in between. Its
    /// being alive is what OnLanguageChange takes as the sign that the screen exists.
    /// </summary>
    private GameObject? m_gameobject;
    /// <summary>
    /// The copy's objects by name; null while closed, which makes Object answer null for any name.
    /// </summary>
    private Dictionary<string, GameObject>? m_objects;
    private UIScrollView? m_scrollView;
    private UILabel? m_musicLabel;
    private UISprite? m_musicIcon;
    private UILabel? m_soundLabel;
    private UISprite? m_soundIcon;
    private UILabel? m_noticeLabel;
    private UISprite? m_noticeIcon;
    private UILabel? m_qualityLabel;
    private UILabel? m_sensibilityLabel;

    public string GetName() => ViewsName.SettingsViewModule;

    public void SubscribeEvents(EventSystem eventSystem) => eventSystem.SubscribeEvent(LocalMessageType.CC_REFRESH_LANGUAGE, this);

    public void HandleEvent(EventObject eventObject)
    {
        if (eventObject.Type == LocalMessageType.CC_REFRESH_LANGUAGE)
        {
            OnLanguageChange();
        }
    }

    public GameObject OnCreate()
    {
        GameObject? template = ResourcesManager.Load<GameObject>(SettingsTemplates.SettingPath);
        // Without a template the screen is a bare object: the lookups find nothing, Click logs the
        // rows it misses, and the view manager still gets a root.
        m_gameobject = template is null ? new GameObject(GetName()) : EngineObject.Instantiate(template);
        m_objects = ViewTools.CollectAllGameObjects(m_gameobject);
        FindWidgets();
        // A drag or a wheel turn on the backdrop beside the rows moves the list too.
        if (Object("bg")?.GetComponent<UIDragScrollView>() is { } backdrop)
        {
            backdrop.ScrollView = m_scrollView;
        }
        AttachClicks();
        // Outside the consent countries the two data rows are hidden, not removed; their clicks
        // stay attached and the moves below still apply to them.
        if (!Consent.IsEnforcedCountry())
        {
            ViewTools.SetActive(Object("ClearDataObj"), false);
            ViewTools.SetActive(Object("NotCollectDataObj"), false);
        }
        // The alerts row is hidden for everyone, whatever the country or channel.
        ViewTools.SetActive(Object("NoticeObject"), false);
        if (NativeUtils.Instance.Call_bool("IsTapTapChannel"))
        {
            if (m_scrollView is not null)
            {
                // With this set, a list that fits its panel can't be dragged away from the
                // position given to it below.
                m_scrollView.DisableDragIfFits = true;
            }
            SetLocalPosition(Object("AllSettings"), TapTapAllSettingsPosition);
        }
        else
        {
            SetLocalPosition(Object("ClearDataObj"), ClearDataPosition);
            SetLocalPosition(Object("NotCollectDataObj"), NotCollectDataPosition);
            UISprite? leaderboardIcon = Object("LeaderboardIconSprite")?.GetComponent<UISprite>();
            if (leaderboardIcon is not null)
            {
                leaderboardIcon.SpriteName = SettingsIcons.LeaderboardAndroid;
            }
        }
        return m_gameobject;
    }

    /// <summary>
    /// Expects OnCreate to have run. The list and its backdrop get the same arrangement so that
    /// they cover the same area, and the scroll position is reset last, once the area and the texts
    /// are settled.
    /// </summary>
    public void OnOpen()
    {
        ScreenMatchTool.SetArrangement(m_scrollView, 0, 0, 0, 130);
        ScreenMatchTool.SetArrangement(Object("bg")?.GetComponent<UISprite>(), 0, 0, 0, 130);
        OnLanguageChange();
        m_scrollView?.ResetPosition();
    }

    /// <summary>
    /// Drops the references into the copy before destroying it, so that nothing here keeps hold of
    /// a dead widget and the next opening starts from null fields.
    /// </summary>
    public void OnClose()
    {
        m_scrollView = null;
        m_musicLabel = null;
        m_musicIcon = null;
        m_soundLabel = null;
        m_soundIcon = null;
        m_noticeLabel = null;
        m_noticeIcon = null;
        m_qualityLabel = null;
        m_sensibilityLabel = null;
        m_objects = null;
        // A close without an open copy, such as a second one in a row, skips the destruction and
        // the release of the root, and goes on to the unloading.
        if (m_gameobject is not null)
        {
            EngineObject.Destroy(m_gameobject);
            Singleton<ViewModuleManager>.GetSingleton().ReleaseViewRoot(GetName());
        }
        m_gameobject = null;
        // Pairs with the load in OnCreate and comes after the copy is destroyed, so the copy no
        // longer needs the template's assets when the unused ones are dropped.
        ResourcesManager.Unload(SettingsTemplates.SettingPath);
        ResourcesManager.UnloadUnusedAssets();
    }

    /// <summary>
    /// Needs m_objects to be filled. A name that is missing, or an object without the component,
    /// leaves its field null, and the text code then passes that widget over.
    /// </summary>
    private void FindWidgets()
    {
        m_scrollView = Object("Scroll View")?.GetComponent<UIScrollView>();
        m_musicLabel = Object("MusicLabel")?.GetComponent<UILabel>();
        m_musicIcon = Object("MusicIconSprite")?.GetComponent<UISprite>();
        m_soundLabel = Object("SoundLabel")?.GetComponent<UILabel>();
        m_soundIcon = Object("SoundIconSprite")?.GetComponent<UISprite>();
        m_noticeLabel = Object("NoticeLabel")?.GetComponent<UILabel>();
        m_noticeIcon = Object("NoticeIconSprite")?.GetComponent<UISprite>();
        m_qualityLabel = Object("QualityLabel")?.GetComponent<UILabel>();
        m_sensibilityLabel = Object("SensibilityLabel")?.GetComponent<UILabel>();
    }

    /// <summary>
    /// The names are those of the tappable backgrounds in the template, not of the labels or row
    /// roots; renaming one there cuts its row off, with a logged error as the trace.
    /// </summary>
    private void AttachClicks()
    {
        Click("MusicBgSprite", MusicBgSpriteOnClick);
        Click("SoundBgSprite", SoundBgSpriteOnClick);
        Click("NoticeBgSprite", NoticeBgSpriteOnClick);
        Click("QualityBgSprite", ClickQualityItem);
        Click("SensibilityBgSprite", ClickSensibilityItem);
        Click("ResumeProgressBgSprite", ResumeProgressBgSpriteOnClick);
        Click("LanguageBgSprite", LanguageBgSpriteOnClick);
        Click("LeaderboardBgSprite", clickLeaderboard);
        Click("AchievementsBgSprite", clickAchievements);
        Click("FBBgSprite", ClickFB);
        Click("FeedbackBgSprite", ClickFeedback);
        Click("RedeemCodeBgSprite", ClickRedeemCode);
        Click("AdPsBgSprite", OnClickAdPs);
        Click("ServicePsBgSprite", OnClickServicePs);
        Click("ClearDataBgSprite", OnClickClearData);
        Click("NotCollectDataBgSprite", OnClickNotCollectData);
    }

    /// <summary>
    /// A missing object costs one row its tap, while the rows after it are still wired. The handler
    /// is assigned, so it takes the place of one set earlier, and the listener's argument is
    /// dropped.
    /// </summary>
    private void Click(string name, Action handler)
    {
        GameObject? target = Object(name);
        if (target is null)
        {
            Log.Error("STNG: ERROR: the settings template has no " + name);
            return;
        }
        UIEventListener.Get(target).OnClick = _ => handler();
    }

    private GameObject? Object(string name) => m_objects?.GetValueOrDefault(name);

    /// <summary>
    /// Takes null so that the callers can pass a lookup straight in; a row the template lacks is
    /// simply not moved.
    /// </summary>
    private static void SetLocalPosition(GameObject? go, Vector3 position)
    {
        if (go is not null)
        {
            go.Transform.LocalPosition = position;
        }
    }
}
