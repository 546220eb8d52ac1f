/*
 * Binds the result screen's pooled widget tree to the run's data and to game events. OnCreate has
 * to run first: it takes the root, indexes its objects by name and wires the buttons, and the
 * helpers Find, Show, SetLabel and Bind all work through that index. While the game runs,
 * HandleEvent turns event types into widget updates, mostly only when the screen is open. Since
 * the tree is reused, OnClose must undo what an opening left behind: bar fills, swapped camera
 * tags, background and recommendation cells. The grant counters follow the run instead and are
 * zeroed when a level is entered.
 */
using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Revival;

namespace Vantorelle.Game.Ui.Result;

/// <summary>
/// The result screen after most runs: how far the run got against the level's best, its crowns,
/// diamonds and clear streak, the balls and shields it picked up, tickets or tower health, and the
/// ways on (play again, the next level, share, the menu; without balls the free-ball video, the
/// infinite-ball offer and the count-down). Its root is the pooled one and survives every closing.
/// </summary>
public sealed partial class ResultNormalViewModule : CommonViewModule, IAdsCallback
{
    /// <summary>Cells of the recommendation row, by kind (at most one of each; some kinds no build places).</summary>
    public enum eRecommendItem
    {
        ShieldAd = 0,
        ReviveAd = 1,
        InfiniteBall = 2,
        RevivePackage = 3,
        Role = 4,
        InnerPush = 5,
        Level = 6,
        MysticGift = 7,
        RoleFrag = 8,
        RoleTime = 9,
        RoleTry = 10,
        RecommendLevel = 11,
        NativeAd = 12,
        ReceiveRoleFrag = 13,
        ClimbTower = 14,
        SaleLevels = 15,
    }

    public const float SlideSeconds = 0.5f;
    public const float RechargeSlide = 1500f;
    public const float NextLevelSlide = 1000f;
    public const float CrownSoundInterval = 0.4f;

    public const int NewBestTextId = 306;
    public const int VideoFreeTextId = 20;
    public const int ChargeTextId = 21;
    public const int MoreTextId = 255;
    public const int NoVideoTextId = 72;
    public const int OkTextId = 58;

    /// <summary>
    /// The crown arrays share one index: slot 0 holds the parts of the objects whose names end in
    /// 1, slot 2 those ending in 3. A slot is null when the object or its component is missing, so
    /// test each before use.
    /// </summary>
    private readonly UISprite?[] mCrownFront = new UISprite?[3];
    private readonly TweenAlpha?[] mCrownFrontAlpha = new TweenAlpha?[3];
    private readonly TweenScale?[] mCrownFrontScale = new TweenScale?[3];
    private readonly TweenAlpha?[] mCrownShadeAlpha = new TweenAlpha?[3];
    private readonly TweenScale?[] mCrownShadeScale = new TweenScale?[3];
    private readonly AudioSource?[] mCrownSound = new AudioSource?[3];

    /// <summary>
    /// Null before OnCreate and also afterwards when the module is not registered, so every use
    /// needs a null check.
    /// </summary>
    private ResultDataModule? mData;
    private GameObject? mRoot;
    /// <summary>
    /// Starts as an empty map rather than null, so a Find before OnCreate gives null instead of
    /// throwing.
    /// </summary>
    private Dictionary<string, GameObject> mObjects = new();
    private TweenPosition? mTPMove;
    private GameObject? uiCamera;
    private UISprite? mForeCurrent;
    private UISprite? mForeHistory;
    private UIPlayTween? mPTNewScore;
    private TweenPosition? mTPNewScore;

    /// <summary>
    /// Holds at most one cell per kind, and the kind is the handle for taking a single cell out
    /// again, as RemoveSaleLevelsCell does.
    /// </summary>
    public readonly Dictionary<eRecommendItem, GameObject> mRecommendDic = new();
    /// <summary>
    /// Kept beside mRecommendDic, not in it, so OnClose has to remove it in a step of its own and
    /// then drop the reference.
    /// </summary>
    public GameObject? mGameObjNativeAd;

    /// <summary>
    /// True after an odd number of SwapCameraTag calls; OnClose reads it to decide whether one more
    /// swap is needed to restore the tags.
    /// </summary>
    public bool isCameraChanged;
    /// <summary>
    /// False only for an opening made by SlideInFromAbove; OnClose sets it back so that the next
    /// ordinary opening is not affected.
    /// </summary>
    public bool mIsAddRoleNum = true;
    /// <summary>
    /// Only WaitForShowToast raises this again here, and OnClose does not touch it, so code that
    /// clears it must also start that routine.
    /// </summary>
    public bool canShowToast = true;

