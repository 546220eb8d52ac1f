/*
 * Checks the welfare popup that goes with the result screens, together with the data module behind
 * it. One group of tests builds the data module directly and moves the host clock or a remote
 * value to probe the daily limit on openings. The other opens the real view, steps the host
 * through the five-second bar and taps the button. The number of balls to grant lives in a static
 * field that both the popup and the image ad's report use, so the moment of that report matters.
 * Ad requests are read from the list the base fixture fills.
 */
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Ui.Result;

namespace Vantorelle.Game.Tests.Ui.Result;

public sealed class WelfarePopupTests : ResultScreenFixture
{
    private const string Welfare = ViewsName.ResultWelfareViewModule;
    private static readonly DateTime Noon = new(2026, 3, 14, 12, 0, 0);

    private static ResultWelfareDataModule Module => Singleton<DataModuleManager>.GetSingleton().GetDataModule<ResultWelfareDataModule>(DataNames.ResultWelfareDataModule)!;

    private static bool Shown(string name) => Named(Welfare, name).ActiveInHierarchy;

    /// <summary>
    /// Counts over the whole life of the test object, not since the last step, so an unchanged 1
    /// later in a test proves that no second request was made.
    /// </summary>
    private int ImageAdsAsked => ShownScenes.Count(s => s == ADUtils.SCENE_RESULT_WELFARE_IMAGE);

