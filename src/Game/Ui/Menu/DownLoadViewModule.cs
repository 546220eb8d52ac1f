/*
 * Drives the content download dialog as a small state machine. OnCreate copies the template and
 * keeps its parts in fields, SetWindowActive shows the group of a state and wires its buttons, and
 * OnClose clears the fields. OnClickLoadButton hands the download to ReplaceController, whose
 * callbacks move the bar, show the retry or end in OnDownloaded. States also arrive from outside,
 * through Open or the refresh event. The level comes from the hub's current card, and the main
 * steps are reported with a numbered action.
 */
using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>
/// The content download dialog for the level of the hub's current card: the offer, the progress
/// with a cancel that asks first, and the retry after a failed download or damaged content. A
/// finished download closes it and starts the level through the card page.
/// </summary>
public sealed partial class DownLoadViewModule : CommonViewModule
{
    public enum WindowState
    {
        PERFECT = 0,
        LOAD = 1,
        WAITLOAD = 2,
        PAUSESLOAD = 3,
        PAUSESLOADCONFIRM = 4,
        FILEDAMAGE = 5,
        RETRY = 6,
    }

    public const string DoneLine = "下载完成 ---->";

    /// <summary>Opens the dialog for the hub's current card in a state; the offer starts its download at once, as every caller does.</summary>
    public static void Open(WindowState state)
    {
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        // The view must be opened first, because SetWindowActive does nothing while the dialog is
        // not open.
        views.OpenView(ViewsName.DownLoadViewModule);
        if (views.GetViewModule<DownLoadViewModule>(ViewsName.DownLoadViewModule) is not { } dialog)
        {
            return;
        }
        dialog.SetWindowActive(state);
        // With a current card the offer is replaced by the progress within this same call. Without
        // one the click returns early and the offer stays, its button ready for another try.
        if (state == WindowState.LOAD)
        {
            dialog.OnClickLoadButton(null);
        }
    }

    /// <summary>
    /// This field and the part fields below are set in OnCreate and set back to null in OnClose. A
    /// part whose name is not in the template is null as well, so their users check for null.
    /// </summary>
    public GameObject? m_gameObject;
    /// <summary>
    /// The state last applied. A call made while the dialog is closed does not change it, and
    /// OnClose does not reset it.
    /// </summary>
    public WindowState m_windowState;
    public GameObject? m_load, m_loadButton, m_pausesload, m_pausesloadbutton, m_pausesCancelButton, m_pausesWaitButton;
    public GameObject? m_retry, m_retryButton, m_retryCancelButton;
    public UILabel? m_loadButtonLabel, m_loadTipLabel, m_pausesloadbuttonLabel, m_pausesloadSliderLabel, m_pausesloadLoadTipLabel;
    public UILabel? m_pausesCancelLabel, m_pausesWaitLabel, m_retryButtonLabel, m_retryTipLabel, m_retryloadTipLabel, m_retryCancelLabel;
    public UISprite? m_pausesloadSliderTop;

    public override string GetName() => ViewsName.DownLoadViewModule;

    public override void SubscribeEvents(EventSystem eventSystem) =>
        eventSystem.SubscribeEvent(LocalMessageType.CC_REFRESHDOWNLOADVIEW_STATE, this);

    public override void HandleEvent(EventObject eventObject)
    {
        if (eventObject.Type == LocalMessageType.CC_REFRESHDOWNLOADVIEW_STATE && m_gameObject is not null)
        {
            switch (eventObject.m_eventObject)
            {
                case WindowState state:
                    SetWindowActive(state);
                    break;
                // A boxed int does not match the enum pattern above, so senders that pass the bare
                // number need their own case. Other payloads, null included, are ignored.
                case int value:
                    SetWindowActive((WindowState)value);
                    break;
            }
        }
    }

