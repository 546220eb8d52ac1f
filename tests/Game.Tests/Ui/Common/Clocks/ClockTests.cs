/*
 * Checks two countdown clocks: ClockUtils, built from UI widgets, and Clock3D, built from scene
 * hands and text meshes. A test assembles a clock from bare objects, calls Initialize with the
 * seconds left, and then steps the host and calls UpdateClock to let time pass. The countdown
 * lives in the static TimeManager and not in the clock, so it is reset around the tests. Expected
 * angles follow from a dial whose full turn is 120 seconds.
 */
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Data;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tests.App;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Common.Clocks;
using Clock3D = Vantorelle.Game.Ui.Common.Clocks.Clock;

namespace Vantorelle.Game.Tests.Ui.Common.Clocks;

public sealed class ClockTests : AppFixture
{
    /// <summary>
    /// The test framework makes a new instance for each test, so this runs before every one of them
    /// and clears a countdown left by other classes.
    /// </summary>
    public ClockTests()
    {
        TimeManager.Reset();
        LocalModelManager.Reset();
    }

    public override void Dispose()
    {
        TimeManager.Reset();
        GameManager.SecondsPerRecharge = GameManager.DefaultSecondsPerRecharge;
        base.Dispose();
    }

    private static T Part<T>(GameObject parent, string name)
        where T : Component, new()
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, false);
        return go.AddComponent<T>();
    }

    /// <summary>
    /// Face, needle, label and type are set before the clock is returned, since Initialize already
    /// draws the first state with them.
    /// </summary>
    private static ClockUtils ScreenClock(ClockUtils.ClockType type = ClockUtils.ClockType.Countdown, bool clockwise = true)
    {
        var root = new GameObject("clock");
        ClockUtils clock = root.AddComponent<ClockUtils>();
        clock.clockFace = Part<UISprite>(root, "face");
        clock.clockNeedle = Part<UISprite>(root, "needle");
        clock.clockCounting = Part<UILabel>(root, "counting");
        clock.Type = type;
        clock.Clockwise = clockwise;
        return clock;
    }

    /// <summary>Steps frames, updating the clock each one, until the time has passed.</summary>
    private void Run(ClockUtils clock, float seconds)
    {
        for (float t = 0f; t < seconds; t += 0.1f)
        {
            // Time moves before the update, so the clock reads the new moment. A run of one second
            // is about ten such steps.
            Host.Step(0.1f);
            clock.UpdateClock();
        }
    }

    [Theory]
    [InlineData(true, 3f)]
    [InlineData(false, -3f)]
    public void TheDefaultRechargeTurnsTheDialThreeDegreesASecond(bool clockwise, float degrees)
    {
        ClockUtils clock = ScreenClock(clockwise: clockwise);
        clock.Initialize(30f);
        // The dial spans 120 seconds whatever the countdown is, here 30. A full turn gives 360 /
        // 120 = 3 degrees a second, with the sign turned for the other direction.
        Assert.Equal(120, clock.TotalSeconds);
        Assert.Equal(degrees, clock.degreesPerSecond);
        Assert.Equal(degrees * 2f, clock.degreesPerMinute);
        Assert.True(clock.isInitialized);
    }

    [Theory]
    [InlineData(9.5f, "9.5 seconds")]
    [InlineData(0.04f, "0.0 seconds")]
    [InlineData(10.4f, "10 seconds")]
    [InlineData(59.6f, "60 seconds")]
    [InlineData(0f, "0 seconds")]
    public void TheTextShowsTenthsUnderTenSecondsAndWholeSecondsFromTen(float left, string text)
    {
        ClockUtils clock = ScreenClock();
        clock.Initialize(left);
        // Below ten one decimal is kept, so 0.04 reads 0.0, while exactly zero has a text without
        // decimals. From ten on the value is rounded: 10.4 gives 10 and 59.6 gives 60.
        Assert.Equal(text, clock.GetTimeLeftAsString());
        Assert.Equal("Next ball in " + text, clock.clockCounting!.Text);
    }

    [Fact]
    public void TheCallbackRunsOnceWhenTheCountdownEndsAndTheZeroTextStays()
    {
        ClockUtils clock = ScreenClock();
        int calls = 0;
        clock.Initialize(1f, () => calls++);
        Run(clock, 0.8f);
        Assert.Equal(0, calls);

        // This runs well past the end, so several updates see a finished countdown and the count
        // of one shows that they do not call again.
        Run(clock, 1f);
        Assert.Equal(1, calls);
        Assert.Equal("0 seconds", clock.GetTimeLeftAsString());

        // A new Initialize arms the callback afresh, and a countdown of zero seconds still calls
        // it, once.
        clock.Initialize(0f, () => calls++);
        Run(clock, 0.5f);
        Assert.Equal(2, calls);
    }

    [Fact]
    public void DiscardedCallbacksAreMarkedTriedWithoutACall()
    {
        ClockUtils clock = ScreenClock();
        int calls = 0;
        clock.Initialize(0.5f, () => calls++);
        clock.DiscardCallbacks();
        Run(clock, 1f);
        Assert.Equal(0, calls);
        // The flag means the callback is dealt with, not that it ran, so it cannot serve as proof
        // of a call.
        Assert.True(clock.callbackTried);
    }

    [Fact]
    public void ACountdownLongerThanTheShownRangeReadsZeroButCallsBackOnlyAtItsEnd()
    {
        ClockUtils clock = ScreenClock();
        int calls = 0;
        clock.Initialize(130f, () => calls++);
        // 130 seconds exceed the 120 of the dial, and the clock reads zero although the countdown
        // is running. A zero reading therefore does not mean the end.
        Assert.Equal(0f, clock.SecondsLeft);
        Assert.Equal(0, calls);

        Run(clock, 10.5f);
        // After about 10.5 of the 130 seconds some 119.5 are left, which fits the dial, so the
        // true value appears.
        Assert.InRange(clock.SecondsLeft, 119f, 120f);
        Assert.Equal(0, calls);
    }

    [Fact]
    public void TheSecondsOnlyClockFillsItsFaceAndTurnsItsNeedle()
    {
        ClockUtils clock = ScreenClock(ClockUtils.ClockType.CountdownSeconds);
        clock.Initialize(60f);

        Assert.Equal(new Vector3(0f, 0f, 180f), clock.GetAngles(60f));
        // 60 of 120 seconds is half a turn: 180 degrees and a fill of 0.5.
        Assert.Equal(0.5f, clock.clockFace!.FillAmount);
        // At half a turn the needle's own x axis points straight down, not left, so its rotation
        // differs from the 180 degrees of GetAngles by a quarter turn.
        Vector3 pointer = Vector3.Transform(Vector3.UnitX, clock.clockNeedle!.Transform.Rotation);
        Assert.Equal(0f, pointer.X, 4);
        Assert.Equal(-1f, pointer.Y, 4);
    }

    [Fact]
    public void AStandardClockIsReportedAndNeverStartsTheCountdown()
    {
        using LogCapture log = Log.Capture();
        ClockUtils clock = ScreenClock(ClockUtils.ClockType.Standard);
        // The callback throws, so any call to it would fail the test.
        clock.Initialize(5f, () => throw new InvalidOperationException("never"));
        clock.UpdateClock();

        Assert.True(log.Contains("CLOK: ERROR: Clock created of type Standard, which has not yet been setup"));
        Assert.False(TimeManager.InCountdown());
        Assert.Equal(string.Empty, clock.GetTimeLeftAsString());
    }

    [Fact]
    public void TheSceneClockLabelsItsDialAndHidesTheMinuteHandWhenCountingSeconds()
    {
        var root = new GameObject("clock3d");
        Clock3D clock = root.AddComponent<Clock3D>();
        clock.Type = Clock3D.ClockType.CountdownSeconds;
        clock.minutesHand = new GameObject("minutes").Transform;
        clock.secondsHand = new GameObject("seconds").Transform;
        clock.timeLeft = Part<TextMesh>(root, "text");
        clock.numbers = [Part<TextMesh>(root, "n0"), Part<TextMesh>(root, "n1"), Part<TextMesh>(root, "n2"), Part<TextMesh>(root, "n3")];
        MeshRenderer face = Part<MeshRenderer>(root, "face");
        var shared = new Material(Shader.UnlitName);
        face.SharedMaterial = shared;
        clock.clockFace = face;

        clock.Initialize(30f);

        // The four labels divide the 120 seconds into quarters, 30 apart.
        Assert.Equal(new[] { "0", "30", "60", "90" }, clock.numbers.Select(n => n.Text));
        // The minute hand is hidden by moving it far to the left; its object is not switched off.
        Assert.Equal(-100000f, clock.minutesHand.LocalPosition.X);
        Assert.Equal("30 SECONDS", clock.timeLeft.Text);
        // The clock fills a material of its own, because writing to the shared one would change
        // other users of it.
        Assert.NotSame(shared, clock.faceMaterial);
        // 30 of 120 seconds is a quarter, hence the fill of 0.25 and the hand at 90 degrees.
        Assert.Equal(0.25f, clock.faceMaterial!.GetFloat(Clock3D.AmountProperty));
        Assert.Equal(90f, clock.secondsHand.LocalEulerAngles.Z, 3);
    }

    [Fact]
    public void TheSceneClockTurnsMinuteAndSecondHandsWhenCountingMinutes()
    {
        var root = new GameObject("clock3d");
        Clock3D clock = root.AddComponent<Clock3D>();
        // The type is left at its default, which counts minutes. No labels or time text are given
        // either, and Initialize must cope without them.
        clock.minutesHand = new GameObject("minutes").Transform;
        clock.secondsHand = new GameObject("seconds").Transform;
        MeshRenderer face = Part<MeshRenderer>(root, "face");
        face.SharedMaterial = new Material(Shader.UnlitName);
        clock.clockFace = face;

        clock.Initialize(75f);

        // 75 seconds split into 1 minute at 6 degrees and 15 seconds at 3 degrees each, which
        // gives 6 and 45.
        Assert.Equal(new Vector3(0f, 6f, 45f), clock.GetAngles(75f));
        Assert.Equal(6f, clock.minutesHand.LocalEulerAngles.Z, 3);
        Assert.Equal(45f, clock.secondsHand.LocalEulerAngles.Z, 3);
        Assert.Equal(6f / 360f, clock.faceMaterial!.GetFloat(Clock3D.AmountProperty));
        Assert.Equal(45f / 360f, clock.faceMaterial.GetFloat(Clock3D.AmountAltProperty));
    }

    [Fact]
    public void TheSceneClocksSecondsWordIsTheBuiltInTermInCapitalsWorkedOutOncePerLanguage()
    {
        var root = new GameObject("clock3d");
        Clock3D clock = root.AddComponent<Clock3D>();
        clock.Type = Clock3D.ClockType.CountdownSeconds;
        clock.timeLeft = Part<TextMesh>(root, "text");
        // The language is chosen before Initialize, which looks up the word for seconds.
        Vantorelle.Engine.Prefs.Prefs.Current.SetInt(Vantorelle.Game.Data.Localization.LanguagePrefs.ChosenLanguageKey, (int)Vantorelle.Game.Data.Localization.LanguageType.Spanish);
        using LogCapture log = Log.Capture();

        clock.Initialize(10f);
        for (int i = 0; i < 5; i++)
        {
            Host.Step(0.1f);
            clock.UpdateClock();
        }

        // "segundos" is no English term: the terms table says so once and gives it back in capitals
        Assert.Equal("9.5 SEGUNDOS", clock.timeLeft.Text);
        // The text was rebuilt in several updates but the warning came once, so the word is kept
        // and not looked up again each time.
        Assert.Single(log.Warnings, line => line.Contains("'segundos'", StringComparison.Ordinal));
    }
}
