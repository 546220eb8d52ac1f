/*
 * Runs the shop screen in three stages: OnCreate copies the template and caches its named objects,
 * OnOpen wires the buttons and fills the labels, and OnClose drops the cache and destroys the
 * copy. In between, HandleEvent routes events to Locate or to the refresh methods that OnOpen also
 * uses, so those must stay repeatable. Objects are looked up by name in m_objects, and a missing
 * name gives null, which the small helpers at the end of the class tolerate. The opener has to set
 * m_isTabOpen before OnCreate, because it picks both the template and the layout.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Layout;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Revival;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>
/// The shop: a header of the player's counts and one scrolling list of products with their prices,
/// as a tab window of the hub or as a page over anything. It keeps the time-limited rows (the
/// two-hour revive, the play package, the launch sale and the revive privilege) current while it is
/// open. Built from its template on each opening, destroyed on closing. The products sell nothing.
/// </summary>
public sealed partial class ShoppingViewModule : ViewModule, ILanguage
{
    /// <summary>
    /// Text ids for MenuTexts. TwoHourText, PrivilegeDaysText and PrivilegeCostText are read
    /// through Format with a number (2, 14 and 2), so their texts take an argument; the others read
    /// here go through Get.
    /// </summary>
    public const int TitleText = 81, ShieldText = 84, ShieldExplainText = 88, KeyText = 170, KeyExplainText = 175;
    public const int FaqText = 190, ReviveText = 214, ReviveExplainText = 215, RoleLinkText = 275, RoleTitleText = 287;
    public const int SuperHeartText = 329, SuperHeartExplainText = 335, TwoHourText = 387, PrivilegeDaysText = 401, PrivilegeCostText = 402;
    public const int SaleDaysText = 403, OfferOverText = 404, ActiveText = 405, UnavailableText = 406, ValueText = 409, UnlimitedBallText = 289, CloseText = 30;
    /// <summary>
    /// Cast to BallManager.BallType for the role row's text and picture and again for the page its
    /// button opens, which keeps both on the same ball.
    /// </summary>
    public const int RoleBall = 13;
    /// <summary>
    /// Local x of the "move" object after the right arrow is clicked; the left arrow puts it back
    /// to 0.
    /// </summary>
    public const float StripShift = -600f;
    /// <summary>
    /// TallTop serves twice, as the height of title_bg on a tall screen and as the list's top
    /// margin, so the list starts where the header ends. Change both uses together.
    /// </summary>
    public const int TallTop = 300, NormalTop = 200, TabBottom = 130;

    /// <summary>Product ids by price label.</summary>
    public static readonly (string Label, int Product)[] Prices =
    {
        ("Label_ball_infinite_price", 14), ("value_price_2", 16), ("super_heart_item_1_price", 11), ("super_heart_item_2_price", 13),
        ("Label_10_dun_price", 3), ("Label_30_dun_price", 4), ("Label_100_dun_price", 5),
        ("Label_10_fuhuo_price", 8), ("Label_30_fuhuo_price", 9), ("Label_100_fuhuo_price", 10),
        ("Label_3_key_price", 6), ("Label_10_key_price", 7),
    };

    /// <summary>
    /// Has no entry in Prices, so the loop in refreshProductPrice passes it by.
    /// </summary>
    public const int PrivilegeProduct = 17;

    /// <summary>The shop was opened as a tab of the hub; set by the opener, cleared on closing.</summary>
    public bool m_isTabOpen;

    /// <summary>
    /// Asked once in OnCreate and reused by OnOpen, so the header's height and the list's margin
    /// rest on the same answer.
    /// </summary>
    public bool m_IsIphonex;
    public PlayPackageDataModule? playPackageData;
    public DataModule? inSituData;
    public GameObject? m_gameobject;

    /// <summary>
    /// Copy of m_isTabOpen taken at creation. TemplatePath reads this one, so closing unloads the
    /// template that was loaded even if the public flag has changed since.
    /// </summary>
    private bool m_createdAsTab;
    /// <summary>
    /// The objects of the current copy by name; replaced with an empty dictionary on closing, after
    /// which lookups give null.
    /// </summary>
    private Dictionary<string, GameObject> m_objects = new();
    private UIScrollView? m_scrollView;
    /// <summary>
    /// Besides being written to, m_ballNum, m_title and the infinite-ball price label below act as
    /// probes: each refresh method tests one of them to learn whether the screen still exists.
    /// </summary>
    private UILabel? m_ballNum, m_tokensNum, m_dunNum, m_keyNum, m_fuhuoNum, m_superHeartNum, m_title;
    private UILabel? m_ballInfinitePrice;
    private UITweener? mBallScale, mShieldScale, mKeyScale, mFuHuoScale, mSuperHeartScale;

    public string GetName() => ViewsName.ShoppingViewModule;

    /// <summary>
    /// The module outlives its screen, so events can arrive while the shop is closed; HandleEvent
    /// filters those out.
    /// </summary>
    public void SubscribeEvents(EventSystem eventSystem)
    {
        eventSystem.SubscribeEvent(LocalMessageType.CC_LIVE_PERRECHARGE, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_REFRESH_LANGUAGE, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_LIVE_PURCHASE, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_PROP_REFRESH, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_SHOP_LOCATE, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_CHANGE_TIME_FORWARD, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_REFRESH_TIME, this);
    }

    public void HandleEvent(EventObject eventObject)
    {
        // While the shop is closed the cached labels are null and there is nothing to update; the
        // next OnOpen refreshes everything anyway.
        if (!Singleton<ViewModuleManager>.GetSingleton().IsOpened(GetName()))
        {
            return;
        }
        switch (eventObject.Type)
        {
            case LocalMessageType.CC_REFRESH_LANGUAGE:
                OnLanguageChange();
                break;
            case LocalMessageType.CC_LIVE_PURCHASE:
                refreshMyProp();
                break;
            // Owned items have changed, so the counts and the time-limited rows are both redone,
            // whereas a purchase event redoes the counts alone.
            case LocalMessageType.CC_PROP_REFRESH:
                refreshMyProp();
                RefreshTimeLimitProduct();
                break;
            // The payload must be a boxed int; with any other payload the guard fails and the
            // event is ignored.
            case LocalMessageType.CC_SHOP_LOCATE when eventObject.m_eventObject is int y:
                Locate(y);
                break;
            // A moved or refreshed clock can start or end a limited offer but leaves the counts
            // alone, so only those rows are redone.
            case LocalMessageType.CC_CHANGE_TIME_FORWARD:
            case LocalMessageType.CC_REFRESH_TIME:
                RefreshTimeLimitProduct();
                break;
        }
    }

    public GameObject OnCreate()
    {
        DataModuleManager data = Singleton<DataModuleManager>.GetSingleton();
        playPackageData = data.GetDataModule<PlayPackageDataModule>(DataNames.PlayPackageDataModule);
        inSituData = data.GetDataModule<DataModule>(DataNames.InSituResurrectionDataModule);
        m_IsIphonex = NativeUtils.Instance.UsesTallScreenLayout();
        // Must come before the load below, which reads it through TemplatePath.
        m_createdAsTab = m_isTabOpen;
        GameObject? template = ResourcesManager.Load<GameObject>(TemplatePath);
        // With no template the screen is a bare object of the module's name. The lookups that
        // follow then find none of the named children, and the null checks let opening go on.
        m_gameobject = template is null ? new GameObject(GetName()) : EngineObject.Instantiate(template);
        m_objects = ViewTools.CollectAllGameObjects(m_gameobject);
        m_scrollView = Object("product_scroll")?.GetComponent<UIScrollView>();
        // A drag or a wheel turn on the backdrop between the rows moves the list too.
        if (Object("bg")?.GetComponent<UIDragScrollView>() is { } backdrop)
        {
            backdrop.ScrollView = m_scrollView;
        }
        m_title = Label("Label_shopping_my");
        m_ballNum = Label("my_ball_num");
        m_tokensNum = Label("my_tokens_num");
        m_dunNum = Label("my_dun_num");
        m_keyNum = Label("my_key_num");
        m_fuhuoNum = Label("my_fuhuo_num");
        m_superHeartNum = Label("my_super_heart_num");
        m_ballInfinitePrice = Label("Label_ball_infinite_price");
        // Only a tab on a tall screen needs the larger header; the page and the normal tab keep
        // the positions in their templates.
        if (m_isTabOpen && m_IsIphonex)
        {
            if (Object("title_bg")?.GetComponent<UISprite>() is { } titleBg)
            {
                titleBg.Height = TallTop;
            }
            SetLocal(Object("title_content"), new Vector3(0f, -726f, 0f));
            SetLocal(Object("title_bg_1"), new Vector3(0f, -306f, 0f));
        }
        mBallScale = Object("my_ball")?.GetComponent<TweenScale>();
        mShieldScale = Object("my_dun")?.GetComponent<TweenScale>();
        mKeyScale = Object("my_key")?.GetComponent<TweenScale>();
        mFuHuoScale = Object("my_fuhuo")?.GetComponent<TweenScale>();
        mSuperHeartScale = Object("my_super_heart")?.GetComponent<TweenScale>();
        return m_gameobject;
    }

    private string TemplatePath => m_createdAsTab ? ShopTemplates.TabPath : ShopTemplates.PagePath;

    public void OnOpen()
    {
        // Binding is repeated on each opening because OnCreate has made new objects, which carry
        // no handlers yet.
        Bind("Left", OnClickLeft);
        Bind("right", OnClickRight);
        Bind("FAQ", OnClickFAQ);
        Bind("btn_role_frag", OnClickOpenRoleFragView);
        foreach (string button in PriceButtons)
        {
            StoreAbsence.Bind(Object(button));
        }
        if (m_isTabOpen)
        {
            // As a tab the header is pinned and the list gets margins for it and for the bottom;
            // the top is 300 on a tall screen and 200 otherwise. Only the page binds a close
            // button.
            PinHeaderToTop();
            ScreenMatchTool.SetArrangement(m_scrollView, 0, 0, m_IsIphonex ? TallTop : NormalTop, TabBottom);
        }
        else
        {
            Bind("close", OnClickClose);
        }
        // The strip starts at x = 0, its left end, so only the right arrow is offered, the same
        // state OnClickLeft restores.
        ViewTools.SetActive(Object("Left"), false);
        ViewTools.SetActive(Object("right"), true);
        refreshMyProp();
        refreshProductPrice();
        RefreshTimeLimitProduct();
        OnLanguageChange();
        // Comes last, so the list is placed after its rows and labels have been filled.
        m_scrollView?.ResetPosition();
    }

    public void OnClose()
    {
        // Runs before the close event, so listeners find the module already without its root. The
        // tab flag is reset last, and an opener that wants a tab must set it again.
        clear();
        EventSystem.Raise(LocalMessageType.CC_SHOP_UI_CLOSE);
        m_isTabOpen = false;
    }

    private void clear()
    {
        // Both waits are stopped before the fields are emptied, so neither goes on working for a
        // screen that is being destroyed.
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_A_SECOND);
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_SHOPPING_ADS);
        string path = TemplatePath;
        m_objects = new Dictionary<string, GameObject>();
        m_scrollView = null;
        m_ballNum = m_tokensNum = m_dunNum = m_keyNum = m_fuhuoNum = m_superHeartNum = m_title = m_ballInfinitePrice = null;
        mBallScale = mShieldScale = mKeyScale = mFuHuoScale = mSuperHeartScale = null;
        // The manager is told to release the root only if there was one, which makes a second call
        // harmless here.
        if (m_gameobject is not null)
        {
            EngineObject.Destroy(m_gameobject);
            Singleton<ViewModuleManager>.GetSingleton().ReleaseViewRoot(GetName());
        }
        m_gameobject = null;
        // The template is unloaded after its copy is destroyed, and the sweep for unused assets
        // follows, once the fields no longer hold anything of the screen.
        ResourcesManager.Unload(path);
        ResourcesManager.UnloadUnusedAssets();
    }

    public void OnClickLeft()
    {
        SetLocal(Object("move"), Vector3.Zero);
        ViewTools.SetActive(Object("Left"), false);
        ViewTools.SetActive(Object("right"), true);
    }

    /// <summary>
    /// Moves the strip 600 to the left and swaps the arrows. The position is set, not added to, so
    /// repeated clicks cannot push it further.
    /// </summary>
    public void OnClickRight()
    {
        SetLocal(Object("move"), new Vector3(StripShift, 0f, 0f));
        ViewTools.SetActive(Object("Left"), true);
        ViewTools.SetActive(Object("right"), false);
    }

    /// <summary>The product rows' price buttons; with no store they answer that buying is unavailable.</summary>
    public static readonly string[] PriceButtons =
    [
        "btn_infinite_balls", "value_btn_2", "value_btn_3", "super_heart_item_1_btn", "super_heart_item_2_btn",
        "btn_10_dun", "btn_30_dun", "btn_100_dun", "btn_10_fuhuo", "btn_30_fuhuo", "btn_100_fuhuo", "btn_3_key", "btn_10_key",
    ];

    /// <summary>
    /// The two leading line breaks push the text down inside the dialog; the null means no action
    /// is passed for the button.
    /// </summary>
    public void OnClickFAQ() => ViewTools.ShowYesDialog("\n\n" + MenuTexts.Get(FaqText), MenuTexts.Get(CloseText), null);

    public void OnClickOpenRoleFragView()
    {
        // Raised before the view opens, so the request, with the shop as its origin and the ball
        // to show, goes out ahead of the page.
        EventSystem.Raise(LocalMessageType.CC_OPEN_SELECT_ROLE_PAGE, new RoleFragCollectDataModule.OpenRolePageData(RoleFragCollectDataModule.EOpenType.ShoppingUI, (BallManager.BallType)RoleBall));
        Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.RoleFragCollectViewModule);
    }

    public void OnClickClose() => Singleton<ViewModuleManager>.GetSingleton().CloseView(GetName());

    /// <summary>The list at y (and its clip offset at -y).</summary>
    public void Locate(int y)
    {
        if (m_scrollView is null || !EngineObject.IsAlive(m_scrollView))
        {
            return;
        }
        // Content and clip window move by opposite amounts, so the visible frame stays put while
        // the rows slide. With y = 300 the list stands at 300 and the clip offset is -300; setting
        // one alone would shift the frame itself.
        m_scrollView.Transform.LocalPosition = new Vector3(0f, y, 0f);
        if (m_scrollView.Panel is { } panel)
        {
            panel.ClipOffset = new Vector2(0f, -y);
        }
    }

    /// <summary>The header's counts; nothing once the screen's objects are gone.</summary>
    public void refreshMyProp()
    {
        if (!Alive(m_ballNum))
        {
            return;
        }
        // The ball count is a fixed infinity sign, since no number is read for it.
        m_ballNum!.Text = "X \u221E";
        int diamonds = PropUtil.Get_Diamond();
        // Capped to keep the label short: 999 shows as "X 999", while 1000 and above show as "X
        // 999+". The other counts have no cap.
        SetText(m_tokensNum, diamonds >= 1000 ? "X 999+" : "X " + Num(diamonds));
        SetText(m_dunNum, "X " + Num(PropsShield.ShieldLeft));
        SetText(m_keyNum, "X " + Num(PropUtil.Get_YaoShi()));
        // While the play package's trial runs, revives show as infinite and the owned number is
        // hidden; it returns at the first refresh after the trial.
        SetText(m_fuhuoNum, PlayPackageDataModule.IsInExperience() ? "X \u221E" : "X " + Num(PropUtil.Get_Fuhuo()));
        SetText(m_superHeartNum, "X " + Num(PropUtil.Super_Heart));
    }

    /// <summary>Every price label shows its product's price text; the privilege's is the time-limited rows'.</summary>
    public void refreshProductPrice()
    {
        if (!Alive(m_ballInfinitePrice))
        {
            return;
        }
        foreach ((string label, int product) in Prices)
        {
            SetText(Label(label), PriceOf(product));
        }
    }

    /// <summary>
    /// Gives an empty string when the product has no row or the row has no price, so the label goes
    /// blank instead of failing.
    /// </summary>
    public static string PriceOf(int product) =>
        LocalModelManager.Instance.GetProp_productModelInstance().GetElementById(product)?.default_price ?? string.Empty;

    public void OnLanguageChange()
    {
        if (!Alive(m_title))
        {
            return;
        }
        SetText(Label("label_value"), MenuTexts.Get(ValueText));
        // The numbers here and in the next two lines are fixed arguments for the texts, not values
        // read from the products.
        SetText(Label("value_item_2_explain"), MenuTexts.Format(TwoHourText, 2));
        SetText(Label("value_item_3_explain_1"), MenuTexts.Format(PrivilegeDaysText, 14));
        SetText(Label("value_item_3_explain_2"), MenuTexts.Format(PrivilegeCostText, 2));
        SetText(Label("Label_role_frag"), MenuTexts.Get(RoleTitleText));
        SetText(Label("Label_role_frag_view"), MenuTexts.Get(RoleLinkText));
        SetText(Label("Label_ball_infinite"), MenuTexts.Get(UnlimitedBallText));
        RoleFragCollectDataModule? roles = Singleton<DataModuleManager>.GetSingleton().GetDataModule<RoleFragCollectDataModule>(DataNames.RoleFragCollectDataModule);
        if (roles?.GetMessage((BallManager.BallType)RoleBall) is { } message)
        {
            SetText(Label("label_role_frag_explain"), MenuTexts.Get(message.TitleID));
            if (Object("role_frag_icon")?.GetComponent<UISprite>() is { } icon)
            {
                // The icon's own width, height and depth are passed back in, so only the picture
                // changes and the layout is kept.
                CommonLook.Setup(icon, message.RoleName, icon.Width, icon.Height, icon.Depth);
            }
        }
        SetText(m_title, MenuTexts.Get(TitleText));
        SetText(Label("Label_dun"), MenuTexts.Get(ShieldText));
        SetText(Label("Label_dun_explain"), MenuTexts.Get(ShieldExplainText));
        SetText(Label("Label_key"), MenuTexts.Get(KeyText));
        SetText(Label("Label_key_explain"), MenuTexts.Get(KeyExplainText));
        SetText(Label("Label_fuhuo"), MenuTexts.Get(ReviveText));
        SetText(Label("Label_fuhuo_explain"), MenuTexts.Get(ReviveExplainText));
        SetText(Label("label_super_heart"), MenuTexts.Get(SuperHeartText));
        SetText(Label("label_super_heart_explain"), MenuTexts.Get(SuperHeartExplainText));
        SetText(Label("super_heart_item_1_sale_label"), MenuTexts.Get(PurchaseSuperHeartViewModule.SaleTagText));
        SetText(Label("super_heart_item_2_sale_label"), MenuTexts.Get(PurchaseSuperHeartViewModule.SaleTagText));
    }

    /// <summary>1.4 s later the count icons stop pulsing and stand at their own size again.</summary>
    public IEnumerator StopTween()
    {
        yield return new WaitForSeconds(1.4f);
        // The shop may have closed during the wait. Closing nulls this field, and then there is
        // nothing left to stop.
        if (!Alive(mBallScale))
        {
            yield break;
        }
        // Disabling a tween leaves its icon at whatever size it had reached, hence the reset to 1
        // below. The list there also has my_tokens, for which no tween is held.
        foreach (UITweener? tween in new[] { mBallScale, mShieldScale, mKeyScale, mFuHuoScale, mSuperHeartScale })
        {
            if (tween is not null)
            {
                tween.Enabled = false;
            }
        }
        foreach (string icon in new[] { "my_tokens", "my_ball", "my_dun", "my_key", "my_fuhuo", "my_super_heart" })
        {
            SetLocalScale(Object(icon), Vector3.One);
        }
    }

    private void Bind(string name, Action action)
    {
        if (Object(name) is { } go)
        {
            // Assigns the handler instead of adding one, so binding a name twice does not make a
            // click act twice. A missing object is skipped.
            UIEventListener.Get(go).OnClick = _ => action();
        }
    }

    private GameObject? Object(string name) => m_objects.GetValueOrDefault(name);

    private UILabel? Label(string name) => Object(name)?.GetComponent<UILabel>();

    /// <summary>
    /// A reference can be non-null while its engine object is already destroyed, so both are
    /// checked.
    /// </summary>
    private static bool Alive(Component? c) => c is not null && EngineObject.IsAlive(c);

    private static void SetText(UILabel? label, string text)
    {
        // Writing only on a real change spares the label needless work, as the refreshes often
        // repeat the same text.
        if (Alive(label) && !string.Equals(label!.Text, text, StringComparison.Ordinal))
        {
            label.Text = text;
        }
    }

    private static void SetLocal(GameObject? go, Vector3 position)
    {
        if (go is not null)
        {
            go.Transform.LocalPosition = position;
        }
    }

    private static void SetLocalScale(GameObject? go, Vector3 scale)
    {
        if (go is not null)
        {
            go.Transform.LocalScale = scale;
        }
    }

    /// <summary>
    /// Invariant culture keeps the digits and sign the same on every device language.
    /// </summary>
    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