    public override GameObject OnCreate()
    {
        // Unlike a template defined at start-up, this one is defined by its first opening; the
        // check keeps later openings from defining it again.
        if (!TemplateRegistry.IsDefined(DownLoadTemplate.Path))
        {
            DownLoadTemplate.Define();
        }
        m_gameObject = CopyTemplate(DownLoadTemplate.Path);
        Dictionary<string, GameObject> o = ViewTools.CollectAllGameObjects(m_gameObject);
        m_load = o.GetValueOrDefault("load");
        m_loadButton = o.GetValueOrDefault("loadbutton");
        m_loadTipLabel = Label(o, "loadTipLabel");
        m_loadButtonLabel = Label(o, "loadbuttonLabel");
        m_pausesload = o.GetValueOrDefault("Pausesload");
        m_pausesloadbutton = o.GetValueOrDefault("Pausesloadbutton");
        m_pausesloadbuttonLabel = Label(o, "PausesloadbuttonLabel");
        m_pausesloadSliderTop = o.GetValueOrDefault("PausesloadSliderTop")?.GetComponent<UISprite>();
        m_pausesloadSliderLabel = Label(o, "PausesloadSliderLabel");
        m_pausesloadLoadTipLabel = Label(o, "PausesloadLoadTipLabel");
        m_pausesCancelButton = o.GetValueOrDefault("pauseCancelButton");
        m_pausesCancelLabel = Label(o, "pauseCancelLabel");
        m_pausesWaitButton = o.GetValueOrDefault("pauseWaitButton");
        m_pausesWaitLabel = Label(o, "pauseWaitLabel");
        m_retry = o.GetValueOrDefault("Retry");
        m_retryButton = o.GetValueOrDefault("RetryButton");
        m_retryButtonLabel = Label(o, "RetryLabel");
        m_retryTipLabel = Label(o, "RetryTipLabel");
        m_retryloadTipLabel = Label(o, "RetryloadTipLabel");
        m_retryCancelButton = o.GetValueOrDefault("RetryCancelButton");
        m_retryCancelLabel = Label(o, "RetryCancelLabel");
        return m_gameObject;
    }

    private static UILabel? Label(Dictionary<string, GameObject> o, string name) => o.GetValueOrDefault(name)?.GetComponent<UILabel>();

    public override void OnOpen()
    {
        // Without a current card there is no level to report, so the opening goes unreported.
        if (CurrentLevel() is int level)
        {
            Report(level, GetLoginViewModule?.GetSelectType ?? LoginViewModule.SelectType.DefaultIn, "&action=1&reason=0&dataver=", LocalVersion());
        }
    }

    public override void OnClose()
    {
        // The root is held in a local so the fields can be cleared before the copy is destroyed. A
        // progress or state call that arrives during or after the destruction then finds null and
        // returns, instead of touching destroyed objects.
        GameObject? root = m_gameObject;
        m_load = m_loadButton = m_pausesload = m_pausesloadbutton = m_pausesCancelButton = m_pausesWaitButton = null;
        m_retry = m_retryButton = m_retryCancelButton = null;
        m_loadButtonLabel = m_pausesloadbuttonLabel = m_pausesloadSliderLabel = m_pausesloadLoadTipLabel = null;
        m_pausesCancelLabel = m_pausesWaitLabel = m_retryButtonLabel = m_retryTipLabel = m_retryloadTipLabel = m_retryCancelLabel = m_loadTipLabel = null;
        m_pausesloadSliderTop = null;
        m_gameObject = null;
        DestroyCopiedRoot(root, DownLoadTemplate.Path);
    }

    /// <summary>
    /// Looked up on each read and not kept, so the hub may be null on one call and present on the
    /// next; callers handle both.
    /// </summary>
    public LoginViewModule? GetLoginViewModule => Singleton<ViewModuleManager>.GetSingleton().GetViewModule<LoginViewModule>(ViewsName.LoginViewModule);

    public ReplaceController GetReplaceController => GameTools.Content();

