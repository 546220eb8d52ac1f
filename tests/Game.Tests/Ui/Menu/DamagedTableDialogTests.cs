/*
 * Starts the menu as a returning player with one packaged table damaged, and checks that the error
 * dialog opens above the day's card and that the fault is logged and shown once. The table loader
 * is swapped before OpenMenu, since the damage has to be met during the first menu load.
 * LocalModelManager and DamagedContent keep static state, so both are reset when the test ends.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.App;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Ui.Result;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Data;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Ui.Menu;
using Xunit;

namespace Vantorelle.Game.Tests.Ui.Menu;

/// <summary>A packaged table that does not read whole, met by a returning player's first menu load: the error dialog on top of the day's popups, once a start.</summary>
public sealed class DamagedTableDialogTests : HubFixture
{
    private const string Card = ViewsName.LocalPloverViewModule;
    private const string Dialog = ViewsName.DialogYesViewModule;

    /// <summary>
    /// The fixture is told not to open the menu, because the clock, the player flags and the
    /// damaged loader must be in place before it loads.
    /// </summary>
    public DamagedTableDialogTests()
        : base(open: false)
    {
        Host.Clock.SetLocal(new DateTime(2026, 9, 14, 9, 30, 0));
        GameLaunger.m_Is_New_User = false;
        RecommendLevelDataModule.canEnter = false;
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SHOW_LOCAL_PLOVER, "0");
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SHOW_LOCAL_PLOVER_TIME, string.Empty);
        DamagedContent.Reset();
    }

    public override void Dispose()
    {
        DamagedContent.Reset();
        LocalModelManager.Reset();
        base.Dispose();
    }

    [Theory]
    [InlineData("Prop_prop", "half")]
    [InlineData("Levels_LevelAttribute", "half")]
    [InlineData("Levels_levelTable", "empty")]
    [InlineData("Error_errorTable", "garbage")]
    public void The_dialog_opens_over_the_new_level_card_and_only_once_a_start(string table, string damage)
    {
        // Kept so that the replacement can pass on requests for all other resources, and to get
        // the whole bytes that are cut in half below.
        Func<string, byte[]?> packaged = LocalModelManager.Loader;
        string resource = LocalModel<Vantorelle.Game.Data.Bean.Prop_prop, int>.GetDbFileName(table);
        byte[] whole = packaged(resource)!;
        byte[] damaged = damage switch
        {
            "half" => whole[..(whole.Length / 2)],
            "empty" => Array.Empty<byte>(),
            _ => Garbage(),
        };
        // The reset comes before the swap and the menu opens after it, so the tables are read
        // through the replaced loader, with damage in exactly one resource.
        LocalModelManager.Reset();
        LocalModelManager.Loader = path => path == resource ? damaged : packaged(path);
        using LogCapture log = Log.Capture();

        OpenMenu();

        // Single, not merely present: one damaged table must give one line, and the line must name
        // the resource.
        string line = Assert.Single(log.Errors, l => l.StartsWith("CONT:", StringComparison.Ordinal));
        Assert.StartsWith("CONT: ERROR: a packaged file cannot be read (" + resource + ": ", line);
        Assert.True(Views.IsOpened(Card), "the returning player's card did not open");
        Assert.True(Views.IsOpened(Dialog), "the damaged-content dialog did not open");
        Assert.Equal("Some of the game's files are damaged (error 1002). Reinstalling the game mends them.", Named(Dialog, "getfreeleabel").GetComponent<UILabel>()!.Text);
        // Both views are open at once, so the highest panel depth of each decides which one the
        // player sees on top.
        Assert.True(Depth(Dialog) > Depth(Card), "the dialog is under the new level's card");

        // The player answered; back from a run the menu loads again, and says nothing more.
        Views.CloseView(Dialog);
        Menu!.M_loadingcontroller.OnMainMenuLoaded();
        Host.StepFrames(5);
        Assert.False(Views.IsOpened(Dialog));
        // The capture spans both loads, so one line in total shows that the second load did not
        // log the fault again.
        Assert.Single(log.Errors, l => l.StartsWith("CONT:", StringComparison.Ordinal));
    }

    private static GameObject Named(string view, string name) => ViewTools.CollectAllGameObjects(Views.GetViewGameObject(view)!)[name];

    /// <summary>
    /// A view may hold several panels; the greatest depth counts. Max throws if there is none.
    /// </summary>
    private static int Depth(string view) => Views.GetViewGameObject(view)!.GetComponentsInChildren<UIPanel>().Max(p => p.Depth);

    /// <summary>Bytes that are no table: a count below zero reads as no rows at all.</summary>
    private static byte[] Garbage()
    {
        var bytes = new byte[512];
        // The seed is fixed, so each run gets the same bytes and a failure can be repeated.
        new Random(7).NextBytes(bytes);
        bytes[0] = 0xF3;
        return bytes;
    }
}