    [Fact]
    public void TwoOpeningsADayAndANewDayCountsAgainOnlyFromTheNextStart()
    {
        Host.Clock.SetLocal(Noon);
        // The limit is asked through this instance while openings are counted through a static
        // method, so the instance must see the count move: true at 0 and 1 openings, false at 2.
        var module = new ResultWelfareDataModule();
        Assert.True(module.CanShowByNum());
        ResultWelfareDataModule.CountShown();
        Assert.True(module.CanShowByNum());
        ResultWelfareDataModule.CountShown();
        Assert.False(module.CanShowByNum());

        // Moving the clock is not enough for the module already built, which still answers false.
        // Building a new one notices the new day, frees the count and stores the new date.
        Host.Clock.SetLocal(Noon.AddDays(1));
        Assert.False(module.CanShowByNum());
        Assert.True(new ResultWelfareDataModule().CanShowByNum());
        Assert.Equal("2026-03-15", EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_RESULT_WELFARE_DATE, string.Empty));
    }

    [Theory]
    [InlineData("0", 0)]
    [InlineData("3", 3)]
    [InlineData("lots", 2)]
    public void TheRemoteLimitAppliesWhenItIsANumber(string remote, int limit)
    {
        // Set before the module is built, because the limit is checked on the fresh instance. The
        // unparsable "lots" leaves the limit at 2, and "0" turns the popup off before any opening
        // is counted.
        NativeUtils.Instance.RemoteValues.Set(CloudUtils.CLOUD_SELECTION_GAME, CloudUtils.KEY_RESULT_WELFARE_SHOW_NUM, remote);
        var module = new ResultWelfareDataModule();
        Assert.Equal(limit, module.mShowNumPerDay);
        Assert.Equal(limit > 0, module.CanShowByNum());
    }

    [Fact]
    public void TheBarFillsForFiveSecondsTheImageAdIsAskedOnceWithTwoLeftThenTheCountAndTheButtonShow()
    {
        Views.OpenView(Welfare);
        // Opening the view is itself what counts against the day: the stored number is already 1
        // before any time passes or any button is pressed.
        Assert.Equal("1", EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_SHOW_RESULT_WELFARE_NUM, "0"));
        Assert.Equal(Texts.GetInfoByID(260), LabelText(Welfare, "title_main"));
        Assert.Equal(Texts.GetInfoByID(264), LabelText(Welfare, "title_sub"));
        Assert.Equal(Texts.GetInfoByID(262), LabelText(Welfare, "btn_text"));
        Assert.False(Shown("btn_get"));
        Assert.False(Shown("labelparent"));
        Assert.Single(Rows, r => r.EndsWith("scenes=55&action=1&source=0", StringComparison.Ordinal));

        // After 2.9 of 5 seconds the fill is 2.9 / 5 = 0.58 and more than two seconds remain, so
        // no ad yet. The next 0.2 brings 3.1, with 1.9 left, and the request goes out. The last
        // step reaches 5.5, past the end of the bar.
        Host.StepFor(2.9f);
        Assert.Equal(0, ImageAdsAsked);
        Assert.InRange(Named(Welfare, "fore").GetComponent<UISprite>()!.FillAmount, 0.55f, 0.6f);
        Host.StepFor(0.2f);
        Assert.Equal(1, ImageAdsAsked);
        Host.StepFor(2.4f);
        Assert.Equal(1, ImageAdsAsked);
        Assert.True(Shown("btn_get"));
        Assert.False(Shown("progress"));
        Assert.Equal("x5", LabelText(Welfare, "label_num"));
        Assert.False(ViewTools.CollectAllGameObjects(Views.GetViewGameObject(Welfare)!).ContainsKey("Time"));
    }

    [Theory]
    [InlineData(true, "x10")]
    [InlineData(false, "x5")]
    public void TheImageAdsReportRaisesTheGrantToTenBalls(bool beforeTheEnd, string shown)
    {
        Views.OpenView(Welfare);
        // 3.2 seconds is past the point where the image ad is requested, and the 2.3 that follow
        // pass the end of the bar. A report between the two steps reaches the label as x10; a
        // later one finds the label showing x5, yet the press still grants 10.
        Host.StepFor(3.2f);
        if (beforeTheEnd)
        {
            ImageAdShown();
        }
        Host.StepFor(2.3f);
        Assert.Equal(shown, LabelText(Welfare, "label_num"));
        if (!beforeTheEnd)
        {
            ImageAdShown();
        }
        var granted = new List<int>();
        void Added(int count) => granted.Add(count);
        // The event is static, so the handler is removed in the finally block; left attached, it
        // would outlive this test and go on receiving grants from others.
        Vantorelle.Game.Run.Control.GameHud.BallsAdded += Added;
        try
        {
            TapOn(Welfare, "btn_get");
        }
        finally
        {
            Vantorelle.Game.Run.Control.GameHud.BallsAdded -= Added;
        }
        Assert.Equal(new[] { 10 }, granted);

        // A new opening starts from five again.
        Views.CloseView(Welfare);
        Views.OpenView(Welfare);
        Assert.Equal(ResultWelfareDataModule.DefaultBalls, ResultWelfareDataModule.ballAddNum);
    }

    /// <summary>What the ad manager does when the welfare image ad reports that it showed.</summary>
    private static void ImageAdShown() => ResultWelfareDataModule.ballAddNum = ResultWelfareDataModule.AdBalls;

    [Fact]
    public void TheFirstPressGrantsOnceThenTheBallRisesAndThePopupClosesAndRaises53()
    {
        var granted = new List<int>();
        void Added(int count) => granted.Add(count);
        List<object?> done = Catch(LocalMessageType.CC_RESULT_WELFARE);
        Views.OpenView(Welfare);
        Host.StepFor(5.2f);
        Vantorelle.Game.Run.Control.GameHud.BallsAdded += Added;
        try
        {
            TapOn(Welfare, "btn_get");
            // The second tap must add nothing to the list: the first one disables the button, and
            // the grant stays a single 5.
            TapOn(Welfare, "btn_get");
        }
        finally
        {
            Vantorelle.Game.Run.Control.GameHud.BallsAdded -= Added;
        }
        Assert.Equal(new[] { 5 }, granted);
        Assert.False(Named(Welfare, "btn_get").GetComponent<UIButton>()!.IsEnabled);
        Assert.True(Shown("sprite_light"));
        Assert.Equal(ResultWelfareViewModule.GrantedCaptionColor, Named(Welfare, "btn_text").GetComponent<UILabel>()!.Color);
        Assert.Single(Rows, r => r.EndsWith("scenes=55&action=4&source=0", StringComparison.Ordinal));

        // Three seconds after the press the popup is still open and the message has not been
        // raised; 0.2 later both have happened. The bounds are deliberately close, so changing
        // either animation's length means changing these steps.
        Host.StepFor(0.5f + 2.5f);
        Assert.True(Views.IsOpened(Welfare));
        Assert.Empty(done);
        Host.StepFor(0.2f);
        Assert.False(Views.IsOpened(Welfare));
        Assert.Single(done);
    }
}
