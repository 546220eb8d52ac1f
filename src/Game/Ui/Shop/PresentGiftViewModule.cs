/*
 * Builds the gift page from a template, lights or opens its gifts by the stored count of
 * collectibles, and leads the player on to the activity's level. OnCreate copies the template and
 * indexes its children by name, and OnOpen then binds the clicks, sets the gift states and fills
 * the texts. Later steps look children up in that index and skip a missing one.
 * PresentGiftDataModule holds the count, the thresholds and the received flags, while
 * PresentGiftMono on the page root runs the gauge and the count-down. OnClose drops the copy and
 * the index, so OnCreate has to run again before the next OnOpen.
 */
using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Layout;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Look;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>
/// The collection activity's gift page: the three gifts, each clickable once the collectibles
/// reach it and opened once per activity, the gauge with its count-down, and the go-and-play
/// button that takes the player to level 35 from wherever the page was opened. Built on each
/// opening and destroyed on closing.
/// </summary>
public sealed class PresentGiftViewModule : CommonViewModule, ILanguage
{
    public const int TitleText = 271, SubTitleText = 272, FreeText = 283, RulesText = 276, OkText = 76, EndedText = 277;
    public const int BackgroundLevel = 53;

    public enum EOpenType
    {
        Login = 0,
        SelectRole = 1,
        Result = 2,
    }

    /// <summary>
    /// Decides what the go-and-play button does. OnClose does not reset it, so a later opening of
    /// the same instance keeps the last value unless the opener sets it.
    /// </summary>
    public EOpenType type;
    public PresentGiftDataModule? mData;
    /// <summary>
    /// The count as stored, read again by RefreshGifts. It is not capped: 20 stays 20 here, while
    /// the gauge's own field stops at 15.
    /// </summary>
    public int mFragNum;
    public PresentGiftMono? mMono;

    private GameObject? mGo;
    private Dictionary<string, GameObject> m_objects = new();

    public override string GetName() => ViewsName.PresentGiftViewModule;

    /// <summary>The named child of the open page (for tests and the window's checks).</summary>
    public GameObject? Part(string name) => m_objects.GetValueOrDefault(name);

    public override GameObject OnCreate()
    {
        // Runs before the copy below, which needs the template to be defined under its path.
        GiftTemplates.EnsureDefined();
        mData = PresentGiftDataModule.Current();
        mGo = CopyTemplate(GiftTemplates.PresentGiftPath);
        m_objects = ViewTools.CollectAllGameObjects(mGo);
        mMono = mGo.GetComponent<PresentGiftMono>();
        return mGo;
    }

    public override void OnOpen()
    {
        OnClick("close", CloseSelf);
        OnClick("btn_free", OnClickGoAndPlay);
        OnClick("FAQ", OnClickRules);
        RefreshGifts();
        if (m_objects.GetValueOrDefault("texture_bg")?.GetComponent<UITexture>() is { } background)
        {
            background.Texture = MaterialManager.GetTextureByLevelNumber(BackgroundLevel, MaterialName.Background);
            ScreenMatchTool.SetArrangement(background, Arrangement.EqualRatioVertical, 0);
        }
        ScreenMatchTool.SetArrangement(m_objects.GetValueOrDefault("sprite_bg")?.GetComponent<UISprite>(), Arrangement.EqualRatioVertical, 0);
        OnLanguageChange();
    }

    public void OnLanguageChange()
    {
        SetText("label_title", MenuTexts.Get(TitleText));
        SetText("label_subtitle", MenuTexts.Get(SubTitleText));
        SetText("label_free", MenuTexts.Get(FreeText));
    }

    /// <summary>Sets the state of each gift the count reaches: open and still, or glowing and clickable.</summary>
    public void RefreshGifts()
    {
        mFragNum = PresentGiftDataModule.GetFragNum();
        // A count of 9 yields medium and low. The high gift is then not touched and keeps the look
        // and missing click handler of the template.
        foreach (PresentGiftDataModule.Gift gift in PresentGiftDataModule.AvailableGifts(mFragNum))
        {
            if (gift.IsReceived)
            {
                ShowOpen(gift);
            }
            else
            {
                ViewTools.SetActive(m_objects.GetValueOrDefault(gift.LightName), true);
                // The handler is assigned, not added, so a repeated refresh does not make one
                // click open the gift twice.
                OnClick(gift.SpriteName, () => OpenGift(gift));
            }
        }
    }

