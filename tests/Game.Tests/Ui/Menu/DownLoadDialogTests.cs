/*
 * Walks the download dialog through its window states and checks the labels, the rows it reports
 * and the calls it makes on the content service. OpenDownloading brings the hub to level 5, opens
 * the dialog and starts the download. The tests then play the service's part by invoking the
 * Progress, Success and Failure callbacks on Content, and tap buttons through their listeners or
 * the click methods. The dialog belongs to the hub's current card, so the jump has to come before
 * the opening.
 */
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Ui.Menu;
using static Vantorelle.Game.Ui.Menu.DownLoadViewModule.WindowState;

namespace Vantorelle.Game.Tests.Ui.Menu;

/// <summary>The content download dialog over the hub's current card: starting, progress, cancel with its confirmation, the end and the retry.</summary>
public sealed class DownLoadDialogTests : LevelSetFixture
{
    private const string Dialog = ViewsName.DownLoadViewModule;

    private static DownLoadViewModule View => Views.GetViewModule<DownLoadViewModule>(Dialog)!;

    /// <summary>
    /// Filtered anew on each access and kept in reporting order, so Rows[^1] is the row of the
    /// latest action.
    /// </summary>
    private List<string> Rows => Reports.Where(r => r.Table == "vantorelle_games_update").Select(r => r.Row).ToList();

    private int OpenDownloading()
    {
        // The jump goes by hub index, not by level number. The assertion below stops the test
        // early if the hub did not arrive at level 5, since later expectations use the returned
        // level.
        JumpTo(Hub.getIndexByLevelNumber(5));
        int level = Hub.GetCurrentLevelNumber();
        Assert.Equal(5, level);
        Views.OpenView(Dialog);
        View.SetWindowActive(LOAD);
        View.OnClickLoadButton(null);
        return level;
    }

    [Fact]
    public void OpeningAndStartingAtOnceSendsTheOpeningAndStartRowsAndShowsTheProgress()
    {
        int level = OpenDownloading();
        string head = "level=" + level + "&scenes=1";
        // Opening reports action 1 and starting reports action 2, both with reason 0.
        Assert.Equal([head + "&action=1&reason=0&dataver=", head + "&action=2&reason=0&dataver="], Rows);
        Assert.Equal([level], Content.Started);
        Assert.True(View.m_pausesload!.ActiveSelf);
        Assert.False(View.m_load!.ActiveSelf);
        Assert.Equal(MenuTexts.Get(124) + "\n" + MenuTexts.Get(133), View.m_pausesloadLoadTipLabel!.Text);

        // Progress is a percentage: 33.333 becomes a fill of 0.33333 on the slider and is cut to
        // two decimals in the label.
        Content.Progress!(33.333f);
        Assert.Equal(0.33333f, View.m_pausesloadSliderTop!.FillAmount, 4);
        Assert.Equal("33.33%", View.m_pausesloadSliderLabel!.Text);
    }

    [Fact]
    public void CancelThenWaitKeepsTheDownloadAndFinishingDuringTheConfirmationClosesAndStartsTheLevel()
    {
        int level = OpenDownloading();
        UIEventListener.Get(View.m_pausesloadbutton!).OnClick!(View.m_pausesloadbutton!);
        Assert.Equal(PAUSESLOADCONFIRM, View.m_windowState);
        Assert.True(View.m_pausesCancelButton!.ActiveSelf);
        // Waiting leads back to PAUSESLOAD without a cancel call, and the progress sent next still
        // reaches the label.
        UIEventListener.Get(View.m_pausesWaitButton!).OnClick!(View.m_pausesWaitButton!);
        Assert.Equal(PAUSESLOAD, View.m_windowState);
        Assert.Empty(Content.Cancelled);
        Content.Progress!(50f);
        Assert.Equal("50.00%", View.m_pausesloadSliderLabel!.Text);

        // WAITLOAD keeps the buttons the group showed.
        View.SetWindowActive(WAITLOAD);
        Assert.True(View.m_pausesloadbutton!.ActiveSelf);
        Assert.False(View.m_pausesCancelButton!.ActiveSelf);

        // Brings the confirmation up again, so that the success arrives while the player is still
        // being asked.
        View.OnClickPausesloadbutton(null);
        // Held before the success closes the dialog, so that its final text can be read without
        // looking the view up again.
        UILabel label = View.m_pausesloadSliderLabel!;
        Content.Success!();
        Assert.Equal("100.00%", label.Text);
        Assert.False(Views.IsOpened(Dialog));
        Assert.True(HubData.GetIsPerfectForLevelNumber(level));
        Assert.EndsWith("&action=5&reason=0&dataver=", Rows[^1], StringComparison.Ordinal);

        // The event after closing changes nothing.
        EventSystem.Raise(LocalMessageType.CC_REFRESHDOWNLOADVIEW_STATE, RETRY);
        Assert.False(Views.IsOpened(Dialog));
    }

    [Fact]
    public void AFailedDownloadOffersTheRetryAndTheConfirmedCancelStopsIt()
    {
        int level = OpenDownloading();
        // A failure moves the dialog to RETRY and reports action 6 with reason 1, where the other
        // rows carry reason 0.
        Content.Failure!(new InvalidOperationException("offline"));
        Assert.Equal(RETRY, View.m_windowState);
        Assert.Equal([MenuTexts.Get(128), MenuTexts.Get(110), MenuTexts.Get(129), MenuTexts.Get(124)],
            new[] { View.m_retryButtonLabel!, View.m_retryCancelLabel!, View.m_retryTipLabel!, View.m_retryloadTipLabel! }.Select(l => l.Text));
        Assert.EndsWith("&action=6&reason=1&dataver=", Rows[^1], StringComparison.Ordinal);

        // Retrying starts the download a second time, so Started holds two entries.
        UIEventListener.Get(View.m_retryButton!).OnClick!(View.m_retryButton!);
        Assert.Equal(2, Content.Started.Count);
        // The pause button merely asks; the cancel button of the confirmation is what stops the
        // download, reports action 4 and closes the dialog.
        View.OnClickPausesloadbutton(null);
        UIEventListener.Get(View.m_pausesCancelButton!).OnClick!(View.m_pausesCancelButton!);
        Assert.Equal([level], Content.Cancelled);
        Assert.False(Views.IsOpened(Dialog));
        Assert.EndsWith("&action=4&reason=0&dataver=", Rows[^1], StringComparison.Ordinal);
    }
}
