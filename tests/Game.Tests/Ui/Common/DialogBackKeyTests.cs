/*
 * Checks that the back key closes stacked dialogs from the top down, one for each press, without
 * running their callbacks. The constructor brings the app to the menu state first, and NativeUtils
 * is reset before and after because it is shared.
 */
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tests.App.Menu;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Tests.Ui.Common;

public sealed class DialogBackKeyTests : MenuFixture
{
    public DialogBackKeyTests()
    {
        NativeUtils.Reset();
        App.ActiveState(StatesNames.Menu);
        Host.Step(3f); // the first loading, in one frame
    }

    public override void Dispose()
    {
        NativeUtils.Reset();
        base.Dispose();
    }

    [Fact]
    public void TheBackKeyClosesTheNoticeThenTheQuestionAndRunsNoCallback()
    {
        // While this flag is false a notice closes as it opens, and the first press would then
        // meet the question instead.
        LoginViewModule.mIsOpenLoginView = true;
        var calls = new List<string>();
        ViewTools.ShowYesOrNoDialog("Quit?", "Yes", "No", () => calls.Add("yes"), () => calls.Add("no"));
        ViewTools.ShowYesDialog("Saved.", "OK", () => calls.Add("ok"));

        PressBack();
        Assert.False(Views.IsOpened(ViewsName.DialogYesViewModule));
        Assert.True(Views.IsOpened(ViewsName.DialogViewModule));

        PressBack();
        Assert.False(Views.IsOpened(ViewsName.DialogViewModule));
        Assert.False(GameManager.isDialogShow);
        Assert.Empty(calls);
    }
}
