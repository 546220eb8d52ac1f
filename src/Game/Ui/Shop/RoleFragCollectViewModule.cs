/*
 * Builds, opens and tears down the role collection screen. OnCreate copies the template, indexes
 * its objects by name, resolves the widgets and creates the scroll items; it has to run before
 * OnOpen, which fills the texts, wires the clicks, starts the card refresh loop and fills the
 * scroll. The role button and fragment card keep one click listener each, which runs whatever
 * action SetRoleButton or RefreshGetFragBtn last stored. HandleEvent acts only while the screen is
 * open, and OnClose stops the loop, destroys the root and drops the references into it.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Menu;
using static Vantorelle.Game.Ui.Shop.RoleFragCollectDataModule;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>
/// The role collection screen: the centred role as a turning 3D ball with its name and ability,
/// the role button (equip or unlock), the fragment bar, the free or video fragment card and two
/// fragment offers, and the role scroll below. Built from its template on each opening and
/// destroyed on closing.
/// </summary>
public sealed partial class RoleFragCollectViewModule : CommonViewModule, IAdsCallback
{
    /// <summary>The ad scene of the video fragments.</summary>
    public const int SCENE_ROLE_FRAG = 22;

    /// <summary>
    /// These numbers are text ids, resolved through MenuTexts.Get when the text is shown.
    /// </summary>
    public const int DefaultTitleText = 308, DefaultSubTitleText = 309;
    public const int EquipText = 258, EquippedText = 259, UnlockText = 105;
    public const int MiddleExplainText = 312, TipsText = 313;
    public const int FreeText = 262, NoVideoNowText = 90, VideosUsedText = 89;
    public const int OutOfTestToastText = 266;
    /// <summary>
    /// Product ids for GetPrice; an id without a row, or without a default price, shows an empty
    /// price.
    /// </summary>
    public const int ProductNormal40 = 1020, ProductNormal160 = 1021, ProductSale160 = 1022;
    public const float CardRefreshSeconds = 3f;

    private static readonly WaitForSeconds CardWait = new(CardRefreshSeconds);

    public static readonly Vantorelle.Engine.Color DisabledTint = new(0.62f, 0.62f, 0.68f, 1f);

    /// <summary>
    /// Filled by CreateScrollItems and emptied on closing. A kind whose template could not be
    /// instantiated has no entry, so lookups by kind use TryGetValue.
    /// </summary>
    private readonly Dictionary<BallManager.BallType, BallScrollItem> mDicBallScroll = new();
    private GameObject? mGo;
    private Dictionary<string, GameObject> mDic = new();
    private RoleFragCollectDataModule? mData;
    private RoleFragCollectMono? mRoleFragMono;
    // The screen keeps no sale entry of its own; the stored one is read when a sale ends.
    private readonly SpringSaleMessage? mSpringSaleMessage = null;
    private DisplayBallMono? mDisplayMono;
    private bool mIsScrollMove;
    /// <summary>
    /// Gates HandleEvent, and lets Ads_Call_Success add its fragments without touching the widgets
    /// when the screen is closed.
    /// </summary>
    private bool mIsOpen;

    private GameObject? mBtnUnlock;
    private UILabel? mLabelUnlockText;
    private UILabel? mLabelTitle;
    private UILabel? mLabelSubTitle;
    private GameObject? mBtnItemAd;
    private UILabel? mLabelFree;
    private GameObject? mSpriteAd;
    private UILabel? mLabelFragNum1;
    private GameObject? mSpriteAdRedDot;
    private UILabel? mLabelRedDotNum;
    private GameObject? mClose;
    private UIGrid? mGrid;
    private UICenterOnChild? mCenterOnChild;
    private UIScrollView? mScrollView;
    /// <summary>
    /// Pointed at OnClickEquip or OnClickUnlock by SetRoleButton, as the centred role changes.
    /// </summary>
    private Action? mRoleAction;
    /// <summary>
    /// Pointed at OnClickFreeFrag or OnClickAdFrag by RefreshGetFragBtn, depending on which
    /// fragment is on offer.
    /// </summary>
    private Action? mCardAction;

    public override string GetName() => ViewsName.RoleFragCollectViewModule;

    public bool IsOpen => mIsOpen;

    public GameObject? Root => mGo;

    public DisplayBallMono? Display => mDisplayMono;

    public RoleFragCollectMono? Progress => mRoleFragMono;

    public IReadOnlyDictionary<BallManager.BallType, BallScrollItem> ScrollItems => mDicBallScroll;

    /// <summary>
    /// Looked up on first use and kept; a failed lookup stays null and is tried again on the next
    /// read.
    /// </summary>
    private RoleFragCollectDataModule? Data => mData ??=
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<RoleFragCollectDataModule>(DataNames.RoleFragCollectDataModule);

    public override void SubscribeEvents(EventSystem eventSystem)
    {
        eventSystem.SubscribeEvent(LocalMessageType.CC_ROLE_FRAG_TIME_OVER, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_ON_GAMEPLAY_START, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_PROP_REFRESH, this);
    }

    public override void HandleEvent(EventObject eventObject)
    {
        // Closing does not end the subscriptions here, so events that arrive while the screen is
        // closed are dropped.
        if (!mIsOpen)
        {
            return;
        }
        switch (eventObject.Type)
        {
            case LocalMessageType.CC_ON_GAMEPLAY_START:
                CloseSelf();
                break;
            // Both bounds count: 101 and 999 pass, 100 and 1000 do not, and a payload that is not
            // an int is ignored. The id only filters; EquipOnGrant puts the centred role in use,
            // not the role the id names.
            case LocalMessageType.CC_PROP_REFRESH when eventObject.m_eventObject is int id && id >= 101 && id <= 999:
                EquipOnGrant();
                break;
            case LocalMessageType.CC_ROLE_FRAG_TIME_OVER:
                EndSaleLook();
                break;
        }
    }

    public override GameObject OnCreate()
    {
        mGo = CopyTemplate(RoleTemplates.ScreenPath);
        // Dropping the cached module makes each newly built screen look it up again.
        mData = null;
        // Find and Label read this index, so it has to be built before the lookups below.
        mDic = ViewTools.CollectAllGameObjects(mGo);
        mRoleFragMono = mGo.GetComponent<RoleFragCollectMono>();
        mDisplayMono = Find("camera")?.GetComponent<DisplayBallMono>();
        if (mDisplayMono is not null)
        {
            // The display gets a reference back to this screen for scroll calls such as CenterOn
            // and OnDragMove.
            mDisplayMono.m_roleView = this;
        }
        mGrid = Find("grid")?.GetComponent<UIGrid>();
        mCenterOnChild = Find("grid")?.GetComponent<UICenterOnChild>();
        mScrollView = Find("role_scroll")?.GetComponent<UIScrollView>();
        mBtnUnlock = Find("btn_unlock");
        mLabelUnlockText = Label("label_unlock_text");
        mLabelTitle = Label("label_title");
        mLabelSubTitle = Label("label_sub_title");
        mBtnItemAd = Find("btn_item_ad");
        // Cards 1 to 3 may each have a plain and a sale button; both are bound, since SaleLook can
        // show either one.
        for (int n = 1; n <= 3; n++)
        {
            string item = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            StoreAbsence.Bind(Find("btn_item_" + item));
            StoreAbsence.Bind(Find("btn_item_sale_" + item));
        }
        mLabelFree = Label("label_free");
        mSpriteAd = Find("sprite_ad");
        mLabelFragNum1 = Label("label_frag_num_1");
        mSpriteAdRedDot = Find("sprite_ad_red_dot");
        mLabelRedDotNum = Label("label_red_dot_num");
        mClose = Find("close");
        // A greyed look for the role button and the fragment card while they cannot be pressed.
        foreach (GameObject? button in new[] { mBtnUnlock, mBtnItemAd })
        {
            if (button?.GetComponent<UIButton>() is { } b)
            {
                b.DisabledColor = DisabledTint;
            }
        }
        // The bar needs its parts before its Start runs, because Start hooks the label's alpha
        // tween to begin the count-up.
        WireProgress();
        CreateScrollItems();
        return mGo;
    }

    /// <summary>Hands the bar component its sprite, labels and tweens from the template.</summary>
    private void WireProgress()
    {
        if (mRoleFragMono is null)
        {
            return;
        }
        // The bar object carries the sprite with a position and a scale tween, the effect object
        // the gain label with a position and an alpha tween. A part missing from the template
        // stays null, and the bar component skips it.
        GameObject? bar = Find("sprite_bar");
        GameObject? effect = Find("label_effect");
        mRoleFragMono.mSpriteBar = bar?.GetComponent<UISprite>();
        mRoleFragMono.mLabelNum = Label("label_progress_num");
        mRoleFragMono.mLabelEffect = effect?.GetComponent<UILabel>();
        mRoleFragMono.mTPSprite = bar?.GetComponent<TweenPosition>();
        mRoleFragMono.mTSSprite = bar?.GetComponent<TweenScale>();
        mRoleFragMono.mTPLabel = effect?.GetComponent<TweenPosition>();
        mRoleFragMono.mTALabel = effect?.GetComponent<TweenAlpha>();
    }

    public override void OnOpen()
    {
        mIsOpen = true;
        RoleFragCollectDataModule? data = Data;
        if (data is null)
        {
            Log.Module(Tag, LogLevel.Error, "the role screen opened without its data module");
            return;
        }
        if (mDisplayMono?.GetComponent<Camera>() is { } camera)
        {
            Main3DDataModule.Adapt3DCameraRect(camera);
        }

        // Top: the first role shown, its button state, its ball and its name.
        SetText(mLabelTitle, MenuTexts.Get(DefaultTitleText));
        SetText(mLabelSubTitle, MenuTexts.Get(DefaultSubTitleText));
        for (int card = 1; card <= 3; card++)
        {
            SetText(Find("label_sale_tag_" + card.ToString(System.Globalization.CultureInfo.InvariantCulture))?.GetComponent<UILabel>(),
                MenuTexts.Get(Revival.PurchaseSuperHeartViewModule.SaleTagText));
        }
        // A result screen, a used-up trial and the shop ask for a particular role; other openings
        // show the role in use. RoleFragCollectMono.Start repeats this rule for the bar, so change
        // both together. Centring another role later replaces this choice through
        // OnScrollViewCenter.
        BallManager.BallType first = data.OpenType is EOpenType.ResultUI or EOpenType.OutOfTest or EOpenType.ShoppingUI
            ? data.StartCenterType
            : data.UseType;
        SetRoleButton(first);
        mDisplayMono?.ChangeBall(first);
        NameRole(first);
        if (mClose is not null)
        {
            UIEventListener.Get(mClose).OnClick = _ => CloseSelf();
        }
        if (mBtnUnlock is not null)
        {
            // The field is read at the moment of the click, so SetRoleButton can change the action
            // without wiring the button again.
            UIEventListener.Get(mBtnUnlock).OnClick = _ => mRoleAction?.Invoke();
        }
        if (mBtnItemAd is not null)
        {
            UIEventListener.Get(mBtnItemAd).OnClick = _ => mCardAction?.Invoke();
        }

        // Middle: the fragment card now and every three seconds, the texts and the prices.
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_REFRESH_ROLE_FRAG_PAGE_AD_BTN);
        CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_REFRESH_ROLE_FRAG_PAGE_AD_BTN, RefreshCardEvery());
        SetText("label_middle_explain", MenuTexts.Get(MiddleExplainText));
        SetText("label_tips", MenuTexts.Get(TipsText));
        SetText("label_frag_num_2", "x40");
        SetText("label_frag_num_3", "x160");
        SetText("label_price_2", GetPrice(ProductNormal40));
        SetText("label_price_3", GetPrice(ProductNormal160));
        // The sale card shows two products side by side: the sale product's price as the current
        // one and the normal product's as the previous one.
        SetText("label_sale_now_price_3", GetPrice(ProductSale160));
        SetText("label_sale_previous_price_3", GetPrice(ProductNormal160));
        // Card 2 opens with its plain look and card 3 with its sale look; EndSaleLook can later
        // return card 3 to plain.
        SaleLook(2, false);
        SaleLook(3, true);

        // Bottom: the role scroll.
        SetBottom();

        // By where the screen was opened from.
        const string chips = "scenes=4&action=1&ptype=0";
        // Each branch reports the role chips entry. The named open types also raise
        // CC_LAST_MAX_ROLE_FRAG, while the rest, such as ShoppingUI, only report.
        switch (data.OpenType)
        {
            case EOpenType.None:
            case EOpenType.MainUI:
                EventSystem.Raise(LocalMessageType.CC_LAST_MAX_ROLE_FRAG);
                TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ROLECHIPS, chips, true);
                break;
            case EOpenType.ResultUI:
                EventSystem.Raise(LocalMessageType.CC_LAST_MAX_ROLE_FRAG);
                TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_RESULT, "scenes=6&action=2&level=199", true);
                TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ROLECHIPS, chips, true);
                break;
            case EOpenType.OutOfTest:
                ShowToast(MenuTexts.Get(OutOfTestToastText));
                EventSystem.Raise(LocalMessageType.CC_LAST_MAX_ROLE_FRAG);
                TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ROLECHIPS, chips, true);
                break;
            default:
                TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ROLECHIPS, chips, true);
                break;
        }
    }

    private System.Collections.IEnumerator RefreshCardEvery()
    {
        // The refresh comes before the wait, so the card is set on the loop's first step and then
        // again after each wait. The loop has no exit of its own; OnClose ends it by destroying
        // the coroutine.
        while (true)
        {
            RefreshGetFragBtn();
            yield return CardWait;
        }
    }

    public override void OnClose()
    {
        mIsOpen = false;
        // Clearing this type keeps the used-up trial toast from showing again if the next opening
        // sets no type of its own. Other open types are kept.
        if (Data is { OpenType: EOpenType.OutOfTest } data)
        {
            data.OpenType = EOpenType.None;
        }
        // Stopped before the root is destroyed, so no refresh runs against widgets that are gone.
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_REFRESH_ROLE_FRAG_PAGE_AD_BTN);
        DestroyCopiedRoot(mGo, RoleTemplates.ScreenPath);
        // RefreshGetFragBtn returns early on a null root, so a late call after closing does
        // nothing.
        mGo = null;
        mDic = new Dictionary<string, GameObject>();
        mDicBallScroll.Clear();
        mDisplayMono = null;
        mRoleFragMono = null;
        mRoleAction = null;
        mCardAction = null;
        mIsScrollMove = false;
    }

    /// <summary>Event 68: the card of the sale that ended (the stored entry's 80 or 120 fragments) returns to its normal look.</summary>
    private void EndSaleLook()
    {
        SpringSaleMessage? entry = mSpringSaleMessage ?? Data?.CurrentSaleEntry();
        // With 120 stored, card 3 drops the sale look OnOpen gave it. A missing entry or another
        // amount gives 0, and the cards stay as they are.
        int card = entry?.mFragNum switch
        {
            80 => 2,
            120 => 3,
            _ => 0,
        };
        if (card == 0)
        {
            return;
        }
        SaleLook(card, false);
    }

    /// <summary>Shows a card's sale variant (glow, old price, time) or its plain price button.</summary>
    private void SaleLook(int card, bool sale)
    {
        string n = card.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Hidden in both looks; only the buttons, the tag and the glow follow the sale flag.
        ViewTools.SetActive(Find("sprite_time_" + n), false);
        ViewTools.SetActive(Find("btn_item_" + n), !sale);
        ViewTools.SetActive(Find("btn_item_sale_" + n), sale);
        ViewTools.SetActive(Find("sale_tag_" + n), sale);
        if (Find("sprite_effect_" + n) is { } effect)
        {
            if (effect.GetComponent<TweenAlpha>() is { } tween)
            {
                tween.Enabled = sale;
            }
            // Disabling the tween alone would leave the glow at whatever alpha it had reached, so
            // the plain look sets it to zero. In the sale look the running tween drives the alpha.
            if (!sale && effect.GetComponent<UISprite>() is { } glow)
            {
                glow.Alpha = 0f;
            }
        }
    }

    /// <summary>Asks the native layer to show a toast.</summary>
    public static void ShowToast(string text) => NativeUtils.Instance.Call("showToast", text);

    /// <summary>The shown price of a store product.</summary>
    public static string GetPrice(int id) =>
        Vantorelle.Game.Data.LocalModelManager.Instance.GetProp_productModelInstance().GetElementById(id)?.default_price ?? string.Empty;

    /// <summary>
    /// A name the template lacks gives null, which callers pass on through null checks, so a
    /// renamed object silently loses its text or look.
    /// </summary>
    private GameObject? Find(string name) => mDic.GetValueOrDefault(name);

    private UILabel? Label(string name) => Find(name)?.GetComponent<UILabel>();

    private void SetText(string name, string text) => SetText(Label(name), text);

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