    /// <summary>Box balls and shields of this run already granted; a re-opening grants only what is new.</summary>
    public int mGrantedBalls;
    public int mGrantedShields;

    public override string GetName() => ViewsName.ResultNormalViewModule;

    /// <summary>The pooled root (null before the first opening).</summary>
    public GameObject? Root => mRoot;

    /// <summary>The root's slide.</summary>
    public TweenPosition? MoveTween => mTPMove;

    /// <summary>The result data module, when registered.</summary>
    public ResultDataModule? Data => mData;

    /// <summary>
    /// An event type takes effect only with both a subscription here and a case in HandleEvent; add
    /// or remove the two together.
    /// </summary>
    public override void SubscribeEvents(EventSystem eventSystem)
    {
        eventSystem.SubscribeEvent(LocalMessageType.CC_LIVE_PERVIDEO, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_LIVE_PERRECHARGE, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_LIVE_PURCHASE, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_RESULT_WELFARE, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_RECEIVE_GIFT, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_CLOSE_RESULT_BY_PHYSICALRETURN, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_PROP_REFRESH, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_REFRESH_RESULT_SCROLL_VIEW, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_ROLE_FRAG_TIME_OVER, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_EXPERIENED_LEVEL_END, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_HEALTH_CHANGE, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_CLOSE_VIEW, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_CHANGE_TIME_FORWARD, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_ENTER_LEVEL, this);
    }

    public override GameObject OnCreate()
    {
        mData = Singleton<DataModuleManager>.GetSingleton().GetDataModule<ResultDataModule>(DataNames.ResultDataModule);
        mRoot = ShowPooledRoot(Pool?.m_ResultNormalViewModule, ResultRoots.Build);
        // The index must exist before the lines below, because Find and Bind read nothing else;
        // built later, every widget field would stay null and no button would be wired.
        mObjects = ViewTools.CollectAllGameObjects(mRoot);
        for (int i = 0; i < 3; i++)
        {
            // Object names count from 1 while the arrays count from 0: i = 0 looks up
            // sprite_crown_front_1 and sprite_crown_shade_1.
            string n = (i + 1).ToString(CultureInfo.InvariantCulture);
            GameObject? front = Find("sprite_crown_front_" + n);
            GameObject? shade = Find("sprite_crown_shade_" + n);
            mCrownFront[i] = front?.GetComponent<UISprite>();
            mCrownFrontAlpha[i] = front?.GetComponent<TweenAlpha>();
            mCrownFrontScale[i] = front?.GetComponent<TweenScale>();
            mCrownSound[i] = front?.GetComponent<AudioSource>();
            mCrownShadeAlpha[i] = shade?.GetComponent<TweenAlpha>();
            mCrownShadeScale[i] = shade?.GetComponent<TweenScale>();
            LoadCrownSound(mCrownSound[i]);
        }
        mTPMove = mRoot.GetComponent<TweenPosition>();
        uiCamera = GameObject.Find("Camera");
        mForeCurrent = Find("fore_current")?.GetComponent<UISprite>();
        mForeHistory = Find("fore_history")?.GetComponent<UISprite>();
        mPTNewScore = Find("sprite_new_score")?.GetComponent<UIPlayTween>();
        mTPNewScore = Find("sprite_new_score")?.GetComponent<TweenPosition>();
        Bind("btn_share", OnClickShare);
        Bind("btn_video_free", OnClickVideo);
        Bind("btn_charge", OnClickPay);
        Bind("arrow", OnClickCharge);
        Bind("btn_restart", OnClickRestart);
        Bind("btn_next", OnClickNext);
        Bind("btn_play", OnClickPlay);
        Bind("sprite_menu", OnClickMenu);
        Bind("sprite_frag", OnClickActivity);
        return mRoot;
    }

