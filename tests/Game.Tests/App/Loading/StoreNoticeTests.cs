/*
 * Checks the notice shown when the store file is already held by another copy of the game. The
 * constructor opens the same file twice, makes the second, refused store the current one, and only
 * then lets the test open the menu. The test reads the dialog's labels, closes it and enters the
 * menu again to see that it stays shut.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.App;
using Vantorelle.Game.App.Loading;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data;
using Vantorelle.Game.Ui.Result;
using Vantorelle.Game.Tests.Ui.Menu;
using Xunit;

namespace Vantorelle.Game.Tests.App.Loading;

/// <summary>A start whose store another copy of the game holds: the first screen says that this start's progress is not saved, once.</summary>
public sealed class StoreNoticeTests : HubFixture
{
    private const string Dialog = ViewsName.DialogYesViewModule;
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "vt-store-notice-" + Guid.NewGuid().ToString("N"));
    private readonly SqlitePrefsStore _otherCopy;
    private readonly SqlitePrefsStore _store;

    public StoreNoticeTests()
        : base(open: false)
    {
        Directory.CreateDirectory(_folder);
        string file = Path.Combine(_folder, Prefs.FileName);
        // This open must come first: it holds the file exclusively, so the second open below finds
        // it in use and records that in NotKept.
        _otherCopy = SqlitePrefsStore.Open(file, exclusive: true);
        using (Log.Capture())
        {
            _store = SqlitePrefsStore.Open(file, exclusive: true);
        }
        Prefs.Current = _store;
        GameLaunger.m_Is_New_User = false;
        RecommendLevelDataModule.canEnter = false;
    }

    public override void Dispose()
    {
        // The static store is replaced before the two are disposed, so the base teardown does not
        // meet a closed one. The folder goes last, once both have let go of the file.
        Prefs.Current = new MemoryPrefsStore();
        _store.Dispose();
        _otherCopy.Dispose();
        base.Dispose();
        Directory.Delete(_folder, true);
    }

    [Fact]
    public void The_first_screen_says_why_progress_is_not_saved_and_only_once_a_start()
    {
        Assert.Equal(PrefsNotKept.InUseElsewhere, _store.NotKept);

        OpenMenu();

        Assert.True(Views.IsOpened(Dialog), "no notice on the first screen");
        Assert.Equal(Texts(StoreNotice.InUseElsewhereText), Named("getfreeleabel").GetComponent<UILabel>()!.Text);
        Assert.Equal("Another copy of the game is already open. Progress made in this one will not be saved.", Texts(StoreNotice.InUseElsewhereText));
        Assert.Equal(Texts(StoreNotice.OkText), Named("yesLabel").GetComponent<UILabel>()!.Text);

        // The player answered; the menu's entry again says nothing more this start.
        Views.CloseView(Dialog);
        // This is the same process, so the notice has already been given; the five frames leave
        // time for a wrong second one to open.
        Menu!.M_loadingcontroller.EnterMenu();
        Host.StepFrames(5);
        Assert.False(Views.IsOpened(Dialog));
    }

    private static string Texts(int id) => Vantorelle.Game.Ui.Menu.MenuTexts.Get(id);

    /// <summary>
    /// Call this only while the dialog is open, as its game object is taken to be non-null.
    /// </summary>
    private static GameObject Named(string name) => ViewTools.CollectAllGameObjects(Views.GetViewGameObject(Dialog)!)[name];
}
