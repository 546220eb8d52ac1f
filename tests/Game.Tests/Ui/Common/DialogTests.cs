/*
 * Checks the two shared dialogs, the yes-or-no question and the one-button notice, through the
 * calls in ViewTools that open them. Taps go through the real widgets by way of TapOn, and the
 * results are read from the view manager, the recorded Calls and the Closed list of close events.
 * Both dialogs are reused from one opening to the next, so several tests look for text, sprites or
 * layout left over from an earlier question. The static LoginViewModule.mIsOpenLoginView decides
 * whether a notice may stay open.
 */
using System.Numerics;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Tests.Ui.Common;

public sealed class DialogTests : CommonFixture
{
    /// <summary>
    /// Set for all tests here because a notice closes itself while the flag is false. The tests of
    /// that rule clear it again themselves.
    /// </summary>
    public DialogTests() => LoginViewModule.mIsOpenLoginView = true;

    private List<string> Calls { get; } = new();

    private void AskYesOrNo(string message = "Quit?", bool showClose = false, bool isBig = false, string tag = "") =>
        ViewTools.ShowYesOrNoDialog(message, "Yes", "No", () => Record("yes" + tag, ViewsName.DialogViewModule), () => Record("no" + tag, ViewsName.DialogViewModule), showClose, isBig);

    /// <summary>
    /// The entry is worded from the state at the moment of the call. A callback that runs before
    /// the closing gives "yes while open"; one that runs later would carry "after closing" or
    /// "after the close event" and fail the comparison.
    /// </summary>
    private void Record(string what, string view) =>
        Calls.Add(what + (Views.IsOpened(view) ? " while open" : " after closing") + (Closed.Count == 0 ? "" : " after the close event"));

    [Theory]
    [InlineData(ViewsName.DialogViewModule, "yesButton", "yes")]
    [InlineData(ViewsName.DialogViewModule, "noButton", "no")]
    [InlineData(ViewsName.DialogYesViewModule, "yesButton", "yes")]
    public void AButtonRunsItsCallbackThenClosesTheDialogThenRaisesTheCloseEvent(string view, string button, string callback)
    {
        if (view == ViewsName.DialogViewModule)
        {
            AskYesOrNo();
        }
        else
        {
            ViewTools.ShowYesDialog("Saved.", "OK", () => Record("yes", view));
        }

        TapOn(view, button);

        // One comparison checks three things: the right callback ran, it ran once, and it ran
        // before the view closed and the event was raised.
        Assert.Equal([callback + " while open"], Calls);
        Assert.False(Views.IsOpened(view));
        Assert.Equal([view], Closed);
    }

    [Fact]
    public void WithoutCallbacksTheButtonsOnlyCloseAndTheCloseButtonRunsNone()
    {
        ViewTools.ShowYesOrNoDialog("Quit?", "Yes", "No", null, null);
        TapOn(ViewsName.DialogViewModule, "yesButton");
        Assert.Equal([ViewsName.DialogViewModule], Closed);

        ViewTools.ShowYesDialog("Saved.", "OK", null);
        TapOn(ViewsName.DialogYesViewModule, "yesButton");
        Assert.Equal([ViewsName.DialogViewModule, ViewsName.DialogYesViewModule], Closed);

        // Here both callbacks are set, so the empty Calls at the end shows that the close button
        // passes over them.
        AskYesOrNo(showClose: true);
        TapOn(ViewsName.DialogViewModule, "All_close");
        Assert.False(Views.IsOpened(ViewsName.DialogViewModule));
        Assert.Empty(Calls);
    }

    [Fact]
    public void TapsOutsideTheButtonsReachNothingBelowTheDialog()
    {
        var below = new List<string>();
        GameObjectBelow(() => below.Add("pressed"));
        AskYesOrNo();

        // The frame makes the new colliders live. Without it the taps could miss the dialog and
        // the test would prove nothing.
        Host.Step();
        // The two points lie above the buttons, which sit at y -80: one far up the screen, the
        // other near the middle of the dialog.
        Tap(new Vector2(0f, 400f));
        Tap(new Vector2(0f, 20f));

        Assert.Empty(below);
        Assert.True(Views.IsOpened(ViewsName.DialogViewModule));
    }

    [Fact]
    public void ACallbackThatAsksAgainFindsTheDialogClosedWhenItReturns()
    {
        ViewTools.ShowYesOrNoDialog("First?", "Yes", "No", () => AskYesOrNo("Second?"), null);

        TapOn(ViewsName.DialogViewModule, "yesButton");

        // The dialog closes after the callback returns, so it also closes the second question that
        // was just opened. Its text is set, but the view is not open. A follow-up question has to
        // be asked after the closing.
        Assert.False(Views.IsOpened(ViewsName.DialogViewModule));
        Assert.Equal("Second?", Named(ViewsName.DialogViewModule, "getfreeleabel").GetComponent<UILabel>()!.Text);
    }

