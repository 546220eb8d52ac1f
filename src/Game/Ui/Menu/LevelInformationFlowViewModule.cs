/*
 * Runs the screen from creation to closing and draws everything on it that is not a click or a
 * timed sequence. OnCreate instantiates the template and indexes its objects by name, OnOpen fills
 * the texts and starts the coroutines, and OnClose stops them and drops the objects, so the calls
 * must come in that order. Drawing goes through small helpers that look a name up in mObjects.
 * While the screen is open, a language event redraws the texts and a prop event redraws the
 * layout. The click handlers and the coroutine bodies are in the class's other part and share
 * mData, mTime and these helpers.
 */
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>
/// The experience screen of one experience level: its picture and titles, the best results, the
/// fragments held against those needed, the ways to more fragments (walls in other levels and a
/// free claim a day), the exchange once enough are held, and a try of the level for a video.
/// Built from its template on each opening and destroyed on closing, with its two sequences.
/// </summary>
public sealed partial class LevelInformationFlowViewModule : ViewModule, ILanguage, Platform.IAdsCallback
{
    /// <summary>
    /// Text ids for MenuTexts. ClaimsText is formatted with the number of claims made; the others
    /// are fetched as they are.
    /// </summary>
    public const int UnlockText = 105, ExplainText = 353, TryText = 354, Item1Text = 356, GoText = 355,
        ItemUnlockText = 365, PlayText = 149, ClaimsText = 357, GetText = 262, TomorrowText = 89, NoVideoText = 90;

    /// <summary>
    /// Rows of the product table, read only for the prices on the two pack buttons.
    /// </summary>
    public const int PackProduct1 = 1023, PackProduct2 = 1024;
    public const int TallHeight = LevelInformationFlowTemplate.TallHeight, ShortHeight = LevelInformationFlowTemplate.ShortHeight;
    /// <summary>
    /// Where the container sits while the short panel is shown; with the tall panel it sits at
    /// zero.
    /// </summary>
    public static readonly Vector3 ShortContainer = new(0f, -206f, 0f);

    private GameObject? mGo;
    private LevelInformationDataModule? mData;
    /// <summary>
    /// The waiting label's count, lowered by VideoSequence. It lives in a field, so it outlasts the
    /// coroutine and OnOpen has to set it again.
    /// </summary>
    private int mTime = 5;
    private LevelInformationFlowMono? mMono;
    /// <summary>
    /// Crowns in the order yellow_1 to yellow_3; RefreshProgress relies on this order to light them
    /// from the first.
    /// </summary>
    private readonly List<GameObject> mGoCrownList = new();
    /// <summary>
    /// The template's objects by name, empty before OnCreate and after OnClose, when lookups give
    /// null.
    /// </summary>
    private Dictionary<string, GameObject> mObjects = new();
    private UISprite? mBg;
    private UISprite? mBgFill;
    private Texture2D? mPicture;
    private bool mIsOpen;

    public string GetName() => ViewsName.LevelInformationFlowViewModule;

    public void SubscribeEvents(EventSystem eventSystem)
    {
        eventSystem.SubscribeEvent(LocalMessageType.CC_REFRESH_LANGUAGE, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_PROP_REFRESH, this);
    }

    /// <summary>
    /// OnClose does not unsubscribe, so events can still arrive while the screen has no objects;
    /// mIsOpen turns them away.
    /// </summary>
    public void HandleEvent(EventObject eventObject)
    {
        if (!mIsOpen)
        {
            return;
        }
        switch (eventObject.Type)
        {
            case LocalMessageType.CC_REFRESH_LANGUAGE:
                OnLanguageChange();
                break;
            case LocalMessageType.CC_PROP_REFRESH:
                // A free claim raises this event too, so a claim that brings the fragments up to
                // the needed number switches the layout to the exchange at once.
                Refresh();
                break;
        }
    }

    /// <summary>Whether the screen is open (its handlers act only then).</summary>
    public bool IsOpen => mIsOpen;

