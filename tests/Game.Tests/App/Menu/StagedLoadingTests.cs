/*
 * Follows the menu's loading from entry to ready under different frame lengths, and the screen
 * that draws its progress. Entering the menu state starts the loading; the tests step the host,
 * then read the events, pool fills and palette calls that the fixture's recorders collected. A
 * first entry is timed over three seconds and counted in the preferences, while a later entry
 * finishes within its own frame. The last test feeds the loading screen directly, without a menu.
 */
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.App.Loading;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.States;

namespace Vantorelle.Game.Tests.App.Menu;

public sealed class StagedLoadingTests : MenuFixture
{
    /// <summary>
    /// Equals on boxed values also compares the type, so a payload sent as a plain int would not
    /// count as ready.
    /// </summary>
    private bool IsReady => Events(LocalMessageType.CC_REFRESH_GAMETYPE).Any(e => Equals(e.Payload, GameType.Ready));

    [Fact]
    public void AFirstLoadingAtSixtyFramesASecondReportsEveryFrameAndSetsUpOneStagePerFrame()
    {
        App.ActiveState(StatesNames.Menu);
        LoadingController loading = Menu!.M_loadingcontroller;
        var stageByFrame = new List<LoadingStage>();
        // Three seconds are about 180 frames; the limit of 400 ends the loop if the menu never
        // gets ready, and the assertions then fail instead of the run hanging.
        while (!IsReady && Time.FrameCount < 400)
        {
            Host.Step(1f / 60f);
            stageByFrame.Add(loading.loadingStage);
        }

        float[] bars = Events(LocalMessageType.CC_LOADING_AMMOUNT).Select(e => (float)e.Payload!).ToArray();
        long[] barFrames = Events(LocalMessageType.CC_LOADING_AMMOUNT).Select(e => e.Frame).ToArray();
        // The bar runs to 7/6 over three seconds, so the first frame gives (1/60) / 3 * 7/6, about
        // 0.0065.
        Assert.Equal(0.0065f, bars[0], 0.0002f);
        Assert.Equal(Enumerable.Range(1, bars.Length).Select(i => (long)i), barFrames); // every frame until the end
        Assert.True(bars.Zip(bars.Skip(1)).All(p => p.Second > p.First));
        Assert.InRange(bars[^1], 1.15f, 7f / 6f);

        // the stages advance one frame at a time, never two in one frame
        Assert.All(stageByFrame.Zip(stageByFrame.Skip(1)), p => Assert.InRange((int)p.Second - (int)p.First, -6, 1));
        (long frame, float time) = Assert.Single(Pools.Filled);
        // 1.71 s is 4/7 of the three seconds, and the tolerance allows for nearly two frames.
        Assert.Equal(1.71f, time, 0.03f);

        Assert.True(Time.TimeSinceStart >= 3f - 1e-4f, "the loading lasts three seconds");
        Assert.Equal(GameType.Ready, Menu!.m_gameType);
        Assert.True(loading.setupComplete);
        Assert.Equal(1, Prefs.GetInt(LoadingController.SessionsKey));
        Assert.Equal(0f, Views.GetViewModule<LoadingViewModule>(ViewsName.LoadingViewModule)!.ProcessPosition.X);
        Assert.False(Views.IsOpened(ViewsName.LoadingViewModule));
        Assert.True(Views.IsOpened(ViewsName.LoginViewModule));
        Assert.Equal((14, 14), Look.Recolors[0]); // the home page's palette when the timing begins; the hub's own moves follow
    }

    [Fact]
    public void OneFrameOfThreeSecondsRaisesNoProgressAndSetsUpEveryStageAtOnce()
    {
        App.ActiveState(StatesNames.Menu);
        Host.Step(3f);

        Assert.Empty(Events(LocalMessageType.CC_LOADING_AMMOUNT));
        Assert.True(IsReady);
        Assert.Single(Pools.Filled);
        LoadingController loading = Menu!.M_loadingcontroller;
        Assert.True(loading.setupComplete);
        Assert.Equal(LoadingStage.Reading, loading.loadingStage);
    }

    [Fact]
    public void ALaterMenuEntryEndsInsideStartLoadingWithoutTimingOrCounting()
    {
        App.ActiveState(StatesNames.Menu);
        Host.Step(3f);
        // Leaving for the game state makes the next menu entry a later one. The recorders are
        // cleared after that, so the assertions below see the second entry alone, while the
        // session count of 1 remains from the first.
        App.ActiveState(StatesNames.Game);
        Host.Step();
        Raised.Clear();
        Pools.Filled.Clear();
        Look.Recolors.Clear();
        // The menu is ready once, within the entry's frame, while the loading still stands at the
        // stage the start of the loading sets: nothing of the staged loading ran before it.
        var readyAtStage = new List<LoadingStage>();
        Singleton<EventSystem>.GetSingleton().SubscribeEvent(LocalMessageType.CC_REFRESH_GAMETYPE, new Probe("ready", new List<string>())
        {
            OnEvent = _ => readyAtStage.Add(Menu!.M_loadingcontroller.loadingStage),
        });

        App.ActiveState(StatesNames.Menu);
        Host.Step();

        Assert.Equal(new[] { LoadingStage.Reading }, readyAtStage);
        Assert.Equal(GameType.Ready, Menu!.m_gameType);
        Assert.Empty(Events(LocalMessageType.CC_LOADING_AMMOUNT));
        Assert.DoesNotContain(Look.Recolors, r => r != (14, 14) && r != (0, 14)); // no StartLerp from the loading, only the hub's re-centring on its home page
        Assert.Equal(1, Prefs.GetInt(LoadingController.SessionsKey));
        Assert.Single(Pools.Filled); // the seven stages run again in that call
        Assert.True(Menu.M_loadingcontroller.IsUpdateMainMenu is false);
    }

    [Fact]
    public void TheBarSlidesFromEmptyToFullAndStopsThere()
    {
        var screen = new LoadingViewModule();
        screen.OnCreate();
        var positions = new List<float>();
        // The position is (value - 1) * 720: 0.5 gives -360. The last value would give 120 but is
        // held at 0, since the reported progress runs past 1.
        foreach (float value in new[] { 0f, 0.5f, 1f, 7f / 6f })
        {
            screen.HandleEvent(new EventObject(LocalMessageType.CC_LOADING_AMMOUNT, value));
            positions.Add(screen.ProcessPosition.X);
        }
        // Read as progress, this payload would pull the bar back to -360, so the unchanged
        // position shows that the screen tells the two events apart.
        screen.HandleEvent(new EventObject(LocalMessageType.CC_CLOSE_VIEW, 0.5f));

        Assert.Equal(new[] { -720f, -360f, 0f, 0f }, positions);
        Assert.Equal(0f, screen.ProcessPosition.X);
    }
}