    /// <summary>
    /// Events can arrive while the screen is closed and its pooled widgets still exist, so cases
    /// that touch widgets check open first. The recharge case tests the count-down screen instead,
    /// and entering a level resets its counters in either state.
    /// </summary>
    public override void HandleEvent(EventObject eventObject)
    {
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        bool open = views.IsOpened(GetName());
        switch (eventObject.Type)
        {
            case LocalMessageType.CC_LIVE_PERVIDEO:
            case LocalMessageType.CC_RESULT_WELFARE:
                if (open)
                {
                    RefreshProgress();
                    SetButton();
                }
                break;
            case LocalMessageType.CC_LIVE_PURCHASE:
                if (open)
                {
                    RefreshProgress();
                    SetRecommendScroll();
                    SetButton();
                }
                break;
            case LocalMessageType.CC_LIVE_PERRECHARGE:
                if (views.IsOpened(ViewsName.ResultCountDownViewModule))
                {
                    SlideInFromAbove(views);
                }
                break;
            case LocalMessageType.CC_RECEIVE_GIFT:
                // A received gift hides the fragment button only once the activity is over; during
                // it the button stays.
                if (open && !Shop.PresentGiftDataModule.IsInActivity())
                {
                    Show("sprite_frag", false);
                }
                break;
            case LocalMessageType.CC_CLOSE_RESULT_BY_PHYSICALRETURN:
                if (open && mTPMove is not null)
                {
                    // Rewinding comes before disabling, so the slide stops without keeping the
                    // progress it had made.
                    mTPMove.ResetToBeginning();
                    mTPMove.Enabled = false;
                }
                break;
            case LocalMessageType.CC_PROP_REFRESH:
                if (open)
                {
                    Show("label_remain_balls", false);
                    // The payload must be a boxed int to match; with any other payload or id only
                    // the remaining-balls label is hidden and the tickets stay.
                    if (eventObject.m_eventObject is int id && id == PropUtil.ID_UNLOCK_LUMEN_BY_VELLMAR)
                    {
                        Show("container_tickets", false);
                    }
                }
                break;
            case LocalMessageType.CC_EXPERIENED_LEVEL_END:
                OnExperienceLevelEnd();
                break;
            case LocalMessageType.CC_HEALTH_CHANGE:
                if (open && ClimbingTowerDataModule.IsClimbing)
                {
                    SetLabel("health_num", HealthText());
                }
                break;
            case LocalMessageType.CC_CLOSE_VIEW:
                // A payload that is not a string becomes null here and matches no view name.
                // Closing the sale without owning all three items leaves the cell in the row.
                if (open && eventObject.m_eventObject as string == ViewsName.VellmarSaleViewModule && VellmarSaleOwned())
                {
                    RemoveSaleLevelsCell();
                }
                break;
            case LocalMessageType.CC_CHANGE_TIME_FORWARD:
                if (open)
                {
                    Show("container_unlimited_ball_time", false);
                    Show("label_remain_balls", false);
                }
                break;
            case LocalMessageType.CC_ENTER_LEVEL:
                // Reset per level and not in OnClose, because the screen can close and reopen
                // within one run. With 3 balls already granted out of 5 picked up, a reopening has
                // 2 left to grant; a reset on closing would make it 5 again.
                mGrantedBalls = 0;
                mGrantedShields = 0;
                break;
        }
    }

    public override void OnClose()
    {
        if (mForeCurrent is not null)
        {
            // Both bars go back to empty because the pooled sprites would otherwise carry this
            // run's fill into the next opening.
            mForeCurrent.FillAmount = 0f;
        }
        if (mForeHistory is not null)
        {
            mForeHistory.FillAmount = 0f;
        }
        mIsAddRoleNum = true;
        if (isCameraChanged)
        {
            // Swapping a second time exchanges the tags back and also returns isCameraChanged to
            // false.
            SwapCameraTag(RunCamera(), uiCamera);
        }
        mData?.ReleaseBackground();
        DestroyRecommendCells();
        RemoveCell(mGameObjNativeAd);
        mGameObjNativeAd = null;
    }

    /// <summary>Stops the welfare watch the count-down screen may have started and lays the progress out again.</summary>
    private void RefreshProgress()
    {
        Vantorelle.Game.Core.Routines.CoroutineManager.DestroyCoroutine(Vantorelle.Game.Core.Routines.CoroutineManagerType.WAIT_FOR_POP_RESULT_WELFARE);
        if (mData is not null)
        {
            // Cleared by hand because a routine stopped midway runs none of its remaining steps.
            mData.mIsInResultWelfareCoroutine = false;
        }
        SetProgress();
    }

    /// <summary>Opened again over the count-down screen: drops in from 1500 above, without granting role fragments.</summary>
    private void SlideInFromAbove(ViewModuleManager views)
    {
        if (views.IsOpened(ViewsName.ResultWelfareViewModule))
        {
            views.CloseView(ViewsName.ResultWelfareViewModule);
        }
        // Must precede OpenView, so that the opening already finds the flag false.
        mIsAddRoleNum = false;
        views.OpenView(GetName());
        // Checked only after OpenView, since the opening is what fills these fields.
        if (mRoot is null || mTPMove is null)
        {
            return;
        }
        // The current position is taken as the resting place. At y = 0 the root jumps to 1500, and
        // the tween runs from 1500 back to 0 in half a second.
        Vector3 above = mRoot.Transform.LocalPosition + new Vector3(0f, RechargeSlide, 0f);
        mRoot.Transform.LocalPosition = above;
        mTPMove.From = above;
        mTPMove.To = above - new Vector3(0f, RechargeSlide, 0f);
        mTPMove.Duration = SlideSeconds;
        // The tween is reused, so callbacks left from an earlier slide would otherwise fire when
        // this one ends.
        mTPMove.OnFinished.Clear();
        mTPMove.ResetToBeginning();
        mTPMove.PlayForward();
    }

