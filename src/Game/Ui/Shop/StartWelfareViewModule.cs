/*
 * Drives one popup in two modes. OnCreate copies the template and indexes its children by name,
 * and OnOpen then binds the buttons for a video or, when none can be shown, for a plain continue.
 * A mystic gift event goes through OpenMystic, which opens the same view and then overrides texts,
 * icon and button. A watched video or a taken gift runs PlayThenClose, StartClosing and Closing in
 * turn; the other ways out call CloseSelf at once. Two flags tie the paths together: mIsOpen makes
 * late callbacks and waits do nothing, and isClickBtn tells OnClose that the shield was already
 * granted.
 */
using System.Collections;
using Vantorelle.Engine;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>
/// The launch gift: one free shield, and a video that adds two more. The same popup is the normal
/// result's mystic gift (a ball, shield or revive gift, no video). Every closing without a granting
/// button grants one shield. Built on each opening and destroyed on closing.
/// </summary>
public sealed partial class StartWelfareViewModule : CommonViewModule, ILanguage, IAdsCallback
{
    public const int TitleText = 260, SubTitleText = 261, ContinueText = 262, VideoText = 263;
    /// <summary>
    /// In real seconds, as the waits use WaitForSecondsRealtime. ClosingWait must outlast the
    /// amount's 0.4 second tween, or the popup would close in the middle of it.
    /// </summary>
    public const float ContinueDelay = 1f, CloseDelay = 8f, ClosingWait = 2.6f;

    /// <summary>The video button's caption colour once its video was started.</summary>
    public static readonly Color UsedVideoColor = new(64f / 255f, 122f / 255f, 182f / 255f, 1f);

    /// <summary>
    /// Decides about the prompt on the first level: OnClose and Closing show it for other and leave
    /// it out for result.
    /// </summary>
    public enum eStartWelwareOpenType
    {
        other = 0,
        result = 1,
    }

    /// <summary>
    /// The numbers matter, because the event may carry the gift as a plain int.
    /// </summary>
    public enum eMysticGift
    {
        ball = 0,
        shield = 1,
        revive = 2,
    }

    public eStartWelwareOpenType mOpenType;
    public eMysticGift type;
    /// <summary>
    /// Set by the continue and video buttons, which grant their shield themselves. While it is
    /// false, OnClose grants one.
    /// </summary>
    public bool isClickBtn;
    public StartWelfareDataModule? mData;

    private GameObject? mGo;
    /// <summary>
    /// The children of the current copy by name. It is emptied on closing, so later lookups find
    /// nothing and the helpers built on Find do nothing.
    /// </summary>
    private Dictionary<string, GameObject> m_objects = new();
    private bool mIsOpen;

    public override string GetName() => ViewsName.StartWelfareViewModule;

    public override void SubscribeEvents(EventSystem eventSystem) => eventSystem.SubscribeEvent(LocalMessageType.CC_RESULT_MYSTIC_GIFT, this);

    public override void HandleEvent(EventObject eventObject)
    {
        if (eventObject.Type != LocalMessageType.CC_RESULT_MYSTIC_GIFT)
        {
            return;
        }
        // A boxed enum does not match an int pattern, so both payload forms need their own case.
        // An int outside the enum, such as 3, fails IsDefined and ends in the error line without a
        // popup.
        switch (eventObject.m_eventObject)
        {
            case eMysticGift gift:
                OpenMystic(gift);
                break;
            case int kind when Enum.IsDefined((eMysticGift)kind):
                OpenMystic((eMysticGift)kind);
                break;
            default:
                Log.Error("STWF: ERROR: the mystic gift event carries no gift (" + (eventObject.m_eventObject?.ToString() ?? "nothing") + "); no popup");
                break;
        }
    }

    /// <summary>Whether the popup is open now.</summary>
    public bool IsOpen => mIsOpen;

    /// <summary>The named child of the open popup (for tests and the window's checks).</summary>
    public GameObject? Part(string name) => m_objects.GetValueOrDefault(name);

