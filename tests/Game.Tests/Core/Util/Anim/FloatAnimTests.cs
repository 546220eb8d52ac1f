/*
 * Tests the curve and timer functions of FloatAnim. Most take a progress value, usually from 0 to
 * 1, and return a position on a wave, pulse or easing curve; they are checked at points whose
 * results can be worked out by hand. The timer tests at the end differ: AnimElapsed lowers a
 * caller's timer by the frame time, so they step a HeadlessHost first. Exact comparisons without
 * Tolerance mark cases where a value must pass through or land unchanged.
 */
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Util.Anim;

namespace Vantorelle.Game.Tests.Core.Util.Anim;

public class FloatAnimTests
{
    private const float Tolerance = 1e-5f;

    /// <summary>
    /// The curve is (1 − cos 2πv) / 2: at 0.25 the cosine is 0 and the result 0.5, at 0.5 it is −1
    /// and the result 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.5f)]
    [InlineData(0.5f, 1f)]
    [InlineData(0.75f, 0.5f)]
    [InlineData(1f, 0f)]
    public void Wave01ClimbsToOneAtTheHalfAndBackToZero(float value, float expected) =>
        Assert.Equal(expected, FloatAnim.Wave01(value), Tolerance);

    [Fact]
    public void WaveEndsAreOrderedAndTheStartingValueIsIgnored()
    {
        // With equal ends there is no wave to compute, and the shared end comes back whatever the
        // progress is.
        Assert.Equal(3f, FloatAnim.Wave(0.3f, 3f, 3f));
        // Equal ends leave no range to scale by, so the method reports false and sets its three
        // outputs to 0.
        Assert.False(FloatAnim.TryCalcWaveValuesFor(2f, 2f, 0f, out float shift, out float divider, out float start));
        Assert.Equal((0f, 0f, 0f), (shift, divider, start));
        foreach (float v in new[] { 0.1f, 0.4f, 0.9f })
        {
            // Swapping the ends must not turn the wave upside down.
            Assert.Equal(FloatAnim.Wave(v, 0f, 1f), FloatAnim.Wave(v, 1f, 0f), Tolerance);
            // A starting value of 0.7 gives the same wave as none.
            Assert.Equal(FloatAnim.Wave(v, 0f, 1f), FloatAnim.Wave(v, 0f, 1f, 0.7f), Tolerance);
            Assert.Equal(MathF.Sin(v * 2f * MathF.PI), FloatAnim.Wave11(v), Tolerance);
        }
    }

    [Fact]
    public void EasingKeepsItsEndsAndBendsTheMiddle()
    {
        // By default the curve is sin(π/2·v): at 0.5 that is sin(π/4) = 0.7071, above the straight
        // line, and so it eases towards the end.
        Assert.Equal(0.70710677f, FloatAnim.Smooth(0.5f), Tolerance);
        Assert.Equal(0f, FloatAnim.Smooth(0f, true, true), Tolerance);
        // Eased at both ends the curve is symmetric, so the middle stays at 0.5.
        Assert.Equal(0.5f, FloatAnim.Smooth(0.5f, true, true), Tolerance);
        Assert.Equal(1f, FloatAnim.Smooth(1f, true, true), Tolerance);
        // With both flags off the input is returned as it is, hence no tolerance.
        Assert.Equal(0.3f, FloatAnim.Smooth(0.3f, false, false));
        // With power 2, the first half is 2·v²: 2 × 0.0625 = 0.125. The second half mirrors it: 1
        // − 2 × 0.25² = 0.875.
        Assert.Equal(0.125f, FloatAnim.PowerSmooth(0.25f, true, true, 2), Tolerance);
        Assert.Equal(0.875f, FloatAnim.PowerSmooth(0.75f, true, true, 2), Tolerance);
        // A power of 1 or −2 leaves the value unbent, so a negative power cannot blow up the
        // result.
        Assert.Equal(0.3f, FloatAnim.PowerSmooth(0.3f, true, true, 1));
        Assert.Equal(0.3f, FloatAnim.PowerSmooth(0.3f, true, true, -2));
    }

