using Vantorelle.Engine.Randomness;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Tests.Core.Util;

public sealed class TimePeicesTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Start();

    public void Dispose()
    {
        GlobalRandom.Reset();
        Randomizer.Reset();
    }

    [Theory]
    [InlineData(false, new[] { 0.4f, 0.8f, 1f, 1f })]
    [InlineData(true, new[] { 0.4f, 0.8f, 1.2f, 1.6f })]
    public void TimerClampsAtItsLengthUnlessItOverflows(bool overflow, float[] expected)
    {
        var timer = new TimePeices.Timer();
        timer.InitializeTimePeice(1f, overflow);
        var seen = new List<float>();
        var elapsed = new List<bool>();
        foreach (float _ in expected)
        {
            host.Step(0.4f);
            timer.Update();
            seen.Add(timer.TimeElapsed);
            elapsed.Add(timer.HasElapsed);
        }
        Assert.Equal(expected, seen, (a, b) => Math.Abs(a - b) < 1e-5f);
        Assert.Equal(new[] { false, false, true, true }, elapsed);
    }

    [Fact]
    public void TickerTicksOnceForALongFrameAndRestartsAtZero()
    {
        var ticker = new TimePeices.Ticker(0.5f);
        host.Step(2f);
        Assert.True(ticker.Tick());
        Assert.Equal(1, ticker.Ticks);
        Assert.True(ticker.WasFirstTick);
        Assert.Equal(0f, ticker.TimeElapsed);
        Assert.False(ticker.HasElapsed);
    }

    [Fact]
    public void StepperClimbsInFiveStepsAndStaysAtTheEnd()
    {
        var stepper = new TimePeices.Stepper(2f, 5);
        var values = new List<float> { stepper.GetValue() };
        for (int i = 0; i < 6; i++)
        {
            host.Step(0.4f);
            stepper.UpdateAndCheckIfChanged();
            values.Add(stepper.GetValue());
        }
        Assert.Equal(new[] { 0f, 0.2f, 0.4f, 0.6f, 0.8f, 1f, 1f }, values, (a, b) => Math.Abs(a - b) < 1e-5f);
        Assert.True(stepper.HasElapsed);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void StepperHeightOutsideZeroToOneFallsBackToFiveSteps(float height)
    {
        var stepper = new TimePeices.Stepper(1f, height);
        host.Step(0.2f);
        stepper.UpdateAndCheckIfChanged();
        Assert.Equal(0.2f, stepper.GetValue(), 5);
    }

    [Fact]
    public void StepperWithFinalBelowStartEndsAtOnce()
    {
        var stepper = new TimePeices.Stepper(2f, 0.2f, 0f, 1f);
        Assert.Equal(0f, stepper.GetValue());
        Assert.True(stepper.HasElapsed);
    }

    [Fact]
    public void RandomTimerDrawsAFreshLengthOnSetLength()
    {
        GlobalRandom.Use(new ScriptedRandomGenerator(0.5f, 0.25f));
        var timer = new TimePeices.Timer(2f, 6f);
        Assert.Equal(4f, timer.Length);
        timer.SetLength(3f);
        Assert.Equal(3f, timer.Length);
    }
}
