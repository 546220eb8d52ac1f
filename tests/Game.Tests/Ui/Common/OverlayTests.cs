/*
 * Checks the views laid over the game: the toast, the spinner, the prompt, the tutorial and the
 * full-screen tips. The tests open a view, move time on through Host, and check when it closes,
 * what it shows and what it releases. Closed gathers the names of closed views, so its length
 * exposes a view that closes twice. Several tests step Host after a close before they ask whether
 * the old root is still alive. State that a view reads while opening, such as the save data or the
 * way the level page was entered, is set up first.
 */
using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tests.App;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Tests.Ui.Common;

public sealed class OverlayTests : CommonFixture
{
    private static string LabelText(string view, string name) => Named(view, name).GetComponent<UILabel>()!.Text;

    [Fact]
    public void ASecondToastReusesTheFirstAndTheEarlierWaitEndsIt()
    {
        ViewTools.ShowToast("Saved", 1f);
        GameObject root = Views.GetViewGameObject(ViewsName.ToastViewModule)!;
        Host.StepFor(0.5f);
        // Asked for at 0.5 s with a length of 3 s, yet the toast still ends with the wait begun at
        // 0 s; only the text is replaced.
        ViewTools.ShowToast("Synced", 3f);

        Assert.Same(root, Views.GetViewGameObject(ViewsName.ToastViewModule));
        Assert.Equal("Synced", LabelText(ViewsName.ToastViewModule, "label_content"));
        // Read with no step since the second call, so reusing the toast must leave the background
        // opaque and not start a new fade from transparent.
        Assert.Equal(1f, Named(ViewsName.ToastViewModule, "sprite_label_bg").GetComponent<UISprite>()!.Alpha, 0.01f);

        // The first wait ends at 1 s and the fade-out (a quarter second) closes the toast.
        Host.StepFor(0.6f);
        // The clock stands at 0.5 + 0.6 = 1.1 s, inside the fade that runs from 1 s to 1.25 s. The
        // next 0.3 s reaches 1.4 s, past its end.
        Assert.True(Views.IsOpened(ViewsName.ToastViewModule));
        Host.StepFor(0.3f);
        Assert.False(Views.IsOpened(ViewsName.ToastViewModule));
        Assert.Equal([ViewsName.ToastViewModule], Closed);
        Assert.False(EngineObject.IsAlive(root));
        // Closing also drops the template from the resource cache, not just the built copy.
        Assert.False(ResourcesManager.Contains(CommonTemplates.ToastPath));

        // The second wait was stopped with the close; the next toast is a new one.
        Host.StepFor(3f);
        // The second wait would have ended at 0.5 + 3 = 3.5 s. The clock is now at 4.4 s, so a
        // wait that outlived the close would have had time to add another entry.
        Assert.Single(Closed);
        ViewTools.ShowToast("Again", 1f);
        GameObject next = Views.GetViewGameObject(ViewsName.ToastViewModule)!;
        Assert.NotSame(root, next);
        // One second of waiting and a quarter second of fading end at 1.25 s, so 1.4 s is enough
        // for the new toast to close by itself.
        Host.StepFor(1.4f);
        Assert.False(Views.IsOpened(ViewsName.ToastViewModule));
        Assert.Equal(2, Closed.Count);
    }

    [Fact]
    public void AToastAskedForInTheFrameTheLastOneClosedGetsANewRoot()
    {
        ViewTools.ShowToast("Saved", 1f);
        GameObject first = Views.GetViewGameObject(ViewsName.ToastViewModule)!;
        // No step runs between this close and the next toast, so the new toast is asked for while
        // the old root is still on its way out.
        Views.CloseView(ViewsName.ToastViewModule);
        ViewTools.ShowToast("Again", 1f);
        // The step lets the removal of the first root finish; the second root and its text must
        // survive it.
        Host.Step();

        GameObject second = Views.GetViewGameObject(ViewsName.ToastViewModule)!;
        Assert.False(EngineObject.IsAlive(first));
        Assert.True(EngineObject.IsAlive(second));
        Assert.Equal("Again", LabelText(ViewsName.ToastViewModule, "label_content"));
    }

    [Fact]
    public void TheSpinnerClosesTwentySecondsAfterTheOpeningThatWasNotClosed()
    {
        Views.OpenView(ViewsName.ProcessViewModule);
        Host.StepFor(5f);
        Views.OpenView(ViewsName.ProcessViewModule); // a second opening keeps the first self-close
        // 5 + 15.1 = 20.1 s after the first opening, just past the limit. Had the second opening
        // restarted the count, the spinner would stay until 25 s.
        Host.StepFor(15.1f);
        Assert.False(Views.IsOpened(ViewsName.ProcessViewModule));

        Views.OpenView(ViewsName.ProcessViewModule);
        Host.StepFor(10f);
        Views.CloseView(ViewsName.ProcessViewModule);
        Views.OpenView(ViewsName.ProcessViewModule); // closing cancelled the old self-close
        // Held in a variable so that the same component can be checked again after the view has
        // closed.
        TweenRotation spin = Named(ViewsName.ProcessViewModule, "rotate").GetComponent<TweenRotation>()!;
        Assert.True(spin.Enabled);
        // The cancelled self-close would have fired 10 s after this reopening. Still open at 19.8
        // s and closed at 20.1 s shows that the count began with the reopening.
        Host.StepFor(19.8f);
        Assert.True(Views.IsOpened(ViewsName.ProcessViewModule));
        Host.StepFor(0.3f);
        Assert.False(Views.IsOpened(ViewsName.ProcessViewModule));
        Assert.False(spin.Enabled);
    }