    /// <summary>Exchanges the tags of the two cameras and flips <see cref="isCameraChanged"/>.</summary>
    public void SwapCameraTag(GameObject? a, GameObject? b)
    {
        // Flips before the null check, so the flag follows the calls even when a camera is missing
        // and no tags are exchanged.
        isCameraChanged = !isCameraChanged;
        if (a is null || b is null)
        {
            return;
        }
        (a.Tag, b.Tag) = (b.Tag, a.Tag);
    }

    /// <summary>Drag hints of the recommendation row.</summary>
    public void OnDrag(GameObject? go, Vector2 deltaPos)
    {
        // A purely horizontal move (Y = 0) leaves the hints as they are; otherwise one is shown
        // and the other hidden, until OnDragFinished hides both.
        if (deltaPos.Y > 0f)
        {
            Show("sprite_effect_down", true);
            Show("sprite_effect_up", false);
        }
        else if (deltaPos.Y < 0f)
        {
            Show("sprite_effect_up", true);
            Show("sprite_effect_down", false);
        }
    }

    public void OnDragFinished(GameObject? go)
    {
        Show("sprite_effect_up", false);
        Show("sprite_effect_down", false);
    }

    /// <summary>Lets the row's offline toast show again 3 s after it showed.</summary>
    public System.Collections.IEnumerator WaitForShowToast()
    {
        yield return new WaitForSeconds(3f);
        canShowToast = true;
    }

    /// <summary>Sets the local y and keeps x and z.</summary>
    public static void SetPosY(Transform? trans, float posY)
    {
        if (trans is null)
        {
            return;
        }
        // LocalPosition hands back a struct copy, so the whole vector has to be assigned again for
        // the change to reach the transform.
        Vector3 p = trans.LocalPosition;
        trans.LocalPosition = new Vector3(p.X, posY, p.Z);
    }

    /// <summary>The named object of the root (null when the root has none).</summary>
    public GameObject? Find(string name) => mObjects.GetValueOrDefault(name);

    /// <summary>
    /// A source that already has a clip is left alone, so running OnCreate again on the pooled root
    /// does not load the sound twice.
    /// </summary>
    private static void LoadCrownSound(AudioSource? source)
    {
        if (source is null || source.Clip is not null)
        {
            return;
        }
        source.Clip = Engine.Assets.Resources.Load<AudioClip>(ResultRoots.CrownClip);
        source.Enabled = true;
    }

    private void Bind(string name, Action handler)
    {
        GameObject? go = Find(name);
        if (go is not null)
        {
            // Assigned rather than added, so binding the same pooled button again replaces the
            // handler and one click still runs it once.
            UIEventListener.Get(go).OnClick = _ => handler();
        }
    }

    private void Show(string name, bool active) => ViewTools.SetActive(Find(name), active);

    /// <summary>
    /// Does nothing when the object or its label is missing, so a misspelt name shows up only as
    /// text that never changes.
    /// </summary>
    private void SetLabel(string name, string text)
    {
        UILabel? label = Find(name)?.GetComponent<UILabel>();
        if (label is not null)
        {
            label.Text = text;
        }
    }

    /// <summary>
    /// All three items are required: counts of 1, 1 and 0 give false. SaleLevelsOwned also falls
    /// back on this when the sale's data module is not registered.
    /// </summary>
    private static bool VellmarSaleOwned() =>
        PropUtil.getPropCount(PropUtil.ID_UNLOCK_LUMEN_BY_VELLMAR) >= 1 && PropUtil.getPropCount(2001) >= 1 && PropUtil.getPropCount(2002) >= 1;

    private void RemoveSaleLevelsCell()
    {
        // Remove takes the entry out and hands back its cell in one step, so a second call finds
        // nothing and the grid is laid out again only when a cell really left.
        if (mRecommendDic.Remove(eRecommendItem.SaleLevels, out GameObject? cell))
        {
            RemoveCell(cell);
            Find("grid")?.GetComponent<UIGrid>()?.Reposition();
        }
    }
}