    /// <summary>Seconds the waiting label shows.</summary>
    public int WaitingSeconds => mTime;

    /// <summary>
    /// If the template cannot be loaded, an empty object with the view's name stands in, and the
    /// name lookups then find nothing to fill.
    /// </summary>
    public GameObject OnCreate()
    {
        LevelInformationFlowTemplate.EnsureDefined();
        GameObject? template = ResourcesManager.Load<GameObject>(LevelInformationFlowTemplate.Path);
        mGo = template is null ? new GameObject(GetName()) : EngineObject.Instantiate(template);
        // The level is taken from Current once, here; later calls read it through this same
        // object.
        mData = LevelInformationDataModule.Current;
        mObjects = ViewTools.CollectAllGameObjects(mGo);
        mMono = mGo.GetComponent<LevelInformationFlowMono>();
        if (mMono is not null)
        {
            // The component needs the data before Refresh calls its RefeshProgress.
            mMono.mData = mData;
        }
        mBg = Sprite("bg");
        mBgFill = Sprite("bgFill");
        mGoCrownList.Clear();
        foreach (string name in new[] { "yellow_1", "yellow_2", "yellow_3" })
        {
            if (Find(name) is { } crown)
            {
                mGoCrownList.Add(crown);
            }
        }
        return mGo;
    }

