/*
 * Checks the dialog that restores saved progress: its restore button offline and online, its
 * feedback button, and its reaction to a language change. Each test opens the dialog, clicks
 * through PopupFixture, and reads the views that are open and the native calls recorded in
 * Outside, from which Rows picks the reports. HasInternet is replaced on the module before
 * opening, so the outcome does not depend on the machine's network.
 */
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Revival;

namespace Vantorelle.Game.Tests.Ui.Revival;

public sealed class ResumeProgressTests : PopupFixture
{
    private const string Table = "vantorelle_games_backupdata, ";

    /// <summary>
    /// The module can be reached before its view is opened, which lets a test set HasInternet
    /// first.
    /// </summary>
    private ResumeProgressViewModule Dialog => View<ResumeProgressViewModule>(ViewsName.ResumeProgressViewModule);

    /// <summary>
    /// Answers only for the feedback page and gives null for other names, so the address in the
    /// native call can be traced to this setting.
    /// </summary>
    public ResumeProgressTests() => SettingsLinks.Setting = name => name == SettingsLinks.FeedbackPage ? "https://help.example.org/feedback" : null;

    /// <summary>
    /// The offline row goes out before the restore row, so the restore is reported even though it
    /// could not start. The notice opens over the dialog, which stays for another try, and no
    /// spinner appears.
    /// </summary>
    [Fact]
    public void OfflineTheRestoreShowsTheNoticeSendsBothRowsInOrderAndTheDialogStays()
    {
        Dialog.HasInternet = () => false;
        Views.OpenView(ViewsName.ResumeProgressViewModule);
        Assert.Equal(Texts.GetInfoByID(167), LabelText(ViewsName.ResumeProgressViewModule, "Message"));

        Click(ViewsName.ResumeProgressViewModule, "ResumeProgress");

        Assert.Equal(
            [Table + ResumeProgressViewModule.OpenRow, Table + ResumeProgressViewModule.OfflineRow, Table + ResumeProgressViewModule.ResumeRow],
            Rows);
        Assert.True(Views.IsOpened(ViewsName.ResumeProgressViewModule));
        Assert.True(Views.IsOpened(ViewsName.DialogYesViewModule));
        Assert.Equal(Texts.GetInfoByID(46), LabelText(ViewsName.DialogYesViewModule, "getfreeleabel"));
        Assert.False(Views.IsOpened(ViewsName.ProcessViewModule));
    }

    [Fact]
    public void OnlineTheDialogClosesBeforeTheSpinnerOpensAndOnlyTheRestoreRowIsSent()
    {
        Dialog.HasInternet = () => true;
        Views.OpenView(ViewsName.ResumeProgressViewModule);
        // Records at the moment of the close event whether the spinner is open. One false entry
        // proves both the order and that a single close was raised.
        var spinnerAtClose = new List<bool>();
        Singleton().SubscribeEvent(LocalMessageType.CC_CLOSE_VIEW, new Tests.App.Probe("close", new List<string>())
        {
            OnEvent = e => spinnerAtClose.Add(Views.IsOpened(ViewsName.ProcessViewModule)),
        });

        Click(ViewsName.ResumeProgressViewModule, "ResumeProgress");

        Assert.Equal([false], spinnerAtClose);
        Assert.False(Views.IsOpened(ViewsName.ResumeProgressViewModule));
        Assert.True(Views.IsOpened(ViewsName.ProcessViewModule));
        Assert.Equal([Table + ResumeProgressViewModule.OpenRow, Table + ResumeProgressViewModule.ResumeRow], Rows);
    }

    /// <summary>
    /// The expected row is spelled out, doubled separator included, instead of using a constant of
    /// the view, so a change to the sent text fails here.
    /// </summary>
    [Fact]
    public void FeedbackSendsItsRowWithTheDoubledSeparatorClosesAndAsksForThePage()
    {
        Views.OpenView(ViewsName.ResumeProgressViewModule);
        Click(ViewsName.ResumeProgressViewModule, "Feedback");

        Assert.Equal(Table + "scenes=3&action=2&&reason=990&reason1=998", Rows.Last());
        Assert.False(Views.IsOpened(ViewsName.ResumeProgressViewModule));
        Assert.Contains("openFeedback(https://help.example.org/feedback)", Outside);
    }

    /// <summary>
    /// The title is overwritten with a marker. The first language event leaves it, since the shop
    /// is closed; the same event with the shop open puts text 166 back.
    /// </summary>
    [Fact]
    public void ALanguageChangeReappliesTheTextsOnlyWhileTheShopIsOpen()
    {
        Views.OpenView(ViewsName.ResumeProgressViewModule);
        Engine.Ui.UILabel title = Named(ViewsName.ResumeProgressViewModule, "Title").GetComponent<Engine.Ui.UILabel>()!;
        title.Text = "stale";
        EventSystem.Raise(LocalMessageType.CC_REFRESH_LANGUAGE);
        Assert.Equal("stale", title.Text);

        Views.OpenView(ViewsName.ShoppingViewModule);
        EventSystem.Raise(LocalMessageType.CC_REFRESH_LANGUAGE);
        Assert.Equal(Texts.GetInfoByID(166), title.Text);
    }

    /// <summary>
    /// Subscribing needs the shared instance, while the tests raise events through the static
    /// EventSystem.Raise.
    /// </summary>
    private static EventSystem Singleton() => Vantorelle.Game.Core.Modules.Singleton<EventSystem>.GetSingleton();
}