    [Fact]
    public void PulsesAreClampedWhereStatedAndSmoothedWavesChangeSign()
    {
        // Both inputs lie outside 0..1, where the pulse stays at 0 instead of repeating.
        Assert.Equal(0f, FloatAnim.Pulse01(-0.2f), Tolerance);
        Assert.Equal(0f, FloatAnim.Pulse01(1.5f), Tolerance);
        Assert.Equal(-1f, FloatAnim.Pulse11(0.75f), Tolerance);
        // This wave goes on beyond 0..1 and changes sign: 1.5 gives −1, where a repeat of the
        // first stretch would give the 1 found at 0.5.
        Assert.Equal(-1f, FloatAnim.WaveSmoothed(1.5f), Tolerance);
        Assert.Equal(-1f, FloatAnim.WaveSmoothed(-0.5f), Tolerance);
        Assert.Equal(1f, FloatAnim.WaveSmoothed(0.5f), Tolerance);
        Assert.Equal(0f, FloatAnim.WaveSmoothedForZero(1f), Tolerance);
        // Slope taken across 1 from two points 0.002 apart. It must be close to −π, that of
        // sin(πv) there, which shows that the curve crosses zero at full speed and does not
        // flatten out.
        float slope = (FloatAnim.WaveSmoothedForZero(1.001f) - FloatAnim.WaveSmoothedForZero(0.999f)) / 0.002f;
        Assert.Equal(-MathF.PI, slope, 0.01f);
    }

    // Worked by hand: below the smooth point p a ribbon is p·sin(π/2·v/p), from it 1 − (1 − p)·cos(π/2·(v − p)/(1 − p));
    // a stepped wave of n steps is k/n + Wave01(r/2)/n for n·v = k + r, Wave01(x) being (1 − cos 2πx)/2.
    [Theory]
    [InlineData(0.3f, 0.5f, 0.4045085f)] // 0.5·sin(0.3π)
    [InlineData(0.3f, 0f, 0.4045085f)] // a smooth point of 0 or 1 is taken as 0.5
    [InlineData(0.3f, 1f, 0.4045085f)]
    [InlineData(0.25f, 0.5f, 0.35355339f)] // 0.5·sin(π/4)
    [InlineData(1.25f, 0.5f, 0.35355339f)] // past 1 it starts again
    [InlineData(0.75f, 0.5f, 0.64644661f)] // 1 − 0.5·cos(π/4)
    [InlineData(0.3f, 0.3f, 0.3f)] // at the smooth point it passes the point's value
    [InlineData(0.65f, 0.3f, 0.50502525f)] // 1 − 0.7·cos(π/4)
    public void RibbonsPassTheirHandWorkedMarks(float value, float smoothPoint, float expected) =>
        Assert.Equal(expected, FloatAnim.Ribbon(value, smoothPoint), Tolerance);

    /// <summary>
    /// For 0.6 with two steps, n·v = 1.2, so k = 1 and r = 0.2. The result is 1/2 + Wave01(0.1)/2,
    /// or 0.5 + 0.0477 = 0.5477.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2, 0.5f)]
    [InlineData(0.25f, 2, 0.25f)] // 0 + Wave01(0.25)/2
    [InlineData(0.75f, 2, 0.75f)] // 1/2 + Wave01(0.25)/2
    [InlineData(0.6f, 2, 0.54774575f)] // 1/2 + (1 − cos 0.2π)/4
    [InlineData(0.7f, 1, 0.7938926f)] // one step: Wave01(0.35) = (1 − cos 0.7π)/2
    [InlineData(0.5f, 4, 0.5f)]
    [InlineData(0.3f, 4, 0.27387288f)] // 1/4 + (1 − cos 0.2π)/8
    public void SteppedWavesPassTheirHandWorkedMarks(float value, int steps, float expected) =>
        Assert.Equal(expected, FloatAnim.SteppedWave01(value, steps), Tolerance);

    /// <summary>
    /// The same number is passed as progress and as crest, so the pulse must be at its top exactly
    /// where the second argument puts it.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.5f)]
    [InlineData(0.8f)]
    public void PulseWeightedCrestsAtOne(float crest) =>
        Assert.Equal(1f, FloatAnim.PulseWeighted(crest, crest), Tolerance);

    [Fact]
    public void PulseWeightedWithoutAUsableCrestIsTheSymmetricPulse()
    {
        foreach (float v in new[] { 0.1f, 0.3f, 0.6f, 0.95f })
        {
            // The expected value is computed here from the formula. A crest of 0 or 1 leaves one
            // side of the pulse without width, so these fall back to the same curve as 0.5.
            float symmetric = (1f - MathF.Cos(2f * MathF.PI * v)) / 2f;
            Assert.Equal(symmetric, FloatAnim.PulseWeighted(v, 0.5f), Tolerance);
            Assert.Equal(symmetric, FloatAnim.PulseWeighted(v, 0f), Tolerance);
            Assert.Equal(symmetric, FloatAnim.PulseWeighted(v, 1f), Tolerance);
        }
        // An early crest still ends at 0 and never leaves 0..1.
        for (float v = 0f; v <= 1f; v += 0.05f)
        {
            float p = FloatAnim.PulseWeighted(v, 0.2f, 0.5f);
            Assert.InRange(p, -Tolerance, 1f + Tolerance);
        }
        // Adding 0.05 over and over may not land exactly on 1 in floating point, so the end is
        // tested on its own.
        Assert.Equal(0f, FloatAnim.PulseWeighted(1f, 0.2f), Tolerance);
    }