    [Fact]
    public void ASecondQuestionReplacesTheFirstOneWhole()
    {
        // The two old questions leave different traces, plain buttons from the first and the big
        // layout from the second, and both show a close button. The new one has to undo them all.
        ViewTools.ShowYesOrNoDialogNoBtnBg("Old", "A", "B", () => Calls.Add("old yes"), () => Calls.Add("old no"), showCloseButton: true);
        ViewTools.ShowYesOrNoDialog("Old", "A", "B", () => Calls.Add("old yes"), () => Calls.Add("old no"), showCloseButton: true, isBig: true);
        AskYesOrNo("New");

        Assert.False(Named(ViewsName.DialogViewModule, "All_close").ActiveSelf);
        Assert.Equal("New", Named(ViewsName.DialogViewModule, "getfreeleabel").GetComponent<UILabel>()!.Text);
        Assert.Equal(("Yes", "No"), (Caption("yesLabel"), Caption("noLabel")));
        // The button is fetched once and read again further down, which works because later
        // questions restyle this same object.
        UIButton yes = Named(ViewsName.DialogViewModule, "yesButton").GetComponent<UIButton>()!;
        Assert.Equal(("btn_yellow", "btn_yellow_press"), (yes.NormalSprite, yes.PressedSprite));
        Assert.Equal(DialogViewModule.YesNormal, yes.Transform.LocalPosition);
        TapOn(ViewsName.DialogViewModule, "noButton");
        Assert.Equal(["no while open"], Calls);

        // Without the layout call the big layout of the last question stays.
        AskYesOrNo(isBig: true);
        ViewTools.ShowYesOrNoDialogNoBtnBg("Plain", "A", "B", null, null);
        Assert.Equal(("btn_white", "btn_white_press"), (yes.NormalSprite, yes.PressedSprite));
        Assert.Equal(DialogViewModule.YesBig, yes.Transform.LocalPosition);
        Assert.Equal(DialogViewModule.BgBig, Named(ViewsName.DialogViewModule, "bg").GetComponent<UISprite>()!.Height);
    }

    [Fact]
    public void WhileTheQuestionIsOpenAPressStartsNoRunAndTheNextOneAfterItDoes()
    {
        Assert.False(GameManager.isDialogShow);

        AskYesOrNo();
        Assert.True(GameManager.isDialogShow);
        // The press is ignored because isDialogShow is true, so the run does not start behind the
        // question.
        GameManager.OnPress();
        Assert.False(GameManager.GameStarted);

        TapOn(ViewsName.DialogViewModule, "noButton");
        Assert.False(GameManager.isDialogShow);
        Tap(new Vector2(-5000f, -5000f)); // the next press lands on the play area, off every widget
        GameManager.OnPress();
        Assert.True(GameManager.GameStarted);

        ViewTools.ShowYesDialog("Saved.", "OK", null);
        Assert.False(GameManager.isDialogShow); // the notice does not hold the run
    }

    [Fact]
    public void BeforeTheHubHasBeenShownTheNoticeClosesAsItOpensAndNeverCallsBack()
    {
        LoginViewModule.mIsOpenLoginView = false;

        ViewTools.ShowYesDialog("Too early", "OK", () => Calls.Add("early"));
        // Some frames pass to show that neither the view nor the callback comes back later.
        Host.StepFrames(3);
        Assert.False(Views.IsOpened(ViewsName.DialogYesViewModule));
        // A closed view keeps its object, which is parked far off to the right, so its existence
        // says nothing about whether it is open.
        Assert.Equal(100000f, Views.GetViewGameObject(ViewsName.DialogYesViewModule)!.Transform.LocalPosition.X);

        // Opening this view is what sets the flag, and from then on notices stay open.
        Views.OpenView(ViewsName.LoginViewModule);
        Assert.True(LoginViewModule.mIsOpenLoginView);
        ViewTools.ShowYesDialog("Now", "OK", () => Record("now", ViewsName.DialogYesViewModule));
        // A longer wait than before, to show that the second notice does not close itself after a
        // delay.
        Host.StepFrames(30);
        Assert.True(Views.IsOpened(ViewsName.DialogYesViewModule));
        Assert.Equal([ViewsName.DialogYesViewModule], Closed); // the early one closed itself
        // Record adds a suffix when Closed has entries, so the event of the early notice must go
        // or the expected "now while open" would not match.
        Closed.Clear();
        TapOn(ViewsName.DialogYesViewModule, "yesButton");
        Assert.Equal(["now while open"], Calls);
    }

