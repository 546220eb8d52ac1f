/*
 * Lets the player restore saved progress or go to the feedback page, and reports the opening and
 * both choices to the backup table. OnCreate copies the template, finds its parts by name and
 * binds the three handlers; OnOpen then writes the texts. ResumeProgress, when online, and
 * Feedback close the dialog before they hand over to the sync or the native layer. OnClose drops
 * the references and destroys the copy, so OnCreate must run before the next opening.
 */
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Ui.Revival;

/// <summary>
/// The dialog that restores the progress saved on the user-data service, or opens the feedback
/// page instead. Without a network the restore shows the offline notice and the dialog stays.
/// Rebuilt on every opening, destroyed on closing.
/// </summary>
public sealed class ResumeProgressViewModule : LanguageViewModule
{
    public const int TitleId = 166;
    public const int MessageId = 167;
    public const int ResumeId = 174;
    public const int FeedbackId = 117;
    public const int OfflineId = 46;
    public const int OkId = 58;

    /// <summary>
    /// The rows go to the tracking table exactly as written, so an edit here changes the reported
    /// data.
    /// </summary>
    public const string OpenRow = "scenes=2&action=1&reason=990&reason1=998";
    public const string OfflineRow = "scenes=2&action=4&reason=999&reason1=999";
    public const string ResumeRow = "scenes=2&action=2&reason=990&reason1=998";
    public const string FeedbackRow = "scenes=3&action=2&&reason=990&reason1=998";

    private GameObject? m_gameobject;
    private UILabel? mTilteLabel;
    private UILabel? mMessageLabel;
    private UILabel? mResumeLabel;
    private UILabel? mFeedBackLabel;
    private UIButton? mResumeButton;
    private UIButton? mFeedbackButton;
    private GameObject? mClose;

    /// <summary>Whether the device is online (tests answer for it).</summary>
    internal Func<bool> HasInternet { get; set; } = GameManager.HasInternet;

    public override string GetName() => ViewsName.ResumeProgressViewModule;

    /// <summary>A language change re-applies the texts only while the shop is open.</summary>
    protected override bool RefreshesOnLanguageEvent => Singleton<ViewModuleManager>.GetSingleton().IsOpened(ViewsName.ShoppingViewModule);

    public override GameObject OnCreate()
    {
        // CopyTemplate needs the path to be registered first.
        RevivalTemplates.EnsureDefined();
        m_gameobject = CopyTemplate(RevivalTemplates.DialogResumePath);
        Dictionary<string, GameObject> objects = ViewTools.CollectAllGameObjects(m_gameobject);
        // A missing child or component gives null and the dialog still opens: SetText skips null
        // labels, and the checks below skip null buttons.
        mTilteLabel = objects.GetValueOrDefault("Title")?.GetComponent<UILabel>();
        mMessageLabel = objects.GetValueOrDefault("Message")?.GetComponent<UILabel>();
        mResumeLabel = objects.GetValueOrDefault("ResumeProgressLabel")?.GetComponent<UILabel>();
        mFeedBackLabel = objects.GetValueOrDefault("FeedbackLabel")?.GetComponent<UILabel>();
        mResumeButton = objects.GetValueOrDefault("ResumeProgress")?.GetComponent<UIButton>();
        mFeedbackButton = objects.GetValueOrDefault("Feedback")?.GetComponent<UIButton>();
        mClose = objects.GetValueOrDefault("All_close");
        if (mResumeButton is not null)
        {
            // The listeners belong to this copy of the template, so they are bound again on each
            // creation.
            UIEventListener.Get(mResumeButton.GameObject).OnClick = ResumeProgress;
        }
        if (mFeedbackButton is not null)
        {
            UIEventListener.Get(mFeedbackButton.GameObject).OnClick = Feedback;
        }
        if (mClose is not null)
        {
            UIEventListener.Get(mClose).OnClick = Close;
        }
        return m_gameobject;
    }

    public override void OnOpen()
    {
        // The labels get their first texts through the language-change routine, so both occasions
        // write the same four texts.
        OnLanguageChange();
        Report(OpenRow);
    }

    public override void OnLanguageChange()
    {
        LanguageManager texts = Singleton<LanguageManager>.GetSingleton();
        SetText(mTilteLabel, texts.GetInfoByID(TitleId));
        SetText(mMessageLabel, texts.GetInfoByID(MessageId));
        SetText(mResumeLabel, texts.GetInfoByID(ResumeId));
        SetText(mFeedBackLabel, texts.GetInfoByID(FeedbackId));
    }

    /// <summary>Online: closes, shows the spinner and starts the restore. Offline: the notice, and the dialog stays.</summary>
    public void ResumeProgress(GameObject? obj)
    {
        // Asked at each press, not once at opening, so a player who reconnects can simply press
        // again.
        if (HasInternet())
        {
            // The dialog closes first, then the spinner opens, and only then does the sync start,
            // so the spinner is already up while it runs.
            CloseSelf();
            Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.ProcessViewModule);
            SynchronizeDataManager.getInstance().SyncUserData(true);
        }
        else
        {
            LanguageManager texts = Singleton<LanguageManager>.GetSingleton();
            ViewTools.ShowYesDialog(texts.GetInfoByID(OfflineId), texts.GetInfoByID(OkId), null, false);
            Report(OfflineRow);
        }
        // Sent on both paths: an offline press reports OfflineRow and then this row, so this row
        // counts presses, not restores started.
        Report(ResumeRow);
    }

    /// <summary>Closes and asks the native layer for the feedback page, when its address is configured.</summary>
    public void Feedback(GameObject? obj)
    {
        // Reported first, so the press is counted even when no address is configured and the
        // dialog merely closes.
        Report(FeedbackRow);
        CloseSelf();
        string? address = SettingsLinks.Address(SettingsLinks.FeedbackPage);
        if (address is not null)
        {
            NativeUtils.Instance.Call("openFeedback", address);
        }
    }

    public void Close(GameObject? obj) => CloseSelf();

    public override void OnClose()
    {
        // With the labels null, a language change after closing writes nothing, since SetText
        // skips them.
        mTilteLabel = mMessageLabel = mResumeLabel = mFeedBackLabel = null;
        mResumeButton = mFeedbackButton = null;
        mClose = null;
        DestroyCopiedRoot(m_gameobject, RevivalTemplates.DialogResumePath);
        m_gameobject = null;
    }

    private static void Report(string row) => TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_BACKUPDATA, row, true);

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