    [Fact]
    public void ThePromptTakesTurnsBetweenItsTwoPairsOfLines()
    {
        string first = Texts.GetInfoByID(285) + "\n" + Texts.GetInfoByID(286);
        string second = Texts.GetInfoByID(293) + "\n" + Texts.GetInfoByID(294);
        var shown = new List<string>();
        // The turn is kept across closing and moves on with each opening, so four openings give
        // first, second, first, second. One more opening before this loop would swap the expected
        // order.
        for (int i = 0; i < 4; i++)
        {
            Views.OpenView(ViewsName.PromptViewModule);
            shown.Add(LabelText(ViewsName.PromptViewModule, "label_tips"));
            Views.CloseView(ViewsName.PromptViewModule);
        }

        Assert.Equal([first, second, first, second], shown);
        // Ties the text numbers to real wording; the comparison above would also hold if both
        // sides looked up the wrong lines.
        Assert.Equal("Hold and drag to steer\nTap to start", first);
    }

    /// <summary>
    /// Either kind of save data is enough for a rebuild: the first two rows each set one of them
    /// and expect one rebuild and no end request. With neither, no rebuild is counted and the end
    /// of the game is requested instead.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    public void TutorialOkRebuildsAtTheSavePointWhenThereIsOneElseRestartsTheWorld(bool checkpoint, bool inPlace, bool rebuilds)
    {
        GameManager.m_archivingController = new ArchivingController(1)
        {
            m_currentArchivingData = checkpoint ? new ArchivingData() : null,
            m_archivingInSituData = inPlace ? new ArchivingInSituData() : null,
        };
        Views.OpenView(ViewsName.TutorialViewModule);
        // The OK button starts hidden and is shown by the event below, which has to be sent before
        // the tap.
        Assert.False(Named(ViewsName.TutorialViewModule, "btn_yes").ActiveSelf);
        Singleton<EventSystem>.GetSingleton().DispatchEvent(new EventObject(LocalMessageType.CC_TUORIAL_BUTTON_SHOW, null));

        TapOn(ViewsName.TutorialViewModule, "btn_yes");

        Assert.Equal((rebuilds ? 1 : 0, !rebuilds), (GameManager.ArchivingRebuilds, GameManager.EndGameRequested));
        Assert.False(Views.IsOpened(ViewsName.TutorialViewModule));
    }

    [Fact]
    public void TheTutorialClosesTheHudAndShowsThePictureOfTheDeviceKind()
    {
        var source = new Vantorelle.Game.Tests.Content.CountingSource();
        // Installed before any view opens, so that it sees the picture being asked for when the
        // tutorial first opens.
        ResourcesManager.Source = source;
        // The forced answer selects the tablet picture, whose path is checked below.
        DeviceQualityChecker.ForcePadAnswer(true);
        // Without a controller there is no save point, so OK at the end of this test must request
        // the end of the game.
        GameManager.m_archivingController = null;
        Views.OpenView(ViewsName.MainViewModule);

        Views.OpenView(ViewsName.TutorialViewModule);

        Assert.False(Views.IsOpened(ViewsName.MainViewModule));
        // The module reference is kept because its picture path is read again after the view has
        // closed.
        TutorialViewModule tutorial = View<TutorialViewModule>(ViewsName.TutorialViewModule);
        Assert.Equal("Pack/Texture/UI/TUTORIAL_IPAD", tutorial.TutorialFilepath);
        Assert.Equal(Texts.GetInfoByID(27), LabelText(ViewsName.TutorialViewModule, "Label_prompt"));
        Assert.Equal(Texts.GetInfoByID(282), LabelText(ViewsName.TutorialViewModule, "Label_info"));
        Assert.Equal(Texts.GetInfoByID(58), LabelText(ViewsName.TutorialViewModule, "label_yes"));
        // No picture is packaged yet: the widget stays empty and the drawn sketch fills the well instead.
        Assert.Null(Named(ViewsName.TutorialViewModule, "TutorTexture").GetComponent<UITexture>()!.MainTexture);
        Assert.True(Named(ViewsName.TutorialViewModule, "TutorSketch").ActiveSelf);

        // Closing drops the picture's cache entry and frees what nothing uses; OK stays shown once shown.
        Singleton<EventSystem>.GetSingleton().DispatchEvent(new EventObject(LocalMessageType.CC_TUORIAL_BUTTON_SHOW, null));
        Views.CloseView(ViewsName.TutorialViewModule);
        Assert.False(ResourcesManager.Contains(tutorial.TutorialFilepath));
        Assert.Equal(1, source.Unused);
        Views.OpenView(ViewsName.TutorialViewModule);
        Assert.True(Named(ViewsName.TutorialViewModule, "btn_yes").ActiveSelf);
        Assert.Single(source.Asked); // the picture is loaded on the first opening only
        TapOn(ViewsName.TutorialViewModule, "btn_yes");
        Assert.True(GameManager.EndGameRequested);
    }