    public override GameObject OnCreate()
    {
        // The order counts: the template must be registered before it is copied, and the children
        // collected before OnLanguageChange writes into them. The two flags are reset here so that
        // nothing carries over from the opening before.
        StartWelfareTemplate.EnsureDefined();
        mData = StartWelfareDataModule.Current();
        mGo = CopyTemplate(StartWelfareTemplate.Path);
        m_objects = ViewTools.CollectAllGameObjects(mGo);
        isClickBtn = false;
        mOpenType = eStartWelwareOpenType.other;
        OnLanguageChange();
        return mGo;
    }

    public void OnLanguageChange()
    {
        SetText("title", MenuTexts.Get(TitleText));
        SetText("title_sub", MenuTexts.Get(SubTitleText));
        SetText("label_continue", MenuTexts.Get(ContinueText));
        // The caption for the video mode. OnOpen and OpenMystic run later and replace it when the
        // button does something else.
        SetText("btn_text", MenuTexts.Get(VideoText));
    }

    public override void OnOpen()
    {
        // Set before anything else, because the delayed waits and the video callbacks act only
        // while this is true.
        mIsOpen = true;
        if (mData is not null)
        {
            mData.ShowPageInOneLaunch++;
            mData.AddLocalShowPageNum();
            mData.AddShowNum(StartWelfareDataModule.OpeningStep);
        }
        Find<TweenRotation>("sprite_light")?.PlayForward();
        // With a video at hand, the main button plays it and the continue text appears a second
        // later as the way to decline. Without one, the main button itself takes over the continue
        // action.
        if (ADUtils.adCanShow(ADUtils.SCENE_START_WELFARE, ADUtils.TYPE_AD_VIDEO))
        {
            OnClick("label_continue", OnClickContinue);
            OnClick("btn_show_ad", OnClickVideo);
            OnClick("close", OnClickClose);
            Show("label_continue", false);
            // Stops a wait still held under this type, so that an older one cannot show the text
            // too early.
            CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_SHOW_START_WELFARE_CONTINUE_BTN);
            CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_SHOW_START_WELFARE_CONTINUE_BTN, ShowLater("label_continue", ContinueDelay));
        }
        else
        {
            // The close button gets no handler in this branch: it stays hidden, since only a tap
            // on the video starts its timer.
            OnClick("btn_show_ad", OnClickContinue);
            SetText("btn_text", MenuTexts.Get(ContinueText));
            CentreButtonText();
            Show("sprite_dun_parent", false);
            Show("label_continue", false);
        }
        Report(TrackleTable.VANTORELLE_GAMES_ADS, "scenes=54&action=1&source=0");
    }

    /// <summary>The mystic gift of the normal result: the popup opens with the gift and a get button, no video.</summary>
    public void OpenMystic(eMysticGift gift)
    {
        // Opening comes first, because OnCreate builds the children and resets mOpenType; anything
        // set before it would be lost.
        Singleton<Vantorelle.Game.Core.Views.ViewModuleManager>.GetSingleton().OpenView(GetName());
        // These amounts must agree with what OnClickGet hands out: three balls, or one of the
        // other gifts.
        SetText("label_add_num", gift == eMysticGift.ball ? "x3" : "x1");
        mOpenType = eStartWelwareOpenType.result;
        if (Find<UISprite>("sprite_dun") is { } icon)
        {
            icon.SpriteName = gift switch
            {
                eMysticGift.ball => "ball_1",
                eMysticGift.shield => "shield_1",
                _ => "fuhuo",
            };
        }
        type = gift;
        // If the view manager did not open the view, there is no popup to rebind, and only the
        // fields above have changed.
        if (!mIsOpen)
        {
            return;
        }
        SetText("btn_text", MenuTexts.Get(ContinueText));
        // OnClick assigns the handler instead of adding one, so this drops the video or continue
        // action that OnOpen bound.
        OnClick("btn_show_ad", OnClickGet);
        CentreButtonText();
        foreach (string name in new[] { "sprite_dun_parent", "label_continue", "title", "title_sub", "close" })
        {
            Show(name, false);
        }
    }

    public void OnClickContinue()
    {
        Report(TrackleTable.VANTORELLE_GAMES_ADS, "scenes=54&action=6&source=0");
        // Must be set before CloseSelf: OnClose would otherwise add a second shield to the one
        // granted here. As OnClose then skips its prompt too, this method shows it.
        isClickBtn = true;
        PropsShield.AddShield(1);
        CloseSelf();
        if (GameManager.WorldNum == FirstLevel())
        {
            GameHud.ShowPrompt();
        }
    }

    /// <summary>
    /// Grants one shield for the tap itself. A watched video adds two, which makes the three
    /// announced by the label; a failed one leaves it at one.
    /// </summary>
    public void OnClickVideo()
    {
        isClickBtn = true;
        if (mData is not null)
        {
            mData.ShowDunAdInOneLaunch++;
            mData.AddLocalShowDunNum();
        }
        PropsShield.AddShield(1);
        if (Find<UIButton>("btn_show_ad") is { } button)
        {
            // A second tap would grant another shield and ask for another video.
            button.IsEnabled = false;
        }
        if (Find<UILabel>("btn_text") is { } caption)
        {
            caption.Color = UsedVideoColor;
        }
        SetText("label_add_num", "X3");
        Show("label_continue", false);
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_SHOW_START_WELFARE_CLOSE);
        // Offers a way out if neither video callback arrives. Closing that way adds nothing more,
        // because isClickBtn is already true.
        CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_SHOW_START_WELFARE_CLOSE, ShowLater("close", CloseDelay));
        Report(TrackleTable.VANTORELLE_GAMES_ADS, "scenes=54&action=4&source=0");
        // Comes last, so that a callback arriving at once finds the label, the flag and the timer
        // already set.
        ADUtils.showAd(ADUtils.SCENE_START_WELFARE, ADUtils.TYPE_AD_VIDEO);
    }

    /// <summary>The video was watched: two more shields, the icon's animation, then the closing.</summary>
    public void Ads_Call_Success(int sence)
    {
        // A result that arrives after the popup has closed adds no shields and starts no
        // animation.
        if (!mIsOpen)
        {
            return;
        }
        PropsShield.AddShield(2);
        Show("close", false);
        PlayThenClose();
    }

    /// <summary>The video ended without its reward: the popup closes; the shield of the tap stays granted.</summary>
    public void Ads_Call_Failure()
    {
        if (!mIsOpen)
        {
            return;
        }
        SetText("label_add_num", "X1");
        isClickBtn = true;
        CloseSelf();
    }

    /// <summary>The mystic gift is taken: its items now, and one shield when the popup closes.</summary>
    public void OnClickGet()
    {
        switch (type)
        {
            case eMysticGift.ball:
                PropUtil.addProp(PropUtil.ID_BALL, 3);
                break;
            case eMysticGift.shield:
                PropUtil.addProp(PropUtil.ID_SHIELD, 1);
                break;
            default:
                PropUtil.addProp(PropUtil.ID_FUHUO, 1);
                break;
        }
        // Stores the current day when the gift is taken, not when the popup opens.
        Core.Persist.EncodeConfig.SetConfigUnecode(Core.Persist.EncodeConfig.Key.KEY_SHOW_MYSTIC_GIFT,
            Vantorelle.Game.Core.Dates.DateTimeTool.DateTimeToString(Vantorelle.Game.Core.Dates.DateTimeTool.NowTime, StartWelfareDataModule.DayPattern));
        if (Find<UIButton>("btn_show_ad") is { } button)
        {
            button.IsEnabled = false;
        }
        PlayThenClose();
        Report(TrackleTable.VANTORELLE_GAMES_RESULT, "scenes=55&action=4&level=199");
    }

    public void OnClickClose()
    {
        Report(TrackleTable.VANTORELLE_GAMES_ADS, "scenes=54&action=5&source=0");
        CloseSelf();
    }

    public override void OnClose()
    {
        // Remembered before the flag is cleared, so a second OnClose without an opening between
        // them grants no further shield.
        bool wasOpen = mIsOpen;
        mIsOpen = false;
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_SHOW_START_WELFARE_CLOSE);
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_SHOW_START_WELFARE_CONTINUE_BTN);
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_CLOSE_START_WELFARE);
        // Reached without a granting button, for instance after a mystic gift or when the view is
        // closed from outside.
        if (wasOpen && !isClickBtn)
        {
            PropsShield.AddShield(1);
            if (GameManager.WorldNum == FirstLevel() && mOpenType == eStartWelwareOpenType.other)
            {
                GameHud.ShowPrompt();
            }
        }
        EventSystem.Raise(LocalMessageType.CC_ON_OPEN_START_WELFARE);
        DestroyCopiedRoot(mGo, StartWelfareTemplate.Path);
        mGo = null;
        m_objects = new Dictionary<string, GameObject>();
    }

    /// <summary>The icon's animation from its beginning; when it ends, the closing sequence.</summary>
    private void PlayThenClose()
    {
        // Without the icon's play component no finish event would come, so the closing starts
        // directly and the popup does not stay up.
        if (Find<UIPlayTween>("shield_icon_tweener") is not { } icon)
        {
            StartClosing();
            return;
        }
        // Leftover handlers would start the closing more than once; the one-shot entry removes
        // itself after it has run.
        icon.OnFinished.Clear();
        EventDelegate.Add(icon.OnFinished, StartClosing, oneShot: true);
        icon.ResetOnPlay = true;
        icon.PlayForward();
    }

    private void StartClosing()
    {
        // Replaces a closing that is already waiting, so only the newest one reaches CloseSelf.
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_CLOSE_START_WELFARE);
        CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_CLOSE_START_WELFARE, Closing());
    }

    /// <summary>The amount's animation, a wait, then the popup closes.</summary>
    private IEnumerator Closing()
    {
        Find<UIPlayTween>("shield_label_tweener")?.PlayForward();
        yield return new WaitForSecondsRealtime(ClosingWait);
        // The popup may have been closed by other means during the wait; closing again is then
        // pointless.
        if (!mIsOpen)
        {
            yield break;
        }
        CloseSelf();
        // After a video OnClose leaves the prompt out, because isClickBtn is true, so it is shown
        // here. OnClose also destroys this coroutine, but a running iterator body still goes on to
        // its next yield or its end.
        if (GameManager.WorldNum == FirstLevel() && mOpenType == eStartWelwareOpenType.other)
        {
            GameHud.ShowPrompt();
        }
    }

    private IEnumerator ShowLater(string name, float seconds)
    {
        yield return new WaitForSecondsRealtime(seconds);
        // The wait can end after the popup has closed.
        if (mIsOpen)
        {
            Show(name, true);
        }
    }

    /// <summary>
    /// Takes out the template's shift of 40 once the icons beside the caption are hidden; height
    /// and depth stay as they were.
    /// </summary>
    private void CentreButtonText()
    {
        if (Find<Transform>("btn_text") is { } caption)
        {
            System.Numerics.Vector3 p = caption.LocalPosition;
            caption.LocalPosition = new System.Numerics.Vector3(0f, p.Y, p.Z);
        }
    }

    /// <summary>
    /// Reads the level from row 1 of the level table. A missing row gives 0, which then equals only
    /// a WorldNum of 0.
    /// </summary>
    private static int FirstLevel() => LocalModelManager.Instance.GetLevels_LevelAttributeModelInstance().GetElementById(1)?.level ?? 0;

    private static void Report(string table, string row) => TrackleUtils.ReportTrackle(table, row, true);

    private T? Find<T>(string name)
        where T : Component => m_objects.GetValueOrDefault(name)?.GetComponent<T>();

    /// <summary>
    /// Assigns the single click handler, so the last binding wins; a name that is not in the popup
    /// binds nothing.
    /// </summary>
    private void OnClick(string name, Action action)
    {
        if (m_objects.GetValueOrDefault(name) is { } go)
        {
            UIEventListener.Get(go).OnClick = _ => action();
        }
    }

    private void Show(string name, bool active) => ViewTools.SetActive(m_objects.GetValueOrDefault(name), active);

    private void SetText(string name, string text)
    {
        if (Find<UILabel>(name) is { } label)
        {
            label.Text = text;
        }
    }
}