    public LoginDataModule? GetLoginDataModule => Singleton<DataModuleManager>.GetSingleton().GetDataModule<LoginDataModule>(DataNames.LoginDataModule);

    /// <summary>The level of the hub's current card, or none when the hub has no card under its key.</summary>
    private int? CurrentLevel()
    {
        LoginViewModule? hub = GetLoginViewModule;
        return hub is not null && hub.m_worldNodes.TryGetValue(hub.m_currentKey, out SelectView.WorldNode? node) ? node.m_levelNumber : null;
    }

    /// <summary>
    /// Falls back to the configured version when there is no local content data or it carries no
    /// version.
    /// </summary>
    private string LocalVersion() => GetReplaceController.m_localData?.m_version ?? ConfigManager.m_version;

    /// <summary>
    /// Falls back in turn to the local version while no downloaded version data is present, so a
    /// report has a version either way.
    /// </summary>
    private string LatestVersion() => GetReplaceController.m_httpData?.m_version ?? LocalVersion();

    /// <summary>
    /// The piece must begin with "&amp;" and end with "dataver=", since the version is appended
    /// directly. Level 12, a type of value 1 and version 3 give
    /// "level=12&amp;scenes=1&amp;action=2&amp;reason=0&amp;dataver=3". The actions used here are 1
    /// opened, 2 started, 3 cancel asked, 4 cancel confirmed, 5 finished and 6 failed; only 6
    /// carries reason 1.
    /// </summary>
    private static void Report(int level, LoginViewModule.SelectType type, string piece, string version) =>
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_UPDATE,
            "level=" + level.ToString(CultureInfo.InvariantCulture) + "&scenes=" + ((int)type).ToString(CultureInfo.InvariantCulture) + piece + version, true);

    private bool IsOpen => m_gameObject is not null && Singleton<ViewModuleManager>.GetSingleton().IsOpened(GetName());

    /// <summary>
    /// Hides the three groups and then shows the one for the state, so two are never left on
    /// together. PERFECT, or a number outside the enum, matches no case: the groups stay hidden and
    /// the value is still recorded.
    /// </summary>
    public void SetWindowActive(WindowState state)
    {
        if (!IsOpen)
        {
            return;
        }
        m_load?.SetActive(false);
        m_pausesload?.SetActive(false);
        m_retry?.SetActive(false);
        switch (state)
        {
            case WindowState.LOAD:
                m_load?.SetActive(true);
                SetLoadButtonLabel(MenuTexts.Get(125));
                // The offer says why it asks: the same reason the retry gives.
                Set(m_loadTipLabel, MenuTexts.Get(124));
                Click(m_loadButton, OnClickLoadButton);
                break;
            case WindowState.WAITLOAD:
                m_pausesload?.SetActive(true);
                SetPausesLoadButtonLabel(MenuTexts.Get(126));
                SetPausesLoadTipLabel(MenuTexts.Get(157));
                break;
            case WindowState.PAUSESLOAD:
                m_pausesload?.SetActive(true);
                // The three buttons are set one by one because this state is also reached from the
                // confirmation, which had hidden the first and shown the other two.
                m_pausesloadbutton?.SetActive(true);
                m_pausesCancelButton?.SetActive(false);
                m_pausesWaitButton?.SetActive(false);
                SetPausesLoadButtonLabel(MenuTexts.Get(110));
                Click(m_pausesloadbutton, OnClickPausesloadbutton);
                SetPausesLoadTipLabel(MenuTexts.Get(124) + "\n" + MenuTexts.Get(133));
                break;
            case WindowState.PAUSESLOADCONFIRM:
                // The confirmation stays in the progress group, so the bar goes on moving behind
                // the question.
                m_pausesload?.SetActive(true);
                m_pausesloadbutton?.SetActive(false);
                m_pausesCancelButton?.SetActive(true);
                m_pausesWaitButton?.SetActive(true);
                SetPausesLoadCancelLabel(MenuTexts.Get(110));
                Click(m_pausesCancelButton, OnClickPausesLoadConfirmCancelButton);
                SetPausesLoadWaitLabel(MenuTexts.Get(92));
                Click(m_pausesWaitButton, OnClickPausesWaitButton);
                SetPausesLoadTipLabel(MenuTexts.Get(223));
                break;
            case WindowState.FILEDAMAGE:
            case WindowState.RETRY:
                // Damaged content and a failed download share the group and differ in two texts
                // and the handler; both handlers start the download again. Cancel acts at once
                // here, without the confirmation.
                bool damaged = state == WindowState.FILEDAMAGE;
                m_retry?.SetActive(true);
                SetRetryButtonLabel(MenuTexts.Get(damaged ? 131 : 128));
                Click(m_retryButton, damaged ? OnClickFiledamageButton : OnClickRetryButton);
                SetRetryCancelLabel(MenuTexts.Get(110));
                Click(m_retryCancelButton, OnClickCancelButton);
                SetRetryTipLabel(MenuTexts.Get(damaged ? 130 : 129));
                SetRetryLoadTipLabel(MenuTexts.Get(124));
                break;
        }
        m_windowState = state;
    }

    /// <summary>
    /// Assigns the handler instead of adding one, so entering a state repeatedly does not stack
    /// clicks, and the retry button can change its action between the two retry states.
    /// </summary>
    private static void Click(GameObject? button, Action<GameObject?> action)
    {
        if (button is not null)
        {
            UIEventListener.Get(button).OnClick = g => action(g);
        }
    }

    /// <summary>Starts the download of the current card's level; the report rows keep what was true at the start.</summary>
    public void OnClickLoadButton(GameObject? obj)
    {
        if (CurrentLevel() is not int level)
        {
            return;
        }
        // Level and type are read once and captured by the callbacks, because the hub's current
        // card may have changed by the time the download ends.
        LoginViewModule.SelectType type = GetLoginViewModule?.GetSelectType ?? LoginViewModule.SelectType.DefaultIn;
        Report(level, type, "&action=2&reason=0&dataver=", LocalVersion());
        // The progress is shown before the download starts. If DownLoad failed before returning,
        // the other order would cover the retry state with the progress.
        SetWindowActive(WindowState.PAUSESLOAD);
        GetReplaceController.DownLoad(level, null,
            () => OnDownloaded(level, type),
            e =>
            {
                // Ignored if the dialog has been closed meanwhile, but the report and the warning
                // below are still written. The exception may be null, which the warning words as a
                // missing content table.
                SetWindowActive(WindowState.RETRY);
                Report(level, type, "&action=6&reason=1&dataver=", LatestVersion());
                Log.Warning("DLVM: the download of level " + level.ToString(CultureInfo.InvariantCulture) + " failed: " + (e?.Message ?? "no content table"));
            },
            SetPausesLoadProgress);
    }

    private void OnDownloaded(int level, LoginViewModule.SelectType type)
    {
        // The level is marked complete before the hub is refreshed and the level started below.
        GetLoginDataModule?.SetIsPerfectForLevelNumber(level, true);
        Report(level, type, "&action=5&reason=0&dataver=", LatestVersion());
        // Must come before CloseSelf: once OnClose has cleared the fields, progress calls have no
        // effect.
        SetPausesLoadProgress(100f);
        Log.Info(DoneLine);
        CloseSelf();
        LoginViewModule? hub = GetLoginViewModule;
        // Raised even without a hub, then with key 0; starting the level is skipped in that case.
        EventSystem.Raise(LocalMessageType.CC_REFRESH_LOGINKEY, new MoveInfo(hub?.m_currentKey ?? 0, false, 0.3f, false));
        hub?.m_selectView.OnLevel(false);
    }

    /// <summary>
    /// This and the next two handlers begin a fresh OnClickLoadButton, so the level is taken from
    /// the hub's card again and a new start is reported.
    /// </summary>
    public void OnClickFiledamageButton(GameObject? obj) => OnClickLoadButton(obj);

    public void OnClickRetryButton(GameObject? obj) => OnClickLoadButton(obj);

    public void OnClickContinueloadButton(GameObject? obj) => OnClickLoadButton(obj);

    /// <summary>
    /// Takes a percentage from 0 to 100, not a fraction: 37.5 fills 0.375 of the bar and shows
    /// "37.50%". The invariant culture keeps the point as decimal sign. DownLoad calls this
    /// directly as its progress callback, so it must bear calls after closing, which the first
    /// check ends.
    /// </summary>
    public void SetPausesLoadProgress(float progress)
    {
        if (m_pausesload is null)
        {
            return;
        }
        if (m_pausesloadSliderTop is not null)
        {
            m_pausesloadSliderTop.FillAmount = progress / 100f;
        }
        if (m_pausesloadSliderLabel is not null)
        {
            m_pausesloadSliderLabel.Text = progress.ToString("0.00", CultureInfo.InvariantCulture) + "%";
        }
    }

    /// <summary>
    /// Only asks; the download is not touched and keeps running until the cancel is confirmed.
    /// </summary>
    public void OnClickPausesloadbutton(GameObject? obj)
    {
        SetWindowActive(WindowState.PAUSESLOADCONFIRM);
        if (CurrentLevel() is int level)
        {
            Report(level, GetLoginViewModule?.GetSelectType ?? LoginViewModule.SelectType.DefaultIn, "&action=3&reason=0&dataver=", LocalVersion());
        }
    }

    /// <summary>
    /// Nothing has to be resumed, since the question never stopped the download; only the buttons
    /// and texts change back.
    /// </summary>
    public void OnClickPausesWaitButton(GameObject? obj) => SetWindowActive(WindowState.PAUSESLOAD);

    /// <summary>
    /// Takes the level's download back through ReplaceController and closes. Without a hub there is
    /// no level to name, so it only closes. The retry group uses it directly, which is why a cancel
    /// there sends no report.
    /// </summary>
    public void OnClickCancelButton(GameObject? obj)
    {
        if (GetLoginViewModule is { } hub)
        {
            GetReplaceController.UnDownLoad(hub.GetCurrentLevelNumber());
        }
        CloseSelf();
    }

    public void OnClickPausesLoadConfirmCancelButton(GameObject? obj)
    {
        // Read before the cancel, so the report names the card and type as they were before the
        // dialog closed.
        int? level = CurrentLevel();
        LoginViewModule.SelectType type = GetLoginViewModule?.GetSelectType ?? LoginViewModule.SelectType.DefaultIn;
        OnClickCancelButton(obj);
        if (level is int l)
        {
            Report(l, type, "&action=4&reason=0&dataver=", LocalVersion());
        }
    }

    public void SetLoadButtonLabel(string text) => Set(m_loadButtonLabel, text);

    public void SetPausesLoadButtonLabel(string text) => Set(m_pausesloadbuttonLabel, text);

    public void SetPausesLoadTipLabel(string text) => Set(m_pausesloadLoadTipLabel, text);

    public void SetPausesLoadCancelLabel(string text) => Set(m_pausesCancelLabel, text);

    public void SetPausesLoadWaitLabel(string text) => Set(m_pausesWaitLabel, text);

    public void SetRetryButtonLabel(string text) => Set(m_retryButtonLabel, text);

    public void SetRetryCancelLabel(string text) => Set(m_retryCancelLabel, text);

    public void SetRetryTipLabel(string text) => Set(m_retryTipLabel, text);

    public void SetRetryLoadTipLabel(string text) => Set(m_retryloadTipLabel, text);

    /// <summary>
    /// The label setters above go through here, so calling them before OnCreate or after OnClose
    /// changes nothing and does not throw.
    /// </summary>
    private static void Set(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