    [Fact]
    public void TheDesktopsStandInForANativeErrorWindowShowsDuringTheLoadingToo()
    {
        LoginViewModule.mIsOpenLoginView = false;
        var sent = new List<string>();
        NativeUtils.Reset();
        NativeUtils.Instance.Sent += (name, _) => sent.Add(name);

        NativeUtils.Instance.Call("showDialog", "Storage", "Allow the game to store its levels.", "OK", "1001");
        Host.StepFrames(3);

        Assert.True(Views.IsOpened(ViewsName.DialogYesViewModule));
        // The title and the text are joined by a line break into the one message label.
        Assert.Equal("Storage\nAllow the game to store its levels.", Named(ViewsName.DialogYesViewModule, "getfreeleabel").GetComponent<UILabel>()!.Text);
        TapOn(ViewsName.DialogYesViewModule, "yesButton");
        Assert.False(Views.IsOpened(ViewsName.DialogYesViewModule));

        // Only that opening skips the rule.
        ViewTools.ShowYesDialog("Too early", "OK", null);
        Assert.False(Views.IsOpened(ViewsName.DialogYesViewModule));
        NativeUtils.Reset();
    }

    /// <summary>
    /// The columns are the view, the big style, the places of the yes and no buttons, the heights
    /// of message and background, and the pivot of the message. The notice has no second button,
    /// hence null.
    /// </summary>
    public static TheoryData<string, bool, Vector3, Vector3?, int, int, UIWidgetPivot> Layouts => new()
    {
        { ViewsName.DialogViewModule, false, new(160f, -80f, 0f), new(-160f, -80f, 0f), 130, 300, UIWidgetPivot.Center },
        { ViewsName.DialogViewModule, true, new(160f, -220f, 0f), new(-160f, -220f, 0f), 430, 600, UIWidgetPivot.Center },
        { ViewsName.DialogYesViewModule, false, new(0f, -67f, 0f), null, 145, 290, UIWidgetPivot.Center },
        { ViewsName.DialogYesViewModule, true, new(0f, -280f, 0f), null, 500, 750, UIWidgetPivot.TopLeft },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void TheLayoutsPlaceButtonsAndSizeMessageAndBackground(string view, bool isBig, Vector3 yes, Vector3? no, int messageHeight, int bgHeight, UIWidgetPivot pivot)
    {
        Action<bool> changeStyle = Layout(view);
        // Starting from the opposite style makes the next call a real change; otherwise a layout
        // that was already right could hide a call that does nothing.
        changeStyle(!isBig);
        changeStyle(isBig);
        changeStyle(isBig); // twice moves nothing further

        Assert.Equal(yes, Named(view, "yesButton").Transform.LocalPosition);
        if (no is Vector3 noAt)
        {
            Assert.Equal(noAt, Named(view, "noButton").Transform.LocalPosition);
        }
        UILabel message = Named(view, "getfreeleabel").GetComponent<UILabel>()!;
        Assert.Equal((messageHeight, pivot), (message.Height, message.Pivot));
        Assert.Equal(bgHeight, Named(view, "bg").GetComponent<UISprite>()!.Height);
        // The fill follows the height of the background, smaller by a fixed inset, so the two must
        // be resized together.
        Assert.Equal(bgHeight - CommonLook.FillInset, Named(view, "bgFill").GetComponent<UISprite>()!.Height);
        if (view == ViewsName.DialogViewModule)
        {
            Assert.Equal(CommonRoots.MessagePosition, message.Transform.LocalPosition);
        }
        else if (!isBig)
        {
            Assert.Equal(new Vector3(0f, 57f, 0f), message.Transform.LocalPosition);
        }
        else
        {
            // The box of the label stays where the centred one was; its text grows down from the top-left corner.
            Vector4 box = message.LocalRect;
            Vector3 at = message.Transform.LocalPosition;
            // The top edge is the label's y plus the rectangle's y and height. It equals that of a
            // box 500 high centred at the small layout's 57: 57 + 250 = 307. Changing the pivot
            // without moving the label would shift it.
            Assert.Equal((-270f, 307f), (at.X + box.X, at.Y + box.Y + box.W));
        }
    }

    private string Caption(string name) => Named(ViewsName.DialogViewModule, name).GetComponent<UILabel>()!.Text;

    /// <summary>
    /// The view is opened first so that its widgets exist when the returned method restyles them.
    /// </summary>
    private Action<bool> Layout(string view)
    {
        Views.OpenView(view);
        return view == ViewsName.DialogViewModule ? View<DialogViewModule>(view).ChangeStyle : View<DialogYesViewModule>(view).ChangeStyle;
    }

    /// <summary>
    /// Builds a widget of 720 by 1280 that takes clicks in a panel of its own, to stand behind the
    /// dialog and report any tap that gets through.
    /// </summary>
    private void GameObjectBelow(Action pressed)
    {
        var below = new Vantorelle.Engine.Scene.GameObject("below");
        below.Transform.SetParent(RootObject.Transform, false);
        UIPanel panel = below.AddComponent<UIPanel>();
        panel.Depth = 1;
        UIWidget widget = below.AddComponent<UIWidget>();
        widget.SetDimensions(720, 1280);
        below.AddComponent<UIBoxCollider>();
        UIEventListener.Get(below).OnClick = _ => pressed();
    }
}
