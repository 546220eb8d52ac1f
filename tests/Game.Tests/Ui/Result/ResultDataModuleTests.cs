/*
 * Covers the result data module: the first-clear reward, the timing of native ads, the passed
 * flag, the daily gift, the best score before a run and the shared background. The tests drive it
 * through remote values, stored preferences, the clock and events, and then read its answers. The
 * constructor resets the remote values and the progress, which are static and would otherwise
 * carry over between tests.
 */
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Tests.Ui.Common;
using Vantorelle.Game.Ui.Result;

namespace Vantorelle.Game.Tests.Ui.Result;

public sealed class ResultDataModuleTests : CommonFixture
{
    public ResultDataModuleTests()
    {
        NativeUtils.Reset();
        ProgressManager.Reset();
    }

    private static ResultDataModule Data => Singleton<DataModuleManager>.GetSingleton().GetDataModule<ResultDataModule>(DataNames.ResultDataModule)!;

    /// <summary>
    /// The fifth value is the bound, and the draw must be strictly above it: 80 against 80 gives
    /// "3,1" and 81 gives "3,2". A bound of 99 or 120 is not passed by a draw of 99, while 0 and -5
    /// are passed by 1. A missing or unreadable fifth value falls back to one shield.
    /// </summary>
    [Theory]
    // the default list, as a native layer that holds no value would give it
    [InlineData("30,10,50,10,80,20", 80, "3,1")]
    [InlineData("30,10,50,10,80,20", 81, "3,2")]
    // no native layer: the answer is empty, so one shield
    [InlineData(null, 81, "3,1")]
    [InlineData("30,10,50,10,99,20", 99, "3,1")]
    [InlineData("30,10,50,10,120", 99, "3,1")]
    [InlineData("30,10,50,10,0,20", 1, "3,2")]
    [InlineData("30,10,50,10,-5", 1, "3,2")]
    [InlineData("30,10,50,10", 99, "3,1")]
    [InlineData("30,10,50,10,x", 99, "3,1")]
    [InlineData("", 99, "3,1")]
    public void TheFirstClearRewardIsTwoShieldsOnlyForADrawAboveTheFifthValue(string? list, int draw, string expected)
    {
        if (list is not null)
        {
            NativeUtils.Instance.RemoteValues.Set(CloudUtils.CLOUD_SELECTION_GAME, "key_result_random", list);
        }
        Data.mRandom = new ScriptedRandom(draw);
        Assert.Equal(expected, Data.GetRandomPropID());
    }

    [Fact]
    public void NativeAdsAreLoadedTwoOrOneOpeningsBeforeTheyAreDue()
    {
        // For tail 4 the ad is due at openings ending in 4, so loading is asked for at 2 and 3, 12
        // and 13, 22 and 23. A tail of 0 and an empty list match nothing in this range.
        int[] requesting = Enumerable.Range(0, 30).Where(n => ResultDataModule.NativeAdDueSoon(n, [4])).ToArray();
        Assert.Equal([2, 3, 12, 13, 22, 23], requesting);
        Assert.DoesNotContain(Enumerable.Range(0, 30), n => ResultDataModule.NativeAdDueSoon(n, [0]));
        Assert.DoesNotContain(Enumerable.Range(0, 30), n => ResultDataModule.NativeAdDueSoon(n, []));

        // The part that is not a number is dropped, blanks are ignored and the result comes back
        // sorted.
        NativeUtils.Instance.RemoteValues.Set(CloudUtils.CLOUD_SELECTION_GAME, CloudUtils.KEY_NATIVE_TAILS, "9, x ,4");
        Assert.Equal([4, 9], Data.GetNativeTails());
    }

    [Fact]
    public void OnlyTheValueOneCountsAsPassed()
    {
        GameManager.WorldNum = 7;
        // The key ends in the current world number, here 7.
        Prefs.Current.SetInt("Pass_Level7", 2);
        Assert.False(Data.IsPassedLevel());
        Prefs.Current.SetInt("Pass_Level7", 1);
        Assert.True(Data.IsPassedLevel());
    }

    [Fact]
    public void TheMysticGiftIsOfferedOncePerLocalDay()
    {
        // With nothing stored the gift is offered. Noon keeps the local date on March 10 for any
        // zone offset below twelve hours.
        Host.Clock.SetUtc(new DateTime(2026, 3, 10, 12, 0, 0));
        Assert.True(Data.CanShowMystic());
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SHOW_MYSTIC_GIFT, "2026-03-09");
        Assert.True(Data.CanShowMystic());
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SHOW_MYSTIC_GIFT, "2026-03-10");
        Assert.False(Data.CanShowMystic());
    }

    [Fact]
    public void TheBestBeforeTheRunIsKeptWhenTheRunsPercentIsStored()
    {
        GameManager.WorldNum = 4;
        ProgressManager.SetProgressFor(3, 40, true);
        // The event copies the stored best, 40, so it has to be raised before 70 is written; index
        // 3 is world 4.
        EventSystem.Raise(LocalMessageType.CC_LAST_MAX_SCORE);
        ProgressManager.SetProgressFor(3, 70, true);
        Assert.Equal(40, Data.LastMaxScore);
        Assert.Equal(70, ProgressManager.GetProgress());
    }

    [Fact]
    public void TheBackgroundStaysWhileAnotherResultScreenIsOpenAndGoesWithTheLast()
    {
        Views.OpenView(ViewsName.ResultNormalViewModule);
        Data.ShowBackground();
        GameObject first = Data.bg!;
        Views.OpenView(ViewsName.ResultLevelViewModule);
        Data.ShowBackground();
        Assert.Same(first, Data.bg);

        // The view is closed before the release is asked for, because the release looks at which
        // result screens are still open. The level screen is, so the object survives.
        Views.CloseView(ViewsName.ResultNormalViewModule);
        Data.ReleaseBackground();
        Assert.True(EngineObject.IsAlive(first));

        Views.CloseView(ViewsName.ResultLevelViewModule);
        Data.ReleaseBackground();
        // Destruction takes effect with the next frame, so one step is needed before the object
        // counts as gone.
        Host.Step();
        Assert.Null(Data.bg);
        Assert.False(EngineObject.IsAlive(first));
    }
}
