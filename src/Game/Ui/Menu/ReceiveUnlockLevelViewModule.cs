/*
 * Builds the fragment popup, fills it in on opening and tears it down on closing. OnCreate
 * instantiates the template and looks up its parts by name, then OnOpen picks the level to name,
 * copies the run's fragment count and chooses between a video layout and a plain continue layout.
 * The click and video handlers work on that copied count, because crediting sets the run's own
 * counter to 0. Two flags, mIsOpen and mVideoCredited, decide what a late or repeated video result
 * may still do.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Core.Views;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>
/// The popup after a run that passed fragment walls: it names the experience level the fragments
/// work towards and shows their count. Continue credits them once; a rewarded video credits them
/// at the tap and once more when the video is watched. Either way the experience screen opens and
/// counts the added fragments up. Built on each opening and destroyed on closing.
/// </summary>
public sealed partial class ReceiveUnlockLevelViewModule : ViewModule, Platform.IAdsCallback
{
    /// <summary>
    /// Text ids for MenuTexts; the subtitle is a format that takes the level's title and subtitle
    /// joined by "-".
    /// </summary>
    public const int TitleText = 361, SubTitleText = 362, VideoText = 363, ContinueText = 262;

    private GameObject? mGo;
    /// <summary>
    /// The run's live counter, shared with the data module. It is credited and set to 0 by
    /// CreditRun, so a second call adds nothing.
    /// </summary>
    private ReceiveUnlockFragDataModule? mData;
    private UILabel? mLabelTitle;
    private UILabel? mLabelSubTitle;
    private UILabel? mLabelAddNum;
    private UILabel? mLabelBtn;
    private UILabel? mLabelContinue;
    private TweenRotation? mTRLight;
    private UIPlayTween? mPTFrag;
    private UIPlayTween? mPTLabel;
    private UIButton? mBtnVideo;
    /// <summary>
    /// Copy of the run's count taken in OnOpen. With 3 walls passed the label shows "x3"; the tap
    /// credits 3, a watched video adds 3 more, and the label and the experience screen then get 6.
    /// </summary>
    private int mFragNum;
    private UILabel? mLabelBtnContinue;
    private GameObject? mGoIconText;
    private string mTrackle = string.Empty;
    private int source;
    /// <summary>
    /// Checked by the video callbacks and the button timer before they touch the interface, since
    /// the part fields keep pointing at destroyed objects after OnClose.
    /// </summary>
    private bool mIsOpen;
    /// <summary>
    /// Lets the video bonus count once per opening. It also makes a failure reported after a
    /// success do nothing.
    /// </summary>
    private bool mVideoCredited;

    public string GetName() => ViewsName.ReceiveUnlockLevelFragViewModule;

    /// <summary>
    /// Nothing to subscribe to: the count is read in OnOpen and video results come in through the
    /// Ads_Call methods.
    /// </summary>
    public void SubscribeEvents(EventSystem eventSystem)
    {
    }

    public void HandleEvent(EventObject eventObject)
    {
    }

    /// <summary>The count shown, copied from the run's fragments at opening.</summary>
    public int FragNum => mFragNum;

    /// <summary>The experience level the popup named last (sent with its reports).</summary>
    public int Source => source;

    /// <summary>The last report row.</summary>
    public string LastTrackle => mTrackle;

    public GameObject OnCreate()
    {
        // The template must be registered before it is loaded by path. If the load still gives
        // nothing, an empty object stands in, the lookups below return null and the later uses
        // skip the missing parts.
        ReceiveUnlockLevelFragTemplate.EnsureDefined();
        GameObject? template = ResourcesManager.Load<GameObject>(ReceiveUnlockLevelFragTemplate.Path);
        mGo = template is null ? new GameObject(GetName()) : EngineObject.Instantiate(template);
        mData = Singleton<DataModuleManager>.GetSingleton().GetDataModule<ReceiveUnlockFragDataModule>(DataNames.ReceiveUnlockLevelFragDataModule);
        Dictionary<string, GameObject> o = ViewTools.CollectAllGameObjects(mGo);
        mLabelTitle = Get<UILabel>(o, "title");
        mLabelSubTitle = Get<UILabel>(o, "title_sub");
        mLabelAddNum = Get<UILabel>(o, "label_add_num");
        mLabelBtn = Get<UILabel>(o, "btn_text");
        mLabelContinue = Get<UILabel>(o, "label_continue");
        mTRLight = Get<TweenRotation>(o, "sprite_light");
        mPTFrag = Get<UIPlayTween>(o, "frag_icon_tweener");
        mPTLabel = Get<UIPlayTween>(o, "frag_label_tweener");
        mBtnVideo = Get<UIButton>(o, "btn_show_ad");
        mLabelBtnContinue = Get<UILabel>(o, "btn_label_continue");
        mGoIconText = o.GetValueOrDefault("icon_text");
        return mGo;
    }

    public void OnOpen()
    {
        mIsOpen = true;
        mVideoCredited = false;
        // Takes the first level in levelSort order that is not unlocked yet. When all are
        // unlocked, no event is raised and source keeps its earlier value.
        foreach (LevelInformationDataModule.LevelSort entry in LevelInformationDataModule.levelSort)
        {
            if (UnlockDataModule.GetLockState(entry.level) == UnlockDataModule.eLockState.UNLOCK)
            {
                continue;
            }
            EventSystem.Raise(LocalMessageType.CC_SET_LEVEL_INFORMATION_UI_OPEN_STATE, entry.level);
            if (LevelInformationDataModule.levelExperienceDic.TryGetValue(entry.level, out LevelInformationDataModule.LevelExperienceData? data) && mLabelSubTitle is not null)
            {
                mLabelSubTitle.Text = MenuTexts.Format(SubTitleText, data.title + "-" + data.subTitle);
            }
            source = entry.level;
            break;
        }
        mFragNum = mData?.fragNum ?? 0;
        if (mLabelContinue is not null)
        {
            UIEventListener.Get(mLabelContinue.GameObject).OnClick = _ => OnClickContinue();
        }
        if (mBtnVideo is not null)
        {
            // Assigned with =, so the plain layout below can replace this handler with Continue
            // rather than add a second one.
            UIEventListener.Get(mBtnVideo.GameObject).OnClick = _ => OnClickVideo();
        }
        SetText(mLabelAddNum, Count(mFragNum));
        ViewTools.SetActive(mBtnVideo?.GameObject, true);
        // Asked once, so that the layout and the reports agree; OnClickVideo asks again at the
        // tap.
        bool video = VideoReady;
        if (video)
        {
            ViewTools.SetActive(mLabelBtnContinue?.GameObject, false);
            ViewTools.SetActive(mGoIconText, true);
            SetText(mLabelContinue, MenuTexts.Get(ContinueText));
            SetText(mLabelBtn, MenuTexts.Get(VideoText));
        }
        else
        {
            ViewTools.SetActive(mLabelBtnContinue?.GameObject, true);
            SetText(mLabelBtnContinue, MenuTexts.Get(ContinueText));
            ViewTools.SetActive(mGoIconText, false);
            // The button itself continues in this layout, so the separate link would only repeat
            // it.
            ViewTools.SetActive(mLabelContinue?.GameObject, false);
            if (mBtnVideo is not null)
            {
                UIEventListener.Get(mBtnVideo.GameObject).OnClick = _ => OnClickContinue();
            }
        }
        mTRLight?.PlayForward();
        SetText(mLabelTitle, MenuTexts.Get(TitleText));
        // Comes after the loop because the report carries source. Action 1 goes out on each
        // opening, action 2 only with the video layout.
        Trackle(1);
        if (video)
        {
            Trackle(2);
        }
    }

    public void OnClose()
    {
        // Cleared first, so that a result arriving after this leaves the interface alone. mFragNum
        // is kept, because a late video success still credits it.
        mIsOpen = false;
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_REFRESH_BTN_IN_RECEIVE_LEVEL_FRAG_UI);
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_CLOSE_RECEIVE_LEVEL_FRAG_UI);
        if (mGo is not null)
        {
            EngineObject.Destroy(mGo);
            Singleton<ViewModuleManager>.GetSingleton().ReleaseViewRoot(GetName());
            // Keeps a second close from destroying the same object again.
            mGo = null;
        }
        ResourcesManager.Unload(ReceiveUnlockLevelFragTemplate.Path);
        ResourcesManager.UnloadUnusedAssets();
    }

    private void Trackle(int action)
    {
        // This row is only kept for LastTrackle; the call below sends the numbers themselves, so
        // the scene number 12 has to be changed in both.
        mTrackle = "scenes=12&action=" + LevelInformationDataModule.Number(action) + "&source=" + LevelInformationDataModule.Number(source);
        LevelInformationDataModule.Trackle(12, action, source);
    }

    private static string Count(int count) => "x" + LevelInformationDataModule.Number(count);

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    /// <summary>
    /// Null when the name is missing or the object lacks the component, which is why the part
    /// fields are nullable.
    /// </summary>
    private static T? Get<T>(Dictionary<string, GameObject> objects, string name)
        where T : Component =>
        objects.GetValueOrDefault(name)?.GetComponent<T>();

    private static void Warn(string text) => Log.Module(LevelInformationDataModule.Tag, LogLevel.Warning, text);
}