    /// <summary>
    /// Only the height depends on how the page was entered; x stays at -80. Measured from the
    /// ListIn height of -80, LevelSetIn sits 54 lower at -134 and DefaultIn 108 lower at -188.
    /// </summary>
    [Theory]
    [InlineData(Vantorelle.Game.Ui.Menu.LoginViewModule.SelectType.ListIn, -80f, -80f)]
    [InlineData(Vantorelle.Game.Ui.Menu.LoginViewModule.SelectType.DefaultIn, -80f, -188f)]
    [InlineData(Vantorelle.Game.Ui.Menu.LoginViewModule.SelectType.LevelSetIn, -80f, -134f)]
    public void TheTipsPlaceTheIconByHowTheLevelPageWasEntered(Vantorelle.Game.Ui.Menu.LoginViewModule.SelectType entered, float x, float y)
    {
        // Set before the tips open, since the icon's position is checked right after opening with
        // no step between.
        View<Vantorelle.Game.Ui.Menu.LoginViewModule>(ViewsName.LoginViewModule).m_selectType = entered;

        Views.OpenView(ViewsName.DialogAllScreenTipsViewModule);

        Assert.Equal(new Vector3(x, y, 0f), Named(ViewsName.DialogAllScreenTipsViewModule, "Leaderboard").Transform.LocalPosition);
        Assert.Equal(Texts.GetInfoByID(233), LabelText(ViewsName.DialogAllScreenTipsViewModule, "Label_Tips"));
        Assert.Equal(Texts.GetInfoByID(30), LabelText(ViewsName.DialogAllScreenTipsViewModule, "Label_ok"));
    }

    [Fact]
    public void TheTipsCloseByTheirButtonAndTheNextOpeningBuildsThemAnew()
    {
        Views.OpenView(ViewsName.DialogAllScreenTipsViewModule);
        GameObject root = Views.GetViewGameObject(ViewsName.DialogAllScreenTipsViewModule)!;

        TapOn(ViewsName.DialogAllScreenTipsViewModule, "Button_OK");
        // The root is checked for removal only after this step; the close itself is already done
        // by the tap.
        Host.Step();

        Assert.Equal([ViewsName.DialogAllScreenTipsViewModule], Closed);
        Assert.False(EngineObject.IsAlive(root));
        Assert.False(ResourcesManager.Contains(CommonTemplates.TipsPath));
        Views.OpenView(ViewsName.DialogAllScreenTipsViewModule);
        // Two taps over two openings must add up to two closes. A callback carried over from the
        // first copy would make the second tap close more than once.
        TapOn(ViewsName.DialogAllScreenTipsViewModule, "Button_OK");
        Assert.Equal(2, Closed.Count); // one close per tap: the copies do not share the button's callbacks
    }

    [Fact]
    public void TheTipsTakeANewLanguageOnlyWhileTheShopIsOpen()
    {
        Views.OpenView(ViewsName.DialogAllScreenTipsViewModule);
        UILabel tips = Named(ViewsName.DialogAllScreenTipsViewModule, "Label_Tips").GetComponent<UILabel>()!;
        string english = tips.Text;

        // With the shop closed the event must leave the label alone. The same event is sent again
        // below with the shop open, so the shop is the only difference between the two outcomes.
        Singleton<EventSystem>.GetSingleton().DispatchEvent(new EventObject(LocalMessageType.CC_REFRESH_LANGUAGE, Vantorelle.Game.Data.Localization.LanguageType.German));
        Assert.Equal(english, tips.Text);

        Views.OpenView(ViewsName.ShoppingViewModule);
        Singleton<EventSystem>.GetSingleton().DispatchEvent(new EventObject(LocalMessageType.CC_REFRESH_LANGUAGE, Vantorelle.Game.Data.Localization.LanguageType.German));
        // The language is named in the lookup, so the expected text does not depend on which
        // language is current.
        Assert.Equal(Texts.GetInfoByID(Vantorelle.Game.Data.Localization.LanguageType.German, 233), tips.Text);
        // Guards the check above: if both languages had the same wording, an unchanged label would
        // pass it.
        Assert.NotEqual(english, tips.Text);
    }
}