    [Fact]
    public void OvershootAndImpactHitTheirMarks()
    {
        // The peak of 1.2 is reached halfway; the ends stay at 0 and 1, so the overshoot is given
        // back before the end.
        Assert.Equal(1.2f, FloatAnim.Overshoot(0.5f, 1.2f), Tolerance);
        Assert.Equal(0f, FloatAnim.Overshoot(0f, 1.2f), Tolerance);
        Assert.Equal(1f, FloatAnim.Overshoot(1f, 1.2f), Tolerance);
        // Leaving out the third argument gives the same result as passing 1.5.
        Assert.Equal(FloatAnim.Overshoot(0.3f, 1.2f), FloatAnim.Overshoot(0.3f, 1.2f, 1.5f), Tolerance);

        Assert.Equal(0f, FloatAnim.Impact(0f), Tolerance);
        Assert.Equal(1f, FloatAnim.Impact(0.5f), Tolerance);
        // A bounce: the value hits 1 at the half, dips to 0.75 at three quarters and is back on 1
        // at the end.
        Assert.Equal(0.75f, FloatAnim.Impact(0.75f), Tolerance);
        Assert.Equal(1f, FloatAnim.Impact(1f), Tolerance);
        // A second argument of 2 acts like 0.25. With 0 there is no dip, so after the hit the
        // value stays on exactly 1.
        Assert.Equal(FloatAnim.Impact(0.7f, 0.25f), FloatAnim.Impact(0.7f, 2f), Tolerance);
        Assert.Equal(1f, FloatAnim.ImpactLate(1f), Tolerance);
        Assert.Equal(1f, FloatAnim.Impact(0.8f, 0f));
    }

    [Fact]
    public void BlipsRestBetweenPeriods()
    {
        // With a pause of 1 the crest falls at 0.25, and by 0.75 the pulse is over and the value
        // rests at 0.
        Assert.Equal(1f, FloatAnim.Blip(0.25f, 1f), Tolerance);
        Assert.Equal(0f, FloatAnim.Blip(0.75f, 1f), Tolerance);
        // Without a pause just the whole periods are dropped, so 2.3 becomes 0.3.
        Assert.Equal(0.3f, FloatAnim.ToPeriods(2.3f, 0f), Tolerance);
        Assert.Equal(0f, FloatAnim.Bleep(0.9f, 1f), Tolerance);
    }

    [Fact]
    public void AnimElapsedCountsDownOnTheSmoothedFrameTime()
    {
        var host = HeadlessHost.Start();
        host.Step(0.1f);

        float timer = 0.05f;
        // 0.05 s is less than the 0.1 s frame. The timer stops at exactly 0 instead of going
        // negative, and the progress is a full 1.
        Assert.True(FloatAnim.AnimElapsed(ref timer, 1f, out float done));
        Assert.Equal((0f, 1f), (timer, done));
        timer = 0.05f;
        // With the extra flag the same finished timer reports 0 instead of 1.
        Assert.True(FloatAnim.AnimElapsed(ref timer, 1f, out done, true));
        Assert.Equal(0f, done);

        timer = 2.1f;
        // One frame takes 2.1 down to 2, and 2 of 4 s left means half done.
        Assert.False(FloatAnim.AnimElapsed(ref timer, 4f, out float half));
        Assert.Equal(2f, timer, Tolerance);
        Assert.Equal(0.5f, half, Tolerance);
    }

    [Fact]
    public void EasedInverseTimerFallsToZeroWithoutOvershooting()
    {
        var host = HeadlessHost.Start();
        host.Step(0.1f);
        float timer = 3f;
        // Starts at the highest value allowed, so the first percentage is held to the same falling
        // order as the later ones.
        float last = 1f;
        bool finished = false;
        var percents = new List<float>();
        // The frame time stays at the 0.1 s set above, and a call takes that much off the timer,
        // so 3 s need about 30 rounds.
        while (!finished)
        {
            finished = FloatAnim.AnimElapsed(ref timer, 3f, out float p, false, true, true);
            Assert.InRange(p, 0f, 1f);
            Assert.True(p <= last);
            percents.Add(p);
            last = p;
        }
        // The end must be exactly 0, so that nothing driven by this value is left a trace away
        // from its goal.
        Assert.Equal(0f, last);
        // Zero slope on arrival: the last steps before the end are far smaller than the first.
        Assert.True(percents[^2] - percents[^1] < (1f - percents[0]) / 5f);
    }
}