    public void OnOpen()
    {
        mIsOpen = true;
        mTime = 5;
        LevelInformationDataModule.LevelExperienceData? data = mData?.CurrentData;
        // Only logged: the opening goes on without titles or picture, and the needed fragments
        // count as 0.
        if (data is null)
        {
            Log.Module(LevelInformationDataModule.Tag, LogLevel.Error,
                "the experience screen opened for level " + LevelInformationDataModule.Number(mData?.currentLevel ?? 0) + ", which is no experience level");
        }
        int level = mData?.currentLevel ?? 0;
        // Only a level not yet unlocked looks for a video. VideoSequence is also what binds
        // btn_try, so for an unlocked level no click is bound to it here.
        if (UnlockDataModule.GetLockState(level) != UnlockDataModule.eLockState.UNLOCK)
        {
            // Stopped before it is started again, so two sequences never count mTime down
            // together.
            CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_REFRESH_AD_IN_LEVEL_FRAG_UI);
            CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_REFRESH_AD_IN_LEVEL_FRAG_UI, VideoSequence());
        }
        if (data is not null)
        {
            if (Label("label_title") is { } title)
            {
                title.Text = data.title;
                title.Color = data.titleColor;
            }
            if (Label("label_sub_title") is { } subTitle)
            {
                subTitle.Text = data.subTitle;
                subTitle.Color = data.subTitleColor;
            }
            ShowPicture(data.levelIconPath);
        }
        if (Find("Panel") is { } panel)
        {
            // Shifts the panel with half the visible height: at 1280 it sits at 420 - 640 = -220,
            // and a taller view moves it further down.
            panel.Transform.LocalPosition = new Vector3(0f, 420 - (ActiveHeight() / 2), 0f);
        }
        Refresh();
        RefreshProgress();
        SetText("label_unlock_text", Price(data?.productId ?? 0));
        SetText("label_goods_1_text", Price(PackProduct1));
        SetText("label_goods_2_text", Price(PackProduct2));
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_REFRESH_GET_FREE_LEVEL_FRAG);
        CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_REFRESH_GET_FREE_LEVEL_FRAG, FreeFragSequence());
        // Fills the fixed labels, which nothing else in the opening sets.
        OnLanguageChange();
        Listen("close", OnClickClose);
        Listen("btn_go", OnClickGo);
        Listen("btn_get", OnClickGet);
        Listen("btn_play", OnClickPlayNow);
        Listen("btn_item_unlock", OnClickItemUnlock);
        // The level's price and the fragment packs are sold by a store, which this device has not.
        foreach (string price in (string[])["btn_unlock", "btn_goods_1", "btn_goods_2"])
        {
            Shop.StoreAbsence.Bind(Find(price));
        }
    }

    public void OnClose()
    {
        // Cleared first, so an event raised during the teardown is ignored.
        mIsOpen = false;
        // Both sequences write to the screen's labels, so they stop before the objects are
        // destroyed.
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_REFRESH_GET_FREE_LEVEL_FRAG);
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_REFRESH_AD_IN_LEVEL_FRAG_UI);
        if (mGo is not null)
        {
            EngineObject.Destroy(mGo);
            Singleton<ViewModuleManager>.GetSingleton().ReleaseViewRoot(GetName());
            // With this null, a second close does not destroy or release the view again.
            mGo = null;
        }
        // The references go before UnloadUnusedAssets below, since a picture still held here would
        // count as used. mData stays set.
        mPicture = null;
        mObjects = new Dictionary<string, GameObject>();
        mMono = null;
        mBg = null;
        mBgFill = null;
        mGoCrownList.Clear();
        ResourcesManager.Unload(LevelInformationFlowTemplate.Path);
        ResourcesManager.UnloadUnusedAssets();
    }

    /// <summary>The counter restarts from the shown value; the fragments held choose the ways shown and the panel's height.</summary>
    public void Refresh()
    {
        mMono?.RefeshProgress();
        // Both blocks are hidden first, so exactly one is shown afterwards, whichever was visible
        // before.
        SetActive("item", false);
        SetActive("item_unlock", false);
        int need = mData?.CurrentData?.fragNum ?? 0;
        // Holding exactly the needed number is enough: with 10 needed, 9 keeps the ways to more
        // fragments and 10 shows the exchange. OnClickItemUnlock makes the same comparison before
        // spending.
        if (PropUtil.Level_Fragment < need)
        {
            CommonLook.SetPanelHeight(mBg, mBgFill, TallHeight);
            SetActive("item", true);
            if (Find("container") is { } container)
            {
                // Undoes the offset that an earlier Refresh may have set for the short panel.
                container.Transform.LocalPosition = Vector3.Zero;
            }
        }
        else
        {
            CommonLook.SetPanelHeight(mBg, mBgFill, ShortHeight);
            SetActive("item_unlock", true);
            if (Find("container") is { } container)
            {
                container.Transform.LocalPosition = ShortContainer;
            }
        }
    }

    /// <summary>The level's best gems against its diamonds, its best progress and the crowns earned.</summary>
    public void RefreshProgress()
    {
        int level = mData?.currentLevel ?? 0;
        // ProgressManager counts levels from 0, while the diamond lookup takes the level number
        // itself: level 46 is index 45.
        int index = level - 1;
        int diamonds = Singleton<DiamondCrownUtil>.GetSingleton().GetDiamondsByWorld(level);
        SetText("diamond_num", LevelInformationDataModule.Number(ProgressManager.GetGems(index)) + "/" + LevelInformationDataModule.Number(diamonds));
        SetText("progress", LevelInformationDataModule.Number(ProgressManager.GetProgress(index)) + "%");
        int crowns = ProgressManager.GetCrowns(index);
        for (int i = 0; i < mGoCrownList.Count; i++)
        {
            // With 2 crowns, entries 0 and 1 are shown and entry 2 is hidden.
            ViewTools.SetActive(mGoCrownList[i], i < crowns);
        }
    }

    public void OnLanguageChange()
    {
        SetText("label_unlock_explain", MenuTexts.Get(UnlockText));
        SetText("label_unlock", MenuTexts.Get(UnlockText));
        SetText("label_explain", MenuTexts.Get(ExplainText));
        SetText("label_try_text", MenuTexts.Get(TryText));
        SetText("label_item_1_explain", MenuTexts.Get(Item1Text));
        SetText("label_go", MenuTexts.Get(GoText));
        SetText("label_item_unlock_explain", MenuTexts.Get(ItemUnlockText));
        SetText("label_play_text", MenuTexts.Get(PlayText));
        // The claim's texts depend on its state, as in RefreshFreeFrag: claimable now, claimable
        // on a later day, or all claims used, which hides the number. The button's enabled state
        // is not touched here; the claim sequence sets it.
        int claims = LevelInformationDataModule.ClaimCount();
        SetText("label_item_2_explain", MenuTexts.Format(ClaimsText, claims));
        if (LevelInformationDataModule.CanGetFreeFrag())
        {
            ShowClaimNum(claims);
            SetText("label_get", MenuTexts.Get(GetText));
        }
        else if (claims < LevelInformationDataModule.FreeClaims)
        {
            SetText("label_get", MenuTexts.Get(TomorrowText));
            ShowClaimNum(claims);
        }
        else
        {
            SetActive("label_item_2_num", false);
            SetText("label_get", MenuTexts.Get(GetText));
        }
    }

    /// <summary>"label_item_2_num" shows the fragments of the next claim, or hides after the seventh.</summary>
    private void ShowClaimNum(int claimsMade)
    {
        // Null means no claim is left, which hides the label; a next claim of 3 fragments reads
        // "x3".
        int? next = LevelInformationDataModule.NextFreeFrag(claimsMade);
        SetActive("label_item_2_num", next is not null);
        if (next is int count)
        {
            SetText("label_item_2_num", "x" + LevelInformationDataModule.Number(count));
        }
    }

    private void ShowPicture(string path)
    {
        // Without this object or its texture component, the picture is not loaded at all.
        UITexture? texture = Find("vellmar")?.GetComponent<UITexture>();
        if (texture is null)
        {
            return;
        }
        // A copy of its own, dropped on closing; a missing picture leaves the texture empty (logged by the loader).
        mPicture = string.IsNullOrEmpty(path) ? null : ResourcesManager.LoadTextureByBytes(path);
        texture.Texture = mPicture;
    }

    /// <summary>
    /// Looks for the UIRoot on the view root, then among its parents, then takes the first one
    /// known; 1280 is used when there is none.
    /// </summary>
    private static int ActiveHeight()
    {
        GameObject? root = Singleton<ViewModuleManager>.GetSingleton().GetUIRoot();
        UIRoot? ui = root?.GetComponent<UIRoot>() ?? root?.GetComponentInParent<UIRoot>() ?? UIRoot.First;
        return ui?.ActiveHeight ?? 1280;
    }

    /// <summary>
    /// An unknown product, or one with no price, gives an empty label rather than an error.
    /// </summary>
    private static string Price(int productId) =>
        LocalModelManager.Instance.GetProp_productModelInstance().GetElementById(productId)?.default_price ?? string.Empty;

    /// <summary>
    /// Null for a name the template lacks, so callers must allow for it.
    /// </summary>
    internal GameObject? Find(string name) => mObjects.GetValueOrDefault(name);

    private UILabel? Label(string name) => Find(name)?.GetComponent<UILabel>();

    private UISprite? Sprite(string name) => Find(name)?.GetComponent<UISprite>();

    private void SetText(string name, string text)
    {
        if (Label(name) is { } label)
        {
            label.Text = text;
        }
    }

    /// <summary>
    /// Passes a missing object on as null, so it relies on ViewTools.SetActive accepting that.
    /// </summary>
    private void SetActive(string name, bool active) => ViewTools.SetActive(Find(name), active);

    private void SetButton(string name, bool enabled)
    {
        if (Find(name)?.GetComponent<UIButton>() is { } button)
        {
            button.IsEnabled = enabled;
        }
    }

    private void Listen(string name, Action action)
    {
        if (Find(name) is { } go)
        {
            // Assigned, not added: binding the same object again replaces the earlier handler, so
            // one click runs one action.
            UIEventListener.Get(go).OnClick = _ => action();
        }
    }
}