    /// <summary>Opens a gift: its reward popup, its flag, its items, and the count-down ends on the page.</summary>
    public void OpenGift(PresentGiftDataModule.Gift gift)
    {
        ShowOpen(gift);
        // False only for the high gift when its ball role is already owned. The gift still opens
        // and is flagged as received, but no item is added and the popup's type is left as it was.
        bool grants = gift != PresentGiftDataModule.High || !PropUtil.HasBall(PresentGiftDataModule.HighGiftRole);
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        if (grants && views.GetViewModule<ReceiveCollectionRewardViewModule>(ViewsName.ReceiveCollectionRewardViewModule) is { } popup)
        {
            // Set before OpenView, so the popup already has its kind when it opens.
            popup.type = gift.Kind;
        }
        views.OpenView(ViewsName.ReceiveCollectionRewardViewModule);
        // Stored before the items are added: if adding one throws, the gift already counts as
        // received and is not granted again on the next opening.
        Core.Persist.EncodeConfig.SetConfigUnecode(gift.Flag, "1");
        if (grants)
        {
            foreach ((int id, int count) in gift.Items)
            {
                PropUtil.addProp(id, count);
            }
        }
        if (m_objects.GetValueOrDefault(gift.SpriteName) is { } sprite && sprite.GetComponent<UIEventListener>() is { } listener)
        {
            // OpenGift does not check the received flag itself. Without this, a second click on
            // the open page would grant the items again.
            listener.OnClick = null;
        }
        EventSystem.Raise(LocalMessageType.CC_RECEIVE_GIFT);
        if (mMono is not null)
        {
            // Stops PresentGiftMono from recomputing the time left and rewriting its label; the
            // gauge fill goes on.
            mMono.mTimeCorrect = false;
        }
        SetText("label_subtitle", MenuTexts.Get(EndedText));
        ViewTools.SetActive(mMono?.mLabelTime?.GameObject, false);
        // The button number comes from the gift: 3 for low, 4 for medium, 5 for high.
        Report("entrance=0&item=0&button=" + gift.ReportButton.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>To level 35: from the menu through the hub, from a run by leaving it; from the result of level 35 only closes.</summary>
    public void OnClickGoAndPlay()
    {
        switch (type)
        {
            case EOpenType.Login:
                ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
                views.CloseAllView();
                // The level is handed to the hub before the hub opens, so it is in place by then.
                SetNextLevel(views);
                views.OpenView(ViewsName.LoginViewModule);
                break;
            // Has to stand before the plain Result case, which would otherwise also take a result
            // of level 35 and leave the run.
            case EOpenType.Result when GameManager.WorldNum == PresentGiftDataModule.ActivityLevel:
                CloseSelf();
                break;
            case EOpenType.SelectRole:
            case EOpenType.Result:
                SetNextLevel(Singleton<ViewModuleManager>.GetSingleton());
                // This page is not closed here; the branch only stores the next level and raises
                // the event.
                EventSystem.Raise(LocalMessageType.CC_GAME_ESC);
                break;
        }
        Report("entrance=0&item=0&button=1");
    }

    public void OnClickRules() => ViewTools.ShowYesDialog(MenuTexts.Get(RulesText), MenuTexts.Get(OkText), null, isBig: true);

    public override void OnClose()
    {
        DestroyCopiedRoot(mGo, GiftTemplates.PresentGiftPath);
        mGo = null;
        mMono = null;
        m_objects = new Dictionary<string, GameObject>();
    }

    private void ShowOpen(PresentGiftDataModule.Gift gift)
    {
        ViewTools.SetActive(m_objects.GetValueOrDefault(gift.LightName), false);
        if (m_objects.GetValueOrDefault(gift.SpriteName)?.GetComponent<UISprite>() is { } sprite)
        {
            sprite.SpriteName = gift.OpenSprite;
            // Each open sprite has its own size, 123 by 106 for low, so the size changes together
            // with the sprite name.
            sprite.SetDimensions(gift.OpenWidth, gift.OpenHeight);
        }
    }

    private static void SetNextLevel(ViewModuleManager views)
    {
        // With no hub module registered, the level is not stored and the caller carries on.
        if (views.GetViewModule<LoginViewModule>(ViewsName.LoginViewModule) is { } hub)
        {
            hub.m_NextToLevel = PresentGiftDataModule.ActivityLevel;
        }
    }

    private static void Report(string row) => TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ACTIVITY, row, true);

    private void OnClick(string name, Action action)
    {
        if (m_objects.GetValueOrDefault(name) is { } go)
        {
            UIEventListener.Get(go).OnClick = _ => action();
        }
    }

    private void SetText(string name, string text)
    {
        if (m_objects.GetValueOrDefault(name)?.GetComponent<UILabel>() is { } label)
        {
            label.Text = text;
        }
    }
}
